/*
 * Turns the first channel of a clip into a picture, column by column: Slice cuts out a window of
 * samples, Transform finds its frequencies, BinOf picks those of a row and Heat colours the
 * loudest.
 */
using SkiaSharp;

namespace Vantorra.Playtest.Listening;

/// <summary>Draws a clip with time across and pitch up, an octave to every 32 rows from 40 Hz. Black is 80 dB below white.</summary>
public static class Spectrogram
{
    /// <summary>
    /// Window must stay a power of two for Transform. Nine octaves from 40 Hz end at 20480 Hz, so
    /// the sample rate must be at least twice that.
    /// </summary>
    private const int Window = 2048, RowsPerOctave = 32, Height = 9 * RowsPerOctave;
    private const float LowestHertz = 40, WhiteDecibels = -10, RangeDecibels = 80;

    public static void Save(AudioClip clip, string path)
    {
        // Thirty columns a second, but at least 400, so clips under about 13 seconds are
        // stretched.
        using var picture = new SKBitmap(Math.Max(400, (int)(clip.Length * 30)), Height);
        for (int x = 0; x < picture.Width; x++)
        {
            Complex[] spectrum = Transform(Slice(clip.Samples()[0], (int)((long)x * clip.Frames / picture.Width)));
            for (int row = 0; row < Height; row++)
            {
                // The end bin is included, so low rows that round to a single bin still have one
                // to take. A full-scale sine peaks at Window / 4 after Slice's fade, which the
                // factor brings to 1.
                double level = spectrum[BinOf(row)..(BinOf(row + 1) + 1)].Max(bin => bin.Magnitude) * 4 / Window;
                // Row 0 goes to the bottom. The tiny addend keeps silence from the logarithm of
                // zero.
                picture.SetPixel(x, Height - 1 - row, Heat(1 + (20 * MathF.Log10((float)level + 1e-9f) - WhiteDecibels) / RangeDecibels));
            }
        }
        using FileStream file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private static int BinOf(int row) => (int)MathF.Round(LowestHertz * MathF.Pow(2, (float)row / RowsPerOctave) * Window / AudioClip.SampleRate);

    /// <summary>
    /// Samples beyond either end count as 0, and the cosine fades the edges so that the cut adds no
    /// false pitches.
    /// </summary>
    private static Complex[] Slice(short[] samples, int centre) => [.. Enumerable.Range(0, Window).Select(i =>
        new Complex(samples.ElementAtOrDefault(centre + i - Window / 2) * (0.5 - 0.5 * Math.Cos(Math.Tau * i / Window)) / short.MaxValue, 0))];

    // A fast Fourier transform that ping-pongs between two arrays, and so needs no reordering.
    private static Complex[] Transform(Complex[] from)
    {
        // The caller's array is overwritten as the second buffer.
        var to = new Complex[Window];
        for (int stride = 1; stride < Window; stride *= 2)
        {
            for (int start = 0; start < Window / 2; start += stride)
            {
                Complex turn = Complex.FromPolarCoordinates(1, -Math.Tau * start / Window);
                for (int i = start; i < start + stride; i++)
                    (to[start + i], to[start + i + stride]) = (from[i] + from[i + Window / 2], (from[i] - from[i + Window / 2]) * turn);
            }
            (from, to) = (to, from);
        }
        return from;
    }

    private static SKColor Heat(float share)
    {
        byte Ramp(float start, float end) => (byte)(255 * Scalar.InverseLerp(start, end, share));
        // Blue rises, gives way to red, and returns at the top to make white.
        return new SKColor(Ramp(0.2f, 0.6f), Ramp(0.5f, 0.9f), (byte)((Ramp(0, 0.25f) - Ramp(0.3f, 0.6f)) / 2 + Ramp(0.85f, 1)));
    }
}
