/*
 * Converts a C# value to scalar or sequence nodes by its runtime type, going into collections item
 * by item, and throws for types that have no node form.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;

namespace Quillfen.Engine.Scenes;

/// <summary>Turns template arguments given by code into the nodes a template substitutes.</summary>
internal static class CodeValues
{
    /// <summary>
    /// The order of the arms matters: a string is also an IEnumerable and would otherwise become a
    /// list of characters.
    /// </summary>
    public static SceneNode ToNode(object? value, SourceMark at) => value switch
    {
        null => new SceneScalar(at, "~"),
        SceneNode node => node,
        // Quoted, so text stays text (never null, never a parameter).
        string s => new SceneScalar(at, s, plain: false),
        bool b => new SceneScalar(at, b ? "true" : "false"),
        Enum e => new SceneScalar(at, e.ToString()),
        Color c => new SceneScalar(at, c.ToHex(), plain: false),
        Vector2 v => Seq(at, v.X, v.Y),
        Vector3 v => Seq(at, v.X, v.Y, v.Z),
        IFormattable f when value.GetType().IsPrimitive || value is decimal => new SceneScalar(at, f.ToString(null, CultureInfo.InvariantCulture)),
        IEnumerable items => new SceneSeq(at, items.Cast<object?>().Select(i => ToNode(i, at))),
        _ => throw new ArgumentException($"a template argument cannot be a {value.GetType().Name}"),
    };

    /// <summary>
    /// The invariant culture keeps a decimal comma out, and "R" writes digits that parse back to
    /// the same float.
    /// </summary>
    private static SceneSeq Seq(SourceMark at, params float[] items)
        => new(at, items.Select(f => (SceneNode)new SceneScalar(at, f.ToString("R", CultureInfo.InvariantCulture))));
}
