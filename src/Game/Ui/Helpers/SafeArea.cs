namespace Game.Ui;

/// <summary>Fits its widget, once, to the part of the screen that no notch or system bar covers.</summary>
public sealed class SafeArea : Component
{
    protected override void OnFirstFrame()
    {
        if (Node is not Widget panel)
        {
            Engine.Log.Error($"Cannot apply safe area - no RectTransform found on {Node.Name}");
            Node.Destroy();
            return;
        }

        var (safeAreaRect, screen) = (Engine.Screen.SafeArea, Engine.Screen.Size);
        panel.Place = panel.Place with { AnchorMin = safeAreaRect.Min / screen, AnchorMax = safeAreaRect.Max / screen };
    }
}

/// <summary>Makes its widget taller by what the screen loses at the bottom.</summary>
public sealed class SafeBottomPanel : Component
{
    protected override void OnFirstFrame()
    {
        if (Node is Widget { Canvas: { } canvas } panel)
            panel.SizeDelta += new Vector2(0, canvas.Size.Y * Engine.Screen.SafeArea.Min.Y / Engine.Screen.Height);
    }
}
