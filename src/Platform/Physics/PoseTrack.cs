namespace Platform.Physics;

/// <summary>A place and a heading in the world.</summary>
internal record struct BodyPose(Vector3 Position, Quaternion Rotation);

/// <summary>A body's last two simulated poses, and the blend of them that its node shows.</summary>
internal sealed class PoseTrack
{
    // Reparenting a node moves it by rounding alone, which is not a teleport.
    private const float Tolerance = 1e-4f;

    private BodyPose _previous;
    private BodyPose _latest;
    private BodyPose _shown = new(new Vector3(float.PositiveInfinity), default);

    /// <summary>What the next step starts from: the latest pose, turned by <see cref="Turn"/>.</summary>
    private BodyPose _next;

    /// <summary>The pose that the next step starts from. A node that was moved by others takes it along.</summary>
    public BodyPose Follow(Node node)
    {
        if (Vector3.Distance(node.Position, _shown.Position) > Tolerance)
            Adopt(node.Position);
        if ((node.Rotation - _shown.Rotation).Length() > Tolerance)
            Adopt(node.Rotation);
        return _next;
    }

    public void Teleport(Node node, Vector3 position) => Adopt(node.Position = position);

    public void Teleport(Node node, Quaternion rotation) => Adopt(node.Rotation = rotation);

    public void Turn(Node node, Quaternion rotation) => _next = Follow(node) with { Rotation = rotation };

    public void Advance(BodyPose pose) => (_previous, _latest, _next) = (_latest, pose, pose);

    public void Show(Node node, float share)
    {
        Follow(node);
        node.Position = Vector3.Lerp(_previous.Position, _latest.Position, share);
        node.Rotation = Quaternion.Slerp(_previous.Rotation, _latest.Rotation, share);
        _shown = new BodyPose(node.Position, node.Rotation);
    }

    private void Adopt(Vector3 position) =>
        _previous.Position = _latest.Position = _next.Position = _shown.Position = position;

    private void Adopt(Quaternion rotation) =>
        _previous.Rotation = _latest.Rotation = _next.Rotation = _shown.Rotation = rotation;
}
