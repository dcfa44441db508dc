/*
 * Tests the hub at the centre of a level: the order in which it restores a saved level, when it
 * trusts memory over disk, and how it saves steps, switches rooms and steers the music. Each test
 * loads the fixture room and drives the hub, letting frames or seconds pass where a save or a
 * switch takes effect later. Records are swapped through SaveManager's static state, so the order
 * of assigning, saving and resetting decides which copy the hub finds. A second class covers the
 * timing of the in-level ad.
 */
using Quillfen.Engine.Audio;
using Quillfen.Engine.Data;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Fixture;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;

namespace Quillfen.Game.Tests.Level;

public class LevelHubTests
{
    private const string RecordFile = "QF1/QF1_FixtureRoom_Data.json";

    [Fact]
    public void The_hub_restores_in_a_fixed_order_and_level_scripts_replay_after_every_manager_restored()
    {
        // The list is compared in sequence, so adding or moving a restore step means changing it
        // here too. Creation steps all come before Enable steps: managers are set up first and
        // given their saved state afterwards.
        Assert.Equal(
        [
            "Creation: level hub.LoadCurrentLevelSaveData",
            "Creation: level hub.SetClassReferences",
            "Creation: zoom shots.SetUpZoomShotManager",
            "Creation: animations.SetUpAnimationManager",
            "Creation: inner panels.SetUpInnerPanelManager",
            "Creation: inventory objects.SetUpInventoryObjectManager",
            "Enable: level hub.LoadSaveData",
            "Enable: hints.LoadFromSaveData",
            "Enable: zoom shots.LoadZoomShotSaveData",
            "Enable: animations.LoadAnimationSaveData",
            "Enable: inventory objects.LoadInventoryObjectSaveData",
            "Enable: progress.InitLevelProgress",
            "Enable: tasks.LoadTaskSaveData",
            "Enable: level hub.AttachZoomShotBGZoom",
            "Enable: zoom shots.OpenSavedZoomShot",
            "Enable: inner panels.LoadInnerPanelSaveData",
        ], BaseLevelManager.RestoreOrder.Select(s => s.ToString()));

        using var host = new HeadlessHost();
        DataFolder.CreateFolder("QF1");
        // Saves a level left in room 1 with the door step done, then clears the static state so
        // that the hub has to read this record from the file.
        SaveManager.LevelData = new QF_Common.LevelData { currentLevelName = "FixtureRoom", currentBGIndex = 1, customSave = [FixtureRoomScript.DoorToken] };
        SaveManager.SaveLevelData("QF1", "FixtureRoom");
        SaveManager.ResetAllStaticData();

        var level = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom);

