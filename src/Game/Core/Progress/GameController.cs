/*
 * Changes the player's currencies and skin in the profile and asks for a save after each change,
 * unless told not to. Spending checks the balance and then adds a negative amount. Buildings are
 * locked by the farthest island reached, not the current one.
 */
namespace Game.Core;

/// <summary>The player's coins (soft currency), gems (hard currency) and skin, and the locks on buildings.</summary>
public interface IGameController
{
    bool IsBuildingLocked(EBuilding type);

    bool IsBuildingLocked(EBuilding type, out int levelRequired);

    void AddSoftCcy(int addon, bool dontSave = false);

    void AddHardCcy(int addon);

    bool TrySpendHardCcy(int amount);

    bool TrySpendSoftCcy(int amount);

    void PurchaseSkin(ESkin type);

    void SetUsedSkin(ESkin type);
}

/// <inheritdoc cref="IGameController"/>
public sealed class GameController(IGameProfileManager profileManager, GameplayConfig gameplayConfig) : IGameController
{
    // Looked up each time: this controller outlives a reset of the game.
    private GameProfile Profile => profileManager.GameProfile;

    public bool IsBuildingLocked(EBuilding type) => IsBuildingLocked(type, out _);

    /// <summary>
    /// A building without an entry is open, and levelRequired is then 0. One that requires island 3
    /// is locked while the farthest is 2, and stays open when the player travels back.
    /// </summary>
    public bool IsBuildingLocked(EBuilding type, out int levelRequired) =>
        gameplayConfig.UnlockBuildingByLevel.TryGetValue(type, out levelRequired)
        && Profile.MaxLevelReached.Value < levelRequired;

    /// <summary>
    /// With dontSave the coins change in memory only, and the caller has to ask for the save.
    /// </summary>
    public void AddSoftCcy(int addon, bool dontSave = false)
    {
        Profile.SoftCurrency.Value += addon;
        if (!dontSave)
            profileManager.Save();
    }

    public void AddHardCcy(int addon)
    {
        Profile.HardCurrency.Value += addon;
        profileManager.Save();
    }

    public bool TrySpendHardCcy(int amount)
    {
        if (Profile.HardCurrency.Value < amount)
            return false;

        AddHardCcy(-amount);
        return true;
    }

    public bool TrySpendSoftCcy(int amount)
    {
        // An amount equal to the balance may be spent and leaves 0; a refusal changes nothing.
        if (Profile.SoftCurrency.Value < amount)
            return false;

        AddSoftCcy(-amount);
        return true;
    }

    public void PurchaseSkin(ESkin type) => SetUsedSkin(type);

    public void SetUsedSkin(ESkin type)
    {
        Profile.UsedSkin.Value = type;
        profileManager.Save();
    }
}
