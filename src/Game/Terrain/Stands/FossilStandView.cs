namespace Game.Terrain;

/// <summary>One slot of a stand, and the part that rests there.</summary>
public sealed record StandPartData(EDiggable Type, Node Transform);

/// <summary>The look of a stand and its slots.</summary>
public interface IFossilStandView
{
    EFossil Type { get; }
    Node Transform { get; }
    ReadOnlyReactiveProperty<bool> IsHeroInside { get; }

    bool HasSlot(EDiggable type);
    Node GetTransform(EDiggable type);

    /// <summary>Shows the part in its slot, in place of its ghost.</summary>
    void SetActive(EDiggable type);

    /// <summary>A loose copy of the part's slot.</summary>
    Node SpawnPart(EDiggable type, Vector3 position);

    void SetActiveObjectsActive(bool value);
    void SetLockedObjectsActive(bool value);
    void PlayComplete();
}

/// <summary>A stand on the pier. It removes itself from a game without fossils.</summary>
public sealed class FossilStandView(
    Material activeMaterial,
    Node activeObjects,
    Node lockedObjects,
    Zone zone,
    ParticleFX completeFx,
    IReadOnlyList<StandPartData> parts) : Component, IFossilStandView
{
    [Inject] private readonly FeatureFlags _featureFlagsConfig = null!;

    [Inject] public EFossil Type { get; private set; }
    public Node Transform => Node;
    public ReadOnlyReactiveProperty<bool> IsHeroInside => zone.IsHeroInside;

    public bool HasSlot(EDiggable type) => parts.Any(part => part.Type == type);

    public Node GetTransform(EDiggable type) => parts.First(part => part.Type == type).Transform;

    public void SetActive(EDiggable type) => MakeSolid(GetTransform(type));

    public Node SpawnPart(EDiggable type, Vector3 position) =>
        MakeSolid(HomeFlight.CopyOf(GetTransform(type), position));

    public void SetActiveObjectsActive(bool value) => activeObjects.SetActive(value);

    public void SetLockedObjectsActive(bool value) => lockedObjects.SetActive(value);

    public void PlayComplete() => completeFx.Play();

    protected override void OnCreate()
    {
        if (!_featureFlagsConfig.WithFossil)
            Node.Destroy();
    }

    private Node MakeSolid(Node part)
    {
        var renderer = part.Get<MeshRenderer>()!;
        (renderer.SharedMaterial, renderer.CastsShadow) = (activeMaterial, true);
        return part;
    }
}
