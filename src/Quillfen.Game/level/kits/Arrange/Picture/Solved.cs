using System.Numerics;

namespace QF_Common.QF_Level_45;

/// <summary>The picture arrange solving: the eighth piece placed wins the step half a second later.</summary>
public sealed class Solved : ArrangeBoard
{
    public const string WonToken = "Solving9";
    public const int PiecesToWin = 8;
    public const float WinDelay = 0.5f;

    /// <summary>Within this distance of its own place a piece counts as placed (board units).</summary>
    public const float PlacedDistance = 50f;

    public DragandDrop?[] dragandDrop = [];
    public LevelManager_45? levelManager45;
    public BaseLevelManager? baseLevelManager;

    protected override IEnumerable<ArrangeDrag?> Drags => dragandDrop;

    /// <summary>A piece snapped: the eighth placed piece wins.</summary>
    public void DragArea()
    {
        if (PlacedCount() != PiecesToWin) return;
        Debug.Log("[PictureSolving] every piece placed");
        Won();
        baseLevelManager?.AddCustomStringToSaveData(WonToken);
    }

    public void Won() => Invoke(nameof(ReportWin), WinDelay);

    public void ReportWin() => levelManager45?.PictureSolvingCompleted();

    public void Skip()
    {
        ShowArranged();
        Won();
    }

    /// <summary>Every piece within reach of its own place; the first one too far ends the test.</summary>
    public void CheckObjectPlacementOnObjectPlaced()
    {
        allObjectsCorrectlyPlaced = false;
        if (!ListsMatch()) return;
        for (int i = 0; i < gameObjects.Count; i++)
        {
            if (gameObjects[i] is not { } piece || targetPoints[i] is not { } place) return;
            if (Vector3.Distance(piece.transform.position, place.position) > PlacedDistance * piece.transform.lossyScale.X) return;
        }
        allObjectsCorrectlyPlaced = true;
        OnCompleted.Invoke();
    }
}
