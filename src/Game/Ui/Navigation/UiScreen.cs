namespace Game.Ui;

/// <summary>A screen that the navigator shows and hides.</summary>
public interface IUiScreen
{
    Observable<Unit> OnClose { get; }
    EScreen Screen { get; }

    void ShowHide(bool show);
}

/// <summary>The base of every screen: it is shown by switching its node on.</summary>
public class UiScreen(EScreen screen, Button? closeButton = null) : Component, IUiScreen
{
    [Inject] private readonly IUiNavigator _uiNavigator = null!;

    private readonly Subject<Unit> _onClose = new();

    public virtual Observable<Unit> OnClose => _onClose;
    public virtual EScreen Screen => screen;

    public virtual void ShowHide(bool show) => Node.SetActive(show);

    protected override void OnFirstFrame() => closeButton?.OnClick.Subscribe(_ => Close()).AddTo(this);

    private void Close()
    {
        _onClose.OnNext(Unit.Default);
        _uiNavigator.Open(EScreen.None);
    }
}
