namespace Game.Ui;

/// <summary>The ways to show the last seconds before an interstitial.</summary>
public enum EAdsTimer
{
    None = 0,
    Digit = 1,
    Visual = 2,
}

/// <summary>One timer view and its kind.</summary>
public readonly record struct AdsTimer(EAdsTimer Type, AdsTimerBaseView Timer);

/// <summary>The timer views that the HUD holds.</summary>
public interface IHudAdsTimerView
{
    AdsTimer[] Timers { get; }
}

/// <inheritdoc cref="IHudAdsTimerView"/>
public sealed class HudAdsTimerView(params AdsTimer[] timers) : Component, IHudAdsTimerView
{
    public AdsTimer[] Timers => timers;
}
