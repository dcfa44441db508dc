using QF_Common;
using Quillfen.Engine;
using Quillfen.Engine.UI;

namespace Quillfen.Tools.LevelLint;

/// <summary>
/// Where each hint clue points, against what its kind makes the hint do: an inventory clue's hand needs a place to
/// glide to (its target, or a drop target that takes its item); a room clue closes an open close-up before it points,
/// so its control must stand in a room; a clue of any other kind is shown where it stands, so one hinted next inside a
/// close-up must not stand in a room behind it; and clues on one control must be one step to a tap.
/// </summary>
internal static class CluePlaceCheck
{
    public static IEnumerable<SceneFault> Check(SceneIds scene, Func<HintClueObjects, string?> placeholder)
    {
        if (scene.Hints is not { } hints) yield break;
        List<HintClueObjects> clues = hints.HintClueObjects;

        foreach (HintClueObjects clue in clues)
        {
            if (clue is { HintType: HintType.Inventory, Button: null } && clue.InventoryObjectUniqueID != -1 && !scene.DropSteps.Contains(clue.InventoryObjectUniqueID))
                yield return new(scene.Where(clue), LintRule.InventoryClueHasDropPlace,
                    $"inventory clue {clue.UniqueID} has no target and no drop target of the scene takes inventory object {clue.InventoryObjectUniqueID}, so its hand has nowhere to glide");

            if (clue is { HintType: HintType.BG, Button: { } control } && scene.CloseUpHolding(control.gameObject) is { } inside)
                yield return new(scene.Where(clue), LintRule.ClueKindMatchesPlace,
                    $"clue {clue.UniqueID} is of the room kind but its control {SceneIds.PathOf(control.gameObject)} sits inside {inside.Name}: the hint closes what is open and points at a hidden control");

            // A next in another close-up is where the step leads (its completion opens that close-up); one in a room is
            // only read while this close-up is still open.
            if (HintedInside(clue, scene) is { } closeUp && scene.Clues.TryGetValue(clue.NextHintID, out HintClueObjects? next)
                && next is { HintType: not HintType.BG, Button: { } nextControl } && placeholder(next) is null && scene.CloseUpHolding(nextControl.gameObject) is null)
                yield return new(scene.Where(clue), LintRule.ClueKindMatchesPlace,
                    $"clue {clue.UniqueID} in {closeUp.Name} hints clue {next.UniqueID} next, a {next.HintType} clue whose control sits in a room: the hint points at it behind the open close-up (a clue with nothing left to do there closes it)");
        }

        // A tap on a control reports every clue on it, the last in the list ending as the selected clue: clues on one
        // control must lead the hint one way from it (a level's hint tables may name one step by several ids, one for each of its stages). An
        // inventory clue's control is where its item goes, which several items may share; a clue the hint may not
        // report a tap for (until the script allows it) is not reported.
        var byControl = new Dictionary<Button, HintClueObjects>();
        foreach (HintClueObjects clue in clues)
        {
            if (clue.Button is not { interactable: true } control || !clue.CanClick || clue.HintType is HintType.Inventory or HintType.InnerPanel) continue;
            if (!byControl.TryGetValue(control, out HintClueObjects? first))
            {
                byControl[control] = clue;
                continue;
            }
            string leadsFirst = Leads(first, scene), leads = Leads(clue, scene);
            if (leadsFirst != leads && first.NextHintID != clue.UniqueID)
                yield return new(scene.Where(clue), LintRule.OneCluePerControl,
                    $"clues {first.UniqueID} and {clue.UniqueID} point at one control, {SceneIds.PathOf(control.gameObject)}, and lead the hint to {leadsFirst} and to {leads}: a tap reports both and leaves only clue {clue.UniqueID} selected");
        }
    }

    /// <summary>Where the hint goes next while the clue is the selected clue of a close-up its control opens or sits in.</summary>
    private static string Leads(HintClueObjects clue, SceneIds scene)
    {
        if (scene.CloseUpOpenedBy(clue.Button) is null && HintedInside(clue, scene) is null && !clue.IsClose) return "nothing";
        return clue.IsClose ? "the close button" : $"clue {clue.NextHintID}";
    }

    /// <summary>
    /// The close-up a clue is the selected clue of while it is open, when its next clue is what the hint shows there:
    /// a clue whose control sits inside the close-up (one that opens a close-up is the hint order's to check).
    /// </summary>
    private static CloseUp? HintedInside(HintClueObjects clue, SceneIds scene)
    {
        if (clue.IsClose || clue.Button is not { } control || scene.CloseUpOpenedBy(control) is not null) return null;
        return scene.CloseUpHolding(control.gameObject);
    }
}
