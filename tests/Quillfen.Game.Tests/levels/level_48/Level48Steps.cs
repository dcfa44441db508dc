/*
 * Walks level 48 as ordered lists of steps: taps, drags, uses of objects and small scripts run
 * against the test host. Steps is the run that answers no at the leaking barrel, and YesSteps
 * takes that run and puts YesAnswer in place of the no. The puzzles have steps of their own, which
 * play a solution borrowed from the puzzle's tests or written out here. Order matters, since a
 * step may need a room, a close-up or an object from an earlier one: the Magnifier is taken in the
 * hall and used on the store room's rule book.
 */
using Quillfen.Game.Tests.Level.Kits.OneUnitSlider;
using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.Level48.Level48Walkthrough;
using T = QF_Common.QF_Level_48.LevelManager_48.Tokens;

namespace Quillfen.Game.Tests.Levels.Level48;

/// <summary>Level 48 from the club hall to the workshop's exit, as a player goes: taking the no answer at the leaking barrel, or the yes answer.</summary>
public static class Level48Steps
{
    private const string Chess = "/LevelCanvas/CloseUps/ZoomShots0/ZoomShot2/ChessBoard";
    /// <summary>
    /// Both answers work in this close-up: the leak, the barrel's tap, the trapdoor and the
    /// switches are reached through this path, so changing it moves steps in Steps, YesAnswer and
    /// PressSwitches together.
    /// </summary>
    private const string Corner = "/LevelCanvas/CloseUps/ZoomShots1/ZoomShot13";
    /// <summary>
    /// The tokens lie under the overlay's Puzzle1, not under the close-ups, so SolveSlider has to
    /// go through the coin slot before it can drag one.
    /// </summary>
    private const string Slider = Overlay + "/Puzzle1/Canvas/Frame/Board/Slider/Tokens";
    private const string Cycles = "/LevelCanvas/CloseUps/ZoomShots2/ZoomShot22/Cycles";

    /// <summary>The chess problem's five moves: a piece, then its square; then the celebration and the drawer.</summary>
    private static WalkStep SolveChess => new("solve the chess problem", h =>
    {
        // The moves come from the chess tests' own solution, so the walk and those tests cannot
        // drift apart. The 2.2 seconds after each pair let a move finish before the next piece is
        // tapped.
        foreach ((string piece, string square) in ChessSolvingTests.Solution)
        {
            h.Tap(Chess + "/" + piece);
            h.Tap(Chess + "/Square" + square);
            h.RunFor(2.2f);
        }
        h.RunFor(6f);
    }, [T.ChessSolvingCompleted]);

    private static readonly string[] Finds = ["Umbrella", "Glasses", "Scarf", "Gloves", "Hat", "Purse", "Watch", "Book", "Pen", "Cap"];

    /// <summary>
    /// Spreads T.Finds into one list with the two completion tokens behind it, so a single step
    /// accounts for the finds and for the end of the search. The Battery and the Wrench it shows
    /// are used on the power panel later in Steps.
    /// </summary>
    private static WalkStep SearchLostAndFound => Search("search the lost-and-found box for all ten things", Room(1) + "/LostAndFound", HiddenGame, Finds, [.. T.Finds, T.HiddenGameCompleted, T.BG2HIntCompleted]);

    /// <summary>The switches in order: the power reaches the trapdoor's motor, which opens it as the corner shows again.</summary>
    private static WalkStep PressSwitches => new("press the fuse box's switches 7, 6, 9, 8", h =>
    {
        // The digits are strings because they complete object names, Switch7 first. The four
        // presses take 1.2 seconds, and the long wait after them leaves time for the trapdoor
        // before ToWorkshop is looked for.
        foreach (string digit in new[] { "7", "6", "9", "8" })
        {
            h.Tap(Corner + "/Switches/FuseBox/Switch" + digit);
            h.RunFor(0.3f);
        }
        h.RunFor(6f);
    }, [T.CustomSolvingCompleted, T.TaskCompleted2]);

    /// <summary>
    /// Joins two actions into one step: the tap on the coin slot brings up Puzzle1, and the drags
    /// then run inside it.
    /// </summary>
    private static WalkStep SolveSlider => Then(Tap(ZoomShots(2) + "/ZoomShot19/SlotSpot/CoinSlot"), "Puzzle1", new("line the seven coins up on the gold rings", h =>
    {
        foreach ((int coin, float pixels) in CoinRowTests.Solution)
        {
            // The start point is asked for just before each drag, so it is where the token stands
            // at that moment. The drag is purely vertical: a token at (x, y) with the value p is
            // let go at (x, y + p).
            Vector2 from = h.ScreenPointOf(Slider + "/Token" + coin);
            h.Drag(from, from + new Vector2(0f, pixels), 8);
            h.RunFor(0.8f);
        }
        h.RunFor(4f);
    }, [T.PuzzleCompleted]));

