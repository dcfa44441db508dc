/*
 * Checks the picture generator by its names: what a name draws, how its pixels look, and when a
 * finished picture is reused, dropped or painted again. Most tests build their own generator on
 * the shared text fixture, so one test's cache does not affect another's. Pixel checks go through
 * small helpers for opacity, colour closeness and coarse thumbnails; cache checks listen to the
 * eviction event or compare instances.
 */
using Quillfen.Desktop.Art;
using Quillfen.Desktop.Tests.Text;
using Quillfen.Engine.Testing;

namespace Quillfen.Desktop.Tests.Art;

public class GeneratedArtTests(TextFixture fixture) : IClassFixture<TextFixture>
{
    // What the game's screens show everywhere; scene files name them "icon/…".
    private static readonly string[] GameIcons =
    [
        "coin", "silver-coin", "key", "silver-key", "hint", "skip", "video", "lock", "unlock", "star", "gear", "home",
        "back", "close", "play", "replay", "next", "sound", "music", "shop", "gift", "wheel", "trophy", "friends",
        "chat", "door", "box", "drawer", "desk", "magnifier", "hand", "arrow",
    ];

    /// <summary>
    /// The fixed kinds are built from the generator's own tone and shape lists, so a tone or shape
    /// added there is tested without a change here. Icons come from the list above, and a new one
    /// must be added by hand.
    /// </summary>
    public static TheoryData<string> SchemeNames()
    {
        var names = new TheoryData<string>();
        foreach (string icon in GameIcons) names.Add("icon/" + icon);
        foreach (string kind in new[] { "panel", "button", "card" })
            foreach (string tone in GeneratedArt.ToneNames) names.Add($"{kind}/{tone}");
        foreach (string shape in GeneratedArt.ShapeNames) names.Add("shape/" + shape);
        names.Add("plate/Brass key");
        names.Add("note/Two eggs, a cup of flour and the code 4711");
        names.Add("sign/Fuse box");
        names.Add("room/Study");
        return names;
    }

    [Theory]
    [MemberData(nameof(SchemeNames))]
    public void Every_name_of_the_scheme_draws_a_picture(string name)
    {
        var art = new GeneratedArt(fixture.Text);
        ArtImage image = art.Get(name);

        Assert.True(GeneratedArt.IsKnown(name));
        Assert.Equal(name, image.Name);
        Assert.False(image.Image.IsEmpty);
        // The lower bound catches a picture that came out nearly blank; thin icons still pass with
        // 8% of their pixels opaque.
        Assert.InRange(OpaqueShare(image.Image), 0.08, 1.0);
    }

