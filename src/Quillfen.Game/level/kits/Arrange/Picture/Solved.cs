using System.Numerics;

namespace QF_Common.QF_Level_45;

/// <summary>
/// The picture arrange solving: loose pieces are dragged onto their places, and the eighth piece placed wins the
/// step half a second later. Which piece sits where is not judged by the win; only the count of placed pieces.
/// Placed pieces are not saved: a level reopened before the win starts with every piece loose.
/// </summary>
public sealed class Solved : Behaviour
{
    public const string WonToken = "Solving9";
    public const int PiecesToWin = 8;
    public const float WinDelay = 0.5f;

    /// <summary>Within this distance of its own place a piece counts as placed (board units).</summary>
    public const float PlacedDistance = 50f;

    public List<GameObject?> gameObjects = new();
    public List<Transform?> targetPoints = new();
    public DragandDrop?[] dragandDrop = [];
    public GameObject?[] skipGameobjects = [];
    public Vector3[] initialPositions = [];
    public bool allObjectsCorrectlyPlaced;
    public EngineEvent OnCompleted = new();
    public LevelManager_45? levelManager45;
    public BaseLevelManager? baseLevelManager;
    public GameObject? sideHint;
    public bool IsSideHintViewed { get; set; }
    public EngineEvent OnSideClueViewed = new();

    protected override void Awake()
    {
        initialPositions = new Vector3[gameObjects.Count];
        for (int i = 0; i < gameObjects.Count; i++)
        {
            if (gameObjects[i] is not { } piece) continue;
            initialPositions[i] = piece.transform.localPosition;
            if (piece.GetComponent<DragandDrop>() is { } drag) drag.isDropped = false;
        }
    }

    protected override void OnEnable()
    {
        if (IsSideHintViewed) sideHint?.SetActive(true);
    }

    protected override void OnDisable() => sideHint?.SetActive(false);

    /// <summary>A piece snapped: the eighth placed piece wins.</summary>
    public void DragArea()
    {
        int placed = 0;
        for (int i = 0; i < targetPoints.Count && i < gameObjects.Count; i++)
            if (gameObjects[i]?.GetComponent<DragandDrop>() is { isDropped: true }) placed++;
        if (placed != PiecesToWin) return;
        Debug.Log("[PictureSolving] every piece placed");
        Won();
        baseLevelManager?.AddCustomStringToSaveData(WonToken);
    }

    public void Won() => Invoke(nameof(ReportWin), WinDelay);

    public void ReportWin() => levelManager45?.PictureSolvingCompleted();

    public void Skip()
    {
        foreach (GameObject? o in skipGameobjects) o?.SetActive(true);
        foreach (GameObject? o in gameObjects) o?.SetActive(false);
        Won();
    }

    public void Reset()
    {
        for (int i = 0; i < gameObjects.Count && i < initialPositions.Length; i++)
            if (gameObjects[i] is { } piece) piece.transform.localPosition = initialPositions[i];
        foreach (DragandDrop? drag in dragandDrop) drag?.ResetDragAndDrop();
    }

    /// <summary>Every piece within reach of its own place; the first one too far ends the test.</summary>
    public void CheckObjectPlacementOnObjectPlaced()
    {
        allObjectsCorrectlyPlaced = false;
        if (gameObjects.Count != targetPoints.Count)
        {
            Debug.LogError("[PictureSolving] the pieces and their places are lists of different lengths");
            return;
        }
        for (int i = 0; i < gameObjects.Count; i++)
        {
            if (gameObjects[i] is not { } piece || targetPoints[i] is not { } place) return;
            if (Vector3.Distance(piece.transform.position, place.position) > PlacedDistance * piece.transform.lossyScale.X) return;
        }
        allObjectsCorrectlyPlaced = true;
        OnCompleted.Invoke();
    }

    public void ShowSideHintClue()
    {
        sideHint?.SetActive(true);
        IsSideHintViewed = true;
        OnSideClueViewed.Invoke();
    }
}
