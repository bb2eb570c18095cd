namespace Playtest;

/// <summary>Ends a verb: what it missed, then one line that says how it went.</summary>
internal static class Verdict
{
    /// <summary>Runs a playtest that returns the targets it missed, and gives the exit code.</summary>
    public static int Of(string name, Func<IEnumerable<string>> playtest)
    {
        List<string> faults;
        try
        {
            faults = [.. playtest().Select(target => $"Missed: {target}.")];
        }
        catch (Exception error)
        {
            faults = [error.ToString()];
        }

        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{name}: {(faults.Count == 0 ? "passed" : "FAILED")}");
        return faults.Count == 0 ? 0 : 1;
    }
}
