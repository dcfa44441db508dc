using System.Numerics;

namespace QF_Common;

/// <summary>
/// An arrange board: its pieces (<see cref="ArrangeDrag"/>) are dragged onto their places and the board counts the
/// placed ones; which place a piece took is decided by its allowed places, not judged by the count. Placed pieces
/// are not saved. The board's side hint shows while the board is open once it was bought.
/// </summary>
public abstract class ArrangeBoard : Behaviour
{
    public List<GameObject?> gameObjects = new();
    public List<Transform?> targetPoints = new();
    public GameObject?[] skipGameobjects = [];
    public Vector3[] initialPositions = [];
    public bool allObjectsCorrectlyPlaced;
    public EngineEvent OnCompleted = new();
    public GameObject? sideHint;
    public bool IsSideHintViewed { get; set; }
    public EngineEvent OnSideClueViewed = new();

    /// <summary>The pieces' drags that a reset frees.</summary>
    protected abstract IEnumerable<ArrangeDrag?> Drags { get; }

    protected override void Awake()
    {
        initialPositions = new Vector3[gameObjects.Count];
        for (int i = 0; i < gameObjects.Count; i++)
        {
            if (gameObjects[i] is not { } piece) continue;
            initialPositions[i] = piece.transform.localPosition;
            if (piece.GetComponent<ArrangeDrag>() is { } drag) drag.isDropped = false;
        }
    }

    protected override void OnEnable()
    {
        if (IsSideHintViewed) sideHint?.SetActive(true);
    }

    protected override void OnDisable() => sideHint?.SetActive(false);

    /// <summary>How many pieces, among those with a solution place, lie placed.</summary>
    protected int PlacedCount()
    {
        int placed = 0;
        for (int i = 0; i < targetPoints.Count && i < gameObjects.Count; i++)
            if (gameObjects[i]?.GetComponent<ArrangeDrag>() is { isDropped: true }) placed++;
        return placed;
    }

    /// <summary>The arranged picture shows in place of the pieces.</summary>
    protected void ShowArranged()
    {
        foreach (GameObject? o in skipGameobjects) o?.SetActive(true);
        foreach (GameObject? o in gameObjects) o?.SetActive(false);
    }

    public void Reset()
    {
        for (int i = 0; i < gameObjects.Count && i < initialPositions.Length; i++)
            if (gameObjects[i] is { } piece) piece.transform.localPosition = initialPositions[i];
        foreach (ArrangeDrag? drag in Drags) drag?.ResetDragAndDrop();
    }

    /// <summary>Whether the pieces and their solution places are lists of one length; logged when they are not.</summary>
    protected bool ListsMatch()
    {
        if (gameObjects.Count == targetPoints.Count) return true;
        Debug.LogError("[ArrangeBoard] the pieces and their places are lists of different lengths");
        return false;
    }

    public void ShowSideHintClue()
    {
        sideHint?.SetActive(true);
        IsSideHintViewed = true;
        OnSideClueViewed.Invoke();
    }
}
