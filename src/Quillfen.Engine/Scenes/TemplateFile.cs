using System.Text;
using System.Text.RegularExpressions;

namespace Quillfen.Engine.Scenes;

/// <summary>
/// A template file: its parameters with their defaults, the object entries it adds and the records it appends.
/// A use binds arguments to the parameters and substitutes them into a copy of the body: a plain scalar
/// <c>$name</c> (or <c>$name.key</c>) becomes the argument's node, <c>{name}</c> inside any text becomes
/// the argument's text, a map <c>{ if: $name, then: A, else: B }</c> becomes A when the argument is given, else B
/// (or nothing: the entry or list item holding it is left out), and a list entry with <c>each: $list</c> stands for
/// one copy of itself per item of the list.
/// </summary>
internal sealed partial class TemplateFile
{
    private TemplateFile(string name, SceneMap? parameters, SceneNode? objects, SceneNode? append)
    {
        Name = name;
        Parameters = parameters;
        Objects = objects;
        Append = append;
    }

    public string Name { get; }

    /// <summary>Parameter names with their defaults in declared order; a null default means the parameter is required.</summary>
    public SceneMap? Parameters { get; }

    public SceneNode? Objects { get; }

    public SceneNode? Append { get; }

    public static TemplateFile? Read(SceneNode? root, string name, SceneErrors errors)
    {
        if (root is null) return new TemplateFile(name, null, null, null);
        if (root is not SceneMap map)
        {
            errors.Add(root.Mark, $"template '{name}' must be a map with 'params', 'objects' and 'append'");
            return null;
        }
        SceneMap? parameters = null;
        foreach ((SceneScalar key, SceneNode value) in map.Entries)
        {
            switch (key.Value)
            {
                case "params" when value is SceneMap p:
                    parameters = p;
                    foreach (SceneScalar pk in p.Entries.Select(e => e.Key))
                        if (!Identifier().IsMatch(pk.Value)) errors.Add(pk.Mark, $"parameter name '{pk.Value}' must be a plain identifier");
                    break;
                case "params" when value is SceneScalar { IsNull: true }:
                    break;
                case "params":
                    errors.Add(value.Mark, "'params' must be a map of names to defaults (~ for a required one)");
                    break;
                case "objects" or "append":
                    break;
                default:
                    errors.Add(key.Mark, $"unknown template key '{key.Value}' (expected params, objects, append)");
                    break;
            }
        }
        return new TemplateFile(name, parameters, map["objects"], map["append"]);
    }

    /// <summary>
    /// The values of every parameter for one use: the arguments given, over the defaults (map defaults are merged
    /// key by key). Unknown or missing arguments are errors, reported at <paramref name="caller"/>'s place;
    /// when <paramref name="unboundAllowed"/>, a missing required parameter stands as an unbound placeholder.
    /// </summary>
    public Dictionary<string, SceneNode> Bind(IReadOnlyList<KeyValuePair<SceneScalar, SceneNode>> args, SourceMark at,
        SceneErrors errors, TemplateUse? caller, bool unboundAllowed)
    {
        var values = new Dictionary<string, SceneNode>(StringComparer.Ordinal);
        foreach ((SceneScalar key, SceneNode value) in args)
        {
            if (Parameters?[key.Value] is not { } fallback)
            {
                errors.Add(key.Mark, $"template '{Name}' has no parameter '{key.Value}'", caller);
                continue;
            }
            values[key.Value] = fallback is SceneMap defaults && defaults.Entries.Count > 0 && value is SceneMap given
                ? Merge(key.Value, defaults, given, errors, caller)
                : value;
        }
        foreach ((SceneScalar key, SceneNode fallback) in Parameters?.Entries ?? [])
        {
            if (values.ContainsKey(key.Value)) continue;
            if (fallback is not SceneScalar { IsNull: true })
            {
                values[key.Value] = fallback;
                continue;
            }
            if (!unboundAllowed) errors.Add(at, $"template '{Name}' needs parameter '{key.Value}'", caller);
            // Stands in for the value so the body reports nothing more about it.
            values[key.Value] = new SceneScalar(key.Mark, $"‹{key.Value}›") { IsUnbound = true };
        }
        return values;
    }

