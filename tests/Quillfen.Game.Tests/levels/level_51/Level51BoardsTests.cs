/*
 * Checks single rules of level 51's boards in the real scene, mostly by calling the board objects
 * directly instead of playing up to them. Each test makes its own host and passes it to Script,
 * which gets the level beyond its opening panel and returns the level's script. The test then
 * finds or opens its board, acts, runs the host's clock and reads the board's state. The waits are
 * part of the checks, since presses, gates and lasers depend on elapsed time.
 */
using System.Numerics;
using Quillfen.Engine.Testing;
using QF_Common;
using QF_Common.QF_Level_51;
using static Quillfen.Game.Tests.Levels.Level51.Level51Walkthrough;
using Maze = QF_Common.QF2_Level_51.Puzzle_02;
using Push = QF_Common.QF_Level_51.Puzzle_01;

namespace Quillfen.Game.Tests.Levels.Level51;

/// <summary>Level 51's boards in the real scene: the push puzzle, the rat maze, the computer, the statues, the end and the key close-up.</summary>
public class Level51BoardsTests
{
    /// <summary>
    /// Dismisses the location panel and lets five seconds pass before a test touches a board. The
    /// host must be new, as the level is opened here.
    /// </summary>
    private static LevelManager_51 Script(HeadlessHost host)
    {
        Open(host);
        host.RunFor(0.5f);
        host.Tap(Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces.Overlay + "/Location/Continue");
        host.RunFor(5f);
        return EngineObject.FindObjectOfType<LevelManager_51>()!;
    }

    private const string Stage1 = Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces.Overlay + "/Puzzle1/Canvas/Frame/Board/PushBoard/Stages/Stage1/";

    /// <summary>
    /// Inactive objects are searched too, because a puzzle or cut scene can be inactive until it is
    /// opened. A missing one comes back as null despite the "!" and fails at its first use.
    /// </summary>
    private static T Find<T>() where T : class => EngineObject.FindObjectOfType<T>(includeInactive: true)!;

    [Fact]
    public void A_push_stage_takes_one_press_a_second_and_its_win_moves_on_one_stage()
    {
        using var host = new HeadlessHost();
        Script(host);
        var changer = Find<Push.StateChanger>();
        changer.puzzleManager1!.PuzzleOpen();
        host.RunFor(1f);
        const string decline = Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces.Overlay + "/Puzzle1/Challenge/Panel/Decline";
        // The pattern is false for a missing panel as well as for a hidden one, so the test goes
        // on without a tap in both cases.
        if (GameObject.Find(decline) is { activeInHierarchy: true }) host.Tap(decline);     // the timed challenge, declined
        host.RunFor(1f);
        var stage = changer.manager!;

        host.Tap(Stage1 + "RightThree");
        host.RunFor(0.3f);
        host.Tap(Stage1 + "RightThree");                          // within the second: held off
        host.RunFor(1.1f);
        // Two presses were made but the index is 1, not 2, which shows that the second was
        // dropped.
        Assert.Equal(1, stage.currentIndex[0]);
        Assert.NotNull(stage.queues[0].points[0].currentPlayer);

        // Skips one press, not two: the dropped one never counted, so eight of the nine in the
        // solution remain. Waiting 1.1 seconds after each keeps clear of the one-second hold.
        foreach (string button in Level51Steps.PushSolution[0].Skip(1))
        {
            host.Tap(Stage1 + button);
            host.RunFor(1.1f);
        }
        host.RunFor(0.5f);
        Assert.Equal(1, changer.state);                           // the last press moved three pieces, the stage advanced once
        Assert.True(changer.gameObjects[1]!.activeSelf);
        Assert.False(changer.gameObjects[0]!.activeSelf);
    }

    [Fact]
    public void The_rat_maze_lasers_switch_on_after_their_time_and_off_after_twice_it()
    {
        using var host = new HeadlessHost();
        Script(host);
        var maze = Find<Maze.Manager>();
        maze.puzzleManager2!.PuzzleOpen();
        host.RunFor(0.1f);
        // Opening the puzzle and running 0.1 seconds may have moved the timer, so it is set to
        // zero to make the check points exact. With a laserTimer of 3, they would fall at 2.9
        // (off), 3.1 (on) and 6.1 (off).
        maze.ActualTimer = 0f;

        host.RunFor(maze.laserTimer - 0.1f);
        Assert.False(maze.Laser!.activeSelf);
        host.RunFor(0.2f);
        Assert.True(maze.Laser.activeSelf);
        host.RunFor(maze.laserTimer);
        Assert.False(maze.Laser.activeSelf);
    }

    [Fact]
    public void A_contact_resets_the_maze_but_not_once_it_is_won_and_a_gate_point_opens_only_when_its_gate_has()
    {
        using var host = new HeadlessHost();
        Script(host);
        var maze = Find<Maze.Manager>();
        maze.puzzleManager2!.PuzzleOpen();
        host.RunFor(0.5f);
        Maze.Rat rat = maze.rat!;
        Vector3 start = rat.transform.position;

        rat.moveRight();
        host.RunFor(1f);
        // Before the win a contact puts the rat back where it stood when the puzzle opened; the
        // same call after win() below must leave it in place.
        maze.Contact();
        Assert.Equal(start, rat.transform.position);

        Maze.Gate gate = maze.allgates[0];
        // The point does not open with the call: it is still closed one frame later and open after
        // a further 0.8 seconds.
        gate.checkGate();
        host.RunFrames(1);
        Assert.False(gate.GatePoint!.canMove);
        host.RunFor(0.8f);
        Assert.True(gate.GatePoint.canMove);

        rat.moveRight();
        host.RunFor(0.8f);
        Vector3 moved = rat.transform.position;
        maze.win();
        maze.Contact();
        Assert.Equal(moved, rat.transform.position);
        Assert.False(maze.canplay);
    }

