/*
 * Hands the tracker's pictures and ready-made count strings to the widgets of the overlay. All
 * three picture setters go through Show, which also fits the picture's proportions, while the two
 * text setters write the string as it comes.
 */
namespace Game.Dev;

/// <summary>The excavation overlay: the tracker's three pictures and its latest count.</summary>
public interface IFossilDebugView
{
    void SetFossilTexture(Texture? texture);
    void SetFossilRT1(Texture? texture);
    void SetFossilRT2(Texture? texture);
    void SetDigPercent(string value);
    void SetDigCount(string value);
}

/// <inheritdoc cref="IFossilDebugView"/>
public sealed class FossilDebugView(Label digPercent, Label digCount, RawImage texture, RawImage rT1, RawImage rT2)
    : Component, IFossilDebugView
{
    public void SetFossilTexture(Texture? value) => Show(texture, value);

    public void SetFossilRT1(Texture? value) => Show(rT1, value);

    public void SetFossilRT2(Texture? value) => Show(rT2, value);

    public void SetDigPercent(string value) => digPercent.Text = value;

    public void SetDigCount(string value) => digCount.Text = value;

    /// <summary>Keeps the picture's shape inside its square.</summary>
    private static void Show(RawImage image, Texture? picture)
    {
        // Assigned even when null, which takes the old picture off; the scale then stays as it
        // was.
        image.Texture = picture;
        // Dividing by the longer side makes that side 1: a 200 by 100 picture gets the scale (1,
        // 0.5, 1).
        if (picture is { Width: var width, Height: var height })
            image.LocalScale = new Vector3(new Vector2(width, height) / Math.Max(width, height), 1);
    }
}
