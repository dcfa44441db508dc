/*
 * Walks level 26 from its intro to the way out as a list of steps, each pairing a name with an
 * action on the headless host and the tokens that go with it. Small factories such as Use, Type
 * and TaskDone build the recurring steps, and Steps strings them together in playing order. That
 * order is a chain: an object has to be picked up in one step before a later one can drag it from
 * the bar, and a lock or close-up appears only after the steps that unlock it. One test plays the
 * whole list and checks the end page; the other plays it up to the basket and then puts two steps
 * of its own in place of the basket step.
 */
using Quillfen.Engine.Input;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_26;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Levels.Level26.Level26Walkthrough;
using T = QF_Common.QF_Level_26.LevelManager_26.Tokens;
using C = QF_Common.QF_Level_26.CutsceneManager_26.Tokens;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;

namespace Quillfen.Game.Tests.Levels.Level26;

/// <summary>
/// A step is the smallest piece that may be followed by a reload. When the game does not keep a
/// state over a reload, as with an open puzzle frame, everything from opening it to finishing it
/// has to stay inside one step, or the next step would look for something that has closed.
/// </summary>
public class Level26WalkthroughTests
{
    /// <summary>How long the phone shows a task, from the report to the phone put away.</summary>
    private const float PhoneSeconds = 6.25f;

    /// <summary>The skip ends the conversation; the phone shows the first task and the main tutorial opens meanwhile.</summary>
    private static WalkStep SkipConversation() => new("skip the conversation, the phone shows the task", h =>
    {
        // The tap alone ends the talk. The wait of 6.25 + 0.1 = 6.35 seconds then lets the phone
        // come and go, so that the tutorial step after this one finds the main tutorial open with
        // no phone over it.
        h.Tap(Overlay + "/DialogueSkipHolder/DialogueSkip");
        h.RunFor(PhoneSeconds + 0.1f);
    }, [C.HackerConversationhasEnded, T.MainTutorialCanvasOpened]);

    /// <summary>
    /// Closes a tutorial's pages one after another, each of which must show in turn (a tutorial shown again after a
    /// reload starts from its first page, so it is one step).
    /// </summary>
    private static WalkStep Tutorial(string tutorial, int pages, params string[] tokens) => new($"read the {tutorial}'s {pages} pages", h =>
    {
        // With pages = 3 this taps Close on Page0, Page1 and Page2. No time is run between the
        // taps, so a page has to be up by the time the tap on the one before it returns; the
        // assertion comes before the tap so that a page out of turn fails under its own path.
        for (int i = 0; i < pages; i++)
        {
            string page = $"{Overlay}/{tutorial}/Page{i}";
            Assert.True(GameObject.Find(page) is { activeInHierarchy: true }, page + " should show");
            h.Tap(page + "/Close");
        }
        // The negated pattern holds both for a tutorial that is inactive and for one that Find no
        // longer returns, so either way of closing passes.
        Assert.True(GameObject.Find($"{Overlay}/{tutorial}") is not { activeInHierarchy: true }, $"the {tutorial} should close after its last page");
    }, tokens);

    private const string SubGames = LevelState.SubGamesPath;

    /// <summary>A tap that opens a close-up whose tutorial then shows, read to its end.</summary>
    private static WalkStep OpenWithTutorial(string path, string tutorial, int pages, params string[] tokens) => new($"tap {path}, read the {tutorial}", h =>
    {
        h.Tap(path);
        h.RunFor(1.5f);                                          // the close-up's flight, then the tutorial's delay
        // Only the action of the inner step runs here. Its own token list stays empty, so the
        // tutorial's tokens have to be passed to the outer step.
        Tutorial(tutorial, pages).Act(h);
    }, tokens);

    /// <summary>A tap that finishes a task: half a second later the phone shows it done, and is put away again.</summary>
    private static WalkStep TaskDone(string path, string token) => new($"tap {path}, the phone shows the task done", h =>
    {
        h.Tap(path);
        // The wait is the level's own delay before the phone, the phone's 6.25 seconds and a 0.1
        // second margin. Taking the delay from LevelManager_26 keeps the step in time if the
        // level's constant changes.
        h.RunFor(LevelManager_26.TaskDelaySeconds + PhoneSeconds + 0.1f);
    }, [token]);

