namespace Content.Ui;

/// <summary>
/// Lets go of the stick as its node appears. A player who is still holding it would otherwise
/// drive out of the far side of the garage while its sheet was opening.
/// </summary>
internal sealed class StickRelease : Component
{
    [Inject] private readonly Joystick _joystick = null!;

    protected override void OnEnable() => _joystick.Release();
}
