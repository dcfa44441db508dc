/*
 * Covers loading, activating and unloading scenes through SceneManager, and which objects survive.
 * Scenes are registered on a headless host with a builder that makes a probe named after the scene
 * plus "Obj", so a test finds out whether a scene exists by looking for that object. Requests made
 * inside a frame take effect at a frame's end, so most assertions come in pairs around RunFrames:
 * not yet there, then there. Tests that read the shared probe trace clear it before they begin.
 */
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Core;

public class SceneTests
{
    private static void Register(HeadlessHost host, params string[] names)
    {
        foreach (string n in names) host.RegisterScene(n, () => Probe.Make(n + "Obj"));
    }

    [Fact]
    public void Async_load_holds_at_0_9_until_activation_then_raises_sceneLoaded()
    {
        using var host = new HeadlessHost();
        Register(host, "Menu");
        var loaded = new List<string>();
        SceneManager.sceneLoaded += (s, _) => loaded.Add(s.name);

        SceneLoadOperation op = SceneManager.LoadSceneAsync("Menu")!;
        op.allowSceneActivation = false;
        Assert.Equal(0f, op.progress);
        var seen = new List<float>();
        // Preparation happens on a worker, so the number of frames it takes is not fixed; the loop
        // samples progress until it arrives at 0.9, and the samples must never go down.
        host.RunUntilReal(() => { seen.Add(op.progress); return op.progress >= 0.9f; }, "the scene being prepared");
        // Further frames change nothing while activation is withheld: progress stays at 0.9, the
        // operation is not done and sceneLoaded has not been raised.
        host.RunFrames(5);
        Assert.Equal(0.9f, op.progress);
        Assert.False(op.isDone);
        Assert.Empty(loaded);
        Assert.Equal(seen.OrderBy(p => p), seen);

        bool completedFirst = false;
        // Looks for the scene's object inside the callback, which proves that completed is raised
        // after the objects have been made.
        op.completed += _ => completedFirst = GameObject.Find("MenuObj") is not null;
        op.allowSceneActivation = true;
        host.RunFrames(1);
        Assert.True(op.isDone);
        Assert.Equal(1f, op.progress);
        Assert.True(completedFirst);
        Assert.Equal(new[] { "Menu" }, loaded);
        Assert.Equal("Menu", SceneManager.GetActiveScene().name);
    }

    /// <summary>
    /// The frame that asks for a load never creates the scene, even when the worker has prepared it before the
    /// frame ends (a main thread held up on a busy machine); a prepared load is created at the end of the next.
    /// </summary>
    [Fact]
    public void Async_load_asked_in_a_frame_is_created_at_the_end_of_the_next_frame_however_fast_it_was_prepared()
    {
        using var host = new HeadlessHost();
        Register(host, "Menu", "Level");
        host.LoadScene("Menu");
        SceneLoadOperation? op = null;
        var asker = new GameObject("Asker");
        // Loading Level replaces Menu, and the asker would go with it if it were not kept.
        EngineObject.DontDestroyOnLoad(asker);
        asker.AddComponent<Probe>().OnUpdate = _ =>
        {
            // Update runs again in the second frame, and a second request would replace the
            // operation under test.
            if (op is not null) return;
            op = SceneManager.LoadSceneAsync("Level")!;
            op.Preparation!.Wait();                 // the worker beats the end of the frame
        };

        host.RunFrames(1);
        Assert.NotNull(op);
        // The load is fully prepared at this point and still not applied, so it is the frame of
        // the request that holds it back and not the worker.
        Assert.Equal("Menu", SceneManager.GetActiveScene().name);
        Assert.False(op!.isDone);

        host.RunFrames(1);
        Assert.True(op.isDone);
        Assert.Equal("Level", SceneManager.GetActiveScene().name);
    }

    /// <summary>A scene whose reading takes its time, as a big level's does on a busy machine.</summary>
    private sealed class SlowScene(string name, TimeSpan reading) : ISceneSource
    {
        public string Name => name;

        /// <summary>
        /// Only delays the load; the objects are made in Build.
        /// </summary>
        public void Prepare() => Thread.Sleep(reading);

        public void Build() => Probe.Make(name + "Obj");
    }

    /// <summary>The test host waits for the worker between frames: a load spans the same frames (and game time) however slowly it is prepared.</summary>
    [Fact]
    public void In_the_test_host_a_slowly_prepared_load_is_created_at_the_end_of_the_frame_after_the_one_that_asked()
    {
        using var host = new HeadlessHost();
        host.Runtime.Scenes.Register(new SlowScene("Level", TimeSpan.FromMilliseconds(300)));
        SceneLoadOperation op = SceneManager.LoadSceneAsync("Level")!;

        // The request came between frames, so the end of frame 1 is the first one it may be
        // created at. Reaching it in a single frame shows that the host waited out the 300 ms of
        // preparation.
        host.RunFrames(1);

        Assert.True(op.isDone);
        Assert.Equal("Level", SceneManager.GetActiveScene().name);
        Assert.Equal(1, Time.FrameCount);
    }

