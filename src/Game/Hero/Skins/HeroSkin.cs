/*
 * Builds one model per configured skin below its own node and shows the one the profile names as
 * used. OnCreate fills the dictionary, then subscribes, and from there each change of the profile
 * runs through SetActive. Colours are set from outside, on the shown model and the optional mower.
 */
namespace Game.Hero;

/// <summary>Switches between whole models of the vehicle, without upgrade stages.</summary>
public interface IHeroSkin
{
    MeshRenderer? ActiveMeshRenderer { get; }

    void SetActive(ESkin type);

    void SetUsed();

    void SetMainColor(Color color);
}

/// <inheritdoc cref="IHeroSkin"/>
public sealed class HeroSkin(Node driver, MeshRenderer? mower = null) : Component, IHeroSkin
{
    private const string MainColor = "_Color2";

    [Inject] private readonly SkinsConfig _skinsConfig = null!;
    [Inject] private readonly GameProfile _gameProfile = null!;

    private readonly Dictionary<ESkin, Node> _skins = [];

    public MeshRenderer? ActiveMeshRenderer =>
        _skins.Values.FirstOrDefault(model => model.IsActiveSelf)?.Get<MeshRenderer>();

    public void SetActive(ESkin type)
    {
        foreach (var (skin, model) in _skins)
            model.SetActive(skin == type);
        // A skin without a config still hides the models, but the driver keeps its last place.
        if (_skinsConfig.SkinConfigs.TryGetValue(type, out var config))
            driver.LocalPosition = config.DriverOffset;
    }

    public void SetUsed() => SetActive(_gameProfile.UsedSkin.Value);

    public void SetMainColor(Color color)
    {
        ActiveMeshRenderer?.OwnMaterial.Set(MainColor, color);
        mower?.OwnMaterial.Set(MainColor, color);
    }

    protected override void OnCreate()
    {
        Node.DestroyChildren();
        foreach (var (skin, config) in _skinsConfig.SkinConfigs)
            Node.Add(_skins[skin] = config.Prefab.Build());
        // Subscribed last, because the current skin arrives at once and needs the models built.
        _gameProfile.UsedSkin.Subscribe(SetActive).AddTo(this);
    }
}
