namespace Game.Ui;

/// <summary>The scrolling chart of the islands.</summary>
public interface IUiMapScreen : IUiScreen
{
    /// <summary>Fires each time the screen is shown.</summary>
    Observable<Unit> OnOpend { get; }

    Observable<Unit> OnStart { get; }

    /// <summary>Brings the anchor's upper edge to the top of the view, as far as the chart's ends allow.</summary>
    void ScrollToIsland(Widget ancor);
}

/// <inheritdoc cref="IUiMapScreen"/>
public sealed class UiMapScreen(Button closeButton, ScrollView scrollrect)
    : UiScreen(EScreen.Map, closeButton), IUiMapScreen
{
    private readonly Subject<Unit> _onOpend = new();
    private readonly Subject<Unit> _onStart = new();

    public Observable<Unit> OnOpend => _onOpend;
    public Observable<Unit> OnStart => _onStart;

    public void ScrollToIsland(Widget ancor)
    {
        // Summed from local poses, because the screen may be in the middle of scaling in.
        var top = ancor.Rect.Max.Y;
        for (Node node = ancor; node != scrollrect.Content; node = node.Parent!)
            top += node.LocalPosition.Y;
        scrollrect.Offset = -top;
    }

    protected override void OnEnable() => _onOpend.OnNext(Unit.Default);

    protected override void OnFirstFrame()
    {
        _onStart.OnNext(Unit.Default);
        base.OnFirstFrame();
    }
}
