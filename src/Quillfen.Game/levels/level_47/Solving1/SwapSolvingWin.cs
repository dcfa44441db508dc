using System.Numerics;

namespace QF_Common.QF2_Level_47.Solving1;

/// <summary>The door tiles' win test: each frame until won, every tile on its own target point solves the door.</summary>
public sealed class SwapSolvingWin : Behaviour
{
    public Transform?[] objects = [];
    public Transform?[] targetPoints = [];
    public Transform?[] restart = [];
    public Transform?[] pointrestart = [];
    public Transform?[] retile = [];
    public Transform?[] repoint = [];
    public SolvingManager? solvingManager;
    public bool gameWon;

    /// <summary>How near a tile must lie to its point, in board units.</summary>
    public float matchDistance = 0.1f;

    protected override void Update()
    {
        if (gameWon) return;
        float threshold = matchDistance * (transform.lossyScale.X is > 0f and var s ? s : 1f);
        for (int i = 0; i < objects.Length; i++)
        {
            if (objects[i] is not { } tile || i >= targetPoints.Length || targetPoints[i] is not { } point) return;
            if (Vector2.Distance(new Vector2(tile.position.X, tile.position.Y), new Vector2(point.position.X, point.position.Y)) > threshold) return;
        }
        gameWon = true;
        Debug.Log("You won!");
        solvingManager?.OnSolvingCompleted.Invoke();
    }

    protected override void OnDisable() => RestartGame();

    public void Skip()
    {
        AreaSwapper.PutUnder(objects, targetPoints);
        AreaSwapper.PutUnder(retile, repoint);
        solvingManager?.OnSolvingCompleted.Invoke();
        gameWon = true;
    }

    public void RestartGame()
    {
        AreaSwapper.PutUnder(restart, pointrestart);
        gameWon = false;
    }
}
