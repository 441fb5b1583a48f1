/*
 * Models the farm's landmarks from lathed profiles, extruded outlines, rods and panels. The
 * windmill and the wind pump come in two meshes each: the fixed part draws an axle to its hub, and
 * Ambient places the moving part at that same hub and spins it. Moving a hub therefore shifts axle
 * and wheel together, but not the tower or mast. Trestle carries both the wind pump and the water
 * tower, and BracedDoor serves the barn.
 */
namespace Vantorra.Content.Scenery.Buildings;

/// <summary>The farm's skyline. Sails and wheels are built apart, round their hub, so that they can turn about z.</summary>
public static class FarmBuildings
{
    /// <summary>
    /// The cap is about 1.9 in radius at this height, so the sails turn clear in front of it. Their
    /// arms are 5.2 long and pass 2.8 above the ground.
    /// </summary>
    public static readonly Vector3 WindmillHub = new(0, 8, -2.3f);
    public static readonly Vector3 WindPumpHub = new(0, 8, -0.55f);

    /// <summary>9 wide, 11 deep and 8 tall.</summary>
    public static void Barn(this MeshBuilder mesh, Surface? paint = null, Surface? roof = null)
    {
        Surface boards = paint ?? 0xcf4436;
        Vector2 eave = new(4.5f, 4), knee = new(3, 6.5f), ridge = new(0, 7.8f), thick = new(0.12f, 0.26f);
        // The walls reach 0.5 below the ground, so a slight dip shows no gap. The eave, knee and
        // ridge are shared with the roof, but the left side is written out and must be kept in
        // step by hand.
        mesh.Extrude(Vector3.Zero, [new(-4.5f, -0.5f), new(-4.5f, 4), new(-3, 6.5f), ridge, knee, eave, new(4.5f, -0.5f)], 11, boards);
        mesh.Mirror(() =>
        {
            // One half of the roof's cross-section, which Mirror doubles. Its inner edge follows
            // the wall's ridge and knee, and it is extruded 0.4 longer than the barn to overhang
            // at both ends.
            Vector2[] slope = [ridge, knee, new(4.85f, 3.5f), new(5.1f, 3.6f), knee + thick, new(0, 8.1f)];
            mesh.Extrude(Vector3.Zero, slope, 11.4f, roof ?? 0x5d6688);
            mesh.Extrude(new(0, 0, -5.8f), slope, 0.2f, Tints.White);
        });
        mesh.OnWalls(new(9, 11), (side, width) =>
        {
            mesh.Row(new(-width / 2 + 0.7f, 2, -0.02f), new(width / 2 - 0.7f, 2, -0.02f), 10,
                _ => mesh.Panel(Vector3.Zero, new(0.06f, 4), boards.Darker(0.18f)));
            mesh.Block(new(width / 2 - 0.08f, 0, 0.08f), new(0.3f, 4, 0.3f), Tints.White);
            // Odd sides get three windows and end here; the return leaves this wall's callback,
            // not Barn. Even sides go on to the doors.
            if (side % 2 == 1)
            {
                mesh.Row(new(-3.2f, 2.2f, 0), new(3.2f, 2.2f, 0), 3, _ => mesh.Window(Vector3.Zero, new(1)));
                return;
            }
            // A leaf 2.3 wide centred on 1.15 has its inner edge at x = 0, so it meets its mirror
            // image in the middle.
            mesh.Mirror(() => mesh.BracedDoor(new(1.15f, 0, 0), new(2.3f, 3.6f), boards));
            mesh.BracedDoor(new(0, 4.6f, 0), new(1.7f), boards);
        });
    }

    /// <summary>A plank door with a white frame and cross.</summary>
    public static void BracedDoor(this MeshBuilder mesh, Vector3 foot, Vector2 size, Surface paint)
    {
        Vector3 center = foot + new Vector3(0, size.Y / 2, -0.08f);
        Vector2 inner = size - new Vector2(0.36f);
        mesh.Panel(center, size, Tints.White);
        mesh.Panel(center - Vectors.Forward * 0.03f, inner, paint.Darker(0.12f));
        foreach (int side in (int[])[-1, 1])
        {
            // The strip is as long as the inner panel's diagonal and turned to its angle, once
            // each way, to make the cross. The 1.7 square loft door has an inner panel of 1.34, so
            // its strips are 1.9 long at 45 degrees.
            using (mesh.At(center - Vectors.Forward * 0.06f, new Vector3(0, 0, side * float.RadiansToDegrees(MathF.Atan2(inner.Y, inner.X)))))
                mesh.Panel(Vector3.Zero, new(inner.Length(), 0.16f), Tints.White);
        }
    }

    /// <summary>11 tall.</summary>
    public static void Silo(this MeshBuilder mesh, Surface? dome = null) =>
        mesh.Lathe(Vector3.Zero,
            [new(2, -0.5f), new(2, 2.8f), new(2, 3.1f), new(2, 5.8f), new(2, 6.1f), new(2, 9), new(2.15f, 9), new(1.6f, 10.3f), new(0, 11)],
            (band, _) => band > 4 ? dome ?? Tints.Red : Tints.Concrete.Lighter(0.3f).Darker(band % 2 * 0.2f), 10);

