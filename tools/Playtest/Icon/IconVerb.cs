/*
 * Builds the icon command, whose three options each name a file to write. Its action hands them to
 * Run, which paints the pictures once, shares them between the outputs and returns a target for
 * Verdict.Of to judge.
 */
using System.CommandLine;
using Rendering;

namespace Playtest.Icon;

/// <summary>The verb that paints the game's icon and writes the files that carry it.</summary>
internal static class IconVerb
{
    public static Command Create()
    {
        var resources = new Option<FileInfo?>("--res")
        {
            Description = $"The Windows build's resources, the icon and the version, kept in {GameResources.Kept}.",
        };
        var icon = new Option<FileInfo?>("--ico") { Description = "The icon as a file of its own." };
        var sheet = new Option<FileInfo?>("--sheet")
        {
            Description = $"A picture of the icon at every size, kept in {GameResources.KeptPicture}.",
        };
        var verb = new Command("icon", "Paints the game's icon into the files named.") { resources, icon, sheet };
        verb.SetAction(given => Verdict.Of(
            "icon", () => Run(given.GetValue(resources), given.GetValue(icon), given.GetValue(sheet))));
        return verb;
    }

    /// <summary>
    /// Returns a finished list instead of yielding, so the files are written during the call, not
    /// when the targets are enumerated.
    /// </summary>
    private static IEnumerable<Target> Run(FileInfo? resources, FileInfo? icon, FileInfo? sheet)
    {
        var pictures = GameResources.Pictures();
        Write(resources, () => ResourceFile.Write(GameResources.Of(pictures)));
        Write(icon, () => WindowsIcon.File(pictures));
        Write(sheet, () => Png.Encode(IconSheet.Paint(pictures), alpha: false));
        // With no option given nothing is written, and this condition is false; one file is enough
        // to make it true.
        return [new(resources is not null || icon is not null || sheet is not null, "a file to write is named")];
    }

    /// <summary>
    /// Content is a delegate so that an output nobody named is never encoded. An existing file is
    /// overwritten, but its folder must exist.
    /// </summary>
    private static void Write(FileInfo? file, Func<byte[]> content)
    {
        if (file is null)
            return;
        File.WriteAllBytes(file.FullName, content());
        Console.WriteLine(file.FullName);
    }
}
