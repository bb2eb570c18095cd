namespace Game.GameFeatures;

/// <summary>The scenery of a blast.</summary>
public interface IDynamiteFeatureView
{
    Node CameraTarget { get; }
    Node GemSpawnPoint { get; }
    IDynamitWire Wire { get; }

    /// <summary>Sinks what the blast has left.</summary>
    void Hide();

    /// <summary>Shows the place as it is when all is over.</summary>
    void Disable();
}

/// <summary>Holds a blast's scenery, and takes it out of a game that has no detonator to clear it with.</summary>
public sealed class DynamiteFeatureView(
    Node cameraTarget,
    Node gemSpawnPoint,
    IDynamitWire wire,
    IReadOnlyList<Node> hideWhenBlur,
    IReadOnlyList<Node> hideWhenComplete) : Component, IDynamiteFeatureView
{
    private const float SunkenHeight = -5;

    [Inject] private readonly DynamiteFeatureConfig _config = null!;
    [Inject] private readonly FeatureFlags _featureFlags = null!;

    public Node CameraTarget => cameraTarget;
    public Node GemSpawnPoint => gemSpawnPoint;
    public IDynamitWire Wire => wire;

    public void Hide()
    {
        foreach (var part in hideWhenBlur)
            part.MoveYTo(SunkenHeight, _config.PartsDownDuration);
    }

    public void Disable()
    {
        foreach (var part in hideWhenComplete)
            part.SetActive(false);
    }

    protected override void OnCreate()
    {
        if (!_featureFlags.WithFossil)
            Node.Destroy();
    }
}
