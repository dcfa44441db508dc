/*
 * Lists level 29's walkthrough in playing order, each step joining an action on the host with the
 * tokens and often the sight that go with it. Order matters: a thing is picked up before it is
 * used, and a room is entered before its places are tapped. The key cabinet and the lock pins need
 * many inputs, so HangTheKeys and SetThePins wrap each board as a single step.
 */
using Quillfen.Game.Tests.Level.Kits.DragToSlot;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.Level29.Level29Walkthrough;
using L = QF_Common.QF_Level_29.LevelManager_29;
using T = QF_Common.QF_Level_29.LevelManager_29.Tokens;

namespace Quillfen.Game.Tests.Levels.Level29;

/// <summary>Level 29 from the slammed door to the ranger's hut, as a player goes: the steps every walkthrough of it plays.</summary>
public static class Level29Steps
{
    private const string Pins = Overlay + "/Puzzle1/Canvas/Frame/Board/Columns/Field/";

    /// <summary>
    /// Room 0 is the hall and room 1 the office. Enter and ZoomShots take the same indexes, so a
    /// close-up opened from the office is found under ZoomShots(1).
    /// </summary>
    private static readonly string Hall = Room(0);
    private static readonly string Office = Room(1);

    /// <summary>Each tagged key onto the padlock of its shed, as the key list says; a second later the cabinet's drawer springs open.</summary>
    private static WalkStep HangTheKeys => new("hang each key in the padlock of its shed", h =>
    {
        // The pairs come from KeyCabinetTests, so the walkthrough and that test share one answer.
        foreach ((string key, string padlock) in KeyCabinetTests.Solution)
        {
            h.DragAndDrop(KeyBoard + "/Start/" + key, KeyBoard + "/" + padlock);
            h.RunFrames(2);
        }
        // The drawer opens a second after the last key, so this wait covers it before the step
        // ends.
        h.RunFor(2f);
    }, [T.KeySolving, T.TaskTwo]);

    /// <summary>Every lock pin to its gold mark: the ball walks left a pin at a time.</summary>
    private static WalkStep SetThePins => new("set every lock pin to its mark", h =>
    {
        h.RunFor(1f);
        // The sign picks the button and the size the number of taps: -1 is one Down, 2 is two Ups.
        // Left follows each column, the last one included.
        foreach (int steps in Level29.ColumnPuzzleTests.StepsUp)
        {
            for (int i = 0; i < Math.Abs(steps); i++)
            {
                h.Tap(Pins + (steps > 0 ? "Up" : "Down"));
                // Nothing here checks which column the ball is on, so the wait must outlast the
                // move: a Left tapped too early would be ignored, and the later presses would land
                // on the wrong column.
                h.RunFor(0.7f);
            }
            h.Tap(Pins + "Left");
            h.RunFor(0.7f);
        }
        // The puzzle reports its completion some time after the last move, so the Puzzle token is
        // given time to arrive.
        h.RunFor(2.5f);
    }, [T.Puzzle]);

