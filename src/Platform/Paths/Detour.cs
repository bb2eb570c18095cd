namespace Platform.Paths;

/// <summary>A round patch of open ground that paths go around unless they start or end on it.</summary>
public sealed class Detour(float radius) : Component
{
    public float Radius => radius;
}
