namespace Game.GameFeatures;

/// <summary>Keeps the value of scattered coins in the profile: those left lying are paid at the next start.</summary>
public sealed class DelayedRewardAccount(
    GameProfile gameProfile, IGameController gameController, IUiGetRewardEffect rewardEffect, IFeatureRecord feature)
{
    /// <summary>
    /// Holds the whole worth of the feature, and records the feature as done in the same step. Whatever is written
    /// next, the 5 s snapshot, a coin picked up or the close, then carries both: the start that pays what is held
    /// finds the feature over, and nothing to pay again.
    /// </summary>
    public void Hold(int coins)
    {
        gameProfile.DelayedReward += coins;
        feature.Record();
    }

    public void PayOut(int coins, Vector3 position)
    {
        gameProfile.DelayedReward -= coins;
        gameController.AddSoftCcy(coins);
        rewardEffect.TweenBillboard(coins, position);
    }
}
