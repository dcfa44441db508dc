using System.Collections.Concurrent;
using Quillfen.Desktop.Text;
using Quillfen.Engine;
using Quillfen.Engine.Rendering;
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
/// <item>"plate/LABEL": a labelled plate for a room object ("plate/Brass key"); LABEL is shown as written, or, when
/// it is a text key, as its text in the player's language (<see cref="TextOf"/>).</item>
/// <item>"note/TEXT": a sheet of paper with TEXT written on it; "sign/TEXT": a mounted board with TEXT on its plaque;
/// TEXT is a text key's text as for a plate.</item>
/// <item>"picture/NAME", "outline/NAME", "flag/CODE": pictures of the picture sets (<see cref="PicturePainter"/>),
/// painted for the size they are shown at (<see cref="PictureSizes"/>); a picture the sets lack draws as a plate.</item>
/// </list>
/// Names are case-sensitive. Any other name draws as a plate showing the name in a warning frame and logs once.
/// </summary>
public sealed class GeneratedArt
{
    public const long DefaultBudget = 256L << 20;

    private static readonly SKColor Unknown = new(0xE0, 0x30, 0x9A);

    private readonly TextSystem _text;
    private readonly PaintedAhead _ahead;
    private readonly LruCache<ArtKey, ArtImage> _cache;
    // What the cache holds, for workers deciding what is worth painting ahead.
    private readonly ConcurrentDictionary<ArtKey, byte> _held = new();
    private readonly Action<ArtKey, ArtImage> _takeFinished;

    /// <param name="text">Draws the labels of plates and rooms.</param>
    /// <param name="budget">Bytes of pixels kept; past it the least recently used pictures go (see <see cref="Evicted"/>).</param>
    /// <param name="ahead">Pictures workers paint before they are asked for; taken instead of painting them again.</param>
    public GeneratedArt(TextSystem text, long budget = DefaultBudget, PaintedAhead? ahead = null)
    {
        _text = text;
        _ahead = ahead ?? new PaintedAhead();
        _cache = new LruCache<ArtKey, ArtImage>(budget, static a => a.Image.Pixels.Length, Dropped);
        _takeFinished = (key, art) =>
        {
            if (!_cache.TryGet(key, out _)) Add(key, art);
        };
        _ahead.IsHeld = key => _held.ContainsKey(key) || _held.ContainsKey(key with { Size = 0 });
    }

    /// <summary>Raised for each picture the cache drops (its texture can be freed; asking again renders it anew).</summary>
    public event Action<ArtImage>? Evicted;

    public static IReadOnlyList<string> ToneNames { get; } = [.. ArtStyle.Tones.Keys.Order()];
    public static IReadOnlyList<string> ShapeNames { get; } = ShapePainter.Names;
    public static IReadOnlyList<string> IconNames { get; } = [.. IconPainter.Names.Order()];
    public static IReadOnlyList<string> RoomKindNames => Rooms.RoomKinds.Names;

    public int Count => _cache.Count;

    /// <summary>
    /// The text a plate, note or sign writes for what its name says: a text key's text in the player's language, or
    /// what it was given when that is no key. Unset, the name's text is written as it is.
    /// </summary>
    public Func<string, string>? TextOf { get; init; }

    /// <summary>
    /// Drops the plates, notes and signs (their textures go with them), so that they are written again in the
    /// language the player has just chosen.
    /// </summary>
    public void ForgetWriting() => _cache.RemoveWhere(static key => ArtNames.WritingKind(key.Name) is not null);

    // The name of the picture that writes a key's text: "plate/QF_L5_Torch" is drawn as "plate/Torch" in English.
    private string Written(string name)
    {
        if (TextOf is null || ArtNames.WritingKind(name) is not { } kind) return name;
        string given = name[kind.Length..];
        string text = TextOf(given);
        return text.Length == 0 || text == given ? name : kind + text;
    }

    /// <summary>
    /// The picture for <paramref name="spriteName"/>; never null. A picture of the picture sets is the one for
    /// <paramref name="pixels"/> on screen (its longest side; 0: <see cref="PictureSizes.Default"/>) when it is painted or
    /// quick to take; else, while a worker paints that size, another size of it already painted.
    /// </summary>
    public ArtImage Get(string spriteName, float pixels = 0f)
    {
        spriteName = Written(spriteName ?? "");
        bool sized = IsSized(spriteName);
        var key = new ArtKey(spriteName, sized ? PictureSizes.For(pixels) : 0);
        if (_cache.TryGet(key, out ArtImage art)) return art;
        if (sized && _cache.TryGet(key with { Size = 0 }, out ArtImage plate)) return plate;
        if (_ahead.TryTake(key, _text.Locale, wait: true, out ArtImage ready)) return Add(key, ready);
        // Another size painted already, or else the one a worker has started on (waited for rather than painted twice).
        if (sized && (OtherSize(key) ?? SizeBeingPainted(key)) is { } near)
        {
            _ahead.PaintLater(key);
            return near;
        }
        if (Paint(_text, _ahead.Pictures, key) is { } painted) return Add(key, painted);
        // A picture the sets lack is a plate of any size.
        return sized ? Add(key with { Size = 0 }, MissingPicture(spriteName)) : Add(key, Placeholder(spriteName));
    }

