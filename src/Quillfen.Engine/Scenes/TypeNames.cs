using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Quillfen.Engine.Scenes;

/// <summary>
/// The public, concrete, non-generic types of an assembly by simple and by full name, read from its metadata without
/// loading any of them; <see cref="Take"/> loads those of one name, once. Not thread-safe (the catalog locks).
/// </summary>
internal sealed class TypeNames
{
    private readonly Assembly _assembly;
    // Simple and full names to the full names of the types they name.
    private readonly Dictionary<string, List<string>> _byName = new(StringComparer.Ordinal);
    private readonly HashSet<string> _taken = new(StringComparer.Ordinal);

    private TypeNames(Assembly assembly) => _assembly = assembly;

    /// <summary>The names of <paramref name="assembly"/>'s types, or null when its file cannot be read.</summary>
    public static TypeNames? Of(Assembly assembly)
    {
        string file = assembly.IsDynamic ? "" : assembly.Location;
        if (file.Length == 0 || !File.Exists(file)) return null;
        try
        {
            using var stream = File.OpenRead(file);
            using var pe = new PEReader(stream);
            if (!pe.HasMetadata) return null;
            var names = new TypeNames(assembly);
            names.Read(pe.GetMetadataReader());
            return names;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or BadImageFormatException)
        {
            return null;
        }
    }

    /// <summary>The types <paramref name="name"/> names that are not taken yet, loaded; none the next time.</summary>
    public List<Type> Take(string name)
    {
        var types = new List<Type>();
        if (!_byName.Remove(name, out List<string>? fullNames)) return types;
        foreach (string fullName in fullNames)
            // A type named by its simple name and then by its full name (or the other way round) is taken once.
            if (_taken.Add(fullName) && _assembly.GetType(fullName, throwOnError: false) is { } type) types.Add(type);
        return types;
    }

    private void Read(MetadataReader reader)
    {
        foreach (TypeDefinitionHandle handle in reader.TypeDefinitions)
        {
            TypeDefinition type = reader.GetTypeDefinition(handle);
            if ((type.Attributes & (TypeAttributes.Abstract | TypeAttributes.Interface)) != 0 || type.GetGenericParameters().Count > 0) continue;
            if (FullName(reader, type) is not { } fullName) continue;
            Index(reader.GetString(type.Name), fullName);
            Index(fullName, fullName);
        }
    }

    private void Index(string name, string fullName)
    {
        if (!_byName.TryGetValue(name, out List<string>? list)) _byName[name] = list = new List<string>(1);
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
