using QF_Common;

namespace Quillfen.Game.Tests.Level.Fixture;

/// <summary>
/// The fixture room's hint manager: its solving hint is the map's legend on the solving-hint panel, read and closed
/// to complete it; its custom hint points at the clue's control.
/// </summary>
public sealed class FixtureHintManager : BaseHintManager
{
    /// <summary>The solving clue this manager completes once its page is read.</summary>
    [LevelId(LevelIdKind.CompletedClue)]
    public const int MapLegendClue = 10;

    public override bool CanShowClue(HintClueObjects clue) => clue.HintType switch
    {
        HintType.Solving => BaseLevelManager?.SolvingHintPanelManager is not null,
        HintType.Custom => clue.Button is not null,
        _ => base.CanShowClue(clue),
    };

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        if (BaseLevelManager?.SolvingHintPanelManager is not { } panel) return;
        panel.OnCloseSolving = () =>
        {
            panel.OnCloseSolving = null;
            CompleteGivenHints(currentHint.UniqueID);
        };
        panel.ShowSolvingHints(currentHint.SolvingHintID);
    }

    public override void OnShowHintTypeCustom(HintClueObjects currentHint)
    {
        if (currentHint.Button is { } button) DisplayHintAt(button.transform.position);
    }
}
