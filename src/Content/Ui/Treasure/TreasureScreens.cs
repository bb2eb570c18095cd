namespace Content.Ui;

/// <summary>The canvas of the stands' screens and of the trolley's offer.</summary>
public static class TreasureScreens
{
    public static Canvas Build() => Canvases.Create(
        "Treasure",
        UiLayer.Screens,
        StandScreens.FossilStand(),
        StandScreens.FossilReward(),
        StandScreens.OilDerrick(),
        TrolleyOffer.Build());
}
