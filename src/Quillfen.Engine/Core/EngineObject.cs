namespace Quillfen.Engine;

/// <summary>
/// Base of everything that lives in a scene. A destroyed object compares equal to null and is false in a
/// condition, so callbacks that arrive after their scene was replaced can test <c>if (obj == null)</c>.
/// Use <c>is null</c> only where a real null reference is meant.
/// </summary>
public abstract class EngineObject
{
    private string _name = "";

    /// <summary>True once the object has been destroyed (at the end of the frame of its Destroy call); game code compares with null.</summary>
    internal bool IsDestroyed { get; set; }

    public virtual string name
    {
        get => _name;
        set => _name = value ?? "";
    }

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aNull = a is null || a.IsDestroyed;
        bool bNull = b is null || b.IsDestroyed;
        if (aNull || bNull) return aNull && bNull;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? o) => o is not null && !o.IsDestroyed;

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public override string ToString() => $"{_name} ({GetType().Name})";

    /// <summary>
    /// Destroys a game object (with its children) or a component at the end of the current frame, or after
    /// <paramref name="delay"/> scaled seconds. Destroying an already destroyed or null object does nothing.
    /// </summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (!obj) return;
        Runtime.Current.Destroy(obj!, delay);
    }

    /// <summary>Keeps a root object (or the root of the given object) alive across single scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject? obj)
    {
        if (!obj) return;
        GameObject go = obj switch
        {
            GameObject g => g,
            Component c => c.gameObject,
            _ => throw new ArgumentException("only game objects and components can survive scene loads"),
        };
        Runtime.Current.Scenes.MoveToPersistent(go.transform.root.gameObject);
    }

    /// <summary>Clones <paramref name="original"/> with its children and components.</summary>
    /// <remarks>
    /// References among the clone's own objects and components are remapped to the clone; references outside it
    /// are kept. The clone goes under <paramref name="parent"/> (or into the active scene) and, if active, gets
    /// Awake and OnEnable at once and Start before its first Update.
    /// </remarks>
    public static T Instantiate<T>(T original, Transform? parent = null, bool worldPositionStays = false)
        where T : EngineObject
    {
        ArgumentNullException.ThrowIfNull(original);
        return Runtime.Current.Instantiate(original, parent, worldPositionStays);
    }

    /// <summary>Clones <paramref name="original"/> and places the clone at a world position.</summary>
    public static T Instantiate<T>(T original, System.Numerics.Vector3 position, Transform? parent = null)
        where T : EngineObject
    {
        T clone = Instantiate(original, parent, false);
        GameObject go = clone as GameObject ?? ((Component)(object)clone).gameObject;
        go.transform.position = position;
        return clone;
    }

    /// <summary>The first component of type <typeparamref name="T"/> in document order over the loaded scenes.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class
        => Runtime.Current.Scenes.FindFirst<T>(includeInactive);

    /// <summary>Every component of type <typeparamref name="T"/> (abstract bases and interfaces too), in document order.</summary>
    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class
        => Runtime.Current.Scenes.FindAll<T>(includeInactive);

    /// <summary>Fills <paramref name="results"/> (cleared first) as <see cref="FindObjectsOfType{T}(bool)"/> would, allocating nothing once the list has grown.</summary>
    public static void FindObjectsOfType<T>(List<T> results, bool includeInactive = false) where T : class
        => Runtime.Current.Scenes.FindAll(results, includeInactive);
}
