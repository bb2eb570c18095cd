using System.Globalization;
using System.Text.Json;

namespace Game.Dev;

/// <summary>Writes a range as JSON. Whatever is not a number is quoted, so no cell can add a member.</summary>
public static class SheetJson
{
    /// <summary>One object for each row under the header. Cells without a header are left out.</summary>
    public static string List(ValueRange range)
    {
        var records = range.Values.Skip(1).Select(row => Braced(range.Values[0].Zip(row, Member)));
        return $"[ {string.Join(", ", records)} ]";
    }

    /// <summary>One member for each row of a name and a value.</summary>
    public static string Object(ValueRange range) => Braced(range.Values.Select(row => row is [var name, var value, ..]
        ? Member(name, value)
        : throw new SheetsException($"{range.Range} holds a row that is not a name and a value.")));

    private static string Braced(IEnumerable<string> members) => $"{{ {string.Join(", ", members)} }}";

    private static string Member(object name, object value) =>
        $"{Quoted(name)}:{(value is double ? Plain(value) : Quoted(value))}";

    private static string Quoted(object cell) => JsonSerializer.Serialize(Plain(cell));

    private static string? Plain(object cell) => Convert.ToString(cell, CultureInfo.InvariantCulture);
}
