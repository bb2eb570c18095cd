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
