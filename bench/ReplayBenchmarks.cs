using BenchmarkDotNet.Attributes;
using Playtest;

namespace Bench;

/// <summary>Replaying the snapshot of the last and largest island, dug out whole; cold, as at a start.</summary>
[WarmupCount(0)]
[IterationCount(15)]
public class ReplayBenchmarks
{
    private Play _game = null!;

    [GlobalSetup]
    public void Start() => _game = Play.NewGame();

    [IterationSetup]
    public void Arrive()
    {
        _game.TravelTo(_game.Config.LevelsNormal.Levels.Count);
        _game.Profile.Save.LevelTerrainHeights!.Cells().Clear();
    }

    [Benchmark]
    public void Replay() => _game.Find<Digger>().LoadSavedLevel();

    [GlobalCleanup]
    public void Stop() => _game.Dispose();
}
