/*
 * Serves scripted HTTP replies from a background task that starts in the constructor and handles
 * one request at a time. Tests register replies by path, point a client at BaseUrl and then
 * inspect Received. Dispose stops the listener, which also ends the task.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Game.Tests.Support;

/// <summary>
/// A small web server on the loopback address for the online clients' tests: each path answers
/// with what the test set (a text, bytes, a status), and every request is recorded.
/// </summary>
public sealed class FakeServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly Dictionary<string, Func<Request, (int Status, byte[] Body)>> _routes = new();
    /// <summary>
    /// Held while replies are registered and while Serve looks them up, because the two happen on
    /// different threads.
    /// </summary>
    private readonly object _lock = new();

    /// <summary>
    /// Path has no leading slash, so routes must be registered without one; Query keeps its
    /// question mark.
    /// </summary>
    public sealed record Request(string Method, string Path, string Query, byte[] Body, string ContentType);

    public List<Request> Received { get; } = new();

    public string BaseUrl { get; }

    public FakeServer()
    {
        // HttpListener needs a definite port, so a probe bound to port 0 lets the system pick a
        // free one, which is released before the listener takes it.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        BaseUrl = "http://127.0.0.1:" + port + "/";
        _listener.Prefixes.Add(BaseUrl);
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public void Answer(string path, string body, int status = 200) => Answer(path, Encoding.UTF8.GetBytes(body), status);

    public void Answer(string path, byte[] body, int status = 200) => Route(path, _ => (status, body));

    public void Route(string path, Func<Request, (int Status, byte[] Body)> answer)
    {
        lock (_lock) _routes[path] = answer;
    }

    private readonly Dictionary<string, string> _locations = new();

    /// <summary>Answers the path with a redirect (status 3xx) to <paramref name="location"/>, as written.</summary>
    public void Redirect(string path, string location, int status = 302)
    {
        lock (_lock) _locations[path] = location;
        Answer(path, Array.Empty<byte>(), status);
    }

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            // Stopping or closing the listener makes the pending wait throw, and that is the
            // normal way out of the loop.
            try { context = await _listener.GetContextAsync(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException) { return; }
            using var body = new MemoryStream();
            await context.Request.InputStream.CopyToAsync(body);
            var request = new Request(context.Request.HttpMethod, context.Request.Url!.AbsolutePath.TrimStart('/'),
                context.Request.Url.Query, body.ToArray(), context.Request.ContentType ?? "");
            Func<Request, (int, byte[])>? route;
            string? location;
            lock (_lock)
            {
                Received.Add(request);
                _routes.TryGetValue(request.Path, out route);
                _locations.TryGetValue(request.Path, out location);
            }
            // The answer is computed outside the lock, so a slow route does not block
            // registration. A path with no route gets 404 and an empty body.
            var (status, answer) = route?.Invoke(request) ?? (404, Array.Empty<byte>());
            context.Response.StatusCode = status;
            if (location != null) context.Response.Headers["Location"] = location;
            await context.Response.OutputStream.WriteAsync(answer);
            context.Response.Close();
        }
    }

    public void Dispose()
    {
        _listener.Stop();
        _listener.Close();
    }
}
