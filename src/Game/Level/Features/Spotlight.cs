namespace Game.Level;

/// <summary>
/// Lends the joystick and the view to one scripted sequence at a time. Others that start meanwhile wait their turn, and
/// the player steers again when the last of them is over.
/// </summary>
public sealed class Spotlight(IJoystickController joystickController, ICameraController cameraController)
{
    private List<(object Actor, Action Act)> _waiting = [];
    private object? _actor;
    private int _acts;

    /// <summary>Runs the act with the joystick off: at once, unless another actor has the spotlight.</summary>
    public void Take(object actor, Action act)
    {
        if (_actor is not null && _actor != actor)
        {
            _waiting.Add((actor, act));
            return;
        }

        _actor = actor;
        _acts++;
        joystickController.SetActive(false);
        act();
    }

    /// <summary>Switches the actor's camera off, and leaves once the view has blended back.</summary>
    public void GiveBack(object actor, ECamera camera, Action? then = null)
    {
        var acts = _acts;
        cameraController.DeactivateCamera(camera, () =>
        {
            then?.Invoke();

            // An act that began during the blend goes on, and gives the spotlight back itself.
            if (_acts == acts)
                Leave(actor);
        });
    }

    /// <summary>Ends the actor's turn at once and switches its cameras off, or drops it from the queue.</summary>
    public void Leave(object actor, params ReadOnlySpan<ECamera> cameras)
    {
        _waiting.RemoveAll(entry => entry.Actor == actor);
        if (_actor != actor)
            return;

        foreach (var camera in cameras)
            cameraController.DeactivateCamera(camera);
        _actor = null;
        joystickController.SetActive(true);

        (var waiting, _waiting) = (_waiting, []);
        foreach (var (next, act) in waiting)
            Take(next, act);
    }
}
