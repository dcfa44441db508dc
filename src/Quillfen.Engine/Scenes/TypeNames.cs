using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Quillfen.Engine.Scenes;

/// <summary>
/// The public, concrete, non-generic types of an assembly by simple and by full name, read from its metadata
/// without loading any of them (once per assembly and process); <see cref="Take"/> loads those of one name, once
/// for each catalog. Not thread-safe (the catalog locks).
/// </summary>
internal sealed class TypeNames
{
    // Simple and full names to the full names of the types they name, per assembly; null when its file cannot be read.
    private static readonly ConcurrentDictionary<Assembly, Lazy<Dictionary<string, List<string>>?>> Read = new();

    private readonly Assembly _assembly;
    private readonly Dictionary<string, List<string>> _byName;
    private readonly HashSet<string> _asked = new(StringComparer.Ordinal);
    private readonly HashSet<string> _taken = new(StringComparer.Ordinal);

    private TypeNames(Assembly assembly, Dictionary<string, List<string>> byName) => (_assembly, _byName) = (assembly, byName);

    /// <summary>The names of <paramref name="assembly"/>'s types, or null when its file cannot be read.</summary>
    public static TypeNames? Of(Assembly assembly)
        => Read.GetOrAdd(assembly, static a => new Lazy<Dictionary<string, List<string>>?>(() => ReadNames(a))).Value is { } byName
            ? new TypeNames(assembly, byName)
            : null;

    /// <summary>The types <paramref name="name"/> names that are not taken yet, loaded; none the next time.</summary>
    public List<Type> Take(string name)
    {
        var types = new List<Type>();
        if (!_asked.Add(name) || !_byName.TryGetValue(name, out List<string>? fullNames)) return types;
        foreach (string fullName in fullNames)
            // A type named by its simple name and then by its full name (or the other way round) is taken once.
            if (_taken.Add(fullName) && _assembly.GetType(fullName, throwOnError: false) is { } type) types.Add(type);
        return types;
    }

    private static Dictionary<string, List<string>>? ReadNames(Assembly assembly)
    {
        string file = assembly.IsDynamic ? "" : assembly.Location;
        if (file.Length == 0 || !File.Exists(file)) return null;
        try
        {
            using var stream = File.OpenRead(file);
            using var pe = new PEReader(stream);
            if (!pe.HasMetadata) return null;
            MetadataReader reader = pe.GetMetadataReader();
            var byName = new Dictionary<string, List<string>>(StringComparer.Ordinal);
            foreach (TypeDefinitionHandle handle in reader.TypeDefinitions)
            {
                TypeDefinition type = reader.GetTypeDefinition(handle);
                if ((type.Attributes & (TypeAttributes.Abstract | TypeAttributes.Interface)) != 0 || type.GetGenericParameters().Count > 0) continue;
                if (FullName(reader, type) is not { } fullName) continue;
                Index(byName, reader.GetString(type.Name), fullName);
                Index(byName, fullName, fullName);
            }
            return byName;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or BadImageFormatException)
        {
            return null;
        }
    }

    private static void Index(Dictionary<string, List<string>> byName, string name, string fullName)
    {
        if (!byName.TryGetValue(name, out List<string>? list)) byName[name] = list = new List<string>(1);
        list.Add(fullName);
    }

    /// <summary>"Namespace.Name", "Namespace.Outer+Name" for a nested type; null for a type not visible outside its assembly.</summary>
    private static string? FullName(MetadataReader reader, TypeDefinition type)
    {
        TypeAttributes visibility = type.Attributes & TypeAttributes.VisibilityMask;
        string name = reader.GetString(type.Name);
        if (visibility == TypeAttributes.Public)
            return type.Namespace.IsNil ? name : reader.GetString(type.Namespace) + "." + name;
        if (visibility != TypeAttributes.NestedPublic) return null;
        TypeDefinition outer = reader.GetTypeDefinition(type.GetDeclaringType());
        // A nested type's outer types may be generic or abstract; only their visibility counts.
        return FullName(reader, outer) is { } outerName ? outerName + "+" + name : null;
    }
}
