/*
 * Checks which building counts as active as the hero enters and leaves zones, when a locked
 * building opens, whether driving routes touch foreign zones, and whether grain events survive
 * travel. The first tests call the trigger handlers directly with the hero's collider, so they
 * control the exact order of entries and exits; the later ones drive the vehicle. Each test owns
 * its game and disposes it at the end.
 */
using Content.Pier;

namespace Tests.LevelTests;

public sealed class BuildingTests
{
    [Fact]
    public void The_building_entered_last_is_active_until_it_is_left_or_the_player_travels()
    {
        using var game = Play.NewGame();
        var (sell, map) = (ZoneOf(game, EBuilding.Sell), ZoneOf(game, EBuilding.Map));
        var (hero, active) = (game.Hero.Transform.Find<Collider>()!, game.Get<Buildings>().Active);

        sell.OnTriggerEnter(hero);
        map.OnTriggerEnter(hero);
        // Sell is left after Map was entered, so this late exit must not clear Map.
        sell.OnTriggerExit(hero);
        Assert.Equal(EBuilding.Map, active.Value);

        map.OnTriggerExit(hero);
        Assert.Equal(EBuilding.None, active.Value);

        // No exit follows this entry, so only the travel can reset the active building to None.
        sell.OnTriggerEnter(hero);
        game.Get<IGcLevel>().GoToIsland(2);
        game.RunUntil(() => active.Value == EBuilding.None, within: 2);
    }

    [Fact]
    public void A_second_entry_without_an_exit_announces_the_building_again()
    {
        using var game = Play.NewGame();
        var (sell, hero) = (ZoneOf(game, EBuilding.Sell), game.Hero.Transform.Find<Collider>()!);
        // Subscribing delivers the current value first; skipping it leaves only the changes made
        // below.
        var seen = game.Get<Buildings>().Active.Skip(1).Record();

        sell.OnTriggerEnter(hero);
        sell.OnTriggerEnter(hero);

        // The None in between is what makes the second Sell visible, because a reactive property
        // stays silent when set to the value it already holds.
        Assert.Equal([EBuilding.Sell, EBuilding.None, EBuilding.Sell], seen);
    }

    [Fact]
    public void A_locked_building_opens_as_soon_as_its_island_is_reached()
    {
        // Raising the required level to 2 keeps the map locked in a new game, which has not
        // reached that level.
        using var game = Play.NewGame(
            new() { Configure = config => config.Gameplay.UnlockBuildingByLevel[EBuilding.Map] = 2 });
        var kiosk = Building(game, EBuilding.Map);
        var (renderer, locked) = (kiosk.Node.Get<MeshRenderer>()!, game.Config.Materials.LockedBuilding);
        Assert.Equal((false, true), (kiosk.IsUnlocked.CurrentValue, renderer.SharedMaterial == locked));

        game.Profile.MaxLevelReached.Value = 2;

        Assert.Equal((true, false), (kiosk.IsUnlocked.CurrentValue, renderer.SharedMaterial == locked));
    }

    [Fact]
    public void The_aisle_and_the_ways_to_the_buildings_cross_no_other_zone()
    {
        using var game = Play.NewGame();
        List<string> entered = [];
        foreach (var zone in game.FindAll<Zone>().Where(zone => zone is not BuildingsZone))
            zone.OnEnter.Subscribe(_ => entered.Add(zone.Node.Parent!.Name));

        game.DriveTo(new Vector3(0, 0, -25));
        game.DriveTo(Vector3.Zero);
        game.DriveTo(PierLayout.Sell.Zone);
        game.DriveTo(PierLayout.Garage.Zone, within: 4);

        // The list is compared in order and in full, so a brush with a foreign zone, or entering
        // one of the two twice, fails the test.
        Assert.Equal(["Sell", "Upgrade"], entered);
    }

    [Fact]
    public void After_travel_the_platform_hears_each_grain_of_the_new_island_once()
    {
        using var game = Play.NewGame();
        var (heard, gathered) = (0, 0);
        // Subscribed before the travel, so it has to carry over to the new island, while the
        // second counter attaches to the sand manager found after arrival. A proxy hooked up twice
        // would make heard double gathered.
        game.Get<IIslandProxy>().OnGrainGathered.Subscribe(_ => heard++);
        game.TravelTo(2);
        game.Get<ISandManager>().OnGrainGathered.Subscribe(_ => gathered++);

        game.Drive(Vector2.UnitY, seconds: 4);

        // Without this, two counters left at zero would pass as equal.
        Assert.NotEqual(0, gathered);
        Assert.Equal(gathered, heard);
        Assert.False(game.Engine.MainCamera!.CullsNothing);
    }

    private static BuildingBase Building(Play game, EBuilding type) =>
        game.FindAll<BuildingBase>().Single(building => building.Type == type);

    private static Zone ZoneOf(Play game, EBuilding type) => Building(game, type).Node.Find<Zone>()!;
}
