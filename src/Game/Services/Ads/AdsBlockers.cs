namespace Game.Services;

/// <summary>The blockers that hold one kind of ad back. Only those listed for the kind take effect.</summary>
public sealed class AdsBlockers(IReadOnlyList<EAdsBlocker> listed)
{
    private readonly List<EAdsBlocker> _held = [];

    public bool IsAnyHeld => _held.Count > 0;

    /// <summary>Holds or releases a blocker, and says whether it concerns this kind of ad at all.</summary>
    public bool AddRemove(EAdsBlocker blocker, bool add)
    {
        if (blocker == EAdsBlocker.None || !listed.Contains(blocker))
            return false;

        if (add)
            _held.Add(blocker);
        else
            _held.Remove(blocker);
        return true;
    }
}
