namespace Game.Terrain;

/// <summary>The grains that digging yields.</summary>
public interface ISandManager
{
    Observable<ESand> OnGrainGathered { get; }
    ReadOnlyReactiveProperty<int> ErasedTotal { get; }
    LevelConfig LevelConfig { get; }
}
