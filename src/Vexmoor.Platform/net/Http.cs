using System.Net.Http.Headers;

namespace Vexmoor.Platform;

/// <summary>A file field of a form post.</summary>
public sealed record HttpFormFile(string Name, byte[] Data, string FileName, string ContentType);

/// <summary>
/// The fields of a form post, in order. Without files it is sent url-encoded, with files as
/// multipart form data.
/// </summary>
public sealed class HttpForm
{
    public List<KeyValuePair<string, string>> Fields { get; } = new();
    public List<HttpFormFile> Files { get; } = new();

    public HttpForm Add(string name, string value)
    {
        Fields.Add(new KeyValuePair<string, string>(name, value ?? ""));
        return this;
    }

    public HttpForm AddFile(string name, byte[] data, string fileName, string contentType)
    {
        Files.Add(new HttpFormFile(name, data ?? Array.Empty<byte>(), fileName, contentType));
        return this;
    }
}

/// <summary>What came back: <see cref="Error"/> is set when no usable answer arrived (network, time-out, or a status that is not a success).</summary>
public sealed record HttpAnswer(int Status, string Text, string Error)
{
    public bool Ok => Error == null;
}

/// <summary>The HTTP client the game talks through.</summary>
public interface IHttpClient
{
    /// <summary>Posts the form; never throws (failures come back as an answer with an error).</summary>
    Task<HttpAnswer> PostFormAsync(Uri address, HttpForm form, CancellationToken cancel = default);

    /// <summary>
    /// Gets the address and reads only the status (the body is not read); an answer that has not
    /// come within <paramref name="timeout"/> comes back as the error "timed out". Never throws.
    /// </summary>
    Task<HttpAnswer> GetStatusAsync(Uri address, TimeSpan timeout, CancellationToken cancel = default);
}

/// <summary>The platform's client: System.Net.Http with a time-out.</summary>
[RarelyRun("the game goes online only on a developer's request (its reports, the reachability check)")]
public sealed class SystemHttpClient : IHttpClient
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);
    // Made by the first request: a game that never goes online (the usual case) never loads the
    // networking stack's handler, its pools and its types.
    static HttpClient s_client;
    static HttpClient Shared => LazyInitializer.EnsureInitialized(ref s_client, static () => new HttpClient { Timeout = Timeout });

    public async Task<HttpAnswer> PostFormAsync(Uri address, HttpForm form, CancellationToken cancel = default)
    {
        try
        {
            using var content = Build(form);
            using var response = await Shared.PostAsync(address, content, cancel).ConfigureAwait(false);
            var text = await response.Content.ReadAsStringAsync(cancel).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            return new HttpAnswer(status, text, response.IsSuccessStatusCode ? null : $"HTTP {status}");
        }
        catch (Exception e)
        {
            return new HttpAnswer(0, "", e is TaskCanceledException ? "timed out" : e.Message);
        }
    }

    public async Task<HttpAnswer> GetStatusAsync(Uri address, TimeSpan timeout, CancellationToken cancel = default)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        limit.CancelAfter(timeout);
        try
        {
            using var response = await Shared.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            return new HttpAnswer(status, "", response.IsSuccessStatusCode ? null : $"HTTP {status}");
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            return new HttpAnswer(0, "", "timed out");
        }
        catch (Exception e)
        {
            return new HttpAnswer(0, "", e.Message);
        }
    }

    static HttpContent Build(HttpForm form)
    {
        if (form.Files.Count == 0) return new FormUrlEncodedContent(form.Fields);
        var multi = new MultipartFormDataContent();
        foreach (var (name, value) in form.Fields) multi.Add(new StringContent(value), name);
        foreach (var f in form.Files)
        {
            var part = new ByteArrayContent(f.Data);
            part.Headers.ContentType = MediaTypeHeaderValue.Parse(f.ContentType ?? "application/octet-stream");
            multi.Add(part, f.Name, f.FileName ?? f.Name);
        }
        return multi;
    }
}

/// <summary>The process's HTTP client; tests put a double of their own here.</summary>
public static class Http
{
    public static IHttpClient Client { get; set; } = new SystemHttpClient();
}
