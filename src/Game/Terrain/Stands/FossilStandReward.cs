/*
 * Hands over a stand's reward by its configured type, either a used skin or a flight of coins.
 * Initialize repeats only the skin case, and only for the stand that was completed last.
 */
namespace Game.Terrain;

/// <summary>Pays what a complete stand promises.</summary>
public sealed class FossilStandReward(
    FossilConfig config,
    FossilsConfig fossilsConfig,
    GameProfile gameProfile,
    IGameController gameController,
    ICoinRewards coinRewards) : IInitializable
{
    private const int FlyingCoins = 16;

    /// <summary>Makes up for a game that stopped before the skin was handed over.</summary>
    public void Initialize()
    {
        var collected = gameProfile.Diggables;
        // FindLastIndex marks when a stand was finished: of two ending at places 4 and 9, the
        // second wins.
        var latest = fossilsConfig.Fossil.Values
            .Where(stand => stand.RewardType == EReward.Skin2 && stand.Parts.TrueForAll(collected.Contains))
            .MaxBy(stand => collected.FindLastIndex(stand.Parts.Contains));
        if (latest == config && gameProfile.UsedSkin.Value != config.RewardSkin)
            Pay();
    }

    public void Pay()
    {
        // Release adds nothing to DelayedReward, so the coins must already be held there.
        if (config.RewardType == EReward.Skin2)
            gameController.SetUsedSkin(config.RewardSkin);
        else if (config.RewardType == EReward.SoftCurrency)
            coinRewards.Release(FlyingCoins, config.RewardSoftCurrency);
    }
}
