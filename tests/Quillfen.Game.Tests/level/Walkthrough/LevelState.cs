using QF_Common;

namespace Quillfen.Game.Tests.Level.Walkthrough;

/// <summary>
/// What a reload of a level must give back: the hub's background and view flags, the step tokens in their order,
/// and every object shown in the rooms (open close-ups, collected or placed objects and sub-game frames live there).
/// </summary>
public sealed record LevelState(int Background, string Views, string Tokens, string Shown)
{
    public const string RoomsPath = "/LevelCanvas/Rooms";

    public static LevelState Of(BaseLevelManager hub)
    {
        var shown = new List<string>();
        if (GameObject.Find(RoomsPath) is { } rooms) Collect(rooms.transform, RoomsPath, shown);
        string views = $"zoom shot {hub.IsInZoomShot}, inner panel {hub.IsInInnerPanel}, settings {hub.IsInSettingsPage}, store {hub.IsInStorePage}";
        return new LevelState(hub.CurrentBGIndex, views, string.Join(" | ", SaveManager.LevelData.customSave), string.Join("\n", shown));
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

    public override string ToString() => $"background {Background}; {Views}\ntokens: {Tokens}\nshown:\n{Shown}";
}
