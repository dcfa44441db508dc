/*
 * Drives ScrollRect with simulated pointer and wheel input on a headless host and checks where its
 * content ends up. MakeView builds the usual view; a test then moves the pointer, runs frames and
 * reads content.anchoredPosition.Y, which is 0 at the top edge and grows as the content moves up.
 * Content 1000 tall in the 300 tall view therefore has its far edge at 700. Each test makes its
 * HeadlessHost before any UI object, and that order must stay, because the host brings the engine
 * run in which the objects live.
 */
using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;

namespace Quillfen.Engine.Tests.UI;

public class ScrollRectTests
{
    private const float ViewHeight = 300f;

    /// <summary>A vertical view 400×300 at the screen centre whose content, pinned to its top, is <paramref name="contentHeight"/> tall.</summary>
    private static T MakeView<T>(float contentHeight, ScrollRect.MovementType movement = ScrollRect.MovementType.Elastic) where T : ScrollRect, new()
    {
        Canvas canvas = Ui.Canvas();
        T scroll = Ui.Add<T>("View", canvas.transform, Vector2.Zero, new Vector2(400, ViewHeight));
        scroll.horizontal = false;
        scroll.movementType = movement;
        // Anchors (0,1) to (1,1) stretch the content along the view's top edge, so a width of 0
        // here means as wide as the view. The pivot on the top edge makes anchoredPosition.Y the
        // distance scrolled.
        scroll.content = Ui.Rect("Content", scroll.transform, Vector2.Zero, new Vector2(0, contentHeight),
            new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        return scroll;
    }

    /// <summary>
    /// The middle of a 1920×1080 screen and so of the view, which spans y 390 to 690.
    /// </summary>
    private static readonly Vector2 Centre = new(960, 540);

    [Fact]
    public void A_flick_coasts_and_slows_down_by_the_deceleration_rate_per_second()
    {
        using var host = new HeadlessHost();
        ScrollRect scroll = MakeView<ScrollRect>(5000);

        host.Swipe(Centre, Centre + new Vector2(0, 200), seconds: 0.1f);
        float released = scroll.content!.anchoredPosition.Y;
        // Read before another frame runs, as coasting lowers the velocity from the first frame on.
        float speed = scroll.velocity.Y;
        Assert.True(speed > 500f, $"the flick left at {speed}/s");

        host.RunFrames(60);
        // Sixty frames make one second, so the speed must have been multiplied by decelerationRate
        // once; the tolerance is a thousandth of the starting speed.
        Assert.Equal(speed * scroll.decelerationRate, scroll.velocity.Y, speed * 0.001f);
        Assert.True(scroll.content.anchoredPosition.Y > released + 100f, "the content kept coasting after the finger left");

        host.RunFor(6f);
        float rest = scroll.content.anchoredPosition.Y;
        host.RunFrames(10);
        // Exactly 0, not merely small: repeated multiplication alone would leave a remainder after
        // six seconds, so this holds only if the view cuts a slow coast off. The ten extra frames
        // then show that the content really rests.
        Assert.Equal(0f, scroll.velocity.Y);
        Assert.Equal(rest, scroll.content.anchoredPosition.Y);
    }

    [Fact]
    public void Pulling_an_elastic_view_past_its_edge_gives_way_less_and_springs_back()
    {
        using var host = new HeadlessHost();
        ScrollRect scroll = MakeView<ScrollRect>(1000);

        host.Press(Centre);
        for (int i = 1; i <= 5; i++) host.MovePointer(Centre - new Vector2(0, 30 * i));
        // Taken while the pointer is still down, because the spring back starts once it is
        // released.
        float pulled = scroll.content!.anchoredPosition.Y;
        host.Release();

        // The pointer went down 5 × 30 = 150 units. Content that followed it fully would be at
        // -150 and content that refused would be at 0, so the range accepts only a reduced pull.
        Assert.InRange(pulled, -149f, -1f);
        host.RunFor(1f);
        Assert.Equal(0f, scroll.content.anchoredPosition.Y, 1);
        Assert.Equal(0f, scroll.velocity.Y);
    }

    [Fact]
    public void A_clamped_view_stops_at_its_edges()
    {
        using var host = new HeadlessHost();
        ScrollRect scroll = MakeView<ScrollRect>(1000, ScrollRect.MovementType.Clamped);

        host.Drag(Centre, Centre - new Vector2(0, 150));
        // Pulling down at the top edge would need a negative position, which a clamped view does
        // not take, not even while being dragged.
        Assert.Equal(0f, scroll.content!.anchoredPosition.Y);

        // 600 units in 0.05 s is fast enough to carry the content well beyond the 700 it has left,
        // so the coast has to be stopped by the edge.
        host.Swipe(Centre, Centre + new Vector2(0, 600), seconds: 0.05f);
        host.RunFor(2f);
        Assert.Equal(1000f - ViewHeight, scroll.content.anchoredPosition.Y, 3);
    }

    [Fact]
    public void Normalised_positions_map_the_content_edges_and_report_changes()
    {
        using var host = new HeadlessHost();
        ScrollRect scroll = MakeView<ScrollRect>(1000);
        var reported = new List<Vector2>();
        scroll.onValueChanged.AddListener(reported.Add);
        host.RunFrames(1);

        // Vertical positions count from the bottom: 0 shows the content's end (700), 1 its start
        // (0), and 0.5 lies halfway at 350.
        scroll.verticalNormalizedPosition = 0f;
        Assert.Equal(700f, scroll.content!.anchoredPosition.Y, 3);
        scroll.verticalNormalizedPosition = 0.5f;
        Assert.Equal(350f, scroll.content.anchoredPosition.Y, 3);
        Assert.Equal(0.5f, scroll.verticalNormalizedPosition, 4);
        host.RunFrames(1);

        // Two assignments before one frame give a single report with the last value, so changes
        // are reported per frame and not per assignment. Single also fails if the first, unchanged
        // frame reported anything.
        Assert.Equal(new Vector2(0f, 0.5f), reported.Single());
    }

    [Theory]
    [InlineData(0f, -1f, 75f)]      // a notch: a quarter of the view, about a row
    [InlineData(0f, -20f, 700f)]    // never past the far edge, also in an elastic view
    [InlineData(0f, 3f, 0f)]        // nor past the near one
    [InlineData(50f, -2f, 100f)]    // a set sensitivity is the units per notch
    public void A_wheel_notch_scrolls_about_a_row_and_stops_at_the_edges(float sensitivity, float notches, float expected)
    {
        using var host = new HeadlessHost();
        ScrollRect scroll = MakeView<ScrollRect>(1000);
        scroll.scrollSensitivity = sensitivity;

        host.Scroll(Centre, new Vector2(0, notches));
        host.RunFor(0.5f);

        Assert.Equal(expected, scroll.content!.anchoredPosition.Y, 3);
    }

    [Fact]
    public void A_drag_anywhere_over_a_view_scrolls_it_and_a_tap_on_its_button_still_taps()
    {
        using var host = new HeadlessHost();
        Canvas canvas = Ui.Canvas();
        // A view without a picture whose content leaves gaps between its buttons, as a level map does.
        RectTransform view = Ui.Rect("View", canvas.transform, Vector2.Zero, new Vector2(400, ViewHeight));
        ScrollRect scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.content = Ui.Rect("Content", view, Vector2.Zero, new Vector2(0, 1000), new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        // Ui.Add anchors to the parent's centre, so the button's middle lies 500 + 150 = 650 units
        // below the content's top, far from where the first drag begins.
        Button button = Ui.Add<Button>("Button", scroll.content, new Vector2(0, -150), new Vector2(200, 100));
        int taps = 0;
        button.onClick.AddListener(() => taps++);
        host.Hover(Centre + new Vector2(0, 130));

        host.Drag(Centre + new Vector2(0, 130), Centre + new Vector2(0, 230));
        Assert.True(scroll.content.anchoredPosition.Y > 90f, "a drag on the gap above the button scrolled");
        // Lets the coast after the drag die out, so that the button stands still for the tap and
        // rest is a stable base for the last check.
        host.RunFor(3f);
        float rest = scroll.content.anchoredPosition.Y;

        host.Tap(host.ScreenPointOf("/Canvas/View/Content/Button"));
        Assert.Equal(1, taps);
        Vector2 onButton = host.ScreenPointOf("/Canvas/View/Content/Button");
        host.Drag(onButton, onButton + new Vector2(0, 100));
        // The press began on the button, yet turning into a drag must cancel its click, so the
        // count stays at 1.
        Assert.Equal(1, taps);
        Assert.True(scroll.content.anchoredPosition.Y > rest + 90f, "a drag that starts on the button scrolls too, and is no tap");
    }

    /// <summary>
    /// Gates content moves through the overridable setter. The public field also serves the clone
    /// test as state that only the subclass declares.
    /// </summary>
    private sealed class LockableScroll : ScrollRect
    {
        public bool Locked;

        protected override void SetContentAnchoredPosition(Vector2 position)
        {
            if (!Locked) base.SetContentAnchoredPosition(position);
        }
    }

    [Fact]
    public void A_subclass_can_refuse_content_moves_and_the_views_other_components_hear_the_drag()
    {
        using var host = new HeadlessHost();
        LockableScroll scroll = MakeView<LockableScroll>(1000);
        var trace = new List<string>();
        // The probe sits on the same object as the view, so it shows that the view handling a drag
        // does not keep the events from its sibling components.
        scroll.gameObject.AddComponent<Input.DragProbe>().Trace = trace;

        scroll.Locked = true;
        host.Drag(Centre, Centre + new Vector2(0, 100));
        Assert.Equal(0f, scroll.content!.anchoredPosition.Y);
        // Drag events are left out because their number depends on how many moves the host makes;
        // the other three must come once each and in this order.
        Assert.Equal(new[] { "View.Potential", "View.Begin", "View.End" }, trace.Where(t => !t.EndsWith(".Drag")));

        scroll.Locked = false;
        host.Drag(Centre, Centre + new Vector2(0, 100));
        Assert.True(scroll.content.anchoredPosition.Y > 90f);
    }

    [Fact]
    public void A_cloned_view_keeps_its_settings_its_own_content_and_the_fields_of_its_subclass()
    {
        using var host = new HeadlessHost();
        LockableScroll scroll = MakeView<LockableScroll>(1000, ScrollRect.MovementType.Clamped);
        // Set to true because a field that was not copied would read false in the clone.
        scroll.Locked = true;
        scroll.decelerationRate = 0.5f;

        LockableScroll copy = EngineObject.Instantiate(scroll, scroll.transform.parent);

        Assert.True(copy.Locked);
        Assert.Equal(ScrollRect.MovementType.Clamped, copy.movementType);
        Assert.Equal(0.5f, copy.decelerationRate);
        // The content reference must point to the clone's own child. If it still named the
        // source's content, scrolling the copy would move the original.
        Assert.Same(copy.transform.GetChild(0), copy.content);
    }
}
