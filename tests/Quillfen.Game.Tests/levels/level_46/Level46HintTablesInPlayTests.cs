using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.HintTableCase;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Levels.Level46.Level46Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level46;

/// <summary>
/// Level 46's hint tables acting in play: the walk through the tomb is played up to a point, leaving out the steps a
/// case names, a few steps of the case's own are taken, and the hint button is pressed where the player stands. The
/// hint must land where the table's row says.
/// </summary>
public class Level46HintTablesInPlayTests
{
    private static WalkStep Open(int room, string name) => Tap(Room(room) + "/" + name);

    public static TheoryData<HintTableCase> Cases => new()
    {
        // The offering table, by the offerings brought
        C("the table, the bread in hand: its place", "Room0/OfferingTable", "clue 15 in the close-up", past: 1),
        C("the table, the bread laid: the lotus", "drag Lotus", "clue 16 in the close-up"),
        C("the table, the lotus laid: the jar", "drag Jar", "clue 17 in the close-up"),
        C("the table, the bread not found: the reed basket", "Room0/OfferingTable", "clue 4 in room 0", leaveOut: [("Room0/ReedBasket", 3)], then: Open(0, "OfferingTable")),
        C("the table, the lotus not found: the flower vase", "Room0/OfferingTable", "clue 0 in room 0", past: 2, leaveOut: [("Room0/FlowerVase", 3)]),
        C("the table, the chain not pulled, so no jar in the well: the chain", "Room0/OfferingTable", "clue 2 in room 0", past: 3, leaveOut: [("Room0/Lever", 6)]),

        // The altar
        C("the altar, the stone not found: the antechamber's next step", "Room0/Niche", "clue 18 in room 0", then: Open(0, "Altar")),
        C("the altar, the stone in hand: its socket", "Room0/Altar", "clue 20 in the close-up", past: 1),
        C("the altar, the stone set: the floorboard", "drag AltarStone", "clue 21 in the close-up", past: 1),

        // The broken mural
        C("the mural, the left half in hand: its place", "Room1/BrokenMural", "clue 33 in the close-up", past: 1),

        // The scarab box, by the scarabs in hand
        C("the box, both scarabs in hand: the first hollow", "Room1/ScarabBox", "clue 45 in the close-up", past: 1),
        C("the box, a scarab set: the second hollow", "Room1/ScarabBox", "clue 46 in the close-up", past: 2),
        C("the box, the papyrus not taken: the papyrus", "Room1/Papyrus", "clue 38 in room 1", then: Open(1, "ScarabBox")),
        C("the box, the rubble not searched: the rubble", "Room1/Scarab", "clue 40 in room 1", then: Open(1, "ScarabBox")),

        // The false door
        C("the door, the box not opened: the scarab box, behind the close-up", "Room1/ScarabBox", "the close button", then: Open(1, "FalseDoor")),
        C("the door, the key in hand: its lock", "Room1/FalseDoor", "clue 48 in the close-up", past: 1),
        C("the door open: its close button", "drag GoldenKey", "the close button", past: 1),

        // The whole mural's sun socket
        C("the whole mural before the false door: the chamber's next step", "Room1/ScarabBox", "clue 44 in room 1", then: Open(1, "WholeMural")),

        // The sarcophagus
        C("the sarcophagus before the mural is lit: the chamber's next step", "Room1/WholeMural", "clue 35 in room 1", then: Open(1, "Sarcophagus")),
        C("the sarcophagus, the mural lit: its lock's hint", "Room1/Sarcophagus", "the hint page of clue 37", past: 1),

        // The canopic chest's lock
        C("chest: the papyrus not taken: the papyrus", "Room1/CanopicChest", "clue 38 in room 1", past: 1, leaveOut: [("Room1/Papyrus", 1)]),
        C("chest: the papyrus taken, the code not turned: the lock's hint", "type 729", "the hint page of clue 53"),
        C("chest: the code turned: its button", "type 729", "the lock's button", then: DialOnLock("729")),
        C("sarcophagus: the code turned: its button", "type 253", "the lock's button", then: DialOnLock("253")),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_row_acts_where_the_walk_leaves_the_player(HintTableCase c)
        => Assert.Equal(c.Lands, c.LandingIn(Level46Steps.Steps, h => StartGame(h), SceneFile));
}
