/*
 * Serves files held in memory over HTTPS on a loopback port, so that tests can run a client
 * through a real handshake. The constructor starts listening and launches one background loop,
 * which accepts a connection, completes TLS, answers one request and closes before it takes the
 * next. Tests fill Files by bare file name, connect to Address through TrustingHandler and read
 * Requests afterwards; both collections are concurrent because the loop runs beside the test.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Vontarelka.Tests;

/// <summary>The maker's server: real TLS on loopback, under a certificate that it signed itself.</summary>
internal sealed class PromoServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, so Address has the real port once Start has run.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly X509Certificate2 certificate = SelfSigned();

    public PromoServer()
    {
        listener.Start();
        // Nothing awaits the loop. Dispose stops the listener, which makes the pending accept
        // throw outside the try block and so ends it.
        _ = Task.Run(ServeAsync);
    }

    public string Address => $"https://{listener.LocalEndpoint}/crosspromo_small/";
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];
    public DateTime Modified { get; set; } = new(2026, 1, 1);

    /// <summary>Each as its method and file name.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>
    /// A connection that verifies the server in the usual way, with this one's certificate as a root.
    /// </summary>
    public HttpMessageHandler TrustingHandler()
    {
        var policy = new X509ChainPolicy { TrustMode = X509ChainTrustMode.CustomRootTrust };
        policy.CustomTrustStore.Add(certificate);
        return new SocketsHttpHandler { UseProxy = false, SslOptions = { CertificateChainPolicy = policy } };
    }

    public void Dispose() => listener.Dispose();

    private static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=promo", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        // The client compares the host in Address, an IP literal, with the certificate's names, so
        // this must be an IP entry and not a DNS name.
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using X509Certificate2 made = request.CreateSelfSigned(DateTime.UtcNow.AddDays(-1), DateTime.UtcNow.AddDays(1));
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }

    private async Task ServeAsync()
    {
        while (true)
        {
            using TcpClient client = await listener.AcceptTcpClientAsync();
            try
            {
                await using var stream = new SslStream(client.GetStream());
                await stream.AuthenticateAsServerAsync(certificate);
                await AnswerAsync(stream);
            }
            catch (Exception error) when (error is IOException or AuthenticationException)
            {
                // The game hung up, as it should on a certificate or a body that it does not like.
            }
        }
    }

    private async Task AnswerAsync(Stream stream)
    {
        using var reader = new StreamReader(stream, leaveOpen: true);
        if ((await reader.ReadLineAsync())?.Split(' ') is not [var method, var path, _])
            return;
        while (await reader.ReadLineAsync() is { Length: > 0 })
            continue;

        string name = Path.GetFileName(path);
        // Recorded before the reply goes out, so a client that has its answer finds its request
        // here.
        Requests.Enqueue($"{method} {name}");
        byte[]? body = Files.GetValueOrDefault(name);
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {(body is null ? "404 Not Found" : "200 OK")}\r\nConnection: close\r\n"
            + $"Last-Modified: {Modified:R}\r\nContent-Length: {body?.Length ?? 0}\r\n\r\n"));
        // Another method, such as HEAD, gets the same headers and no body. For an unknown name the
        // null array converts to an empty buffer, so nothing is written.
        if (method == "GET")
            await stream.WriteAsync(body);
    }
}
