namespace Vantorra.Content.Scenery.Nature;

/// <summary>Water, and the land that stands in it.</summary>
public static class Waters
{
    /// <summary>Open water at y = 0 between two (x, z) corners.</summary>
    public static void Sea(this MeshBuilder mesh, Vector2 from, Vector2 to, Surface? water = null, float cell = 30)
    {
        for (float x = from.X; x < to.X; x += cell)
        {
            for (float z = from.Y; z < to.Y; z += cell)
            {
                Vector2 size = Vector2.Min(new Vector2(cell), to - new Vector2(x, z));
                mesh.Patch(new(x + size.X / 2, 0, z + size.Y / 2), size, water ?? Tints.Sea);
            }
        }
    }

    /// <summary>A pond that lies on level ground, with a bank and a line of foam.</summary>
    public static void Pond(this MeshBuilder mesh, Dice dice, Vector2 radii, Surface? bank = null)
    {
        int seed = dice.Range(0, 999);
        Vector3[] Shore(float share, float y = 0.06f) => Terrain.Blob(radii * share, seed, 16, 0.2f, y);
        mesh.Band(Shore(1.2f, 0), Shore(1.08f, 0.14f), bank ?? Tints.Sand);
        mesh.Band(Shore(1.08f, 0.14f), Shore(1), bank ?? Tints.Sand);
        mesh.Band(Shore(1), Shore(0.94f), Tints.Foam);
        mesh.Band(Shore(0.94f), Shore(0.5f), Tints.Shallows, Tints.Sea);
        mesh.Polygon(Shore(0.5f), Tints.Sea);
    }

    /// <summary>
    /// An island in a sea at y = 0. Its level top, at <paramref name="height"/>, has about these radii;
    /// cliffs, beach, foam and shallows lie outside them, and reach about four beach widths further.
    /// </summary>
    public static void Island(this MeshBuilder mesh, Dice dice, Vector2 radii, float height, Surface? top = null, float beach = 2, float wobble = 0.1f)
    {
        int seed = dice.Range(0, 999);
        Surface turf = top ?? Tints.Grass, cliff = 0xb98a62;
        Vector3[] Shore(float beyond, float y) => Terrain.Blob(radii + new Vector2(beyond * beach), seed, 32, wobble, y);
        Vector3[] Rough(float beyond, float y) => [.. Shore(beyond, y).Select(p => p + dice.InsideUnitSphere() * beach * 0.14f)];
        float sand = MathF.Min(height * 0.25f, beach * 0.2f);
        mesh.Polygon(Shore(0, height), turf);
        mesh.Loft(
            [Shore(0.45f, 0), Rough(0.32f, height * 0.5f), Shore(0.1f, height * 0.82f), Shore(0.18f, height * 0.86f), Shore(0, height)],
            (band, _) => band < 2 ? cliff.Varied(dice, 0.14f) : turf.Darker(0.08f),
            capped: false);
        mesh.Band(Shore(1.3f, 0.06f), Shore(0.2f, sand + 0.06f), Tints.Sand);
        mesh.Band(Shore(1.55f, 0.06f), Shore(1.3f, 0.06f), Tints.Foam);
        mesh.Band(Shore(4, 0.06f), Shore(1.55f, 0.06f), Tints.Sea, Tints.Shallows);
    }

    /// <summary>Fills the ground between two clockwise outlines of equal length, blending inwards to a second surface if there is one.</summary>
    public static void Band(this MeshBuilder mesh, Vector3[] outer, Vector3[] inner, Surface surface, Surface? innerSurface = null)
    {
        for (int i = 0; i < outer.Length; i++)
        {
            int j = (i + 1) % outer.Length;
            mesh.Triangle(Outer(i), Outer(j), Inner(j));
            mesh.Triangle(Outer(i), Inner(j), Inner(i));
        }

        Corner Outer(int i) => new(outer[i], Vectors.Up, surface);

        Corner Inner(int i) => new(inner[i], Vectors.Up, innerSurface ?? surface);
    }
}
