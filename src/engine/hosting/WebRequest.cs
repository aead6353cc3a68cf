using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;

// This file is the one door to the network; the banned list keeps every other file off it.
#pragma warning disable RS0030

namespace Engine;

/// <summary>
/// One GET of a web address. The transfer runs off the frame; its answer lands on the main thread at the start of a frame, and
/// <see cref="IsDone"/> turns true there. The game itself sends none, so a run touches no network unless code asks for it.
/// </summary>
public sealed class WebRequest : IDisposable
{
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient());

    private readonly CancellationTokenSource _cancel = new();
    private readonly World _world;

    private WebRequest(string url) => (Url, _world) = (url, World.Current);

    public string Url { get; }

    public bool IsDone { get; private set; }

    /// <summary>The status code of the answer; 0 while there is none.</summary>
    public int ResponseCode { get; private set; }

    /// <summary>What went wrong, or nothing: the address, the connection or the answer's status.</summary>
    public string? Error { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    /// <summary>The answer's body; empty after a failure and after <see cref="Dispose"/>.</summary>
    public byte[] Data { get; private set; } = [];

    public string Text => System.Text.Encoding.UTF8.GetString(Data);

    /// <summary>Starts the transfer. Only http and https addresses are sent; any other is done at once, with an error.</summary>
    public static WebRequest Get(string url)
    {
        var request = new WebRequest(url);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)
            || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            request.Finish(0, [], $"\"{url}\" is not an http or https address.");
        else
            _ = request.Transfer(uri);

        return request;
    }

    /// <summary>Stops a transfer that is still running and lets the answer go.</summary>
    public void Dispose()
    {
        _cancel.Cancel();
        Data = [];
    }

    private async Task Transfer(Uri uri)
    {
        (int Code, byte[] Body, string? Error) answer;
        try
        {
            using var response = await Client.Value.GetAsync(uri, _cancel.Token).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(_cancel.Token).ConfigureAwait(false);
            var code = (int)response.StatusCode;
            answer = (code, body, response.IsSuccessStatusCode ? null : $"HTTP {code} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException) when (_cancel.IsCancellationRequested)
        {
            return;
        }
        catch (OperationCanceledException)
        {
            answer = (0, [], "The request timed out.");
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException)
        {
            answer = (0, [], exception.Message);
        }

        _world.Post(() => Finish(answer.Code, answer.Body, answer.Error));
    }

    private void Finish(int code, byte[] body, string? error)
    {
        if (_cancel.IsCancellationRequested) return;
        (ResponseCode, Data, Error, IsDone) = (code, body, error, true);
    }
}
