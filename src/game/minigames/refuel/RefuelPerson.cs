using Vantorra.Engine.Animation;
using Vantorra.Game.Frame.Audio;

namespace Vantorra.Game.Minigames.Refuel;

/// <summary>
/// One side of the tap race: an attendant at a pump, and the gauge of that pump. Each tap adds fuel and the tank leaks all the time,
/// both by the step that the gauge is in; the first full tank wins. This one is the player's, and is tapped with the touch.
/// </summary>
public class RefuelPerson : Component
{
    public const int LastStep = 3;

    /// <summary>Game seconds that the pumping pose plays for after each tap.</summary>
    private const float PumpSeconds = 0.3f, WobbleSeconds = 0.1f, WobbleDegrees = 5;

    private Tween? rotationTweener;
    private Sequence? pumping;
    private float clickDelay = 1, lastTapTime;
    private bool done, interaction, began;

    /// <summary>The attendant's pumping; it has the bool parameter <see cref="AnimatorBoolName"/>.</summary>
    public required Animator testAnimator { get; init; }

    /// <summary>The figure that rocks on each tap.</summary>
    public required Node personParent { get; init; }

    public required ParticleSystem drops { get; init; }

    /// <summary>The tank's gauge, from 0 to 1.</summary>
    public required ProgressBar Progressor { get; init; }

    public SoundPlay? TapSFX { get; init; }

    public string AnimatorBoolName { get; init; } = "tank";

    /// <summary>Game seconds without a tap after which the attendant rests.</summary>
    public float DelayToIdleAnimation { get; init; } = 0.5f;

    /// <summary>The gauge's step, 0 to <see cref="LastStep"/>.</summary>
    public int currentStep { get; private set; }

    public int Clicks { get; private set; }

    /// <summary>The share of the tank that is full.</summary>
    public float currentVal { get; private set; }

    /// <summary>Game seconds between the last two taps.</summary>
    public virtual float ClickDelay => clickDelay;

    public RefuelPersonData PersonData { get; private set; } = new("", null);

    /// <summary>Game time at which the race began for this tapper.</summary>
    public float BeganTime { get; private set; }

    /// <summary>Has a full tank, or was stopped.</summary>
    public bool IsDone => done;

    /// <summary>The race has started for this tapper.</summary>
    public bool HasBegun => began;

    [Inject(RefuelObjects.DecreaseSpeeds)] private float[] decreaseSpeeds { get; set; } = [];

    [Inject(RefuelObjects.IncreaseStep)] private float[] increaseStep { get; set; } = [];

    [Inject(RefuelObjects.StepLevels)] private float[] stepLevels { get; set; } = [];

    public virtual void Init(RefuelPersonData personData)
    {
        (PersonData, clickDelay) = (personData, 1);
        Subscribe<ForceRefuelResultsPayload>(_ => ForceFinish());
    }

    public virtual void Begin(RefuelStartPayload start)
    {
        BeganTime = lastTapTime = Time.Game;
        began = true;
    }

    /// <summary>What a counted tap does beside filling the tank.</summary>
    public virtual void Tapped() => TapSFX?.Play();

    /// <summary>Whether this tapper taps in this frame.</summary>
    public virtual bool CheckInteraction()
    {
        if (!Pointer.WentDown)
            return false;
        clickDelay = Time.Game - lastTapTime;
        return true;
    }

    protected override void OnCreate() => Subscribe<RefuelStartPayload>(Begin);

    protected override void OnStart() => Progressor.SetValue(currentVal, instant: true);

    protected override void OnUpdate()
    {
        if (!began)
            return;
        interaction = !done && CheckInteraction();
        if (interaction)
        {
            Clicks++;
            lastTapTime = Time.Game;
        }
        Animate();
        if (!done)
            Fill();
        Progressor.SetValue(currentVal);
    }

    private void Animate()
    {
        if (interaction)
        {
            testAnimator.SetBool(AnimatorBoolName, true);
            testAnimator.Speed = 1;
            rotationTweener?.Kill();
            pumping?.Kill();
            drops.Play();
            rotationTweener = new Sequence(this)
                .Append(personParent.RotateLocalTo(Rotations.Euler(new Vector3(0, 0, WobbleDegrees)), WobbleSeconds))
                .Append(personParent.RotateLocalTo(Quaternion.Identity, WobbleSeconds));
            pumping = Tween.After(this, PumpSeconds, () => testAnimator.Speed = 0);
        }
        else if (Time.Game - lastTapTime > DelayToIdleAnimation && testAnimator.GetBool(AnimatorBoolName))
        {
            pumping?.Kill();
            testAnimator.Speed = 1;
            drops.Stop();
            testAnimator.SetBool(AnimatorBoolName, false);
        }
    }

    private void Fill()
    {
        float value = currentVal - Time.Delta * decreaseSpeeds[currentStep];
        if (interaction)
        {
            value += increaseStep[currentStep];
            Tapped();
        }
        currentVal = Scalar.Clamp01(value);
        if (currentVal > stepLevels[currentStep] && currentStep < LastStep)
            currentStep++;
        else if (currentStep > 0 && currentVal < stepLevels[currentStep - 1])
            currentStep--;
        if (currentVal >= 1)
            Finish(finished: true);
    }

    private void ForceFinish()
    {
        if (!done)
            Finish(finished: false);
    }

    private void Finish(bool finished)
    {
        done = true;
        Bus.Publish(new FinishRefuelPayload(PersonData, this is not RefuelBot, finished, Clicks));
    }
}
