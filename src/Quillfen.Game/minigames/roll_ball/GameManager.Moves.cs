using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Physics;

namespace QF_Common.Earned_Coins.P11;

// The player's moves: a press picks a tile, a drag onto the empty cell beside it slides it there (on through the
// next empty cell while the finger stays down), a tap on a rotatable tile turns it; every move ends with the path
// check.
public sealed partial class GameManager
{
    private bool PointerPressed => Input.GetMouseButtonDown(0) || (Input.touchCount > 0 && Input.GetTouch(0).phase == TouchPhase.Began);

    private bool PointerReleased => Input.GetMouseButtonUp(0) || (Input.touchCount > 0 && Input.GetTouch(0).phase == TouchPhase.Ended);

    private Vector2 PointerWorld()
    {
        Vector3 screen = Input.touchCount > 0 ? new Vector3(Input.GetTouch(0).position, 0f) : Input.mousePosition;
        Vector3 world = manager?.cam?.ScreenToWorldPoint(screen) ?? Vector3.Zero;
        return new Vector2(world.X, world.Y);
    }

    private bool BallRolling => ballScript is { move: true };

    /// <summary>Column and row coordinate of a world point (the row coordinate grows upward).</summary>
    private (int X, int Y) CellOf(Vector3 p)
        => ((int)MathF.Floor((p.X - boardInitX) / tileSize.X), (int)MathF.Floor((p.Y + boardInitY) / tileSize.Y));

    /// <summary>The colliders under the pointer, the nearest (the tiles, in front of the cells) first.</summary>
    private List<Collider2D> HitsUnderPointer()
    {
        Physics2D.OverlapPoint(PointerWorld(), _hits);
        _hits.Sort(static (a, b) => a.transform.position.Z.CompareTo(b.transform.position.Z));
        return _hits;
    }

    /// <summary>The tile under the pointer (a press on its star or one of its ends picks it too), or none.</summary>
    public GameObject? GetTileClicked()
    {
        List<Collider2D> hits = HitsUnderPointer();
        GameObject? picked = null;
        foreach (Collider2D hit in hits)
        {
            if (hit.CompareTag(TileTag))
            {
                picked = hit.gameObject;
                break;
            }
            if (picked is null && (hit.CompareTag(Ball.StarTag) || hit.CompareTag(ConnectionPoint.FirstName) || hit.CompareTag("connection_point_2")))
                picked = hit.transform.parent?.gameObject;
        }
        if (picked is not null) (tileX, tileY) = CellOf(picked.transform.position);
        return picked;
    }

    /// <summary>The empty cell under the pointer; beside the picked tile, at rest, it starts the slide.</summary>
    public void CheckClickPosition()
    {
        List<Collider2D> hits = HitsUnderPointer();
        Collider2D? cell = null;
        foreach (Collider2D hit in hits)
        {
            if (hit.CompareTag(TileTag)) return;
            if (cell is null && hit.CompareTag(CellTag)) cell = hit;
        }
        if (cell is null) return;
        Vector3 c = cell.transform.position;
        (moveToX, moveToY) = CellOf(c);
        if (targetTile is null || boardState != NO_MOVE) return;
        startSwipe = true;
        if (moveToY == tileY && moveToX == tileX + 1) boardState = MOV_RIGHT;
        else if (moveToY == tileY && moveToX == tileX - 1) boardState = MOV_LEFT;
        else if (moveToX == tileX && moveToY == tileY + 1) boardState = MOV_UP;
        else if (moveToX == tileX && moveToY == tileY - 1) boardState = MOV_DOWN;
        targetPosition = new Vector3(c.X, c.Y, targetTile.transform.position.Z);
    }

    /// <summary>Each frame: the press, the release, the pointer's cell, then the slide or the turn under way.</summary>
    public void UpdateLevel()
    {
        if (PointerPressed && boardState == NO_MOVE && !BallRolling && !goalAchieved) targetTile = GetTileClicked();
        if (PointerReleased)
        {
            if (targetTile is not null && boardState == NO_MOVE)
            {
                Tile? tile = targetTile.GetComponent<Tile>();
                if (GetTileClicked() == targetTile && tile is { isRotatable: true } && !BallRolling && !startSwipe)
                {
                    if (!tile.rotating) tile.BeginRotation();
                    boardState = ROTATE;
                }
                else if (boardState == NO_MOVE) targetTile = null;
            }
            startSwipe = false;
        }
        if (targetTile is not null) CheckClickPosition();
        switch (boardState)
        {
            case NO_MOVE: return;
            case >= MOV_RIGHT and <= MOV_DOWN when targetTile is not null:
                if (targetTile.GetComponent<Tile>() is { isFixed: true })
                {
                    boardState = NO_MOVE;
                    targetTile = null;
                    FinishMove();
                }
                else
                {
                    manager?.dragSound?.StartPlayingAudio(0);
                    MoveTile(targetTile);
                }
                break;
            case ROTATE:
                if (!AnyRotating()) FinishMove();
                break;
        }
    }

    private bool AnyRotating()
    {
        foreach (GameObject t in tiles)
            if (t && t.GetComponent<Tile>() is { rotating: true }) return true;
        return false;
    }

    public void MoveTile(GameObject tile)
    {
        Vector3 here = tile.transform.position;
        if ((here - targetPosition).LengthSquared() < Arrived)
        {
            (tileX, tileY) = CellOf(here);
            FinishMove();
            return;
        }
        Vector3 toTarget = targetPosition - here;
        float step = Tile.movSpeed * Time.DeltaTime;
        float left = toTarget.Length();
        tile.transform.position = left <= step ? targetPosition : here + toTarget / left * step;
    }

    /// <summary>The move is over: a finger still down keeps its tile for the next slide; then the path is checked.</summary>
    public void FinishMove()
    {
        boardState = NO_MOVE;
        if (!startSwipe) targetTile = null;
        SoundManager.instance?.PlaySound(SoundManager.instance.moveTileSound);
        OnMove.Invoke();
        CheckPathCompleted();
    }

    /// <summary>Walks the chain of touching ends from the start tile; a chain that reaches its end sets the ball rolling.</summary>
    public void CheckPathCompleted()
    {
        if (goalAchieved || startTile is null) return;
        GameObject? current = startTile.transform.Find(ConnectionPoint.FirstName)?.GetComponent<ConnectionPoint>()?.connectedTile;
        if (current is null)
        {
            ballScript?.ClearWaypoints();
            return;
        }
        CheckNextPath(current, startTile);
    }

    public void CheckNextPath(GameObject current, GameObject previous)
    {
        // A chain of two-ended tiles visits each tile once; the bound only guards a board built against the rules.
        for (int visited = 0; visited <= tiles.Length && current.GetComponent<Tile>() is { } tile && tile.IsConnected(); visited++)
        {
            GameObject? c1 = tile.connectionPoint1?.GetComponent<ConnectionPoint>()?.connectedTile;
            GameObject? c2 = tile.isStartTile || tile.isGoalTile ? null : tile.connectionPoint2?.GetComponent<ConnectionPoint>()?.connectedTile;
            GameObject? next = c2 is not null && c2 != previous ? c2 : c1 != previous ? c1 : null;
            ballScript?.AddWaypoint(current.transform);
            if (next is null)
            {
                if (!BallRolling)
                {
                    targetTile = null;
                    if (ballScript is not null) ballScript.move = true;
                    SoundManager.instance?.PlaySound(SoundManager.instance.pathCompletedSound);
                }
                return;
            }
            previous = current;
            current = next;
        }
        ballScript?.ClearWaypoints();
    }
}
