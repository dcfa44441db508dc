using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.UI;

namespace QF_Common;

// Where a hint can point: the clue's control, or for an object to use the place it is dropped on; a place the player
// cannot reach now (inside a closed close-up, behind the open one, in another room) is reached by its way in, first.
// A pointer only ever stands on a control that is shown and top-most under it; what covers a control decides the way
// round it: the open close-up's or frame's close button, or, under a cut-scene or a blocking panel, nothing at all.
public partial class BaseHintManager
{
    private readonly List<PointerHit> _hits = new();

    // Reused by the looks a waiting hint takes every few frames, so they allocate nothing.
    private readonly List<OnPlayAnimation> _ownReceivers = new();
    private readonly List<PuzzleManager> _puzzles = new();
    private readonly List<MiniGameManager> _miniGames = new();

    /// <summary>The object a clue's hint is about: its control, or for an object to use with no control, where it is dropped.</summary>
    public GameObject? PlaceOf(HintClueObjects clue)
    {
        if (clue.Button is { } button) return button.gameObject;
        return clue.HintType is HintType.Inventory or HintType.InnerPanel ? DropPlaceOf(clue) : null;
    }

    /// <summary>
    /// The receiver of the drop that uses the clue's object: the drop step that completes this clue, else any open drop
    /// step taking the object.
    /// </summary>
    public GameObject? DropPlaceOf(HintClueObjects clue)
    {
        GameObject? any = null;
        if (BaseLevelManager?.AnimationManager?.Animations is { } records)
            foreach (Animations record in records)
                if (record.AnimationsControllerScript is { } controller && UsesObject(controller.gameObject, record, clue, ref any)) return controller.gameObject;
        FindObjectsOfType(_ownReceivers, includeInactive: true);
        foreach (OnPlayAnimation own in _ownReceivers)
            if (UsesObject(own.gameObject, own.Animations, clue, ref any)) return own.gameObject;
        return any;
    }

    /// <summary>Whether the receiver's open drop step that takes the clue's object is the clue's own; any other such receiver is kept in <paramref name="any"/>.</summary>
    private static bool UsesObject(GameObject receiver, Animations record, HintClueObjects clue, ref GameObject? any)
    {
        if (record.IsDone) return false;
        foreach (AnimationType step in record.AnimationTypes)
        {
            if (step is not { AnimationTriggerType: AnimationTriggerType.DragDrop, IsDone: false } || step.InventoryUniqueID != clue.InventoryObjectUniqueID) continue;
            if (step.HintUniqueID == clue.UniqueID) return true;
            any ??= receiver;
        }
        return false;
    }

    /// <summary>
    /// Where the pointer goes for a place: the place itself when the player can act on it now; else the way to it (the
    /// close button of the close-up or frame over it, the opener of the closed close-up it lies in, the way to its room);
    /// null for a place not shown, or when nothing on the way can be pointed at now.
    /// </summary>
    public GameObject? PointFor(GameObject place)
    {
        for (int hops = 0; hops < 8; hops++)
        {
            if (WayTo(place) is not { } way) return !place.activeInHierarchy ? null : IsReachable(place) ? place : CloseButtonOver(place);
            place = way;
        }
        return null;
    }

    /// <summary>The control to use before the place can be reached, or null when it stands where the player is.</summary>
    private GameObject? WayTo(GameObject place)
    {
        if (BaseLevelManager is not { } hub) return null;
        (Button? opener, bool open) = CloseUpHolding(place);
        if (opener is not null && !open) return opener.gameObject;
        int room = RoomOf(place);
        if (opener is null && room >= 0 && OpenCloseUpButton() is { } close) return close.gameObject;
        if (room < 0 || room == hub.CurrentBGIndex || hub.IsInZoomShot || hub.IsInInnerPanel) return null;
        return DoorTo(room)?.gameObject;
    }

