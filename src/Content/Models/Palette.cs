/*
 * Holds the shared colours as static read-only fields, written as red, green and blue bytes in
 * hexadecimal. The model classes read them while their own static meshes are being built, so a
 * colour is baked into those meshes and a change here repaints every model that names it. The
 * fields depend on nothing in the model classes, which keeps that initialisation free of cycles.
 */
namespace Content.Models;

/// <summary>The paints that all models and pictures share, so that they look like one set of toys.</summary>
public static class Palette
{
    public static readonly Color Blue = Color.Hex(0x1FA2FF);
    public static readonly Color Sky = Color.Hex(0x8FDBFF);
    public static readonly Color Ice = Color.Hex(0xB5E6FF);
    public static readonly Color Teal = Color.Hex(0x2BD5DA);
    public static readonly Color Ocean = Color.Hex(0x139FE0);
    public static readonly Color Lagoon = Color.Hex(0x9AF5DC);
    public static readonly Color Orange = Color.Hex(0xFF8A24);
    public static readonly Color Amber = Color.Hex(0xFFA51F);
    public static readonly Color Yellow = Color.Hex(0xFFC22E);
    public static readonly Color Gold = Color.Hex(0xFFD03E);
    public static readonly Color Lemon = Color.Hex(0xFFF06A);
    public static readonly Color Red = Color.Hex(0xFF5560);
    public static readonly Color Coral = Color.Hex(0xFF6B81);
    public static readonly Color Pink = Color.Hex(0xFF8FB8);
    public static readonly Color Violet = Color.Hex(0xA88BFA);
    public static readonly Color Purple = Color.Hex(0x7A5AE0);
    public static readonly Color Navy = Color.Hex(0x33386B);
    public static readonly Color Ink = Color.Hex(0x2B2560);
    public static readonly Color Green = Color.Hex(0x3FC437);
    public static readonly Color Leaf = Color.Hex(0x1FA851);
    public static readonly Color Lime = Color.Hex(0x8BE04A);
    /// <summary>
    /// Also the second colour of the striped life ring and parasol, where it alternates with the
    /// colour passed in.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Cream = Color.Hex(0xFFF3DA);
    public static readonly Color Bone = Color.Hex(0xFBEFD5);
    public static readonly Color Skin = Color.Hex(0xFFC9A0);
    /// <summary>
    /// Not for the pier's planks alone: the crate and the inside of the boat use it too.
    /// </summary>
    public static readonly Color Deck = Color.Hex(0xF4C88E);
    public static readonly Color Wood = Color.Hex(0xC98A4B);
    public static readonly Color DarkWood = Color.Hex(0x96592F);
    public static readonly Color Beach = Color.Hex(0xFFEDBC);
    public static readonly Color Stone = Color.Hex(0xB9B4D0);
    public static readonly Color Steel = Color.Hex(0xD5DCF2);
    public static readonly Color Iron = Color.Hex(0x6F76A8);
    /// <summary>
    /// The only paint here that is given an alpha of its own.
    /// </summary>
    public static readonly Color Glass = Color.Hex(0xD8F4FF, alpha: 0.3f);
}
