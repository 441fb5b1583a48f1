/*
 * Packs one draw's uniforms into eight whole vectors, 32 floats in field order, which
 * ShaderProgram.SetValues sends just as they lie in memory.
 */
using System.Runtime.InteropServices;

namespace Vantorra.Desktop.Graphics;

/// <summary>An object's place and material, laid out as the values in mesh.vert.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct ObjectUniforms(in Matrix4x4 transform, Material material)
{
    private readonly Matrix4x4 world = transform;
    private readonly Vector4 tint = new(material.Color.R, material.Color.G, material.Color.B, material.Color.A);
    private readonly Vector4 surface = new(material.Gloss, material.Glow, material.DoubleSided ? 1 : 0, material.Blend == Blend.Additive ? 0 : 1);
    /// <summary>
    /// One over each axis's squared length, so a scale of 2 gives 1/4; the floor keeps a flattened
    /// axis from dividing by zero.
    /// </summary>
    private readonly Vector3 normalScale = Vector3.One / Vector3.Max(
        new Vector3(transform.X.LengthSquared(), transform.Y.LengthSquared(), transform.Z.LengthSquared()), new Vector3(1e-8f));
    /// <summary>
    /// Fills the fourth float after normalScale, so that fogShare starts on a whole vector.
    /// </summary>
    private readonly float clipZ = material.ClipPlanePoint?.Z ?? 1e9f;
    private readonly Vector4 fogShare = new(material.IgnoresFog ? 1 / 1024f : 1);
}
