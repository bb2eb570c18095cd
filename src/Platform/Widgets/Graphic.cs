namespace Platform.Widgets;

/// <summary>A widget that draws something.</summary>
public abstract class Graphic(Place place, string name, Color color) : Widget(place, name)
{
    /// <summary>Tints this widget alone; <see cref="Widget.Opacity"/> fades its children too.</summary>
    public Color Color { get; set; } = color;
}
