/*
 * Sends the excavated chest to the chest feature's stand, while Exhibit decides when that happens
 * and raises the events.
 */
namespace Game.Terrain;

/// <summary>The buried treasure chest.</summary>
public sealed class Chest(MeshRenderer meshRenderer, ParticleFX particleFX)
    : Exhibit(EDiggable.Chest, meshRenderer, particleFX)
{
    [Inject] private readonly IChestFeatureFacade _chestFeatureFacade = null!;

    protected override void PutOnStand() => _chestFeatureFacade.PutOnStand(this);
}
