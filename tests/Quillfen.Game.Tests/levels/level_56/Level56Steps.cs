/*
 * Builds the level 56 walkthrough as a list of WalkSteps, each holding a description, the action
 * that plays it in the headless host, and the tokens or objects expected from it. TheYard,
 * TheCaravan and Backstage are the three rooms in order, and Steps joins them into the list that
 * Level56WalkthroughTests plays. The order is binding, because items found in one part are used in
 * a later one: the syringe from the yard is filled in the caravan and used on Leo backstage.
 */
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using QF_Common;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.Level56.Level56Walkthrough;
using T = QF_Common.QF_Level_56.LevelManager_56.Tokens;

namespace Quillfen.Game.Tests.Levels.Level56;

/// <summary>Level 56 from the winter quarters' dusk to the back gate, as a player goes who picks the trunk's lock with a needle.</summary>
public static class Level56Steps
{
    private const string Stands = Overlay + "/Puzzle1/Canvas/Frame/Board/JugglingStands/Play";
    private const string Syringe = "/LevelCanvas/CloseUps/ZoomShots1/ZoomShot19/Syringe";
    private const string Gate = "/LevelCanvas/Rooms/Room2/GateSpot/BackGate";

    /// <summary>The stands' answer: (ball, stand), each big ball before the small one that joins it.</summary>
    private static readonly (int Ball, int Stand)[] StandAnswer = [(0, 0), (3, 0), (1, 1), (4, 1), (2, 2), (5, 2)];

    /// <summary>The syringe's stops: the marker's height over the marks of 30, 30 and 15 (75).</summary>
    private static readonly float[] Stops = [120f, 120f, -40f];

    /// <summary>
    /// Names of the hidden things, in the same order as the "Hidden" tokens passed to Search in
    /// Backstage; a name changed here needs its token changed there too.
    /// </summary>
    public static readonly string[] SearchFinds = ["Bottle", "BreadPacket", "JamBottle", "PlasticBottle", "Container", "NailPolish", "Milk", "Sedation"];

    /// <summary>An item used on a note whose words then show on the caption line, read until they fade.</summary>
    private static WalkStep UseAndRead(string item, string target, params string[] tokens) => new($"drag {item} → {target} and read the caption", h =>
    {
        // Act runs the drag of the Use step alone; the tokens belong to the outer step, which
        // covers the drag and the reading together.
        Use(item, target).Act(h);
        h.RunFor(CaptionSeconds);
    }, tokens);

    private const float CaptionSeconds = 5f;

    /// <summary>
    /// Needs the syringe and the sedative laid on the table, and comes after both dose notes in
    /// TheCaravan, since the measure ignores its buttons until the two are read.
    /// </summary>
    private static WalkStep MeasureTheDose => new("stop the marker on 30, on 30 again and on 15, and inject the 75", h =>
    {
        RectTransform marker = GameObject.Find(Syringe + "/Scale/Marker")!.GetComponent<RectTransform>()!;
        foreach (float height in Stops)
        {
            // The marker moves by itself, so the tap has to wait for it: for the mark at 120 any
            // height from 108 to 132 will do, and the wait lasts 5 seconds at most.
            h.RunUntil(() => MathF.Abs(marker.anchoredPosition.Y - height) <= 12f, 5f, $"the marker to reach {height}");
            h.Tap(Syringe + "/Stop");
            // Lets the fill for this stop finish before the next mark is watched for; the amounts
            // run 30, 60, 75.
            h.RunFor(1.8f);
        }
        h.Tap(Syringe + "/Inject");
        h.RunFor(4f);
    }, ["Syringe Filled", T.TaskBG2, T.FilledSyringe]);

