namespace Vantorra.Content.Sounds.Synthesis;

/// <summary>A shape of the mouth, as its first three formants in hertz.</summary>
public readonly record struct Mouth(float First, float Second, float Third)
{
    public static readonly Mouth Ah = new(730, 1150, 2500), Uh = new(640, 1190, 2400), Eh = new(550, 1770, 2490), Ee = new(290, 2200, 2950);
    public static readonly Mouth Oh = new(550, 920, 2400), Oo = new(320, 870, 2250), Ew = new(330, 1600, 2300);
    public static readonly Mouth R = new(330, 1060, 1400), W = new(290, 610, 2150), N = new(260, 1450, 2600), G = new(230, 1500, 2100);

    /// <summary>A voice that moves through mouth shapes; <paramref name="size"/> below 1 is a smaller speaker, above it a larger.</summary>
    public static Wave Say(Func<float, float> pitchAt, float size, params (float Time, Mouth Shape)[] shapes)
    {
        float seconds = shapes[^1].Time;
        Func<float, float> Formant(Func<Mouth, float> pick) => Sources.Line([.. shapes.Select(shape => (shape.Time, pick(shape.Shape) / size))]);
        return Sources.Saw(seconds, pitchAt).Add(Sources.Noise(seconds, (int)pitchAt(0)).HighPass(900), 0.12f)
            .LowPass(Formant(mouth => mouth.First), 5)
            .LowPass(Formant(mouth => mouth.Second), 10)
            .LowPass(Formant(mouth => mouth.Third), 14)
            .LowPass(3400 / size, 10)
            .LowPass(4300 / size, 8);
    }
}
