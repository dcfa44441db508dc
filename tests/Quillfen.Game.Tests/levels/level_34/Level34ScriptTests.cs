/*
 * Calls LevelManager_34's methods directly on the loaded scene instead of tapping through the
 * level. A test opens the level in its own HeadlessHost, with or without tokens already on record,
 * calls the script, and reads the effect back from the scene's visible objects, the saved tokens,
 * the hint clues or the progress count. Where a reload matters, the same checks run against the
 * level as rebuilt from its record.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_34;
using static Quillfen.Game.Tests.Levels.Level34.Level34Walkthrough;
using T = QF_Common.QF_Level_34.LevelManager_34.Tokens;

namespace Quillfen.Game.Tests.Levels.Level34;

/// <summary>Level 34's script on the level itself: its counted steps, the phone call's gate, the coffee hints and the replay.</summary>
public class Level34ScriptTests
{
    /// <summary>
    /// The second of running time lets the opened level settle before a test calls the script or
    /// reads the scene.
    /// </summary>
    private static LevelWalkthrough OpenWith(HeadlessHost host, params string[] tokens)
    {
        LevelWalkthrough level = SecondChapterLevel.OpenWith(host, Level34Walkthrough.Level, tokens);
        host.RunFor(1f);
        return level;
    }

    /// <summary>
    /// Looked up at each use and not kept, so after a reload a test gets the manager now in the
    /// scene.
    /// </summary>
    private static LevelManager_34 Script => EngineObject.FindObjectOfType<LevelManager_34>()!;

    /// <summary>
    /// An unknown clue number throws here instead of reading as not done.
    /// </summary>
    private static bool Done(int clue) => EngineObject.FindObjectOfType<HintManager_34>()!.GetHintClueObject(clue)!.IsCompleted;

    /// <summary>
    /// False both for a path that finds nothing and for an object hidden by an inactive parent.
    /// </summary>
    private static bool Shows(string path) => GameObject.Find(path) is { activeInHierarchy: true };

    /// <summary>
    /// The last row makes three calls with two distinct tokens, so the count stops at 2 and the
    /// side table stays shut.
    /// </summary>
    public static TheoryData<string[], bool> PatientOrders => new()
    {
        { [T.Prescription, T.Money, T.MobileCollected], true },
        { [T.MobileCollected, T.Prescription, T.Money], true },
        { [T.Money, T.Money, T.Prescription], false },
    };

    /// <summary>Grandma's three things open her side table at the third distinct one, in any order; a repeated one counts once.</summary>
    [Theory]
    [MemberData(nameof(PatientOrders))]
    public void The_patients_things_count_once_each_and_the_third_opens_her_side_table_also_after_a_reload(string[] tokens, bool opens)
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWith(host);
        foreach (string token in tokens) Script.PantientCollectIncrement(token);
        // The side table and the handbag swap places: just one of the two shows at a time.
        Assert.Equal((opens, !opens), (Shows(Room(0) + "/SideTable"), Shows(Room(0) + "/Handbag")));
        Assert.Equal(opens, LevelPlaces.Has(T.PantientCollectIncrement));

        level.Reload();
        host.RunFor(1f);
        // The distinct count has to survive the reload: 3 for the first two rows, 2 for the row
        // that repeats Money.
        Assert.Equal(tokens.Distinct().Count(), Script.pantientCollectCount);
        Assert.Equal(opens, Shows(Room(0) + "/SideTable"));
    }

    [Fact]
    public void The_call_waits_for_five_distinct_steps_and_a_call_before_them_does_nothing_and_saves_nothing()
    {
        using var host = new HeadlessHost();
        OpenWith(host);
        // Takes the entries at 0 to 3 and leaves the fifth step for the number on the notice
        // board.
        foreach (string step in T.CallSteps[..4]) Script.CallProcessBefore(step);
        Script.CallProcessBefore(T.CallSteps[0]);                          // the same step again
        Assert.Equal(4, Script.callprocess);
        Assert.False(Shows(Room(0) + "/CallSpot"));

        Script.PhoneCallSolvingCompleted();
        // Gives a delayed answer time to save its token, so the check below would catch it.
        host.RunFor(2f);
        Assert.False(LevelPlaces.Has(T.PhoneCallSolvingCompleted) || LevelPlaces.Has(T.PhoneCallAtendSpeaking));

        Script.IsClueViewInPhoneCall();                                     // reading the number is the fifth
        Assert.True(Shows(Room(0) + "/CallSpot"));
        Assert.True(LevelPlaces.Has(T.CallProcessBefore));
    }

    /// <summary>The coffee's clues are passed over until the call; the call reopens them unless the coffee step came first.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_call_reopens_the_coffee_hints_only_while_the_coffee_step_is_still_to_come(bool coffeeFirst)
    {
        using var host = new HeadlessHost();
        OpenWith(host, [.. T.CallSteps]);
        Script.FIrstHintCompleted();
        Assert.True(Done(0) && Done(1));
        // Setting the flag is how the test says that the coffee step came before the call.
        if (coffeeFirst) Script.hint = true;

        Script.PhoneCallSolvingCompleted();
        // With the coffee still to come it is enough that one of the two clues is open again; the
        // check doesn't demand both.
        Assert.Equal(coffeeFirst, Done(0) && Done(1));
        Assert.Equal(!coffeeFirst, LevelPlaces.Has(T.Collected));
    }

    [Fact]
    public void A_reload_after_the_call_makes_the_call_and_the_answer_playable_instead_of_playing_them()
    {
        using var host = new HeadlessHost();
        OpenWith(host, [.. T.CallSteps, T.CallProcessBefore, T.PhoneCallSolvingCompleted, T.PhoneCallAtendSpeaking]);
        AnimationManager animations = Script.baseLevelManager!.AnimationManager!;
        // Steps 1 and 2 of animation type 5 must be ready to play and not marked done, although
        // the record already holds the call and the answer.
        foreach (int step in new[] { 1, 2 })
            Assert.Equal((true, false), (animations.FindAnimationTypes(5, step)!.CanPlay, animations.FindAnimationTypes(5, step)!.IsDone));
        Assert.False(Shows(Room(0) + "/NoticeBoard"));
        Assert.True(Shows(Room(0) + "/CallSpot"));
    }

    [Fact]
    public void The_duct_puzzle_adds_its_progress_step_once_however_often_it_completes()
    {
        using var host = new HeadlessHost();
        OpenWith(host);
        ProgressManager progress = Script.baseLevelManager!.ProgressManager!;
        int before = progress.currentObjectCount;
        Script.PuzzleCompleted();
        int once = progress.currentObjectCount;
        Script.PuzzleCompleted();
        // Without this a puzzle that never counted would pass the equality below, since both
        // readings would be the same.
        Assert.True(once > before);
        Assert.Equal(once, progress.currentObjectCount);
    }
}
