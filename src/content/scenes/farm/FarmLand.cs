/*
 * Makes the templates from which the farm track is put together: four lanes with fields on both
 * sides, and two arenas with a crowd. `Piece` gives them a shared base of an end marker, ground
 * and verges, then calls `Lane` or `Arena` to furnish it. A piece runs from z = 0 to `PieceLength`
 * with the track centred on x = 0. Random choices come from a `Dice` made from the variant, so a
 * variant keeps its look. `Ground` and `Verges` are public, for building land outside these pieces
 * too.
 */
using Vantorra.Game.Frame.Ambience;
using Vantorra.Game.Race.Track;

namespace Vantorra.Content.Scenes.Farm;

/// <summary>The dirt track and the fields along it, in pieces that fit end to end in any order.</summary>
public static class FarmLand
{
    /// <summary>
    /// Keep the length a multiple of 4, because `Ground` lays dirt in steps of 4 and a remainder
    /// would run over into the next piece.
    /// </summary>
    public const float PieceLength = 40, FenceX = 8;

    private const float TrackHalfWidth = 4.2f, LevelHalfWidth = 40, Reach = 240;
    private const float CrowdReach = 130, FieldReach = 220;

    /// <summary>
    /// Four variants, one for each kind of field in `Field`.
    /// </summary>
    public static IReadOnlyList<Template> Lanes { get; } = [.. Enumerable.Range(0, 4).Select(variant => Piece("Lane", variant, Lane))];

    /// <summary>The pieces beside the jump, where the crowd stands.</summary>
    public static IReadOnlyList<Template> Arenas { get; } = [.. Enumerable.Range(0, 2).Select(variant => Piece("Arena", variant, Arena))];

    /// <summary>Grass that rises to either side, with the track down its middle.</summary>
    public static void Ground(this MeshBuilder mesh, Dice dice, float from, float to, float trackEnd)
    {
        // The grass lies 0.03 below the dirt, with the ruts at 0.012 and the specks at 0.015 above
        // it, so that the flat layers do not flicker through one another.
        mesh.Land(new(-LevelHalfWidth, from), new(LevelHalfWidth, to), 10, (_, _) => -0.03f, _ => Tints.Grass.Mixed(Tints.DarkGrass, dice.Range(0, 0.4f)));
        mesh.Mirror(() => mesh.Land(new(LevelHalfWidth, from), new(Reach, to), PieceLength / 2, Hills, _ => Tints.Grass.Mixed(Tints.DarkGrass, dice.Value())));
        for (float z = from; z < trackEnd; z += 4)
        {
            mesh.Patch(new(0, 0, z + 2), new(2 * TrackHalfWidth, 4), Tints.Dirt.Varied(dice, 0.025f));
            mesh.Mirror(() =>
            {
                mesh.Patch(new(1, 0.012f, z + 2), new(0.6f, 4), Tints.Dirt.Darker(dice.Range(0.09f, 0.15f)));
                Vector3 near = new(TrackHalfWidth, 0, z), far = near + Vectors.Forward * 4, edge = Vectors.Right * 0.5f;
                // Both ends of the sandy edge are 0.5 wide and the middle point alone varies, so
                // the edge joins up from step to step and from piece to piece.
                mesh.Floor(Tints.Sand.Varied(dice, 0.03f), near, near + edge, near + new Vector3(dice.Range(0.52f, 0.8f), 0, 2), far + edge, far);
                mesh.Disc(new(dice.Range(1.6f, 3.8f), 0.015f, z + dice.Range(0f, 4)), dice.Range(0.1f, 0.28f), dice.Pick(Tints.Sand, Tints.Wood), 5);
            });
        }
    }

    /// <summary>Fences, flowers and a line of trees, along both sides of a piece's length from <paramref name="z"/>.</summary>
    public static void Verges(this Node parent, float z, int variant)
    {
        Node verges = parent.Model($"Farm/Trees{variant}", mesh =>
        {
            var dice = new Dice(variant);
            // The trees stand from x = 32 to 60, partly on the slope, so `Hills` is passed to set
            // their height: 0 to 40 is level, and at 60 the ground is at 3.17.
            mesh.Mirror(() => mesh.Scatter(dice, 3, new(32, 0), new(60, PieceLength), () => mesh.RoundTree(dice), 1.9f, Hills));
        }, Vectors.Forward * z, castsShadows: false);
        // The detailed fence, grass and flowers serve up to a reach of 85; farther off, one long
        // box at rail height takes their place.
        verges.Add(new NearDetail
        {
            Detail = verges.Model($"Farm/Verges{variant}", mesh =>
            {
                var dice = new Dice(variant);
                Vector2 from = new(TrackHalfWidth + 1.2f, 0), to = new(FenceX - 0.5f, PieceLength);
                mesh.Mirror(() =>
                {
                    mesh.RailFence(new(FenceX, 0, 0), new(FenceX, 0, PieceLength), Tints.White, 5);
                    mesh.Scatter(dice, 5, from, to, () => mesh.GrassTuft(dice), 1.5f);
                    mesh.Scatter(dice, 2, from, to, () => mesh.Flowers(dice), 1.4f);
                });
            }),
            StandIn = verges.Model("Farm/DistantFence", mesh => mesh.Mirror(() =>
                mesh.Box(new(FenceX, 0.8f, PieceLength / 2), new(0.12f, 0.35f, PieceLength), Tints.White)), castsShadows: false),
            Reach = 85,
        });
    }

