/*
 * Each test writes a chosen set of tokens into the save record through Open, reloads the level and
 * checks the state rebuilt from them. Script and Hints give access to the level's manager and its
 * hint manager in the running scene. Between them the tests cover the three gates before the
 * choice, the choice itself, the clues of both ways, replayed animations and the route from the
 * noticeboard.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_28;
using static Quillfen.Game.Tests.Levels.Level28.Level28Walkthrough;
using T = QF_Common.QF_Level_28.LevelManager_28.Tokens;

namespace Quillfen.Game.Tests.Levels.Level28;

/// <summary>Level 28 opened on a record that a run left behind: what the replay and the hint routing make of it.</summary>
public class Level28ReplayTests
{
    /// <summary>
    /// The order is binding: the game starts first, the tokens and clue ids go into the level data,
    /// that data is saved under the level's folder and name, and only then does Reload read it
    /// back. The one-second run lets the replay settle before a test looks. The caller keeps
    /// ownership of the host, and null clues count as none.
    /// </summary>
    private static LevelWalkthrough Open(HeadlessHost host, string[] tokens, int[]? completedClues = null)
    {
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        SaveManager.LevelData.customSave.AddRange(tokens);
        SaveManager.LevelData.completedHints.AddRange(completedClues ?? []);
        SaveManager.SaveLevelData(level.Hub.GetFolderName(), level.Hub.CurrentLevelName);
        level.Reload();
        host.RunFor(1f);
        return level;
    }

    /// <summary>
    /// Looked up on each read, so after a Reload it gives the manager of the scene now loaded; a
    /// reference kept from before would be out of date.
    /// </summary>
    private static LevelManager_28 Script => EngineObject.FindObjectOfType<LevelManager_28>()!;

    private static BaseHintManager Hints => EngineObject.FindObjectOfType<BaseHintManager>()!;

    private static readonly string[] Started = [T.StartBlockTextEnded, T.OnStartingCutsceneEnded, T.OnStartTextShown];

    /// <summary>
    /// Each row holds the gate tokens, the expected LevelProcessCount and whether the choice button
    /// shows. The count equals the number of gates, and the button needs 3.
    /// </summary>
    public static TheoryData<string[], int, bool> Gates => new()
    {
        { [T.OnBG3_PhotosCollected], 1, false },
        { [T.OnBG4_GroupPhotoCollected, T.OnBG3_NoseWipingCompleted], 2, false },
        { [T.OnBG4_GroupPhotoCollected, T.OnBG3_PhotosCollected, T.OnBG3_NoseWipingCompleted], 3, true },   // any order
    };

    [Theory]
    [MemberData(nameof(Gates))]
    public void The_option_button_comes_back_only_with_all_three_gate_steps_and_nothing_is_saved_for_it(string[] gates, int count, bool shown)
    {
        using var host = new HeadlessHost();
        Open(host, [.. Started, .. gates]);
        Assert.Equal((count, shown), (Script.LevelProcessCount, Script.DynamicGameplayButton!.activeSelf));
        // With all three gates the record still holds 3 + 3 = 6 tokens, so the button's state is
        // worked out from the gates on each load and not stored.
        Assert.Equal(Started.Length + gates.Length, SaveManager.LevelData.customSave.Count);
    }

    private static readonly string[] AllGates = [T.OnBG4_GroupPhotoCollected, T.OnBG3_PhotosCollected, T.OnBG3_NoseWipingCompleted];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_choice_goes_once_a_way_is_taken_and_a_second_choice_hides_no_door(bool wayA)
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Open(host, [.. Started, .. AllGates]);
        LevelManager_28 script = Script;
        Assert.True(script.DynamicGameplayButton!.activeSelf, "with the three gates done the choice shows");
        if (wayA) script.OnDynamicOptionASelected();
        else script.OnDynamicOptionBSelected();
        Assert.False(script.DynamicGameplayButton.activeSelf, "the choice goes once a way is taken");

        // Calling the handler directly gets past the hidden button. The second choice must be
        // refused, or it would hide the door that the first way needs and save a second option
        // token.
        if (wayA) script.OnDynamicOptionBSelected();                 // the other way, as a panel left open would offer it
        else script.OnDynamicOptionASelected();
        GameObject door = (wayA ? script.OptionBSelected : script.OptionASelected).objectsToHide[0]!;
        Assert.True(door.activeSelf, "the chosen way's back door stays");
        Assert.Single(SaveManager.LevelData.customSave, t => t is T.OnDynamicOptionASelected or T.OnDynamicOptionBSelected);

        level.Reload();
        Assert.False(Script.DynamicGameplayButton!.activeSelf, "the choice stays gone after a reload");
    }

    /// <summary>
    /// Columns: the option token, the clues that must be done, the clues that must stay open, and
    /// the expected HintIndex. Clue 86 is done on both ways; the rest swap sides, so 99, 103 and
    /// 106 are done on way A and open on way B.
    /// </summary>
    public static TheoryData<string, int[], int[], int> Options => new()
    {
        { T.OnDynamicOptionASelected, [86, 99, 103, 106], [88, 91, 94, 97], 90 },
        { T.OnDynamicOptionBSelected, [86, 88, 91, 94, 97], [99, 103, 106], 101 },
    };

    [Theory]
    [MemberData(nameof(Options))]
    public void A_chosen_way_comes_back_with_the_other_way_s_clues_done_and_the_hall_s_hint_on_its_own_way(string option, int[] done, int[] open, int hinted)
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Open(host, [.. Started, option]);
        LevelManager_28 script = Script;
        Assert.Equal(option == T.OnDynamicOptionASelected, script.DynamicOptionA);
        Assert.Equal(option == T.OnDynamicOptionBSelected, script.DynamicOptionB);
        Assert.All(done, c => Assert.True(Hints.GetHintClueObject(c)!.IsCompleted, $"clue {c} should be done"));
        Assert.All(open, c => Assert.False(Hints.GetHintClueObject(c)!.IsCompleted, $"clue {c} should be open"));
        Assert.True((option == T.OnDynamicOptionASelected ? script.OptionASelected : script.OptionBSelected).objectsToShow[0]!.activeSelf, "the chosen way's cupboard shows");

        // The hall's hint at clue 85 takes the chosen way. (This scene completes clue 85 with the choice itself, so
        // the hall reaches the row only with 85 open again: every clue of the hall before it done, 85 not.)
        int at = Hints.HintClueObjects.FindIndex(c => c.UniqueID == 85);
        // Clues listed before 85 are marked done by their place in the list, not by id, so that
        // the hint search gets as far as 85.
        for (int i = 0; i < at; i++) Hints.HintClueObjects[i].IsCompleted = true;
        Hints.GetHintClueObject(85)!.IsCompleted = false;
        level.Hub.ChangeToBG(3, false);
        host.RunFor(1f);
        Hints.ShowBGHint();
        Assert.Equal(hinted, Hints.HintIndex);
    }

    /// <summary>
    /// In play the hairpin step opens ZoomShot21. On replay its lasting effects must come back, so
    /// that the paper can be pulled, while the close-up itself stays shut.
    /// </summary>
    [Fact]
    public void The_door_plays_again_and_the_hairpin_step_allows_the_pull_without_reopening_its_close_up()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Open(host, [.. Started, T.OnBG3_DoorOpened, T.OnDynamicOptionASelected, T.OnOption_A_PaperDropped, T.OnOption_A_BobbyPinDropped]);
        AnimationManager animations = level.Hub.AnimationManager!;
        Assert.True(animations.FindAnimationTypes(19, 0)!.IsDone, "the hall door should have played again");
        Assert.Equal((true, true), (animations.FindAnimationTypes(18, 0)!.CanDragDrop, animations.FindAnimationTypes(17, 1)!.CanPlay));
        Assert.False(level.Hub.IsInZoomShot, "the newspaper's close-up is not reopened");
    }

    /// <summary>
    /// Clues 65 to 73 are the nine pieces and 74 the coin cards. Clue 64 must point to 74 while the
    /// cards are open and skip to 75 once they are done.
    /// </summary>
    [Theory]
    [InlineData(false, 74)]
    [InlineData(true, 75)]
    public void With_every_piece_placed_the_noticeboard_leads_to_the_coin_cards_or_past_them_after_a_reload(bool cardsDone, int next)
    {
        int[] placed = [65, 66, 67, 68, 69, 70, 71, 72, 73];
        using var host = new HeadlessHost();
        Open(host, Started, cardsDone ? [.. placed, 74] : placed);
        Assert.Equal(next, Hints.GetHintClueObject(64)!.NextHintID);
    }
}