    /// <summary>
    /// Inner panels have their own close button, separate from the ZoomClose that shuts a zoom
    /// shot. A step list has to pass Close the one that belongs to what is open.
    /// </summary>
    private const string Panels = "/LevelCanvas/InnerPanels";
    private const string PanelClose = "/LevelCanvas/PanelFrame/Close";

    /// <summary>Closes the open close-up; a hint pressed before this step may have closed it already.</summary>
    private static WalkStep Close(string button) => new("close " + button, h =>
    {
        // With no active button at this path the step does nothing and does not fail, so it is the
        // Showing text added to the step, such as "zoom shot False", that checks the close-up has
        // gone.
        if (GameObject.Find(button) is { activeInHierarchy: true }) h.Tap(button);
    }, []);

    /// <summary>Drags an object from its slot in the bar onto its target.</summary>
    private static WalkStep Use(string item, string target, params string[] tokens) => new($"drag {item} → {target}", h =>
    {
        // Looks through Anchor0 to Anchor5 and takes the first one that holds an active object of
        // this name, because an object's place in the bar depends on what was collected and used
        // before. The three coins are all dragged as Coin1 and the three puzzle pieces as Piece1,
        // so that name has to be in the bar until the last of them is used. When no anchor
        // matches, the throw names the object instead of passing a null path on.
        string slot = Enumerable.Range(0, 6).Select(i => $"{Bar}/Anchor{i}/{item}").FirstOrDefault(p => GameObject.Find(p) is { activeInHierarchy: true })
            ?? throw new InvalidOperationException(item + " is not in the bar");
        h.CarryFromBar(slot, target);
    }, tokens);

    /// <summary>Types a combination on the open lock's keyboard and presses Enter.</summary>
    private static WalkStep Type(string digits, params string[] tokens) => new($"type {digits} on the lock", h =>
    {
        // The digit's distance from '0' is added to Alpha0, so "314" presses Alpha3, Alpha1 and
        // Alpha4. This works only for the characters 0 to 9.
        foreach (char d in digits) h.PressKey(KeyCode.Alpha0 + (d - '0'));
        // This lock judges on Return, not on the last digit, and the second that follows gives it
        // time to open and show what is behind it.
        h.PressKey(KeyCode.Return);
        h.RunFor(1f);
    }, tokens);

    /// <summary>
    /// Root of the basket game, shared by the single basket step and by the test that leaves the
    /// game halfway: the pictures, the found list, Collect and Back all hang below it.
    /// </summary>
    private const string Basket = "/LevelCanvas/CloseUps/HiddenGame1";

    /// <summary>
    /// The basket's nine vegetables, five and then four, each waited out as it flies into the list; the collect panel
    /// hands four of them to the bar. One step: the game is not kept open over a reload.
    /// </summary>
    private static WalkStep FindVegetables() => new("find the nine vegetables in the basket and collect them", h =>
    {
        h.Tap(Kitchen + "/VegetableBasket");
        h.RunFor(0.5f);
        // The order matters: the first five names, Brinjal to Carrot, make up the first round, and
        // the last four, Tomato to Cucumber, belong to the second, which starts only when the
        // first is done.
        foreach (string vegetable in new[] { "Brinjal", "Broccoli", "Cabbage", "Capsicum", "Carrot", "Tomato", "Potato", "Onion", "Cucumber" })
        {
            h.Tap(Basket + "/Picture/Objects/" + vegetable);
            h.RunFor(1.5f);
        }
        // Collect is tapped only after all nine are found. The four seconds let the panel hand its
        // objects to the bar, where the cutting steps later look for Cucumber, Tomato, Onion and
        // Cabbage.
        h.Tap(Basket + "/Collect/Collect");
        h.RunFor(4f);
    }, [.. T.Vegetables.Select(v => v.Token), T.BG1HiddenGameCompleted]) { Shows = ["Cucumber×1", "Tomato×1", "Onion×1", "Cabbage×1"] };

