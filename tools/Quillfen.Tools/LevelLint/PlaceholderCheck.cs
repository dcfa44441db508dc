using QF_Common;

namespace Quillfen.Tools.LevelLint;

/// <summary>
/// Placeholder clues: a clue that points at no control, stands outside the hint order or starts done is no step a
/// player can be led through. The level's script, hint manager and replay table must name only real steps, and no
/// clue's next may lead to a placeholder (the hint would show nothing, or something the player cannot act on). A clue
/// that starts done is a step when the script opens it again (a way the player may choose to take).
/// </summary>
internal sealed class PlaceholderCheck(SceneIds scene, IReadOnlySet<int> reopened)
{
    /// <summary>Why the clue is a placeholder, or null when it is a real step.</summary>
    public string? Why(HintClueObjects clue)
    {
        if (!scene.InHintOrder(clue)) return "it stands outside the hint order";
        if (clue.IsCompleted && !reopened.Contains(clue.UniqueID)) return "it starts done and the script never opens it";
        return clue.HintType switch
        {
            HintType.Nothing => "it is of no kind, so the hint shows nothing",
            HintType.BG or HintType.ZoomShot or HintType.DirectCollect when clue.Button is null => "it points at no control",
            HintType.Inventory or HintType.InnerPanel when !scene.Items.ContainsKey(clue.InventoryObjectUniqueID) => "it names no inventory object of the scene",
            _ => null,
        };
    }

    /// <summary>The clues the script names that are placeholders, each once, where the clue is written.</summary>
    public IEnumerable<SceneFault> Named(IEnumerable<IdUse> uses, Func<string, string> relative)
    {
        var said = new HashSet<int>();
        foreach (IdUse use in uses)
        {
            if (use.Kind is not (LevelIdKind.Clue or LevelIdKind.ZoomShotClue or LevelIdKind.InnerPanelClue or LevelIdKind.CompletedClue)) continue;
            if (!scene.Clues.TryGetValue(use.Id, out HintClueObjects? clue) || Why(clue) is not { } why || !said.Add(use.Id)) continue;
            string at = $"{relative(use.File)}:{use.Line}";
            yield return new(scene.Where(clue), LintRule.NamedCluesAreSteps, $"clue {clue.UniqueID} is named by the script ({at}: `{use.Code}`) but is a placeholder: {why}");
        }
    }

    /// <summary>Clues whose next is a placeholder; a clue that closes its close-up reads no next, and a placeholder's own next is its.</summary>
    public IEnumerable<SceneFault> Nexts()
    {
        foreach (HintClueObjects clue in scene.Hints?.HintClueObjects ?? [])
        {
            if (clue.IsClose || Why(clue) is not null) continue;
            if (!scene.Clues.TryGetValue(clue.NextHintID, out HintClueObjects? next) || Why(next) is not { } why) continue;
            yield return new(scene.Where(clue), LintRule.NextIsAStep, $"clue {clue.UniqueID}'s next is clue {next.UniqueID}, a placeholder: {why}");
        }
    }
}
