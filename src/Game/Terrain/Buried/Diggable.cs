namespace Game.Terrain;

/// <summary>An object under the sand, as the tracker and its consumers see it.</summary>
public interface IDiggable
{
    EDiggable ID { get; }
    Node Transform { get; }
    Node Model { get; }
    MeshRenderer MeshRenderer { get; }

    /// <summary>It has had its day already, so there is nothing to find.</summary>
    bool IsCollected { get; }

    void SetStartStateUnlocked();
    void Discover();
    void Unlock();
    void PlayComplete();
    void SetSilhouetteColor(Color color);
}

/// <summary>What all buried objects share: a model, and a copy of it that only the tracker's camera sees.</summary>
public abstract class Diggable(EDiggable id, MeshRenderer meshRenderer, MeshRenderer? silhouetteMeshRenderer = null)
    : Component, IDiggable
{
    [Inject] private readonly FeatureFlags _featureFlagsConfig = null!;

    private MeshRenderer? _silhouetteMeshRenderer = silhouetteMeshRenderer;

    public EDiggable ID => id;
    public Node Transform => Node;
    public Node Model => meshRenderer.Node;
    public MeshRenderer MeshRenderer => meshRenderer;
    public virtual bool IsCollected => GameProfile.Diggables.Contains(id);

    [Inject] protected FossilsConfig FossilsConfig { get; private set; } = null!;
    [Inject] protected GameEvents GameEvents { get; private set; } = null!;
    [Inject] protected GameProfile GameProfile { get; private set; } = null!;

    public abstract void SetStartStateUnlocked();

    public abstract void Unlock();

    public virtual void Discover() { }

    public virtual void PlayComplete() { }

    public void SetSilhouetteColor(Color color)
    {
        _silhouetteMeshRenderer!.OwnMaterial.Color = color;
        _silhouetteMeshRenderer.IsEnabled = true;
    }

    protected override void OnCreate()
    {
        if (!_featureFlagsConfig.WithFossil)
        {
            // It lasts until the end of the frame, and must not look for its stand meanwhile.
            IsEnabled = false;
            Node.Destroy();
        }

        _silhouetteMeshRenderer ??= MakeSilhouette();
        _silhouetteMeshRenderer.SharedMaterial = FossilsConfig.SilhouetteMaterial;

        // A spent mine or detonator gets no color, and in white it would read as all the others overlapping.
        _silhouetteMeshRenderer.IsEnabled = false;
    }

    private MeshRenderer MakeSilhouette()
    {
        var renderer = new MeshRenderer(meshRenderer.Mesh, castsShadow: false);
        var copy = new Node($"{Model.Name}-Silhouette", Model.LocalPosition, layer: Layers.DiggableSilhouette)
        {
            renderer,
        };
        (copy.LocalRotation, copy.LocalScale) = (Model.LocalRotation, Model.LocalScale);
        Model.Parent!.Add(copy);
        return renderer;
    }
}
