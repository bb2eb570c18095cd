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

/// <summary>Shows the wanted hints of the first priority group that has any, and hides all other listed ones.</summary>
public sealed class TutorialHintsController(IReadOnlyList<ITutorialHint> hints, TutorialConfig tutorialConfig)
    : ITutorialHintsController, IInitializable
{
    private readonly Dictionary<ETutorialHint, bool> _states = [];

    public void Initialize() => RefreshHints();

    public bool IsActive(ETutorialHint hint) => _states.GetValueOrDefault(hint);

    public void SetActive(ETutorialHint hint, bool isActive)
    {
        SetActiveDontRefresh(hint, isActive);
        RefreshHints();
    }

    public void SetActiveDontRefresh(ETutorialHint hint, bool isActive) => _states[hint] = isActive;

    public void RefreshHints()
    {
        var best = int.MaxValue;
        foreach (var (rank, group) in tutorialConfig.Priorities.Index())
        {
            foreach (var hint in group)
            {
                var isShown = IsActive(hint) && rank <= best;
                if (isShown)
                    best = rank;
                foreach (var view in hints.Where(view => view.Type == hint))
                    view.SetActive(isShown);
            }
        }
    }
}
