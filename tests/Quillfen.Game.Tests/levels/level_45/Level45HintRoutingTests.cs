using Quillfen.Engine.Testing;
using QF_Common;
using QF_Common.QF_Level_45;

namespace Quillfen.Game.Tests.Levels.Level45;

/// <summary>Level 45's hint lists on the level itself, with the clues they read set done or open by hand.</summary>
public class Level45HintRoutingTests
{
    private static HintManager_45 Hints => EngineObject.FindObjectOfType<HintManager_45>()!;

    private static HeadlessHost OpenLevel()
    {
        var host = new HeadlessHost();
        Zarvo_Plim.GameData game = Level45Walkthrough.StartGame(host);
        (game.GoldCoinCount, game.NeedHintConfirmation) = (5000, false);
        _ = new Quillfen.Game.Tests.Level.Walkthrough.LevelWalkthrough(host, Level45Walkthrough.SceneFile);
        host.RunFor(1f);
        return host;
    }

    private static void Set(bool done, params int[] clues)
    {
        foreach (int clue in clues) Hints.GetHintClueObject(clue)!.IsCompleted = done;
    }

    /// <summary>
    /// Inside a zoom shot, by the selected clue: the first clue still needed is shown. Clue 22's list looks at the bar:
    /// a photo collected whole and not yet dropped is hinted in place.
    /// </summary>
    [Theory]
    [InlineData(22, new[] { 3 }, new[] { 23 }, 1, 23)]
    [InlineData(22, new int[0], new[] { 3 }, 0, 1)]
    [InlineData(22, new[] { 3 }, new[] { 23, 4 }, 0, 1)]
    [InlineData(22, new[] { 3, 4 }, new[] { 23, 21 }, 0, 20)]
    [InlineData(22, new[] { 3, 4 }, new[] { 23, 24 }, 2, 24)]
    [InlineData(22, new[] { 3, 4, 21 }, new[] { 23, 66 }, 0, 65)]
    [InlineData(22, new[] { 3, 4, 21, 66 }, new[] { 23, 28 }, 0, 25)]
    [InlineData(71, new[] { 73 }, new[] { 74 }, 0, 74)]
    [InlineData(20, new int[0], new[] { 21 }, 0, 21)]
    [InlineData(98, new int[0], new[] { 75 }, 0, 75)]
    public void A_zoom_shots_list_shows_the_first_clue_still_needed(int selected, int[] done, int[] open, int collected, int shown)
    {
        using HeadlessHost host = OpenLevel();
        Set(true, done);
        Set(false, open);
        if (collected > 0) EngineObject.FindObjectOfType<BaseLevelManager>()!.InventoryObjectManager!.FindInventoryObject(collected)!.IsAllCollected = true;
        Hints.SelectedHint = Hints.GetHintClueObject(selected);
        Hints.ShowZoomShotHint();
        Assert.Equal(shown, Hints.HintIndex);
    }

    /// <summary>Inside the miller's slate: the chalk over its scratches, then the hatch.</summary>
    [Theory]
    [InlineData(65, new int[0], new[] { 66 }, 66)]
    [InlineData(65, new[] { 66 }, new[] { 1 }, 1)]
    [InlineData(65, new[] { 66, 1, 22 }, new[] { 28 }, 25)]
    public void An_inner_panels_list_shows_the_first_clue_still_needed(int selected, int[] done, int[] open, int shown)
    {
        using HeadlessHost host = OpenLevel();
        Set(true, done);
        Set(false, open);
        Hints.SelectedHint = Hints.GetHintClueObject(selected);
        Hints.ShowInnerPanelHint();
        Assert.Equal(shown, Hints.HintIndex);
    }

    /// <summary>The yard pump's spout wants the mill room's jug; the wall safe's photo wants the tray's water first.</summary>
    [Theory]
    [InlineData(7, new int[0], new[] { 10 }, 10)]
    [InlineData(84, new[] { 10, 34, 43, 47, 40, 51 }, new[] { 58 }, 56)]
    [InlineData(84, new[] { 10, 34, 43, 47, 40, 51, 58 }, new[] { 8 }, 6)]
    [InlineData(84, new[] { 10, 34, 43, 47, 40, 51, 58, 8 }, new[] { 9 }, 9)]
    [InlineData(84, new[] { 10, 34, 43, 47, 40, 51, 58, 8, 9, 55 }, new[] { 64 }, 56)]
    [InlineData(84, new[] { 10, 34, 43, 47, 40, 51, 58, 8, 9, 55, 64 }, new[] { 12 }, 12)]
    public void A_use_or_a_locks_clue_inside_a_zoom_shot_waits_for_what_it_needs(int next, int[] done, int[] open, int shown)
    {
        using HeadlessHost host = OpenLevel();
        Set(true, done);
        Set(false, open);
        HintClueObjects clue = Hints.GetHintClueObject(next)!;
        if (clue.HintType == HintType.Solving) Hints.ZoomShotHintTypeSolving(clue);
        else Hints.ZoomShotHintTypeInventory(clue);
        Assert.Equal(shown, Hints.HintIndex);
    }

    /// <summary>Inside the darkroom cupboard: the water from the pump, the oil can after the door bolt, the tray before the rinse, the peg.</summary>
    [Theory]
    [InlineData(59, new int[0], new[] { 6 }, 6)]
    [InlineData(60, new[] { 10, 34, 43, 47, 40 }, new[] { 46 }, 44)]
    [InlineData(61, new int[0], new[] { 9 }, 9)]
    [InlineData(118, new int[0], new[] { 12 }, 12)]
    public void An_object_to_use_inside_the_darkroom_waits_for_what_it_needs(int next, int[] done, int[] open, int shown)
    {
        using HeadlessHost host = OpenLevel();
        Set(true, done);
        Set(false, open);
        Hints.InnerPanelHintTypeInventory(Hints.GetHintClueObject(next)!);
        Assert.Equal(shown, Hints.HintIndex);
    }

    [Fact]
    public void The_second_photo_of_the_pair_completes_clue_22s_group_and_selects_it()
    {
        using HeadlessHost host = OpenLevel();
        Set(false, 22, 23, 24);
        Set(true, 23);
        Hints.OnObjectHintCompleted(Hints.GetHintClueObject(23)!);
        Assert.False(Hints.GetHintClueObject(22)!.IsCompleted);
        Set(true, 24);
        Hints.OnObjectHintCompleted(Hints.GetHintClueObject(24)!);
        Assert.True(Hints.GetHintClueObject(22)!.IsCompleted);
        Assert.Equal(22, Hints.SelectedHint!.UniqueID);
    }

    /// <summary>The cube's order is hinted once its paper has been read; before, the paper on the wall is.</summary>
    [Theory]
    [InlineData(false, false, 34)]
    [InlineData(true, false, 42)]
    [InlineData(false, true, 42)]
    public void The_cubes_order_waits_for_its_paper(bool paperRead, bool clue34Done, int shown)
    {
        using HeadlessHost host = OpenLevel();
        Hints.cubeSolving!.paperClueViewed = paperRead;
        Set(clue34Done, 34);
        Set(false, 42);
        Hints.InnerPanelHintTypeSolving(Hints.GetHintClueObject(42)!);
        Assert.Equal(shown, Hints.HintIndex);
    }
}
