namespace Game.GameFeatures;

/// <summary>The steps of a blast.</summary>
public enum EDynamiteState
{
    None = 0,
    Idle = 1,
    Activated = 2,
    ReadyToExplode = 3,
    Explode = 4,
    Blur = 5,
    Completed = 6,
}

/// <summary>How far a blast has come.</summary>
public sealed class DynamiteFeatureModel()
    : BaseFeatureModel<EDynamiteState>(EDynamiteState.Idle, EDynamiteState.Completed);
