namespace Vantorra.Engine.Animation;

/// <summary>One node's motion: it eases from key to key in rising time, and holds before the first and after the last.</summary>
public sealed class Track(Node node, params Keyframe[] keys)
{
    internal Node Node => node;

    internal float Length => keys[^1].Time;

    internal (Vector3 Offset, Quaternion Turn) At(float time)
    {
        int next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;
        Keyframe from = keys[Math.Max(0, next - 1)], to = keys[next];
        float share = Scalar.SmoothStep(Scalar.InverseLerp(from.Time, to.Time, time));
        return (Vector3.Lerp(from.Offset, to.Offset, share), Rotations.Euler(Vector3.Lerp(from.Euler, to.Euler, share)));
    }
}
