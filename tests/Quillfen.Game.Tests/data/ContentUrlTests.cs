/*
 * Checks how content addresses are formed: which server and folder a bundle is fetched from, the
 * keys and names of level content, and two pieces of local bookkeeping, deleted text files and
 * counted level entries. DataManager installs a rewrite function in ContentManager.transformUrl,
 * which turns a remote bundle address into one on the chosen server, with the chapter folder taken
 * from the AddressableLink tables. Expected addresses are written out in full, so a change to a
 * server, folder or version in the tables has to be made here too.
 */
using Quillfen.Engine.Content;
using Quillfen.Engine.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

public class ContentUrlTests
{
    private const string Level123 = "qf1level123_scenes_all.bundle";
    /// <summary>
    /// A host that appears in no expected server address, so a result that still begins with it was
    /// not rewritten.
    /// </summary>
    private const string Remote = "http://packages.test/";

    [Theory]
    [InlineData(false, "https://assets.quillfen.example/androidassets/ivyandiron/version40Bundle/")]
    [InlineData(true, "https://zarvo.quillfen.example/androidassets/ivyandiron/version40Bundle/")]
    public void A_level_bundle_goes_to_its_chapters_folder_on_the_chosen_server(bool retry, string folder)
    {
        using var host = new HeadlessHost();
        TitleScene.StartAnswered(host);

        // Nothing is returned; the choice takes effect through ContentManager.transformUrl, which
        // is read back below.
        DataManager.ChangeAddressableLoadMethod(retry);

        Assert.Equal(folder + Level123, ContentManager.transformUrl!(Remote + Level123));
        // The folder follows the level number in the file name: level 1001 goes to lanternhollow,
        // while 123 goes to ivyandiron.
        Assert.Equal("https://assets.quillfen.example/androidassets/lanternhollow/version41Bundle/qf1level1001_scenes_all.bundle",
            DataManager.UseZarvoServerURL(Remote + "qf1level1001_scenes_all.bundle"));
    }

    [Fact]
    public void The_saved_russia_flag_picks_the_russian_tables_before_this_runs_decision()
    {
        using var host = new HeadlessHost();
        TitleScene.Saved(new GameData { isInRussia = true, JulyUpdate_FindOldPlayer_2026 = true });
        DataManager manager = TitleScene.Load(host);
        var shown = new List<string>();
        manager.UrlShow.AddListener(shown.Add);

        // The run's own flag is still false here, so the Russian addresses below can only come
        // from the flag in the saved record.
        Assert.False(UtilityData.isInRussia);
        Assert.Equal("https://ru-store.quillfen.example/quillfen/androidassets/ivyandiron/version40Bundle/" + Level123, DataManager.UseZarvoServerURL(Remote + Level123));
        Assert.Equal("https://storage.quillfen.example/quillfen-ru/first/androidassets/ivyandiron/version40Bundle/" + Level123, DataManager.UseAlternateServerURL(Remote + Level123));
        Assert.Equal("https://storage.quillfen.example/quillfen-ru/androidassets/saltmarshlighthouse/version41Bundle/", AddressableLink.GetQFZarvoServer(9));
        // Three addresses were asked for above and UrlShow was raised three times, the direct
        // folder lookup included.
        Assert.Equal(3, shown.Count);
    }

    /// <summary>
    /// In these rows index n belongs to chapter n + 1, so 13 is QF14, except that 46 leads to QF1.
    /// The same chapter may have another version on each server, and index 13 even has two
    /// spellings of its folder; the strings are compared exactly, so making them uniform would
    /// break the rows.
    /// </summary>
    [Theory]
    [InlineData(1, "QF2", "clockworkabbey1/version41Bundle", "clockworkabbey1/version41Bundle", "clockworkabbey1/version40Bundle", "clockworkabbey1/version41Bundle")]
    [InlineData(13, "QF14", "thequietlibrary/version41Bundle", "thequietlibary/version41Bundle", "thequietlibrary/version41Bundle", "thequietlibary/version41Bundle")]
    [InlineData(14, "QF15", "tidewatermill/version43Bundle", "tidewatermill/version41Bundle", "tidewatermill/version43Bundle", "tidewatermill/version41Bundle")]
    [InlineData(21, "QF22", "ferngullycottage/version40Bundle", "ferngullycottage/version39Bundle", "ferngullycottage/version40Bundle", "ferngullycottage/version40Bundle")]
    [InlineData(45, "QF46", "pewterpoint/version45Bundle", "pewterpoint/version45Bundle", "pewterpoint/version45Bundle", "pewterpoint/version45Bundle")]
    [InlineData(46, "QF1", "lanternhollow/version41Bundle", "lanternhollow/version41Bundle", "lanternhollow/version41Bundle", "lanternhollow/version41Bundle")]
    public void The_four_tables_differ_where_the_published_content_does(int index, string chapter, string zarvo, string alternate, string ruZarvo, string ruAlternate)
    {
        Assert.EndsWith("/" + zarvo + "/", AddressableLink.HelperZarvoServer(index));
        Assert.EndsWith("/" + alternate + "/", AddressableLink.HelperAlternateServer(index));
        Assert.EndsWith("/" + ruZarvo + "/", AddressableLink.HelperRUZarvoServer(index));
        Assert.EndsWith("/" + ruAlternate + "/", AddressableLink.HelperRUAlternateServer(index));
        // The property is found by its name through reflection, so renaming one breaks this test
        // at run time and not at compile time. The helper adds the closing slash that the property
        // lacks.
        Assert.Equal(AddressableLink.HelperZarvoServer(index), (string)typeof(AddressableLink).GetProperty(chapter + "ZarvoServer")!.GetValue(null)! + "/");
    }

