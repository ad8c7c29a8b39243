/*
 * Runs HTTP requests on the thread pool while the caller steps a routine on its own thread. Head
 * and Get both return Send's iterator, so nothing is sent until it is enumerated. Send polls the
 * task once a frame, then logs and answers; SendAsync reports failure by throwing, which Send
 * turns into null. The requests share one client, built on first use and kept until Dispose.
 */
using System.Net.NetworkInformation;

namespace Vontarelka.Platform.Services;

/// <summary>
/// Requests over verified TLS, capped in size and time. Each is a routine to be waited through, and answers on the
/// game's thread: with null for any failure, which it logs.
/// </summary>
public sealed class WebAccess(Func<HttpMessageHandler> createHandler, Action<string> log) : IDisposable
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    public const int MaxBodyBytes = 1024 * 1024;

    private readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(createHandler()) { Timeout = Timeout, MaxResponseContentBufferSize = MaxBodyBytes });

    /// <summary>The address, if it is a whole https address.</summary>
    public static Uri? ParseSecure(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme == Uri.UriSchemeHttps ? uri : null;

    /// <summary>
    /// Sends nothing. A loopback address passes with no network up, and one that is not https never
    /// does.
    /// </summary>
    public static bool CanReach(string address) =>
        ParseSecure(address) is { } uri && (uri.IsLoopback || NetworkInterface.GetIsNetworkAvailable());

    public IEnumerable<Wait> Head(string address, Action<WebResponse?> answer) =>
        Send(HttpMethod.Head, address, answer);

    public IEnumerable<Wait> Get(string address, Action<WebResponse?> answer) => Send(HttpMethod.Get, address, answer);

    public void Dispose()
    {
        // Reading Value here unasked would build a client only to dispose of it.
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private IEnumerable<Wait> Send(HttpMethod method, string address, Action<WebResponse?> answer)
    {
        Task<WebResponse> request = Task.Run(() => SendAsync(method, address));
        while (!request.IsCompleted)
            yield return Wait.NextFrame;

        // A timeout cancels the task instead of faulting it, so Exception is null and the message
        // falls back to "timed out".
        if (!request.IsCompletedSuccessfully)
            log($"{method} :: {address} failed: {request.Exception?.GetBaseException().Message ?? "timed out"}");
        answer(request.IsCompletedSuccessfully ? request.Result : null);
    }

    private async Task<WebResponse> SendAsync(HttpMethod method, string address)
    {
        Uri uri = ParseSecure(address) ?? throw new HttpRequestException("It is not an https address.");
        using var request = new HttpRequestMessage(method, uri);
        using HttpResponseMessage response = await client.Value.SendAsync(request);
        HttpContent content = response.EnsureSuccessStatusCode().Content;
        return new WebResponse(content.Headers.LastModified?.ToString("R") ?? "", await content.ReadAsByteArrayAsync());
    }
}
