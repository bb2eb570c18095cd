namespace Game.GameFeatures;

/// <summary>Keeps the value of scattered coins in the profile: those left lying are paid at the next start.</summary>
public sealed class DelayedRewardAccount(
    GameProfile gameProfile, IGameController gameController, IUiGetRewardEffect rewardEffect)
{
    public void Hold(int coins) => gameProfile.DelayedReward += coins;

    public void PayOut(int coins, Vector3 position)
    {
        gameProfile.DelayedReward -= coins;
        gameController.AddSoftCcy(coins);
        rewardEffect.TweenBillboard(coins, position);
    }
}
