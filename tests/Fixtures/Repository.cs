namespace Tests.Fixtures;

/// <summary>The files of the repository that the tests run from.</summary>
internal static class Repository
{
    /// <summary>A file by its path from the top, where the solution is.</summary>
    public static string File(string path)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!System.IO.File.Exists(Path.Combine(folder.FullName, "Dunehopper.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        return Path.Combine(folder.FullName, path);
    }
}
