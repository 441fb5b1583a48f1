/*
 * Builds the two forms of a shipping container, both sized from PortLayout.ContainerSize. Add
 * makes the working one: Hollow shapes a body open at +z, AddDoor hangs a leaf at either side of
 * that opening, and the ShipContainer component receives the body's renderer and both door nodes.
 * ShutContainer only draws a closed block into a mesh that somebody else is building, so it has no
 * nodes and cannot open.
 */
using Vantorra.Content.Modelling;
using Vantorra.Content.Scenery;
using Vantorra.Game.Minigames.Port;

namespace Vantorra.Content.Scenes.Port;

/// <summary>A hollow, ribbed container with two doors. The first material slot takes its paint, and the second leaves the markings alone.</summary>
internal static class ContainerModel
{
    private const float Wall = 0.16f;
    private static readonly Vector3 Size = PortLayout.ContainerSize;
    /// <summary>
    /// The with expressions make copies, so the shared tints keep their own slot while these go to
    /// the second.
    /// </summary>
    private static readonly Surface Marking = Tints.White with { Slot = 1 }, Steel = Tints.Steel with { Slot = 1 };

    public static ShipContainer Add(Node row, Vector3 position)
    {
        // The quarter turn lays the 9.4 length along x. Along z a container then takes 4.1 of the
        // 4.5 pitch, which leaves 0.4 between neighbours.
        Node box = row.Child("Container", position, Vectors.Up * 90);
        return box.Add(new ShipContainer
        {
            ContainerRenderer = box.Add(Painted("Port/Container", mesh => Hollow(mesh, Color.White))),
            LeftDoor = AddDoor(box, 1),
            RightDoor = AddDoor(box, -1),
        });
    }

    /// <summary>A shut container for the stacks on the quay.</summary>
    public static void ShutContainer(this MeshBuilder mesh, Surface paint)
    {
        mesh.Block(Vector3.Zero, Size - new Vector3(0.2f, 0.02f, 0), paint);
        // The rib count is the wall's width cut to a whole number: 3 on the 3.9 ends and 9 on the
        // 9.4 sides.
        mesh.OnWalls(new(Size.X - 0.2f, Size.Z), (_, width) => mesh.Row(
            new(0.7f - width / 2, Size.Y / 2, -0.04f), new(width / 2 - 0.7f, Size.Y / 2, -0.04f), (int)width,
            _ => mesh.Panel(Vector3.Zero, new(0.35f, Size.Y - 0.7f), paint.Darker(0.16f))));
    }

    /// <summary>
    /// Two materials, because the surfaces in these meshes use two slots.
    /// </summary>
    private static MeshRenderer Painted(string name, Action<MeshBuilder> model) => new(Meshes.Named(name, model), Material.Default, Material.Default);

    private static void Hollow(MeshBuilder mesh, Surface paint)
    {
        Surface frame = paint.Darker(0.2f);
        mesh.Block(Vector3.Zero, Size with { X = Size.X - Wall, Y = 0.1f }, Tints.Wood with { Slot = 1 });
        mesh.Box(new(0, Size.Y - Wall, 0), new(Size.X - Wall, Wall, Size.Z - Wall), paint);
        mesh.Block(new(0, 0, Wall - Size.Z / 2), new(Size.X - Wall, Size.Y - Wall, Wall), paint);
        // Nine ribs run from z = -3.8 to 3.8, 0.95 apart, each going over the roof and down both
        // sides.
        mesh.Row(new(0, 0, 0.9f - Size.Z / 2), new(0, 0, Size.Z / 2 - 0.9f), 9, _ =>
        {
            mesh.Box(new(0, Size.Y - 0.06f, 0), new(Size.X - 0.9f, 0.1f, 0.42f), paint.Darker(0.07f));
            mesh.Mirror(() => mesh.Box(new(Size.X / 2 - 0.1f, Size.Y / 2, 0), new(0.16f, Size.Y - 0.6f, 0.42f), paint.Darker(0.07f)));
        });
        mesh.Mirror(() =>
        {
            mesh.Block(new(Size.X / 2 - 0.2f, 0, 0), new(Wall, Size.Y - Wall, Size.Z - Wall), paint);
            foreach (float y in (float[])[0.15f, Size.Y - 0.15f])
                mesh.Box(new(Size.X / 2 - 0.14f, y, 0), new(0.3f, 0.3f, Size.Z), frame);
            foreach (int end in (int[])[-1, 1])
                mesh.Block(new(Size.X / 2 - 0.14f, 0, end * (Size.Z / 2 - 0.14f)), new(0.32f, Size.Y + 0.02f, 0.32f), frame);
        });
        mesh.Box(new(0, Size.Y - 0.15f, Size.Z / 2 - 0.15f), new(Size.X - 0.6f, 0.3f, 0.3f), frame);
        // Turned rather than mirrored, which would reverse the letters. They stand at 2.07 from
        // the middle, 0.04 clear of the ribs.
        foreach (int yaw in (int[])[90, -90])
        {
            using (mesh.At(0, Size.Y / 2, 0, yaw))
                mesh.Lettering("AUTO", new(0, 0, -Size.X / 2 - 0.02f), 1.5f, Marking);
        }
    }

    // The door's origin is its hinge, on the given side of the container.
    private static Node AddDoor(Node box, int side)
    {
        // With a width of 1.97 and the hinge at 2.01, a leaf stops 0.04 short of the middle, so
        // the shut pair leaves a gap of 0.08.
        float width = Size.X / 2 - 0.08f;
        Node door = box.Child("Door", new Vector3(side * (width + 0.04f), 0, Size.Z / 2 + 0.08f));
        // The side is in the mesh name because the leaves differ: each reaches from its hinge
        // towards the middle, hence the -side in every x below.
        door.Add(Painted($"Port/Door{side}", mesh =>
        {
            Surface paint = Color.White;
            mesh.Block(new(-side * width / 2, 0.15f, 0), new(width, Size.Y - 0.4f, 0.14f), paint);
            foreach (float y in (float[])[0.7f, 1.95f, 3.2f])
                mesh.Box(new(-side * width / 2, y, 0), new(width - 0.3f, 0.5f, 0.22f), paint.Darker(0.14f));
            mesh.Block(new(-side * (width - 0.35f), 0.15f, 0.16f), new(0.11f, Size.Y - 0.4f, 0.11f), Steel);
            mesh.Box(new(-side * (width - 0.65f), 1.35f, 0.16f), new(0.6f, 0.12f, 0.1f), Steel);
        }));
        return door;
    }
}
