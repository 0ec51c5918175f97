using System.Diagnostics;

namespace CrateMarch.Workbench;

/// <summary>The time and the memory that the runs of one piece of work took.</summary>
internal sealed class Samples
{
    private readonly List<double> milliseconds = [];
    private long bytes;

    public double PerSecond => 1000 / milliseconds.Average();

    public void Measure(Action work)
    {
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        work();
        var elapsed = Stopwatch.GetElapsedTime(start);
        bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        milliseconds.Add(elapsed.TotalMilliseconds);
    }

    public override string ToString()
    {
        double[] sorted = [.. milliseconds.Order()];
        double Percentile(int percent) => sorted[(sorted.Length - 1) * percent / 100];
        return $"{Percentile(50),7:F3} ms median {Percentile(99),8:F3} ms 99th {(double)bytes / sorted.Length,8:F1} bytes each"
            + $"  ({sorted.Length} taken)";
    }
}
