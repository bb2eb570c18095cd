namespace Game.Serializable;

/// <summary>A <see cref="Vector3"/> as it is saved.</summary>
[Serializable]
public struct SVector3(float x, float y, float z)
{
    public float x = x, y = y, z = z;

    public static implicit operator Vector3(SVector3 saved) => new(saved.x, saved.y, saved.z);

    public static implicit operator SVector3(Vector3 vector) => new(vector.X, vector.Y, vector.Z);
}

/// <summary>A <see cref="Vector2"/> as it is saved.</summary>
[Serializable]
public struct SVector2(float x, float y)
{
    public float x = x, y = y;

    public static implicit operator Vector2(SVector2 saved) => new(saved.x, saved.y);

    public static implicit operator SVector2(Vector2 vector) => new(vector.X, vector.Y);
}

/// <summary>A <see cref="Vector2Int"/> as it is saved.</summary>
[Serializable]
public struct SVector2Int(int x, int y)
{
    public int x = x, y = y;

    public static implicit operator Vector2Int(SVector2Int saved) => new(saved.x, saved.y);

    public static implicit operator SVector2Int(Vector2Int vector) => new(vector.X, vector.Y);
}

/// <summary>A <see cref="RectInt"/> as it is saved.</summary>
[Serializable]
public struct SRectInt(SVector2Int min, SVector2Int size)
{
    public SVector2Int min = min, size = size;

    public static implicit operator RectInt(SRectInt saved) => new(saved.min, saved.size);

    public static implicit operator SRectInt(RectInt rect) => new(rect.Min, rect.Size);
}
