/*
 * Drives the event system with simulated taps, drags and hovering on a headless host and checks
 * which objects receive which events, and in what order. Each test builds a small canvas with the
 * Ui helpers, attaches probes or buttons, sends input through the host, and then reads a trace or
 * a click count. Literal points assume a 1920 by 1080 screen, whose centre is (960, 540). The
 * cases range from drops and blocking canvases to bubbling, the step from tap to drag, and
 * scrolling.
 */
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Testing;
using Quillfen.Engine.Tests.UI;
using Quillfen.Engine.UI;

namespace Quillfen.Engine.Tests.Input;

public class EventSystemTests
{
    /// <summary>An inventory-like bar: a vertical scroll list of draggable slots at the left, and a drop target.</summary>
    private sealed class InventoryScene
    {
        /// <summary>
        /// Shared by the slots and the target, so the order of drop and drag end can be read from
        /// one list.
        /// </summary>
        public readonly List<string> Trace = new();
        public readonly ScrollRect Scroll;

        public InventoryScene()
        {
            Canvas canvas = Ui.Canvas();
            RectTransform bar = Ui.Rect("Bar", canvas.transform, new Vector2(-800, 0), new Vector2(200, 600));
            bar.gameObject.AddComponent<Image>();
            Scroll = bar.gameObject.AddComponent<ScrollRect>();
            Scroll.horizontal = false;
            RectTransform viewport = Ui.Rect("Viewport", bar, Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.One);
            viewport.gameObject.AddComponent<RectMask2D>();
            RectTransform content = Ui.Rect("Content", viewport, Vector2.Zero, Vector2.Zero, new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
            var column = content.gameObject.AddComponent<VerticalLayoutGroup>();
            column.spacing = 10;
            // The column places the slots but leaves their height at 150, and the fitter below
            // then makes the content as tall as the slots and gaps need.
            column.childControlHeight = false;
            column.childForceExpandHeight = false;
            content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
            Scroll.viewport = viewport;
            Scroll.content = content;
            // Six slots of 150 and five gaps of 10 take 950 units, more than the bar's 600, so the
            // list really has something to scroll while its slots are dragged.
            for (int i = 0; i < 6; i++) Ui.Add<DragProbe>($"Slot {i}", content, Vector2.Zero, new Vector2(180, 150)).Trace = Trace;
            Ui.Add<DropProbe>("Target", canvas.transform, new Vector2(300, 0), new Vector2(300, 300)).Trace = Trace;
        }
    }

    [Fact]
    public void A_drop_on_a_target_arrives_before_the_drag_ends()
    {
        using var host = new HeadlessHost();
        var scene = new InventoryScene();

        host.DragAndDrop("/Canvas/Bar/Viewport/Content/Slot 2", "/Canvas/Target");

        // The number of Drag entries depends on how many steps the movement takes, so they are
        // removed before the exact comparison and checked separately.
        List<string> kinds = scene.Trace.Where(t => !t.EndsWith(".Drag")).ToList();
        Assert.Equal(new[] { "Slot 2.Potential", "Slot 2.Begin", "Target.Drop(Slot 2)", "Slot 2.End" }, kinds);
        Assert.Contains("Slot 2.Drag", scene.Trace);
    }

    [Fact]
    public void A_drop_outside_every_target_reaches_nothing()
    {
        using var host = new HeadlessHost();
        var scene = new InventoryScene();

        host.Drag(host.ScreenPointOf("/Canvas/Bar/Viewport/Content/Slot 1"), new Vector2(900, 100));

        Assert.DoesNotContain(scene.Trace, t => t.Contains(".Drop"));
        // The drag is still closed with End when nothing takes the drop, so a slot can rely on End
        // to clean up.
        Assert.Equal("Slot 1.End", scene.Trace[^1]);
    }

    [Fact]
    public void A_blocking_canvas_stops_taps_for_the_ui_and_the_world_below_it()
    {
        using var host = new HeadlessHost();
        var world = new FakeWorldHits(host.Runtime);
        // Covers the whole screen, so a tap at any point would reach it if nothing lay above.
        TapProbe ground = world.Add("Ground", new Rect(0, 0, 1920, 1080)).AddComponent<TapProbe>();
        Canvas canvas = Ui.Canvas();
        int clicks = 0;
        Ui.Add<Button>("Play", canvas.transform, Vector2.Zero, new Vector2(300, 100)).onClick.AddListener(() => clicks++);
        Canvas blocker = Ui.Canvas("Blocker", sortingOrder: 5);
        blocker.blocksInput = true;

        host.Tap("/Canvas/Play");
        // This point is far from the centred button, so only the blocker stands between the tap
        // and Ground.
        host.Tap(new Vector2(100, 100));
        var under = new List<PointerHit>();
        // The button and Ground both lie under the centre, but the blocker must cut them from the
        // results, not merely be sorted ahead of them.
        EventSystem.current.RaycastAll(new Vector2(960, 540), under);

        Assert.Equal(0, clicks);
        Assert.Empty(ground.Trace);
        Assert.Equal(new[] { "Blocker" }, under.Select(h => h.gameObject.name));

        // Repeating the same taps without the blocker proves that it caused the silence, and not
        // badly chosen points.
        blocker.gameObject.SetActive(false);
        host.Tap("/Canvas/Play");
        host.Tap(new Vector2(100, 100));
        Assert.Equal(1, clicks);
        Assert.Contains("Ground.Click", ground.Trace);
    }

