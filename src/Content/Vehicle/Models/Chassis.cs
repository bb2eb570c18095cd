namespace Content.Vehicle;

/// <summary>A wheel stage: the body with its wheels, and the places where the other parts sit on it.</summary>
public sealed record Chassis(Mesh Body, Axle[] Axles, Vector3 Seat, Vector3 Trunk, Vector3 Engine, Mesh[] Pipes)
{
    /// <summary>Whether the axles carry wheels, or pods that neither turn nor leave tracks.</summary>
    public bool Rolls { get; init; } = true;

    public Mesh? Glass { get; init; }
}

/// <summary>A pair of wheels, given by the centre of the right one.</summary>
public sealed record Axle(Vector3 At, Mesh Wheel)
{
    public Mesh LeftWheel { get; } = Wheel.Scaled(-1, 1, 1);
}
