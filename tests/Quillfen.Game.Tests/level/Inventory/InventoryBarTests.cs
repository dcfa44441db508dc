/*
 * Exercises the inventory bar from filling and scrolling to dragging, collecting and reloading,
 * mostly in the fixture room and once in a level with more objects. The expected strings list the
 * bar from the top as name×count@slot, and a newly added object enters at slot 0 and pushes the
 * others down. Tests that use Open receive a running host which they must dispose themselves.
 * Collecting goes through a queue and takes simulated time, while adding an object to a slot skips
 * the flight.
 */
using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Level.Fixture;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;

namespace Quillfen.Game.Tests.Level.Inventory;

/// <summary>The fixture's bar shows two slots of its six anchors; its three objects make it scroll.</summary>
public class InventoryBarTests
{

    /// <summary>
    /// The host is returned undisposed because the level lives in it; the caller has to wrap it in
    /// a using block.
    /// </summary>
    private static (HeadlessHost Host, BaseLevelManager Hub) Open()
    {
        var host = new HeadlessHost();
        var level = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom);
        FixtureRoomScript.SitThroughOpening(host);
        return (host, level.Hub);
    }

    /// <summary>
    /// Tests one screen point of the object against the strip's rectangle, so a slot that is only
    /// partly in view can still count as visible.
    /// </summary>
    private static bool Visible(HeadlessHost host, string path)
    {
        var viewport = (RectTransform)GameObject.Find("/LevelCanvas/InventoryPanel/Strip")!.transform;
        return RectTransformUtility.RectangleContainsScreenPoint(viewport, host.ScreenPointOf(path), null);
    }

    [Fact]
    public void With_more_objects_than_slots_shown_the_strip_scrolls_to_the_rest()
    {
        (HeadlessHost host, BaseLevelManager hub) = Open();
        using (host)
        {
            InventoryObjectManager objects = hub.InventoryObjectManager!;
            GameObject emptyNote = GameObject.Find("/LevelCanvas/InventoryPanel/EmptyNote")!;
            Assert.True(emptyNote.activeSelf, "an empty bar says what it is for");
            // Added as 1, 2, 3, they read from the top as WaxSeal, SilverCoin, BrassKey, because
            // the latest takes slot 0. That leaves object 1, the key, in the third slot, out of
            // view.
            foreach (int item in new[] { 1, 2, 3 }) objects.AddInventoryObjectToSlot(item, 0);
            host.RunFrames(2);
            InventoryManager bar = hub.InventoryManager!;
            Assert.Equal("WaxSeal×1@0, SilverCoin×1@1, BrassKey×1@2", LevelState.Of(hub).Inventory);
            Assert.False(emptyNote.activeSelf, "the note goes once the bar holds something");
            // 1 is the top of the strip, and the value falls as the bar scrolls down.
            Assert.Equal(1f, bar.ScrollRect!.verticalNormalizedPosition, 3);
            Assert.False(Visible(host, Bar + "/Anchor2/BrassKey"), "the third slot lies below the strip's view");

            Vector2 top = host.ScreenPointOf(Bar + "/Anchor0");
            host.Drag(top, top + new Vector2(0f, 300f));
            host.RunFor(0.5f);
            Assert.True(bar.ScrollRect.verticalNormalizedPosition < 1f, "dragging along the strip scrolls it");
            Assert.True(Visible(host, Bar + "/Anchor2/BrassKey"), "the third slot is in view after the scroll");
            Assert.Equal("WaxSeal×1@0, SilverCoin×1@1, BrassKey×1@2", LevelState.Of(hub).Inventory);

            // Back to the top first, so that the position checked next can come only from the call
            // that brings the key's slot into view.
            bar.ScrollTo(0);
            bar.SetInventorySlotInUI(objects.FindInventoryObject(1)!.InventorySlot!, true);
            // The six anchors have indices 0 to 5, and the key is in slot 2, so the strip stands
            // two fifths of the way down: 1 - 0.4 = 0.6.
            Assert.Equal(1f - 2f / 5f, bar.ScrollRect.verticalNormalizedPosition, 3);
        }
    }

    [Theory]
    [InlineData(190f, false)]
    [InlineData(200f, true)]
    public void An_item_leaves_the_strip_only_once_the_pointer_is_two_units_right_of_its_slot(float canvasUnits, bool carried)
    {
        (HeadlessHost host, BaseLevelManager hub) = Open();
        using (host)
        {
            hub.InventoryObjectManager!.AddInventoryObjectToSlot(1, 0);
            host.RunFrames(2);
            InventoryItem item = hub.InventoryObjectManager.FindInventoryObjectCollectable(1, 0)!.InventoryItem!;
            float scale = GameObject.Find("/LevelCanvas")!.GetComponent<Canvas>()!.scaleFactor;
            Vector2 slot = host.ScreenPointOf(Bar + "/Anchor0/BrassKey");
            host.Press(slot);
            // The distance is in canvas units, so it is multiplied by the canvas scale to get
            // screen pixels. The last of the five moves lands half a pixel beyond it, which keeps
            // the 200 case from resting exactly on the limit.
            for (int i = 1; i <= 5; i++) host.MovePointer(slot + new Vector2(canvasUnits * scale * i / 5f + 0.5f, 0f));
            // The item object is active only while it is carried out of the strip; until then the
            // slot alone shows it.
            Assert.Equal(carried, item.gameObject.activeSelf);
            Assert.Equal(carried ? InventoryManager.DraggedBox : InventoryManager.InBarBox, item.RectTransform!.sizeDelta.X, 1);
            host.Release();
            host.RunFor(0.5f);
            Assert.False(item.gameObject.activeSelf, "dropped on nothing, the item is back in its slot");
            Assert.Equal("BrassKey×1@0", LevelState.Of(hub).Inventory);
        }
    }

    [Fact]
    public void Two_pieces_collected_at_once_are_saved_at_once_and_fly_one_after_the_other()
    {
        (HeadlessHost host, BaseLevelManager hub) = Open();
        using (host)
        {
            InventoryObjectManager objects = hub.InventoryObjectManager!;
            objects.CollectInventoryObject(1, 0);
            objects.CollectInventoryObject(2, 0);
            Assert.Equal([1, 2], SaveManager.LevelData.JSONCollectedInventoryID.Select(e => e.key));
            // Both pieces are already saved, but only the second waits in the queue, as the first
            // is on its way.
            Assert.Single(objects.CollectableObjectQueue);
            host.RunFor(1.2f);
            Assert.Single(objects.CollectableObjectQueue);
            host.RunFor(0.5f);
            Assert.Empty(objects.CollectableObjectQueue);
            // At 1.7 seconds the key has landed and the coin has left the queue. The coin already
            // holds slot 0 with a count of 0, which turns to 1 once it lands, here by 3.3 seconds.
            Assert.Equal("SilverCoin×0@0, BrassKey×1@1", LevelState.Of(hub).Inventory);
            host.RunFor(1.6f);
            Assert.Equal("SilverCoin×1@0, BrassKey×1@1", LevelState.Of(hub).Inventory);
            Assert.False(objects.IsCollecting);
            Assert.True(objects.CanShowCollectedItemFrame && objects.CanMoveItemToSlot);
        }
    }

    /// <summary>A level with more objects in the bar than it has anchors: each gets its own, and a reload keeps their order.</summary>
    [Fact]
    public void More_objects_than_the_bar_has_anchors_each_keep_a_slot_of_their_own_and_their_order_after_a_reload()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Levels.Level26.Level26Walkthrough.Open(host);
        InventoryObjectManager objects = level.Hub.InventoryObjectManager!;
        InventoryManager bar = level.Hub.InventoryManager!;
        // Counted before the objects go in, so the later numbers stay tied to the bar's starting
        // size.
        int anchors = bar.InventoryUI.Count;
        // Objects without collectables are skipped because the loop reads the first one. Two more
        // than the anchors are taken, to go past the bar's starting size.
        foreach (InventoryObjects held in objects.InventoryObject.Where(o => o.Collectables.Count > 0).Take(anchors + 2))
            objects.AddInventoryObjectToSlot(held.Collectables[0]);
        host.RunFor(2f);
        string shown = level.State.Inventory;
        Assert.Equal(anchors + 2, bar.InventorySlots.Count(s => s.CurrentSlotIndex >= 0));
        // Counts the different parents of the filled slots: two slots sharing one anchor would
        // make this smaller than the number of objects.
        Assert.Equal(anchors + 2, bar.InventorySlots.Where(s => s.CurrentSlotIndex >= 0).Select(s => s.transform.parent).Distinct().Count());

        // Slots count from 0, so with two objects too many the lowest is anchors + 1.
        bar.ScrollTo(anchors + 1);
        host.RunFrames(1);
        var viewport = (RectTransform)bar.ScrollRect!.transform;
        InventorySlot lowest = bar.SlotAt(anchors + 1)!;
        Assert.True(RectTransformUtility.RectangleContainsScreenPoint(viewport, host.ScreenPointOf(PathOf(lowest.transform)), null), "the lowest slot should scroll into view");

        level.Reload();
        Assert.Equal(shown, level.State.Inventory);
    }

    /// <summary>
    /// A key with a use left flies back after its drop and enters the bar at the top again; a reload must show the bar
    /// as the player left it, not in the order the objects were first collected.
    /// </summary>
    [Fact]
    public void An_object_used_and_kept_stays_at_the_top_of_the_bar_after_a_reload()
    {
        using var host = new HeadlessHost();
        var level = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom);
        // The number of steps depends on the order of the fixture's walkthrough; the assertion
        // below confirms that it ends with all three objects in the bar.
        level.Play(WalkthroughTests.FixtureSteps.Take(12), reloads: false);
        Assert.Equal("WaxSeal×1@0, SilverCoin×1@1, BrassKey×1@2", level.State.Inventory);
        // With two uses, the door takes one and the key comes back; with its last use spent it
        // would not return to the bar.
        level.Hub.InventoryObjectManager!.FindInventoryObjectCollectable(1, 0)!.ObjectLifeTime = 2;

        level.Play([WalkStep.ScrollAndDrag("Anchor2/BrassKey", "/LevelCanvas/Rooms/Room0/Door")], reloads: false);
        host.RunFor(2f);
        // The key moves from slot 2 to slot 0, and the other two each go down by one.
        Assert.Equal("BrassKey×1@0, WaxSeal×1@1, SilverCoin×1@2", level.State.Inventory);

        level.Reload();
        Assert.Equal("BrassKey×1@0, WaxSeal×1@1, SilverCoin×1@2", level.State.Inventory);
    }

    /// <summary>
    /// Walks up to the root and joins the names on the way back, so a child b of a root a gives
    /// /a/b, the form of path the host's screen lookup takes.
    /// </summary>
    private static string PathOf(Transform t) => t.parent is null ? "/" + t.name : PathOf(t.parent) + "/" + t.name;
}