    /// <summary>
    /// A place in another room, seen from a room with no way there the hint can point at: the level shows that room,
    /// without the switch effect, as it does for a redirected clue.
    /// </summary>
    private void GoToRoomOf(GameObject place)
    {
        if (BaseLevelManager is not { IsInZoomShot: false, IsInInnerPanel: false } hub) return;
        int room = RoomOf(place);
        if (room >= 0 && room != hub.CurrentBGIndex && DoorTo(room) is null) hub.ChangeToBG(room, false);
    }

    /// <summary>The opener of the close-up whose content holds the object, and whether it is open; (null, false) in a room.</summary>
    private (Button? Opener, bool Open) CloseUpHolding(GameObject held)
    {
        if (BaseLevelManager is not { } hub) return (null, false);
        Transform t = held.transform;
        foreach (ZoomShots shot in hub.ZoomShotManager?.ZoomShots ?? [])
            if (shot.ZoomShotObject is { } content && t.IsChildOf(content.transform))
                return (shot.TriggerButton, hub.IsInZoomShot && hub.ZoomShotManager!.OpenedZoomShot == shot);
        foreach (InnerPanels panel in hub.InnerPanelManager?.InnerPanels ?? [])
            if (panel.InnerPanel is { } content && t.IsChildOf(content.transform))
                return (panel.TriggerButton, hub.IsInInnerPanel && hub.InnerPanelManager!.OpenedInnerPanel == panel);
        return (null, false);
    }

    /// <summary>The close button of the open close-up, or null when none is open.</summary>
    private Button? OpenCloseUpButton()
    {
        if (BaseLevelManager is not { } hub) return null;
        if (hub.IsInZoomShot) return hub.ZoomShotManager?.ZoomShotFramePanel.closeButton;
        if (hub.IsInInnerPanel) return hub.InnerPanelManager?.InnerPanelFrame.closeButton;
        return null;
    }

    /// <summary>The room an object stands in (a close-up's content counts in the room of its opener), -1 when none.</summary>
    public int RoomOf(GameObject held)
    {
        if (BaseLevelManager is not { } hub) return -1;
        for (int hops = 0; hops < 4; hops++)
        {
            Transform t = held.transform;
            for (int i = 0; i < hub.BGs.Count; i++)
                if (hub.BGs[i] is { } bg && t.IsChildOf(bg.transform)) return i;
            for (int i = 0; i < hub.ZoomShots.Count; i++)
                if (hub.ZoomShots[i] is { } holder && t.IsChildOf(holder.transform)) return i;
            if (CloseUpHolding(held).Opener is not { } opener) return -1;
            held = opener.gameObject;
        }
        return -1;
    }

    /// <summary>A control of the current room, shown and top-most, whose tap takes the player to the room.</summary>
    private Button? DoorTo(int room)
    {
        if (BaseLevelManager is not { } hub || (uint)hub.CurrentBGIndex >= (uint)hub.BGs.Count || hub.BGs[hub.CurrentBGIndex] is not { } here) return null;
        foreach (Button button in here.GetComponentsInChildren<Button>())
        {
            EngineEvent click = button.onClick;
            for (int i = 0; i < click.GetPersistentEventCount(); i++)
            {
                PersistentCall call = click.GetPersistentCall(i);
                if (call.method.Name == nameof(BaseLevelManager.ChangeToBG) && call.argument is int to && to == room && IsReachable(button.gameObject)) return button;
            }
        }
        return null;
    }

    /// <summary>
    /// Whether the player can act on the object now: it is shown, and it (or what it
    /// holds, or the control it marks) is the top-most thing under its middle.
    /// </summary>
    public bool IsReachable(GameObject target)
    {
        // (A hint marker is a control switched off that takes no taps, so a control's own switch is not asked.)
        if (!target.activeInHierarchy) return false;
        if (TopMostAt(target) is not { } top) return false;
        if (top.transform.IsChildOf(target.transform) || target.transform.IsChildOf(top.transform)) return true;
        // A marker that takes no taps itself counts through what it stands on, in the same room or close-up.
        return LayerOf(target) is { } layer && LayerOf(top) == layer;
    }