    /// <summary>
    /// Only the folder and the start of the version part are compared, so the three chapters may
    /// differ in version.
    /// </summary>
    [Fact]
    public void Three_chapters_share_one_folder()
        => Assert.All(new[] { 37, 38, 42 }, i => Assert.Contains("/androidassets/nightjarcrimsonamber/version", AddressableLink.HelperAlternateServer(i)));

    [Fact]
    public void Each_family_rewrites_only_remote_bundles_and_the_installed_one_catches_any_remote_bundle()
    {
        using var host = new HeadlessHost();
        TitleScene.StartAnswered(host);
        // A path inside the content cache stands for a bundle already on the device, which must be
        // loaded from there and not sent to a server.
        string cached = Path.Combine(ContentCache.path, "abc", "qf_earnedcoins_p5.bundle");

        DataManager.ChangeAddressableCommonLoadMethod(false);
        Func<string, string> rewrite = ContentManager.transformUrl!;

        // The common family accepts a level bundle too: it puts its own base path before the file
        // name without looking up a chapter.
        Assert.Equal(UtilityData.CommonShaderAlternativePath + Level123, rewrite(Remote + Level123));
        Assert.Equal(cached, rewrite(cached));
        // The catalog is remote but is not a bundle, so it keeps its address in this family and in
        // the level family.
        Assert.Equal(Remote + "catalog.json", rewrite(Remote + "catalog.json"));
        Assert.Equal(Remote + "catalog.json", DataManager.UseZarvoServerURL(Remote + "catalog.json"));
        Assert.Equal(UtilityData.EaredCoinsPuzzleShaderZarvoPath + "p5.bundle", DataManager.UseZarvoServerEarnedCoinsURL(Remote + "p5.bundle"));
        Assert.Equal(cached, DataManager.UseAlternativeServerEarnedCoinsURL(cached));
    }

    [Fact]
    public void Content_keys_and_built_in_levels()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.StartAnswered(host);
        manager.gameData.CurrentLevel = 26;

        // The spelling differs from key to key: spaces in the text table's name, underscores in
        // the scene's, and lower case in the bundle's. Content is looked up by the exact string.
        Assert.Equal("Assets/QF/Level 7/Localization/QF 1 Level 7.csv", UtilityClass.GetQFLevelTextKey(7));
        Assert.Equal("Assets/QF/Level 7/Scenes/QF_7.scene.yaml", UtilityClass.GetQFAddressableKeyForLevel(7));
        Assert.Equal("Assets/BRW/Level 7/Scenes/BRW_7.scene.yaml", UtilityClass.GetTheAddressableKeyForLevel(7));
        Assert.Equal("Assets/QF/Earned Coins/Earned Coins P5/Scenes/QF_EarnedCoins_P5.scene.yaml", UtilityClass.GetTheAddressableKeyForMiniGame(5));
        Assert.Equal("qf1level7_scenes_all.bundle", UtilityClass.GetQFAddressableBundleName(7));
        Assert.True(UtilityClass.CheckIsCurrentIsOfflineSendedData(26));
        Assert.False(UtilityClass.CheckIsCurrentIsOfflineSendedData(25));
        Assert.True(UtilityClass.CheckIsCurrentIsOffline(25));
        Assert.Equal(new[] { 16, 5, 23, 28, 0 }, new[] { 0, 1, 2, 3, 4 }.Select(t => UtilityClass.FullPromotionData((FullPromotionType)t)));
    }

    [Fact]
    public void A_levels_text_bundle_is_deleted_when_it_is_there()
    {
        using var host = new HeadlessHost();
        string file = Path.Combine(host.DataPath, "Localization", "localization_assetbundle_level_30");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, "table");

        UtilityClass.DeleteLocalizationFiles(30);
        // The second call finds the file gone; it must log that and return without throwing, which
        // makes repeated deletion harmless.
        UtilityClass.DeleteLocalizationFiles(30);

        Assert.False(File.Exists(file));
        Assert.Contains(host.Lines, l => l.Text == "File not found: " + file);
    }

    /// <summary>
    /// With condition 110 and index 0 the count stops at 4, and with 111 it stops at 7, so a count
    /// already there stays. A step is not always one: with index 1, 3 becomes 5. Condition 000
    /// counts nothing.
    /// </summary>
    [Theory]
    // condition, promotion index, app closes, entries so far -> entries after
    [InlineData("110", 0, 3, 4, 4)]
    [InlineData("110", 0, 3, 3, 4)]
    [InlineData("110", 1, 3, 3, 5)]
    [InlineData("111", 0, 3, 6, 7)]
    [InlineData("111", 0, 3, 7, 7)]
    [InlineData("000", 0, 3, 2, 2)]
    public void Level_entries_are_counted_for_the_promotion_up_to_its_threshold(string condition, int index, int closes, int entries, int after)
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.StartAnswered(host);
        Directory.CreateDirectory(Path.Combine(host.DataPath, "CustomSprites"));
        // The picture file is put in place before the call in each row, so the rows differ only in
        // their four input values.
        File.WriteAllText(Path.Combine(host.DataPath, "CustomSprites", "fullpromotionImages"), "pictures");
        GameData gd = manager.gameData;
        (gd.promotionCondition, gd.newPromotionIndex, gd.numOfTimeAppClose, gd.promotionNormallyGoToLevel) = (condition, index, closes, entries);

        UtilityClass.CheckPromotionForEnterLevels();

        Assert.Equal(after, gd.promotionNormallyGoToLevel);
        // The disk is checked only when the count changed; the other rows make no statement about
        // saving.
        if (after != entries) Assert.Equal(after, TitleScene.OnDisk().gameData.promotionNormallyGoToLevel);
    }
}
