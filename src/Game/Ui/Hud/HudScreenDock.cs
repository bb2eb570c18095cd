namespace Game.Ui;

/// <summary>Moves a widget out of the way while a screen that would cover it is open.</summary>
public sealed class HudScreenDock(Widget widget, EScreen screen, Place docked) : Component
{
    [Inject] private readonly IUiNavigator _uiNavigator = null!;

    private readonly Place _usual = widget.Place;

    protected override void OnCreate() =>
        _uiNavigator.Screen.Subscribe(open => widget.Place = open == screen ? docked : _usual).AddTo(this);
}
