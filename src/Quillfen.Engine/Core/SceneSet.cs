namespace Quillfen.Engine;

/// <summary>
/// The runtime's scenes: the registry of named scene sources, the loaded scenes in load order, the scene of
/// objects that survive single loads, and the hierarchy bookkeeping (roots, sibling lists, document order).
/// </summary>
/// <remarks>
/// Document order, used by every find, is: loaded scenes in load order, then the survive-load scene; within a
/// scene, roots in order, each object before its children, children in sibling order.
/// </remarks>
public sealed partial class SceneSet
{
    public const string PersistentSceneName = "DontDestroyOnLoad";

    private readonly Runtime _runtime;
    private readonly Dictionary<string, ISceneSource> _registry = new(StringComparer.Ordinal);
    private readonly List<Scene> _loaded = new();
    private readonly Scene _templates;
    private int _lastHandle;
    private Scene? _persistent;
    private Scene? _building;
    private Scene _active;

    internal SceneSet(Runtime runtime)
    {
        _runtime = runtime;
        _templates = NewScene("Templates", SceneKind.Templates);
        _active = NewScene("Untitled");
        _loaded.Add(_active);
    }

    public event Action<Scene, LoadSceneMode>? SceneLoaded;
    public event Action<Scene>? SceneUnloaded;
    public event Action<Scene, Scene>? ActiveSceneChanged;

    /// <summary>
    /// Raised once a scene has been read and checked ahead of its build, on the thread that prepared it (a load
    /// thread for an async load), so that a host can start on what the scene shows. Handlers must be thread-safe.
    /// </summary>
    public event Action<ISceneSource>? ScenePrepared;

    public Scene ActiveScene => _active;

    /// <summary>Regular loaded scenes in load order (the survive-load scene is not among them).</summary>
    public IReadOnlyList<Scene> Loaded => _loaded;

    public IEnumerable<string> RegisteredNames => _registry.Keys;

    public void Register(ISceneSource source)
    {
        if (_registry.ContainsKey(source.Name))
            Debug.LogWarning($"[SceneSet] scene \"{source.Name}\" registered twice; the later one wins");
        _registry[source.Name] = source;
    }

    public void Register(string name, Action build) => Register(new CodeScene(name, build));

    public bool IsRegistered(string name) => _registry.ContainsKey(name);

    /// <summary>
    /// Reads and checks a registered scene ahead of its load (safe on a worker: a source keeps what it read, and the
    /// load only builds). A fault is thrown here and met again, and reported, when the scene loads.
    /// </summary>
    public void Prepare(string name) => PrepareNow(_registry[name]);

    private void PrepareNow(ISceneSource source)
    {
        source.Prepare();
        if (ScenePrepared is { } prepared) _runtime.Guard(source, prepared);
    }

    public Scene? GetSceneByName(string name)
    {
        foreach (Scene s in _loaded)
            if (s.name == name) return s;
        return _persistent is not null && _persistent.name == name ? _persistent : null;
    }

    public bool SetActiveScene(Scene scene)
    {
        if (!scene.isLoaded || scene.Kind != SceneKind.Regular) return false;
        if (ReferenceEquals(scene, _active)) return true;
        Scene previous = _active;
        _active = scene;
        Raise(ActiveSceneChanged, previous, scene);
        return true;
    }

    /// <summary>
    /// Creates objects that never run, to be cloned later with Instantiate (templates built by code or files).
    /// Root objects created inside <paramref name="build"/> go into the template store.
    /// </summary>
    public T BuildTemplate<T>(Func<T> build)
    {
        Scene? previous = _building;
        _building = _templates;
        try { return build(); }
        finally { _building = previous; }
    }

    /// <summary>
    /// Builds a registered scene's objects into the template store, where nothing runs, and gives their roots: for
    /// tools that read what a scene holds (its labels and boxes) without playing it. A fault in the scene is thrown.
    /// </summary>
    public IReadOnlyList<GameObject> BuildInert(string name)
    {
        ISceneSource source = _registry[name];
        source.Prepare();
        int first = _templates.Roots.Count;
        BuildTemplate(() =>
        {
            source.Build();
            return 0;
        });
        return [.. _templates.Roots.Skip(first).Select(t => t.gameObject)];
    }

    // ---- hierarchy bookkeeping -------------------------------------------------------------------------

    internal void AdoptNew(GameObject go)
    {
        Scene scene = SceneForNewObjects;
        go.scene = scene;
        scene.Roots.Add(go.transform);
        go.activeInHierarchy = go.activeSelf;
    }

    internal List<Transform> SiblingList(Transform t) => t.parent?.Children ?? t.gameObject.scene.Roots;

    internal void Reparent(Transform t, Transform? newParent)
    {
        Transform? oldParent = t.parent;
        SiblingList(t).Remove(t);
        t.SetParentRaw(newParent);
        Scene target = newParent?.gameObject.scene ?? t.gameObject.scene;
        if (newParent is null) target.Roots.Add(t);
        else newParent.Children.Add(t);
        if (!ReferenceEquals(target, t.gameObject.scene)) SetSceneOfSubtree(t, target);
        oldParent?.OnChildrenChanged();
        newParent?.OnChildrenChanged();
    }

