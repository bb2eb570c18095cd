using System.Text.Json.Nodes;

namespace Tests.ServicesTests;

/// <summary>Reads back what a game sent to its analytics services.</summary>
internal static class Journal
{
    /// <summary>
    /// Restarts the game, which completes the file, and gives each event of one service as its name followed by
    /// its parameters.
    /// </summary>
    public static List<string> Sent(this Play game, string service = "events")
    {
        string[] lines = [];
        game.Restart(() => lines = File.ReadAllLines(Path.Combine(game.DataFolder, AnalyticsJournal.FileName)));
        return
        [
            .. lines.Select(line => JsonNode.Parse(line)!)
                .Where(entry => (string?)entry["service"] == service)
                .Select(entry => string.Join(' ', entry["parameters"]!.AsObject()
                    .Select(parameter => $"{parameter.Key}={parameter.Value!.ToJsonString().Replace("\"", "")}")
                    .Prepend((string)entry["name"]!))),
        ];
    }

    public static IEnumerable<string> Starting(this IEnumerable<string> events, params string[] prefixes) =>
        events.Where(sent => prefixes.Any(prefix => sent.StartsWith(prefix, StringComparison.Ordinal)));
}
