using System.Collections.Frozen;
using SkiaSharp;

namespace Quillfen.Desktop.Art.Rooms;

/// <summary>
/// The kinds a room can be, by their names in "room/KIND" and what paints each. A kind's look is painted on several
/// threads at once, band by band: a painter draws the whole picture each time, from its own random numbers seeded
/// alike, so every band gets the same picture.
/// </summary>
internal static class RoomKinds
{
    private static readonly FrozenDictionary<string, Action<SKCanvas, RoomPalette, Random>> Painters = new Dictionary<string, Action<SKCanvas, RoomPalette, Random>>
    {
        ["kitchen"] = IndoorRooms.Kitchen,
        ["study"] = IndoorRooms.Study,
        ["hall"] = IndoorRooms.Hall,
        ["attic"] = IndoorRooms.Attic,
        ["cellar"] = IndoorRooms.Cellar,
        ["workshop"] = IndoorRooms.Workshop,
        ["shop"] = IndoorRooms.Shop,
        ["office"] = IndoorRooms.Office,
        ["bathroom"] = IndoorRooms.Bathroom,
        ["bedroom"] = IndoorRooms.Bedroom,
        ["temple"] = VenueRooms.Temple,
        ["mine"] = VenueRooms.Mine,
        ["club"] = VenueRooms.Club,
        ["backstage"] = VenueRooms.Backstage,
        ["tomb"] = UndergroundRooms.Tomb,
        ["tunnel"] = UndergroundRooms.Tunnel,
        ["shaft"] = UndergroundRooms.Shaft,
        ["lantern"] = LanternRoom.Lantern,
        ["yard"] = OutdoorRooms.Yard,
        ["street"] = OutdoorRooms.Street,
        ["garden"] = OutdoorRooms.Garden,
        ["airfield"] = OutdoorRooms.Airfield,
        ["forest"] = OutdoorRooms.Forest,
        ["shore"] = OutdoorRooms.Shore,
        ["desert"] = OutdoorRooms.Desert,
    }.ToFrozenDictionary();

    /// <summary>Every kind, indoor ones first.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. Painters.Keys.OrderBy(IsOutdoor).ThenBy(k => k, StringComparer.Ordinal)];

    public static bool IsKind(string name) => Painters.ContainsKey(name);

    public static bool IsOutdoor(string kind) => kind is "yard" or "street" or "garden" or "airfield" or "forest" or "shore" or "desert";

    /// <summary>
    /// Paints <paramref name="kind"/> in the look <paramref name="variant"/> picks: none is the first, "2" the second
    /// and so on; any other text picks one by its spelling, always the same one.
    /// </summary>
    public static RgbaImage Paint(string kind, string variant)
    {
        var looks = ArtStyle.RoomKinds[kind];
        int look = variant.Length == 0 ? 0
            : int.TryParse(variant, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int n) && n >= 1 && n <= looks.Length ? n - 1
            : (int)(RoomPainter.StableHash(variant) % (uint)looks.Length);
        RoomPalette palette = looks[look];
        int seed = (int)RoomPainter.StableHash(kind + "/" + variant);
        Action<SKCanvas, RoomPalette, Random> paint = Painters[kind];
        return RgbaImage.Render(RoomPainter.Width, RoomPainter.Height, _ => { }, inBands: canvas =>
        {
            // Under everything, so that no seam between two anti-aliased shapes lets the screen behind show through.
            canvas.Clear(palette.Wall);
            paint(canvas, palette, new Random(seed));
        });
    }
}
