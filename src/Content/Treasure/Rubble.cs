/*
 * Builds the two obstacles that dynamite can clear: a round pile of rocks and a wall across a gap.
 * Both describe their stones as a list of Piece and pass it to Breakable, which makes one merged
 * mesh for the time before the blast and a hidden node per stone for the time after. Colliders are
 * added by Pile and Wall themselves, because their shapes differ. The returned Charge lies in the
 * same space as the points passed in, not in that of the node.
 */
using static Platform.Graphics.Shapes;

namespace Content.Treasure;

/// <summary>Solid scenery with a bundle of dynamite on it.</summary>
/// <param name="Node">All of it, and after the blast its flying pieces.</param>
/// <param name="Charge">The tip of the bundle, where the fuse ends.</param>
internal sealed record Rubble(Node Node, Vector3 Charge)
{
    /// <summary>
    /// The length a block aims for; Wall stretches or squeezes it so that whole sections fill the
    /// distance.
    /// </summary>
    private const float BlockLength = 1.3f;
    private const float BlockHeight = 0.72f;
    private const float WallDepth = 1.2f;
    private const int Courses = 3;
    private const int BlocksPerSection = 3;

    /// <summary>High enough for the fireball to clear the sand around.</summary>
    private static readonly Vector3 Heart = new(0, 1.9f, 0);

    private static readonly Mesh[] Boulders = [Rocks.Boulder(11, Palette.Stone), Rocks.Boulder(12, Rocks.Slate)];
    private static readonly Color[] Sandstones = [Color.Hex(0xF0906A), Color.Hex(0xE2735A), Color.Hex(0xF7AC7E)];

    private static readonly DestructiblesConfig Flight = new()
    {
        VelocityImpulseRange = new(4, 8),
        VelocityUpAddon = 6,
        TorqueImpulseMax = 7,
        DisappearDelay = 1.3f,
        DisappearDuration = 0.5f,
    };

    public static Rubble Pile(Vector3 center)
    {
        // Seven large stones below, four smaller ones on top and five nuggets set into the side,
        // spread evenly round the middle.
        Piece[] pieces =
        [
            .. Circle(count: 7, radius: 1.45f, height: 0.4f, size: 0.72f),
            .. Circle(count: 4, radius: 0.8f, height: 1.05f, size: 0.62f),
            .. Enumerable.Range(0, 5).Select(i => new Piece(
                Loot.Nugget(i, 0.24f, default), Rotations.Yaw(72 * i + 25).Rotate(new(0, 1.12f, 1.45f)))),
        ];
        var pile = Breakable(center, pieces, Explosives.Bundle.At(0, 1.25f, 0), Effects.Blast(size: 1.7f, Heart));
        // Spans y 0 to 2, since its centre is one unit up.
        pile.Add(new CylinderCollider(radius: 2, height: 2, center: Vector3.UnitY));
        return new Rubble(new Node("Rocks") { pile }, center.WithY(2.6f));

        // Alternates the two boulder meshes and cycles the size through 100, 91 and 82 percent, so
        // that a few shared meshes do not look repeated.
        static IEnumerable<Piece> Circle(int count, float radius, float height, float size) =>
            Enumerable.Range(0, count).Select(i => new Piece(
                Boulders[i % 2].Turned(40 * i, 70 * i, 0).Scaled(size * (1 - 0.09f * (i % 3))),
                Rotations.Yaw(360f * i / count).Rotate(new(0, height, radius))));
    }

    public static Rubble Wall(Vector3 from, Vector3 to)
    {
        var (length, middle) = (Vector3.Distance(from, to), (from + to) / 2);
        // The | 1 makes the count odd, and at least one, so that a section always sits in the very
        // middle. A length of 16 gives 16 / 3.9 = 4, raised to 5 sections of 3.2 each.
        var sections = (int)(length / (BlockLength * BlocksPerSection)) | 1;
        var span = length / sections;
        // Turns the wall's local x axis along the line between the points, so they must not
        // coincide.
        var wall = new Node("Wall", middle) { LocalRotation = Rotations.Look(to - from) * Rotations.Yaw(-90) };
        var top = Courses * BlockHeight;
        // Lies one block below the top, in the notch that Blocks leaves in the battlement.
        var bundle = Explosives.Bundle.Scaled(0.9f).At(0, top - BlockHeight, 0);
        for (var i = 0; i < sections; i++)
        {
            // With 3 sections this is i = 1, placed at x 0. That makes it the right one to carry
            // the single collider for the whole wall.
            var isMiddle = i == sections / 2;
            var section = Breakable(
                new Vector3((i - sections / 2) * span, 0, 0),
                [.. Blocks(span)],
                bundle,
                Effects.Blast(size: isMiddle ? 1.8f : 1.3f, Heart));

            // It runs on past both shores, so that nothing squeezes round its ends.
            if (isMiddle)
                section.Add(new BoxCollider(new Vector3(length + 4, top, WallDepth), new Vector3(0, top / 2, 0)));
            wall.Add(section);
        }

        return new Rubble(wall, middle.WithY(top + 0.4f));
    }

    /// <summary>Two courses laid in bond, under a battlement.</summary>
    private static IEnumerable<Piece> Blocks(float span)
    {
        var pitch = span / BlocksPerSection;
        for (var i = 0; i < BlocksPerSection * Courses; i++)
        {
            var (course, column) = Math.DivRem(i, BlocksPerSection);
            var isBattlement = course == Courses - 1;
            // Leaves the notch for the dynamite.
            if (isBattlement && column == 1)
                continue;

            // The lower courses shift a quarter block in opposite directions, so their joints lie
            // half a block apart. With a pitch of 1.3 the first course sits at -1.625, -0.325 and
            // 0.975, the second at -0.975, 0.325 and 1.625. What juts out on one side fills the
            // gap of the next section.
            var x = (column - 1 + (course == 1 ? 0.25f : isBattlement ? 0 : -0.25f)) * pitch;
            var width = pitch * (isBattlement ? 0.55f : 1);
            // Adding the course moves the colours on by one per row, so no block lies on one of
            // its own column with the same colour.
            var block = Box(width, BlockHeight, WallDepth, Sandstones[(i + course) % 3], 0.1f);
            yield return new Piece(block, new Vector3(x, (course + 0.5f) * BlockHeight, 0));
        }
    }

    /// <summary>One merged mesh until the blast, and separate pieces from then on.</summary>
    private static Node Breakable(Vector3 at, Piece[] pieces, Mesh trimming, ParticleFX fx)
    {
        // The trimming goes into the merged mesh only, so it has no piece that could fly off.
        var whole = Meshes.Merge(pieces.Select(piece => piece.Mesh.At(piece.At))) + trimming;
        // Must keep the order of the pieces, because Zip pairs the two by index below. Each
        // renderer serves both the Explodable and its own inactive node, which supplies the
        // offset.
        MeshRenderer[] parts = [.. pieces.Select(piece => PierParts.Timber(piece.Mesh))];
        return new Node("Breakable", at)
        {
            new MeshRenderer(whole),
            new Explodable(parts, destroyParts: true, rotateParts: true, fx, Flight),
            pieces.Zip(parts, (piece, part) => new Node("Piece", piece.At, active: false) { part }),
            fx.Node,
        };
    }

    /// <summary>One stone, and where it lies in the whole.</summary>
    private sealed record Piece(Mesh Mesh, Vector3 At);
}
