using Content.Pier;

namespace Playtest.Campaign;

/// <summary>Spends the coins in the garage: always the cheapest upgrade, and a video for each new cycle.</summary>
internal sealed class Shopper(Play game, Pilot pilot)
{
    private readonly IGcUpgrade _upgrades = game.Get<IGcUpgrade>();

    public bool HasBoughtEverything => OnSale.All(_upgrades.IsMaxUpgrade);

    /// <summary>The garage has no trolley tab while the trolley is switched off.</summary>
    private IEnumerable<EUpgrade> OnSale => game.Profile.Upgrades.Keys
        .Where(type => game.Config.FeatureFlags.Trolley
            || type is not (EUpgrade.TrolleyCapacity or EUpgrade.TrolleySpeed));

    private bool IsCycleDone => _upgrades.IsDriverMaxUpgradesInCycle() && !_upgrades.IsMaxCycle();

    /// <summary>Calls at the garage if anything there can be had. False if nothing could.</summary>
    public bool Shop()
    {
        if (Cheapest() == EUpgrade.None && !IsCycleDone)
            return false;

        pilot.DriveTo(PierLayout.Garage.Zone.xz(), () => game.OpenScreen == EScreen.Upgrade, "the garage opens");
        while (Cheapest() is var upgrade && (upgrade != EUpgrade.None || IsCycleDone))
        {
            if (IsCycleDone)
                OpenNextCycle();
            else
                Buy(upgrade);
        }

        pilot.Press(game.ButtonOf<UiUpgradeScreen>("Close"));
        return true;
    }

    private EUpgrade Cheapest() => OnSale
        .Where(type => !_upgrades.IsMaxUpgrade(type) && _upgrades.GetNextUpgradePrice(type) <= game.Coins)
        .Where(type => game.Config.Upgrades.Upgrades[type].LevelsInCycle == 0 || !_upgrades.IsMaxUpgradeInCycle(type))
        .OrderBy(_upgrades.GetNextUpgradePrice)
        .FirstOrDefault();

    private void Buy(EUpgrade upgrade) => pilot.Press(game.ShowRow(upgrade).BuyButton);

    private void OpenNextCycle()
    {
        game.ShowRow(EUpgrade.EnginePower);
        pilot.Press(game.Find<UiUpgradeScreen>().GetUpgradePartition(EUpgradePartition.Power).CycleButton!);
        pilot.Wait(() => !IsCycleDone, "the video has paid for the next cycle");
    }
}
