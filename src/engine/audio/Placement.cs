namespace Vantorra.Engine.Audio;

/// <summary>How a sound in the world reaches the two ears. It is gentle, since a camera stands well back from its subject.</summary>
internal static class Placement
{
    private const float FullVolumeDistance = 25;
    private const float SilentDistance = 250;

    /// <summary>How much the far ear loses of a sound that is straight to one side.</summary>
    private const float Width = 0.6f;

    /// <summary>Nearer than this a sound moves to the middle, and so does not jump across as it passes.</summary>
    private const float HeadRadius = 4;

    public static Vector2 Gains(Node? source, Node? listener)
    {
        if (source is null || listener is null)
            return Vector2.One;
        Vector3 offset = source.Position - listener.Position;
        float distance = offset.Length();
        if (!float.IsFinite(distance))
            return Vector2.Zero;
        float level = FullVolumeDistance / MathF.Max(distance, FullVolumeDistance) * Scalar.InverseLerp(SilentDistance, FullVolumeDistance, distance);
        float side = Vector3.Dot(offset, listener.Right) / MathF.Max(distance, HeadRadius) * Width;
        return new Vector2(MathF.Min(1, 1 - side), MathF.Min(1, 1 + side)) * level;
    }
}
