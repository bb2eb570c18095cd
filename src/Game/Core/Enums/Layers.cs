namespace Game;

/// <summary>The layers that decide what collides with what, and what a camera sees.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Hero = 3;
    public const int Destructibles = 7;
    public const int Diggable = 8;
    public const int Hay = 9;
    public const int HayJump = 10;

    /// <summary>Props that the hero has struck, and now drives through.</summary>
    public const int DestructiblesNoPlayer = 11;

    /// <summary>What wipes the ground's dust away; only the dust's camera sees it.</summary>
    public const int DustBrush = 12;

    public const int DiggableSilhouette = 13;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << (layer & 31);
        return mask;
    }
}
