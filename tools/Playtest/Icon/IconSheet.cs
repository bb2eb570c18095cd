namespace Playtest.Icon;

/// <summary>The icon at every size it is made in, at its real size, on a light and on a dark ground.</summary>
public static class IconSheet
{
    private const int Margin = 16;
    private static readonly Color32[] Grounds = [Color.Hex(0xF3F3F3), Color.Hex(0x202020)];

    public static Texture Paint(IReadOnlyList<Texture> pictures)
    {
        var width = pictures.Sum(picture => picture.Width + Margin) + Margin;
        var row = pictures.Max(picture => picture.Height) + Margin * 2;
        var sheet = new Texture(width, row * Grounds.Length);
        for (var ground = 0; ground < Grounds.Length; ground++)
        {
            var bottom = (Grounds.Length - 1 - ground) * row;
            sheet.Pixels.Slice(bottom * width, row * width).Fill(Grounds[ground]);
            var left = Margin;
            foreach (var picture in pictures)
            {
                Lay(picture, sheet, left, bottom + Margin);
                left += picture.Width + Margin;
            }
        }

        sheet.Apply();
        return sheet;
    }

    /// <summary>Blends a picture over the sheet with its lower left corner at a pixel.</summary>
    private static void Lay(Texture picture, Texture sheet, int left, int bottom)
    {
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                Color over = picture[x, y], under = sheet[left + x, bottom + y];
                sheet[left + x, bottom + y] = Color.Lerp(under, over with { A = 1 }, over.A);
            }
        }
    }
}
