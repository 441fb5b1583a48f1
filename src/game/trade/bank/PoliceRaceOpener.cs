using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Frame.Wiring;

namespace Vantorra.Game.Trade.Bank;

/// <summary>The bank room's opening: it starts the job, or sends a player who cannot stake it back to the wheel.</summary>
public sealed class PoliceRaceOpener : MenuOpenScene
{
    public required PoliceRaceOfferSpawner OfferSpawner { get; init; }

    [Inject(MenuObjects.SceneChanger)] private MenuSceneChanger SceneChanger { get; set; } = null!;

    public override Sequence OpenScene()
    {
        if (OfferSpawner.CanAfford && OfferSpawner.CurrentOffer is not null)
        {
            return new Sequence(this).AppendCallback(() =>
            {
                Log.Info("Starting Police Race");
                OfferSpawner.StartRace();
            });
        }

        // Without this the black screen would stay for good.
        Log.Info($"Police race needs {OfferSpawner.Bet} coins, back to the wheel");
        return SceneChanger.FallbackOpenScene(MenuScenes.Map);
    }
}
