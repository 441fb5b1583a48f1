/*
 * Compares the time of crossing a puddle's edge with the time of the release or press that belongs
 * to it. An early action is measured at the edge; a late one is marked as due and measured when it
 * comes.
 */
namespace Vantorra.Game.Race.Cars;

/// <summary>Measures how far from a puddle's edges the driver lets go and holds again. The bots copy it.</summary>
internal sealed class WaterTiming
{
    /// <summary>
    /// lastEnterTime is set at both edges, on leaving too.
    /// </summary>
    private float lastEnterTime, lastPressTime, lastReleaseTime;
    private bool shouldRecordRelease, shouldRecordHold;

    /// <summary>Seconds, early or late.</summary>
    public float LastPressError { get; private set; }

    public void EnterWater(bool holding) => CrossEdge(isLate: holding, lastReleaseTime, ref shouldRecordRelease);

    public void LeaveWater(bool holding) => CrossEdge(isLate: !holding, lastPressTime, ref shouldRecordHold);

    public void Press(bool onRoad)
    {
        lastPressTime = Time.Game;
        if (onRoad)
            RecordIfDue(ref shouldRecordHold);
    }

    public void Release(bool inWater)
    {
        lastReleaseTime = Time.Game;
        if (inWater)
            RecordIfDue(ref shouldRecordRelease);
    }

    /// <summary>
    /// Released at 9.8 with the edge at 10 gives 0.2; still holding then and released at 10.3 gives
    /// 0.3.
    /// </summary>
    private void CrossEdge(bool isLate, float actedAt, ref bool due)
    {
        lastEnterTime = Time.Game;
        if (isLate)
            due = true;
        else
            LastPressError = Time.Game - actedAt;
    }

    private void RecordIfDue(ref bool due)
    {
        if (due)
            LastPressError = Time.Game - lastEnterTime;
        due = false;
    }
}
