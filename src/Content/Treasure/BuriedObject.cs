namespace Content.Treasure;

/// <summary>
/// Something that an island's file hides under its sand. Places are on the file's sheet
/// until an <see cref="IslandPlan"/> turns them into world x and z.
/// </summary>
public sealed record BuriedObject
{
    public required EDiggable Id { get; init; }
    public required Vector2 At { get; init; }

    /// <summary>Degrees; at 0 it faces the camera.</summary>
    public float Yaw { get; init; }

    /// <summary>The feature that a mine or a detonator starts.</summary>
    public EGameFeature Feature { get; init; }

    /// <summary>For a detonator: the middle of the rock pile that it blows up, on a bare clearing.</summary>
    public Vector2? Charge { get; init; }

    /// <summary>For a detonator: the two ends of the wall that it blows up, along a bare strip.</summary>
    public IReadOnlyList<Vector2>? Wall { get; init; }
}
