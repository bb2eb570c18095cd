using System.Diagnostics;

namespace Playtest.Frames;

/// <summary>Takes the time and the allocation of one stage of each frame.</summary>
internal sealed class Meter(Action stage)
{
    private readonly List<double> _milliseconds = [];
    private long _bytes;
    private TimeSpan _processorTime;

    public int Frames => _milliseconds.Count;
    public double BytesPerFrame => (double)_bytes / Frames;

    /// <summary>Over all cores. Other work on the machine disturbs this less than it does the wall clock.</summary>
    public double ProcessorMillisecondsPerFrame => _processorTime.TotalMilliseconds / Frames;

    public void Measure()
    {
        var processorTime = Environment.CpuUsage.TotalTime;
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        stage();
        var elapsed = Stopwatch.GetElapsedTime(start);
        _bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        _processorTime += Environment.CpuUsage.TotalTime - processorTime;
        _milliseconds.Add(elapsed.TotalMilliseconds);
    }

    public double Percentile(int percent) => _milliseconds.Order().ElementAt((Frames - 1) * percent / 100);
}
