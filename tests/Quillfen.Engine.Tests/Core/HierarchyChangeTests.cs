/*
 * Drives a headless engine host through hierarchy and scene changes made from inside lifecycle
 * callbacks, then checks which callbacks ran and where the objects ended up. Small behaviours
 * perform one disruptive act in one callback, while Counter records how often Awake and Update
 * reach an object. A test creates its HeadlessHost first, since objects and scenes are then made
 * through calls that take no host, and moves time on with RunFrames. An object passed to Destroy
 * is gone only after a frame has run, so checks on it come after that frame.
 */
using System.Numerics;
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Core;

/// <summary>Lifecycle calls while callbacks move, create or destroy objects, and scenes change under them.</summary>
public class HierarchyChangeTests
{
    public class Counter : Behaviour
    {
        /// <summary>
        /// An object treated correctly ends with Awakes at 1 and Updates equal to the frames it was
        /// active for, so a skipped or repeated wake shows as 0 or 2.
        /// </summary>
        public int Awakes, Updates;
        protected override void Awake() => Awakes++;
        protected override void Update() => Updates++;
    }

    /// <summary>
    /// Leaves the loading scene during its own Awake, so the scene's set of roots shrinks while its
    /// objects are still being woken.
    /// </summary>
    private sealed class Persist : Behaviour
    {
        protected override void Awake() => DontDestroyOnLoad(gameObject);
    }

    /// <summary>
    /// Takes itself out of its parent's child list during Awake, which shifts the siblings that
    /// have yet to wake.
    /// </summary>
    private sealed class Detach : Behaviour
    {
        protected override void Awake() => transform.SetParent(null);
    }

    private sealed class OffInEnable : Behaviour
    {
        protected override void OnEnable() => gameObject.SetActive(false);
    }

    private sealed class OnInDisable : Behaviour
    {
        protected override void OnDisable() => gameObject.SetActive(true);
    }

    /// <summary>
    /// Makes an object at the moment its own scene is going away, and keeps the reference so the
    /// test can see where it landed.
    /// </summary>
    private sealed class SpawnOnDestroy : Behaviour
    {
        public Counter? Spawned;
        protected override void OnDestroy() => Spawned = new GameObject("Spawned").AddComponent<Counter>();
    }

    private sealed class ChildOnDisable : Behaviour
    {
        public Counter? Child;
        protected override void OnDisable()
        {
            var go = new GameObject("Puff");
            go.transform.SetParent(transform, false);
            Child = go.AddComponent<Counter>();
        }
    }

    private sealed class AddInDestroy : Behaviour
    {
        protected override void OnDestroy() => gameObject.AddComponent<Counter>();
    }

    /// <summary>
    /// Being a Transform, it takes the place of the object's existing transform when added.
    /// </summary>
    private sealed class Marker : Transform;

    [Fact]
    public void Every_object_of_a_scene_wakes_when_awake_moves_objects_around()
    {
        using var host = new HeadlessHost();
        Counter? afterPersisting = null, sibling = null;
        host.RegisterScene("S", () =>
        {
            new GameObject("Manager").AddComponent<Persist>();
            afterPersisting = new GameObject("UI").AddComponent<Counter>();
            var p = new GameObject("P");
            var a = new GameObject("A");
            a.transform.SetParent(p.transform, false);
            a.AddComponent<Detach>();
            var b = new GameObject("B");
            b.transform.SetParent(p.transform, false);
            sibling = b.AddComponent<Counter>();
        });
        host.LoadScene("S");
        host.RunFrames(2);
        // UI comes right after the root that left, so a walk by index over a shrinking list would
        // pass it by. One wake and two updates for two frames show that it was reached once and
        // then ran normally.
        Assert.Equal((1, 2), (afterPersisting!.Awakes, afterPersisting.Updates));
        Assert.Equal(1, sibling!.Awakes);
    }

