using System.Collections;
using System.Numerics;
using Quillfen.Engine.Tweening;

namespace QF_Common;

// What a granted hint shows: the pointer on the hinted object, the hand gliding from an inventory slot to where the
// item is used, and the guide pop-up of a new-hint configuration, flying out of and back into the hint button.
public partial class BaseHintManager
{
    // Hand glides running; whichever ends first hides the hand, the pointer and the inventory canvas.
    private int _glides;

    public void DisplayHintAt(Vector3 position)
    {
        if (HintGameObject is not { } pointer) return;
        pointer.SetActive(true);
        pointer.transform.position = position;
    }

    public void ShowHintGameObject() => HintGameObject?.SetActive(true);
    public void HideHintGameObject() => HintGameObject?.SetActive(false);
    public void ShowHandGameObject() => HandGameObject?.SetActive(true);
    public void HideHandGameObject() => HandGameObject?.SetActive(false);

    public void ShowZoomShotCloseButton()
    {
        if (BaseLevelManager?.ZoomShotManager?.ZoomShotFramePanel.closeButton is { } close) DisplayHintAt(close.transform.position);
    }

    public void ShowInnerPanelCloseButton()
    {
        if (BaseLevelManager?.InnerPanelManager?.InnerPanelFrame.closeButton is { } close) DisplayHintAt(close.transform.position);
    }

    /// <summary>
    /// A level's hint table with nothing to point at inside the open close-up: its close button, so that the hint never
    /// leaves the player standing in a close-up with nothing shown; outside one, nothing to hint.
    /// </summary>
    public void ShowOpenCloseUpClose()
    {
        if (BaseLevelManager is { IsInInnerPanel: true }) ShowInnerPanelCloseButton();
        else if (BaseLevelManager is { IsInZoomShot: true }) ShowZoomShotCloseButton();
        else NothingToHint();
    }

    public virtual void OnShowHintTypeBG(HintClueObjects currentHint) => PointAtButton(currentHint);
    public virtual void OnShowHintTypeZoomShot(HintClueObjects currentHint) => PointAtButton(currentHint);
    public virtual void OnShowHintTypeDirectCollect(HintClueObjects currentHint) => PointAtButton(currentHint);

    /// <summary>
    /// The object's slot, and the hand gliding from it to where the object is used; while that place cannot be reached
    /// (inside a closed close-up, in another room), the pointer shows the way there instead.
    /// </summary>
    public virtual void OnShowHintTypeInventory(HintClueObjects currentHint)
    {
        if (PlaceOf(currentHint) is { } place && PointFor(place) is { } point && point != place)
        {
            DisplayHintAt(point.transform.position);
            PointedOnTheWay(currentHint, point);
            return;
        }
        _wayOut = null;
        if (!PointAtSlot(currentHint)) return;
        DisplayHandHint(currentHint);
    }

    /// <summary>An object to fit in an inner panel: as an object to use where a drop place takes it, else the pointer on its slot.</summary>
    public virtual void OnShowHintTypeInnerPanel(HintClueObjects currentHint)
    {
        if (DropPlaceOf(currentHint) is not null) OnShowHintTypeInventory(currentHint);
        else PointAtSlot(currentHint);
    }

    /// <summary>A solving's hint points at its control; the level's hint managers show theirs otherwise (a page of the solving-hint panel).</summary>
    public virtual void OnShowHintTypeSolving(HintClueObjects currentHint) => PointAtButton(currentHint);

    /// <summary>A custom step with a control of its own is pointed at like any other; the levels draw the rest.</summary>
    public virtual void OnShowHintTypeCustom(HintClueObjects currentHint) => PointAtButton(currentHint);

    /// <summary>Points at the clue's control, or at the way to it while the player cannot reach it; nothing when neither can be pointed at.</summary>
    protected void PointAtButton(HintClueObjects clue)
    {
        if (clue.Button is not { } button || PointFor(button.gameObject) is not { } point) return;
        DisplayHintAt(point.transform.position);
        PointedOnTheWay(clue, point);
    }

