/*
 * Drives LevelManager_53 directly on a generated one-room bench, without walking through the
 * level. Open builds the bench and returns it with the script. Tests then call the script's step
 * methods with token strings, or put tokens into SaveManager.LevelData.customSave and call Replay,
 * and judge the outcome by which bench objects show and which tokens the record holds. That record
 * is static state shared by script and tests, so tokens must be in it before Replay or a
 * re-enabling reads them.
 */
using QF_Common;
using QF_Common.QF_Level_53;
using T = QF_Common.QF_Level_53.LevelManager_53.Tokens;

namespace Quillfen.Game.Tests.Levels.Level53;

/// <summary>Level 53's steps and start replay on a one-room bench.</summary>
public class Level53ScriptTests
{
    private const string Room = BoardBench.Room;

    private static (BoardBench Bench, LevelManager_53 Script) Open()
    {
        // Two dollar signs make single braces plain scene text, and only {{Room}} is filled in.
        // Objects marked active: false are those a step should reveal; Start, Locked and Drawer
        // begin visible so that a step can be seen to hide them.
        var bench = new BoardBench($$"""
        - { name: Start }
        - { name: Shelf, active: false }
        - { name: PianoStand, active: false }
        - { name: Key1, active: false }
        - { name: Locked }
        - { name: Drawer }
        - { name: Ending, active: false }
        - { name: Piano, QF_Common.QF_Level_53.Piano: {} }
        - { name: Book, QF_Common.QF_Level_53.DragandDrop: {} }
        - { name: Level53, QF_Common.QF_Level_53.LevelManager_53: { baseLevelManager: /BaseLevelManager, startingCanvas: {{Room}}/Start, bookSolvingManager: {{Room}}/Shelf, PianoSolvingManager: {{Room}}/PianoStand, pinoKeys: [{{Room}}/Key1], clueText: {{Room}}/Locked, offdrawZoomButton: {{Room}}/Drawer, EndingScene: {{Room}}/Ending, pianoSolving: {{Room}}/Piano, onscript: [{{Room}}/Book] } }
        """);
        bench.Host.RunFrames(2);
        LevelManager_53 script = EngineObject.FindObjectOfType<LevelManager_53>()!;
        // Switched off after loading, so that finding either one enabled later shows that a step
        // turned it on.
        script.pianoSolving!.enabled = false;
        script.onscript[0]!.enabled = false;
        return (bench, script);
    }

    private static void Replay(LevelManager_53 script, params string[] tokens)
    {
        SaveManager.LevelData.customSave.AddRange(tokens);
        script.Replay();
    }

    /// <summary>
    /// Five signs must agree, so a false result means that at least one is missing, not that all
    /// are still closed.
    /// </summary>
    private static bool PianoOpen(BoardBench bench, LevelManager_53 script)
        => script.pianoSolving is { enabled: true, Bookclueviewed: true } && bench.Shows("PianoStand") && bench.Shows("Key1") && !bench.Shows("Locked");

