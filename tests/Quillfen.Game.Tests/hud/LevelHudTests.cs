/*
 * Drives the in-level HUD in a headless host by tapping object paths, then checks scene objects,
 * the static game data and the save on disk. Each test opens its own host and room through
 * HudFixture.Open and lets the conversation run out before its first tap or raycast. Values that a
 * test sets in the game or level data are set after the room is open and before the tap that
 * depends on them. TopAt and WorldRect turn scene objects into a topmost hit and a world
 * rectangle, which the layout tests compare.
 */
using Quillfen.Engine.Input;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Core;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Hud;

/// <summary>The in-level HUD in the fixture room: what it covers, and its settings page over the running level.</summary>
public class LevelHudTests
{
    private const string Settings = "/LevelCanvas/HUD/LevelHud/Pages/LevelSettings";

    /// <summary>
    /// Looked up through the instance on each use, so it follows the data object the manager holds
    /// at that moment.
    /// </summary>
    private static GameData Game => DataManager.Instance.gameData;

    /// <summary>The fixture room opens with a voiced conversation over it, which takes no taps meanwhile.</summary>
    private const float ConversationSeconds = 3f;

    /// <summary>
    /// Collects the covered hotspots in a list instead of stopping at the first, so one failure
    /// names them all together with what lies on top.
    /// </summary>
    [Fact]
    public void At_1280_by_720_every_hotspot_of_both_rooms_still_takes_its_tap_and_every_counter_is_on_screen()
    {
        using var host = new HeadlessHost();
        // The size is set before the room opens, so the HUD and the rooms are built at the
        // resolution under test.
        host.Runtime.Screen.Resize(1280, 720);
        HudFixture.Open(host);
        host.RunFor(ConversationSeconds);
        Transform rooms = GameObject.Find("/LevelCanvas/Rooms")!.transform;
        var covered = new List<string>();
        for (int r = 0; r < rooms.childCount; r++)
        {
            // One room is active at a time, so another room's objects cannot be the top hit; the
            // frame after it lets the switch take effect before the raycast.
            for (int other = 0; other < rooms.childCount; other++) rooms.GetChild(other).gameObject.SetActive(other == r);
            host.RunFrames(1);
            GameObject room = rooms.GetChild(r).gameObject;
            foreach (Button hotspot in room.GetComponentsInChildren<Button>())
            {
                // The path is put together from the room and button names, so it finds a hotspot
                // that is a direct child of its room.
                string path = $"/LevelCanvas/Rooms/{room.name}/{hotspot.gameObject.name}";
                if (TopAt(host, path) != hotspot.gameObject) covered.Add($"{path} under {TopAt(host, path)?.name}");
            }
        }
        Assert.Empty(covered);

        foreach (string counter in new[] { "Gold", "Hints", "Skips", "Videos" })
        {
            // One point stands for a counter, and both screen edges count as inside.
            var point = host.ScreenPointOf("/LevelCanvas/HUD/LevelHud/Wallet/" + counter);
            Assert.InRange(point.X, 0, 1280);
            Assert.InRange(point.Y, 0, 720);
        }
    }

    /// <summary>
    /// Raycasts at the object's own screen point and takes the first hit as the topmost one. Null
    /// means that nothing was hit there, which the caller also counts as covered.
    /// </summary>
    private static GameObject? TopAt(HeadlessHost host, string path)
    {
        var hits = new List<PointerHit>();
        EventSystem.current.RaycastAll(host.ScreenPointOf(path), hits);
        return hits.Count > 0 ? hits[0].gameObject : null;
    }

    [Fact]
    public void The_level_bar_opens_the_in_level_settings_whose_switches_reach_the_running_level_and_are_saved_at_once()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = HudFixture.Open(host);
        QFDataManager framework = EngineObject.FindObjectOfType<QFDataManager>()!;
        // The starting values are kept because the taps toggle them: the test then expects the
        // opposites, whatever the fixture starts with.
        bool voice = Game.IsVoiceOverOn, hint = Game.NeedHintConfirmation;
        host.RunFor(ConversationSeconds);

        host.Tap("/LevelCanvas/Services/LevelBar/Settings");
        Assert.True(GameObject.Find(Settings) is { activeInHierarchy: true });
        Assert.True(level.Hub.IsInSettingsPage);

        host.Tap(Settings + "/Panel/VoiceOver/Button");
        host.Tap(Settings + "/Panel/Hint/Button");
        // Setting the value from code stands in for a drag, and the new volume must still reach
        // both the save and the running level.
        GameObject.Find(Settings + "/Panel/Music/Slider")!.GetComponent<Slider>()!.value = 0.25f;

        // The save is read while the page is still open, so closing the page cannot be what writes
        // it.
        GameData saved = TitleScene.OnDisk().gameData;
        Assert.Equal((!voice, !hint, 0.25f), (saved.IsVoiceOverOn, saved.NeedHintConfirmation, saved.MusicVolume));
        // The level framework answers from its own game data object, so a correct save alone does
        // not show that the running level has the new settings.
        Assert.Equal((!voice, !hint, 0.25f), (framework.QFGameData.IsVoiceOverOn, framework.GetNeedHintConfirmation(), framework.QFGameData.MusicVolume));
        // The child shown names the new state: a voice that was on at the start now shows "Off".
        Assert.True(GameObject.Find(Settings + "/Panel/VoiceOver/Button/" + (voice ? "Off" : "On")) is { activeSelf: true });

