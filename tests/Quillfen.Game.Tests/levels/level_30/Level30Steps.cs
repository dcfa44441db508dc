/*
 * Builds the ordered list of walk steps that carries a game of level 30 from its opening canvas to
 * the back door. Plain steps come from the shared Tap, Use, Leave, Wait and Enter helpers; Unlock,
 * SearchLetters and BoltAndBoard bundle several inputs and waits into one step. Steps carry the
 * script tokens that belong to them, and Showing names what should be on view afterwards. Order
 * matters, since an item has to be taken before a later step can use it.
 */
using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Kits.LinkedPoints;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.Level30.Level30Walkthrough;
using T = QF_Common.QF_Level_30.LevelManager_30.Tokens;

namespace Quillfen.Game.Tests.Levels.Level30;

/// <summary>Level 30 from the counter hall to the sorting room's back door, as a player goes.</summary>
public static class Level30Steps
{
    /// <summary>
    /// An inner panel and not a zoom shot, so the walk leaves it by PanelClose instead of the plain
    /// Leave that the close-ups use.
    /// </summary>
    private const string KeyBox = "/LevelCanvas/InnerPanels/InnerPanel1";
    private const string PanelClose = "/LevelCanvas/PanelFrame/Close";

    private const string Parcels = Overlay + "/Puzzle1/Canvas/Frame/Board/Parcels/Board";

    /// <summary>The lock's code typed: the close-up opens afresh and the door the lock held swings open.</summary>
    private static WalkStep Unlock(string code, string token) => new($"type {code} on the lock and watch it open", h =>
    {
        // Runs just the typing step's action; the token is given to the outer step, which
        // therefore covers the wait as well.
        TypeOnLock(code).Act(h);
        // Gives the door time to open, because the walk goes on to look for the reward behind it.
        h.RunFor(3f);
    }, [token]);

    /// <summary>
    /// Object names under the hidden game's Picture/Objects, tapped in this order; a name that
    /// differs from the scene's breaks the search.
    /// </summary>
    private static readonly string[] Letters = ["Envelope", "LoveLetter", "PostalHorn", "Ticket", "Label", "Memo"];

    /// <summary>
    /// The waits add up to 15 seconds: 1 to open the picture, 6 × 1.5 for the letters, 2 before the
    /// collect button is looked for and 3 to finish.
    /// </summary>
    private static WalkStep SearchLetters => new("search the chest's six lost letters", h =>
    {
        h.Tap(ZoomShots(1) + "/ZoomShot12/RewardSpot/Letters");
        h.RunFor(1f);
        foreach (string letter in Letters)
        {
            h.Tap(HiddenGame + "/Picture/Objects/" + letter);
            h.RunFor(1.5f);
        }
        h.RunFor(2f);
        // The button is tapped if it is on screen; if it is missing or inactive, the step goes on
        // without it.
        if (GameObject.Find(HiddenGame + "/Collect/Collect") is { activeInHierarchy: true }) h.Tap(HiddenGame + "/Collect/Collect");
        h.RunFor(3f);
    }, [.. T.Finds, T.HiddenGameCompleted, T.TaskCompleted2]);

    /// <summary>The bolt in, the parcel board opens at once and is played to its end.</summary>
    private static WalkStep BoltAndBoard => new("fit the bolt, and play the parcel board that opens", h =>
    {
        // The bolt is the second part, after the gear, whose step carries PuzzleInt1. The board
        // opens when both parts are in, so this step must stay after the gear's.
        Use("Bolt", ZoomShots(1) + "/ZoomShot7/BoltSocket").Act(h);
        h.RunFor(1.5f);
        foreach (string swipe in ParcelBoardTests.Solution)
        {
            // A swipe is two characters, the parcel and then the direction. The start point is
            // read anew each time, so a parcel that an earlier swipe moved is grabbed where it now
            // lies.
            Vector2 from = h.ScreenPointOf(Parcels + "/" + ParcelBoardTests.Parcel(swipe[0]));
            h.Drag(from, from + ParcelBoardTests.SwipeOf(swipe[1]), 8);
            h.RunFor(0.6f);
        }
        // Leaves time for the solved board to give way to the machine's close-up, where the walk
        // next expects the back key.
        h.RunFor(6f);
    }, [T.PuzzleOpened, T.PuzzleInt2, T.PuzzleCompleted]);