    [Fact]
    public void Ui_over_a_world_object_takes_the_tap_unless_its_group_lets_the_pointer_through()
    {
        using var host = new HeadlessHost();
        var world = new FakeWorldHits(host.Runtime);
        var trace = new List<string>();
        // The area spans 800 to 1100 across and 400 to 700 up, so it contains the tapped centre
        // and lies behind Panel there.
        world.Add("Door", new Rect(800, 400, 300, 300)).AddComponent<TapProbe>().Trace = trace;
        Canvas canvas = Ui.Canvas();
        TapProbe panel = Ui.Add<TapProbe>("Panel", canvas.transform, Vector2.Zero, new Vector2(200, 200));
        panel.Trace = trace;

        host.Tap(new Vector2(960, 540));
        Assert.Equal(new[] { "Panel.Enter", "Panel.Down", "Panel.Up", "Panel.Click", "Panel.Exit" }, trace);

        trace.Clear();
        // With its group no longer blocking, Panel gets nothing at all, not even Enter, and the
        // same tap goes through to Door.
        panel.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;
        host.Tap(new Vector2(960, 540));
        Assert.Equal(new[] { "Door.Enter", "Door.Down", "Door.Up", "Door.Click", "Door.Exit" }, trace);
    }

    [Fact]
    public void Events_bubble_to_the_nearest_handler_and_hovering_enters_and_leaves_along_the_chain()
    {
        using var host = new HeadlessHost();
        var trace = new List<string>();
        Canvas canvas = Ui.Canvas();
        TapProbe card = Ui.Add<TapProbe>("Card", canvas.transform, Vector2.Zero, new Vector2(400, 200));
        card.Trace = trace;
        // Icon has no handlers of its own, so a tap on it must climb to Card, the nearest ancestor
        // that has them.
        Ui.Add<Image>("Icon", card.transform, new Vector2(-100, 0), new Vector2(100, 100));
        TapProbe badge = Ui.Add<TapProbe>("Badge", card.transform, new Vector2(100, 0), new Vector2(100, 100));
        badge.Trace = trace;

        host.Tap("/Canvas/Card/Icon");
        Assert.Equal(new[] { "Card.Enter", "Card.Down", "Card.Up", "Card.Click", "Card.Exit" }, trace);

        trace.Clear();
        host.Hover(host.ScreenPointOf("/Canvas/Card/Icon"));
        host.Hover(host.ScreenPointOf("/Canvas/Card/Badge"));
        host.Hover(new Vector2(10, 10));
        // Moving from Icon to Badge enters Badge without leaving Card, since Card is Badge's
        // parent. Leaving both exits the child before the parent.
        Assert.Equal(new[] { "Card.Enter", "Badge.Enter", "Badge.Exit", "Card.Exit" }, trace);
        Assert.False(EventSystem.current.IsPointerOverGameObject());
    }

    /// <summary>
    /// The drag threshold lies somewhere between these distances: 6 must stay a tap and 40 must
    /// become a drag. The exact value isn't fixed here.
    /// </summary>
    [Theory]
    [InlineData(6f, true)]
    [InlineData(40f, false)]
    public void A_small_movement_still_taps_and_a_longer_one_drags(float distance, bool tapped)
    {
        using var host = new HeadlessHost();
        Canvas canvas = Ui.Canvas();
        var trace = new List<string>();
        RectTransform piece = Ui.Rect("Piece", canvas.transform, Vector2.Zero, new Vector2(200, 200));
        piece.gameObject.AddComponent<Image>();
        piece.gameObject.AddComponent<TapProbe>().Trace = trace;
        // Both probes sit on one object, so it could receive either kind of event and only the
        // distance decides.
        piece.gameObject.AddComponent<DragProbe>().Trace = trace;

        host.Drag(new Vector2(960, 540), new Vector2(960 + distance, 540), steps: 3);

        Assert.Equal(tapped, trace.Contains("Piece.Click"));
        Assert.Equal(!tapped, trace.Contains("Piece.Begin") && trace.Contains("Piece.End"));
    }

    [Fact]
    public void Dragging_a_button_in_a_scroll_list_scrolls_the_list_and_does_not_click()
    {
        using var host = new HeadlessHost();
        Canvas canvas = Ui.Canvas();
        RectTransform view = Ui.Rect("View", canvas.transform, Vector2.Zero, new Vector2(400, 300));
        view.gameObject.AddComponent<Image>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        // Without inertia the content stops where the pointer releases it, which makes the final
        // offset predictable.
        scroll.inertia = false;
        // Anchored and pivoted at the top, the content is 1000 high in a view of 300. That leaves
        // 700 to scroll, so a movement of 120 isn't cut short at the end.
        RectTransform content = Ui.Rect("Content", view, Vector2.Zero, new Vector2(0, 1000), new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        scroll.content = content;
        int clicks = 0;
        Button button = Ui.Add<Button>("Row", content, new Vector2(0, -100), new Vector2(300, 100));
        button.onClick.AddListener(() => clicks++);

        host.Drag(host.ScreenPointOf("/Canvas/View/Content/Row"), host.ScreenPointOf("/Canvas/View/Content/Row") + new Vector2(0, 120));

        Assert.Equal(0, clicks);
        // The content follows the full 120 of the movement, with nothing lost to the drag
        // threshold; the values are compared to one decimal place.
        Assert.Equal(120f, content.anchoredPosition.Y, 1);
        // A plain tap on the moved row still clicks, so it was the drag that held back the click
        // and not a button that can't be reached.
        host.Tap("/Canvas/View/Content/Row");
        Assert.Equal(1, clicks);
    }
}
