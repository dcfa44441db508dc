using Quillfen.Desktop.Art;
using Quillfen.Desktop.Rendering;
using Quillfen.Desktop.Tests.Text;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Testing;

namespace Quillfen.Desktop.Tests.Art;

public sealed class PictureArtTests(TextFixture fixture) : IClassFixture<TextFixture>, IDisposable
{
    private const byte Red = 0xD0;

    // A red ball with a hard edge and a flag of two halves, as the build writes the sets the content names.
    private readonly string _folder = WriteSets(
        """{"prefix":"fluent-emoji-flat","width":32,"height":32,"icons":{"ball":{"body":"<circle cx=\"16\" cy=\"16\" r=\"12\" fill=\"#d03030\"/>"}}}""",
        """{"prefix":"flag","width":512,"height":512,"icons":{"xx-4x3":{"body":"<path fill=\"#2050c0\" d=\"M0 0h320v480H0z\"/><path fill=\"#f0f0f0\" d=\"M320 0h320v480H320z\"/>","width":640,"height":480}}}""");

    private GeneratedArt Art() => new(fixture.Text, ahead: new PaintedAhead(new PictureLibrary(_folder)));

    [Theory]
    [InlineData(50f, 64)]
    [InlineData(500f, 512)]
    public void A_picture_is_painted_crisply_at_the_size_it_shows(float pixels, int size)
    {
        ArtImage ball = Art().Get("picture/ball", pixels);

        Assert.Equal((size, size, size), (ball.Size, ball.Image.Width, ball.Image.Height));
        // Across the middle row the ball's edge is a pixel of partly covered red on each side, as a vector drawn at
        // this size is (a small picture blown up would fade over a tenth of the width); its shadow lies outside.
        int row = size / 2, edge = 0, inside = 0;
        for (int x = 0; x < size; x++)
        {
            (byte r, _, _, byte a) = ball.Image[x, row];
            if (r > Red / 2 && a < 250) edge++;
            if (r == Red && a == 255) inside++;
        }
        Assert.InRange(edge, 1, 4);
        Assert.InRange(inside, size * 0.6f, size * 0.75f);
    }

    [Fact]
    public void An_outline_is_a_light_line_in_a_dark_one_around_a_clear_inside_and_a_flag_is_four_by_three()
    {
        GeneratedArt art = Art();
        ArtImage outline = art.Get("outline/ball", 200f);
        ArtImage flag = art.Get("flag/xx", 200f);

        // Along the middle row from the left: clear, a dark line, a light one, then the see-through inside.
        var row = Enumerable.Range(0, 128).Select(x => outline.Image[x, 128]).ToList();
        int dark = row.FindIndex(p => p.A > 200 && p.R < 80), light = row.FindIndex(p => p.A > 200 && p.R > 200);
        Assert.True(dark >= 0 && light > dark, "a light line inside a dark one: " + string.Join(" ", row));
        Assert.True(outline.Image[128, 128] is { R: > 200, A: > 40 and < 160 }, $"the outline's inside is {outline.Image[128, 128]}");
        Assert.Equal((256, 192), (flag.Image.Width, flag.Image.Height));
        Assert.True(flag.Image[64, 96] is { B: > 150, R: < 80 } && flag.Image[192, 96] is { R: > 200, G: > 200 }, "the flag's halves");
    }

    [Fact]
    public void A_sprite_growing_on_screen_keeps_its_picture_until_a_worker_has_painted_the_larger_one()
    {
        using var host = new HeadlessHost();
        GeneratedArt art = Art();
        var sources = new SpriteSources(art);
        Sprite sprite = ArtNames.Sprite("picture/ball");

        ArtImage small = Drawn(sources.Resolve(sprite, 100f));
        Assert.Same(small, sources.Resolve(sprite, 120f));
        Assert.Same(small, sources.Resolve(sprite, 300f));

        ArtImage? large = null;
        for (int tries = 0; tries < 500 && large is null; tries++)
        {
            Thread.Sleep(10);
            art.EndFrame();
            if (sources.Resolve(sprite, 300f) is ArtImage grown && grown != small) large = Drawn(grown);
        }
        Assert.Equal((128, 384), (small.Size, large?.Size));

        // Steady: the picture that serves is drawn again and nothing is allocated.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            sources.Resolve(sprite, 300f);
            art.EndFrame();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_picture_the_sets_lack_is_a_plate_of_its_name_said_once()
    {
        using var host = new HeadlessHost();
        GeneratedArt art = Art();

        ArtImage plate = art.Get("picture/old-key", 100f);

        Assert.Same(plate, art.Get("picture/old-key", 700f));
        Assert.Equal(0, plate.Size);
        Assert.Single(host.Lines, l => l.Text.Contains("no picture \"picture/old-key\""));
    }

    private static ArtImage Drawn(ITextureSource source)
    {
        var art = (ArtImage)source;
        art.Texture ??= new object();
        return art;
    }

    private static string WriteSets(string pictures, string flags)
    {
        string folder = Path.Combine(Path.GetTempPath(), "quillfen-pictures-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, ArtNames.PictureSet + ".json"), pictures);
        File.WriteAllText(Path.Combine(folder, ArtNames.FlagSet + ".json"), flags);
        return folder;
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
