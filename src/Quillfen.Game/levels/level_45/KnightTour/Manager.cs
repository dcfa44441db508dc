/*
 * Runs a knight's-tour board. A landing enters through Landed, which closes the square under the
 * knight, lets the squares and then the move targets look for each other by physics overlap, and
 * judges win and dead end from what they found. A dead end goes through ResetFunction into a
 * coroutine that reopens the board, while a win and a skip both end in the level's
 * knightSolvingCompleted. The landing move must already be counted in currentIndex when Landed is
 * called, since this class itself only sets it back to 0.
 */
using Quillfen.Engine.Audio;
using System.Collections;
using System.Numerics;
using Quillfen.Engine.Physics;
using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_45;

/// <summary>
/// The knight's tour: twelve moves, each onto a square not visited before, light the twelve lamps and complete the
/// level's step. A landing that leaves no move open starts the board over. The board is not saved.
/// </summary>
public sealed class Manager : Behaviour
{
    public const int MovesToWin = 12;
    public const int MoveTargets = 8;
    public const float ResetSettle = 0.1f;
    public const float SkipDelay = 0.8f;
    public const float DelayedReset = 1f;

    /// <summary>Squares within this distance of the landed knight are visited (board units).</summary>
    public const float LandingReach = 35f;

    /// <summary>
    /// Must stay spelled like Tokens.knightSolvingCompleted, because the replay matches the token
    /// that SkipFunction saves under this name.
    /// </summary>
    public const string CompletedToken = "knightSolvingCompleted";

    public PointFinder?[] pointFinders = [];
    public Point?[] allPoints = [];
    public Point? startPoint;
    public KnightMovement? knightMovement;
    public Image?[] renderers = [];
    public Sprite? redSprite;
    public Sprite? greenSprite;
    public int currentIndex;
    public bool isProcessing;
    public GameObject? winImage;
    public AudioSource? clickSound;
    public LevelManager_45? levelManager45;
    public BaseLevelManager? levelManager;
    public GameObject? sideHint;
    public bool IsSideHintViewed { get; set; }
    public EngineEvent OnSideClueViewed = new();

    /// <summary>
    /// Reused for each landing's overlap query and cleared afterwards, so it holds no colliders
    /// between landings.
    /// </summary>
    private readonly List<Collider2D> _landed = new();

    protected override void OnEnable()
    {
        // The replay sets the flag from the saved token, so a hint seen on an earlier visit comes
        // back when the board opens. OnSideClueViewed is raised again each time.
        if (IsSideHintViewed) ShowSideHintClue();
    }

    public void ChangeSpriteObject(int index)
    {
        // Cast to uint, -1 becomes 4294967295, so one comparison rejects negative indexes as well
        // as those past the end.
        if ((uint)index < (uint)renderers.Length && renderers[index] is { } lamp) lamp.sprite = greenSprite;
    }

    /// <summary>The knight stands on its square: the square is visited, the targets look again, then the win and the dead end.</summary>
    public void Landed(KnightMovement knight)
    {
        SetColliderOff(knight);
        PlayPoint();
        PlayPointFinder();
        CheckWin();
        CheckForReset();
        isProcessing = false;
    }

    public void SetColliderOff(KnightMovement knight)
    {
        Physics2D.SyncTransforms();
        Vector2 at = new(knight.transform.position.X, knight.transform.position.Y);
        // The reach follows the knight's scale: at a scale of 0.5 it is 35 * 0.5 = 17.5 world
        // units.
        Physics2D.OverlapCircle(at, LandingReach * knight.transform.lossyScale.X, _landed);
        clickSound?.Play();
        foreach (Collider2D hit in _landed)
        {
            if (hit.GetComponent<Point>() is not { } square) continue;
            if (square.spriteRenderer is not null) square.spriteRenderer.sprite = redSprite;
            // With the component off, Point.UpdateUi keeps the look shown; with the collider off,
            // PointFinder.FindPoint no longer meets the square, so it cannot be chosen twice.
            square.enabled = false;
            hit.enabled = false;
        }
        _landed.Clear();
    }

    public void PlayPoint()
    {
        // The move targets travel with the knight, so their colliders must be brought to the new
        // place before the squares query for them.
        Physics2D.SyncTransforms();
        foreach (Point? square in allPoints) square?.FindPointFinder();
    }

    public void PlayPointFinder()
    {
        foreach (PointFinder? target in pointFinders) target?.FindPoint();
    }

    public void CheckWin()
    {
        if (currentIndex != MovesToWin) return;
        Debug.Log("[KnightTour] twelve moves made");
        levelManager45?.knightSolvingCompleted();
    }

    public void CheckForReset()
    {
        // An unfilled slot does not match the pattern and is not counted, so a reset needs eight
        // targets present and all without a square. Seven stuck and one open gives 7, and play
        // goes on.
        int stuck = 0;
        foreach (PointFinder? target in pointFinders)
            if (target is { currentPoint: null }) stuck++;
        if (stuck != MoveTargets) return;
        Debug.Log("[KnightTour] no move left: the board starts over");
        ResetFunction();
    }

    public void ResetFunction() => StartCoroutine(ResetRoutine());

    private IEnumerator ResetRoutine()
    {
        isProcessing = true;
        if (knightMovement is not null) knightMovement.transform.position = knightMovement.starPosition;
        currentIndex = 0;
        foreach (Point? square in allPoints) square?.ResetFunc();
        // Has to follow the loop: ResetFunc has just reopened the start square too, and the knight
        // stands on it, so it is closed again as visited.
        if (startPoint is not null)
        {
            startPoint.enabled = false;
            if (startPoint.collider2D is not null) startPoint.collider2D.enabled = false;
            if (startPoint.spriteRenderer is not null) startPoint.spriteRenderer.sprite = redSprite;
        }
        yield return new WaitForSeconds(ResetSettle);
        PlayPoint();
        foreach (Image? lamp in renderers)
            if (lamp is not null) lamp.sprite = redSprite;
        PlayPointFinder();
        isProcessing = false;
    }

    public void DelayResetFunc()
    {
        Debug.Log("[KnightTour] reset in a second");
        Invoke(nameof(ResetFunction), DelayedReset);
    }

    /// <summary>The paid skip: the step's token is saved at once, so leaving during the wait still keeps it.</summary>
    public void SkipFunction()
    {
        levelManager?.AddCustomStringToSaveData(CompletedToken);
        winImage?.SetActive(true);
        Invoke(nameof(ReportSkip), SkipDelay);
        // With a move under way the flag stays up, and Landed clears it when the knight arrives.
        if (!IsMoving) isProcessing = false;
    }

    public void ReportSkip() => levelManager45?.knightSolvingCompleted();

    private bool IsMoving => knightMovement is not null && knightMovement.IsMoving;

    public void ShowSideHintClue()
    {
        sideHint?.SetActive(true);
        IsSideHintViewed = true;
        OnSideClueViewed.Invoke();
    }

    /// <summary>Set-up: each square's collider and look from its own components.</summary>
    public void test()
    {
        // A component missing on a square leaves null in its field, which UpdateUi and ResetFunc
        // both skip over.
        foreach (Point? square in allPoints)
        {
            if (square is null) continue;
            square.collider2D = square.GetComponent<Collider2D>();
            square.spriteRenderer = square.GetComponent<Image>();
        }
    }
}
