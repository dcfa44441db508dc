using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.HintTableCase;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Levels.Level25.Level25Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level25;

/// <summary>
/// Level 25's hint tables acting in play: the walk is played up to an object's use, leaving out a step that the use's
/// table asks for, and the hint button is pressed inside the close-up where the object is to be used. The hint must
/// land where the table's row says, not on the use: the clue the row names, led to, or the close button on the way to
/// a clue in another close-up or room.
/// </summary>
public class Level25HintTablesInPlayTests
{
    private static readonly List<WalkStep> Walk = [.. Level25Steps.Steps];

    public static TheoryData<HintTableCase> Cases => new()
    {
        C("pump (15): the garage lock's chain still on: the garage lock, led to", "Room0/FuelPump", "clue 42 in room 0", past: 1,
            leaveOut: [("Room0/GarageLock", 6)]),
        C("power box (21): the workshop's light not pulled: the hatch down, behind the close-up", "Room2/PowerBox", "the close button", past: 1,
            leaveOut: [("Room2/LightCord", 1)]),
        C("stairs' door (95): the blueprint's corner still folded: the blueprint", "Room2/CellarDoor", "the close button", past: 1,
            leaveOut: [("ZoomShot24/Code/FoldedCorner", 1)]),
        C("fuel tank (129): the runway sign unread: the sign, led to", "Room4/FuelTank", "clue 141 in room 4", past: 1,
            leaveOut: [("Room4/RunwaySign", 2)]),
        C("fuel tank (129): every row done: the use itself", "Room4/FuelTank", "clue 129 in the close-up", past: 1),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_row_acts_where_the_walk_leaves_the_player(HintTableCase c) => Assert.Equal(c.Lands, c.LandingIn(Walk, h => StartGame(h), SceneFile));
}
