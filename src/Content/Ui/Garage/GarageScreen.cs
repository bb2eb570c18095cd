/*
 * Builds the garage as a sheet of three panels with a tab for each. Rows turns a table of upgrades
 * into a list, Panel and PowerPanel wrap a list with its title in a UiUpgradePartition, and Tab
 * makes the matching button. Build joins them and passes panels, tabs and the trolley's lock to
 * UiUpgradeScreen, with the whole screen hidden at first. The order of the panels sets the order
 * of the tabs.
 */
namespace Content.Ui;

/// <summary>Builds the garage's sheet: three tabs of upgrade rows.</summary>
public static class GarageScreen
{
    private const float Width = 528;
    private const float PanelHeight = 318;
    private const float TabHeight = 46;
    private const float TabWidth = 142;
    private const float RowPitch = UpgradeRow.Height + 3;

    /// <summary>
    /// Shared by the row lists, the stage card and the lock notice, which therefore cover the same
    /// area. The 44 at the top clears the title, which ends at 42.
    /// </summary>
    private static readonly Place Block = Place.Fill(16, 44, 16, 14);

    private static readonly UpgradeRow[] Power =
    [
        new(EUpgrade.EnginePower, "Engine", UpgradeIcons.Engine, Hue.Violet),
        new(EUpgrade.NozzleSize, "Nozzle", UpgradeIcons.Nozzle, Hue.Blue),
        new(EUpgrade.PipesSize, "Pipes", UpgradeIcons.Pipes, Hue.Red),
    ];

    private static readonly UpgradeRow[] Truck =
    [
        new(EUpgrade.TrunkSize, "Trunk", UpgradeIcons.Trunk, Hue.Red),
        new(EUpgrade.WheelCount, "Wheels", UpgradeIcons.Wheels, Hue.Green),
    ];

    private static readonly UpgradeRow[] Trolley =
    [
        new(EUpgrade.TrolleyCapacity, "Capacity", UpgradeIcons.Capacity, Hue.Blue),
        new(EUpgrade.TrolleySpeed, "Speed", UpgradeIcons.Speed, Hue.Violet),
    ];

    public static Canvas Build(UpgradesConfig upgrades)
    {
        var trolleyRows = Rows(Trolley, upgrades, "The trolley carries sand home while you keep digging.");
        var trolleyLocked = Locked();
        // The hint looks for video buttons inside the rows it is given, so the rows must be
        // complete by then. PowerPanel adds its own video button later, outside them, and that one
        // gets no blocker.
        UiUpgradePartition[] panels =
        [
            PowerPanel(Rows(Power, upgrades).WithFirstPurchaseHint()),
            Panel(EUpgradePartition.Truck, "Your truck",
                Rows(Truck, upgrades, "A bigger trunk saves trips. Better wheels shorten them.")),
            Panel(EUpgradePartition.Trolley, "Island trolley", trolleyRows),
        ];
        // Relies on the trolley panel being the last in the array. After a change of order, the
        // lock would cover another panel.
        panels[^1].Node.Add(trolleyLocked);

        // ToArray matters because the tabs are read twice, for the sheet and for UiUpgradeScreen.
        // A lazy sequence would build a second set of buttons, and the screen would hold ones that
        // are not in the tree.
        var tabs = panels.Select((panel, index) => Tab(panel.UpgradePartition, index)).ToArray();
        var close = Kit.CloseButton(Place.TopRight(56, 56, x: -4));
        // The tabs hang from the top and are TabHeight + 4 high, so they reach Faces.Edge + 4
        // below the panel's upper edge. SheetDock gets this outer widget, while UiPopIn sits on
        // the inner one, so the two do not work on the same node.
        var sheet = new Widget(Place.Bottom(Width, PanelHeight + TabHeight - Faces.Edge), "Sheet")
        {
            new Widget(Place.Fill().Pivoted(0.5f, 0))
            {
                tabs.Select(tab => tab.Node),
                Kit.Panel(Place.AcrossBottom(PanelHeight)).With([.. panels.Select(panel => panel.Node)]),
                close,
                new UiPopIn(from: 0.85f),
            },
        };

        return Canvases.Create("Garage", UiLayer.Screens, Canvases.Safe(new Widget(Place.Fill(), "Upgrades")
        {
            sheet,
            new SheetDock(sheet, footMargin: Canvases.BannerStrip),
            new StickRelease(),
            new UiUpgradeScreen(close, panels, tabs, Hue.Indigo.Tab, Hue.Yellow.Tab, trolleyRows, trolleyLocked),
        }.Hidden()));
    }

