namespace Vantorra.Engine.Rendering.Drawing;

/// <summary>One material slot of a mesh, or with no mesh a run of effect quads. Items sort by rising order.</summary>
public readonly record struct DrawItem(float Order, MeshRenderer? Mesh, int Slot = 0, int FirstQuad = 0, int QuadCount = 0) : IComparable<DrawItem>
{
    /// <summary>A slot that has no material of its own takes the last one.</summary>
    public Material Material => Mesh!.Materials[Math.Min(Slot, Mesh.Materials.Length - 1)];

    public int CompareTo(DrawItem other) => Order != other.Order ? Order.CompareTo(other.Order) : Slot - other.Slot;
}
