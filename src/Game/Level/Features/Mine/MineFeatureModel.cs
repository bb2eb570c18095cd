namespace Game.GameFeatures;

/// <summary>The steps of working a mine.</summary>
public enum EMineState
{
    None = 0,
    Idle = 1,
    Activated = 2,
    Excavated = 3,
    ReadyToMine = 4,
    Collected = 5,
    Blur = 6,
    Completed = 7,
}

/// <summary>How far a mine has been worked.</summary>
public sealed class MineFeatureModel() : BaseFeatureModel<EMineState>(EMineState.Idle, EMineState.Completed)
{
    /// <summary>The buried objects that count as collected once the mine is empty.</summary>
    public List<EDiggable> Diggables { get; } = [];

    protected override void DoComplete()
    {
        GameProfile.Diggables.AddRange(Diggables);
        base.DoComplete();
    }
}
