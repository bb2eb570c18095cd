using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;

namespace Desktop;

/// <summary>
/// The standard output and error of the game on Windows, where it is a windowed program that the system starts with no
/// console: the console of the program that started it, or the pipe or file it was given, or nothing.
/// </summary>
[SupportedOSPlatform("windows")]
internal static unsafe class WindowsConsole
{
    private const int StandardOutput = -11;
    private const int StandardError = -12;
    private const int ParentProcess = -1;
    private const uint ReadAndWrite = 0x80000000 | 0x40000000;
    private const uint ShareReadAndWrite = 1 | 2;
    private const uint OpenExisting = 3;
    private const uint DiskFile = 1;
    private const uint CharacterDevice = 2;
    private const uint Pipe = 3;

    private enum Leads
    {
        Nowhere,
        Console,
        Elsewhere,
    }

    /// <summary>Sets the writers of standard output and error. Returns whether standard error reaches anyone.</summary>
    public static bool Open()
    {
        // A start from a console's prompt writes there, but not what the prompt has sent to a pipe or a file already.
        if ((Where(StandardOutput) is Leads.Nowhere || Where(StandardError) is Leads.Nowhere)
            && AttachConsole(ParentProcess))
        {
            OpenConsoleFor(StandardOutput);
            OpenConsoleFor(StandardError);
        }

        Console.SetOut(WriterFor(StandardOutput, Console.OpenStandardOutput));
        Console.SetError(WriterFor(StandardError, Console.OpenStandardError));
        return Where(StandardError) is not Leads.Nowhere;
    }

    private static Leads Where(int which)
    {
        var handle = GetStdHandle(which);
        if (handle is 0 or -1)
            return Leads.Nowhere;

        // NUL is a character device too, and nobody reads it.
        return GetFileType(handle) switch
        {
            CharacterDevice => GetConsoleMode(handle, out _) ? Leads.Console : Leads.Nowhere,
            DiskFile or Pipe => Leads.Elsewhere,
            _ => Leads.Nowhere,
        };
    }

    private static void OpenConsoleFor(int which)
    {
        if (Where(which) is not Leads.Nowhere)
            return;
        var console = CreateFileW("CONOUT$", ReadAndWrite, ShareReadAndWrite, 0, OpenExisting, 0, 0);
        if (console != -1)
            SetStdHandle(which, console);
    }

    // A pipe or a file takes UTF-8, which .NET would write in the system's old code page, losing what that lacks.
    private static TextWriter WriterFor(int which, Func<Stream> open) => Where(which) switch
    {
        Leads.Console => new ConsoleWriter(GetStdHandle(which)),
        Leads.Elsewhere => new StreamWriter(open(), new UTF8Encoding(false)) { AutoFlush = true },
        _ => TextWriter.Null,
    };

    [DllImport("kernel32")]
    private static extern nint GetStdHandle(int which);

    [DllImport("kernel32")]
    private static extern int SetStdHandle(int which, nint handle);

    [DllImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool AttachConsole(int process);

    [DllImport("kernel32")]
    private static extern uint GetFileType(nint handle);

    [DllImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool GetConsoleMode(nint handle, out uint mode);

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    private static extern nint CreateFileW(
        string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);

    [DllImport("kernel32")]
    private static extern int WriteConsoleW(nint handle, char* text, int length, out int written, nint reserved);

    /// <summary>
    /// Writes UTF-16 through the console's own call, which shows every character whatever the console's code page,
    /// and leaves that code page as it is for the programs that share the console.
    /// </summary>
    private sealed class ConsoleWriter(nint handle) : TextWriter
    {
        public override Encoding Encoding => Encoding.Unicode;

        public override void Write(char value) => Write(new ReadOnlySpan<char>(in value));

        public override void Write(char[] buffer, int index, int count) => Write(buffer.AsSpan(index, count));

        public override void Write(string? value) => Write(value.AsSpan());

        public override void Write(ReadOnlySpan<char> text)
        {
            fixed (char* start = text)
                _ = WriteConsoleW(handle, start, text.Length, out _, 0);
        }
    }
}
