/*
 * Checks what follows a press of the hint button in the fixture room: payment, guide panel,
 * pointer, gliding hand, redirects inside a zoom shot, and when a clue counts as done. The room
 * tests open the level through HintOrderTests.OpenWithGold with 100 gold and no confirmation
 * question, so a press can charge without a pop-up. They press through HintProbe or call the hint
 * manager directly, run the host long enough for the animation in question, then read back active
 * flags, the gold balance or saved data. The solving panel and viewport tests need no level.
 */
using System.Numerics;
using Quillfen.Engine.Testing;
using QF_Common;

namespace Quillfen.Game.Tests.Level.Hints;

public class HintFlowTests
{
    private const string Study = "/LevelCanvas/Rooms/Room1";
    private const string Switchboard = "/LevelCanvas/SubGames/Puzzle1/Canvas/Frame";

    /// <summary>The drawer's hint is replaced by a new-hint configuration that points at the desk while the desk is open.</summary>
    private static HintOrderConfiguration GuideToTheDesk(BaseHintManager hints)
    {
        // Clue 5 is the desk in the fixture room, so the check and the redirect name the same
        // clue.
        var guide = new HintOrderConfiguration { CheckHintID = 5, RedirectID = 5, ShowHintMessage = "HINT_GUIDE_DESK" };
        hints.IsAlternateHint = true;
        hints.dynamicOrderList.Add(guide);
        HintClueObjects drawer = hints.GetHintClueObject(1)!;
        drawer.HasNewHint = true;
        // The 0 matches the guide's place in dynamicOrderList, provided the list was empty before
        // the Add above.
        drawer.HintOrderConfigShowingID.Add(0);
        return guide;
    }

    /// <summary>
    /// HintInterchangeId tells the two stages apart: 0 after the panel, 1 after the pointer. Each
    /// stage costs one price, so the balance falls to 100 - price, then 100 - 2 * price, and stays
    /// there after the reload.
    /// </summary>
    [Fact]
    public void A_new_hint_shows_its_guide_first_then_its_pointer_both_paid_then_the_pointer_free_even_after_reopening()
    {
        using var host = new HeadlessHost();
        var level = HintOrderTests.OpenWithGold(host, 100, ask: false);
        HintOrderConfiguration guide = GuideToTheDesk(HintProbe.Manager);
        int price = BaseQFCommonClass.LEVEL_HINT_GOLD_COIN_COUNT;

        HintProbe.Press(host);
        Assert.True(GameObject.Find("/LevelCanvas/HintGuide/Panel") is { activeSelf: true });
        Assert.False(HintProbe.Manager.HintGameObject!.activeSelf);
        Assert.Equal((0, 100 - price), (guide.HintInterchangeId, HintProbe.Data.GetGoldCoinCount()));
        host.RunFor(1f);                                        // it flies out of the hint button
        host.Tap("/LevelCanvas/HintGuide/Panel/Close");
        host.RunFor(1f);                                        // and back into it
        Assert.True(GameObject.Find("/LevelCanvas/HintGuide") is null);
        Assert.False(HintProbe.Manager.IsNewHint || HintProbe.Manager.IsShowingHint);

        Assert.Equal("Desk", HintProbe.Press(host));
        Assert.Equal((1, 100 - 2 * price), (guide.HintInterchangeId, HintProbe.Data.GetGoldCoinCount()));

        level.Reload();
        // The reloaded level does not have the guide, so it is added again, and before
        // LoadFromSaveData, which needs it in place to restore its stage. The new guide starts at
        // 0, so the 1 below comes from the saved data.
        guide = GuideToTheDesk(HintProbe.Manager);
        HintProbe.Manager.LoadFromSaveData();
        Assert.Equal(1, guide.HintInterchangeId);
        Assert.Equal("Desk", HintProbe.Press(host));
        Assert.Equal(100 - 2 * price, HintProbe.Data.GetGoldCoinCount());
    }

    [Fact]
    public void A_press_while_a_hint_shows_hides_it_and_chooses_again_free_for_the_same_clue()
    {
        using var host = new HeadlessHost();
        HintOrderTests.OpenWithGold(host, 100, ask: false);
        Assert.Equal("Drawer", HintProbe.Press(host));
        // Read after the first press, so the drawer's price is already taken and any further
        // charge would show.
        int gold = HintProbe.Data.GetGoldCoinCount();
        Assert.Equal("Drawer", HintProbe.Press(host));
        Assert.Equal(gold, HintProbe.Data.GetGoldCoinCount());
    }

    [Fact]
    public void An_inventory_hint_glides_the_hand_twice_from_the_slot_to_its_target_then_hides_hand_pointer_and_canvas()
    {
        using var host = new HeadlessHost();
        HintOrderTests.OpenWithGold(host, 100, ask: false);
        BaseHintManager hints = HintProbe.Manager;
        var target = new Vector3(300f, 200f, 0f);
        hints.InitialPosition = Vector3.Zero;

        // Started directly, without the button or the price. InitialPosition is set first because
        // the glide starts from it. One glide lasts about a second: 0.5 s falls in the middle of
        // the first, strictly between 0 and 300, and 2.5 s in all is past the second.
        hints.StartCoroutine(hints.MoveCursorObject(target));
        host.RunFor(0.5f);
        Transform hand = hints.HandGameObject!.transform;
        Assert.True(hints.HandGameObject.activeSelf && hand.position.X > 0f && hand.position.X < 300f);
        host.RunFor(2f);
        Assert.False(hints.HandGameObject.activeSelf || hints.HintGameObject!.activeSelf || hints.BaseLevelManager!.InventoryCanvasGameObject!.activeSelf);
    }

