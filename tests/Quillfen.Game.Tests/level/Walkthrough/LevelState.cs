using QF_Common;

namespace Quillfen.Game.Tests.Level.Walkthrough;

/// <summary>
/// What a reload of a level must give back: the hub's background and view flags, the step tokens in their order,
/// the paid aids bought in this level (the chapter record's markers), the inventory bar (each slot's object, count
/// and anchor, top first), every object shown in the rooms and the close-up layers (open close-ups, collected or
/// placed objects and sub-game frames live there), the tasks and progress, and what the level's services show over
/// the rooms (the phone, the caption, a conversation, a start or end text).
/// </summary>
public sealed record LevelState(int Background, string Views, string Tokens, string Bought, string Inventory, string Shown, string Tasks = "")
{
    public const string RoomsPath = "/LevelCanvas/Rooms";
    public const string ServicesPath = "/LevelCanvas/Services";
    public const string SubGamesPath = "/LevelCanvas/SubGames";

    /// <summary>The layers whose shown objects are compared: the rooms, the zoom shots' holders, the inner panels, the level's services and its sub-game frames.</summary>
    public static readonly string[] ShownLayers = [RoomsPath, "/LevelCanvas/CloseUps", "/LevelCanvas/InnerPanels", ServicesPath, SubGamesPath];

    public static LevelState Of(BaseLevelManager hub)
    {
        var shown = new List<string>();
        foreach (string layer in ShownLayers)
            if (GameObject.Find(layer) is { } root) Collect(root.transform, layer, shown);
        string views = $"zoom shot {hub.IsInZoomShot}, inner panel {hub.IsInInnerPanel}, settings {hub.IsInSettingsPage}, store {hub.IsInStorePage}";
        return new LevelState(hub.CurrentBGIndex, views, string.Join(" | ", SaveManager.LevelData.customSave), BoughtIn(hub), InventoryOf(hub),
            string.Join("\n", shown), TasksOf(hub));
    }

    private static string InventoryOf(BaseLevelManager hub)
    {
        if (hub.InventoryManager is not { } bar) return "";
        IEnumerable<string> slots = bar.InventorySlots.Where(s => s.CurrentSlotIndex >= 0).OrderBy(s => s.CurrentSlotIndex)
            .Select(s => $"{s.gameObject.name}×{s.CurrentCount}@{s.CurrentSlotIndex}");
        return string.Join(", ", slots);
    }

    /// <summary>The open task, each task's shown flag and the progress in percent.</summary>
    private static string TasksOf(BaseLevelManager hub)
    {
        string tasks = hub.TaskManager is { } t ? $"task {t.CurrentTaskIndex}, shown [{string.Join(", ", t.IsTaskShown)}]" : "no tasks";
        return tasks + (hub.ProgressManager is { } p ? $", progress {p.ProgressBarValue}%" : "");
    }

    /// <summary>The level's entry of every per-level array of the chapter record, in the record's order.</summary>
    private static string BoughtIn(BaseLevelManager hub)
    {
        if (hub.MainContainerLevelManager?.GameManager?.QFDataManager?.QFGameData is not { } record) return "";
        int level = record.CurrentLevel - 1;
        string Entry(string[]? markers) => markers is not null && (uint)level < (uint)markers.Length ? markers[level] : "-";
        string walkthrough = record.LevelWalkthrough is { } paid && (uint)level < (uint)paid.Length ? paid[level].ToString() : "-";
        return string.Join(" ", walkthrough, Entry(record.PuzzlePaidHint), Entry(record.PuzzleVideo), Entry(record.PuzzleSkip),
            Entry(record.MiniGamePaidHint), Entry(record.MiniGameSkip), Entry(record.SolvingSkip), Entry(record.HiddenGameSkip));
    }

    private static void Collect(Transform parent, string path, List<string> shown)
    {
        for (int i = 0; i < parent.childCount; i++)
        {
            Transform child = parent.GetChild(i);
            if (!child.gameObject.activeInHierarchy) continue;
            string childPath = path + "/" + child.gameObject.name;
            shown.Add(childPath);
            Collect(child, childPath, shown);
        }
    }

    public override string ToString() => $"background {Background}; {Views}\ntokens: {Tokens}\nbought: {Bought}\ninventory: {Inventory}\n{Tasks}\nshown:\n{Shown}";
}
