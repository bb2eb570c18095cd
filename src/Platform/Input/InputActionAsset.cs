using System.Text.Json;

namespace Platform.Input;

/// <summary>Maps of button actions and their keys, read from JSON.</summary>
public sealed class InputActionAsset : IDisposable
{
    private InputAction[] _actions;

    /// <exception cref="FormatException">A binding names no key, or no action of its map.</exception>
    public InputActionAsset(string json)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        Name = Text(root, "name");
        Maps = [.. Items(root, "maps").Select(ReadMap)];
        ControlSchemes = [.. Items(root, "controlSchemes").Select(scheme => Text(scheme, "name"))];
        _actions = [.. Maps.SelectMany(map => map.Actions)];
    }

    public string Name { get; }
    public IReadOnlyList<InputActionMap> Maps { get; }
    public IReadOnlyList<string> ControlSchemes { get; }
    public IReadOnlyList<InputAction> Actions => _actions;
    public IEnumerable<InputBinding> Bindings => Maps.SelectMany(map => map.Bindings);

    /// <summary>When set, only the bindings that it matches act.</summary>
    public InputBinding? BindingMask { get; set; }

    /// <summary>When set, only these devices are heard.</summary>
    public IReadOnlyList<string>? Devices { get; set; }

    public InputActionMap this[string map] => Maps.First(candidate => candidate.Name == map);

    public void SetEnabled(bool isEnabled)
    {
        foreach (var map in Maps)
            map.SetEnabled(isEnabled);
    }

    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false) =>
        Array.Find(_actions, action => action.Name == nameOrId || action.Id == nameOrId)
        ?? (throwIfNotFound ? throw new ArgumentException($"\"{Name}\" has no action \"{nameOrId}\".") : null);

    /// <returns>The index of the first match among its action's bindings, or -1.</returns>
    public int FindBinding(InputBinding mask, out InputAction? action)
    {
        action = Array.Find(_actions, candidate => candidate.Bindings.Any(mask.Matches));
        return action?.Bindings.Index().First(binding => mask.Matches(binding.Item)).Index ?? -1;
    }

    /// <summary>Raises this frame's events. Its owner calls this once a frame.</summary>
    /// <param name="input">This frame's keys.</param>
    /// <param name="isTyping">Whether they belong to a text field instead.</param>
    public void Poll(InputQueue input, bool isTyping = false)
    {
        var hasKeyboard = !isTyping && Devices?.Contains(InputBinding.Keyboard) is not false;
        foreach (var action in _actions)
            action.Poll(input, BindingMask ?? default, hasKeyboard);
    }

    public void Dispose()
    {
        SetEnabled(false);
        _actions = [];
    }

    private static InputActionMap ReadMap(JsonElement map)
    {
        var bindings = Array.ConvertAll(Items(map, "bindings"), ReadBinding);
        var actions = Array.ConvertAll(Items(map, "actions"), action => ReadAction(action, bindings));
        var strays = bindings.Select(binding => binding.Action).Except(actions.Select(action => action.Name));
        return strays.FirstOrDefault() is { } stray
            ? throw new FormatException($"A key is bound to \"{stray}\", which is no action of its map.")
            : new InputActionMap(Text(map, "name"), actions, bindings);
    }

    private static InputAction ReadAction(JsonElement action, InputBinding[] bindings)
    {
        var name = Text(action, "name");
        return new InputAction(name, Text(action, "id"), Array.FindAll(bindings, binding => binding.Action == name));
    }

    private static InputBinding ReadBinding(JsonElement binding) =>
        new(Text(binding, "action"), Text(binding, "path"), Text(binding, "groups"));

    private static string Text(JsonElement owner, string name) =>
        owner.TryGetProperty(name, out var text) ? text.GetString() ?? "" : "";

    private static JsonElement[] Items(JsonElement owner, string name) =>
        owner.TryGetProperty(name, out var items) ? [.. items.EnumerateArray()] : [];
}
