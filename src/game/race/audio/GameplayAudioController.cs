/*
 * Turns race events into music and effects. On creation it switches on one of two music players,
 * depending on whether the level is a tutorial, and subscribes to the payloads that trigger the
 * rest. The end of the game silences the music and, outside a tutorial, brings a crowd reaction,
 * while the fanfare waits for the results payload.
 */
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Race.Turbo;

namespace Vantorra.Game.Race.Audio;

/// <summary>The race's music, the screech at "GO!", the crowd when it is decided, and the fanfare at the results.</summary>
public sealed class GameplayAudioController : Component
{
    public required BackgroundMusicPlayer BackgroundMusicPlayer { get; init; }

    public required BackgroundMusicPlayer TutorialBackgroundMusicPlayer { get; init; }

    public required SoundPlay CrowdApplause { get; init; }

    public required SoundPlay CrowdDisappointment { get; init; }

    public required SoundPlay WinSFX { get; init; }

    public required SoundPlay LoseSFX { get; init; }

    public required SoundPlay StartingSkidSFX { get; init; }

    /// <summary>Seconds of real time.</summary>
    public required float StartingSkidLength { get; init; }

    public required SoundPlay TurboSFX { get; init; }

    private static bool IsTutorial => GameEngine.Instance.LevelIsTutorial;

    protected override void OnCreate()
    {
        Subscribe<GameFinishedPayload>(ChooseInstantSFX);
        Subscribe<ShowGameResultsPayload>(ChooseResultsSFX);
        Subscribe<CountdownEndPayload>(_ => PlayStartingSFX());
        Subscribe<StartTurboPayload>(_ => TurboSFX.Play());
        BackgroundMusicPlayer.Enabled = !IsTutorial;
        TutorialBackgroundMusicPlayer.Enabled = IsTutorial;
    }

    private void ChooseInstantSFX(GameFinishedPayload result)
    {
        StopBackgroundMusic();
        // A tutorial has no crowd, so there the music just stops.
        if (!IsTutorial)
            (result.PlayerWon ? CrowdApplause : CrowdDisappointment).Play();
    }

    /// <summary>
    /// Uses the same test as OnCreate, so the player it stops is the one that was enabled.
    /// </summary>
    private void StopBackgroundMusic() => (IsTutorial ? TutorialBackgroundMusicPlayer : BackgroundMusicPlayer).Stop();

    private void ChooseResultsSFX(ShowGameResultsPayload result) => (result.PlayerWon ? WinSFX : LoseSFX).Play();

    private void PlayStartingSFX()
    {
        StartingSkidSFX.Play();
        // Real time keeps the screech at its set length even when the game's time scale changes.
        Tween.After(this, StartingSkidLength, StartingSkidSFX.Stop).OnRealTime();
    }
}
