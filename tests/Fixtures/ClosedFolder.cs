using System.Runtime.Versioning;

namespace Tests.Fixtures;

/// <summary>A folder that takes no new files, as a player's own may be: its files can be read and written in place.</summary>
[UnsupportedOSPlatform("windows")]
internal static class ClosedFolder
{
    private const UnixFileMode Closed = UnixFileMode.UserRead | UnixFileMode.UserExecute;

    /// <summary>Closes the folder, or skips the test where permissions do not keep the user from writing in it.</summary>
    public static void Close(string folder)
    {
        File.SetUnixFileMode(folder, Closed);
        try
        {
            File.Create(Path.Combine(folder, "probe"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (UnauthorizedAccessException)
        {
            return;
        }

        Assert.Skip($"Permissions do not keep {Environment.UserName} from writing in a folder.");
    }

    public static void Open(string folder) => File.SetUnixFileMode(folder, Closed | UnixFileMode.UserWrite);
}
