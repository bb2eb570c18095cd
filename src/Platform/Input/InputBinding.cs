namespace Platform.Input;

/// <summary>Ties an action to a path like "&lt;Keyboard&gt;/n". In a mask, what is left out matches all.</summary>
public readonly record struct InputBinding(string? Action = null, string? Path = null, string? Groups = null)
{
    public const string Keyboard = "<Keyboard>";

    public bool Matches(InputBinding binding) =>
        (Action is null || Action == binding.Action)
        && (Path is null || Path == binding.Path)
        && (Groups is null || binding.Groups?.Split(';').Intersect(Groups.Split(';')).Any() is true);

    /// <exception cref="FormatException">The path names no key.</exception>
    internal Key ToKey()
    {
        var name = Path?.Split('/') is [Keyboard, var control] ? control : "";
        var member = name is [>= '0' and <= '9', ..] ? "Digit" + name : name;
        return Enum.TryParse<Key>(member, ignoreCase: true, out var key) && key != Key.None
            ? key
            : throw new FormatException($"\"{Action}\" is bound to \"{Path}\", which is no key.");
    }
}
