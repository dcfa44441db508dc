/*
 * Carries the silver coin from the inventory bar to the vase in small pointer moves and checks it
 * in mid-drag and after the drop. While the pointer is down, the coin must be drawn at the pointer
 * and above the level's bar; after the release, the vase must have taken it. The drop point is
 * chosen near the vase's lower edge, so a coin drawn away from the pointer would show up as a
 * miss.
 */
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
        // Taking the bare index, with no + 1, stops just before the step that uses the coin, so
        // the coin is still in the bar.
        level.Play(steps.Take(Array.FindIndex(steps, s => s.Name.Contains("SilverCoin →", StringComparison.Ordinal))));
        return level;
    }

    [Fact]
    public void A_carried_item_is_drawn_under_the_pointer_drops_where_the_pointer_is_and_is_drawn_over_the_levels_bar()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = AtTheVase(host);
        string slot = Bar + "/Anchor1/SilverCoin";
        var vase = (RectTransform)GameObject.Find(Vase)!.transform;
        // The pointer near the vase's lower edge: a picture drawn above it would lie off the vase.
        Quillfen.Engine.Rendering.Camera? camera = vase.gameObject.GetComponentInParent<Canvas>()?.eventCamera;
        // Goes from the vase's own space, ten units above its lower edge, through world space to
        // the screen. Only the Y is used; the X comes from the vase's own screen point.
        System.Numerics.Vector2 bottom = RectTransformUtility.WorldToScreenPoint(camera, vase.TransformPoint(new System.Numerics.Vector3(0f, vase.rect.yMin + 10f, 0f)));
        System.Numerics.Vector2 finger = new(host.ScreenPointOf(Vase).X, bottom.Y);
        Assert.True(RectTransformUtility.RectangleContainsScreenPoint(vase, finger, camera), "the finger should rest on the vase");

        host.Press(host.ScreenPointOf(slot));
        // Eight even moves, from one eighth of the way to the whole way, so the last one lands
        // exactly on the finger point.
        for (int i = 1; i <= 8; i++) host.MovePointer(System.Numerics.Vector2.Lerp(host.ScreenPointOf(slot), finger, i / 8f));
        // Read before the release, while the coin is still the item being carried.
        InventoryItem coin = level.Hub.InventoryManager!.CurrentInventoryItem!;
        System.Numerics.Vector2 drawn = RectTransformUtility.WorldToScreenPoint(camera, coin.transform.position);
        Assert.True(System.Numerics.Vector2.Distance(drawn, finger) < 2f, $"the carried coin should be drawn under the pointer, not at {drawn} for {finger}");
        Transform parking = GameObject.Find(BarDrag.Parking)!.transform;
        Transform services = GameObject.Find("/LevelCanvas/Services")!.transform;
        // Among siblings, the one with the higher index is drawn later and so on top.
        Assert.True(parking.GetSiblingIndex() > services.GetSiblingIndex(), "the carried item should draw over the level's bar");
        host.Release();
        host.RunFor(1f);

        Assert.Equal("WaxSeal×1@0", level.State.Inventory.Trim());   // the vase took the coin the pointer let go of on it
    }
}