    private SceneMap Merge(string parameter, SceneMap defaults, SceneMap given, SceneErrors errors, TemplateUse? caller)
    {
        var merged = new List<KeyValuePair<SceneScalar, SceneNode>>();
        foreach (KeyValuePair<SceneScalar, SceneNode> d in defaults.Entries)
            merged.Add(given.Entries.FirstOrDefault(g => g.Key.Value == d.Key.Value) is { Key: not null } g ? g : d);
        foreach (SceneScalar key in given.Entries.Select(g => g.Key))
            if (defaults[key.Value] is null) errors.Add(key.Mark, $"parameter '{parameter}' of template '{Name}' has no key '{key.Value}'", caller);
        return new SceneMap(given.Mark, merged);
    }

    /// <summary>A copy of <paramref name="node"/> with the parameters substituted.</summary>
    public SceneNode? Substitute(SceneNode? node, Dictionary<string, SceneNode> values, SceneErrors errors, TemplateUse use)
        => node is null ? null : new Substitution(this, values, errors, use).Node(node);

    // Nodes never change once read, so the copy shares every part of the body that names no parameter: a level
    // expands its templates hundreds of times, mostly into the same few nodes.
    private sealed class Substitution(TemplateFile template, Dictionary<string, SceneNode> values, SceneErrors errors, TemplateUse use)
    {
        // Null: a choice that picked nothing, so the entry or item holding it is left out.
        public SceneNode? Node(SceneNode node) => node switch
        {
            SceneScalar s when Reference(s) is { } path => Lookup(path, s),
            SceneScalar s => Interpolate(s),
            SceneMap m when IsChoice(m) => Choose(m) is { } picked ? Node(picked) : null,
            SceneMap m => Map(m),
            SceneSeq q => Seq(q),
            _ => node,
        };

        private SceneMap Map(SceneMap m)
        {
            IReadOnlyList<KeyValuePair<SceneScalar, SceneNode>> entries = m.Entries;
            List<KeyValuePair<SceneScalar, SceneNode>>? copy = null;
            for (int i = 0; i < entries.Count; i++)
            {
                (SceneScalar key, SceneNode value) = entries[i];
                if (Node(value) is not { } newValue)
                {
                    copy ??= Started(entries, i);
                    continue;
                }
                SceneScalar newKey = Interpolate(key);
                if (copy is null && ReferenceEquals(newKey, key) && ReferenceEquals(newValue, value)) continue;
                copy ??= Started(entries, i);
                copy.Add(new(newKey, newValue));
            }
            return copy is null ? m : new SceneMap(m.Mark, copy);
        }

        private SceneSeq Seq(SceneSeq q)
        {
            IReadOnlyList<SceneNode> items = q.Items;
            List<SceneNode>? copy = null;
            for (int i = 0; i < items.Count; i++)
            {
                SceneNode item = items[i];
                IEnumerable<SceneNode>? several = Spread(item, out SceneNode? single);
                if (several is null && copy is null && ReferenceEquals(single, item)) continue;
                copy ??= Started(items, i);
                if (several is null) copy.Add(single!);
                else copy.AddRange(several);
            }
            return copy is null ? q : new SceneSeq(q.Mark, copy);
        }

        private IEnumerable<SceneNode> Items(SceneNode item) => Spread(item, out SceneNode? single) ?? [single!];

        // A "$list" standing as an item of a list is spliced into it, as is a list a choice picks; an "each:" entry
        // becomes one entry per item. Null when the item stays one item, <paramref name="single"/>.
        private IEnumerable<SceneNode>? Spread(SceneNode item, out SceneNode? single)
        {
            single = null;
            if (item is SceneMap m && IsChoice(m)) return Choose(m) is { } picked ? Items(picked) : [];
            if ((single = Node(item)) is null) return [];
            if (item is SceneMap && single is SceneMap map && map["each"] is { } each) return Each(map, each);
            return item is SceneScalar s && Reference(s) is not null && single is SceneSeq inner ? inner.Items : null;
        }

        // The items before the first one that changed, unchanged.
        private static List<T> Started<T>(IReadOnlyList<T> items, int count)
        {
            var copy = new List<T>(items.Count);
            for (int i = 0; i < count; i++) copy.Add(items[i]);
            return copy;
        }

        /// <summary><c>{ if: $picture, then: A, else: B }</c>: a map of just these keys (else may be left out).</summary>
        private static bool IsChoice(SceneMap m)
            => m["if"] is not null && m["then"] is not null && m.Entries.All(e => e.Key.Value is "if" or "then" or "else");

