using System.Reflection;

namespace Quillfen.Engine.Scenes;

/// <summary>
/// The component types scene files may name, and the short keys of the built-in ones. Only what is registered
/// here resolves, so a scene (a downloaded one too) can put together compiled-in types but never bring code.
/// </summary>
/// <remarks>
/// The engine's own public components are registered from the start; the game registers its assembly once at
/// start-up (<c>ComponentCatalog.Current.RegisterAssembly(typeof(SomeGameComponent).Assembly)</c>). A type is
/// found by its simple name, or by its full name where two registered types share a simple name; where one of them is
/// the base of all the others (a level's own variant of a common component), the simple name means the base.
/// An assembly's types are looked at by need: registering it reads only the names of its public types, and a type
/// is loaded and checked the first time a scene names it, so start-up does not load the thousands a game holds.
/// </remarks>
public sealed class ComponentCatalog : IRuntimeService
{
    private readonly object _gate = new();
    private readonly Dictionary<string, Type> _byFullName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<Type>> _bySimpleName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ShortForm> _shortForms = new(StringComparer.Ordinal);
    // Assemblies registered whose types are not all looked at yet, their names being read on the thread pool.
    private readonly List<(Assembly Assembly, Task<TypeNames?> Names)> _pending = new();

    public ComponentCatalog()
    {
        RegisterAssembly(typeof(Component).Assembly);
        EngineShortForms.AddTo(this);
    }

    public static ComponentCatalog Current => Runtime.Current.Service<ComponentCatalog>();

    public void Attach(Runtime runtime) { }

    public void Register<T>() where T : Component => Register(typeof(T));

    public void Register(Type type)
    {
        if (!IsComponentType(type)) throw new ArgumentException($"{type.FullName} is not a concrete public component type", nameof(type));
        lock (_gate) Add(type);
    }

    private void Add(Type type)
    {
        if (!_byFullName.TryAdd(type.FullName!, type)) return;
        if (!_bySimpleName.TryGetValue(type.Name, out List<Type>? list)) _bySimpleName[type.Name] = list = new List<Type>();
        list.Add(type);
    }

    /// <summary>
    /// Registers every public concrete component type of an assembly, each as a scene first names it; the names are
    /// read meanwhile, so registering costs the caller nothing.
    /// </summary>
    public void RegisterAssembly(Assembly assembly)
    {
        lock (_gate) _pending.Add((assembly, Task.Run(() => TypeNames.Of(assembly))));
    }

    /// <summary>
    /// Lets object entries say <paramref name="key"/> for a component of <paramref name="typeName"/> (a registered
    /// type's name; it may be registered later). <paramref name="map"/> turns the entry's value into the map of
    /// member names and values to set (abbreviations, a lone scalar); without it the value must be that map.
    /// </summary>
    public void AddShortForm(string key, string typeName, Func<SceneNode?, SceneNode?>? map = null)
    {
        if (key.Length == 0 || !char.IsLower(key[0]) || ObjectKeys.IsReserved(key))
            throw new ArgumentException($"'{key}' cannot be a short key: it must start in lower case and not be an object key", nameof(key));
        lock (_gate) _shortForms[key] = new ShortForm(key, typeName, map);
    }

    internal ShortForm? FindShortForm(string key)
    {
        lock (_gate) return _shortForms.GetValueOrDefault(key);
    }

    /// <summary>The registered type of that name, or null with the reason in <paramref name="error"/>.</summary>
    internal Type? Resolve(string name, out string error)
    {
        error = "";
        lock (_gate)
        {
            // Every type that name may mean, before choosing: a simple name may be shared across assemblies.
            for (int i = 0; i < _pending.Count; i++)
            {
                (Assembly assembly, Task<TypeNames?> reading) = _pending[i];
                if (reading.GetAwaiter().GetResult() is { } names)
                {
                    foreach (Type t in names.Take(name))
                        if (IsComponentType(t)) Add(t);
                    continue;
                }
                // No file to read the names from: every type now.
                foreach (Type t in assembly.GetExportedTypes())
                    if (IsComponentType(t)) Add(t);
                _pending.RemoveAt(i--);
            }
            if (_byFullName.TryGetValue(name, out Type? exact)) return exact;
            if (_bySimpleName.TryGetValue(name, out List<Type>? list))
            {
                if (list.Count == 1) return list[0];
                if (list.Find(b => list.TrueForAll(t => t == b || t.IsSubclassOf(b))) is { } common) return common;
                error = $"'{name}' is ambiguous: write one of {string.Join(", ", list.Select(t => t.FullName))}";
                return null;
            }
        }
        error = $"unknown component type '{name}'";
        return null;
    }

    private static bool IsComponentType(Type t)
        => (t.IsPublic || t.IsNestedPublic) && typeof(Component).IsAssignableFrom(t) && !t.IsAbstract && !t.IsGenericTypeDefinition
           && t.GetConstructor(Type.EmptyTypes) is not null;
}

/// <summary>A short key of an object entry ("image:", "camera:") for a component type, with an optional value mapper.</summary>
internal sealed record ShortForm(string Key, string TypeName, Func<SceneNode?, SceneNode?>? Map);
