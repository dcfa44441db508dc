using System.Numerics;

namespace QF_Common.QF_Level_51.Puzzle_01;

/// <summary>One place of a push board: it knows the piece standing on it, found within its radius.</summary>
public sealed class Point : Behaviour
{
    /// <summary>Detection radius in board units (scaled with the board).</summary>
    public float radius = 20f;

    public Player? currentPlayer;

    /// <summary>The stage's pieces it looks among.</summary>
    public StageManager? stage;

    protected override void Start() => PerformOverlap();

    /// <summary>The first piece of the stage within the radius, or none.</summary>
    public void PerformOverlap()
    {
        currentPlayer = null;
        if (stage is null) return;
        float scale = transform.parent?.lossyScale.X is > 0f and var s ? s : 1f;
        float reach = radius * scale;
        var here = new Vector2(transform.position.X, transform.position.Y);
        foreach (Player piece in stage.allPlayers)
        {
            if (piece is null || !piece.gameObject.activeInHierarchy) continue;
            if (Vector2.DistanceSquared(here, piece.Flat) > reach * reach) continue;
            currentPlayer = piece;
            return;
        }
    }
}
