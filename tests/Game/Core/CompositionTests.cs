/*
 * Pins the order in which the game's scopes start their members, and which of those tick. A test
 * starts a game and finds a component that lives in the scope in question; Order climbs from its
 * node to the nearest ScopeRoot and turns that scope's hooks into one line of type names.
 * Renaming, adding or moving a binding therefore means changing the expected line too. The
 * constants hold the stretches that both tests share, cut where a feature flag changes what comes
 * next.
 */
namespace Tests.CoreTests;

/// <summary>Subscribers are called in the order in which they started, so the order of bindings is behaviour.</summary>
public sealed class CompositionTests
{
    private const string MainUpToAds =
        "GcLevelVeil JoystickController UiNavigator UiUpgradeController UiFossilStandController "
        + "UiFossilRewardController UiOilDerrickController Buildings";

    /// <summary>
    /// Kept apart from IslandHud because DiggablesController and FossilDebugController come between
    /// the two when WithFossil is on.
    /// </summary>
    private const string IslandGround = "LevelSaver LevelTerrain Digger SandManager SandUnloader DevCheats";

    private const string IslandHud =
        "HudController HudTrunkController* HudCurrencyController* HudLevelProgressController HudLevelController "
        + "DevHudController*";

    [Fact]
    public void Every_scope_starts_and_ticks_in_its_order()
    {
        using var game = Play.NewGame();

        Assert.Equal($"{MainUpToAds} AdsFacade AdsInter* AdsRewarded AdsBanner", Order(game.Find<Veil>()));
        Assert.Equal(
            "IslandProxy UiTrolleyContorller UiSettingsController UiRewardedStatusController TutorialHintsController "
            + "TutorialController* TapticController CustomEventsSender HudAdsTimerController "
            + "HudBonusForUpgradeController*",
            Order(game.Find<CameraController>()));
        Assert.Equal(
            $"{IslandGround} DiggablesController FossilDebugController {IslandHud}", Order(game.Find<Digger>()));
        Assert.Equal(
            "HeroMotionController* HeroController* HeroSandCounter TrunkRecord HeroSkinController* "
            + "HeroTrunkController* HeroNozzleController*",
            Order(game.Find<HeroFacade>()));
        Assert.Equal(
            "SandUnloader UnloadBuildingController* UnloadContainerController*",
            Order(game.Find<UnloadBuildingFacade>()));
        Assert.Equal("TrolleyController* UnloadContainerController*", Order(game.Find<TrolleyFacade>()));
        Assert.Equal(
            "FossilStandModel FossilStandReward FossilStandController", Order(game.Find<FossilStandFacade>()));
        Assert.Equal("ChestFeatureModel ChestFeatureController*", Order(game.Find<ChestFeatureFacade>()));

        // The components of the next two features are looked up only after the journey to their
        // islands.
        game.TravelTo(2);
        Assert.Equal("DynamiteFeatureModel DynamiteFeatureController", Order(game.Find<DynamiteFeatureView>()));
        game.TravelTo(3);
        Assert.Equal("MineFeatureModel MineParking MineFeatureController", Order(game.Find<MineFeatureView>()));
    }

    [Fact]
    public void The_feature_flags_change_only_their_own_bindings()
    {
        // Both flags are off at once, but they show in different scopes: the ads beside the Veil,
        // the fossils beside the Digger.
        using var game = Play.NewGame(new()
        {
            Configure = config => config.FeatureFlags.WithFossil = config.FeatureFlags.NewAdsSystem = false,
        });

        Assert.Equal($"{MainUpToAds} AdsManager_OLD*", Order(game.Find<Veil>()));
        Assert.Equal($"{IslandGround} {IslandHud}", Order(game.Find<Digger>()));
        Assert.Empty(game.Get<IReadOnlyList<IFossilStandFacade>>());
        Assert.Empty(game.Get<IIslandProxy>().Diggables);
    }

    /// <summary>The hooks of the scope that the component lives in, with a star on those that tick.</summary>
    private static string Order(Component member) =>
        string.Join(' ', Names(member.Node.FindAbove<ScopeRoot>()!.Scope!));

    /// <summary>
    /// A nested scope's names are put in at its own place, so a hook A, a scope of B and C, and a
    /// hook D read "A B C D". Pools are left out.
    /// </summary>
    private static IEnumerable<string> Names(Scope scope) => scope.Hooked.SelectMany(hooked => hooked switch
    {
        Scope nested => Names(nested),
        NodePool => [],
        _ => [hooked.GetType().Name + (hooked is ITickable ? "*" : "")],
    });
}