        FixtureRoomScript script = EngineObject.FindObjectOfType<FixtureRoomScript>()!;
        // The script noted room 1 as current when it replayed, which shows that the hub had
        // restored the background before the replay.
        Assert.Equal(1, script.ReplayedOnBackground);
        Assert.NotNull(GameObject.Find(LevelState.RoomsPath + "/Room1"));
        Assert.Null(GameObject.Find(LevelState.RoomsPath + "/Room0"));
    }

    [Fact]
    public void A_level_entered_again_in_the_run_trusts_its_record_in_memory_and_another_level_reads_its_own_file()
    {
        using var host = new HeadlessHost();
        var level = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom);
        level.Hub.AddCustomStringToSaveData("InMemory");
        host.RunFrames(1);
        // Makes disk and memory disagree: the record in memory is set aside, a different one is
        // written to the file, and the first is put back.
        QF_Common.LevelData inMemory = SaveManager.LevelData;
        SaveManager.LevelData = new QF_Common.LevelData { currentLevelName = "FixtureRoom", customSave = ["OnDisk"] };
        SaveManager.SaveLevelData("QF1", "FixtureRoom");
        SaveManager.LevelData = inMemory;

        host.LoadScene(LevelWalkthrough.EmptyScene);
        host.LoadScene("FixtureRoom");
        host.RunFrames(1);
        // The record in memory already names this level, so it wins over the file.
        Assert.Equal(["InMemory"], SaveManager.LevelData.customSave);

        SaveManager.LevelData = new QF_Common.LevelData { currentLevelName = "FixtureRoom", customSave = ["OnDisk"] };
        SaveManager.SaveLevelData("QF1", "FixtureRoom");
        // Now the record in memory names another level, so it cannot serve this room and the file
        // is read.
        SaveManager.LevelData = new QF_Common.LevelData { currentLevelName = "AnotherLevel", customSave = ["Another"] };
        host.LoadScene("FixtureRoom");
        host.RunFrames(1);
        Assert.Equal(["OnDisk"], SaveManager.LevelData.customSave);
    }

    [Fact]
    public void Step_tokens_keep_their_first_order_and_only_a_change_is_saved()
    {
        using var host = new HeadlessHost();
        var level = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom);
        BaseLevelManager hub = level.Hub;

        hub.AddCustomStringToSaveData("B");
        hub.AddCustomStringToSaveData("A");
        host.RunFrames(1);
        // With the file gone, any save would create it again, which makes an unwanted write
        // visible.
        File.Delete(DataFolder.PathOf(RecordFile));
        // Adding a token already held and removing one that is absent change nothing, so neither
        // may cause a save.
        hub.AddCustomStringToSaveData("B");
        hub.RemoveCustomStringFromSaveData("Absent");
        host.RunFrames(1);
        Assert.False(DataFolder.Exists(RecordFile));

        // A real change: the file is back after a frame and only A is left.
        hub.RemoveCustomStringFromSaveData("B");
        host.RunFrames(1);
        Assert.True(DataFolder.Exists(RecordFile));
        Assert.Equal(["A"], SaveManager.LevelData.customSave);
    }

    [Fact]
    public void A_switch_without_the_effect_is_at_once_and_with_it_the_room_changes_after_half_a_second_under_the_blocker()
    {
        using var host = new HeadlessHost();
        BaseLevelManager hub = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom).Hub;

        hub.ChangeToBG(1, false);
        Assert.Equal(1, hub.CurrentBGIndex);
        Assert.Equal(1, SaveManager.LevelData.currentBGIndex);

        // The switch with its effect takes half a second: at 0.4 s the old room still stands, and
        // at 0.6 s the new one is in and the blocker is gone.
        hub.ChangeToBG(0);
        Assert.True(hub.FullScreenCanvasGameObject!.activeSelf);
        host.RunFor(0.4f);
        Assert.Equal(1, hub.CurrentBGIndex);
        host.RunFor(0.2f);
        Assert.Equal(0, hub.CurrentBGIndex);
        Assert.False(hub.FullScreenCanvasGameObject.activeSelf);
    }

    [Fact]
    public void Closing_any_view_restores_the_music_even_while_another_is_open()
    {
        using var host = new HeadlessHost();
        BaseLevelManager hub = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom).Hub;
        var music = new GameObject("Music");
        AudioSource source = music.AddComponent<AudioSource>();
        source.volume = 0.8f;
        AudioManager player = music.AddComponent<AudioManager>();
        player.IsMusic = true;
        host.RunFrames(1);
        // Registered by hand, because this player was created after the hub and has to be in its
        // list to follow the views.
        hub.BGAudioManagers.Add(player);

        hub.SetIsInZoomShot(true);
        Assert.Equal(0.4f, source.volume, 3);
        hub.SetIsInSettingsPage(true);
        hub.SetIsInSettingsPage(false);
        // Open views are not counted: closing the settings page brings 0.8 back although the zoom
        // shot is still open. Keep this in mind before making the volume depend on IsInZoomShot.
        Assert.Equal(0.8f, source.volume, 3);
        Assert.True(hub.IsInZoomShot);
    }
}

public class LevelHubInterstitialTests
{
    /// <summary>
    /// Outside a challenge the notice comes at once and the ad after it; inside one, neither
    /// appears.
    /// </summary>
    [Theory]
    [InlineData(false, "notice | Mediation show")]
    [InlineData(true, "")]
    public void The_in_level_interstitial_comes_a_second_and_a_half_after_the_HUD_notice_and_never_in_a_challenge(bool inChallenge, string expected)
    {
        using var host = new HeadlessHost();
        Zarvo_Plim.DataManager meta = Quillfen.Game.Tests.Core.AdGatingTests.PastTheFirstLevels(host);
        var level = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom);
        List<string> log = Quillfen.Game.Tests.Core.AdGatingTests.WithWrappers();
        meta.OnShowInLevelAd.AddListener(() => log.Add("notice"));
        Zarvo_Plim.CurrentActiveChallenge.IsInChallenge = inChallenge;
        // Drops whatever was logged while the level was loading, so just the calls caused by the
        // ad request remain.
        log.Clear();

        // Keeps the two entries under test, so other wrapper calls in between cannot disturb the
        // comparison.
        string Seen() => string.Join(" | ", log.Where(l => l is "notice" or "Mediation show"));

        level.Hub.OnShowTaskAd();
        Assert.Equal(inChallenge ? "" : "notice", Seen());
        // Just past the delay of one and a half seconds.
        host.RunFor(1.6f);
        Assert.Equal(expected, Seen());
    }
}
