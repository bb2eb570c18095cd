namespace Game;

/// <summary>The colour of a texel, a grain or a layer of sand. The numbers are saved.</summary>
public enum ESand
{
    None = 0,
    Yellow = 1,
    Red = 2,
    Orange = 3,
    Viollet = 4,
    Green = 5,
    Bluegray = 6,
    Turquoise = 7,
    Fuchsia = 8,
    Magenta = 9,
    Strawberry = 10,
    Blackberry = 11,
    JuicyGreen = 12,
    WarmGreen = 13,
    Moonwalk = 14,
    Blue = 15,
    Azure = 16,
    BloodRed = 17,
    Lemon = 18,
    Brown = 19,
    DarkViollet = 20,
    SoftYellow = 21,
    DarkOrange = 22,
}
