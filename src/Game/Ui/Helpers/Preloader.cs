/*
 * Turns the node through a routine that SetPreloaderActive starts and stops; the component's
 * enable, first-frame and disable hooks go through it too.
 */
namespace Game.Ui;

/// <summary>A spinner that turns in steps, on game time.</summary>
public sealed class Preloader(int angleByTick = 45, float tickDuration = 0.1f, bool rotateOnStart = false) : Component
{
    private IDisposable? _preloadRotation;

    public void SetPreloaderActive(bool state)
    {
        // The old routine must end first, or two would turn the node at once.
        _preloadRotation?.Dispose();
        _preloadRotation = state ? StartRoutine(Spin(Node, angleByTick, tickDuration)) : null;
    }

    protected override void OnEnable() => SetPreloaderActive(rotateOnStart);

    protected override void OnFirstFrame() => SetPreloaderActive(rotateOnStart);

    protected override void OnDisable() => SetPreloaderActive(false);

    internal static IEnumerable<Wait> Spin(Node node, float degreesPerStep, float secondsPerStep)
    {
        var step = Rotations.AroundAxis(Vector3.UnitZ, degreesPerStep);
        while (true)
        {
            // Normalizing keeps rounding errors from building up over an endless spin. Steps of 45
            // degrees every 0.1 seconds make a full turn in eight steps.
            node.LocalRotation = Quaternion.Normalize(node.LocalRotation * step);
            yield return Wait.Seconds(secondsPerStep);
        }
    }
}
