/*
 * Tests how promoted games reach the level map, the gift block and the scratch-card entry. Server
 * publishes a feed with one game in each of four lists, plus a zip of pictures named after the
 * games; Host points the static promotion addresses at it. Each test then starts the menu or title
 * scene, opens its block and waits for pictures to arrive. Pictures from the bundle are recognised
 * by their width of 4 pixels. Leaving a picture out or failing the feed covers the fallbacks.
 */
using System.IO.Compression;
using Quillfen.Engine.Imaging;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Shell;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Content;

/// <summary>The places that show the maker's other games: the level map's tiles, the gift promotion block and the scratch-card entry.</summary>
[Collection(RealTimeCollection.Name)]
public class PromotionBlockTests
{
    /// <summary>
    /// Each list holds a different game with its own link, so a tile's link tells which list it was
    /// filled from.
    /// </summary>
    private const string Feed = """
        <GameLists>
          <LatestGames><Game><Name>Lantern Keep</Name><Link>https://store.quillfen.example/lantern</Link></Game></LatestGames>
          <TrendingGames><Game><Name>Tide Clock</Name><Link>https://store.quillfen.example/tide</Link></Game></TrendingGames>
          <RecommendedGames><Game><Name>Copper Key</Name><Link>https://store.quillfen.example/copper</Link></Game></RecommendedGames>
          <NewReleaseGames><Game><Name>Moth Lane</Name><Link>https://store.quillfen.example/moth</Link></Game></NewReleaseGames>
        </GameLists>
        """;

    /// <summary>
    /// Serves an empty promotion document, the feed and one picture bundle from the primary path
    /// only. The names passed in decide which games have a picture.
    /// </summary>
    private static LoopbackServer Server(params string[] pictures)
    {
        var server = new LoopbackServer();
        server.Route("/a/promotion_data.xml", "<apps/>");
        server.Route("/a/game_lists.xml", Feed);
        using var memory = new MemoryStream();
        // The archive must be closed before the array is taken below, because closing it writes
        // the zip's directory.
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
            foreach (string name in pictures)
            {
                using Stream entry = zip.CreateEntry(name + ".png").Open();
                entry.Write(new Texture2D(4, 4).EncodeToPNG());
            }
        byte[] bundle = memory.ToArray();
        server.Route("/a/fullpromotionimages", _ => new LoopbackResponse(200, bundle));
        return server;
    }

    /// <summary>A host whose promotion addresses point at the server (set before the title scene makes the managers).</summary>
    private static HeadlessHost Host(LoopbackServer server)
    {
        var host = new HeadlessHost();
        UtilityData.AdvancedPromotionPrimary = server.Url + "/a/";
        UtilityData.AdvancedPromotionFallback = server.Url + "/b/";
        return host;
    }

