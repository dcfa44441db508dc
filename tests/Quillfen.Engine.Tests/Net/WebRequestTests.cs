/*
 * Runs web requests, pings and probes against a loopback server inside a headless host, so real
 * sockets are used but nothing leaves the machine. A test routes a path, may inject a fault on it,
 * sends a request and lets the host run until the request is finished; the result, code, text or
 * file is read only after that. Further tests pin the thread and order of completion callbacks,
 * what destroying an owner does to a request in flight, and which requests may read file URLs.
 */
using Quillfen.Engine.Imaging;
using Quillfen.Engine.Net;
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Net;

public class WebRequestTests
{
    /// <summary>
    /// The sides differ, so a mix-up of width and height would fail the (3, 2) check on the decoded
    /// texture.
    /// </summary>
    private static readonly byte[] Png = new Texture2D(3, 2).EncodeToPNG();

    public enum Kind
    {
        Text,
        Picture,
    }

    /// <summary>
    /// Each row is fault, body kind, expected result and response code. The code is 0 in every
    /// ConnectionError row, even for Truncate, where a reply had begun. Html succeeds as text,
    /// since the reply is still a 200, but as a picture it cannot be decoded and ends in
    /// DataProcessingError with the code kept at 200.
    /// </summary>
    public static TheoryData<LoopbackFault, Kind, WebRequestResult, long> Faults => new()
    {
        { LoopbackFault.None, Kind.Text, WebRequestResult.Success, 200 },
        { LoopbackFault.None, Kind.Picture, WebRequestResult.Success, 200 },
        { LoopbackFault.Drop, Kind.Text, WebRequestResult.ConnectionError, 0 },
        { LoopbackFault.NotFound, Kind.Text, WebRequestResult.ProtocolError, 404 },
        { LoopbackFault.ServerError, Kind.Text, WebRequestResult.ProtocolError, 500 },
        { LoopbackFault.Delay, Kind.Text, WebRequestResult.ConnectionError, 0 },
        { LoopbackFault.Truncate, Kind.Text, WebRequestResult.ConnectionError, 0 },
        { LoopbackFault.Html, Kind.Text, WebRequestResult.Success, 200 },
        { LoopbackFault.Html, Kind.Picture, WebRequestResult.DataProcessingError, 200 },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_fault_ends_in_its_result_kind(LoopbackFault fault, Kind kind, WebRequestResult expected, long code)
    {
        using var host = new HeadlessHost();
        // The 3 second delay outlasts the request timeout of 1 set below, so the Delay row ends by
        // timeout and not with a late reply.
        using var server = new LoopbackServer { FaultDelay = TimeSpan.FromSeconds(3) };
        server.Route("/data", _ => new LoopbackResponse(200, kind == Kind.Picture ? Png : "hello"u8.ToArray()));
        server.Inject("/data", fault);

        WebRequest request = kind == Kind.Picture ? WebRequest.GetTexture(server.Url + "/data") : WebRequest.Get(server.Url + "/data");
        request.timeout = 1;
        request.SendWebRequest();
        host.Finish(request);

        Assert.Equal(expected, request.result);
        Assert.Equal(code, request.responseCode);
        // Compares two truth values, so it fails both for a success that carries an error and for
        // a failure without one.
        Assert.Equal(expected == WebRequestResult.Success, request.error is null);
        if (fault == LoopbackFault.Delay) Assert.Equal("Request timeout", request.error);
        if (expected == WebRequestResult.Success && kind == Kind.Picture) Assert.Equal((3, 2), (request.texture!.width, request.texture.height));
        if (expected == WebRequestResult.Success && kind == Kind.Text && fault == LoopbackFault.None) Assert.Equal("hello", request.text);
    }

    [Fact]
    public void Results_arrive_on_the_main_thread_and_the_event_runs_before_a_waiting_routine()
    {
        using var host = new HeadlessHost();
        using var server = new LoopbackServer();
        server.Route("/a", "reply");
        int mainThread = Environment.CurrentManagedThreadId;
        var seen = new List<string>();

        // The handler, the routine and the await are all hooked up before the request is sent, so
        // none can miss the completion and the order in the list comes from the completion alone.
        var request = WebRequest.Get(server.Url + "/a");
        request.completed += _ => seen.Add($"event on main={Environment.CurrentManagedThreadId == mainThread}");
        var waiter = new GameObject("Waiter").AddComponent<RoutineHost>();
        waiter.StartCoroutine(Wait(request, seen));
        Awaited(request, seen, mainThread);
        request.SendWebRequest();
        host.Finish(request);
        // The routine resumes as part of a frame, so a few more are run before the list is
        // checked.
        host.RunFrames(2);

        Assert.Equal(["event on main=True", "await on main=True", "routine saw reply"], seen);
    }

    [Fact]
    public void A_request_whose_owner_is_destroyed_never_calls_back()
    {
        using var host = new HeadlessHost();
        // The 300 ms delay keeps both requests in flight while their owners are destroyed. The 0.8
        // seconds run afterwards go well past the moment the replies would have come.
        using var server = new LoopbackServer { FaultDelay = TimeSpan.FromMilliseconds(300) };
        server.Route("/slow", "late");
        server.Inject("/slow", LoopbackFault.Delay);
        var calls = new List<string>();
        var explicitOwner = new GameObject("Owner").AddComponent<RoutineHost>();
        var routineOwner = new GameObject("RoutineOwner").AddComponent<RoutineHost>();

        // This owner is passed in by hand. The second request is sent without one from inside a
        // routine, and must be tied to the object running that routine.
        WebRequest owned = WebRequest.Get(server.Url + "/slow").SendWebRequest(explicitOwner);
        owned.completed += _ => calls.Add("explicit owner's handler");
        WebRequest fromRoutine = null!;
        // StartCoroutine runs the routine up to its first yield before it returns, so fromRoutine
        // is already set when the next line subscribes to it.
        routineOwner.StartCoroutine(SendFromRoutine(server.Url + "/slow", r => fromRoutine = r, calls));
        fromRoutine.completed += _ => calls.Add("routine owner's handler");
        host.Step(host.FrameTime);
        EngineObject.Destroy(explicitOwner.gameObject);
        EngineObject.Destroy(routineOwner.gameObject);
        host.RunForReal(0.8);

        Assert.Empty(calls);
        // No callbacks alone could mean the requests were merely silenced; a count of 0 shows the
        // service has let go of them too.
        Assert.Equal(0, host.Runtime.Service<HttpService>().ActiveCount);
    }

    [Fact]
    public void A_file_download_reports_rising_progress_and_a_failed_one_keeps_the_old_file()
    {
        using var host = new HeadlessHost();
        using var server = new LoopbackServer();
        byte[] big = new byte[3_000_000];
        // The fixed seed gives the same bytes in each run, and random content makes a lost or
        // misplaced block show up in the comparison.
        new System.Random(3).NextBytes(big);
        server.Route("/big", _ => new LoopbackResponse(200, big, "application/octet-stream"));
        string path = Path.Combine(host.DataPath, "downloads", "big.bin");

        var request = WebRequest.GetFile(server.Url + "/big", path).SendWebRequest();
        var samples = new List<float>();
        // The condition is polled until it returns true, so each poll adds one progress sample,
        // the last of them taken as the request is done.
        host.RunUntilReal(() => { samples.Add(request.downloadProgress); return request.isDone; }, "the download");
        Assert.Equal(WebRequestResult.Success, request.result);
        Assert.Equal(big, File.ReadAllBytes(path));
        // A list equal to its own sorted copy never falls; equal neighbours are allowed.
        Assert.Equal(samples.Order(), samples);
        Assert.Equal(1f, request.downloadProgress);

        // The target file already holds the full download. The cut-off second one must leave those
        // bytes alone and remove its own ".part" file next to them.
        server.Inject("/big", LoopbackFault.Truncate);
        var broken = WebRequest.GetFile(server.Url + "/big", path).SendWebRequest();
        host.Finish(broken);
        Assert.Equal(WebRequestResult.ConnectionError, broken.result);
        Assert.Equal(big, File.ReadAllBytes(path));
        Assert.False(File.Exists(path + ".part"));
    }

    [Fact]
    public void A_form_post_sends_its_fields_and_reads_the_text_reply()
    {
        using var host = new HeadlessHost();
        using var server = new LoopbackServer();
        server.Route("/script.php", r => LoopbackResponse.Text(r.Method + " " + r.Body));
        var form = new WebForm();
        // The value holds a space and an ampersand on purpose: they are sent as + and %26, so "a
        // b&c" stays one field and does not split at the &.
        form.AddField("player_id", "a b&c");
        form.AddField("level", 12);

        var request = WebRequest.Post(server.Url + "/script.php", form).SendWebRequest();
        host.Finish(request);

        Assert.Equal("POST player_id=a+b%26c&level=12", request.text);
    }

    [Fact]
    public void Only_a_request_allowed_file_urls_reads_files_and_every_other_request_refuses_them()
    {
        using var host = new HeadlessHost();
        string path = Path.Combine(Application.persistentDataPath, "note.txt");
        File.WriteAllText(path, "on disk");

        // Four ways to ask for a local file: allowed and present, allowed but missing, a file URL
        // without permission, and a bare path without permission.
        var found = WebRequest.Get(new Uri(path).AbsoluteUri).AllowingFileUrl().SendWebRequest();
        var missing = WebRequest.Get(new Uri(path + ".gone").AbsoluteUri).AllowingFileUrl().SendWebRequest();
        var refused = WebRequest.Get(new Uri(path).AbsoluteUri).SendWebRequest();
        var bare = WebRequest.Get(path).SendWebRequest();
        foreach (WebRequest request in new[] { found, missing, refused, bare }) host.Finish(request);

        Assert.Equal((WebRequestResult.Success, "on disk"), (found.result, found.text));
        // A missing file ends in the same result kind as a refusal, so the kind alone does not
        // tell the two apart.
        Assert.Equal(WebRequestResult.ConnectionError, missing.result);
        // The bare path must fail with the very error of the file URL, and the null data shows
        // that nothing was read for either.
        Assert.All(new[] { refused, bare }, r => Assert.Equal((WebRequestResult.ConnectionError, "Unsupported protocol: file" + WebRequest.OnlyWeb, null), (r.result, r.error, r.data)));
    }

    [Fact]
    public void Ping_and_probe_answer_for_a_server_and_not_for_a_closed_port()
    {
        using var host = new HeadlessHost();
        using var server = new LoopbackServer();
        string closed = $"127.0.0.1:{RealTime.ClosedPort()}";

        var up = new Ping($"127.0.0.1:{server.Port}");
        var down = new Ping(closed);
        host.Finish(up);
        host.Finish(down);

        Assert.InRange(up.time, 0, Ping.TimeoutMilliseconds);
        // A ping without an answer still finishes, with -1 as its time, so a caller has to test
        // for -1 before using the value.
        Assert.Equal(-1, down.time);
        // The test adds no route for this path; the probe must still report the server as
        // reachable.
        Assert.True(Network.Probe(server.Url + "/generate_204"));
        Assert.False(Network.Probe($"http://{closed}/"));
    }

    private static System.Collections.IEnumerator Wait(WebRequest request, List<string> seen)
    {
        yield return request;
        seen.Add("routine saw " + request.text);
    }

    /// <summary>
    /// Being async void, it returns to the test at the await, before the request is even sent. The
    /// rest runs on completion and records which thread it resumed on.
    /// </summary>
    private static async void Awaited(WebRequest request, List<string> seen, int mainThread)
    {
        await request;
        seen.Add($"await on main={Environment.CurrentManagedThreadId == mainThread}");
    }

    /// <summary>
    /// Hands the sent request out before it yields, so the caller can use it at once. The last line
    /// is reached only if the routine is resumed, which must not happen after its owner is
    /// destroyed.
    /// </summary>
    private static System.Collections.IEnumerator SendFromRoutine(string url, Action<WebRequest> started, List<string> calls)
    {
        WebRequest request = WebRequest.Get(url);
        started(request.SendWebRequest());
        yield return request;
        calls.Add("routine resumed");
    }
}
