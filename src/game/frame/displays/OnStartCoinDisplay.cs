using Vantorra.Game.Save;

namespace Vantorra.Game.Frame.Displays;

/// <summary>Shows the saved coins once, and after that only what it is told, so that a reward can be counted up.</summary>
public sealed class OnStartCoinDisplay : Component
{
    public required Label Display { get; init; }

    public int Coins { get; private set; }

    public void UpdateDisplay(int value) => Display.Text = (Coins = value).ToString();

    protected override void OnStart() => UpdateDisplay(PlayerData.GetCurrentCoins());
}
