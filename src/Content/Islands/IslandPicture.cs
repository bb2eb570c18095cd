/*
 * Paints in layers from the bottom up: border, beach, bare sand, then the file's strokes in their
 * order, so a later stroke covers an earlier one. IslandPlan supplies the shapes as signed
 * distances, and SandPainter turns them into a cover per pixel that blends the new colour over the
 * old.
 */
namespace Content.Islands;

/// <summary>An island seen from above, for the map.</summary>
public static class IslandPicture
{
    private const float BeachWidth = 1.3f;
    private const float BorderWidth = 0.7f;

    /// <summary>A square picture that the island fills, clear around it.</summary>
    public static Texture Draw(IslandFile file, SandConfig sand, int size)
    {
        var plan = new IslandPlan(file);
        // The plan's extent already leaves 1.2 around the slab, so this makes 2.5 a side, enough
        // for beach and border (1.3 + 0.7 = 2).
        var side = MathF.Max(plan.Extent.Width, plan.Extent.Height) + 2 * BeachWidth;
        var painter = new SandPainter(new Rect(plan.Extent.Center - new Vector2(side / 2), new Vector2(side)), size);
        var picture = new Texture(size, size);
        // Clear pixels still carry the ink's colour, so the border's soft edge fades only in alpha
        // and shows no fringe.
        picture.Pixels.Fill(Palette.Ink with { A = 0 });

        Paint(point => plan.Outline.Distance(point) - BeachWidth - BorderWidth, Palette.Ink);
        Paint(point => plan.Outline.Distance(point) - BeachWidth, Palette.Beach);
        Paint(plan.Outline.Distance, ColorOf(0));
        foreach (var (layer, figure) in plan.Picture)
            Paint(point => Within(figure, point), ColorOf(layer));
        picture.Apply();
        return picture;

        Color ColorOf(int layer) => sand.Types[file.Sand[layer].Color].Color;

        // The larger of two distances keeps a stroke inside the outline. From one pixel outwards
        // the cover is zero anyway, so the outline is not measured there.
        float Within(Figure figure, Vector2 point) => figure.Distance(point) is var distance && distance < side / size
            ? MathF.Max(distance, plan.Outline.Distance(point))
            : distance;

        void Paint(Func<Vector2, float> distance, Color color) => painter.Cover(
            distance, side / size, (x, y, cover) => picture[x, y] = Color.Lerp(picture[x, y], color, cover));
    }
}