    /// <summary>
    /// Each access builds a fresh list. The door key serves twice, for the sorting-room door and
    /// the key box, and so does the torch, for the dark wall and the gap under the table.
    /// Level30OldRecordTests cuts this list by step name: it finds the tap on ZoomShot4's torch,
    /// starts two steps later, past that tap and the Leave after it, and drops steps naming
    /// UnderTable or ZoomShot14. Renaming those objects or adding a step right after the torch
    /// changes where that game resumes.
    /// </summary>
    public static IReadOnlyList<WalkStep> Steps =>
    [
        // The opening
        Tap(Overlay + "/StartBlockCanvas/Begin", T.BlockCanvasOff).Showing("SubGames/CutScene"),
        Wait(7f, T.CutSceneOff).Showing("StartingText/StartingCanvasText"),
        Tap(Overlay + "/StartingText/StartingCanvasText/Card/Ok", T.TextOff),

        // The counter hall
        Tap(Room(0) + "/PieceA").Showing("PieceA×1@"),
        Tap(Room(0) + "/PieceB").Showing("PieceB×1@"),
        Tap(Room(0) + "/PieceC").Showing("PieceC×1@"),
        Tap(Room(0) + "/PieceD").Showing("PieceD×1@"),
        Tap(Room(0) + "/Noticeboard").Showing("ZoomShot1/TopLeft"),
        Use("PieceA", ZoomShots(0) + "/ZoomShot1/TopLeft", T.SolvingPiece1Drag).Showing("ZoomShot1/TopLeftPiece"),
        Use("PieceB", ZoomShots(0) + "/ZoomShot1/TopRight", T.SolvingPiece2Drag),
        Use("PieceC", ZoomShots(0) + "/ZoomShot1/BottomLeft", T.SolvingPiece3Drag),
        Use("PieceD", ZoomShots(0) + "/ZoomShot1/BottomRight", T.IsclueViewedNumberSolving, T.SolvingPiece4Drag).Showing("ZoomShot1/BottomRightPiece"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(0) + "/Cabinet").Showing("ZoomShot3/Lock1"),
        Unlock("3851", T.NumberSolvingCompleted).Showing("ZoomShot3/RewardSpot/DoorKey"),
        Tap(ZoomShots(0) + "/ZoomShot3/RewardSpot/DoorKey", T.KeyInventory).Showing("DoorKey×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(0) + "/StampPoster", T.SymbolSolvingBG1).Showing("ZoomShot2/Poster"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(0) + "/StampDrawer").Showing("ZoomShot8/Lock2"),
        Unlock("1896", T.CustomSolvingCompleted).Showing("ZoomShot8/RewardSpot/Oil"),
        Tap(ZoomShots(0) + "/ZoomShot8/RewardSpot/Oil").Showing("Oil×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(0) + "/SortingDoor").Showing("ZoomShot9/RustyBolt"),
        Use("Oil", ZoomShots(0) + "/ZoomShot9/RustyBolt").Showing("ZoomShot9/KeyholeSpot/Keyhole"),
        Use("DoorKey", ZoomShots(0) + "/ZoomShot9/KeyholeSpot/Keyhole", T.TaskCompleted1).WithTask().Showing("Room0/ToSortingRoom"),
        Leave("the close-up").Showing("zoom shot False"),
        Enter(1, Room(0) + "/ToSortingRoom").Showing("background 1"),

        // The sorting room
        Tap(Room(1) + "/KeyBox").Showing("InnerPanel1/BoxLock"),
        Use("DoorKey", KeyBox + "/BoxLock").Showing("InnerPanel1/BatterySpot/Battery"),
        Tap(KeyBox + "/BatterySpot/Battery", T.BatteryInventory).Showing("Battery×1@"),
        Leave("the key box", PanelClose),
        Tap(Room(1) + "/Roster").Showing("ZoomShot10/RosterNote"),
        Tap(ZoomShots(1) + "/ZoomShot10/RosterNote/Tap").Showing("ZoomShot10/RosterText"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(1) + "/ToolDrawer").Showing("ZoomShot4/EmptyTorch"),
        Use("Battery", ZoomShots(1) + "/ZoomShot4/EmptyTorch").Showing("ZoomShot4/TorchSpot/Torch"),
        Tap(ZoomShots(1) + "/ZoomShot4/TorchSpot/Torch", T.RemoteInventory).Showing("Torch×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(1) + "/DarkCorner").Showing("ZoomShot5/DarkWall"),
        Use("Torch", ZoomShots(1) + "/ZoomShot5/DarkWall", T.SymbolSolvingClueViewed).Showing("ZoomShot5/Writing"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(1) + "/ParcelChest").Showing("ZoomShot12/Lock3"),
        Unlock("726", T.SymbolSolvingCompleted).Showing("ZoomShot12/RewardSpot/Letters"),
        SearchLetters.WithTask().Showing("Bulb×1@"),
        Leave("the parcel chest"),
        Tap(Room(1) + "/Ledger").Showing("ZoomShot13/LedgerPage"),
        Tap(ZoomShots(1) + "/ZoomShot13/LedgerPage/Tap").Showing("ZoomShot13/LedgerText"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(1) + "/ReadingLamp").Showing("ZoomShot6/Lamp"),
        Use("Bulb", ZoomShots(1) + "/ZoomShot6/Lamp", T.NumberSolvingClueviewed).Showing("ZoomShot6/LitNote"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(1) + "/ParcelLocker").Showing("ZoomShot15/Lock4"),
        Unlock("4038", T.NumberSolvingCompletedBG2).Showing("ZoomShot15/RewardSpot/Bolt"),
        Tap(ZoomShots(1) + "/ZoomShot15/RewardSpot/Bolt").Showing("Bolt×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(1) + "/UnderTable").Showing("ZoomShot14/DarkGap"),
        Use("Torch", ZoomShots(1) + "/ZoomShot14/DarkGap").Showing("ZoomShot14/GearSpot/Gear"),
        Tap(ZoomShots(1) + "/ZoomShot14/GearSpot/Gear", T.PuzzlePiece1Inventory).Showing("Gear×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(1) + "/SortingMachine").Showing("ZoomShot7/GearSocket"),
        Use("Gear", ZoomShots(1) + "/ZoomShot7/GearSocket", T.PuzzleInt1).Showing("ZoomShot7/GearIn"),
        BoltAndBoard.Showing("ZoomShot7/KeySpot/BackKey"),
        Tap(ZoomShots(1) + "/ZoomShot7/KeySpot/BackKey").Showing("BackKey×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Use("BackKey", Room(1) + "/BackDoor", T.TaskCompleted3).WithTask().Showing("Room1/Leave"),
        Tap(Room(1) + "/Leave").Ending(),
    ];
}
