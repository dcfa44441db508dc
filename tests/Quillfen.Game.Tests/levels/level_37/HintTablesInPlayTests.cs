using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.HintTableCase;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Levels.Level37.Level37Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level37;

/// <summary>
/// Level 37's hint tables acting in play: the walk is played up to a point, leaving out the steps a case names, a few
/// steps of the case's own are taken, and the hint button is pressed where the player stands. The hint must land
/// where the table's row says: a clue shown where the player is, a clue led to (the close-up closed), the close
/// button, or the lock's own button.
/// </summary>
public class HintTablesInPlayTests
{
    private static readonly List<WalkStep> Walk = [.. Level37Steps.Steps];

    private static WalkStep Open(int room, string name) => Tap(Room(room) + "/" + name);

    public static TheoryData<HintTableCase> Cases => new()
    {
        // The suitcase's lock
        C("suitcase: the letter not taken: the letter", "Room0/Letter", "clue 1 in room 0", then: Open(0, "Suitcase")),
        C("suitcase: the letter in hand, not under the lamp yet: the lamp, behind the close-up", "Room0/BedsideLamp", "the close button", then: Open(0, "Suitcase")),
        C("suitcase: the letter read, the code not turned: the lock's hint", "258", "the hint page of clue 4"),
        C("suitcase: the code turned, the ring found and the torch still on the shelf: the wardrobe's shelf", "Room0/AirVent", "the close button",
            leaveOut: [("Room0/Suitcase", 4), ("ZoomShot11/Torch", 1)], then: [Open(0, "Suitcase"), DialOnLock("258")]),
        C("suitcase: the code turned: its button", "258", "the lock's button", then: DialOnLock("258")),

        // The desk drawer's lock
        C("drawer: the envelope not taken: the envelope", "EnvelopeSpot/Envelope", "clue 38 in room 1", then: Open(1, "DeskDrawer")),
        C("drawer: the kitchenette not seen: the kitchenette", "Room1/Kitchenette", "clue 48 in room 1", then: Open(1, "DeskDrawer")),
        C("drawer: the envelope not steamed: the steam, behind the close-up", "Room1/Steam", "the close button", then: Open(1, "DeskDrawer")),
        C("drawer: the envelope read, the code not turned: the lock's hint", "407", "the hint page of clue 22"),
        C("drawer: the code turned, the coffee not taken: the coffee", "CoffeeSpot/Coffee", "the close button", then: [Tap(ZoomClose), Open(1, "DeskDrawer"), DialOnLock("407")]),
        C("drawer: the code turned, the poster not read: the poster", "Room1/Poster", "the close button", then: [Open(1, "DeskDrawer"), DialOnLock("407")]),
        C("drawer: the code turned: its button", "407", "the lock's button", then: DialOnLock("407")),

        // The car boot's lock
        C("boot: the card seen, the code not turned: the lock's hint", "361", "the hint page of clue 81"),
        C("boot: the code turned: its button", "361", "the lock's button", then: DialOnLock("361")),

        // After a used hint, by the used clue's candidates
        C("the mug under the spout: the coffee machine goes on to the coffee", "CoffeeSpot/Coffee", "clue 58 in the close-up"),
        C("the postcards read with the brochures not: the brochures", "ZoomShot21/KeyHooks", "clue 3 in room 1", leaveOut: [("Room1/Brochures", 1)]),
        C("the kettle read with the envelope not taken: the envelope, behind the close-up", "ZoomShot18/TeaTin", "the close button", leaveOut: [("EnvelopeSpot/Envelope", 1)]),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_row_acts_where_the_walk_leaves_the_player(HintTableCase c) => Assert.Equal(c.Lands, c.LandingIn(Walk, h => StartGame(h), SceneFile));
}
