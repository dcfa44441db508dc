using System.Collections;
using System.Numerics;
using Quillfen.Engine.Audio;
using Quillfen.Engine.Tweening;

namespace QF_Common.QF2_Level_26.Puzzle_2;

/// <summary>
/// Level 26's adjacent card swap board. A touched holder lights the cards on its three adjacent holders; touching one
/// of those slides the two cards into each other's place, then a scene object turns by a fixed angle. The board is
/// won when every card lies on the holder of its value; it saves nothing and completes through the frame, once.
/// </summary>
public sealed class Manager : Behaviour
{
    /// <summary>A card has arrived when it is this close (squared) to its target.</summary>
    public const float ArrivedSquared = 1e-10f;

    public Holder? CurrentAdj1;
    public Holder? CurrentAdj2;
    public Holder? CurrentAdj3;
    public Holder? CurrentSelectedHolder;
    public Card[] allCards = [];

    /// <summary>A swap (with its turn) runs, or the frame is stopped: holders do not react.</summary>
    public bool isMoving;

    public GameObject? RotatingObjectAfterGotSwapped;
    public GameObject? winText;

    /// <summary>Card speed during a swap, in board units (reference pixels) per second; the cards share one parent.</summary>
    public float swapSpeed = 1200f;

    /// <summary>Degrees added to the turning object's angle after every swap, and how long the turn takes.</summary>
    public float RotationAmount = 90f;
    public float RotationTime = 0.5f;

    public PuzzleManager? puzzleManager;
    public AudioSource? movingSound;

    private bool _won;

    public void GlowAdjecenct(Holder? one, Holder? two, Holder? three, Holder SelectedHolder)
    {
        if (CurrentSelectedHolder is not null && CheckClickedObjectsAreinGlow(SelectedHolder))
        {
            StartCoroutine(Swap(CurrentSelectedHolder, SelectedHolder));
            return;
        }
        CurrentSelectedHolder = SelectedHolder;
        SetGlow(false);
        CurrentAdj1 = one;
        CurrentAdj2 = two;
        CurrentAdj3 = three;
        SetGlow(true);
    }

    public bool CheckClickedObjectsAreinGlow(Holder SelectedHolder)
        => SelectedHolder == CurrentAdj1 || SelectedHolder == CurrentAdj2 || SelectedHolder == CurrentAdj3;

    public void DetectAllCardHolder()
    {
        foreach (Card card in allCards) card.FindHolder();
        if (Array.TrueForAll(allCards, c => c.CurrentHolder is { } h && c.cardVal == h.HolderVal)) win();
    }

    public void ClearAllDataAfterGotSwap()
    {
        SetGlow(false);
        CurrentSelectedHolder?.CurrentCard?.SetGlow(false);
        CurrentAdj1 = CurrentAdj2 = CurrentAdj3 = CurrentSelectedHolder = null;
    }

    public void resetGame()
    {
        if (isMoving) return;
        winText?.SetActive(false);
        ClearAllDataAfterGotSwap();
        _won = false;
        foreach (Card card in allCards)
        {
            card.transform.localPosition = new Vector3(card.StartPos, 0f);
            card.FindHolder();
        }
        DetectAllCardHolder();
    }

    public void Skip()
    {
        if (isMoving) return;
        ClearAllDataAfterGotSwap();
        foreach (Card card in allCards)
            if (card.ansPos is not null) card.transform.position = card.ansPos.position with { Z = 0f };
        win();
    }

    /// <summary>The frame's stop and continue: a stopped board takes no touch.</summary>
    public void canPlay(bool canplay) => isMoving = !canplay;

    /// <summary>Completes the frame, once until the board is reset.</summary>
    public void win()
    {
        if (_won) return;
        _won = true;
        puzzleManager?.OnPuzzleCompleted.Invoke();
    }

    private IEnumerator Swap(Holder from, Holder to)
    {
        isMoving = true;
        movingSound?.Play();
        Card? first = from.CurrentCard;
        Card? second = to.CurrentCard;
        if (first is not null && second is not null)
        {
            Vector2 firstTarget = Flat(second.transform.localPosition);
            Vector2 secondTarget = Flat(first.transform.localPosition);
            while (!Arrived(first, firstTarget) || !Arrived(second, secondTarget))
            {
                float step = swapSpeed * Time.DeltaTime;
                Step(first, firstTarget, step);
                Step(second, secondTarget, step);
                yield return null;
            }
        }
        ClearAllDataAfterGotSwap();
        if (RotatingObjectAfterGotSwapped is { } turning)
        {
            // Whole degrees modulo 360, so that turn after turn never drifts off the angles the scene was drawn for.
            float end = Mathf.Repeat(MathF.Round(turning.transform.localEulerAngles.Z + RotationAmount), 360f);
            bool turned = false;
            turning.transform.LocalRotateTo(new Vector3(0f, 0f, end), RotationTime).OnComplete(() => turned = true);
            while (!turned) yield return null;
            turning.transform.localEulerAngles = new Vector3(0f, 0f, end);
        }
        DetectAllCardHolder();
        isMoving = false;
    }

    private void SetGlow(bool on)
    {
        CurrentAdj1?.CurrentCard?.SetGlow(on);
        CurrentAdj2?.CurrentCard?.SetGlow(on);
        CurrentAdj3?.CurrentCard?.SetGlow(on);
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Y);

    private static bool Arrived(Card card, Vector2 target) => Vector2.DistanceSquared(Flat(card.transform.localPosition), target) < ArrivedSquared;

    private static void Step(Card card, Vector2 target, float maxDistance)
        => card.transform.localPosition = new Vector3(Mathf.MoveTowards(Flat(card.transform.localPosition), target, maxDistance), 0f);
}
