/*
 * Joins one island's saved profile to its entry on the map. Changes to the current level, the
 * stars or the unlocking each redraw the whole entry, and a click travels if the island is a valid
 * destination. The entry of the current island also scrolls the map to itself. Initialize
 * subscribes and Dispose ends it all.
 */
namespace Game.Ui;

/// <summary>Keeps one entry of the map in step with the profile, and travels to its island.</summary>
public sealed class MapIslandController(
    IGcLevel gcLevel,
    GameProfile gameProfile,
    IUiMapScreen uiMapScreen,
    IMapIslandView mapIslandView,
    LevelProfile levelProfile,
    int islandNumber) : IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    private bool IsHere => gameProfile.LevelNumber.Value == islandNumber;

    // Travelling to the current island would wipe its progress.
    private bool IsDestination => levelProfile.Unlocked.Value && !IsHere;

    public void Initialize()
    {
        mapIslandView.OnTravel
            .Where(_ => IsDestination)
            .Subscribe(_ => gcLevel.GoToIsland(islandNumber))
            .AddTo(_lifetimeDisposables);
        gameProfile.LevelNumber.Subscribe(_ => Redraw()).AddTo(_lifetimeDisposables);
        levelProfile.Stars.Subscribe(_ => Redraw()).AddTo(_lifetimeDisposables);
        levelProfile.Unlocked.Subscribe(_ => Redraw()).AddTo(_lifetimeDisposables);

        // The first island scrolls only when the map opens, not during setup.
        if (islandNumber != 1)
            ScrollIfHere();
        uiMapScreen.OnOpend.Subscribe(_ => ScrollIfHere()).AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    /// <summary>
    /// Sets every part from the profile, so it does not matter which change came first. An unlocked
    /// island where the player stands shows neither the unlocked nor the locked image, only the
    /// "here" mark.
    /// </summary>
    private void Redraw()
    {
        mapIslandView.SetIslandNumber(islandNumber);
        mapIslandView.SetActive_UnlockedImage(IsDestination);
        mapIslandView.SetActive_LockedImage(!levelProfile.Unlocked.Value);
        mapIslandView.SetActive_YouAreHere(IsHere);
        mapIslandView.SetStars(levelProfile.Stars.Value);
    }

    private void ScrollIfHere()
    {
        if (IsHere)
            uiMapScreen.ScrollToIsland(mapIslandView.Ancor);
    }
}
