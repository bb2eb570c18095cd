namespace Game.Terrain;

/// <summary>How a dug-out part leaves the sand.</summary>
public enum EPutAnimation
{
    /// <summary>It rises as it lies and turns on the way home.</summary>
    Default = 0,

    /// <summary>It takes the pose of its slot while it rises.</summary>
    Smooth = 1,
}

/// <summary>A stand as it is seen from outside its own scope.</summary>
public interface IFossilStandFacade
{
    EFossil Type { get; }

    bool HasSlot(EDiggable part);
    void PutFossilPart(IDiggable part);
    void PutFossilPart(IDiggable part, EPutAnimation animation);
    void ForceComplete();
}

/// <summary>Passes calls into the stand's scope, which has no controller when the stand has no design record.</summary>
public sealed class FossilStandFacade : Component, IFossilStandFacade
{
    [Inject(Optional = true)] private readonly IFossilStandView? _view = null;
    [Inject(Optional = true)] private readonly IFossilStandController? _fossilStandController = null;
    [Inject(Optional = true)] private readonly IFossilStandDevCompleter? _fossilStandDevCompleter = null;

    [Inject] public EFossil Type { get; private set; }

    public bool HasSlot(EDiggable part) => _view?.HasSlot(part) is true;

    public void PutFossilPart(IDiggable part) => _fossilStandController?.PutFossilPart(part);

    public void PutFossilPart(IDiggable part, EPutAnimation animation) =>
        _fossilStandController?.PutFossilPart(part, animation);

    public void ForceComplete() => _fossilStandDevCompleter?.ForceComplete();
}
