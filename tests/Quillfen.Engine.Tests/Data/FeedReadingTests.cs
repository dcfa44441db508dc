/*
 * Checks the readers for XML feeds and JSON replies. XML goes two ways, into a typed record
 * through the serializer or into a tree that is scanned by element name, and both have to refuse a
 * DTD, deep nesting and long documents. JSON is read into a tree whose lookups fall back to
 * defaults when something is missing. The records at the top exist for the serializer, which works
 * on public types and members.
 */
using System.Xml;
using System.Xml.Linq;
using System.Xml.Serialization;
using Quillfen.Engine.Data;

namespace Quillfen.Engine.Tests.Data;

[XmlRoot("GameLists")]
public class GameLists
{
    [XmlArray("LatestGame"), XmlArrayItem("Game")]
    public List<PromotedGame> latest = new();
}

public class PromotedGame
{
    public string Name = "";
    public string Link = "";
}

public class FeedReadingTests
{
    [Fact]
    public void Xml_feeds_read_into_records_and_element_scans()
    {
        const string feed = """
            <?xml version="1.0"?>
            <GameLists><LatestGame><Game><Name>Tower</Name><Link>https://example.org/t</Link></Game></LatestGame>
            <news><version>7</version><Level>3</Level><Level>4</Level></news></GameLists>
            """;

        Assert.Equal("Tower", Assert.Single(XmlReading.ReadRecord<GameLists>(feed).latest).Name);
        var doc = XmlReading.Parse(feed);
        // Element names are matched by case, so "link" finds nothing although the feed has a Link.
        Assert.Equal(("7", null), (XmlReading.FirstText(doc, "version"), XmlReading.FirstText(doc, "link")));
        Assert.Equal(["3", "4"], XmlReading.Elements(doc, "Level").Select(e => e.Value));
    }

    [Fact]
    public void Xml_with_a_dtd_is_refused()
    {
        const string bomb = """<?xml version="1.0"?><!DOCTYPE g [<!ENTITY e "boom"><!ENTITY f "&e;&e;&e;">]><GameLists>&f;</GameLists>""";

        Assert.Throws<XmlException>(() => XmlReading.Parse(bomb));
        // The serializer wraps whatever its reader throws in an InvalidOperationException, so the
        // refusal has to be looked for one level down.
        Assert.IsType<XmlException>(Assert.Throws<InvalidOperationException>(() => XmlReading.ReadRecord<GameLists>(bomb)).InnerException);
    }

    private static string Nested(int depth) => string.Concat(Enumerable.Repeat("<a>", depth)) + "x" + string.Concat(Enumerable.Repeat("</a>", depth));

    private static string Wide(int count) => "<news>" + string.Concat(Enumerable.Repeat("<Level>1</Level>", count)) + "</news>";

    [Theory]
    [InlineData(200_000, 0, "elements nest deeper than 64")]
    [InlineData(65, 0, "elements nest deeper than 64")]
    [InlineData(1, 70_000, "MaxCharactersInDocument")]
    public void Xml_too_deep_or_too_long_is_refused(int depth, int width, string why)
    {
        string xml = width > 0 ? Wide(width) : Nested(depth);

        Assert.Contains(why, Assert.Throws<XmlException>(() => XmlReading.Parse(xml)).Message);
        Assert.IsType<XmlException>(Assert.Throws<InvalidOperationException>(() => XmlReading.ReadRecord<GameLists>(xml)).InnerException);
    }

    [Fact]
    public void Xml_within_the_limits_reads_into_the_same_tree_as_the_platform_loader_makes()
    {
        const string marked = """<g:news xmlns:g="urn:q" xmlns="urn:d" id="7"><item kind="a"><![CDATA[<b>]]> and <i>more</i></item><link /></g:news>""";

        // The accepted side of both limits: exactly 64 levels, and 60,000 elements making 960,013
        // characters.
        Assert.Equal("x", XmlReading.FirstText(XmlReading.Parse(Nested(64)), "a"));
        Assert.Equal(60_000, XmlReading.Elements(XmlReading.Parse(Wide(60_000)), "Level").Count());
        // The same tree as the platform's own loader makes.
        Assert.True(XNode.DeepEquals(XDocument.Parse(marked), XmlReading.Parse(marked)));
        // An element in a namespace is asked for by its expanded name. Its text joins the CDATA,
        // the plain text and the nested element.
        Assert.Equal("<b> and more", XmlReading.FirstText(XmlReading.Parse(marked), "{urn:d}item"));
    }

    [Fact]
    public void A_json_reply_reads_forgivingly_as_a_tree()
    {
        JsonTree reply = JsonTree.Parse("""{"country":"IN","ok":"true","count":"12","list":[{"id":5}],"nothing":null}""");

        // Quoted values are converted: "true" reads as a bool and "12" as a number.
        Assert.Equal(("IN", true, 12, 5), (reply["country"].AsString(), reply["ok"].AsBool(), reply["count"].AsInt(), reply["list"][0]["id"].AsInt()));
        // A missing key gives a node that can be indexed further, so chains need no checks. Text
        // falls back to empty and a number to the default passed in, also for an index past the
        // end of a list.
        Assert.Equal(("", -1, false), (reply["missing"]["deeper"].AsString(), reply["list"][3].AsInt(-1), reply["missing"].Exists));
        Assert.True(reply["nothing"].IsNull);
        Assert.False(JsonTree.TryParse("<html>error page</html>", out _));
    }
}
