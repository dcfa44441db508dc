/*
 * Checks the task phone, the start and end texts, the progress bar and the level numbers worked
 * out for tracking. Tests that need a whole level get it from Open, which also waits out the
 * opening conversation; the picture and tracking tests build the single object they need. Phone
 * changes are timed, so successive RunFor calls add up and the checks sit around the moments of
 * change. Where state must survive in the save, the level is reloaded and its managers are fetched
 * again through level.Hub.
 */
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using UTF;

namespace Quillfen.Game.Tests.Level;

public class TasksAndProgressTests
{
    private const string Phone = "/LevelCanvas/Services/LevelPhone";

    /// <summary>
    /// False both when the phone is not found and when it or a parent of it is inactive.
    /// </summary>
    private static bool PhoneShown => GameObject.Find(Phone) is { activeInHierarchy: true };

    /// <summary>The fixture room with its opening conversation over.</summary>
    private static (LevelWalkthrough Level, TaskManager Tasks) Open(HeadlessHost host)
    {
        var level = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom);
        host.RunFor(3f);
        return (level, level.Hub.TaskManager!);
    }

    [Fact]
    public void A_finished_task_is_ticked_its_successor_shown_and_the_phone_put_away_six_and_a_quarter_seconds_later()
    {
        using var host = new HeadlessHost();
        (_, TaskManager tasks) = Open(host);
        int allShown = 0;
        tasks.OnAllTaskShown.AddListener(() => allShown++);
        GameObject tick = tasks.LevelPhone.tickGameObject!;

        // The first argument is the finished task and the second the one to show next, with -1 for
        // none.
        tasks.ShowTaskCompleted(0, 1);
        Assert.True(PhoneShown);
        Assert.Equal(TaskManager.DefaultTaskCompletedText, tasks.LevelPhone.taskText!.localizationKey);
        // Counted from the report, the checks fall at 0.3 s (tick on), 1.9 s (tick off), 2.1 s
        // (next text), 6.15 s (phone still up) and 6.25 s (phone gone). Changing one run shifts
        // the checks after it.
        host.RunFor(0.3f);
        Assert.True(tick.activeSelf);
        host.RunFor(1.6f);
        Assert.False(tick.activeSelf);
        host.RunFor(0.2f);
        Assert.Equal("QF_L0_Text_6", tasks.LevelPhone.taskText.localizationKey);   // the next task
        Assert.Equal(1, tasks.CurrentTaskIndex);
        host.RunFor(4.05f);                                                          // 6.25 s from the report
        Assert.True(PhoneShown);
        host.RunFor(0.1f);
        Assert.False(PhoneShown);

        tasks.ShowTaskCompleted(0, 1);                                               // shown already: ignored
        tasks.ShowTaskCompleted(5, -1);                                              // no such task: ignored
        Assert.False(PhoneShown);

        // With no successor the current index stays at 1, the all-shown event is raised, and the
        // phone is gone within 3.5 s, since there is no next task to display.
        tasks.ShowTaskCompleted(1, -1);
        host.RunFor(3.5f);
        Assert.Equal(1, tasks.CurrentTaskIndex);
        Assert.Equal(1, allShown);
        Assert.False(PhoneShown);
        // Task 0 was reported twice and the unknown task 5 once, so this also shows that neither a
        // duplicate nor a bad index reaches the save.
        Assert.Equal([0, 1], SaveManager.LevelData.completedTaskIndex);
    }

    [Fact]
    public void A_raised_phone_cannot_be_lowered_by_hand_lowers_itself_and_is_put_away()
    {
        using var host = new HeadlessHost();
        (_, TaskManager tasks) = Open(host);

        host.Tap("/LevelCanvas/Services/LevelBar/PhoneUp");
        Assert.Equal("QF_L0_Text_1", tasks.LevelPhone.taskText!.localizationKey);
        host.RunFor(1f);
        host.Tap(Phone + "/Phone/TaskPage/Down");
        // This check comes about 3.5 s after raising, with the phone on its way down but still
        // active. Had the tap on Down worked at 1 s, the phone would already be gone.
        host.RunFor(2.5f);                                      // 3.25 s after raising: it starts lowering
        Assert.True(PhoneShown);
        host.RunFor(1.3f);
        Assert.False(PhoneShown);
    }

    [Fact]
    public void The_start_text_shows_once_and_the_end_text_stops_the_timer()
    {
        using var host = new HeadlessHost();
        (LevelWalkthrough level, TaskManager tasks) = Open(host);
        tasks.StartEndTextPanel.StartLocalizationText = "QF_L26_Dia_1";

        tasks.ShowStartingText();
        Assert.Equal("QF_L26_Dia_1", tasks.StartEndTextPanel.StartEndText!.localizationKey);
        host.Tap("/LevelCanvas/Services/StartEndText/Card/Close");
        Assert.False(tasks.StartEndTextPanel.StartEndGameObject!.activeSelf);
        Assert.True(SaveManager.LevelData.isStartTextShown);

        tasks.ShowEndingText();
        // The timer must stop as the end text appears, so this is checked before the card is
        // closed.
        Assert.True(level.Hub.TimerManager!.IsStopTimer);
        host.Tap("/LevelCanvas/Services/StartEndText/Card/Close");
        level.Reload();
        // Both flags are read from the reloaded level's task manager, so they must have come back
        // from the save.
        Assert.True(level.Hub.TaskManager!.IsStartingTextShown && level.Hub.TaskManager.IsEndingTextShown);
    }

    [Fact]
    public void A_task_picture_is_fitted_into_the_phone_s_box_with_its_aspect_kept()
    {
        using var host = new HeadlessHost();
        var picture = new GameObject("Picture");
        picture.AddComponent<RectTransform>();
        var phone = new LevelPhone { taskImage = picture.AddComponent<Image>() };
        phone.taskImage.sprite = new Sprite("wide", 450f, 100f);

        phone.SetSpriteScale();

        // Both sides are halved, 450 to 225 and 100 to 50, which keeps the ratio of 4.5 to 1.
        Assert.Equal(new System.Numerics.Vector2(225f, 50f), phone.taskImage.rectTransform!.sizeDelta);
    }

    /// <summary>
    /// Each row holds the total number of steps and the percentage displayed after each one.
    /// Fractions are cut, not rounded: with 7 steps the second stands at 28.57 and reads 28. The
    /// unrounded value is what must accumulate, as seven shares of 14 would end at 98.
    /// </summary>
    public static TheoryData<int, int[]> Steps => new()
    {
        { 3, [33, 66, 100, 100] },    // a fourth step stays full
        { 7, [14, 28, 42, 57, 71, 85, 100] },   // the last step fills the bar exactly
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void Each_progress_step_adds_its_share_and_the_last_fills_the_bar(int total, int[] shown)
    {
        using var host = new HeadlessHost();
        (LevelWalkthrough level, _) = Open(host);
        ProgressManager progress = level.Hub.ProgressManager!;
        // The total is replaced before the first step, so each share is worked out from the row's
        // number and not the room's own.
        progress.totalObjectCount = total;

        var seen = new List<int>();
        foreach (int _ in shown)
        {
            progress.SetProgressPercent();
            seen.Add(int.Parse(progress.progressText!.text.TrimEnd('%')));
        }

        Assert.Equal(shown, seen);
        Assert.Equal(progress.ProgressBarValue / 100f, progress.progressImage!.fillAmount);
        level.Reload();
        // The step count goes on past the total while the bar stays full: the first row reloads as
        // 4 steps and 100 percent, although its total is 3.
        Assert.Equal((shown.Length, shown[^1]), (level.Hub.ProgressManager!.currentObjectCount, (int)level.Hub.ProgressManager.ProgressBarValue));
    }

    /// <summary>
    /// The expected number depends on the chapter as well as the level, and it can be 0, as in the
    /// last row.
    /// </summary>
    [Theory]
    [InlineData(EnumLevelCategory.QF30, 576, 11)]
    [InlineData(EnumLevelCategory.QF3, 60, 35)]      // a second part continues its first part's numbers
    [InlineData(EnumLevelCategory.QF45, 900, 0)]
    public void The_tracking_service_gets_the_level_s_number_inside_its_chapter(EnumLevelCategory chapter, int level, int number)
    {
        using var host = new HeadlessHost();
        Assert.Equal(number, new GameObject("Progress").AddComponent<ProgressManager>().SetCurrentLevelNumber(chapter, level));
    }
}
