/*
 * Makes the props that FilmSet sets about the lot, in two ways. Truck and DirectorsChair draw into
 * a mesh that the caller has already positioned, while Lamp and FilmCamera add their own model
 * nodes at a foot point and turn them towards the row of bays. Those two are modelled with their
 * front on +z, the side that LookAt turns to the target.
 */
namespace Vantorra.Content.Scenes.Parking;

/// <summary>The kit of a film shoot: lamps and cameras on tripods, the director's chair and the unit's trucks.</summary>
internal static class StudioProps
{
    public static void Truck(MeshBuilder mesh, Surface stripe)
    {
        mesh.Block(new(0, 0.9f, -1), new(2.6f, 3, 6.5f), Tints.White);
        // Larger than the body by 0.04 in width and length, so the stripe stands 0.02 proud on
        // each side.
        mesh.Block(new(0, 2, -1), new(2.64f, 0.5f, 6.54f), stripe);
        mesh.Block(new(0, 0.7f, 3.3f), new(2.4f, 2.2f, 2), stripe);
        mesh.Panel(new(0, 2.2f, 4.31f), new(2, 0.8f), Tints.Glass);
        foreach (float z in (float[])[-3, 0.5f, 3.4f])
            mesh.Mirror(() => mesh.Cylinder(new(1.1f, 0.55f, z), 0.55f, 0.36f, Tints.Rubber, 10));
    }

    public static void DirectorsChair(MeshBuilder mesh)
    {
        mesh.Mirror(() => mesh.Rod(new(0.4f, 0, -0.3f), new(0.4f, 1.1f, 0.3f), 0.05f, Tints.Wood));
        mesh.Box(new(0, 0.75f, 0), new(0.9f, 0.08f, 0.7f), Tints.Red);
        mesh.Box(new(0, 1.3f, 0.32f), new(0.9f, 0.4f, 0.05f), Tints.Red);
        mesh.Person(new Dice(7), Pose.Sitting);
    }

    public static void Lamp(Node set, Vector3 foot)
    {
        Node lamp = set.Model("Parking/Lamp", mesh =>
        {
            Tripod(mesh, 1.1f, 4.2f, 0.06f, Tints.Iron);
            mesh.Rod(new(0, 4, 0), new(0, 6.4f, 0), 0.09f, Tints.Steel);
            using (mesh.At(new Vector3(0, 6.8f, 0), new Vector3(25, 0, 0)))
            {
                mesh.BevelBox(Vector3.Zero, new(1.6f, 1.3f, 1.4f), 0.15f, Tints.Iron);
                mesh.Box(new(0, 0, 0.72f), new(1.3f, 1, 0.05f), Surface.Glowing(Tints.Cream, 1));
                mesh.Mirror(() => mesh.Box(new(0.85f, 0, 0.9f), new(0.05f, 1.2f, 0.5f), Tints.Iron));
            }
        }, foot);
        // Taking the foot's own height for the target keeps the turn level, so the tripod stays
        // upright; the lamp head's 25 degree tilt is in the mesh.
        lamp.LookAt(new Vector3(0, 0, FilmSet.RowZ - 4) with { Y = foot.Y });
        lamp.Flickering();
    }

    public static void FilmCamera(Node set, Vector3 foot)
    {
        Node camera = set.Model("Parking/Camera", mesh =>
        {
            Tripod(mesh, 0.8f, 1.7f, 0.05f, Tints.DarkWood);
            mesh.BevelBox(new(0, 2.1f, 0), new(0.8f, 0.8f, 1.6f), 0.1f, Tints.Iron);
            using (mesh.At(new Vector3(0, 2.1f, 0.8f), new Vector3(90, 0, 0)))
                mesh.Cylinder(Vector3.Zero, 0.3f, 0.6f, Tints.Steel, 8, topRadius: 0.42f);
        }, foot);
        camera.LookAt(new Vector3(0, 0, FilmSet.RowZ - 6) with { Y = foot.Y });
        foreach (float z in (float[])[0.45f, -0.45f])
        {
            // The reel is a child of the camera, so it turns with it. The disc is rolled 90
            // degrees to put its axle along x, the axis that the spin turns about.
            camera.Model("Parking/Reel", mesh =>
            {
                using (mesh.At(Vector3.Zero, new Vector3(0, 0, 90)))
                    mesh.Cylinder(new(0, -0.08f, 0), 0.5f, 0.16f, Tints.Iron, 12);
                mesh.Box(Vector3.Zero, new(0.18f, 0.7f, 0.12f), Tints.Steel);
            }, new Vector3(0, 2.95f, z)).Spinning(new Vector3(90, 0, 0));
        }
    }

    /// <summary>
    /// Ten points 36 degrees apart, tips and notches in turn: radius 1.1 gives tips at 1.1 and
    /// notches at 0.495. The first tip lies at angle 0, on +Y.
    /// </summary>
    public static Vector2[] Star(float radius) =>
        [.. Enumerable.Range(0, 10).Select(i => new Vector2(Scalar.SinDegrees(i * 36), Scalar.CosDegrees(i * 36)) * (i % 2 == 0 ? radius : radius * 0.45f))];

    /// <summary>
    /// Spread is each foot's distance from the axis, not the distance between feet. The legs meet
    /// at height; the lamp's pole starts at 4, which is 0.2 below that, so it overlaps them.
    /// </summary>
    private static void Tripod(MeshBuilder mesh, float spread, float height, float thickness, Surface surface)
    {
        foreach (float angle in (float[])[0, 120, 240])
            mesh.Rod(new(Scalar.SinDegrees(angle) * spread, 0, Scalar.CosDegrees(angle) * spread), new(0, height, 0), thickness, surface);
    }
}
