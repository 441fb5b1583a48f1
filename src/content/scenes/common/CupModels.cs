/*
 * Models a trophy cup for a kind of game in gold, silver and bronze, and hands the three to a
 * VictoryTrophy. Add works out the stage from the player's current era, and Cup then stacks
 * plinth, stem and bowl upwards from Foot and fixes handles and an emblem to the bowl. The front
 * faces -z. Star is also used for the face of the floating coin.
 */
using Vantorra.Content.Pictures.Drawing;
using Vantorra.Game.Career.Trophies;
using Vantorra.Game.Race.Hud.Markers;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;

namespace Vantorra.Content.Scenes.Common;

/// <summary>The ceremony's cups, about six units tall round their middle. As in their pictures, the game gives the bowl and the era the plinth.</summary>
internal static class CupModels
{
    /// <summary>
    /// The bowl runs from 0.1 to its lip at 2.8. The stem below ends at -3.1 + 1.47 + 1.8 = 0.17,
    /// slightly inside it, so no gap shows.
    /// </summary>
    private const float Foot = -3.1f, BowlFoot = 0.1f, BowlHeight = 2.7f;
    private const int Sides = 24;

    /// <summary>
    /// Indexed by stage, so there must be a colour for each era that the player can reach.
    /// </summary>
    private static readonly Color[] Plinths = [Paints.Wood, Paints.Orange, Palette.Teal, Paints.Blue, Paints.Violet];

    /// <summary>A bowl's radii, evenly from its foot to its lip.</summary>
    private static readonly Dictionary<LevelType, float[]> Bowls = new()
    {
        [LevelType.Race2Lanes] = [0.3f, 1, 1.33f, 1.5f, 1.56f, 1.58f, 1.58f],
        [LevelType.Race5Lanes] = [0.3f, 0.95f, 1.55f, 1.58f, 1.58f, 1.58f, 1.58f],
        [LevelType.Drift] = [0.3f, 0.95f, 1.15f, 1.2f, 1.24f, 1.38f, 1.7f],
        [LevelType.Jumps] = [0.85f, 1, 1.15f, 1.3f, 1.45f, 1.6f, 1.75f],
        [LevelType.Refuel] = [0.3f, 1.2f, 1.58f, 1.7f, 1.62f, 1.4f, 1.15f],
    };

    public static VictoryTrophy Add(Node parent, LevelType game)
    {
        // Counts the eras before the current one: the first gives 0, the third gives 2 and so a
        // teal plinth. It is read once, when the cup is built.
        int stage = PlayerData.Eras.Count(era => era < PlayerData.GetCurrentEra());
        Node cup = parent.Child($"{game}Cup");
        return cup.Add(new VictoryTrophy { GoldCup = In(Palette.Gold), SilverCup = In(Paints.Silver), BronzeCup = In(Paints.Bronze) });

        Node In(Color metal) => cup.Model($"Cups/{stage}/{game}/{metal}", mesh => Cup(mesh, game, stage, Surface.Shiny(metal)), castsShadows: false);
    }

    /// <summary>
    /// Ten points, 36 degrees apart and starting at the top, alternate between the full radius and
    /// 0.48 of it, which makes five tips.
    /// </summary>
    public static Vector2[] Star(float radius) =>
        [.. Enumerable.Range(0, 10).Select(i => new Vector2(Scalar.SinDegrees(36 * i), Scalar.CosDegrees(36 * i)) * radius * (i % 2 == 0 ? 1 : 0.48f))];

    private static void Cup(MeshBuilder mesh, LevelType game, int stage, Surface metal)
    {
        mesh.BevelBox(new(0, Foot + 0.17f, 0), new(3.3f, 0.34f, 2.5f), 0.1f, Paints.Slate);
        mesh.BevelBox(new(0, Foot + 0.9f, 0), new(2.8f, 1.15f, 2), 0.1f, Surface.Shiny(Plinths[stage], 0.4f));
        mesh.BevelBox(new(0, Foot + 0.9f, -1), new(2.3f, 0.72f, 0.12f), 0.04f, metal);
        mesh.Lettering(RaceTypeToString.GetString(game), new(0, Foot + 0.9f, -1.08f), 0.4f, Palette.Ink, maxWidth: 2);
        mesh.Lathe(
            Vectors.Up * (Foot + 1.47f),
            [new(0.95f, 0), new(0.92f, 0.14f), new(0.5f, 0.32f), new(0.26f, 0.62f), new(0.24f, 0.85f), new(0.5f, 1.05f), new(0.24f, 1.25f), new(0.3f, 1.8f)],
            metal, Sides, smooth: true);

        float[] radii = Bowls[game];
        float lip = BowlFoot + BowlHeight;
        // Seven radii divide the height into six steps, so entry 3 lies at 0.1 + 2.7 * 3 / 6 =
        // 1.45. The handles and emblem pick entries 1, 3 and 5 by position, and a list of another
        // length would put them off the wall.
        mesh.Lathe(Vectors.Up * BowlFoot, [.. radii.Select((r, i) => new Vector2(r, BowlHeight * i / (radii.Length - 1)))], metal, Sides, smooth: true);
        mesh.Torus(Vectors.Up * lip, radii[^1], 0.15f, metal.Lighter(0.2f), Sides, 8);
        mesh.Disc(Vectors.Up * (lip + 0.02f), radii[^1], metal.Darker(0.4f), Sides);
        mesh.Mirror(() => mesh.Tube(Handle(radii[5], radii[1]), 0.16f, metal, 8));

        var emblem = new Vector3(0, BowlFoot + BowlHeight * 0.56f, -radii[3] - 0.05f);
        using (mesh.At(emblem, new Vector3(90, 0, 0)))
            mesh.Cylinder(Vectors.Up * -0.1f, 0.72f, 0.5f, Plinths[stage], Sides);
        mesh.Extrude(emblem, Star(0.6f), 0.36f, Surface.Glowing(Palette.Cream, 0.4f));
    }

    /// <summary>
    /// Both ends start 0.2 inside the given radii, so that the tube sinks into the bowl's wall.
    /// </summary>
    private static Vector3[] Handle(float top, float bottom) =>
    [
        new(top - 0.2f, 2.3f, 0), new(top + 0.35f, 2.55f, 0), new(top + 0.75f, 2.5f, 0), new(top + 0.98f, 2.15f, 0), new(top + 0.95f, 1.65f, 0),
        new(top + 0.62f, 1.15f, 0), new(top + 0.1f, 0.8f, 0), new(bottom - 0.2f, 0.6f, 0),
    ];
}
