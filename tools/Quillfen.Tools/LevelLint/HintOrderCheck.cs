/*
 * Walks a level's hint clues in passes and yields a fault for each break in the order. Check first
 * tests ids, room starts and the references that Named lists, then works out which clue ids
 * something completes, and last goes through the ordered range, asking Unshowable about each clue.
 * The passes do not stop at a fault, except when there are no room starts, so later ones must
 * tolerate bad data that earlier ones have reported.
 */
using QF_Common;
using Quillfen.Engine;
using Quillfen.Engine.Scenes;

namespace Quillfen.Tools.LevelLint;

/// <summary>
/// The hint order of a level scene: every clue it names exists, and every clue the order reaches can be shown (its
/// control, its object, the close-up it opens holding the clue hinted next inside) and can be completed (a tap on a
/// last clue, a scene record or the level script completes its group). A clue that cannot be completed holds the hint
/// on it for the rest of the level.
/// </summary>
internal static class HintOrderCheck
{
    /// <summary>
    /// Evaluated lazily, so faults appear only as the caller enumerates; a scene without a hint
    /// manager gives none.
    /// </summary>
    public static IEnumerable<SceneFault> Check(SceneIds scene, IReadOnlySet<int> completedByScript)
    {
        if (scene.Hints is not { } hints) yield break;
        List<HintClueObjects> clues = hints.HintClueObjects;
        SourceMark managerMark = scene.Where(hints, hints.gameObject);

        // Gives one fault per repeated id, placed at the last clue that has it, even when three
        // clues share it.
        foreach (IGrouping<int, HintClueObjects> twice in clues.GroupBy(c => c.UniqueID).Where(g => g.Count() > 1))
            yield return new(scene.Where(twice.Last()), LintRule.HintOrder, $"two hint clues have the id {twice.Key}");

        int[] starts = hints.HintBGStartIndex;
        // Stopping here also protects the range computed below, because Min and the last-item
        // index throw on an empty array.
        if (starts.Length == 0)
        {
            yield return new(managerMark, LintRule.HintOrder, "the hint manager has no room starts, so the hint order reaches no clue");
            yield break;
        }
        // A start equal to the clue count is allowed because the last start serves as the
        // exclusive end. With 5 clues, [0, 3, 5] passes, while [0, 4, 2] faults at start 2 for
        // going backwards.
        for (int i = 0; i < starts.Length; i++)
            if (starts[i] < 0 || starts[i] > clues.Count || (i > 0 && starts[i] < starts[i - 1]))
                yield return new(managerMark, LintRule.HintOrder, $"room start {i} is position {starts[i]}, outside the {clues.Count} clues in order");

        // Covers the whole clue list, including clues outside the ordered range.
        foreach (HintClueObjects clue in clues)
            foreach ((string what, int id) in Named(clue, scene))
                if (!scene.Clues.ContainsKey(id)) yield return new(scene.Where(clue), LintRule.HintOrder, $"clue {clue.UniqueID} names clue {id} as its {what}, and no hint clue has that id");

        // A copy, so adding the scene's record ids leaves the caller's set alone.
        var completers = new HashSet<int>(completedByScript);
        foreach ((LevelIdKind kind, int id, _, _) in scene.RecordIds)
            if (kind == LevelIdKind.CompletedClue) completers.Add(id);
        // Completing a clue completes the ids in its OrderIDs, not its own id unless listed. A
        // recorded clue 12 with group [12, 13] covers both; with [13] alone, 12 stays uncompleted.
        // The group is followed one step only.
        var completed = new HashSet<int>();
        foreach (HintClueObjects clue in clues)
        {
            bool tapped = clue.IsLast && clue.CanClick && clue.Button is not null;
            if (!tapped && !completers.Contains(clue.UniqueID)) continue;
            foreach (int id in clue.OrderIDs ?? []) completed.Add(id);
        }
        // Ids from the script count directly, whether or not a group lists them.
        completed.UnionWith(completedByScript);

        // Clamps starts that were already reported, so indexing stays in range: [-1, 2, 9] with 6
        // clues visits positions 0 to 5.
        int end = Math.Min(starts[^1], clues.Count);
        for (int i = Math.Max(starts.Min(), 0); i < end; i++)
        {
            HintClueObjects clue = clues[i];
            SourceMark mark = scene.Where(clue);
            if (Unshowable(clue, scene) is { } why) yield return new(mark, LintRule.HintOrder, $"clue {clue.UniqueID} ({clue.HintType}) is in the hint order but {why}");
            if (!completed.Contains(clue.UniqueID))
                yield return new(mark, LintRule.HintOrder, $"clue {clue.UniqueID} is in the hint order but nothing completes it (no tapped last clue, scene record or script step lists it), so the hint stays on it");
        }
    }

    /// <summary>The clue ids a clue names, with what it names them as.</summary>
    private static IEnumerable<(string What, int Id)> Named(HintClueObjects clue, SceneIds scene)
    {
        // Unlike the ids below, -1 is not excused here: a clue that opens a close-up needs an
        // existing next clue to show inside it.
        if (!clue.IsClose && scene.CloseUpOpenedBy(clue.Button) is not null) yield return ("next clue inside its close-up", clue.NextHintID);
        if (clue.RedirectHintID != -1) yield return ("redirect", clue.RedirectHintID);
        if (clue.BackHintID != -1) yield return ("way back", clue.BackHintID);
        foreach (int id in clue.OrderIDs ?? []) yield return ("completed group", id);
        foreach (HintRedirectID r in clue.RedirectHints) if (r.HintID != -1) yield return ("redirect", r.HintID);
        foreach (CustomHintRedirectID r in clue.CustomRedirectHints)
        {
            if (r.CheckHintID != -1) yield return ("redirect check", r.CheckHintID);
            if (r.RedirectHintID != -1) yield return ("redirect", r.RedirectHintID);
        }
    }

    /// <summary>Why the hint cannot show the clue, or null when it can.</summary>
    private static string? Unshowable(HintClueObjects clue, SceneIds scene)
    {
        // The first matching case wins. An inventory clue with id -1 passes the lookup case and is
        // caught by the next one, while an inner-panel clue with -1 is accepted. The last case can
        // rely on a control being present, since the first has returned otherwise.
        switch (clue.HintType)
        {
            case HintType.BG or HintType.ZoomShot or HintType.DirectCollect when clue.Button is null:
                return "points at no control";
            case HintType.Inventory or HintType.InnerPanel when clue.InventoryObjectUniqueID != -1 && !scene.Items.ContainsKey(clue.InventoryObjectUniqueID):
                return $"names inventory object {clue.InventoryObjectUniqueID}, which the scene lacks";
            case HintType.Inventory when clue.InventoryObjectUniqueID == -1:
                return "names no inventory object";
            case HintType.ZoomShot when scene.CloseUpOpenedBy(clue.Button) is null:
                return "its control opens no zoom shot";
        }
        // A next id that no clue has is skipped here, as the reference pass already reports it; a
        // next clue without a control is skipped too.
        if (!clue.IsClose && scene.CloseUpOpenedBy(clue.Button) is { } closeUp && scene.Clues.TryGetValue(clue.NextHintID, out HintClueObjects? next)
            && next.Button is { } inside && !inside.transform.IsChildOf(closeUp.Content.transform))
            return $"the clue hinted next inside its close-up, {next.UniqueID}, points at a control outside it";
        return null;
    }
}