    /// <summary>Level 26 from its opening to the way out, as a player goes.</summary>
    public static IReadOnlyList<WalkStep> Steps =>
    [

            Until(C.BG1IntroEnded, C.BG1IntroEnded),            // the intro has started as the level opened
            Until(C.BlackCanvasHasEnded, C.BlackCanvasHasEnded),
            Until(C.BG1SleepingCutscneEnded, C.BG1SleepingCutscneEnded),
            SkipConversation(),
            Tutorial("MainTutorial", 3, "MainTutorialCompleted"),
            Tap(Kitchen + "/RecipeSpot/RecipeBoard", T.Bg1SolvingClueviewed).Showing("zoom shot True", "ZoomShot1/Recipe"),
            Close(ZoomClose).Showing("zoom shot False"),
            Tap(Kitchen + "/Counter").Showing("ZoomShot6/Knife"),
            Tap(KitchenZoomShots + "/ZoomShot6/Knife"),
            Tap(KitchenZoomShots + "/ZoomShot6/Oil"),
            Close(ZoomClose).Showing("zoom shot False"),
            FindVegetables(),
            Tap(Kitchen + "/CuttingBoard").Showing("InnerPanel1/Board"),
            Use("Knife", Panels + "/InnerPanel1/Board", T.BG1KneifHasDropped).Showing("InnerPanel1/BoardKnife"),
            Use("Cucumber", Panels + "/InnerPanel1/Board", T.Cuts[0]).Showing("InnerPanel1/CutVegetables"),
            Use("Tomato", Panels + "/InnerPanel1/Board", T.Cuts[1]),
            Use("Onion", Panels + "/InnerPanel1/Board", T.Cuts[2]),
            Use("Cabbage", Panels + "/InnerPanel1/Board", T.Cuts[3], T.BG1VegitableCuttedCount).Showing("Chopped×1"),
            Close(PanelClose),
            Tap(Kitchen + "/PantryShelf").Showing("ZoomShot3/Coin2"),
            Tap(KitchenZoomShots + "/ZoomShot3/Coin2"),
            Tap(KitchenZoomShots + "/ZoomShot3/Salt"),
            Tap(KitchenZoomShots + "/ZoomShot3/Pepper").Showing("zoom shot False"),
            Tap(Kitchen + "/SaladBowl").Showing("InnerPanel2/BowlVegetables"),
            Use("Chopped", Panels + "/InnerPanel2/BowlVegetables").Showing("InnerPanel2/Seasonings/BowlOil"),
            Use("Oil", Panels + "/InnerPanel2/Seasonings/BowlOil", "OilDroppedSalad"),
            Use("Pepper", Panels + "/InnerPanel2/Seasonings/BowlPepper", "peperDroppedsalad"),
            Use("Salt", Panels + "/InnerPanel2/Seasonings/BowlSalt", "SaltDroppedsalad", T.BG1OilandPeperSalt).Showing("InnerPanel2/SaladHolder/Salad"),
            Tap(Panels + "/InnerPanel2/SaladHolder/Salad"),
            Tap(Kitchen + "/Tray").Showing("InnerPanel3/TraySalad"),
            Use("Salad", Panels + "/InnerPanel3/TraySalad", "SaldFinalDropped"),
            Close(PanelClose),
            Tap(Kitchen + "/Cupboard").Showing("ZoomShot16/Coin3"),
            Tap(KitchenZoomShots + "/ZoomShot16/Coin3").Showing("zoom shot False"),
            Tap(Kitchen + "/DishRack").Showing("ZoomShot8/Cup"),
            Tap(KitchenZoomShots + "/ZoomShot8/Cup"),
            Tap(KitchenZoomShots + "/ZoomShot8/Glass").Showing("zoom shot False"),
            Tap(Kitchen + "/FruitBowl").Showing("ZoomShot2/Oranges"),
            Tap(KitchenZoomShots + "/ZoomShot2/Oranges"),
            Tap(KitchenZoomShots + "/ZoomShot2/Coin1").Showing("zoom shot False"),
            Tap(Kitchen + "/Juicer").Showing("ZoomShot7/FruitHopper"),
            Use("Oranges", KitchenZoomShots + "/ZoomShot7/FruitHopper"),
            Use("Coin1", KitchenZoomShots + "/ZoomShot7/CoinSlot1", T.Coins[0]),
            Use("Coin1", KitchenZoomShots + "/ZoomShot7/CoinSlot2", T.Coins[1]),
            Use("Coin1", KitchenZoomShots + "/ZoomShot7/CoinSlot3", T.Coins[2], T.CoinThreeHasDoneDoSolving).Showing("Room0/JuicerSpot/JuiceLock"),
            Close(ZoomClose),
            Tap(Kitchen + "/JuicerSpot/JuiceLock").Showing("ZoomShot4/Lock1"),
            Type("314", T.BG1JuiceSolvingHasCompleted).Showing("ZoomShot7/Pressed/Spout", "ZoomShot7/Pressed/FreshJuice"),   // the opened juicer presses the oranges
            Use("Glass", KitchenZoomShots + "/ZoomShot7/Pressed/Spout", T.BG1GlassHasDropped).Showing("ZoomShot7/Pressed/JuiceHolder/Juice"),
            TaskDone(KitchenZoomShots + "/ZoomShot7/Pressed/JuiceHolder/Juice", T.taskonehasCompleted).Showing("zoom shot False", "task 1, shown [True, False, False, False]"),
            Tap(Kitchen + "/CoffeeTin").Showing("ZoomShot20/Beans"),
            Tap(KitchenZoomShots + "/ZoomShot20/Beans").Showing("zoom shot False"),
            Tap(Kitchen + "/CoffeeMachine").Showing("ZoomShot17/Lid"),
            Tap(KitchenZoomShots + "/ZoomShot17/Lid").Showing("ZoomShot17/HopperHolder/BeanHopper"),
            Use("Beans", KitchenZoomShots + "/ZoomShot17/HopperHolder/BeanHopper", T.CoffeeItems[1]),
            Use("Cup", KitchenZoomShots + "/ZoomShot17/CupHolder", T.CoffeeItems[0], T.BG1CoffeandBeenHasDragged).Showing("Room0/CoffeeSpot/CoffeeBoard"),
            Close(ZoomClose).Showing("zoom shot False"),
            OpenWithTutorial(Kitchen + "/CoffeeSpot/CoffeeBoard", "SolvingTutorial", 2, "SolvingTutorialCompleted"),
            new("dial the recipe on the coffee board", h =>
            {
                // Each character picks a button by the end of its name, so "00233" taps Set0
                // twice, Set2 once and Set3 twice. Set1 is left alone.
                foreach (char set in "00233") h.Tap($"{KitchenZoomShots}/ZoomShot5/CoffeeSolving/Set{set}");
                h.RunFor(5f);
            }, [LevelTokens_26.BG1CoffeeSolvingHasCompleted]) { Shows = ["ZoomShot6/LeverHolder/Lever"] },
            Tap(KitchenZoomShots + "/ZoomShot6/LeverHolder/Lever").Showing("ZoomShot6/LeverHolder/CoffeeHolder/Coffee"),
            TaskDone(KitchenZoomShots + "/ZoomShot6/LeverHolder/CoffeeHolder/Coffee", T.tasktwohasCompleted).Showing("task 2, shown [True, True, False, False]"),
            Tap(Kitchen + "/Tray").Showing("InnerPanel3/TrayJuice"),
            Use("Juice", Panels + "/InnerPanel3/TrayJuice", "JuiceDroppedFinal"),
            Use("Coffee", Panels + "/InnerPanel3/TrayCoffee", "CoffecupFinalDropped", T.BG1FinalInnerDropCount).Showing("InnerPanel3/MealHolder/Meal"),
            Tap(Panels + "/InnerPanel3/MealHolder/Meal").Showing("Room0/Guest"),
            new("give the meal to the visitor, who says the last line", h =>
            {
                // Act runs just the drag, because the talk and the phone that follow from it are
                // waited out in this same step.
                Use("Meal", Kitchen + "/Guest/GuestSeat").Act(h);
                // The talk is waited for by its token rather than by a fixed time, with 30 seconds
                // as the limit. Only then does the phone's time begin to count.
                h.RunUntil(() => Has(C.FinaltalkEndOnTheHackermeale), 30f, "the final talk\n" + LevelState.Of(EngineObject.FindObjectOfType<BaseLevelManager>()!));
                h.RunFor(PhoneSeconds);
            }, [C.MealCompleteShow, T.taskthreehasCompleted, C.FinaltalkEndOnTheHackermeale]) { Shows = ["Room0/ParlourDoor", "task 3, shown [True, True, True, False]"] },
            Tap(Kitchen + "/ParlourDoor").Showing("background 1"),
            Tap(Parlour + "/Note", T.BG2NumSolvingClueHasViewd).Showing("ZoomShot12/Code"),
            Close(ZoomClose),
            Tap(Parlour + "/CabinetLockSpot/CabinetLock").Showing("ZoomShot9/Lock2"),
            Type("258", T.BG2SolvingHasCompleted).Showing("ZoomShot10/Piece1"),
            Tap(ParlourZoomShots + "/ZoomShot10/Piece1"),
            Tap(ParlourZoomShots + "/ZoomShot10/Piece2"),
            Tap(ParlourZoomShots + "/ZoomShot10/Piece3").Showing("zoom shot False"),
            Tap(Parlour + "/PuzzleBoxSpot/PuzzleBox").Showing("ZoomShot11/Slot1"),
            Use("Piece1", ParlourZoomShots + "/ZoomShot11/Slot1", "Piece1HasDropped"),
            Use("Piece1", ParlourZoomShots + "/ZoomShot11/Slot2", "Droppiece2"),
            new("drop the last piece: the lamp puzzle opens with its tutorial, and the lamps are lit (a frame is not kept open)", h =>
            {
                // Dropping the third piece opens the lamp puzzle by itself, so the drop, the two
                // tutorial pages and the lamps cannot be separate steps. The 1.5 seconds have to
                // pass before the first page is checked.
                Use("Piece1", ParlourZoomShots + "/ZoomShot11/Slot3").Act(h);
                h.RunFor(1.5f);
                Tutorial("PuzzleTutorial", 2).Act(h);
                // Each string is the end of a lamp's name, so the taps go to Lamp01, Lamp12,
                // Lamp23 and Lamp32. The five seconds after them let the solved puzzle close and
                // uncover the cabinet.
                foreach (string lamp in new[] { "01", "12", "23", "32" }) h.Tap(SubGames + "/Puzzle1/Canvas/Frame/Board/LightToggle/Grid/Lamp" + lamp);
                h.RunFor(5f);
            }, ["Droppiece3", T.PuzzleTutorialStarted, T.BG2AllPuzzlePiecesDragged, "PuzzleTutorialCompleted", LevelTokens_26.BG2PuzzleHasCompleted])
            {
                // Progress is expected to be full here already, although the ice cream and the way
                // out are still to be played.
                Shows = ["Room1/LampPuzzleSpot/LampCabinet", "ZoomShot15/Scoop", "progress 100%"],
            },
            Tap(ParlourZoomShots + "/ZoomShot15/Scoop").Showing("zoom shot False"),
            Tap(Parlour + "/MenuBoard").Showing("ZoomShot18/Menu"),
            Close(ZoomClose).Showing("zoom shot False"),
            Tap(Parlour + "/IceCreamSpot/IceCreamStand").Showing("ZoomShot19/ConeStand"),
            Use("Scoop", ParlourZoomShots + "/ZoomShot19/ConeStand", T.BG2SolvingpieceHasDropped).Showing("ZoomShot19/IceCreamSolving"),
            new("sort the ice cream", h =>
            {
                // One tap on each part, in this order, solves the board; the two seconds after it
                // bring up the close-up with the spoon that the next step taps.
                foreach (string part in new[] { "Cherry", "Vanilla", "Chocolate", "Cone" }) h.Tap($"{ParlourZoomShots}/ZoomShot19/IceCreamSolving/{part}");
                h.RunFor(2f);
            }, [LevelTokens_26.BG2IceCreamSolvingCompleted]) { Shows = ["ZoomShot14/Spoon"] },
            TaskDone(ParlourZoomShots + "/ZoomShot14/Spoon", T.taskfourthhasCompleted).Showing("Room1/WayOutSpot/WayOut"),
            new WalkStep("open the way out's card ring and swap the cards out of place in twos: the door opens", h =>
            {
                h.Tap(Parlour + "/WayOutSpot/WayOut");
                h.RunFor(1.5f);
                // Looked up only after the frame has had its 1.5 seconds to open, and kept for
                // both swaps, since its isMoving tells when the cards have come to rest.
                var ring = EngineObject.FindObjectOfType<QF_Common.QF2_Level_26.Puzzle_2.Manager>()!;
                // Two taps make one swap: Place1 with Place4, then Place5 with Place6. The wait at
                // the end of each round keeps the second pair's taps from falling while the first
                // pair is still moving.
                foreach ((string first, string second) in new[] { ("Place1", "Place4"), ("Place5", "Place6") })
                {
                    h.Tap($"{SubGames}/Puzzle3/Canvas/Frame/Board/CardSwap/{first}");
                    h.Tap($"{SubGames}/Puzzle3/Canvas/Frame/Board/CardSwap/{second}");
                    h.RunUntil(() => !ring.isMoving, 5f, "the swap");            // the level ends the moment the last one lands
                }
            }, []).Ending(),

    ];

