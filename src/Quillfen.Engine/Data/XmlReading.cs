using System.Xml;
using System.Xml.Linq;
using System.Xml.Serialization;

namespace Quillfen.Engine.Data;

/// <summary>
/// Reads XML feeds. Documents with a DTD are refused and nothing external is ever fetched, so a feed cannot expand
/// entities or reach files and hosts. Documents longer than <see cref="MaxCharacters"/> or nested deeper than
/// <see cref="MaxDepth"/> are refused too. Malformed or refused text throws <see cref="XmlException"/>.
/// Reading a large document takes a while: callers on the main thread read on a worker.
/// </summary>
public static class XmlReading
{
    /// <summary>Elements may nest this deep; the feeds the game reads nest a handful.</summary>
    public const int MaxDepth = 64;

    /// <summary>Characters a document may hold; the feeds the game reads are a few kilobytes.</summary>
    public const long MaxCharacters = 1 << 20;

    private static XmlReaderSettings Settings => new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
        MaxCharactersInDocument = MaxCharacters,
    };

    public static XDocument Parse(string xml)
    {
        using var reader = XmlReader.Create(new StringReader(xml), Settings);
        return Build(reader);
    }

    /// <summary>Every element of that name, at any depth, in document order (names are case-sensitive).</summary>
    public static IEnumerable<XElement> Elements(XDocument doc, string name) => doc.Descendants(name);

    /// <summary>The text of the first element of that name at any depth, or null when there is none.</summary>
    public static string? FirstText(XDocument doc, string name) => doc.Descendants(name).FirstOrDefault()?.Value;

    /// <summary>
    /// Reads a document into a record: elements and attributes map to public fields by name, as the XML serializer
    /// of the platform does. Throws <see cref="InvalidOperationException"/> (wrapping the cause) when the text does not fit.
    /// </summary>
    public static T ReadRecord<T>(string xml) where T : new()
    {
        XDocument doc;
        try
        {
            doc = Parse(xml);
        }
        catch (XmlException e)
        {
            throw new InvalidOperationException("There is an error in the XML document.", e);
        }
        using XmlReader reader = doc.CreateReader();
        return (T?)new XmlSerializer(typeof(T)).Deserialize(reader) ?? new T();
    }

    // An element joins its parent only when it closes, so every add goes to an element outside any tree. Adding a
    // node to an element already in a tree walks up to the root (the cycle check): loading top-down, as the
    // platform loader does, costs the square of the depth.
    private static XDocument Build(XmlReader reader)
    {
        var open = new Stack<XElement>();
        var doc = new XDocument();
        while (reader.Read())
        {
            switch (reader.NodeType)
            {
                case XmlNodeType.Element:
                    if (open.Count >= MaxDepth) throw Refused(reader, $"elements nest deeper than {MaxDepth}");
                    var element = new XElement(XName.Get(reader.LocalName, reader.NamespaceURI));
                    bool empty = reader.IsEmptyElement;
                    while (reader.MoveToNextAttribute()) element.Add(new XAttribute(AttributeName(reader), reader.Value));
                    if (empty) Close(element, open, doc);
                    else open.Push(element);
                    break;
                case XmlNodeType.EndElement:
                    Close(open.Pop(), open, doc);
                    break;
                case XmlNodeType.CDATA when open.Count > 0:
                    open.Peek().Add(new XCData(reader.Value));
                    break;
                case XmlNodeType.Text or XmlNodeType.Whitespace or XmlNodeType.SignificantWhitespace when open.Count > 0:
                    open.Peek().Add(reader.Value);
                    break;
            }
        }
        return doc;
    }

    private static void Close(XElement element, Stack<XElement> open, XDocument doc)
    {
        if (open.Count > 0) open.Peek().Add(element);
        else doc.Add(element);
    }

    // A default namespace declaration is named "xmlns" in no namespace in the tree.
    private static XName AttributeName(XmlReader reader)
        => reader.Prefix.Length == 0 && reader.LocalName == "xmlns" ? XName.Get("xmlns") : XName.Get(reader.LocalName, reader.NamespaceURI);

    private static XmlException Refused(XmlReader reader, string why)
    {
        var at = (IXmlLineInfo)reader;
        return new XmlException($"The document was refused: {why}.", null, at.LineNumber, at.LinePosition);
    }
}
