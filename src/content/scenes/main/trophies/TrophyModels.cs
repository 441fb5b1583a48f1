/*
 * Shapes the cups, their shadows, the grand prize and the hall with its pennants, all through a
 * MeshBuilder. Cabinet calls the cup, shadow, star and prize shapes, and the trophy room uses Hall
 * as its background. The At calls shift the builder's frame until their scope ends, so frames nest
 * and the order of statements decides what each one affects.
 */
using Vantorra.Content.Modelling;
using Vantorra.Content.Scenery;
using Vantorra.Content.Scenery.Nature;
using Vantorra.Content.Scenery.Streets;
using Vantorra.Game.Career.Trophies;
using Vantorra.Game.Race.Records;
using static Vantorra.Content.Scenery.Tints;

namespace Vantorra.Content.Scenes.Main.Trophies;

/// <summary>The cups, and the hall that they are kept in.</summary>
internal static class TrophyModels
{
    public static readonly Surface Gilt = Metal(0xffc020);

    /// <summary>
    /// The z of the back wall, from which the panelling, lamps and pennants are set.
    /// </summary>
    private const float Wall = 1.6f;

    /// <summary>
    /// Half the cup's profile as radius and height, from the foot to the rim, to be turned about
    /// the upright axis.
    /// </summary>
    private static readonly Vector2[] Outline =
        [new(0.3f, 0), new(0.3f, 0.2f), new(0.2f, 0.22f), new(0.07f, 0.32f), new(0.06f, 0.5f), new(0.26f, 0.62f), new(0.37f, 0.85f), new(0.39f, 1.1f), new(0.45f, 1.18f)];

    private static readonly Vector3[] Handle = [new(0.36f, 1.02f, 0), new(0.58f, 1.08f, 0), new(0.65f, 0.92f, 0), new(0.52f, 0.72f, 0), new(0.26f, 0.64f, 0)];

    /// <summary>
    /// Indexed by the game's number, so a game numbered above 4 would throw.
    /// </summary>
    private static readonly Surface[] Ribbons = [Red, Blue, Pink, Leaf, Orange];

    public static void Cup(this MeshBuilder mesh, TrophyType cup, LevelType game)
    {
        Surface metal = cup switch { TrophyType.Bronze => Metal(0xd9803e), TrophyType.Silver => Metal(0xcdd8ea), _ => Gilt };
        using var sized = mesh.At(0, 0, 0, scale: SizeOf(cup));
        mesh.BevelBox(Vectors.Up * 0.1f, new Vector3(0.64f, 0.2f, 0.56f), 0.03f, Iron);
        mesh.Panel(new Vector3(0, 0.1f, -0.29f), new Vector2(0.36f, 0.09f), metal);
        // The first two points, the foot, are skipped because the box above takes their place. The
        // shadow has no such box and uses the whole outline.
        mesh.Lathe(default, Outline[2..], metal, sides: 16, smooth: true);
        mesh.Mirror(() => mesh.Tube(Handle, 0.045f, metal));
        mesh.Roundel(new Vector3(0, 0.9f, -0.4f), 0.17f, Ribbons[(int)game]);
        // From here on the frame is that of the badge, 0.01 before the roundel, so that the star
        // shows on top.
        using var badge = mesh.At(0, 0.9f, -0.41f);
        mesh.Star(0.13f);
    }

    /// <summary>A little smaller than the cup, which hides it.</summary>
    public static void CupShadow(this MeshBuilder mesh, Vector3 foot, TrophyType cup, Surface shade)
    {
        // Scaled to 0.92 of the cup and flattened to a twentieth in depth, which turns the solid
        // shape into a thin silhouette.
        using var sized = mesh.At(foot, scale: new Vector3(0.92f * SizeOf(cup), 0.92f * SizeOf(cup), 0.05f));
        mesh.Lathe(default, Outline, shade, sides: 4);
        mesh.Mirror(() => mesh.Tube(Handle, 0.04f, shade, sides: 4));
    }

    /// <summary>
    /// Ten points lie 36 degrees apart from the top, by turns at the full radius and at 0.45 of it.
    /// A radius of 0.46 puts the inner ones at 0.207 and makes the star 0.092 thick.
    /// </summary>
    public static void Star(this MeshBuilder mesh, float radius) => mesh.Extrude(
        default,
        [.. Enumerable.Range(0, 10).Select(i => new Vector2(Scalar.SinDegrees(i * 36), Scalar.CosDegrees(i * 36)) * radius * (i % 2 == 0 ? 1 : 0.45f))],
        radius * 0.2f,
        Gilt);

