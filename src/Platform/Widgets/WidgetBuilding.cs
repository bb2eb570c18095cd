namespace Platform.Widgets;

/// <summary>Settings that can be chained while a tree of widgets is written down.</summary>
public static class WidgetBuilding
{
    /// <summary>Adds children to a widget that a method made, where no collection initialiser can follow.</summary>
    public static T With<T>(this T widget, params Node[] children)
        where T : Widget
    {
        widget.Add(children);
        return widget;
    }

    public static T With<T>(this T widget, Component component)
        where T : Widget
    {
        widget.Add(component);
        return widget;
    }

    public static T Named<T>(this T widget, string name)
        where T : Widget => widget.Set(it => it.Name = name);

    public static T Hidden<T>(this T widget)
        where T : Widget => widget.Set(it => it.SetActive(false));

    public static T Faded<T>(this T widget, float opacity = 0)
        where T : Widget => widget.Set(it => it.Opacity = opacity);

    public static T Blocking<T>(this T widget)
        where T : Widget => widget.Set(it => it.BlocksPointer = true);

    public static T Scaled<T>(this T widget, float scale)
        where T : Widget => widget.Set(it => it.LocalScale = new(scale));

    /// <summary>Turned anticlockwise.</summary>
    public static T Turned<T>(this T widget, float degrees)
        where T : Widget => widget.Set(it => it.LocalRotation = Rotations.AroundAxis(Vector3.UnitZ, degrees));

    private static T Set<T>(this T widget, Action<T> change)
    {
        change(widget);
        return widget;
    }
}
