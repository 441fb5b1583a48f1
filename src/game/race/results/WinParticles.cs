using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;

namespace Vantorra.Game.Race.Results;

/// <summary>Celebrates a won race, once the player is past the first tuning.</summary>
public sealed class WinParticles : WinParticlesBase
{
    protected override void OnCreate() => Subscribe<ShowGameResultsPayload>(
        _ => ShowParticles(),
        _ => GameEngine.PlayerWon && PlayerData.GetTutorialProgress() > TutorialStage.FirstTuning);
}
