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

    void PutFossilPart(IDiggable part);
    void PutFossilPart(IDiggable part, EPutAnimation animation);
    void ForceComplete();
}
