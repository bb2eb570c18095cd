using BenchmarkDotNet.Attributes;

namespace Bench;

/// <summary>One look at the data folder's lock, as each write and each notice of a change brings.</summary>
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
