/*
 * Passes one switch on to all its actions and keeps no flag of its own.
 */
namespace Platform.Input;

/// <summary>Actions that are enabled together.</summary>
public sealed class InputActionMap(
    string name, IReadOnlyList<InputAction> actions, IReadOnlyList<InputBinding> bindings)
{
    public string Name => name;
    public IReadOnlyList<InputAction> Actions => actions;
    public IReadOnlyList<InputBinding> Bindings => bindings;
    /// <summary>
    /// One enabled action is enough; an empty map counts as disabled.
    /// </summary>
    public bool IsEnabled => actions.Any(action => action.IsEnabled);

    /// <summary>
    /// Throws InvalidOperationException when no action has the name.
    /// </summary>
    public InputAction this[string action] => actions.First(candidate => candidate.Name == action);

    public void SetEnabled(bool isEnabled)
    {
        foreach (var action in actions)
            action.IsEnabled = isEnabled;
    }
}
