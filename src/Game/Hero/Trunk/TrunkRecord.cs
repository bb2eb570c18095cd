namespace Game.Hero;

/// <summary>Keeps the vehicle's grains in the profile across every travel, and gives them back once a run.</summary>
public interface ITrunkRecord
{
    /// <summary>Puts the saved grains into the trunk, unless this run has already put or saved them.</summary>
    void Restore();

    /// <summary>Saves the grains in the trunk.</summary>
    void Record();
}

/// <inheritdoc cref="ITrunkRecord"/>
public sealed class TrunkRecord(IHeroSandCounter counter, GameProfile gameProfile, IGcLevel gcLevel)
    : ITrunkRecord, IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    // From then on the record follows this trunk, and reading it again would count its grains twice.
    private bool _isTaken;

    private Dictionary<ESand, int> Saved => gameProfile.Save.SandInTrunk;

    // The island's terrain is left behind, so no grain in the trunk can be dug again.
    public void Initialize() => gcLevel.OnTravel.Subscribe(_ => Record()).AddTo(_lifetimeDisposables);

    public void Dispose() => _lifetimeDisposables.Dispose();

    public void Restore()
    {
        if (_isTaken)
            return;

        _isTaken = true;
        counter.Init(Saved);
    }

    public void Record()
    {
        _isTaken = true;
        Saved.Clear();
        foreach (var (type, count) in counter.SandInTrunk)
        {
            if (count.Value > 0)
                Saved.Add(type, count.Value);
        }
    }
}
