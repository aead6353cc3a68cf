/*
 * Checks the SDK's GET routine against a real loopback socket, for an answer, an HTTP error, a
 * refused connection and an address that is not a web one. Fetch starts the routine on the
 * coroutine runner, which exists once a host has been set up, and steps frames while the server
 * task answers in the background. The callback's view of the request is kept apart from the
 * request itself, so that a test can compare the two.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using System.Threading.Tasks;
using WebRequest = Engine.WebRequest;

namespace Veltrum.Tests;

public class WebRequestTests
{
    [Fact]
    public void A_get_reaches_the_address_and_hands_over_the_answer_before_letting_it_go() => Isolated.Run(static () =>
    {
        using var server = new OneAnswerServer("HTTP/1.1 200 OK", "court is open");
        using var host = new SdkHost().Consenting();
        var url = $"http://127.0.0.1:{server.Port}/schedule?day=1";

        var answer = Fetch(host, url);

        Assert.Equal("GET /schedule?day=1 HTTP/1.1", server.RequestLine());
        Assert.Equal((200, null, "court is open", true), answer.Seen);
        // The text was there during the callback, but the data is gone once the routine has
        // finished.
        Assert.Empty(answer.Request.Data);
    });

    [Fact]
    public void A_failure_reaches_the_callback_as_a_finished_request() => Isolated.Run(static () =>
    {
        using var missing = new OneAnswerServer("HTTP/1.1 404 Not Found", "");
        using var host = new SdkHost().Consenting();

        var notFound = Fetch(host, $"http://127.0.0.1:{missing.Port}/nowhere").Seen;
        var refused = Fetch(host, $"http://127.0.0.1:{OneAnswerServer.ClosedPort()}/").Seen;
        var notWeb = Fetch(host, "file:///etc/hostname").Seen;

        Assert.Equal((404, false), (notFound.Code, notFound.Succeeded));
        Assert.NotNull(notFound.Error);
        // With no HTTP answer at all the code stays 0, whereas the 404 above keeps its code and
        // still counts as failed.
        Assert.Equal((0, false), (refused.Code, refused.Succeeded));
        Assert.NotNull(refused.Error);
        Assert.Equal((0, false, ""), (notWeb.Code, notWeb.Succeeded, notWeb.Text));
    });

    /// <summary>Runs the fetch on the SDK's runner and steps frames, in real time, until the routine has called back.</summary>
    private static (WebRequest Request, (int Code, string? Error, string Text, bool Succeeded) Seen) Fetch(
        SdkHost host, string url)
    {
        WebRequest? finished = null;
        (int, string?, string, bool) seen = default;
        // The fields are read inside the callback, because the request no longer holds its data
        // after the routine has moved on.
        VeltrumCoroutineRunner.GetRunnerInstance()!.StartCoroutine(VeltrumRuntime.GetRequest(url, request =>
            (finished, seen) = (request, (request.ResponseCode, request.Error, request.Text, request.Succeeded))));

        var clock = Stopwatch.StartNew();
        // The server answers in real time, so the loop sleeps between frames and gives up after
        // ten seconds instead of hanging.
        while (finished is null && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            host.Step();
            Thread.Sleep(1);
        }

        // One more frame lets the routine run on past its callback, which the check for empty data
        // relies on.
        host.Step();
        Assert.NotNull(finished);
        return (finished, seen);
    }

    /// <summary>A loopback server that answers one request with a fixed reply and stops; or stops in time by itself.</summary>
    private sealed class OneAnswerServer : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system pick a free port, so the number can be read only after the
        /// listener has started.
        /// </summary>
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
        private readonly CancellationTokenSource _stop = new(TimeSpan.FromSeconds(10));
        private readonly Task<string> _served;

        public OneAnswerServer(string statusLine, string body)
        {
            _listener.Start();
            Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
            // Serve runs up to its first await here, so it is already accepting when the
            // constructor returns.
            _served = Serve(statusLine, body);
        }

        public int Port { get; }

        /// <summary>A port on the loopback address that nothing listens on.</summary>
        public static int ClosedPort()
        {
            var listener = new TcpListener(IPAddress.Loopback, 0);
            listener.Start();
            var port = ((IPEndPoint)listener.LocalEndpoint).Port;
            listener.Stop();
            return port;
        }

        /// <summary>
        /// Blocks until the exchange is over, and gives an empty string if that takes more than ten
        /// seconds.
        /// </summary>
        public string RequestLine() => _served.Wait(TimeSpan.FromSeconds(10)) ? _served.Result : "";

        public void Dispose()
        {
            _stop.Cancel();
            _listener.Stop();
            _listener.Dispose();
            _stop.Dispose();
        }

        private async Task<string> Serve(string statusLine, string body)
        {
            using var client = await _listener.AcceptTcpClientAsync(_stop.Token);
            using var stream = client.GetStream();
            var received = new StringBuilder();
            var buffer = new byte[1024];
            // The blank line that ends the headers may be split between two reads, so the whole
            // text so far is searched.
            while (!received.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
            {
                var count = await stream.ReadAsync(buffer, _stop.Token);
                // A read of zero bytes means that the client has closed its side, and no more will
                // come.
                if (count == 0) break;
                received.Append(Encoding.ASCII.GetString(buffer, 0, count));
            }

            // The length is counted in bytes, not characters; "court is open" gives 13.
            var reply = $"{statusLine}\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}";
            await stream.WriteAsync(Encoding.UTF8.GetBytes(reply), _stop.Token);
            _listener.Stop();
            return received.ToString().Split("\r\n")[0];
        }
    }
}
