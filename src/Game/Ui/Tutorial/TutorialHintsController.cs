namespace Game.Ui;

/// <summary>Knows which hints are wanted, and decides which of them are shown.</summary>
public interface ITutorialHintsController
{
    /// <summary>Whether the hint is wanted, be it shown or outranked.</summary>
    bool IsActive(ETutorialHint hint);

    void SetActive(ETutorialHint hint, bool isActive);
    void SetActiveDontRefresh(ETutorialHint hint, bool isActive);
    void RefreshHints();
}

/// <summary>
/// Shows the wanted hints of the first priority group that has any, and hides all other listed ones. A hint that
/// cannot be seen under the open screen outranks none that can: the first group with a wanted hint in sight shows too.
/// </summary>
public sealed class TutorialHintsController(
    IReadOnlyList<ITutorialHint> hints, TutorialConfig tutorialConfig, IUiNavigator uiNavigator)
    : ITutorialHintsController, IInitializable, IDisposable
{
    private readonly Dictionary<ETutorialHint, bool> _states = [];
    private IDisposable? _screenSubscription;

    // Which hints are in sight changes with the screen, so the first value refreshes as the start does.
    public void Initialize() => _screenSubscription = uiNavigator.Screen.Subscribe(_ => RefreshHints());

    public void Dispose() => _screenSubscription?.Dispose();

    public bool IsActive(ETutorialHint hint) => _states.GetValueOrDefault(hint);

    public void SetActive(ETutorialHint hint, bool isActive)
    {
        SetActiveDontRefresh(hint, isActive);
        RefreshHints();
    }

    public void SetActiveDontRefresh(ETutorialHint hint, bool isActive) => _states[hint] = isActive;

    public void RefreshHints()
    {
        var screen = uiNavigator.Screen.CurrentValue;
        var (best, bestInSight) = (int.MaxValue, int.MaxValue);
        foreach (var (rank, group) in tutorialConfig.Priorities.Index())
        {
            foreach (var hint in group.Where(IsActive))
            {
                best = Math.Min(best, rank);
                if (IsInSight(hint, screen))
                    bestInSight = Math.Min(bestInSight, rank);
            }
        }

        // A hint out of sight keeps what the ranks give it, so that nothing changes for it where it cannot be seen.
        foreach (var (rank, group) in tutorialConfig.Priorities.Index())
        {
            foreach (var hint in group)
            {
                var isShown = IsActive(hint) && rank <= (IsInSight(hint, screen) ? bestInSight : best);
                foreach (var view in hints.Where(view => view.Type == hint))
                    view.SetActive(isShown);
            }
        }
    }

    private bool IsInSight(ETutorialHint hint, EScreen screen) =>
        hints.Any(view => view.Type == hint && view.IsSeenIn(screen));
}