    [Fact]
    public void Inside_a_zoom_shot_an_object_not_yet_in_the_bar_redirects_to_the_step_that_gets_it_closing_the_zoom_shot_at_once()
    {
        using var host = new HeadlessHost();
        HintOrderTests.OpenWithGold(host, 100, ask: false);
        host.Tap("/LevelCanvas/Rooms/Room0/Drawer");
        host.RunFor(1f);
        BaseHintManager hints = HintProbe.Manager;
        hints.GetHintClueObject(1)!.NextHintID = 7;             // as a level script re-targets: the door, which needs the key

        // The key still lies in the drawer, so clue 7 cannot be shown and the pointer goes to the
        // drawer in the hall. No wait stands between the press and the check, so the zoom shot
        // must not still be closing.
        Assert.Equal("Drawer", HintProbe.Press(host));
        Assert.False(hints.BaseLevelManager!.IsInZoomShot);
    }

    [Fact]
    public void A_redirect_to_a_step_inside_the_open_zoom_shot_points_at_it_there_and_leaves_the_zoom_shot_open()
    {
        using var host = new HeadlessHost();
        HintOrderTests.OpenWithGold(host, 100, ask: false);
        host.Tap("/LevelCanvas/Rooms/Room0/Drawer");
        host.RunFor(1f);
        BaseHintManager hints = HintProbe.Manager;

        // Calling ShowPopUpHint skips the button's own choice of clue. Clue 2 is the brass key,
        // which lies in the drawer just opened.
        hints.ShowPopUpHint(hints.GetHintClueObject(2)!, true);   // as a level's routing table redirects to the key in the drawer
        host.RunFrames(2);
        Assert.True(hints.BaseLevelManager!.IsInZoomShot);
        Assert.Equal("BrassKey", HintProbe.Shown());
    }

    [Fact]
    public void The_solving_hint_panel_shows_one_page_at_a_time_and_closes_with_or_without_a_listener()
    {
        using var host = new HeadlessHost();
        var canvas = new GameObject("SolvingHints");
        GameObject[] pages = [new GameObject("Page0"), new GameObject("Page1")];
        SolvingHintPanelManager panel = canvas.AddComponent<SolvingHintPanelManager>();
        panel.SolvingHintCanvas = canvas;
        panel.SolvingHints = pages;

        panel.ShowSolvingHints(0);
        panel.ShowSolvingHints(1);
        Assert.Equal((false, true), (pages[0].activeSelf, pages[1].activeSelf));
        // OnCloseSolving is still null here, so closing must work without a listener.
        panel.OnClickCloseSolvingButton();
        Assert.False(canvas.activeSelf || pages[1].activeSelf);

        int closed = 0;
        panel.OnCloseSolving = () => closed++;
        panel.ShowSolvingHints(0);
        panel.OnClickCloseSolvingButton();
        Assert.Equal(1, closed);
    }

    [Fact]
    public void A_tap_that_only_opens_a_puzzle_leaves_its_clue_open_until_the_puzzle_is_won()
    {
        using var host = new HeadlessHost();
        HintOrderTests.OpenWithGold(host, 100, ask: false);
        HintClueObjects switchboard = HintProbe.Manager.GetHintClueObject(12)!;
        // Goes straight to the study, sparing the steps that open the door.
        HintProbe.Manager.BaseLevelManager!.ChangeToBG(1, false);
        host.RunFor(1f);

        host.Tap(Study + "/Switchboard");
        host.Tap(Switchboard + "/Close");
        host.RunFor(1f);
        // Completion is kept both on the clue and in the saved list, so both are checked, here and
        // after the win.
        Assert.False(switchboard.IsCompleted || SaveManager.LevelData.completedHints.Contains(12), "the puzzle was only opened");

        host.Tap(Study + "/Switchboard");
        host.Tap(Switchboard + "/Board/Switchboard/Left");
        host.Tap(Switchboard + "/Board/Switchboard/Right");
        host.RunFor(1f);
        Assert.True(switchboard.IsCompleted && SaveManager.LevelData.completedHints.Contains(12), "the won puzzle completes its clue");
    }

    /// <summary>
    /// The allowed x range depends on the band y falls in. At y 0.79, in the middle band, x 0.94
    /// still passes; at y 0.8, in the upper band, x 0.85 already fails. Above and below the bands
    /// even a centred x fails, as at y 0.96 and 0.04.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(0.15f, 0.5f, false)]
    [InlineData(0.94f, 0.79f, true)]
    [InlineData(0.9f, 0.2f, false)]   // 0.2 belongs to the lower band
    [InlineData(0.3f, 0.2f, true)]
    [InlineData(0.3f, 0.8f, true)]    // 0.8 belongs to the upper band, bounds included
    [InlineData(0.85f, 0.8f, false)]
    [InlineData(0.5f, 0.96f, false)]
    [InlineData(0.5f, 0.04f, false)]
    public void A_pointer_counts_as_on_screen_only_inside_the_banded_region(float x, float y, bool inside)
        => Assert.Equal(inside, BaseHintManager.CheckIfInsideViewport(new Vector3(x, y, 5f)));
}