    /// <summary>Scrolls the bar to the object's slot and points at it; false when the object is not in the bar.</summary>
    private bool PointAtSlot(HintClueObjects clue)
    {
        if (BaseLevelManager?.InventoryObjectManager?.FindInventoryObject(clue.InventoryObjectUniqueID)?.InventorySlot is not { CurrentSlotIndex: >= 0 } slot) return false;
        if (BaseLevelManager.InventoryManager is { } bar && bar.GetTotalInventoryUI() > 0)
        {
            NormalizedPosition = 1f - (float)slot.CurrentSlotIndex / bar.GetTotalInventoryUI();
            if (bar.ScrollRect is { } scroll) scroll.verticalNormalizedPosition = NormalizedPosition;
        }
        InitialPosition = slot.transform.position;
        DisplayHintAt(InitialPosition);
        return true;
    }

    /// <summary>The hand glides to the clue's control, or to where its object is dropped.</summary>
    public void DisplayHandHint(HintClueObjects currentHint)
    {
        if (PlaceOf(currentHint) is { } place) StartCoroutine(MoveCursorObject(place.transform.position));
    }

    /// <summary>Two glides from the slot to the target, then the hand, the pointer and the inventory canvas go.</summary>
    public IEnumerator MoveCursorObject(Vector3 finalPos)
    {
        _glides++;
        BaseLevelManager?.SetInventoryCanvasState(true);
        ShowHandGameObject();
        for (int glide = 0; glide < 2; glide++)
        {
            float elapsed = 0f;
            while (elapsed < HandGlideDuration)
            {
                if (HandGameObject is { } hand) hand.transform.position = Vector3.Lerp(InitialPosition, finalPos, Math.Clamp(elapsed / HandGlideDuration, 0f, 1f));
                elapsed += Time.DeltaTime;
                yield return null;
            }
            if (glide == 0) yield return new WaitForSeconds(0.01f);
        }
        yield return null;
        if (--_glides > 0) yield break;
        HideHandGameObject();
        HideHintGameObject();
        BaseLevelManager?.SetInventoryCanvasState(false);
    }

    /// <summary>Whether a viewport point lies where a pointer is seen clear of the screen's edges and bars.</summary>
    public static bool CheckIfInsideViewport(Vector3 position)
    {
        float x = position.X, y = position.Y;
        if (y > 0.2f && y < 0.8f) return x > 0.15f && x < 0.95f;
        if (y >= 0.05f && y <= 0.2f) return x > 0.25f && x < 0.8f;
        if (y >= 0.8f && y <= 0.95f) return x >= 0.3f && x <= 0.8f;
        return false;
    }

    /// <summary>A zoomed room springs back when the pointer would be off screen, or for a hint that needs the whole room.</summary>
    private void ResetPinchIfHidden(HintClueObjects clue)
    {
        if (BaseLevelManager is not { HasBGPinchZoom: true, IsInZoomShot: false, IsInInnerPanel: false } hub) return;
        bool hidden = clue.HintType == HintType.Inventory || clue.Button is null
                      || MainCamera is not { } camera || !CheckIfInsideViewport(camera.WorldToViewportPoint(clue.Button.transform.position));
        if (hidden) hub.RevertQFScrollRectScale();
    }

    public void ShowHintPopupAnimation()
    {
        if (ShowPopUpHintGameObject is not { } panel) return;
        panel.SetActive(true);
        Transform t = panel.transform;
        if (!IsTranstion)
        {
            t.localScale = Vector3.One;
            return;
        }
        AudioManager?.StartPlayingAudio(1);
        t.localScale = new Vector3(0.1f);
        if (HintButton is { } button) t.position = button.transform.position;
        t.MoveTo(Vector3.Zero, MovingDuration);
        t.ScaleTo(1f, MovingDuration).OnComplete(() => t.localScale = Vector3.One);
    }

    public void DeactivateHintDisplay()
    {
        if (IsTranstion && ShowPopUpHintGameObject is { } panel)
        {
            AudioManager?.StartPlayingAudio(2);
            Transform t = panel.transform;
            t.ScaleTo(0f, MovingDuration);
            t.MoveTo(HintButton is { } button ? button.transform.position : t.position, MovingDuration).OnComplete(ClosePopupNow);
            return;
        }
        ClosePopupNow();
    }

    private void ClosePopupNow()
    {
        ShowPopUpHintGameObject?.SetActive(false);
        InterChangePopUpCanvas?.SetActive(false);
        PreviousHint = null;
        IsShowingHint = false;
        IsNewHint = false;
        NewHintIndex = 0;
    }
}
