namespace Vantorra.Engine.Rendering.Drawing;

/// <summary>The six planes round what a view and projection show.</summary>
internal readonly struct Frustum(in Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>False only when the box is certainly out of sight.</summary>
    public bool MayShow(in Bounds box)
    {
        Vector4 x = columns.X, y = columns.Y, z = columns.Z, w = columns.W;
        Vector4 center = new(box.Center, 1), reach = new(box.Size / 2, 0);
        return Reaches(w + x) && Reaches(w - x) && Reaches(w + y) && Reaches(w - y) && Reaches(z) && Reaches(w - z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;
    }
}