    [Fact]
    public void A_parent_switching_itself_back_in_its_callbacks_keeps_children_consistent()
    {
        using var host = new HeadlessHost();
        var p = new GameObject("P");
        // P is off before the component is added, so OnEnable first runs in the later
        // SetActive(true), when C is already its child.
        p.SetActive(false);
        p.AddComponent<OffInEnable>();
        var c = new GameObject("C");
        c.transform.SetParent(p.transform, false);
        Counter child = c.AddComponent<Counter>();
        // OnEnable switches P off again inside this call. The outer activation must not go on to
        // leave C active under an inactive parent, hence no update for the child.
        p.SetActive(true);
        host.RunFrames(1);
        Assert.False(c.activeInHierarchy);
        Assert.Equal(0, child.Updates);

        var q = new GameObject("Q");
        q.AddComponent<OnInDisable>();
        var d = new GameObject("D");
        d.transform.SetParent(q.transform, false);
        host.RunFrames(1);
        q.SetActive(false);
        // OnDisable switches Q on again inside SetActive(false). The final state is left open
        // here; the rule is only that parent and child agree on it.
        Assert.Equal(q.activeInHierarchy, d.activeInHierarchy);
    }

    [Fact]
    public void Objects_made_while_a_scene_unloads_land_in_the_next_scene_and_wake()
    {
        using var host = new HeadlessHost();
        SpawnOnDestroy? dying = null;
        host.RegisterScene("A", () => dying = new GameObject("X").AddComponent<SpawnOnDestroy>());
        host.RegisterScene("B", () => new GameObject("Y"));
        host.LoadScene("A");
        Counter? fromHandler = null;
        // Subscribed once A is loaded, so the unload that makes the object is the one caused by
        // loading B. The ??= keeps a later unload from making a second overlay.
        SceneManager.sceneUnloaded += _ => fromHandler ??= new GameObject("Overlay").AddComponent<Counter>();
        host.LoadScene("B");
        host.RunFrames(2);
        // One object was made in OnDestroy and the other in the sceneUnloaded handler. Both must
        // belong to B, wake once and get an update in each of the two frames.
        foreach (Counter made in new[] { dying!.Spawned!, fromHandler! })
        {
            Assert.Equal("B", made.gameObject.scene.name);
            Assert.Equal((1, 2), (made.Awakes, made.Updates));
        }
    }

    [Fact]
    public void Objects_a_scene_factory_moves_into_running_scenes_wake()
    {
        using var host = new HeadlessHost();
        var persistentCanvas = new GameObject("PersistentCanvas");
        EngineObject.DontDestroyOnLoad(persistentCanvas);
        GameObject template = host.Runtime.Scenes.BuildTemplate(() =>
        {
            var g = new GameObject("T");
            g.AddComponent<Counter>();
            return g;
        });
        Counter? kept = null, panel = null;
        GameObject? clone = null;
        // The factory places objects outside the scene it is building in two ways, by making
        // Keeper persistent and by parenting Panel under an object that is already running, and
        // also clones a template. Each Counter must still wake exactly once, neither missed by the
        // scene's wake pass nor woken twice.
        host.RegisterScene("S", () =>
        {
            var keeper = new GameObject("Keeper");
            kept = keeper.AddComponent<Counter>();
            EngineObject.DontDestroyOnLoad(keeper);
            var go = new GameObject("Panel");
            panel = go.AddComponent<Counter>();
            go.transform.SetParent(persistentCanvas.transform, false);
            clone = EngineObject.Instantiate(template);
        });
        host.LoadScene("S");
        host.RunFrames(1);
        Assert.Equal(1, kept!.Awakes);
        Assert.Equal(1, panel!.Awakes);
        Assert.Equal("S", clone!.scene.name);
        Assert.Equal(1, clone.GetComponent<Counter>()!.Awakes);
    }

    [Fact]
    public void Nothing_runs_under_a_destroyed_parent()
    {
        using var host = new HeadlessHost { AllowExceptions = true };
        GameObject template = host.Runtime.Scenes.BuildTemplate(() =>
        {
            var g = new GameObject("T");
            g.AddComponent<Counter>();
            return g;
        });
        var panel = new GameObject("Panel");
        var spawner = new GameObject("Spawner").AddComponent<ChildOnDisable>();
        host.RunFrames(1);
        EngineObject.Destroy(panel);
        EngineObject.Destroy(spawner.gameObject);
        // This frame carries out both destroys. The C# references to panel and spawner stay
        // usable, which lets the steps below pass a dead parent.
        host.RunFrames(1);

        var orphan = new GameObject("Orphan");
        orphan.transform.SetParent(panel.transform);
        // A dead parent is refused, and the orphan stays a root.
        Assert.Null(orphan.transform.parent);
        GameObject clone = EngineObject.Instantiate(template, panel.transform);
        host.RunFrames(2);
        // The clone asked for a dead parent but still has to land in a loaded scene and update in
        // both frames, instead of being lost with the panel.
        Assert.True(clone.scene.isLoaded);
        Assert.Equal(2, clone.GetComponent<Counter>()!.Updates);
        // The comparison uses the engine's own equality, which is true for a destroyed object.
        // Assert.Null would look at the reference itself, which OnDisable has set.
        Assert.True(spawner.Child == null, "a child made in OnDisable of a dying object goes with it");
    }

