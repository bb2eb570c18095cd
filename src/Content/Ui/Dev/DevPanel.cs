/*
 * Assembles the developer dialog, the tools page and the frame-rate plate, and wires them to
 * DevHudView. Build makes the overlay first, because the panel's Overlay button needs its node.
 * Panel then creates the controls, lays them out in the dialog, and passes the same instances to
 * the view. The panel starts hidden, while its canvas also carries what can outlast it: the plate,
 * the button that brings the interface back, and the menu.
 */
using static Content.Ui.DevRows;

namespace Content.Ui;

/// <summary>Builds the developer panel and what it can leave on the screen.</summary>
public static class DevPanel
{
    public static Node Build(RootConfig config)
    {
        var overlay = DevOverlay.Build(isShown: config.FeatureFlags.WithDevHud);
        return new Node("Dev") { overlay, Panel(config, overlay) };
    }

    private static Canvas Panel(RootConfig config, Node overlay)
    {
        // These controls are kept in variables because they are used twice, in the dialog and by a
        // component. Cell takes the distance from the top, the column and the column count. Two
        // columns are 218 wide, at x 24 and 250. A row of height 60 at 80 ends at 140, and the
        // next starts 8 below, at 148.
        var previous = Command(Cell(80, 0, 2), Hue.Blue, "Previous island");
        var next = Command(Cell(80, 1, 2), Hue.Blue, "Next island");
        var selector = Selector(Cell(148, height: 74));
        var currency = Command(Cell(256, 0, 2), Hue.Green, "Coins and gems", Icons.Coin);
        var progress = Command(Cell(256, 1, 2), Hue.Green, "5% progress", Icons.Star);
        var showOverlay = Command(Cell(674, 0, 3), Hue.Violet, "Overlay");
        var showTools = Command(Cell(674, 1, 3), Hue.Violet, "Tools");
        var reset = Command(Cell(674, 2, 3), Hue.Red, "Reset game");
        var version = new Label(Place.TopRight(120, 26, -30, -50), "", Lettering.Soft(17).Right);
        var close = Kit.CloseButton().Named("CloseDeveloper");

        // The Switch calls assign their toggles while this argument list is evaluated, so the
        // dialog has to be built before DevHudView can be given them.
        var dialog = Kit.Dialog(Place.Center(Width, 772, y: -4), out _, "Developer", Hue.Indigo).With(
            Heading(50, "Travel"), version, previous, next, selector,
            Heading(226, "Give"), currency, progress,
            Heading(326, "Ads and interface"),
            Switch(Cell(356, 0, 2, 64), "No interstitials", out var noInters),
            Switch(Cell(356, 1, 2, 64), "No other ads", out var noAds),
            Switch(Cell(426, 0, 2, 64), "Hide interface", out var hideUi),
            Switch(Cell(426, 1, 2, 64), "Frame rate", out var showFps),
            Heading(496, "Features"),
            Feature(Cell(526, 0, 2, 64), "Digging", EFeature.Digging),
            Feature(Cell(526, 1, 2, 64), "Fast digging", EFeature.DigOptimized),
            Feature(Cell(596, 0, 2, 64), "Show sand", EFeature.Terrain),
            Feature(Cell(596, 1, 2, 64), "Show vehicle", EFeature.Hero),
            showOverlay.With(new ActivationButton(overlay, showOverlay)), showTools, reset, close);

        var tools = DevTools.Build(config, showTools, out var menu);
        var fps = FrameRate().Hidden();
        // Sits on the canvas beside the panel, as the frame-rate plate does, so that it can show
        // while the panel is hidden.
        var enableUi = Kit.IconButton(Place.TopRight(60, 62, -14, -14), Hue.Indigo, Icons.Gear)
            .Named("EnableUi").Faded(0.3f).Hidden();
        var panel = new Widget(Place.Fill(), "DevPanel")
        {
            Kit.Scrim(),
            dialog,
            tools,
            new DevHudView(
                next, previous, currency, progress, selector.Get<UiDevLevelSelector>()!, close, reset,
                noInters, noAds, hideUi, enableUi, Readouts(dialog), version, showFps, fps),
        };

        // The menu lets go of its sliders when it is disabled, so it must not close with the panel.
        return Canvases.Create("Developer", UiLayer.Developer, Canvases.Safe(enableUi, fps), panel.Hidden())
            .With(menu);
    }

    /// <summary>
    /// Panel fetches the UiDevLevelSelector back from this card with Get and takes it to be there,
    /// so the card must keep that component. The controls stand 6 apart: the minus button ends at
    /// 160, the number runs from 166 to 262, and the plus button starts at 268.
    /// </summary>
    private static Image Selector(Place place)
    {
        var less = Kit.Button(Place.Left(56, 52, 104, 2), Hue.Yellow, "-");
        var number = Kit.TextField(Place.Left(96, 48, 166, 3)).Named("IslandNumber");
        var more = Kit.Button(Place.Left(56, 52, 268, 2), Hue.Yellow, "+");
        var go = Command(Place.Right(96, 52, -10, 2), Hue.Blue, "Go");
        return new(place, Faces.Card)
        {
            new Label(Place.Left(84, 40, 14, 2), "Island", Lettering.Ink(22).Left),
            less,
            number,
            more,
            go,
            new UiDevLevelSelector(less, more, go, number),
        };
    }

    /// <summary>
    /// Unlike the four switches for ads and interface, these toggles do not pass through
    /// DevHudView; a FeatureToggle on the card gets each one.
    /// </summary>
    private static Image Feature(Place place, string caption, EFeature feature) =>
        Switch(place, caption, out var toggle).With(new FeatureToggle(feature, toggle));

    private static Image FrameRate()
    {
        var rate = new Label(Place.Fill(8, 0, 50, 0), "", Lettering.Ink(22).Right).Named("Fps");
        return new(Place.BottomLeft(100, 40, 12, Canvases.BannerStrip + 22), Faces.Capsule)
        {
            rate,
            new Label(Place.Right(36, 24, -10, -1), "fps", Lettering.Soft(17).Left),
            new FpsCounter(rate),
        };
    }

    private static DevReadouts Readouts(Widget dialog)
    {
        return new(Line(0), Line(1), Line(2), Line(3), Line(4));

        // Adds the label to the dialog as well as returning it, so the dialog must exist by then.
        // Five columns are 82.4 wide each, and the last ends at 468, in line with the rows above.
        Label Line(int column)
        {
            var label = new Label(Cell(738, column, 5, height: 20), "", Lettering.Soft(15));
            dialog.Add(label);
            return label;
        }
    }
}
