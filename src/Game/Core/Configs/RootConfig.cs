/*
 * Gathers the sections into one tree and picks the active scenes and levels from the flags. Each
 * section starts as an empty object, so a path through a fresh root does not meet a null section.
 * The two Active properties are worked out on every read, so a changed flag shows at the next
 * read, but a reference already taken stays on the old set.
 */
namespace Game.Core;

/// <summary>All of the design data.</summary>
public sealed class RootConfig
{
    public GameplayConfig Gameplay { get; set; } = new();
    public SecondStarReward SecondStarReward { get; set; } = new();
    public UpgradesConfig Upgrades { get; set; } = new();
    public UnloadBuildingConfig UnloadBuilding { get; set; } = new();
    public HeroConfig Hero { get; set; } = new();
    public SandConfig Sand { get; set; } = new();
    public TutorialConfig Tutorial { get; set; } = new();
    public SkinsConfig Skins { get; set; } = new();
    public FossilsConfig Fossil { get; set; } = new();
    public GameFeaturesConfig GameFeatures { get; set; } = new();
    public TrolleyConfig Trolley { get; set; } = new();
    public DestructiblesConfig Destructibles { get; set; } = new();
    public TapticConfig Taptic { get; set; } = new();
    public ParticlesConfig Particles { get; set; } = new();
    public SuctionConfig Suction { get; set; } = new();
    public AdsConfig Ads { get; set; } = new();
    public MaterialsConfig Materials { get; set; } = new();
    public PreInitConfig PreInit { get; set; } = new();
    public EditorConfig Editor { get; set; } = new();
    public TimingsConfig Timings { get; set; } = new();
    public FeatureFlags FeatureFlags { get; set; } = new();
    public PrefabConfig Prefab { get; set; } = new();
    public UiConfig Ui { get; set; } = new();
    public PhysicsConfig Physics { get; set; } = new();
    public Settings TandrellSettings { get; set; } = new();
    public GoogleSheetsConfig GoogleSheets { get; set; } = new();
    public ScenesConfig DevScenes { get; set; } = new();
    public ScenesConfig ScenesNormal { get; set; } = new();
    public ScenesConfig ScenesSmall { get; set; } = new();
    public LevelsConfig LevelsNormal { get; set; } = new();
    public LevelsConfig LevelsSmall { get; set; } = new();

    /// <summary>
    /// UseDevScene is tested first and wins over SmallLevels.
    /// </summary>
    public ScenesConfig ActiveScenes =>
        FeatureFlags.UseDevScene ? DevScenes : FeatureFlags.SmallLevels ? ScenesSmall : ScenesNormal;

    /// <summary>
    /// Ignores UseDevScene: with both flags on, DevScenes run with LevelsSmall, and with the dev
    /// flag alone, with LevelsNormal. Island n is entry n - 1 in scenes and levels alike, so paired
    /// lists must keep the same order.
    /// </summary>
    public LevelsConfig ActiveLevels => FeatureFlags.SmallLevels ? LevelsSmall : LevelsNormal;
}
