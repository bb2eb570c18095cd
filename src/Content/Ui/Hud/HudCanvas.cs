/*
 * Assembles the nodes that lie over the game and hands the shared effects canvas to the builders
 * that need it. Those builders add their messages and flying coins to it themselves, so it has to
 * exist before they run. What covers what is decided by each canvas's layer, not by the order of
 * the lists here.
 */
namespace Content.Ui;

/// <summary>The layer over the game: counters and progress at the top, the trunk at the bottom.</summary>
public static class HudCanvas
{
    public static Node Build()
    {
        var effects = Canvases.Create("HudEffects", UiLayer.Effects);
        var settings = Kit.IconButton(Place.TopRight(60, 62, -14, -14), Hue.Blue, Icons.Gear).Named("Settings");
        // Already added to the effects canvas by this call, so only the view needs it below.
        var findKey = HudMessages.Warning(effects, "Find the key!", Icons.Key, y: 176);
        var hud = new Node("Hud")
        {
            new HudView(effects, settings, findKey),
            Canvases.Create("Bars", UiLayer.Hud, Canvases.Safe(
                HudIsland.Progress(effects),
                HudIsland.TitleAndButtons(),
                HudTrunk.Build(effects),
                AdsHud.BonusButton(),
                AdsHud.Countdown(),
                settings)),
            Canvases.Create("Counters", UiLayer.Counters, Canvases.Safe(HudCounters.Build(effects))),
        };
        return new("Overlay") { hud, effects, GemsPopup.Build(), LockedNotice.Build(), RewardBillboards.Effect() };
    }
}
