/*
 * Times how long InitFossils takes on one island's buried objects. Start loads the island and
 * collects them once for each Island value, and NewTracker puts a tracker into the newest scene
 * outside the measured time.
 */
using BenchmarkDotNet.Attributes;
using Playtest;

namespace Bench;

/// <summary>Drawing and counting the silhouettes of an island's buried objects, as each island load does.</summary>
[MemoryDiagnoser]
public class TrackerBenchmarks
{
    private Play _game = null!;
    private List<IDiggable> _buried = null!;
    private FossilDigger _tracker = null!;

    [Params(3, 4, 9)]
    public int Island { get; set; }

    [GlobalSetup]
    public void Start()
    {
        _game = Play.NewGame();
        _game.TravelTo(Island);
        _buried = [.. _game.FindAll<IDiggable>()];
    }

    [IterationSetup]
    public void NewTracker()
    {
        // With an iteration setup the benchmark by default runs once per iteration, so each
        // measured call meets an unused tracker.
        var node = Content.Treasure.Buried.Build([], sandHeight: 1);
        _game.Engine.Scenes.Loaded[^1].Root.Add(node);
        _tracker = node.Find<FossilDigger>()!;
    }

    [Benchmark]
    public void SetUp() => _tracker.InitFossils(_buried);

    [GlobalCleanup]
    public void Stop() => _game.Dispose();
}
