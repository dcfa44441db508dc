/*
 * Lists level 33's walkthrough as ordered steps, each with an action, the tokens that go with it
 * and often the objects or items expected afterwards. The order matters: items picked up in one
 * step are used in later ones, such as the winding key and the gear that both go into the wall
 * safe's clockwork. The hall comes first, then the office, then the slide door's handle and the
 * closing cutscene. Level33WalkthroughTests, Level33HintTests and Level33RoadTests all play this
 * same list, so a change here reaches the three of them.
 */
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Levels.Level33.Level33Walkthrough;
using T = QF_Common.QF2_Level_33.LevelManager_33.Tokens;

namespace Quillfen.Game.Tests.Levels.Level33;

/// <summary>Level 33 from the start block to the arcade open again, as a player goes: the steps its walkthroughs play.</summary>
public static class Level33Steps
{
    /// <summary>
    /// Hall is room 0 and Office room 1; the prefix keeps the steps down to the zoom shot's own
    /// path.
    /// </summary>
    private static string Hall(string zoomShot) => ZoomShots(0) + "/" + zoomShot;

    private static string Office(string zoomShot) => ZoomShots(1) + "/" + zoomShot;

    /// <summary>A lock's combination typed, then the lock's opening waited out.</summary>
    private static WalkStep Open(string digits, params string[] tokens) => new($"type {digits} on the lock and wait for it to open", h =>
    {
        // Runs the typing step's action inside this one, so typing and opening count as a single
        // step and the tokens belong to the moment after the lock has opened.
        TypeOnLock(digits).Act(h);
        h.RunFor(BaseNumberSolving.CompletedSeconds + 1.5f);
    }, tokens);

