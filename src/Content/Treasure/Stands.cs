/*
 * Assembles every exhibit from the same base: a plinth, a zone, an obstacle and two alternative
 * branches, Active and Locked. Base makes these and hands back the nodes, to which Stand and
 * ChestStand add their contents before passing them to a view. The skeletons and the derrick also
 * get one slot per part, with a ghost mesh where the part belongs. Active starts switched off and
 * Locked switched on.
 */
namespace Content.Treasure;

/// <summary>Builds the exhibits of the pier: three skeletons, the oil derrick and the chest.</summary>
public static class Stands
{
    /// <summary>
    /// Applied to both the places and the sizes of parts, as changing only one would pull the
    /// joints apart.
    /// </summary>
    private const float ExhibitScale = 0.94f;

    private static readonly Color Ghostly = Color.Hex(0x001024, alpha: 0.3f);

    public static Node Build(FossilsConfig config)
    {
        return new Node("Stands")
        {
            Skeleton(EFossil.Prototype, PierLayout.Prototype, Color.Hex(0x17A589), height: 2),
            Skeleton(EFossil.Diplodocus, PierLayout.Diplodocus, Palette.Purple, height: 2.6f),
            Skeleton(EFossil.Allosaurus, PierLayout.Allosaurus, Color.Hex(0xE0475F), height: 2.3f),
            Machine(EFossil.OilDerrick, PierLayout.OilDerrick),
            ChestStand(PierLayout.Chest),
        };

        // A fossil without a config, or without parts in it, yields an empty list, so its stand is
        // still built, only without slots.
        List<EDiggable> PartsOf(EFossil type) => config.Fossil.GetValueOrDefault(type)?.Parts ?? [];

        Node Machine(EFossil type, PierSpot spot) =>
            Stand(type, spot, Palette.Iron, ZoneIcon.Drop, PartsOf(type), flagHeight: 1.8f);

        Node Skeleton(EFossil type, PierSpot spot, Color color, float height)
        {
            // The poles start at 0.2 and so end at height + 1.1, well above the diorama, whose top
            // is at height + 0.37.
            var stand = Stand(type, spot, color, ZoneIcon.Bone, PartsOf(type), flagHeight: height + 0.9f);
            stand.Add(new Node("Diorama") { PierParts.Timber(Plinths.Diorama(spot.Footprint, height, color)) });
            return stand;
        }
    }

    private static Node Stand(
        EFossil type, PierSpot spot, Color color, ZoneIcon icon, List<EDiggable> parts, float flagHeight)
    {
        var (stand, zone, active, locked) = Base(type.ToString(), spot, color, icon, flagHeight);
        // Ids without a mesh are dropped here, since StandPart.Of would throw on them.
        StandPartData[] slots = [.. parts.Where(StandPart.Exists).Select(Slot)];
        var completeFx = Effects.Confetti(radius: spot.Footprint.X / 3, at: new(0, 1.2f, -0.6f));
        stand.Add(new ScopeRoot(new FossilStandInstaller(type)));
        stand.Add(new FossilStandFacade());
        stand.Add(new FossilStandView(new Material(), active, locked, zone, completeFx, slots));
        // The same nodes that the view received in its slots become children here, so the view
        // works on what is shown.
        stand.Add([.. slots.Select(slot => slot.Transform), completeFx.Node]);
        return stand;
    }

    private static StandPartData Slot(EDiggable id)
    {
        var (mesh, place, scale) = StandPart.Of(id);
        // Scales the place first and lifts it afterwards, so the plinth's height stays unscaled. A
        // middle at (1, 1.25, 0) lands at (0.94, 1.595, -0.5); the last number brings it forward,
        // clear of the diorama.
        var at = place * ExhibitScale + new Vector3(0, Plinths.Height, -0.5f);
        // The mesh has its size from the sand, so the part's own scale takes it back to exhibit
        // size before ExhibitScale applies.
        return new StandPartData(id, new Node(id.ToString(), at, scale: new(scale * ExhibitScale)) { Ghost(mesh) });
    }

    private static Node ChestStand(PierSpot spot)
    {
        var (stand, zone, active, locked) = Base("Chest", spot, Color.Hex(0x2A5FC8), ZoneIcon.Key, flagHeight: 1.8f);
        // Lifted by the chest's extent so that it rests on the plinth. The ghost uses the same
        // place and turn, so that the outline and the real chest coincide.
        var place = new Vector3(0, Plinths.Height + Loot.Chest.Bounds.Extents.Y, 0.1f);
        var chest = new Node("Model", place, euler: new(0, -14, 0)) { new MeshRenderer(Loot.Chest) };
        var coins = Loot.Stack(4).At(-0.95f, 0, -0.85f)
            + Loot.Stack(2).At(-0.55f, 0, -0.95f)
            + Loot.Stack(3).At(1, 0, -0.7f);
        active.Add(chest);
        active.Add(new Node("Coins", at: new(0, Plinths.Height, 0)) { new MeshRenderer(coins) });
        active.Add(Effects.Shimmer(radius: 1, at: new(0, 1.6f, -0.3f)));
        var confetti = Effects.Confetti(radius: 0.8f, at: new(0, 1, 0));
        // Being under Active, which starts switched off, the confetti waits for the first frame
        // after the chest is shown.
        active.Add(new Node("Fanfare") { confetti.Node, new Fanfare(confetti) });
        locked.Add(new Node("Ghost", place, euler: new(0, -14, 0)) { Ghost(Loot.ChestOutline) });
        stand.Add(new ScopeRoot(new ChestFeatureInstaller()));
        stand.Add(new ChestFeatureFacade());
        stand.Add(new ChestFeatureView(chest, zone, active, locked));
        return stand;
    }

    /// <summary>
    /// Callers may go on filling Active and Locked after this returns: the tuple holds the very
    /// nodes that already hang in the stand.
    /// </summary>
    private static (Node Stand, Zone Zone, Node Active, Node Locked) Base(
        string name, PierSpot spot, Color color, ZoneIcon icon, float flagHeight)
    {
        var zone = PierZones.Marked(spot.LocalZone, spot.ZoneRadius, color, icon);
        var bunting = Plinths.Bunting(spot.Footprint, flagHeight);
        var active = new Node("Active", active: false) { new MeshRenderer(bunting) };
        var locked = new Node("Locked") { new MeshRenderer(Plinths.Padlock.At(0, 0, -spot.Footprint.Y / 2 - 0.22f)) };
        var stand = new Node(name, spot.Position)
        {
            PierParts.Timber(Plinths.Plinth(spot.Footprint, color)),
            PierParts.Obstacle(spot.Footprint),
            zone.Node, active, locked,
        };
        return (stand, zone, active, locked);
    }

    /// <summary>
    /// Gives each ghost a material of its own and no shadow, so a change to one does not touch the
    /// others.
    /// </summary>
    private static MeshRenderer Ghost(Mesh mesh)
    {
        // The dark tint wipes out the mesh's own paint, so that every ghost glows in the same pale blue.
        var material = new Material(Shading.Flat) { Color = Ghostly };
        material.Set(PropertyBlock.Emission, 2f);
        return new MeshRenderer(mesh, material, castsShadow: false);
    }
}
