namespace Vantorra.Content.Scenes.Main.Tuning.Models;

/// <summary>A wheel on a block's front. Its rest angle and its swing are degrees, and its frequency is radians a second.</summary>
public sealed record WheelDesign(float X, float Y, float Radius, float Rest, float Swing, float Frequency)
{
    /// <summary>The dial round a wheel, in radii of the wheel.</summary>
    public const float DialRadius = 1.3f;

    private const float Depth = -1.6f;

    public Vector3 Center => new(X, Y, Depth);
}
