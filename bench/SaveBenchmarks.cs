using BenchmarkDotNet.Attributes;
using Game.Core.Nrbf;
using Tests.Fixtures;

namespace Bench;

/// <summary>Serialising a profile with a full height map, against the framework's formatter.</summary>
[MemoryDiagnoser]
public class SaveBenchmarks
{
    private readonly GameProfile _profile = SampleProfile.Create(mapSide: 257);
    private readonly NrbfWriter _writer = new();

    [Benchmark(Baseline = true)]
    public int Framework() => FrameworkFormatter.Write(_profile).Length;

    [Benchmark]
    public int Ours() => _writer.Write(_profile).Count;
}
