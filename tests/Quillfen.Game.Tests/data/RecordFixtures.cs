using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillfen.Game.Tests.Data;

/// <summary>
/// Walks a saved record's members by reflection, independent of the serialiser: fills every stored member with a
/// value that differs from its default, and compares two records member by member.
/// </summary>
public static class RecordFixtures
{
    /// <summary>The stored members in declaration order: public fields, or public read-write properties.</summary>
    public static IEnumerable<(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)> Members(Type type)
    {
        foreach (FieldInfo f in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (f.GetCustomAttribute<JsonIgnoreAttribute>() == null) yield return (f.Name, f.FieldType, f.GetValue, f.SetValue);
        foreach (PropertyInfo p in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
            if (p.CanRead && p.CanWrite) yield return (p.Name, p.PropertyType, p.GetValue, p.SetValue);
    }

    /// <summary>A record whose stored members hold distinct values (numbers and texts unlike any default); arrays and lists get three entries.</summary>
    public static T Filled<T>() where T : new() => (T)Fill(typeof(T), new Counter());

    public static void AssertEqual(object expected, object actual, string path = "")
    {
        Type type = expected.GetType();
        Assert.Equal(type, actual.GetType());
        if (IsLeaf(type))
        {
            Assert.True(Equals(expected, actual), $"{path}: expected {expected}, was {actual}");
            return;
        }
        if (expected is IList list)
        {
            var other = (IList)actual;
            Assert.True(list.Count == other.Count, $"{path}: expected {list.Count} entries, was {other.Count}");
            for (int i = 0; i < list.Count; i++) AssertEqual(list[i]!, other[i]!, $"{path}[{i}]");
            return;
        }
        foreach (var member in Members(type))
            AssertEqual(member.Get(expected)!, member.Get(actual)!, $"{path}.{member.Name}");
    }

    /// <summary>The top-level keys of a JSON object, in the order the text holds them.</summary>
    public static string[] Keys(string json)
    {
        using JsonDocument doc = JsonDocument.Parse(json);
        return doc.RootElement.EnumerateObject().Select(p => p.Name).ToArray();
    }

    private sealed class Counter
    {
        public int Next;
    }

    private static bool IsLeaf(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    private static object Fill(Type type, Counter counter)
    {
        int n = ++counter.Next;
        if (type == typeof(int)) return 1000 + n;
        if (type == typeof(float)) return n + 0.25f;
        if (type == typeof(bool)) return true;
        if (type == typeof(string)) return "s" + n;
        if (type.IsEnum) return Enum.GetValues(type).GetValue(1)!;
        if (type.IsArray)
        {
            Type element = type.GetElementType()!;
            var array = Array.CreateInstance(element, 3);
            for (int i = 0; i < 3; i++) array.SetValue(Fill(element, counter), i);
            return array;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            for (int i = 0; i < 3; i++) list.Add(Fill(type.GetGenericArguments()[0], counter));
            return list;
        }
        object record = Activator.CreateInstance(type)!;
        foreach (var member in Members(type)) member.Set(record, Fill(member.Type, counter));
        return record;
    }
}