    /// <summary>
    /// The same tap and 1.5 second wait as in the single basket step, but opening the basket and
    /// collecting are left to the caller, so that the game can be broken off in between. The names
    /// must come in round order, and the basket must be open already.
    /// </summary>
    private static void FindInBasket(HeadlessHost h, IEnumerable<string> vegetables)
    {
        foreach (string vegetable in vegetables)
        {
            h.Tap(Basket + "/Picture/Objects/" + vegetable);
            h.RunFor(1.5f);
        }
    }

    /// <summary>
    /// Leaves the basket after six finds, which is all five of the first round and one of the
    /// second, so the game has to come back in the middle of its second round. The steps after the
    /// basket are not played.
    /// </summary>
    [Fact]
    public void Vegetables_found_before_leaving_the_basket_stay_found_and_the_game_goes_on_in_its_second_round()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Open(host);
        IReadOnlyList<WalkStep> steps = Steps;
        // The basket step is found by the start of its name, so the two texts have to change
        // together. Without a match the index would be -1 and Take would yield no steps at all,
        // leaving the test to look for the basket during the intro.
        int basket = steps.ToList().FindIndex(s => s.Name.StartsWith("find the nine vegetables", StringComparison.Ordinal));
        // The split of six and three has to agree with Take(6) and Skip(6) on T.Vegetables below,
        // and the order of the first six is also the order of their slots in the list.
        string[] first = ["Brinjal", "Broccoli", "Cabbage", "Capsicum", "Carrot", "Tomato"], rest = ["Potato", "Onion", "Cucumber"];