    /// <summary>Moves a root object (and its subtree) to another scene, as the last root.</summary>
    /// <summary>Moves an object (and its subtree) to another scene as its last root; what becomes live wakes.</summary>
    internal void MoveRoot(GameObject root, Scene target)
    {
        Transform t = root.transform;
        if (t.parent is not null) t.SetParent(null, true);
        if (ReferenceEquals(root.scene, target)) return;
        root.scene.Roots.Remove(t);
        target.Roots.Add(t);
        SetSceneOfSubtree(t, target);
        _runtime.Lifecycle.ActivateSubtree(root);
    }

    /// <summary>Where an object made now goes: the scene being built, else the active scene.</summary>
    internal Scene SceneForNewObjects => _building ?? _active;

    internal void MoveToPersistent(GameObject root)
    {
        _persistent ??= NewScene(PersistentSceneName, SceneKind.Persistent);
        MoveRoot(root, _persistent);
    }

    // Handles count up within the run, so a reset numbers its scenes afresh.
    private Scene NewScene(string name, SceneKind kind = SceneKind.Regular) => new(++_lastHandle, name, kind) { isLoaded = true };

    private static void SetSceneOfSubtree(Transform t, Scene scene)
    {
        t.gameObject.scene = scene;
        foreach (Transform child in t.Children) SetSceneOfSubtree(child, scene);
    }

    // ---- finding in document order -----------------------------------------------------------------------

    // The loaded scenes, then the persistent one; counted and indexed so a search allocates nothing.
    private int DocumentSceneCount => _loaded.Count + (_persistent is null ? 0 : 1);

    private Scene DocumentScene(int index) => index < _loaded.Count ? _loaded[index] : _persistent!;

    internal T? FindFirst<T>(bool includeInactive) where T : class
    {
        for (int i = 0; i < DocumentSceneCount; i++)
            foreach (Transform root in DocumentScene(i).Roots)
            {
                T? found = root.gameObject.GetComponentInChildren<T>(includeInactive);
                if (found is not null) return found;
            }
        return null;
    }

    internal T[] FindAll<T>(bool includeInactive) where T : class
    {
        var list = new List<T>();
        FindAll(list, includeInactive);
        return list.ToArray();
    }

    internal void FindAll<T>(List<T> results, bool includeInactive) where T : class
    {
        results.Clear();
        for (int i = 0; i < DocumentSceneCount; i++)
            foreach (Transform root in DocumentScene(i).Roots)
                root.gameObject.CollectInChildren(results, includeInactive);
    }

    /// <summary>Every object in document order, for broadcasts.</summary>
    internal void CollectObjects(List<GameObject> result)
    {
        for (int i = 0; i < DocumentSceneCount; i++)
            foreach (Transform root in DocumentScene(i).Roots)
                CollectSubtree(root, result);
    }

    private static void CollectSubtree(Transform t, List<GameObject> result)
    {
        result.Add(t.gameObject);
        foreach (Transform child in t.Children) CollectSubtree(child, result);
    }

    internal GameObject? FindByPath(string path, bool includeInactive)
    {
        if (string.IsNullOrEmpty(path)) return null;
        bool anchored = path[0] == '/';
        string[] parts = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0) return null;
        for (int i = 0; i < DocumentSceneCount; i++)
            foreach (Transform root in DocumentScene(i).Roots)
            {
                GameObject? found = anchored
                    ? (root.name == parts[0] ? Descend(root, parts, 1, includeInactive) : null)
                    : FindAnywhere(root, parts, includeInactive);
                if (found is not null) return found;
            }
        return null;
    }

    private static GameObject? FindAnywhere(Transform t, string[] parts, bool includeInactive)
    {
        if (!includeInactive && !t.gameObject.activeSelf) return null;
        if (t.name == parts[0])
        {
            GameObject? hit = Descend(t, parts, 1, includeInactive);
            if (hit is not null) return hit;
        }
        foreach (Transform child in t.Children)
        {
            GameObject? hit = FindAnywhere(child, parts, includeInactive);
            if (hit is not null) return hit;
        }
        return null;
    }

    private static GameObject? Descend(Transform t, string[] parts, int index, bool includeInactive)
    {
        if (!includeInactive && !t.gameObject.activeSelf) return null;
        if (index == parts.Length) return includeInactive || t.gameObject.activeInHierarchy ? t.gameObject : null;
        foreach (Transform child in t.Children)
            if (child.name == parts[index])
            {
                GameObject? hit = Descend(child, parts, index + 1, includeInactive);
                if (hit is not null) return hit;
            }
        return null;
    }

    internal GameObject? FindWithTag(string tag)
    {
        for (int i = 0; i < DocumentSceneCount; i++)
            foreach (Transform root in DocumentScene(i).Roots)
            {
                GameObject? hit = FindTag(root, tag);
                if (hit is not null) return hit;
            }
        return null;
    }

    private static GameObject? FindTag(Transform t, string tag)
    {
        if (!t.gameObject.activeSelf) return null;
        if (t.gameObject.tag == tag) return t.gameObject;
        foreach (Transform child in t.Children)
        {
            GameObject? hit = FindTag(child, tag);
            if (hit is not null) return hit;
        }
        return null;
    }

    internal GameObject[] FindAllWithTag(string tag)
    {
        var all = new List<GameObject>();
        CollectObjects(all);
        return all.Where(g => g.activeInHierarchy && g.tag == tag).ToArray();
    }

    private void Raise<TA, TB>(Action<TA, TB>? handler, TA a, TB b)
    {
        if (handler is null) return;
        _runtime.Guard(() => handler(a, b));
    }
}
