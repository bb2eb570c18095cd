/*
 * Builds widget trees for two stand cards and for a full-size celebration, then attaches to each
 * root a screen component that receives the parts that change. Widgets made with an empty text or
 * a null sprite are blanks for that component. Card, Picture and Tally supply the common pieces,
 * and Screen wraps a tree and hides it, so each one starts out hidden. The trolley's offer uses
 * Card and Screen too.
 */
namespace Content.Ui;

/// <summary>Lays out the cards of the stands, and the celebration of a complete skeleton.</summary>
internal static class StandScreens
{
    /// <summary>
    /// The outer colour has zero alpha, so the glow fades out before the rim of the circle and
    /// shows no edge.
    /// </summary>
    private static readonly Sprite Glow = new(100, 100, Shape.Circle(50, 50, 50).Fill(
        Paint.Radial(Color.White, Palette.Gold with { A = 0.85f }, Palette.Orange with { A = 0 })));

    private static readonly Sprite Spark = new(64, 64, Shape.Star(32, 32, 31, 9, points: 4).Fill(Color.White));

    /// <summary>Around the reward: x, y and size.</summary>
    private static readonly Vector3[] Glints =
        [new(-165, 130, 54), new(175, 105, 40), new(-190, -45, 34), new(165, -85, 58), new(-70, 168, 26)];

    public static Widget FossilStand()
    {
        // The title is left empty here and goes to the component with the other blanks. With adds
        // to the card in place, which is why its result can be dropped below.
        var card = Card(Hue.Violet, "", out var title, out var close);
        var icon = new Image(Place.Fill(12), null);
        var reward = new Label(Place.TopLeft(280, 40, 180, -74), "", Lettering.Ink(29).Left);
        card.With(
            Picture(icon),
            new Label(Place.TopLeft(280, 26, 180, -50), "Reward for all the bones", Lettering.Soft(19).Left),
            reward,
            Tally(TreasureIcons.Bone, out var count));
        return Screen(card).With(new UiFossilStandScreen(title, count, reward, icon, close));
    }

    public static Widget OilDerrick()
    {
        // Title and picture are fixed for this stand, so the title label is discarded and only the
        // count and the close button are handed on.
        var card = Card(Hue.Yellow, "Oil Derrick", out _, out var close).With(
            Picture(new Image(Place.Fill(12), TreasureIcons.Derrick)),
            new Label(
                Place.TopLeft(280, 62, 180, -52),
                "A whole derrick strikes oil, and oil pays!",
                Lettering.Ink(23).Left.Wrapped),
            Tally(Icons.Gear, out var count));
        return Screen(card).With(new UiOilDerrickScreen(count, close));
    }

    public static Widget FossilReward()
    {
        var name = new Label(Place.Fill(20, 0, 20, Kit.Lift * 2), "", Lettering.Outlined(40));
        // This group and the prize group below fill the same area under one hidden root. Neither
        // is hidden by itself here; both go to UiFossilRewardScreen along with the blanks inside
        // them.
        var complete = new Widget(Place.Fill(), "Complete").With(
            new Widget(Place.Center(480, 190, y: -200)).With(new UiPopIn(from: 0.3f, duration: 0.45f)).With(
                new Image(Place.Top(380, 80), Hue.Violet.Button).With(name),
                new Image(Place.Top(84, 84, x: -190, y: 4), TreasureIcons.Bone),
                new Image(Place.Top(84, 84, x: 190, y: 4), TreasureIcons.Bone).Turned(-70),
                new Label(Place.Bottom(480, 100), "Complete!", Lettering.Gold(72)).With(new Throb(1.06f, 0.45f))));

        var icon = new Image(Place.Center(250, 250, y: 20), null).With(new UiPopIn(from: 0.1f, duration: 0.55f));
        var reward = new Label(Place.Center(480, 70, y: -180), "", Lettering.Gold(50));
        // Children are listed from back to front: the blocking backdrop, rays, glow and glints
        // come before the icon, so the icon lies over them.
        var prize = new Widget(Place.Fill(), "Reward").With(
            new Image(Place.Fill(), Sprite.Solid, Color.Hex(0x35209A, alpha: 0.9f)).Blocking(),
            new Image(Place.Center(900, 900, y: 20), Faces.Rays, Palette.Violet).With(new Whirl(secondsPerTurn: 24)),
            new Image(Place.Center(520, 520, y: 20), Glow).With(new Throb(scale: 0.88f, seconds: 0.9f)),
            new Widget(Place.Fill()).With([.. Glints.Select(Glint)]),
            new Label(Place.Center(480, 70, y: 220), "Your reward", Lettering.Outlined(48)),
            icon,
            reward);
        return Screen(complete, prize).With(new UiFossilRewardScreen(complete, prize, icon, name, reward));
    }

    /// <summary>A low dialog along the bottom. It lies where the thumb steers, so presses pass through it.</summary>
    public static Image Card(Hue hue, string text, out Label title, out Button close, float height = 204)
    {
        var card = Kit.Dialog(Place.Bottom(484, height, y: Canvases.BannerStrip + 14), out title, text, hue);
        // The order matters: the flags are cleared before the close button is added, so that
        // button still takes presses. The same holds for buttons a caller adds to the returned
        // card.
        foreach (var part in card.Branch().OfType<Widget>())
            part.BlocksPointer = false;
        return card.With(close = Kit.CloseButton());
    }

    public static Widget Screen(params Node[] children) => Canvases.Safe(children).Hidden();

    /// <summary>
    /// Z serves as width, height and tempo. A glint of size 54 gets 0.3 + 54 / 120 = 0.75 seconds
    /// and one of 26 about 0.52, so the five do not pulse in step.
    /// </summary>
    private static Image Glint(Vector3 glint) => new Image(Place.Center(glint.Z, glint.Z, glint.X, glint.Y), Spark)
        .With(new Throb(scale: 0.35f, seconds: 0.3f + glint.Z / 120));

    private static Image Picture(Image icon) => new Image(Place.TopLeft(134, 134, 26, -48), Faces.Well).With(icon);

    /// <summary>
    /// Sits to the right of the picture, whose edge is at 26 + 134 = 160, and returns the count
    /// label so that a screen component can write to it.
    /// </summary>
    private static Image Tally(Sprite icon, out Label count) =>
        Kit.Counter(Place.TopLeft(140, 46, 194, -128), icon, out count, out _);
}
