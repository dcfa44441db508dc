/*
 * Follows LocalAnalytics from before it is ready to the lines it writes in the host's data folder.
 * Events are kept only when initialization has finished and collection is enabled; others are
 * dropped, not queued. The log is checked twice, as parsed events and as raw text.
 */
using Quillfen.Engine.Testing;
using Quillfen.Platform.Analytics;

namespace Quillfen.Platform.Tests.Analytics;

public class AnalyticsTests
{
    [Fact]
    public void Nothing_is_logged_before_ready_and_afterwards_the_lines_hold_the_exact_names_and_parameters()
    {
        using var host = new HeadlessHost();
        var analytics = new LocalAnalytics();
        analytics.LogEvent("TOO_EARLY", new AnalyticsParameter("A", "x"));
        bool ready = false;
        analytics.Initialize(() => ready = true);
        // Initialize has been called but its callback needs the host to run, so this event is
        // still dropped.
        analytics.LogEvent("STILL_TOO_EARLY");
        Assert.False(analytics.IsReady);
        host.RunUntil(() => ready);

        analytics.LogEvent("REWARDED_AD_SUCCESS", new AnalyticsParameter("REWARD_AD_SUCCESS", "REWARDED_AD"));
        analytics.LogEvent("LEVEL_UNLOCK", new("Level", "number"), new("LevelNumber", 7), new("Big", 5_000_000_000L), new("Ratio", 2.0), new("Half", 0.5));
        analytics.SetCollectionEnabled(false);
        analytics.LogEvent("OFF");
        analytics.SetCollectionEnabled(true);
        analytics.LogEvent("NO_PARAMETERS");

        IReadOnlyList<LoggedEvent> events = analytics.ReadEvents();
        Assert.Equal(["REWARDED_AD_SUCCESS", "LEVEL_UNLOCK", "NO_PARAMETERS"], events.Select(e => e.Name));
        Assert.Equal([new AnalyticsParameter("REWARD_AD_SUCCESS", "REWARDED_AD")], events[0].Parameters);
        // The int 7 comes back as a long, while 2.0 stays a double because the file writes it with
        // its decimal point.
        Assert.Equal([new("Level", "number"), new("LevelNumber", 7L), new("Big", 5_000_000_000L), new("Ratio", 2.0), new("Half", 0.5)], events[1].Parameters);
        Assert.Equal(HeadlessHost.ClockStart.ToUniversalTime(), events[0].Time, TimeSpan.FromSeconds(1));

        string[] lines = File.ReadAllLines(Path.Combine(host.DataPath, LocalAnalytics.FileName));
        // Index 1 is LEVEL_UNLOCK, the second event kept. The time value between the two checked
        // ends is left out of the comparison.
        Assert.StartsWith("{\"time\":", lines[1]);
        Assert.EndsWith("\"name\":\"LEVEL_UNLOCK\",\"parameters\":{\"Level\":\"number\",\"LevelNumber\":7,\"Big\":5000000000,\"Ratio\":2.0,\"Half\":0.5}}", lines[1]);
    }
}
