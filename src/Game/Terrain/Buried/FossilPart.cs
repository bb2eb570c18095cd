namespace Game.Terrain;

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
