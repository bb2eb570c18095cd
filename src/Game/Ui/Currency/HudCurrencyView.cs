namespace Game.Ui;

/// <summary>The coin and gem counters, and the flights that end at them.</summary>
public interface IHudCurrencyView
{
    void SetSoftCurrencyAmount(long amount);

    void SetHardCurrencyAmount(int amount);

    /// <summary>Flies <paramref name="part"/> coins, each of which reports its share of the total on arrival.</summary>
    void PlaySoftCurrencyReward(int part, int total, Action<int> coinCallback, Action animationCallback);

    void PlayHardCurrencyReward(int amount, Action coinCallback, Action animationCallback);
}

/// <inheritdoc cref="IHudCurrencyView"/>
public sealed class HudCurrencyView(
    Label softCurrencyText,
    Label hardCurrencyText,
    UiGetCoinEffect softCurrencyRewardEffect,
    UiGetCoinEffect hardCurrencyRewardEffect) : Component, IHudCurrencyView
{
    public void SetSoftCurrencyAmount(long amount) => softCurrencyText.SetNumber(amount);

    public void SetHardCurrencyAmount(int amount) => hardCurrencyText.SetNumber(amount);

    public void PlaySoftCurrencyReward(int part, int total, Action<int> coinCallback, Action animationCallback) =>
        softCurrencyRewardEffect.SpawnCoinsForTotal(part, total, coinCallback, animationCallback);

    public void PlayHardCurrencyReward(int amount, Action coinCallback, Action animationCallback) =>
        hardCurrencyRewardEffect.Play(amount, coinCallback, animationCallback);
}