    /// <summary>The close-up content or the room an object is part of, or null for one outside both (the bar, the level's panels).</summary>
    private GameObject? LayerOf(GameObject held)
    {
        if (BaseLevelManager is not { } hub) return null;
        Transform t = held.transform;
        foreach (ZoomShots shot in hub.ZoomShotManager?.ZoomShots ?? [])
            if (shot.ZoomShotObject is { } content && t.IsChildOf(content.transform)) return content;
        foreach (InnerPanels panel in hub.InnerPanelManager?.InnerPanels ?? [])
            if (panel.InnerPanel is { } content && t.IsChildOf(content.transform)) return content;
        foreach (GameObject bg in hub.BGs)
            if (bg is not null && t.IsChildOf(bg.transform)) return bg;
        return null;
    }

    /// <summary>What the pointer meets first at the object's middle (the hint's own pointer and hand take no taps).</summary>
    private GameObject? TopMostAt(GameObject target, bool middle = true)
    {
        Vector2 screen;
        if (target.transform is RectTransform rect)
        {
            Canvas.ForceUpdateCanvases();
            Vector3 at = middle ? rect.TransformPoint(new Vector3(rect.rect.center, 0f)) : rect.position;
            screen = RectTransformUtility.WorldToScreenPoint(target.GetComponentInParent<Canvas>()?.eventCamera, at);
        }
        else if ((MainCamera ?? Camera.main) is { } camera)
        {
            Vector3 s = camera.WorldToScreenPoint(target.transform.position);
            screen = new Vector2(s.X, s.Y);
        }
        else return null;
        EventSystem.current.RaycastAll(screen, _hits);
        return _hits.Count > 0 ? _hits[0].gameObject : null;
    }


    /// <summary>The control the pointer stands on (the first up from what is top-most under it that takes a tap or a drop), or null.</summary>
    private GameObject? ControlUnder(GameObject pointer)
    {
        for (Transform? t = TopMostAt(pointer, middle: false)?.transform; t is not null; t = t.parent)
            foreach (Component c in t.gameObject.GetComponents<Component>())
                if (c is Selectable or IPointerClickHandler or IPointerDownHandler or IDropHandler or IBeginDragHandler) return t.gameObject;
        return null;
    }

    /// <summary>
    /// A covered place's way round: the close button of the open puzzle, mini-game, solving-hint page or close-up over it;
    /// null under anything else (a cut-scene, a start or choice panel, the phone), where the hint waits.
    /// </summary>
    private GameObject? CloseButtonOver(GameObject place)
    {
        if (TopMostAt(place) is not { } top) return null;
        Transform t = top.transform;
        FindObjectsOfType(_puzzles);
        foreach (PuzzleManager puzzle in _puzzles)
            if (Covers(t, puzzle.PuzzleCanvas, puzzle.PuzzleGameObject) && puzzle.ClosePuzzleButton is { } close && IsReachable(close.gameObject)) return close.gameObject;
        FindObjectsOfType(_miniGames);
        foreach (MiniGameManager game in _miniGames)
            if (Covers(t, game.MiniGameCanvas, game.MiniGameGameObject) && game.CloseMiniGameButton is { } close && IsReachable(close.gameObject)) return close.gameObject;
        if (BaseLevelManager?.SolvingHintPanelManager is { SolvingHintCanvas: { activeInHierarchy: true } page, CloseButton: { } read } && t.IsChildOf(page.transform)) return read.gameObject;
        if (OpenCloseUpButton() is { } closeUp && IsReachable(closeUp.gameObject)) return closeUp.gameObject;
        return null;
    }

    private static bool Covers(Transform top, GameObject? canvas, GameObject? board)
        => (canvas is { activeInHierarchy: true } && top.IsChildOf(canvas.transform)) || (board is { activeInHierarchy: true } && top.IsChildOf(board.transform));
}
