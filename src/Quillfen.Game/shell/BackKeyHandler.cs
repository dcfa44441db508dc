using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The back key (Escape on the desktop) for every scene of the run: it works the way out the player can see on
/// top, the close button of the top pop-up or page, the back button of a sub-page, or the No or Later of a
/// question; with none of them on screen it asks the data manager to quit (the game on the menu, the level in a
/// level). The pages need nothing of their own: their ways out are named for what they do.
/// </summary>
public sealed class BackKeyHandler : Behaviour
{
    /// <summary>The names of the controls that leave a page, a pop-up or a question.</summary>
    public static readonly string[] WayOutNames = ["Close", "Back", "No", "Later"];

    private readonly List<PointerHit> _hits = new();

    protected override void Awake() => AdCallbacks.KeepFirst(this);

    protected override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.Escape)) return;
        // A focused text field takes Escape itself: it lets go of the keyboard.
        if (EventSystem.current.currentSelectedGameObject?.GetComponent<InputField>() is not null) return;
        GoBack();
    }

    /// <summary>Works the top-most way out a tap could reach; without one, the quit question.</summary>
    public void GoBack()
    {
        if (TopWayOut() is { } button)
        {
            button.onClick.Invoke();
            return;
        }
        if (DataManager.HasInstance) DataManager.Instance.EscapeGame();
    }

    /// <summary>Of the ways out on screen, the one drawn on top that a tap on its middle would press.</summary>
    public Button? TopWayOut()
    {
        Button? best = null;
        (int order, int depth) bestRank = (int.MinValue, int.MinValue);
        foreach (Button button in FindObjectsOfType<Button>())
        {
            if (Array.IndexOf(WayOutNames, button.gameObject.name) < 0 || !button.IsInteractable()) continue;
            if (button.transform is not RectTransform rect || button.GetComponentInParent<Canvas>() is not { } canvas) continue;
            if (!Reachable(button, rect, canvas)) continue;
            int depth = button.GetComponent<Graphic>()?.depth ?? -1;
            (int, int) rank = (canvas.rootCanvas.sortingOrder, depth);
            if (best is null || rank.CompareTo(bestRank) > 0) (best, bestRank) = (button, rank);
        }
        return best;
    }

    // A button under another page, or off screen, is no way out the player has.
    private bool Reachable(Button button, RectTransform rect, Canvas canvas)
    {
        Vector3 centre = rect.TransformPoint(new Vector3(rect.rect.center, 0f));
        Vector2 point = RectTransformUtility.WorldToScreenPoint(canvas.rootCanvas.eventCamera, centre);
        if (point.X < 0f || point.Y < 0f || point.X > Screen.width || point.Y > Screen.height) return false;
        EventSystem.current.RaycastAll(point, _hits);
        return _hits.Count > 0 && ReferenceEquals(ExecuteEvents.GetEventHandler<IPointerClickHandler>(_hits[0].gameObject), button.gameObject);
    }
}