    /// <summary>Leaves out what is only a few specks from far up the track.</summary>
    public static void OnlyWithin(this Node detail, float reach) =>
        detail.Parent!.Child("Near", detail.LocalPosition).Add(new NearDetail { Detail = detail, Reach = reach });

    /// <summary>
    /// The height depends on x and not on z, so the ends of two pieces meet whatever their order.
    /// It is -0.03 up to x = 40, where it joins the level grass, and 31.97 at 240.
    /// </summary>
    private static float Hills(float x, float z) => MathF.Max(0, MathF.Abs(x) - LevelHalfWidth) * 0.16f - 0.03f;

    private static Template Piece(string kind, int variant, Action<Node, int> furnish) => Template.Of($"{kind}{variant}", node =>
    {
        // The end marker lies one piece length ahead, where the next piece is to begin.
        node.Add(new RoadPart { RoadEnd = node.Child("End", Vectors.Forward * PieceLength) });
        // Lane 0 and arena 0 use the same ground name, which holds because the mesh depends on the
        // variant and nothing else.
        node.Model($"Farm/Ground{variant}", mesh => mesh.Ground(new Dice(variant), 0, PieceLength, PieceLength), castsShadows: false);
        node.Verges(0, variant);
        furnish(node, variant);
    });

    private static void Lane(Node node, int variant) => node.Model($"Farm/Lane{variant}", mesh =>
    {
        var dice = new Dice(variant);
        // The right side takes the next kind, so the two sides differ: variant 3 has bales on the
        // left and, as 4 % 4 is 0, straw on the right.
        Field(mesh, dice, variant, -1);
        Field(mesh, dice, variant + 1, 1);
        using (mesh.At(-FenceX + 1.6f, 0, 20))
            mesh.Bale();
    }).OnlyWithin(FieldReach);

    private static void Field(MeshBuilder mesh, Dice dice, int kind, int side)
    {
        using MeshBuilder.Scope middle = mesh.At(side * (FenceX + 11), 0, PieceLength / 2);
        // Measured from the field's middle, 19 from the track's centre: the crop spans x = 10 to
        // 28, between fence and trees, and stops 2 short of both ends of the piece.
        Vector2 half = new(9, PieceLength / 2 - 2);
        switch (kind % 4)
        {
            case 0:
                mesh.CropRows(dice, half * 2, Tints.Straw, 2.2f, 1.1f);
                break;
            case 1:
                mesh.Scatter(dice, 6, -half, half, () => mesh.RoundTree(dice, fruit: Tints.Red), 1.1f);
                break;
            case 2:
                mesh.CropRows(dice, half * 2, Tints.Leaf, 2.2f, 0.8f);
                break;
            default:
                mesh.Patch(Vector3.Zero, half * 2, Tints.Straw.Lighter(0.2f));
                mesh.Scatter(dice, 5, -half * 0.85f, half * 0.85f, mesh.RoundBale, 1.4f);
                break;
        }
    }

    private static void Arena(Node node, int variant)
    {
        Node show = node.Child("Show", Vectors.Forward * PieceLength / 2);
        show.Crowd($"Farm/Crowd{variant}", 18, new Vector2(PieceLength - 4, 1.5f), new Vector3(-FenceX - 1.6f, 0.6f, 0), -90, variant + 1);
        show.Model($"Farm/Fairground{variant}", mesh => Fairground(mesh, new Dice(variant)), castsShadows: false);
        // Crowd and fairground vanish together with distance, while the stand and the tents below
        // belong to the piece itself and stay.
        show.OnlyWithin(CrowdReach);
        node.Model($"Farm/Arena{variant}", mesh =>
        {
            mesh.Block(new(-FenceX - 1.7f, 0, PieceLength / 2), new(2.6f, 0.6f, PieceLength - 2), Tints.Wood);
            // The colours are picked by index: with i at 0 and 1, variant 0 takes 0 and 4, variant
            // 1 takes 2 and 6. More variants or tents need a longer list.
            mesh.Row(new(-FenceX - 8, 0, 10), new(-FenceX - 8, 0, 30), 2, i => Tent(mesh, Tints.Bright[variant * 2 + i * 4]));
            Field(mesh, new Dice(variant), 3, 1);
        });
    }

    private static void Fairground(MeshBuilder mesh, Dice dice)
    {
        mesh.Row(new(FenceX + 1, 0, -14), new(FenceX + 1, 0, 14), 4, _ =>
        {
            using (mesh.At(0, 0, dice.Range(-2f, 2), 70))
                mesh.Person(dice, Pose.Cheering);
        });
        // Positions here count from the middle of the piece. A line of bunting is half a piece
        // long, so the one from the pole at 0 ends at the piece's edge, where a following arena
        // has its first pole.
        mesh.Row(new(-FenceX - 3.2f, 0, -PieceLength / 2), new(-FenceX - 3.2f, 0, 0), 2, _ =>
        {
            mesh.Rod(Vector3.Zero, new(0, 5, 0), 0.12f, Tints.White);
            mesh.Bunting(new(0, 5, 0), new(0, 5, PieceLength / 2), 1);
        });
    }

    /// <summary>
    /// The profile is pairs of radius and height: an upright wall to 2.4, eaves out to 3.5, then a
    /// roof rising to a point at 5.4. Sides alternate between cloth and white.
    /// </summary>
    private static void Tent(MeshBuilder mesh, Surface cloth) =>
        mesh.Lathe(Vector3.Zero, [new(3, 0), new(3, 2.4f), new(3.5f, 2.3f), new(1.2f, 3.9f), new(0, 5.4f)], (_, side) => side % 2 == 0 ? cloth : Tints.White);
}
