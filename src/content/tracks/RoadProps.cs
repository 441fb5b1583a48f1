/*
 * Builds cones and crates that rest on the road until something bumps them. Both public methods
 * pass a model, its size and a list of spots to Add. It hangs one piece per spot under a single
 * node and ties them to one BumpableObject: a shared trigger round the group, then a collider and
 * a kinematic body for each piece.
 */
using Vantorra.Game.Race.Props;

namespace Vantorra.Content.Tracks;

/// <summary>Loose things on the road, which a car sends flying ahead of it.</summary>
public static class RoadProps
{
    private const float CrateSize = 0.9f;

    public static void Cone(Node parent, Course course, Vector3 position) => Add(
        parent, course, position, "Track/Cone", mesh => mesh.Each(mesh.TrafficCone, (0, 0, 1.45f)), new Vector3(0.7f, 1.2f, 0.7f), Vector3.Zero);

    public static void CrateStack(Node parent, Course course, Vector3 position) => Add(
        parent, course, position, "Track/Crate", mesh => mesh.Crate(CrateSize), new Vector3(CrateSize),
        new(-0.5f, 0, 0), new(0.5f, 0, 0), new(0, CrateSize + 0.02f, 0));

    private static void Add(Node parent, Course course, Vector3 position, string name, Action<MeshBuilder> model, Vector3 size, params Vector3[] spots)
    {
        Node prop = parent.Child("Prop", position);
        Node[] pieces = [.. spots.Select(spot => prop.Model(name, model, spot))];
        // One box round the whole group. Doubling the largest x only works while the spots lie
        // evenly about x = 0: crates give 0.9 + 2 * 0.5 = 1.9 wide and 0.9 + 0.92 = 1.82 high.
        Vector3 reach = size + new Vector3(2 * spots.Max(spot => spot.X), spots.Max(spot => spot.Y), 0);
        prop.Add(new BumpableObject
        {
            PreBumpTriggers = [prop.Add(new BoxCollider { Center = Vectors.Up * reach.Y / 2, Size = reach })],
            PostBumpColliders = [.. pieces.Select(piece => piece.Add(new BoxCollider { Center = Vectors.Up * size.Y / 2, Size = size }))],
            Rigidbodies = [.. pieces.Select(piece => piece.Add(new Rigidbody { IsKinematic = true, Drag = 0.9f }))],
            MinMaxBumpForce = new Vector2(0.8f, 1.15f) * course.Pace / Time.FixedDelta,
            ForceRadius = 60,
        });
    }
}
