namespace Platform.Paths;

/// <summary>The answer to a path query. One is kept and filled again and again.</summary>
public sealed class NavPath
{
    /// <summary>From the start to the goal; none unless the path is complete.</summary>
    public List<Vector3> Corners { get; } = [];

    public bool IsComplete => Corners.Count > 0;
}
