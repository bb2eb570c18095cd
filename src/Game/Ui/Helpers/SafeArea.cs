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
