using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Quillfen.Engine.Scenes;

/// <summary>Reads the YAML text of a scene or template file into <see cref="SceneNode"/>s (anchors and aliases included).</summary>
internal static class SceneYaml
{
    /// <summary>The document's root node, or null for an empty file or a syntax error (reported in <paramref name="errors"/>).</summary>
    public static SceneNode? Parse(string text, string file, SceneErrors errors)
    {
        SceneNode? plain = PlainYaml.TryParse(text, file, out bool read);
        return read ? plain : ParseFull(text, file, errors);
    }

    /// <summary>Reads any YAML document (the general parser).</summary>
    internal static SceneNode? ParseFull(string text, string file, SceneErrors errors)
    {
        var reader = new Reader(new Parser(new StringReader(text)), file, errors);
        try
        {
            return reader.Document();
        }
        catch (YamlException e)
        {
            errors.Add(new SourceMark(file, (int)e.Start.Line, (int)e.Start.Column), "YAML syntax: " + Trimmed(e.Message));
            return null;
        }
    }

    // YamlDotNet puts the position in front of its messages; the mark already says it.
    private static string Trimmed(string message)
    {
        int close = message.IndexOf("): ", StringComparison.Ordinal);
        return message.StartsWith('(') && close > 0 ? message[(close + 3)..] : message;
    }

    // Scene maps are small, so a scan beats a set per map.
    private static bool HasKey(List<KeyValuePair<SceneScalar, SceneNode>> entries, string key)
    {
        foreach (KeyValuePair<SceneScalar, SceneNode> e in entries)
            if (e.Key.Value == key) return true;
        return false;
    }

    private sealed class Reader(IParser parser, string file, SceneErrors errors)
    {
        private readonly Dictionary<string, SceneNode> _anchors = new(StringComparer.Ordinal);

        public SceneNode? Document()
        {
            parser.Consume<StreamStart>();
            if (parser.TryConsume<StreamEnd>(out _)) return null;
            parser.Consume<DocumentStart>();
            SceneNode? root = parser.Accept<DocumentEnd>(out _) ? null : Node();
            DocumentEnd end = parser.Consume<DocumentEnd>();
            if (parser.Accept<DocumentStart>(out _))
                errors.Add(Mark(end.End), "a scene or template file holds one document (remove the second '---')");
            return root;
        }

        private SourceMark Mark(YamlDotNet.Core.Mark m) => new(file, (int)m.Line, (int)m.Column);

        private SceneNode Node()
        {
            if (parser.TryConsume<AnchorAlias>(out var alias))
            {
                if (_anchors.TryGetValue(alias.Value.Value, out SceneNode? target)) return target;
                errors.Add(Mark(alias.Start), $"unknown alias '*{alias.Value.Value}'");
                return new SceneScalar(Mark(alias.Start), "");
            }
            SceneNode node;
            AnchorName anchor;
            if (parser.TryConsume<Scalar>(out var scalar))
            {
                anchor = scalar.Anchor;
                node = new SceneScalar(Mark(scalar.Start), scalar.Value, scalar.Style is ScalarStyle.Plain or ScalarStyle.Any);
            }
            else if (parser.TryConsume<SequenceStart>(out var seqStart))
            {
                anchor = seqStart.Anchor;
                var items = new List<SceneNode>();
                while (!parser.TryConsume<SequenceEnd>(out _)) items.Add(Node());
                node = new SceneSeq(Mark(seqStart.Start), items);
            }
            else
            {
                MappingStart mapStart = parser.Consume<MappingStart>();
                anchor = mapStart.Anchor;
                node = Map(Mark(mapStart.Start));
            }
            if (!anchor.IsEmpty) _anchors[anchor.Value] = node;
            return node;
        }

        private SceneMap Map(SourceMark mark)
        {
            var entries = new List<KeyValuePair<SceneScalar, SceneNode>>();
            while (!parser.TryConsume<MappingEnd>(out _))
            {
                SceneNode keyNode = Node();
                SceneNode value = Node();
                if (keyNode is not SceneScalar key)
                {
                    errors.Add(keyNode.Mark, "a map key must be a plain name");
                    continue;
                }
                if (HasKey(entries, key.Value))
                {
                    errors.Add(key.Mark, $"duplicate key '{key.Value}'");
                    continue;
                }
                entries.Add(new(key, value));
            }
            return new SceneMap(mark, entries);
        }
    }
}
