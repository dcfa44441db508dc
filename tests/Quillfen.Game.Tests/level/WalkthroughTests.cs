using System.Numerics;
using QF_Common;
using Quillfen.Engine.Input;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Hud;
using Quillfen.Game.Tests.Level.Fixture;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;

namespace Quillfen.Game.Tests.Level;

public partial class WalkthroughTests
{
    private const string Hall = "/LevelCanvas/Rooms/Room0";
    private const string Study = "/LevelCanvas/Rooms/Room1";
    private const string HallZoomShots = "/LevelCanvas/CloseUps/ZoomShots0";

    /// <summary>How long a finished task's phone takes from the report to the phone put away, with no advert.</summary>
    private const float PhoneSeconds = 6.25f;

    public static readonly string FixtureRoom = Path.Combine(AppContext.BaseDirectory, "level", "Fixture", "FixtureRoom.scene.yaml");

    private const string SubGames = LevelState.SubGamesPath;
    private const string SwitchboardFrame = SubGames + "/Puzzle1/Canvas/Frame";
    private const string StarGameFrame = SubGames + "/MiniGame1";

    /// <summary>The gold the fixture room starts with, for its paid sub-game helpers.</summary>
    private const int StartGold = 100;

    private const string HudSkipQuestion = "/LevelCanvas/HUD/LevelHud/Pages/PopUps/PuzzleSkipPanel";

    private static QFDataManager Data => EngineObject.FindObjectOfType<QFDataManager>()!;
    private static QFGameManager Gate => EngineObject.FindObjectOfType<QFGameManager>()!;
    private static ProgressManager Progress => EngineObject.FindObjectOfType<ProgressManager>()!;

    /// <summary>The player's gold: the game's own wallet, which the level mirrors, when the game's data manager runs.</summary>
    internal static void SetWallet(int gold, bool askBeforeHints)
    {
        if (Zarvo_Plim.DataManager.HasInstance)
        {
            Zarvo_Plim.GameData game = Zarvo_Plim.DataManager.Instance.gameData;
            (game.GoldCoinCount, game.NeedHintConfirmation) = (gold, askBeforeHints);
            Data.UpdateSaveData();
            return;
        }
        (Data.QFGameData.GoldCoinCount, Data.QFGameData.NeedHintConfirmation) = (gold, askBeforeHints);
        Data.SaveGameData();
    }

    /// <summary>The player's silver coins, in the game's own wallet when its data manager runs.</summary>
    private static int Silver => Zarvo_Plim.DataManager.HasInstance ? Zarvo_Plim.DataManager.Instance.gameData.SilverCoinCount : Data.GetSilverCoinCount();

    private static void ExpectGold(int gold, string when) => Assert.True(Data.GetGoldCoinCount() == gold, $"{when} the player should hold {gold} gold, not {Data.GetGoldCoinCount()}");

    private static void ExpectClosed(string frame) => Assert.False(GameObject.Find(frame) is { activeInHierarchy: true }, frame + " should be closed");

    /// <summary>Plays the switchboard: both switches on solve it and the frame closes as completed.</summary>
    private static WalkStep SolveSwitchboard() => new("open the switchboard, flip both switches", h =>
    {
        h.Tap(Study + "/Switchboard");
        h.Tap(SwitchboardFrame + "/Board/Switchboard/Left");
        h.Tap(SwitchboardFrame + "/Board/Switchboard/Right");
        ExpectClosed(SwitchboardFrame);
        Assert.True(EngineObject.FindObjectOfType<BaseHintManager>()!.GetHintClueObject(12)!.IsCompleted, "the solved puzzle should complete its hint clue");
    }, [FixtureRoomScript.SwitchboardToken]);

