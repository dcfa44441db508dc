using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level26.Level26Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level26;

public class Level26HintTests
{
    /// <summary>The opening, the talks and the main tutorial come before the first hint.</summary>
    private const int OpeningSteps = 5;

    private const string GuideClose = "/LevelCanvas/HintGuide/Panel/Close";
    private const string SolvingHintsClose = "/LevelCanvas/HUD/SolvingHints/Close";

    private static BaseHintManager Hints => EngineObject.FindObjectOfType<BaseHintManager>()!;

    /// <summary>
    /// The hint button, pressed as the player stands before the step, then the step: the hint must point at a clue that
    /// is still open (never "nothing to hint"). A solving's hint shows its side hint, which the level may save: the
    /// tokens are the ones the press added, then the step's. Hint and step make one step, so a side hint the level
    /// does not keep is used before the reload.
    /// </summary>
    private static WalkStep WithHint(WalkStep step)
    {
        var tokens = new List<string>();
        return new($"press the hint, then {step}", h =>
        {
            int before = SaveManager.LevelData.customSave.Count;
            Press(h, step);
            tokens.AddRange(SaveManager.LevelData.customSave.Skip(before));
            tokens.AddRange(step.Tokens);
            step.Act(h);
        }, tokens, step.EndsLevel) { Shows = step.Shows };
    }

    private static void Press(HeadlessHost h, WalkStep next)
    {
        h.Tap("/LevelCanvas/HintButton");
        h.RunFor(0.5f);
        BaseHintManager hints = Hints;
        Assert.True(hints.NothingToHintGameObject is not { activeSelf: true }, $"before '{next}' the hint should point at an open step, not say there is nothing to hint");
        HintClueObjects? shown = hints.GetHintClueObject(hints.HintIndex);
        bool atClose = hints.HintGameObject is { activeSelf: true } && GameObject.Find(ZoomClose) is { activeInHierarchy: true } && System.Numerics.Vector2.Distance(h.ScreenPointOf("/LevelCanvas/HintPointer"), h.ScreenPointOf(ZoomClose)) < 5f;
        Assert.True(atClose || shown is { IsCompleted: false }, $"before '{next}' the hint showed clue {hints.HintIndex}, which is {(shown is null ? "not in the level" : "done")}");
        Assert.True(atClose || shown?.Button is not { } control || control.gameObject.activeInHierarchy, $"before '{next}' the hint showed clue {hints.HintIndex}, whose control is hidden");
        if (atClose) return;                                      // a close-up with nothing left: its close button, which the next step taps
        if (GameObject.Find(GuideClose) is { activeInHierarchy: true }) h.Tap(GuideClose);
        if (GameObject.Find(SolvingHintsClose) is { activeInHierarchy: true }) h.Tap(SolvingHintsClose);   // a solving's page, read
        hints.HideHintGameObject();
        hints.HideHandGameObject();
        hints.IsShowingHint = false;
        h.RunFor(3f);                                             // the bar has scrolled to the hinted object
    }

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

    [Fact]
    public void Every_hint_on_the_way_through_level_26_points_at_a_step_still_open()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWithCoins(host);

        IReadOnlyList<WalkStep> steps = Level26WalkthroughTests.Steps;
        level.Play(steps.Select((step, i) => i < OpeningSteps ? step : WithHint(step)));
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
        float off = Vector2.Distance(h.ScreenPointOf("/LevelCanvas/HintPointer"), h.ScreenPointOf(target));
        Assert.True(off < 2f, $"the hint should mark {target}, but its marker stands {off:0} pixels away");
    }

    /// <summary>The hint marks a control in the room.</summary>
    private static WalkStep HintAt(string target) => new($"hint → {target}", h =>
    {
        PressAndWait(h);
        AssertMarks(h, target);
        h.RunFor(3f);
    }, []);

    /// <summary>The hint marks the object's slot, and its hand glides from there onto the object's target.</summary>
    private static WalkStep HintOnto(string item, string target) => new($"hint → {item} onto {target}", h =>
    {
        PressAndWait(h);
        string slot = Enumerable.Range(0, 6).Select(i => $"{Bar}/Anchor{i}/{item}").First(p => GameObject.Find(p) is { activeInHierarchy: true });
        AssertMarks(h, slot);
        HintClueObjects clue = Hints.GetHintClueObject(Hints.HintIndex)!;
        Vector3 onto = GameObject.Find(target)!.transform.position;
        Assert.True(clue.Button is { } mark && Vector3.Distance(mark.transform.position, onto) < 1f, $"the hint's hand should glide onto {target}");
        h.RunFor(3f);
    }, []);

    [Fact]
    public void The_kitchens_hints_lead_to_the_basket_and_glide_from_each_object_onto_its_target()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWithCoins(host);
        IReadOnlyList<WalkStep> steps = Level26WalkthroughTests.Steps;
        int basket = steps.ToList().FindIndex(s => s.Name.StartsWith("find the nine vegetables", StringComparison.Ordinal));
        int glass = steps.ToList().FindIndex(s => s.Name.StartsWith("drag Glass", StringComparison.Ordinal));
        int coin = steps.ToList().FindIndex(s => s.Name.StartsWith("drag Coin1", StringComparison.Ordinal));

        level.Play(
        [
            .. steps.Take(coin),
            HintOnto("Coin1", Kitchen + "/CoinSlot1"),
            .. steps.Skip(coin).Take(glass - coin),
            HintOnto("Glass", $"{KitchenZoomShots}/ZoomShot7/Spout"),
            .. steps.Skip(glass).Take(basket - glass),
            HintAt(Kitchen + "/VegetableBasket"),
            steps[basket],
            HintOnto("Knife", Kitchen + "/CuttingBoard"),
            steps[basket + 1],
            HintOnto("Cucumber", Kitchen + "/CuttingBoard"),
            .. steps.Skip(basket + 2).Take(4),
            HintOnto("Chopped", Kitchen + "/SaladBowl"),
        ]);
    }
}
