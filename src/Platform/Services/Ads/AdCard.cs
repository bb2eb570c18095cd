namespace Platform.Services;

/// <summary>The full-screen ad that the local mediation is showing.</summary>
public sealed class AdCard(AdUnit unit, int number)
{
    private const float RewardedSeconds = 5;
    private const float InterstitialSeconds = 2;

    public AdUnit Unit => unit;

    /// <summary>How many cards this run showed before it.</summary>
    public int Number => number;

    /// <summary>Real seconds until a rewarded card pays and closes, or until an interstitial can be closed.</summary>
    public float Duration => unit == AdUnit.RewardedVideo ? RewardedSeconds : InterstitialSeconds;

    public float Elapsed { get; internal set; }
    public float Remaining => MathF.Max(Duration - Elapsed, 0);
    public bool CanClose => unit == AdUnit.RewardedVideo || Remaining == 0;
}
