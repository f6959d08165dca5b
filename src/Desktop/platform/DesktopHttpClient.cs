using System.Collections.Concurrent;
using System.Net.Http.Headers;
using System.Text;
using Game.Platform;

namespace Desktop.Platform;

/// <summary>
/// HTTP on the thread pool; answers are handed back to the main thread by <see cref="Pump"/>,
/// which the window calls at the start of every frame, so the game sees a request finish between
/// frames and never from another thread. Every request ends, answered or failed, whatever happens
/// on the way. Redirects are followed here, not by the HTTP stack: up to
/// <see cref="c_max_redirects"/>, to web addresses only (a redirect to "file:" or any other scheme
/// fails the request).
/// </summary>
public sealed class DesktopHttpClient : IPumpedHttpClient, IDisposable
{
    /// <summary>The largest answer read; a longer one fails the request instead of filling memory.</summary>
    public const int c_max_answer_bytes = 16 * 1024 * 1024;

    /// <summary>The most redirects one request follows.</summary>
    public const int c_max_redirects = 5;

    // Made on the first request: the HTTP stack and its TLS library take several megabytes that a
    // game with its online features off never needs.
    private HttpClient? _client;
    private readonly ConcurrentQueue<Action> _completions = new();

    public void Pump()
    {
        while (_completions.TryDequeue(out var complete)) complete();
    }

    private static bool IsWebAddress(Uri uri) => uri.IsAbsoluteUri && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    private HttpRequest Send(string url, Func<Uri, HttpRequestMessage> build)
    {
        var request = new HttpRequest(url);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !IsWebAddress(uri))
        {
            request.Fail("not a web address");
            return request;
        }
        var client = _client ??= new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
        {
            Timeout = TimeSpan.FromSeconds(20),
            MaxResponseContentBufferSize = c_max_answer_bytes,
        };
        _ = Task.Run(async () =>
        {
            try
            {
                var (status, body) = await Follow(client, uri, build).ConfigureAwait(false);
                _completions.Enqueue(() => request.Complete(status, body));
            }
            catch (Exception e)
            {
                // Whatever went wrong, the request ends: the game waits on it.
                _completions.Enqueue(() => request.Fail(e is RedirectRefused ? e.Message : e.GetType().Name + ": " + e.Message));
            }
        });
        return request;
    }

    private sealed class RedirectRefused(string message) : Exception(message);

    // Sends the request, following redirects to web addresses; a 303 (and a 301 or 302 after a
    // POST) goes on as a GET without a body, as browsers do.
    private static async Task<(int Status, byte[] Body)> Follow(HttpClient client, Uri uri, Func<Uri, HttpRequestMessage> build)
    {
        bool asGet = false;
        for (int redirects = 0; ; redirects++)
        {
            using var message = asGet ? new HttpRequestMessage(HttpMethod.Get, uri) : build(uri);
            using var response = await client.SendAsync(message).ConfigureAwait(false);
            int status = (int)response.StatusCode;
            if (status is 301 or 302 or 303 or 307 or 308)
            {
                if (redirects >= c_max_redirects) throw new RedirectRefused("too many redirects");
                var location = response.Headers.Location ?? throw new RedirectRefused("a redirect without an address");
                if (!location.IsAbsoluteUri) location = new Uri(uri, location);
                if (!IsWebAddress(location)) throw new RedirectRefused("redirected to a non-web address (" + location.Scheme + ")");
                asGet |= status == 303 || (status is 301 or 302 && message.Method == HttpMethod.Post);
                uri = location;
                continue;
            }
            var body = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            return (status, body);
        }
    }

    public HttpRequest Get(string url) => Send(url, to => new HttpRequestMessage(HttpMethod.Get, to));

    public HttpRequest PostForm(string url, IReadOnlyDictionary<string, string> fields)
        => Send(url, to => new HttpRequestMessage(HttpMethod.Post, to) { Content = new FormUrlEncodedContent(fields) });

    public HttpRequest PostMultipart(string url, IReadOnlyDictionary<string, string> fields, string fileField, string fileName, byte[] fileBytes)
        => Send(url, to =>
        {
            var form = new MultipartFormDataContent();
            foreach (var (k, v) in fields) form.Add(new StringContent(v, Encoding.UTF8), k);
            var file = new ByteArrayContent(fileBytes);
            file.Headers.ContentType = new MediaTypeHeaderValue("application/octet-stream");
            form.Add(file, fileField, fileName);
            return new HttpRequestMessage(HttpMethod.Post, to) { Content = form };
        });

    public HttpRequest PostJson(string url, string json, IReadOnlyDictionary<string, string>? headers = null)
        => Send(url, to =>
        {
            var message = new HttpRequestMessage(HttpMethod.Post, to) { Content = new StringContent(json, Encoding.UTF8, "application/json") };
            if (headers != null)
                foreach (var (k, v) in headers) message.Headers.TryAddWithoutValidation(k, v);
            return message;
        });

    public void Dispose() => _client?.Dispose();
}
