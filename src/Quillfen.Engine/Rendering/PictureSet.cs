using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillfen.Engine.Rendering;

/// <summary>One picture of a set: its SVG body and its view box, turned as the set's entry says.</summary>
public sealed record PictureEntry(string Body, float Width, float Height, float Left = 0f, float Top = 0f, bool HFlip = false, bool VFlip = false, int Rotate = 0)
{
    /// <summary>A whole SVG document of the picture, to draw at any size.</summary>
    public string Svg()
    {
        var turns = new List<string>();
        if (Rotate % 4 != 0) turns.Add(FormattableString.Invariant($"rotate({Rotate % 4 * 90} {Left + Width / 2f} {Top + Height / 2f})"));
        if (HFlip) turns.Add(FormattableString.Invariant($"translate({2f * Left + Width} 0) scale(-1 1)"));
        if (VFlip) turns.Add(FormattableString.Invariant($"translate(0 {2f * Top + Height}) scale(1 -1)"));
        string body = turns.Count == 0 ? Body : $"<g transform=\"{string.Join(' ', turns)}\">{Body}</g>";
        return FormattableString.Invariant(
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"{Left} {Top} {Width} {Height}\" width=\"{Width}\" height=\"{Height}\">{body}</svg>");
    }
}

/// <summary>
/// A set of vector pictures in the icon-set JSON the picture packages ship: <c>{ "prefix", "width", "height",
/// "icons": { name: { "body", "width"?, "height"?, "left"?, "top"?, "hFlip"?, "vFlip"?, "rotate"? } }, "aliases":
/// { name: { "parent", ... } } }</c>. Aliases are resolved as the set is read, so every name is a picture of its own;
/// <see cref="Subset"/> and <see cref="ToJson"/> write the same form (without aliases) for the pictures a game uses.
/// </summary>
public sealed class PictureSet
{
    /// <summary>The folder of the sets a game or a package carries, each as SET.json: under the built resources, in a package.</summary>
    public const string Folder = "pictures";

    /// <summary>The build's note in that folder, in place of the sets, that it had none to take pictures from.</summary>
    public const string AbsentNote = "absent.txt";

    private readonly Dictionary<string, PictureEntry> _pictures;

    private PictureSet(string prefix, float width, float height, Dictionary<string, PictureEntry> pictures)
    {
        Prefix = prefix;
        Width = width;
        Height = height;
        _pictures = pictures;
    }

    public string Prefix { get; }

    /// <summary>The view box of a picture that names none of its own.</summary>
    public float Width { get; }

    public float Height { get; }

    public int Count => _pictures.Count;

    public IEnumerable<string> Names => _pictures.Keys;

    public bool Contains(string name) => _pictures.ContainsKey(name);

    public PictureEntry? Find(string name) => _pictures.GetValueOrDefault(name);

    /// <exception cref="FormatException">Not a picture set.</exception>
    public static PictureSet Parse(string json)
    {
        try
        {
            JsonObject root = JsonNode.Parse(json) as JsonObject ?? throw new FormatException("a picture set is a JSON object");
            string prefix = (string?)root["prefix"] ?? throw new FormatException("a picture set names its prefix");
            float width = Number(root, "width") ?? 16f, height = Number(root, "height") ?? width;
            var pictures = new Dictionary<string, PictureEntry>(StringComparer.Ordinal);
            if (root["icons"] is JsonObject icons)
                foreach ((string name, JsonNode? icon) in icons)
                    if (icon is JsonObject o && (string?)o["body"] is { } body)
                        pictures[name] = Turned(new PictureEntry(body, Number(o, "width") ?? width, Number(o, "height") ?? height, Number(o, "left") ?? 0f, Number(o, "top") ?? 0f), o);
            if (root["aliases"] is JsonObject aliases)
                foreach ((string name, _) in aliases)
                    if (Alias(name, aliases, pictures, depth: 0) is { } entry) pictures[name] = entry;
            return new PictureSet(prefix, width, height, pictures);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw new FormatException($"not a picture set: {e.Message}", e);
        }
    }

    /// <summary>The pictures of this set that <paramref name="names"/> holds (names it lacks are left out).</summary>
    public PictureSet Subset(IEnumerable<string> names)
    {
        var kept = new Dictionary<string, PictureEntry>(StringComparer.Ordinal);
        foreach (string name in names)
            if (_pictures.TryGetValue(name, out PictureEntry? entry)) kept[name] = entry;
        return new PictureSet(Prefix, Width, Height, kept);
    }

    /// <summary>The set as JSON, pictures in name order, so the same pictures always give the same bytes.</summary>
    public string ToJson()
    {
        var icons = new JsonObject();
        foreach (string name in _pictures.Keys.Order(StringComparer.Ordinal))
        {
            PictureEntry p = _pictures[name];
            var icon = new JsonObject { ["body"] = p.Body };
            if (p.Width != Width) icon["width"] = p.Width;
            if (p.Height != Height) icon["height"] = p.Height;
            if (p.Left != 0f) icon["left"] = p.Left;
            if (p.Top != 0f) icon["top"] = p.Top;
            if (p.HFlip) icon["hFlip"] = true;
            if (p.VFlip) icon["vFlip"] = true;
            if (p.Rotate != 0) icon["rotate"] = p.Rotate;
            icons[name] = icon;
        }
        var root = new JsonObject { ["prefix"] = Prefix, ["width"] = Width, ["height"] = Height, ["icons"] = icons };
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = false, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
    }

    // An alias is its parent (itself possibly an alias) with its own view box and turns on top.
    private static PictureEntry? Alias(string name, JsonObject aliases, Dictionary<string, PictureEntry> pictures, int depth)
    {
        if (depth > 8 || aliases[name] is not JsonObject alias || (string?)alias["parent"] is not { } parent) return null;
        PictureEntry? basis = pictures.GetValueOrDefault(parent) ?? Alias(parent, aliases, pictures, depth + 1);
        if (basis is null) return null;
        basis = basis with
        {
            Width = Number(alias, "width") ?? basis.Width,
            Height = Number(alias, "height") ?? basis.Height,
            Left = Number(alias, "left") ?? basis.Left,
            Top = Number(alias, "top") ?? basis.Top,
        };
        return Turned(basis, alias);
    }

    // Turns add up: flipping twice is no flip.
    private static PictureEntry Turned(PictureEntry entry, JsonObject o) => entry with
    {
        HFlip = entry.HFlip ^ ((bool?)o["hFlip"] ?? false),
        VFlip = entry.VFlip ^ ((bool?)o["vFlip"] ?? false),
        Rotate = (entry.Rotate + ((int?)o["rotate"] ?? 0)) % 4,
    };

    private static float? Number(JsonObject o, string key) => o[key] is JsonValue v && v.TryGetValue(out double d) ? (float)d : null;
}
