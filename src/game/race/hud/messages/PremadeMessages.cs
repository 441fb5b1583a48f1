/*
 * Holds ready-made requests that others publish on the bus and RaceMessageManager shows. The
 * arguments are text, real seconds and priority. The text is also the manager's key for dropping
 * repeats within five seconds.
 */
namespace Vantorra.Game.Race.Hud.Messages;

/// <summary>The fixed lines of the race's banner.</summary>
public static class PremadeMessages
{
    public static readonly RaceMessage HoldToRotate = new("Hold To Rotate", 2, 1);
    /// <summary>
    /// At priority 3 this replaces the countdown's blocking line, which has 2, while lines of 0 or
    /// 1 have to wait behind it.
    /// </summary>
    public static readonly RaceMessage TapAndHold = new("Tap And Hold", 2, 3);
    public static readonly RaceMessage TapToEscape = new("Tap To Escape", 2, 1);
    public static readonly RaceMessage WatchOut = new("Watch Out!", 2, 0);
    public static readonly RaceMessage Perfect = new("Perfect ride!", 2, 0);
    public static readonly RaceMessage PerfectLanding = new("Perfect landing!", 2, 0);
    public static readonly RaceMessage FlipBonus = new("Flip bonus!", 2, 0);
    public static readonly RaceMessage TopSpeed = new("Top speed bonus!", 2, 0);
    public static readonly RaceMessage ReleaseOnWater = new("RELEASE ON WATER<BR>TO AVOID SKIDDING", 2, 1);

    /// <summary>Shows nothing, and keeps lesser lines off the countdown's digits.</summary>
    public static readonly RaceMessage CountdownBlock = new("", 1, 2);
}
