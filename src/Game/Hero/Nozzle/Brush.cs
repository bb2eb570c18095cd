namespace Game.Hero;

/// <summary>The unseen shape before the vehicle inside which sand is dug.</summary>
public interface IBrush
{
    Vector3 Pos { get; }

    /// <summary>The half-axes of the shape.</summary>
    Vector3 Radius { get; }

    Vector3 GroundContactPos { get; }

    /// <summary>The right axis, as (x, z).</summary>
    Vector2 U { get; }

    /// <summary>The forward axis, as (x, z).</summary>
    Vector2 V { get; }

    /// <summary>Takes whole axes, not halves.</summary>
    void SetScale(Vector3 value);

    /// <summary>Moves it this far ahead of where it started.</summary>
    void SetOffset(float value);
}

/// <inheritdoc cref="IBrush"/>
public sealed class Brush(Node groundContactPoint) : Component, IBrush
{
    private Vector3 _startPosition;

    public Vector3 Pos => Node.Position;
    public Vector3 Radius => Node.LocalScale / 2;
    public Vector3 GroundContactPos => groundContactPoint.Position;
    public Vector2 U => Node.Right.xz();
    public Vector2 V => Node.Forward.xz();

    public void SetScale(Vector3 value) => Node.LocalScale = value;

    public void SetOffset(float value) => Node.LocalPosition = _startPosition + Vector3.UnitZ * value;

    protected override void OnCreate() => _startPosition = Node.LocalPosition;
}