    /// <summary>
    /// Opens the solved switchboard again and skips it: the first skip asks and is paid once, a skip bought before
    /// (after a reload too) is granted without a question or a charge; neither adds a token or progress again.
    /// </summary>
    private static WalkStep SkipSwitchboard(bool bought) => new($"open the switchboard, skip it ({(bought ? "bought before" : "paid")})", h =>
    {
        int gold = Data.GetGoldCoinCount();
        int steps = Progress.currentObjectCount;
        h.Tap(Study + "/Switchboard");
        h.Tap(SwitchboardFrame + "/Skip");
        if (!bought && EngineObject.FindObjectOfType<RecordingHud>() is { } recording)
        {
            Assert.Equal("PUZZLE_SKIP", recording.Requests.Last(r => !r.StartsWith("coins used", StringComparison.Ordinal)));
            Gate.OnPuzzleSkipYes();
            Gate.ClosePopUpPage();
        }
        else if (!bought)
        {
            // The in-level HUD asks on its own pop-up page.
            h.Tap(HudSkipQuestion + "/Yes");
        }
        h.RunFor(1.5f);
        ExpectClosed(SwitchboardFrame);
        ExpectGold(bought ? gold : gold - 10, "after the skip");
        Assert.True(Progress.currentObjectCount == steps, "a puzzle solved before should add no progress step again");
    }, []);

    /// <summary>Loses the star game, continues it for coins (the lose panel closes at once), then catches the star.</summary>
    private static WalkStep LoseContinueAndWin() => new("open the star game, hit the trap, continue for coins, catch the star", h =>
    {
        int gold = Data.GetGoldCoinCount();
        h.Tap(Study + "/StarGame");
        h.Tap(StarGameFrame + "/Canvas/Frame/Board/Sky/Trap");
        Assert.True(GameObject.Find(StarGameFrame + "/Lose") is { activeInHierarchy: true }, "the trap should open the lose panel");
        h.Tap(StarGameFrame + "/Lose/Panel/Continue");
        ExpectClosed(StarGameFrame + "/Lose");
        h.RunFor(1.5f);
        ExpectGold(gold - 5, "after the paid continue");
        h.Tap(StarGameFrame + "/Canvas/Frame/Board/Sky/Star");
        ExpectClosed(StarGameFrame + "/Canvas");
    }, [FixtureRoomScript.CatchToken]);

    /// <summary>Opens the safe (the note was its clue) and types its combination on the keyboard: a wrong one first.</summary>
    private static WalkStep TypeSafeCombination() => new("open the safe, type 1 ⏎, then 4 7 ⏎", h =>
    {
        h.Tap(Study + "/Safe");
        h.RunFor(1f);
        Assert.True(GameObject.Find("/LevelCanvas/CloseUps/ZoomShots1/ZoomShot3/Lock1/Solving1/Buttons") is { activeInHierarchy: true },
            "the safe's hint, skip and reset buttons should show once its clue was read");
        h.PressKey(KeyCode.Alpha1);
        h.PressKey(KeyCode.Return);
        Assert.DoesNotContain(FixtureRoomScript.SafeToken, SaveManager.LevelData.customSave);
        h.PressKey(KeyCode.Alpha4);
        h.PressKey(KeyCode.Alpha7);
        h.PressKey(KeyCode.Return);
        h.RunUntil(() => GameObject.Find(LevelState.ServicesPath + "/Caption") is not { activeInHierarchy: true }, 10f, "the wrong combination's caption to fade");
    }, [FixtureRoomScript.SafeToken]);

    /// <summary>A tap whose task the phone then shows to its end.</summary>
    private static WalkStep TapTask(string path, string token) => new($"tap {path}, the phone shows the task", h => { h.Tap(path); h.RunFor(PhoneSeconds + 0.1f); }, [token]);

