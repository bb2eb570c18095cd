namespace Platform.Physics;

/// <summary>Which layers bump into each other, and which set triggers off. At first, all of them do.</summary>
public sealed class LayerMatrix
{
    private readonly int[] _ignored = new int[32];

    /// <summary>The layers, as a mask, whose bodies are noticed by triggers.</summary>
    public int TriggerVisitors { get; set; } = ~0;

    public LayerMatrix Ignore(int a, int b)
    {
        _ignored[a] |= 1 << b;
        _ignored[b] |= 1 << a;
        return this;
    }

    public bool Meet(int a, int b) => (_ignored[a] & 1 << b) == 0;

    public bool Visits(int layer) => (TriggerVisitors & 1 << layer) != 0;
}
