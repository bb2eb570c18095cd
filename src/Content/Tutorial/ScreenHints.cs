namespace Content.Tutorial;

/// <summary>The hints inside the garage and the map. None blocks a way out, so the player is never held.</summary>
internal static class ScreenHints
{
    /// <summary>Points at the first row, and keeps the first purchase from being mistaken for a video.</summary>
    public static Widget WithFirstPurchaseHint(this Widget rows) => rows.With(
        new Node("VideoBlockers")
        {
            rows.FindAll<NetButtonBase>().Select(video =>
                new Node("Blocker") { new ButtonBlockerHint(ETutorialHint.BuyUpgrade, refreshable: video.Node) }),
        },
        Finger(ETutorialHint.BuyUpgrade, Place.TopRight(0, 0, x: -92, y: -58)));

    /// <summary>On every island the next one pulses; on the first, a finger points at it too.</summary>
    public static Widget WithTravelHints(this Widget islands)
    {
        var buttons = islands.FindAll<MapIslandView>().ConvertAll(island => island.TravelButton);
        buttons.ElementAtOrDefault(1)?.Add(Finger(ETutorialHint.MapScreenBlock, Place.Center(0, 0, x: 20, y: 14)));
        List<MapButtonHint> next = [.. buttons.Skip(1).Select((button, index) => new MapButtonHint(index + 1, button))];
        return islands.With(
            new Node("NextIslandPulse", active: false) { new MapTravelButtonHint(ETutorialHint.MapTransition, next) });
    }

    private static Widget Finger(ETutorialHint type, Place spot)
    {
        var finger = new Widget(Place.Fill()) { new Image(Place.Center(60, 60), HintArt.Ripple), HintArt.Hand(112) };
        return new Widget(spot, "Finger") { finger, new FingerHint(type, finger) }.Hidden();
    }
}
