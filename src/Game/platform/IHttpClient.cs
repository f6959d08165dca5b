namespace Game.Platform;

/// <summary>
/// One request in flight. The host completes it on the main thread between frames; callers poll
/// <see cref="IsDone"/> from a timed step.
/// </summary>
public sealed class HttpRequest
{
    public HttpRequest(string url) => Url = url;

    public string Url { get; }
    public bool IsDone { get; private set; }
    public bool IsError { get; private set; }
    public string Error { get; private set; } = "";
    public int StatusCode { get; private set; }
    public byte[] Bytes { get; private set; } = Array.Empty<byte>();
    public string Text => System.Text.Encoding.UTF8.GetString(Bytes);

    public void Complete(int statusCode, byte[] body)
    {
        StatusCode = statusCode;
        Bytes = body;
        IsError = statusCode < 200 || statusCode >= 300;
        if (IsError) Error = "HTTP " + statusCode;
        IsDone = true;
    }

    public void Fail(string error)
    {
        IsError = true;
        Error = error;
        IsDone = true;
    }
}

/// <summary>Asynchronous HTTP: GET, url-encoded POST, multipart with one file, JSON with headers.</summary>
public interface IHttpClient
{
    HttpRequest Get(string url);
    HttpRequest PostForm(string url, IReadOnlyDictionary<string, string> fields);
    HttpRequest PostMultipart(string url, IReadOnlyDictionary<string, string> fields, string fileField, string fileName, byte[] fileBytes);
    HttpRequest PostJson(string url, string json, IReadOnlyDictionary<string, string>? headers = null);
}

/// <summary>A client whose answers are handed to the game once a frame, between frames.</summary>
public interface IPumpedHttpClient : IHttpClient
{
    /// <summary>Completes the requests whose answers have arrived. The host calls it once per frame.</summary>
    void Pump();
}

/// <summary>
/// The headless client: answers from a table of scripted replies by url, after a given number of
/// polls; an unknown url fails. Every request is recorded for the test to inspect.
/// </summary>
public sealed class ScriptedHttpClient : IPumpedHttpClient
{
    private readonly Dictionary<string, (int Status, byte[] Body)> _replies = new();
    private readonly List<HttpRequest> _pending = new();

    public List<(string Method, string Url, string Body)> Sent { get; } = new();

    public void Reply(string url, string body, int status = 200) => _replies[url] = (status, System.Text.Encoding.UTF8.GetBytes(body));

    /// <summary>Completes every request made so far. The headless host calls it once per frame.</summary>
    public void Pump()
    {
        foreach (var request in _pending)
        {
            if (_replies.TryGetValue(request.Url, out var reply)) request.Complete(reply.Status, reply.Body);
            else request.Fail("no route to " + request.Url);
        }
        _pending.Clear();
    }

    private HttpRequest Track(string method, string url, string body)
    {
        Sent.Add((method, url, body));
        var request = new HttpRequest(url);
        _pending.Add(request);
        return request;
    }

    public HttpRequest Get(string url) => Track("GET", url, "");
    public HttpRequest PostForm(string url, IReadOnlyDictionary<string, string> fields)
        => Track("POST", url, string.Join("&", fields.Select(f => Uri.EscapeDataString(f.Key) + "=" + Uri.EscapeDataString(f.Value))));
    public HttpRequest PostMultipart(string url, IReadOnlyDictionary<string, string> fields, string fileField, string fileName, byte[] fileBytes)
        => Track("MULTIPART", url, fileField + ":" + fileName + ":" + fileBytes.Length);
    public HttpRequest PostJson(string url, string json, IReadOnlyDictionary<string, string>? headers = null) => Track("JSON", url, json);
}