    [Fact]
    public void Icons_are_all_different_pictures()
    {
        var art = new GeneratedArt(fixture.Text);
        var seen = new Dictionary<string, string>();
        foreach (string icon in GameIcons)
        {
            // The hash of the pixels serves as the dictionary key, so an exact twin is found in
            // one pass and the message can name both icons.
            string pixels = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(art.Get("icon/" + icon).Image.Pixels));
            Assert.False(seen.TryGetValue(pixels, out string? twin), $"icon/{icon} looks exactly like icon/{twin}");
            seen[pixels] = icon;
        }
    }

    [Theory]
    [InlineData("panel/light")]
    [InlineData("button/green")]
    [InlineData("card/gold")]
    [InlineData("shape/rounded")]
    [InlineData("shape/pill")]
    public void Nine_sliced_pictures_stretch_without_distortion(string name)
    {
        ArtImage art = new GeneratedArt(fixture.Text).Get(name);
        RgbaImage img = art.Image;
        // The border vector runs left, bottom, right, top; swapping Y and W would go unnoticed
        // while the two are equal.
        int left = (int)art.Border.X, bottom = (int)art.Border.Y, right = (int)art.Border.Z, top = (int)art.Border.W;
        // The strict comparison leaves at least one pixel to stretch in both directions.
        Assert.True(left + right < img.Width && top + bottom < img.Height, $"borders {art.Border} leave no middle in {img.Width}x{img.Height}");

        // Every row is the same colour all across the middle band, so stretching that band repeats it faithfully.
        for (int y = 0; y < img.Height; y++)
            for (int x = left; x < img.Width - right; x++)
                Assert.True(Close(img[left, y], img[x, y]), $"{name}: pixel ({x},{y}) differs from ({left},{y})");
    }

    [Fact]
    public void Room_backgrounds_cover_the_whole_reference_screen()
    {
        RgbaImage room = new GeneratedArt(fixture.Text).Get("room/Cellar").Image;
        Assert.Equal((1920, 1080), (room.Width, room.Height));
        // The threshold of 255 counts fully opaque pixels alone, so a single translucent one
        // brings the share below 1.
        Assert.Equal(1.0, OpaqueShare(room, threshold: 255));
    }

    [Fact]
    public void Every_room_kind_and_each_of_its_looks_is_a_whole_room_unlike_any_other_and_the_same_every_time()
    {
        // With no budget, earlier rooms are not kept, so asking for the first one again at the end
        // really repaints it. It also spares memory: a room takes 8,294,400 bytes at four bytes a
        // pixel.
        var art = new GeneratedArt(fixture.Text, budget: 0);
        var looks = new List<(string Name, float[] Thumb)>();
        foreach (string kind in GeneratedArt.RoomKindNames)
            foreach (string name in new[] { $"room/{kind}", $"room/{kind}/2", $"room/{kind}/3" })
            {
                RgbaImage room = art.Get(name).Image;
                Assert.Equal((1920, 1080), (room.Width, room.Height));
                Assert.True(room.IsOpaque, $"{name} lets the screen behind it show through");
                looks.Add((name, Thumbnail(room)));
            }
        Assert.Equal(Thumbnail(art.Get(looks[0].Name).Image), looks[0].Thumb);   // painted again on other threads, alike

        // A room beside any other (another kind, or another look of its own kind) looks different at a glance.
        for (int i = 0; i < looks.Count; i++)
            for (int j = i + 1; j < looks.Count; j++)
            {
                // The mean difference over the thumbnail's 3,888 values (48 × 27 cells, three
                // colours), on the 0 to 255 scale. Averaging means a small changed detail does not
                // make two rooms count as different.
                float difference = looks[i].Thumb.Zip(looks[j].Thumb, (a, b) => MathF.Abs(a - b)).Average();
                Assert.True(difference > 12f, $"{looks[i].Name} and {looks[j].Name} differ by only {difference:F1} levels");
            }
    }

    // Mean colours of 48×27 cells: the look of a room at a glance.
    private static float[] Thumbnail(RgbaImage image)
    {
        const int Across = 48, Down = 27;
        var cells = new float[Across * Down * 3];
        // A 1920×1080 room gives cells of 40×40 pixels. For sizes that do not divide evenly, the
        // loops below stop at the last whole cell, which keeps the index inside the array.
        int cw = image.Width / Across, ch = image.Height / Down;
        for (int y = 0; y < Down * ch; y++)
            for (int x = 0; x < Across * cw; x++)
            {
                (byte r, byte g, byte b, _) = image[x, y];
                // Cells lie row by row, three floats apiece. Pixel (85, 41) falls in column 2 of
                // row 1, so its red is added at (48 + 2) × 3 = 150.
                int cell = ((y / ch) * Across + x / cw) * 3;
                cells[cell] += r;
                cells[cell + 1] += g;
                cells[cell + 2] += b;
            }
        // Turns the sums into means; a 40×40 cell is divided by 1,600.
        for (int i = 0; i < cells.Length; i++) cells[i] /= cw * ch;
        return cells;
    }

    [Fact]
    public void Plates_grow_with_their_label_and_wrap_long_ones()
    {
        var art = new GeneratedArt(fixture.Text);
        RgbaImage shortPlate = art.Get("plate/Key").Image;
        RgbaImage longer = art.Get("plate/Brass key of the cellar").Image;
        RgbaImage wrapped = art.Get("plate/An old painting of the harbour at night with two ships").Image;

        Assert.True(longer.Width > shortPlate.Width);
        Assert.True(wrapped.Height > longer.Height);
        // Together with the height check this shows that the long label was broken into lines and
        // did not just widen the plate.
        Assert.True(wrapped.Width < 600);
    }

    [Fact]
    public void A_plate_note_or_sign_naming_a_text_key_writes_the_keys_text_and_writes_it_anew_after_a_change_of_language()
    {
        var texts = new Dictionary<string, string> { ["QF_L5_Key"] = "Clé", ["QF_L5_Note"] = "Deux œufs" };
        // The lambda reads the dictionary at each call, so changing an entry below acts as a
        // change of language. A text that is no key comes back unchanged, which is why "Brass key"
        // is written as it stands.
        var art = new GeneratedArt(fixture.Text) { TextOf = key => texts.GetValueOrDefault(key, key) };
        var dropped = new List<string>();
        art.Evicted += image => dropped.Add(image.Name);

        ArtImage plate = art.Get("plate/QF_L5_Key");
        // The picture's name carries the text found, not the key asked for.
        Assert.Equal(("plate/Clé", "note/Deux œufs", "plate/Brass key", "icon/coin"),
            (plate.Name, art.Get("note/QF_L5_Note").Name, art.Get("plate/Brass key").Name, art.Get("icon/coin").Name));
        // A key must give the same pixels as asking for its text directly.
        Assert.Equal(new GeneratedArt(fixture.Text).Get("plate/Clé").Image.Pixels, plate.Image.Pixels);

        texts["QF_L5_Key"] = "Schlüssel";
        art.ForgetWriting();
        // Forgetting drops the written pictures, including "plate/Brass key", which came from no
        // key, while the coin icon stays. The names are sorted because the order of dropping is
        // not part of the check.
        Assert.Equal(["note/Deux œufs", "plate/Brass key", "plate/Clé"], dropped.Order(StringComparer.Ordinal));
        Assert.Equal("plate/Schlüssel", art.Get("plate/QF_L5_Key").Name);
    }

    [Theory]
    [InlineData("Back")]
    [InlineData("To the study")]
    public void A_signs_writing_stands_in_the_middle_of_its_plaque(string label)
    {
        RgbaImage sign = new GeneratedArt(fixture.Text).Get("sign/" + label).Image;

        // The ink across the middle band, inside the board's rim and screws.
        int left = int.MaxValue, right = -1;
        // Takes 25 rows around the middle and leaves out 40 columns at either side.
        for (int y = sign.Height / 2 - 12; y <= sign.Height / 2 + 12; y++)
            for (int x = 40; x < sign.Width - 40; x++)
            {
                (byte r, byte g, byte b, byte a) = sign[x, y];
                if (a < 200 || r + g + b > 170) continue;   // the ink, not the plaque's edge
                left = Math.Min(left, x);
                right = Math.Max(right, x);
            }
        Assert.True(right >= 0, $"sign/{label} shows no writing on its plaque");
        // The midpoint of the outermost ink columns may lie up to 6 pixels off centre, since
        // letter shapes are rarely symmetric.
        Assert.InRange((left + right) / 2f, sign.Width / 2f - 6f, sign.Width / 2f + 6f);
    }

    [Fact]
    public void Pictures_are_rendered_once_and_dropped_past_the_budget()
    {
        // At four bytes a pixel two icons take 131,072 and stay within the budget, while the
        // room's 8,294,400 goes far past it. Both icons are then dropped, but the room just asked
        // for is not reported as dropped although it exceeds the budget by itself.
        var art = new GeneratedArt(fixture.Text, budget: 200_000);
        var evicted = new List<string>();
        art.Evicted += a => evicted.Add(a.Name);

        ArtImage coin = art.Get("icon/coin");
        Assert.Same(coin, art.Get("icon/coin"));
        art.Get("icon/key");
        Assert.Empty(evicted); // two 128×128 icons fit
        art.Get("room/Study");
        Assert.Equal(["icon/coin", "icon/key"], evicted);
        // A new instance proves that the dropped icon was painted again.
        Assert.NotSame(coin, art.Get("icon/coin"));
    }

    /// <summary>
    /// The cases cover an unknown kind, an unknown icon and tone, a wrong capital (names are
    /// case-sensitive), a plate without text, and an empty name.
    /// </summary>
    [Theory]
    [InlineData("mystery/thing")]
    [InlineData("icon/teapot")]
    [InlineData("panel/neon")]
    [InlineData("Icon/coin")]
    [InlineData("plate/")]
    [InlineData("")]
    public void Unknown_names_show_their_name_and_warn_once(string name)
    {
        using var host = new HeadlessHost();
        var art = new GeneratedArt(fixture.Text);
        ArtImage image = art.Get(name);
        // The second request is there for the warning count: a warning on each request would make
        // Assert.Single fail.
        art.Get(name);

        Assert.False(GeneratedArt.IsKnown(name));
        Assert.False(image.Image.IsEmpty);
        Assert.Single(host.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains($"\"{name}\""));
    }

    private static double OpaqueShare(RgbaImage img, int threshold = 128)
    {
        int opaque = 0;
        // Pixels are stored as R, G, B, A, so index 3 and each fourth byte after it is an alpha
        // value.
        for (int i = 3; i < img.Pixels.Length; i += 4)
            if (img.Pixels[i] >= threshold) opaque++;
        return opaque / (double)(img.Width * img.Height);
    }

    /// <summary>
    /// Allows two levels of difference per channel, alpha included: 100 against 102 passes, 100
    /// against 103 does not.
    /// </summary>
    private static bool Close((byte R, byte G, byte B, byte A) a, (byte R, byte G, byte B, byte A) b)
        => Math.Abs(a.R - b.R) <= 2 && Math.Abs(a.G - b.G) <= 2 && Math.Abs(a.B - b.B) <= 2 && Math.Abs(a.A - b.A) <= 2;
}
