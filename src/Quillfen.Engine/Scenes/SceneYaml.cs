using System.Collections.Concurrent;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Quillfen.Engine.Scenes;

/// <summary>Reads the YAML text of a scene or template file into <see cref="SceneNode"/>s (anchors and aliases included).</summary>
internal static class SceneYaml
{
    /// <summary>How deep lists and maps may nest; real scenes stay far below, and the readers recurse per level.</summary>
    internal const int MaxDepth = 100;

    /// <summary>How many nodes aliases may repeat in one file; shared snippets stay far below.</summary>
    internal const int MaxRepeated = 100_000;

    // Past this many files the kept readings start afresh (test hosts write files of their own by the hundred).
    private const int KeptReadings = 512;

    // Where runs come and go (each test host is one), every run reads the same files again: a reading is kept by the
    // name of its file and serves again while the text is the same. Nodes never change once read, so runs share them.
    // The game's one run reads a file once and keeps only its plan.
    private static readonly ConcurrentDictionary<string, Reading> Readings = new(StringComparer.Ordinal);

    private sealed record Reading(string Text, SceneNode? Root, SceneError[] Errors);

    /// <summary>The document's root node, or null for an empty file or a syntax error (reported in <paramref name="errors"/>).</summary>
    public static SceneNode? Parse(string text, string file, SceneErrors errors)
    {
        if (!Runtime.ManyRuns) return Read(text, file, errors);
        if (!Readings.TryGetValue(file, out Reading? reading) || !string.Equals(reading.Text, text, StringComparison.Ordinal))
        {
            var found = new SceneErrors();
            reading = new Reading(text, Read(text, file, found), found.List.ToArray());
            if (Readings.Count >= KeptReadings) Readings.Clear();
            Readings[file] = reading;
        }
        foreach (SceneError e in reading.Errors) errors.Add(e.Mark, e.Message, e.Via);
        return reading.Root;
    }

    private static SceneNode? Read(string text, string file, SceneErrors errors)
    {
        SceneNode? plain = PlainYaml.TryParse(text, file, out bool read);
        return read ? plain : ParseFull(text, file, errors);
    }

    /// <summary>Reads any YAML document (the general parser).</summary>
    internal static SceneNode? ParseFull(string text, string file, SceneErrors errors)
    {
        var lines = new TextLines(text);
        var reader = new Reader(new GuardedParser(text), lines, file, errors);
        try
        {
            return reader.Document();
        }
        catch (YamlException e)
        {
            errors.Add(lines.Mark(file, e.Start.Index), "YAML syntax: " + Trimmed(e.Message));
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

    /// <summary>
    /// YamlDotNet also throws other exceptions on odd input (InvalidOperationException, ArgumentException and
    /// more); each becomes a syntax error where its scanner stopped, so every fault keeps its file and line.
    /// </summary>
    private sealed class GuardedParser : IParser
    {
        private readonly Scanner _scanner;
        private readonly Parser _parser;

        public GuardedParser(string text)
        {
            _scanner = new Scanner(new StringReader(text));
            _parser = new Parser(_scanner);
        }

        public ParsingEvent? Current => _parser.Current;

        public bool MoveNext()
        {
            try
            {
                return _parser.MoveNext();
            }
            catch (Exception e) when (e is not YamlException and not OutOfMemoryException)
            {
                throw new YamlException(_scanner.CurrentPosition, _scanner.CurrentPosition, e.Message, e);
            }
        }
    }

    private sealed class Reader(IParser parser, TextLines lines, string file, SceneErrors errors)
    {
        private readonly Dictionary<string, Anchored> _anchors = new(StringComparer.Ordinal);
        // Lists and maps around the node being read, and the deepest nesting reached so far (aliases at their full depth).
        private int _depth;
        private int _deepest;
        // Nodes read so far, aliases counted at their full size, and how many of them aliases repeated.
        private int _nodes;
        private int _repeated;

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

        private SourceMark Mark(YamlDotNet.Core.Mark m) => lines.Mark(file, m.Index);

        private SceneNode Node()
        {
            if (parser.TryConsume<AnchorAlias>(out var alias)) return Alias(alias);
            int depth = _depth, deepest = _deepest, first = _nodes++;
            _deepest = depth;
            SceneNode node;
            AnchorName anchor;
            if (parser.TryConsume<Scalar>(out var scalar))
            {
                anchor = scalar.Anchor;
                node = new SceneScalar(Mark(scalar.Start), scalar.Value, scalar.Style is ScalarStyle.Plain or ScalarStyle.Any);
            }
            else if (parser.TryConsume<SequenceStart>(out var seqStart))
            {
                _depth = depth + 1;
                Reach(seqStart, _depth);
                anchor = seqStart.Anchor;
                var items = new List<SceneNode>();
                while (!parser.TryConsume<SequenceEnd>(out _)) items.Add(Node());
                node = new SceneSeq(Mark(seqStart.Start), items);
            }
            else
            {
                MappingStart mapStart = parser.Consume<MappingStart>();
                _depth = depth + 1;
                Reach(mapStart, _depth);
                anchor = mapStart.Anchor;
                node = Map(Mark(mapStart.Start));
            }
            _depth = depth;
            if (!anchor.IsEmpty) _anchors[anchor.Value] = new Anchored(node, _deepest - depth, _nodes - first);
            _deepest = Math.Max(deepest, _deepest);
            return node;
        }

        // An alias stands for its whole node, so it counts at that node's depth and size: a short file of
        // aliases upon aliases must not grow into a scene too deep or too large to plan.
        private SceneNode Alias(AnchorAlias alias)
        {
            if (!_anchors.TryGetValue(alias.Value.Value, out Anchored target))
            {
                errors.Add(Mark(alias.Start), $"unknown alias '*{alias.Value.Value}'");
                return new SceneScalar(Mark(alias.Start), "");
            }
            Reach(alias, _depth + target.Height);
            _nodes += target.Size;
            if ((_repeated += target.Size) > MaxRepeated)
                throw new YamlException(alias.Start, alias.End, $"aliases repeat more than {MaxRepeated} nodes");
            return target.Node;
        }

        // Stops reading at once: the rest of a file this deep is not worth parsing.
        private void Reach(ParsingEvent at, int depth)
        {
            if (depth > MaxDepth) throw new YamlException(at.Start, at.End, $"lists and maps nested more than {MaxDepth} deep");
            _deepest = Math.Max(_deepest, depth);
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

        private readonly record struct Anchored(SceneNode Node, int Height, int Size);
    }
}
