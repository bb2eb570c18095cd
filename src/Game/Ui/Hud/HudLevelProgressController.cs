/*
 * Passes the level's progress, its stars and the open screen on to the progress bar view. Live
 * changes come from the level's events, while the saved progress is drawn when loading completes.
 * The last star count is kept between events to tell a newly earned first star from a repeated
 * one.
 */
namespace Game.Ui;

/// <summary>Fills the progress bar, and announces the island that the first star unlocks.</summary>
public sealed class HudLevelProgressController(
    IHudLevelProgressView view, GameProfile gameProfile, IGcLevel gcLevel, IUiNavigator uiNavigator)
    : IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];
    private int _currentIslandStars;

    /// <summary>
    /// Looked up on each use, so it follows the current level number.
    /// </summary>
    private LevelProfile Island => gameProfile.Levels[gameProfile.LevelNumber.Value];

    public void Initialize()
    {
        _currentIslandStars = Island.Stars.Value;
        gcLevel.OnLevelProgressChange.Subscribe(change => view.SetProgressRate(change.Progress))
            .AddTo(_lifetimeDisposables);
        gcLevel.OnStarReceived.Subscribe(ReceiveStar).AddTo(_lifetimeDisposables);
        gcLevel.OnLoadingComplete.Subscribe(_ => view.SetProgressRate(Island.Progress.Value))
            .AddTo(_lifetimeDisposables);
        uiNavigator.Screen
            .Subscribe(screen => view.SetAcitve(screen is EScreen.None or EScreen.FossilStand or EScreen.Boost))
            .AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void ReceiveStar(int value)
    {
        // Going from 0 to 1 plays the banner; a second 1, or a jump from 0 to 2, does not.
        if (value == 1 && _currentIslandStars < 1)
            view.PlayNextLevel();
        _currentIslandStars = value;
    }
}
