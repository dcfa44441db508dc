/*
 * Checks what Resources.Load returns for text, pictures and templates, and what is logged when it
 * gives null. The tests write files under resources/ in a temporary content folder and load them
 * by a path without extension. A failed load shows as null plus a line in the host's log, not as
 * an exception.
 */
using System.Numerics;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using StbImageWriteSharp;

namespace Quillfen.Engine.Tests.Scenes;

public class ResourcesTests
{
    /// <summary>
    /// The rgba array must hold width * height * 4 bytes: the 1 by 2 picture below takes 8.
    /// </summary>
    private static byte[] Png(int width, int height, byte[] rgba)
    {
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(rgba, width, height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }

    [Fact]
    public void Text_tables_sprites_and_template_roots_load_by_path()
    {
        using var host = new HeadlessHost();
        using var content = new TempContent();
        Catalog.RegisterTestTypes();
        content.Write("resources/Sheets/Levels.csv", "\uFEFFKey,ENGLISH\nQF_1,Hello\n");
        byte[] pixels = [255, 0, 0, 255, 0, 255, 0, 255];
        content.Write("resources/icons/dot.png", Png(1, 2, pixels));
        content.Write("resources/Popups/Coin.template.yaml", "objects: [ { name: Coin, lamp: coin } ]");

        // The byte order mark at the head of the file must be gone from the text, and the name is
        // the last part of the path.
        TextAsset sheet = Resources.Load<TextAsset>("Sheets/Levels")!;
        Assert.Equal(("Levels", "Key,ENGLISH\nQF_1,Hello\n"), (sheet.name, sheet.text));

        Sprite dot = Resources.Load<Sprite>("icons/dot")!;
        Assert.Equal(("dot", new Vector2(1, 2)), (dot.name, dot.size));
        Assert.Equal(pixels, ((SpritePixels)dot.texture!).Rgba);
        Assert.Same(dot, Resources.Load<Sprite>("icons/dot"));

        // Asking for a component type gives the component on the template's root. The lamp key is
        // understood because RegisterTestTypes ran first.
        Assert.Equal("coin", Resources.Load<Lamp>("Popups/Coin")!.label);
    }

    [Fact]
    public void A_picture_file_that_does_not_decode_is_an_error_and_gives_null()
    {
        using var host = new HeadlessHost();
        using var content = new TempContent();
        content.Write("resources/icons/torn.png", [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3]);

        Assert.Null(Resources.Load<Sprite>("icons/torn"));
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("torn.png") && l.Text.Contains("not a picture"));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("Sheets/../../outside")]
    [InlineData("/outside")]
    [InlineData("missing")]
    public void Paths_outside_the_resources_or_without_a_file_give_null(string path)
    {
        using var host = new HeadlessHost();
        using var content = new TempContent();
        // This file sits beside the resources folder, so the paths with ".." would lead to a real
        // file if they were followed; null there does not come from a missing file.
        content.Write("outside.txt", "secret");
        content.Write("resources/Sheets/inside.txt", "fine");

        Assert.Null(Resources.Load<TextAsset>(path));
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains($"no TextAsset at '{path}'"));
    }
}
