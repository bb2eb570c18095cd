namespace Platform.Graphics;

/// <summary>A line where the sea ends: it foams there, and grows deeper with the distance from it.</summary>
/// <param name="outline">A closed polygon in the node's x and z. Neither it nor the node may move.</param>
/// <param name="depth">The sea at the line looks as it does this many units off a beach.</param>
public sealed class Shore(IReadOnlyList<Vector2> outline, float depth = 0) : Component
{
    public float Depth => depth;

    public Vector2[] WorldOutline() => Node.ToWorld(outline);
}
