using System.Numerics;
using QF_Common;
using Quillfen.Engine.UI;

namespace QF2_Level_48.Solving_1;

/// <summary>
/// A chess piece of the board. Its flag picks its move rule (rook, queen, bishop, knight, tested in that order): the
/// rook here steps one square any way, the queen and bishop slide along their rays, the knight jumps over anything.
/// Pieces never capture, so every destination is an empty square.
/// </summary>
public sealed class Piece : Behaviour
{
    public bool isRook;
    public bool isQueen;
    public bool isKnight;
    public bool isBishop;
    public Point? CurrentPoint;
    public Point? Targetpoint;
    public Point? StartPoint;
    public Vector2 startPos;
    public bool isClicked;
    public Manager? manager;
    public AudioManager? audioManager;

    protected override void Awake()
    {
        StartPoint = CurrentPoint;
        startPos = new Vector2(transform.localPosition.X, transform.localPosition.Y);
    }

    /// <summary>A tap on the piece: selects it and highlights where it may go, or, when it was selected, clears the selection.</summary>
    public void move()
    {
        if (manager is not { canplay: true } board) return;
        if (isClicked)
        {
            board.resetBoxes();
            return;
        }
        audioManager?.StartPlayingAudio(0);
        board.resetBoxes();
        foreach (Point destination in Destinations()) destination.onBox();
        isClicked = true;
        board.ClikcedPiece = this;
    }

    public void resetPiecePoint()
    {
        if (CurrentPoint is { } point) point.isEmpty = false;
    }

    /// <summary>The empty squares this piece may move to by its flag.</summary>
    public IEnumerable<Point> Destinations()
    {
        if (CurrentPoint is not { } from) yield break;
        if (isRook)
        {
            foreach (Func<Point, Point?> way in AllWays)
                if (way(from) is { isEmpty: true } next) yield return next;
        }
        else if (isQueen || isBishop)
        {
            foreach (Func<Point, Point?> way in isQueen ? AllWays : Diagonals)
                for (Point? next = way(from); next is { isEmpty: true }; next = way(next))
                    yield return next;
        }
        else if (isKnight)
        {
            foreach (Point jump in KnightJumps(from))
                if (jump.isEmpty) yield return jump;
        }
    }

    private static readonly Func<Point, Point?>[] Diagonals = [p => p.upleft, p => p.upright, p => p.downleft, p => p.downright];

    private static readonly Func<Point, Point?>[] AllWays = [p => p.up, p => p.down, p => p.left, p => p.right, .. Diagonals];

    /// <summary>Two squares one way (both must exist, either may be taken), then one to either side.</summary>
    private static IEnumerable<Point> KnightJumps(Point from)
    {
        if (from.up?.up is { } up) { if (up.left is { } a) yield return a; if (up.right is { } b) yield return b; }
        if (from.down?.down is { } down) { if (down.left is { } a) yield return a; if (down.right is { } b) yield return b; }
        if (from.left?.left is { } left) { if (left.down is { } a) yield return a; if (left.up is { } b) yield return b; }
        if (from.right?.right is { } right) { if (right.down is { } a) yield return a; if (right.up is { } b) yield return b; }
    }

    /// <summary>The piece's picture, faded during a move.</summary>
    public Image? Picture => GetComponent<Image>();
}
