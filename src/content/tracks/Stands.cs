/*
 * Dresses a stretch with hoardings, flags and a crowd on both sides, and paints chequered squares
 * into a mesh that the caller supplies. Add centres its node on the stretch, so everything below
 * it measures z from the middle. Outwards from the verge come the boards, the people and then the
 * flags, all within Depth.
 */
using Vantorra.Content.Tracks.Roadside;

namespace Vantorra.Content.Tracks;

/// <summary>What the start and the finish share: spectators behind hoardings, and a chequered line.</summary>
public static class Stands
{
    /// <summary>The room that they need beyond the verge.</summary>
    public const float Depth = 3.4f;

    private const int Boards = 9, PeopleEachSide = 18;

    /// <summary>Lines both sides of a stretch.</summary>
    public static void Add(Node stretch, Course course)
    {
        float front = course.HalfWidth + Course.VergeWidth;
        Node stands = stretch.Child("Stands", Vectors.Forward * Stretch.Length / 2);
        stands.Model($"{course.Key}/Hoardings", mesh => mesh.Mirror(() => Hoardings(mesh, front)));
        for (int side = -1; side <= 1; side += 2)
        {
            stands.Crowd($"Track/Crowd{side}", PeopleEachSide, new Vector2(Stretch.Length - 8, 1.6f),
                new Vector3(side * (front + 1.3f), 0, 0), side * 90, seed: side + 2);
        }
    }

    /// <summary>Squares that lie on the road, starting at z = 0.</summary>
    public static void ChequeredLine(this MeshBuilder mesh, Course course, int rows, float rowDepth)
    {
        int columns = 5 * course.Lanes;
        float width = 2 * course.HalfWidth / columns;
        for (int i = 0; i < rows * columns; i++)
        {
            // Colouring by row + column keeps neighbours different even when the number of columns
            // is even, where i alone would give stripes. With 15 columns, square 17 is row 1,
            // column 2, so its sum of 3 makes it dark.
            var (row, column) = Math.DivRem(i, columns);
            var middle = new Vector3((column + 0.5f) * width - course.HalfWidth, 0.04f, (row + 0.5f) * rowDepth);
            mesh.Patch(middle, new Vector2(width, rowDepth), Chequer(row + column));
        }
    }

    public static Surface Chequer(int square) => square % 2 == 0 ? Surface.Glowing(Tints.White, 0.3f) : Palette.Ink;

    private static void Hoardings(MeshBuilder mesh, float x)
    {
        const float Board = Stretch.Length / Boards;
        for (int i = 0; i < Boards; i++)
        {
            // Centres each board in its own slot: the fifth (i = 4) lands on z = 0. Boards are
            // 0.15 shorter than their slots, which leaves the gaps between them.
            float z = (i + 0.5f) * Board - Stretch.Length / 2;
            mesh.Block(new(x, 0, z), new(0.2f, 0.85f, Board - 0.15f), Tints.Bright[i % 3]);
            mesh.Block(new(x, 0.85f, z), new(0.28f, 0.12f, Board - 0.15f), Tints.White);
        }

        for (int i = 0; i < 3; i++)
        {
            // The flags stand 2.6 beyond the front, behind the crowd's middle at 1.3, and a third
            // of a stretch apart.
            using (mesh.At(x + Depth - 0.8f, 0, (i - 1) * Stretch.Length / 3))
                mesh.Flag(Tints.Bright[i], 5.5f, Tints.White);
        }
    }
}
