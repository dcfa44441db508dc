using System.Numerics;

namespace QF_Common.QF_Level_53;

/// <summary>
/// The book shelf: the eleventh book placed finishes it. The books give way to the arranged picture, the level
/// counts the arrangement towards the piano, and the completion follows half a second later.
/// </summary>
public sealed class Solved : ArrangeBoard
{
    public const int BooksToPlace = 11;
    public const float CompleteDelay = 0.5f;

    /// <summary>Within this distance of its own place a book counts as exactly placed (shelf units).</summary>
    public const float PlacedDistance = 50f;

    [LevelId(LevelIdKind.CompletedClue)] public static readonly int[] ShelfClues = [12, 9];

    public LevelManager_53? levelManager53;
    public DragandDrop?[] dragandDrop = [];
    public BaseHintManager? BaseHintManager;

    protected override IEnumerable<ArrangeDrag?> Drags => dragandDrop;

    /// <summary>A book snapped: with all eleven placed the shelf is finished.</summary>
    public void DragArea()
    {
        if (PlacedCount() != BooksToPlace) return;
        Invoke(nameof(Completed), CompleteDelay);
        ShowArranged();
        levelManager53?.BookClueViewed(LevelManager_53.Tokens.BookArranged);
    }

    public void Skip()
    {
        ShowArranged();
        foreach (int id in ShelfClues)
        {
            if (BaseHintManager?.GetHintClueObject(id) is not { } clue) continue;
            clue.IsCompleted = true;
            BaseHintManager.AddCompletedHints(id);
        }
        levelManager53?.BookClueViewed(LevelManager_53.Tokens.BookArranged);
        Invoke(nameof(Completed), CompleteDelay);
    }

    public void Completed() => OnCompleted.Invoke();

    public void CheckObjectPlacementOnObjectPlaced()
    {
        allObjectsCorrectlyPlaced = CheckObjectPlacement();
        if (allObjectsCorrectlyPlaced) OnCompleted.Invoke();
    }

    /// <summary>Every book within reach of its own solution place; the first one too far answers false.</summary>
    public bool CheckObjectPlacement()
    {
        if (!ListsMatch()) return false;
        for (int i = 0; i < gameObjects.Count; i++)
            if (gameObjects[i] is not { } book || targetPoints[i] is not { } place || Vector3.Distance(book.transform.localPosition, place.localPosition) > PlacedDistance) return false;
        return true;
    }
}
