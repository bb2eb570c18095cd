namespace Game;

/// <summary>A small scripted event of an island. The numbers are saved.</summary>
public enum EGameFeature
{
    None = 0,
    Dynamite_lvl2 = 1,
    Mine_lvl3 = 2,
    OilDerrick = 3,
    Chest = 4,
    Wall_lvl6 = 5,
    Dynamite_lvl9 = 6,
    Mine_lvl11 = 7,
}
