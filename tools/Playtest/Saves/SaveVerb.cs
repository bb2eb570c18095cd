using System.CommandLine;

namespace Playtest.Saves;

/// <summary>The verb that prints what a save file holds, read as the game reads it, for checks to compare.</summary>
internal static class SaveVerb
{
    public static Command Create()
    {
        var path = new Argument<FileInfo>("PATH") { Description = "The save file, such as save.dat." };
        var verb = new Command("save", "Prints what a save file holds, one key: value line each.") { path };
        verb.SetAction(given => Print(given.GetRequiredValue(path).FullName));
        return verb;
    }

    private static int Print(string path)
    {
        List<string> lines;
        try
        {
            lines = [.. SaveSheet.Read(path)];
        }
        catch (Exception error) // The decoder answers damage with many kinds of exception, and documents only some.
        {
            Console.Error.WriteLine($"{path} cannot be read as a save file: {error.Message.ReplaceLineEndings(" ")}");
            return 1;
        }

        lines.ForEach(Console.WriteLine);
        return 0;
    }
}
