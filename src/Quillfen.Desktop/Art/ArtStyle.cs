using System.Collections.Frozen;
using System.Collections.Immutable;
using SkiaSharp;

namespace Quillfen.Desktop.Art;

/// <summary>A colour scheme for one surface: gradient from top to bottom, outline, and the colour of text on it.</summary>
public readonly record struct Tone(SKColor Top, SKColor Bottom, SKColor Outline, SKColor Text);

/// <summary>
/// The whole look of the generated art in one place (colours, outlines, corners, shadows). The painters read only
/// this, so a later art pass changes it here or replaces the painters, and scene files keep their sprite names.
/// </summary>
public static partial class ArtStyle
{
    public static readonly SKColor Ink = new(0x2B, 0x22, 0x33);
    public static readonly SKColor Paper = new(0xF7, 0xF0, 0xE1);
    public static readonly SKColor PaperShade = new(0xE2, 0xD3, 0xB5);
    public static readonly SKColor White = SKColors.White;

    public static readonly SKColor Gold = new(0xF5, 0xC5, 0x42);
    public static readonly SKColor GoldLight = new(0xFF, 0xEA, 0xA0);
    public static readonly SKColor GoldDark = new(0xB0, 0x7D, 0x12);
    public static readonly SKColor Silver = new(0xCF, 0xD5, 0xDE);
    public static readonly SKColor SilverLight = new(0xF8, 0xFA, 0xFF);
    public static readonly SKColor SilverDark = new(0x80, 0x8A, 0x98);

    /// <summary>The tones a picture may be drawn in ("picture/key@silver"): the colours its black and its white become.</summary>
    public static readonly IReadOnlyDictionary<string, (SKColor Dark, SKColor Light)> PictureTones = new Dictionary<string, (SKColor, SKColor)>(StringComparer.Ordinal)
    {
        ["silver"] = (new SKColor(0x3E, 0x45, 0x50), SilverLight),
        ["gold"] = (new SKColor(0x6A, 0x42, 0x00), GoldLight),
        ["brass"] = (new SKColor(0x5A, 0x3E, 0x0C), new SKColor(0xF4, 0xD6, 0x80)),
        ["copper"] = (new SKColor(0x4A, 0x1E, 0x08), new SKColor(0xF8, 0xA8, 0x78)),
        ["yellow"] = (new SKColor(0x6E, 0x52, 0x00), new SKColor(0xFF, 0xEC, 0x8A)),
        ["green"] = (new SKColor(0x0E, 0x4A, 0x1C), new SKColor(0xB8, 0xF0, 0xA8)),
    };
    public static readonly SKColor Blue = new(0x3B, 0x6F, 0xB6);
    public static readonly SKColor BlueLight = new(0x74, 0xA6, 0xEA);
    public static readonly SKColor BlueDark = new(0x23, 0x45, 0x7A);
    public static readonly SKColor Green = new(0x4C, 0xAF, 0x63);
    public static readonly SKColor GreenLight = new(0x86, 0xDB, 0x8F);
    public static readonly SKColor GreenDark = new(0x2A, 0x6C, 0x3B);
    public static readonly SKColor Red = new(0xD9, 0x4F, 0x4A);
    public static readonly SKColor RedLight = new(0xF4, 0x8A, 0x7E);
    public static readonly SKColor RedDark = new(0x8E, 0x2A, 0x27);
    public static readonly SKColor Purple = new(0x7E, 0x5C, 0xC6);
    public static readonly SKColor PurpleLight = new(0xB3, 0x96, 0xF0);
    public static readonly SKColor PurpleDark = new(0x4B, 0x33, 0x80);
    public static readonly SKColor Orange = new(0xF2, 0x8C, 0x28);
    public static readonly SKColor OrangeLight = new(0xFF, 0xC0, 0x6A);
    public static readonly SKColor Wood = new(0xA8, 0x6E, 0x3C);
    public static readonly SKColor WoodLight = new(0xD0, 0x97, 0x5E);
    public static readonly SKColor WoodDark = new(0x6A, 0x41, 0x24);
    public static readonly SKColor Skin = new(0xF4, 0xC9, 0xA0);
    public static readonly SKColor SkinDark = new(0xD9, 0x9E, 0x6E);
    public static readonly SKColor Glass = new(0xB8, 0xE4, 0xF6);
    public static readonly SKColor Navy = new(0x2A, 0x33, 0x4D);
    public static readonly SKColor NavyLight = new(0x43, 0x50, 0x73);

    public static readonly SKColor Shadow = new(0, 0, 0, 0x66);
    public static readonly SKColor Highlight = new(0xFF, 0xFF, 0xFF, 0x60);

    /// <summary>Outline width of panels, buttons and cards, in pixels.</summary>
    public const float OutlineWidth = 3f;

    /// <summary>Outline width of icons, in icon units (an icon is 100 units across).</summary>
    public const float IconOutline = 5f;

    public const float ShadowOffset = 4f;
    public const float ShadowBlur = 3.5f;

    /// <summary>The named tones panels, buttons and cards come in ("panel/dark", "button/gold" …).</summary>
    public static readonly FrozenDictionary<string, Tone> Tones = new Dictionary<string, Tone>
    {
        ["light"] = new(Paper, PaperShade, WoodDark, Ink),
        ["dark"] = new(NavyLight, Navy, new SKColor(0x14, 0x18, 0x26), White),
        ["blue"] = new(BlueLight, Blue, BlueDark, White),
        ["green"] = new(GreenLight, Green, GreenDark, White),
        ["red"] = new(RedLight, Red, RedDark, White),
        ["gold"] = new(GoldLight, Gold, GoldDark, Ink),
        ["purple"] = new(PurpleLight, Purple, PurpleDark, White),
        ["wood"] = new(WoodLight, Wood, WoodDark, White),
        ["grey"] = new(new SKColor(0xC4, 0xC8, 0xCE), new SKColor(0x93, 0x99, 0xA3), new SKColor(0x5A, 0x60, 0x6A), Ink),
        // White to light grey: takes any colour the scene tints it with and keeps its shading.
        ["white"] = new(White, new SKColor(0xDD, 0xDD, 0xDD), new SKColor(0x8C, 0x8C, 0x8C), Ink),
    }.ToFrozenDictionary();

    /// <summary>Wall, wall shade and floor colours of the rooms named freely ("room/Lantern Study"); a room picks one by its name.</summary>
    public static readonly ImmutableArray<(SKColor Wall, SKColor WallShade, SKColor Floor)> Rooms =
    [
        (new(0x5E, 0x8C, 0x8A), new(0x3A, 0x5E, 0x5E), new(0x8A, 0x5A, 0x34)),
        (new(0x9A, 0x4E, 0x52), new(0x66, 0x2E, 0x34), new(0x6E, 0x47, 0x2C)),
        (new(0x8E, 0x92, 0x5A), new(0x5C, 0x60, 0x36), new(0x9C, 0x6B, 0x40)),
        (new(0x5D, 0x6E, 0x9A), new(0x38, 0x44, 0x66), new(0x7A, 0x50, 0x33)),
        (new(0xC0, 0x97, 0x52), new(0x86, 0x63, 0x30), new(0x5E, 0x3E, 0x29)),
        (new(0x80, 0x63, 0x8E), new(0x52, 0x3C, 0x5E), new(0x8A, 0x5F, 0x3B)),
    ];

    /// <summary>Text size of object plates and placeholders, in pixels.</summary>
    public const float PlateTextSize = 34f;
}
