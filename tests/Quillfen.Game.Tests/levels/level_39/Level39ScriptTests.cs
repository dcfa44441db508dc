/*
 * Checks how level 39 reacts when its managers are called directly, without playing the whole
 * walk. A test opens the level, usually through OpenWith with the save tokens it needs, calls the
 * script, the hint manager or the hammer, and reads the outcome from clue states,
 * SaveManager.LevelData.customSave and scene objects. Script, Hints and the save data are reached
 * statically, with no host passed in, so the level must be open on a running host before they are
 * used. RunFor gives timed effects the time to happen before they are checked.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_;
using QF_Common.QF_Level_39;
using static Quillfen.Game.Tests.Levels.Level39.Level39Walkthrough;
using T = QF_Common.QF_Level_.LevelManager_39.Tokens;

namespace Quillfen.Game.Tests.Levels.Level39;

/// <summary>Level 39's script, hammer and hint routing on the level itself, opened on a record a run left behind.</summary>
public class Level39ScriptTests
{
    /// <summary>
    /// The tokens become the custom save entries the level finds on opening, so a test can start
    /// beyond a milestone without playing up to it.
    /// </summary>
    private static LevelWalkthrough OpenWith(HeadlessHost host, params string[] tokens) => SavedRecord.Reopen(host, Open, tokens);

    /// <summary>
    /// Looked up afresh at each use, so it does not hold on to a manager from before a reload or
    /// from an earlier host.
    /// </summary>
    private static LevelManager_39 Script => EngineObject.FindObjectOfType<LevelManager_39>()!;

    private static HintManager_39 Hints => EngineObject.FindObjectOfType<HintManager_39>()!;

    /// <summary>
    /// The id must belong to a clue of the level's own hint manager; for an unknown one the lookup
    /// has no object to read and the test fails with an exception. The desk search keeps its clues
    /// in a separate manager.
    /// </summary>
    private static bool Done(int clue) => Hints.GetHintClueObject(clue)!.IsCompleted;

    [Fact]
    public void A_fresh_level_shows_its_first_task_once_and_a_reopened_one_does_not()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Open(host);
        host.RunFor(1f);
        Assert.Equal([T.Istask123], SaveManager.LevelData.customSave);
        Assert.True(GameObject.Find("/LevelCanvas/Services/LevelPhone") is { activeInHierarchy: true }, "the phone shows the first task");
        host.RunFor(5f);
        // The record now holds Istask123, which must keep the phone shut. Comparing the whole list
        // afterwards also catches a token added twice.
        level.Reload();
        host.RunFor(1f);
        Assert.False(GameObject.Find("/LevelCanvas/Services/LevelPhone") is { activeInHierarchy: true }, "the task is not shown again");
        Assert.Equal([T.Istask123], SaveManager.LevelData.customSave);
    }

    /// <summary>
    /// Two orders, so that clue 17 is closed once by BookCollected and once by DrawerPaper.
    /// </summary>
    [Theory]
    [InlineData("HammerCollected", "DrawerPaper", "BookCollected")]
    [InlineData("BookCollected", "HammerCollected", "DrawerPaper")]
    public void The_third_of_the_three_finds_completes_their_clue(string first, string second, string third)
    {
        using var host = new HeadlessHost();
        OpenWith(host);
        foreach (string find in new[] { first, second })
        {
            // The finds are named by strings, so renaming one of these methods in LevelManager_39
            // still compiles here and fails only when the test runs.
            typeof(LevelManager_39).GetMethod(find)!.Invoke(Script, null);
            Assert.False(Done(17) || LevelPlaces.Has(T.HintCompleted), $"after {find} the clue waits for the other finds");
        }
        typeof(LevelManager_39).GetMethod(third)!.Invoke(Script, null);
        Assert.True(Done(17) && LevelPlaces.Has(T.HintCompleted));
    }

    [Fact]
    public void The_bag_opens_for_its_objects_only_once_the_hidden_object_game_is_done()
    {
        using var host = new HeadlessHost();
        OpenWith(host);
        var bag = EngineObject.FindObjectOfType<HiddenObjectBagManager>()!;
        // The same call is made twice. Before the game is done it must neither open the bag nor
        // leave its token, since a token saved too early would outlive the refusal.
        Script.SpecialObjectOpen();
        Assert.False(bag.IsOpen || LevelPlaces.Has(T.SpecialObjectOpen));

        Script.HiddengameCompleted();
        Script.SpecialObjectOpen();
        host.RunFor(1f);
        Assert.True(bag.IsOpen && LevelPlaces.Has(T.SpecialObjectOpen));
    }

    /// <summary>The replay's order: the hammer's other way opens clues 17, 87 and 88, which the page and the finds then complete again.</summary>
    [Fact]
    public void A_replay_of_the_hammers_other_way_and_the_page_leaves_their_clues_done()
    {
        using var host = new HeadlessHost();
        // The cellar is brought up before the checks because activeInHierarchy also depends on an
        // object's parents, here the room itself.
        InTheCellar(OpenWith(host, T.AnimationDone, T.PaperCollected), host);
        Assert.True(Done(17) && Done(87) && Done(88));
        Assert.True(Done(52) && Done(57) && Done(56) && Done(54));
        Assert.True(GameObject.Find(Room(2) + "/CardPanelSpot") is { activeInHierarchy: true }, "the way through the wall is open");
        Assert.Null(GameObject.Find(Room(2) + "/HammerTool"));
    }

    [Fact]
    public void After_the_three_blows_every_progress_step_is_a_thirty_third_and_a_replay_keeps_that_total()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWith(host, T.HammerClickCompleted);
        ProgressManager progress = level.Hub.ProgressManager!;
        Assert.Equal(LevelManager_39.HammerProgressTotal, progress.totalObjectCount);
        Assert.True(Done(58) && Done(84) && Done(67) && Done(53));
        Assert.Equal(57, Hints.GetHintClueObject(52)!.NextHintID);

        // With 33 steps to the total each is worth about 3.03 percent, so 32 of them reach about
        // 96.97 and the next one must land on exactly 100.
        for (int i = 0; i < 32; i++) progress.SetProgressPercent();
        Assert.True(progress.currentObjectCount == 32 && progress.progressValue < 100f);
        progress.SetProgressPercent();
        Assert.Equal(100f, progress.progressValue);
    }

    [Fact]
    public void A_saved_piece_of_the_desk_search_comes_back_found_in_its_split()
    {
        using var host = new HeadlessHost();
        // A bare number in the save is a found piece of the desk search: "10" must bring back clue
        // 10 and object 10 as found, and a count of one.
        OpenWith(host, "10");
        var game = EngineObject.FindObjectOfType<HiddenGameManager>(true)!;
        Assert.Equal(1, game.CurrentCount);
        Assert.True(EngineObject.FindObjectOfType<LevelManager_39>()!.BaseHiddenGameHintManager!.GetHintClueObject(10)!.IsCompleted);
        Assert.True(GameObject.Find(HiddenGame + "/List/Slot10/Thread") is { activeSelf: true } || game.HiddenGameObjects[10].SlotGameObject is { activeSelf: true });
    }

    // The hammer

    [Fact]
    public void Blows_beyond_the_third_only_sound_and_the_wall_breaks_once()
    {
        using var host = new HeadlessHost();
        OpenWith(host);
        var hammer = EngineObject.FindObjectOfType<HammerDrag>(true)!;
        int broken = 0;
        // The listener goes on before the first blow, so that every start of the break step is
        // counted.
        level(host).Hub.AnimationManager!.FindAnimationTypes(HammerDrag.HammerAnimation, HammerDrag.BreakStep)!.OnStarted.AddListener(() => broken++);
        for (int blow = 0; blow < 5; blow++) hammer.PlayAnimation();
        host.RunFor(1f);
        // The hammer's counter runs downwards and goes on past the third blow, to -5 after five,
        // while the break must start only once.
        Assert.Equal((-5, 1), (hammer.Animations, broken));
        Assert.Single(SaveManager.LevelData.customSave, t => t == T.HammerClickCompleted);

        // Attaches to the level already running in the host, as the walkthrough returned by
        // OpenWith was not kept.
        static LevelWalkthrough level(HeadlessHost h) => LevelWalkthrough.Attach(h, "Level39");
    }

    [Fact]
    public void The_hammer_put_away_before_the_wall_broke_opens_the_way_once_and_after_the_break_nothing()
    {
        // Each half has its own host, disposed before the next begins, because the save data and
        // the object lookups are static.
        using (var host = new HeadlessHost())
        {
            InTheCellar(OpenWith(host), host);
            GameObject hammer = EngineObject.FindObjectOfType<HammerDrag>(true)!.gameObject;
            // Switching the hammer on and off without a blow stands for the player putting it away
            // early.
            hammer.SetActive(true);
            hammer.SetActive(false);
            Assert.True(LevelPlaces.Has(T.AnimationDone));
            Assert.Equal(LevelManager_39.HammerDoneText, EngineObject.FindObjectOfType<BaseLevelManager>()!.AlphaTextManager!.AlphaText!.localizationKey);
            Assert.True(GameObject.Find(Room(2) + "/ExitDoorSpot") is { activeInHierarchy: true } && GameObject.Find(Room(2) + "/CrackedWall") is null);
            // A second round must not add the token again.
            hammer.SetActive(true);
            hammer.SetActive(false);
            Assert.Single(SaveManager.LevelData.customSave, t => t == T.AnimationDone);
        }
        using (var host = new HeadlessHost())
        {
            InTheCellar(OpenWith(host), host);
            var hammer = EngineObject.FindObjectOfType<HammerDrag>(true)!;
            hammer.gameObject.SetActive(true);
            for (int blow = 0; blow < 3; blow++) hammer.PlayAnimation();
            host.RunFor(1f);
            // The break switches the hammer off too, so the missing AnimationDone below shows that
            // this is not taken for an early putting away.
            Assert.False(hammer.gameObject.activeSelf, "the break put the hammer away");
            Assert.DoesNotContain(T.AnimationDone, SaveManager.LevelData.customSave);
        }
    }

    private static void InTheCellar(LevelWalkthrough level, HeadlessHost host)
    {
        // Background 2 is the cellar; the second that follows lets the change of room finish.
        level.Hub.ChangeToBG(2, false);
        host.RunFor(1f);
    }

    // The hint routing

    /// <summary>Makes every clue before <paramref name="clue"/> in the scene's list done and lets the order reach it.</summary>
    private static void Reach(int clue)
    {
        HintManager_39 hints = Hints;
        // The last start index is moved to the end of the clue list, one past its final position.
        hints.HintBGStartIndex[^1] = hints.HintClueObjects.Count;
        // Goes by position in the list, not by the size of the ids. The clue itself and those
        // after it keep their state; an id that is not in the list would complete them all.
        foreach (HintClueObjects c in hints.HintClueObjects.TakeWhile(c => c.UniqueID != clue)) c.IsCompleted = true;
    }

    [Theory]
    [InlineData(new int[0], 44)]
    [InlineData(new[] { 47 }, 34)]
    [InlineData(new[] { 47, 34 }, 43)]
    public void A_background_hint_on_clue_43_goes_first_to_44_then_34_each_in_place(int[] done, int shown)
    {
        using var host = new HeadlessHost();
        OpenWith(host);
        Reach(43);
        // Set after Reach, which may have completed these two on its way to 43. With neither done
        // the hint goes to 44, with 47 done to 34, and with both done to 43 itself.
        foreach (int c in new[] { 47, 34 }) Hints.GetHintClueObject(c)!.IsCompleted = done.Contains(c);
        Hints.IsRedirect = true;
        // Built before the hint is shown, so a failure reports the state the routing started from.
        string before = $"44 done {Done(44)}, 47 done {Done(47)}, 34 done {Done(34)}, current {Hints.GetCurrentHintInOrder()?.UniqueID}";
        Hints.ShowBGHint();
        Assert.True((shown, true) == (Hints.HintIndex, Hints.IsRedirect), $"{before}: showed {Hints.HintIndex}");
    }

    [Theory]
    [InlineData(false, 44)]
    [InlineData(true, -1)]
    public void A_zoom_shot_hint_for_lock_5_ends_on_clue_44_in_place_then_shows_nothing_and_charges_nothing(bool clue47Done, int shown)
    {
        using var host = new HeadlessHost();
        OpenWith(host);
        HintManager_39 hints = Hints;
        foreach (int c in new[] { 5, 7, 37, 12, 15, 16, 42 }) hints.GetHintClueObject(c)!.IsCompleted = true;
        hints.GetHintClueObject(47)!.IsCompleted = clue47Done;
        // Read before the hint, to be compared only in the case where nothing is shown.
        int coins = Zarvo_Plim.DataManager.Instance.gameData.GoldCoinCount;
        // No clue is selected at the start, so a -1 afterwards proves that the call showed none.
        hints.HintIndex = -1;
        hints.IsRedirect = false;

        hints.ZoomShotHintTypeSolving(hints.GetHintClueObject(50)!);                // the arrow lock's clue: solving id 4, lock 5
        host.RunFor(0.5f);
        Assert.Equal((shown, false), (hints.HintIndex, hints.IsRedirect));
        if (clue47Done) Assert.Equal(coins, Zarvo_Plim.DataManager.Instance.gameData.GoldCoinCount);
    }

    [Fact]
    public void A_solving_hint_of_no_lock_shows_nothing()
    {
        using var host = new HeadlessHost();
        OpenWith(host);
        // This clue is made here and is not in the scene's list; its solving id leads to no lock,
        // and both ways of showing a solving hint must leave the index at -1.
        var clue = new HintClueObjects { UniqueID = 999, HintType = HintType.Solving, SolvingHintID = 6 };
        Hints.HintIndex = -1;
        Hints.ZoomShotHintTypeSolving(clue);
        Hints.OnShowHintTypeSolving(clue);
        Assert.False(GameObject.Find("/LevelCanvas/HUD/SolvingHints") is { activeInHierarchy: true });
        Assert.Equal(-1, Hints.HintIndex);
    }

    [Fact]
    public void The_bag_objects_hint_points_at_the_bag_button_while_it_is_shut_and_at_its_third_slot_with_the_hand_while_open()
    {
        using var host = new HeadlessHost();
        OpenWith(host, T.HiddengameCompleted);
        HintManager_39 hints = Hints;
        HintClueObjects clue37 = hints.GetHintClueObject(HintManager_39.BagClue)!;
        var bag = EngineObject.FindObjectOfType<HiddenObjectBagManager>()!;

        hints.OnShowHintTypeCustom(clue37);
        Assert.Equal(bag.OpenCloseBagButton!.transform.position, hints.HintGameObject!.transform.position);

        // Opens the bag. The same clue is then asked for again, so only the bag's state can
        // account for the different target.
        bag.OnHiddenPageProcessStarted();
        host.RunFor(1f);
        hints.OnShowHintTypeCustom(clue37);
        Assert.Equal(hints.baseHidden!.BagSlotUI[HintManager_39.BagSlot].position, hints.InitialPosition);
        Assert.True(hints.HandGameObject is { activeSelf: true }, "the hand glides from the slot to the broken cable");
    }
}