    /// <summary>
    /// Builds a new list at each read, so one test's walk doesn't share step objects with
    /// another's.
    /// </summary>
    public static IReadOnlyList<WalkStep> Steps =>
    [
        new WalkStep("tap Go in: the start block goes and the phone shows the first task", h =>
        {
            h.Tap("/LevelCanvas/SubGames/StartBlock/Play");
            // Waits until the phone has shown the first task and gone, so that it isn't in the way
            // of the next tap.
            h.RunFor(LevelPlaces.PhoneSeconds + 1.5f);
        }, [T.StartBlockCanvasEnded]),

        // The hall
        Tap(Room(0) + "/PrizeCounter").Showing("zoom shot True"),
        Tap(Hall("ZoomShot1/GoldCoin")).Showing("zoom shot False", "GoldCoin×1@"),
        Tap(Room(0) + "/ClawMachine"),
        Tap(Hall("ZoomShot5/Screwdriver")).Showing("Screwdriver×1@"),
        Tap(Room(0) + "/Pinball"),
        Use("Screwdriver", Hall("ZoomShot6/Panel")).Showing("ZoomShot6/Inside/WindingKey"),
        Tap(Hall("ZoomShot6/Inside/WindingKey")).Showing("zoom shot False", "WindingKey×1@"),
        Tap(Room(0) + "/NoticeBoard"),
        Tap(Hall("ZoomShot7/ColourNote"), T.BG1SolvingClueViewed).Showing("ZoomShot7/Code"),
        Leave("the notice board"),
        Tap(Room(0) + "/PrizeCabinet").Showing("ZoomShot2/Lock1"),
        Open("538", T.BG1SolvingComplete).Showing("ZoomShot3/Inside/GoldCoin2"),
        Tap(Hall("ZoomShot3/Inside/GoldCoin2")).Showing("GoldCoin2×1@"),
        Read(Hall("ZoomShot3/Inside/PrizeList")),
        Leave("the prize cabinet"),
        new WalkStep("push the crates onto the three marks: the storeroom corner opens", h =>
        {
            // The tap opens the board, which needs a moment before the first arrow can be pressed.
            // Push then waits after each order, because the boxes must move in the solution's
            // sequence.
            h.Tap(Room(0) + "/Crates");
            h.RunFor(0.5f);
            Push(h, CratesSolution);
            // Leaves time for the solved board to close and the storeroom corner to open before
            // the cash box is looked for.
            h.RunFor(4f);
        }, [T.PuzzleCompleted]).Showing("ZoomShot4/Inside/CashBox"),
        Tap(Hall("ZoomShot4/Inside/CashBox")).Showing("zoom shot False", "CashBox×1@"),
        Tap(Room(0) + "/TicketMachine"),
        Tap(Hall("ZoomShot10/Ticket")).Showing("Ticket×1@"),
        Tap(Room(0) + "/Jukebox"),
        Tap(Hall("ZoomShot11/Bulb")).Showing("Bulb×1@"),
        Tap(Room(0) + "/StarSign"),
        Use("Bulb", Hall("ZoomShot9/Socket")).Showing("ZoomShot9/Switch"),
        Tap(Hall("ZoomShot9/Switch"), T.TaskOneCompleted, T.FirstTaskEnded).WithTask(0.5f).Showing("ZoomShot9/Glow", "StarGlitter/Star0/Shine", "task 1"),
        Leave("the star sign"),
        Read(Room(0) + "/PriceBoard"),
        Tap(Room(0) + "/ChangeMachine"),
        Tap(Hall("ZoomShot12/Lever")).Showing("ZoomShot12/Button"),
        Tap(Hall("ZoomShot12/Button")),
        Use("Ticket", Hall("ZoomShot12/Slot")).Showing("ZoomShot12/Inside/Gear"),
        Tap(Hall("ZoomShot12/Inside/Gear")).Showing("zoom shot False", "Gear×1@"),
        Enter(1, Room(0) + "/OfficeDoor").Showing("background 1"),

        // The office
        Tap(Room(1) + "/SlideDoor", T.OffFollowOrder),
        Tap(Office("ZoomShot23/Cover")).Showing("ZoomShot23/Slots"),
        Use("GoldCoin2", Office("ZoomShot23/Grille"), T.SecondCoinDropped).Showing("ZoomShot23/CoinB"),
        new WalkStep("drag GoldCoin → the slide door: its outer panel slides away", h =>
        {
            // GoldCoin2 went in during the step before, so this is the coin that makes the pair
            // and starts the slide. The added wait lets the panel finish moving before the grille
            // is checked.
            Use("GoldCoin", Office("ZoomShot23/Grille")).Act(h);
            h.RunFor(1.5f);
        }, [T.FirstCoinDropped]).Showing("ZoomShot23/CoinA", "ZoomShot23/Grille"),
        Leave("the slide door"),
        Tap(Room(1) + "/FilingCabinet"),
        Tap(Office("ZoomShot13/Battery")).Showing("Battery×1@"),
        Tap(Room(1) + "/CoatStand"),
        Tap(Office("ZoomShot14/Cable")).Showing("Cable×1@"),
        Tap(Room(1) + "/Bookshelf"),
        Tap(Office("ZoomShot17/Disk")).Showing("Disk×1@"),
        Tap(Room(1) + "/Laptop").Showing("inner panel True"),
        Use("Battery", Laptop + "/Slots").Showing("InnerPanel1/BatteryIn"),
        Use("Cable", Laptop + "/Slots").Showing("InnerPanel1/CableIn"),
        Use("Disk", Laptop + "/Slots").Showing("InnerPanel1/Power"),
        Tap(Laptop + "/Power").Showing("InnerPanel1/Message"),
        Leave("the laptop", PanelClose),
        Tap(Room(1) + "/FishTank"),
        Tap(Office("ZoomShot19/SmallKey")).Showing("SmallKey×1@"),
        Tap(Room(1) + "/CoinStand").Showing("inner panel True"),
        Read(CoinStand + "/Plaque"),
        Use("SmallKey", CoinStand + "/StandLock", T.CanInteractWithSolvingClue).Showing("InnerPanel2/TallyCard"),
        Tap(CoinStand + "/TallyCard", T.BG2BoxSolvingClueViewed),
        new WalkStep("toss the lucky coin 1, 2, 3 and 4 (its faces read 4, 8, 1, 6) and close the stand: a toss is not kept", h =>
        {
            // Goes through the faces in the order of tosses 1 to 4. They spell 4816, the
            // combination typed on the cash box's lock further down.
            foreach (char face in "4816")
            {
                // Finds the toss from the face's place in the string: face 1 is at index 2, so it
                // is toss 3 and the object Face2. This works because the four digits differ.
                int toss = "4816".IndexOf(face) + 1;
                h.Tap($"{CoinStand}/CoinToss/Toss{toss}");
                // Long enough for the spin to end; a tap during the spin is ignored, and the next
                // toss would be lost.
                h.RunFor(1f);
                Assert.True(GameObject.Find($"{CoinStand}/CoinToss/Coin/Face{toss - 1}") is { activeInHierarchy: true }, $"toss {toss} should show its face");
            }
            // Closing the stand belongs to this step, which lists no tokens because the tosses
            // leave nothing in the record.
            Leave("the coin stand", PanelClose).Act(h);
        }, []),
        Tap(Room(1) + "/Desk"),
        Use("CashBox", Office("ZoomShot21/DeskMat")).Showing("ZoomShot21/Box/Lock2"),
        Open("4816", T.BG2BoxSolvingComplete, T.TaskTwoCompleted).WithTask(0.5f).Showing("ZoomShot18/Inside/Magnifier", "task 2"),
        Tap(Office("ZoomShot18/Inside/Magnifier")).Showing("zoom shot False", "Magnifier×1@"),
        Tap(Room(1) + "/PhotoWall", T.BG2PhotoSolvingClueViewed),
        Use("Magnifier", Office("ZoomShot22/Faded")).Showing("ZoomShot22/Photos"),
        Tap(Office("ZoomShot22/Photos/Red"), T.RedClicked).Showing("Photos/RedBack"),
        Tap(Office("ZoomShot22/Photos/Green"), T.GreenClicked),
        Tap(Office("ZoomShot22/Photos/Blue"), T.BlueClicked),
        Tap(Office("ZoomShot22/Photos/Rose"), T.RoseClicked).Showing("Photos/RoseBack"),
        Leave("the photo wall"),
        Tap(Room(1) + "/WallSafe"),
        Read(Office("ZoomShot15/Plaque")),
        Use("WindingKey", Office("ZoomShot15/Clockwork")).Showing("ZoomShot15/KeyIn"),
        Use("Gear", Office("ZoomShot15/Clockwork")).Showing("ZoomShot15/Dial/Lock3"),
        Open("6921", T.BG2WallSolvingComplete, T.WallCustomCompleted).Showing("ZoomShot16/WallButton"),
        new WalkStep("press the safe's button: the exit sign lights over the slide door", h =>
        {
            h.Tap(Office("ZoomShot16/WallButton"));
            // The zoom shot closes by itself after the press, and the exit light shows in the room
            // behind it, so both are checked only after this wait.
            h.RunFor(1.5f);
        }, []).Showing("zoom shot False", "Room1/ExitLight"),
        new WalkStep("open the slide door again: its grille lifts off the handle", h =>
        {
            // The door was left earlier with its grille still in place. Opening it again after the
            // safe's button is what brings the handle within reach.
            h.Tap(Room(1) + "/SlideDoor");
            h.RunFor(2f);
        }, []).Showing("ZoomShot23/Handle", "progress 100%"),
        new WalkStep("pull the handle: the last task is done and the closing cutscene plays to the level's end", h =>
        {
            h.Tap(Office("ZoomShot23/Handle"));
            h.RunFor(4f);
            // Checked before the tap, so a cutscene that stalls fails here with a clear message
            // and not at the missing Next button.
            Assert.True(GameObject.Find(Cutscene + "/Scene0/FiveYearsAgo") is { activeInHierarchy: true }, "five years ago should show");
            h.Tap(Cutscene + "/Scene0/FiveYearsAgo/Next");
            // Covers the parts that play by themselves between the two pages with a Next button.
            h.RunFor(7f);
            Assert.True(GameObject.Find(Cutscene + "/Scene2/Present") is { activeInHierarchy: true }, "today should show");
            h.Tap(Cutscene + "/Scene2/Present/Next");
            // Waits for a condition and not a fixed time: the token record is emptied at the
            // level's end. The limit of 30 seconds makes a cutscene that never ends fail the step.
            h.RunUntil(() => SaveManager.LevelData.customSave.Count == 0, 30f, "the level's end");
        }, []).Ending(),
    ];
}
