namespace Content.Tutorial;

/// <summary>
/// Lets go of the stick as its node appears. A newcomer who follows the arrows does not know where they end, and would
/// drive out of the far side of the garage before its sheet had opened.
/// </summary>
internal sealed class StickRelease : Component
{
    [Inject] private readonly Joystick _joystick = null!;

    protected override void OnEnable() => _joystick.Release();
}
