/*
 * Tests dragging items out of the bag onto targets that take or refuse them, in a small scene
 * written as text below. Load registers and loads the scene, attaches listeners that write each
 * step's refusals and plays to one trace list, and opens the bag by tapping its button. The drag
 * tests then put items into the slots, drop them on the chest or the shelf, let the flight or the
 * animation run out, and compare the trace with what is left in the bag. The last two tests cover
 * the sliding panel and the item's picture size.
 */
using System.Numerics;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using QF_Common;

namespace Quillfen.Game.Tests.Level.HiddenObject;

/// <summary>
/// A bag of two items (a lamp and a wide rope) beside a chest whose steps want the lamp, then the rope, in order,
/// and a shelf that takes either in free order; no level around them.
/// </summary>
public class HiddenObjectBagTests
{
    /// <summary>
    /// InventoryUniqueID refers to the bag's ids, 1 for the lamp and 2 for the rope, while a step's
    /// own UniqueID numbers it within its target. The chest's Tie step lacks CanDragDrop and
    /// follows on from Light through DoNextOnComplete; both shelf steps can take a drop from the
    /// start. The indentation of the closing quotes is cut from each line, so a line that starts
    /// further left does not compile.
    /// </summary>
    private const string Scene = """
        objects:
          - name: Canvas
            rect: {}
            canvas: { reference: [1920, 1080] }
            children:
              - name: Parking
                rect: { anchor: center, size: [0, 0] }
              - name: Bag
                rect: { anchor: left, pos: [-200, 50], size: [180, 600] }
                image: {}
                HiddenObjectBagManager: { OpenCloseBagButton: /Canvas/BagButton, HiddenObjectInventoryPanel: /Canvas/Bag }
                BaseHiddenObjectManager:
                  HiddenObjectBagManager: /Canvas/Bag
                  BagSlotUI: [/Canvas/Bag/Slot0, /Canvas/Bag/Slot1]
                  initialPosition: /Canvas/Parking
                  HiddenObjectItemPrefab: HiddenObjectItem
                  HiddenObjects:
                    - { Name: Lamp, UniqueID: 1, SlotIndex: 0, Sprite: plate/Lamp }
                    - { Name: Rope, UniqueID: 2, SlotIndex: 1, Sprite: plate/Rope }
                children:
                  - { name: Slot0, rect: { anchor: top, pos: [0, -90], size: [150, 150] } }
                  - { name: Slot1, rect: { anchor: top, pos: [0, -240], size: [150, 150] } }
              - { name: BagButton, rect: { anchor: bottomLeft, pos: [200, 40], size: [120, 120] }, image: {}, button: {} }
              - name: Chest
                rect: { anchor: center, pos: [400, 200], size: [300, 200] }
                image: {}
                HiddenObjectItemPlayAnimation:
                  Animations:
                    FollowOrder: true
                    AnimationTypes:
                      - { Name: Light, UniqueID: 0, AnimationTriggerType: DragDrop, InventoryUniqueID: 1, CanDragDrop: true, AnimationClip: { name: Light, length: 0.5 }, DoNextOnComplete: CanDoNextAnim }
                      - { Name: Tie, UniqueID: 1, AnimationTriggerType: DragDrop, InventoryUniqueID: 2, AnimationClip: { name: Tie, length: 0.5 } }
              - name: Shelf
                rect: { anchor: center, pos: [400, -250], size: [300, 200] }
                image: {}
                HiddenObjectItemPlayAnimation:
                  Animations:
                    AnimationTypes:
                      - { Name: Lamp, UniqueID: 0, AnimationTriggerType: DragDrop, InventoryUniqueID: 1, CanDragDrop: true, AnimationClip: { name: Lamp, length: 0.5 } }
                      - { Name: Rope, UniqueID: 1, AnimationTriggerType: DragDrop, InventoryUniqueID: 2, CanDragDrop: true, AnimationClip: { name: Rope, length: 0.5 } }
        """;

