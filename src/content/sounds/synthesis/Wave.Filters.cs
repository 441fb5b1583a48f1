/*
 * Shapes a wave's tone and sets it in a room. The public passes all lead to Filter, which works
 * out a low, a band and a high output together and mixes them by the weights it is given; Resonate
 * and Reverb run those passes on copies. Results replace the samples of the wave called on.
 * Resonate and Reverb can also swap its array, so one read from Samples beforehand goes stale.
 */
namespace Vantorra.Content.Sounds.Synthesis;

public sealed partial class Wave
{
    private const float FlatQ = 0.707f;

    /// <summary>Keeps feedback out of the denormal numbers, which are many times slower to compute with.</summary>
    private const float Trickle = 1e-18f;

    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1491, 1617];
    private static readonly int[] DiffuserLengths = [556, 341, 225];

    public Wave LowPass(float hertz, float q = FlatQ) => LowPass(_ => hertz, q);

    public Wave LowPass(Func<float, float> hertzAt, float q = FlatQ) => Filter(hertzAt, q, low: 1);

    public Wave HighPass(float hertz) => Filter(_ => hertz, FlatQ, high: 1);

    public Wave BandPass(float hertz, float q) => BandPass(_ => hertz, q);

    /// <summary>
    /// The band output peaks at q times the input, so a weight of 1 / q brings the centre back to
    /// the input's level.
    /// </summary>
    public Wave BandPass(Func<float, float> hertzAt, float q) => Filter(hertzAt, q, band: 1 / q);

    /// <summary>Sounds through a body with several resonances, such as a pipe or a horn.</summary>
    public Wave Resonate(params (float Hertz, float Q, float Level)[] resonances)
    {
        var body = new Wave();
        // Each resonance hears the untouched sound with 0.1 seconds more to ring out in, and Add
        // then scales its peak to the level.
        foreach ((float hertz, float q, float level) in resonances)
            body.Add(Copy().Resize(Seconds + 0.1f).BandPass(hertz, q), level);
        samples = body.samples;
        return this;
    }

    /// <summary>Adds a room that rings for <paramref name="time"/>. Rooms that differ in <paramref name="spread"/> make a stereo pair.</summary>
    public Wave Reverb(float amount, float time, int spread = 0)
    {
        const float Damping = 0.4f, Diffusion = 0.5f;
        // Resize lengthens this wave itself before Seconds is read again, so the room has space
        // for the tail too.
        Wave sent = Resize(Seconds + time).Copy().HighPass(200), room = new(Seconds);
        foreach (int length in CombLengths)
        {
            float[] line = new float[length + spread];
            // A trip round the line must lose its share of 60 dB: if it lasts a tenth of the time,
            // feedback is about 0.5, and ten trips leave 0.001.
            float feedback = MathF.Exp(DecayExponent * line.Length / Rate / time), damped = 0;
            for (int i = 0, tap = 0; i < room.samples.Length; i++, tap = tap + 1 < line.Length ? tap + 1 : 0)
            {
                room.samples[i] += line[tap];
                // Averaging inside the loop, 0.6 new to 0.4 old, makes treble die sooner than
                // bass.
                damped = line[tap] + (damped - line[tap]) * Damping;
                line[tap] = sent.samples[i] + damped * feedback + Trickle;
            }
        }
        foreach (int length in DiffuserLengths)
        {
            float[] line = new float[length + spread];
            for (int i = 0, tap = 0; i < room.samples.Length; i++, tap = tap + 1 < line.Length ? tap + 1 : 0)
            {
                // Read before the slot is overwritten. The output, 0.75 of the delayed value less
                // half the input, smears the sound in time but favours no frequency.
                float delayed = line[tap];
                line[tap] = room.samples[i] + delayed * Diffusion;
                room.samples[i] = delayed - line[tap] * Diffusion;
            }
        }
        return AddScaled(room, amount / MathF.Sqrt(2 * CombLengths.Length));
    }

    // A state-variable filter, which stays stable however fast its frequency is swept.
    private Wave Filter(Func<float, float> hertzAt, float q, float low = 0, float band = 0, float high = 0)
    {
        const int SamplesPerRetuning = 16;
        float g = 0, norm = 0, bandState = 0, lowState = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerRetuning == 0)
            {
                // The tangent shoots up towards half the rate, so the frequency stops at 0.45 of
                // it.
                g = MathF.Tan(MathF.PI * Math.Clamp(hertzAt((float)i / Rate), 10, Rate * 0.45f) / Rate);
                norm = 1 / (1 + g * (g + 1 / q));
            }
            float above = (samples[i] + Trickle - (g + 1 / q) * bandState - lowState) * norm;
            float within = g * above + bandState, below = g * within + lowState;
            (bandState, lowState) = (g * above + within, g * within + below);
            samples[i] = below * low + within * band + above * high;
        }
        return this;
    }
}
