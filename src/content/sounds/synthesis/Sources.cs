namespace Vantorra.Content.Sounds.Synthesis;

/// <summary>What every sound starts from. A pitch that moves is hertz as a function of seconds.</summary>
public static class Sources
{
    /// <summary>Hertz. Partials above this are left out: they add only harshness, and fold back down when a clip is played fast.</summary>
    private const float HighestPartial = 11000;

    public static Wave Noise(float seconds, int seed = 1)
    {
        var dice = new Dice(seed);
        var wave = new Wave(seconds);
        foreach (ref float sample in wave.Samples.AsSpan())
            sample = dice.Range(-1f, 1f);
        return wave;
    }

    /// <summary>A tone with the given levels of its first, second, third... harmonics.</summary>
    public static Wave Tone(float seconds, Func<float, float> hertzAt, params float[] harmonics) => Oscillate(seconds, hertzAt, (phase, step) =>
    {
        (float sine, float cosine) = MathF.SinCos(MathF.Tau * phase);
        float sum = 0, previous = 0;
        for (int n = 0; n < harmonics.Length && (n + 1) * step * Wave.Rate < HighestPartial; n++)
        {
            sum += harmonics[n] * sine;
            (previous, sine) = (sine, 2 * cosine * sine - previous);
        }
        return sum;
    });

    public static Wave Sine(float seconds, Func<float, float> hertzAt) => Tone(seconds, hertzAt, 1);

    /// <summary>A sawtooth with its edge rounded over two samples, against aliasing.</summary>
    public static Wave Saw(float seconds, Func<float, float> hertzAt) => Oscillate(seconds, hertzAt, static (phase, step) =>
    {
        float after = MathF.Max(0, 1 - phase / step), before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    });

    /// <summary>Something struck or plucked: partials at ratios of a pitch, each dying away in its own time.</summary>
    public static Wave Struck(float hertz, params (float Ratio, float Level, float Decay)[] partials)
    {
        var wave = new Wave(partials.Max(partial => partial.Decay));
        float[] samples = wave.Samples;
        foreach ((float ratio, float level, float decay) in partials.Where(partial => partial.Ratio * hertz < HighestPartial))
        {
            double turn = Math.Tau * hertz * ratio / Wave.Rate, fall = Math.Exp(Wave.DecayExponent / (decay * Wave.Rate));
            double feedback = 2 * fall * Math.Cos(turn), previous = 0, current = level * Math.Sin(turn);
            for (int i = 1, end = Math.Min(samples.Length, AudioClip.FramesIn(decay * 1.5f)); i < end; i++)
            {
                samples[i] += (float)current;
                (previous, current) = (current, feedback * current - fall * fall * previous);
            }
        }
        return wave;
    }

    /// <summary>Many small events at random times and levels, which thin out and soften towards the end as <paramref name="thinning"/> rises.</summary>
    public static Wave Scatter(float seconds, int count, int seed, Func<Dice, Wave> make, float thinning = 0)
    {
        var dice = new Dice(seed);
        var wave = new Wave(seconds);
        for (int i = 0; i < count; i++)
        {
            float share = MathF.Pow((i + dice.Value()) / count, 1 + thinning);
            wave.Add(make(dice), dice.Range(0.4f, 1f) / (1 + 3 * thinning * share), share * seconds);
        }
        return wave;
    }

    /// <summary>An event over and over, at a rate that may change.</summary>
    public static Wave Repeat(float seconds, Func<float, float> perSecondAt, Func<int, Wave> make)
    {
        var wave = new Wave(seconds);
        int count = 0;
        for (float at = 0; at < seconds - 0.001f; at += 1 / perSecondAt(at))
            wave.AddScaled(make(count++), 1, at);
        return wave;
    }

    /// <summary>Straight lines through points in time, level before the first and after the last.</summary>
    public static Func<float, float> Line(params (float Time, float Value)[] points) => time =>
    {
        int next = 1;
        while (next < points.Length - 1 && points[next].Time < time)
            next++;
        return float.Lerp(points[next - 1].Value, points[next].Value, Scalar.InverseLerp(points[next - 1].Time, points[next].Time, time));
    };

    /// <summary>Moves quickly at first and then settles; it is about two thirds there after <paramref name="seconds"/>.</summary>
    public static Func<float, float> Glide(float from, float to, float seconds) => time => to + (from - to) * MathF.Exp(-time / seconds);

    /// <summary>A factor that swings around 1.</summary>
    public static float Wobble(float time, float hertz, float depth) => 1 + depth * MathF.Sin(MathF.Tau * hertz * time);

    private static Wave Oscillate(float seconds, Func<float, float> hertzAt, Func<float, float, float> valueAt)
    {
        var wave = new Wave(seconds);
        float[] samples = wave.Samples;
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float step = hertzAt((float)i / Wave.Rate) / Wave.Rate;
            samples[i] = valueAt((float)phase, step);
            phase += step;
            phase -= Math.Floor(phase);
        }
        return wave;
    }
}
