using System.Numerics;
using System.Text.RegularExpressions;
using Quillfen.Engine.Input;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.UI;

namespace Quillfen.Game.Tests.Level.HintPlayer;

/// <summary>What a player sees: where an object is on the screen, what the finger would touch there, the shown texts.</summary>
public static partial class OnScreen
{
    // One list a thread: the plays of several levels run side by side.
    [ThreadStatic] private static List<PointerHit>? _hits;

    /// <summary>The screen point of an object's place (its position; the pointer and the hand stand on their targets' positions).</summary>
    public static Vector2 PointOf(Transform transform)
    {
        Canvas.ForceUpdateCanvases();
        Camera? camera = transform.gameObject.GetComponentInParent<Canvas>()?.eventCamera;
        return RectTransformUtility.WorldToScreenPoint(camera, transform.position);
    }

    /// <summary>The object a tap at the point reaches first.</summary>
    public static GameObject? TopAt(Vector2 point)
    {
        Canvas.ForceUpdateCanvases();
        List<PointerHit> hits = _hits ??= new List<PointerHit>();
        EventSystem.current.RaycastAll(point, hits);
        return hits.Count > 0 ? hits[0].gameObject : null;
    }

    /// <summary>The control a tap at the point clicks: the nearest click handler up from the top-most object.</summary>
    public static GameObject? ClickedAt(Vector2 point) => ExecuteEvents.GetEventHandler<IPointerClickHandler>(TopAt(point));

    /// <summary>Whether the control is shown, can be pressed and is what a tap on its own middle reaches.</summary>
    public static bool IsTopMost(Button button)
        => button.gameObject.activeInHierarchy && button.interactable && ClickedAt(MiddleOf(button.transform)) == button.gameObject;

    /// <summary>The screen point at the middle of an object's rectangle.</summary>
    public static Vector2 MiddleOf(Transform transform)
    {
        Canvas.ForceUpdateCanvases();
        if (transform is not RectTransform rect) return PointOf(transform);
        Camera? camera = transform.gameObject.GetComponentInParent<Canvas>()?.eventCamera;
        return RectTransformUtility.WorldToScreenPoint(camera, rect.TransformPoint(new Vector3(rect.rect.center, 0f)));
    }

    /// <summary>The layers of the level a player plays in: the rooms, the close-ups and their frames, the bar.</summary>
    private static readonly string[] PlayLayers =
    [
        "/LevelCanvas/Rooms", "/LevelCanvas/CloseUps", "/LevelCanvas/InnerPanels", "/LevelCanvas/ZoomFrame", "/LevelCanvas/PanelFrame",
        "/LevelCanvas/ZoomBlur", "/LevelCanvas/InventoryPanel", "/LevelCanvas/HintButton",
    ];

    /// <summary>Where the player looks for something over the level: the middle of the screen and around it.</summary>
    private static readonly Vector2[] LookAt = [new(0.5f, 0.5f), new(0.3f, 0.35f), new(0.7f, 0.35f), new(0.3f, 0.65f), new(0.7f, 0.65f)];

    /// <summary>What lies over the level's rooms and close-ups (a panel, a scene playing, the phone), or null.</summary>
    public static GameObject? CoverOverTheLevel()
    {
        if (GameObject.Find("/LevelCanvas/Services/LevelPhone/Phone") is { activeInHierarchy: true } phone) return phone;
        foreach (Vector2 at in LookAt)
        {
            GameObject? top = TopAt(new Vector2(Quillfen.Engine.Screen.width * at.X, Quillfen.Engine.Screen.height * at.Y));
            if (top is null) continue;
            string path = PathOf(top);
            if (!PlayLayers.Any(layer => path == layer || path.StartsWith(layer + "/", StringComparison.Ordinal))) return top;
        }
        return null;
    }

    /// <summary>The marker a hidden-object search's own hint puts on an object, while it shows.</summary>
    public static GameObject? SearchMarker() => InSearch("Marker");

    /// <summary>The hand a hidden-object search's own hint glides from an object to where it goes, while it shows.</summary>
    public static GameObject? SearchHand() => InSearch("Hand");

    private static GameObject? InSearch(string name)
        => EngineObject.FindObjectsOfType<Transform>().Select(t => t.gameObject)
            .FirstOrDefault(go => go.name == name && go.activeInHierarchy && PathOf(go).StartsWith("/LevelCanvas/CloseUps/HiddenGame", StringComparison.Ordinal));

    /// <summary>The path of an object in the scene, for the messages.</summary>
    public static string PathOf(GameObject? go)
    {
        if (go is null) return "nothing";
        var names = new List<string>();
        for (Transform? t = go.transform; t is not null; t = t.parent) names.Add(t.gameObject.name);
        names.Reverse();
        return "/" + string.Join("/", names);
    }

    /// <summary>The shown buttons a tap reaches, by name.</summary>
    public static IEnumerable<Button> PressableButtons(string name)
        => EngineObject.FindObjectsOfType<Button>().Where(b => b.gameObject.name == name && IsTopMost(b));

    /// <summary>The codes written on the texts shown now: runs of digits, spaced or not ("2 9 5", "527").</summary>
    public static IEnumerable<string> ShownCodes()
    {
        foreach (Text text in EngineObject.FindObjectsOfType<Text>())
        {
            if (!text.gameObject.activeInHierarchy || string.IsNullOrEmpty(text.text)) continue;
            string path = PathOf(text.gameObject);
            if (!path.StartsWith("/LevelCanvas/", StringComparison.Ordinal) || path.StartsWith("/LevelCanvas/HUD/LevelHud", StringComparison.Ordinal)
                || path.StartsWith("/LevelCanvas/Services/LevelBar", StringComparison.Ordinal) || path.Contains("/Badge", StringComparison.Ordinal)
                || path.Contains("/Count", StringComparison.Ordinal)) continue;   // the wallet, the timer, prices and counters are no codes
            foreach (Match match in DigitRun().Matches(text.text)) yield return match.Value.Replace(" ", "");
        }
    }

    [GeneratedRegex(@"(?<![\d:.])\d(?: ?\d){1,7}(?![\d:.%])")]
    private static partial Regex DigitRun();
}
