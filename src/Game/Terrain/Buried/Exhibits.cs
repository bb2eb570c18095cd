namespace Game.Terrain;

/// <summary>A buried object that leaves the island for a stand on the pier.</summary>
public abstract class Exhibit(EDiggable id, MeshRenderer meshRenderer, ParticleFX particleFX)
    : Diggable(id, meshRenderer)
{
    public override void SetStartStateUnlocked() => Node.SetActive(false);

    public override void Discover() => GameEvents.OnFossileDiscovered.OnNext(ID);

    public override void Unlock()
    {
        // The tracker still reports a part that a cheat has already taken.
        if (IsCollected)
            return;

        PutOnStand();
        GameEvents.OnFossileExcavated.OnNext(ID);
    }

    public override void PlayComplete() => particleFX.DetachAndPlay();

    protected abstract void PutOnStand();
}

/// <summary>A buried part of a skeleton or of the oil derrick.</summary>
public sealed class FossilPart(
    EDiggable id, MeshRenderer meshRenderer, ParticleFX particleFX, EPutAnimation putAnimationType)
    : Exhibit(id, meshRenderer, particleFX)
{
    [Inject] private readonly IReadOnlyList<IFossilStandFacade> _fossilStandFacades = null!;

    private IFossilStandFacade Stand =>
        _fossilStandFacades.FirstOrDefault(stand => stand.Type == FossilsConfig.GetFossilByPart(ID))
        ?? throw new InvalidDataException($"{Node.Scene!.Name}: {ID} has no stand.");

    protected override void OnFirstFrame()
    {
        // A part with nowhere to go is reported as its island loads, not an hour into a game.
        if (!Stand.HasSlot(ID))
            throw new InvalidDataException($"{Node.Scene!.Name}: {ID} has no slot on its stand.");
    }

    protected override void PutOnStand() => Stand.PutFossilPart(this, putAnimationType);
}

/// <summary>The buried treasure chest.</summary>
public sealed class Chest(MeshRenderer meshRenderer, ParticleFX particleFX)
    : Exhibit(EDiggable.Chest, meshRenderer, particleFX)
{
    [Inject] private readonly IChestFeatureFacade _chestFeatureFacade = null!;

    protected override void PutOnStand() => _chestFeatureFacade.PutOnStand(this);
}