    private static WalkStep BalanceTheStands => Then(Tap(ZoomShots(2) + "/ZoomShot9/Board/JugglingBoard"), "Puzzle1", new("decline the timed challenge and put the balls on their stands", h =>
    {
        h.RunFor(0.5f);
        // The pattern is false both for a missing button and for a hidden one, so the challenge is
        // declined only when it is on show.
        if (GameObject.Find(Overlay + "/Puzzle1/Challenge/Panel/Decline") is { activeInHierarchy: true }) h.Tap(Overlay + "/Puzzle1/Challenge/Panel/Decline");
        h.RunFor(0.5f);
        foreach ((int ball, int stand) in StandAnswer)
        {
            // Balls 0 to 2 are the big ones and 3 to 5 the small ones, so the pair (4, 1) drags
            // SmallBalls/Ball4 onto Stands/Slot1.
            h.DragAndDrop(Stands + (ball < 3 ? "/BigBalls/Ball" : "/SmallBalls/Ball") + ball, Stands + "/Stands/Slot" + stand);
            h.RunFor(0.4f);
        }
        h.RunFor(3f);
    }, [T.PuzzlePrompt, T.PuzzleCompleted]));

    /// <summary>
    /// The four letters light the booth's sign, the crank and the cash key then open the way to the
    /// syringe, and the strongbox yields the first rope and the door knob. Those two are kept for
    /// the gate in Backstage.
    /// </summary>
    private static IEnumerable<WalkStep> TheYard() =>
    [
        new WalkStep("continue, close the start text and watch the ringmaster's message: the phone shows the first task", h =>
        {
            h.Tap(Overlay + "/StartBlack/Continue");
            h.RunFor(1f);
            h.Tap("/LevelCanvas/Services/StartEndText/Card/Close");
            // Long enough to run through the cutscene, whose start and end tokens are both
            // expected of this step.
            h.RunFor(11f);
        }, [T.CutsceneStarted, T.CutsceneEnded]) { Shows = ["Room0/LetterO"] },
        Tap(Room(0) + "/LetterO").Showing("LetterO×1@"),
        Tap(Room(0) + "/PropTrunk"),
        Tap(ZoomShots(0) + "/ZoomShot1/Lid/Tap").Showing("ZoomShot1/Inside/Cape"),
        Tap(ZoomShots(0) + "/ZoomShot1/Inside/Cape/Tap").Showing("ZoomShot1/Inside/LetterP"),
        Tap(ZoomShots(0) + "/ZoomShot1/Inside/LetterP").Showing("LetterP×1@"),
        Tap(ZoomShots(0) + "/ZoomShot1/Inside/Magnifier").Showing("Magnifier×1@"),
        Leave("the trunk"),
        Tap(Room(0) + "/DressingTable"),
        Tap(ZoomShots(0) + "/ZoomShot2/LetterE"),
        Tap(ZoomShots(0) + "/ZoomShot2/LetterN", T.AllLetters),
        Tap(ZoomShots(0) + "/ZoomShot2/Crank").Showing("Crank×1@"),
        Tap(ZoomShots(0) + "/ZoomShot2/CashKey").Showing("CashKey×1@"),
        Leave("the dressing table"),
        Tap(Room(0) + "/Booth"),
        Use("LetterE", ZoomShots(0) + "/ZoomShot4/Sign", T.EDropped).Showing("Letters/E"),
        Use("LetterO", ZoomShots(0) + "/ZoomShot4/Sign", T.ODropped).Showing("Letters/O"),
        Use("LetterP", ZoomShots(0) + "/ZoomShot4/Sign", T.PDropped).Showing("Letters/P"),
        Use("LetterN", ZoomShots(0) + "/ZoomShot4/Sign", T.NDropped).Showing("Letters/N", "ZoomShot4/Lit"),
        Use("Crank", ZoomShots(0) + "/ZoomShot4/Sign").Showing("ZoomShot4/Counter/CashDrawer"),
        Use("CashKey", ZoomShots(0) + "/ZoomShot4/Counter/CashDrawer").Showing("Counter/SyringeSpot/Syringe"),
        Tap(ZoomShots(0) + "/ZoomShot4/Counter/SyringeSpot/Syringe").Showing("Syringe×1@"),
        Leave("the booth"),
        Tap(Room(0) + "/Notebook").Showing("InnerPanel1/TinyPrint"),
        UseAndRead("Magnifier", Panel(1) + "/TinyPrint", T.SymbolClue).Showing("InnerPanel1/Founded"),
        Leave("the notebook", PanelClose),
        Tap(Room(0) + "/Strongbox").Showing("ZoomShot3/Lock1"),
        TypeOnLock("1853", "Strongbox Opened", T.TaskBG1).WithTask(1f).Showing("ZoomShot5/RopeOne"),
        Tap(ZoomShots(0) + "/ZoomShot5/RopeOne", T.RopeOne).Showing("RopeOne×1@"),
        Tap(ZoomShots(0) + "/ZoomShot5/DoorKnob").Showing("DoorKnob×1@"),
        Leave("the strongbox").Showing("Room0/ToCaravan"),
        Enter(1, Room(0) + "/ToCaravan").Showing("background 1"),
    ];