    /// <summary>
    /// Each read builds a new list, so a caller that slices it should keep it in a local.
    /// Level29HintTests counts on one opening step and on the last four being the ending; adding or
    /// removing steps there means changing its constants. AllPieces comes with the first piece
    /// placed, not the fourth. PieceD brings up the pin puzzle by itself, so Then joins its placing
    /// to SetThePins, and the combined step gets its own token list, TaskThree included.
    /// </summary>
    public static IReadOnlyList<WalkStep> Steps =>
    [
        Tap(Overlay + "/StartCanvas/Play", T.ShowTask).WithTask(),

        // The mill hall
        Tap(Hall + "/Toolbox").Showing("ZoomShot1/PieceA"),
        Tap(ZoomShots(0) + "/ZoomShot1/PieceA").Showing("PieceA×1@"),
        Tap(Hall + "/Workbench").Showing("ZoomShot2/PieceB"),
        Tap(ZoomShots(0) + "/ZoomShot2/PieceB").Showing("PieceB×1@"),
        Tap(ZoomShots(0) + "/ZoomShot2/PieceC").Showing("PieceC×1@"),
        Tap(Hall + "/Firewood").Showing("Firewood×1@"),
        Tap(Hall + "/Basket").Showing("ZoomShot10/DryLeaves"),
        Tap(ZoomShots(0) + "/ZoomShot10/DryLeaves").Showing("DryLeaves×1@"),

        // The foreman's office
        Enter(1, Hall + "/ToOffice"),
        Tap(Office + "/Calendar").Showing("ZoomShot6/Note"),
        Tap(ZoomShots(1) + "/ZoomShot6/Note", T.FirstClue),
        Leave("the calendar"),
        Tap(Office + "/Photo", T.SecondClue).Showing("ZoomShot7/Caption"),
        Leave("the photo"),
        Tap(Office + "/Strongbox").Showing("ZoomShot4/Lock1"),
        TypeOnLock("1752", T.NumSolving, T.TaskOne).WithTask(L.TaskDelaySeconds).Showing("ZoomShot4/KeysSpot/BunchOfKeys"),
        Tap(ZoomShots(1) + "/ZoomShot4/KeysSpot/BunchOfKeys").Showing("BunchOfKeys×1@"),

        // Back in the hall: the steam engine's fire and its torch
        Enter(0, Office + "/ToHall"),
        Tap(Hall + "/SteamEngine").Showing("ZoomShot8/Grate"),
        Use("Firewood", ZoomShots(0) + "/ZoomShot8/Grate").Showing("ZoomShot8/Logs"),
        Use("DryLeaves", ZoomShots(0) + "/ZoomShot8/Grate").Showing("ZoomShot8/Leaves"),
        Tap(ZoomShots(0) + "/ZoomShot8/TinderSpot/TinderBox/Tap").Showing("ZoomShot8/CandleSpot/Candle"),
        Tap(ZoomShots(0) + "/ZoomShot8/CandleSpot/Candle").Showing("Candle×1@"),
        Use("Candle", ZoomShots(0) + "/ZoomShot8/Grate").Showing("ZoomShot8/Flames"),
        Tap(ZoomShots(0) + "/ZoomShot8/TorchSpot/Torch").Showing("Torch×1@"),

        // The key cabinet
        Tap(Hall + "/KeyCabinet").Showing("ZoomShot3/KeyHooks"),
        Use("BunchOfKeys", ZoomShots(0) + "/ZoomShot3/KeyHooks", T.BunchOfKeys).Showing("ZoomShot19/KeyBoard"),
        Tap(KeyBoard + "/KeyList", T.KeySideClue),
        HangTheKeys.WithTask(L.TaskDelaySeconds).Showing("ZoomShot9/PieceSpot/PieceD"),
        Tap(ZoomShots(0) + "/ZoomShot9/PieceSpot/PieceD").Showing("PieceD×1@"),

        // The back door's lock
        Tap(Hall + "/LockPlate").Showing("ZoomShot5/Sockets"),
        Use("PieceA", ZoomShots(0) + "/ZoomShot5/Sockets", T.Piece1, T.AllPieces),
        Use("PieceB", ZoomShots(0) + "/ZoomShot5/Sockets", T.Piece2),
        Use("PieceC", ZoomShots(0) + "/ZoomShot5/Sockets", T.Piece3),
        Then(Use("PieceD", ZoomShots(0) + "/ZoomShot5/Sockets", T.Piece4), "SubGames/Puzzle1", SetThePins) with { Tokens = [T.Piece4, T.Puzzle, T.TaskThree] },
        Wait(L.TaskDelaySeconds + PhoneSeconds + 1.5f).Showing("InnerPanel1/Doorway/DarkWoods"),
        Use("Torch", "/LevelCanvas/InnerPanels/InnerPanel1/Doorway/DarkWoods", T.Door).Showing("SubGames/Ending/Scene"),

        // The ending
        Wait(4.5f, T.CutsceneEnd).Showing("Ending/Woods/Walk"),
        Tap(Overlay + "/Ending/Woods/Walk/Skip", T.Cutscene2Skip).Showing("Ending/Woods/Hut"),
        Tap(Overlay + "/Ending/Woods/Hut", T.Dialogue).Showing("Hut/Dialogue"),
        Tap(Overlay + "/Ending/Woods/Hut/Dialogue/Continue", T.Cutscene3End).Ending(),
    ];
}
