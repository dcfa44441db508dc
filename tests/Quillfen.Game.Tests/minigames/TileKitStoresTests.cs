/*
 * Checks that achievements, scores and friend levels are changed by the template's rules and
 * survive in stored settings, and that friends' avatars are placed from that data. Achievement
 * progress is written through one store and read back through a second, so nothing can come from
 * memory held by the first. FaceController is static, so its setters prepare what its getters and
 * FriendAvatars read later.
 */
using System.Numerics;
using Quillfen.Engine.Testing;

namespace Quillfen.Game.Tests.Minigames;

/// <summary>The tile puzzle template's achievement and friend-progress stores, which nothing in the game reaches.</summary>
public class TileKitStoresTests
{
    /// <summary>
    /// The second entry leaves out its total and reward, to exercise the defaults.
    /// </summary>
    private const string Two = """
        [ { "id": "first", "description": "A first board", "type": "board", "totalStep": 3, "reward_type": "hint", "reward_number": 1 },
          { "id": "second", "type": "board" } ]
        """;

    [Fact]
    public void Achievements_step_to_their_total_unlock_are_kept_and_come_back_with_their_rewards_taken()
    {
        using var host = new HeadlessHost();
        var store = new Achievements();
        int completed = 0;
        store.onAchievementComplete.AddListener(() => completed++);
        store.Load(Two);
        Assert.Equal(1, store.GetAchievement("second")!.totalStep);   // a total not given is one step
        store.Increasement("first", 2);
        Assert.False(store.GetAchievement("first")!.isUnlocked);
        // Two steps are already made, so five more would come to seven; the count stops at the
        // total of 3 and the completion event fires once.
        store.Increasement("first", 5);
        Assert.Equal(3, store.GetAchievement("first")!.currentStep);
        Assert.True(store.GetAchievement("first")!.isUnlocked);
        Assert.Equal(1, completed);
        store.ReceiveReward("first");

        var again = new Achievements();
        again.Load(Two);
        again.UpdateData();
        Assert.True(again.GetAchievement("first")!.isUnlocked);
        Assert.Equal(3, again.GetAchievement("first")!.currentStep);
        // The first achievement has had its reward taken and drops out of the list, while the
        // second, still locked, stays.
        Assert.Equal(["second"], again.GetAchievementsToShow().Select(a => a.id));
        Assert.Equal("hint", again.GetAchievementFromPref("first")!.reward.type);
        again.maxShown = 0;
        Assert.Empty(again.GetAchievementsToShow());
    }

    [Fact]
    public void My_scores_take_a_level_in_place_or_the_next_one_and_friends_move_on_once_a_day_up_to_the_last_level()
    {
        using var host = new HeadlessHost();
        FaceController.SetMyScores([10, 20]);
        // Levels count from 1. With two scores stored, level 2 is overwritten and level 3 is
        // appended.
        FaceController.SetMyScore(2, 25);
        FaceController.SetMyScore(3, 30);
        FaceController.SetMyScore(5, 50);   // two past the end: nothing
        Assert.Equal([10, 25, 30], FaceController.GetMyScores());
        Assert.Equal(0, FaceController.GetMyScore(4));

        FaceController.SetFriendLevels([49, 50, 3]);
        FaceController.ChangeFriendLevels();
        List<int> once = FaceController.GetFriendLevels();
        Assert.All(once, l => Assert.True(l <= 50));
        // A friend on level 3 moves by none to two levels, so the exact result can't be fixed,
        // only its range.
        Assert.InRange(once[2], 3, 5);
        FaceController.ChangeFriendLevels();
        Assert.Equal(once, FaceController.GetFriendLevels());
        // The expected indexes are worked out from the moved levels, since the third friend passes
        // level 4 only by reaching 5.
        Assert.Equal(once.Select((l, i) => (l, i)).Where(p => p.l > 4).Select(p => p.i), FaceController.GetFriendIndexesPassed(4));
    }

    [Fact]
    public void Friends_on_one_level_sit_side_by_side_centred_on_its_button()
    {
        using var host = new HeadlessHost();
        FaceController.SetFriendAvatarUrls(["a", "b", "c"]);
        FaceController.SetFriendLevels([2, 2, 1]);
        TilePuzzleSettings.SetInt("facebook_daychange_level", DateTime.Now.DayOfYear);   // no move today
        var map = new GameObject("Map");
        map.SetActive(false);
        var levels = new GameObject("Levels");
        for (int l = 0; l < 3; l++)
        {
            var button = new GameObject("Level" + (l + 1));
            button.transform.SetParent(levels.transform, worldPositionStays: false);
            // Level l + 1 sits at x = l, so the button of level 2 is at 1.
            button.transform.position = new Vector3(l, 0f, 0f);
        }
        var template = new GameObject("Avatar");
        template.SetActive(false);
        FriendAvatars avatars = map.AddComponent<FriendAvatars>();
        avatars.avatar = template.AddComponent<FriendAvatar>();
        avatars.levelsTransform = levels.transform;
        map.SetActive(true);
        host.RunFrames(1);

        FriendAvatar[] placed = map.GetComponentsInChildren<FriendAvatar>();
        // Two friends share level 2, 0.1 apart around x = 1, which gives 0.95 and 1.05. The third
        // is alone on level 1 and sits right on its button at 0.
        Assert.Equal([0.95f, 1.05f, 0f], placed.Select(a => MathF.Round(a.transform.position.X, 3)));
        Assert.Equal(["a", "b", "c"], placed.Select(a => a.url));
    }
}
