/*
 * Checks where the hint button leads at chosen moments of level 45, each reached by playing the
 * walk up to that point. A row of Cases names one of the two walks, the place to stop, any steps
 * to leave out, an optional last step and the expected landing. The test picks the walk, lets the
 * case play it from a new game and compares the landing text. The walks come from Level45Steps, so
 * a change to the steps there can move where a row ends up.
 */
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.HintTableCase;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Levels.Level45.Level45Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level45;

/// <summary>
/// Each row of level 45's hint lists where the mill's story can bring a player: one of the two walks through the mill
/// (the iron box forced, or opened by its code) stops short, the steps a row waits for are left out or a close-up is
/// opened early, and the hint pressed there must land as the row says.
/// </summary>
public class Level45HintTablesInPlayTests
{
    /// <summary>
    /// The walk on which the iron box is forced, chosen by the word "force" in a row. It is copied
    /// into a list once and shared by the rows, so a case must leave it as it found it.
    /// </summary>
    private static readonly List<WalkStep> Force = [.. Level45Steps.Steps];
    /// <summary>
    /// The walk that opens the iron box by its code. Rows about the brush, the rust, the plate and
    /// the box's own lock need this one, since they hang on the code having been read or dialled.
    /// </summary>
    private static readonly List<WalkStep> Code = [.. Level45Steps.CodeSteps];

    /// <summary>
    /// Makes the extra step for a row's then: a tap that opens a close-up before the player has
    /// what it asks for. Open(0, "Pump"), for one, goes to the pump while the jug is still in the
    /// mill room, so the hint must lead to clue 10 in room 1.
    /// </summary>
    private static WalkStep Open(int room, string name) => Tap(Room(room) + "/" + name);

    /// <summary>
    /// The path inside its room, without the room's name: Open puts the room in front itself, while
    /// the row that stops at the floorboard adds "Room2/" by hand.
    /// </summary>
    private const string Floorboard = "FloorboardSpot/Floorboard";

