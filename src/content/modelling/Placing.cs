namespace Vantorra.Content.Modelling;

/// <summary>Ways to set out many props. A prop stands on its origin, and its front faces -z.</summary>
public static class Placing
{
    /// <summary>Builds a prop at each of the (x, z) spots, on level ground.</summary>
    public static void Each(this MeshBuilder mesh, Action prop, params ReadOnlySpan<(float X, float Z, float Scale)> spots)
    {
        foreach (var (x, z, scale) in spots)
        {
            using (mesh.At(x, 0, z, 0, scale))
                prop();
        }
    }

    /// <summary>Spreads props evenly from one point to another, both included.</summary>
    public static void Row(this MeshBuilder mesh, Vector3 from, Vector3 to, int count, Action<int> prop)
    {
        for (int i = 0; i < count; i++)
        {
            using (mesh.At(Vector3.Lerp(from, to, count == 1 ? 0.5f : i / (count - 1f))))
                prop(i);
        }
    }

    /// <summary>Spreads props round a circle, each with its front to the middle.</summary>
    public static void Ring(this MeshBuilder mesh, float radius, int count, Action<int> prop)
    {
        for (int i = 0; i < count; i++)
        {
            using (mesh.At(0, 0, 0, 360f * i / count))
            using (mesh.At(0, 0, radius))
                prop(i);
        }
    }

    /// <summary>Drops props, each turned and sized by chance, between two (x, z) corners; those that land on a spot not allowed are left out.</summary>
    public static void Scatter(
        this MeshBuilder mesh, Dice dice, int count, Vector2 from, Vector2 to, Action prop,
        float scale = 1, Func<float, float, float>? height = null, Func<float, float, bool>? allowed = null)
    {
        for (int i = 0; i < count; i++)
        {
            float x = dice.Range(from.X, to.X), z = dice.Range(from.Y, to.Y);
            if (allowed?.Invoke(x, z) == false)
                continue;
            using (mesh.At(x, height?.Invoke(x, z) ?? 0, z, dice.Range(0f, 360), scale * dice.Range(0.75f, 1.25f)))
                prop();
        }
    }

    /// <summary>Until the result is disposed, the origin is at <paramref name="from"/> and +x runs level towards <paramref name="to"/>.</summary>
    public static MeshBuilder.Scope Along(this MeshBuilder mesh, Vector3 from, Vector3 to) =>
        mesh.At(from, new Vector3(0, float.RadiansToDegrees(MathF.Atan2(from.Z - to.Z, to.X - from.X)), 0));

    /// <summary>
    /// Builds on each of the four walls of a box, x by z, with the origin at the wall's foot and the wall facing -z. The front is side 0.
    /// </summary>
    public static void OnWalls(this MeshBuilder mesh, Vector2 size, Action<int, float> buildOnSideOfWidth)
    {
        for (int side = 0; side < 4; side++)
        {
            var (width, depth) = side % 2 == 0 ? (size.X, size.Y) : (size.Y, size.X);
            using (mesh.At(0, 0, 0, 90 * side))
            using (mesh.At(0, 0, -depth / 2))
                buildOnSideOfWidth(side, width);
        }
    }
}
