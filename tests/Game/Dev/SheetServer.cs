/*
 * Answers HTTP over plain sockets, so that a client can go through its whole sign-in: a signed
 * assertion buys a token, and the token opens the data. The constructor starts the listener and a
 * background loop, ServeAsync, which takes one connection at a time, reads one request, notes it
 * in Heard and replies from Redirects or through Answer. Ranges, Redirects and IsSilent steer the
 * replies and have to be set before the request they are meant for; Calls and Heard are read after
 * it.
 */
using System.Buffers.Text;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Web;

namespace Tests.DevTests;

/// <summary>The spreadsheet service and its token endpoint on loopback, trusting one key that it made itself.</summary>
internal sealed class SheetServer : IDisposable
{
    public const string Token = "token-of-the-test";

    private readonly RSA _key = RSA.Create(2048);
    /// <summary>
    /// Port 0 lets the system pick a free port, so several servers can run side by side.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stopping = new();

    public SheetServer()
    {
        // The chosen port is known only after the start, so Address has to be built after this.
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(ServeAsync);
    }

    public string Address { get; }

    /// <summary>The JSON rows of each range of the sheet; one that is not listed is empty.</summary>
    public Dictionary<string, string> Ranges { get; } = [];

    /// <summary>What the authorised calls asked: the method and the target, then the body.</summary>
    public List<(string Call, string Body)> Calls { get; } = [];

    /// <summary>Every request that reached the server, authorised or not: the method and the target.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>Paths that are answered with a redirect: the status, and the address in the Location header.</summary>
    public Dictionary<string, (int Status, string Location)> Redirects { get; } = [];

    /// <summary>Accepts connections and never answers.</summary>
    public bool IsSilent { get; set; }

    /// <summary>
    /// A key other than the server's own gives a well-formed credential whose assertions the token
    /// endpoint refuses with 400.
    /// </summary>
    public string Credential(RSA? key = null, string? tokenUri = null) => JsonSerializer.Serialize(new
    {
        type = "service_account",
        client_email = "balance@example.test",
        private_key = (key ?? _key).ExportPkcs8PrivateKeyPem(),
        token_uri = tokenUri ?? Address + "/token",
    });

    public void Dispose()
    {
        // Ends a pending accept as well as the endless wait of a silent server, and with it the
        // loop.
        _stopping.Cancel();
        _listener.Stop();
    }

    private async Task ServeAsync()
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync(_stopping.Token);
            // The wait holds the loop and keeps the connection open, so the client sees neither a
            // reply nor a hang-up until Dispose.
            if (IsSilent)
                await Task.Delay(Timeout.Infinite, _stopping.Token);

            using var reader = new StreamReader(client.GetStream());
            // "GET /a?b=1 HTTP/1.1" becomes "GET /a?b=1", the form kept in Heard and Calls.
            var call = reader.ReadLine()!.Replace(" HTTP/1.1", "");
            var headers = new WebHeaderCollection();
            while (reader.ReadLine() is { Length: > 0 } header)
                headers.Add(header);

            var body = ReadBody(reader, headers);
            Heard.Add(call);
            // Splitting "GET /a?b=1" at the space and the question mark leaves "/a" at index 1, so
            // redirects are keyed by the path without its query. A redirected request skips Answer
            // and therefore never enters Calls.
            var isRedirected = Redirects.TryGetValue(call.Split(' ', '?')[1], out var redirect);
            var (status, reply) = isRedirected ? (redirect.Status, "{}") : Answer(call, headers["Authorization"], body);
            var location = isRedirected ? $"Location: {redirect.Location}\r\n" : "";
            // The reply states no length: its end is the closing of the connection when client is
            // disposed at the end of this round.
            client.GetStream().Write(Encoding.UTF8.GetBytes(
                $"HTTP/1.1 {status} -\r\n{location}Content-Type: application/json\r\nConnection: close\r\n\r\n{reply}"));
        }
    }

    private static string ReadBody(StreamReader reader, WebHeaderCollection headers)
    {
        // A missing header converts to 0 and gives an empty body. The length counts bytes but the
        // reader counts characters, so bodies must be ASCII.
        var body = new char[Convert.ToInt32(headers["Content-Length"])];
        if (body.Length > 0)
            reader.ReadBlock(body);
        return new string(body);
    }

    private (int Status, string Reply) Answer(string call, string? authorization, string body)
    {
        // Comes before the check of the header, since a client asking for its first token has none
        // to show.
        if (call == "POST /token")
        {
            return IsSigned(HttpUtility.ParseQueryString(body)["assertion"]!)
                ? (200, $$"""{ "access_token": "{{Token}}", "expires_in": 3600, "token_type": "Bearer" }""")
                : (400, """{ "error": "invalid_grant" }""");
        }

        if (authorization != "Bearer " + Token)
            return (401, "{}");

        Calls.Add((call, body));
        // A range such as "Sheet!A1:B2" is looked up as "A1:B2". The blocks keep the order of the
        // query, by which the client can match them to its ranges.
        var blocks = (HttpUtility.ParseQueryString(call.Split('?')[1]).GetValues("ranges") ?? []).Select(range =>
            Ranges.TryGetValue(range.Split('!')[1], out var rows) ? $$"""{ "values": {{rows}} }""" : "{}");
        return (200, $$"""{ "valueRanges": [{{string.Join(',', blocks)}}] }""");
    }

    /// <summary>
    /// The signature covers the header and claims in their encoded form, joined by the dot, so they
    /// are verified as sent and not decoded first. Any other number of parts gives false.
    /// </summary>
    private bool IsSigned(string assertion) => assertion.Split('.') is [var header, var claims, var signature]
        && _key.VerifyData(
            Encoding.ASCII.GetBytes($"{header}.{claims}"),
            Base64Url.DecodeFromChars(signature),
            HashAlgorithmName.SHA256,
            RSASignaturePadding.Pkcs1);
}
