using BenchmarkDotNet.Attributes;
using Playtest;
using Tests.Fixtures;

namespace Bench;

/// <summary>One frame's dig with the largest brush in fresh sand, its events and their subscribers included.</summary>
[MemoryDiagnoser]
[WarmupCount(150)]
[IterationCount(100)]
public class DigBenchmarks
{
    private const int Lanes = 4;
    private const int FramesPerLane = 500;
    private const float SamplesPerUnit = 5;

    private Play _game = null!;
    private Digger _digger = null!;
    private Node _brush = null!;

    /// <summary>Twice the resolution is four times the area, at the same samples to a unit.</summary>
    [Params(128, 256)]
    public int Resolution { get; set; }

    [Params(false, true)]
    public bool Optimized { get; set; }

    [GlobalSetup]
    public void Start()
    {
        _game = Play.ForDigging();

        // The last island has no milestones to report and nothing buried to find.
        _game.TravelTo(_game.Config.LevelsNormal.Levels.Count);
        _game.Get<Features>().State[EFeature.DigOptimized].Value = Optimized;
        _game.Get<IBrush>().SetScale(_game.Config.Hero.MaxBrushScale);
        (_digger, _brush) = (_game.Find<Digger>(), _game.Find<Brush>().Node);
    }

    [IterationSetup]
    public void Refill()
    {
        var size = new Vector3(Resolution / SamplesPerUnit) with { Y = 2 };
        _game.Get<ILevelTerrain>().Terrain.Data = Slab.Of(size, Resolution, fill: 0.6f);
        _digger.Initialize();
    }

    [Benchmark(OperationsPerInvoke = Lanes * FramesPerLane)]
    public void Dig()
    {
        var origin = _digger.Node.Position;
        for (var frame = 0; frame < Lanes * FramesPerLane; frame++)
        {
            var (lane, step) = Math.DivRem(frame, FramesPerLane);
            _brush.Position = origin + new Vector3(3.5f + 6 * lane, 0.5f, 3 + 19f * step / FramesPerLane);
            _digger.Dig();
        }
    }

    [GlobalCleanup]
    public void Stop() => _game.Dispose();
}
