/*
 * Tests the level's own settings page, used when no in-level HUD serves the level. The helper
 * detaches the HUD and waits out the opening conversation, after which the tests tap the real
 * buttons by their scene paths. One test follows a restart from the wiped save to the reloaded
 * scene, the other an element that listens for the page opening and closing.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;

namespace Quillfen.Game.Tests.Level;

public class LevelOwnSettingsTests
{
    private const string Settings = "/QF 1 Game Manager/Pages/SettingsPage/Card";

    /// <summary>The fixture room played as if it had no in-level HUD: the level's own pages serve it.</summary>
    private static (LevelWalkthrough Level, QFGameManager Gate) Open(HeadlessHost host)
    {
        var level = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom);
        QFGameManager gate = level.Hub.MainContainerLevelManager!.GameManager!;
        // With no HUD attached, the level bar's settings button leads to the level's own page.
        gate.BaseGameManager = null;
        host.RunFor(3f);   // the opening conversation is over
        return (level, gate);
    }

    [Fact]
    public void Restarting_from_the_level_s_settings_page_resets_its_saves_first_and_opens_the_level_again_half_a_second_later()
    {
        using var host = new HeadlessHost();
        (LevelWalkthrough level, _) = Open(host);
        BaseLevelManager before = level.Hub;
        // Makes sure there is something to wipe; otherwise the check after the restart would prove
        // nothing.
        Assert.NotEmpty(SaveManager.LevelData.customSave);

        host.Tap("/LevelCanvas/Services/LevelBar/Settings");
        host.Tap(Settings + "/Restart");
        // Checked straight after the tap, before any waiting: the saves are wiped and the timer
        // stopped while the old level is still up.
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.True(before.TimerManager!.IsStopTimer);
        host.RunFor(0.4f);
        // The hub's identity tells whether the scene was reloaded: still the same one after 0.4 s,
        // a new one after 0.6 s.
        Assert.Same(before, level.Hub);
        host.RunFor(0.2f);
        Assert.NotSame(before, level.Hub);
    }

    [Fact]
    public void A_scene_element_hears_the_settings_page_open_and_close_only_while_it_is_enabled()
    {
        using var host = new HeadlessHost();
        (LevelWalkthrough level, QFGameManager gate) = Open(host);
        var heard = new List<string>();
        GameObject clock = GameObject.Find("/LevelCanvas/Rooms/Room0/Clock")!;
        EventOnSettingsPage listener = clock.AddComponent<EventOnSettingsPage>();
        listener.OpenedSettingsPage.AddListener(() => heard.Add("opened"));
        listener.ClosedSettingsPage.AddListener(() => heard.Add("closed"));

        host.Tap("/LevelCanvas/Services/LevelBar/Settings");
        Assert.True(level.Hub.IsInSettingsPage);
        // Disabled between opening and closing, so the element must miss the second event.
        clock.SetActive(false);
        host.Tap(Settings + "/Close");

        Assert.Equal(["opened"], heard);
        Assert.False(level.Hub.IsInSettingsPage);
        Assert.False(gate.IsPageOpen);
    }
}
