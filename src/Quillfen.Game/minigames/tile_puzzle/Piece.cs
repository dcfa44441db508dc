/*
 * Moves a piece through Status as a small state machine. Tile passes its touches on: OnPointerDown
 * takes a resting piece into Dragging, OnDrag moves it and has TileRegion check for a match, and
 * OnEndDrag reads matches to choose board or tray and starts the flight. In flight the status is
 * OnTween, which refuses touches, until a completion method sets OnBoard or OnBottom. The lists
 * tiles, matches and boardPositions are paired by index, so they must keep one order.
 */
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Tweening;

/// <summary>
/// A piece the player drags onto the tile puzzle's board: a group of cells in a fixed shape, never turned, its
/// first listed cell the anchor. Picked up it is lifted over the finger and enlarged; let go where every cell lies
/// over a free board cell it snaps there, otherwise it flies back to its place in the tray.
/// </summary>
public class Piece : Behaviour
{
    public enum Status
    {
        Dragging = 0,
        OnBoard = 1,
        OnBottom = 2,
        OnTween = 3,
    }

    private const float HintAlpha = 0.55f;
    /// <summary>
    /// PickSeconds is a duration, while the speeds below go with SetSpeedBased, so a longer way
    /// takes longer.
    /// </summary>
    private const float Lift = 0.3f, PickScale = 1.7f, PickSeconds = 0.02f;
    private const float ToBoardSpeed = 10f, BackScaleSpeed = 5f, BackSpeed = 15f, RestartScaleSpeed = 4f, RestartSpeed = 20f;

    // The pieces' colours by id, round again for more pieces.
    private static readonly Color[] Tints =
    [
        new(0.95f, 0.45f, 0.35f), new(0.35f, 0.65f, 0.95f), new(0.45f, 0.8f, 0.4f), new(0.98f, 0.78f, 0.3f),
        new(0.7f, 0.5f, 0.9f), new(0.3f, 0.8f, 0.8f), new(0.95f, 0.55f, 0.75f), new(0.85f, 0.6f, 0.35f),
        new(0.55f, 0.6f, 0.95f), new(0.6f, 0.85f, 0.6f),
    ];

    public int id;
    public Vector2 center;
    public List<Vector2> defaultPositions = new();
    public List<Vector2> boardPositions = new();

    /// <summary>Each listed cell minus the anchor, in listed order.</summary>
    public List<Vector2> tilePositions = new();

    /// <summary>
    /// The board cells for a drop at the present spot. Entry 0 must belong to the anchor, because
    /// the piece flies to that entry's position.
    /// </summary>
    public List<Tile> matches = new();
    public List<Tile> tiles = new();
    public Vector2 bottomPosition;
    public Tile? bottomBackground;
    public Status status = Status.OnBottom;
    public Vector3 beginPosition;
    public Vector3 beginTouchPosition;
    public bool isExtra;
    public GameObject? shadows;
    public Vector3 upDelta;
    public Vector3 startingScal;

    public Tile? tileCenter => tiles.Count > 0 ? tiles[0] : null;

    private static MonoUtils? Kit => MonoUtils.instance;

    private static TileRegion? Region => TileRegion.instance;

    protected override void Start()
    {
        Sprite? sprite = Kit is { tileSprites.Count: > 0 } kit ? kit.tileSprites[id % kit.tileSprites.Count] : null;
        // A hint's copy shows the place, see-through, so that it is not taken for the piece itself.
        float alpha = Kit?.hintPiecesTransform is { } hints && transform.parent == hints ? HintAlpha : 1f;
        foreach (Tile tile in tiles)
        {
            if (tile.Sprite is not { } renderer) continue;
            if (sprite is not null) renderer.sprite = sprite;
            renderer.color = Tints[id % Tints.Length].WithAlpha(alpha);
        }
        // Read once here, so the tray size must be set before Start runs; a return to the tray
        // goes back to it.
        startingScal = transform.localScale;
        UpdatePiece();
    }

    /// <summary>The shadows show only while the piece waits in the tray.</summary>
    public void UpdatePiece() => shadows?.SetActive(status == Status.OnBottom);

    private static Vector3 World(Vector2 screen)
    {
        Vector3 w = (Kit?.cam ?? Camera.main)?.ScreenToWorldPoint(new Vector3(screen, 0f)) ?? Vector3.Zero;
        return w with { Z = 0f };
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (status is not (Status.OnBoard or Status.OnBottom) || !GameState.canPlay) return;
        beginPosition = transform.position;
        beginTouchPosition = World(eventData.position);
        // Needs beginTouchPosition and the cells' places before the lift and the enlargement, so
        // it comes ahead of the tweens.
        upDelta = GetUpDelta();
        if (Kit?.dragRegion is { } drag) transform.SetParent(drag, worldPositionStays: true);
        transform.ScaleTo(new Vector3(PickScale), PickSeconds);
        transform.MoveTo(beginPosition + upDelta, PickSeconds);
        // Done while matches and boardPositions still name the cells being left; both are emptied
        // just below.
        if (status == Status.OnBoard) Region?.ClearCovers(this);
        status = Status.Dragging;
        matches.Clear();
        boardPositions.Clear();
        shadows?.SetActive(false);
        Sound.Play(Sound.Others.Select);
    }

