/*
 * Checks how GameEvent delivers a raise: handler order, repeated adds, removal and thread. Both
 * tests start a HeadlessHost first. The calls go into a local list that is compared whole, so an
 * extra or reordered call fails.
 */
using Quillfen.Engine.Testing;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

public class GameEventTests
{
    [Fact]
    public void Handlers_run_in_the_order_added_once_per_add_and_removal_takes_off_one()
    {
        using var host = new HeadlessHost();
        var ev = new GameEvent<int>();
        var calls = new List<string>();
        void Page(int n) => calls.Add("page " + n);
        ev.Invoke(1); // nobody listens: nothing happens

        ev.AddListener(Page);
        ev.AddListener(n => calls.Add("hud " + n));
        ev.AddListener(Page);
        ev.Invoke(2);
        // Page was added before and after the hud handler. Expecting "page 3" ahead of "hud 3"
        // pins that the later add is the one removed.
        ev.RemoveListener(Page);
        ev.Invoke(3);

        Assert.Equal(new[] { "page 2", "hud 2", "page 2", "page 3", "hud 3" }, calls);
    }

    [Fact]
    public void A_raise_from_another_thread_runs_its_handlers_on_the_main_thread_in_the_next_frame()
    {
        using var host = new HeadlessHost();
        var ev = new GameEvent<int, bool>();
        int mainThread = Environment.CurrentManagedThreadId;
        var seen = new List<(int Id, bool Ok, int Thread)>();
        ev.AddListener((id, ok) => seen.Add((id, ok, Environment.CurrentManagedThreadId)));

        var adCallback = new Thread(() => ev.Invoke(4, true));
        adCallback.Start();
        adCallback.Join();
        // Join has already waited for the raising thread, so an empty list means the call is
        // queued until a frame runs.
        Assert.Empty(seen);
        host.RunFrames(1);

        Assert.Equal(new[] { (4, true, mainThread) }, seen);
    }
}