    /// <summary>Takes in what workers finished painting (main thread, once a frame).</summary>
    public void EndFrame() => _ahead.TakeFinished(_text.Locale, _takeFinished);

    /// <summary>Whether <paramref name="spriteName"/> names generated art (rather than falling back to a placeholder).</summary>
    public static bool IsKnown(string spriteName)
    {
        (string kind, string variant) = Split(spriteName);
        return kind switch
        {
            "panel" or "button" or "card" => ArtStyle.Tones.ContainsKey(variant),
            "shape" => ShapePainter.Names.Contains(variant),
            "icon" => IconNames.Contains(variant),
            "room" or "plate" or "note" or "sign" => variant.Length > 0,
            _ => IsSized(spriteName),
        };
    }

    /// <summary>Whether the name is a picture of the picture sets, painted for the size it shows at.</summary>
    public static bool IsSized(string spriteName) => ArtNames.IsFromPictureSets(spriteName);

    /// <summary>
    /// The picture <paramref name="key"/> names, or null if it names none (or the picture sets lack it); any
    /// thread, with a text system of its own (none is needed for the pictures of the picture sets).
    /// </summary>
    internal static ArtImage? Paint(TextSystem? text, PictureLibrary pictures, ArtKey key)
    {
        string name = key.Name;
        if (!IsKnown(name)) return null;
        if (ArtNames.InPictureSets(name) is var (set, picture))
        {
            if (pictures.Find(set, picture) is not { } entry) return null;
            int size = key.Size > 0 ? key.Size : PictureSizes.Default;
            try
            {
                if (name.StartsWith(ArtNames.Outline, StringComparison.Ordinal)) return PicturePainter.Outline(name, entry, size);
                if (set == ArtNames.FlagSet) return PicturePainter.Flag(name, entry, size);
                return PicturePainter.Picture(name, entry, size, ArtNames.SplitTone(name).Tone is { } tone && ArtStyle.PictureTones.TryGetValue(tone, out var ramp) ? ramp : null);
            }
            catch (FormatException e)
            {
                // A picture Skia cannot read is a plate, as one the sets lack.
                Debug.LogWarning($"[Art] {e.Message}");
                return null;
            }
        }
        if (text is null) return null;
        (string kind, string variant) = Split(name);
        return kind switch
        {
            "panel" => PanelPainter.Panel(name, ArtStyle.Tones[variant]),
            "button" => PanelPainter.Button(name, ArtStyle.Tones[variant]),
            "card" => PanelPainter.Card(name, ArtStyle.Tones[variant]),
            "shape" => ShapePainter.Paint(name, variant),
            "icon" => IconPainter.Paint(name, variant),
            "room" => RoomPainter.Paint(text, name, variant),
            "note" => NotePainter.Note(text, name, variant),
            "sign" => NotePainter.Sign(text, name, variant),
            _ => PlatePainter.Paint(text, name, variant, ArtStyle.Tones["light"].Outline),
        };
    }

    /// <summary>The nearest other size of the picture that is painted already (a larger one first), taken into the cache.</summary>
    private ArtImage? OtherSize(ArtKey key)
    {
        ArtImage? best = null;
        int bestSize = 0;
        foreach (int size in PictureSizes.All)
        {
            ArtKey other = key with { Size = size };
            if (size == key.Size) continue;
            if (!_cache.TryGet(other, out ArtImage? art))
            {
                if (!_ahead.TryTake(other, null, wait: false, out art)) continue;
                Add(other, art);
            }
            // Larger beats smaller; among the larger the smallest, among the smaller the largest.
            if (best is null || (size > key.Size ? bestSize < key.Size || size < bestSize : bestSize < key.Size && size > bestSize))
            {
                best = art;
                bestSize = size;
            }
        }
        return best;
    }

    /// <summary>The nearest other size of the picture a worker is to paint, taken now (painted here if it has not started, else waited for).</summary>
    private ArtImage? SizeBeingPainted(ArtKey key)
    {
        foreach (int size in PictureSizes.All.OrderBy(s => Math.Abs(s - key.Size)))
            if (size != key.Size && _ahead.TryTake(key with { Size = size }, null, wait: true, out ArtImage art))
                return Add(key with { Size = size }, art);
        return null;
    }

    private ArtImage Add(ArtKey key, ArtImage art)
    {
        // After the cache has dropped what it replaces or evicts, which forgets those keys.
        _cache.Add(key, art);
        _held[key] = 0;
        return art;
    }

    private void Dropped(ArtImage art)
    {
        _held.TryRemove(art.Key, out _);
        Evicted?.Invoke(art);
    }

    private ArtImage MissingPicture(string name)
    {
        // Without the sets the library has said why, once; a name the sets lack is a fault of the content.
        if (_ahead.Pictures.Count > 0) Debug.LogWarning($"[Art] the picture sets have no picture \"{name}\"; drawing a plate instead");
        string label = name[(name.IndexOf('/') + 1)..].Replace('-', ' ');
        return PlatePainter.Paint(_text, name, label.Length > 0 ? char.ToUpperInvariant(label[0]) + label[1..] : "?", ArtStyle.Tones["light"].Outline);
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
