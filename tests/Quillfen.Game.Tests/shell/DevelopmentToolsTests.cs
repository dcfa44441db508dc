/*
 * Checks that cheats and the bundle loader are held back by one switch,
 * UtilityData.developmentTools. The tests look at it from four sides: the shipped setting, the
 * scene and template files, the operations called with the switch off, and two of them called with
 * it on. The last case matters for the third, since it shows that the calls do have an effect once
 * allowed.
 */
using System.Text.RegularExpressions;
using Quillfen.Engine.Data;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using Quillfen.Platform.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Shell;

/// <summary>The development loaders and cheat operations stay out of reach of what a player runs.</summary>
public class DevelopmentToolsTests
{
    /// <summary>
    /// Each entry is searched for as a whole word in the content files, so an operation that is
    /// renamed in the code has to be renamed here too.
    /// </summary>
    private static readonly string[] DevelopmentOperations =
        ["PurchaseSilver", "ZeroGold", "ZeroKey", "Hack", "SaveScore", "SaveScore2", "GetTime", "IOSLogin", "MainMenuPage.Delete", "AssetBundleLoader"];

    [Fact]
    public void The_shipped_settings_switch_the_development_tools_off()
    {
        using var host = new HeadlessHost();

        // With a fallback of true, a setting that is missing altogether reads as switched on and
        // fails the test.
        Assert.False(DeploymentSettings.GetBool("game.developmentTools", fallback: true));
        Assert.False(UtilityData.developmentTools);
    }

    [Fact]
    public void No_scene_or_template_of_the_game_reaches_a_development_operation()
    {
        using var host = new HeadlessHost();
        string content = ContentFolder.Current.Root;
        var hits = new List<string>();
        foreach (string file in Directory.EnumerateFiles(content, "*.yaml", SearchOption.AllDirectories))
        {
            string text = File.ReadAllText(file);
            // The word boundaries keep "SaveScore" from matching inside "SaveScore2", which is why
            // both are listed, and Escape makes the dot in "MainMenuPage.Delete" literal.
            hits.AddRange(DevelopmentOperations.Where(op => Regex.IsMatch(text, @"\b" + Regex.Escape(op) + @"\b"))
                .Select(op => $"{op} in {Path.GetRelativePath(content, file)}"));
        }
        // Hits are gathered over all files first, so one failure names each binding found.
        Assert.True(hits.Count == 0, "development operations bound in content: " + string.Join(", ", hits));
    }

    [Fact]
    public void With_the_tools_off_the_cheats_change_nothing_and_the_bundle_loader_fetches_nothing()
    {
        using var host = new HeadlessHost();
        using var server = new LoopbackServer();
        // The route would answer a request, so an empty request list later means that the loader
        // did not ask, not that it failed to connect.
        server.Route("/scene_bundle", "bundle");
        DataManager data = TitleScene.Start(host);
        (data.gameData.GoldCoinCount, data.gameData.KeyCount, data.gameData.SilverCoinCount) = (40, 3, 5);
        MainMenuPage page = new GameObject("Menu").AddComponent<MainMenuPage>();
        AssetBundleLoader loader = new GameObject("Loader").AddComponent<AssetBundleLoader>();
        loader.assetBundleUrl = server.Url + "/scene_bundle";
        host.RunFrames(1);

        page.PurchaseSilver();
        page.ZeroGold();
        page.ZeroKey();
        page.Hack();
        page.SaveScore();
        page.Delete(0);
        loader.StartCoroutine(loader.DownloadAndLoadAssetBundle("DevRoom"));
        // Gives the loader's coroutine time to run before the absence of requests and of a file is
        // taken as proof.
        host.RunForSettled(1f);

        Assert.Equal((40, 3, 5), (data.gameData.GoldCoinCount, data.gameData.KeyCount, data.gameData.SilverCoinCount));
        Assert.Empty(server.Requests);
        Assert.False(File.Exists(loader.localBundlePath));
        Assert.Contains(host.Lines, l => l.Text.Contains("PurchaseSilver is a development tool and is switched off"));
    }

    [Fact]
    public void The_switch_is_all_that_holds_them_back()
    {
        using var host = new HeadlessHost();
        DataManager data = TitleScene.Start(host);
        MainMenuPage page = new GameObject("Menu").AddComponent<MainMenuPage>();
        UtilityData.developmentTools = true;

        page.PurchaseSilver();
        page.ZeroGold();

        // Purchased silver arrives as 10 and the gold is cleared to 0, so the same calls that do
        // nothing with the tools off work here.
        Assert.Equal((10, 0), (data.gameData.SilverCoinCount, data.gameData.GoldCoinCount));
    }
}
