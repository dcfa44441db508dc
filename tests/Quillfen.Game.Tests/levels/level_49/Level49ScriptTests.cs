/*
 * Drives `LevelManager_49` directly on a small bench room, without walking through the level.
 * `Open` builds the room and `Script` finds the manager in it; the tests then either call its step
 * methods live or put tokens into the save and call `Replay`. Results are read from outside:
 * whether the two buttons are active, the piano's `Pianoclueview` flag and the bench's tokens. The
 * live tests and the replay test cover the same counting rules, so a change to a rule has to hold
 * on both routes.
 */
using QF_Common;
using QF_Common.QF_Level_49;
using T = QF_Common.QF_Level_49.LevelManager_49.Tokens;

namespace Quillfen.Game.Tests.Levels.Level49;

/// <summary>Level 49's script on a bench room: its counted steps live, and its replay from a record a run left behind.</summary>
public class Level49ScriptTests
{
    /// <summary>
    /// Both buttons begin inactive, so one that is seen active later was switched on by the script.
    /// The manager's fields point to them by path, which means that a renamed node must be renamed
    /// in the field too.
    /// </summary>
    private static BoardBench Open()
    {
        var bench = new BoardBench("""
        - { name: PuzzleAgain, active: false, rect: { anchor: center, pos: [-300, 0], size: [120, 120] }, image: { art: picture/joystick } }
        - { name: SwitchOn, active: false, rect: { anchor: center, pos: [300, 0], size: [120, 120] }, image: { art: picture/red-circle } }
        - use: ZoomShot
          id: 1
          room: 0
          name: Wall
          pos: [0, -300]
          size: [200, 200]
          label: Wall
          picture: musical-keyboard
          content:
            - { use: L49Piano, id: 1, level: /LevelCanvas/Rooms/Room0/Level49 }
        - name: Level49
          rect: { anchor: center, size: [0, 0] }
          QF_Common.QF_Level_49.LevelManager_49:
            baseLevelManager: /BaseLevelManager
            pianosolving: "@Piano"
            pianosolvingmanager: "@solving1"
            puzzleopenbtn: /LevelCanvas/Rooms/Room0/PuzzleAgain
            switchonbtn: /LevelCanvas/Rooms/Room0/SwitchOn
        """);
        // This second lets the level's start run: afterwards the first task's token is already in
        // the record.
        bench.Host.RunFor(1f);
        return bench;
    }

    private static LevelManager_49 Script(BoardBench bench) => bench.Board<LevelManager_49>("/LevelCanvas/Rooms/Room0/Level49");

    private static bool Shown(string name) => GameObject.Find("/LevelCanvas/Rooms/Room0/" + name) is { activeInHierarchy: true };

    /// <summary>
    /// A count below the full one must change nothing, so both halves ask too early first:
    /// `puzzleopen` after one lever piece of two, then `Allaredragged` after three things of four.
    /// </summary>
    [Fact]
    public void The_lever_puzzle_opens_only_with_both_pieces_and_the_switch_only_with_all_four_things()
    {
        using BoardBench bench = Open();
        LevelManager_49 script = Script(bench);
        script.puzzle1piece1_dragged();
        script.puzzleopen();
        Assert.False(Shown("PuzzleAgain"));
        script.puzzle1piece2_dragged();
        script.puzzleopen();
        Assert.True(Shown("PuzzleAgain"));

        // The switch, the laptop and the gloves make three, and the button stays hidden. With the
        // charger as the fourth, the same `Allaredragged` call shows it.
        script.switchoff();
        script.laptopdragged();
        script.Glovesdrgged();
        script.Allaredragged();
        Assert.False(Shown("SwitchOn"));
        script.Finalchargerdragged();
        script.Allaredragged();
        Assert.True(Shown("SwitchOn"));
    }

    /// <summary>
    /// Two conditions leave the piano locked, and the third unlocks it whether the clue comes first
    /// or in the middle.
    /// </summary>
    public static TheoryData<string[], bool> PianoConditions => new()
    {
        { [T.PianoPiece1, T.PianoPiece2], false },
        { [T.PianoClue, T.PianoPiece2, T.PianoPiece1], true },
        { [T.PianoPiece2, T.PianoClue, T.PianoPiece1], true },
    };

    [Theory]
    [MemberData(nameof(PianoConditions))]
    public void The_piano_unlocks_on_the_third_of_its_conditions_in_any_order(string[] steps, bool unlocked)
    {
        using BoardBench bench = Open();
        LevelManager_49 script = Script(bench);
        foreach (string step in steps)
        {
            // The tokens serve here only as names for the calls; nothing is written to the save by
            // hand. A token that is neither piano piece falls through to the clue.
            if (step == T.PianoPiece1) script.pianopiece1_drag();
            else if (step == T.PianoPiece2) script.pianopiece2_drag();
            else script.Pianosolving_Clueviewed();
        }
        Assert.Equal(unlocked, Script(bench).pianosolving!.Pianoclueview);
    }

    /// <summary>
    /// The flags stand for `PuzzleAgain`, `SwitchOn` and the piano, in that order. The opening
    /// tokens `PuzzleOpen` and `AllDragged` are not enough alone: with one lever piece, or with the
    /// charger missing, the button stays hidden. `PuzzleCompleted` hides `PuzzleAgain` again
    /// although both pieces are there.
    /// </summary>
    public static TheoryData<string[], bool, bool, bool> Records => new()
    {
        { [T.PuzzlePiece1, T.PuzzleOpen], false, false, false },
        { [T.PuzzlePiece1, T.PuzzlePiece2, T.PuzzleOpen], true, false, false },
        { [T.PuzzlePiece1, T.PuzzlePiece2, T.PuzzleOpen, T.PuzzleCompleted], false, false, false },
        { [.. T.ComputerParts, T.AllDragged], false, true, false },
        { [T.SwitchOff, T.Laptop, T.Gloves, T.AllDragged], false, false, false },
        { [.. T.PianoConditions], false, false, true },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void The_replay_rebuilds_the_counted_steps_from_the_tokens(string[] tokens, bool puzzleAgain, bool switchOn, bool piano)
    {
        using BoardBench bench = Open();
        // The tokens are added after the bench has started, so the explicit `Replay` call is what
        // has to turn them into state.
        SaveManager.LevelData.customSave.AddRange(tokens);
        Script(bench).Replay();
        Assert.Equal((puzzleAgain, switchOn, piano), (Shown("PuzzleAgain"), Shown("SwitchOn"), Script(bench).pianosolving!.Pianoclueview));
    }

    [Fact]
    public void The_first_task_shows_once_over_all_loads()
    {
        using BoardBench bench = Open();
        // The token is there from the bench's start, and a second `ShowFirstTask` must leave the
        // record as it was.
        Assert.Equal(T.FirstTaskShown, bench.Tokens);
        LevelManager_49 script = Script(bench);
        script.ShowFirstTask();
        Assert.Equal(T.FirstTaskShown, bench.Tokens);
    }
}
