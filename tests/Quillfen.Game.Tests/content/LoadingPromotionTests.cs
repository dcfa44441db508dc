/*
 * Tests the promotion shown while a level loads: where its bundle comes from, when it replaces the
 * built-in one, and how bad bundles are handled. Start points the primary and fallback addresses
 * at a loopback server's /a/ and /b/ paths, boots the title scene, names the promoted game and
 * opens a fixture scene whose LoadingPage the tests drive. Bundles are zip archives built in
 * memory from Template, sound or spoiled in one way. The addresses and manager instances are
 * static state, so each test sets its server routes before calling Start. The last test needs no
 * server and checks the random tip line.
 */
using System.IO.Compression;
using Promotion;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Shell;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Content;

[Collection(RealTimeCollection.Name)]
public class LoadingPromotionTests
{
    /// <summary>
    /// Names the template entry inside the bundle and is also the game name given to
    /// ScratchCardManager, so both sides must keep using this one value.
    /// </summary>
    private const string Game = "moonlit_manor";
    private const string Fixture = "LoadingFixture";

    /// <summary>A promotion template as the bundle holds it: a panel with its exit and call-to-action buttons and its own text table.</summary>
    private const string Template = """
        objects:
          - name: MoonlitPromotion
            rect: { anchor: stretch }
            image: { art: panel/gold }
            Promotion.PromotionManager:
              ExitButton: ./Exit
              LevelLoadingBtn: ./Play
              localizationScriptableObject: { languages: [ { languageCode: "1", keyValues: [ { key: PROMO_Moonlit, value: Moonlit Manor awaits } ] } ] }
            children:
              - { name: Caption, rect: { anchor: top, size: [600, 80] }, text: { size: 40 }, LocalizedText: { LocalizationKey: PROMO_Moonlit } }
              - { name: Exit, rect: { anchor: topRight, size: [80, 80] }, image: { art: button/red }, button: {} }
              - { name: Play, rect: { anchor: bottom, size: [300, 90] }, image: { art: button/green }, button: {} }
        """;

    private static byte[] Bundle() => Zip(Game + ".template.yaml", System.Text.Encoding.UTF8.GetBytes(Template));

