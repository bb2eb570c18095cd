namespace Content.Tutorial;

/// <summary>Fades its widget out while a screen, a pop-up or a scripted scene has the player's attention.</summary>
internal sealed class SteeringAdvice : Component
{
    private const float FadeSpeed = 6;

    [Inject] private readonly Joystick _joystick = null!;
    [Inject] private readonly IUiNavigator _uiNavigator = null!;

    private Widget Widget => (Widget)Node;

    protected override void OnEnable() => Widget.Opacity = 0;

    protected override void OnLateUpdate()
    {
        var isDriving = _uiNavigator.Screen.CurrentValue == EScreen.None && Engine.Widgets.CanPress(_joystick);
        var change = isDriving ? FadeSpeed : -FadeSpeed;
        Widget.Opacity = Scalar.Clamp01(Widget.Opacity + change * Clock.UnscaledDeltaTime);
    }
}
