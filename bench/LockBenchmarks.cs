using BenchmarkDotNet.Attributes;

namespace Bench;

/// <summary>One look of the watch over the data folder's lock, which a running game takes four times a second.</summary>
[MemoryDiagnoser]
public class LockBenchmarks
{
    private readonly string _folder = Directory.CreateTempSubdirectory("dunehopper-bench-").FullName;
    private DataFolderLock _lock = null!;

    [GlobalSetup]
    public void Take() => _lock = DataFolderLock.Take(_folder);

    [GlobalCleanup]
    public void Let()
    {
        _lock.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public void Look() => _lock.HoldAgain();
}
