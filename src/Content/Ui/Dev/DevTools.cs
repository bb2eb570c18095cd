/*
 * Builds a hidden page with vibration sliders and three tool buttons. Parameter makes a card and
 * gives out the view that links its slider to its number; Tool makes a button that runs a delegate
 * when clicked. The DevMenuView that receives these views is given back through an out parameter,
 * because the caller has to attach it outside the page.
 */
using static Content.Ui.DevRows;

namespace Content.Ui;

/// <summary>Builds the developer panel's second page: the haptic sliders and the balance tools.</summary>
internal static class DevTools
{
    public static Widget Build(RootConfig config, Button openButton, out DevMenuView menu)
    {
        var nozzle = config.Upgrades.Upgrades[EUpgrade.NozzleSize];
        var nozzleDump = new DumpToCsv("nozzle.csv", nozzle, config.ActiveLevels);
        // Takes the same data as the nozzle dump. The two differ in the file name and in the
        // method their button runs.
        var islandsDump = new DumpToCsv("islands.csv", nozzle, config.ActiveLevels);
        var counter = new DevSandSquareCounter();
        var close = Kit.CloseButton().Named("CloseTools");
        var page = new Widget(Place.Fill(), "DevTools")
        {
            Kit.Scrim(),
            Kit.Dialog(Place.Center(Width, 424), out _, "Tools", Hue.Violet).With(
                Heading(50, "Vibration"),
                Parameter(80, "Taps a second", max: 30, digits: 0, out var frequency),
                Parameter(186, "Shorter delay ratio", max: 1, digits: 2, out var ratio),
                Parameter(186, "Vehicle pivot", max: 1, digits: 2, out var pivot).Hidden(),
                Heading(296, "Write to the data folder"),
                Tool(0, "Nozzle CSV", nozzleDump, nozzleDump.DumpUpgrade),
                Tool(1, "Islands CSV", islandsDump, islandsDump.DumpLevels),
                Tool(2, "Sand area", counter, counter.Count),
                close),
        };
        // The three views share one type, so the compiler would not notice a swap: pivot goes
        // first here, although it is laid out last. Its card is hidden and lies on the same spot
        // as the ratio's, but the view still has to exist for this call.
        menu = new DevMenuView(page, openButton, close, pivot, frequency, ratio);
        return page.Hidden();
    }

    private static Image Parameter(float top, string caption, float max, int digits, out DevParameterView view)
    {
        var slider = Kit.Slider(Place.AcrossBottom(22, margin: 30, y: 24), max: max).Named(caption);
        var card = new Image(Cell(top, height: 100), Faces.Card)
        {
            new Label(Place.TopLeft(280, 34, 16, -8), caption, Lettering.Ink(22).Left),
            Kit.Badge(Place.TopRight(76, 28, -14, -11), out var value),
            slider,
        };
        return card.With(view = new DevParameterView(slider, value, digits));
    }

    /// <summary>
    /// Hangs the tool on its own button, which puts the component in the tree. The delegate must
    /// come from that same instance.
    /// </summary>
    private static Button Tool(int column, string caption, Component tool, Action run)
    {
        var button = Command(Cell(326, column, 3), Hue.Blue, caption).With(tool);
        button.OnClick.Subscribe(_ => run());
        return button;
    }
}
