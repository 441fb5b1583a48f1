/*
 * Packs a camera, its filled draw list and the quality settings into one block, which
 * CameraPainter uploads byte for byte. Each member is a matrix or a four-float vector, so there is
 * no padding, and single numbers travel in a spare w.
 */
using System.Runtime.InteropServices;
using Vantorra.Engine.Rendering.Drawing;

namespace Vantorra.Desktop.Graphics;

/// <summary>What every shader knows of the camera and its atmosphere, laid out as the block in common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct CameraUniforms
{
    /// <summary>Seconds after which all the shaders' waves repeat; wrapping there keeps the clock precise.</summary>
    private const float WavePeriod = 20 * MathF.PI;
    /// <summary>
    /// Turns a power of e into one of 2: exp(-x) equals 2 to the power of -x * Log2E.
    /// </summary>
    private const float Log2E = 1.442695f;

    /// <summary>
    /// Field order is the memory layout, so any change here must be matched in the shader's block.
    /// </summary>
    private readonly Matrix4x4 viewProjection, sunViewProjection;
    private readonly Vector4 eye, toSun, sunLight, skyLight, groundLight, fogColor, fogShape, zenith, middle, horizon, viewRight, viewUp, viewForward;

    public CameraUniforms(Camera camera, DrawList list)
    {
        Atmosphere air = list.Atmosphere;
        Sky sky = air.Sky;
        viewProjection = list.ViewProjection;
        // With nothing casting, every point lands outside the map, where shadows have faded out.
        sunViewProjection = list.Casters.IsEmpty ? new Matrix4x4 { M41 = 2 } : list.Shadows.ViewProjection;
        eye = new Vector4(camera.Node.Position, Scalar.Repeat(Time.Game, WavePeriod));
        toSun = new Vector4(air.ToSun.Normalized(), list.Shadows.TexelSize);
        sunLight = new Vector4(air.SunLight, 1f / Quality.Current.ShadowMapSize);
        skyLight = new Vector4(air.SkyLight, 0);
        groundLight = new Vector4(air.GroundLight, 0);
        fogColor = Rgb(air.Fog.Color);
        fogShape = Shape(air.Fog);
        // The clamp keeps the sine above zero. A spread of 90 degrees gives 1, and 30 gives 2.
        zenith = Rgb(sky.Zenith, 1 / Scalar.SinDegrees(Math.Clamp(sky.Spread, 1, 90)));
        middle = Rgb(sky.Middle ?? Color.Lerp(sky.Horizon, sky.Zenith, 0.5f));
        horizon = Rgb(sky.Horizon, sky.Stars);
        Matrix4x4 projection = camera.Projection;
        // Dividing by the projection's scale gives, in a perspective view, half the picture's
        // width at distance 1; viewUp does the same for its height.
        viewRight = new Vector4(camera.Node.Right / projection.M11, 0);
        viewUp = new Vector4(camera.Node.Up / projection.M22, 0);
        viewForward = new Vector4(camera.Node.Forward, 0);
    }

    private static Vector4 Rgb(Color color, float w = 0) => new(color.R, color.G, color.B, w);

    /// <summary>
    /// Linear fog becomes z - w * distance: from 20 to 100 it gives z = 1.25 and w = 0.0125, so 1
    /// at the start and 0 at the end. The minimum of 0.01 avoids dividing by zero when both are
    /// equal.
    /// </summary>
    private static Vector4 Shape(Fog fog) => fog switch
    {
        { Enabled: false } => new Vector4(0, 0, 1, 0),
        { Mode: FogMode.Exponential } => new Vector4(fog.Density * Log2E, 0, 1, 0),
        { Mode: FogMode.ExponentialSquared } => new Vector4(0, fog.Density * fog.Density * Log2E, 1, 0),
        _ => new Vector4(0, 0, fog.End, 1) / MathF.Max(fog.End - fog.Start, 0.01f),
    };
}
