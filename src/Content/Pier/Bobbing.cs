/*
 * Sets the node's pose afresh from the clock on each update, around the position kept at creation,
 * so that offsets never add up.
 */
namespace Content.Pier;

/// <summary>Rocks its node on the swell.</summary>
internal sealed class Bobbing(float phase) : Component
{
    private Vector3 _rest;

    protected override void OnCreate() => _rest = Node.LocalPosition;

    protected override void OnUpdate()
    {
        // Nodes with different phases rock out of step.
        var swell = Clock.Time * 1.4f + phase;
        Node.LocalPosition = _rest + Vector3.UnitY * 0.04f * MathF.Sin(swell);
        Node.LocalRotation = Rotations.Euler(1.5f * MathF.Cos(swell), 0, 3 * MathF.Sin(swell * 0.7f));
    }
}
