/*
 * Measure runs the work once and records its time and allocations, and the figures are worked out
 * from the whole list whenever they are read.
 */
using System.Diagnostics;

namespace CrateMarch.Workbench;

/// <summary>The time and the memory that the runs of one piece of work took.</summary>
internal sealed class Samples
{
    private readonly List<double> milliseconds = [];
    private long bytes;

    /// <summary>
    /// Needs at least one sample, whereas the other figures are 0 without any.
    /// </summary>
    public double PerSecond => 1000 / milliseconds.Average();
    public double Median => Percentile(50);
    public double Worst => milliseconds.Count == 0 ? 0 : milliseconds.Max();
    public double BytesEach => (double)bytes / Math.Max(1, milliseconds.Count);

    public void Measure(Action work)
    {
        // Counts this thread only, so what the work allocates on other threads is left out.
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        work();
        var elapsed = Stopwatch.GetElapsedTime(start);
        bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        // Added after both readings, so the list's own growth is not counted.
        milliseconds.Add(elapsed.TotalMilliseconds);
    }

    public override string ToString() =>
        $"{Median,7:F3} ms median {Percentile(99),8:F3} ms 99th {Worst,8:F3} ms worst {BytesEach,8:F1} bytes each"
        + $"  ({milliseconds.Count} taken)";

    private double Percentile(int percent)
    {
        double[] sorted = [.. milliseconds.Order()];
        // The index is rounded down: of 4 samples the median is at 3 * 50 / 100 = 1, the lower of
        // the middle two.
        return sorted.Length == 0 ? 0 : sorted[(sorted.Length - 1) * percent / 100];
    }
}
