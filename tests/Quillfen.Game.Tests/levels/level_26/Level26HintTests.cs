/*
 * Plays level 26 with the hint button pressed between steps and checks where the hints point. Both
 * tests open the level through OpenWithCoins, then hand a list of steps to Play: the first has
 * HintWalk weave hints into the whole walkthrough, the second splices HintOnto steps in at chosen
 * points. PressAndWait has to come before AssertMarks, which reads the marker's position as it
 * stands.
 */
using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level26.Level26Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;

namespace Quillfen.Game.Tests.Levels.Level26;

public class Level26HintTests
{
    /// <summary>The opening, the talks and the main tutorial come before the first hint.</summary>
    private const int OpeningSteps = 5;

    private static BaseHintManager Hints => EngineObject.FindObjectOfType<BaseHintManager>()!;

    /// <summary>Level 26 opened with coins enough for every hint, bought without asking.</summary>
    private static LevelWalkthrough OpenWithCoins(HeadlessHost host)
    {
        LevelWalkthrough level = Open(host);
        Zarvo_Plim.DataManager data = Zarvo_Plim.DataManager.Instance;
        data.gameData.GoldCoinCount = 5000;
        data.gameData.NeedHintConfirmation = false;
        EngineObject.FindObjectOfType<QFDataManager>()!.UpdateSaveData();
        return level;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_hint_on_the_way_through_level_26_points_at_a_step_still_open(bool reloads)
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWithCoins(host);

        IReadOnlyList<WalkStep> steps = Level26WalkthroughTests.Steps;
        level.Play(HintWalk.WithHints(steps, OpeningSteps), reloads);
    }

    /// <summary>How long the marker takes to reach its place (the hand glides on for a while longer).</summary>
    private const float MarkerSeconds = 1.2f;

    private static void PressAndWait(HeadlessHost h)
    {
        h.Tap("/LevelCanvas/HintButton");
        h.RunFor(MarkerSeconds);
    }

    private static void AssertMarks(HeadlessHost h, string target)
    {
        Assert.True(Hints.HintGameObject is { activeSelf: true }, $"the hint should mark {target}");
        // Compared on screen, not in the world: a marker at (100, 100) passes for a target at
        // (101, 101), about 1.4 pixels off, and fails for one at (102, 100), exactly 2 off.
        float off = Vector2.Distance(h.ScreenPointOf("/LevelCanvas/HintPointer"), h.ScreenPointOf(target));
        Assert.True(off < 2f, $"the hint should mark {target}, but its marker stands {off:0} pixels away");
    }

    /// <summary>The hint marks the object's slot, and its hand glides from there onto the object's target.</summary>
    private static WalkStep HintOnto(string item, string target) => new($"hint → {item} onto {target}", h =>
    {
        PressAndWait(h);
        // The item may sit in any of slots 0 to 5, so the first path where it is active is taken;
        // First throws when there is none.
        string slot = Enumerable.Range(0, 6).Select(i => $"{Bar}/Anchor{i}/{item}").First(p => GameObject.Find(p) is { activeInHierarchy: true });
        AssertMarks(h, slot);
        HintClueObjects clue = Hints.GetHintClueObject(Hints.HintIndex)!;
        Vector3 onto = GameObject.Find(target)!.transform.position;
        // The glide's destination is read from the clue's own control, not from the moving hand,
        // so the check need not wait for the glide to finish.
        Assert.True(clue.Button is { } mark && Vector3.Distance(mark.transform.position, onto) < 1f, $"the hint's hand should glide onto {target}");
        h.RunFor(3f);
    }, []);

    [Fact]
    public void The_kitchens_hints_glide_from_each_object_onto_its_target_in_its_close_up()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWithCoins(host);
        List<WalkStep> steps = Level26WalkthroughTests.Steps.ToList();
        // Matches the start of a step's name and gives -1 when none fits, so the three names below
        // have to follow the walkthrough's.
        int At(string name) => steps.FindIndex(s => s.Name.StartsWith(name, StringComparison.Ordinal));
        int knife = At("drag Knife"), coin = At("drag Coin1"), glass = At("drag Glass");
        const string Board = "/LevelCanvas/InnerPanels/InnerPanel1/Board";

        // The slices need knife < coin < glass. With 10, 14 and 17, steps 0 to 9 run, then 10
        // between the first two hints, 11 to 13, and 14 to 16 after the coin's hint; step 17 is
        // not played, as the run ends on the glass's hint.
        level.Play(
        [
            .. steps.Take(knife),
            HintOnto("Knife", Board),
            steps[knife],
            HintOnto("Cucumber", Board),
            .. steps.Skip(knife + 1).Take(coin - knife - 1),
            HintOnto("Coin1", $"{KitchenZoomShots}/ZoomShot7/CoinSlot1"),
            .. steps.Skip(coin).Take(glass - coin),
            HintOnto("Glass", $"{KitchenZoomShots}/ZoomShot7/Pressed/Spout"),
        ]);
    }
}
