/*
 * Taps a running level's hint button headlessly and turns what the level then displays into a
 * short string a test can compare. Press drives the tap and the waiting, while Shown reads the
 * scene: first the notice that there is nothing to hint, then the legend page, then the pointer. A
 * visible pointer is identified by PointedAt, which compares world positions. Objects are looked
 * up in the scene on each call, so a level has to be loaded first.
 */
using Quillfen.Engine.Testing;
using QF_Common;

namespace Quillfen.Game.Tests.Level.Hints;

/// <summary>Presses the level's hint button through the event system and says what the hint showed.</summary>
public static class HintProbe
{
    public const string HintButton = "/LevelCanvas/HintButton";

    public static BaseHintManager Manager => EngineObject.FindObjectOfType<BaseHintManager>() ?? throw new InvalidOperationException("the level has no hint manager");

    public static QFDataManager Data => EngineObject.FindObjectOfType<QFDataManager>() ?? throw new InvalidOperationException("the level has no data manager");

    /// <summary>Taps the hint button; then waits out a hand glide, which blocks the level while it runs.</summary>
    public static string Press(HeadlessHost host)
    {
        host.Tap(HintButton);
        host.RunFrames(1);
        // The answer is read one frame after the tap and kept, so changes during the wait below do
        // not alter it.
        string shown = Shown();
        BaseLevelManager hub = EngineObject.FindObjectOfType<BaseLevelManager>()!;
        // A null inventory canvas ends the wait just as an inactive one does.
        host.RunUntil(() => hub.InventoryCanvasGameObject is not { activeSelf: true }, 5f, "the hand's glide to end");
        return shown;
    }

    /// <summary>"nothing", "legend page", or the name of the object the pointer stands on.</summary>
    public static string Shown()
    {
        if (GameObject.Find("/LevelCanvas/NothingToHint") is { activeSelf: true }) return "nothing";
        if (GameObject.Find("/LevelCanvas/HUD/SolvingHints/MapLegend") is { activeInHierarchy: true }) return "legend page";
        if (Manager.HintGameObject is not { activeSelf: true } pointer) return "no pointer";
        string? under = PointedAt(pointer.transform.position);
        return under ?? "pointer at " + pointer.transform.position;
    }

    private static readonly string[] Targets =
    [
        "/LevelCanvas/ZoomFrame/Close", "/LevelCanvas/PanelFrame/Close",
        "/LevelCanvas/InventoryPanel/Strip/Anchors/Anchor0", "/LevelCanvas/InventoryPanel/Strip/Anchors/Anchor1",
        "/LevelCanvas/InventoryPanel/Strip/Anchors/Anchor2",
    ];

    private static bool Near(System.Numerics.Vector3 a, System.Numerics.Vector3 b) => System.Numerics.Vector3.Distance(a, b) < 0.01f;

    private static string? PointedAt(System.Numerics.Vector3 position)
    {
        foreach (HintClueObjects clue in Manager.HintClueObjects)
            if (clue.Button is { } button && Near(button.transform.position, position)) return button.gameObject.name;
        // Reached when no clue button matches; only the last path segment is returned, so both
        // Close targets read as "Close".
        foreach (string path in Targets)
            if (GameObject.Find(path) is { } target && Near(target.transform.position, position)) return path[(path.LastIndexOf('/') + 1)..];
        return null;
    }
}
