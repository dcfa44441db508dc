using System.Xml;
using System.Xml.Linq;
using System.Xml.Serialization;

namespace Quillfen.Engine.Data;

/// <summary>
/// Reads XML feeds. Documents with a DTD are refused and nothing external is ever fetched, so a feed cannot expand
/// entities or reach files and hosts. Malformed text throws <see cref="XmlException"/>.
/// </summary>
public static class XmlReading
{
    private static XmlReaderSettings Settings => new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
    };

    public static XDocument Parse(string xml)
    {
        using var reader = XmlReader.Create(new StringReader(xml), Settings);
        return XDocument.Load(reader);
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
        using var reader = XmlReader.Create(new StringReader(xml), Settings);
        return (T?)new XmlSerializer(typeof(T)).Deserialize(reader) ?? new T();
    }
}
