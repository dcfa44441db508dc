/*
 * Checks art painted before it is needed: PaintedAhead.Paint fills a store, and a GeneratedArt
 * given that store takes its pictures from there in Get. The tests compare such pictures with ones
 * painted on demand, try names and locales the store must refuse, and read art names out of scene
 * YAML.
 */
using Quillfen.Desktop.Art;
using Quillfen.Desktop.Tests.Text;
using Quillfen.Desktop.Text;

namespace Quillfen.Desktop.Tests.Art;

public class PaintedAheadTests(TextFixture fixture) : IClassFixture<TextFixture>
{
    [Fact]
    public async Task A_picture_painted_on_a_worker_is_the_one_painted_on_demand_byte_for_byte()
    {
        string[] names = ["room/Lantern Study", "shape/glow", "icon/magnifier", "plate/Brass key"];
        var ahead = new PaintedAhead();
        // The worker has a text system of its own, disposed when painting ends. Awaiting it puts
        // all four pictures in the store before Get asks.
        await Task.Run(() =>
        {
            using var own = new TextSystem();
            ahead.Paint(own, names);
        });
        var art = new GeneratedArt(fixture.Text, ahead: ahead);

        foreach (string name in names)
        {
            ArtImage taken = art.Get(name);
            ArtImage painted = new GeneratedArt(fixture.Text).Get(name);
            Assert.Equal(name, taken.Name);
            Assert.Equal((painted.Image.Width, painted.Image.Height, painted.Border), (taken.Image.Width, taken.Image.Height, taken.Border));
            Assert.True(painted.Image.Pixels.AsSpan().SequenceEqual(taken.Image.Pixels), name);
        }
        // Equal pixels alone would also pass if Get had painted anew; an empty store shows all
        // four were taken from it.
        Assert.Equal(0, ahead.Count);
    }

    [Fact]
    public void Only_known_names_are_painted_and_a_picture_for_other_fonts_is_not_taken()
    {
        var ahead = new PaintedAhead();
        ahead.Paint(fixture.Text, ["shape/circle", "nothing/here", ""]);

        Assert.Equal(1, ahead.Count);
        Assert.False(ahead.TryTake(new ArtKey("shape/circle", 0), "ja-JP", wait: false, out _));
        Assert.False(ahead.TryTake(new ArtKey("shape/circle", 0), fixture.Text.Locale, wait: false, out _));
    }

    [Fact]
    public void The_art_a_scene_file_names_is_read_from_its_maps_only()
    {
        const string yaml = """
            objects:
              - name: Canvas
                children:
                  - name: Background
                    image: { art: room/Lantern Study, raycastTarget: false }
                  - name: art
                    sprite:
                      art: icon/coin
                  - name: Words
                    text: { value: art }
                    tags: [art, shape/ring]
            """;

        // Here "art" also occurs as a value and as a list item; just the map keys count, in
        // document order.
        Assert.Equal(["room/Lantern Study", "icon/coin"], SceneArtNames.Read(yaml));
    }
}