    /// <summary>A bundle of one entry; <paramref name="attributes"/> are its external attributes (the file mode on Unix in the high half).</summary>
    private static byte[] Zip(string entryName, byte[] content, int attributes = 0)
    {
        using var memory = new MemoryStream();
        // The inner block closes the entry stream and then the archive before the bytes are read.
        // ZipArchive writes its central directory on disposal, so an array taken earlier would not
        // open as a zip.
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            // Stored without compression so that the template's text appears verbatim in the
            // archive's bytes; Damaged searches for it there.
            ZipArchiveEntry entry = zip.CreateEntry(entryName, CompressionLevel.NoCompression);
            if (attributes != 0) entry.ExternalAttributes = attributes;
            using Stream stream = entry.Open();
            stream.Write(content);
        }
        return memory.ToArray();
    }

    /// <summary>Bundles that open but hold no template of the game that builds.</summary>
    public static TheoryData<string> Unusable => new() { "damaged", "backslash name", "symlink entry", "nested zip" };

    /// <summary>
    /// Each kind spoils a different stage: the content's checksum, the entry's path separator, the
    /// entry's file type, or the nesting level. The nested zip holds a sound bundle, but one
    /// archive too deep. The symlink's mode needs the unchecked cast because it sets the top bit of
    /// an int.
    /// </summary>
    private static byte[] UnusableBundle(string kind) => kind switch
    {
        "damaged" => Damaged(),
        "backslash name" => Zip("templates\\" + Game + ".template.yaml", System.Text.Encoding.UTF8.GetBytes(Template)),
        // A link to another entry: the zip holds the link's target name where the template should be.
        "symlink entry" => Zip(Game + ".template.yaml", "promotions/real.template.yaml"u8.ToArray(), unchecked((int)0xA1FF0000)),
        "nested zip" => Zip(Game + ".zip", Bundle()),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>The bundle with a letter of its template changed after it was written: it opens, but the template fails its checksum.</summary>
    private static byte[] Damaged()
    {
        byte[] bytes = Bundle();
        // The whole caption is searched for because "Moonlit" alone would first match the object's
        // name near the top of the template.
        int at = bytes.AsSpan().IndexOf("Moonlit Manor awaits"u8);
        // One byte replaces one byte, so all sizes and offsets in the archive still hold and only
        // the stored CRC-32 disagrees with the content.
        bytes[at] = (byte)'N';
        return bytes;
    }

    /// <summary>The title scene's services with the promoted-games list naming the game, and the fixture screen with its loading page.</summary>
    private static LoadingPage Start(HeadlessHost host, LoopbackServer server)
    {
        // Both addresses are set before the title scene starts, so that nothing started there
        // works with earlier values.
        UtilityData.AdvancedPromotionPrimary = server.Url + "/a/";
        UtilityData.AdvancedPromotionFallback = server.Url + "/b/";
        TitleScene.StartAnswered(host);
        // Replaces the whole list with one entry, so the promoted game can only be this one and
        // its third value matches the template's entry name.
        ScratchCardManager.Instance!.latestGames = [new ScratchGameData("Moonlit Manor", "https://store.quillfen.example/moonlit", Game)];
        host.Runtime.Scenes.Register(new Quillfen.Engine.Scenes.SceneFile(Path.Combine(AppContext.BaseDirectory, "shell", "Fixture", Fixture + ".scene.yaml")));
        host.LoadScene(Fixture);
        host.RunFrames(1);
        return MenuRun.Find("/Caller/Loading").GetComponent<LoadingPage>()!;
    }

    [Fact]
    public void The_loading_page_shows_the_built_in_promotion_until_the_downloaded_one_stands_in_front_of_it()
    {
        using var server = new LoopbackServer();
        // The primary address answers not found and only the fallback has the bundle, so a
        // promotion that arrives proves that the second address was tried.
        server.Inject("/a/" + PromotionPrefabLoader.BundleFile, LoopbackFault.NotFound);
        server.Route("/b/" + PromotionPrefabLoader.BundleFile, _ => new LoopbackResponse(200, Bundle()));
        using var host = new HeadlessHost();
        LoadingPage page = Start(host, server);
        page.LoadingPageGameObject.SetShown(true);

        page.LoadGame();
        // Checked before any further frame runs, so the built-in promotion has to be up as soon as
        // LoadGame returns.
        Assert.True(page.OfflinePromotionPrefab!.activeSelf, "a new install shows the built-in promotion first");
        host.RunUntilReal(() => page.activePromotionInstance is not null, "the downloaded promotion");
        host.RunFrames(2);

        GameObject shown = page.activePromotionInstance!;
        Assert.False(page.OfflinePromotionPrefab.activeSelf);
        // The next sibling index puts the downloaded promotion directly after the built-in one,
        // and later siblings draw in front.
        Assert.Equal(page.OfflinePromotionPrefab.transform.GetSiblingIndex() + 1, shown.transform.GetSiblingIndex());
        Assert.Equal("Moonlit Manor awaits", shown.transform.Find("Caption")!.GetComponent<Text>()!.text);
        Assert.True(PromotionPrefabLoader.Instance!.IsBundleDownloadedAndValid());

        bool completed = false;
        // Subscribed before the tap, since the event is expected within the single frame that
        // follows it.
        PromotionPrefabLoader.Instance.OnCompleted += () => completed = true;
        host.Tap("/Caller/Loading/Promotion/MoonlitPromotion/Exit");
        host.RunFrames(1);
        Assert.True(completed, "the exit button reports the promotion complete at once");
        Assert.False(shown.activeSelf);
    }

    [Theory]
    [MemberData(nameof(Unusable))]
    public void A_promotion_bundle_without_a_usable_template_is_deleted_and_fetched_again_at_the_next_visit(string kind)
    {
        using var server = new LoopbackServer();
        int served = 0;
        // The counter is read and then raised: request 0 gets the spoiled bundle and each later
        // one the sound bundle. A loader that kept the first file would never see the good one.
        server.Route("/a/" + PromotionPrefabLoader.BundleFile, _ => new LoopbackResponse(200, served++ == 0 ? UnusableBundle(kind) : Bundle()));
        using var host = new HeadlessHost();
        Start(host, server);
        ScratchCardManager.Instance!.selectedGameName = Game;
        PromotionPrefabLoader loader = PromotionPrefabLoader.Instance!;

        // Runs one load to its answer. The Answered flag is needed because a null promotion is a
        // valid answer, which the first visit expects, and must not be confused with a callback
        // that has not come yet.
        GameObject? Visit()
        {
            (GameObject? Shown, bool Answered) promotion = (null, false);
            loader.LoadGame(shown => promotion = (shown, true), null);
            host.RunUntilReal(() => promotion.Answered, "the promotion's answer");
            return promotion.Shown;
        }

        Assert.Null(Visit());
        Assert.False(loader.IsBundleDownloaded(), $"the bundle with a {kind} was kept");
        Assert.NotNull(Visit());
        // Exactly two requests: one per visit, with no retry of the spoiled bundle inside the
        // first visit.
        Assert.Equal(2, served);
        Assert.True(loader.IsBundleDownloadedAndValid());
    }

    [Fact]
    public void Without_a_promotion_bundle_the_built_in_one_stays_and_the_level_load_goes_on_after_its_wait()
    {
        using var server = new LoopbackServer();
        // The two addresses fail in different ways, not found and then a server error, so neither
        // kind of failure may stop the level load.
        server.Inject("/a/" + PromotionPrefabLoader.BundleFile, LoopbackFault.NotFound);
        server.Inject("/b/" + PromotionPrefabLoader.BundleFile, LoopbackFault.ServerError);
        using var host = new HeadlessHost();
        LoadingPage page = Start(host, server);
        DataManager.Instance.gameData.CurrentLevel = 999;

        // No built-in scene has that level's name, so the load ends on the notice once the waits are over.
        page.showLoadingPage(UtilityData.LOADLEVELOFFLINEID);
        host.RunUntilReal(() => page.failedPanel!.activeSelf, "the end of the load");

        Assert.True(page.OfflinePromotionPrefab!.activeSelf);
        Assert.Null(page.activePromotionInstance);
        Assert.False(PromotionPrefabLoader.Instance!.IsBundleDownloaded());
    }

    [Fact]
    public void An_empty_bundle_file_is_not_a_downloaded_bundle_and_a_new_promotion_id_drops_it_and_loads_the_lists_again()
    {
        using var server = new LoopbackServer();
        // Only the promotion id is served here; no bundle route exists, so the file written below
        // is the only bundle in play.
        server.Route("/a/promotion_data.xml", "<apps><app><promotiongameid>7</promotiongameid></app></apps>");
        using var host = new HeadlessHost();
        Start(host, server);
        // The list is emptied and its address pointed at the server, so a count of one later can
        // only come from a fresh load of the served list.
        ScratchCardManager list = ScratchCardManager.Instance!;
        (list.latestGames, list.primaryUrl) = ([], server.Url + "/s/" + ScratchCardManager.ListFileName);
        server.Route("/s/" + ScratchCardManager.ListFileName, "<GameLists><Level>7</Level><NewReleaseGames><Game><Name>Moonlit Manor</Name><Link>https://store.quillfen.example/moonlit</Link><GName>" + Game + "</GName></Game></NewReleaseGames></GameLists>");
        PromotionPrefabLoader loader = PromotionPrefabLoader.Instance!;
        File.WriteAllBytes(loader.localBundlePath, []);

        // Both answers are taken before the host runs again, because the reset awaited below
        // removes the file. A zero-length file counts as downloaded but not as valid.
        Assert.True(loader.IsBundleDownloaded());
        Assert.False(loader.IsBundleDownloadedAndValid());
        host.RunUntilReal(() => !loader.IsBundleDownloaded() && list.latestGames.Count == 1, "the promotion-id check's reset and the lists' load");
        // The reset drops the file, yet the directory must exist afterwards so that a later bundle
        // has somewhere to go.
        Assert.True(Directory.Exists(loader.bundleDirectory));
        Assert.Equal(Game, list.GetFirstGameName());
    }

    [Fact]
    public void The_tip_line_shows_a_random_tip_of_its_table_in_the_player_s_language()
    {
        using var host = new HeadlessHost();
        TitleScene.StartAnswered(host);
        var line = new GameObject("Tip");
        line.AddComponent<Text>();
        LocalizedText label = line.AddComponent<LocalizedText>();
        // The object is inactive while RandomLoadingText is added, so its label is assigned before
        // the first showing in the loop.
        line.SetActive(false);
        RandomLoadingText tips = line.AddComponent<RandomLoadingText>();
        tips.loadingLocalizedText = label;
        var seen = new HashSet<string>();

        // Sixty showings make the final check dependable: with only two equally likely tips, the
        // odds of drawing the same one each time are 1 in 2 to the power 59.
        for (int i = 0; i < 60; i++)
        {
            line.SetActive(true);
            seen.Add(label.LocalizationKey);
            Assert.Equal(LocalizationManager.Localize(label.LocalizationKey), line.GetComponent<Text>()!.text);
            // A text equal to its key would mean that the tip has no translation, which the
            // comparison above would let through if Localize returned the key.
            Assert.NotEqual(label.LocalizationKey, line.GetComponent<Text>()!.text);
            line.SetActive(false);
        }

        // Assert.Subset takes the allowed set first, so this says that each key seen belongs to
        // the component's table.
        Assert.Subset(new HashSet<string>(tips.loadingTextLocalize), seen);
        Assert.True(seen.Count > 1, "each showing draws a tip anew");
    }
}
