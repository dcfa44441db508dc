using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.Level38.Level38Walkthrough;
using T = QF_Common.QF_Level_38.LevelManager_38.Tokens;

namespace Quillfen.Game.Tests.Levels.Level38;

/// <summary>Level 38 from the opening talk to the shark's supper, as a player goes: the steps every walkthrough of it plays.</summary>
public static class Level38Steps
{
    /// <summary>How long the phone shows a finished task, from the report to the phone put away.</summary>
    private const float PhoneSeconds = 6.25f;

    public const string Cards = Overlay + "/Puzzle1/Canvas/Frame/Board/Memory/";

    /// <summary>The fish cards' pairs.</summary>
    public static readonly (int, int)[] Pairs = [(0, 5), (1, 4), (2, 7), (3, 6)];

    private static WalkStep Use(string item, string target, params string[] tokens) => FromBar(Bar, item, target, tokens);

    private static WalkStep Type(string digits, params string[] tokens) => TypeOnLock(digits, tokens);

    private static WalkStep WithTask(WalkStep step) => step with
    {
        Name = step.Name + ", the phone shows the task done",
        Act = h =>
        {
            step.Act(h);
            h.RunFor(PhoneSeconds + 1.5f);
        },
    };

    public static void MatchAll(HeadlessHost h)
    {
        foreach ((int a, int b) in Pairs)
        {
            h.Tap(Cards + "Card" + a);
            h.RunFor(0.7f);
            h.Tap(Cards + "Card" + b);
            h.RunFor(1f);
        }
    }

    public static IReadOnlyList<WalkStep> Steps =>
    [
        new WalkStep("the opening: the keeper, the nephew, the diver and the guard talk it over, then the first task", h =>
        {
            h.RunUntil(() => LevelPlaces.Has(T.cutsceanend), 90f, "the opening's talks");
            h.RunFor(5f);
        }, [T.Strted, T.FirstTalkHasDone, T.secondhascompleted, T.cutsceanend]),

        // The hall
        Tap(Room(0) + "/YellowPoster", T.yellowsolvingclueview).Showing("ZoomShot4/Code"),
        Tap(ZoomClose),
        Tap(Room(0) + "/YellowLocker").Showing("ZoomShot3/Lock1"),
        Type("528", T.yellowsolvingOncompletedd).Showing("ZoomShot13/RodSpot/FishingRod"),
        Tap(ZoomShots(0) + "/ZoomShot13/RodSpot/FishingRod").Showing("FishingRod×1@"),
        Tap(ZoomClose),
        Tap(Room(0) + "/VioletShell", T.voilet),
        Tap(Room(0) + "/BlueShell", T.blue),
        Tap(Room(0) + "/PinkShell", T.yellowinnerpannel, T.pink).Showing("Room0/YellowBoxSpot/YellowBox"),
        Tap(Room(0) + "/YellowBoxSpot/YellowBox", T.Yellowinnershown).Showing("InnerPanel1/PenShine", "InnerPanel1/Pen"),
        Tap("/LevelCanvas/InnerPanels/InnerPanel1/Pen").Showing("Pen×1@"),
        Tap("/LevelCanvas/PanelFrame/Close"),
        Then(Tap(Room(0) + "/FishCards"), "SubGames/Puzzle1", new WalkStep("turn up the fish cards two by two: every pair found opens the card drawer", h =>
        {
            h.RunFor(1f);
            MatchAll(h);
            h.RunFor(2f);
        }, [T.onpuzzlecompleted])).Showing("ZoomShot11/CardSpot/AccessCard"),
        WithTask(Tap(ZoomShots(0) + "/ZoomShot11/CardSpot/AccessCard", T.taskonehascompleted)).Showing("AccessCard×1@", "task 1"),
        Tap(ZoomClose),
        Tap(Room(0) + "/ToOffice").Showing("background 1"),

        // The office
        new WalkStep("the access card in the reader: its screen lights with the keypad's code", h =>
        {
            Use("AccessCard", Room(1) + "/CardSlot").Act(h);
            h.RunFor(2f);
        }, [T.afteracessescarddrag, T.accescardclueview]).Showing("ZoomShot18/Code"),
        Tap(ZoomClose),
        Tap(Room(1) + "/Keypad").Showing("ZoomShot5/Lock2"),
        Type("739", T.onaccescardsolvingcompleted).Showing("ZoomShot16/StickSpot/Stick"),
        Tap(ZoomShots(1) + "/ZoomShot16/StickSpot/Stick").Showing("Stick×1@"),
        Tap(ZoomClose),
        Tap(Room(1) + "/GateLatch").Showing("ZoomShot17/Latch"),
        WithTask(new WalkStep("the stick lifts the latch: the tank-room gate opens", h =>
        {
            Use("Stick", ZoomShots(1) + "/ZoomShot17/Latch").Act(h);
            h.RunFor(2f);
        }, [T.tasktwohascompleted])).Showing("Room1/ToTank", "task 2"),
        Tap(Room(1) + "/ToTank").Showing("background 2"),

        // The tank room
        new WalkStep("the rod brings the feed bucket down into the tank: the last task, and the level ends", h =>
        {
            Use("FishingRod", Room(2) + "/Tank").Act(h);
            h.RunUntil(() => SaveManager.LevelData.customSave.Count == 0, 30f, "the level's end");
        }, []).Ending(),
    ];
}
