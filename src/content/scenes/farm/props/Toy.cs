using Vantorra.Game.Frame.Ambience;
using Vantorra.Game.Minigames.Farm.Track;
using Vantorra.Game.Race.Props;

namespace Vantorra.Content.Scenes.Farm.Props;

/// <summary>A prop that comes apart like a toy. Its parts are modelled where they stand in the whole.</summary>
public sealed record Toy(string Name, params Toy.Part[] Parts)
{
    private const float DetailReach = 65;

    /// <summary>A few boxes that pass for it from afar.</summary>
    public required Action<MeshBuilder> Distant { get; init; }

    public SoundKey? Cry { get; init; }

    public Node Add(Node parent, Vector3 position, float yaw = 0)
    {
        Node prop = parent.Child("Toy", position, new Vector3(0, yaw, 0));
        // Kept as an array because it is gone through twice below; a lazy query would build the
        // pieces again.
        Node[] pieces = [.. Parts.Select((part, i) => AddPiece(prop, part, i))];
        // Dividing by the step makes a force that lasts one physics step give an impulse of 4 to
        // 8, whatever the step's length.
        BumpableObject bumpable = prop.Add(new BumpableObject
        {
            PostBumpColliders = [.. pieces.Select(piece => piece.Require<Collider>())],
            Rigidbodies = [.. pieces.Select(piece => piece.Add(new Rigidbody { IsKinematic = true, Drag = 0.3f, AngularDrag = 0.5f }))],
            MinMaxBumpForce = new Vector2(4, 8) / Time.FixedDelta,
        });
        Node whole = prop.Model($"Farm/{Name}/Whole", Model);
        prop.Add(new NearDetail
        {
            Detail = whole,
            StandIn = prop.Model($"Farm/{Name}/Distant", Distant, castsShadows: false),
            Reach = DetailReach,
        });
        return prop.Add(new ToyObstacle { Bumpable = bumpable, Whole = whole.Require<Renderer>(), Toss = new Vector2(10, 19), Cry = Cry }).Node;
    }

    public void Model(MeshBuilder mesh)
    {
        foreach (Part part in Parts)
        {
            using (mesh.At(part.Center))
                part.Model(mesh);
        }
    }

    private Node AddPiece(Node prop, Part part, int index)
    {
        Node piece = prop.Model($"Farm/{Name}/Part{index}", part.Model, part.Center);
        // The whole model stands in for the pieces until a bump.
        piece.Require<Renderer>().Enabled = false;
        return piece.Add(new BoxCollider { Size = part.Size, Enabled = false }).Node;
    }

    /// <summary>A piece, modelled round its own centre.</summary>
    public sealed record Part(Vector3 Center, Vector3 Size, Action<MeshBuilder> Model);
}
