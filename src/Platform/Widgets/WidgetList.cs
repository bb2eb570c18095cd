using System.Runtime.InteropServices;

namespace Platform.Widgets;

/// <summary>A widget as it appears in the window.</summary>
/// <param name="Widget">The widget.</param>
/// <param name="ToScreen">From its own space to pixels, after division by w.</param>
/// <param name="Opacity">Its own and its ancestors' together.</param>
/// <param name="Clip">The pixels to which it is confined.</param>
/// <param name="Density">The pixels to the unit at which its art looks sharp; steady while it bounces.</param>
public readonly record struct ShownWidget(Widget Widget, Matrix4x4 ToScreen, float Opacity, Rect Clip, float Density);

/// <summary>Flattens the canvases into what can be seen of them, from back to front.</summary>
public sealed class WidgetList
{
    /// <summary>Art is stretched by up to this much before it is painted at twice the density.</summary>
    private const float Stretch = 1.3f;

    private const float SmallestScale = 1e-3f;
    private const float MostDoublings = 3;

    private readonly List<ShownWidget> _shown = [];
    private float _canvasScale;

    public ReadOnlySpan<ShownWidget> Collect(Engine engine, bool withWorld = true)
    {
        _shown.Clear();
        var screen = engine.Screen.Size;
        var worldToScreen = withWorld ? WorldToScreen(engine, screen) : null;
        foreach (var canvas in engine.Widgets.Canvases)
        {
            if ((canvas.IsWorldSpace ? worldToScreen : Matrix4x4.Identity) is not { } view)
                continue;

            _canvasScale = canvas.IsWorldSpace ? 0.5f : canvas.ScaleIn(screen);
            Show(canvas, canvas.LocalToWorld * view, 1, new(Vector2.Zero, screen));
        }

        return CollectionsMarshal.AsSpan(_shown);
    }

    private static Matrix4x4? WorldToScreen(Engine engine, Vector2 screen)
    {
        var clipToScreen = Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale(new Vector3(screen / 2, 0));
        return engine.MainCamera is { } camera ? camera.View * camera.Projection * clipToScreen : null;
    }

    private void Show(Widget widget, in Matrix4x4 toScreen, float opacity, Rect clip)
    {
        opacity *= widget.Opacity;
        var scale = ScaleOf(toScreen);
        if (opacity <= 0 || toScreen.M44 <= 0 || scale < SmallestScale)
            return;

        var doublings = Math.Clamp(MathF.Ceiling(MathF.Log2(scale / _canvasScale / Stretch)), 0, MostDoublings);
        _shown.Add(new(widget, toScreen, MathF.Min(opacity, 1), clip, _canvasScale * MathF.Pow(2, doublings)));
        if (widget.ClipsChildren && toScreen.M44 == 1)
            clip = clip.Intersection(widget.Rect.Transformed(toScreen));

        for (var index = 0; index < widget.Children.Count; index++)
        {
            if (widget.Children[index] is Widget { IsActiveSelf: true } child and not Canvas)
                Show(child, Matrix4x4.CreateScale(child.Swell) * child.LocalToParent * toScreen, opacity, clip);
        }
    }

    /// <summary>The pixels that one unit of height covers at the origin.</summary>
    private static float ScaleOf(in Matrix4x4 m) => Vector2.Distance(
        new Vector2(m.M41, m.M42) / m.M44, new Vector2(m.M41 + m.M21, m.M42 + m.M22) / (m.M44 + m.M24));
}
