/*
 * Tests the credits pages, the tabs of the more-games page and the new-release pop-up. The credits
 * test loads its scene on top of the title scene, while the other two use Build to make a small
 * scene around one component and wire its fields by hand. The pop-up reads its kind and link from
 * static UtilityData values, so these are set before it is built, and its answer is checked in the
 * save on disk.
 */
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Content;

public class MoreGamesAndCreditsTests
{
    /// <summary>
    /// A path that finds nothing counts as not shown, because the pattern fails on null; an object
    /// under an inactive parent is not shown either.
    /// </summary>
    private static bool Shown(string path) => GameObject.Find(path) is { activeInHierarchy: true };

    /// <summary>
    /// Several chapters share a page: QF12 and QF22 both lead to QF123, and QF5 leads to QF45,
    /// while QF21 has its own.
    /// </summary>
    [Theory]
    [InlineData(EnumLevelCategory.QF5, "QF45")]
    [InlineData(EnumLevelCategory.QF12, "QF123")]
    [InlineData(EnumLevelCategory.QF22, "QF123")]
    [InlineData(EnumLevelCategory.QF21, "QF21")]
    public void The_credits_scene_opens_the_page_of_the_players_chapter_and_a_card_opens_it_again(EnumLevelCategory chapter, string page)
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.StartAnswered(host);
        manager.gameData.CurrentLevelCategory = chapter;

        host.LoadScene("Credits", Quillfen.Engine.LoadSceneMode.Additive);
        host.RunFrames(2);
        Assert.True(Shown("/CreditsCanvas/" + page));
        // Passes only if exactly one of the listed pages is visible, so a page left open beside
        // the right one fails.
        Assert.Single(new[] { "QF123", "QF45", "QF6", "QF7", "QF8", "QF9", "QF10", "QF11", "QF21" }, p => Shown("/CreditsCanvas/" + p));
        Assert.True(manager.IsCreditPageActivated);

        host.Tap("/CreditsCanvas/" + page + "/Panel/Close");
        Assert.False(Shown("/CreditsCanvas/" + page));
        manager.ActivateCreditPage.Invoke();
        Assert.True(Shown("/CreditsCanvas/" + page));
    }

    /// <summary>
    /// Creates the component inside a registered scene and calls setUp straight after adding it, so
    /// its references are in place before the frame that follows the load.
    /// </summary>
    private static T Build<T>(HeadlessHost host, Action<T, GameObject> setUp) where T : Component, new()
    {
        T? made = null;
        host.RegisterScene("Page", () =>
        {
            var root = new GameObject("Page");
            made = root.AddComponent<T>();
            setUp(made, root);
        });
        host.LoadScene("Page", Quillfen.Engine.LoadSceneMode.Additive);
        host.RunFrames(1);
        return made!;
    }

    [Fact]
    public void The_tabs_open_on_the_new_releases_and_mark_the_shown_tabs_label()
    {
        using var host = new HeadlessHost();
        TitleScene.StartAnswered(host);
        var tabs = new GameObject[3];
        var labels = new Text[3];
        TabUI ui = Build<TabUI>(host, (t, root) =>
        {
            for (int i = 0; i < 3; i++)
            {
                tabs[i] = new GameObject("Tab" + i);
                // Starts on the first tab, so ending on the third shows that TabUI made the switch
                // itself.
                tabs[i].SetActive(i == 0);
                labels[i] = new GameObject("Label" + i).AddComponent<Text>();
            }
            t.tabs = tabs;
            (t.recommendedGamesText, t.TrendingGamesText, t.newReleaseText) = (labels[0], labels[1], labels[2]);
        });

        Assert.Equal(2, ui.currentState);
        Assert.Equal(new[] { false, false, true }, tabs.Select(t => t.activeSelf));
        ui.ChangeToTrendingGames();
        // The repeated call must leave the same tab open rather than toggle it.
        ui.ChangeToTrendingGames();
        Assert.Equal(new[] { false, true, false }, tabs.Select(t => t.activeSelf));
        Assert.Equal(new[] { Color.white, Color.green, Color.white }, labels.Select(l => l.color));
    }

    [Theory]
    [InlineData("1", true, false)]
    [InlineData("2", false, true)]
    [InlineData("3", true, true)]
    public void The_new_release_pop_up_shows_its_caption_and_install_now_keeps_the_answer(string kind, bool newShown, bool betaShown)
    {
        using var host = new HeadlessHost();
        TitleScene.StartAnswered(host);
        List<string> opened = OpenedLinks.Record(host);
        UtilityData.checkNewReleaseOrBetaRelease = kind;
        UtilityData.defaultPromotionImgUrl = "https://store.quillfen.example/moth";
        GameObject panel = null!, caption = null!, beta = null!;
        NewReleasePage page = Build<NewReleasePage>(host, (p, root) =>
        {
            panel = new GameObject("Panel");
            caption = new GameObject("New");
            beta = new GameObject("Beta");
            (p.NewRelasePanel, p.newReleasetext, p.betaReleasetext) = (panel, caption, beta);
        });
        page.uiUpdate();

        Assert.Equal((newShown, betaShown), (caption.activeSelf, beta.activeSelf));
        page.RemindMeLater();
        // Postponing leaves the saved index at 0, whereas installing stores lastPromotionIndex.
        Assert.Equal(0, TitleScene.OnDisk().gameData.newPromotionIndex);
        // Shown again so that the last check proves InstallNow hides the panel, whatever
        // RemindMeLater did to it.
        panel.SetActive(true);
        page.InstallNow();
        Assert.Equal(UtilityData.lastPromotionIndex, TitleScene.OnDisk().gameData.newPromotionIndex);
        Assert.Equal(new[] { "https://store.quillfen.example/moth" }, opened);
        Assert.False(panel.activeSelf);
    }
}
