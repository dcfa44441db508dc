/*
 * Checks how DataManager turns a server's reply about the time into a DateTime, at three depths:
 * the parsing alone, a single request to a loopback server, and the request made while the title
 * scene starts. The first two run over tables of replies, in which DateTime.MinValue marks a reply
 * or request that yields no time. The third needs its route and link in place before
 * TitleScene.Start, because the request goes out from there.
 */
using Quillfen.Engine.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

public class ServerTimeTests
{
    private const string Prefix = "Current date and local time on this server is ";

    /// <summary>
    /// Dates are read day first, so "01-02-2025" is 1 February. A zone of (IST) or (UTC), or none,
    /// is accepted and does not shift the clock time; other trailing text, a year-first date or a
    /// different opening gives the minimum date.
    /// </summary>
    public static TheoryData<string, DateTime> Replies => new()
    {
        { Prefix + "20-12-2024 04:50:00 (IST)", new DateTime(2024, 12, 20, 4, 50, 0) },
        { Prefix + "20-12-2024 04:50:00", new DateTime(2024, 12, 20, 4, 50, 0) },
        { Prefix + "01-02-2025 23:59:59 (UTC)", new DateTime(2025, 2, 1, 23, 59, 59) },
        { Prefix + "20-12-2024 04:50:00 (CEST)", DateTime.MinValue },
        { Prefix + "20-12-2024 04:50:00 (PT)", DateTime.MinValue },
        { Prefix + "20-12-2024 04:50:00 today", DateTime.MinValue },
        { Prefix + "2024-12-20 04:50:00", DateTime.MinValue },
        { Prefix + "(IST)", DateTime.MinValue },
        { Prefix, DateTime.MinValue },
        { "Current time: 20-12-2024 04:50:00 (IST)", DateTime.MinValue },
        { "<html>captive portal</html>", DateTime.MinValue },
        { "", DateTime.MinValue },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public void A_time_reply_gives_the_servers_local_time_or_the_minimum_date(string reply, DateTime expected)
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Load(host);

        Assert.Equal(expected, manager.ExtractDateTime(reply));
    }

    public static TheoryData<string, LoopbackFault, DateTime> Requests => new()
    {
        { Prefix + "20-12-2024 04:50:00 (IST)", LoopbackFault.None, new DateTime(2024, 12, 20, 4, 50, 0) },
        { "garbage", LoopbackFault.None, DateTime.MinValue },
        { Prefix + "20-12-2024 04:50:00 (IST)", LoopbackFault.ServerError, DateTime.MinValue },
        { Prefix + "20-12-2024 04:50:00 (IST)", LoopbackFault.Drop, DateTime.MinValue },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void A_time_request_always_answers_and_a_failed_one_answers_the_minimum_date(string reply, LoopbackFault fault, DateTime expected)
    {
        using var server = new LoopbackServer();
        server.Route("/Timer.php", reply);
        server.Inject("/Timer.php", fault);
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        var answers = new List<DateTime>();

        // The route is matched on the path alone, so the query "now" does not keep this request
        // from "/Timer.php".
        manager.GetServerDateTime(server.Url + "/Timer.php?now", answers.Add);
        host.RunUntilReal(() => answers.Count > 0, "the time answer");
        // Running on for a moment after the first answer gives a second callback time to arrive,
        // which Assert.Single would then report.
        host.RunForReal(0.1);

        Assert.Equal(expected, Assert.Single(answers));
    }

    [Fact]
    public void The_start_up_asks_with_the_devices_time_escaped_and_keeps_the_servers_time()
    {
        using var server = new LoopbackServer();
        server.Route("/Timer.php", Prefix + "20-12-2024 04:50:00 (IST)");
        using var host = new HeadlessHost();
        UtilityData.TimerServerLink = server.Url + "/Timer.php?";

        DataManager manager = TitleScene.Start(host);
        host.RunUntilReal(() => manager.GotServerTime, "the server time");

        string query = Assert.Single(server.Requests, r => r.Path == "/Timer.php").Query;
        Assert.DoesNotContain(' ', query);
        Assert.DoesNotContain('/', query);
        // The expected text is formatted with the current culture, as the device's time is, so the
        // test holds on machines with other date formats.
        Assert.Equal(HeadlessHost.ClockStart.ToString(System.Globalization.CultureInfo.CurrentCulture), Uri.UnescapeDataString(query));
        Assert.Equal(new DateTime(2024, 12, 20, 4, 50, 0), manager.appOpenDateTime);
        Assert.True(manager.gameData.FreeSpinWheelTimeSpan.initialCheck);
    }
}
