using Quillfen.Engine.Sensors;
using Quillfen.Engine.Tweening;

namespace QF_Common.QF_Level_50;

/// <summary>
/// What the launch pad's three tile boards share: cells with four neighbours, tiles resting on cells, one move cycle
/// (the screen blocked, a half-second slide, then the win test) and one way to finish, solved or skipped. Each board
/// adds its own move rules and its own win test.
/// </summary>
public abstract class SlidingTileBoard : Behaviour
{
    public const float SlideSeconds = 0.5f;
    public const float FailedMoveSeconds = 1f;
    public const float CompletedSeconds = 1.5f;
    public const int MoveSound = 1;

    public enum MoveDirection
    {
        Up = 0,
        Down = 1,
        Left = 2,
        Right = 3,
    }

    /// <summary>One cell: its own index, its neighbours (-1 for none) and whether a tile rests on it.</summary>
    [Serializable]
    public sealed class Points
    {
        public int CurrentIndex;
        public int UpIndex = -1;
        public int DownIndex = -1;
        public int LeftIndex = -1;
        public int RightIndex = -1;

        /// <summary>A tile resting here is its child at local position zero.</summary>
        public Transform? CurrentTransform;

        public bool IsFree = true;

        public int Neighbour(MoveDirection direction) => direction switch
        {
            MoveDirection.Up => UpIndex,
            MoveDirection.Down => DownIndex,
            MoveDirection.Left => LeftIndex,
            _ => RightIndex,
        };
    }

    /// <summary>A tile and the cell it rests on; a board without goals leaves <see cref="WinIndex"/> unused.</summary>
    [Serializable]
    public class Tiles
    {
        public GameObject? TileObject;
        public Points? Point;
        public int CurrentIndex;
        public int ResetIndex;
        public int WinIndex;
    }

    public SolvingManager? SolvingManager;

    /// <summary>The cells; a cell's place in the list is its index.</summary>
    public List<Points> AllPoints = new();

    public bool isMoving;

    /// <summary>Solved or skipped: the board stays solved and takes no more moves, also when it opens again.</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>Off, the pads take no swipe.</summary>
    public bool CanMove { get; set; } = true;

    private readonly List<Tween> _slides = new();

    protected BaseLevelManager? Hub => SolvingManager?.BaseLevelManager;

    protected abstract string CompletedToken { get; }

    protected abstract IEnumerable<Tiles> AllTileRecords { get; }

    /// <summary>Whether the board stands solved.</summary>
    protected abstract bool IsWon();

    /// <summary>What the skip does to the tiles or gates.</summary>
    protected abstract void ShowSolved();

    /// <summary>Every opening starts from the laid-out board.</summary>
    protected override void OnEnable() => OnSolvingReset();

    protected override void OnDestroy() => KillSlides();

    public virtual void OnSolvingReset()
    {
        CancelInvoke();
        KillSlides();
        if (IsCompleted)
        {
            ShowSolved();
            return;
        }
        foreach (Points cell in AllPoints) cell.IsFree = true;
        foreach (Tiles tile in AllTileRecords) PlaceOn(tile, tile.ResetIndex);
        if (isMoving) Hub?.SetFullScreenCanvasState(false);
        isMoving = false;
    }

    /// <summary>The move starts: the screen is blocked and the slide sounds.</summary>
    protected void BeginMove()
    {
        Hub?.SetFullScreenCanvasState(true);
        isMoving = true;
        SolvingManager?.AudioManager?.StartPlayingAudio(MoveSound);
    }

    /// <summary>A move that changed nothing: a buzz (where the board buzzes) and the screen free again a second later.</summary>
    protected void FailMove(bool buzz)
    {
        if (buzz) DeviceMotion.Vibrate();
        Invoke(nameof(SetIsMovingFalse), FailedMoveSeconds);
    }

    public void SetIsMovingFalse()
    {
        Hub?.SetFullScreenCanvasState(false);
        isMoving = false;
    }

    public void CheckWin()
    {
        if (IsWon()) OnSolvingSkipped();
        else SetIsMovingFalse();
    }

    /// <summary>Slides the tile onto the cell; on arrival it rests there.</summary>
    protected void Slide(Tiles tile, Points cell, Action? arrived = null)
    {
        if (tile.TileObject is not { } go || cell.CurrentTransform is not { } at) return;
        Tween slide = null!;
        slide = go.transform.MoveTo(at.position, SlideSeconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            _slides.Remove(slide);
            Rest(go, at);
            arrived?.Invoke();
        });
        _slides.Add(slide);
    }

    /// <summary>Puts the tile on cell <paramref name="index"/> at once, the cell taken.</summary>
    protected void PlaceOn(Tiles tile, int index)
    {
        if ((uint)index >= (uint)AllPoints.Count) return;
        Points cell = AllPoints[index];
        tile.Point = cell;
        tile.CurrentIndex = index;
        cell.IsFree = false;
        if (tile.TileObject is { } go && cell.CurrentTransform is { } at) Rest(go, at);
    }

    /// <summary>The tile's cell becomes <paramref name="cell"/> (occupancy is the caller's).</summary>
    protected static void Assign(Tiles tile, Points cell)
    {
        tile.Point = cell;
        tile.CurrentIndex = cell.CurrentIndex;
    }

    private static void Rest(GameObject tile, Transform cell)
    {
        tile.transform.SetParent(cell, false);
        tile.transform.localPosition = System.Numerics.Vector3.Zero;
    }

    protected void KillSlides()
    {
        foreach (Tween slide in _slides.ToArray()) slide.Kill();
        _slides.Clear();
    }

    /// <summary>The skip and the win alike: the token, the frame closed, the board shown solved, then completion.</summary>
    public void OnSolvingSkipped()
    {
        Hub?.AddCustomStringToSaveData(CompletedToken);
        SolvingManager?.gameObject.SetActive(false);
        Hub?.SetFullScreenCanvasState(true);
        CancelInvoke();
        KillSlides();
        ShowAsCompleted();
        Invoke(nameof(OnSolvingCompleted), CompletedSeconds);
    }

    /// <summary>The state a finished board is left in, also as the level reopens on a saved completion.</summary>
    public void ShowAsCompleted()
    {
        IsCompleted = true;
        isMoving = true;
        SolvingManager?.gameObject.SetActive(false);
        ShowSolved();
    }

    public void OnSolvingCompleted()
    {
        Hub?.SetFullScreenCanvasState(false);
        SolvingManager?.OnSolvingCompleted.Invoke();
    }

    /// <summary>Every tile on its goal cell.</summary>
    protected static bool AllOnGoal(IEnumerable<Tiles> tiles) => tiles.All(t => t.CurrentIndex == t.WinIndex);

    protected Points? Cell(int index) => (uint)index < (uint)AllPoints.Count ? AllPoints[index] : null;
}
