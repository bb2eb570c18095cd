namespace Game.Dev;

/// <summary>Hides an object while a feature is off: the one of that name, the one given, or else its own.</summary>
public sealed class FeatureActivator(
    EFeature feature, Node? target = null, bool findTargetByName = false, string targetName = "") : Component
{
    [Inject] private readonly Features _features = null!;

    protected override void OnFirstFrame()
    {
        if ((findTargetByName ? FindByName() : target ?? Node) is { } found)
            _features.State[feature].Subscribe(found.SetActive).AddTo(this);
    }

    private Node? FindByName() => Engine.Scenes.Loaded
        .SelectMany(scene => scene.Root.Branch())
        .FirstOrDefault(node => node.IsActive && node.Name == targetName);
}
