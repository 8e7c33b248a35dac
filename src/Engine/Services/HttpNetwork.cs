using System.Net;

namespace Engine;

/// <summary>Sends real requests only where an address is configured. Without one it answers by itself: every service is local.</summary>
public sealed class HttpNetwork : INetwork
{
    // A redirect is an answer already, and following it would reach an address that nobody configured.
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }));

    public bool IsReachable => true;

    public async Task<WebReply> SendAsync(
        HttpMethod method, string? address, float timeoutSeconds, CancellationToken cancellation = default)
    {
        if (string.IsNullOrWhiteSpace(address))
            return new WebReply((int)HttpStatusCode.NoContent);
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return WebReply.None;

        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        deadline.CancelAfter(TimeSpan.FromSeconds(Math.Max(0f, timeoutSeconds)));
        try
        {
            using var request = new HttpRequestMessage(method, uri);
            using var response = await Client.Value
                .SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token)
                .ConfigureAwait(false);
            return new WebReply((int)response.StatusCode);
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException)
        {
            return WebReply.None;
        }
    }
}