    /// <summary>
    /// Trace is the same list that the listeners write to, so it keeps growing after Load has
    /// returned.
    /// </summary>
    private sealed record Bag(BaseHiddenObjectManager Items, HiddenObjectBagManager Panel, List<string> Trace);

    private static Bag Load(HeadlessHost host)
    {
        // Has to come before the scene is loaded, because the scene text names its components by
        // type.
        ComponentCatalog.Current.RegisterAssembly(typeof(BaseHiddenObjectManager).Assembly);
        host.Runtime.Scenes.Register(SceneFile.FromText("Bag", Scene, "Bag.scene.yaml"));
        host.LoadScene("Bag");
        host.RunFrames(1);
        GameObject bag = GameObject.Find("/Canvas/Bag")!;
        var trace = new List<string>();
        foreach (string target in new[] { "Chest", "Shelf" })
            foreach (AnimationType step in GameObject.Find("/Canvas/" + target)!.GetComponent<HiddenObjectItemPlayAnimation>()!.Animations.AnimationTypes)
            {
                // Declared inside the loop, so each pair of listeners keeps the name of its own
                // target and step.
                string name = target + " " + step.Name;
                step.OnDroppedWrong.AddListener(() => trace.Add(name + " refuses"));
                step.OnStarted.AddListener(() => trace.Add(name + " plays"));
            }
        var panel = bag.GetComponent<HiddenObjectBagManager>()!;
        // Without this permission the button does not move the bag, so it is given before the tap.
        panel.CanOpenClose = true;
        host.Tap("/Canvas/BagButton");
        // Items cannot be picked up while the bag slides, so the slide is waited out before a test
        // drags anything.
        host.RunFor(HiddenObjectBagManager.SlideSeconds + 0.05f);
        return new Bag(bag.GetComponent<BaseHiddenObjectManager>()!, panel, trace);
    }

    /// <summary>
    /// The path resolves only while the item lies under that slot, so looking it up also shows
    /// where the item is.
    /// </summary>
    private static string Item(int slot, string name) => $"/Canvas/Bag/Slot{slot}/{name}";

    [Fact]
    public void A_follow_order_target_refuses_the_wrong_item_which_flies_back_and_takes_the_right_one_out_of_the_bag()
    {
        using var host = new HeadlessHost();
        Bag bag = Load(host);
        bag.Items.AddAllHiddenObjectToUI();

        // The chest waits for the lamp first, so the rope is the wrong item although a later step
        // wants it.
        host.DragAndDrop(Item(1, "Rope"), "/Canvas/Chest");
        host.RunFor(BaseHiddenObjectManager.FlyBackSeconds + 0.05f);
        Assert.NotNull(GameObject.Find(Item(1, "Rope")));               // back in its slot
        // The item manager and the panel each keep a drag flag, and both have to be down again
        // after the flight.
        Assert.False(bag.Items.IsDragging || bag.Panel.IsDragging);

        host.DragAndDrop(Item(0, "Lamp"), "/Canvas/Chest");
        // Outlasts the 0.5 s clip; the rope's step takes its item only once the lamp's has
        // completed.
        host.RunFor(1f);
        host.DragAndDrop(Item(1, "Rope"), "/Canvas/Chest");
        host.RunFor(1f);

        // The early rope gives one refusal, from Light alone: with FollowOrder the later step is
        // not told.
        Assert.Equal(["Chest Light refuses", "Chest Light plays", "Chest Tie plays"], bag.Trace);
        // Items that were taken stay in the manager's list, switched off.
        Assert.True(bag.Items.HiddenObjectItems.TrueForAll(i => !i.gameObject.activeSelf), "both items left the bag");
    }

