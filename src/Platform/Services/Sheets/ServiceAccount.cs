using System.Text.Json;
using Google.Apis.Auth.OAuth2;
using Google.Apis.Auth.OAuth2.Responses;
using Google.Apis.Http;

namespace Platform.Services;

/// <summary>Trades a service account's key for access tokens. No message of its own quotes either.</summary>
/// <param name="handler">Carries the token requests, and answers a redirect itself.</param>
internal sealed class ServiceAccount(string credentialJson, string scope, HttpMessageHandler handler)
{
    private readonly ServiceAccountCredential.Initializer _account = Read(credentialJson, scope, handler);
    private TokenResponse? _token;

    /// <summary>Where the signed request for a token goes.</summary>
    public string? TokenUri => _account.TokenServerUrl;

    public async Task<string> GetTokenAsync(CancellationToken cancellation)
    {
        if (_token is { IsStale: false })
            return _token.AccessToken;

        var credential = new ServiceAccountCredential(_account);
        using var connection = credential.HttpClient;

        // The handler below refuses a redirect; the credential's own would post the assertion on to its target.
        connection.MessageHandler.FollowRedirect = false;
        try
        {
            await credential.RequestAccessTokenAsync(cancellation);
        }
        catch (TokenResponseException refusal)
        {
            throw new SheetsException($"The credential was refused (HTTP {(int?)refusal.StatusCode}).");
        }

        return (_token = credential.Token).AccessToken;
    }

    private static ServiceAccountCredential.Initializer Read(
        string credentialJson, string scope, HttpMessageHandler handler)
    {
        try
        {
            using var json = JsonDocument.Parse(credentialJson);
            string? Member(string name) => json.RootElement.GetProperty(name).GetString();
            var account = new ServiceAccountCredential.Initializer(Member("client_email"), Member("token_uri"))
            {
                Scopes = [scope],
                DefaultExponentialBackOffPolicy = ExponentialBackOffPolicy.None,
                HttpClientFactory = new Through(handler),
            };
            return account.FromPrivateKey(Member("private_key"));
        }
        catch (Exception)
        {
            // The parsers throw many kinds, and their messages may quote the key.
            throw new SheetsException("The credential is not the key file of a service account.");
        }
    }

    /// <summary>Makes the credential's clients on the given handler.</summary>
    private sealed class Through(HttpMessageHandler handler) : HttpClientFactory
    {
        protected override HttpMessageHandler CreateHandler(CreateHttpClientArgs args) => new Lent(handler);
    }

    /// <summary>Passes requests on to a handler that it does not own: the credential disposes its client.</summary>
    private sealed class Lent(HttpMessageHandler handler) : HttpMessageHandler
    {
        private readonly HttpMessageInvoker _owner = new(handler, disposeHandler: false);

        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancellation) => _owner.SendAsync(request, cancellation);

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                _owner.Dispose();
            base.Dispose(disposing);
        }
    }
}
