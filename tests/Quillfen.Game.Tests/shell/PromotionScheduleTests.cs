/*
 * Tests when the main menu offers its new-release panel, which depends on counters in the saved
 * game. Hub builds a bare menu page over the title scene's data manager, with the counters a case
 * asks for; the test then calls one schedule method on the page and looks at the panel and the
 * counters afterwards. Requests wraps such a call to count the analytics events it causes and runs
 * long enough for a delayed panel to appear. The ladder and condition tables hold the state before
 * a call and the state expected after it.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using Quillfen.Platform.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Shell;

public class PromotionScheduleTests
{
    /// <summary>A hub page on its own with the new-release panel, over the title scene's data manager.</summary>
    private static (MainMenuPage Page, GameObject Panel, GameData Game) Hub(HeadlessHost host, Action<GameData> saved)
    {
        DataManager data = TitleScene.Start(host);
        // Changes the live game data before the page exists, so the page finds the case's counters
        // from its first frame on.
        saved(data.gameData);
        var panel = new GameObject("NewRelease");
        // Starts hidden, so an active panel at the end of a test means the call under test opened
        // it.
        panel.SetActive(false);
        MainMenuPage page = new GameObject("Menu").AddComponent<MainMenuPage>();
        page.NewReleasePanel = panel;
        host.RunFrames(1);
        return (page, panel, data.gameData);
    }

    /// <summary>Runs one schedule call and counts the panel requests it made (each logs "NEW_RELEASE").</summary>
    private static int Requests(HeadlessHost host, Action call)
    {
        // The recorder has to be in place before the call, or events raised during it would be
        // missed.
        var analytics = Core.RecordingAnalytics.Install();
        UtilityData.cloudServicesInstantiated = 1;
        call();
        host.RunForSettled(2.1f);
        return analytics.Events.Count(e => e.Name == "NEW_RELEASE");
    }

    /// <summary>
    /// Day picks the branch, Step and Opens are the stored rung and open count, Completed is how
    /// many levels are marked as done. Requests and StepAfter are the expected results.
    /// </summary>
    public sealed record Ladder(string Day, int Step, int Opens, int Completed, int Requests, int StepAfter);

    /// <summary>
    /// One call can climb two rungs: on the first day, step 0 with 3 completed levels and 3 opens
    /// gives two requests and step 2, while 2 opens stop it at step 1. Counts must match exactly:
    /// on the second day, step 2 climbs at 6 opens but stays at 7. Step 1 at 3 opens climbs on that
    /// day without a request.
    /// </summary>
    public static TheoryData<Ladder> Ladders => new()
    {
        new Ladder("second", 1, 3, 0, 0, 2),
        new Ladder("first", 1, 3, 0, 1, 2),
        new Ladder("first", 0, 3, 3, 2, 2),
        new Ladder("first", 0, 2, 3, 1, 1),
        new Ladder("second", 0, 0, 0, 1, 1),
        new Ladder("second", 2, 6, 0, 1, 3),
        new Ladder("second", 2, 7, 0, 0, 2),
        new Ladder("second", 4, 12, 0, 1, 5),
    };

    [Theory]
    [MemberData(nameof(Ladders))]
    public void The_ladder_climbs_one_rung_per_exact_open_count(Ladder ladder)
    {
        using var host = new HeadlessHost();
        var (page, panel, game) = Hub(host, g =>
        {
            g.newPromotionScenarioCompleted = ladder.Step;
            g.afterfirstdayScenarioAppOpenClose = ladder.Opens;
            for (int i = 0; i < ladder.Completed; i++) g.levelCompleted[i] = UtilityData.COMPLETED_STATE;
            if (ladder.Day == "second")
            {
                g.newPromotionScenario = 1;
                // An hour in the past, so the second day has already begun when the schedule is
                // called.
                g.secondDayTime = UtilityClass.datetimeToString(DeviceTime.Now.AddHours(-1));
            }
        });

        int requests = Requests(host, page.NewPromotionAddon);

        Assert.Equal((ladder.Requests, ladder.StepAfter), (requests, game.newPromotionScenarioCompleted));
        Assert.Equal(ladder.Requests > 0, panel.activeSelf);
        // The new rung must also reach the save on disk, or a restart would offer the same rung
        // again.
        Assert.Equal(ladder.StepAfter, TitleScene.OnDisk().gameData.newPromotionScenarioCompleted);
    }

    [Fact]
    public void The_last_rung_shows_the_page_at_once_after_three_level_quits_and_counts_again()
    {
        using var host = new HeadlessHost();
        var (page, panel, game) = Hub(host, g => (g.newPromotionScenario, g.secondDayTime, g.newPromotionScenarioCompleted, g.appExit) =
            (1, UtilityClass.datetimeToString(DeviceTime.Now.AddHours(-1)), UtilityData.NewlastPromotionIndex, 3));

        page.NewPromotionAddonPart2();

        // No frame has run since the call, so the panel must have been opened within it.
        Assert.True(panel.activeSelf, "the last rung shows the page without the delay");
        Assert.Equal(0, game.appExit);
    }

    public sealed record Condition(string Before, int AppCloseThreshold, int AppCloses, int LevelEntries, int Index, string After, int IndexAfter, bool Shown);

    /// <summary>
    /// App closes must exceed the threshold: with 3, a count of 3 keeps "100" and 4 moves it to
    /// "110". At "111" the index moves instead, at 6 level entries from index 0 and at 10 from
    /// index 1, where 9 is too few. "000" stays put whatever the counts.
    /// </summary>
    public static TheoryData<Condition> Conditions => new()
    {
        new Condition("100", 3, 3, 0, 0, "100", 0, false),
        new Condition("100", 3, 4, 0, 0, "110", 0, true),
        new Condition("110", 3, 0, 3, 0, "111", 0, true),
        new Condition("111", 3, 0, 6, 0, "111", 1, true),
        new Condition("111", 3, 0, 10, 1, "111", 2, true),
        new Condition("111", 3, 0, 9, 1, "111", 1, false),
        new Condition("000", 3, 9, 9, 2, "000", 2, false),
    };

    [Theory]
    [MemberData(nameof(Conditions))]
    public void The_condition_chain_moves_forward_one_condition_per_check(Condition c)
    {
        using var host = new HeadlessHost();
        var (page, panel, game) = Hub(host, g => (g.promotionCondition, g.numOfTimeAppClose, g.promotionappClose, g.promotionNormallyGoToLevel, g.newPromotionIndex) =
            (c.Before, c.AppCloseThreshold, c.AppCloses, c.LevelEntries, c.Index));

        int requests = Requests(host, page.PromotionCheck);

        Assert.Equal((c.After, c.IndexAfter, c.Shown), (game.promotionCondition, game.newPromotionIndex, panel.activeSelf));
        Assert.Equal(c.Shown ? 1 : 0, requests);
    }

    [Fact]
    public void Both_first_completions_leave_the_first_condition()
    {
        using var host = new HeadlessHost();
        // Both entries are set and the condition is left as the title scene's data has it, so the
        // move to "100" comes from the completions.
        var (page, panel, game) = Hub(host, g => g.promotionLvlCompletion = [1, 1]);

        Requests(host, page.PromotionCheck);

        Assert.Equal("100", game.promotionCondition);
        Assert.True(panel.activeSelf);
    }
}
