using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Race.SlowMotion;
using Vantorra.Game.Save;

namespace Vantorra.Game.Minigames.Parking;

// The slow-motion buttons: each press buys a stretch of slowed time, and the next tap on the game ends it.
public sealed partial class ParkingEngine
{
    public const int SlowMotionPrice = 3;

    private readonly Dictionary<int, int> slowButtonsPressedFrames = [];
    private List<TimeScaleRequest> slowMotionRequests = [];
    private Sequence? resumeMusicSequence;
    private int? slowButtonPressed;

    public required IReadOnlyList<SlowMotionButton> SlowButtons { get; init; }

    /// <summary>Holds the slow-motion buttons.</summary>
    public required View SlowMoView { get; init; }

    /// <summary>Plays while a slow motion runs.</summary>
    public required SoundPlay SlowMoSFX { get; init; }

    public required float SlowMotionTimeScale { get; init; }

    /// <summary>Real seconds.</summary>
    public required float SlowMotionDuration { get; init; }

    /// <summary>Decibels.</summary>
    public required float SlowMotionSkidVolume { get; init; }

    [Inject(AudioMixers.GameAudioMixer)]
    private AudioMixer GameAudioMixer { get; set; } = null!;

    /// <summary>The requests made and not yet withdrawn.</summary>
    public IReadOnlyList<TimeScaleRequest> SlowMotionRequests => slowMotionRequests;

    /// <summary>A slow-motion button's handler. The press is run again in the next update, where the frame guard lets it count once.</summary>
    public void Slow(int index)
    {
        slowButtonPressed = index;
        PressSlowButton(index);
    }

    public void ResetSlowMotion()
    {
        foreach (TimeScaleRequest request in slowMotionRequests)
            Bus.Publish(new RemoveTimeScaleRequestPayload(request));
        slowMotionRequests = [];
    }

    /// <summary>Music and skids play on in the next scene, so a slow motion cut short by leaving gives them back.</summary>
    protected override void OnDestroy()
    {
        GameAudioMixer.SetFloat(AudioMixer.SkidVolume, 0);
        SetMusicVolume(1);
    }

    private static void SetMusicVolume(float volume)
    {
        if (BackgroundMusicPlayer.BackgroundMusicController is { } music)
            music.Volume = volume;
    }

    private void HandleSlowMotion()
    {
        if (slowButtonPressed is not { } index)
            return;
        PressSlowButton(index);
        slowButtonPressed = null;
    }

    private void PressSlowButton(int index)
    {
        if (index < 0 || index >= SlowButtons.Count)
            return;
        SlowMotionButton slow = SlowButtons[index];
        if (slowButtonsPressedFrames.GetValueOrDefault(index, -1) == Time.FrameCount || !slow.Button.Interactable)
            return;
        slowButtonsPressedFrames[index] = Time.FrameCount;
        int premium = PlayerData.GetCurrentPremium();
        if (premium < SlowMotionPrice)
            return;

        slow.Button.Interactable = false;
        SetMusicVolume(0);
        resumeMusicSequence?.Kill();
        Log.Info($"slow button pressed at {Time.Real}");
        resumeMusicSequence = new Sequence(this)
            .AppendCallback(() =>
            {
                Log.Info($"sequence began at {Time.Real}");
                PlayerData.SetPremium(premium - SlowMotionPrice);
                var request = new TimeScaleRequest(SlowMotionTimeScale, SlowMotionDuration);
                slowMotionRequests.Add(request);
                Bus.Publish(request);
                GameAudioMixer.SetFloat(AudioMixer.SkidVolume, SlowMotionSkidVolume);
                (slow.Progress.Min, slow.Progress.Max, slow.Progress.AnimationLength, slow.Progress.AnimatesOnRealTime) = (0, 1, SlowMotionDuration, true);
                slow.Progress.SetProgress(0, instant: true);
                slow.Progress.SetProgress(1);
                SlowMoSFX.Play();
            })
            .AppendInterval(SlowMotionDuration)
            .OnRealTime()
            .OnKill(() =>
            {
                Log.Info($"music returned at {Time.Real}");
                GameAudioMixer.SetFloat(AudioMixer.SkidVolume, 0);
                SetMusicVolume(1);
            });
    }
}
