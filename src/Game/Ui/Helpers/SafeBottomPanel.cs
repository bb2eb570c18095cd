namespace Game.Ui;

/// <summary>Makes its widget taller by what the screen loses at the bottom.</summary>
public sealed class SafeBottomPanel : Component
{
    protected override void OnFirstFrame()
    {
        if (Node is Widget { Canvas: { } canvas } panel)
            panel.SizeDelta += new Vector2(0, canvas.Size.Y * Engine.Screen.SafeArea.Min.Y / Engine.Screen.Height);
    }
}
