/*
 * Reads the command line and decides who answers it. Parse declares the options and lets the
 * library match them; a valid line runs play with the Arguments, while a request such as help is
 * answered by the library itself. A faulty line goes to refuse and yields exit code 2.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Arguments(string DataFolder, Vector2Int? Size, bool IsDevelopment)
{
    private const int SmallestSide = GameWindow.SmallestSide;
    private const int LargestSide = 8192;

    /// <summary>Starts the game with the options, or answers the line itself. Returns the exit code.</summary>
    public static int Parse(string[] args, Func<Arguments, int> play, Action<string> refuse)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where the save file, the preferences and the log are kept.",
            DefaultValueFactory = _ => Desktop.DataFolder.Usual,
        };
        var size = new Option<Vector2Int?>("--size")
        {
            HelpName = "WxH",
            Description = "The window's size, such as 540x960. Without it the window is upright and fits the screen.",
            CustomParser = ParseSize,
        };
        var dev = new Option<bool>("--dev") { Description = "A development run, with the developer tools." };
        var command = new RootCommand("Dig up sandy islands with a little vacuum car.") { dataFolder, size, dev };
        command.SetAction(line =>
            play(new Arguments(line.GetRequiredValue(dataFolder), line.GetValue(size), line.GetValue(dev))));

        // Without a replacer, an argument that starts with @ is taken as plain text and not as a
        // file of further arguments.
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // With the default handler off, an exception thrown by play reaches the caller instead of
        // being printed and turned into an exit code here.
        if (parsed.Action is not ParseErrorAction)
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

        // Only the first error is told. Its full stop is trimmed because the sentence goes on
        // after it.
        refuse($"{parsed.Errors[0].Message.TrimEnd('.')}; run Dunehopper --help to see the options.");
        return 2;
    }

    private static Vector2Int? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // Exactly two parts must remain: 540x960 passes, while 540 and 540x960x2 fall through to
        // the error.
        if (text.Split('x', 'X') is [var left, var right] && Side(left) is { } width && Side(right) is { } height)
            return new Vector2Int(width, height);

        argument.AddError($"The size '{text}' must be like 540x960, with sides from {SmallestSide} to {LargestSide}");
        return null;
    }

    /// <summary>
    /// NumberStyles.None admits digits only, so "+540", "-540" and " 540" give null, as does a
    /// number out of range or too large for an int.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side is >= SmallestSide and <= LargestSide
            ? side
            : null;
}
