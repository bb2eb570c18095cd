namespace Platform.Services;

/// <summary>
/// Refuses every redirect, so that the token and the signed request for it reach no address but the one that was
/// checked. The handler below must not follow redirects itself.
/// </summary>
internal sealed class Unredirected(HttpMessageHandler transport) : DelegatingHandler(transport)
{
    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellation)
    {
        var response = await base.SendAsync(request, cancellation);
        if ((int)response.StatusCode is < 300 or >= 400 || response.Headers.Location is not { } location)
            return response;

        response.Dispose();

        // Only the host is named: the rest of the address is the server's to fill in, with anything that it was sent.
        var target = new Uri(request.RequestUri!, location).GetLeftPart(UriPartial.Authority);
        throw new SheetsException(
            $"{request.RequestUri!.AbsolutePath} was redirected (HTTP {(int)response.StatusCode}) to {target}, "
                + "and redirects are not followed.");
    }
}
