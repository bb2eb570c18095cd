namespace Platform.Input;

/// <summary>Something the player can do, and the keys that do it. It is silent until it is enabled.</summary>
public sealed class InputAction(string name, params Key[] keys)
{
    private bool _isDown;

    /// <summary>One of its keys went down.</summary>
    public event Action<InputAction>? Performed;

    /// <summary>All of its keys are up again.</summary>
    public event Action<InputAction>? Canceled;

    public string Name => name;
    public bool IsEnabled { get; set; }

    /// <summary>Its owner calls this once a frame.</summary>
    public void Poll(InputQueue input)
    {
        bool wasPressed = false, isHeld = false;
        foreach (var key in keys)
        {
            wasPressed |= IsEnabled && input.WasPressed(key);
            isHeld |= IsEnabled && input.IsHeld(key);
        }

        if (wasPressed)
        {
            _isDown = true;
            Performed?.Invoke(this);
        }

        if (_isDown && !isHeld)
        {
            _isDown = false;
            Canceled?.Invoke(this);
        }
    }
}
