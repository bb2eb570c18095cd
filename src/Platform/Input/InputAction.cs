namespace Platform.Input;

/// <summary>Something the player can do, and the keys that do it. It is silent until it is enabled.</summary>
public sealed class InputAction(string name, string id, IReadOnlyList<InputBinding> bindings)
{
    private readonly Key[] _keys = [.. bindings.Select(binding => binding.ToKey())];
    private bool _isDown;

    /// <summary>The first of its keys went down.</summary>
    public event Action<InputAction>? Started;

    /// <summary>One of its keys went down.</summary>
    public event Action<InputAction>? Performed;

    /// <summary>All of its keys are up again.</summary>
    public event Action<InputAction>? Canceled;

    public string Name => name;
    public string Id => id;
    public IReadOnlyList<InputBinding> Bindings => bindings;
    public bool IsEnabled { get; set; }

    /// <param name="input">This frame's keys.</param>
    /// <param name="mask">The bindings that count.</param>
    /// <param name="hasKeyboard">Without it every key counts as up.</param>
    internal void Poll(InputQueue input, InputBinding mask, bool hasKeyboard)
    {
        bool wasPressed = false, isHeld = false;
        for (var index = 0; IsEnabled && hasKeyboard && index < _keys.Length; index++)
        {
            var counts = mask.Matches(bindings[index]);
            wasPressed |= counts && input.WasPressed(_keys[index]);
            isHeld |= counts && input.IsHeld(_keys[index]);
        }

        if (wasPressed)
        {
            if (!_isDown)
                Started?.Invoke(this);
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