        level.Play(
        [
            .. steps.Take(basket),
            new("find the first round and the tomato, then leave the basket", h =>
            {
                h.Tap(Kitchen + "/VegetableBasket");
                h.RunFor(0.5f);
                FindInBasket(h, first);
                // Leaves by Back, not Collect, so the kitchen must still show the basket
                // afterwards.
                h.Tap(Basket + "/Back");
            }, [.. T.Vegetables.Take(6).Select(v => v.Token)]) { Shows = ["Room0/VegetableBasket"] },
            new("back in the basket, the six are in the list and the last three finish the game", h =>
            {
                h.Tap(Kitchen + "/VegetableBasket");
                h.RunFor(0.5f);
                // The list fills in the order of finding: Slot0 holds Brinjal and Slot5 holds
                // Tomato.
                for (int i = 0; i < first.Length; i++)
                    Assert.True(GameObject.Find($"{Basket}/List/Slot{i}/{first[i]}") is { activeInHierarchy: true }, first[i] + " should be in the list as found");
                // Potato stands for the three still hidden. If the object or its button is missing
                // the pattern does not match, so that fails too.
                Assert.True(GameObject.Find(Basket + "/Picture/Objects/Potato")?.GetComponent<Quillfen.Engine.UI.Button>() is { interactable: true }, "the second round's vegetables should be tappable");
                FindInBasket(h, rest);
                h.Tap(Basket + "/Collect/Collect");
                h.RunFor(4f);
            }, [.. T.Vegetables.Skip(6).Select(v => v.Token), T.BG1HiddenGameCompleted]) { Shows = ["Cucumber×1", "Cabbage×1"] },
        ]);
        // A finished basket leaves the kitchen, unlike one that was only left by Back.
        Assert.True(GameObject.Find(Kitchen + "/VegetableBasket") is not { activeInHierarchy: true }, "the searched basket should be gone from the kitchen");
    }

    [Fact]
    public void Level_26_plays_from_an_empty_save_to_its_end_and_every_step_survives_a_reload()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Open(host);

        level.Play(Steps);
        // The time shown on the end page has to be the saved completion time put through the same
        // formatter, so the page and the game data are checked against each other, not against a
        // fixed value.
        Zarvo_Plim.CongratulationPage page = Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Equal(UTF.UtilityClass.SecondsToHoursFormat(Zarvo_Plim.DataManager.Instance.gameData.lastLevelCompletedTime), page.CurrentLevelTimeText!.text);
        Assert.Empty(SaveManager.LevelData.customSave);                                  // the finished level's record starts afresh
        // Checked last so that it covers the whole run, including an exception the host recorded
        // while the steps themselves went through.
        Assert.Empty(host.Exceptions);
    }
}
