namespace Content.Tutorial;

/// <summary>Keeps its widget out of sight while a screen, a pop-up or a scripted scene stops the player from driving.</summary>
internal sealed class SteeringAdvice : Component
{
    private const float FadeSpeed = 6;

    [Inject] private readonly Joystick _joystick = null!;

    private Widget Widget => (Widget)Node;

    protected override void OnEnable() => Widget.Opacity = 0;

    protected override void OnLateUpdate()
    {
        var change = Engine.Widgets.CanPress(_joystick) ? FadeSpeed : -FadeSpeed;
        Widget.Opacity = Scalar.Clamp01(Widget.Opacity + change * Clock.UnscaledDeltaTime);
    }
}
