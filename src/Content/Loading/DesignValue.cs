/*
 * Pairs a JSON element with its file name and field path and turns it into typed values. The
 * readers check the JSON kind first and throw a DesignException, built by Expected and Fault, when
 * it does not fit. Items and Members hand out children whose paths extend the parent's. The
 * element reads from the JsonDocument that DesignLoader disposes once binding ends, so a
 * DesignValue must not be kept longer.
 */
using System.Text.Json;

namespace Content.Loading;

/// <summary>A value of a design file that knows where it stands, so that every complaint names its field.</summary>
internal sealed record DesignValue(JsonElement Json, string File, string Field = "")
{
    public DesignException Fault(string problem) => new(File, Field, problem);

    public bool AsBool() => Json.ValueKind is JsonValueKind.True or JsonValueKind.False
        ? Json.GetBoolean()
        : throw Expected("true or false");

    /// <summary>
    /// Fractions such as 1.5 and numbers beyond the 32-bit range fail TryGetInt32 and are refused,
    /// not rounded.
    /// </summary>
    public int AsInt() => Json.ValueKind == JsonValueKind.Number && Json.TryGetInt32(out var number)
        ? number
        : throw Expected("a whole number");

    /// <summary>
    /// A number too large for a float, such as 1e99, reads as infinity, so the kind alone is not
    /// enough.
    /// </summary>
    public float AsFloat() => Json.ValueKind == JsonValueKind.Number && float.IsFinite(Json.GetSingle())
        ? Json.GetSingle()
        : throw Expected("a number");

    public string AsText() => Json.ValueKind == JsonValueKind.String ? Json.GetString()! : throw Expected("a text");

    public Color AsColor() =>
        Color.TryParse(AsText(), out var color) ? color : throw Expected("a colour such as \"#FFD03E\"");

    public float[] AsFloats(int count) => Items() is var items && items.Count == count
        ? [.. items.Select(item => item.AsFloat())]
        : throw Expected($"{count} numbers");

    public List<DesignValue> Items() => Json.ValueKind == JsonValueKind.Array
        ? [.. Json.EnumerateArray().Select((item, index) => new DesignValue(item, File, $"{Field}[{index}]"))]
        : throw Expected("a list in [ ]");

    /// <summary>In the order of the file.</summary>
    public OrderedDictionary<string, DesignValue> Members()
    {
        if (Json.ValueKind != JsonValueKind.Object)
            throw Expected("a record in { }");

        // TryAdd refuses a repeated name, where an indexer would let the later value silently
        // replace the earlier.
        OrderedDictionary<string, DesignValue> members = [];
        foreach (var member in Json.EnumerateObject())
        {
            var value = new DesignValue(member.Value, File, FieldOf(member.Name));
            if (!members.TryAdd(member.Name, value))
                throw value.Fault("It is given twice.");
        }

        return members;
    }

    public DesignException Missing(string member) => new(File, FieldOf(member), "It is missing.");

    /// <summary>
    /// Within "Sands[2]" the member "Color" becomes "Sands[2].Color"; at the root, where Field is
    /// empty, it stays "Color".
    /// </summary>
    private string FieldOf(string member) => Field.Length == 0 ? member : $"{Field}.{member}";

    private DesignException Expected(string what) => Fault($"Expected {what}.");
}
