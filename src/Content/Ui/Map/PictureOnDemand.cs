namespace Content.Ui;

/// <summary>Draws a costly picture only when its widget comes into the window.</summary>
public sealed class PictureOnDemand(RawImage image, Func<Texture> draw) : Component
{
    protected override void OnLateUpdate()
    {
        var rect = image.ScreenRect;
        if (rect.Max.Y < 0 || rect.Min.Y > Engine.Screen.Height)
            return;

        image.Texture = draw();
        IsEnabled = false;
    }
}
