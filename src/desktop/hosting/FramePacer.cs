using System.Diagnostics;

namespace Vantorra.Desktop.Hosting;

/// <summary>Times the frames, and keeps them to the display's rate where there is no vsync to do it.</summary>
internal sealed class FramePacer
{
    /// <summary>A little faster than the display, so that where vsync works this never sleeps through a refresh.</summary>
    private const float Haste = 1.05f;

    private long frameStart = Stopwatch.GetTimestamp();

    /// <summary>Seconds since the frame began.</summary>
    public float Elapsed => (float)Stopwatch.GetElapsedTime(frameStart).TotalSeconds;

    /// <summary>Returns the length of the frame before.</summary>
    public float BeginFrame()
    {
        float seconds = Elapsed;
        frameStart = Stopwatch.GetTimestamp();
        return seconds;
    }

    public void EndFrame(float refreshRate, int targetRate)
    {
        float rate = MathF.Min(refreshRate * Haste, targetRate > 0 ? targetRate : float.MaxValue);
        float spare = 1 / rate - Elapsed;
        if (spare > 0)
            SDL.SDL3.SDL_DelayNS((ulong)(spare * 1e9));
    }
}