    /// <summary>A winged wheel, for the top of a cabinet.</summary>
    public static void GrandPrize(MeshBuilder mesh)
    {
        mesh.BevelBox(Vectors.Up * 0.14f, new Vector3(1.5f, 0.28f, 0.9f), 0.05f, Iron);
        using var hub = mesh.At(0, 0.88f, 0);
        mesh.Star(0.46f);
        mesh.Mirror(() =>
        {
            for (int i = 0; i < 3; i++)
            {
                // Feathers step down by 0.2, with tilts of 16, 11 and 6 degrees and lengths of
                // 0.7, 0.53 and 0.36. Each frame ends with its pass, so the next starts again from
                // the hub.
                using var feather = mesh.At(new Vector3(0.45f, 0.15f - i * 0.2f, 0), new Vector3(0, 0, 16 - i * 5));
                mesh.Ball(Vectors.Right * (0.7f - i * 0.17f), new Vector3(0.7f - i * 0.17f, 0.14f, 0.08f), Gilt, smooth: true);
            }
        });
        // Tips the torus upright around the star. This must follow the star and the wings, or they
        // would be tipped too.
        using var upright = mesh.At(default, new Vector3(90, 0, 0));
        mesh.Torus(default, 0.52f, 0.11f, Gilt, sides: 20);
    }

    /// <summary>
    /// The pennants are a model of their own so that they can rock while the room stays still.
    /// </summary>
    public static void Hall(Node hall)
    {
        hall.Model("Trophies/Hall", Room, castsShadows: false);
        hall.Model("Trophies/Pennants", Pennants, new Vector3(0, 13.9f, Wall - 0.3f), castsShadows: false).Rocking(0.6f);
    }

    private static Surface Metal(Surface color) => color with { Gloss = 1, Glow = 0.15f };

    /// <summary>
    /// Each step in TrophyType adds 0.11, so a cup numbered 1 is scaled by 0.87 and one numbered 2
    /// by 0.98.
    /// </summary>
    private static float SizeOf(TrophyType cup) => 0.76f + 0.11f * (int)cup;

    private static void Room(MeshBuilder mesh)
    {
        var dice = new Dice(3);
        // The 25 strips, each 1 wide, run from -12.5 to 12.5, the same width as the 25-wide boxes
        // along the wall.
        for (int i = -12; i <= 12; i++)
        {
            mesh.Patch(new Vector3(i, 0, -6), new Vector2(1, 16), Wood.Varied(dice, 0.12f));
            mesh.Panel(new Vector3(i, 10, Wall), new Vector2(1, 20), i % 2 == 0 ? 0x2f3a66u : 0x384578u);
            mesh.Box(new Vector3(i, 1.7f, Wall - 0.1f), new Vector3(0.76f, 2.4f, 0.14f), DarkWood.Lighter(0.08f));
        }
        mesh.Box(new Vector3(0, 1.7f, Wall), new Vector3(25, 3.4f, 0.2f), DarkWood.Darker(0.15f));
        mesh.Box(new Vector3(0, 3.4f, Wall), new Vector3(25, 0.2f, 0.4f), Wood);
        // The red carpet lies 0.02 above the yellow one to hide its middle. It is 0.4 narrower and
        // set 0.2 back, which leaves a border of 0.2 along both sides and the end by the cabinet.
        mesh.Patch(new Vector3(0, 0.02f, -7.9f), new Vector2(6.4f, 12), Yellow);
        mesh.Patch(new Vector3(0, 0.04f, -8.1f), new Vector2(6, 12), 0xb02f3a);
        mesh.Mirror(() =>
        {
            mesh.Rod(new Vector3(4.3f, 7.2f, Wall), new Vector3(4.3f, 7.6f, Wall - 0.35f), 0.07f, Gilt);
            mesh.Cylinder(new Vector3(4.3f, 7.6f, Wall - 0.35f), 0.36f, 0.6f, Lamplight, topRadius: 0.22f);
            using var corner = mesh.At(3.9f, 0, -2.6f, scale: 0.9f);
            mesh.Pot();
            // Nested in the corner's frame, so the plant's scale is 0.9 * 0.8 = 0.72.
            using var soil = mesh.At(0, 0.6f, 0, scale: 0.8f);
            mesh.Agave(new Dice(5), Leaf);
        });
    }

    private static void Pennants(MeshBuilder mesh)
    {
        for (int i = -10; i <= 10; i++)
        {
            float x = i * 0.8f;
            Vector3 left = OnString(x - 0.36f), right = OnString(x + 0.36f);
            // The 10 is added because a negative i would give a negative remainder, which is no
            // valid index. Pennants are 0.72 wide at steps of 0.8, so 0.08 of string shows between
            // them.
            mesh.Triangle(left, right, OnString(x) - Vectors.Up * 0.75f, Bright[(i + 10) % Bright.Count]);
        }

        // The string is held up where the sine is zero, about every 5.24 along x, and sags by 0.9
        // midway between.
        static Vector3 OnString(float x) => new(x, -MathF.Abs(MathF.Sin(x * 0.6f)) * 0.9f, 0);
    }
}
