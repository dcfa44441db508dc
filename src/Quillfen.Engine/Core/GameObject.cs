namespace Quillfen.Engine;

/// <summary>
/// A scene object: a name, tag and layer, an active flag, a <see cref="Transform"/> (always the first component)
/// and an ordered list of components. The hierarchy (parent, children, sibling index) is kept by the transform.
/// </summary>
public sealed class GameObject : EngineObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = new();
    private Transform _transform;
    private bool _activeSelf = true;

    /// <summary>Creates an active object in the scene being built, else in the active scene.</summary>
    public GameObject(string name = "New Game Object")
    {
        this.name = name;
        _transform = new Transform();
        _transform.Attach(this);
        _components.Add(_transform);
        Runtime.Current.Scenes.AdoptNew(this);
    }

    public GameObject(string name, params Type[] components) : this(name)
    {
        foreach (Type t in components) AddComponent(t);
    }

    public string tag { get; set; } = Untagged;

    public int layer { get; set; }

    public Transform transform => _transform;

    public Scene scene { get; internal set; } = null!;

    /// <summary>The object's own active flag.</summary>
    public bool activeSelf => _activeSelf;

    /// <summary>True when this object and all its parents are active.</summary>
    public bool activeInHierarchy { get; internal set; }

    internal List<Component> Components => _components;

    /// <summary>
    /// Set while the object's OnDisable/OnDestroy run, so a second destroy does not start over; an OnDisable that
    /// reacts to a player switching the object off reads it to ignore its object's (or its scene's) destruction.
    /// </summary>
    public bool Dying { get; internal set; }

    public bool CompareTag(string t) => tag == t;

    /// <summary>Activates or deactivates the object; OnEnable/OnDisable cascade to the children it affects.</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        _activeSelf = value;
        Runtime.Current.Lifecycle.RefreshActivation(this);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    /// <summary>
    /// Adds a component. Adding a <see cref="Transform"/> subtype (a rect transform) replaces the object's transform
    /// and keeps its parent, children and local pose. On an active object in a running scene the new behaviour gets
    /// Awake and OnEnable at once.
    /// </summary>
    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a concrete component type", nameof(type));
        var component = (Component)Activator.CreateInstance(type)!;
        Runtime.Current.ComponentsVersion++;
        if (component is Transform replacement)
        {
            if (type == _transform.GetType()) return _transform;
            replacement.AdoptFrom(_transform);
            replacement.Attach(this);
            _components[0] = replacement;
            _transform = replacement;
            return replacement;
        }
        component.Attach(this);
        _components.Add(component);
        Runtime.Current.Lifecycle.ComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (Component c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (Component c in _components)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list.ToArray();
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) without allocating a new array.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        foreach (Component c in _components)
            if (c is T t && !c.IsDestroyed) results.Add(t);
    }

    /// <summary>This object first, then its children depth-first; inactive objects are skipped unless asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        T? own = GetComponent<T>();
        if (own is not null) return own;
        foreach (Transform child in _transform.Children)
        {
            GameObject go = child.gameObject;
            if (!includeInactive && !go.activeSelf) continue;
            T? found = go.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return Array.Empty<T>();
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    internal void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !_activeSelf) return;
        foreach (Component c in _components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        foreach (Transform child in _transform.Children)
            child.gameObject.CollectInChildren(list, includeInactive);
    }

    /// <summary>This object first, then its parents up to the root.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (Transform? t = _transform; t is not null; t = t.parent)
        {
            GameObject go = t.gameObject;
            if (!includeInactive && !go.activeInHierarchy) continue;
            T? found = go.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    internal void RemoveComponent(Component c)
    {
        _components.Remove(c);
        Runtime.Current.ComponentsVersion++;
    }

    /// <summary>
    /// Finds an active object by name, or by a path of names separated by '/' (a leading '/' anchors it at a root).
    /// </summary>
    public static GameObject? Find(string nameOrPath) => Runtime.Current.Scenes.FindByPath(nameOrPath, includeInactive: false);

    /// <summary>The first active object with the tag, in document order.</summary>
    public static GameObject? FindWithTag(string tag) => Runtime.Current.Scenes.FindWithTag(tag);

    public static GameObject[] FindGameObjectsWithTag(string tag) => Runtime.Current.Scenes.FindAllWithTag(tag);
}
