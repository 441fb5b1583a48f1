/*
 * Drives an opponent by deciding when to hold the throttle and passing that to the base car's
 * HandleHold. SetStarted reads the level's setup and draws this bot's traits, and HandleSpeed does
 * nothing until the start delay has run out. Water changes shouldHold only through React, whose
 * delay blends the bot's own error with the player's last one, supplied by AddaptToPlayer.
 * PlayerCar must be set before the bot starts, because the rubber band measures from it.
 */
using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Race.Cars;

/// <summary>
/// An opponent. It reacts to water a little late, by an error that is partly its own and partly the player's,
/// and a rubber band keeps it from getting too far ahead or behind.
/// </summary>
public sealed class AICar : Car
{
    private const float MaxFrontDistance = 100, MaxBackDistance = 15;
    private const float RubberBandRate = 3, SecondsBetweenMargins = 3;
    private const float SlowestCopiedRelease = 0.5f;

    private BotSetupSO setup = null!;
    private float addaptiveFactor, errorModifier;
    private float lastPlayerTimeout;
    private float maxFrontMargin, maxBackMargin, marginTime;
    private bool started, shouldHold, shouldRotate;

    public override bool IsPlayer => false;

    public Car PlayerCar { get; set; } = null!;

    /// <summary>Seconds: the most of the player's error that it copies.</summary>
    public float MaxPlayerError { get; set; } = 3;

    public void AddaptToPlayer(float lastTimeout)
    {
        // A zero or negative timeout is stored as 0, which React takes to mean that there is
        // nothing to copy.
        if (started)
            lastPlayerTimeout = Math.Clamp(lastTimeout, 0, MaxPlayerError);
    }

    protected override void SetStarted()
    {
        setup = Race.Enviro.Level.BotSetup;
        Log.Info($"{Node.Name} setup using {setup.Name}");
        addaptiveFactor = Rng.Range(setup.MinMaxAdaptiveFactor.X, setup.MinMaxAdaptiveFactor.Y);
        errorModifier = Rng.Range(setup.MinMaxErrorModifier.X, setup.MinMaxErrorModifier.Y);
        Tween.After(this, DrawDelay(setup.MinMaxStartTimeout), () => started = shouldHold = true);
        DrawMargins();
    }

    protected override void HandleSpeed()
    {
        if (!started || Race.GameOver || IsWrecked)
            return;
        // Holding in the air rolls the car, so a bot that drew no roll for this jump lets go until
        // it lands.
        if (IsAirborne && !shouldRotate)
            shouldHold = false;
        HandleHold(shouldHold);

        // With the player at 500 and margins of 80 and 10, the bot may be anywhere from 490 to
        // 580. From 600 it is eased back towards 580, without a change to CurrentSpeed.
        float allowed = Math.Clamp(Distance, PlayerCar.Distance - maxBackMargin, PlayerCar.Distance + maxFrontMargin);
        Node.Position = Node.Position with { Z = float.Lerp(Distance, allowed, Scalar.Damp(RubberBandRate, Time.Delta)) };
        if (Time.Game - marginTime > SecondsBetweenMargins)
            DrawMargins();
    }

    protected override void HandleJumpStarted()
    {
        base.HandleJumpStarted();
        shouldRotate = Rng.Value() < 0.5f;
    }

    protected override void OnJumpEnded()
    {
        base.OnJumpEnded();
        shouldHold = true;
    }

    protected override void OnEnteredWater() => React(SlowestCopiedRelease, CarState.WATER, hold: false);

    protected override void OnExitedWater() => React(float.PositiveInfinity, CarState.ROAD, hold: true);

    private static float DrawDelay(Vector2 range) => range.X + Rng.Value() * range.Y;

    private void React(float slowestCopied, CarState ifStill, bool hold)
    {
        float own = DrawDelay(setup.MinMaxError);
        float copied = lastPlayerTimeout == 0 ? DrawDelay(setup.MinMaxError) : lastPlayerTimeout + errorModifier * Rng.Value();
        // With an own delay of 0.4, a copied one of 0.8 and a factor of 0.5, leaving water takes
        // 0.6 s to react to. Entering it caps the copied part at 0.5, which gives 0.45 s.
        Tween.After(this, Scalar.Lerp(own, MathF.Min(copied, slowestCopied), addaptiveFactor), () =>
        {
            // The car may have left the puddle or taken off during the delay, and then the late
            // reaction must not apply.
            if (CurrentState == ifStill)
                shouldHold = hold;
        });
    }

    private void DrawMargins()
    {
        // The front margin falls between 75 and 100, the back one between 7.5 and 15.
        maxFrontMargin = MaxFrontDistance * (1 - 0.25f * Rng.Value());
        maxBackMargin = MaxBackDistance * (1 - 0.5f * Rng.Value());
        marginTime = Time.Game;
    }
}
