namespace Vantorra.Engine.Maths;

/// <summary>Straight lines through keys in rising time, level before the first and after the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time <= keys[i].Time)
                return float.Lerp(keys[i - 1].Value, keys[i].Value, Scalar.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
        }
        return keys[^1].Value;
    }
}
