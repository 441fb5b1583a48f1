using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Race.Hud.Money;

/// <summary>The race's running total of coins, which swells at each change.</summary>
public sealed class PlayerRaceCoinsDisplay : Component
{
    private const float PunchScale = 1.5f, PunchSeconds = 0.1f;

    private int displayAmount;
    private Tween? punch;

    public required Label Display { get; init; }

    /// <summary>What it shows, or would were it not below 0.</summary>
    public int Amount => displayAmount;

    public void AddToDisplay(int amount)
    {
        Show(displayAmount + amount);
        if (amount == 0 || !IsRunning)
            return;
        punch?.Kill();
        punch = new Sequence(this).Append(Node.ScaleTo(PunchScale, PunchSeconds)).Append(Node.ScaleTo(1, PunchSeconds)).OnRealTime();
    }

    protected override void OnStart()
    {
        Show(GameEngine.Instance.RaceCoins);
        Subscribe<RaceCoinsPayload>(total => AddToDisplay(total.RaceCoins - displayAmount));
    }

    private void Show(int amount) => Display.Text = Math.Max(0, displayAmount = amount).ToString();
}