    /// <summary>
    /// The torch uncovers the vet's bag with the chart halves, the booklet and the chart give the
    /// two dose clues that the syringe needs, and the needle is hammered into a pick for the trunk.
    /// The player leaves with the filled syringe and the second rope.
    /// </summary>
    private static IEnumerable<WalkStep> TheCaravan() =>
    [
        Tap(Room(1) + "/Desk"),
        Tap(ZoomShots(1) + "/ZoomShot6/Torch").Showing("Torch×1@"),
        Tap(ZoomShots(1) + "/ZoomShot6/Sedative").Showing("Sedative×1@"),
        Leave("the desk"),
        Read(Room(1) + "/TrunkTag"),
        new WalkStep("tap the trunk's padlock and choose to pick the lock", h =>
        {
            h.Tap(Room(1) + "/TrunkPadlock");
            h.RunFor(0.5f);
            // OptionB is the choice to pick the lock, which saves NeedleChosen; the needle, vice
            // and pick steps further down follow from it.
            h.Tap("/LevelCanvas/Services/Choice/Card/OptionB");
            h.RunFor(1f);
        }, [T.NeedleChosen, T.PromptHidden]),
        Use("Torch", Room(1) + "/DarkCorner").Showing("Room1/VetBag"),
        Tap(Room(1) + "/VetBag"),
        Tap(ZoomShots(1) + "/ZoomShot20/ChartLeft"),
        Tap(ZoomShots(1) + "/ZoomShot20/ChartRight").Showing("ChartLeft×2@"),
        Leave("the vet's bag"),
        Tap(Room(1) + "/Booklet").Showing("InnerPanel2/Dose"),
        Read(Panel(2) + "/Dose", T.SyringeClueOne),
        Leave("the booklet", PanelClose),
        Tap(Room(1) + "/ChartFrame").Showing("InnerPanel3/ChartBoard"),
        UseAndRead("ChartLeft", Panel(3) + "/ChartBoard", T.SyringeClueTwo).Showing("InnerPanel3/Chart"),
        Leave("the chart", PanelClose),
        Tap(Room(1) + "/MedicineTable"),
        Use("Syringe", ZoomShots(1) + "/ZoomShot18/SyringeRest", T.SyringeDropped).Showing("ZoomShot18/SyringeLaid"),
        Use("Sedative", ZoomShots(1) + "/ZoomShot18/VialRest", T.SedativeDropped).Showing("ZoomShot19/Syringe"),
        MeasureTheDose.WithTask().Showing("FilledSyringe×1@"),
        Tap(Room(1) + "/SewingBasket"),
        Tap(ZoomShots(1) + "/ZoomShot13/BasketLid/Tap").Showing("ZoomShot13/HammerSpot/Hammer"),
        Tap(ZoomShots(1) + "/ZoomShot13/HammerSpot/Hammer").Showing("Hammer×1@"),
        Leave("the sewing basket"),
        Tap(Room(1) + "/Needle").Showing("Needle×1@"),
        Tap(Room(1) + "/Vice"),
        Use("Needle", ZoomShots(1) + "/ZoomShot16/Jaws").Showing("ZoomShot16/Held/HeldNeedle"),
        Use("Hammer", ZoomShots(1) + "/ZoomShot16/Held/HeldNeedle").Showing("Pick×1@"),
        Leave("the vice"),
        Tap(Room(1) + "/Trunk"),
        Read(ZoomShots(1) + "/ZoomShot7/Label"),
        Use("Pick", ZoomShots(1) + "/ZoomShot7/Padlock").Showing("ZoomShot7/RopeSpot/RopeTwo"),
        Tap(ZoomShots(1) + "/ZoomShot7/RopeSpot/RopeTwo", T.RopeTwo, T.FinalDoorDrag).Showing("RopeTwo×1@"),
        Leave("the trunk"),
        Read(Room(1) + "/Farewell"),
        Enter(2, Room(1) + "/ToBigTop").Showing("background 2"),
    ];

