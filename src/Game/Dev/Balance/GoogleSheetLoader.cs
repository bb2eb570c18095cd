using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Game.Dev;

/// <summary>
/// Reads ranges of a spreadsheet into records. An index picks one range of a response, the last unless one is given.
/// Whatever goes wrong is a <see cref="SheetsException"/>.
/// </summary>
public interface IGoogleSheetLoader
{
    IReadOnlyList<ValueRange> Load(string spreadsheetId, IReadOnlyList<string> ranges);
    void Update(string spreadsheetId, string range, IReadOnlyList<IReadOnlyList<object>> values);

    /// <summary>The first row names the fields, and each further row is one record.</summary>
    List<T> GetList<T>(int index);

    List<T> GetList<T>(IReadOnlyList<ValueRange> response, int index);

    /// <summary>Each row names a field and gives its value.</summary>
    T Get<T>(int index);

    T Get<T>(IReadOnlyList<ValueRange> response, int index);

    /// <summary>Changes only the fields that the rows name.</summary>
    void PopulateObject<T>(T target, int index) where T : class;

    void PopulateObject<T>(T target, IReadOnlyList<ValueRange> response, int index) where T : class;
}

/// <inheritdoc cref="IGoogleSheetLoader"/>
public sealed class GoogleSheetLoader(GoogleSheetsConfig googleSheetsConfig, EngineOptions options, Log log)
    : IGoogleSheetLoader
{
    private const BindingFlags AnyCase = BindingFlags.Instance | BindingFlags.Public | BindingFlags.IgnoreCase;

    private static readonly JsonSerializerOptions Reading = new() { PropertyNameCaseInsensitive = true };

    private Lazy<SheetsClient> _service = null!;
    private IReadOnlyList<ValueRange> _lastResponse = [];

    public void OnInstantiated()
    {
        Thread.CurrentThread.CurrentCulture = CultureInfo.InvariantCulture;

        // A missing key file then fails the first request, and not the whole scope that is being built.
        _service = new Lazy<SheetsClient>(() => new SheetsClient(
            googleSheetsConfig.BaseAddress, ReadCredential(), TimeSpan.FromSeconds(googleSheetsConfig.Timeout)));
    }

    public IReadOnlyList<ValueRange> Load(string spreadsheetId, IReadOnlyList<string> ranges) =>
        _lastResponse = _service.Value.BatchGet(spreadsheetId, ranges);

    public void Update(string spreadsheetId, string range, IReadOnlyList<IReadOnlyList<object>> values) =>
        _service.Value.Update(spreadsheetId, range, values);

    public List<T> GetList<T>(int index) => GetList<T>(_lastResponse, index);

    public List<T> GetList<T>(IReadOnlyList<ValueRange> response, int index)
    {
        var range = response[index];
        if (range.Values.Any(row => row.Count > range.Values[0].Count))
            log.Warning($"{range.Range} has cells without a header; they are skipped.");
        return Read<List<T>>(range, SheetJson.List);
    }

    public T Get<T>(int index) => Get<T>(_lastResponse, index);

    public T Get<T>(IReadOnlyList<ValueRange> response, int index) => Read<T>(response[index], SheetJson.Object);

    public void PopulateObject<T>(T target, int index) where T : class => PopulateObject(target, _lastResponse, index);

    public void PopulateObject<T>(T target, IReadOnlyList<ValueRange> response, int index) where T : class
    {
        var read = Get<T>(response, index);
        foreach (var row in response[index].Values)
        {
            if (row[0] is string name && typeof(T).GetProperty(name, AnyCase) is { CanWrite: true } field)
                field.SetValue(target, field.GetValue(read));
        }
    }

    private static T Read<T>(ValueRange range, Func<ValueRange, string> toJson)
    {
        if (range.Values.Count == 0)
            throw new SheetsException($"{range.Range} holds no values.");

        try
        {
            return JsonSerializer.Deserialize<T>(toJson(range), Reading)!;
        }
        catch (JsonException error)
        {
            throw new SheetsException($"{range.Range} has a cell that is not the number expected, at {error.Path}.");
        }
    }

    private string ReadCredential()
    {
        try
        {
            return File.ReadAllText(Path.Combine(options.DataFolder, googleSheetsConfig.CredentialJsonPath));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new SheetsException("The key file that CredentialJsonPath names cannot be read.");
        }
    }
}
