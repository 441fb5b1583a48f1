namespace Vantorra.Engine.Physics;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>Flat meshes still need some thickness to lie on.</summary>
    private const float ThinnestFit = 0.1f;

    /// <summary>In the object's own space.</summary>
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = Vector3.One;

    /// <summary>A box, yet to be added, around the object's own mesh; a tiny one where it has none.</summary>
    public static BoxCollider Fitting(Node node)
    {
        Bounds bounds = node.Get<MeshRenderer>()?.Mesh.Bounds ?? default;
        return new BoxCollider { Center = bounds.Center, Size = Vector3.Max(bounds.Size, new Vector3(ThinnestFit)) };
    }

    private protected override Volume Measure(Vector3 center, Quaternion rotation, Vector3 scale) => new(center, rotation, Size * scale / 2, 0);
}