        // The branch the condition picks: "then" unless it is empty text, null, false or an empty list or map. A
        // parameter without a value (a template checked on its own) picks "then", so the fuller branch is checked.
        private SceneNode? Choose(SceneMap choice)
        {
            bool holds = Node(choice["if"]!) switch
            {
                SceneScalar { IsUnbound: true } => true,
                SceneScalar s => !(s.IsNull || s.Value.Length == 0 || (s.IsPlain && s.Value is "false" or "False")),
                SceneSeq q => q.Items.Count > 0,
                SceneMap map => map.Entries.Count > 0,
                _ => false,
            };
            return holds ? choice["then"] : choice["else"];
        }

        /// <summary>
        /// <c>{ each: $props, use: Prop, room: 0 }</c>: a copy of the entry for every map of the list, the map's keys
        /// added to the entry's own (so each item is one use of the template with its own arguments).
        /// </summary>
        private IEnumerable<SceneNode> Each(SceneMap entry, SceneNode list)
        {
            switch (list)
            {
                case SceneScalar { IsUnbound: true } or SceneScalar { IsNull: true }:
                    return [];
                case not SceneSeq:
                    errors.Add(list.Mark, "'each' takes a list of maps", use);
                    return [];
            }
            var shared = entry.Entries.Where(e => e.Key.Value != "each").ToList();
            var copies = new List<SceneNode>();
            foreach (SceneNode item in ((SceneSeq)list).Items)
            {
                if (item is not SceneMap own)
                {
                    errors.Add(item.Mark, "an item of an 'each' list is a map of arguments", use);
                    continue;
                }
                foreach (SceneScalar key in own.Entries.Select(e => e.Key))
                    if (entry[key.Value] is not null) errors.Add(key.Mark, $"'{key.Value}' is given for every item already", use);
                copies.Add(new SceneMap(own.Mark, [.. shared, .. own.Entries.Where(e => entry[e.Key.Value] is null)]));
            }
            return copies;
        }

        private static string? Reference(SceneScalar s) => s.IsPlain && s.Value.StartsWith('$') && Path().IsMatch(s.Value) ? s.Value[1..] : null;

        private SceneNode Lookup(string path, SceneNode at)
        {
            string[] parts = path.Split('.');
            if (!values.TryGetValue(parts[0], out SceneNode? value))
            {
                errors.Add(at.Mark, $"unknown parameter '${parts[0]}' in template '{template.Name}'", use);
                return new SceneScalar(at.Mark, "") { IsUnbound = true };
            }
            for (int i = 1; i < parts.Length; i++)
            {
                if (value is SceneScalar { IsUnbound: true }) return value;
                if (value is SceneMap map && map[parts[i]] is { } next)
                {
                    value = next;
                    continue;
                }
                errors.Add(at.Mark, $"parameter '{string.Join('.', parts[..i])}' has no key '{parts[i]}'", use);
                return new SceneScalar(at.Mark, "") { IsUnbound = true };
            }
            return value;
        }

        private SceneScalar Interpolate(SceneScalar s)
        {
            if (s.Value.IndexOf('{') < 0) return s;
            bool unbound = false;
            var text = new StringBuilder();
            int last = 0;
            foreach (Match m in Placeholder().Matches(s.Value))
            {
                text.Append(s.Value, last, m.Index - last);
                last = m.Index + m.Length;
                SceneNode value = Lookup(m.Groups[1].Value, s);
                if (value is SceneScalar scalar)
                {
                    unbound |= scalar.IsUnbound;
                    text.Append(scalar.Value);
                }
                else
                {
                    errors.Add(s.Mark, $"'{{{m.Groups[1].Value}}}' is {value.Kind}, not text", use);
                }
            }
            if (last == 0) return s;
            text.Append(s.Value, last, s.Value.Length - last);
            return new SceneScalar(s.Mark, text.ToString(), s.IsPlain) { IsUnbound = unbound };
        }
    }

    [GeneratedRegex(@"^[A-Za-z_][A-Za-z0-9_]*$")]
    private static partial Regex Identifier();

    [GeneratedRegex(@"^\$[A-Za-z_][A-Za-z0-9_]*(\.[A-Za-z_][A-Za-z0-9_]*)*$")]
    private static partial Regex Path();

    [GeneratedRegex(@"\{([A-Za-z_][A-Za-z0-9_]*(?:\.[A-Za-z_][A-Za-z0-9_]*)*)\}")]
    private static partial Regex Placeholder();
}
