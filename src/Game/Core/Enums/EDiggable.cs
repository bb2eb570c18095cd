namespace Game;

/// <summary>A buried object; those from 1000 up start a level feature. The numbers are saved.</summary>
public enum EDiggable
{
    None = 0,
    Prototype_Part1 = 1,
    Prototype_Part2 = 2,
    Prototype_Part3 = 3,
    Diplodocus_P1 = 4,
    Diplodocus_P2 = 5,
    Diplodocus_P3 = 6,
    Diplodocus_P4 = 7,
    Diplodocus_P5 = 8,
    Diplodocus_P6 = 9,
    Diplodocus_P7 = 10,
    Diplodocus_P8 = 11,
    Allosaurus_P1 = 12,
    Allosaurus_P2 = 13,
    Allosaurus_P3 = 14,
    Allosaurus_P4 = 15,
    OilDerrick_P1 = 16,
    OilDerrick_P2 = 17,
    OilDerrick_P3 = 18,
    Chest = 19,
    Mine_lvl3 = 1000,
    DynamiteActivator = 1001,
    WallActivator = 1002,
    Mine_lvl11 = 1003,
}

/// <summary>What the number of a buried object says about it.</summary>
public static class EDiggableExt
{
    public static bool IsHasStand(this EDiggable diggable) => (int)diggable < 1000;
}
