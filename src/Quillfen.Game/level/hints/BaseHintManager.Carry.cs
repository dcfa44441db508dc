namespace QF_Common;

// What a press of the hint button carries on from the last one: the hint that pointed out of the open close-up at its
// close button leads on to its place once the close-up is shut (instead of choosing afresh, which would send the
// player back in); the open close-up's own clue is selected where none is, or one is left from another view; and a
// press while a cut-scene or a blocking panel covers the hinted place waits, charging nothing, and is pressed again
// once the cover has gone.
public partial class BaseHintManager
{
    // The clue whose hint last pointed at the open close-up's close button as the way to its place.
    private HintClueObjects? _wayOut;

    // That clue, once the player shut the close-up by its close button: the next press leads on to it.
    private HintClueObjects? _closedOnTheWay;

    // The clue whose place was covered when the hint button was pressed: the press waits for the cover to go.
    private HintClueObjects? _waitingFor;

    // Frames between two looks at a waiting press's cover.
    private const int WaitLookFrames = 10;
    private int _waitFrames;

    /// <summary>The hint for a clue points at the way to its place: remembered when the way is the open close-up's close button.</summary>
    private void PointedOnTheWay(HintClueObjects clue, GameObject way)
        => _wayOut = OpenCloseUpButton() is { } close && way == close.gameObject ? clue : null;

    /// <summary>A close-up's close button was pressed: after a hint that pointed there on its way out, the next press leads on.</summary>
    private void ClosedOnTheWay()
    {
        _closedOnTheWay = _wayOut;
        _wayOut = null;
    }

    /// <summary>
    /// The press leads on where the last hint left off: to the place of the clue whose hint pointed out of the close-up
    /// just shut. True when it did.
    /// </summary>
    private bool LeadOnOutOfCloseUp()
    {
        HintClueObjects? clue = _closedOnTheWay;
        _closedOnTheWay = null;
        _wayOut = null;
        if (clue is not { IsCompleted: false } || BaseLevelManager is not { IsInZoomShot: false, IsInInnerPanel: false }) return false;
        if (PlaceOf(clue) is not { } place || PointFor(place) is null) return false;
        IsRedirect = false;
        ShowPopUpHint(clue);
        return true;
    }

    /// <summary>
    /// Inside an open close-up, the clue of its trigger is selected, as when the player opened it: when none is (the
    /// close-up came back open with the level after a reload), or when the selected clue is left from another view (its
    /// control lies in neither this close-up nor is its trigger, as after a use elsewhere). A level's routing inside a
    /// close-up thus reads the same selected clue after a reload as after the player's own tap.
    /// </summary>
    private void SelectForOpenCloseUp()
    {
        if (BaseLevelManager is not { } hub || !(hub.IsInZoomShot || hub.IsInInnerPanel)) return;
        bool zoomShot = hub.IsInZoomShot;
        if (SelectedHint is null)
        {
            SelectedHint = ClueOfOpenCloseUp(zoomShot);
            return;
        }
        if (SelectedHint is not { Button: { } button }) return;
        GameObject? open = zoomShot ? hub.ZoomShotManager?.OpenedZoomShot?.ZoomShotObject : hub.InnerPanelManager?.OpenedInnerPanel?.InnerPanel;
        Quillfen.Engine.UI.Button? trigger = zoomShot ? hub.ZoomShotManager?.OpenedZoomShot?.TriggerButton : hub.InnerPanelManager?.OpenedInnerPanel?.TriggerButton;
        if (open is null || button == trigger || button.transform.IsChildOf(open.transform)) return;
        if (ClueOfOpenCloseUp(zoomShot) is { } opener) SelectedHint = opener;
    }

    /// <summary>The hinted place is covered now (a cut-scene, a blocking panel): the press waits for the cover to go.</summary>
    private void WaitForCover(HintClueObjects clue)
    {
        _waitingFor = clue;
        _waitFrames = 0;
    }

    protected override void Update()
    {
        if (_waitingFor is not { } clue || ++_waitFrames < WaitLookFrames) return;
        _waitFrames = 0;
        if (clue.IsCompleted || BaseLevelManager is not { CanShowHint: true } || PlaceOf(clue) is not { } place)
        {
            _waitingFor = null;
            return;
        }
        if (PointFor(place) is null) return;
        _waitingFor = null;
        OnClickHintButton();
    }
}
