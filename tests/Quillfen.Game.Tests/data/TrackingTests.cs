/*
 * Checks the usage reports DataManager posts: daily login, install, level activity and progress.
 * TrackingHost starts a loopback server and points the four static report addresses at it, and
 * Sent turns the received requests into sorted text for comparison. The tests start the title
 * scene, wait for its own requests to end, and only then set the analytics switch and call the
 * reporting methods. Flags in the saved game data decide which first-time reports are still owed.
 */
using System.Net;
using Quillfen.Engine.Device;
using Quillfen.Engine.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

public class TrackingTests
{
    private const string Login = "/CommonAnalytics/DailyActiveUsers/track_login.php";
    private const string Install = "/CommonAnalytics/DailyActiveUsers/track_install.php";
    internal const string Level = "/CommonAnalytics/DailyActiveUsers/track_level.php";
    internal const string Progress = "/CommonAnalytics/UpdateProgress/allGames_update_progress.php";

    /// <summary>
    /// The caller owns the returned server and must dispose it. TitleScene.KeepLocal does not touch
    /// these four addresses, so a test that needs reports to arrive has to set them here.
    /// </summary>
    internal static LoopbackServer TrackingHost()
    {
        var server = new LoopbackServer();
        foreach (string path in new[] { Login, Install, Level, Progress }) server.Route(path, "ok");
        UtilityData.TrackDailyLoginURL = server.Url + Login;
        UtilityData.TrackInstallURL = server.Url + Install;
        UtilityData.TrackLevelURL = server.Url + Level;
        UtilityData.ProgressUpdateURL = server.Url + Progress;
        return server;
    }

    /// <summary>"path field=value&amp;..." per request, sorted (reports may overlap, so they arrive in any order).</summary>
    internal static string[] Sent(LoopbackServer server) => server.Requests.Select(r => r.Path + " " + WebUtility.UrlDecode(r.Body)).Order().ToArray();

    [Fact]
    public void Switched_off_as_built_nothing_is_sent_and_no_flag_changes()
    {
        using var host = new HeadlessHost();
        using LoopbackServer server = TrackingHost();
        DataManager manager = TitleScene.StartAnswered(host);

        manager.DailtLoginAnalytics();
        manager.CheckFirstTimeUniquePlayer();
        manager.LogLevelActivity("device", "quillfen", 30, DataManager.LevelStartedAction);
        manager.UpdateProgress("device", 30, 100, "quillfen");
        // Nothing is expected to arrive, so there is no condition to wait for; real time has to
        // pass so that a wrongly sent request could reach the server.
        host.RunForReal(0.3);

        Assert.Empty(server.Requests);
        Assert.Equal((false, false), (manager.gameData.FirstInstallRecord, manager.gameData.FirstCallForAnalytics));
    }

    [Fact]
    public void The_first_start_reports_login_install_and_first_progress_and_later_starts_only_what_is_owed()
    {
        using var host = new HeadlessHost();
        using LoopbackServer server = TrackingHost();
        DataManager manager = TitleScene.StartAnswered(host);
        // Switched on only after start-up has finished, so the counts below begin with the
        // explicit calls.
        UtilityData.DISABLE_CUSTOM_ANALYTICS = false;
        manager.userData.PlayerCountry = "India";
        string device = SystemInfo.deviceUniqueIdentifier;
        // Fails only the first progress request; the next one gets the routed "ok".
        server.Inject(Progress, LoopbackFault.ServerError, times: 1);

        manager.DailtLoginAnalytics();
        manager.CheckFirstTimeUniquePlayer();
        // Three received requests are not enough: the server has the progress request before the
        // game has handled the error reply, so the log line is awaited too.
        host.RunUntilReal(() => server.Requests.Count == 3 && host.Lines.Any(l => l.Text.StartsWith("Failed to update progress: ")), "the first reports");

        // The rows stand in the sorted order Sent gives, not in the order of sending.
        Assert.Equal(new[]
        {
            $"{Install} username={device}&game=quillfen&country=India",
            $"{Login} username={device}&game=quillfen&country=India",
            $"{Progress} player_id={device}&level=0&progress=0&game_name=quillfen&country=India",
        }, Sent(server));
        // Read back from the files to show what a later start would find: the install is recorded,
        // while the first progress report is still owed because it failed.
        GameData saved = TitleScene.OnDisk().gameData;
        Assert.Equal((true, false), (saved.FirstInstallRecord, saved.FirstCallForAnalytics));

        // The next start: a login, and the progress report that failed.
        manager.DailtLoginAnalytics();
        manager.CheckFirstTimeUniquePlayer();
        // The flag is saved once the report has succeeded, so waiting on the file covers the reply
        // and the save together.
        host.RunUntilReal(() => TitleScene.OnDisk().gameData.FirstCallForAnalytics, "the first progress report to go through");
        // The second round adds one login and one progress report to the first three requests, and
        // no second install.
        Assert.Equal(new[] { Install, Login, Login, Progress, Progress }, server.Requests.Select(r => r.Path).Order());

        // With both flags now set there is nothing left to report, so the total must stay at 5.
        manager.CheckFirstTimeUniquePlayer();
        host.RunForReal(0.2);
        Assert.Equal(5, server.Requests.Count);
    }

    [Fact]
    public void Level_activity_and_progress_carry_their_fields_and_a_missing_country_is_empty()
    {
        using var host = new HeadlessHost();
        using LoopbackServer server = TrackingHost();
        DataManager manager = TitleScene.StartAnswered(host);
        UtilityData.DISABLE_CUSTOM_ANALYTICS = false;
        // A null country must still send the field with an empty value, and not drop it or fail.
        manager.userData.PlayerCountry = null!;
        var answers = new List<(bool, string)>();

        manager.LogLevelActivity("device", "quillfen", 30, DataManager.LevelCompletedAction);
        manager.UpdateProgress("device", 30, 45, "quillfen", (ok, text) => answers.Add((ok, text)));
        host.RunUntilReal(() => server.Requests.Count == 2 && answers.Count == 1, "both reports");

        Assert.Equal(new[]
        {
            $"{Level} username=device&game=quillfen&level=30&action=completed&country=",
            $"{Progress} player_id=device&level=30&progress=45&game_name=quillfen&country=",
        }, Sent(server));
        // The callback gets the success flag and the body of the server's reply.
        Assert.Equal((true, "ok"), answers[0]);
    }
}