    /// <summary>The tower, 10.5 tall; the sails go at <see cref="WindmillHub"/>.</summary>
    public static void Windmill(this MeshBuilder mesh)
    {
        // Band 0 lies between the first two points, and so on: stone up to 1.2, cream up to 7.4,
        // and red for the cap.
        mesh.Lathe(Vector3.Zero, [new(2.8f, -0.5f), new(2.6f, 1.2f), new(1.7f, 7.4f), new(2.1f, 7.4f), new(1.6f, 9.2f), new(0, 10.5f)],
            (band, _) => band switch { 0 => Tints.Stone, 1 => Tints.Cream, _ => Tints.Red }, 8);
        mesh.Door(new(0, 0, -2.55f), Tints.DarkWood);
        mesh.Window(new(0, 4.6f, -2), new(0.7f, 0.9f));
        // The axle runs back to the tower's centre line, so its far end is hidden inside.
        mesh.Rod(WindmillHub, WindmillHub with { Z = 0 }, 0.22f, Tints.DarkWood);
    }

    public static void WindmillSails(this MeshBuilder mesh)
    {
        mesh.Ball(Vector3.Zero, 0.42f, Tints.Red, 6);
        for (int i = 0; i < 4; i++)
        {
            using (mesh.At(new Vector3(0, 0, -0.15f), new Vector3(0, 0, 90 * i + 20)))
            {
                mesh.Block(Vector3.Zero, new(0.18f, 5.2f, 0.16f), Tints.DarkWood);
                // The cloth spans x = 0.08 to 1.28 and tucks just under the arm's edge at 0.09. It
                // lies to one side of the arm, as on a real mill.
                mesh.Block(new(0.68f, 1.2f, 0), new(1.2f, 3.9f, 0.05f), Tints.White);
                mesh.Row(new(0.68f, 1.9f, -0.05f), new(0.68f, 4.4f, -0.05f), 4, _ => mesh.Panel(Vector3.Zero, new(1.2f, 0.08f), Tints.Wood));
            }
        }
    }

    /// <summary>A lattice mast with a tail vane; the wheel goes at <see cref="WindPumpHub"/>.</summary>
    public static void WindPump(this MeshBuilder mesh)
    {
        mesh.Trestle(1.1f, 0.15f, 7.8f, 3, Tints.Steel.Darker(0.2f));
        mesh.Rod(WindPumpHub, new(0, 8, 1.4f), 0.1f, Tints.Iron);
        mesh.Sheet(Tints.Red, new(0, 8, 0.9f), new(0, 8.6f, 2.3f), new(0, 7.4f, 2.3f));
    }

    public static void WindPumpWheel(this MeshBuilder mesh)
    {
        mesh.Ball(Vector3.Zero, 0.22f, Tints.Iron, 4);
        for (int i = 0; i < 12; i++)
        {
            // A blade's two outer corners differ in z, which gives it a pitch. It covers about 21
            // of its 30 degrees, so gaps remain between blades.
            using (mesh.At(Vector3.Zero, new Vector3(0, 0, 30 * i)))
                mesh.Sheet(i % 3 == 0 ? Tints.Red : Tints.White, Vector3.Zero, new(-0.3f, 1.6f, -0.1f), new(0.3f, 1.6f, 0.1f));
        }
    }

    /// <summary>12.5 tall.</summary>
    public static void WaterTower(this MeshBuilder mesh, Surface? tank = null)
    {
        // The legs end at 7.5, where the tank's profile starts; change both together.
        mesh.Trestle(2.1f, 1.4f, 7.5f, 2, Tints.DarkWood);
        mesh.Lathe(new(0, 7.5f, 0),
            [new(2.7f, 0), new(2.7f, 0.2f), new(2.2f, 0.2f), new(2.2f, 1.3f), new(2.2f, 2.3f), new(2.2f, 3.4f), new(2.55f, 3.4f), new(0, 5)],
            (band, _) => band switch { < 2 => Tints.DarkWood, 3 => Tints.White, > 4 => Tints.Red, _ => tank ?? Tints.Teal }, 10);
    }

    /// <summary>Four braced legs that close in from one half-width to another.</summary>
    public static void Trestle(this MeshBuilder mesh, float foot, float top, float height, int tiers, Surface surface) => mesh.Ring(0, 4, _ =>
    {
        // Each of the four turns draws one leg and the bracing of one face; the leg at the face's
        // other edge comes from a neighbouring turn.
        mesh.Rod(Leg(1, 0), Leg(1, tiers), height * 0.016f, surface);
        for (int i = 0; i < tiers; i++)
        {
            mesh.Rod(Leg(-1, i), Leg(1, i + 1), height * 0.008f, surface, 3);
            mesh.Rod(Leg(-1, i + 1), Leg(1, i + 1), height * 0.008f, surface, 3);
        }

        // The cast avoids whole-number division, which would leave the tiers below the top at the
        // foot. With the water tower's two tiers, tier 1 is 1.75 out and 3.75 up. There must be at
        // least one tier.
        Vector3 Leg(int side, int tier) => Vector3.Lerp(new(side * foot, 0, foot), new(side * top, height, top), (float)tier / tiers);
    });
}
