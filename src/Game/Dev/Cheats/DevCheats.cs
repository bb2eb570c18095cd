/*
 * Initialize ties each action of the DevCheats key map to one effect on the level, the currency,
 * the vehicle or a fossil stand. Subscribe makes the link and stores it in one bag, which Dispose
 * empties as a whole. The links are made in any run, but InputManager enables the key map only in
 * development.
 */
namespace Game.Dev;

/// <summary>What each cheat key does.</summary>
public sealed class DevCheats(
    IInputManager inputManager,
    IGameController gameController,
    IHeroFacade heroFacade,
    IGcLevel gcLevel,
    IReadOnlyList<IFossilStandFacade> fossilStandFacades) : IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    public void Initialize()
    {
        var keys = inputManager.DevCheats;
        Subscribe(keys.NextIsland, () => gcLevel.TryGoToIslandDelta(+1));
        Subscribe(keys.PrevIsland, () => gcLevel.TryGoToIslandDelta(-1));
        Subscribe(keys.AddSoftCCY, () => gameController.AddSoftCcy(1_000_000));
        Subscribe(keys.AddHahdCCY, () => gameController.AddHardCcy(100));
        Subscribe(keys.Add10hays, () => heroFacade.LoadSand(100));
        Subscribe(keys.Add100hays, Reserved);
        Subscribe(keys.IncreaseLevelProgress, () => gcLevel.IncreaseProgress(0.05f));
        Subscribe(keys.MaxDamageBoost, Reserved);
        Subscribe(keys.GatherAreaBoost, Reserved);
        Subscribe(keys.EndlessTrunkBoost, Reserved);
        Subscribe(keys.BladeSizeBoost, Reserved);
        Subscribe(keys.DisableBoosts, Reserved);
        Subscribe(keys.CompleteFossil, CompleteFossil);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    /// <summary>
    /// An empty effect, so that a key without a cheat is still bound through the same path and
    /// pressing it changes nothing.
    /// </summary>
    private static void Reserved() { }

    private void Subscribe(InputAction action, Action effect) =>
        action.PerformedAsObservable().Subscribe(_ => effect()).AddTo(_lifetimeDisposables);

    /// <summary>
    /// Takes the first Allosaurus stand in the list; with none there the lookup gives null and the
    /// key press does nothing.
    /// </summary>
    private void CompleteFossil() =>
        fossilStandFacades.FirstOrDefault(stand => stand.Type == EFossil.Allosaurus)?.ForceComplete();
}
