/*
 * Checks how level 30's script and hints come back from saved tokens, and how the script counts
 * events called on it directly. Each test starts its own host, opens the level with a chosen list
 * of tokens through OpenWith, and reads the live managers, the inventory's text or the tokens in
 * SaveManager.LevelData. Tests about a second load change the state first and then call Reload, so
 * that what they assert comes from the record.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_30;
using T = QF_Common.QF_Level_30.LevelManager_30.Tokens;

namespace Quillfen.Game.Tests.Levels.Level30;

/// <summary>Level 30's script and hint routing on the level itself, opened on a record a run left behind.</summary>
public class Level30ScriptTests
{
    private static LevelWalkthrough OpenWith(HeadlessHost host, params string[] tokens) => SecondChapterLevel.OpenWith(host, Level30Walkthrough.Level, tokens);

    private static LevelManager_30 Script => EngineObject.FindObjectOfType<LevelManager_30>()!;

    /// <summary>
    /// Searches the scene at each use and keeps no reference, so a test that reloads gets the
    /// manager found after the reload.
    /// </summary>
    private static HintManager_30 Hints => EngineObject.FindObjectOfType<HintManager_30>()!;

    private static bool Done(int clue) => Hints.GetHintClueObject(clue)!.IsCompleted;

    [Fact]
    public void The_four_piece_tokens_and_the_postcard_token_restore_the_cabinet_locks_read_clue()
    {
        using var host = new HeadlessHost();
        OpenWith(host, [T.BlockCanvasOff, T.CutSceneOff, T.TextOff, .. T.Pieces, T.IsclueViewedNumberSolving]);
        host.RunFor(1f);
        Assert.Equal(LevelManager_30.AllPieces, Script.IsClueViewed);
        Assert.True(Script.NumberSolving!.IsAllCluesViewed);
        Assert.True(Done(6));
        // The literal text is checked: this string must not be in the record even though all four
        // piece tokens were given.
        Assert.DoesNotContain("SolvingPiece2Drag", SaveManager.LevelData.customSave);
    }

    /// <summary>A piece's or part's event that comes twice counts once: three pieces never read the postcard, one part never opens the machine.</summary>
    [Fact]
    public void A_repeated_piece_or_part_counts_once()
    {
        using var host = new HeadlessHost();
        OpenWith(host, T.BlockCanvasOff, T.CutSceneOff, T.TextOff);
        LevelManager_30 script = Script;
        script.SolvingPiece1Drag();
        script.SolvingPiece1Drag();
        script.SolvingPiece2Drag();
        script.SolvingPiece3Drag();
        script.SolvingPiece3Drag();
        // Five calls name three different pieces, so the counter stands at -3 and not -5: it goes
        // down by one for each new piece.
        Assert.Equal(-3, script.IsClueViewed);
        Assert.False(script.NumberSolving!.IsAllCluesViewed);
        script.PuzzleInt1();
        script.PuzzleInt1();
        // The repeated first part leaves the count at -1. The second part is what saves
        // PuzzleOpened, after which clue 50 leads to 53.
        Assert.Equal(-1, script.PuzzleOpen);
        Assert.DoesNotContain(T.PuzzleOpened, SaveManager.LevelData.customSave);
        script.PuzzleInt2();
        Assert.Contains(T.PuzzleOpened, SaveManager.LevelData.customSave);
        Assert.Equal(53, Hints.GetHintClueObject(50)!.NextHintID);
    }

    [Fact]
    public void The_parts_replayed_count_down_but_never_open_the_machines_board_again()
    {
        using var host = new HeadlessHost();
        OpenWith(host, T.BlockCanvasOff, T.CutSceneOff, T.TextOff, T.PuzzleInt1, T.PuzzleInt2, T.PuzzleOpened);
        host.RunFor(1f);
        Assert.Equal(LevelManager_30.BothParts, Script.PuzzleOpen);
        // A board that can't be found passes as well as one that is found inactive.
        Assert.False(GameObject.Find("/LevelCanvas/SubGames/Puzzle1/Canvas") is { activeInHierarchy: true }, "the board stays shut");
        Assert.True(Hints.GetHintClueObject(53)!.Button!.transform.parent!.gameObject.activeSelf, "its hotspot in the machine is back");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reload_after_the_search_puts_the_bulb_into_the_bar_only_when_it_is_not_there_yet(bool alreadyUsed)
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWith(host, [T.BlockCanvasOff, T.CutSceneOff, T.TextOff, .. T.Finds, T.HiddenGameCompleted]);
        host.RunFor(1f);
        Assert.Contains("Bulb×1@", level.State.ToString());
        if (alreadyUsed)
        {
            // Stands for a bulb already spent: it leaves the bar before the reload, and the
            // finished search in the record must not hand it out again.
            Hub(level).InventoryObjectManager!.RemoveInventoryObject(7, 0, true);
            level.Reload();
            host.RunFor(1f);
            Assert.DoesNotContain("Bulb×", level.State.ToString());
        }
        else
        {
            level.Reload();
            host.RunFor(1f);
            Assert.Contains("Bulb×1@", level.State.ToString());
        }
        Assert.True(Done(37) && Done(40));
    }

    private static BaseLevelManager Hub(LevelWalkthrough level) => level.Hub;

    [Fact]
    public void The_find_tokens_0_and_3_restore_one_letter_in_each_split()
    {
        using var host = new HeadlessHost();
        OpenWith(host, T.BlockCanvasOff, T.CutSceneOff, T.TextOff, "0", "3");
        host.RunFor(1f);
        BaseHiddenGameHintManager hidden = Script.HintManagerHidden!;
        Assert.Equal([true, false, false, true, false, false], Enumerable.Range(0, 6).Select(n => hidden.GetHintClueObject(n)!.IsCompleted));
    }

    /// <summary>
    /// A row gives the part clues done, the clue to inspect and its expected NextHintID. With none
    /// done, 50 leads to 51; with 51 done, 50 leads to 52; with both done, it is 51 that leads to
    /// 53.
    /// </summary>
    public static TheoryData<string[], int, int> MachineParts => new()
    {
        { [], 50, 51 },
        { ["51"], 50, 52 },
        { ["51", "52"], 51, 53 },
    };

    /// <summary>The sorting machine's hint after a reload, by the part clues already done: the clue selected and where it leads.</summary>
    [Theory]
    [MemberData(nameof(MachineParts))]
    public void A_reload_with_the_machines_part_clues_done_leads_its_hint_to_the_next_part_or_the_board(string[] done, int clue, int next)
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWith(host, T.BlockCanvasOff, T.CutSceneOff, T.TextOff);
        // The clues are marked done before the reload, so the links asserted below are those the
        // level sets up while loading.
        foreach (string id in done) Hints.AddCompletedHints(int.Parse(id));
        level.Reload();
        host.RunFor(1f);
        HintManager_30 hints = Hints;
        Assert.Equal(next, hints.GetHintClueObject(clue)!.NextHintID);
        if (done.Length == 1) Assert.Equal(50, hints.SelectedHint?.UniqueID);
    }
}
