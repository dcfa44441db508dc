using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.HintTableCase;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Levels.Level43.Level43Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level43;

/// <summary>
/// Level 43's hint tables acting in play: a walk through the mapmaker's house (the chest's lock picked, or its key
/// found) is played up to a point, leaving out the steps a case names, a few steps of the case's own are taken, and
/// the hint button is pressed where the player stands. The hint must land where the table's row says.
/// </summary>
public class Level43HintTablesInPlayTests
{
    private static WalkStep Open(int room, string name) => Tap(Room(room) + "/" + name);

    private const string Wind = "wind the clock";
    private const string Call = "call Sam";

    /// <summary>The telephone opened, its flap lifted and the phone card put in.</summary>
    private static readonly WalkStep[] CardIn =
    [
        Open(1, "Telephone"),
        Tap(Panels + "/InnerPanel1/SlotFlap"),
        Use("PhoneCard", Panels + "/InnerPanel1/CardSlotSpot/CardSlot"),
    ];

    public static TheoryData<string, HintTableCase> Cases => new()
    {
        // The stopped clock, by the tool in hand
        { "A", C("the clock, the screwdriver in hand: its face", "Room1/Clock", "clue 80 in the close-up", past: 1) },
        { "A", C("the clock, the wrench in hand: its hand", "drag Wrench", "clue 81 in the close-up") },
        { "A", C("the clock, the brush in hand: its pendulum", "drag Brush", "clue 83 in the close-up") },
        { "A", C("the clock, no tool taken yet: the office's next step", "Room1/Screwdriver", "clue 68 in room 1", then: Open(1, "Clock")) },
        { "A", C("the clock mended, the briefcase shut: the briefcase", Wind, "clue 48 in room 1", leaveOut: [("Room1/Briefcase", 2)]) },
        { "A", C("the clock mended, the key in hand: its winding", Wind, "clue 84 in the close-up") },
        { "A", C("the clock opened again once wound: nothing", "Room1/CableSpot", "nothing", then: Open(1, "Clock")) },

        // The sea chest before a way is chosen
        { "A", C("the chest before the hairpin: the sewing box", "Room2/SewingBox", "clue 8 in room 2", then: Open(2, "Chest")) },
        { "A", C("the chest with the hairpin: its lock", "Room2/Chest", "clue 36 in the close-up", past: 1) },

        // The sea chest by its key
        { "B", C("the key's way, no screwdriver: the toolbox", "Room2/Toolbox", "clue 10 in room 2", then: Open(2, "Chest")) },
        { "B", C("the key's way, the screwdriver in hand: the plate's first screw", "drag SmallScrewdriver", "clue 31 in the close-up") },
        { "B", C("the key's way, a screw out: the next screw", "drag SmallScrewdriver", "clue 32 in the close-up", past: 1) },
        { "B", C("the key's way, the screws out: the plate", "LidSpot/PlateSpot/LoosePlate", "clue 42 in the close-up") },
        { "B", C("the key's way, the note read: the key", "LidSpot/KeySpot/ChestKey", "clue 38 in the close-up") },

        // The telephone, the card in
        { "A", C("the phone, the address book unread: the study's next step", Call, "clue 23 in room 0", leaveOut: [("Room0/AddressBook", 2)]) },
        { "A", C("the phone, no line: the wall socket", "drag PhoneCable", "clue 24 in room 1", then: CardIn) },
        { "A", C("the phone with its line and number: the call", Call, "the hint page of clue 27") },
        { "A", C("the phone called: its close button", Call, "the close button", past: 1) },
        { "A", C("the phone opened again once called: nothing", "Room1/ToAttic", "nothing", then: Open(1, "Telephone")) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_row_acts_where_the_walk_leaves_the_player(string way, HintTableCase c)
        => Assert.Equal(c.Lands, c.LandingIn(Level43Steps.Steps(way == "A"), h => StartGame(h), SceneFile));
}
