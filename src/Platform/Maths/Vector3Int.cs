namespace Platform.Maths;

/// <summary>A position on a three-dimensional grid.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z);
