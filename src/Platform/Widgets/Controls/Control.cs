namespace Platform.Widgets;

/// <summary>A widget that the player works with one pointer at a time, also while the game is paused.</summary>
public abstract class Control : Image
{
    protected Control(Place place, Sprite? sprite, string name)
        : base(place, sprite) => (Name, BlocksPointer) = (name, true);

    /// <summary>A control that is not interactable still stops the press.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }
    public bool IsHovered { get; internal set; }

    /// <summary>Whether it follows a drag itself, instead of passing it to a scroll view around it.</summary>
    internal virtual bool KeepsDrag => true;

    /// <summary>Takes the pointer away, as if it had been lifted somewhere else.</summary>
    public void Release() => Release(inside: false);

    /// <summary>The node itself or its nearest ancestor of a kind.</summary>
    internal static T? Around<T>(Node? node)
        where T : Control => node is null or T ? (T?)node : Around<T>(node.Parent);

    internal void Press(Vector2 position)
    {
        IsPressed = true;
        OnPress(ScreenToLocal(position));
    }

    internal void Drag(Vector2 position) => OnDrag(ScreenToLocal(position));

    internal void Release(bool inside)
    {
        if (!IsPressed)
            return;

        IsPressed = false;
        OnRelease(inside);
    }

    /// <summary>Runs each frame after the pointer has met the control, until it answers false.</summary>
    internal virtual bool Animate(float deltaTime) => false;

    private protected virtual void OnPress(Vector2 local)
    {
    }

    private protected virtual void OnDrag(Vector2 local)
    {
    }

    private protected virtual void OnRelease(bool inside)
    {
    }
}
