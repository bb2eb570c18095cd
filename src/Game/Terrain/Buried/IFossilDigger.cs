namespace Game.Terrain;

/// <summary>Measures how much of each buried object has been dug free.</summary>
public interface IFossilDigger
{
    IReadOnlyDictionary<EDiggable, ReadOnlyReactiveProperty<bool>> IsComplete { get; }
    IReadOnlyDictionary<EDiggable, ReadOnlyReactiveProperty<bool>> IsDiscovered { get; }
    ReadOnlyReactiveProperty<bool> IsAllDiscovered { get; }

    /// <summary>What is still covered, one pixel a texel; none while nothing is tracked.</summary>
    Texture? DigTexture { get; }

    IReadOnlyDictionary<EDiggable, ReactiveProperty<int>> DiggedCount { get; }

    /// <summary>The camera's image of the silhouettes.</summary>
    Texture? RT1 { get; }

    /// <summary>That image at the size of <see cref="DigTexture"/>.</summary>
    Texture? RT2 { get; }

    void InitFossils(IReadOnlyList<IDiggable> targets);
    void Dig(Vector2Int texelPosition);
    int GetPixelCount(EDiggable type);
}
