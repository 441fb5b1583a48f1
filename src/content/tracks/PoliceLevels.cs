using Vantorra.Content.Cars;
using Vantorra.Content.Tracks.Roadside;
using Vantorra.Game.Race.Cars;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Race.Track;
using static Vantorra.Content.Tracks.Pieces;

namespace Vantorra.Content.Tracks;

/// <summary>
/// The police races. A loop of pieces runs until the police has caught all but one car, so each loop climbs as much as it drops;
/// then the road leads back to the ground and ends at the depot.
/// </summary>
public static class PoliceLevels
{
    // Getaway drivers copy little of the player's timing, so that a careless player falls behind them. In 1950 the bank's cars are
    // far slower than the player's, and they must glide through water almost perfectly to keep up; later they are nearly as fast.
    private static readonly BotSetupSO Getaway = new("Getaway", new(0.02f, 0.04f), new(0.16f, 0.12f), new(0.05f, 0.15f), new(0.05f, 0.1f));
    private static readonly BotSetupSO SharpGetaway = new("Sharp Getaway", new(0.02f, 0.04f), new(0.04f, 0.08f), new(0, 0.05f), new(0.05f, 0.1f));

    private static readonly (string Name, TownStreets.Kind Town, Piece[] Road)[] Layouts =
    [
        ("Main Street", TownStreets.Kind.Shops,
            [ShortPuddle, LongPuddle, TwinPuddles, Rise, LongPuddle, TwinPuddles, Drop, Jump, LongPuddle, Crates, TwinPuddles]),
        ("Hill Town", TownStreets.Kind.Houses,
            [Rise, TwinPuddles, Rise, LongPuddle, Drop, TwinPuddles, Drop, LongPuddle, Jump, ShortPuddle, TwinPuddles]),
        ("Motel Row", TownStreets.Kind.Motels,
            [LongPuddle, Drop, TwinPuddles, Rise, Jump, LongPuddle, TwinPuddles, Crates, LongPuddle, Rise, TwinPuddles, Drop]),
    ];

    public static Level[] AddAll(Node parent, Course course, RoadPart start) =>
        [.. Layouts.Select(layout => Add(parent.Child(layout.Name), course, start, TownStreets.Of(layout.Town, course.Era), layout.Road))];

    /// <summary>For each height the road can be at, the piece that takes it one step towards the ground.</summary>
    public static Dictionary<int, Template> WaysDown(Course course, Action<Node, Stretch> town, IEnumerable<Piece> road)
    {
        int level = 0, highest = 0, lowest = 0;
        foreach (Piece piece in road)
            (highest, lowest) = (Math.Max(highest, level += piece.Climb), Math.Min(lowest, level));
        Dictionary<int, Template> ways = [];
        for (int height = 1; height <= highest; height++)
            ways[height] = Drop.On(course, height - 1, town);
        for (int height = -1; height >= lowest; height--)
            ways[height] = Rise.On(course, height + 1, town);
        return ways;
    }

    private static Level Add(Node node, Course course, RoadPart start, Action<Node, Stretch> town, Piece[] road) => node.Add(new Level
    {
        LevelType = LevelType.Race5Lanes,
        InitialRoad = start,
        Pace = course.Pace,
        Roads = Piece.Lay(course, town, road),
        FinishRoadTemplate = Depot.On(course, fill: town),
        PostFinishFillTemplate = RunOut.On(course, fill: town),
        FinishPrepRoads = WaysDown(course, town, road),
        BotSetup = course.Era == 0 ? SharpGetaway : Getaway,
        PoliceCar = Resources.Load<Template>(CarTemplates.PoliceOf(course.Era)),
        CarTiresEffectTemplate = Effects.Spray,
        CarTrailEffectTemplate = Effects.SkidMarks,
        CarTurboEffectTemplate = Effects.TurboFlames,
    });
}
