/*
 * Checks how animation steps of the fixture door pass through the level's save data. One test
 * writes a save with step 0 completed, clears the static state and opens the level from it; the
 * other plays step 1 in a fresh level and reads the save data at once. Both address the door as
 * animation 1 and its steps by their own ids.
 */
using Quillfen.Engine.Data;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;

namespace Quillfen.Game.Tests.Level.Animations;

/// <summary>The fixture door: a drop step that releases an automatic one. What is saved comes back in its end pose.</summary>
public class SceneAnimationRestoreTests
{
    private static AnimationType Step(BaseLevelManager hub, int id) => hub.AnimationManager!.FindAnimationTypes(1, id)!;

    [Fact]
    public void A_level_left_while_a_step_plays_comes_back_with_it_done_and_its_follower_permitted_but_not_started()
    {
        using var host = new HeadlessHost();
        DataFolder.CreateFolder("QF1");
        SaveManager.LevelData = new QF_Common.LevelData
        {
            currentLevelName = "FixtureRoom",
            JSONCompletedAnimationTypesID = [new JSONIntKeyListValue { key = 1, values = [0] }],
        };
        SaveManager.SaveLevelData("QF1", "FixtureRoom");
        // Clears the level data held in memory, so what the level shows afterwards has to come
        // from the saved file.
        SaveManager.ResetAllStaticData();

        var level = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom);
        // Gives the follower two seconds in which it would show if it started by itself.
        host.RunFor(2f);

        BaseLevelManager hub = level.Hub;
        QF_Common.Animations door = hub.AnimationManager!.FindAnimations(1)!;
        // With step 0 restored as done, the index stands on step 1, the swing.
        Assert.Equal(1, door.CurrentIndex);
        Assert.True(Step(hub, 0).IsDone && !Step(hub, 0).CanDragDrop, "the unlock is done and takes no more drops");
        Assert.True(Step(hub, 1).CanPlay && !Step(hub, 1).IsDone, "the swing is permitted and waits for its play");
        Assert.Equal("Unlocked", door.Animator!.GetCurrentAnimatorStateInfo().name);
        // The doorway appears once the swing has played, as the other test shows, so its absence
        // proves that the swing has not run.
        Assert.Null(GameObject.Find(LevelState.RoomsPath + "/Room0/Doorway"));
        Assert.False(door.IsDone);
    }

    [Fact]
    public void A_started_step_is_saved_before_its_clip_has_played_and_only_once()
    {
        using var host = new HeadlessHost();
        var level = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom);
        AnimationManager animations = level.Hub.AnimationManager!;

        animations.PlayAnimation(1, 1, PlayNow: true);
        // No frame has run since the call, so the step is recorded by PlayAnimation itself. Single
        // also fails if the door has two entries.
        Assert.Equal([1], SaveManager.LevelData.JSONCompletedAnimationTypesID.Single(e => e.key == 1).values);
        Assert.True(level.Hub.AnimationCanvasGameObject!.activeSelf, "the animation canvas blocks input while the step plays");
        // Adding the same step again must leave the list at [1], not [1, 1].
        animations.AddAnimationTypeToSaveData(1, 1);
        Assert.Equal([1], SaveManager.LevelData.JSONCompletedAnimationTypesID.Single(e => e.key == 1).values);
        host.RunFor(1f);
        Assert.False(level.Hub.AnimationCanvasGameObject.activeSelf);
        Assert.NotNull(GameObject.Find(LevelState.RoomsPath + "/Room0/Doorway"));
    }
}