    /// <summary>
    /// The tabs start at x 26, 168 and 310, and the last ends at 452, which leaves 16 before the
    /// close button at 468. Caption and node name come from the enum member, so renaming one
    /// changes what the player reads.
    /// </summary>
    private static UIUpgradeMenuButton Tab(EUpgradePartition partition, int index)
    {
        var button = new Button(Place.TopLeft(TabWidth, TabHeight + 4, x: 26 + index * TabWidth), Hue.Indigo.Tab)
        {
            new Label(Place.Fill(10, 4, 10, 4), partition.ToString(), Lettering.Outlined(23)),
        };
        return button.Named(partition.ToString()).Add(new UIUpgradeMenuButton(partition, button));
    }

    private static Widget Rows(UpgradeRow[] rows, UpgradesConfig upgrades, string? note = null)
    {
        var list = new Widget(Block, "Rows")
        {
            rows.Select((row, index) =>
                row.Build(Place.AcrossTop(UpgradeRow.Height, y: -index * RowPitch), upgrades.Upgrades[row.Type])),
        };
        // The note lies along the foot of the block. The two lists that have one hold two rows
        // each; the list of three rows comes without.
        return note is null ? list : list.With(new Image(Place.AcrossBottom(UpgradeRow.Height - 4, y: 2), Faces.Well)
        {
            new Label(Place.Fill(60, 10, 60, 8), note, Lettering.Soft(19).Wrapped),
        });
    }

    private static Label Title(string text) => new(Place.AcrossTop(30, margin: 70, y: -12), text, Lettering.Ink(21));

    private static UiUpgradePartition Panel(EUpgradePartition partition, string name, Widget rows)
    {
        var title = Title(name);
        return new Widget(Place.Fill(), name) { title, rows }.Add(new UiUpgradePartition(partition, title, rows));
    }

    private static UiUpgradePartition PowerPanel(Widget rows)
    {
        var title = Title("");
        var stage = new Label(Place.AcrossTop(44, margin: 20, y: -12), "", Lettering.Gold(34));
        var next = VideoButton.Build(Place.Bottom(300, 72, y: 20), "NEXT STAGE", size: 28);
        // Fills the same block as the rows, so the two are alternatives, and UiUpgradePartition
        // receives both. The tiles stand at -108, 0 and 108 from the middle; the index - 1 centres
        // them for exactly three upgrades.
        var cycle = new Image(Block, Faces.Card)
        {
            stage,
            Power.Select((row, index) => row.Tile(Place.Top(84, 84, x: (index - 1) * 108, y: -66))
                .With(new Image(Place.BottomRight(38, 38, x: 12, y: -6), Icons.Star))),

            // The button covers this until the last stage, which has no next one.
            new Label(Place.Bottom(270, 40, y: 38), "Fully upgraded", Lettering.Soft(26)),
            next.Node,
            new UiPopIn(),
        };
        return new Widget(Place.Fill(), "Vacuum") { title, rows, cycle }
            .Add(new UiUpgradePartition(EUpgradePartition.Power, title, rows, cycle, stage, next.Button));
    }

    private static Image Locked() => new(Block, Faces.Well)
    {
        new Image(Place.Center(96, 96, y: 34), Icons.Lock),
        new Label(Place.Center(400, 60, y: -56), "Opens on a later island", Lettering.Ink(24)),
    };
}
