/*
 * Gives each tutorial hint a fixed number, with None as the value of an unset field.
 */
namespace Game;

/// <summary>The hints of the tutorial.</summary>
public enum ETutorialHint
{
    None = 0,
    ToUnload = 1,
    ToUpgrade = 2,
    ToMap = 3,
    BuyUpgrade = 4,
    MapTransition = 5,
    Move = 6,
    ToIslandArrows = 7,
    ToMapArrows = 8,
    ToMapCamera = 9,
    MapScreenBlock = 10,
    ToMapPath = 11,
    ToUpgradePath = 12,
    ToUnloadPath = 13,
}
