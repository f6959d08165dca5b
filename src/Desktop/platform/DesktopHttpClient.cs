using System.Collections.Concurrent;
using System.Net.Http.Headers;
using System.Text;
using Game.Platform;

namespace Desktop.Platform;

/// <summary>
/// HTTP on the thread pool; answers are handed back to the main thread by <see cref="Pump"/>,
/// which the window calls at the start of every frame, so the game sees a request finish between
/// frames and never from another thread.
/// </summary>
public sealed class DesktopHttpClient : IPumpedHttpClient, IDisposable
{
    /// <summary>The largest answer read; a longer one fails the request instead of filling memory.</summary>
    public const int c_max_answer_bytes = 16 * 1024 * 1024;

    // Made on the first request: the HTTP stack and its TLS library take several megabytes that a
    // game with its online features off never needs.
    private HttpClient? _client;
    private readonly ConcurrentQueue<Action> _completions = new();

    public void Pump()
    {
        while (_completions.TryDequeue(out var complete)) complete();
    }

    private HttpRequest Send(string url, Func<HttpRequestMessage> build)
    {
        var request = new HttpRequest(url);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            request.Fail("not a web address");
            return request;
        }
        var client = _client ??= new HttpClient { Timeout = TimeSpan.FromSeconds(20), MaxResponseContentBufferSize = c_max_answer_bytes };
        _ = Task.Run(async () =>
        {
            try
            {
                using var message = build();
                using var response = await client.SendAsync(message).ConfigureAwait(false);
                var body = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
                _completions.Enqueue(() => request.Complete((int)response.StatusCode, body));
            }
            catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException)
            {
                _completions.Enqueue(() => request.Fail(e.Message));
            }
        });
        return request;
    }

    public HttpRequest Get(string url) => Send(url, () => new HttpRequestMessage(HttpMethod.Get, url));

    public HttpRequest PostForm(string url, IReadOnlyDictionary<string, string> fields)
        => Send(url, () => new HttpRequestMessage(HttpMethod.Post, url) { Content = new FormUrlEncodedContent(fields) });

    public HttpRequest PostMultipart(string url, IReadOnlyDictionary<string, string> fields, string fileField, string fileName, byte[] fileBytes)
        => Send(url, () =>
        {
            var form = new MultipartFormDataContent();
            foreach (var (k, v) in fields) form.Add(new StringContent(v, Encoding.UTF8), k);
            var file = new ByteArrayContent(fileBytes);
            file.Headers.ContentType = new MediaTypeHeaderValue("application/octet-stream");
            form.Add(file, fileField, fileName);
            return new HttpRequestMessage(HttpMethod.Post, url) { Content = form };
        });

    public HttpRequest PostJson(string url, string json, IReadOnlyDictionary<string, string>? headers = null)
        => Send(url, () =>
        {
            var message = new HttpRequestMessage(HttpMethod.Post, url) { Content = new StringContent(json, Encoding.UTF8, "application/json") };
            if (headers != null)
                foreach (var (k, v) in headers) message.Headers.TryAddWithoutValidation(k, v);
            return message;
        });

    public void Dispose() => _client?.Dispose();
}
