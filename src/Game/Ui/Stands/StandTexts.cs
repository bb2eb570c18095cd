/*
 * Builds the reward line and the found-parts count, such as 3/8, for the stand controllers.
 */
using System.Globalization;

namespace Game.Ui;

/// <summary>What the screens say about a stand.</summary>
public static class StandTexts
{
    /// <summary>
    /// The invariant culture groups thousands with commas on any device: 12500 gives 12,500. A zero
    /// amount yields no digits, only RewardText.
    /// </summary>
    public static string Reward(FossilConfig stand) => stand.RewardType switch
    {
        EReward.SoftCurrency =>
            stand.RewardText + stand.RewardSoftCurrency.ToString("#,#", CultureInfo.InvariantCulture),
        EReward.Skin2 => stand.RewardText,
        _ => "",
    };

    public static string Count(FossilConfig stand, GameProfile profile) =>
        FormattableString.Invariant($"{stand.Parts.Count(profile.Diggables.Contains)}/{stand.Parts.Count}");
}