    /// <summary>
    /// The landing is a text matched whole: a clue in a room, a clue in the close-up, the close
    /// button, a lock's hint page or a lock's button. Lock rows come in pairs that stop at the same
    /// code. At "416" the hint opens the page of clue 28, but once DialOnLock("416") has turned the
    /// wheels it points at the lock's button. Don't work out a landing from the room alone: with
    /// the floorboard open, the unread darkroom card gives the close button, yet the unfilled tray
    /// gives clue 9, and both are in room 2.
    /// </summary>
    public static TheoryData<string, HintTableCase> Cases => new()
    {
        // The room's lists, by the clue the order is at
        { "force", C("back in the yard at the pump: the mill room's jug not taken", "go down to the yard", "clue 10 in room 1", past: 1, leaveOut: [("Room1/Jug", 1)]) },
        { "force", C("the study at the iron box: the miller's letter never read", "open the iron box", "clue 5 in room 0", leaveOut: [("Room0/Letter", 2)]) },

        // Inside a zoom shot, by its clue
        { "force", C("the letter: the photo of the hills not taken", "Room0/Letter", "clue 1 in room 0", past: 1) },
        { "force", C("the woodpile: its chalk", "Room0/Woodpile", "clue 21 in the close-up", past: 1) },
        { "force", C("the order paper read, the cube not pressed: the cube", "Room1/OrderPaper", "clue 41 in room 1", past: 1) },
        { "force", C("the tour made: the wooden cube", "make the knight's twelve moves", "clue 74 in the close-up", past: 1) },

        // Inside an inner panel, by its clue
        { "force", C("the slate: the chalk over its scratches", "Room0/Slate", "clue 66 in the close-up", past: 1) },
        { "force", C("the lantern: its door", "Room1/Lantern", "clue 68 in the close-up", past: 1) },

        // An object to use inside a zoom shot
        { "force", C("the pump's spout before the jug: the jug", "Room0/ToMill", "clue 10 in room 1", then: Open(0, "Pump")) },
        { "force", C("the light-proof box before the camera: the first drawer", "Room1/Drawer1", "clue 30 in room 1", then: Open(1, "DarkBox")) },
        { "force", C("the floorboard's screws, the darkroom's card not read: the darkroom, behind the close-up", "Room2/Darkroom", "the close button", then: Open(2, Floorboard)) },
        { "force", C("the floorboard's screws, the pump's water not drawn: the pump", "go down to the yard", "clue 6 in room 0", then: Open(2, Floorboard)) },
        { "force", C("the floorboard's screws, the tray not filled: the tray", "Room2/EmptyTray", "clue 9 in room 2", then: Open(2, Floorboard)) },
        { "force", C("the floorboard's screws, the painting not put together: its glass, behind the close-up", "Room2/Hopper", "the close button", leaveOut: [("Room2/PaintingSpot/Painting", 6)], then: Open(2, Floorboard)) },
        { "force", C("the floorboard's screws, the seed-corn bin not emptied: the bin", "Room2/Hopper", "clue 35 in room 2", then: Open(2, Floorboard)) },
        { "code", C("the code chosen, no brush in hand: the brush", "dial its code", "clue 110 in room 2", past: 1) },
        { "code", C("the brush in hand: the plate's rust, in the box", "Room2/IronBox", "clue 112 in the close-up", past: 1) },
        { "code", C("the rust scrubbed off: the spanner on the plate's nuts", "drag Brush", "clue 88 in the close-up", past: 1) },
        { "code", C("the plate off, the portrait not searched: the portrait", "drag Spanner", "clue 87 in room 2", past: 1) },

        // An object to use inside an inner panel
        { "force", C("the darkroom's basin before the pump: the pump", "InnerPanel3/Card", "clue 6 in room 0", past: 1) },
        { "force", C("the drying line without the peg: the peg", "drag Peg", "clue 12 in room 2", leaveOut: [("Room2/Peg", 1)]) },

        // The hatch's lock
        { "force", C("hatch: the photo of the hills not taken: the photo", "Room0/RaceBed/Hatch", "clue 1 in room 0", past: 1, leaveOut: [("Room0/MillPhoto", 2), ("Frame2Gate", 2)]) },
        { "force", C("hatch: the chalk not taken: the woodpile", "Room0/RaceBed/Hatch", "clue 20 in room 0", past: 1, leaveOut: [("Room0/Woodpile", 6)]) },
        { "force", C("hatch: the slate not chalked: the slate, behind the close-up", "Room0/RaceBed/Hatch", "the close button", past: 1, leaveOut: [("Room0/Slate", 3)]) },
        { "force", C("hatch: the photos and the slate read, the code not turned: the lock's hint", "416", "the hint page of clue 28") },
        { "force", C("hatch: the code turned: its button", "416", "the lock's button", then: DialOnLock("416")) },

        // The first drawer's lock
        { "force", C("first drawer: the miller's letter never read: the letter", "Room1/Drawer1", "clue 5 in room 0", past: 1, leaveOut: [("Room0/Letter", 2), ("Room1/DiarySpot/OpenDiary", 3)]) },
        { "force", C("first drawer: the diary read, the code not turned: the lock's hint", "4726", "the hint page of clue 31") },
        { "force", C("first drawer: the code turned: its button", "4726", "the lock's button", then: DialOnLock("4726")) },

        // The cupboard drawer's lock
        { "force", C("cupboard drawer: the note pinned, the code not turned: the lock's hint", "935", "the hint page of clue 49") },
        { "force", C("cupboard drawer: the code turned: its button", "935", "the lock's button", then: DialOnLock("935")) },

        // The iron box's lock
        { "code", C("iron box: the code read, not turned: the lock's hint", "592", "the hint page of clue 76") },
        { "code", C("iron box: the code turned: its button", "592", "the lock's button", then: DialOnLock("592")) },

        // The wall safe's lock
        { "force", C("wall safe: the photo clipped, the code not turned: the lock's hint", "813", "the hint page of clue 84") },
        { "force", C("wall safe: the code turned: its button", "813", "the lock's button", then: DialOnLock("813")) },

        // The floorboard's lock
        { "force", C("floorboard: the safe's note not read through the glasses: the note", "Room2/" + Floorboard, "clue 101 in room 2", past: 3, leaveOut: [("TinyNote/NoteFigures", 1)]) },
        { "force", C("floorboard: the note read, the code not turned: the lock's hint", "603", "the hint page of clue 103") },
        { "force", C("floorboard: the code turned: its button", "603", "the lock's button", then: DialOnLock("603")) },
    };

    /// <summary>
    /// Rows carry the walk as a word, so the data stays small and the lists stay in this class.
    /// Only "code" selects the code walk; other words take the forced one. StartGame goes in as a
    /// function because the case plays on a host of its own, and SceneFile tells it which level to
    /// load. xUnit reads Cases by name, so it has to stay public and static.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void The_row_acts_where_the_walk_leaves_the_player(string way, HintTableCase c)
        => Assert.Equal(c.Lands, c.LandingIn(way == "code" ? Code : Force, h => StartGame(h), SceneFile));
}
