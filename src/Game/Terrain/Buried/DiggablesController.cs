/*
 * Connects digging in the sand to the buried objects. Initialize puts collected objects into their
 * final state, hands the others to the fossil digger, feeds it the erased texels and reacts to its
 * flags by discovering or unlocking the object. The subscriptions last until Dispose.
 */
namespace Game.Terrain;

/// <summary>Restores the objects collected before, and has the tracker follow the digging of the rest.</summary>
public sealed class DiggablesController(
    IReadOnlyList<IDiggable> diggables,
    IFossilDigger fossilDigger,
    IDigger digger,
    GameProfile gameProfile,
    IGameProfileManager gameProfileManager) : IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    public void Initialize()
    {
        foreach (var collected in diggables.Where(diggable => diggable.IsCollected))
            collected.SetStartStateUnlocked();

        List<IDiggable> tracked = [.. diggables.Where(diggable => !diggable.IsCollected)];
        // An empty list must not reach InitFossils, which cannot build common bounds from no
        // objects.
        if (tracked.Count == 0)
            return;

        // Has to come before the lookups below, as it creates the flags for the tracked objects.
        fossilDigger.InitFossils(tracked);
        digger.ErasedOne.Merge(digger.ErasedOneSave)
            .Subscribe(erased => fossilDigger.Dig(erased.Texel))
            .AddTo(_lifetimeDisposables);
        foreach (var target in tracked)
        {
            When(fossilDigger.IsComplete[target.ID], target.Unlock);
            When(fossilDigger.IsDiscovered[target.ID], () => Discover(target));
        }
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void When(Observable<bool> flag, Action action) =>
        flag.Where(isSet => isSet).Subscribe(_ => action()).AddTo(_lifetimeDisposables);

    private void Discover(IDiggable target)
    {
        var discovered = gameProfile.Analitics.DiscoveredDiggables;
        // The list belongs to the profile, so an object found in an earlier run is not announced
        // again when its texels are dug anew.
        if (discovered.Contains(target.ID))
            return;

        target.Discover();
        discovered.Add(target.ID);
        gameProfileManager.Save();
    }
}
