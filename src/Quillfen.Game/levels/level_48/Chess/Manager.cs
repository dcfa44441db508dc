using System.Collections;
using System.Numerics;
using QF_Common;
using Quillfen.Engine.UI;

namespace QF2_Level_48.Solving_1;

/// <summary>
/// Level 48's chess board: a tapped piece shows where it may go; a tapped highlighted square moves it there, the
/// piece fading out and, a fade later, standing on its new square. Every piece on its own target square solves it.
/// Closing the solving (or its reset) puts the board back as it was set up.
/// </summary>
public sealed class Manager : Behaviour
{
    public Point?[] allPoints = [];
    public Piece?[] pieces = [];
    public Piece? ClikcedPiece;
    public float fadeDuration = 1f;
    public bool canplay;
    public SolvingManager? solvingManager;
    public AudioManager? audioManager;

    private Coroutine? _move;

    public void canPlay(bool value) => canplay = value;

    public void setPiece(Piece piece) => ClikcedPiece = piece;

    protected override void OnDisable() => resetGame();

    /// <summary>A tap on a square: the selected piece moves there when the square is highlighted.</summary>
    public void movePiece(Point point)
    {
        if (!canplay || !point.isOn || ClikcedPiece is not { } piece) return;
        audioManager?.StartPlayingAudio(0);
        _move = StartCoroutine(Move(piece, point));
    }

    private IEnumerator Move(Piece piece, Point point)
    {
        canplay = false;
        for (float t = 0f; t < fadeDuration; t += Time.DeltaTime)
        {
            SetOpacity(piece, 1f - t / fadeDuration);
            yield return null;
        }
        piece.transform.position = point.transform.position;
        if (piece.CurrentPoint is { } left) left.isEmpty = true;
        piece.CurrentPoint = point;
        point.isEmpty = false;
        SetOpacity(piece, 1f);      // the fade back in runs from full to full: the piece shows at once, then a pause
        for (float t = 0f; t < fadeDuration; t += Time.DeltaTime) yield return null;
        _move = null;
        resetBoxes();
        if (IsWon())
        {
            solvingManager?.OnSolvingCompleted.Invoke();
            canplay = false;
        }
        else canplay = true;
    }

    private static void SetOpacity(Piece piece, float alpha)
    {
        if (piece.Picture is { } picture) picture.color = new Color(1f, 1f, 1f, Math.Clamp(alpha, 0f, 1f));
    }

    public bool IsWon() => pieces.All(p => p is null || p.CurrentPoint == p.Targetpoint);

    /// <summary>Every highlight off and no piece selected.</summary>
    public void resetBoxes()
    {
        foreach (Point? point in allPoints) point?.offBox();
        if (ClikcedPiece is { } selected) selected.isClicked = false;
        ClikcedPiece = null;
    }

    public void resetGame()
    {
        StopMove();
        foreach (Piece? piece in pieces)
        {
            if (piece is null) continue;
            piece.transform.localPosition = new Vector3(piece.startPos, 0f);
            SetOpacity(piece, 1f);
            if (piece.CurrentPoint is { } left) left.isEmpty = true;
            piece.CurrentPoint = piece.StartPoint;
        }
        foreach (Piece? piece in pieces) piece?.resetPiecePoint();
        resetBoxes();
        canplay = true;
    }

    public void skipGame()
    {
        StopMove();
        solvingManager?.OnSolvingCompleted.Invoke();
        foreach (Piece? piece in pieces)
        {
            if (piece?.Targetpoint is not { } target) continue;
            piece.transform.position = target.transform.position;
            SetOpacity(piece, 1f);
        }
        canplay = false;
    }

    private void StopMove()
    {
        if (_move is null) return;
        StopCoroutine(_move);
        _move = null;
    }
}
