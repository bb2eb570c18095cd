namespace Game.Level;

/// <summary>Hides its node in a game that is played without the trolley.</summary>
public sealed class TrolleySystem : Component
{
    [Inject] private readonly FeatureFlags _featureFlags = null!;

    protected override void OnFirstFrame() => Node.SetActive(_featureFlags.Trolley);
}
