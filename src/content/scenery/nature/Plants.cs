/*
 * Builds small plants and crop rows, mostly by repeating a simple piece round a Ring or along a
 * line, with dice varying size, tilt and shade. Bush borrows its body from Lump, and Flowers
 * plants its blooms in a GrassTuft. Colours that are optional fall back to a default, and a plant
 * that draws its shade before the loop keeps it throughout.
 */
namespace Vantorra.Content.Scenery.Nature;

/// <summary>What grows below the knee, or not much above it.</summary>
public static class Plants
{
    private static readonly Surface[] Petals = [Tints.White, Tints.Yellow, Tints.Pink, Tints.Red, 0xb48af0];

    /// <summary>About 1.1 tall and 2 wide.</summary>
    public static void Bush(this MeshBuilder mesh, Dice dice, Surface? leaves = null, Surface? blossom = null)
    {
        Surface green = (leaves ?? Tints.Leaf).Varied(dice, 0.12f);
        // Seven sides selects Lump's rounder profile for the main body, while the side clump with
        // 5 gets the coarser one.
        mesh.Lump(dice, new(0, 0.45f, 0), new(0.8f, 0.66f, 0.76f), green.Lighter(0.04f), 7);
        mesh.Lump(dice, new(0.7f, 0.28f, -0.2f), new(0.55f, 0.48f, 0.55f), green.Lighter(0.08f), 5);
        // Even blossoms sit at 0.66 and odd ones at 0.92, with z shifted either way, so they do
        // not form a plain ring.
        if (blossom is { } petals)
            mesh.Ring(0.62f, 7, i => mesh.Ball(new(0, 0.66f + i % 2 * 0.26f, 0.12f - i % 2 * 0.24f), 0.15f, Surface.Glowing(petals, 0.5f), 4));
    }

    public static void Hedge(this MeshBuilder mesh, Vector3 from, Vector3 to, float height = 1.1f, Surface? leaves = null)
    {
        float length = Vector3.Distance(from, to);
        // The box spans -0.2 to height, so its lower bevel is buried: a height of 1.1 gives a
        // centre of 0.45 and a box 1.3 tall.
        using (mesh.Along(from, to))
            mesh.BevelBox(new(length / 2, height / 2 - 0.1f, 0), new(length, height + 0.2f, 0.95f), 0.2f, leaves ?? 0x3f9c4e);
    }

    /// <summary>A clump of three blooms, about 0.5 tall.</summary>
    public static void Flowers(this MeshBuilder mesh, Dice dice, Surface? petals = null)
    {
        Surface bloom = Surface.Glowing(petals ?? dice.Pick(Petals), 0.2f);
        mesh.GrassTuft(dice, Tints.Leaf);
        mesh.Ring(0.2f, 3, _ =>
        {
            using (mesh.At(new Vector3(0, dice.Range(0.3f, 0.48f), 0), new Vector3(dice.Range(5f, 30), 0, 0)))
            {
                mesh.Disc(Vector3.Zero, 0.12f, bloom, 6);
                mesh.Disc(new(0, 0.015f, 0), 0.045f, Tints.Orange, 4);
            }
        });
    }

    public static void GrassTuft(this MeshBuilder mesh, Dice dice, Surface? blades = null)
    {
        Surface green = (blades ?? Tints.DarkGrass).Varied(dice, 0.12f);
        mesh.Ring(0.06f, 5, _ =>
        {
            // Lit like the ground that it grows from, so that a blade is never a dark speck.
            Corner left = new(new(-0.07f, 0, 0), Vectors.Up, green), right = new(new(0.07f, 0, 0), Vectors.Up, green);
            // Sway is set on the tip alone, so the blade bends while its foot stays planted.
            Corner tip = new(new(0, dice.Range(0.25f, 0.45f), dice.Range(0.08f, 0.22f)), Vectors.Up, green.Lighter(0.15f) with { Sway = 0.3f });
            // The same triangle is added in both windings so that the blade shows from either
            // side.
            mesh.Triangle(left, tip, right);
            mesh.Triangle(right, tip, left);
        });
    }

    /// <summary>A rosette of spikes about 1 tall.</summary>
    public static void Agave(this MeshBuilder mesh, Dice dice, Surface? leaves = null) => mesh.Ring(0.08f, 9, i =>
    {
        // The tilt cycles through 14, 36 and 58 degrees, which mixes upright and spreading spikes
        // round the rosette.
        using (mesh.At(Vector3.Zero, new Vector3(i % 3 * 22 + 14, 0, 0)))
            mesh.Cone(Vector3.Zero, 0.17f, dice.Range(0.85f, 1.15f), (leaves ?? 0x63b394).Varied(dice, 0.1f), 3);
    });

    /// <summary>About 2 tall.</summary>
    public static void Sunflower(this MeshBuilder mesh, Dice dice)
    {
        float height = dice.Range(1.5f, 2.1f);
        mesh.Rod(Vector3.Zero, new(0, height, 0), 0.04f, Tints.Leaf, 3);
        mesh.Mirror(() =>
            mesh.Sheet(Tints.Leaf, new(0, height * 0.45f, 0), new(0.2f, height * 0.45f + 0.3f, 0), new(0.48f, height * 0.45f + 0.15f, -0.1f)));
        // Tipping by -70 degrees turns the flat head towards -z, facing slightly up.
        using (mesh.At(new Vector3(0, height, -0.06f), new Vector3(-70, dice.Range(-20f, 20), 0)))
        {
            mesh.Cylinder(Vector3.Zero, 0.34f, 0.02f, Surface.Glowing(Tints.Yellow, 0.3f), 8);
            mesh.Disc(new(0, 0.04f, 0), 0.16f, Tints.Bark, 6);
        }
    }

    /// <summary>A field, x by z, of ridges that run along z.</summary>
    public static void CropRows(this MeshBuilder mesh, Dice dice, Vector2 size, Surface? crop = null, float spacing = 1.5f, float height = 0.6f)
    {
        mesh.Patch(new(0, 0.04f, 0), size, Tints.Soil);
        // Starting half a spacing in centres each ridge in its strip: 6 wide at 1.5 gives -2.25,
        // -0.75, 0.75 and 2.25. Spacing must be above zero or the loop would not end, and size.Y
        // must exceed 1 to leave the ridge top a length.
        for (float x = (spacing - size.X) / 2; x < size.X / 2; x += spacing)
            mesh.Taper(new(x, 0, 0), new(spacing * 0.7f, size.Y - 0.4f), new(spacing * 0.3f, size.Y - 1), height,
                (crop ?? Tints.Straw).Varied(dice, 0.08f));
    }
}
