namespace Game.Hero;

/// <summary>Keeps the vehicle's grains in the profile across every travel, and gives them back once a run.</summary>
public interface ITrunkRecord
{
    /// <summary>Puts the saved grains into the trunk, unless this run has already put or saved them.</summary>
    void Restore();

    /// <summary>Saves the grains in the trunk, with those that were handed out and are not yet paid for.</summary>
    void Record();
}

/// <inheritdoc cref="ITrunkRecord"/>
public sealed class TrunkRecord(IHeroSandCounter counter, GameProfile gameProfile, IGcLevel gcLevel, Log log)
    : ITrunkRecord, IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    // From then on the record follows this trunk, and reading it again would count its grains twice.
    private bool _isTaken;

    private Dictionary<ESand, int> Saved => gameProfile.Save.SandInTrunk;

    public void Initialize()
    {
        // The island's terrain is left behind, so no grain in the trunk can be dug again.
        gcLevel.OnTravel.Subscribe(_ => Record()).AddTo(_lifetimeDisposables);

        // Its coins are counted now; a snapshot of the island follows if anything was dug since the last one.
        counter.OnSettled.Subscribe(_ => Record()).AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    public void Restore()
    {
        if (_isTaken)
            return;

        _isTaken = true;
        counter.Init(Saved);
        if (Saved.Count > 0)
            log.Info($"The save file puts {counter.Resource.CurrentValue} grains back in the trunk.");
    }

    public void Record()
    {
        _isTaken = true;
        Saved.Clear();
        foreach (var (type, count) in counter.SandInTrunk)
        {
            var total = count.Value + counter.HandedOut.GetValueOrDefault(type);
            if (total > 0)
                Saved.Add(type, total);
        }
    }
}
