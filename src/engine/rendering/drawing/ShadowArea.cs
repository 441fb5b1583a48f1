namespace Vantorra.Engine.Rendering.Drawing;

/// <summary>The part of the world that the sun's shadow map covers for one camera.</summary>
/// <param name="ViewProjection">From the world to the map: x and y from -1 to 1, depth from 0 to 1.</param>
/// <param name="TexelSize">In world units.</param>
public readonly record struct ShadowArea(Vector3 Center, Matrix4x4 ViewProjection, float TexelSize)
{
    /// <summary>The map's half width over the shadow distance: shadows fade out across the extra rim.</summary>
    public const float Rim = 1.3f;

    /// <summary>World units towards and away from the sun, beyond the area's own size, in which things still cast and receive.</summary>
    private const float Headroom = 60;

    public static ShadowArea Fit(Camera camera, Vector3 toSun, QualityLevel quality)
    {
        float half = quality.ShadowDistance * Rim, texel = 2 * half / quality.ShadowMapSize, depth = 2 * half + Headroom;
        Vector3 center = Focus(camera, quality.ShadowDistance);
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, MathF.Abs(toSun.Y) > 0.99f ? Vectors.Forward : Vectors.Up);
        // The map moves by whole texels only, or the edges of shadows would crawl as the camera moves.
        Vector3 snapped = Vector3.Round(Vector3.Transform(center, view) / texel) * texel;
        var projection = Matrix4x4.CreateOrthographicLeftHanded(2 * half, 2 * half, -depth, depth);
        return new ShadowArea(center, view * Matrix4x4.CreateTranslation(-snapped) * projection, texel);
    }

    private static Vector3 Focus(Camera camera, float radius)
    {
        Vector3 eye = camera.Node.Position, axis = camera.Node.Forward;
        if (camera.FocusDistance is not null || eye.Y <= 0)
            return eye + axis * (camera.FocusDistance ?? radius);

        // A level camera's axis meets the ground far away or never, and no part of the area should be wasted behind the picture's bottom edge.
        float pitch = float.RadiansToDegrees(MathF.Asin(Math.Clamp(-axis.Y, -1, 1)));
        float nearest = GroundAhead(pitch + camera.FieldOfView / 2);
        float ahead = Math.Clamp(GroundAhead(pitch), nearest + 0.6f * radius, MathF.Max(nearest + radius, 4 * eye.Y));
        return (eye + (axis with { Y = 0 }).Normalized() * ahead) with { Y = 0 };

        float GroundAhead(float degreesDown) => eye.Y / MathF.Tan(float.DegreesToRadians(Math.Clamp(degreesDown, 1, 150)));
    }
}
