/*
 * Plays a tiny level, loaded from a YAML scene, to test what a level script does with saved
 * tokens, its ending and a cut-scene relay. LevelWalkthrough loads the scene into the headless
 * host; taps then reach TinyLevelScript, which saves tokens and progress, while RecordingHud keeps
 * the requests made of the HUD. Results are read from the script, the HUD's requests and the
 * static SaveManager.LevelData.
 */
using Quillfen.Engine.Testing;
using QF_Common;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Level.Script;

public class LevelScriptTests
{
    /// <summary>
    /// The scene is read from the test's output directory, so the YAML file has to be there at run
    /// time.
    /// </summary>
    private static readonly string TinyLevel = Path.Combine(AppContext.BaseDirectory, "level", "Script", "TinyLevel.scene.yaml");
    private const string Room = "/LevelCanvas/Rooms/Room0";
    private const string EndDialogue = "/LevelCanvas/HUD/EndDialogue";

    /// <summary>
    /// Looked up on each use, because a reload puts a new script in place of the old one.
    /// </summary>
    private static TinyLevelScript Script => EngineObject.FindObjectOfType<TinyLevelScript>()!;
    private static RecordingHud Hud => EngineObject.FindObjectOfType<RecordingHud>()!;

    [Fact]
    public void Tokens_replay_once_on_start_and_a_step_done_again_adds_no_progress()
    {
        using var host = new HeadlessHost();
        var level = new LevelWalkthrough(host, TinyLevel);
        Assert.Equal(0, Script.CoinCount);                                            // a fresh level replays nothing

        // The lamp is worth 1 and the gate 3, so 1/4 gives 25% and (1 + 3)/4 gives 100%; a coin
        // alone saves its token without progress. The second coin brings the count to 2, so that
        // one tap saves both Coin2 and the gate token.
        LevelState end = level.Play(
        [
            Tap(Room + "/Lamp", TinyLevelScript.LampToken).Showing("progress 25%"),
            Tap(Room + "/Lamp").Showing("progress 25%"),                              // lit again: counted once
            Tap(Room + "/Coin1", "Coin1").Showing("progress 25%"),
            Tap(Room + "/Coin2", "Coin2", TinyLevelScript.GateToken).Showing("Room0/Gate", "progress 100%"),
        ]);

        Assert.Equal(2, Script.CoinCount);                                            // rebuilt by the replay after the reload
        Assert.Contains("progress 100%", end.Tasks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_end_dialogue_ends_the_level_once_whether_played_out_or_skipped(bool skip)
    {
        using var host = new HeadlessHost();
        _ = new LevelWalkthrough(host, TinyLevel);
        host.Tap(Room + "/Coin1");
        host.Tap(Room + "/Coin2");
        host.RunFrames(2);
        host.Tap(Room + "/Gate");
        host.RunFrames(2);
        Assert.True(GameObject.Find(EndDialogue) is { activeInHierarchy: true }, "the end dialogue should show");
        // Unskipped, the dialogue gets the time of two silent lines and half a second to spare.
        if (skip) host.Tap(EndDialogue + "/Skip");
        else host.RunFor(2 * DialogueLine.SilentLineSeconds + 0.5f);
        host.RunFrames(2);
        Script.Ending!.Skip();                                                        // a late skip changes nothing
        host.RunFrames(2);
        Assert.Single(Hud.Requests, r => r.StartsWith("level end ", StringComparison.Ordinal));
    }
    [Fact]
    public void A_cut_scene_relay_shows_its_panel_at_the_start_and_at_the_panel_end_hides_both_and_saves_it_ended_once()
    {
        using var host = new HeadlessHost();
        _ = new LevelWalkthrough(host, TinyLevel);
        Cutsceanmanager cut = EngineObject.FindObjectOfType<Cutsceanmanager>()!;
        bool Shown(string name) => GameObject.Find("/LevelCanvas/HUD/" + name) is { activeInHierarchy: true };

        cut.cutsceanstarted();
        Assert.True(Shown("CutscenePanel"));
        Assert.True(cut.AudioManager!.audioSource!.isPlaying, "the panel's voice plays");

        cut.pannelend();
        // The repeated end must not save the token a second time.
        cut.pannelend();
        Assert.False(Shown("CutscenePanel"));
        Assert.False(Shown("CutsceneShot"));
        Assert.False(cut.AudioManager.audioSource.isPlaying);
        Assert.True(cut.cutsceanend);
        Assert.Single(SaveManager.LevelData.customSave, Cutsceanmanager.EndedToken);
    }
}
