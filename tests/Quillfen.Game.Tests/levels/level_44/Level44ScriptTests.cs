/*
 * Checks what level 44 restores from its saved tokens when it is opened again. A test either opens
 * the level fresh and reloads it, or starts it through OpenWith on a record holding chosen tokens.
 * It then reads the animation steps, the scene objects and the level's state, so no puzzle has to
 * be played to test what follows it.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_44;
using static Quillfen.Game.Tests.Levels.Level44.Level44Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level44;

/// <summary>Level 44's script on the level itself, opened on a record a run left behind.</summary>
public class Level44ScriptTests
{
    /// <summary>
    /// Open is handed on as the way to start the level, and the tokens are given by name, so a
    /// renamed handler changes the tokens here too.
    /// </summary>
    private static LevelWalkthrough OpenWith(HeadlessHost host, params string[] tokens) => SavedRecord.Reopen(host, Open, tokens);

    [Fact]
    public void A_fresh_level_shows_its_first_task_once_and_a_reopened_one_does_not()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Open(host);
        host.RunFor(1f);
        // The whole list is compared: one second in, the record holds this token and nothing else.
        Assert.Equal([LevelManager_44.FirstTaskShown], SaveManager.LevelData.customSave);
        Assert.True(GameObject.Find("/LevelCanvas/Services/LevelPhone") is { activeInHierarchy: true }, "the phone shows the first task");
        host.RunFor(6f);
        level.Reload();
        host.RunFor(1f);
        Assert.False(GameObject.Find("/LevelCanvas/Services/LevelPhone") is { activeInHierarchy: true }, "the task is not shown again");
    }

    [Fact]
    public void A_saved_second_lock_comes_back_with_its_page_used_its_locker_open_and_its_door_playable()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWith(host, nameof(LevelManager_44.OnBG1_Solving1ClueViewed), nameof(LevelManager_44.OnBG1_Solving1Completed));
        Assert.True(level.Hub.AnimationManager!.FindAnimationTypes(4, 0)!.CanPlay);
        // activeInHierarchy is true only when the parents are active as well, so room 1 is made
        // the current background before its locker is looked at.
        level.Hub.ChangeToBG(1, false);
        host.RunFor(1f);
        Assert.False(GameObject.Find(Room(1) + "/Locker") is { activeInHierarchy: true });
        Assert.True(GameObject.Find(Room(1) + "/OpenLockerSpot") is { activeInHierarchy: true });
        Assert.DoesNotContain("TornPage", level.State.ToString());
    }

    /// <summary>Each saved step makes its animation step playable again at start, without playing it.</summary>
    [Theory]
    [InlineData(nameof(LevelManager_44.OnBG1_Puzzle2Completed), 11, 1)]
    [InlineData(nameof(LevelManager_44.OnBG2_Puzzle1Completed), 5, 0)]
    public void A_saved_puzzle_makes_its_animation_playable_again(string token, int animation, int step)
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWith(host, token);
        Assert.True(level.Hub.AnimationManager!.FindAnimationTypes(animation, step)!.CanPlay);
    }
}
