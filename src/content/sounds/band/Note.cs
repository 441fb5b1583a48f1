namespace Vantorra.Content.Sounds.Band;

/// <summary>Start and length count steps, which in a tune are eighth notes. Pitch counts semitones, with middle C at 60.</summary>
public readonly record struct Note(int Start, float Length, int Pitch, float Force = 1)
{
    public float Hertz => 440 * MathF.Pow(2, (Pitch - 69) / 12f);
}
