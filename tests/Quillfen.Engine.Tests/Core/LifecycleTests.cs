/*
 * Checks the order of lifecycle calls, and how destruction, scaled time, application events and
 * exceptions affect them. Probe behaviours append entries such as "A.Awake" to the static
 * Probe.Trace, and their hooks let a test act from inside a callback. Each row of Cases pairs a
 * script with the trace it should leave; the theory clears the trace, creates a host, runs the
 * script and compares the two. Because the trace is shared by all tests, a test that reads it has
 * to clear it first.
 */
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Core;

public class LifecycleTests
{
    /// <summary>
    /// Each row holds the sentence shown on failure, the script and the expected trace. The scripts
    /// are only stored here and run later, once the theory has created a host for them.
    /// </summary>
    public static TheoryData<string, Action<HeadlessHost>, string> Cases => new()
    {
        {
            "scene load: awake and enable per object in document order, all starts before the first update",
            host =>
            {
                host.RegisterScene("S", () =>
                {
                    Probe a = Probe.Make("A");
                    Probe.Make("A1", a.transform);
                    Probe.Make("B");
                });
                host.LoadScene("S");
                host.RunFrames(1);
            },
            "A.Awake A.OnEnable A1.Awake A1.OnEnable B.Awake B.OnEnable | A.Start A1.Start B.Start A.Update A1.Update B.Update A.LateUpdate A1.LateUpdate B.LateUpdate"
        },
        {
            "deactivating a parent disables active children; reactivating enables them, parent first",
            host =>
            {
                Probe p = Probe.Make("P");
                Probe.Make("C", p.transform);
                // Off is switched off itself, so switching P back on does not wake it and it never
                // appears in the trace.
                Probe.Make("Off", p.transform, active: false);
                host.RunFrames(1);
                p.gameObject.SetActive(false);
                p.gameObject.SetActive(true);
            },
            "P.Awake P.OnEnable C.Awake C.OnEnable P.Start C.Start P.Update C.Update P.LateUpdate C.LateUpdate | P.OnDisable C.OnDisable P.OnEnable C.OnEnable"
        },
        {
            "an inactive object's awake waits for its first activation",
            host =>
            {
                Probe.Make("Late", active: false);
                host.RunFrames(1);
                // The inactive root is fetched through the scene's root list because a search by
                // name does not return inactive objects.
                host.Runtime.Scenes.ActiveScene.GetRootGameObjects()[0].SetActive(true);
                host.RunFrames(1);
            },
            "| Late.Awake Late.OnEnable Late.Start Late.Update Late.LateUpdate"
        },
        {
            "an object made during Update wakes at once and starts next frame",
            host =>
            {
                Probe maker = Probe.Make("M");
                // The frame check limits this to the first frame; without it M would make another
                // N in the second. N wakes inside M's Update but misses even the LateUpdate of
                // that frame.
                maker.OnUpdate = m => { if (Time.FrameCount == 1) Probe.Make("N"); };
                host.RunFrames(2);
            },
            "M.Awake M.OnEnable M.Start M.Update N.Awake N.OnEnable M.LateUpdate | N.Start M.Update N.Update M.LateUpdate N.LateUpdate"
        },
        {
            "destroy during Start: the frame finishes, then disable and destroy",
            host =>
            {
                Probe d = Probe.Make("D");
                // Destroy only takes effect at the end of the frame, so D still gets its Update
                // and LateUpdate. The second frame shows that nothing follows OnDestroy.
                d.OnStart = p => EngineObject.Destroy(p.gameObject);
                host.RunFrames(2);
            },
            "D.Awake D.OnEnable D.Start D.Update D.LateUpdate D.OnDisable D.OnDestroy |"
        },
        {
            "a disabled component wakes but gets no enable, start or update until enabled",
            host =>
            {
                var go = new GameObject("X");
                // The object is off while the component is added, which holds back Awake and
                // OnEnable until enabled has been set to false. On an active object OnEnable would
                // already have run.
                go.SetActive(false);
                Probe p = go.AddComponent<Probe>();
                p.enabled = false;
                go.SetActive(true);
                host.RunFrames(1);
                p.enabled = true;
                host.RunFrames(1);
            },
            "X.Awake | X.OnEnable X.Start X.Update X.LateUpdate"
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Lifecycle_calls_follow_the_documented_order(string scenario, Action<HeadlessHost> act, string expected)
    {
        // Calls recorded by earlier tests are still in the static list and would come before this
        // scenario's own.
        Probe.Trace.Clear();
        using var host = new HeadlessHost();
        act(host);
        string trace = string.Join(" ", Probe.Trace);
        Assert.True(Normalize(expected) == Normalize(trace), $"{scenario}\nexpected: {expected}\nactual:   {trace}");
    }

    // '|' in an expected trace marks a frame or step boundary for the reader; only the calls are compared.
    private static string Normalize(string s) => string.Join(" ", s.Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(t => t != "|"));

    [Fact]
    public void Destroyed_objects_compare_equal_to_null_and_leave_the_hierarchy()
    {
        using var host = new HeadlessHost();
        Probe parent = Probe.Make("Parent");
        Probe child = Probe.Make("Child", parent.transform);
        EngineObject.Destroy(parent.gameObject);
        // Destroy has only been requested, so the object still compares as alive until the frame
        // below ends.
        Assert.False(parent == null);
        host.RunFrames(1);
        Assert.True(parent == null);
        // The child was not destroyed by name; it goes with its parent.
        Assert.True(child.gameObject == null);
        Assert.False((bool)child);
        Assert.Null(GameObject.Find("Parent"));
        Assert.Equal(0, host.Runtime.Scenes.ActiveScene.rootCount);
    }

    [Fact]
    public void OnDisable_tells_a_destroyed_object_from_one_switched_off()
    {
        using var host = new HeadlessHost();
        var seen = new List<bool>();
        Probe parent = Probe.Make("Parent");
        Probe child = Probe.Make("Child", parent.transform);
        child.OnDisabled = p => seen.Add(p.gameObject.Dying);
        host.RunFrames(1);
        parent.gameObject.SetActive(false);
        // Switching back on is needed so that the child is enabled again and the destroy causes a
        // second OnDisable. The first call sees Dying as false, the second as true.
        parent.gameObject.SetActive(true);
        EngineObject.Destroy(parent.gameObject);
        host.RunFrames(1);
        Assert.Equal([false, true], seen);
    }

    [Fact]
    public void Delayed_destroy_waits_scaled_time()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Timed");
        // The delay counts scaled time: 0.4 s leaves the object alive, a further 1 s at scale 0
        // adds nothing, and 0.2 s more brings the total to 0.6 s, past the 0.5 s limit.
        EngineObject.Destroy(go, 0.5f);
        host.RunFor(0.4f);
        Assert.True(go != null);
        Time.TimeScale = 0f;
        host.RunFor(1f);
        Assert.True(go != null);
        Time.TimeScale = 1f;
        host.RunFor(0.2f);
        Assert.True(go == null);
    }

    [Fact]
    public void Application_events_reach_awake_behaviours_on_active_objects()
    {
        Probe.Trace.Clear();
        using var host = new HeadlessHost();
        Probe.Make("On");
        Probe.Make("Off", active: false);
        // Drops the wake-up calls so that only the pause and quit entries are compared. Off has
        // not woken, so it gets neither.
        Probe.Trace.Clear();
        host.Pause(true);
        host.Quit();
        Assert.Equal(new[] { "On.Pause(True)", "On.Quit" }, Probe.Trace);
    }

    [Fact]
    public void An_exception_in_update_is_logged_and_other_behaviours_still_run()
    {
        Probe.Trace.Clear();
        using var host = new HeadlessHost { AllowExceptions = true };
        // Bad is made before Good, so its Update throws first and Good's entry shows that the loop
        // went on.
        Probe bad = Probe.Make("Bad");
        bad.OnUpdate = _ => throw new InvalidOperationException("boom");
        Probe.Make("Good");
        host.RunFrames(1);
        Assert.Contains("Good.Update", Probe.Trace);
        Assert.Single(host.Exceptions);
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("boom"));
    }
}
