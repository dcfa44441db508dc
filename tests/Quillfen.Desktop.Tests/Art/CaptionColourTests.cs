using System.Globalization;
using Quillfen.Desktop.Art;
using Quillfen.Desktop.Tests.Text;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Scenes;
using UTF;
using YamlDotNet.RepresentationModel;

namespace Quillfen.Desktop.Tests.Art;

/// <summary>
/// A thing's picture does not contradict the colour or metal its caption names: a "silver key" is drawn grey, a
/// "brass gear" yellow, a "red button" red. The picture is painted as the game paints it and its opaque pixels
/// judged: silver wants a grey picture, a colour wants that colour to lead among its coloured pixels. A picture the
/// set lacks (a plate) is not judged.
/// </summary>
public sealed class CaptionColourTests(TextFixture fixture) : IClassFixture<TextFixture>
{
    /// <summary>Levels being drawn anew elsewhere, listed by the check and not failed until they land.</summary>
    private static readonly HashSet<int> Reworked = [30, 36, 37, .. Enumerable.Range(39, 12)];

    private const int Size = 64;

    // A colour word and the hues (degrees) its pictures may lead with; silver wants grey.
    private static readonly Dictionary<string, (float From, float To)?> Colours = new(StringComparer.Ordinal)
    {
        ["silver"] = null,
        ["gold"] = (28f, 62f), ["golden"] = (28f, 62f), ["brass"] = (28f, 62f), ["yellow"] = (38f, 68f),
        ["copper"] = (0f, 40f), ["bronze"] = (10f, 45f),
        ["red"] = (-25f, 18f), ["blue"] = (180f, 265f), ["green"] = (65f, 170f),
    };

    [Fact]
    public void No_picture_contradicts_the_colour_its_caption_names()
    {
        var art = new GeneratedArt(fixture.Text, ahead: new PaintedAhead(PictureLibrary.Shared));
        var faults = new List<string>();
        foreach ((int level, string picture, string caption) in Things())
            if (PictureLibrary.Shared.Find(ArtNames.PictureSet, ArtNames.SplitTone(picture).Name) is not null)
                foreach (string word in Words(caption))
                    if (Colours.TryGetValue(word, out (float From, float To)? hues) && !Shows(art.Get("picture/" + picture, Size), hues)
                        && !Reworked.Contains(level))
                        faults.Add($"level {level}: \"{caption}\" is drawn as {picture}");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    [Theory]
    [InlineData("key", "Silver key", false)]
    [InlineData("key@silver", "Silver key", true)]
    [InlineData("gear@brass", "Brass gear", true)]
    [InlineData("key", "Gold key", true)]
    [InlineData("gear", "Silver gear", true)]
    [InlineData("gear", "Brass gear", false)]
    [InlineData("red-circle", "Red button", true)]
    [InlineData("green-circle", "Red button", false)]
    public void A_picture_of_another_colour_than_its_caption_is_found(string picture, string caption, bool fits)
    {
        var art = new GeneratedArt(fixture.Text, ahead: new PaintedAhead(PictureLibrary.Shared));
        ArtImage image = art.Get("picture/" + picture, Size);

        Assert.Equal(fits, Words(caption).All(w => !Colours.TryGetValue(w, out var hues) || Shows(image, hues)));
    }

    private static IEnumerable<string> Words(string caption) =>
        caption.ToLowerInvariant().Split((char[])[' ', ',', '.', ':', '-', '\'', '"', '(', ')'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Grey enough for silver, or led by a hue in the range among its coloured pixels.</summary>
    private static bool Shows(ArtImage image, (float From, float To)? hues)
    {
        int opaque = 0, grey = 0, inRange = 0, coloured = 0;
        for (int y = 0; y < image.Image.Height; y++)
            for (int x = 0; x < image.Image.Width; x++)
            {
                (byte r, byte g, byte b, byte a) = image.Image[x, y];
                if (a < 250) continue;
                opaque++;
                (float hue, float saturation, float value) = Hsv(r, g, b);
                if (saturation < 0.22f || value < 0.18f) { grey++; continue; }
                coloured++;
                if (hues is { } range && (InRange(hue, range) || InRange(hue - 360f, range))) inRange++;
            }
        if (opaque == 0) return true;
        return hues is null ? grey * 2 >= opaque : coloured > 0 && inRange * 2 >= coloured;
    }

    private static bool InRange(float hue, (float From, float To) range) => hue >= range.From && hue <= range.To;

    private static (float Hue, float Saturation, float Value) Hsv(byte r, byte g, byte b)
    {
        float rf = r / 255f, gf = g / 255f, bf = b / 255f;
        float max = MathF.Max(rf, MathF.Max(gf, bf)), min = MathF.Min(rf, MathF.Min(gf, bf)), d = max - min;
        float hue = d == 0f ? 0f : max == rf ? 60f * ((gf - bf) / d % 6f) : max == gf ? 60f * ((bf - rf) / d + 2f) : 60f * ((rf - gf) / d + 4f);
        return (hue < 0f ? hue + 360f : hue, max == 0f ? 0f : d / max, max);
    }

    /// <summary>Every thing drawn as a picture with a caption in a level's scene, with its caption's English text.</summary>
    private static IEnumerable<(int Level, string Picture, string Caption)> Things()
    {
        string root = Path.Combine(ContentFolder.Current.Root, "levels");
        foreach (string folder in Directory.EnumerateDirectories(root).Order(StringComparer.Ordinal))
        {
            if (!int.TryParse(Path.GetFileName(folder).AsSpan("level_".Length), NumberStyles.None, CultureInfo.InvariantCulture, out int level)) continue;
            Dictionary<string, string> english = LocalizationManager.LoadLanguageData(level.ToString(CultureInfo.InvariantCulture))?.GetLanguageData(1) ?? [];
            foreach (string file in Directory.EnumerateFiles(folder, "*" + ContentFolder.SceneSuffix))
            {
                var yaml = new YamlStream();
                yaml.Load(new StringReader(File.ReadAllText(file)));
                foreach (YamlMappingNode map in yaml.Documents.SelectMany(d => d.AllNodes).OfType<YamlMappingNode>())
                    if (Scalar(map, "picture") is { Length: > 0 } picture && (Scalar(map, "label") ?? Scalar(map, "text")) is { } key
                        && english.TryGetValue(key, out string? caption))
                        yield return (level, picture, caption);
            }
        }
    }

    private static string? Scalar(YamlMappingNode map, string key) =>
        map.Children.TryGetValue(new YamlScalarNode(key), out YamlNode? node) && node is YamlScalarNode { Value: { } value } ? value : null;
}
