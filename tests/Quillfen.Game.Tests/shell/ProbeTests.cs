using System.Diagnostics;
using Quillfen.Engine.Device;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Shell;

/// <summary>The store-version check and its connectivity probe never hold up a frame and always come to an end.</summary>
[Collection(RealTimeCollection.Name)]
public class ProbeTests
{
    /// <summary>
    /// Far below the probes' time-outs (1 s for the file here, 5 s for the connectivity check), which a probe that
    /// waited on the main thread would stall a frame for, and far above a frame on a busy test machine.
    /// </summary>
    private static readonly TimeSpan StallLimit = TimeSpan.FromMilliseconds(600);

    /// <summary>The first frames start the title scene's work and warm the code up; they are not timed.</summary>
    private const int UntimedFrames = 5;

    private static StoreVersionUpdate Check(HeadlessHost host, LoopbackServer server)
    {
        UtilityData.linkForUpdatePopUp = server.Url + "/version.xml";
        UtilityData.InternetCheckLink = server.Url + "/check";
        TitleScene.Start(host);
        StoreVersionUpdate check = new GameObject("Version").AddComponent<StoreVersionUpdate>();
        check.requestTimeout = 1;
        return check;
    }

    /// <summary>Steps frames until the check ends; returns the longest frame.</summary>
    private static TimeSpan RunToEnd(HeadlessHost host, StoreVersionUpdate check)
    {
        TimeSpan longest = TimeSpan.Zero;
        var total = Stopwatch.StartNew();
        var frame = new Stopwatch();
        for (int frames = 0; !check.CheckEnded; frames++)
        {
            Assert.True(total.Elapsed < TimeSpan.FromSeconds(15), "the version check never ended");
            frame.Restart();
            host.Step(1f / 60f);
            if (frames >= UntimedFrames && frame.Elapsed > longest) longest = frame.Elapsed;
            Thread.Sleep(2);
        }
        return longest;
    }

    [Fact]
    public void A_version_file_that_never_answers_ends_the_check_at_its_time_out_without_stalling_a_frame()
    {
        using var host = new HeadlessHost();
        using var server = new LoopbackServer { FaultDelay = TimeSpan.FromSeconds(30) };
        server.Route("/version.xml", "<v><version>999999</version></v>");
        server.Inject("/version.xml", LoopbackFault.Delay);
        StoreVersionUpdate check = Check(host, server);

        TimeSpan longest = RunToEnd(host, check);

        Assert.True(longest < StallLimit, $"a frame took {longest.TotalMilliseconds} ms");
        Assert.False(DataManager.Instance.gameData.ischeckUpdate);
        Assert.Contains(host.Lines, l => l.Text.StartsWith("Failed to download XML file: "));
    }

    [Fact]
    public void A_connectivity_probe_that_never_answers_counts_as_offline_after_its_time_out()
    {
        using var host = new HeadlessHost();
        using var server = new LoopbackServer { FaultDelay = TimeSpan.FromSeconds(30) };
        server.Route("/version.xml", "<v><version>999999</version></v>");
        server.Route("/check", "");
        server.Inject("/check", LoopbackFault.Delay);
        StoreVersionUpdate check = Check(host, server);

        TimeSpan longest = RunToEnd(host, check);

        Assert.True(longest < StallLimit, $"a frame took {longest.TotalMilliseconds} ms");
        Assert.False(DataManager.Instance.gameData.ischeckUpdate);
        Assert.Contains(host.Lines, l => l.Text == "No Internet Connection");
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    public void A_newer_published_version_is_remembered(int ahead, bool remembered)
    {
        using var host = new HeadlessHost();
        using var server = new LoopbackServer();
        server.Route("/version.xml", $"<updates><app><version>{AppInfo.versionCode + ahead}</version></app></updates>");
        server.Route("/check", "");
        StoreVersionUpdate check = Check(host, server);

        RunToEnd(host, check);

        Assert.Equal(remembered, TitleScene.OnDisk().gameData.ischeckUpdate);
    }

    [Theory]
    [InlineData("<updates><version>soon</version></updates>")]
    [InlineData("<updates><build>3</build></updates>")]
    [InlineData("not xml at all")]
    public void A_version_file_without_a_version_number_stores_nothing(string file)
    {
        using var host = new HeadlessHost();
        using var server = new LoopbackServer();
        server.Route("/version.xml", file);
        server.Route("/check", "");
        StoreVersionUpdate check = Check(host, server);

        RunToEnd(host, check);

        Assert.False(DataManager.Instance.gameData.ischeckUpdate);
    }
}