    [Fact]
    public void Adding_a_component_while_being_destroyed_does_not_break_the_frame()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("X");
        go.AddComponent<AddInDestroy>();
        var other = new GameObject("Y");
        host.RunFrames(1);
        EngineObject.Destroy(go);
        // Y is destroyed in the same frame after X, so its end shows that the component added in
        // X's OnDestroy did not cut the destroy pass short.
        EngineObject.Destroy(other);
        host.RunFrames(1);
        Assert.True(go == null && other == null);
    }

    [Fact]
    public void Instantiating_with_world_pose_kept_keeps_world_scale()
    {
        using var host = new HeadlessHost();
        var p = new GameObject("P").transform;
        p.localScale = new Vector3(2, 2, 1);
        p.localEulerAngles = new Vector3(0, 0, 90);
        var src = new GameObject("S").transform;
        src.localScale = new Vector3(4, 4, 1);
        src.localPosition = new Vector3(3, 1, 0);
        GameObject clone = EngineObject.Instantiate(src.gameObject, p, worldPositionStays: true);
        // P doubles x and y, so the clone needs a local scale of (2, 2, 1) to keep its world scale
        // of (4, 4, 1). The comparison allows a small distance because the 90 degree turn brings
        // in float rounding.
        Assert.True(Vector3.Distance(new Vector3(4, 4, 1), clone.transform.lossyScale) < 1e-4f);
        Assert.True(Vector3.Distance(src.position, clone.transform.position) < 1e-4f);
    }

    [Fact]
    public void Replacing_a_transform_keeps_children_following_and_retires_the_old_one()
    {
        using var host = new HeadlessHost();
        var p = new GameObject("P");
        Transform old = p.transform;
        var c = new GameObject("C");
        c.transform.SetParent(p.transform, false);
        c.transform.localPosition = new Vector3(1, 0, 0);
        // Reading the world position before the swap matters: a value kept from the old transform
        // would show up below as 1 instead of 11.
        Assert.Equal(new Vector3(1, 0, 0), c.transform.position);
        p.AddComponent<Marker>();
        p.transform.localPosition = new Vector3(10, 0, 0);
        // The child follows the new transform, 10 + 1 = 11, while the replaced one compares equal
        // to null.
        Assert.Equal(new Vector3(11, 0, 0), c.transform.position);
        Assert.True(old == null);
    }

    [Fact]
    public void Two_unloads_in_one_frame_keep_the_last_scene()
    {
        using var host = new HeadlessHost();
        host.RegisterScene("A", () => new GameObject("X"));
        host.RegisterScene("B", () => new GameObject("Y"));
        host.LoadScene("A");
        host.LoadScene("B", LoadSceneMode.Additive);
        Assert.NotNull(SceneManager.UnloadSceneAsync("A"));
        // No frame has run since A's unload was requested, yet A already counts as leaving. That
        // makes B the last scene, so its unload is refused with null and one scene remains.
        Assert.Null(SceneManager.UnloadSceneAsync("B"));
        host.RunFrames(1);
        Assert.Equal(1, SceneManager.sceneCount);
    }

    [Fact]
    public void Inactive_parents_hide_children_from_component_searches()
    {
        using var host = new HeadlessHost();
        var p = new GameObject("P");
        var c = new GameObject("C");
        c.transform.SetParent(p.transform);
        c.AddComponent<Counter>();
        p.SetActive(false);
        // C is itself still switched on; the inactive parent alone hides it, even from a search
        // that starts at C.
        Assert.Empty(c.GetComponentsInChildren<Counter>());
        Assert.Null(c.GetComponentInChildren<Counter>());
        Assert.Single(c.GetComponentsInChildren<Counter>(includeInactive: true));
    }
}
