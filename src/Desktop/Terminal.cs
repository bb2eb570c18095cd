namespace Desktop;

/// <summary>
/// Where the game's sentences for the player go: the terminal, pipe or file that started it, and also a box where the
/// game can tell that it was started without any, as by a double-click.
/// </summary>
internal sealed class Terminal
{
    private Terminal(bool isRead) => IsRead = isRead;

    /// <summary>Whether what is written on standard error reaches a terminal, a pipe or a file.</summary>
    public bool IsRead { get; }

    /// <summary>Finds where the standard handles lead, before anything is written to them.</summary>
    public static Terminal Open()
    {
        if (OperatingSystem.IsWindows())
            return new(WindowsConsole.Open());

        // Linux and macOS give a program that was started from a desktop no terminal, but the system's journal, a
        // socket, or nothing at all. .NET writes UTF-8 there unless the locale names another character set.
        return new(!Console.IsErrorRedirected || StandardErrorKind() is FileEntryKind.File or FileEntryKind.Pipe);
    }

    /// <summary>Tells the player why the game does not go on, in a box too where nobody reads the terminal.</summary>
    public void Refuse(string sentence)
    {
        Console.Error.WriteLine(sentence);
        if (!IsRead)
            ErrorBox.Show(sentence);
    }

    private static FileEntryKind StandardErrorKind()
    {
        try
        {
            return FileEntry.Of("/dev/fd/2").Kind;
        }
        catch (IOException)
        {
            // What cannot be looked at is taken to be read, as it always was.
            return FileEntryKind.File;
        }
    }
}
