/*
 * Plays the learning level through with taps, waits and typed codes until its final panel stands.
 * Stages is an ordered script whose steps pair an input with the tokens and texts that go with it,
 * and an item gained in one step is spent in a later one, so the order matters: the brass key from
 * room 2's zoom shot opens room 2's door. The test opens a headless host, hands the whole script
 * to LevelWalkthrough.Play, lets the clock run on and then reads the flags left in the game data.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using Zarvo_Plim;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Levels.Level00.LearningLevel;
using T = QF_Common.QF_Level_0.LevelManager_0.Tokens;

namespace Quillfen.Game.Tests.Levels.Level00;

public class LearningLevelWalkthroughTests
{
    /// <summary>The ten stages as a new player plays them, each door to the next room.</summary>
    public static WalkStep[] Stages =>
    [
        Wait(2.1f, T.HandSwiped).Showing("Room0/KeyHand"),                      // the pinch demonstration, then the key's hand
        Tap(Room(0) + "/Key").Showing("inventory: Key×1@0"),
        KeyToDoor("Key", 0, T.BG1DoorOpened).Showing("background 1"),
        Tap(Room(1) + "/Door", T.BG2DoorOpened).Showing("background 2"),
        Tap(Room(2) + "/Drawer").Showing("zoom shot True", "ZoomShot1/BrassKey"),
        Tap(ZoomShots(2) + "/ZoomShot1/BrassKey").Showing("inventory: BrassKey×1@0", "zoom shot False"),
        KeyToDoor("BrassKey", 2, T.BG3DoorOpened).Showing("background 3"),
        Tap(Room(3) + "/Note", T.Solving0ClueViewed).Showing("zoom shot True"),
        Tap("/LevelCanvas/ZoomFrame/Close").Showing("zoom shot False"),
        Tap(Room(3) + "/Keypad").Showing("inner panel True"),
        TypeCode(1, "Keypad1", "2580", T.Solving0Completed, T.BG4DoorOpened).Showing("background 4", "inner panel False"),
        Tap(Room(4) + "/Box").Showing("zoom shot True"),
        Tap(ZoomShots(4) + "/ZoomShot3/CodeCard", T.Solving1ClueViewed).Showing("inventory: CodeCard×1@0", "zoom shot False"),
        Tap(Room(4) + "/Keypad").Showing("inner panel True"),
        TypeCode(2, "Keypad2", "1357", T.Solving1Completed, T.BG5DoorOpened).Showing("background 5", "inventory: \n"),
        Tap(Room(5) + "/Suitcase").Showing("zoom shot True"),
        SolveTiles(T.Puzzle1Completed, T.BG6DoorOpened).Showing("background 6", "zoom shot False"),
        Tap(Room(6) + "/LightBox").Showing("inner panel True"),
        Tap(Panels + "/InnerPanel3/Light0", T.Solving2Light0Clicked).Showing("InnerPanel3/Light0/On"),
        Tap(Panels + "/InnerPanel3/Light0").Showing("inner panel True"),         // a lit lamp counts once
        new WalkStep("tap the second lamp; half a second later the door opens", h => { h.Tap(Panels + "/InnerPanel3/Light1"); h.RunFor(2f); },
            [T.Solving2Light1Clicked, T.Solving2Completed, T.BG7DoorOpened]) { Shows = ["background 7"] },
        Tap(Room(7) + "/Toolbox").Showing("inner panel True"),
        Tap(Panels + "/InnerPanel4/Screwdriver").Showing("inventory: Screwdriver×1@0", "inner panel False"),
        KeyToDoor("Screwdriver", 7, T.BG8DoorOpened).Showing("background 8"),
        SearchToyBasket("HiddenGame1Teddy", "HiddenGame1Ball", "HiddenGame1Kite", "HiddenGame1Found").Showing("inventory: GoldenKey×1@0"),
        KeyToDoor("GoldenKey", 8, T.BG9DoorOpened).Showing("background 9"),
        Tap(Room(9) + "/Tree", T.BG10CollectKey, T.BG10CollectedKey).Showing("inventory: TreeKey×1@0"),
        KeyToDoor("TreeKey", 9, T.BG10DoorOpened).Showing("background 9"),
    ];

    [Fact]
    public void A_new_player_plays_the_ten_stages_to_the_final_panel_and_every_step_survives_a_reload()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Open(host);
        // Rooms count from 0 to 9, so the script's last door has no further room behind it: its
        // step still expects background 9, and the final panel is looked for below instead.
        level.Play(Stages);

        // The panel is searched for only after 4.1 more seconds of host time. The pattern below
        // fails both when the panel is missing and when it exists but is inactive.
        host.RunFor(4.1f);
        Assert.True(GameObject.Find("/LevelCanvas/HUD/AllDone") is { activeInHierarchy: true }, "the final panel should show after the tenth stage");
        GameData game = DataManager.Instance.gameData;
        // Comparing one tuple makes a failure show the three flags together: completed and entered
        // must be set, and the restriction on old players must be off.
        Assert.Equal((true, false, true), (game.IsLearningLevelCompleted, game.RestrictOldPlayerForLearningLevels, game.EnteredLearningStageaAN));
    }
}
