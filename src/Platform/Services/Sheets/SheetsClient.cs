using System.Net.Http.Json;
using System.Text.Json;

namespace Platform.Services;

/// <summary>Rows of cells, each a double, a string or a bool. Empty rows and cells at the end are left out.</summary>
public sealed record ValueRange(string Range, IReadOnlyList<IReadOnlyList<object>> Values);

/// <summary>A spreadsheet could not be reached or understood. The message is one line that is safe to log.</summary>
public sealed class SheetsException(string message) : Exception(message);

/// <summary>Speaks the Sheets v4 values API as a service account. Each call blocks, for the timeout at most.</summary>
public sealed class SheetsClient(string baseAddress, string credentialJson, TimeSpan timeout)
{
    private readonly ServiceAccount _account = new(credentialJson, "https://www.googleapis.com/auth/spreadsheets");

    /// <summary>Unformatted values, in the order of the ranges.</summary>
    public IReadOnlyList<ValueRange> BatchGet(string spreadsheetId, IReadOnlyList<string> ranges)
    {
        var query = string.Concat(ranges.Select(range => $"ranges={Uri.EscapeDataString(range)}&"));
        var call = $"values:batchGet?{query}valueRenderOption=UNFORMATTED_VALUE";
        var blocks = Send<BatchReply>(HttpMethod.Get, spreadsheetId, call)?.ValueRanges;
        return blocks?.Length == ranges.Count
            ? [.. ranges.Zip(blocks, (range, block) => new ValueRange(range, Rows(block)))]
            : throw new SheetsException("The service did not answer with the ranges that were asked for.");
    }

    /// <summary>Stores the cells as they are, without reading them as if they had been typed.</summary>
    public void Update(string spreadsheetId, string range, IReadOnlyList<IReadOnlyList<object>> values) =>
        Send<JsonElement>(
            HttpMethod.Put,
            spreadsheetId,
            $"values/{Uri.EscapeDataString(range)}?valueInputOption=RAW",
            new StringContent(
                JsonSerializer.Serialize(new { range, majorDimension = "ROWS", values }), null, "application/json"));

    private static object[][] Rows(Block block) =>
        Array.ConvertAll(block.Values ?? [], row => Array.ConvertAll(row, Cell));

    private static object Cell(JsonElement cell) => cell.ValueKind switch
    {
        JsonValueKind.Number => cell.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => cell.GetBoolean(),
        _ => cell.ToString(),
    };

    private T? Send<T>(HttpMethod method, string spreadsheetId, string call, HttpContent? body = null)
    {
        using var limit = new CancellationTokenSource(timeout);
        try
        {
            var address = $"{baseAddress.TrimEnd('/')}/v4/spreadsheets/{Uri.EscapeDataString(spreadsheetId)}/{call}";
            using var request = new HttpRequestMessage(method, new Uri(address)) { Content = body };

            // On the thread pool, so that no continuation waits for the thread that is blocked here.
            return Task.Run(() => SendAsync<T>(request, limit.Token)).GetAwaiter().GetResult();
        }
        catch (OperationCanceledException)
        {
            throw new SheetsException("The service did not answer in time.");
        }
        catch (JsonException)
        {
            throw new SheetsException("The service's answer could not be read.");
        }
        catch (Exception error) when (error is HttpRequestException or IOException)
        {
            throw new SheetsException($"The service could not be reached: {error.Message}");
        }
        catch (Exception error) when (error is UriFormatException or NotSupportedException or InvalidOperationException)
        {
            throw new SheetsException("The base address or the credential's token_uri is no web address.");
        }
    }

    private async Task<T?> SendAsync<T>(HttpRequestMessage request, CancellationToken cancellation)
    {
        request.Headers.Authorization = new("Bearer", await _account.GetTokenAsync(cancellation));
        using var http = new HttpClient();
        using var response = await http.SendAsync(request, cancellation);
        return response.IsSuccessStatusCode
            ? await response.Content.ReadFromJsonAsync<T>(cancellation)
            : throw new SheetsException($"The service refused the request (HTTP {(int)response.StatusCode}).");
    }

    /// <summary>The service's answer: one block for each range.</summary>
    private sealed record BatchReply(Block[]? ValueRanges);

    /// <summary>One range's rows; none when it is empty.</summary>
    private sealed record Block(JsonElement[][]? Values);
}