    [Fact]
    public void A_snake_whose_waypoints_lie_at_one_place_stands_still_without_holding_the_frame()
    {
        using var host = new HeadlessHost();
        Script(host);
        var maze = Find<Maze.Manager>();
        maze.puzzleManager2!.PuzzleOpen();
        host.RunFor(0.2f);
        Maze.Snake snake = maze.snake!;
        // The same waypoint twice makes the path's length zero, so a loop that moved on until it
        // had covered some distance would never end. Getting past RunFor below is therefore half
        // of the test.
        snake.positions = [snake.positions[0], snake.positions[0]];
        snake.resetSnake();

        host.RunFor(0.5f);
        // Z is left out of the comparison; the snake need only match its waypoint in the plane.
        Assert.Equal(new Vector2(snake.positions[0]!.position.X, snake.positions[0]!.position.Y), new Vector2(snake.transform.position.X, snake.transform.position.Y));
    }

    [Fact]
    public void The_computer_types_upper_case_letters_and_takes_no_password_that_only_begins_with_the_answer()
    {
        using var host = new HeadlessHost();
        LevelManager_51 script = Script(host);
        L51Bg2Key computer = script.bg2KeySol!;
        // The clue is marked seen and the close-up opened from code, which spares the test the
        // walk that leads there.
        computer.clueView = true;
        script.BaseLevelManager!.ZoomShotManager!.OpenNewZoomShot(83);
        host.RunFor(1f);

        var key = new GameObject("q");
        // EnterPass takes its letter from the object's name, so a bare object named "q" is enough
        // to show the change to upper case.
        computer.EnterPass(key);
        Assert.Equal("Q", computer.password);
        foreach (string letter in new[] { "X", "P", "L", "Q" }) computer.EnterPass(new GameObject(letter));
        // The entry is now QXPLQ, the answer QXPL with one letter more. It must be cleared and
        // leave no completion token, so a comparison by prefix would fail here.
        computer.CheckWin();
        Assert.Equal("", computer.password);
        Assert.DoesNotContain(LevelManager_51.Tokens.KeySolComp, SaveManager.LevelData.customSave);
    }

    [Fact]
    public void A_statue_tapped_twice_stays_where_it_is_and_a_reset_keeps_the_selection()
    {
        using var host = new HeadlessHost();
        LevelManager_51 script = Script(host);
        script.BaseLevelManager!.ChangeToBG(1, false);
        host.RunFor(1f);
        host.Tap(Room(1) + "/StatueShelf");
        host.RunFor(1.5f);
        L51Bg2Clue statues = script.bg2ClueSol!;
        GameObject rat = statues.objPos[0]!, owl = statues.objPos[1]!;
        Vector3 ratAt = rat.transform.position;

        statues.AssignObject(rat);
        // A second tap on the selected statue clears the selection instead of swapping the statue
        // with itself.
        statues.AssignObject(rat);
        Assert.Null(statues.selectedObject);
        Assert.Equal(ratAt, rat.transform.position);

        statues.AssignObject(rat);
        statues.AssignObject(owl);
        Assert.Equal(ratAt, owl.transform.position);
        // The swap above used up the selection, so this tap selects the rat afresh; the reset then
        // moves it home but leaves it selected.
        statues.AssignObject(rat);
        statues.ResetFunction();
        Assert.Equal(ratAt, rat.transform.position);
        Assert.Same(rat, statues.selectedObject);
    }

    [Fact]
    public void The_end_cut_scene_knows_three_lines_and_the_key_close_up_counts_past_nothing_left()
    {
        using var host = new HeadlessHost();
        LevelManager_51 script = Script(host);
        var end = Find<L51EndCut>();
        end.DiaChange(1);
        // Lines count from zero: 1 gives the keys ending in 2, and 3 lies past the last line, so
        // it leaves those texts standing.
        end.DiaChange(3);
        Assert.Equal("QF_L51_Dia2", end.charText!.LocalizationKey);
        Assert.Equal("QF_L51_Char2", end.diaText!.LocalizationKey);

        ZoomShots key = script.BaseLevelManager!.ZoomShotManager!.FindZoomShot(LevelManager_51.KeyZoomShot)!;
        script.ReduceKeyZoomCol();
        Assert.Equal(0, key.NumberOfCollectableObjects);
        Assert.False(key.CanClick);
        // Clicking is turned back on so that the second call's effect can be seen: the count goes
        // from 0 to -1 and CanClick stays true, because it is switched off on reaching 0, not
        // below it.
        key.CanClick = true;
        script.ReduceKeyZoomCol();
        Assert.Equal(-1, key.NumberOfCollectableObjects);
        Assert.True(key.CanClick);
    }
}
