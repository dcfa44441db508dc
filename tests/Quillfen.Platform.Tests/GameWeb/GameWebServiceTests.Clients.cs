using System.Net;
using System.Net.Http;
using System.Net.Sockets;
using System.Text;
using Quillfen.Platform.GameWeb;

namespace Quillfen.Platform.Tests.GameWeb;

// Clients that send too little, too slowly or too much: each is answered or closed, and the others are served.
public sealed partial class GameWebServiceTests
{
    /// <summary>Long past the service's deadline: a connection still open then was left hanging.</summary>
    private static readonly TimeSpan Hanging = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task Short_and_slow_bodies_are_answered_or_closed_while_a_normal_client_is_served()
    {
        _web.BodyDeadline = TimeSpan.FromSeconds(3);
        string root = Root(DeviceA);
        var script = new Uri(root + "new/checkplayerdeviceid.php");
        // Twice as many slow senders as processors: each sends its headers and half its body, then waits.
        Socket[] slow = await Task.WhenAll(Enumerable.Range(0, 2 * Environment.ProcessorCount).Select(_ => Send(script, declared: 100, sent: 50, stops: false)));
        // Bodies shorter than their length: the client stops sending.
        Socket[] truncated = await Task.WhenAll(Enumerable.Range(0, 100).Select(_ => Send(script, declared: 100, sent: 20, stops: true)));

        using var http = new HttpClient { Timeout = Hanging };
        Assert.Equal(Replies.IdDoesNotExist, await Post(http, script.AbsoluteUri, ("DeviceID", DeviceA)));
        Assert.True(slow.All(s => s.Available == 0), "the normal client was answered only once the slow ones had been");

        int[] truncatedEnds = await Task.WhenAll(truncated.Select(Outcome));
        int[] slowEnds = await Task.WhenAll(slow.Select(Outcome));
        Assert.All(truncatedEnds, status => Assert.True(status is 0 or 400, "a short body was answered " + status));
        Assert.All(slowEnds, status => Assert.True(status is 0 or 408, "a slow body was answered " + status));
        Assert.Equal(Replies.IdDoesNotExist, await Post(http, script.AbsoluteUri, ("DeviceID", DeviceA)));
    }

    [Fact]
    public async Task A_body_over_the_limit_is_refused_whether_or_not_it_says_so()
    {
        string script = Root(DeviceA) + "new/checkplayerdeviceid.php";
        using var http = new HttpClient { Timeout = Hanging };
        var big = new string('x', 70 * 1024);

        using HttpResponseMessage declared = await http.PostAsync(script, new StringContent(big));
        using var unsized = new HttpRequestMessage(HttpMethod.Post, script) { Content = new StreamContent(new MemoryStream(Encoding.ASCII.GetBytes(big))) };
        unsized.Headers.TransferEncodingChunked = true;
        using HttpResponseMessage chunked = await http.SendAsync(unsized);

        Assert.Equal((HttpStatusCode.RequestEntityTooLarge, HttpStatusCode.RequestEntityTooLarge), (declared.StatusCode, chunked.StatusCode));
    }

    /// <summary>
    /// Opens a connection and posts <paramref name="sent"/> of the <paramref name="declared"/> bytes of a body; a client
    /// that <paramref name="stops"/> closes its sending side, so the rest never comes; the others may yet send it.
    /// </summary>
    private static async Task<Socket> Send(Uri script, int declared, int sent, bool stops)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(IPAddress.Loopback, script.Port);
        string head = $"POST {script.AbsolutePath} HTTP/1.1\r\nHost: 127.0.0.1:{script.Port}\r\n" +
                      $"Content-Type: application/x-www-form-urlencoded\r\nContent-Length: {declared}\r\n\r\n";
        await socket.SendAsync(Encoding.ASCII.GetBytes(head + new string('x', sent)));
        if (stops) socket.Shutdown(SocketShutdown.Send);
        return socket;
    }

    /// <summary>The status the service answered the connection with, or 0 when it closed it without one.</summary>
    private static async Task<int> Outcome(Socket socket)
    {
        using (socket)
        {
            var received = new MemoryStream();
            var buffer = new byte[1024];
            using var hanging = new CancellationTokenSource(Hanging);
            try
            {
                int read;
                while ((read = await socket.ReceiveAsync(buffer, SocketFlags.None, hanging.Token)) > 0) received.Write(buffer, 0, read);
            }
            catch (SocketException)
            {
                // Reset by the service: closed.
            }
            catch (OperationCanceledException)
            {
                throw new Xunit.Sdk.XunitException("the service left a connection open");
            }
            string reply = Encoding.ASCII.GetString(received.ToArray());
            return reply.StartsWith("HTTP/1.1 ", StringComparison.Ordinal) ? int.Parse(reply.AsSpan(9, 3)) : 0;
        }
    }
}
