using System.Reflection;
using Content.Ui;
using Rendering.Widgets;

namespace Playtest.Icon;

/// <summary>What the Windows build carries besides its code: the icon at every size, its name and version.</summary>
public static class GameResources
{
    public const string FileName = "Dunehopper.exe";
    public const string Copyright = "© 2027 The makers of Dunehopper";

    /// <summary>Where the build finds the resources, from the top of the repository.</summary>
    public const string Kept = "src/Desktop/Dunehopper.res";

    /// <summary>Where the README finds the picture of the icon.</summary>
    public const string KeptPicture = "docs/pictures/icon.png";

    /// <summary>The id of the icon group, and of the first image in it.</summary>
    private const ushort IconId = 1;

    /// <summary>The icon at each of the sizes that Windows uses, smallest first.</summary>
    public static IReadOnlyList<Texture> Pictures() =>
        [.. WindowsIcon.Sizes.Select(side => SpritePicture.Paint(GameIcon.For(side), side, side))];

    /// <summary>The product and the version that the build gives every assembly of the game.</summary>
    public static VersionResource Version()
    {
        var game = typeof(GameIcon).Assembly;
        return new(
            game.GetCustomAttribute<AssemblyProductAttribute>()!.Product,
            new Version(game.GetCustomAttribute<AssemblyFileVersionAttribute>()!.Version),
            FileName,
            Copyright);
    }

    public static IEnumerable<Resource> Of(IReadOnlyList<Texture> pictures)
    {
        var images = pictures.Select(WindowsIcon.Image).ToList();
        for (var index = 0; index < images.Count; index++)
            yield return new(Resource.IconType, (ushort)(IconId + index), images[index]);
        yield return new(Resource.IconGroupType, IconId, WindowsIcon.Group(pictures, images, IconId));
        yield return new(Resource.VersionType, 1, Version().ToBytes());
    }
}
