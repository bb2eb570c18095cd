namespace Game.Ui;

/// <summary>Pays rewards by a flight of coins, so that no stop of the game can lose them.</summary>
public interface ICoinRewards
{
    /// <summary>Holds a total and flies it. What is still held when the game stops is paid at its next start.</summary>
    void Pay(int coins, int total);

    /// <summary>Flies a total that is being held to the counter, and saves when it has all arrived.</summary>
    void Release(int coins, int total);
}

/// <summary>Keeps what is earned but still in the air in the profile's <c>DelayedReward</c>.</summary>
public sealed class CoinRewards(IHudCurrencyView view, GameProfile gameProfile, IGameProfileManager gameProfileManager)
    : ICoinRewards
{
    public void Pay(int coins, int total)
    {
        gameProfile.DelayedReward += total;
        gameProfileManager.Save();
        Release(coins, total);
    }

    public void Release(int coins, int total) =>
        view.PlaySoftCurrencyReward(coins, total, Credit, () => gameProfileManager.Save());

    private void Credit(int share)
    {
        gameProfile.DelayedReward -= share;
        gameProfile.SoftCurrency.Value += share;
    }
}
