/*
 * Builds the duel levels and the tutorial from lists of road pieces. AddAll and AddTutorial give
 * each level its own child node and pass its list to Add, which lays the road and uses Reach to
 * place the finish. Lengths come from the course, so one list serves any era.
 */
using Vantorra.Game.Race.Cars;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Race.Track;
using static Vantorra.Content.Tracks.Pieces;

namespace Vantorra.Content.Tracks;

/// <summary>The one-on-one levels, each about half a minute long, and the tutorial.</summary>
public static class DuelLevels
{
    // They start quickly, so that the race begins side by side and is won at the puddles.
    private static readonly BotSetupSO Amateur = new("Amateur", new(0.03f, 0.05f), new(0.24f, 0.16f), new(0.15f, 0.3f), new(0.05f, 0.15f));
    /// <summary>
    /// Differs from Amateur only in the first two pairs, which are lower.
    /// </summary>
    private static readonly BotSetupSO Regular = new("Regular", new(0.02f, 0.04f), new(0.2f, 0.14f), new(0.15f, 0.3f), new(0.05f, 0.15f));

    /// <summary>
    /// FirstLessonAt looks for the first LongPuddle here, so another kind of puddle placed before
    /// it would be passed over.
    /// </summary>
    private static readonly Piece[] Lesson = [Straight, Straight, LongPuddle, Straight, LongPuddle, Straight, ShortPuddle, LongPuddle];

    /// <summary>
    /// Must stay below Amateur and Regular, since static fields are set in the order written. Every
    /// road has as many rises as drops, so it ends at its starting height: Switchback goes 1, 0,
    /// -1, 0, 1, 0.
    /// </summary>
    private static readonly (string Name, BotSetupSO Bots, Piece[] Road)[] Layouts =
    [
        ("Sunday Drive", Amateur,
            [Straight, LongPuddle, ShortPuddle, Rise, LongPuddle, Drop, Jump, ShortPuddle, LongPuddle, Crates, LongPuddle, ShortPuddle]),
        ("Over the Hill", Amateur,
            [ShortPuddle, Rise, LongPuddle, Rise, ShortPuddle, Drop, Drop, LongPuddle, Jump, TwinPuddles, LongPuddle, LongPuddle]),
        ("The Fords", Regular,
            [LongPuddle, Drop, TwinPuddles, Rise, Jump, ShortPuddle, Drop, LongPuddle, LongPuddle, Rise, TwinPuddles]),
        ("Air Show", Regular,
            [Jump, LongPuddle, ShortPuddle, Jump, LongPuddle, Crates, Jump, LongPuddle, LongPuddle]),
        ("Cloudburst", Regular,
            [TwinPuddles, LongPuddle, Rise, ShortPuddle, TwinPuddles, Drop, Jump, LongPuddle, TwinPuddles, LongPuddle]),
        ("Switchback", Regular,
            [Rise, ShortPuddle, Drop, Drop, LongPuddle, Rise, Jump, TwinPuddles, Rise, LongPuddle, Drop, LongPuddle, LongPuddle]),
    ];

    /// <summary>
    /// The levels come back in the order of Layouts.
    /// </summary>
    public static Level[] AddAll(Node parent, Course course, RoadPart start) =>
        [.. Layouts.Select(layout => Add(parent.Child(layout.Name), course, start, layout.Bots, layout.Road))];

    public static Level AddTutorial(Node parent, Course course, RoadPart start) =>
        Add(parent.Child("Tutorial"), course, start, Amateur, Lesson);

    /// <summary>The z at which the piece with the tutorial's first puddle begins.</summary>
    public static float FirstLessonAt(Course course) => Reach(course, Lesson.TakeWhile(piece => piece != LongPuddle));

    /// <summary>
    /// Start is counted although the lists omit it, and the part behind the grid is taken off,
    /// because z is measured from the grid. A whole list gives the race's length, a leading part of
    /// it the z where the next piece begins.
    /// </summary>
    private static float Reach(Course course, IEnumerable<Piece> road) =>
        road.Prepend(Start).Sum(piece => piece.LengthOn(course)) - StartLine.BehindGrid;

    /// <summary>
    /// Roads and DesiredDistance must come from the same list and course, or the finish would not
    /// match the end of the laid road.
    /// </summary>
    private static Level Add(Node node, Course course, RoadPart start, BotSetupSO bots, Piece[] road) => node.Add(new Level
    {
        LevelType = LevelType.Race2Lanes,
        InitialRoad = start,
        Pace = course.Pace,
        Roads = Piece.Lay(course, road),
        DesiredDistance = Reach(course, road),
        FinishRoadTemplate = Finish.On(course),
        PostFinishFillTemplate = RunOut.On(course),
        BotSetup = bots,
        CarTiresEffectTemplate = Effects.Spray,
        CarTrailEffectTemplate = Effects.SkidMarks,
        CarTurboEffectTemplate = Effects.TurboFlames,
    });
}
