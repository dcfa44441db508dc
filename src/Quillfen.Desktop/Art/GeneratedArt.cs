using Quillfen.Desktop.Text;
using Quillfen.Engine;
using SkiaSharp;

namespace Quillfen.Desktop.Art;

/// <summary>
/// Resolves the sprite names scene files use to generated pictures, rendered once with Skia and cached.
///
/// A name is a kind and a variant, "kind/variant":
/// <list type="bullet">
/// <item>"panel/TONE", "button/TONE", "card/TONE": nine-sliced surfaces; TONE is one of <see cref="ToneNames"/>
/// ("panel/light", "button/green"); "white" shades in grey so an image colour tints it.</item>
/// <item>"shape/FORM": plain white shapes to tint: <see cref="ShapeNames"/> ("shape/rounded", "shape/circle").</item>
/// <item>"icon/NAME": the icon set, <see cref="IconNames"/> ("icon/coin", "icon/silver-key", "icon/hint").</item>
/// <item>"room/KIND", "room/KIND/LOOK": a 1920×1080 room of a kind, <see cref="RoomKindNames"/> ("room/kitchen",
/// "room/shore/2"); "room/NAME" for any other NAME: a papered room whose colours follow from NAME ("room/Study").</item>
/// <item>"plate/LABEL": a labelled plate for a room object ("plate/Brass key"); LABEL is shown as written.</item>
/// </list>
/// Names are case-sensitive. Any other name draws as a plate showing the name in a warning frame and logs once.
/// </summary>
public sealed class GeneratedArt
{
    public const long DefaultBudget = 256L << 20;
    private static readonly SKColor Unknown = new(0xE0, 0x30, 0x9A);

    private readonly TextSystem _text;
    private readonly PaintedAhead? _ahead;
    private readonly LruCache<string, ArtImage> _cache;

    /// <param name="text">Draws the labels of plates and rooms.</param>
    /// <param name="budget">Bytes of pixels kept; past it the least recently used pictures go (see <see cref="Evicted"/>).</param>
    /// <param name="ahead">Pictures a worker painted before they were asked for; taken instead of painting them again.</param>
    public GeneratedArt(TextSystem text, long budget = DefaultBudget, PaintedAhead? ahead = null)
    {
        _text = text;
        _ahead = ahead;
        _cache = new LruCache<string, ArtImage>(budget, static a => a.Image.Pixels.Length, a => Evicted?.Invoke(a));
    }

    /// <summary>Raised for each picture the cache drops (its texture can be freed; asking again renders it anew).</summary>
    public event Action<ArtImage>? Evicted;

    public static IReadOnlyList<string> ToneNames { get; } = [.. ArtStyle.Tones.Keys.Order()];
    public static IReadOnlyList<string> ShapeNames { get; } = ShapePainter.Names;
    public static IReadOnlyList<string> IconNames { get; } = [.. IconPainter.Names.Order()];
    public static IReadOnlyList<string> RoomKindNames => Rooms.RoomKinds.Names;

    public int Count => _cache.Count;

    /// <summary>The picture for <paramref name="spriteName"/>; never null.</summary>
    public ArtImage Get(string spriteName)
    {
        spriteName ??= "";
        if (_cache.TryGet(spriteName, out ArtImage art)) return art;
        art = (_ahead is not null && _ahead.TryTake(spriteName, _text.Locale, out ArtImage ready) ? ready : null)
            ?? Paint(_text, spriteName) ?? Placeholder(spriteName);
        _cache.Add(spriteName, art);
        return art;
    }

    /// <summary>Whether <paramref name="spriteName"/> names generated art (rather than falling back to a placeholder).</summary>
    public static bool IsKnown(string spriteName)
    {
        (string kind, string variant) = Split(spriteName);
        return kind switch
        {
            "panel" or "button" or "card" => ArtStyle.Tones.ContainsKey(variant),
            "shape" => ShapePainter.Names.Contains(variant),
            "icon" => IconNames.Contains(variant),
            "room" or "plate" => variant.Length > 0,
            _ => false,
        };
    }

    /// <summary>The picture <paramref name="name"/> names, or null if it names none; any thread, with a text system of its own.</summary>
    internal static ArtImage? Paint(TextSystem text, string name)
    {
        if (!IsKnown(name)) return null;
        (string kind, string variant) = Split(name);
        return kind switch
        {
            "panel" => PanelPainter.Panel(name, ArtStyle.Tones[variant]),
            "button" => PanelPainter.Button(name, ArtStyle.Tones[variant]),
            "card" => PanelPainter.Card(name, ArtStyle.Tones[variant]),
            "shape" => ShapePainter.Paint(name, variant),
            "icon" => IconPainter.Paint(name, variant),
            "room" => RoomPainter.Paint(text, name, variant),
            _ => PlatePainter.Paint(text, name, variant, ArtStyle.Tones["light"].Outline),
        };
    }

    private ArtImage Placeholder(string name)
    {
        Debug.LogWarning($"[Art] no generated art is named \"{name}\"; drawing its name instead");
        return PlatePainter.Paint(_text, name, name.Length > 0 ? name : "?", Unknown);
    }

    private static (string Kind, string Variant) Split(string name)
    {
        int slash = name.IndexOf('/');
        return slash < 0 ? (name, "") : (name[..slash], name[(slash + 1)..]);
    }
}
