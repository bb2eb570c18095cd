using System.Text.Json;
using Google.Apis.Auth.OAuth2;
using Google.Apis.Auth.OAuth2.Responses;
using Google.Apis.Http;

namespace Platform.Services;

/// <summary>Trades a service account's key for access tokens. No message of its own quotes either.</summary>
internal sealed class ServiceAccount(string credentialJson, string scope)
{
    private TokenResponse? _token;

    public async Task<string> GetTokenAsync(CancellationToken cancellation)
    {
        if (_token is { IsStale: false })
            return _token.AccessToken;

        var credential = ReadCredential();
        using var connection = credential.HttpClient;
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

    private ServiceAccountCredential ReadCredential()
    {
        try
        {
            using var json = JsonDocument.Parse(credentialJson);
            string? Member(string name) => json.RootElement.GetProperty(name).GetString();
            var account = new ServiceAccountCredential.Initializer(Member("client_email"), Member("token_uri"))
            {
                Scopes = [scope],
                DefaultExponentialBackOffPolicy = ExponentialBackOffPolicy.None,
            };
            return new ServiceAccountCredential(account.FromPrivateKey(Member("private_key")));
        }
        catch (Exception)
        {
            // The parsers throw many kinds, and their messages may quote the key.
            throw new SheetsException("The credential is not the key file of a service account.");
        }
    }
}
