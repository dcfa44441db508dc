/*
 * Checks level 43's script against records made of chosen saved tokens. OpenWith reopens the level
 * on such a record, and a test then reads the script's state or calls one of its methods directly,
 * letting the host run where something has to appear. Script and Done look into the loaded scene,
 * so they work only once a level is open.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_43;
using static Quillfen.Game.Tests.Levels.Level43.Level43Walkthrough;
using T = QF_Common.QF_Level_43.LevelManager_43.Tokens;

namespace Quillfen.Game.Tests.Levels.Level43;

/// <summary>Level 43's script on the level itself, opened on a record a run left behind.</summary>
public class Level43ScriptTests
{
    private static LevelWalkthrough OpenWith(HeadlessHost host, params string[] tokens) => SavedRecord.Reopen(host, Open, tokens);

    /// <summary>
    /// Looked up at each use and not kept, so it finds the script of the scene now loaded, also
    /// after a reopening.
    /// </summary>
    private static LevelManager_43 Script => EngineObject.FindObjectOfType<LevelManager_43>()!;

    private static bool Done(int clue) => EngineObject.FindObjectOfType<HintManager_43>()!.GetHintClueObject(clue)!.IsCompleted;

    [Fact]
    public void A_fresh_level_shows_its_first_task_once_and_a_reopened_one_does_not()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Open(host);
        host.RunFor(1f);
        // The whole list is compared, so a second token saved in this first second would fail the
        // test too.
        Assert.Equal([T.FirstTaskShown], SaveManager.LevelData.customSave);
        Assert.True(GameObject.Find("/LevelCanvas/Services/LevelPhone") is { activeInHierarchy: true }, "the phone shows the first task");
        host.RunFor(6f);
        // The fresh level showed the phone one second in; the reopened one, with the token now
        // saved, is looked at after the same second. The check holds for a phone that is inactive
        // or not found.
        level.Reload();
        host.RunFor(1f);
        Assert.False(GameObject.Find("/LevelCanvas/Services/LevelPhone") is { activeInHierarchy: true }, "the task is not shown again");
    }

    /// <summary>
    /// Three pieces without MapPiecesDropped leave the glass locked, while that token alone, with a
    /// count of 0, frees it.
    /// </summary>
    public static TheoryData<string[], bool> MapRecords => new()
    {
        { [], false },
        { [T.MapPieces[0], T.MapPieces[1], T.MapPieces[2]], false },
        { [T.MapPieces[0], T.MapPieces[1], T.MapPieces[2], T.MapPieces[3], T.MapPiecesDropped], true },
        { [T.MapPiecesDropped], true },
    };

    /// <summary>The glass goes on the map once the fourth piece is on: the saved step, not the count, decides at start.</summary>
    [Theory]
    [MemberData(nameof(MapRecords))]
    public void The_map_takes_the_glass_when_its_pieces_are_saved_as_dropped(string[] tokens, bool draggable)
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWith(host, tokens);
        // Only piece tokens count: the third record has five tokens but must give 4.
        Assert.Equal(tokens.Count(T.MapPieces.Contains), Script.mapDropCount);
        Assert.Equal(draggable, level.Hub.AnimationManager!.FindAnimationTypes(16, 4)!.CanDragDrop);
    }

    [Fact]
    public void The_fourth_piece_saves_the_pieces_dropped_and_lets_the_glass_on()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWith(host, T.MapPieces[0], T.MapPieces[1], T.MapPieces[2]);
        // The argument counts pieces from one, the token array from zero, so 4 must save
        // MapPieces[3].
        Script.MapAttachCount(4);
        Assert.True(LevelPlaces.Has(T.MapPieces[3]) && LevelPlaces.Has(T.MapPiecesDropped));
        Assert.True(level.Hub.AnimationManager!.FindAnimationTypes(16, 4)!.CanDragDrop);
    }

    /// <summary>The choice: option A sets the level's progress total to 46 steps (again at every start) and closes the key's way; option B closes the padlock's.</summary>
    [Theory]
    [InlineData(T.OptionA, 46, new[] { 38, 39 })]
    [InlineData(T.OptionB, 42, new[] { 36, 37 })]
    public void A_saved_choice_comes_back_with_its_progress_total_and_its_clues(string option, int total, int[] done)
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWith(host, T.DynamicSelected, option);
        Assert.True(Script.isDynamicOptionSelected);
        Assert.Equal(total, level.Hub.ProgressManager!.totalObjectCount);
        // These are the clues of the way not taken, which must come back as completed.
        Assert.All(done, clue => Assert.True(Done(clue), $"clue {clue}"));
        // Asked for directly, the choice must still stay hidden, since the record already holds
        // one.
        Script.ShowdDynamicPopUp();
        host.RunFor(1f);
        Assert.False(GameObject.Find("/LevelCanvas/Services/Choice") is { activeInHierarchy: true }, "the choice is not offered again");
    }

    /// <summary>The bag comes back only after the search (clue 16) and until its steps are over.</summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void The_bag_opens_again_only_between_the_search_and_the_tape(bool searched, bool stopped, bool opens)
    {
        using var host = new HeadlessHost();
        OpenWith(host, stopped ? [T.CanStopBag] : []);
        // The record carries tokens only, so the search's clue is completed by hand before the bag
        // is asked for.
        if (searched) EngineObject.FindObjectOfType<HintManager_43>()!.GetHintClueObject(16)!.IsCompleted = true;
        Script.ShowBagBack();
        host.RunFor(1f);
        Assert.Equal(opens, Script.hiddenObjectBagManager!.IsOpen);
    }
}
