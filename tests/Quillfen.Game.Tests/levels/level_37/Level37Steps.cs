/*
 * Holds the one ordered list of steps that level 37's walkthrough, hint, road and saved-record
 * tests play or cut pieces from. A step pairs an action on the headless host with the save tokens
 * it should write, and Showing adds what should then be on screen. Watched, Read and the steps
 * written out in the list add the running time that scenes, captions and the phone need before the
 * next tap. The steps depend on each other: an item is picked up before Use spends it, and a
 * close-up is left before the next thing in the room is tapped.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.Level37.Level37Walkthrough;
using T = QF_Common.QF_Level_37.LevelManager_37.Tokens;

namespace Quillfen.Game.Tests.Levels.Level37;

/// <summary>Level 37 from the night's story to the ambulance, as a player goes: the steps every walkthrough of it plays.</summary>
public static class Level37Steps
{
    /// <summary>A cut-scene's length.</summary>
    private const float CutSeconds = 3f;

    /// <summary>
    /// Ends in a slash because ChasePuzzleTests.Hop is given it as the path under which the places
    /// of the chase, such as M00, are found.
    /// </summary>
    private const string Chase = Overlay + "/Puzzle1/Canvas/Frame/Board/Chase/Plan/";

    /// <summary>A step that starts a cut-scene and watches it to its end (and the phone, when the scene finishes a task).</summary>
    private static WalkStep Watched(WalkStep step, bool task = false) => step with
    {
        Name = step.Name + ", and the scene to its end",
        Act = h =>
        {
            // The inner step's own action runs first, and the waiting is added after it. The
            // "with" copy keeps the rest of the step, such as its expected tokens, so the scene's
            // end token can be listed on the inner step.
            step.Act(h);
            // Without a task this is 3 + 0.5 = 3.5 seconds. With one, the phone's time and another
            // 1.5 seconds are added, so that the phone is gone before the next step taps.
            h.RunFor(CutSeconds + 0.5f + (task ? PhoneSeconds + 1.5f : 0f));
        },
    };

    /// <summary>A tap on a thing whose caption says what it shows; the caption fades before the next step.</summary>
    private static WalkStep Read(string path) => new("tap " + path + " and read its caption", h =>
    {
        // Reading a caption writes no token, which is why the step's list is empty.
        h.Tap(path);
        h.RunFor(3f);
    }, []);

    /// <summary>
    /// Builds a new list at each access, so a test may cut or reorder its copy without touching
    /// another's. Some tests find their place by a piece of a step's name, as
    /// Level37LeftMidStepTests does with "361", so a changed code or path has to be changed there
    /// too. The last step ends the level, and the hint tests take it off with ^1, so it has to stay
    /// last. Lock codes are typed only after the clues that come before them in the list, and the
    /// drill from the office drawer is kept for the car's engine much later.
    /// </summary>
    public static IReadOnlyList<WalkStep> Steps =>
    [
        Watched(Tap(Overlay + "/StartTime/Continue", T.CutStart(1), T.CutEnd(1)), task: true),

        // The motel room
        Tap(Room(0) + "/Letter").Showing("Letter×1@"),
        Use("Letter", Room(0) + "/BedsideLamp", T.LetterClue).Showing("Room0/LetterNote"),
        Tap(Room(0) + "/Suitcase").Showing("ZoomShot2/Lock1"),
        TypeOnLock("258", T.Bg1Num1Comp).Showing("ZoomShot2/KeySpot/RoomKey"),
        Tap(ZoomShots(0) + "/ZoomShot2/KeySpot/RoomKey").Showing("RoomKey×1@"),
        Tap(ZoomClose),
        Tap(Room(0) + "/Nightstand").Showing("ZoomShot9/Coin"),
        Tap(ZoomShots(0) + "/ZoomShot9/Coin").Showing("Coin×1@"),
        Tap(ZoomClose),
        Use("Coin", Room(0) + "/Television").Showing("Room0/TvNewsSpot/TvNews"),
        Read(Room(0) + "/TvNewsSpot/TvNews/Tap"),
        Read(Room(0) + "/Telephone/Tap"),
        Tap(Room(0) + "/Window").Showing("ZoomShot10/CarParkView"),
        Read(ZoomShots(0) + "/ZoomShot10/CarParkView/Tap"),
        Tap(ZoomClose),
        Tap(Room(0) + "/Wardrobe/Tap", T.DoorOpenAgain).Showing("Room0/ToolboxSpot/Toolbox", "Room0/WardrobeShelf"),
        Tap(Room(0) + "/ToolboxSpot/Toolbox").Showing("Toolbox×1@"),
        Tap(Room(0) + "/WardrobeShelf").Showing("ZoomShot11/Hanger"),
        Tap(ZoomShots(0) + "/ZoomShot11/Hanger").Showing("Hanger×1@"),
        Tap(ZoomShots(0) + "/ZoomShot11/Torch").Showing("Torch×1@"),
        Tap(ZoomClose),
        Tap(Room(0) + "/Bathroom").Showing("ZoomShot12/Mirror"),
        Read(ZoomShots(0) + "/ZoomShot12/Mirror/Tap"),
        Use("Hanger", ZoomShots(0) + "/ZoomShot12/SinkDrain").Showing("ZoomShot12/RingSpot/Ring"),
        Read(ZoomShots(0) + "/ZoomShot12/RingSpot/Ring/Tap"),
        Tap(ZoomClose),
        Use("Torch", Room(0) + "/AirVent").Showing("Room0/VentSpot/PorterNote", "Room0/VentSpot/Screwdriver"),
        Read(Room(0) + "/VentSpot/PorterNote/Tap"),
        Tap(Room(0) + "/VentSpot/Screwdriver").Showing("Screwdriver×1@"),
        Use("Screwdriver", Room(0) + "/ClockRadio").Showing("Room0/RadioInside"),
        Tap(Room(0) + "/RadioInside").Showing("ZoomShot13/Tuner"),
        Read(ZoomShots(0) + "/ZoomShot13/Tuner/Tap"),
        Tap(ZoomClose),
        Tap(Room(0) + "/Bowl").Showing("Bowl×1@"),
        Use("Bowl", Room(0) + "/Cat").Showing("TyreIron×1@"),
        Watched(Use("RoomKey", Room(0) + "/Door", T.Bg1KeyComp, T.CutStart(2), T.CutEnd(2)), task: true).Showing("Room0/ToOffice", "task 1"),
        Tap(Room(0) + "/ToOffice").Showing("background 1"),

        // The office
        Use("Toolbox", Room(1) + "/Lamp").Showing("Room1/EnvelopeSpot/Envelope"),
        Tap(Room(1) + "/EnvelopeSpot/Envelope", T.EnvelopClue).Showing("Envelope×1@"),
        Tap(Room(1) + "/DeskDrawer").Showing("ZoomShot5/Lock2"),
        TypeOnLock("407", T.Bg2Num1Comp).Showing("ZoomShot5/DrillSpot/Drill"),
        Tap(ZoomShots(1) + "/ZoomShot5/DrillSpot/Drill").Showing("Drill×1@"),
        Tap(ZoomClose),
        Then(Tap(Room(1) + "/FloorPlan"), "SubGames/Puzzle1", new WalkStep("decline the timed challenge and hop past the porter to the star: the medicine cabinet opens", h =>
        {
            // Gives the puzzle a second to open, so that the challenge panel is there to be found
            // if it is going to be offered.
            h.RunFor(1f);
            // The offer is declined only when its button is really on show; a button that is not
            // found gives null, fails the pattern and is passed over.
            if (GameObject.Find(Overlay + "/Puzzle1/Challenge/Panel/Decline") is { activeInHierarchy: true }) h.Tap(Overlay + "/Puzzle1/Challenge/Panel/Decline");
            h.RunFor(1f);
            // The chase begins at M00, which WayOut does not list, since it holds only the places
            // to hop to.
            string from = "M00";
            foreach (string to in ChasePuzzleTests.WayOut)
            {
                // Each hop starts where the last one ended: M00 to the first place of WayOut, then
                // from that place to the second, and so on to the end.
                ChasePuzzleTests.Hop(h, Chase, from, to);
                from = to;
            }
            // Covers the puzzle's end, scene 3 and the phone: 3 + 1.5 + 1.5 = 6 seconds besides
            // PhoneSeconds. The tokens listed after it run up to the end of scene 3, so a shorter
            // wait could check for them too early.
            h.RunFor(CutSeconds + 1.5f + PhoneSeconds + 1.5f);
        }, [T.Puzz1ChallenComp, T.Puzz1Comp, T.CutStart(3), T.MediOpenAgain, T.CutEnd(3)])).Showing("ZoomShot6/KitSpot/FirstAidKit", "task 2"),
        Tap(ZoomShots(1) + "/ZoomShot6/KitSpot/FirstAidKit").Showing("FirstAidKit×1@"),
        Tap(ZoomClose),
        Tap(Room(1) + "/ToParking").Showing("background 2"),

        // The car park
        Use("TyreIron", Room(2) + "/DrainCover").Showing("Room2/FuseSpot/Fuse"),
        Tap(Room(2) + "/FuseSpot/Fuse").Showing("Fuse×1@"),
        new WalkStep("the fuse in the street lamp: the noticeboard lights up and shows the clinic's card", h =>
        {
            // Only the action of the inner Use step is taken; the token and the close-up to expect
            // are stated on the outer step.
            Use("Fuse", Room(2) + "/StreetLamp").Act(h);
            // The card's close-up opens by itself after the lamp is mended, with no tap on the
            // noticeboard, so the step waits for it here.
            h.RunFor(2f);
        }, [T.HospitalClue]).Showing("ZoomShot7/Card"),
        Tap(ZoomClose),
        Read(Room(2) + "/SkidMarks/Tap"),
        Tap(Room(2) + "/Handbag").Showing("ZoomShot14/IdCard"),
        Read(ZoomShots(2) + "/ZoomShot14/IdCard/Tap"),
        Tap(ZoomShots(2) + "/ZoomShot14/Phone").Showing("Phone×1@"),
        Tap(ZoomClose),
        Use("Phone", Room(2) + "/ChargingPost").Showing("Room2/PhoneSpot/PhoneScreen"),
        Read(Room(2) + "/PhoneSpot/PhoneScreen/Tap"),
        Tap(Room(2) + "/Booth").Showing("ZoomShot15/Logbook"),
        Read(ZoomShots(2) + "/ZoomShot15/Logbook/Tap"),
        Tap(ZoomShots(2) + "/ZoomShot15/CarKeys").Showing("CarKeys×1@"),
        Tap(ZoomClose),
        Use("CarKeys", Room(2) + "/Barrier").Showing("Room2/BarrierSpot/BarrierUp", "Room2/BarrierSpot/Cones"),
        Read(Room(2) + "/BarrierSpot/BarrierUp/Tap"),
        Tap(Room(2) + "/BarrierSpot/Cones").Showing("Cones×1@"),
        Use("Cones", Room(2) + "/AmbulanceBay"),
        Tap(Room(2) + "/Shelter").Showing("ZoomShot16/Timetable"),
        Read(ZoomShots(2) + "/ZoomShot16/Timetable/Tap"),
        Tap(ZoomShots(2) + "/ZoomShot16/Triangle").Showing("Triangle×1@"),
        Tap(ZoomClose),
        Use("Triangle", Room(2) + "/RoadEdge"),
        Read(Room(2) + "/FuelPump/Tap"),
        Read(Room(2) + "/MotelSign/Tap"),
        Tap(Room(2) + "/Vending").Showing("ZoomShot17/CoinSlot"),
        Read(ZoomShots(2) + "/ZoomShot17/CoinSlot/Tap"),
        Tap(ZoomClose),
        Tap(Room(2) + "/CarBoot").Showing("ZoomShot8/Lock3"),
        TypeOnLock("361", T.Bg3Num1Comp).Showing("ZoomShot8/JackSpot/Jack"),
        Tap(ZoomShots(2) + "/ZoomShot8/JackSpot/Jack").Showing("Jack×1@"),
        Watched(Tap(Room(2) + "/Car", T.CutStart(4), T.CutEnd(4))).Showing("Room2/CarInside/FlatTyre"),
        Use("Jack", Room(2) + "/CarInside/FlatTyre"),
        Watched(Use("Drill", Room(2) + "/CarInside/Engine", T.CutStart(5), T.CutEnd(5))).Showing("Room2/Ambulance"),
        Watched(Tap(Room(2) + "/Ambulance", T.CutStart(6), T.CutEnd(6))).Showing("Room2/AmbulanceInside/Patient/InjuredWoman"),
        new WalkStep("the first-aid kit for the injured woman: the last task, the last scene, and the level ends", h =>
        {
            // Spends the kit that was collected in the office, the last item still to be used.
            Use("FirstAidKit", Room(2) + "/AmbulanceInside/Patient/InjuredWoman").Act(h);
            // The emptied token list is the sign that the level has ended. The wait goes on until
            // then, for at most 30 seconds, and the step lists no tokens because none are left to
            // compare.
            h.RunUntil(() => SaveManager.LevelData.customSave.Count == 0, 30f, "the last scene");
        }, []).Ending(),
    ];
}
