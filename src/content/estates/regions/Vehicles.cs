/*
 * Builds the small distant models that the regions place in the sky and on the sea. The regions
 * pass Balloon, Sailboat and Airship to a node's Model as mesh builders, while AirCar is an
 * extension method called within a ring. They draw around their own origin, and the caller chooses
 * the place.
 */
namespace Vantorra.Content.Estates.Regions;

/// <summary>What sails and flies in the distance, side on to the camera.</summary>
internal static class Vehicles
{
    public static void Balloon(MeshBuilder mesh)
    {
        Surface[] gores = [Tints.Red, Tints.Cream, Tints.Orange, Tints.Cream];
        mesh.Block(Vector3.Zero, new(0.9f, 0.7f, 0.9f), Tints.DarkWood);
        mesh.Mirror(() => mesh.Rod(new(0.4f, 0.7f, 0), new(0.6f, 1.6f, 0), 0.05f, Tints.Iron, 3));
        // Twelve segments take the four colours three times over, so the pattern meets itself
        // cleanly. The last radius of 0 closes the crown.
        mesh.Lathe(new(0, 1.5f, 0), [new(0.6f, 0), new(2.3f, 2.2f), new(2.7f, 3.6f), new(2.2f, 5), new(1.1f, 5.8f), new(0, 6)],
            (_, i) => gores[i % 4], 12, smooth: true);
    }

    public static void Sailboat(MeshBuilder mesh)
    {
        // The hull reaches 0.2 below the origin, so placing the origin at sea level sinks it
        // slightly.
        mesh.Taper(new(0, -0.2f, 0), new(3.6f, 1), new(5.4f, 1.7f), 0.9f, Tints.White);
        mesh.Rod(Vector3.Zero, new(0, 6.6f, 0), 0.07f, Tints.DarkWood);
        mesh.Sheet(Surface.Glowing(Tints.White, 0.4f), new(0.1f, 1.1f, 0), new(0.1f, 6.5f, 0), new(2.6f, 1.1f, 0.3f));
        mesh.Sheet(Surface.Glowing(Tints.Red, 0.4f), new(-0.1f, 1, 0.3f), new(-0.1f, 5.8f, 0), new(-2.5f, 0.9f, 0));
    }

    public static void Airship(MeshBuilder mesh)
    {
        mesh.Ball(Vector3.Zero, new Vector3(5.5f, 1.8f, 1.8f), Tints.White, 12, smooth: true);
        mesh.BevelBox(new(-0.4f, -1.9f, 0), new(2, 0.7f, 0.8f), 0.2f, Tints.Red);
        mesh.Extrude(new(4.6f, 0, 0), [new(-1.4f, 0), new(0.2f, 1.9f), new(1.1f, 1.9f), new(0.7f, 0), new(1.1f, -1.9f), new(0.2f, -1.9f)], 0.15f,
            Tints.Red);
        // Set at z -1.85, just clear of the hull's 1.8.
        mesh.Lettering("FIZZ POP", new(-0.4f, -0.2f, -1.85f), 0.95f, Tints.Red);
    }

    public static void AirCar(this MeshBuilder mesh)
    {
        mesh.Ball(Vector3.Zero, new Vector3(1.3f, 0.3f, 0.6f), Tints.White, 6, smooth: true);
        mesh.Ball(new(0, 0.2f, 0), new Vector3(0.6f, 0.32f, 0.4f), Tints.NeonBlue, 6);
        mesh.Box(new(0, -0.25f, 0), new(2.2f, 0.1f, 0.7f), Tints.NeonPink);
    }
}
