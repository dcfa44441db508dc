/*
 * Checks the general helpers in CUtils: timed actions and scene counters, cache paths for
 * downloaded pictures, and small text, list and geometry functions, plus the time text of a label.
 * Action times are stored under a name and compared with the current time, so the tests move the
 * stored time back instead of waiting. A HeadlessHost is created wherever stored values, random
 * numbers, the data folder or scene objects are used.
 */
using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;

namespace Quillfen.Game.Tests.Minigames;

public class TilePuzzleUtilsTests
{
    [Fact]
    public void A_daily_action_first_tested_starts_its_clock_and_opens_a_whole_period_later()
    {
        using var host = new HeadlessHost();
        // An action with no stored time reports 0 seconds passed, not the whole time since the
        // clock's zero.
        Assert.Equal(0d, CUtils.GetActionDeltaTime("daily"));
        // This call answers no and also stores the current time, which the next line sees as a
        // delta close to 0. The 5 seconds leave room for a slow run.
        Assert.False(CUtils.IsActionAvailable("daily", 86400, availableFirstTime: false));
        Assert.InRange(CUtils.GetActionDeltaTime("daily"), 0d, 5d);

        CUtils.SetActionTime("daily", CUtils.GetCurrentTime() - 86399);
        Assert.False(CUtils.IsActionAvailable("daily", 86400, availableFirstTime: false));
        // The limit is inclusive: 86399 seconds are too few, 86400 are enough.
        CUtils.SetActionTime("daily", CUtils.GetCurrentTime() - 86400);
        Assert.True(CUtils.IsActionAvailable("daily", 86400, availableFirstTime: false));

        Assert.True(CUtils.IsActionAvailable("gift", 86400, availableFirstTime: true));
        Assert.Equal(0d, CUtils.GetActionTime("gift"));   // nothing stored by a first-time yes
        Assert.Equal(1, CUtils.IncreaseNumofEnterScene("Level"));
        Assert.Equal(2, CUtils.IncreaseNumofEnterScene("Level"));
        Assert.Equal(2, CUtils.GetNumofEnterScene("Level"));
    }

    /// <summary>
    /// The name is the last part of the path, without the query. Escapes count as what they stand
    /// for, so %2e%2e is treated like "..", and a name with an escaped slash or backslash gives
    /// null, as does an empty one.
    /// </summary>
    [Theory]
    [InlineData("https://cdn.example/a/b/face.png", "face.png")]
    [InlineData("https://other.example/x/face.png?size=2", "face.png")]   // same file name, same cache file
    [InlineData("https://cdn.example/a/..", null)]
    [InlineData("https://cdn.example/a/%2e%2e", null)]
    [InlineData("https://cdn.example/a/..%2F..%2Fsettings.json", null)]
    [InlineData("https://cdn.example/a/..%5Csecret", null)]
    [InlineData("https://cdn.example/a/", null)]
    public void A_cached_picture_is_named_by_its_url_and_kept_inside_the_cache_folder(string url, string? file)
    {
        using var host = new HeadlessHost();
        string folder = Path.GetFullPath(Path.Combine(Application.persistentDataPath, CUtils.PictureCacheFolder));
        string? local = CUtils.GetLocalPath(url);
        Assert.Equal(file is null ? null : Path.Combine(folder, file), local);
    }

    [Fact]
    public void Texts_lists_and_points()
    {
        // "\r\n" is one break, not two, and the break at the end leaves a last empty line.
        Assert.Equal(["a", "b", "c", ""], CUtils.SeparateLines("a\r\nb\rc\n"));
        Assert.Equal("3|1|2", CUtils.BuildStringFromCollection(new int?[] { 3, 1, 2 }, '|'));
        Assert.Equal("", CUtils.BuildStringFromCollection(Array.Empty<string>(), '|'));
        Assert.Equal(-1, CUtils.ChooseRandomWithProbs([]));
        // A weight of 0 is not picked in twenty draws. The empty list above needs no host, since
        // it gives -1 with nothing to draw from.
        using (new HeadlessHost())
            for (int i = 0; i < 20; i++) Assert.Equal(1, CUtils.ChooseRandomWithProbs([0f, 1f]));
        // The midpoint is (1, 0, 2), and the last argument lifts it to y = 1.
        Assert.Equal(new Vector3(1f, 1f, 2f), CUtils.GetMiddlePoint(Vector3.Zero, new Vector3(2f, 0f, 4f), 1f));
        // These three points lie on one line, so this is the tie, and it counts as 1 rather than
        // 0.
        Assert.Equal(1f, CUtils.GetSign(Vector3.Zero, new Vector3(2f, 2f, 0f), new Vector3(1f, 1f, 0f)));
        Assert.Equal(-1f, CUtils.GetSign(Vector3.Zero, new Vector3(2f, 0f, 0f), new Vector3(1f, -1f, 0f)));
        // The tolerance lies somewhere between 0.0003 and 0.001.
        Assert.True(CUtils.EqualVector3(Vector3.Zero, new Vector3(0.0003f, 0f, 0f)));
        Assert.False(CUtils.EqualVector3(Vector3.Zero, new Vector3(0.001f, 0f, 0f)));
    }

    /// <summary>
    /// Hours are dropped, not added to the minutes: 3725 seconds are 62 minutes and 5 seconds, and
    /// the label shows 02:05.
    /// </summary>
    [Theory]
    [InlineData(59, "Time 00:59")]
    [InlineData(600, "Time 10:00")]
    [InlineData(3725, "Time 02:05")]
    public void A_time_label_shows_minutes_and_seconds(int seconds, string shown)
    {
        using var host = new HeadlessHost();
        var label = new GameObject("Label").AddComponent<Text>();
        label.SetTimeText("Time ", seconds);
        Assert.Equal(shown, label.text);
    }
}
