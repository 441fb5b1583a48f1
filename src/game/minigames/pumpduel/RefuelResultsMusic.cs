/*
 * Listens from creation on for RefuelFinishPayload, stops the background track first, and lets the
 * payload's PlayerWon choose between the win sound and the lose sound.
 */
using Vantorra.Game.Frame.Audio;

namespace Vantorra.Game.Minigames.PumpDuel;

/// <summary>The music stops for a jingle when the pumps do.</summary>
public sealed class RefuelResultsMusic : Component
{
    public required BackgroundMusicPlayer backgroundMusic { get; init; }

    public required SoundPlay WinSFX { get; init; }

    public required SoundPlay LoseSFX { get; init; }

    protected override void OnCreate() => Subscribe<RefuelFinishPayload>(finish =>
    {
        backgroundMusic.Stop();
        (finish.PlayerWon ? WinSFX : LoseSFX).Play();
    });
}
