/*
 * Checks what Instantiate copies, shares or redirects, and which objects the find methods return.
 * Holder gathers the kinds of field a clone has to handle: references inside and outside the
 * cloned tree, a list of plain objects, a two-dimensional array, an event and a private serialized
 * field. Its abstract base Counter adds an inherited field and lets searches ask for a base type.
 */
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Core;

public class ObjectTests
{
    /// <summary>
    /// A plain class, not an engine object, so the clone needs its own list with the target inside
    /// each step redirected.
    /// </summary>
    [Serializable]
    public class Step
    {
        public int id;
        public GameObject? target;
    }

    public abstract class Counter : Behaviour
    {
        public int count;
    }

    public sealed class Holder : Counter
    {
        public GameObject? inside;
        public GameObject? outside;
        public List<Step> steps = new();
        public GameObject?[,] grid = new GameObject?[2, 3];
        public EngineEvent onUse = new();
        public int used;

        public void Use() => used++;
        /// <summary>
        /// Private, so it is copied on the strength of the attribute; Secret lets the test reach
        /// it.
        /// </summary>
        [SerializeField] private int _secret;

        public int Secret
        {
            get => _secret;
            set => _secret = value;
        }
    }

    [Fact]
    public void Instantiate_remaps_references_inside_the_clone_and_keeps_outside_ones()
    {
        using var host = new HeadlessHost();
        var outside = new GameObject("Outside");
        var root = new GameObject("Root");
        var inner = new GameObject("Inner");
        inner.transform.SetParent(root.transform);
        Holder h = root.AddComponent<Holder>();
        h.inside = inner;
        h.outside = outside;
        h.count = 7;
        h.Secret = 3;
        h.steps.Add(new Step { id = 1, target = inner });
        (h.grid[1, 2], h.grid[0, 1]) = (inner, outside);
        // The persistent call targets h itself, an object inside the cloned tree, so in the clone
        // it must call Use on the copy.
        h.onUse.AddPersistentCall(new PersistentCall(h, typeof(Holder).GetMethod(nameof(Holder.Use))!, null, false));
        // A listener added at run time must not be carried over: if it were, invoking the copy's
        // event would raise h.count from 7 to 107.
        h.onUse.AddListener(() => h.count += 100);

        Holder copy = EngineObject.Instantiate(h);

        Assert.Equal("Root(Clone)", copy.name);
        Assert.NotSame(inner, copy.inside);
        // The copy of Inner is the first child of the cloned root, and the reference has to point
        // there.
        Assert.Same(copy.transform.GetChild(0).gameObject, copy.inside);
        Assert.Same(outside, copy.outside);
        Assert.Equal(7, copy.count);
        Assert.Equal(3, copy.Secret);
        Assert.NotSame(h.steps, copy.steps);
        Assert.Same(copy.inside, copy.steps[0].target);
        Assert.NotSame(h.grid, copy.grid);
        Assert.Equal((2, 3), (copy.grid.GetLength(0), copy.grid.GetLength(1)));
        Assert.Equal((copy.inside, outside, null), (copy.grid[1, 2], copy.grid[0, 1], copy.grid[1, 1]));
        Assert.True(copy.isActiveAndEnabled);

        copy.onUse.Invoke();
        Assert.Equal((1, 0, 7), (copy.used, h.used, h.count));
        copy.onUse.RemoveAllListeners();
        // RemoveAllListeners clears only run-time listeners, so the persistent call is still
        // counted.
        Assert.Equal(1, copy.onUse.GetPersistentEventCount());
    }

    [Fact]
    public void Finds_work_by_type_path_and_tag_in_document_order()
    {
        using var host = new HeadlessHost();
        var a = new GameObject("A");
        var b = new GameObject("B") { tag = "Player" };
        b.transform.SetParent(a.transform);
        Holder first = b.AddComponent<Holder>();
        var hidden = new GameObject("Hidden");
        hidden.SetActive(false);
        Holder second = hidden.AddComponent<Holder>();

        Assert.Same(first, EngineObject.FindObjectOfType<Counter>());
        Assert.Equal(new[] { first }, EngineObject.FindObjectsOfType<Holder>());
        Assert.Equal(new[] { first, second }, EngineObject.FindObjectsOfType<Holder>(includeInactive: true));
        // The list starts with two stale entries to show that the search replaces the contents and
        // does not append.
        var found = new List<Holder> { second, second };
        EngineObject.FindObjectsOfType(found);
        Assert.Equal(new[] { first }, found);
        Assert.Same(b, GameObject.Find("/A/B"));
        Assert.Same(b, GameObject.Find("B"));
        // A leading slash starts at the roots, and B is a child of A.
        Assert.Null(GameObject.Find("/B"));
        Assert.Null(GameObject.Find("Hidden"));
        Assert.Same(b, GameObject.FindWithTag("Player"));
        Assert.Same(first, a.GetComponentInChildren<Counter>());
        Assert.Same(first, b.GetComponentInParent<Holder>());
    }
}
