namespace Game;

/// <summary>A stand that collects buried parts; those below 100 hold a skeleton.</summary>
public enum EFossil
{
    None = 0,
    Prototype = 1,
    Diplodocus = 2,
    Allosaurus = 3,
    OilDerrick = 100,
    Chest = 101,
}

/// <summary>What the number of a stand says about it.</summary>
public static class EFossilExt
{
    public static bool IsFossil(this EFossil fossil) => (int)fossil < 100;
}
