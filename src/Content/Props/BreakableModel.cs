namespace Content.Props;

/// <summary>A model and the pieces that fly off it. Each piece is centred, so that it shrinks in place.</summary>
internal sealed class BreakableModel(Mesh whole, params IEnumerable<Mesh> pieces)
{
    public Mesh Whole => whole;

    public IReadOnlyList<(Mesh Mesh, Vector3 Center)> Pieces { get; } =
        [.. pieces.Select(piece => (piece.At(-piece.Bounds.Center), piece.Bounds.Center))];

    public static BreakableModel Of(params Mesh[] pieces) => new(Meshes.Merge(pieces), pieces);
}