    [Fact]
    public void An_item_given_back_after_a_drop_target_took_it_flies_back_from_a_wrong_drop()
    {
        using var host = new HeadlessHost();
        Bag bag = Load(host);
        // The lamp is added as 0 although its UniqueID is 1, so the argument is not that id.
        bag.Items.AddHiddenObjectToUI(0);
        host.DragAndDrop(Item(0, "Lamp"), "/Canvas/Shelf");
        host.RunFor(1f);

        bag.Items.AddHiddenObjectToUI(0);                                // the level script hands it back
        host.DragAndDrop(Item(0, "Lamp"), "/Canvas/Shelf");             // the shelf's lamp step is done
        host.RunFor(BaseHiddenObjectManager.FlyBackSeconds + 0.05f);

        // The first drop matches the first step and ends there, so Rope hears nothing. On the
        // second drop the finished Lamp step stays silent and only Rope refuses.
        Assert.Equal(["Shelf Lamp plays", "Shelf Rope refuses"], bag.Trace);
        Assert.NotNull(GameObject.Find(Item(0, "Lamp")));
        Assert.False(bag.Items.IsDragging, "the next item can be picked up");
    }

    [Fact]
    public void A_free_order_target_tells_every_earlier_step_and_plays_the_one_that_matches()
    {
        using var host = new HeadlessHost();
        Bag bag = Load(host);
        bag.Items.AddAllHiddenObjectToUI();

        host.DragAndDrop(Item(1, "Rope"), "/Canvas/Shelf");
        host.RunFor(1f);

        // Steps are tried in list order: Lamp wants item 1 and refuses item 2, then Rope matches
        // and plays. One drop can therefore give both a refusal and a play.
        Assert.Equal(["Shelf Lamp refuses", "Shelf Rope plays"], bag.Trace);
    }

    [Fact]
    public void The_bag_opens_only_when_allowed_and_its_items_wait_while_it_slides()
    {
        using var host = new HeadlessHost();
        Bag bag = Load(host);
        Assert.True(bag.Panel.IsOpen);
        // Closes the bag and also takes back the permission that Load gave, which is why the later
        // tap does nothing.
        bag.Panel.OnHiddenBagProcessCompleted();
        Assert.False(bag.Items.CanDrag, "no pick-up during the slide");
        host.RunFor(HiddenObjectBagManager.SlideSeconds + 0.05f);
        // The items can be dragged again once the slide ends, even though it ended with the bag
        // closed.
        Assert.Equal((false, true), (bag.Panel.IsOpen, bag.Items.CanDrag));

        host.Tap("/Canvas/BagButton");                                   // not allowed now
        host.RunFor(1f);
        Assert.False(bag.Panel.IsOpen);
    }

    [Fact]
    public void An_item_fits_its_picture_into_100_units_in_the_bag_and_150_while_dragged_and_takes_taps_over_150_square()
    {
        using var host = new HeadlessHost();
        Bag bag = Load(host);
        // The items exist as soon as the scene has loaded, before any is added to the bag.
        HiddenObjectItem item = bag.Items.HiddenObjectItems[0];
        // The width is the longer side and sets the scale: 100 / 300 gives 100 × 33.33 in the bag,
        // and 150 / 300 gives 150 × 50 while dragged.
        item.HiddenObject!.Sprite = new Sprite("wide", 300f, 100f);

        Vector2 inBag = item.ScaleSprite(HiddenObjectItem.BagSize), dragged = item.ScaleSprite(HiddenObjectItem.DraggedSize);
        Assert.Equal((100f, 33.33f, 150f, 50f), (inBag.X, MathF.Round(inBag.Y, 2), dragged.X, dragged.Y));
        item.SetHiddenObjectImage();
        // Negative padding makes the tap area larger than the picture; X is the left side and Y
        // the bottom.
        Vector4 margins = item.HiddenObjectImage!.raycastPadding;
        Assert.Equal((-25f, -58.33f), (margins.X, MathF.Round(margins.Y, 2)));   // 100 + 2 × 25 = 150, 33.3 + 2 × 58.3 = 150
    }
}