    /// <summary>The fixture room from its start to its end, with what each step must leave and show.</summary>
    public static WalkStep[] FixtureSteps =>
    [
        Tap(Hall + "/Drawer").Showing("zoom shot False"),        // the opening conversation covers the room: nothing happens
        Wait(3f, FixtureRoomScript.ConversationToken),         // two voiced lines, then the room
        TapTask(Hall + "/Clock", FixtureRoomScript.ClockToken), // a caption, the first task done
        Tap(Hall + "/Painting").Showing("zoom shot False"),                  // locked until the drawer's clue is seen
        Tap(Hall + "/Drawer").Showing("zoom shot True", "ZoomShot1/BrassKey"),
        Tap(HallZoomShots + "/ZoomShot1/BrassKey").Showing("inventory: BrassKey×1@0", "zoom shot False"), // the last one: the drawer closes
        Tap(Hall + "/Painting").Showing("zoom shot True", "ZoomShot2/SilverCoin"),
        new WalkStep("tap the silver coin: it lands with its end text, which fades", h =>
        {
            h.Tap(HallZoomShots + "/ZoomShot2/SilverCoin");
            h.RunFor(InventoryObjectManager.FrameSeconds + 4f);
        }, []) { Shows = ["inventory: SilverCoin×1@0, BrassKey×1@1", "zoom shot True"] },
        Tap("/LevelCanvas/ZoomFrame/Close").Showing("zoom shot False"),
        Tap(Hall + "/Desk").Showing("inner panel True", "InnerPanel1/WaxSeal"),
        Tap("/LevelCanvas/InnerPanels/InnerPanel1/WaxSeal").Showing("inventory: WaxSeal×1@0, SilverCoin×1@1, BrassKey×1@2"),
        Tap("/LevelCanvas/PanelFrame/Close").Showing("inner panel False"),
        ScrollAndDrag("Anchor2/BrassKey", Hall + "/Vase").Showing("inventory: WaxSeal×1@0, SilverCoin×1@1, BrassKey×1@2"), // wrong: back to its slot
        ScrollAndDrag("Anchor2/BrassKey", Hall + "/Door").Showing("inventory: WaxSeal×1@0, SilverCoin×1@1\n", "Room0/Doorway"), // turns, then swings open
        Drag(Bar + "/Anchor1/SilverCoin", Hall + "/Vase").Showing("inventory: WaxSeal×1@0\n"),
        Tap(Hall + "/Doorway", FixtureRoomScript.DoorToken),                  // the switch effect, then the study
        TapTask(Study + "/Note", FixtureRoomScript.NoteToken),
        SolveSwitchboard(),
        SkipSwitchboard(bought: false).Showing("bought: 0 0000000000 0000000000 1000000000"),
        SkipSwitchboard(bought: true),                                   // after a reload: free, and counted once
        LoseContinueAndWin(),
        TypeSafeCombination().Showing("zoom shot False"),
        Tap(Study + "/Back"),
        Tap(Hall + "/Doorway"),
        Wait(1f),
        .. StudySideFinds,
        Tap(Study + "/Exit").Ending(),
    ];

    /// <summary>With the in-level HUD (and the game's data manager) the level's end opens the level-end page.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_fixture_room_plays_from_an_empty_save_to_its_end_and_every_step_survives_a_reload(bool withHud)
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = withHud ? HudFixture.Open(host) : new LevelWalkthrough(host, FixtureRoom);
        SetWallet(StartGold, askBeforeHints: true);

        LevelState end = level.Play(FixtureSteps);

        if (withHud)
        {
            Assert.Equal("task 1, shown [True, True], progress 100%", end.Tasks);
            Assert.Equal(UTF.UtilityClass.SecondsToHoursFormat(Zarvo_Plim.DataManager.Instance.gameData.lastLevelCompletedTime),
                HudRoom.LevelEndPage(host).CurrentLevelTimeText!.text);
            return;
        }
        RecordingHud hud = EngineObject.FindObjectOfType<RecordingHud>()!;
        Assert.Single(hud.Requests, r => r.StartsWith("level end 0 ", StringComparison.Ordinal));
        Assert.Equal("task 1, shown [True, True], progress 100%", level.State.Tasks);
    }
}
