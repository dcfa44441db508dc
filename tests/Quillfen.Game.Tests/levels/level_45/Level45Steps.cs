/*
 * Lists the steps that take level 45 from its start panel to its end, for the walking, hint, road
 * and old-record tests to play. A step has a name, an action on the host and the tokens it saves,
 * and many also say what must show afterwards. Steps is the walk that forces the iron box, and
 * CodeSteps makes the other walk from it by swapping in CodeAnswer. Puzzles that need many taps
 * have their own small builders above the list. Order matters, since later steps use what earlier
 * ones collect, and step names matter too, since lists are cut by them.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.Level45.Level45Walkthrough;
using T = QF_Common.QF_Level_45.LevelManager_45.Tokens;

namespace Quillfen.Game.Tests.Levels.Level45;

/// <summary>Level 45 from the mill yard to the study's floorboard, as a player goes: forcing the iron box, or finding its code.</summary>
public static class Level45Steps
{
    /// <summary>
    /// The pictures to press are its children B1 to B8.
    /// </summary>
    private const string Cube = "/LevelCanvas/CloseUps/ZoomShots1/ZoomShot42/Cube";
    /// <summary>
    /// This sits under BoardReady, which shows once the knight has been used on the start tile, so
    /// the path cannot be tapped before that step. Its children carry the names listed in Tour.
    /// </summary>
    private const string Knight = "/LevelCanvas/CloseUps/ZoomShots1/ZoomShot19/BoardReady/KnightBoard/Knight";
    private const string Painting = "/LevelCanvas/CloseUps/ZoomShots2/ZoomShot44/Painting";

    /// <summary>Twelve knight's moves over the five-by-five floor from its bottom left tile, never onto a tile twice.</summary>
    public static readonly string[] Tour =
    [
        "L1_RIGHT_UP", "L1_RIGHT_UP", "L2_RIGHT_DOWN", "L1_LEFT_DOWN", "L2_LEFT_DOWN", "L1_LEFT_UP",
        "L1_RIGHT_UP", "L2_RIGHT_DOWN", "L1_RIGHT_DOWN", "L2_LEFT_DOWN", "L2_LEFT_UP", "L2_RIGHT_UP",
    ];

    /// <summary>
    /// The latch is tapped first and the disks are turned after it. Solving it uncovers the
    /// miller's photo, the third of the three that go into the frames.
    /// </summary>
    private static WalkStep SolveLatch => Then(Tap(ZoomShots(0) + "/ZoomShot7/Latch"), "Puzzle1", new("turn the right disk three times and the left one five", h =>
    {
        // Disk 2 is the right one and disk 1 the left, so this is three taps and then five. Each
        // turn gets its own wait before the next tap, and the longer wait at the end lets the
        // solved latch open.
        foreach (int disk in new[] { 2, 2, 2, 1, 1, 1, 1, 1 })
        {
            h.Tap(Latch + "/Disk" + disk);
            h.RunFor(1.5f);
        }
        h.RunFor(3f);
    }, [T.PuzzleCompleted]));

    /// <summary>
    /// In the move names L1 goes one tile sideways and two up or down, and L2 two sideways and one
    /// up or down. Counting column and row from 0 at the bottom left, the knight goes from (0,0) to
    /// (1,2), (2,4), (4,3), (3,1), (1,0), (0,2), (1,4), (3,3), (4,1), (2,0), (0,1) and ends in the
    /// middle on (2,2). With the names read the other way round the third move would leave the
    /// board. A changed move shifts all the tiles after it.
    /// </summary>
    private static WalkStep KnightsTour => new("make the knight's twelve moves", h =>
    {
        foreach (string move in Tour)
        {
            // Each move is a child of the knight, so the target travels with it, and the wait lets
            // the knight arrive before the next move is tapped.
            h.Tap(Knight + "/" + move);
            h.RunFor(1.2f);
        }
        h.RunFor(3f);
    }, [T.knightSolvingCompleted]);

    /// <summary>
    /// The buttons are numbered in the order the paper gives, so counting from B1 to B8 is the
    /// solution. Reading the paper comes earlier in the walk, as it helps to bring out the cube's
    /// opener.
    /// </summary>
    private static WalkStep PressCube => new("press the cube's pictures in the paper's order", h =>
    {
        for (int b = 1; b <= 8; b++)
        {
            h.Tap(Cube + "/B" + b);
            h.RunFor(0.4f);
        }
        h.RunFor(3f);
    }, [T.CubeSolvingCompleted]);

    /// <summary>
    /// Piece and outline share a number, so Piece0 goes on Place0 and so on up to 7. Two tokens are
    /// expected, one from the puzzle itself and one from the level's script.
    /// </summary>
    private static WalkStep ArrangePicture => new("drag the painting's eight pieces onto their outlines", h =>
    {
        for (int i = 0; i < 8; i++)
        {
            h.DragAndDrop(Painting + "/Rest/Piece" + i, Painting + "/Rest/Place" + i);
            h.RunFor(0.3f);
        }
        h.RunFor(2f);
    }, [QF_Common.QF_Level_45.Solved.WonToken, T.PictureSolvingCompleted]);

    /// <summary>An object used where the level answers on the caption line, which fades before the next step.</summary>
    private static WalkStep UseAndRead(string item, string target) => new($"drag {item} → {target} and read its caption", h =>
    {
        // Only the drag is taken from the step that Use builds; this step has its own check and
        // expects no token. The item must still be in hand afterwards: MillPhoto and MillerPhoto
        // are tried on the bucket and the millstone here and go into their frames later.
        Use(item, target).Act(h);
        // Checked straight after the drag, before the wait in which the caption fades.
        Assert.True(GameObject.Find("/LevelCanvas/Services/Caption") is { activeInHierarchy: true }, $"{item} on {target} should say something on the caption line");
        h.RunFor(3.5f);
    }, []);

    /// <summary>The iron box opened, its choice coming up a moment later, and one way taken (the choice is kept only once made).</summary>
    private static WalkStep Choose(string name, string option, string token) => new("open the iron box and " + name, h =>
    {
        // The given name becomes part of the step's name, and other code finds the step by it:
        // CodeSteps looks for "force it" and the old-record test for "dial its code". Rewording
        // either text breaks that search.
        h.Tap(Room(2) + "/IronBox");
        // The choice comes up late, so tapping its option at once would find nothing to tap.
        h.RunFor(1.5f);
        h.Tap("/LevelCanvas/Services/Choice/Card/" + option);
        h.RunFor(1f);
    }, [token, T.DynamicOptionSelected]);

    /// <summary>
    /// From room to room by their doors, each taken when it shows: a hint pressed before may have moved the view on
    /// already, as a hint at a step in another room does.
    /// </summary>
    private static WalkStep Walk(string name, params (int Room, string Door)[] doors) => new(name, h =>
    {
        foreach ((int room, string door) in doors)
        {
            // A door that is missing or hidden is passed over without failing. Going down to the
            // yard from the study takes both doors; if a hint has already moved the view to the
            // mill room, only the second is taken, and in the yard neither. As a walk that goes
            // nowhere would pass too, the callers add Showing with the background they expect.
            if (GameObject.Find(Room(room) + door) is not { activeInHierarchy: true }) continue;
            h.Tap(Room(room) + door);
            h.RunFor(0.5f);
        }
    }, []);

    /// <summary>
    /// A new list is built on each read, so a caller may cut up its copy freely. Several things are
    /// used long after they are found, which fixes the order. The four photo and chalk steps save
    /// the clues of the hatch's lock before its code is typed. The jug from the mill room is filled
    /// at the yard's pump, and its water serves both the tray and the basin. The oil can is used
    /// three times: on the bolt, the safelight and the bin's slide. The glasses from the chess box
    /// read the note in the wall safe.
    /// </summary>
    public static IReadOnlyList<WalkStep> Steps =>
    [
        // The mill yard
        Tap(Overlay + "/StartCanvas/Continue", T.GameStart, T.FirstScene).WithTask().Showing("Room0/MillPhoto"),
        Tap(Room(0) + "/Letter").Showing("ZoomShot8/LetterText"),
        Leave("the letter"),
        Tap(Room(0) + "/MillPhoto").Showing("MillPhoto×1@"),
        UseAndRead("MillPhoto", Room(0) + "/Bucket"),
        Tap(Room(0) + "/Stick").Showing("Stick×1@"),
        Use("Stick", Room(0) + "/MillWheel", T.StickDropped).Showing("Room0/RaceBed/Hatch"),
        Tap(Room(0) + "/RaceBed/WheelPhoto").Showing("WheelPhoto×1@"),
        Tap(Room(0) + "/SluiceBox").Showing("ZoomShot7/Latch"),
        SolveLatch.Showing("ZoomShot7/PhotoSpot/MillerPhoto"),
        Tap(ZoomShots(0) + "/ZoomShot7/PhotoSpot/MillerPhoto").Showing("MillerPhoto×1@"),
        Leave("the sluice box"),
        UseAndRead("MillerPhoto", Room(0) + "/Millstone"),
        Use("WheelPhoto", Room(0) + "/Frame1", T.Drop1, T.NumberSolving_Floor).Showing("Room0/Back1"),
        Use("MillPhoto", Room(0) + "/Frame2Gate/Frame2Ready/Frame2", T.Drop2, T.NumberSolving_Floor_1).Showing("Room0/Back2"),
        Use("MillerPhoto", Room(0) + "/Frame3Gate/Frame3Ready/Frame3", T.Droppped, T.NumberSolving_Floor_2).Showing("Room0/Back3"),
        Tap(Room(0) + "/Woodpile").Showing("ZoomShot2/Chalk"),
        Tap(ZoomShots(0) + "/ZoomShot2/Chalk").Showing("Chalk×1@"),
        Leave("the woodpile"),
        Tap(Room(0) + "/Slate").Showing("InnerPanel1/Scratches"),
        Use("Chalk", "/LevelCanvas/InnerPanels/InnerPanel1/Scratches", T.NumberSolving_Floor_3).Showing("InnerPanel1/Writing"),
        Leave("the slate", "/LevelCanvas/PanelFrame/Close"),
        Tap(Room(0) + "/RaceBed/Hatch").Showing("ZoomShot11/Lock1"),
        TypeOnLock("416", T.NumSolving_FloorCompleted).Showing("ZoomShot11/DiarySpot/Diary"),
        Tap(ZoomShots(0) + "/ZoomShot11/DiarySpot/Diary", T.ShowTask1Completed).WithTask(1f).Showing("Diary×1@", "Room0/ToMill"),
        Leave("the hatch"),
        Tap(Room(0) + "/ToMill").Showing("background 1"),

        // The mill room
        Use("Diary", Room(1) + "/ReadingStand").Showing("Room1/DiarySpot/OpenDiary"),
        Tap(Room(1) + "/DiarySpot/OpenDiary", T.NumSolving_Drawyer1).Showing("ZoomShot40/Pages/Page1"),
        // The pages are not kept: the diary opens again on its first page.
        new WalkStep("read the second page and turn back", h =>
        {
            // Opening the diary saved the first clue of the drawer's lock; turning to the second
            // page saves the other.
            h.Tap(ZoomShots(1) + "/ZoomShot40/NextPage");
            h.RunFor(0.5f);
            Assert.True(GameObject.Find(ZoomShots(1) + "/ZoomShot40/Pages/Page2") is { activeInHierarchy: true }, "the second page should show");
            // Turning back leaves the diary on the page it would open on anyway, so the check for
            // Page1 holds whether or not the level is reopened after this step.
            h.Tap(ZoomShots(1) + "/ZoomShot40/PreviousPage");
            h.RunFor(0.5f);
        }, [T.NumSolving_Drawyer1_1]) { Shows = ["ZoomShot40/Pages/Page1"] },
        Leave("the diary"),
        Tap(Room(1) + "/Jug").Showing("Jug×1@"),
        // The first drawer stands in the dark corner under the bench until the lantern is lit.
        Tap(Room(1) + "/Lantern").Showing("InnerPanel2/Shutter"),
        Tap(InnerPanel(2) + "/Shutter", "LanternOpened").Showing("InnerPanel2/Wick"),
        Tap(InnerPanel(2) + "/Wick", "LanternLit").Showing("InnerPanel2/Flame", "Room1/LanternGlow", "Room1/Drawer1"),
        Leave("the lantern", "/LevelCanvas/PanelFrame/Close"),
        Tap(Room(1) + "/Drawer1").Showing("ZoomShot12/Lock2"),
        TypeOnLock("4726", T.NumSolving_Drawyer1Completed).Showing("ZoomShot12/CameraSpot/Camera"),
        Tap(ZoomShots(1) + "/ZoomShot12/CameraSpot/Camera").Showing("Camera×1@"),
        Leave("the drawer"),
        Tap(Room(1) + "/DarkBox").Showing("ZoomShot10/Sleeve"),
        Use("Camera", ZoomShots(1) + "/ZoomShot10/Sleeve").Showing("ZoomShot10/FilmSpot/Film"),
        Tap(ZoomShots(1) + "/ZoomShot10/FilmSpot/Film").Showing("Film×1@"),
        Leave("the light-proof box"),
        Tap(Room(1) + "/ChessBox").Showing("ZoomShot9/Knight"),
        Tap(ZoomShots(1) + "/ZoomShot9/Knight").Showing("Knight×1@"),
        Leave("the chess box"),
        Tap(Room(1) + "/TiledFloor").Showing("ZoomShot19/StartTile"),
        Use("Knight", ZoomShots(1) + "/ZoomShot19/StartTile").Showing("ZoomShot19/BoardReady/KnightBoard"),
        KnightsTour.Showing("ZoomShot19/CubeSpot/WoodenCube", "ZoomShot19/KnightBack/KnightFigure"),
        Tap(ZoomShots(1) + "/ZoomShot19/CubeSpot/WoodenCube").Showing("WoodenCube×1@"),
        Tap(ZoomShots(1) + "/ZoomShot19/KnightBack/KnightFigure").Showing("KnightFigure×1@"),
        Leave("the tiled floor"),
        // The knight home in its box opens the box's secret drawer.
        Tap(Room(1) + "/ChessBox").Showing("ZoomShot9/SlotSpot/SlotInner/KnightSlot"),
        Use("KnightFigure", ZoomShots(1) + "/ZoomShot9/SlotSpot/SlotInner/KnightSlot").Showing("ZoomShot9/SecretDrawer/Glasses"),
        Tap(ZoomShots(1) + "/ZoomShot9/SecretDrawer/Glasses").Showing("Glasses×1@"),
        Leave("the chess box"),
        Use("WoodenCube", Room(1) + "/CubeStand", T.DropCube).Showing("Room1/CubeOnStand"),
        Tap(Room(1) + "/OrderPaper", T.CubeClueViewded, T.OnSolvingHintButtons, T.ClueViewed).Showing("ZoomShot41/P1", "Room1/CubeOpener/Cube"),
        Leave("the paper"),
        Tap(Room(1) + "/CubeOpener/Cube", QF_Common.QF_Level_45.ClickOrderAnimator.PaperClueToken, T.OnCubeSolvingButtons).Showing("ZoomShot42/Cube/B1"),
        PressCube.Showing("ZoomShot42/CubeFinds/CubeNote", "ZoomShot42/CubeFinds/BrassKey"),
        Tap(ZoomShots(1) + "/ZoomShot42/CubeFinds/CubeNote").Showing("CubeNote×1@"),
        Tap(ZoomShots(1) + "/ZoomShot42/CubeFinds/BrassKey").Showing("BrassKey×1@"),
        Leave("the cube"),
        Tap(Room(1) + "/FlourChest").Showing("ZoomShot4/FlourSack"),
        Tap(ZoomShots(1) + "/ZoomShot4/FlourSack", "FlourSackTipped").Showing("ZoomShot4/OilSpot/OilCan"),
        Tap(ZoomShots(1) + "/ZoomShot4/OilSpot/OilCan").Showing("OilCan×1@"),
        Leave("the flour chest"),
        Tap(Room(1) + "/DoorBolt").Showing("ZoomShot5/RustyBolt"),
        Use("OilCan", ZoomShots(1) + "/ZoomShot5/RustyBolt").Showing("ZoomShot5/Oiled", "Room1/DoorSpot/StudyDoor"),
        Leave("the door bolt"),
        Tap(Room(1) + "/Drawer2").Showing("ZoomShot13/Lock3"),
        Use("CubeNote", ZoomShots(1) + "/ZoomShot13/NoteClip", T.NumSolving_Drawyer2).Showing("ZoomShot13/PinnedNote"),
        TypeOnLock("935", T.NumSolving_Drawyer2Completed).Showing("ZoomShot13/SpannerSpot/Spanner"),
        Tap(ZoomShots(1) + "/ZoomShot13/SpannerSpot/Spanner").Showing("Spanner×1@"),
        Leave("the cupboard drawer"),
        Use("BrassKey", Room(1) + "/DoorSpot/StudyDoor", T.ShowTask2Completed).WithTask(0.3f).Showing("Room1/ToStudy"),
        Tap(Room(1) + "/ToStudy").Showing("background 2"),

        // The study
        new WalkStep("light the lamp: the loose floorboard shows a moment later", h =>
        {
            // The loose floorboard and the token come after the lamp is lit, so the step waits
            // before they are checked. The floorboard itself is opened only at the end of the
            // walk.
            h.Tap(Room(2) + "/Lamp");
            h.RunFor(0.5f);
        }, [T.Coll2dOn]) { Shows = ["Room2/LampLight", "Room2/FloorboardSpot/Floorboard"] },
        Tap(Room(2) + "/ScrapSpot/Scrap").Showing("Scrap×1@"),
        Tap(Room(2) + "/Desk").Showing("ZoomShot15/DeskDrawer"),
        Tap(ZoomShots(2) + "/ZoomShot15/DeskDrawer", "DeskDrawerOpened").Showing("ZoomShot15/OpenerSpot/LetterOpener"),
        Tap(ZoomShots(2) + "/ZoomShot15/OpenerSpot/LetterOpener").Showing("LetterOpener×1@"),
        Leave("the desk"),
        Choose("force it with the spanner", "OptionA", T.OptionA).Showing("zoom shot False", "Room2/BentLidSpot/BentLidInner/BentLid"),
        Leave("the iron box"),
        new WalkStep(ForcedAway, h => Assert.True(GameObject.Find(Room(2) + "/Brush") is not { activeInHierarchy: true }, "the brush should be put away once the box is forced"), []),
        // Forced, the lid bends down on the picture's corner.
        Read(Room(2) + "/BentLidSpot/BentLidInner/BentLid", "BentLidSeen").Showing("Room2/BentLidSpot/BentLidInner/PriseSpot/PriseLid"),
        Use("LetterOpener", Room(2) + "/BentLidSpot/BentLidInner/PriseSpot/PriseLid").Showing("Room2/CornerSpot/PictureCorner"),
        Tap(Room(2) + "/CornerSpot/PictureCorner").Showing("PictureCorner×1@"),
        Use("PictureCorner", Room(2) + "/EmptyFrame").Showing("Room2/PaintingSpot/Painting"),
        Tap(Room(2) + "/PaintingSpot/Painting").Showing("ZoomShot44/Glass"),
        Tap(ZoomShots(2) + "/ZoomShot44/Glass", "GlassLifted").Showing("ZoomShot44/Painting"),
        ArrangePicture.Showing("ZoomShot44/HandleSpot/SafeHandle"),
        Tap(ZoomShots(2) + "/ZoomShot44/HandleSpot/SafeHandle").Showing("SafeHandle×1@"),
        Leave("the painting"),
        Use("SafeHandle", Room(2) + "/SafeDoor").Showing("Room2/SafeSpot/WallSafe"),
        // The darkroom cupboard's card: how the miller developed his films.
        Tap(Room(2) + "/Darkroom").Showing("InnerPanel3/Card"),
        Read(InnerPanel(3) + "/Card"),
        Leave("the darkroom cupboard", "/LevelCanvas/PanelFrame/Close"),
        // The developing tray is dry: water from the yard's pump, in the mill room's jug.
        Walk("go down to the yard", (2, "/ToMillRoom"), (1, "/ToYard")).Showing("background 0"),
        Tap(Room(0) + "/Pump").Showing("ZoomShot3/Spout"),
        Use("Jug", ZoomShots(0) + "/ZoomShot3/Spout").Showing("ZoomShot3/FilledSpot/WaterJug"),
        Tap(ZoomShots(0) + "/ZoomShot3/FilledSpot/WaterJug").Showing("WaterJug×1@"),
        Leave("the pump"),
        Walk("go back up into the study", (0, "/ToMill"), (1, "/ToStudy")).Showing("background 2", "Room2/FloorboardSpot/Floorboard"),
        Use("WaterJug", Room(2) + "/EmptyTray").Showing("Room2/TraySpot/TrayDark"),
        Tap(Room(2) + "/Darkroom").Showing("InnerPanel3/Basin"),
        Use("WaterJug", InnerPanel(3) + "/Basin").Showing("InnerPanel3/BasinFull/RinseReady/Rinse"),
        Use("OilCan", InnerPanel(3) + "/Safelight").Showing("InnerPanel3/SafelightOn"),
        Leave("the darkroom cupboard", "/LevelCanvas/PanelFrame/Close"),
        Use("Film", Room(2) + "/TraySpot/TrayLit/DevelopingTray").Showing("Room2/WashedPhotoSpot/WashedPhoto"),
        Tap(Room(2) + "/WashedPhotoSpot/WashedPhoto").Showing("WashedPhoto×1@"),
        Tap(Room(2) + "/Peg").Showing("Peg×1@"),
        Tap(Room(2) + "/Darkroom").Showing("InnerPanel3/BasinFull/RinseReady/Rinse"),
        Use("WashedPhoto", InnerPanel(3) + "/BasinFull/RinseReady/Rinse").Showing("InnerPanel3/LineReady/PegReady/Line"),
        Use("Peg", InnerPanel(3) + "/LineReady/PegReady/Line").Showing("InnerPanel3/DryPhotoSpot/DryPhoto"),
        Tap(InnerPanel(3) + "/DryPhotoSpot/DryPhoto").Showing("DryPhoto×1@"),
        Leave("the darkroom cupboard", "/LevelCanvas/PanelFrame/Close"),
        // The wall safe's clip holder is empty: Grandpa's seed-corn bin hides a spring clip.
        Tap(Room(2) + "/Hopper").Showing("ZoomShot14/Slide"),
        Use("OilCan", ZoomShots(2) + "/ZoomShot14/Slide").Showing("ZoomShot14/SlideSpot/PullSlide"),
        Tap(ZoomShots(2) + "/ZoomShot14/SlideSpot/PullSlide", "HopperEmptied").Showing("ZoomShot14/ClipSpot/SpringClip", "ZoomShot14/DriverSpot/Screwdriver", "ZoomShot14/Grain"),
        Tap(ZoomShots(2) + "/ZoomShot14/ClipSpot/SpringClip").Showing("SpringClip×1@"),
        Tap(ZoomShots(2) + "/ZoomShot14/DriverSpot/Screwdriver").Showing("Screwdriver×1@"),
        Leave("the seed-corn bin"),
        Tap(Room(2) + "/SafeSpot/WallSafe").Showing("ZoomShot22/Lock5", "ZoomShot22/ClipHolder"),
        Use("SpringClip", ZoomShots(2) + "/ZoomShot22/ClipHolder").Showing("ZoomShot22/ClipSpot/PhotoClip"),
        Use("DryPhoto", ZoomShots(2) + "/ZoomShot22/ClipSpot/PhotoClip", T.NumSolving_BoxSolving2).Showing("ZoomShot22/PinnedPhoto"),
        TypeOnLock("813", T.NumSolving_BoxSolving2Completed).Showing("ZoomShot22/NoteSpot/SafeNote"),
        Read(ZoomShots(2) + "/ZoomShot22/NoteSpot/SafeNote", "SafeNoteSeen").Showing("NoteSpot/TinyNote/NoteFigures"),
        Use("Glasses", ZoomShots(2) + "/ZoomShot22/NoteSpot/TinyNote/NoteFigures", T.NumberSolving_Floor_Bg4).Showing("NoteSpot/NoteRead"),
        Tap(ZoomShots(2) + "/ZoomShot22/KeySpot/LittleKey").Showing("LittleKey×1@"),
        Leave("the wall safe"),
        // The floorboard's cover is screwed down over its padlocked hasp.
        Tap(Room(2) + "/FloorboardSpot/Floorboard").Showing("ZoomShot31/BoardScrews"),
        Use("Screwdriver", ZoomShots(2) + "/ZoomShot31/BoardScrews").Showing("ZoomShot31/HaspSpot/Padlock"),
        Use("LittleKey", ZoomShots(2) + "/ZoomShot31/HaspSpot/Padlock").Showing("ZoomShot31/Lock6"),
        TypeOnLock("603", T.NumSolving_Floor_bg4Completed).Showing("ZoomShot31/DeedSpot/Deed"),
        // The deed: the last task, then Lena comes, and the dialogue's end ends the level.
        new WalkStep("take the deed, listen to Lena and skip to the end", h =>
        {
            h.Tap(ZoomShots(2) + "/ZoomShot31/DeedSpot/Deed");
            // The deed completes the last task before Lena appears, and the wait covers that.
            h.RunFor(2f);
            // Checked before the tap on Skip, so that a dialogue that never came fails with its
            // own message.
            Assert.True(GameObject.Find(Overlay + "/EndingScene/Dialogue") is { activeInHierarchy: true }, "Lena's dialogue should show");
            h.Tap(Overlay + "/EndingScene/Dialogue/Skip");
        }, []).Ending(),
    ];

    /// <summary>
    /// Closed until the code way is chosen, this part of the iron box holds the plate, the two
    /// slots for the halves and the joined code.
    /// </summary>
    private const string CodeWay = "/LevelCanvas/CloseUps/ZoomShots2/ZoomShot20/CodeWay";

    /// <summary>Forced, the box's code way is not needed: its brush is put away.</summary>
    private const string ForcedAway = "see the code way's brush put away";

    /// <summary>
    /// Dialling the iron box's code in place of forcing it: the brush scrubs the rust off the plate over its label
    /// holder, the spanner takes the plate off, the other half of the portrait's scrap, from behind its backing, and
    /// the half found beside it go into the holder, and the joined code is read and dialled.
    /// </summary>
    private static IReadOnlyList<WalkStep> CodeAnswer =>
    [
        Choose("dial its code: a rusted plate covers its label holder", "OptionB", T.OptionB).Showing("CodeWay/PlateSpot/RustyPlate", "ZoomShot20/Lock4"),
        Leave("the iron box"),
        Tap(Room(2) + "/Brush").Showing("Brush×1@"),
        Tap(Room(2) + "/IronBox").Showing("CodeWay/PlateSpot/RustyPlate"),
        Use("Brush", CodeWay + "/PlateSpot/RustyPlate").Showing("CodeWay/PlateSpot/CleanPlate/PlateNuts"),
        Use("Spanner", CodeWay + "/PlateSpot/CleanPlate/PlateNuts").Showing("CodeWay/ScrapSlotSpot/ScrapSlot", "CodeWay/HalfSlotSpot/HalfSlot"),
        Leave("the iron box"),
        // The other half is tucked behind the portrait's backing.
        Tap(Room(2) + "/Portrait").Showing("ZoomShot45/Front/TurnPortrait"),
        Tap(ZoomShots(2) + "/ZoomShot45/Front/TurnPortrait", "PortraitTurned").Showing("ZoomShot45/Back/BackingCover"),
        Tap(ZoomShots(2) + "/ZoomShot45/Back/BackingCover", "BackingOpened").Showing("ZoomShot45/Back/HalfSpot/NoteHalf"),
        Tap(ZoomShots(2) + "/ZoomShot45/Back/HalfSpot/NoteHalf").Showing("NoteHalf×1@"),
        Leave("the portrait"),
        Tap(Room(2) + "/IronBox").Showing("CodeWay/HalfSlotSpot/HalfSlot"),
        Use("NoteHalf", CodeWay + "/HalfSlotSpot/HalfSlot").Showing("CodeWay/Half2"),
        Use("Scrap", CodeWay + "/ScrapSlotSpot/ScrapSlot").Showing("CodeWay/Half1", "CodeWay/CodeGate/CodeReady/BoxCode"),
        Read(CodeWay + "/CodeGate/CodeReady/BoxCode", T.NumSolving_BoxSolving1),
        TypeOnLock("592", T.NumSolving_BoxSolving1Completed).Showing("Room2/CornerSpot/PictureCorner"),
    ];

    /// <summary>
    /// Made from Steps, so a change to the shared walk reaches both ways. One step goes out, the
    /// seventeen of CodeAnswer come in at its place, and three that belong to the forced box are
    /// dropped. The letter opener is still picked up on this way, though nothing here uses it.
    /// </summary>
    public static IReadOnlyList<WalkStep> CodeSteps
    {
        get
        {
            List<WalkStep> steps = [.. Steps];
            // The name is the only link to the step that chooses force. If none matches, the index
            // is -1 and RemoveAt throws, so a renamed step is noticed at once.
            int force = steps.FindIndex(s => s.Name.Contains("force it", StringComparison.Ordinal));
            steps.RemoveAt(force);
            // The answer goes in where the choice stood, in front of the step that leaves the iron
            // box. That step then closes the box after the code is dialled, which is why
            // CodeAnswer ends at the lock without a Leave of its own.
            steps.InsertRange(force, CodeAnswer);
            // This drops the check that the brush is put away, the look at the bent lid and the
            // prising with the letter opener. None of them can be done on this way, as the lid is
            // never bent; opening the lock shows the picture's corner instead, and the walk goes
            // on from there.
            steps.RemoveAll(s => s.Name.Contains("BentLid", StringComparison.Ordinal) || s.Name == ForcedAway);
            return steps;
        }
    }
}
