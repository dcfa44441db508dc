/*
 * Plays open and close requests against the fixture level in a headless host and checks what the
 * player would see after them. A row's first request runs at once, while follow-ups wait in a
 * per-thread queue; the theory runs one second of game time after each request before it takes the
 * next. A probe in the scene records the visible changes, and its text is compared with the row's
 * trace. A separate fact checks the scale of the room behind a zoom shot, which the traces do not
 * carry.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Fixture;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;

namespace Quillfen.Game.Tests.Level.CloseUps;

/// <summary>
/// At most one close-up is open: opening a zoom shot closes an open inner panel at once, opening a panel closes an
/// open zoom shot on the next frame, and a delayed open holds the screen and the hints until it runs — and lets go
/// of both when it cannot open. Each row plays requests of the fixture room's scripts and compares every change the
/// player could see with the trace it must leave.
/// </summary>
public class OneCloseUpAtATimeTests
{
    public sealed record Row(string Name, Action<BaseLevelManager> Act, string Trace)
    {
        /// <summary>
        /// The test runner shows an argument by its text, so this keeps the delegate and the trace
        /// out of the case's name.
        /// </summary>
        public override string ToString() => Name;
    }

    private static ZoomShotManager Zoom(BaseLevelManager hub) => hub.ZoomShotManager!;
    private static InnerPanelManager Panels(BaseLevelManager hub) => hub.InnerPanelManager!;

    /// <summary>
    /// A trace lists states in order, joined by arrows: ZS or IP with an id is an open zoom shot or
    /// panel, and the brackets mark a held screen and withheld hints. In the third row shot 1 opens
    /// without its flight and so appears without brackets; a second later shot 2 replaces it and
    /// flies, giving ZS2 [blocked] [no hints], and the brackets drop when the flight ends.
    /// </summary>
    public static TheoryData<Row> Rows => new()
    {
        new("a zoom shot flies open under the blocker", h => Zoom(h).OpenNewZoomShot(1),
            "closed → ZS1 [blocked] [no hints] → ZS1"),
        new("a zoom shot opened at once", h => Zoom(h).OpenNewZoomShot(1, false),
            "closed → ZS1"),
        new("a second zoom shot replaces the first at once", h => { Zoom(h).OpenNewZoomShot(1, false); Later(h, () => Zoom(h).OpenNewZoomShot(2)); },
            "closed → ZS1 → ZS2 [blocked] [no hints] → ZS2"),
        new("a panel over a zoom shot closes it without its flight", h => { Zoom(h).OpenNewZoomShot(1, false); Later(h, () => Panels(h).OpenNewInnerPanel(1)); },
            "closed → ZS1 → IP1"),
        new("a zoom shot over a panel closes it at once", h => { Panels(h).OpenNewInnerPanel(1); Later(h, () => Zoom(h).OpenNewZoomShot(1, false)); },
            "closed → IP1 → ZS1"),
        new("a delayed zoom shot holds the screen over a panel until it opens", h => { Panels(h).OpenNewInnerPanel(1); Later(h, () => Zoom(h).OpenNewZoomShot(2, 0.5f, false)); },
            "closed → IP1 → IP1 [blocked] [no hints] → ZS2"),
        new("a delayed panel holds the screen over a zoom shot until it opens, which closes the zoom shot on the next frame", h => { Zoom(h).OpenNewZoomShot(1, false); Later(h, () => Panels(h).OpenNewInnerPanel(1, 0.5f)); },
            "closed → ZS1 → ZS1 [blocked] [no hints] → ZS1 IP1 → IP1"),
        new("a delayed zoom shot that is not tappable lets go of the screen", h => { Zoom(h).RemoveClickToZoomShot(2); Zoom(h).OpenNewZoomShot(2, 0.5f); },
            "closed → closed [blocked] [no hints] → closed"),
        new("a delayed panel that is open already lets go of the screen", h => { Panels(h).OpenNewInnerPanel(1); Later(h, () => Panels(h).OpenNewInnerPanel(1, 0.5f)); },
            "closed → IP1 → IP1 [blocked] [no hints] → IP1"),
        new("a level that stops with a delayed open pending lets go of the screen", h => { Zoom(h).OpenNewZoomShot(1, 5f); Later(h, () => Zoom(h).enabled = false); },
            "closed → closed [blocked] [no hints] → closed"),
        new("a room switch closes an open zoom shot at once before its cover", h => { Zoom(h).OpenNewZoomShot(1); Later(h, () => h.ChangeToBG(1)); },
            "closed → ZS1 [blocked] [no hints] → ZS1 → closed [blocked] → closed"),
        new("a room switch closes an open panel at once", h => { Panels(h).OpenNewInnerPanel(1); Later(h, () => h.ChangeToBG(1, false)); },
            "closed → IP1 → closed"),
        new("closing with nothing open only gives the screen back", h => { h.SetFullScreenCanvasState(true); h.SetCanShowHint(false); Zoom(h).CloseCurrentZoomShot(); },
            "closed"),
    };

    /// <summary>Runs a request a few frames after the first (the probe sees the state in between).</summary>
    private static void Later(BaseLevelManager hub, Action act) => Pending.Enqueue(act);

    /// <summary>
    /// An initializer on a thread-static field runs for one thread only, so the property below
    /// creates the queue on a thread's first use.
    /// </summary>
    [ThreadStatic] private static Queue<Action>? _pending;
    private static Queue<Action> Pending => _pending ??= new();

    [Theory]
    [MemberData(nameof(Rows))]
    public void Only_one_close_up_is_open_and_a_delayed_open_holds_the_screen_only_until_it_runs(Row row)
    {
        using var host = new HeadlessHost();
        var level = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom);
        BaseLevelManager hub = level.Hub;
        // Rows that open shot 2 need it tappable; the row about an untappable shot takes this back
        // itself.
        Zoom(hub).AddClickToZoomShot(2);
        host.RunFrames(2);
        // The probe joins after the setup frames, so a trace begins with the closed state and not
        // with changes made by loading.
        CloseUpProbe probe = new GameObject("Probe").AddComponent<CloseUpProbe>();
        host.RunFrames(1);
        // The queue outlives a test on its thread, so requests left behind by a case that threw
        // must not run in this one.
        Pending.Clear();

        row.Act(hub);
        // One second outlasts the 0.5 second delays but not the 5 second one, which is still
        // pending when its follow-up disables the manager.
        host.RunFor(1f);
        while (Pending.TryDequeue(out Action? next))
        {
            next();
            host.RunFor(1f);
        }

        Assert.Equal(row.Trace, probe.ToString());
    }

    [Fact]
    public void The_room_zooms_in_behind_a_flying_zoom_shot_and_back_out_behind_its_close()
    {
        using var host = new HeadlessHost();
        var level = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom);
        FixtureRoomScript.SitThroughOpening(host);
        BaseLevelManager hub = level.Hub;
        Transform room = hub.BGs[0].transform;

        Zoom(hub).OpenNewZoomShot(1);
        // Two frames are enough for the flight to have begun but not ended; the half second after
        // it must finish it.
        host.RunFrames(2);
        Assert.True(hub.IsInZoomShotProcess, "the room is zooming");
        host.RunFor(0.5f);
        Assert.Equal(BaseLevelManager.ZoomShotBGScale, room.localScale.X, 3);
        Assert.False(hub.IsInZoomShotProcess);
        host.Tap("/LevelCanvas/ZoomFrame/Close");
        host.RunFor(0.5f);
        Assert.Equal(1f, room.localScale.X, 3);
        Assert.False(hub.IsInZoomShot);
    }
}