    private sealed class Keeper : Behaviour
    {
        /// <summary>
        /// Moves its own root out of the scene while the roots of that scene are still being woken.
        /// A loop over the live list of roots would then step past the next one.
        /// </summary>
        protected override void Awake() => DontDestroyOnLoad(gameObject);
    }

    [Fact]
    public void A_root_that_keeps_itself_across_loads_in_Awake_does_not_cost_the_next_root_its_Awake()
    {
        Probe.Trace.Clear();
        using var host = new HeadlessHost();
        host.RegisterScene("Title", () =>
        {
            new GameObject("Manager").AddComponent<Keeper>();
            Probe.Make("Card");
        });
        host.LoadScene("Title");
        // Keeper records nothing, so the trace holds Card's calls alone; if Card were skipped it
        // would be empty.
        Assert.Equal(new[] { "Card.Awake", "Card.OnEnable" }, Probe.Trace);
    }

    [Fact]
    public void Routines_can_wait_for_an_async_load()
    {
        using var host = new HeadlessHost();
        Register(host, "Level");
        var runner = new GameObject("Runner");
        // The load replaces the scene the runner was made in, and its routine would end with it.
        EngineObject.DontDestroyOnLoad(runner);
        bool sawIt = false;
        IEnumerator<object?> Load()
        {
            // The operation itself is the thing waited for. The search on the next line shows that
            // the routine continues after the objects have been built, not merely after
            // preparation.
            yield return SceneManager.LoadSceneAsync("Level");
            sawIt = GameObject.Find("LevelObj") is not null;
        }
        runner.AddComponent<Probe>().StartCoroutine(Load());
        host.RunUntilReal(() => sawIt, "the routine seeing the loaded scene");
    }

    [Fact]
    public void Single_load_replaces_scenes_and_keeps_survive_load_objects()
    {
        Probe.Trace.Clear();
        using var host = new HeadlessHost();
        Register(host, "A", "B", "C");
        host.LoadScene("A");
        var keeper = new GameObject("Keeper");
        EngineObject.DontDestroyOnLoad(keeper);

        host.LoadScene("B", LoadSceneMode.Additive);
        Assert.Equal(2, SceneManager.sceneCount);
        // An additive load adds a scene without making it the active one.
        Assert.Equal("A", SceneManager.GetActiveScene().name);
        Assert.NotNull(GameObject.Find("BObj"));

        SceneManager.UnloadSceneAsync("B");
        // Unloading is carried out by the frame, which is why the object is looked for only
        // afterwards.
        host.RunFrames(1);
        Assert.Null(GameObject.Find("BObj"));
        Assert.Contains("BObj.OnDestroy", Probe.Trace);

        host.LoadScene("C");
        Assert.Null(GameObject.Find("AObj"));
        Assert.NotNull(GameObject.Find("CObj"));
        Assert.True(keeper != null);
        // A kept object belongs to a scene of its own, which a single load leaves alone.
        Assert.Equal(SceneSet.PersistentSceneName, keeper.scene.name);
    }

    [Fact]
    public void Loads_requested_during_a_frame_apply_at_its_end()
    {
        using var host = new HeadlessHost();
        Register(host, "Next");
        Probe p = Probe.Make("Caller");
        bool presentInFrame = true;
        p.OnUpdate = _ =>
        {
            // Asks in frame 1 alone and looks for the new object straight away, while still inside
            // the frame.
            if (Time.FrameCount != 1) return;
            SceneManager.LoadScene("Next");
            presentInFrame = GameObject.Find("NextObj") is not null;
        };
        host.RunFrames(1);
        Assert.False(presentInFrame);
        Assert.NotNull(GameObject.Find("NextObj"));
        // The variable still holds a reference, so this is true only because the engine's ==
        // counts a destroyed object as null.
        Assert.True(p == null);
    }

    [Fact]
    public void Scene_handles_are_distinct_within_a_run_and_start_again_after_a_reset()
    {
        int[] HandlesOfARun()
        {
            // A new host is opened for each call, so numbering that carried on across runs would
            // make the second pair differ from the first.
            using var host = new HeadlessHost();
            Register(host, "A", "B");
            host.LoadScene("A");
            int a = SceneManager.GetActiveScene().handle;
            host.LoadScene("B");
            return [a, SceneManager.GetActiveScene().handle];
        }

        int[] first = HandlesOfARun();
        Assert.NotEqual(first[0], first[1]);
        Assert.Equal(first, HandlesOfARun());
    }

    [Fact]
    public void Unknown_scene_is_logged_and_returns_null()
    {
        using var host = new HeadlessHost();
        Assert.Null(SceneManager.LoadSceneAsync("Nowhere"));
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("Nowhere"));
    }
}
