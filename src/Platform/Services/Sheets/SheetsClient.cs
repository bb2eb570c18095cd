using System.Net.Http.Json;
using System.Text.Json;

namespace Platform.Services;

/// <summary>Rows of cells, each a double, a string or a bool. Empty rows and cells at the end are left out.</summary>
public sealed record ValueRange(string Range, IReadOnlyList<IReadOnlyList<object>> Values);

/// <summary>A spreadsheet could not be reached or understood. The message is one line that is safe to log.</summary>
public sealed class SheetsException(string message) : Exception(message);

/// <summary>Speaks the Sheets v4 values API as a service account. Each call blocks, for the timeout at most.</summary>
public sealed class SheetsClient
{
    private readonly string _baseAddress;
    private readonly ServiceAccount _account;
    private readonly TimeSpan _timeout;
    private readonly HttpMessageHandler _handler;

    /// <param name="handler">
    /// Carries every request, for the token too, and must not follow redirects; the system's own when none is given.
    /// </param>
    /// <exception cref="SheetsException">An address would let the token be read on its way.</exception>
    public SheetsClient(
        string baseAddress, string credentialJson, TimeSpan timeout, HttpMessageHandler? handler = null)
    {
        _baseAddress = Recipient(baseAddress, "base address");

        // A redirect would carry the token, or the request for it, to an address that nothing has checked.
        _handler = new Unredirected(handler ?? new SocketsHttpHandler { AllowAutoRedirect = false });
        _account = new ServiceAccount(credentialJson, "https://www.googleapis.com/auth/spreadsheets", _handler);
        Recipient(_account.TokenUri, "credential's token_uri");
        _timeout = timeout;
    }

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

    /// <summary>
    /// The bearer token, and the signed request for it, go only where nobody on the way can read them: over https, or
    /// within this machine.
    /// </summary>
    private static string Recipient(string? address, string name)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            throw new SheetsException($"The {name} \"{address}\" is no web address.");
        if (uri.Scheme != Uri.UriSchemeHttps && !uri.IsLoopback)
            throw new SheetsException($"The {name} {address} is refused: the token goes only to https or to loopback.");
        return uri.OriginalString;
    }

    private T? Send<T>(HttpMethod method, string spreadsheetId, string call, HttpContent? body = null)
    {
        using var limit = new CancellationTokenSource(_timeout);
        try
        {
            var address = $"{_baseAddress.TrimEnd('/')}/v4/spreadsheets/{Uri.EscapeDataString(spreadsheetId)}/{call}";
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
    }

    private async Task<T?> SendAsync<T>(HttpRequestMessage request, CancellationToken cancellation)
    {
        request.Headers.Authorization = new("Bearer", await _account.GetTokenAsync(cancellation));
        using var http = new HttpClient(_handler, disposeHandler: false);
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
