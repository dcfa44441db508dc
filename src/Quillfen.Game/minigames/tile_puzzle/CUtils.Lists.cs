using System.Globalization;
using System.Numerics;
using Quillfen.Engine.Physics;

/// <summary>The tile puzzle template's generic list, array and random helpers.</summary>
public static partial class CUtils
{
    /// <summary>The pieces of a text cut at <paramref name="split"/>, empty pieces skipped, each read as a <typeparamref name="T"/> (a bad piece is the caller's error).</summary>
    public static List<T> BuildListFromString<T>(string? values, char split)
    {
        var list = new List<T>();
        if (string.IsNullOrEmpty(values)) return list;
        foreach (string piece in values.Split(split))
        {
            if (piece.Length == 0) continue;
            list.Add((T)Convert.ChangeType(piece, typeof(T), CultureInfo.InvariantCulture));
        }
        return list;
    }

    /// <summary>The runs of items between separators (<paramref name="split"/> true), separators dropped, no empty runs.</summary>
    public static List<List<T>> Split<T>(List<T> source, Func<T, bool> split) => Runs(source, item => !split(item));

    /// <summary>The runs of consecutive items that <paramref name="take"/> keeps.</summary>
    public static List<List<T>> GetArrList<T>(List<T> source, Func<T, bool> take) => Runs(source, take);

    private static List<List<T>> Runs<T>(List<T> source, Func<T, bool> keep)
    {
        var runs = new List<List<T>>();
        List<T>? run = null;
        foreach (T item in source)
        {
            if (!keep(item))
            {
                run = null;
                continue;
            }
            if (run is null)
            {
                run = new List<T>();
                runs.Add(run);
            }
            run.Add(item);
        }
        return runs;
    }

    /// <summary>For each collider overlapping the circle on the given layers, in the order the physics reports them, its <typeparamref name="T"/> (or an empty entry).</summary>
    public static List<T?> GetObjectInRange<T>(Vector3 position, float radius, int layerMask) where T : class
    {
        var found = new List<T?>();
        foreach (Collider2D c in Physics2D.OverlapCircleAll(new Vector2(position.X, position.Y), radius, layerMask))
            found.Add(c.GetComponent<T>());
        return found;
    }

    /// <summary>An element at a uniform random index; the array must not be empty.</summary>
    public static T GetRandom<T>(T[] arr) => arr[Random.Range(0, arr.Length)];

    /// <summary>A uniformly random order, in place (Fisher–Yates: each order equally likely).</summary>
    public static void Shuffle<T>(T[] arr)
    {
        for (int i = arr.Length - 1; i > 0; i--)
        {
            int j = Random.Range(0, i + 1);
            (arr[i], arr[j]) = (arr[j], arr[i]);
        }
    }

    /// <summary>Exchanges the caller's two values.</summary>
    public static void Swap<T>(ref T lhs, ref T rhs) => (lhs, rhs) = (rhs, lhs);

    public static List<T> ToList<T>(T obj) => [obj];
}
