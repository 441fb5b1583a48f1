/*
 * Grows low-poly trees into the caller's MeshBuilder, rooted at the origin with y up. Random
 * sizes, turns and tints come from the caller's Dice, so adding, dropping or reordering a draw
 * changes whatever is drawn from it afterwards. Pine, RoundTree and Poplar stand on the shared
 * Trunk and hide its open top in their foliage, while Palm lofts a bent stem of its own and Cactus
 * needs none.
 */
namespace Vantorra.Content.Scenery.Nature;

/// <summary>Trees of 60 to 130 triangles; no two are alike.</summary>
public static class Trees
{
    private const float Breeze = 0.25f;

    /// <summary>About 7 tall.</summary>
    public static void Pine(this MeshBuilder mesh, Dice dice, Surface? needles = null)
    {
        Surface green = (needles ?? Tints.Needles).Varied(dice, 0.12f);
        float stretch = dice.Range(0.9f, 1.15f);
        mesh.Trunk(0.3f, 1.5f);
        // Tiers rise 1.25 apart but are over 2 tall, so each cone hides the tip of the one below.
        // Before stretch the last starts at 1.1 + 3 * 1.25 = 4.85 and ends at 6.9. Sway grows from
        // 0 at the lowest tier to 0.1875 at the top, which keeps the skirt still against the
        // trunk.
        for (int tier = 0; tier < 4; tier++)
        {
            using (mesh.At(new Vector3(0, (1.1f + tier * 1.25f) * stretch, 0), new Vector3(dice.Range(-3f, 3), dice.Range(0f, 90), dice.Range(-3f, 3))))
                mesh.Cone(Vector3.Zero, 2.05f - tier * 0.4f, (2.5f - tier * 0.15f) * stretch,
                    green.Lighter(tier * 0.04f) with { Sway = Breeze * tier / 4 }, 7);
        }
    }

    /// <summary>About 5.5 tall, and hung with fruit if it is given any.</summary>
    public static void RoundTree(this MeshBuilder mesh, Dice dice, Surface? leaves = null, Surface? fruit = null)
    {
        // The mixing draw happens only when no leaves are given, so passing a surface shifts the
        // later draws by one. Any sway on the caller's surface is replaced.
        Surface green = (leaves ?? Tints.Leaf.Mixed(0x9bcf46, dice.Value() * 0.7f)) with { Sway = Breeze };
        mesh.Trunk(0.34f, 2.6f);
        mesh.Lump(dice, new(0, 3.9f, 0), new(1.8f, 1.65f, 1.8f), green, 7);
        using (mesh.At(0, 0, 0, dice.Range(-40f, 40)))
        {
            mesh.Lump(dice, new(1.3f, 3, -0.4f), new(1.15f, 1, 1.15f), green.Lighter(0.06f), 5);
            mesh.Lump(dice, new(-1.25f, 3.2f, 0.1f), new(1.2f, 1.05f, 1.2f), green.Darker(0.07f), 5);
        }
        // Fruit heights cycle through 3.5, 3.92 and 4.34, so the ring does not read as a level
        // line.
        if (fruit is { } ripe)
            mesh.Ring(1.72f, 8, i => mesh.Ball(new(0, 3.5f + i % 3 * 0.42f, 0), 0.2f, ripe with { Sway = Breeze }, 4));
    }

    /// <summary>A slim column about 8 tall; dark green, it is a cypress.</summary>
    public static void Poplar(this MeshBuilder mesh, Dice dice, Surface? leaves = null)
    {
        Surface green = (leaves ?? 0x74b843).Varied(dice, 0.1f) with { Sway = Breeze };
        mesh.Trunk(0.22f, 1.3f);
        // The profile starts at y = 1, below the trunk's top at 1.3, and its last radius of 0
        // closes the tip.
        mesh.Lathe(Vectors.Up, [new(0.4f, 0), new(1.1f, 1.3f), new(1, 3.4f), new(0.55f, 5.5f), new(0, dice.Range(6.6f, 7.6f))],
            (_, _) => green.Varied(dice), 6);
    }

    /// <summary>About 7 tall, leaning towards +x.</summary>
    public static void Palm(this MeshBuilder mesh, Dice dice, Surface? leaves = null)
    {
        const int Joints = 5, Fronds = 8;
        float lean = dice.Range(0.5f, 1.4f), height = dice.Range(6f, 7.2f);
        Surface bark = 0xb98a5a;
        mesh.Loft([.. Enumerable.Range(0, Joints + 1).Select(i => Sweeps.Circle(Spine(i), 0.32f - i * 0.03f, 5))],
            (r, _) => bark.Darker(r % 2 * 0.12f), capped: false);
        // Covers the open end of the uncapped stem and the roots of the fronds.
        mesh.Ball(Spine(Joints) - Vectors.Up * 0.15f, 0.42f, Tints.Bark, 4);
        for (int i = 0; i < Fronds; i++)
        {
            Surface green = (leaves ?? 0x3fb060).Varied(dice, 0.14f) with { Sway = Breeze * 1.5f, Glow = MathF.Max(0.3f, leaves?.Glow ?? 0) };
            // Fronds stand 45 degrees apart, give or take 10, and odd ones are pitched by a
            // further -24 to make two layers.
            using (mesh.At(Spine(Joints), new Vector3(i % 2 * -24 + dice.Range(-4f, 10), 360f * i / Fronds + dice.Range(-10f, 10), 0)))
            {
                Vector3 crest = new(0, 0.65f, 1.5f), edge = new(0.62f, 0.28f, 1.55f), tip = new(0, -0.55f, 3.2f);
                mesh.Mirror(() =>
                {
                    mesh.Sheet(green, Vector3.Zero, crest, edge);
                    mesh.Sheet(green, crest, tip, edge);
                });
            }
        }

        // Height grows evenly but lean grows with the square, so the stem leaves the ground
        // upright and bends near the top: joint 2 of 5 has 40% of the height and 16% of the lean.
        Vector3 Spine(int joint) => new(lean * joint * joint / (Joints * Joints), height * joint / Joints, 0);
    }

    /// <summary>A branching cactus about 4 tall.</summary>
    public static void Cactus(this MeshBuilder mesh, Dice dice)
    {
        Surface green = new Surface(Color.Hex(0x4f9f5c)).Varied(dice, 0.1f);
        float height = dice.Range(3.2f, 4.3f);
        mesh.Lathe(Vector3.Zero, [new(0.36f, 0), new(0.42f, height - 0.35f), new(0.2f, height)], (_, i) => green.Darker(i % 2 * 0.1f), 6);
        foreach (int side in (int[])[-1, 1])
        {
            // An arm rises 1.3 above this, to 3.2 at most, which is the least trunk height.
            float y = dice.Range(1f, 1.9f);
            mesh.Tube([new(0, y, 0), new(side * 0.8f, y + 0.05f, 0), new(side * 1.05f, y + 0.4f, 0), new(side * 1.05f, y + 1.3f, 0)], 0.26f, green, 5);
            mesh.Cone(new(side * 1.05f, y + 1.3f, 0), 0.25f, 0.18f, dice.Chance(0.3f) ? Tints.Pink : green, 5);
        }
    }

    /// <summary>
    /// Starts 0.3 below the ground so that a slope shows no gap under it.
    /// </summary>
    private static void Trunk(this MeshBuilder mesh, float radius, float height) =>
        mesh.Loft([Sweeps.Circle(Vectors.Up * -0.3f, radius * 1.2f, 5), Sweeps.Circle(Vectors.Up * height, radius * 0.7f, 5)], Tints.Bark,
            capped: false);
}
