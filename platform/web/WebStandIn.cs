using System.Net;
using System.Text.Json;

namespace Valquor.Platform;

public sealed record WebPost(Uri Address, string? ContentType, string Body);

/// <summary>Gives real clients whose requests end in this process: the two area lookups, the purchase backend and web pages.</summary>
public sealed class WebStandIn() : StandIn("web"), IWeb
{
    private readonly List<WebPost> _posts = [];

    /// <summary>What was posted in this run. Bodies hold receipts, so the journal has only their length.</summary>
    public IReadOnlyList<WebPost> Posts => _posts;

    public HttpClient CreateClient() => new(new Handler(this));

    private static (string Route, string MediaType, string Body) Page(Uri address) => address.AbsolutePath switch
    {
        "/api/v1/user-lookup" => ("AreaLookup", "application/json", JsonSerializer.Serialize(new { identifier = PlatformSettings.Area })),
        "/getconfig/pubvendors" =>
            ("AreaLookup", "application/json", JsonSerializer.Serialize(new { is_request_in_eea_or_unknown = PlatformSettings.Area == "gdpr" })),
        "/android/transactions" => ("Transactions", "application/json", "{}"),
        _ => ("Page", "text/html", ""),
    };

    /// <summary>
    /// The client's own awaits continue on the thread pool whenever a synchronisation context is current. Without one they run here
    /// and now, so the caller hears of the answer on a fixed frame.
    /// </summary>
    private static void CompleteInline(Action complete)
    {
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            complete();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }

    private Task<HttpResponseMessage> Serve(HttpRequestMessage request)
    {
        var address = request.RequestUri!;
        var (route, mediaType, body) = Page(address);
        var contentType = request.Content?.Headers.ContentType?.MediaType;
        var posted = request.Content is null ? null : new StreamReader(request.Content.ReadAsStream()).ReadToEnd();
        var response = new TaskCompletionSource<HttpResponseMessage>();
        Answer(route, new { request.Method.Method, url = address, contentType, length = posted?.Length }, reached => CompleteInline(() =>
        {
            if (!reached || !PlatformSettings.Online)
            {
                response.SetException(new StandInException(Service, route));
                return;
            }

            if (posted is not null)
            {
                _posts.Add(new(address, contentType, posted));
            }

            var answer = new HttpResponseMessage((HttpStatusCode)Setting($"{route}.status", 200))
            {
                Content = new StringContent(Setting($"{route}.body", body)),
            };
            answer.Content.Headers.ContentType = Setting($"{route}.mediaType", mediaType) is { Length: > 0 } type ? new(type) : null;
            response.SetResult(answer);
        }));
        return response.Task;
    }

    private sealed class Handler(WebStandIn web) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            web.Serve(request);
    }
}
