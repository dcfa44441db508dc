using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.HintTableCase;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Levels.Level41.Level41Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level41;

/// <summary>
/// Level 41's hint tables acting in play: the walk is played up to a point, leaving out the steps a case names, a few
/// steps of the case's own are taken, and the hint button is pressed where the player stands. The hint must land
/// where the table's row says: a clue shown where the player is, or a clue led to (the close-up closed).
/// </summary>
public class HintTablesInPlayTests
{
    private static readonly List<WalkStep> Walk = [.. Level41Steps.Steps];

    public static TheoryData<HintTableCase> Cases => new()
    {
        // On the darkroom, by the room's listed clues
        C("the darkroom: the stop bath taken, the shelf's developer still open: the base's first open clue", "Room1/Shelf", "clue 49 in room 1"),

        // On the studio, by the first open clue
        C("28 asked from the studio, with the sink and the apron done: the safelight", "Room1/Safelight", "clue 28 in room 0", then: Tap(Room(1) + "/Back")),
        C("40 asked from the studio, with every gate and the album done: the old case", "Room1/OldCase", "clue 40 in room 0", then: Tap(Room(1) + "/Back")),

        // An object to use inside a zoom shot, by the clue asked
        C("14: the door's chain before the desk's battery leads to the desk", "ZoomShot5/Bolt", "clue 0 in room 0", leaveOut: [("Room0/Desk", 2), ("Room0/Viewer", 3)]),
        C("60: the chemicals cabinet before the shelf leads to the shelf", "ZoomShot26/DeveloperPlace", "clue 49 in room 1", leaveOut: [("Room1/Shelf", 2)]),
        C("60: the developer in hand, its place in the cabinet", "ZoomShot26/DeveloperPlace", "clue 60 in the close-up"),

        // An object to use inside an inner panel, by the clue asked
        C("69: the album's marked page before the notice board leads to the notice board", "InnerPanel2/Clasp/MarkedPage", "clue 56 in room 1",
            leaveOut: [("Room1/NoticeBoard", 3)]),
        C("68: the magnifier in hand, the album's tiny writing", "InnerPanel2/TinyWriting", "clue 68 in the close-up"),

        // The props chest's two finds
        C("3 or 4 selected: the screwdriver taken first, the oil can next", "ZoomShot13/OilCan", "clue 3 in the close-up", then: Tap(ZoomShots(0) + "/ZoomShot13/Screwdriver")),
        C("3 and 4 taken: the chest done, on to the fish", "Room0/Fish", "clue 16 in room 0"),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_row_acts_where_the_walk_leaves_the_player(HintTableCase c) => Assert.Equal(c.Lands, c.LandingIn(Walk, h => StartGame(h), SceneFile));
}
