/*
 * Gives the tests a small local web server and two IWeb implementations that lead to it. The
 * constructor picks a port, starts the listener and serves requests one after another in a
 * background task until Dispose stops it. Tests hand Origin to the code they check, or wrap the
 * server in SecureToLoopbackWeb when the addresses are fixed, and read Requests afterwards.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace KorvantaGames.Tests.Consent;

/// <summary>A web server on this machine's loopback address that answers every request with one status and body, and keeps what it got.</summary>
public sealed class Loopback : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly Task _serving;

    public Loopback(int status = 200, string body = "", string? mediaType = "application/json")
    {
        // The listener's prefix needs a definite port, so a probe on port 0 lets the system choose
        // a free one. It must be stopped again before the listener can take that port.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Origin = $"http://127.0.0.1:{port}";
        _listener.Prefixes.Add(Origin + "/");
        // Started before the task, so the loop finds IsListening true and requests are accepted
        // once the constructor returns.
        _listener.Start();
        _serving = Task.Run(async () =>
        {
            while (_listener.IsListening)
            {
                HttpListenerContext context;
                try
                {
                    // Stopping the listener makes this wait throw, which the filter takes as the
                    // normal end. An exception while still listening faults the task instead.
                    context = await _listener.GetContextAsync();
                }
                catch (Exception) when (!_listener.IsListening)
                {
                    return;
                }

                using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
                var received = (context.Request.HttpMethod, context.Request.Url!.AbsolutePath, context.Request.ContentType, await reader.ReadToEndAsync());
                lock (Requests)
                {
                    // Recorded before the response is written, so a client that has its answer can
                    // count on finding its request here.
                    Requests.Add(received);
                }

                context.Response.StatusCode = status;
                // A null media type leaves the Content-Type header out.
                if (mediaType is not null)
                {
                    context.Response.ContentType = mediaType;
                }

                var bytes = Encoding.UTF8.GetBytes(body);
                await context.Response.OutputStream.WriteAsync(bytes);
                context.Response.Close();
            }
        });
    }

    /// <summary>The scheme, host and port to send to.</summary>
    public string Origin { get; }

    public List<(string Method, string Path, string? ContentType, string Body)> Requests { get; } = [];

    public void Dispose()
    {
        // Stopping comes first because it ends the pending wait for a request; only then can the
        // serving task finish within the five seconds.
        _listener.Stop();
        _listener.Close();
        _serving.Wait(TimeSpan.FromSeconds(5));
    }
}

/// <summary>Real clients with nothing in between, for talking to <see cref="Loopback"/>.</summary>
public sealed class DirectWeb : Valquor.Platform.IWeb
{
    public HttpClient CreateClient() => new();
}

/// <summary>Real clients that send every secure request to a <see cref="Loopback"/> in plain text instead.</summary>
public sealed class SecureToLoopbackWeb(Loopback server) : Valquor.Platform.IWeb
{
    public HttpClient CreateClient() => new(new Redirect(server.Origin));

    private sealed class Redirect(string origin) : DelegatingHandler(new HttpClientHandler())
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            request.RequestUri = new Uri(origin + request.RequestUri!.PathAndQuery);
            return base.SendAsync(request, cancellationToken);
        }
    }
}
