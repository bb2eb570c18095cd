namespace Game.GameFeatures;

/// <summary>The steps of bringing the chest home.</summary>
public enum EChestState
{
    None = 0,
    Idle = 1,
    Excavated = 2,
    ActivationPause = 3,
    Blur = 4,
    Completed = 5,
}

/// <summary>How far the chest has come.</summary>
public sealed class ChestFeatureModel() : BaseFeatureModel<EChestState>(EChestState.Idle, EChestState.Completed)
{
    public override void Initialize()
    {
        base.Initialize();

        // A game that stopped with the chest in the air has no chest left to dig out.
        if (GameProfile.Diggables.Contains(EDiggable.Chest))
            SetState(EChestState.Completed);
    }

    public void AddChest()
    {
        GameProfile.Diggables.Add(EDiggable.Chest);
        GameProfileManager.Save();
    }
}
