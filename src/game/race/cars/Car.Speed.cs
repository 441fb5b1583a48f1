/*
 * Turns the throttle into speed, and speed into movement along z. HandleHold runs each frame and
 * picks Roll, Wade or Drive by the car's state, while HandlePress and HandleRelease deal with the
 * moment of change: timing, camera and backfire. Move applies CurrentSpeed to the position and
 * pays the player for staying near top speed. Landings, wrecks and the braking past the finish
 * line change CurrentSpeed as well.
 */
using Vantorra.Game.Race.Hud.Messages;
using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Race.Cars;

// The throttle. Speeds are units per second, and their changes units per second squared.
public partial class Car
{
    private const float TopSpeedShare = 0.99f;
    private const float WeakestPull = 0.2f;
    private const float TouchZoom = 0.9f, ZoomSpeed = 6;

    private float speedBonusCoinTime;
    private bool canShowTopSpeedBonus;

    public float MaxSpeed { get; set; } = 50;

    /// <summary>Neither letting go nor skidding slows the car below this.</summary>
    public float MinSpeed { get; set; } = 10;

    public float Acceleration { get; set; } = 10;

    public float SlowDownNormal { get; set; } = 10;

    public float SlowDownWater { get; set; } = 20;

    public float CurrentSpeed { get; private set; }

    public float NormalizedSpeed => CurrentSpeed / MaxSpeed;

    public bool Holding { get; private set; }

    /// <summary>Call it once a frame while driving.</summary>
    public void HandleHold(bool hold)
    {
        // The final drift disables the car, and from then on the throttle must not act on it.
        if (!Enabled)
            return;
        Holding = hold;
        if (IsPlayer && !IsWrecked)
            Audio.PlayEngineRev(hold || IsOnTurbo);

        // Rolling is tested before turbo, so a car on turbo can still roll in the air, while on
        // the ground turbo skips the throttle's effect on speed.
        if (hold && IsAirborne)
            Roll();
        else if (IsOnTurbo)
            return;
        else if (CurrentState == CarState.WATER)
            Wade(hold);
        else if (CurrentState == CarState.ROAD)
            Drive(hold);

        // The skid sound lasts only while the car is held in water. Past the finish line it is
        // left to the slew, which ends it itself.
        if (!WentThroughFinishLine && !(hold && CurrentState == CarState.WATER))
            Audio.StopSkid();
    }

    public void HandlePress()
    {
        // Told of every press, even one off the road that has no other effect.
        timing.Press(onRoad: CurrentState == CarState.ROAD);
        if (CurrentState != CarState.ROAD)
            return;
        Backfire();
        Follow?.ZoomIn(TouchZoom, false, ZoomSpeed);
        Follow?.ApplyAccelerate(true);
    }

    public void HandleRelease()
    {
        timing.Release(inWater: CurrentState == CarState.WATER);
        Follow?.ZoomIn(TouchZoom, false, ZoomSpeed);
        Follow?.ApplyAccelerate(false);
    }

    private void Drive(bool hold)
    {
        if (hold)
        {
            // Strong far from the top speed, and gentle near it.
            float shortfall = MaxSpeed - CurrentSpeed;
            // With the default values, a standing car gains about 32 units per second squared, and
            // one that is 1 short of the top gains 10. The weakest pull lets it reach MaxSpeed
            // instead of creeping towards it.
            if (shortfall > 0)
                CurrentSpeed = MathF.Min(MaxSpeed, CurrentSpeed + MathF.Max(MathF.Pow(shortfall, 0.3f), WeakestPull) * Acceleration * Time.Delta);
        }
        else if (CurrentSpeed >= MinSpeed)
        {
            LoseSpeed(SlowDownNormal * Time.Delta);
        }
        else if (CurrentSpeed > 0)
        {
            // A rolling car below MinSpeed picks up again without the throttle, but one at 0 stays
            // put.
            CurrentSpeed += Acceleration * Time.Delta;
        }
    }

    private void LoseSpeed(float amount)
    {
        // Without this test a car at 6 would be lifted to a MinSpeed of 10 by the Max below.
        if (CurrentSpeed > MinSpeed)
            CurrentSpeed = MathF.Max(MinSpeed, CurrentSpeed - amount);
    }

    private void Move()
    {
        if (WentThroughFinishLine)
            BrakeToStop();
        if (IsWrecked)
            return;
        Node.Position += Vectors.Forward * CurrentSpeed * Time.Delta;
        if (IsPlayer && !Race.GameOver)
            EarnTopSpeedCoins();
    }

    private void EarnTopSpeedCoins()
    {
        // At a MaxSpeed of 50 the bonus needs 49.5; any dip restarts the second and allows the
        // message again.
        if (NormalizedSpeed < TopSpeedShare)
        {
            speedBonusCoinTime = 0;
            canShowTopSpeedBonus = true;
            return;
        }

        speedBonusCoinTime += Time.Delta;
        if (speedBonusCoinTime < 1)
            return;
        // Subtracting keeps the remainder, so 1.02 s pays a coin and leaves 0.02 towards the next.
        speedBonusCoinTime -= 1;
        CoinBonus(1);
        if (canShowTopSpeedBonus)
            Announce(PremadeMessages.TopSpeed);
        canShowTopSpeedBonus = false;
    }

    private void Backfire() => Effects.Backfire(Audio.PlayExhaustFire);
}