    private static WalkStep TurnCycles => new("turn the stars onto the cross", h =>
    {
        // Five taps on four buttons, as TurnTwo comes twice. The 0.7 seconds between taps keep its
        // second tap from falling into the first turn, and the six seconds at the end leave time
        // for the drawer with the door release.
        foreach (string button in new[] { "TurnOne", "TurnThree", "TurnFour", "TurnTwo", "TurnTwo" })
        {
            h.Tap(Cycles + "/" + button);
            h.RunFor(0.7f);
        }
        h.RunFor(6f);
    }, [T.DialSolvingCompleted]);

    /// <summary>
    /// Each read builds a new list with new steps. An object may be used far from where it was
    /// collected: the Torch from the coat stand serves in the dark corner, and the Crank from the
    /// tool cabinet in the workshop. Before moving a step, check both ends, and that the close-up
    /// it taps in is open at its new place.
    /// </summary>
    public static IReadOnlyList<WalkStep> Steps =>
    [
        // The hall
        new WalkStep("read the opening and let the phone show the first task", h =>
        {
            h.Tap(Overlay + "/StartingCutScene/Continue");
            h.RunFor(5f);
        }, [T.StartCutScene]) { Shows = ["Room0/NoticeBoard"] },
        Tap(Room(0) + "/CoatStand").Showing("ZoomShot5/Torch"),
        Tap(ZoomShots(0) + "/ZoomShot5/Torch", T.FaceMaskCollected).Showing("Torch×1@"),
        Leave("the coat stand").Showing("zoom shot False"),
        Tap(Room(0) + "/TrophyCabinet").Showing("ZoomShot6/Magnifier"),
        Tap(ZoomShots(0) + "/ZoomShot6/Magnifier").Showing("Magnifier×1@"),
        Leave("the trophy cabinet").Showing("zoom shot False"),
        Tap(Room(0) + "/NoticeBoard", T.ClueViewedBG1Chess).Showing("ZoomShot1/Problem", "Room0/ChessRead"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/ChessTable").Showing("ZoomShot2/ChessBoard"),
        SolveChess.Showing("ZoomShot3/KeySpot/StoreKey"),
        Tap(ZoomShots(0) + "/ZoomShot3/KeySpot/StoreKey", T.BG2DoorAnimation, T.TaskCompleted1).WithTask().Showing("Room0/ToStoreRoom"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/ToStoreRoom").Showing("background 1"),

        // The store room
        Tap(Room(1) + "/Chain", T.CycleCollected).Showing("Chain×1@"),
        Tap(Room(1) + "/Gear", T.MetalWheel).Showing("Gear×1@"),
        SearchLostAndFound.Showing("Battery×1@", "Wrench×1@"),
        Tap(Room(1) + "/RuleBook").Showing("ZoomShot7/SmallPrint"),
        UseScrolled("Magnifier", ZoomShots(1) + "/ZoomShot7/SmallPrint").Showing("ZoomShot7/SwitchOrder"),
        Leave("the rule book").Showing("zoom shot False"),
        Use("Battery", Room(1) + "/PowerPanel").Showing("Room1/BatteryIn"),
        Use("Plug", Room(1) + "/PowerPanel").Showing("Room1/PlugIn"),
        Use("Bulb", Room(1) + "/PowerPanel").Showing("Room1/BulbIn"),
        Use("Wrench", Room(1) + "/PowerPanel"),
        Tap(Room(1) + "/Poster", T.SymbolSolvingClueViewed).Showing("ZoomShot17/Founded"),
        Leave("the poster").Showing("zoom shot False"),
        Tap(Room(1) + "/KeyBoard").Showing("ZoomShot21/ToolboxKey"),
        Tap(ZoomShots(1) + "/ZoomShot21/ToolboxKey").Showing("ToolboxKey×1@"),
        Leave("the key board").Showing("zoom shot False"),
        Tap(Room(1) + "/DarkCorner").Showing("ZoomShot8/Darkness"),
        UseScrolled("Torch", ZoomShots(1) + "/ZoomShot8/Darkness").Showing("ZoomShot8/Pieces"),
        Tap(ZoomShots(1) + "/ZoomShot8/Pieces/Rook").Showing("Rook×1@"),
        Tap(ZoomShots(1) + "/ZoomShot8/Pieces/King").Showing("King×1@"),
        Tap(ZoomShots(1) + "/ZoomShot8/Pieces/Bishop").Showing("Bishop×1@"),
        Tap(ZoomShots(1) + "/ZoomShot8/Pieces/Knight").Showing("Knight×1@"),
        Leave("the dark corner").Showing("zoom shot False"),
        Tap(Room(1) + "/ToolCabinet").Showing("ZoomShot16/Lock1"),
        TypeOnLock("1924", T.SolvingCompletedBG3).Showing("ZoomShot16/CrankSpot/Crank"),
        Tap(ZoomShots(1) + "/ZoomShot16/CrankSpot/Crank").Showing("Crank×1@"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/BootRack").Showing("ZoomShot20/Boots"),
        Tap(ZoomShots(1) + "/ZoomShot20/Boots").Showing("Boots×1@"),
        Leave("the boot rack").Showing("zoom shot False"),
        Tap(Room(1) + "/FloodedCorner").Showing("ZoomShot13/Switches/FuseBox", "ZoomShot13/DeepWater"),
        UseScrolled("Boots", Corner + "/DeepWater").Showing("ZoomShot13/Leak"),
        Tap(Corner + "/Leak", T.DynamicProcessPanelOn).Showing("Services/Choice"),
        new WalkStep("answer no: shut the barrel's tap instead", h =>
        {
            // YesSteps finds this step by the first words of its name and drops it together with
            // the one after it, so the name must go on starting with "answer no" and the BarrelTap
            // step must stay right behind.
            h.Tap("/LevelCanvas/Services/Choice/Card/OptionB");
            h.RunFor(1f);
        }, [T.NoProcess]) { Shows = ["ZoomShot13/BarrelTap"] },
        Tap(Corner + "/BarrelTap", T.BarrelClick, T.TharCompleted),
        PressSwitches.WithTask().Showing("Room1/ToWorkshop"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/ToWorkshop").Showing("background 2"),

        // The workshop
        Tap(Room(2) + "/StarMachine").Showing("InnerPanel1/CrankSocket"),
        Use("Crank", "/LevelCanvas/InnerPanels/InnerPanel1/CrankSocket").Showing("Room2/StarScreenSpot"),
        Leave("the star machine's panel", "/LevelCanvas/PanelFrame/Close").Showing("inner panel False"),
        Tap(Room(2) + "/DisplayBoard").Showing("ZoomShot9/Board"),
        UseScrolled("Rook", ZoomShots(2) + "/ZoomShot9/Board").Showing("ZoomShot9/RookIn"),
        UseScrolled("King", ZoomShots(2) + "/ZoomShot9/Board").Showing("ZoomShot9/KingIn"),
        UseScrolled("Bishop", ZoomShots(2) + "/ZoomShot9/Board").Showing("ZoomShot9/BishopIn"),
        UseScrolled("Knight", ZoomShots(2) + "/ZoomShot9/Board").Showing("ZoomShot9/Complete"),
        Leave("the display board").Showing("zoom shot False"),
        Tap(Room(2) + "/Lamp", "LampOn").Showing("Room2/Lamplight"),
        Tap(Room(2) + "/Toolbox").Showing("ZoomShot10/Padlock"),
        UseScrolled("ToolboxKey", ZoomShots(2) + "/ZoomShot10/Padlock").Showing("ZoomShot10/HammerSpot/Hammer"),
        Tap(ZoomShots(2) + "/ZoomShot10/HammerSpot/Hammer").Showing("Hammer×1@"),
        Leave("the toolbox").Showing("zoom shot False"),
        Tap(Room(2) + "/Crate").Showing("ZoomShot11/NailedLid"),
        UseScrolled("Hammer", ZoomShots(2) + "/ZoomShot11/NailedLid", T.ShovelInventory).Showing("ZoomShot11/Inside/OldPhoto"),
        Tap(ZoomShots(2) + "/ZoomShot11/Inside/OldPhoto", "OldPhotoSeen").Showing("ZoomShot11/Inside/Founders"),
        Leave("the crate").Showing("zoom shot False"),
        Use("Chain", Room(2) + "/Motor"),
        Use("Gear", Room(2) + "/Motor").Showing("Room2/CoinMachineSpot"),
        Tap(Room(2) + "/Token").Showing("Token×1@"),
        Tap(Room(2) + "/CoinMachineSpot/CoinMachine").Showing("ZoomShot19/TokenSlot"),
        UseScrolled("Token", ZoomShots(2) + "/ZoomShot19/TokenSlot").Showing("ZoomShot19/SlotSpot/CoinSlot"),
        SolveSlider.Showing("ZoomShot19/PieceSpot/ChartPiece"),
        Tap(ZoomShots(2) + "/ZoomShot19/PieceSpot/ChartPiece", T.PuzzlePieceCollected).Showing("ChartPiece×1@"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Use("ChartPiece", Room(2) + "/TornChart").Showing("Room2/StarChartSpot"),
        Tap(Room(2) + "/StarChartSpot/StarChart", T.DailSolvingClueViewed).Showing("ZoomShot18/Star3", "Room2/DialRead"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(2) + "/StarScreenSpot/StarScreen").Showing("ZoomShot22/Cycles"),
        TurnCycles.Showing("ZoomShot22/ExitKeySpot/DoorRelease"),
        new WalkStep("press the door release in the machine's drawer: the exit door opens", h =>
        {
            // The two seconds carry the run to the last cut-scene, whose Continue button the next
            // step taps. The close-up is left open meanwhile and closed only after that page.
            h.Tap(ZoomShots(2) + "/ZoomShot22/ExitKeySpot/DoorRelease");
            h.RunFor(2f);
        }, [T.BG3DoorAnimation, T.LastSceneOn]) { Shows = ["SubGames/LastCutScene"] },
        Tap(Overlay + "/LastCutScene/Continue", T.DelayTAsk).WithTask().Showing("Room2/Leave"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(2) + "/Leave", T.LevelCompleted).Ending(),
    ];

    /// <summary>The yes answer in place of the no: the bucket, its lid and the mop fetched from the three places it shows, and used in the corner.</summary>
    private static IReadOnlyList<WalkStep> YesAnswer =>
    [
        new WalkStep("answer yes: catch the water in a bucket", h =>
        {
            // The three places are in the room, so the corner's close-up is closed first and
            // opened again once the Bucket, the Lid and the Broom are collected. The list ends
            // with it open, because PressSwitches follows in YesSteps and taps there.
            h.Tap("/LevelCanvas/Services/Choice/Card/OptionA");
            h.RunFor(1f);
        }, [T.YesProcess]) { Shows = ["Room1/Cupboard", "Room1/Shelf", "Room1/BroomCorner"] },
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/Cupboard").Showing("ZoomShot12/Bucket"),
        Tap(ZoomShots(1) + "/ZoomShot12/Bucket", T.BucketCollected).Showing("Bucket×1@"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/Shelf").Showing("ZoomShot14/Lid"),
        Tap(ZoomShots(1) + "/ZoomShot14/Lid", T.BuckettopCollected).Showing("Lid×1@"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/BroomCorner").Showing("ZoomShot15/Broom"),
        Tap(ZoomShots(1) + "/ZoomShot15/Broom", T.MopzCollected).Showing("Broom×1@"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/FloodedCorner").Showing("ZoomShot13/Trapdoor"),
        Use("Bucket", Corner + "/Trapdoor", T.BucketInnerHintCompleted).Showing("ZoomShot13/FullBucket"),
        Use("Lid", Corner + "/Trapdoor", T.BucketTopInventory, T.FinalBucketInventory).Showing("ZoomShot13/FullBucket/Lid"),
        Use("Broom", Corner + "/Trapdoor", T.MopzInventory, T.AfterDragMapz),
    ];

    /// <summary>
    /// Same walk as Steps except at the barrel, so the hall, the workshop and the rest of the store
    /// room are written only once.
    /// </summary>
    public static IReadOnlyList<WalkStep> YesSteps
    {
        get
        {
            List<WalkStep> steps = [.. Steps];
            // Searching by name lets steps be added before the barrel without a change here. If no
            // name matches, the index is -1 and RemoveRange throws, so a renamed step fails at
            // once instead of giving a wrong walk.
            int no = steps.FindIndex(s => s.Name.StartsWith("answer no", StringComparison.Ordinal));
            steps.RemoveRange(no, 2);                                  // the answer and the barrel's tap
            // The index now points at the gap, so the new steps land between the tap on the Leak
            // and PressSwitches.
            steps.InsertRange(no, YesAnswer);
            return steps;
        }
    }
}
