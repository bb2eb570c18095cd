/*
 * Links each diggable part to its mesh and to its place in the finished exhibit. The skeleton and
 * derrick classes model their parts already assembled, in one shared space; From measures each
 * part there, centres it and resizes it for the sand. Place and Scale then undo that change, which
 * is how Stands puts the parts together again.
 */
using System.Collections.Frozen;

namespace Content.Treasure;

/// <summary>One part of an exhibit. Its mesh is centred, and as large as it lies in the sand.</summary>
/// <param name="Mesh">What it looks like.</param>
/// <param name="Place">Where its middle goes in the exhibit.</param>
/// <param name="Scale">How much it shrinks to fit there.</param>
internal sealed record StandPart(Mesh Mesh, Vector3 Place, float Scale)
{
    /// <summary>
    /// Limits for a buried part: this one for its width and height, the next for its depth along z.
    /// </summary>
    private const float BuriedSize = 3.2f;
    private const float BuriedThickness = 2.2f;

    /// <summary>
    /// The Allosaurus is mirrored before From measures it, so its places flip along with its meshes
    /// and the parts still meet.
    /// </summary>
    private static readonly FrozenDictionary<EDiggable, StandPart> All = new Dictionary<EDiggable, StandPart>
    {
        [EDiggable.Prototype_Part1] = From(Triceratops.Skull()),
        [EDiggable.Prototype_Part2] = From(Triceratops.Chest()),
        [EDiggable.Prototype_Part3] = From(Triceratops.Hindquarters()),
        [EDiggable.Diplodocus_P1] = From(Diplodocus.HindLegs()),
        [EDiggable.Diplodocus_P2] = From(Diplodocus.Hips()),
        [EDiggable.Diplodocus_P3] = From(Diplodocus.Chest()),
        [EDiggable.Diplodocus_P4] = From(Diplodocus.FrontLegs()),
        [EDiggable.Diplodocus_P5] = From(Diplodocus.TailRoot()),
        [EDiggable.Diplodocus_P6] = From(Diplodocus.TailTip()),
        [EDiggable.Diplodocus_P7] = From(Diplodocus.Neck()),
        [EDiggable.Diplodocus_P8] = From(Diplodocus.Skull()),
        [EDiggable.Allosaurus_P1] = From(Allosaurus.Legs().Scaled(-1, 1, 1)),
        [EDiggable.Allosaurus_P2] = From(Allosaurus.Tail().Scaled(-1, 1, 1)),
        [EDiggable.Allosaurus_P3] = From(Allosaurus.Chest().Scaled(-1, 1, 1)),
        [EDiggable.Allosaurus_P4] = From(Allosaurus.Skull().Scaled(-1, 1, 1)),
        [EDiggable.OilDerrick_P1] = From(Derrick.Foot()),
        [EDiggable.OilDerrick_P2] = From(Derrick.Crown()),
        [EDiggable.OilDerrick_P3] = From(Derrick.Pump()),
    }.ToFrozenDictionary();

    public static bool Exists(EDiggable id) => All.ContainsKey(id);

    /// <summary>
    /// Throws for an id without a mesh, so filter with Exists first where such ids may occur.
    /// </summary>
    public static StandPart Of(EDiggable id) =>
        All.GetValueOrDefault(id) ?? throw new InvalidDataException($"{id} is no part of any stand.");

    private static StandPart From(Mesh inExhibit)
    {
        // Centring has to come before scaling, or the offset would be scaled too. A part of 1.6 by
        // 0.8 by 0.55 gives max(0.5, 0.25) = 0.5: its mesh doubles to a width of 3.2, and a Scale
        // of 0.5 brings it back.
        var (center, size) = inExhibit.Bounds;
        var scale = MathF.Max(MathF.Max(size.X, size.Y) / BuriedSize, size.Z / BuriedThickness);
        return new StandPart(inExhibit.At(-center).Scaled(1 / scale), center, scale);
    }
}
