/*
 * Finds the first key at or after the time and blends from the key before it, with InverseLerp
 * clamping earlier times.
 */
namespace Vantorra.Engine.Maths;

/// <summary>Colours blended between keys in rising time.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    public Color Evaluate(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time <= keys[i].Time)
                return Color.Lerp(keys[i - 1].Color, keys[i].Color, Scalar.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
        }
        // Also the answer for a single key; at least one is needed.
        return keys[^1].Color;
    }
}
