namespace Platform.Scenes;

/// <summary>A named recipe for a scene object; each call builds a new copy that is in no scene yet.</summary>
public sealed record Template(string Name, Func<Node> Build)
{
    public override string ToString() => Name;
}
