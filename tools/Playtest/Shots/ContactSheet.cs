namespace Playtest.Shots;

/// <summary>Lays pictures of one size side by side.</summary>
public static class ContactSheet
{
    /// <summary>Row by row from the top left.</summary>
    public static Texture Of(int columns, params IReadOnlyList<Texture> pictures)
    {
        var (width, height) = (pictures[0].Width, pictures[0].Height);
        var rows = (pictures.Count + columns - 1) / columns;
        var sheet = new Texture(columns * width, rows * height);
        for (var i = 0; i < pictures.Count; i++)
        {
            var (left, bottom) = (i % columns * width, (rows - 1 - i / columns) * height);
            for (var y = 0; y < height; y++)
                pictures[i].Pixels.Slice(y * width, width).CopyTo(sheet.Pixels[((bottom + y) * sheet.Width + left)..]);
        }

        return sheet;
    }
}
