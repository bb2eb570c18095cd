/*
 * Builds the widget trees for the fossil stands, the derrick and the reward, and hands the parts
 * that change to a screen component. Labels and images that start empty or null are those whose
 * content is passed on this way. Card supplies the dialog and Screen the hidden safe-area root;
 * both are also used by the trolley's offer in TreasureScreens. The components are attached last,
 * as they need the finished widgets.
 */
namespace Content.Treasure;

/// <summary>Lays out the cards of the stands, and the celebration of a complete skeleton.</summary>
internal static class StandScreens
{
    public static Widget FossilStand()
    {
        // The title starts blank because this one card serves all the fossils; UiFossilStandScreen
        // receives the label.
        var card = Card(Hue.Violet, "", out var title, out var close);
        var icon = new Image(Place.Fill(12), null);
        var reward = new Label(Place.TopLeft(280, 40, 180, -74), "", Lettering.Ink(29).Left);
        card.With(
            Picture(icon),
            new Label(Place.TopLeft(280, 26, 180, -50), "Find every bone to win", Lettering.Soft(19).Left),
            reward,
            Tally(TreasureIcons.Bone, out var count));
        return Screen(card).With(new UiFossilStandScreen(title, count, reward, icon, close));
    }

    public static Widget OilDerrick()
    {
        // The texts are fixed here, so the title is discarded and only the count and the close
        // button reach the component.
        var card = Card(Hue.Yellow, "Oil Derrick", out _, out var close).With(
            Picture(new Image(Place.Fill(12), TreasureIcons.Derrick)),
            new Label(
                Place.TopLeft(280, 62, 180, -52),
                "Dig up every part and strike it rich!",
                Lettering.Ink(23).Left.Wrapped),
            Tally(Icons.Gear, out var count));
        return Screen(card).With(new UiOilDerrickScreen(count, close));
    }

    public static Widget FossilReward()
    {
        // Created ahead of the tree because it is needed twice: nested in the banner, and as an
        // argument of the component.
        var name = new Label(Place.Fill(20, 0, 20, Kit.Lift * 2), "", Lettering.Outlined(40));
        var complete = new Widget(Place.Fill(), "Complete").With(
            new Widget(Place.Center(480, 190, y: -200)).With(new UiPopIn(from: 0.3f, duration: 0.45f)).With(
                new Image(Place.Top(380, 80), Hue.Violet.Button).With(name),
                new Image(Place.Top(84, 84, x: -190, y: 4), TreasureIcons.Bone),
                new Image(Place.Top(84, 84, x: 190, y: 4), TreasureIcons.Bone).Turned(-70),
                new Label(Place.Bottom(480, 100), "Complete!", Lettering.Gold(72)).With(new Throb(1.06f, 0.45f))));

        var icon = new Image(Place.Center(250, 250, y: 20), null).With(new UiPopIn(from: 0.1f, duration: 0.55f));
        var reward = new Label(Place.Center(480, 70, y: -180), "", Lettering.Gold(50));
        // Fills the same area as the Complete widget. The component gets both separately, so it
        // can treat them as two stages.
        var prize = new Widget(Place.Fill(), "Reward").With(
            Kit.Scrim(),
            new Image(Place.Center(600, 600, y: 20), Faces.Rays, Palette.Sky).With(new Whirl(secondsPerTurn: 14)),
            new Label(Place.Center(480, 70, y: 220), "Your reward", Lettering.Outlined(48)),
            icon,
            reward);
        return Screen(complete, prize).With(new UiFossilRewardScreen(complete, prize, icon, name, reward));
    }

    /// <summary>A low dialog along the bottom. It lies where the thumb steers, so presses pass through it.</summary>
    public static Image Card(Hue hue, string text, out Label title, out Button close, float height = 204)
    {
        var card = Kit.Dialog(Place.Bottom(484, height, y: Canvases.BannerStrip + 14), out title, text, hue);
        // Reaches only what the dialog holds at this moment. The close button is added after the
        // loop and keeps its own setting, as does everything that callers add later.
        foreach (var part in card.Branch().OfType<Widget>())
            part.BlocksPointer = false;
        // Assigns the out parameter while adding the button, so the card comes back with it in
        // place.
        return card.With(close = Kit.CloseButton());
    }

    /// <summary>
    /// Starts hidden, so a screen stays out of sight until something shows it.
    /// </summary>
    public static Widget Screen(params Node[] children) => Canvases.Safe(children).Hidden();

    private static Image Picture(Image icon) => new Image(Place.TopLeft(134, 134, 26, -48), Faces.Well).With(icon);

    /// <summary>
    /// The counter's second out value is of no use to these cards and is dropped.
    /// </summary>
    private static Image Tally(Sprite icon, out Label count) =>
        Kit.Counter(Place.TopLeft(140, 46, 194, -128), icon, out count, out _);
}
