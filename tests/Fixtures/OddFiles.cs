/*
 * Puts something odd at a path where a file is expected, and tells later whether it is still
 * there. A caller gives Make one of the kind constants, then gives Is the same kind, path and
 * size. What a link needs, such as its target, is made beside the path under a longer name. Pipes
 * are made and recognised by running Unix programs.
 */
using System.Diagnostics;

namespace Tests.Fixtures;

/// <summary>What a player, a tool or a fault may leave in the data folder where the game looks for a file.</summary>
internal static class OddFiles
{
    public const string Pipe = "a pipe";
    public const string LinkToPipe = "a link to a pipe";
    public const string LinkToZeros = "a link to endless zeros";
    public const string Folder = "a folder";
    public const string EmptyFolder = "an empty folder";
    public const string LinkToFolder = "a link to a folder";
    public const string LinkLoop = "links that lead round in a circle";
    public const string LinkToNowhere = "a link into a missing folder";
    public const string Huge = "a file larger than the game writes";

    /// <summary>
    /// Links and pipes need the path to be free. The size counts only for Huge, and an unknown kind
    /// throws.
    /// </summary>
    public static void Make(string kind, string path, long size = 0)
    {
        switch (kind)
        {
            case Pipe:
                MakePipe(path);
                break;
            case LinkToPipe:
                MakePipe(path + ".target");
                // The target is made absolute because a relative one would be resolved from the
                // link's folder, not from the working directory.
                File.CreateSymbolicLink(path, Path.GetFullPath(path + ".target"));
                break;
            case LinkToZeros:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Folder:
                // The file inside keeps the folder from being deleted as an empty one, and lets Is
                // tell that the contents survived.
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "kept"), "kept");
                break;
            case EmptyFolder:
                Directory.CreateDirectory(path);
                break;
            case LinkToFolder:
                Make(Folder, path + ".target");
                Directory.CreateSymbolicLink(path, Path.GetFullPath(path + ".target"));
                break;
            case LinkLoop:
                // A link can be made before its target exists, so the first may point at the
                // second.
                File.CreateSymbolicLink(path, path + ".loop");
                File.CreateSymbolicLink(path + ".loop", path);
                break;
            case LinkToNowhere:
                // The target's parent is missing too, so creating a file through the link fails.
                File.CreateSymbolicLink(path, Path.Combine(path + ".missing", "file"));
                break;
            case Huge:
                using (var file = File.Create(path))
                    file.SetLength(size);
                break;
            default:
                throw new ArgumentException(kind, nameof(kind));
        }
    }

    /// <summary>Whether what is at the path is still what <see cref="Make"/> made there.</summary>
    public static bool Is(string kind, string path, long size = 0) => kind switch
    {
        Pipe => Run("test", "-p", path),
        LinkToPipe or LinkToFolder => new FileInfo(path).LinkTarget is { } target
            && Is(kind == LinkToPipe ? Pipe : Folder, target),
        LinkToZeros => new FileInfo(path).LinkTarget == "/dev/zero",
        LinkLoop => new FileInfo(path).LinkTarget == path + ".loop",
        LinkToNowhere => new FileInfo(path).LinkTarget is { } target && !Path.Exists(target),
        Folder => File.Exists(Path.Combine(path, "kept")) && File.ReadAllText(Path.Combine(path, "kept")) == "kept",
        EmptyFolder => Directory.Exists(path) && !Directory.EnumerateFileSystemEntries(path).Any(),
        Huge => new FileInfo(path).Length == size,
        _ => throw new ArgumentException(kind, nameof(kind)),
    };

    public static void MakePipe(string path) => Assert.True(Run("mkfifo", path), $"mkfifo {path}");

    /// <summary>
    /// Waits without a limit, and takes exit code 0 alone as success.
    /// </summary>
    private static bool Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
