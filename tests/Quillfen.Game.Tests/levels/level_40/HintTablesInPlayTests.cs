using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Levels.Level40.Level40Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level40;

/// <summary>
/// Level 40's hint tables acting in play: a walk (the right order or the long way) is played up to a point, leaving
/// out the steps a case names, a few steps of the case's own are taken, and the hint button is pressed where the
/// player stands. The hint must land where the table's row says: a clue shown where the player is, a clue led to
/// (the close-up closed, or the room changed), or the close button.
/// </summary>
public class HintTablesInPlayTests
{
    /// <summary>A case: the walk up to the step at <paramref name="Until"/> (and <paramref name="Past"/> steps more), with the
    /// runs of steps <paramref name="LeaveOut"/> (first step, how many) left out, then the case's own steps.</summary>
    public sealed record Case(string Row, bool LongWay, string Until, int Past, (string From, int Count)[] LeaveOut, WalkStep[] Then, string Lands)
    {
        public override string ToString() => Row;
    }

    private static Case C(string row, string until, string lands, int past = 0, (string, int)[]? leaveOut = null, bool longWay = false, params WalkStep[] then)
        => new(row, longWay, until, past, leaveOut ?? [], then, lands);

    public static TheoryData<Case> Cases => new()
    {
        // Inside a zoom shot, by the selected clue
        C("28: the junction box's cover off before the fuse box: the fuse box", "ZoomShot17/CoverSpot/Screws", "clue 18 in room 1", past: 1, leaveOut: [("Room1/FuseBox", 4)], longWay: true),
        C("51: the cards done and a stone in hand: its socket", "SocketSpot/Sockets", "clue 53 in the close-up"),
        C("51: the safe's finds still in it: the safe", "Room2/SealedDoor", "clue 45 in room 1", past: 1, leaveOut: [("ZoomShot21/StoneSpot/MoonStone", 3)]),
        C("60: the altar before the sarcophagus: its close button", "Room2/SunAltar", "the close button", past: 1, leaveOut: [("Room2/Sarcophagus", 5)]),
        C("78: the map folded: the compass", "ZoomShot9/CompassSpot/Compass", "clue 80 in the close-up"),
        C("78: the compass read: on to the camp chest", "ZoomShot9/CompassSpot/Compass", "clue 81 in room 0", past: 1),
        C("85: the barrel's lid off before the jar is taken: the jar", "ZoomShot11/BarrelLid", "clue 73 in room 0", past: 1, leaveOut: [("Room0/Jar", 1)]),

        // Inside an inner panel, by the selected clue
        C("94: the latch undone, the scarab not taken: the scarab", "InnerPanel1/Latch", "clue 43 in room 2", past: 1, leaveOut: [("ScarabSpot/Scarab", 1)]),

        // An object to use inside a zoom shot, by the next clue
        C("22: the chest reopened without the brush: the brush", "Room1/Back", "clue 0 in room 1", leaveOut: [("Room1/Brush", 1), ("ZoomShot7/StoneSpot/Sand", 3)],
            then: Tap(Room(1) + "/OpenChestSpot/OpenChest")),
        C("66: the basin before the altar: the altar", "Room2/StoneBasin", "clue 60 in room 2", past: 1, leaveOut: [("Room2/SunAltar", 5)]),

        // Collected inside a zoom shot, by the selected clue
        C("21: the sun stone taken: the handle", "ZoomShot7/StoneSpot/Handle", "clue 24 in the close-up"),
        C("12: the battery box's lid off: the clamps", "ZoomShot14/ClampSpot/Clamps", "clue 15 in the close-up", longWay: true),
        C("45: the moon stone taken: the oil", "ZoomShot21/StoneSpot/OilFlask", "clue 47 in the close-up"),

        // After a used hint: the chest's lid lifted keeps the hint on the chest
        C("83: the chest's lid lifted: its diary", "ZoomShot10/DiarySpot/Diary", "clue 84 in the close-up"),

        // The locks' clues not all read: where they are
        C("the symbol lock: nothing read: the carved wall", "ChestSpot/StoneChest", "clue 7 in room 1", past: 1, leaveOut: [("Room1/CarvedWall", 4)]),
        C("the symbol lock: the offering table not counted: the table", "ChestSpot/StoneChest", "clue 49 in room 1", past: 1, leaveOut: [("Room1/OfferingTable", 2)]),
        C("the number lock: the camp not seen: the field notebook", "SafeSpot/WallSafe", "clue 69 in room 0", past: 1, leaveOut: [("Room1/Back", 23)]),
        C("the number lock: the small key not taken: the key", "SafeSpot/WallSafe", "clue 71 in room 0", past: 1, leaveOut: [("Room0/BoxKey", 19)]),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_row_acts_where_the_walk_leaves_the_player(Case c)
    {
        using var host = new HeadlessHost();
        StartGame(host);
        _ = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();
        List<WalkStep> walk = [.. c.LongWay ? Level40Steps.WrongWay : Level40Steps.Steps];
        int At(string part)
        {
            int at = walk.FindIndex(s => s.ToString().Contains(part, StringComparison.Ordinal));
            Assert.True(at >= 0, $"the walk has no step at {part}");
            return at;
        }
        var left = new HashSet<int>();
        foreach ((string from, int count) in c.LeaveOut)
            for (int i = At(from); i < At(from) + count; i++) left.Add(i);
        LevelWalkthrough.PlayThrough(host, [.. walk.Take(At(c.Until) + c.Past).Where((_, i) => !left.Contains(i)), .. c.Then]);
        host.RunFor(1f);

        Assert.Equal(c.Lands, HintWalk.PressAndSee(host));
    }
}
