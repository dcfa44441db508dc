/*
 * Pins the boundary between PlainYaml, which reads a subset of YAML, and the general parser behind
 * SceneYaml.ParseFull. Within the subset both must build the same tree, which Dump turns into text
 * for the comparison. Outside it, TryParse must set read to false.
 */
using Quillfen.Engine.Scenes;

namespace Quillfen.Engine.Tests.Scenes;

public class PlainYamlTests
{
    /// <summary>
    /// Among the harder shapes are CRLF line ends, a list at the same indent as its key, and a #
    /// with no space before it, which belongs to the value.
    /// </summary>
    private const string Shapes = "# a comment first\r\n"
        + "objects:   # after a key\r\n"
        + "- name: Zero indent\r\n"
        + "  children:\r\n"
        + "  - { name: 'it''s', tag: \"tab\\there \\u00e9 \\\"q\\\"\", pos: [ -1.5, +2, 3e2 ], none: ~, empty: {}, list: [] }\r\n"
        + "  - name: url http://example.org/a#b   \r\n"
        + "    nested: { a: [ [1, 2], { b: c } ], d: e f }\r\n"
        + "\r\n"
        + "      # an indented comment\r\n"
        + "  -\r\n"
        + "    name: under a bare dash\r\n"
        + "    value:\r\n"
        + "      deeper: 1\r\n"
        + "    scalar:\r\n"
        + "      on its own line\r\n";

    public static TheoryData<string> Plain => new() { SceneFileTests.Room, SceneFileTests.ZoomShot, SceneFileTests.Collectable, Shapes };

    [Theory]
    [MemberData(nameof(Plain))]
    public void Reads_what_scene_files_use_exactly_as_the_general_parser(string text)
    {
        SceneNode? plain = PlainYaml.TryParse(text, "f", out bool read);
        SceneNode? full = SceneYaml.ParseFull(text, "f", new SceneErrors());

        Assert.True(read, "the plain reader gave up");
        Assert.NotNull(full);
        Assert.Equal(Dump(full), Dump(plain));
    }

    /// <summary>
    /// Some of these are valid YAML, such as an anchor or a list over two lines; others are faulty,
    /// such as an unclosed list. A web address is read as a block value in Shapes but declined
    /// inside a flow map.
    /// </summary>
    [Theory]
    [InlineData("a: &x 1\nb: *x")]
    [InlineData("a: |\n  text")]
    [InlineData("a: one\n  two")]
    [InlineData("a: [1,\n  2]")]
    [InlineData("a:\t1")]
    [InlineData("\"a\": 1")]
    [InlineData("a: 1\na: 2")]
    [InlineData("---\na: 1")]
    [InlineData("a: !tag 1")]
    [InlineData("a: [1")]
    [InlineData("a: @id")]
    [InlineData("a:\nb: 1")]
    [InlineData("a: [1, ]")]
    [InlineData("a: { b: http://x }")]
    [InlineData("- - a")]
    [InlineData("a: b: c")]
    public void Leaves_everything_else_to_the_general_parser(string text)
    {
        PlainYaml.TryParse(text, "f", out bool read);

        Assert.False(read);
    }

    /// <summary>
    /// Line, column and a leading apostrophe for a scalar that is not plain go into the text, so
    /// trees with equal values still differ if positions, quoting or entry order do.
    /// </summary>
    private static string Dump(SceneNode? node) => node switch
    {
        null => "null",
        SceneScalar s => $"{s.Mark.Line}:{s.Mark.Column} {(s.IsPlain ? "" : "'")}{s.Value}",
        SceneMap m => $"{m.Mark.Line}:{m.Mark.Column} {{" + string.Join(", ", m.Entries.Select(e => Dump(e.Key) + ": " + Dump(e.Value))) + "}",
        SceneSeq q => $"{q.Mark.Line}:{q.Mark.Column} [" + string.Join(", ", q.Items.Select(Dump)) + "]",
        _ => "?",
    };
}
