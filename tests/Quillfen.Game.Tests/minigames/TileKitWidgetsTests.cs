/*
 * Exercises the template's small components one at a time: choices, paging taps, tips, developer
 * switches and outgoing links. Most are made through TileKitObjects.Make, so their fields are
 * filled before they wake, and a frame or more is run before the result is read. Several tests
 * check stored settings as well as what is shown, either by building a second component on the
 * same key or by asking a static controller.
 */
using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using UTF;

namespace Quillfen.Game.Tests.Minigames;

/// <summary>The tile puzzle template's small widgets, tips, links and developer switches, which its scenes place where they need them.</summary>
public class TileKitWidgetsTests
{
    [Fact]
    public void A_radio_group_with_nothing_stored_lights_the_first_item_and_keeps_the_choice_it_saves()
    {
        using var host = new HeadlessHost();
        List<Image> lights = Enumerable.Range(0, 3).Select(i => new GameObject("Light" + i).AddComponent<Image>()).ToList();
        RadioGroup group = TileKitObjects.Make<RadioGroup>("Theme", g => (g.highlights, g.preferenceKey) = (lights, "theme"));
        host.RunFrames(1);
        Assert.Equal([true, false, false], lights.Select(l => l.gameObject.activeSelf));

        group.OnItemClick(2);
        group.SaveChanged();
        // A new group with the same key has only the stored value to go by, so index 2 here proves
        // that SaveChanged wrote it.
        RadioGroup again = TileKitObjects.Make<RadioGroup>("Theme again", g => (g.highlights, g.preferenceKey) = (lights, "theme"));
        host.RunFrames(1);
        Assert.Equal(2, again.GetSelectedIndex());
    }

    [Fact]
    public void A_tap_on_a_paged_content_goes_to_the_page_under_it()
    {
        using var host = new HeadlessHost();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<RectTransform>();
        canvas.AddComponent<Canvas>();
        var view = new GameObject("View");
        view.transform.SetParent(canvas.transform, false);
        view.AddComponent<RectTransform>().sizeDelta = new Vector2(200, 200);
        // The view stays inactive until the number of screens is set, so the snapping starts with
        // five pages.
        view.SetActive(false);
        SnapScrollRect pages = view.AddComponent<SnapScrollRect>();
        pages.screens = 5;
        view.SetActive(true);
        var content = new GameObject("Content");
        content.transform.SetParent(view.transform, false);
        RectTransform rect = content.AddComponent<RectTransform>();
        (rect.anchorMin, rect.anchorMax, rect.pivot, rect.sizeDelta) = (new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(1000, 200));
        content.AddComponent<Image>();
        ScrollViewContent tap = content.AddComponent<ScrollViewContent>();
        (tap.snapScroll, tap.numItems) = (pages, 5);
        host.RunFrames(1);

        // the canvas has no scaler: a content unit is a screen pixel
        Vector2 left = host.ScreenPointOf("/Canvas/View/Content") - new Vector2(rect.rect.width / 2f, 0);
        // The content is 1000 wide for 5 items, or 200 each. A tap 450 from its left edge is in
        // the third, since 450 / 200 is 2 in whole numbers.
        host.Tap(left + new Vector2(450, 0));
        host.RunFrames(1);
        Assert.Equal(2, pages.index);
    }

    [Fact]
    public void A_tip_hides_itself_after_its_time_and_is_remembered_as_done()
    {
        using var host = new HeadlessHost();
        var content = new GameObject("Tip");
        content.SetActive(false);
        Guide tip = TileKitObjects.Make<Guide>("Guide", g => (g.type, g.content, g.autoHideAfterTime) = (Guide.Type.TipSkipBall, content, 2f));
        GuideController guides = TileKitObjects.Make<GuideController>("Guides");
        guides.Show(Guide.Type.TipSkipBall);
        Assert.True(guides.IsShowing(Guide.Type.TipSkipBall));
        // Showing a tip doesn't mark it as done; that comes when it hides, here by its own timer
        // after 2 seconds.
        Assert.False(Guide.IsDone(Guide.Type.TipSkipBall));
        host.RunFor(2.1f);
        Assert.False(content.activeSelf);
        Assert.True(Guide.IsDone(Guide.Type.TipSkipBall));
        // Done is kept for each type, so finishing one tip leaves the other unseen.
        Assert.False(Guide.IsDone(Guide.Type.SwitchBalls));
    }

    /// <summary>
    /// With the tools off the fresh values remain, a balance of 1000 and level 1; with them on the
    /// component's own 7 and 12 replace them.
    /// </summary>
    [Theory]
    [InlineData(false, 1000, 1)]
    [InlineData(true, 7, 12)]
    public void The_developer_switches_act_only_with_the_development_tools_on(bool tools, int coins, int unlocked)
    {
        using var host = new HeadlessHost();
        // The switch must be set before the component is made, because Make wakes it at once.
        UtilityData.developmentTools = tools;
        TileKitObjects.Make<DevelopmentOnly>("Dev", d => (d.setRuby, d.ruby, d.setUnlockLevel, d.unlockWorld, d.unlockLevel) = (true, 7, true, 2, 12));
        host.RunFrames(1);
        Assert.Equal((coins, unlocked), (CurrencyController.GetBalance(), LevelController.GetUnlockLevel(2)));
    }

    [Fact]
    public void Clearing_the_templates_settings_leaves_the_rest_of_the_game_alone()
    {
        using var host = new HeadlessHost();
        UtilityData.developmentTools = true;
        // A balance other than the default is stored first, or the clearing couldn't be told from
        // no change.
        CurrencyController.SetBalance(5);
        // This value is written through the engine's settings under a key of the main game, so it
        // must outlast the clearing.
        Quillfen.Engine.Data.StoredSettings.Current.SetInt("world", 3);
        TileKitObjects.Make<DevelopmentOnly>("Dev", d => d.clearAllPrefs = true);
        host.RunFrames(1);
        Assert.Equal(CurrencyController.DEFAULT_CURRENCY, CurrencyController.GetBalance());
        Assert.Equal(3, GameState.getCurrentWorld());
    }

    [Fact]
    public void Store_and_social_links_name_the_page_safely_and_a_friends_picture_path_carries_its_size()
    {
        using var host = new HeadlessHost();
        List<string> opened = Data.OpenedLinks.Record(host);
        // The slash, question mark and equals sign must come out escaped as %2F, %3F and %3D; left
        // as they are, they would split the name into a further path and query.
        CUtils.OpenStore("com.other/game?x=1");
        CUtils.RateGame();
        Assert.Equal(["https://store.quillfen.example/apps/com.other%2Fgame%3Fx%3D1", "https://store.quillfen.example/apps/quillfen"], opened);
        Assert.True(CUtils.IsGameRated());
        Assert.Equal("/42/picture?g&width=100&height=80&type=square&redirect=false", CUtils.GetFacePictureURL("42", 100, 80, "square"));
        // Without a size or type those parameters are left out altogether, not sent empty.
        Assert.Equal("/42/picture?g&redirect=false", CUtils.GetFacePictureURL("42"));
    }
}
