namespace Game.GameFeatures;

/// <summary>Keeps the value of scattered coins in the profile: those left lying are paid at the next start.</summary>
public sealed class DelayedRewardAccount(
    GameProfile gameProfile, IGameController gameController, IUiGetRewardEffect rewardEffect)
{
    public void Hold(int coins) => gameProfile.DelayedReward += coins;

    /// <summary>Pays coins that were held.</summary>
    public void PayOut(int coins, Vector3 position)
    {
        gameProfile.DelayedReward -= coins;
        Pay(coins, position);
    }

    /// <summary>Pays coins that were never held.</summary>
    public void Pay(int coins, Vector3 position)
    {
        gameController.AddSoftCcy(coins);
        rewardEffect.TweenBillboard(coins, position);
    }
}
