namespace Game.Dev;

/// <summary>Switches that a developer can flip while the game runs. All start on, and none is saved.</summary>
public sealed class Features
{
    public IReadOnlyDictionary<EFeature, ReactiveProperty<bool>> State { get; } =
        Enum.GetValues<EFeature>().ToDictionary(feature => feature, _ => new ReactiveProperty<bool>(true));
}
