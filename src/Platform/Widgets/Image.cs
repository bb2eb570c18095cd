namespace Platform.Widgets;

/// <summary>How a partly filled <see cref="Image"/> is cut.</summary>
public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite, or a share of it; without one it shows nothing.</summary>
public class Image(Place place, Sprite? sprite, Color? color = null)
    : Graphic(place, nameof(Image), color ?? Color.White)
{
    public Sprite? Sprite { get; set; } = sprite;
    public virtual Sprite? ShownSprite => Sprite;
    public FillMethod FillMethod { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;
}

/// <summary>Shows a texture stretched over its rectangle.</summary>
public sealed class RawImage(Place place, Texture? texture = null) : Graphic(place, nameof(RawImage), Color.White)
{
    public Texture? Texture { get; set; } = texture;
}
