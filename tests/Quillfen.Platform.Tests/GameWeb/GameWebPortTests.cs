/*
 * Checks which port a game web service ends up on when its configured port is held by another
 * program, by a copy for the same data folder, or by a copy for another folder. Tests open
 * services through Open, or through a local helper when they need a shared file, and both put them
 * in a list that Dispose works through before deleting the temporary folder. Register then asks a
 * service for a device's script root, whose port and key the asserts compare. Squatter plays the
 * other program: a small TCP server on its own background loop that records what it was asked,
 * under a lock shared with the test thread.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quillfen.Platform.GameWeb;

namespace Quillfen.Platform.Tests.GameWeb;

/// <summary>Which service the game talks to: its own data folder's, never whatever else holds the configured port.</summary>
public sealed class GameWebPortTests : IDisposable
{
    /// <summary>
    /// The GUID gives each test instance its own root, so service records and key files of parallel
    /// or earlier runs do not mix.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "quillfen-gameweb-port-" + Guid.NewGuid().ToString("N"));
    private readonly List<IDisposable> _opened = new();

    public void Dispose()
    {
        // Services are closed before their folders are deleted, the last opened first. An entry
        // may already have been disposed by its test, as first and the squatter are, so Dispose
        // has to bear a second call.
        foreach (IDisposable opened in Enumerable.Reverse(_opened)) opened.Dispose();
        // A file still in use or a folder that was not created raises an IOException, which must
        // not fail a test that has passed.
        try { Directory.Delete(_root, recursive: true); }
        catch (IOException) { }
    }

    private string Folder(string name) => Path.Combine(_root, name);

    private GameWebService Open(string folder, int port)
    {
        GameWebService web = GameWebService.Open(new GameWebOptions { Port = port }, folder);
        _opened.Add(web);
        return web;
    }

    /// <summary>
    /// The device name and the key file both come from the folder, so two services asked with the
    /// same folder are asked about the same device and key. A null root becomes an exception that
    /// carries the reported problem.
    /// </summary>
    private static string Register(GameWebService web, string folder)
        => web.DeviceRoot("device-" + Path.GetFileName(folder), Path.Combine(folder, DeviceRegistration.KeyFile), out string? problem) ?? throw new InvalidOperationException(problem);

    [Fact]
    public void A_program_holding_the_port_gets_no_key_and_no_call_even_when_the_folder_names_its_port()
    {
        using var squatter = new Squatter();
        _opened.Add(squatter);
        string folder = Folder("alice");
        // A record of an earlier run on the port another program holds now.
        Directory.CreateDirectory(Path.Combine(folder, "GameWeb"));
        File.WriteAllText(Path.Combine(folder, "GameWeb", "service.json"), $"{{\"port\":{squatter.Port},\"secret\":\"{new string('a', 64)}\"}}");

        GameWebService web = Open(folder, squatter.Port);
        string root = Register(web, folder);

        Assert.True(web.Serving);
        Assert.True(web.PortTaken);
        Assert.NotEqual(squatter.Port, web.Port);
        Assert.StartsWith(web.Url + "/device/", root);
        // The root ends in a slash, so Split leaves an empty last element and the key is the one
        // before it: ".../device/device-alice/KEY/" gives KEY at ^2.
        string key = root.Split('/')[^2];
        // It was asked to prove itself, with nothing that names or proves a device.
        Assert.All(squatter.Requests, r => Assert.StartsWith("GET /" + GameWebService.ProofScript + "?challenge=", r));
        Assert.DoesNotContain(squatter.Requests, r => r.Contains(key, StringComparison.Ordinal) || r.Contains("device", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void A_second_copy_for_the_same_folder_shares_the_service_and_one_for_another_folder_serves_its_own()
    {
        int port = GameWebService.FreePort();
        GameWebService first = Open(Folder("alice"), port);
        GameWebService second = Open(Folder("alice"), port);
        GameWebService other = Open(Folder("bob"), port);

        // The first copy gets the configured port and serves. The second reports the same port
        // without serving, and the equal roots below show that both lead to the same device and
        // key.
        Assert.Equal((true, false, port), (first.Serving, first.PortTaken, first.Port));
        Assert.Equal((false, port), (second.Serving, second.Port));
        Assert.Equal(Register(first, Folder("alice")), Register(second, Folder("alice")));
        Assert.True(other.Serving);
        Assert.NotEqual(port, other.Port);

        // Once the service is gone, the next copy starts its own again.
        first.Dispose();
        GameWebService third = Open(Folder("alice"), port);
        Assert.True(third.Serving);
        // The third copy may listen on another port, so the port in the old root is swapped before
        // comparing. What must stay equal is the rest, the key included: the key outlives the
        // service that issued it.
        Assert.Equal(Register(second, Folder("alice")).Replace(":" + port + "/", ":" + third.Port + "/"), Register(third, Folder("alice")));
    }

    [Fact]
    public async Task Copies_for_two_folders_see_each_others_players_through_one_service_file()
    {
        string shared = Path.Combine(_root, "shared.sqlite");
        GameWebService Serve(string name)
        {
            // Both services get the same Path but a folder each, so the player added through one
            // can reach the other only through that file.
            GameWebService web = GameWebService.Open(new GameWebOptions { Port = 0, Path = shared }, Folder(name));
            _opened.Add(web);
            return web;
        }
        GameWebService alice = Serve("alice"), bob = Serve("bob");
        using var http = new System.Net.Http.HttpClient();
        async Task<string> Post(string url, params (string, string)[] form)
        {
            using var reply = await http.PostAsync(url, new System.Net.Http.FormUrlEncodedContent(form.Select(f => KeyValuePair.Create(f.Item1, f.Item2))));
            return await reply.Content.ReadAsStringAsync();
        }

        Assert.NotEqual(alice.Port, bob.Port);
        string id = await Post(Register(alice, Folder("alice")) + "new/addplayer.php", ("PlayerUserID", ""), ("PlayerUserName", "Alice"));
        string found = await Post(Register(bob, Folder("bob")) + "new/getplayer.php", ("PlayerID", id));
        Assert.StartsWith(id + ReplyFraming.FieldSeparator + "Alice", found);
    }

    /// <summary>Another program on the port: it answers every request with "200 OK" and keeps each request's first line.</summary>
    private sealed class Squatter : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system pick a free port. The number can be read from LocalEndpoint only
        /// after Start, which the constructor calls before anyone can ask for Port.
        /// </summary>
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
        private readonly List<string> _requests = new();
        private readonly CancellationTokenSource _stop = new();

        public Squatter()
        {
            _listener.Start();
            _ = Task.Run(Serve);
        }

        public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

        public IReadOnlyList<string> Requests
        {
            // Hands out a copy taken under the lock, so an assert can walk it while Serve is still
            // adding requests.
            get { lock (_requests) return _requests.ToArray(); }
        }

        private async Task Serve()
        {
            while (!_stop.IsCancellationRequested)
            {
                try
                {
                    using TcpClient client = await _listener.AcceptTcpClientAsync(_stop.Token);
                    NetworkStream stream = client.GetStream();
                    var buffer = new byte[8192];
                    int read = await stream.ReadAsync(buffer, _stop.Token);
                    string text = Encoding.UTF8.GetString(buffer, 0, read);
                    lock (_requests) _requests.Add(text.Split("\r\n")[0]);
                    await stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 2\r\nConnection: close\r\n\r\nok"u8.ToArray(), _stop.Token);
                }
                catch (Exception e) when (e is OperationCanceledException or SocketException or IOException or ObjectDisposedException)
                {
                    // A client that breaks off costs one turn of the loop and the next is
                    // accepted; the loop ends only once Dispose has cancelled.
                    if (_stop.IsCancellationRequested) return;
                }
            }
        }

        public void Dispose()
        {
            // Cancelled before the listener stops, so that when the pending accept fails the loop
            // already sees the cancellation and returns instead of trying again.
            _stop.Cancel();
            _listener.Stop();
        }
    }
}