    /// <summary>The lift that puts the piece's lowest cell 0.3 world units above the touch it was picked up by.</summary>
    public Vector3 GetUpDelta()
    {
        float lowest = float.PositiveInfinity;
        foreach (Tile tile in tiles) lowest = MathF.Min(lowest, tile.transform.position.Y);
        // With the touch at y = 2 and the lowest cell at 1.5, the lift is 2 + 0.3 - 1.5 = 0.8.
        // Without tiles lowest is still infinity, hence the zero.
        return tiles.Count == 0 ? Vector3.Zero : Vector3.UnitY * (beginTouchPosition.Y + Lift - lowest);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (status != Status.Dragging) return;
        // A pickup tween still running would go on setting the position, so it is ended before the
        // piece is placed by hand.
        Tweens.Complete(transform);
        // Keeps the grip: a piece at (0, 0) picked up at (1, 1) with a lift of 0.8 is at (1, 2.8)
        // when the finger is at (2, 3).
        transform.position = World(eventData.position) - beginTouchPosition + beginPosition + upDelta;
        Region?.CheckMatch(this);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (status != Status.Dragging) return;
        Tweens.Complete(transform);
        // One match per cell is required, so a piece only partly over free cells goes back; the
        // second test keeps matches[0] from being read when a piece has no tiles.
        if (matches.Count == tiles.Count && matches.Count > 0)
        {
            MainController.instance?.updateMove(1);
            Sound.Play(Sound.Others.OnBoard);
            transform.MoveTo(matches[0].transform.position, ToBoardSpeed).SetSpeedBased().OnComplete(CompleteMoveToBoard);
        }
        else if (bottomBackground is not null)
        {
            transform.ScaleTo(startingScal, BackScaleSpeed).SetSpeedBased();
            transform.MoveTo(bottomBackground.transform.position, BackSpeed).SetSpeedBased().OnComplete(CompleteMoveToBottom_EndDrag);
        }
        status = Status.OnTween;
        ResetMatchColor();
    }

    /// <summary>Back to the tray from the board (the level's restart).</summary>
    public void MoveToBottom()
    {
        // Pieces in the tray, in the hand or in flight are left alone.
        if (status != Status.OnBoard || bottomBackground is null) return;
        if (Kit?.dragRegion is { } drag) transform.SetParent(drag, worldPositionStays: true);
        Region?.ClearCovers(this);
        transform.ScaleTo(startingScal, RestartScaleSpeed).SetSpeedBased();
        transform.MoveTo(bottomBackground.transform.position, RestartSpeed).SetSpeedBased().OnComplete(CompleteMoveToBottom);
        status = Status.OnTween;
    }

    public void CompleteMoveToBoard()
    {
        status = Status.OnBoard;
        if (Kit?.piecesTransform is { } board) transform.SetParent(board, worldPositionStays: true);
        transform.localScale = Vector3.One;
        // The covers, the cell list and the tiles' own board positions are all brought up to date
        // before CheckGameComplete runs.
        foreach (Tile slot in matches)
        {
            slot.hasCover = true;
            boardPositions.Add(slot.position);
        }
        UpdateTileBoardPosition();
        Region?.CheckGameComplete();
        UpdatePiece();
        if (MainController.instance is { } main) TileKit.Utils.IncreaseNumMoves(main.world, main.level);
    }

    public void CompleteMoveToBottom()
    {
        status = Status.OnBottom;
        if (Kit?.piecesBottomTransform is { } tray) transform.SetParent(tray, worldPositionStays: true);
        transform.localScale = startingScal;
        UpdatePiece();
        FadeIn();
    }

    public void CompleteMoveToBottom_EndDrag()
    {
        CompleteMoveToBottom();
        Sound.Play(Sound.Others.OnBottom);
    }

    public void UpdateTileBoardPosition()
    {
        for (int i = 0; i < tiles.Count && i < boardPositions.Count; i++) tiles[i].boardPosition = boardPositions[i];
    }

    public void FadeIn()
    {
        foreach (Tile tile in tiles)
            if (tile.Sprite is { } sprite) sprite.color = sprite.color.WithAlpha(1f);
    }

    public void ResetMatchColor()
    {
        if (Kit?.highlightsTransform is not { } marks || MainController.instance?.GetComponent<Pooler>() is not { } pool) return;
        for (int i = marks.childCount - 1; i >= 0; i--)
        {
            GameObject marker = marks.GetChild(i).gameObject;
            // Pushed markers stay children of this parent, so without the test one could be pushed
            // twice and the pool would hand the same marker out for two cells.
            if (marker.activeSelf) pool.Push(marker);
        }
    }

    public void HighlightMatchColor()
    {
        if (Kit?.highlightsTransform is not { } marks || MainController.instance?.GetComponent<Pooler>() is not { } pool) return;
        foreach (Tile slot in matches)
        {
            // The pool gives null when it is empty and has no prefab. Markers are added to those
            // already showing, so ResetMatchColor has to run first to clear an earlier match.
            if (pool.GetPooledObject() is not { } marker) continue;
            marker.transform.SetParent(marks, worldPositionStays: false);
            marker.transform.localScale = Vector3.One;
            marker.transform.position = slot.transform.position;
        }
    }
}
