using Vantorra.Game.Race.Hud.Messages;
using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Race.Cars;

// Water: a car that is held in it skids and loses speed fast; one that is let go glides through.
public partial class Car
{
    private const float SkidShakeFactor = 1;
    private const float GlideShare = 0.5f;

    private readonly WaterTiming timing = new();
    private SkidWobble wobble = null!;

    public bool WaterSkid => wobble.WaterSkid;

    /// <summary>Seconds by which the player missed the last edge of a puddle, early or late.</summary>
    public float GetLastTimeout() => timing.LastPressError;

    public void PerfectedPuddle() => Announce(PremadeMessages.Perfect);

    protected virtual void OnEnteredWater() { }

    protected virtual void OnExitedWater() { }

    private void EnterWater()
    {
        JumpEnd();
        if (IsWrecked || IsAirborne)
            return;
        CurrentState = CarState.WATER;
        Effects.SetSpray(true);
        OnEnteredWater();
        timing.EnterWater(Holding);
    }

    private void LeaveWater()
    {
        wobble.EndWaterSkid();
        Effects.SetSpray(false);
        if (CurrentState != CarState.WATER)
            return;
        CurrentState = CarState.ROAD;
        OnExitedWater();
        timing.LeaveWater(Holding);
    }

    private void Wade(bool hold)
    {
        LoseSpeed((hold ? SlowDownWater : GlideShare * SlowDownNormal) * Time.Delta);
        if (!hold)
        {
            wobble.EndWaterSkid();
            return;
        }

        if (IsPlayer)
            Audio.PlaySkid(shake: true, loop: false);
        if (WaterSkid)
            return;
        Shake(SkidShakeFactor);
        Follow?.ApplyAccelerate(false);
        wobble.StartWaterSkid();
    }
}
