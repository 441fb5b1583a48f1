namespace Vantorra.Playtest.Bench;

/// <summary>Frame times in milliseconds, and what the frames allocated.</summary>
internal sealed class FrameSamples
{
    private readonly List<double> milliseconds = [];
    private long allocated;

    public int Count => milliseconds.Count;

    public double Median => Percentile(0.5);

    public double AllocatedPerFrame => Count == 0 ? 0 : (double)allocated / Count;

    /// <summary>Times one frame, and counts what the main thread allocated in it.</summary>
    public void Measure(Action frame)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        frame();
        milliseconds.Add(System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        allocated += GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public double Percentile(double share)
    {
        if (Count == 0)
            return 0;
        double[] sorted = [.. milliseconds.Order()];
        return sorted[Math.Min(Count - 1, (int)Math.Floor(share * Count))];
    }
}
