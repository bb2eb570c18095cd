using BenchmarkDotNet.Attributes;
using Playtest;

namespace Bench;

/// <summary>Replaying the snapshot of the last and largest island, dug out whole.</summary>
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
