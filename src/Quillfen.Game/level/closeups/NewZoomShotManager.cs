/*
 * Keeps nested zoom shots in a last-in, first-out stack whose top is the one on screen. A click
 * pushes, and a close pops and then either swaps to the entry below or falls through to the base
 * close. The two families of opening by id differ only in whether they empty the stack before
 * handing over to the base.
 */
using System.Numerics;
namespace QF_Common;

/// <summary>
/// The zoom-shot manager that keeps a stack: a zoom shot added from inside another returns to it when closed,
/// without a flight or a sound. Opening by id starts a new stack; adding keeps the one below.
/// </summary>
public sealed class NewZoomShotManager : ZoomShotManager
{
    public Stack<ZoomShots> QueuedZoomShot = new();

    public override void OnZoomShotButtonClicked(ZoomShots zoomShot)
    {
        // The push below is unconditional, so a refused zoom shot has to be turned away here or it
        // would be stacked without opening.
        if (!zoomShot.CanClick) return;
        base.OnZoomShotButtonClicked(zoomShot);
        QueuedZoomShot.Push(zoomShot);
    }

    public override void CloseOpenedZoomShot()
    {
        // The top entry is the one closing. With A then B stacked, this pops B and peeks A, which
        // stays stacked for its own close; that close empties the stack and takes the base path.
        if (QueuedZoomShot.Count > 0) QueuedZoomShot.Pop();
        if (QueuedZoomShot.Count > 0 && OpenedZoomShot is { } closed) OpenPreviousZoomShot(QueuedZoomShot.Peek(), closed);
        else base.CloseOpenedZoomShot();
    }

    private void OpenPreviousZoomShot(ZoomShots previous, ZoomShots closed)
    {
        if (closed.ZoomShotObject is null) return;
        ZoomShotFramePanel.SetFramePanelState(false);
        closed.OnZoomShotClosed.Invoke();
        closed.ZoomShotObject.SetActive(false);
        // Set between the two events: closed listeners still find the old zoom shot as the opened
        // one, opened listeners already find the previous one.
        OpenedZoomShot = previous;
        previous.OnZoomShotOpened.Invoke();
        previous.ZoomShotObject?.SetActive(true);
        ZoomShotFramePanel.SetFramePanelState(true);
        // The base close is bypassed on this path, so the close button and the blocker are given
        // back here.
        ZoomShotFramePanel.canClick = true;
        CloseUpBlocker.Release(BaseLevelManager);
        SaveOpenedZoomShot(previous.UniqueID);
        BaseLevelManager?.OnZoomShotFullyOpened.Invoke();
    }

    public override void OpenNewZoomShot(int zoomShotUniqueID) { QueuedZoomShot.Clear(); base.OpenNewZoomShot(zoomShotUniqueID); }
    /// <summary>
    /// The stack empties at the call, not once the delay has passed.
    /// </summary>
    public override void OpenNewZoomShot(int zoomShotUniqueID, float delayTime) { QueuedZoomShot.Clear(); base.OpenNewZoomShot(zoomShotUniqueID, delayTime); }
    public override void OpenNewZoomShot(int zoomShotUniqueID, bool CanPlayAnim) { QueuedZoomShot.Clear(); base.OpenNewZoomShot(zoomShotUniqueID, CanPlayAnim); }
    public override void OpenNewZoomShot(int zoomShotUniqueID, float delayTime, bool CanPlayAnim) { QueuedZoomShot.Clear(); base.OpenNewZoomShot(zoomShotUniqueID, delayTime, CanPlayAnim); }

    /// <summary>
    /// Calls the base directly, because this class's own override would clear the stack.
    /// </summary>
    public override void AddNewZoomShot(int zoomShotUniqueID) => base.OpenNewZoomShot(zoomShotUniqueID);
    public override void AddNewZoomShot(int zoomShotUniqueID, float delayTime) => base.OpenNewZoomShot(zoomShotUniqueID, delayTime);
    public override void AddNewZoomShot(int zoomShotUniqueID, bool CanPlayAnim) => base.OpenNewZoomShot(zoomShotUniqueID, CanPlayAnim);
    public override void AddNewZoomShot(int zoomShotUniqueID, float delayTime, bool CanPlayAnim) => base.OpenNewZoomShot(zoomShotUniqueID, delayTime, CanPlayAnim);

    /// <summary>
    /// Clearing first leaves CloseOpenedZoomShot no entry to return to.
    /// </summary>
    public override void CloseAllZoomShots() { QueuedZoomShot.Clear(); CloseCurrentZoomShot(); }
    public override void CloseAllZoomShots(float delayTime) { QueuedZoomShot.Clear(); CloseCurrentZoomShot(delayTime); }
    public override void CloseAllZoomShots(bool CanPlayAnim) { QueuedZoomShot.Clear(); CloseCurrentZoomShot(CanPlayAnim); }
    public override void CloseAllZoomShots(float delayTime, bool CanPlayAnim) { QueuedZoomShot.Clear(); CloseCurrentZoomShot(delayTime, CanPlayAnim); }
}
