/*
 * Runs the promotion manager in a headless title scene against a local server and checks what it
 * downloads, caches and shows. Each scene test sets up routes, faults and saved state, then calls
 * Start, which points the static base addresses at the server and returns the manager. Answers
 * arrive while the host runs, so a test waits with RunUntilReal before it asserts. The name-ending
 * test needs none of this.
 */
using System.IO.Compression;
using Quillfen.Engine.Imaging;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Content;

public class AllPromotionManagerTests
{
    /// <summary>
    /// Tide Clock stands in two lists under one link, and Bad Link has a scheme that is no web
    /// address, so one text serves the list, lookup and link-filter checks.
    /// </summary>
    private const string Feed = """
        <GameLists>
          <LatestGames>
            <Game><Name>Lantern Keep</Name><Link>https://store.quillfen.example/lantern</Link></Game>
            <Game><Name>Tide Clock</Name><Link>https://store.quillfen.example/tide</Link></Game>
            <Game><Name>Bad Link</Name><Link>javascript:alert(1)</Link></Game>
          </LatestGames>
          <NewReleaseGames>
            <Game><Name>Moth Lane</Name><Link>https://store.quillfen.example/moth</Link></Game>
          </NewReleaseGames>
          <TrendingGames>
            <Game><Name>Tide Clock</Name><Link>https://store.quillfen.example/tide</Link></Game>
          </TrendingGames>
        </GameLists>
        """;

    private static byte[] PictureBundle(params string[] names)
    {
        using var memory = new MemoryStream();
        // The zip's central directory is written when the archive is disposed, so this block has
        // to close before ToArray takes the bytes.
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
            foreach (string name in names)
            {
                using Stream entry = zip.CreateEntry(name).Open();
                entry.Write(new Texture2D(4, 4).EncodeToPNG());
            }
        return memory.ToArray();
    }

    /// <summary>The title scene's promotion manager, pointed at the server's "/a/" and "/b/" folders.</summary>
    private static AllPromotionManager Start(HeadlessHost host, LoopbackServer server)
    {
        // Both addresses are set before the title starts, because the first request may go out
        // during the start. They end in a slash since the file name follows directly, as in
        // /a/promotion_data.xml.
        UtilityData.AdvancedPromotionPrimary = server.Url + "/a/";
        UtilityData.AdvancedPromotionFallback = server.Url + "/b/";
        TitleScene.StartAnswered(host);
        return AllPromotionManager.Instance!;
    }

    [Fact]
    public void A_new_promotion_id_resets_the_cache_and_the_feed_comes_from_the_fallback_without_unsafe_links()
    {
        using var server = new LoopbackServer();
        // With 4 saved below, 3 is too low, x is no number, and 5 is the first listed id above 4;
        // 9 is higher but comes later, so 5 is expected on disk.
        server.Route("/b/promotion_data.xml", "<apps><app><promotiongameid>3</promotiongameid></app><app><promotiongameid>5</promotiongameid></app><app><promotiongameid>x</promotiongameid></app><app><promotiongameid>9</promotiongameid></app></apps>");
        server.Route("/a/promotion_data.xml", "gone");
        // The primary folder fails in two ways, a server error here and a dropped connection for
        // the game list, and both must lead to /b/.
        server.Inject("/a/promotion_data.xml", LoopbackFault.ServerError);
        // Padded with spaces to show that the cached copy is the trimmed text.
        server.Route("/b/game_lists.xml", "  " + Feed + "  ");
        server.Inject("/a/game_lists.xml", LoopbackFault.Drop);
        using var host = new HeadlessHost();
        TitleScene.Saved(new GameData { newAdvancedGamePromotionID = 4, JulyUpdate_FindOldPlayer_2026 = true });
        // The cache an earlier run left, there before the game starts: the check may answer while the title starts.
        string stale = Path.Combine(host.DataPath, "AdvancedCustomSprites", "old.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(stale)!);
        File.WriteAllText(stale, "old");
        AllPromotionManager manager = Start(host, server);

        host.RunUntilReal(() => manager.allGames.Count > 0, "the feed", 20);

        Assert.Equal(5, TitleScene.OnDisk().gameData.newAdvancedGamePromotionID);
        Assert.False(File.Exists(stale));
        Assert.Equal(Feed.Trim(), File.ReadAllText(Path.Combine(host.DataPath, "AdvancedCustomSprites", "game_lists.xml")));
        Assert.Equal(new[] { "Lantern Keep", "Tide Clock" }, manager.latestGames.Select(g => g.Name));
        // The feed has no recommended list, and its trending one must not fill in for it.
        Assert.Empty(manager.recommendedGames);
        Assert.Equal("Tide Clock", manager.GetGameNameByLink("https://store.quillfen.example/tide"));
        Assert.Equal("https://store.quillfen.example/moth", manager.GetLinkByGameName("Moth Lane"));
        Assert.Null(manager.GetLinkByGameName("Bad Link"));
    }

    [Fact]
    public void A_slot_shows_its_game_writes_the_link_and_moves_to_the_next_type()
    {
        using var server = new LoopbackServer();
        server.Route("/a/promotion_data.xml", "<apps/>");
        server.Route("/a/game_lists.xml", Feed);
        byte[] pictures = PictureBundle("Lantern Keep.png", "Tide Clock.png", "Moth Lane.png");
        server.Route("/a/fullpromotionimages", _ => new LoopbackResponse(200, pictures));
        using var host = new HeadlessHost();
        AllPromotionManager manager = Start(host, server);
        GamePromotion slot = DataManager.Instance.gameData.newAdvancedGamePromotion;
        var image = new GameObject("Picture").AddComponent<Image>();
        var results = new List<bool>();

        manager.LoadGame(image, slot, results.Add);
        host.RunUntilReal(() => results.Count == 1, "the first picture", 20);
        Assert.Equal(new[] { true }, results);
        Assert.NotNull(image.sprite);
        Assert.Equal("https://store.quillfen.example/lantern", UtilityData.currentNewAdvancedFullPromotionLink);
        // The slot moves on after a shown game: latest gave Lantern Keep, new release gives Moth
        // Lane next, then comes recommended.
        Assert.Equal(FullPromotionType.NewReleaseGame, slot.currentType);

        manager.LoadGame(image, slot, results.Add);
        host.RunUntilReal(() => results.Count == 2, "the second picture", 20);
        Assert.Equal("https://store.quillfen.example/moth", UtilityData.currentNewAdvancedFullPromotionLink);
        Assert.Equal(FullPromotionType.RecommendedGame, slot.currentType);

        // The recommended list is empty: nothing new is shown and the caller keeps its own picture.
        manager.LoadGame(image, slot, results.Add);
        host.RunUntilReal(() => results.Count == 3, "the third request", 20);
        Assert.False(results[2]);
        // Three requests, one download: the second picture comes from the bundle already fetched.
        Assert.Single(server.Requests, r => r.Path == "/a/fullpromotionimages");
    }

    /// <summary>
    /// Repeated endings all go, so a.png.png gives a; a.png.jpg ends otherwise and stays whole, and
    /// null becomes an empty string.
    /// </summary>
    [Theory]
    [InlineData("a.png.png", "a")]
    [InlineData("a.png.jpg", "a.png.jpg")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void Png_endings_are_removed_only_from_names_that_end_in_one(string? name, string expected)
        => Assert.Equal(expected, AllPromotionManager.RemovePngExtension(name));
}
