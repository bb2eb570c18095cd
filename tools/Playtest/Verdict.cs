namespace Playtest;

/// <summary>Something that a playtest demands, said as if it were so.</summary>
internal readonly record struct Target(bool IsMet, string Text);

/// <summary>Ends a verb: what it missed, then one line that says how it went.</summary>
internal static class Verdict
{
    /// <summary>Runs a playtest and gives the exit code. An exception fails it as a missed target does.</summary>
    public static int Of(string name, Func<IEnumerable<Target>> playtest)
    {
        List<string> faults;
        try
        {
            faults = [.. playtest().Where(target => !target.IsMet).Select(target => $"Missed: {target.Text}.")];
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