    /// <summary>
    /// A missing sprite or texture gives false, so this can be polled while pictures are still
    /// loading.
    /// </summary>
    private static bool FromBundle(Image image) => image.sprite?.texture is Texture2D { width: 4 };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_level_map_shows_one_game_of_each_list_and_a_tile_opens_its_store_page(bool everyPicture)
    {
        // The second case leaves out only Lantern Keep, the game of the latest list.
        string[] pictures = everyPicture ? ["Moth Lane", "Lantern Keep", "Tide Clock", "Copper Key"] : ["Moth Lane", "Tide Clock", "Copper Key"];
        using LoopbackServer server = Server(pictures);
        using HeadlessHost host = Host(server);
        MenuRun.Menu(host);
        List<string> opened = OpenedLinks.Record(host);
        AllPromotionManager.Instance!.LoadGameLists(_ => { });
        // The map is opened only after all four games of the feed are in, so its tiles have every
        // list to draw from.
        host.RunUntilReal(() => AllPromotionManager.Instance.allGames.Count == 4, "the feed");

        MenuRun.Find("/Menu").GetComponent<MainMenuLevels>()!.OpenQFLevelSelectionPage(0, EnumLevelCategory.QF1);
        NewLevelSelectionManager map = MenuRun.Find("/Menu/LevelMap").GetComponent<NewLevelSelectionManager>()!;
        // Waits for either outcome in the log, a missing picture or a full update, since the
        // incomplete bundle never reaches the success line. The new release's picture is awaited
        // as well.
        host.RunUntilReal(() => FromBundle(map.NewReleaseImage!) && host.Lines.Any(l => l.Text.Contains("promotion picture is not in the bundle") || l.Text == "All promotion images updated successfully."), "the tiles");

        // One missing picture holds back three tiles: without Lantern Keep, the trending and
        // recommended tiles also stay without bundle pictures although theirs are in the zip. Only
        // the new release is independent.
        Assert.Equal(new[] { true, everyPicture, everyPicture, everyPicture }, new[] { map.NewReleaseImage!, map.LatestUpdateImage!, map.TrendingImage!, map.RecommendedImage! }.Select(FromBundle));
        Assert.Equal("https://store.quillfen.example/tide", UtilityData.currentLevelSelectionTrendingPromotionLink);
        host.Tap("/Menu/LevelMap/Promotions/Trending");
        Assert.Equal(["https://store.quillfen.example/tide"], opened);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_gift_promotion_shows_the_featured_game_and_another_game_whose_picture_opens_its_page(bool online)
    {
        using LoopbackServer server = Server("Moth Lane", "Lantern Keep", "Tide Clock", "Copper Key", "Featured Game");
        // Only the feed fails; the pictures are still served, so the featured game can appear
        // while the other game has to come from built-in values.
        if (!online) server.Inject("/a/game_lists.xml", LoopbackFault.NotFound);
        using HeadlessHost host = Host(server);
        TitleScene.StartAnswered(host);
        List<string> opened = OpenedLinks.Record(host);
        ScratchCardManager.Instance!.latestGames = [new ScratchGameData("Featured Game", "https://store.quillfen.example/featured", "featured_game")];
        // Selects the list the second game is taken from, which online means Tide Clock under the
        // caption "Trending".
        DataManager.Instance.gameData.newAdvancedGamePromotionDailyGift = new GamePromotion { currentType = FullPromotionType.TrendingGame };

        GameObject block = Templates.Instantiate("GiftPromotion", null)!;
        GiftPromotion gift = block.GetComponent<GiftPromotion>()!;
        // Offline, the second picture is not expected from the bundle, so waiting for it would
        // never end.
        host.RunUntilReal(() => FromBundle(gift.NewReleaseOnly!) && (!online || FromBundle(gift.OtherGamesOnly!)), "the block's pictures");
        host.RunForReal(0.3);

        Assert.Equal("featured_game", ScratchCardManager.Instance.selectedGameName);
        Assert.Equal("New release", gift.NewGameOnly!.text);
        Assert.Equal(online ? "Trending" : "New release", gift.OtherGamesText!.text);
        Assert.True(gift.OtherGamesPanel!.activeSelf);
        gift.OtherGameLink!.onClick.Invoke();
        // Offline the link is the built-in one for the gift block, so the panel still leads
        // somewhere without a feed.
        Assert.Equal([online ? "https://store.quillfen.example/tide" : UtilityData.OfflineCurrentNewAdvancedWithoutNewReleaseLinkGift], opened);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_scratch_card_entry_shows_once_the_featured_game_s_picture_has_loaded_unless_switched_off(bool disabled, bool shown)
    {
        using LoopbackServer server = Server("Featured Game");
        using HeadlessHost host = Host(server);
        TitleScene.StartAnswered(host);
        ScratchCardManager.Instance!.latestGames = [new ScratchGameData("Featured Game", "https://store.quillfen.example/featured", "featured_game")];
        UtilityData.DisableScratchCard = disabled;

        GameObject entry = Templates.Instantiate("ScratchCardEntry", null)!;
        // Fixed waits are used, first in the host's time and then in real time, because the
        // switched-off case produces no event to wait for.
        host.RunFor(1.1f);
        host.RunForReal(1);

        Assert.Equal(shown, entry.transform.Find("Entry")!.gameObject.activeSelf);
        // Switched off, the entry must not even request the bundle; switched on, it fetches it
        // once.
        Assert.Equal(shown ? 1 : 0, server.Requests.Count(r => r.Path == "/a/fullpromotionimages"));
    }
}
