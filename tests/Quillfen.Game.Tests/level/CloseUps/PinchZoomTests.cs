/*
 * Drives the map's scroll view with simulated wheel and touch input and checks that its zoom stops
 * at 1 and 2. Both theories start from a shared setup that brings up the study and hovers the map,
 * because the view only takes zoom input while it is switched on. Each then pushes well past a
 * limit and compares the view's zoom value and its content's scale with that limit.
 */
using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Fixture;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;

namespace Quillfen.Game.Tests.Level.CloseUps;

/// <summary>The study's map: the wheel (over it) and two fingers zoom it, never past its limits at either end.</summary>
public class PinchZoomTests
{
    private const string Map = "/LevelCanvas/Rooms/Room1/Map";

    /// <summary>
    /// The caller owns the returned host and must dispose it, which both tests do with a using
    /// block.
    /// </summary>
    private static (HeadlessHost Host, QFScrollRect View, Vector2 Centre) OpenMap()
    {
        var host = new HeadlessHost();
        var level = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom);
        FixtureRoomScript.SitThroughOpening(host);
        // The map lies under Room1, so that room has to show before its screen point is taken and
        // hovered.
        level.Hub.ChangeToBG(1, false);
        host.RunFrames(1);
        QFScrollRect view = GameObject.Find(Map)!.GetComponent<QFScrollRect>()!;
        Vector2 centre = host.ScreenPointOf(Map);
        host.Hover(centre);
        return (host, view, centre);
    }

    [Theory]
    [InlineData(1f, 2f)]
    [InlineData(-0.5f, 1f)]
    public void The_wheel_zooms_the_view_and_stops_at_its_limits(float notch, float limit)
    {
        (HeadlessHost host, QFScrollRect view, Vector2 centre) = OpenMap();
        using (host)
        {
            Assert.True(view.CanPinchZoom, "the mouse over the view switches it on");
            // Zooming in first gives the second row a way to go: its six half notches back add up
            // to -3, far more than this +1.
            host.Scroll(centre, new Vector2(0f, 1f));
            for (int i = 0; i < 6; i++) host.Scroll(centre, new Vector2(0f, notch));
            host.RunFor(2f);
            Assert.Equal(limit, view.m_currentZoom);
            Assert.Equal(limit, view.content!.localScale.X);
        }
    }

    [Theory]
    [InlineData(600f, 2f)]
    [InlineData(20f, 1f)]
    public void Two_fingers_zoom_the_view_and_stop_at_its_limits(float endGap, float limit)
    {
        (HeadlessHost host, QFScrollRect view, Vector2 centre) = OpenMap();
        using (host)
        {
            // Starts the pinch at 1.5, between the limits, so that spreading and closing the
            // fingers both have room to change the zoom.
            host.Scroll(centre, new Vector2(0f, 0.5f));
            host.RunFor(1f);
            Assert.Equal(1.5f, view.m_currentZoom, 3);
            host.InputState.BeginTouch(1, centre - new Vector2(50f, 0f));
            host.InputState.BeginTouch(2, centre + new Vector2(50f, 0f));
            host.RunFrames(1);
            for (int i = 1; i <= 8; i++)
            {
                // The gap runs evenly from 100 to the end gap: for 600 it is 162.5 at the first
                // step and 600 at the eighth. Both fingers move by half of it, so their midpoint
                // stays on the map's centre.
                float gap = 100f + (endGap - 100f) * i / 8f;
                host.InputState.MoveTouch(1, centre - new Vector2(gap / 2f, 0f));
                host.InputState.MoveTouch(2, centre + new Vector2(gap / 2f, 0f));
                host.RunFrames(1);
            }
            // Checked before the fingers lift, since lifting them is what frees the pan below.
            Assert.True(view.m_isPinching && view.m_blockPan, "two fingers pinch and hold the pan");
            Assert.Equal(limit, view.m_currentZoom);
            host.InputState.EndTouch(1);
            host.InputState.EndTouch(2);
            host.RunFrames(1);
            host.Hover(Vector2.Zero);                  // each lifted finger left the view, which switched it off:
            host.Hover(centre);                        // the mouse coming back over it switches it on again
            host.RunFor(2f);
            Assert.False(view.m_blockPan, "lifting every finger frees the pan");
            Assert.Equal(limit, view.content!.localScale.X);
        }
    }
}
