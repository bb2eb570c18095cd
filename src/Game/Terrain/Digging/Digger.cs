namespace Game.Terrain;

/// <summary>The digging of the island's height map.</summary>
public interface IDigger
{
    float[,] CurHeights { get; }
    Matrix4x4 WorldToTexels { get; }
    float TerrainSizeY { get; }
    ReadOnlyReactiveProperty<ESand> BrushLocationType { get; }
    Observable<(Vector2Int Texel, ESand Sand)> ErasedOne { get; }
    Observable<(Vector2Int Texel, ESand Sand)> ErasedOneSave { get; }
    IReadOnlyDictionary<ESand, int> Square { get; }

    bool IsRectExcavated(Vector3 position, Vector2 bounds);
}
