namespace Vantorra.Content.Tracks;

/// <summary>
/// The kit that levels are made from. Water ends well before its piece does: a piece is taken up as soon as the camera has passed it,
/// when a trailing bot may still be on it.
/// </summary>
public static class Pieces
{
    public static readonly Piece Start = new("Start", 2.4f) { CrowdsAt = _ => [StartLine.BehindGrid] };

    public static readonly Piece Straight = new("Straight", 1.6f);

    public static readonly Piece Rise = new("Rise", 0.9f) { Climb = 1 };

    public static readonly Piece Drop = new("Drop", 0.9f) { Climb = -1 };

    public static readonly Piece ShortPuddle = new("ShortPuddle", 2.1f, (road, course) => Puddle.Add(road, course, from: 0.55f, seconds: 0.6f));

    public static readonly Piece LongPuddle = new("LongPuddle", 2.6f, (road, course) => Puddle.Add(road, course, from: 0.55f, seconds: 1.1f));

    public static readonly Piece TwinPuddles = new("TwinPuddles", 3.4f, (road, course) =>
    {
        Puddle.Add(road, course, from: 0.5f, seconds: 0.55f);
        Puddle.Add(road, course, from: 1.95f, seconds: 0.6f);
    });

    /// <summary>A jump lasts two seconds, and the rest is the landing zone.</summary>
    public static readonly Piece Jump = new("Jump", 3.7f, (road, course) => Ramp.Add(road, course, at: 0.7f));

    public static readonly Piece Crates = new("Crates", 1.5f, (road, course) =>
    {
        for (int lane = 0; lane < course.Lanes; lane++)
            RoadProps.CrateStack(road, course, new Vector3(course.LaneX(lane), 0, course.Distance(0.7f)));
    });

    public static readonly Piece Finish = new("Finish", 3.4f, FinishLine.Add) { CrowdsAt = FinishLine.CrowdsAt };

    public static readonly Piece RunOut = new("RunOut", 3);

    /// <summary>The end of a police race, long enough in every era for the drift, the depot and the barricade.</summary>
    public static readonly Piece Depot = new("Depot", 3.7f, Garage.Add) { Clearance = Garage.Clearance };
}
