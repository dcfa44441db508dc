using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level25.Level25Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level25;

public class Level25HintTests
{
    /// <summary>The start canvas and the story come before the first hint.</summary>
    private const int OpeningSteps = 2;

    private const string GuideClose = "/LevelCanvas/HintGuide/Panel/Close";
    private const string SolvingHintsClose = "/LevelCanvas/HUD/SolvingHints/Close";

    private static BaseHintManager Hints => EngineObject.FindObjectOfType<BaseHintManager>()!;

    /// <summary>
    /// The hint button, pressed as the player stands before the step, then the step: the hint must point at a clue that
    /// is still open (or at the close button of a close-up with nothing left), never say there is nothing to hint. A
    /// solving's hint shows its side hint, which the level saves: the tokens are the ones the press added, then the step's.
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
        Assert.True(hints.NothingToHintGameObject is not { activeSelf: true }, $"before '{next}' the hint should point at an open step, not say there is nothing to hint (first open clue {hints.GetCurrentHintInOrder()?.UniqueID})\n{LevelState.Of(hints.BaseLevelManager!)}");
        HintClueObjects? shown = hints.GetHintClueObject(hints.HintIndex);
        bool atClose = hints.HintGameObject is { activeSelf: true } && GameObject.Find(ZoomClose) is { activeInHierarchy: true }
                       && System.Numerics.Vector2.Distance(h.ScreenPointOf("/LevelCanvas/HintPointer"), h.ScreenPointOf(ZoomClose)) < 5f;
        Assert.True(atClose || shown is { IsCompleted: false }, $"before '{next}' the hint showed clue {hints.HintIndex}, which is {(shown is null ? "not in the level" : "done")}");
        if (atClose) return;
        if (GameObject.Find(GuideClose) is { activeInHierarchy: true }) h.Tap(GuideClose);
        if (GameObject.Find(SolvingHintsClose) is { activeInHierarchy: true }) h.Tap(SolvingHintsClose);
        hints.HideHintGameObject();
        hints.HideHandGameObject();
        hints.IsShowingHint = false;
        h.RunFor(3f);
    }

    [Fact]
    public void Every_hint_on_the_way_through_level_25_points_at_a_step_still_open()
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        Zarvo_Plim.DataManager data = Zarvo_Plim.DataManager.Instance;
        data.gameData.GoldCoinCount = 5000;                        // every hint is bought without asking
        data.gameData.NeedHintConfirmation = false;
        EngineObject.FindObjectOfType<QFDataManager>()!.UpdateSaveData();

        IReadOnlyList<WalkStep> steps = Level25Steps.Steps;
        level.Play(steps.Select((step, i) => i < OpeningSteps ? step : WithHint(step)));
        Assert.Empty(host.Exceptions);
    }
}
