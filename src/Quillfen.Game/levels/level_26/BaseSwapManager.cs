using Quillfen.Engine.Input;
using Quillfen.Engine.UI;

namespace QF_Common.QF2_Level_26;

/// <summary>
/// Level 26's ice-cream solving: pieces stand in numbered slots, and once all are placed and swapping is allowed, a
/// tap on one piece and then another makes them change places. It is won when every piece stands in its own slot:
/// the screen is blocked for a second, the token is stored, and the frame's completed event follows, once.
/// </summary>
public sealed class BaseSwapManager : Behaviour, IPointerDownHandler
{
    public const float WinSeconds = 1f;

    public BaseLevelManager? levelManager;
    public BaseHintManager? hintManager;
    public List<Placeables> placeables = new();

    /// <summary>The slots, by slot index.</summary>
    public RectTransform[] placeableTransforms = [];

    /// <summary>Every piece has been placed; taps act only then.</summary>
    public bool IsAllPlaced;

    public bool CanSwap;
    public bool IsHintViewed;
    public bool IsCompleted;
    public int currentCount;
    public int totalCount;
    public Placeables? prevSelected;
    public Placeables? nextSelected;
    public GameObject? sideHint;

    /// <summary>The hint clue the win solves; -1 for none.</summary>
    public int hintUniqueID = -1;

    /// <summary>What a touch on the board says before every piece is placed, while swapping is not allowed, and after.</summary>
    public string keyNoObjects = "";
    public string keyCantSwap = "";
    public string keyAllObjectsPlaced = "";

    /// <summary>Clip 0 place, clip 1 tap, clip 2 swap.</summary>
    public AudioManager? audioManager;

    public Color onClicked = new(1f, 1f, 1f, 0.5f);
    public Color onCorrectPlaced = Color.white;
    public Color onWrongPlaced = Color.white;
    public SolvingManager? MainSolvingManager;

    private bool _winPending;

    /// <summary>Binds each piece's tap, in list order, up to the first incomplete entry.</summary>
    protected override void Awake()
    {
        foreach (Placeables piece in placeables)
        {
            if (piece.gameObject is not { } go || piece.originalIndex == -1) break;
            piece.objectButton ??= go.GetComponent<Button>();
            piece.objectImage ??= go.GetComponent<Image>();
            if (piece.objectButton is null || piece.objectImage is null) break;
            piece.objectRectTransform ??= go.transform as RectTransform;
            piece.objectButton.onClick.AddListener(() => OnObjectClicked(piece));
        }
    }

    protected override void OnEnable()
    {
        if (!IsAllPlaced || !CanSwap) return;
        foreach (Placeables piece in placeables) CheckIfPlacedCorrect(piece);
    }

    protected override void OnDisable()
    {
        ClearSelection();
        sideHint?.SetActive(false);
    }

    public void SetObjectPosition(Placeables placeable, int transformIndex) => Place(placeable, transformIndex, checkWin: true);

    public void SetObjectPosition(Placeables placeable, int transformIndex, bool isLoading) => Place(placeable, transformIndex, checkWin: false);

    public void OnObjectClicked(Placeables item)
    {
        if (!IsAllPlaced) return;
        if (!CanSwap)
        {
            levelManager?.ShowAlphaText(keyCantSwap);
            return;
        }
        PlayClickSound();
        if (prevSelected?.objectButton is null)
        {
            prevSelected = item;
            if (item.objectImage is not null) item.objectImage.color = onClicked;
            return;
        }
        nextSelected = item;
        PlaySwapSound();
        Placeables first = prevSelected;
        if (first.objectImage is not null) first.objectImage.color = Color.white;
        (first.currentIndex, item.currentIndex) = (item.currentIndex, first.currentIndex);
        if (first.gameObject is { } a && item.gameObject is { } b)
            (a.transform.position, b.transform.position) = (b.transform.position, a.transform.position);
        CheckIfPlacedCorrect(first);
        CheckIfPlacedCorrect(item);
        ClearSelection();
        CheckWin();
    }

    /// <summary>A touch on the board itself, not on a piece.</summary>
    public void OnPointerDown(PointerEventData eventData)
    {
        if (IsCompleted) return;
        if (!IsAllPlaced) levelManager?.ShowAlphaText(keyNoObjects);
        else if (!CanSwap) levelManager?.ShowAlphaText(keyCantSwap);
        else if (!string.IsNullOrEmpty(keyAllObjectsPlaced)) levelManager?.ShowAlphaText(keyAllObjectsPlaced);
    }

    public void CheckIfPlacedCorrect(Placeables placeable)
    {
        if (!IsAllPlaced || !CanSwap) return;
        MarkPlacement(placeable);
    }

    public void CheckWin()
    {
        if (_winPending || IsCompleted || !CheckAllInCorrectPosition()) return;
        _winPending = true;
        levelManager?.SetFullScreenCanvasState(true);
        if (hintUniqueID != -1) hintManager?.OnHintObjectSolved(hintUniqueID);
        MainSolvingManager?.BaseLevelManager?.AddCustomStringToSaveData(QF_Level_26.LevelTokens_26.BG2IceCreamSolvingCompleted);
        sideHint?.SetActive(false);
        Invoke(nameof(FinishWin), WinSeconds);
    }

    public void FinishWin()
    {
        MainSolvingManager?.OnSolvingCompleted.Invoke();
        levelManager?.SetFullScreenCanvasState(false);
        IsAllPlaced = false;
        IsCompleted = true;
        _winPending = false;
    }

    public bool CheckAllInCorrectPosition() => placeables.TrueForAll(p => p.isInCorrectPosition);

    /// <summary>Every piece home, then the win test. Its checks count however the board stands, so a skip always completes.</summary>
    public void AutoCompleteSolving()
    {
        foreach (Placeables piece in placeables)
        {
            piece.currentIndex = piece.originalIndex;
            MoveToSlot(piece, piece.originalIndex);
            MarkPlacement(piece);
        }
        CheckWin();
    }

    public void SOLVE() => AutoCompleteSolving();

    public void ShowSideHintClue()
    {
        sideHint?.SetActive(true);
        IsHintViewed = true;
    }

    public void PlayPlaceSound() => audioManager?.StartPlayingAudio(0);

    public void PlayClickSound()
    {
        if (IsAllPlaced) audioManager?.StartPlayingAudio(1);
    }

    public void PlaySwapSound() => audioManager?.StartPlayingAudio(2);

    public void LoadSavedData() => ClearSelection();

    private void Place(Placeables placeable, int transformIndex, bool checkWin)
    {
        MoveToSlot(placeable, transformIndex);
        currentCount++;
        if (currentCount < totalCount) return;
        IsAllPlaced = true;
        foreach (Placeables piece in placeables) CheckIfPlacedCorrect(piece);
        if (checkWin) CheckWin();
    }

    private void MoveToSlot(Placeables piece, int slot)
    {
        if (piece.gameObject is { } go && (uint)slot < (uint)placeableTransforms.Length) go.transform.position = placeableTransforms[slot].position;
    }

    private void MarkPlacement(Placeables placeable)
    {
        placeable.isInCorrectPosition = placeable.currentIndex == placeable.originalIndex;
        if (placeable.objectImage is not null) placeable.objectImage.color = placeable.isInCorrectPosition ? onCorrectPlaced : onWrongPlaced;
    }

    private void ClearSelection()
    {
        prevSelected = null;
        nextSelected = null;
    }
}
