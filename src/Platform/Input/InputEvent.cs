namespace Platform.Input;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputKind
{
    Press,
    Move,
    Release,
    Wheel,
    KeyDown,
    KeyUp,
    Character,
    FocusLost,
}

/// <summary>One thing the player did. Only the members that belong to its kind are set.</summary>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    int Pointer = 0,
    float Notches = 0,
    Key Key = Key.None,
    char Character = '\0');

/// <summary>A finger on the screen, or the mouse while its button is down.</summary>
public readonly record struct Touch(int Pointer, Vector2 Position);
