/*
 * Builds a cup from the ground up about an origin at the middle of its foot, so heights are
 * negative. Draw paints stem, plinth and one star per era, then hands over to Bowl, which works
 * about its own origin at the stem's top. A Style supplies the bowl's outline and emblem, while
 * the stage alone decides height and ornaments.
 */
using Vantorra.Content.Pictures.Drawing;
using Vantorra.Game.Race.Records;
using static Vantorra.Content.Palette;
using static Vantorra.Content.Pictures.Drawing.Figures;
using static Vantorra.Content.Pictures.Drawing.Paints;

namespace Vantorra.Content.Pictures.Art;

/// <summary>Cups, 200 by 260 units. The kind of game gives the bowl and its emblem; each era adds height and an ornament.</summary>
internal static class CupArt
{
    /// <summary>
    /// Each outline has its top edge at y = -46, where the rim that Bowl adds, from -54 to -41,
    /// hides it.
    /// </summary>
    public static readonly Style[] Styles =
    [
        new(LevelType.Race2Lanes, "M-48 -46H48C52 16 30 42 0 42C-30 42 -52 16 -48 -46Z", RaceArt.Duel),
        new(LevelType.Race5Lanes, "M-48 -46H48V14L0 46L-48 14Z", RaceArt.PoliceBadge),
        new(LevelType.Drift, "M-52 -46H52Q38 -20 36 14Q30 42 0 44Q-30 42 -36 14Q-38 -20 -52 -46Z", RaceArt.Drift),
        new(LevelType.Jumps, "M-52 -46H52L30 40H-30Z", RaceArt.Jump),
        new(LevelType.Refuel, "M-34 -46H34C72 -6 44 42 0 42C-44 42 -72 -6 -34 -46Z", RaceArt.Nozzle),
    ];

    /// <summary>
    /// Indexed by stage, so a cup can be drawn only for stages 0 to 4.
    /// </summary>
    private static readonly Color[] Plinths = [Wood, Orange, Teal, Blue, Violet];

    /// <summary><paramref name="stage"/> counts the eras from 0.</summary>
    public static void Draw(Sketch s, int stage, Style style, Color metal) => s.At(100, 255, 1, cup =>
    {
        // At stage 4 this is -152, and the star on the lid then reaches up to 255 - 152 - 81 - 19
        // = 3, just inside the box.
        float bowlY = -132 - 5 * stage;
        cup.Solid($"M-9 {bowlY}H9V-72Q10 -52 32 -44H-32Q-10 -52 -9 -72Z", metal).Solid(Oval(0, -72, 17, 7), metal)
            .Solid(Box(-44, -45, 88, 38, 6), Plinths[stage]).Solid(Box(-54, -13, 108, 13, 5), Slate).Flat(Box(-28, -37, 56, 17, 3), metal, 0.6f);
        // The row stays centred as it grows: stage 2 puts stars at x = -10, 0 and 10.
        for (int i = 0; i <= stage; i++)
            cup.Fill(Star(10 * i - 5 * stage, -28, 5), Ink);
        // Comes last so that the bowl hides the open top of the stem.
        cup.At(0, bowlY, 1, top => Bowl(top, stage, style, metal));
    });

    private static void Bowl(Sketch s, int stage, Style style, Color metal)
    {
        // Wings take the place of handles from stage 3, so the two never appear together.
        if (stage >= 3)
            s.At(0, -14, 1.15f, wings => AwardArt.Wings(wings, 36, stage == 4 ? Neon : metal));
        else
            s.Pair(0, half => half.Rod(stage == 0 ? "M40 -32H70Q72 8 30 16" : "M40 -28C70 -66 98 -14 56 6Q40 14 46 28", metal, 7));
        if (stage >= 2)
            s.Solid("M-38 -50Q0 -84 38 -50Z", metal).Solid(stage == 2 ? Circle(0, -74, 10) : Star(0, -81, 19), metal);
        s.Solid(style.Bowl, metal).Solid(Box(-54, -54, 108, 13, 6), metal)
            .Flat(Circle(0, -7, 30), Cream, 0.6f).Stamp(0, -7, 0.48f, style.Emblem).Glint(-34, -47, 13);
    }

    /// <summary>The cup of one kind of game.</summary>
    public sealed record Style(LevelType Game, string Bowl, Action<Sketch> Emblem);
}
