using QF_Common;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;

namespace Quillfen.Game.Tests.Level.Inventory;

public class CarriedItemTests
{
    private const string Vase = "/LevelCanvas/Rooms/Room0/Vase";

    /// <summary>The fixture room up to the silver coin waiting in the bar for the vase.</summary>
    private static LevelWalkthrough AtTheVase(HeadlessHost host)
    {
        var level = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom);
        WalkStep[] steps = WalkthroughTests.FixtureSteps;
        level.Play(steps.Take(Array.FindIndex(steps, s => s.Name.Contains("SilverCoin →", StringComparison.Ordinal))));
        return level;
    }

    [Fact]
    public void A_carried_item_drops_where_it_is_drawn_and_is_drawn_over_the_levels_bar()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = AtTheVase(host);
        string slot = Bar + "/Anchor1/SilverCoin";
        var vase = (RectTransform)GameObject.Find(Vase)!.transform;
        System.Numerics.Vector2 finger = host.ScreenPointOf(Vase) - BarDrag.Lift(host);
        Assert.False(RectTransformUtility.RectangleContainsScreenPoint(vase, finger, null), "the finger should stop off the vase, under the coin it carries");

        host.Press(host.ScreenPointOf(slot));
        for (int i = 1; i <= 8; i++) host.MovePointer(System.Numerics.Vector2.Lerp(host.ScreenPointOf(slot), finger, i / 8f));
        Transform parking = GameObject.Find(BarDrag.Parking)!.transform;
        Transform services = GameObject.Find("/LevelCanvas/Services")!.transform;
        Assert.True(parking.GetSiblingIndex() > services.GetSiblingIndex(), "the carried item should draw over the level's bar");
        host.Release();
        host.RunFor(1f);

        Assert.Equal("WaxSeal×1@0", level.State.Inventory.Trim());   // the vase took the coin the player laid on it
    }
}
