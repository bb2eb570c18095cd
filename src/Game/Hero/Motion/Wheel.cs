/*
 * Turns its node about the local X axis each frame, by the ground distance covered since the frame
 * before.
 */
namespace Game.Hero;

/// <summary>Turns a wheel by the distance that it has rolled.</summary>
public sealed class Wheel(bool inverse = false) : Component
{
    private float _circleLength;
    private Vector3 _prevPosition;

    protected override void OnFirstFrame()
    {
        _circleLength = MathF.Tau * Node.Find<MeshRenderer>()!.WorldBounds.Extents.Y;
        _prevPosition = Node.Position;
    }

    protected override void OnUpdate()
    {
        // Height is left out. Rolling a quarter of the circumference gives 90 degrees.
        var degrees = (Node.Position - _prevPosition).xz().Length() * 360 / _circleLength;
        var turn = Rotations.AroundAxis(Vector3.UnitX, inverse ? -degrees : degrees);
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * turn);
        _prevPosition = Node.Position;
    }
}
