namespace Playtest.Monkey;

/// <summary>Counts what a game holds on to, to show that travel leaves nothing behind.</summary>
internal static class Census
{
    private const string Heap = "heap (KB)";

    // Lists and caches settle at sizes of their own, but one island kept alive would be several times this.
    private const long HeapSlack = 1024;

    /// <summary>Only subscriptions made from now on are counted.</summary>
    public static void TrackSubscriptions() => ObservableTracker.EnableTracking = true;

    public static Dictionary<string, long> Take(Engine engine)
    {
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        var subscriptions = 0;
        ObservableTracker.ForEachActiveTask(_ => subscriptions++);
        return new Dictionary<string, long>
        {
            ["objects"] = engine.Scenes.Loaded.Append(engine.Scenes.Project).Sum(scene => scene.Root.Branch().Count),
            ["subscriptions"] = subscriptions,
            ["timers"] = engine.Timers.Count,
            ["tweens"] = engine.Tweener.Count,
            ["bodies"] = engine.Physics.BodyCount,
            [Heap] = heap / 1024,
        };
    }

    public static bool HasGrown(string what, long before, long after) =>
        after > before + (what == Heap ? HeapSlack : 0);
}
