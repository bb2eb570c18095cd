/*
 * Builds a garage row from its upgrade's config and wires the widgets to the components that drive
 * them. The gauge is a dark groove with a row of cells, over which lies a fill with the same cells
 * in colour. Both are drawn from the same step count, and their insets must agree for the cells to
 * line up. The buy button, the video button and the MAX plate share one slot and go to the view
 * together, while one price tag serves the labels of both buttons.
 */
using static Platform.Widgets.Shape;

namespace Content.Ui;

/// <summary>One row of the garage: picture, name, level, gauge and the buttons that buy the next level.</summary>
public sealed record UpgradeRow(EUpgrade Type, string Name, Sprite Icon, Hue Hue)
{
    public const float Height = 84;

    /// <summary>
    /// The buttons and the MAX plate all stand here. Building hides none of them, so they overlap
    /// until their visibility is set elsewhere.
    /// </summary>
    private static readonly Place Slot = Place.Right(138, 66, x: -8, y: 2.5f);

    public Widget Build(Place place, UpgradeConfig config)
    {
        // Without a cycle the gauge counts the steps between levels, so 6 levels make 5 cells. A
        // single level makes none, and an empty list would give -1, which Enumerable.Range
        // rejects, so the config needs at least one level.
        var steps = config.LevelsInCycle > 0 ? config.LevelsInCycle : config.Levels.Count - 1;
        var progress = Pips(steps, Hue.Yellow);
        // The inset of 5 must match the one in Groove, or the coloured cells would slide off the
        // dark ones.
        var fill = new Image(Place.Fill(5), progress);
        var picture = Tile(Place.Left(68, 68, x: 7, y: 2.5f));
        // The price label comes out while the button is being built, which is why the price tag is
        // made only after both buttons.
        var buy = Kit.Button(Slot, Hue.Green).Named("Buy").With(
            Price(Place.Fill(10, 14, 10, 14 + Kit.Lift * 2), size: 26, out var onBuy));
        var free = VideoButton.Build(Kit.Button(Slot, Hue.Blue).Named("Free").With(
            new Image(Place.TopLeft(30, 30, x: 17, y: -6), Icons.Video),
            new Label(Place.TopRight(78, 30, x: -12, y: -6), "FREE", Lettering.Outlined(22)),
            Price(Place.Bottom(88, 20, y: 10), size: 16, out var onFree)));
        var max = new Image(Slot, Faces.Flat, Faces.Mist)
        {
            new Image(Place.Left(36, 36, x: 12), Icons.Star),
            new Label(Place.Fill(48, 0, 10, 0), "MAX", Lettering.Gold(26)),
        };
        var price = new PriceTag(Color.White, disabledBuyButtonTextColor: Color.Hex(0xFFB4B4), onBuy, onFree);
        // The coin and the gem lie on the same spot, so these two calls must stay opposites to
        // leave just one of them on.
        price.SetSoftCcyIconActive(!config.IsHardCcyPrice);
        price.SetHardCcyIconActive(config.IsHardCcyPrice);

        return new Image(place, Faces.Card)
        {
            picture,
            new Label(Place.TopLeft(170, 32, x: 86, y: -7), Name, Lettering.Ink(25).Left),
            Kit.Badge(Place.TopRight(68, 25, x: -156, y: -11), out var level, size: 16),
            new Image(Place.Fill(84, 44, 156, 14), Groove(steps)) { fill },
            max,
            buy,
            free.Node,
            new UiUpgradeElementView(buy, free, max, price, fill, progress, Pips(steps, Hue.Green)),
            new UpgradeLevelBadge(Type, level, picture),
            new ScopeRoot(new UiUpgradeInstaller(Type)),
        }.Named(Type.ToString());
    }

    /// <summary>The upgrade's picture on its coloured tile.</summary>
    public Image Tile(Place place) => new(place, Hue.Button) { new Image(Place.Fill(10, 8, 10, 13), Icon) };

    /// <summary>
    /// Makes both currency signs in one place and hands them out with the text, which stays empty
    /// until the label is given a price. For size 26 the sign is 32.5 wide and the text starts at
    /// 33.8, just clear of it.
    /// </summary>
    private static Widget Price(Place place, float size, out PriceLabel label)
    {
        var sign = Place.Left(size * 1.25f, size * 1.25f);
        var text = new Label(Place.Fill(size * 1.3f, 0, 0, 0), "", Lettering.Outlined(size));
        label = new PriceLabel(text, new Image(sign, Icons.Coin), new Image(sign, Icons.Gem));
        return new Widget(place, "Price") { label.SoftCcySign, label.HardCcySign, text };
    }

    /// <summary>
    /// Lays the cells out in an area 10 smaller each way and moves them by 5, which is the area the
    /// fill takes up. At 210 wide with 5 steps the cells are 40 apart, so a fill of two fifths ends
    /// at 80, between a cell that ends at 79 and one that starts at 81.
    /// </summary>
    private static Sprite Groove(int steps) => Sprite.Stretched((w, h) =>
    [
        Pill(0, 0, w, h).Fill(Palette.Ink),
        .. Cells(steps, w - 10, h - 10).Select(cell => cell.Moved(5, 5).Fill(Faces.Night)),
    ]);

    /// <summary>
    /// The gloss is one strip across the whole width, cut to each cell in turn so that it follows
    /// the rounded corners.
    /// </summary>
    private static Sprite Pips(int steps, Hue hue) => Sprite.Stretched((w, h) =>
    [
        .. Cells(steps, w, h).SelectMany(cell => new[]
        {
            cell.Fill(hue.Light, hue.Dark),
            Box(0, 2, w, h * 0.28f).Fill(Color.White with { A = 0.5f }).Inside(cell),
        }),
    ]);

    // Even cells, so that a fill of n steps ends exactly in a gap.
    private static IEnumerable<Shape> Cells(int steps, float width, float height) => Enumerable.Range(0, steps)
        .Select(step => Box(step * width / steps + 1, 0, width / steps - 2, height, radius: 6));
}
