/*
 * Turns a member of a nested enum into its name, so that Reason is plain text: renaming a member
 * changes what is reported. The argument's enum type picks the constructor.
 */
namespace Vantorra.Game.Race.Records;

/// <summary>Why a race or a minigame was lost, as analytics hears it.</summary>
public readonly record struct LevelLostReason
{
    public LevelLostReason(Level2Race reason) => Reason = reason.ToString();

    public LevelLostReason(Level5Race reason) => Reason = reason.ToString();

    public LevelLostReason(Drift reason) => Reason = reason.ToString();

    public LevelLostReason(Jumps reason) => Reason = reason.ToString();

    public LevelLostReason(Refuel reason) => Reason = reason.ToString();

    public enum Level2Race { FinishedLast, CrashedJump }

    /// <summary>
    /// CrashedJump gives the same text here as in Level2Race, so Reason alone does not tell them
    /// apart.
    /// </summary>
    public enum Level5Race { HitGarageWall, HitBarricade, CaughtByPolice, CrashedJump }

    public enum Drift { Missed1, Missed2, Missed3 }

    public enum Jumps { Missed1, Missed2, Missed3 }

    public enum Refuel { FinishedLast }

    /// <summary>
    /// Null in a default value, which no constructor has filled.
    /// </summary>
    public string Reason { get; }
}
