using Quillfen.Engine.Testing;
using QF_Common;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;

namespace Quillfen.Game.Tests.Level.Walkthrough;

/// <summary>
/// A level's walkthrough played by its hints: before each step the hint button is pressed as the player stands
/// before it, and the hint must point at a clue still open (or at the close button of a close-up with nothing left),
/// never say there is nothing to hint.
/// </summary>
public static class HintWalk
{
    private const string GuideClose = "/LevelCanvas/HintGuide/Panel/Close";
    private const string SolvingHintsClose = "/LevelCanvas/HUD/SolvingHints/Close";
    private const string PanelClose = "/LevelCanvas/PanelFrame/Close";

    /// <summary>Every hint bought without asking: gold enough for the whole walk and no question first, saved as the level reads it.</summary>
    public static void BuyWithoutAsking()
    {
        Zarvo_Plim.GameData game = Zarvo_Plim.DataManager.Instance.gameData;
        (game.GoldCoinCount, game.NeedHintConfirmation) = (5000, false);
        EngineObject.FindObjectOfType<QFDataManager>()!.UpdateSaveData();
    }

    /// <summary>The steps, each after <paramref name="openingSteps"/> with a hint press before it.</summary>
    public static IEnumerable<WalkStep> WithHints(IEnumerable<WalkStep> steps, int openingSteps) => steps.Select((step, i) => i < openingSteps ? step : WithHint(step));

    /// <summary>
    /// The hint button, then the step. A solving's hint shows its side hint, which the level may save: the tokens are
    /// the ones the press added, then the step's. Hint and step make one step, so a side hint the level does not keep
    /// is used before the reload.
    /// </summary>
    public static WalkStep WithHint(WalkStep step)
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
        BaseHintManager hints = EngineObject.FindObjectOfType<BaseHintManager>()!;
        Assert.True(hints.NothingToHintGameObject is not { activeSelf: true },
            $"before '{next}' the hint should point at an open step, not say there is nothing to hint (first open clue {hints.GetCurrentHintInOrder()?.UniqueID})");
        HintClueObjects? shown = hints.GetHintClueObject(hints.HintIndex);
        bool atClose = hints.HintGameObject is { activeSelf: true } marker && new[] { ZoomClose, PanelClose }.Any(close => GameObject.Find(close) is { activeInHierarchy: true } button
                       && System.Numerics.Vector3.Distance(marker.transform.position, button.transform.position) < 1f);
        Assert.True(atClose || shown is { IsCompleted: false }, $"before '{next}' the hint showed clue {hints.HintIndex}, which is {(shown is null ? "not in the level" : "done")}");
        // A control inside a closed close-up may wait hidden there, and one in another room is reached by the way there:
        // the hint points at the way in, where the pointer stands first.
        bool onTheWay = hints.HintGameObject is { activeSelf: true } pointer && shown?.Button is { } far && hints.PointFor(far.gameObject) is { } way && way != far.gameObject
                        && System.Numerics.Vector3.Distance(pointer.transform.position, way.transform.position) < 1f;
        Assert.True(atClose || onTheWay || shown?.Button is not { } control || control.gameObject.activeInHierarchy || hints.PointFor(control.gameObject) is { activeInHierarchy: true },
            $"before '{next}' the hint showed clue {hints.HintIndex}, whose control is hidden");
        if (atClose) return;                                      // a close-up or panel with nothing left: its close button, which the next step taps
        if (GameObject.Find(GuideClose) is { activeInHierarchy: true }) h.Tap(GuideClose);
        if (GameObject.Find(SolvingHintsClose) is { activeInHierarchy: true }) h.Tap(SolvingHintsClose);   // a solving's page, read
        hints.HideHintGameObject();
        hints.HideHandGameObject();
        hints.IsShowingHint = false;
        h.RunFor(3f);                                             // the bar has scrolled to the hinted object
    }

    /// <summary>
    /// Presses the hint where the player stands and says where it landed: the clue and where the player stands (an
    /// object's hand gliding inside a close-up counts as its clue there), the close button, a lock's button, a lock's
    /// hint page, or nothing.
    /// </summary>
    public static string PressAndSee(HeadlessHost host)
    {
        host.Tap("/LevelCanvas/HintButton");
        host.RunFor(1f);
        BaseHintManager hints = EngineObject.FindObjectOfType<BaseHintManager>()!;
        BaseLevelManager hub = hints.BaseLevelManager!;
        if (GameObject.Find(SolvingHintsClose) is { activeInHierarchy: true }) return $"the hint page of clue {hints.HintIndex}";
        if (hints.HintGameObject is not { activeSelf: true } marker) return hints.HandGameObject is { activeSelf: true } ? $"clue {hints.HintIndex} in the close-up" : "nothing";
        bool At(GameObject? control) => control is { activeInHierarchy: true } && System.Numerics.Vector3.Distance(marker.transform.position, control.transform.position) < 1f;
        if (new[] { ZoomClose, PanelClose }.Any(close => At(GameObject.Find(close)))) return "the close button";
        if (EngineObject.FindObjectsOfType<BaseNumberSolving>().Any(solving => At(solving.LockButton?.gameObject))) return "the lock's button";
        return $"clue {hints.HintIndex} " + (hub.IsInZoomShot || hub.IsInInnerPanel ? "in the close-up" : $"in room {hub.CurrentBGIndex}");
    }
}
