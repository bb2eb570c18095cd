/*
 * ForceComplete compares the configured parts with those in the profile and fills the gap through
 * the stand's model. One buried part is held back and unlocked last, after the model has taken the
 * others.
 */
namespace Game.Dev;

/// <summary>The cheat that completes a stand.</summary>
public interface IFossilStandDevCompleter
{
    void ForceComplete();
}

/// <summary>Puts all missing parts straight on the stand, except one from this island, which flies there.</summary>
public sealed class FossilStandDevCompleter(
    IFossilStandView view,
    FossilConfig config,
    FossilStandModel fossilStandModel,
    GameProfile gameProfile,
    IIslandProxy islandProxy) : IFossilStandDevCompleter
{
    public void ForceComplete()
    {
        // Except is a set difference, so a part listed twice in the config is handled once.
        List<EDiggable> missing = [.. config.Parts.Except(gameProfile.Diggables)];
        if (missing.Count == 0)
            return;

        view.SetActiveObjectsActive(true);
        view.SetLockedObjectsActive(false);
        List<IDiggable> buried = [.. (islandProxy.Diggables ?? []).Where(diggable => missing.Contains(diggable.ID))];
        var lastPart = buried.FirstOrDefault();
        foreach (var other in buried.Skip(1))
            other.SetStartStateUnlocked();
        // With A, B and C missing and B and C buried, B is held back while A and C are placed.
        // With nothing buried the ID is null, so all are placed.
        foreach (var part in missing.Where(part => part != lastPart?.ID))
        {
            fossilStandModel.AddPart(part);
            fossilStandModel.PutDownPart(part);
        }

        lastPart?.Unlock();
    }
}