    /// <summary>
    /// One thing opens the next: the stands lead to the search, the search yields the crank lever,
    /// the cog and the lever bring out the winch handle, and the handle brings up the gate. The
    /// filled syringe, the knob and both ropes come from the earlier parts.
    /// </summary>
    private static IEnumerable<WalkStep> Backstage() =>
    [
        Read(Room(2) + "/FeedingChart"),
        Tap(Room(2) + "/PropCrate"),
        Tap(ZoomShots(2) + "/ZoomShot8/Cog").Showing("Cog×1@"),
        Leave("the prop crate"),
        Tap(Room(2) + "/Stands"),
        Tap(ZoomShots(2) + "/ZoomShot9/Tarpaulin/Tap").Showing("ZoomShot9/Board/JugglingBoard"),
        BalanceTheStands.Showing("ZoomShot10/Search"),
        Search("search the prop chest for the eight things over the crank lever", ZoomShots(2) + "/ZoomShot10/Search", "/LevelCanvas/CloseUps/HiddenGame1", SearchFinds,
            ["Bottle Hidden", "BreadPacket Hidden", "JamBottle Hidden", "PlasticBottle Hidden", "Container Hidden", "NailPolish Hidden", "Milk Hidden", "Sedation Hidden", "Chest Searched"]).Showing("CrankLever×1@"),
        Tap(Room(2) + "/Winch"),
        Use("Cog", ZoomShots(2) + "/ZoomShot11/CogAxle").Showing("ZoomShot11/LeverSocketSpot/LeverSocket"),
        Use("CrankLever", ZoomShots(2) + "/ZoomShot11/LeverSocketSpot/LeverSocket").Showing("Room2/WinchHandleSpot/WinchHandle"),
        Leave("the winch"),
        Tap(Room(2) + "/WinchHandleSpot/WinchHandle/Tap").Showing("Room2/GateSpot/BackGate"),
        Use("FilledSyringe", Room(2) + "/Leo").Showing("Room2/LeoAsleep"),
        Use("DoorKnob", Gate, T.DoorKnob).Showing("GateSpot/GateKnob"),
        Use("RopeTwo", Gate).Showing("GateSpot/GateRopeTwo"),
        new WalkStep("tie the first rope to the gate: the last task fills the bar, and the level ends", h =>
        {
            // Run through Act so that the bar can be read in the same step, before the level ends
            // and its save is emptied.
            Use("RopeOne", Gate).Act(h);
            var progress = EngineObject.FindObjectOfType<ProgressManager>()!;
            // An exact 100 means that the walk has done every counted step; the message gives the
            // counts when one was missed.
            Assert.True(progress.ProgressBarValue == 100f, $"the bar at {progress.ProgressBarValue}% after {progress.currentObjectCount} of {progress.totalObjectCount} steps");
            // The level's end empties customSave, so an empty list is the sign that it has ended.
            h.RunUntil(() => SaveManager.LevelData.customSave.Count == 0, 15f, "the last task to end the level");
        }, [T.TaskBG3]).Ending(),
    ];

    public static IReadOnlyList<WalkStep> Steps => [.. TheYard(), .. TheCaravan(), .. Backstage()];
}
