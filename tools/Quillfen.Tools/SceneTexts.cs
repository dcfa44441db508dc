using System.Text.RegularExpressions;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Quillfen.Tools;

/// <summary>
/// Where a scene or template file puts a text before the player: each <c>label:</c> a template is given (a caption,
/// a plate, a note), each picture that writes its name ("plate/TEXT", "note/TEXT", "sign/TEXT") and each text
/// label's <c>value:</c>. Labels and pictures take text keys; a text label's value is shown as written, so it may hold
/// figures and signs but no words. Read from the YAML as written, with where each text stands in the file.
/// </summary>
public static partial class SceneTexts
{
    public enum Kind { Label, Art, Value }

    /// <summary>
    /// One text: what kind of place holds it, the text (for a picture the part after its kind), where its scalar
    /// stands in the file (quotes included), its line, and the thing it belongs to (the nearest object's name).
    /// </summary>
    public sealed record Site(Kind Kind, string Text, int Start, int End, int Line, string Thing)
    {
        /// <summary>For a picture, its kind with the slash ("note/").</summary>
        public string Prefix { get; init; } = "";
    }

    [GeneratedRegex(@"\p{L}{2,}")]
    private static partial Regex Word();

    /// <summary>Whether a text holds a word (two letters in a row), not only figures, signs and single letters.</summary>
    public static bool HasWord(string text) => Word().IsMatch(text);

    private sealed class Node
    {
        public string? Scalar;
        public Mark Start, End;
        public List<(Node Key, Node Value)>? Pairs;
        public List<Node>? Items;
    }

    public static List<Site> Read(string yaml)
    {
        var sites = new List<Site>();
        var parser = new Parser(new StringReader(yaml));
        parser.Consume<StreamStart>();
        while (parser.TryConsume<DocumentStart>(out _))
        {
            Node root = ReadNode(parser);
            parser.Consume<DocumentEnd>();
            Walk(root, "", null, sites);
        }
        return sites;
    }

    private static Node ReadNode(IParser parser)
    {
        switch (parser.Consume<NodeEvent>())
        {
            case Scalar scalar:
                return new Node { Scalar = scalar.Value, Start = scalar.Start, End = scalar.End };
            case MappingStart start:
            {
                var node = new Node { Pairs = [], Start = start.Start };
                while (!parser.TryConsume<MappingEnd>(out _))
                {
                    Node key = ReadNode(parser);
                    node.Pairs.Add((key, ReadNode(parser)));
                }
                return node;
            }
            case SequenceStart start:
            {
                var node = new Node { Items = [], Start = start.Start };
                while (!parser.TryConsume<SequenceEnd>(out _)) node.Items.Add(ReadNode(parser));
                return node;
            }
            default:
                // An alias repeats a node written elsewhere, where its texts are found.
                return new Node { Scalar = null };
        }
    }

    private static void Walk(Node node, string thing, string? underKey, List<Site> sites)
    {
        if (node.Items is { } items)
        {
            foreach (Node item in items)
            {
                if (item.Scalar is { } text) AddArt(item, text, thing, sites);
                else Walk(item, thing, null, sites);
            }
            return;
        }
        if (node.Pairs is not { } pairs) return;
        string? name = Value(pairs, "name");
        string? use = Value(pairs, "use");
        string own = name is { Length: > 0 } ? name
            : use is { Length: > 0 } ? use + Value(pairs, "id")
            : underKey is { Length: > 0 } and not ("image" or "text" or "sprite" or "children" or "content" or "objects" or "components") && thing.Length > 0
                ? thing + "_" + char.ToUpperInvariant(underKey[0]) + underKey[1..]
                : thing;
        foreach ((Node key, Node value) in pairs)
        {
            if (value.Scalar is not { } text)
            {
                Walk(value, own, key.Scalar, sites);
                continue;
            }
            switch (key.Scalar)
            {
                case "label" when IsText(text) && HasWord(text):
                    sites.Add(SiteAt(Kind.Label, text, value, own));
                    break;
                case "value" when underKey == "text" && !IsPlaceholder(text) && HasWord(text):
                    sites.Add(SiteAt(Kind.Value, text, value, own));
                    break;
                default:
                    AddArt(value, text, own, sites);
                    break;
            }
        }
    }

    private static void AddArt(Node node, string text, string thing, List<Site> sites)
    {
        if (Quillfen.Engine.Rendering.ArtNames.WritingKind(text) is not { } prefix) return;
        string writing = text[prefix.Length..];
        if (!IsPlaceholder(writing) && HasWord(writing)) sites.Add(SiteAt(Kind.Art, writing, node, thing) with { Prefix = prefix });
    }

    private static Site SiteAt(Kind kind, string text, Node node, string thing)
        => new(kind, text, (int)node.Start.Index, (int)node.End.Index, (int)node.Start.Line, thing);

    private static string? Value(List<(Node Key, Node Value)> pairs, string key)
    {
        foreach ((Node k, Node v) in pairs)
            if (k.Scalar == key) return v.Scalar;
        return null;
    }

    // A template's parameter or a text composed from parameters, filled in where the template is used.
    private static bool IsPlaceholder(string text) => text.Contains('$') || text.Contains('{');

    // A label that is a path to an object (a component's field named so), a parameter or nothing is no text.
    private static bool IsText(string text)
        => text.Length > 0 && text != "~" && !IsPlaceholder(text) && text[0] is not ('/' or '.' or '@');
}
