using Quillfen.Engine.Scenes;

namespace Quillfen.Tools.LevelLint;

/// <summary>The rules of the level lint; every finding names the one it breaks.</summary>
public enum LintRule
{
    /// <summary>Every id the scene's records and the level's script name is in the scene, with the kind the code expects.</summary>
    IdsExist,

    /// <summary>Every public handler of the level's components that no code names is bound by some scene event.</summary>
    HandlersBound,

    /// <summary>The hint order names only clues that exist and reaches only clues that can be shown and completed.</summary>
    HintOrder,

    /// <summary>An inventory clue has a target, or a drop target of the scene takes its item: the hand glides there.</summary>
    InventoryClueHasDropPlace,

    /// <summary>A room clue's control stands in a room; a clue hinted inside a close-up has its control there.</summary>
    ClueKindMatchesPlace,

    /// <summary>No two clues point at one control.</summary>
    OneCluePerControl,

    /// <summary>A clue the script, hint manager or replay table names is a real step: a control, in the hint order, not done at the start.</summary>
    NamedCluesAreSteps,

    /// <summary>No clue's next leads to a placeholder clue.</summary>
    NextIsAStep,

    /// <summary>A sub-game's completion (and so its paid skip, which takes the same path) completes something.</summary>
    CompletionCompletesSomething,
}

/// <summary>A fault found in a scene: where it is written, the rule it breaks and what is wrong.</summary>
internal sealed record SceneFault(SourceMark Mark, LintRule Rule, string Message);
