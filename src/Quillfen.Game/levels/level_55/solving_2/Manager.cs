/*
 * Runs a board of swappable pieces: Select takes taps from Point, remembers the first place and
 * starts a swap when the second tap lands on one of its listed neighbours. A coroutine then moves
 * the two pieces, exchanges them between the places and calls CheckWin, which schedules
 * SolComplete to tell the level manager. While isProcessing is set, Select ignores taps. OnReset
 * restores the starting layout, and OnSkip reaches the same completion without a swap.
 */
using System.Collections;
using System.Numerics;

namespace QF_Common.QF_Level_55.solving_2;

/// <summary>
/// Level 55's neighbour swap: tap a place, then one of its neighbours, and the two pieces glide into each other's
/// places in a second. When the places holding their own piece number <see cref="winObjectTotalCount"/> exactly,
/// the level's step follows a second later. A solved board keeps taking swaps.
/// </summary>
public sealed class Manager : Behaviour
{
    public const float CompleteDelay = 1f;
    public const int SelectSound = 0;
    public const int SwapSound = 1;

    public Point? firstPoint;
    public Point? secondPoint;
    public float swapDuration = 1f;
    public bool isProcessing;
    public Point?[] allPoints = [];
    public int winObjectTotalCount = 9;
    public Player?[] player = [];
    public QF_Level_55.LevelManager_55? levelManager_55;
    public GameObject? skipObject;
    public GameObject? objects;
    public AudioManager? audioManager;
    public GameObject? fullBlockCanvas;

    /// <summary>A tap on <paramref name="place"/>.</summary>
    public void Select(Point place)
    {
        if (isProcessing) return;
        if (firstPoint is null)
        {
            firstPoint = place;
            Glow(place, true);
            Play(SelectSound);
        }
        else if (firstPoint.points.Contains(place))
        {
            // The first place's own list decides, so a tap outside it changes nothing and the
            // first selection stays.
            secondPoint = place;
            Glow(place, true);
            Play(SelectSound);
            SwapTwoPosition();
        }
    }

    public void SwapTwoPosition()
    {
        if (firstPoint is { } a && secondPoint is { } b) StartCoroutine(SmoothSwapPositions(a, b, swapDuration));
    }

    private IEnumerator SmoothSwapPositions(Point a, Point b, float duration)
    {
        isProcessing = true;
        fullBlockCanvas?.SetActive(true);
        Player? pa = a.currentPlayer, pb = b.currentPlayer;
        Vector2 fromA = Anchored(pa), fromB = Anchored(pb);
        Play(SwapSound);
        float elapsed = 0f;
        // Time is added after the yield, so the first frame draws the start. With a duration of 1,
        // an elapsed time of 0.25 puts each piece a quarter of the way across; a duration of zero
        // skips the loop.
        while (elapsed < duration)
        {
            float t = Math.Clamp(elapsed / duration, 0f, 1f);
            Place(pa, Vector2.Lerp(fromA, fromB, t));
            Place(pb, Vector2.Lerp(fromB, fromA, t));
            yield return null;
            elapsed += Time.DeltaTime;
        }
        // The loop stops short of t = 1, so the exact end positions are set here.
        Place(pa, fromB);
        Place(pb, fromA);
        // CheckWin reads currentPlayer, so the exchange has to come before it.
        a.currentPlayer = pb;
        b.currentPlayer = pa;
        pa?.glowobjet?.SetActive(false);
        pb?.glowobjet?.SetActive(false);
        firstPoint = null;
        secondPoint = null;
        CheckWin();
        fullBlockCanvas?.SetActive(false);
        isProcessing = false;
    }

    /// <summary>The places holding their own piece; exactly the count wanted sends the level on a second later.</summary>
    public void CheckWin()
    {
        int count = 0;
        foreach (Point? place in allPoints)
            if (place is { currentPlayer: { } piece } && piece.id == place.id) count++;
        // With 9 wanted, 8 matches schedule nothing.
        if (count == winObjectTotalCount) Invoke(nameof(SolComplete), CompleteDelay);
    }

    public void SolComplete() => levelManager_55?.Bg2SolvingCompleted();

    public void OnReset()
    {
        // A stopped swap never reaches its own closing lines, so the flag and the blocking canvas
        // are cleared here; otherwise Select would keep ignoring taps.
        StopAllCoroutines();
        isProcessing = false;
        fullBlockCanvas?.SetActive(false);
        foreach (Player? piece in player) piece?.ResetPosition();
        foreach (Point? place in allPoints) place?.ResetFunc();
        firstPoint?.Glowobject?.SetActive(false);
        secondPoint?.Glowobject?.SetActive(false);
        firstPoint = null;
        secondPoint = null;
    }

    public void OnSkip()
    {
        skipObject?.SetActive(true);
        objects?.SetActive(false);
        Invoke(nameof(SolComplete), CompleteDelay);
    }

    private void Glow(Point place, bool on) => place.currentPlayer?.glowobjet?.SetActive(on);

    private static Vector2 Anchored(Player? piece) => piece?.rectTransform?.anchoredPosition ?? Vector2.Zero;

    private static void Place(Player? piece, Vector2 at)
    {
        if (piece?.rectTransform is { } rect) rect.anchoredPosition = at;
    }

    private void Play(int clip)
    {
        // With one clip loaded, clip 1 fails 1 < 1, so the swap is silent while selection still
        // sounds.
        if (audioManager is not null && clip < audioManager.AudioClips.Count) audioManager.StartPlayingAudio(clip);
    }
}
