/*
 * Exercises small pieces the mini-games are built from: flattened level grids, star rows on level
 * buttons, challenges limited by moves or time, and timed dialogue. Objects are built in code
 * instead of being loaded from a scene, so a test fills their public fields itself before calling
 * them. The host is created before any game object and lives until the test ends. What depends on
 * time moves on only as the host is stepped, which is why assertions sit between runs of frames.
 */
using QF_Common.Earned_Coins.P11;
using QF_Common.ZuveVurad;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using UTF;

namespace Quillfen.Game.Tests.MiniGames;

public class MiniGameHelperTests
{
    [Fact]
    public void A_grid_level_keeps_its_cells_row_by_row_twelve_to_a_row()
    {
        using var host = new HeadlessHost();
        var grid = new int[12, 12];
        // The value spells out its own cell, so swapped axes would show: row 1, column 0 holds
        // 100, while row 0, column 1 holds 1.
        for (int row = 0; row < 12; row++)
            for (int col = 0; col < 12; col++) grid[row, col] = row * 100 + col;

        CreateScriptable.createScriptable(grid, destroyableObjects: 7, levelNumber: -1);

        BoxMatrixData level = CreateScriptable.boxMatrixData!;
        Assert.Equal((100, 1111, 7), (level.getMatrixAt(1, 0), level.getMatrixAt(11, 11), level.getDestroyableObject()));
        // The flat index is row * 12 + column, so (1, 0) lands at 12 and (11, 11) at 143, the last
        // of 144 cells.
        Assert.Equal((100, 1111), (level.integers[12], level.integers[143]));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-1, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void A_level_button_fills_as_many_stars_as_its_level_earned(int earned, int filled)
    {
        // An earned count of -1 has to fill nothing, just as 0 does.
        using var host = new HeadlessHost();
        var full = new Sprite("star", 32, 32);
        var empty = new Sprite("empty", 32, 32);
        var button = new GameObject("Level").AddComponent<LevelButtonScript>();
        button.star = full;
        for (int i = 0; i < 3; i++)
        {
            Image image = new GameObject("Star" + i).AddComponent<Image>();
            image.sprite = empty;
            button.stars.Add(image);
        }

        button.SetStars(earned);

        Assert.Equal(filled, button.stars.Count(s => s.sprite == full));
        // The count alone would accept any two stars; this pins the filled ones to the front of
        // the row.
        Assert.All(button.stars.Take(filled), s => Assert.Same(full, s.sprite));
    }

    [Fact]
    public void A_challenge_completes_once_when_its_moves_are_used_up()
    {
        using var host = new HeadlessHost();
        Challange challenge = new GameObject("Challenge").AddComponent<Challange>();
        int completed = 0;
        challenge.onCompleted.AddListener(() => completed++);
        challenge.canMove = true;
        challenge.addMoves(3);
        // The second call does not add to the first: the total is 5, not 8.
        challenge.addMoves(5);
        Assert.Equal(5, challenge.TotalMoves);

        for (int i = 0; i < 4; i++) challenge.DecreaseMove();
        host.RunFrames(2);
        Assert.Equal(0, completed);
        challenge.DecreaseMove();
        // The explicit check and the frames after it both look at a challenge that is already used
        // up, so a missing guard would count a second completion.
        challenge.checkCondition();
        host.RunFrames(3);

        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_timed_challenge_completes_on_the_frame_its_time_is_gathered_and_again_only_after_a_restart()
    {
        using var host = new HeadlessHost();
        Challange challenge = new GameObject("Challenge").AddComponent<Challange>();
        var completedAt = new List<double>();
        challenge.onCompleted.AddListener(() => completedAt.Add(Time.ScaledTime));
        challenge.addTime(10f);
        challenge.StartTimer(true);

        // Sixty steps of 0.25 make 15 seconds. The timer ends at 10 and has to stay quiet for the
        // other 5; restarted at 15, it ends again at 25.
        for (int i = 0; i < 60; i++) host.Step(0.25f);
        challenge.StartTimer(true);
        for (int i = 0; i < 60; i++) host.Step(0.25f);

        Assert.Equal([10, 25], completedAt);
    }

    [Fact]
    public void A_dialogue_shows_each_line_for_its_time_then_hides_and_does_not_start_over()
    {
        using var host = new HeadlessHost();
        LocalizationManager.MergeDictionaries(new Dictionary<string, string>
        {
            ["QF_L27_Char_1"] = "Warden", ["QF_L27_Dia_1"] = "Who goes there?", ["QF_L27_Dia_2"] = "Step closer.",
        });
        var panel = new GameObject("Panel");
        panel.SetActive(false);
        LocalizeText LabelOn(string name)
        {
            var go = new GameObject(name);
            go.AddComponent<Text>();
            return go.AddComponent<LocalizeText>();
        }
        SceneOnOff dialogue = new GameObject("Dialogue").AddComponent<SceneOnOff>();
        dialogue.dialoguePanel = panel;
        dialogue.CharName = LabelOn("Name");
        dialogue.Dialog = LabelOn("Line");
        dialogue.texts = ["QF_L27_Dia_1", "QF_L27_Dia_2"];
        dialogue.characterText = ["QF_L27_Char_1", "QF_L27_Char_1"];
        string Shown(LocalizeText text) => text.TextUI!.text;

        dialogue.OnDialog();
        Assert.Equal((true, "Warden", "Who goes there?"), (panel.activeSelf, Shown(dialogue.CharName), Shown(dialogue.Dialog)));
        // Just over a second brings the second line, and one more second, 2.05 in all, hides the
        // panel.
        host.RunFor(1.05f);
        Assert.Equal((true, "Step closer."), (panel.activeSelf, Shown(dialogue.Dialog)));
        host.RunFor(1f);
        Assert.False(panel.activeSelf);

        dialogue.OnDialog();
        // The index stays at 2, one past the last line, and this keeps a second call from opening
        // the panel again.
        Assert.Equal((false, 2), (panel.activeSelf, dialogue.currentIndex));
    }
}
