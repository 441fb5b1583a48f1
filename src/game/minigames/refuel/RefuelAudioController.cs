using Vantorra.Game.Frame.Audio;

namespace Vantorra.Game.Minigames.Refuel;

/// <summary>The pumps run from the start; the first full tank stops them and the music, with a jingle for whoever it was.</summary>
public sealed class RefuelAudioController : Component
{
    private bool playEnd;

    public required BackgroundMusicPlayer Music { get; init; }

    public required SoundPlay FuelSFX { get; init; }

    public required SoundPlay WinSFX { get; init; }

    public required SoundPlay LoseSFX { get; init; }

    protected override void OnCreate()
    {
        Subscribe<RefuelStartPayload>(_ =>
        {
            FuelSFX.Loop = true;
            FuelSFX.Play();
        });
        Subscribe<FinishRefuelPayload>(End);
    }

    private void End(FinishRefuelPayload finish)
    {
        if (playEnd)
            return;
        playEnd = true;
        FuelSFX.Loop = false;
        FuelSFX.Stop();
        Music.Stop();
        (finish.isPlayer ? WinSFX : LoseSFX).Play();
    }
}