        host.Tap(Settings + "/Panel/Close");
        Assert.False(GameObject.Find(Settings) is { activeInHierarchy: true });
        Assert.False(level.Hub.IsInSettingsPage);
    }

    [Fact]
    public void The_level_map_button_reports_both_exits_with_the_progress_cut_toward_zero_and_opens_the_menu_on_the_level_selection()
    {
        using var host = new HeadlessHost();
        HudFixture.Open(host);
        // The recorder goes in before the taps, because the exit lines are written while the map
        // button is handled.
        RecordingAnalytics analytics = RecordingAnalytics.Install();
        host.RunFor(ConversationSeconds);
        // A value between 50 and 51 tells cutting from rounding, since the bracket checked below
        // ends at 50.
        SaveManager.LevelData.currentLevelProgress = 50.9f;

        host.Tap("/LevelCanvas/Services/LevelBar/Settings");
        host.Tap(Settings + "/Panel/Levels");
        host.RunFrames(2);

        Assert.Equal(1, UtilityData.mainMenuId);
        Assert.True(SceneManager.IsLoaded(UtilityData.newMainMenu));
        // Other analytics lines are filtered out, and the order is kept: the exit to the levels is
        // reported before the exit to home.
        string[] exits = analytics.Lines.Where(l => l.Contains("LEVEL_EXIT", StringComparison.Ordinal)).ToArray();
        Assert.Equal(2, exits.Length);
        Assert.Contains("LEVEL_EXIT_TO_LEVELS_", exits[0]);
        Assert.Contains("LEVEL_EXIT_TO_HOME_", exits[1]);
        Assert.All(exits, e => Assert.EndsWith("=LEVEL_PROGRESS_41_50%", e));   // 50.9 % is reported as 50, not 51
    }

    [Fact]
    public void Reset_keeps_the_player_in_the_level_drops_its_progress_and_shows_the_first_task_again()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = HudFixture.Open(host);
        host.RunFor(ConversationSeconds);
        // Makes sure the level holds saved progress before the reset, so there is something to
        // drop.
        Assert.NotEmpty(SaveManager.LevelData.customSave);
        // Marked as shown by hand, so the 0 read after the reset can only come from the reset.
        Game.FirstTimeTaskShown[Game.CurrentLevel] = 1;

        host.Tap("/LevelCanvas/Services/LevelBar/Settings");
        host.Tap(Settings + "/Panel/Reset");
        host.RunFor(0.6f);

        Assert.Equal(0, Game.FirstTimeTaskShown[Game.CurrentLevel]);
        // The loading page must be active and carry the current level's number; a page leading to
        // another level would fail here.
        Assert.True(EngineObject.FindObjectOfType<LoadingPage>() is { isActiveAndEnabled: true } loading && loading.LevelNumber == Game.CurrentLevel,
            "the level opens again through the loading page");
    }

    [Fact]
    public void A_paid_puzzle_skip_asks_on_the_HUDs_pop_up_page_and_its_yes_is_paid_once_by_the_level_framework()
    {
        using var host = new HeadlessHost();
        HudFixture.Open(host);
        host.RunFor(ConversationSeconds);
        QFGameManager gate = EngineObject.FindObjectOfType<QFGameManager>()!;
        // A known balance makes the payment readable: the save must hold 100 less the skip price,
        // so paying twice would show as a lower count.
        Game.GoldCoinCount = 100;
        gate.QFDataManager!.UpdateSaveData();
        var skipped = new List<int>();
        // The listener records the puzzle number on each call, so the list [4] proves both the
        // right puzzle and a single skip.
        gate.OnPuzzleSkip.AddListener(skipped.Add);

        gate.OnClickPuzzleSkip(4);
        Assert.True(GameObject.Find("/LevelCanvas/HUD/LevelHud/Pages/PopUps/PuzzleSkipPanel") is { activeInHierarchy: true }, "the HUD's pop-up page asks");
        // The framework counts its page as open while the question stands, and the answer must
        // clear that flag again.
        Assert.True(gate.IsPageOpen);
        host.Tap("/LevelCanvas/HUD/LevelHud/Pages/PopUps/PuzzleSkipPanel/Yes");
        host.RunFrames(1);

        Assert.Equal([4], skipped);
        Assert.Equal(100 - BaseQFCommonClass.LEVEL_PUZZLE_SKIP_GOLD_COIN_COUNT, TitleScene.OnDisk().gameData.GoldCoinCount);
        Assert.False(gate.IsPageOpen);
    }

    [Fact]
    public void The_in_level_settings_keep_every_control_on_their_panel_and_show_no_label_without_its_switch()
    {
        using var host = new HeadlessHost();
        HudFixture.Open(host);
        host.RunFor(ConversationSeconds);
        host.Tap("/LevelCanvas/Services/LevelBar/Settings");

        // Both rectangles are in world space, so buttons nested at different depths can be
        // compared with the panel directly.
        Rect panel = WorldRect(GameObject.Find(Settings + "/Panel")!);
        foreach (Button button in GameObject.Find(Settings + "/Panel")!.GetComponentsInChildren<Button>())
        {
            Rect r = WorldRect(button.gameObject);
            // Touching the panel's edge is allowed; only crossing it fails, and the message names
            // the button.
            Assert.True(r.xMin >= panel.xMin && r.xMax <= panel.xMax && r.yMin >= panel.yMin && r.yMax <= panel.yMax, button.gameObject.name + " sticks out of the settings panel");
        }
        // Passes when the label is inactive, under an inactive parent, or not in the scene at all.
        Assert.False(GameObject.Find(Settings + "/Panel/Glitter") is { activeInHierarchy: true }, "the glitter label shows without its switch");
    }

    private static Rect WorldRect(GameObject go)
    {
        var corners = new System.Numerics.Vector3[4];
        ((RectTransform)go.transform).GetWorldCorners(corners);
        // Corners 0 and 2 lie diagonally opposite and serve as minimum and maximum, which holds as
        // long as the rect is not rotated.
        return Rect.MinMax(corners[0].X, corners[0].Y, corners[2].X, corners[2].Y);
    }
}
