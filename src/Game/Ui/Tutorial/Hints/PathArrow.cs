namespace Game.Ui;

/// <summary>Marks one arrow of a path. Its forward axis points back along the path, towards the hero.</summary>
public sealed class PathArrow : Component
{
    /// <summary>The arrows that all paths share.</summary>
    public sealed class Pool : NodePool<PathArrow>
    {
        public PathArrow Spawn(Vector3 position) => Take(position);
    }
}
