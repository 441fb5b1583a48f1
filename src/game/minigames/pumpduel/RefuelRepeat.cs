using Vantorra.Game.Save;

namespace Vantorra.Game.Minigames.PumpDuel;

/// <summary>The replay, for an ad: the same duel again, with the coins and fame put back to what they were before it.</summary>
public sealed class RefuelRepeat : Component
{
    public required RefuelController Controller { get; init; }

    public int PreRefuelCoins { get; private set; }

    public int PreRefuelFame { get; private set; }

    public IAdController AdController { get; private set; } = null!;

    public void RequestRepeat()
    {
        if (Controller.ReturningToMenu)
            return;
        AdController.WatchAd(Repeat, () => Log.Info("Refuel not Repeating, Ad Failed"));
    }

    // It is enabled with its scene, before the duel has paid anything.
    protected override void OnEnable()
    {
        (PreRefuelCoins, PreRefuelFame) = (PlayerData.GetCurrentCoins(), PlayerData.GetCurrentFame());
        AdController = new MockAdConfirm();
    }

    private void Repeat() => Controller.Leave(() =>
    {
        PlayerData.SetCoins(PreRefuelCoins);
        PlayerData.SetFame(PreRefuelFame);
        Scene.Load(Scene.Current.Name);
    });
}