    /// <summary>Values the scene passes to a counting step, whether its step then fires.</summary>
    public static TheoryData<string, string[], bool> Counts => new()
    {
        { "books", [T.Drop1, T.Drop2], true },
        { "books", [T.Drop1, T.Drop1], false },                 // one book dropped twice is still one book
        { "piano", [T.BookArranged, T.Cluepaper], true },
        { "piano", [T.Cluepaper, T.Cluepaper], false },
        { "drawer", [T.CollectKnife, T.Collectpaper], true },
        { "drawer", [T.Collectpaper, T.Collectpaper, T.CollectKnife], true },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void A_counting_step_fires_once_two_distinct_values_are_in(string step, string[] values, bool fires)
    {
        (BoardBench bench, LevelManager_53 script) = Open();
        using var _ = bench;
        // "drawer" takes the default arm in all three switches, so a new step name needs its own
        // arms or it is tested as the drawer.
        Action<string> count = step switch
        {
            "books" => script.BookDropped,
            "piano" => script.BookClueViewed,
            _ => script.OffDrawZoomButton,
        };
        foreach (string v in values) count(v);
        bool fired = step switch
        {
            "books" => bench.Shows("Shelf") && script.onscript[0]!.enabled,
            "piano" => PianoOpen(bench, script),
            _ => !bench.Shows("Drawer"),
        };
        Assert.Equal(fires, fired);
        // The step's own token must be in the record exactly when its effect is seen: two
        // different drops save T.BookDropped, while Drop1 given twice must leave it out.
        string final = step switch { "books" => T.BookDropped, "piano" => T.BookClueViewed, _ => T.OffDrawZoomButton };
        Assert.Equal(fires, SaveManager.LevelData.customSave.Contains(final));
    }

    [Fact]
    public void A_quit_after_the_paper_clue_still_lets_the_arranged_books_unlock_the_piano()
    {
        (BoardBench bench, LevelManager_53 script) = Open();
        using var _ = bench;
        // One drop and the paper clue are in the record, so each counting step comes back one
        // value short.
        Replay(script, T.GameStart, T.Drop1, T.Cluepaper);
        Assert.False(bench.Shows("Start"));
        // The replay has already counted this clue, so passing it again must still leave one
        // distinct value.
        script.BookClueViewed(T.Cluepaper);                      // counted before the quit
        Assert.False(PianoOpen(bench, script));
        // Drop1 came from the replay, so this single live drop makes two and reveals the shelf.
        script.BookDropped(T.Drop2);
        Assert.True(bench.Shows("Shelf"));
        script.BookClueViewed(T.BookArranged);
        Assert.True(PianoOpen(bench, script));
    }

    /// <summary>Tokens in the record, whether the piano is open after the replay.</summary>
    public static TheoryData<string[], bool> PianoRecords => new()
    {
        { [T.BookArranged, T.Cluepaper, T.BookClueViewed], true },
        { [T.BookClueViewed, T.Cluepaper, T.BookArranged], true }, // the table's order, not the record's
        { [T.Cluepaper, T.BookClueViewed], false },
    };

    [Theory]
    [MemberData(nameof(PianoRecords))]
    public void The_piano_is_unlocked_again_after_a_reload_once_both_its_clues_are_in(string[] tokens, bool open)
    {
        (BoardBench bench, LevelManager_53 script) = Open();
        using var _ = bench;
        Replay(script, tokens);
        Assert.Equal(open, PianoOpen(bench, script));
    }

    [Fact]
    public void The_shelf_opens_on_replay_only_with_both_drops_and_the_end_dialogue_plays_once()
    {
        (BoardBench bench, LevelManager_53 script) = Open();
        using (bench)
        {
            // Drop2 is missing, and the step's final token alone must not open the shelf.
            Replay(script, T.Drop1, T.BookDropped);
            Assert.False(bench.Shows("Shelf"));
            script.OnEndScene();
            Assert.True(bench.Shows("Ending"));
            Assert.Contains(T.OnEndScene, SaveManager.LevelData.customSave);
            script.OnLevelCompleted();
            Assert.True(script.isEndScene);
            // Hidden by hand, because otherwise a second showing could not be told from the first.
            GameObject.Find(Room + "/Ending")!.SetActive(false);
            script.OnEndScene();
            Assert.False(bench.Shows("Ending"));
        }
    }

    [Fact]
    public void An_end_dialogue_cut_short_by_a_quit_shows_again_as_the_script_is_enabled()
    {
        (BoardBench bench, LevelManager_53 script) = Open();
        using var _ = bench;
        // Added while the script is already running and with no call to Replay, so only the switch
        // off and on below can bring the dialogue up.
        SaveManager.LevelData.customSave.Add(T.OnEndScene);
        script.enabled = false;
        script.enabled = true;
        Assert.True(bench.Shows("Ending"));
    }
}
