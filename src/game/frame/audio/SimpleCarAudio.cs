/*
 * Plays one car's sounds at its node and keeps hold of the two that may need stopping, the engine
 * loop and the skid. PlayEngineRev can be called over and over: it swaps loops only when the
 * throttle changes, but sets the pitch each time. PlaySkid and StopSkid share PlayingSkid, which
 * turns away a second skid until the first has ended. The other sounds play once and are not
 * tracked.
 */
namespace Vantorra.Game.Frame.Audio;

/// <summary>The sounds of one car, which follow it: an engine loop, a skid that never overlaps itself, and the knocks.</summary>
public class SimpleCarAudio(Node soundSource)
{
    public const float JumpShakeFactor = 0.3f;
    public const float SkidShakeFactor = 0.2f;
    public const float MinEnginePitch = 1;
    public const float MaxEnginePitch = 2;

    /// <summary>
    /// Static, so cars draw from one seeded sequence and a pick depends on those made before it,
    /// for whichever car.
    /// </summary>
    private static readonly PerRun<Dice> Variety = new(() => new Dice(Runtime.Current.Options.Seed));

    private bool lastRevUp;
    private SoundController? skidAudioController;
    private Sequence? resetSkidSequence;

    public Node SoundSource => soundSource;

    public SoundController? EngineAudioController { get; private set; }

    public bool PlayingSkid { get; private set; }

    /// <summary>Silent until the throttle is first held; from then on each change of the throttle swaps the loop.</summary>
    public void PlayEngineRev(bool hold, float pitchLerp)
    {
        if (hold != lastRevUp)
        {
            lastRevUp = hold;
            StopEngineRev();
            EngineAudioController = Sound.Loop(hold ? SoundKeys.GameEngineOn : SoundKeys.GameEngineOff, soundSource);
        }
        // A pitchLerp of 0.5 gives a pitch of 1.5. Before the first loop there is no controller to
        // set.
        if (EngineAudioController.Exists())
            EngineAudioController.Pitch = Scalar.Lerp(MinEnginePitch, MaxEnginePitch, pitchLerp);
    }

    /// <summary>The engine stays silent until the throttle next changes.</summary>
    public void StopEngineRev() => EngineAudioController?.Stop();

    public virtual void PlaySkid(bool shake, bool loop)
    {
        if (PlayingSkid)
            return;
        PlayingSkid = true;
        skidAudioController = PlayOneOf(SoundKeys.Skidding);
        skidAudioController.Loop = loop;
        // A single skid clears the flag once its clip has run out. A looping one has no end, so it
        // holds the flag until StopSkid.
        if (!loop)
            resetSkidSequence = Tween.After(soundSource, skidAudioController.Length, () => PlayingSkid = false);
        if (shake)
            Bus.Publish(new CameraShakePayload(SkidShakeFactor));
    }

    public void StopSkid()
    {
        if (!PlayingSkid)
            return;
        PlayingSkid = false;
        // Left running, the old timer would clear the flag of a later skid. With a 2 second clip
        // stopped at 1 and a new skid begun at 1.5, it would fire at 2 and let a third overlap the
        // second.
        resetSkidSequence?.Kill();
        skidAudioController?.Stop();
    }

    public void PlayJump(bool shake)
    {
        Sound.Play(SoundKeys.Jump, soundSource);
        if (shake)
            Bus.Publish(new CameraShakePayload(JumpShakeFactor));
    }

    public void PlayLand() => Sound.Play(SoundKeys.Land, soundSource);

    public void PlayBump() => Sound.Play(SoundKeys.Bump, soundSource);

    public void PlayCrash() => PlayOneOf(SoundKeys.CarExplosion);

    public void PlayExhaustFire() => PlayOneOf(SoundKeys.ExhaustFires);

    private SoundController PlayOneOf(IReadOnlyList<SoundKey> keys) => Sound.Play(Variety.Value.Pick(keys), soundSource);
}
