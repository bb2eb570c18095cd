/*
 * Checks how balance tables from a spreadsheet service replace the running config at start-up, and
 * how the client, the JSON writer and the price rounding behave alone. Start writes a credential
 * into the game's folder, points the config at the local SheetServer and takes the first step, in
 * which the tables load. Tests therefore change the server's Ranges, Redirects or IsSilent before
 * calling Start, and read the config, the log and the server's calls after it. Tests of
 * SheetsClient skip the game, and some pass a RecordingHandler to see what is sent.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;

namespace Tests.DevTests;

public sealed class BalanceTests : IDisposable
{
    /// <summary>
    /// Layer n of an island takes hn as hardness, cn as count and vn as its last number, so a row
    /// fills up to three layers.
    /// </summary>
    private const string SandHeader = """["h1","h2","h3","c1","c2","c3","v1","v2","v3"]""";

    private readonly SheetServer _server = new()
    {
        Ranges =
        {
            ["B2:C14"] = """[["Price","Value"], [100,5], [1234,1234,"note"]]""",
            ["D2:E14"] = """[["Price","Value"], [0,4], [1234,1234], [7]]""",
            ["O2:W22"] = $"[{SandHeader}, [3,5,7,10,20,30,1.5,2,2.5]]",
            ["M2:M22"] = """[["Bonus"], [11], [22], [33], [44]]""",
            ["B20:C20"] = """[["StartCoins", 77]]""",
        },
    };

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so ranges changed by one test do not
    /// reach another.
    /// </summary>
    public void Dispose() => _server.Dispose();

    [Fact]
    public void The_splash_overwrites_the_running_tables()
    {
        using var game = Start();
        var upgrades = game.Config.Upgrades.Upgrades;

        // 1234 is rounded to 1230 as a price. In this table the value is rounded as well, whereas
        // WheelCount below keeps 1234.
        Assert.Equal([new(100, 5), new(1230, 1230)], upgrades[EUpgrade.TrunkSize].Levels);
        // The row [7] has no second cell, and its value becomes 0.
        Assert.Equal([new(0, 4), new(1230, 1234), new(7, 0)], upgrades[EUpgrade.WheelCount].Levels);
        // The server has no range for this upgrade, so its own levels stay and a warning tells of
        // it.
        Assert.Equal(41, upgrades[EUpgrade.EnginePower].Levels.Count);
        // The island has two layers, so the third group of the row, 7, 30 and 2.5, is not used.
        // The colours are not in the sheet and stay as configured.
        Assert.Equal(
            [new(ESand.Yellow, 10, 3, 1.5f), new(ESand.Orange, 20, 5, 2)], game.Config.LevelsSmall.Levels[0].Sand);
        Assert.Equal([11, 22, 33, 44], game.Config.SecondStarReward.Coins);
        Assert.Equal(77, game.Config.SecondStarReward.StartCoins);

        Assert.Contains(game.Log.Warnings, line => line.StartsWith("Data not found for \"EnginePower\""));
        Assert.Contains(game.Log.Warnings, line => line.StartsWith("ForLoader!B2:C14 has cells without a header"));
        // Calls leaves out the token request, which is found in Heard; index 1 is thus the second
        // request for sheet values.
        Assert.Equal(
            "GET /v4/spreadsheets/small/values:batchGet"
                + "?ranges=ForLoader%21O2%3AW22&valueRenderOption=UNFORMATTED_VALUE",
            _server.Calls[1].Call);
    }

    [Fact]
    public void Rows_and_upgrades_that_the_game_lacks_are_skipped()
    {
        // Twenty equal rows are more than there are islands, and the surplus must end in a
        // warning, not an index error.
        _server.Ranges["O2:W22"] = $"[{SandHeader}{string.Concat(Enumerable.Repeat(", [3,5,7,9,9,9,1,1,1]", 20))}]";
        using var game = Start(playOn: false, configure: config =>
        {
            config.Upgrades.Upgrades.Remove(EUpgrade.TrunkSize);
            // Four layers are one more than the sheet has columns for; the last then repeats the
            // third, which gives 3, 5, 7, 7.
            config.LevelsSmall.Levels[0].Sand = [default, default, default, default];
        });

        Assert.Equal([3, 5, 7, 7], game.Config.LevelsSmall.Levels[0].Sand.Select(layer => layer.Hardness));
        Assert.Contains(game.Log.Warnings, line => line.StartsWith("ForLoader!B2:C14 is skipped"));
        Assert.Contains(game.Log.Warnings, line => line.StartsWith("ForLoader!O2:W22 has more rows"));
        // The table after the skipped ones is still loaded.
        Assert.Equal(77, game.Config.SecondStarReward.StartCoins);
    }

    [Fact]
    public void A_sheet_that_is_half_filled_in_leaves_the_game_playable()
    {
        // The first row ends after c1, so island 1 is skipped and keeps its own layers, while
        // island 2 takes the 9s of the second row.
        _server.Ranges["O2:W22"] = $"[{SandHeader}, [0,0,0,10], [3,5,7,9,9,9,1,1,1]]";
        _server.Ranges["M2:M22"] = """[["Bonus"], [11]]""";
        using var game = Start(profile: profile =>
        {
            // Level 2 is the third entry. The sheet lists two for TrunkSize, so that table is
            // skipped; it lists three for WheelCount, so that one is taken.
            profile.Upgrades[EUpgrade.TrunkSize].Value = 2;
            profile.Upgrades[EUpgrade.WheelCount].Value = 2;
        });
        var (upgrades, islands) = (game.Config.Upgrades.Upgrades, game.Config.LevelsSmall.Levels);

        // This looks up the level the player already has, which a shortened table would no longer
        // contain.
        Assert.True(game.Get<IGcUpgrade>().GetTrunkSize() > 0);
        Assert.Equal(3, upgrades[EUpgrade.WheelCount].Levels.Count);
        Assert.All(islands[0].Sand, layer => Assert.True(layer.Count > 10));
        Assert.All(islands[1].Sand, layer => Assert.Equal(9, layer.Count));
        foreach (var range in new[] { "B2:C14 is skipped", "O2:W22 is skipped for island 1", "M2:M22 has fewer" })
            Assert.Contains(game.Log.Warnings, line => line.Contains(range));

        game.TravelTo(2);
        game.Get<IGcLevel>().IncreaseProgress(1);
        // The sheet gives just the first bonus, so the second island must still pay the amount
        // already in the config.
        game.RunUntil(() => game.Coins == game.Config.SecondStarReward.Coins[1]);
        Assert.Equal(11, game.Config.SecondStarReward.Coins[0]);
    }

    [Theory]
    [InlineData("offline", "could not be reached")]
    [InlineData("no address", "no web address")]
    [InlineData("plain http", "The base address http://10.255.255.1 is refused")]
    [InlineData("silent", "did not answer in time")]
    [InlineData("another key", "credential was refused")]
    [InlineData("broken key", "not the key file")]
    [InlineData("no key", "cannot be read")]
    [InlineData("text cell", "ForLoader!O2:W22 has a cell that is not the number expected, at $[0].h2")]
    [InlineData("redirected token", "/token was redirected (HTTP 307) to http://balance.invalid")]
    [InlineData("redirected sheet", "values:batchGet was redirected (HTTP 302) to http://balance.invalid")]
    public void A_failure_is_one_line_and_the_game_starts_with_the_later_tables_unchanged(string fault, string said)
    {
        // With a stranger's key, a plain address that slipped through would still see nothing: the token is refused
        // on loopback first.
        using var stranger = RSA.Create(2048);
        var credential = _server.Credential(fault is "another key" or "plain http" ? stranger : null);
        // The cell's text is 5, "h3":9, which would pass as two fields if it were put into the
        // JSON unquoted. The other faults stop the load before this range is read.
        _server.Ranges["O2:W22"] = $"""[{SandHeader}, [3, "5, \"h3\":9"]]""";
        _server.IsSilent = fault == "silent";
        if (fault == "redirected token")
            _server.Redirects["/token"] = (307, "http://balance.invalid/token");
        if (fault == "redirected sheet")
            _server.Redirects["/v4/spreadsheets/small/values:batchGet"] = (302, "http://balance.invalid/");

        // Bound but not listening, so that it refuses calls and no other program can take its port.
        using var deadEnd = new Socket(SocketType.Stream, ProtocolType.Tcp);
        deadEnd.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        var address = fault switch
        {
            "offline" => $"http://{IPAddress.Loopback}:{((IPEndPoint)deadEnd.LocalEndPoint!).Port}",
            "no address" => "",
            "plain http" => "http://10.255.255.1",
            _ => _server.Address,
        };

        // A question mark is not a base64 character, so the key cannot be decoded, while the JSON
        // around it stays valid.
        using var game = Start(
            credential: fault == "broken key" ? credential.Replace("MII", "???") : credential,
            configure: config =>
            {
                // The silent server should not cost a minute of waiting; elsewhere the long limit
                // keeps a slow machine from turning another fault into a timeout.
                config.GoogleSheets.Timeout = fault == "silent" ? 0 : 60;
                config.GoogleSheets.BaseAddress = address;
                // The file is written as key.json, so the longer name points to nothing.
                config.GoogleSheets.CredentialJsonPath += fault == "no key" ? ".old" : "";
            });

        var line = Assert.Single(game.Log.Warnings, line => line.StartsWith("Loading the balance stopped."));
        Assert.Contains(said, line);
        Assert.DoesNotContain('\n', line);
        // The sheet's first row would have set 3 here, and 77 below.
        Assert.Equal(0, game.Config.LevelsSmall.Levels[0].Sand[0].Hardness);
        Assert.NotEqual(77, game.Config.SecondStarReward.StartCoins);
        // Looks through the whole log, not just the warnings, as neither the key nor the token may
        // be written there.
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("PRIVATE KEY") || line.Contains(SheetServer.Token));
    }

    [Theory]
    [InlineData(false, "small")]
    [InlineData(true, "")]
    public void Nothing_is_loaded_in_a_normal_run_or_without_an_id(bool isDevelopment, string id)
    {
        // Start turns small levels on, so the small spreadsheet's id is the one that matters.
        using var game = Start(
            isDevelopment, playOn: false, configure: config => config.GoogleSheets.SpreadsheetId_Small = id);
        Assert.Empty(_server.Calls);
    }

    [Fact]
    public void The_normal_islands_have_a_spreadsheet_of_their_own()
    {
        using var game = Start(playOn: false, configure: config => config.FeatureFlags.SmallLevels = false);
        // A call reads "GET /v4/spreadsheets/normal/values...", so the piece at index 3 after
        // splitting at slashes is the id.
        Assert.Equal(["normal", "normal", "normal"], _server.Calls.Select(call => call.Call.Split('/')[3]));
    }

    [Theory]
    [InlineData("http://10.255.255.1", null, "The base address http://10.255.255.1 is refused")]
    [InlineData("http://example.invalid", null, "The base address http://example.invalid is refused")]
    [InlineData(null, "http://example.invalid/token", "The credential's token_uri http://example.invalid/token is")]
    [InlineData(null, "http://10.255.255.1/token", "The credential's token_uri http://10.255.255.1/token is")]
    [InlineData("ftp://127.0.0.1", null, "The base address \"ftp://127.0.0.1\" is no web address")]
    [InlineData(null, "token", "The credential's token_uri \"token\" is no web address")]
    public void The_token_goes_only_to_an_https_or_a_loopback_address(string? address, string? tokenUri, string said)
    {
        // With no handler behind it, this one notes a request and then throws, so an address that
        // slipped through would show in Requests.
        using var handler = new RecordingHandler();
        // The constructor and the call are both inside, so the refusal may come from either.
        var error = Assert.Throws<SheetsException>(() =>
            new SheetsClient(
                address ?? _server.Address, _server.Credential(tokenUri: tokenUri), TimeSpan.FromMinutes(1), handler)
            .BatchGet("id", ["A!B2:C2"]));

        Assert.StartsWith(said, error.Message);
        Assert.Empty(handler.Requests);
    }

    [Theory]
    [InlineData("/token", 307, "http://balance.invalid/token")]
    [InlineData("/token", 302, "http://balance.invalid/token")]
    [InlineData("/token", 308, "https://balance.invalid/token")]
    [InlineData("/token", 307, "/elsewhere")]
    [InlineData("/v4/spreadsheets/id/values:batchGet", 302, "http://balance.invalid/")]
    [InlineData("/v4/spreadsheets/id/values:batchGet", 307, "https://balance.invalid/")]
    [InlineData("/v4/spreadsheets/id/values:batchGet", 301, "/elsewhere")]
    public void Neither_the_token_nor_the_request_for_it_follows_a_redirect(string path, int status, string location)
    {
        _server.Redirects[path] = (status, location);
        // No handler is given here, so the client's own transport is what must not follow the
        // redirect.
        var client = new SheetsClient(_server.Address, _server.Credential(), TimeSpan.FromMinutes(1));

        var error = Assert.Throws<SheetsException>(() => client.BatchGet("id", ["ForLoader!B2:C14"]));

        var target = new Uri(new Uri(_server.Address), location).GetLeftPart(UriPartial.Authority);
        Assert.Equal($"{path} was redirected (HTTP {status}) to {target}, and redirects are not followed.", error.Message);
        // A redirected token request ends the exchange after one call, a redirected sheet after
        // two. A followed "/elsewhere" would show up as one more path.
        Assert.Equal(
            path == "/token" ? ["/token"] : ["/token", path], _server.Heard.Select(call => call.Split(' ', '?')[1]));
    }

    [Fact]
    public void A_loopback_address_is_served_and_the_token_and_the_sheet_both_go_through_the_given_handler()
    {
        // SocketsHttpHandler follows redirects by default, and it would do so behind the recorder,
        // where the extra request is not noted.
        using var handler = new RecordingHandler(new SocketsHttpHandler { AllowAutoRedirect = false });
        var client = new SheetsClient(_server.Address, _server.Credential(), TimeSpan.FromMinutes(1), handler);

        client.BatchGet("id", ["ForLoader!B2:C14"]);
        client.BatchGet("id", ["ForLoader!B2:C14"]);

        const string Read = "GET /v4/spreadsheets/id/values:batchGet";
        // Two reads need one POST: the client keeps the token for the second.
        Assert.Equal(["POST /token", Read, Read], handler.Requests);
    }

    [Fact]
    public void An_update_stores_raw_rows()
    {
        new SheetsClient(_server.Address, _server.Credential(), TimeSpan.FromMinutes(1))
            .Update("id", "A!B2:C2", [["=1", 2.5]]);

        // RAW makes the service store "=1" as text and not as a formula. The range is escaped in
        // the address but plain in the body.
        Assert.Equal(
            ("PUT /v4/spreadsheets/id/values/A%21B2%3AC2?valueInputOption=RAW",
                """{"range":"A!B2:C2","majorDimension":"ROWS","values":[["=1",2.5]]}"""),
            Assert.Single(_server.Calls));
    }

    [Fact]
    public void Numbers_are_written_plainly_and_all_else_is_quoted()
    {
        var range = new ValueRange("A1", [["Price", "a\":1"], [100.0, 1.5], [true]]);
        // 100.0 loses its fraction, the quote in the header is escaped so that it cannot end the
        // name early, and true becomes the text "True". The short last row simply lacks the second
        // field.
        Assert.Equal("""[ { "Price":100, "a\u0022:1":1.5 }, { "Price":"True" } ]""", SheetJson.List(range));
    }

    /// <summary>
    /// The expected values are multiples of ever larger steps: 1234 goes to 1230, the nearest ten,
    /// 1585 to 1575, the nearest 25, and 12345 to 12300, the nearest hundred. int.MaxValue must
    /// come back unchanged, as nothing higher fits in an int.
    /// </summary>
    [Fact]
    public void Prices_are_rounded_in_steps_that_grow_with_them() => Assert.Equal(
        [0, 99, 150, 204, 1000, 1230, 1575, 4550, 12300, 990000, int.MaxValue],
        new[] { 0, 99, 150, 203, 999, 1234, 1585, 4567, 12345, 987654, int.MaxValue }.Select(BalanceLoader.Beautify));

    /// <summary>Notes every request that it is given, and passes it on only to a handler that it was given.</summary>
    private sealed class RecordingHandler(HttpMessageHandler? next = null) : HttpMessageHandler
    {
        /// <summary>
        /// SendAsync is protected on a handler, so another handler can be called only through an
        /// invoker, which also disposes it.
        /// </summary>
        private readonly HttpMessageInvoker? _next = next is null ? null : new(next);

        public List<string> Requests { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancellation)
        {
            // Noted before sending, so a request that then fails is still seen. The host and the
            // query are left out.
            Requests.Add($"{request.Method} {request.RequestUri!.AbsolutePath}");
            return _next?.SendAsync(request, cancellation)
                ?? throw new HttpRequestException("Not sent: no request leaves this test.");
        }

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                _next?.Dispose();
            base.Dispose(disposing);
        }
    }

    private Play Start(
        bool isDevelopment = true,
        bool playOn = true,
        string? credential = null,
        Action<RootConfig>? configure = null,
        Action<GameProfile>? profile = null)
    {
        // A null credential means the server's own. Play on runs the game until it is loaded;
        // without it the game stays just after its first step.
        var game = Play.NewGame(new()
        {
            FromSplash = true,
            SmallLevels = true,
            IsDevelopment = isDevelopment,
            Profile = profile,
            PrepareFolder = folder =>
                File.WriteAllText(Path.Combine(folder, "key.json"), credential ?? _server.Credential()),
            Configure = config =>
            {
                config.GoogleSheets = new()
                {
                    SpreadsheetId_Normal = "normal",
                    SpreadsheetId_Small = "small",
                    CredentialJsonPath = "key.json",
                    BaseAddress = _server.Address,
                    Timeout = 60,
                };
                // Runs after the defaults above are in place, so a test can change a single
                // setting and keep the others.
                configure?.Invoke(config);
            },
        });
        // The load is over when this step returns: tests that do not play on read the tables and
        // the server's calls straight after it.
        game.Step();
        if (playOn)
            game.RunUntilLoaded();
        return game;
    }
}
