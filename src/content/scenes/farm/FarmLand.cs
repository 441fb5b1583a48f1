using Vantorra.Content.Scenes.Farm.Props;
using Vantorra.Game.Race.Track;

namespace Vantorra.Content.Scenes.Farm;

/// <summary>The dirt track and the fields along it, in pieces that fit end to end in any order.</summary>
public static class FarmLand
{
    public const float PieceLength = 40, FenceX = 8;

    private const float TrackHalfWidth = 4.2f, LevelHalfWidth = 40, Reach = 240;

    public static IReadOnlyList<Template> Lanes { get; } = [.. Enumerable.Range(0, 4).Select(variant => Piece("Lane", variant, Lane))];

    /// <summary>The pieces beside the jump, where the crowd stands.</summary>
    public static IReadOnlyList<Template> Arenas { get; } = [.. Enumerable.Range(0, 2).Select(variant => Piece("Arena", variant, Arena))];

    /// <summary>Grass that rises to either side, with the track down its middle.</summary>
    public static void Ground(this MeshBuilder mesh, Dice dice, float from, float to, float trackEnd)
    {
        mesh.Land(new(-LevelHalfWidth, from), new(LevelHalfWidth, to), 10, (_, _) => -0.03f, _ => Tints.Grass.Mixed(Tints.DarkGrass, dice.Range(0, 0.4f)));
        mesh.Mirror(() => mesh.Land(new(LevelHalfWidth, from), new(Reach, to), PieceLength / 2, Hills, _ => Tints.Grass.Mixed(Tints.DarkGrass, dice.Value())));
        for (float z = from; z < trackEnd; z += 4)
        {
            mesh.Patch(new(0, 0, z + 2), new(2 * TrackHalfWidth, 4), Tints.Dirt.Varied(dice, 0.025f));
            mesh.Mirror(() =>
            {
                mesh.Patch(new(1, 0.012f, z + 2), new(0.6f, 4), Tints.Dirt.Darker(dice.Range(0.09f, 0.15f)));
                mesh.Floor(Tints.Sand, new(TrackHalfWidth, 0, z), new(TrackHalfWidth + dice.Range(0.4f, 1.1f), 0, z + dice.Range(1f, 3)), new(TrackHalfWidth, 0, z + 4));
                mesh.Disc(new(dice.Range(1.6f, 3.8f), 0.015f, z + dice.Range(0f, 4)), dice.Range(0.1f, 0.28f), dice.Pick(Tints.Sand, Tints.Wood), 5);
            });
        }
    }

    /// <summary>Fences, flowers and a line of trees, along both sides.</summary>
    public static void Verges(this MeshBuilder mesh, Dice dice, float from, float to) => mesh.Mirror(() =>
    {
        int tens = (int)((to - from) / 10);
        mesh.RailFence(new(FenceX, 0, from), new(FenceX, 0, to), Tints.White, 5);
        mesh.Scatter(dice, tens, new(TrackHalfWidth + 1, from), new(FenceX - 0.5f, to), () => mesh.GrassTuft(dice), 1.5f);
        mesh.Scatter(dice, tens / 2, new(TrackHalfWidth + 1.5f, from), new(FenceX - 0.5f, to), () => mesh.Flowers(dice), 1.4f);
        mesh.Scatter(dice, tens * 3 / 4, new(32, from), new(60, to), () => mesh.RoundTree(dice), 1.9f, Hills);
    });

    private static float Hills(float x, float z) => MathF.Max(0, MathF.Abs(x) - LevelHalfWidth) * 0.16f - 0.03f;

    private static Template Piece(string kind, int variant, Action<Node, int> furnish) => Template.Of($"{kind}{variant}", node =>
    {
        node.Add(new RoadPart { RoadEnd = node.Child("End", Vectors.Forward * PieceLength) });
        node.Model($"Farm/Ground{variant}", mesh => mesh.Ground(new Dice(variant), 0, PieceLength, PieceLength), castsShadows: false);
        furnish(node, variant);
    });

    private static void Lane(Node node, int variant) => node.Model($"Farm/Lane{variant}", mesh =>
    {
        var dice = new Dice(variant);
        mesh.Verges(dice, 0, PieceLength);
        Field(mesh, dice, variant, -1);
        Field(mesh, dice, variant + 1, 1);
        using (mesh.At(-FenceX + 1.6f, 0, 20))
            mesh.Bale();
    });

    private static void Field(MeshBuilder mesh, Dice dice, int kind, int side)
    {
        using MeshBuilder.Scope middle = mesh.At(side * (FenceX + 11), 0, PieceLength / 2);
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
        node.Crowd($"Farm/Crowd{variant}", 18, new Vector2(PieceLength - 4, 1.5f), new Vector3(-FenceX - 1.6f, 0.6f, PieceLength / 2), -90, variant + 1);
        node.Model($"Farm/Arena{variant}", mesh =>
        {
            var dice = new Dice(variant + 10);
            mesh.Verges(dice, 0, PieceLength);
            mesh.Block(new(-FenceX - 1.7f, 0, PieceLength / 2), new(2.6f, 0.6f, PieceLength - 2), Tints.Wood);
            mesh.Row(new(FenceX + 1, 0, 5), new(FenceX + 1, 0, PieceLength - 5), 5, _ =>
            {
                using (mesh.At(0, 0, dice.Range(-2f, 2), 70))
                    mesh.Person(dice, Pose.Cheering);
            });
            for (float z = 0; z < PieceLength; z += PieceLength / 2)
            {
                mesh.Rod(new(-FenceX - 3.2f, 0, z), new(-FenceX - 3.2f, 5, z), 0.12f, Tints.White);
                mesh.Bunting(new(-FenceX - 3.2f, 5, z), new(-FenceX - 3.2f, 5, z + PieceLength / 2), 1);
                using (mesh.At(-FenceX - 8, 0, z + 10))
                    Tent(mesh, Tints.Bright[variant * 2 + (z > 0 ? 4 : 0)]);
            }
            using (mesh.At(-FenceX - 16, 0, 20, 30))
                Tractors.Fleet[variant].Model(mesh);
            Field(mesh, dice, variant * 3, 1);
        });
    }

    private static void Tent(MeshBuilder mesh, Surface cloth) =>
        mesh.Lathe(Vector3.Zero, [new(3, 0), new(3, 2.4f), new(3.5f, 2.3f), new(1.2f, 3.9f), new(0, 5.4f)], (_, side) => side % 2 == 0 ? cloth : Tints.White);
}
