using Quillfen.Engine.Input;
using System.Collections;
using System.Numerics;
using Quillfen.Engine.UI;

namespace QF_Common.QF2_Level_39.Puzzle_1;

/// <summary>
/// Level 39's card swap: tap a card to select it (tap it again to let go), then another to swap the two; the board
/// is solved when every place holds the card of its number. Solved, the win text shows at once and the frame
/// completes half a second later. Nothing is saved.
/// </summary>
public sealed class Manager : Behaviour
{
    /// <summary>A card has arrived when it is this close (squared) to its target.</summary>
    public const float ArrivedSquared = 1e-10f;

    public const float WinDelay = 0.5f;

    public Card? ClickedCard;
    public Point?[] allPoints = [];
    public Card?[] allCards = [];
    public GameObject? winText;
    public bool canplay = true;

    /// <summary>Card speed in board units per second.</summary>
    public float swapSpeed = 1400f;

    public PuzzleManager? PuzzleManager;
    public AudioManager? audioManager;
    public bool isMoving;

    private Coroutine? _swap;

    public void Touched(Card card)
    {
        if (!canplay || isMoving || Input.touchCount > 1) return;
        audioManager?.StartPlayingAudio(0);
        if (ClickedCard is null)
        {
            ClickedCard = card;
            card.effect?.SetActive(true);
        }
        else if (ClickedCard == card)
        {
            card.effect?.SetActive(false);
            ClickedCard = null;
        }
        else
        {
            Card first = ClickedCard;
            first.effect?.SetActive(false);
            ClickedCard = null;
            _swap = StartCoroutine(Swap(first, card));
        }
    }

    private IEnumerator Swap(Card a, Card b)
    {
        isMoving = true;
        audioManager?.StartPlayingAudio(1);
        a.transform.SetAsLastSibling();       // swapping cards ride above the rest
        b.transform.SetAsLastSibling();
        Vector2 toA = Flat(b.transform), toB = Flat(a.transform);
        while (Vector2.DistanceSquared(Flat(a.transform), toA) >= ArrivedSquared || Vector2.DistanceSquared(Flat(b.transform), toB) >= ArrivedSquared)
        {
            float step = swapSpeed * Time.DeltaTime;
            a.transform.localPosition = new Vector3(Mathf.MoveTowards(Flat(a.transform), toA, step), 0f);
            b.transform.localPosition = new Vector3(Mathf.MoveTowards(Flat(b.transform), toB, step), 0f);
            yield return null;
        }
        WinCheck();
        isMoving = false;
        _swap = null;
    }

    /// <summary>Every place, in order, must hold the card of its number.</summary>
    public void WinCheck()
    {
        foreach (Point? point in allPoints)
            if (point is null || CardAt(point) is not { } card || card.index != point.index) return;
        Invoke(nameof(Delay), WinDelay);
        winText?.SetActive(true);
    }

    private Card? CardAt(Point point)
    {
        var at = new Vector2(point.transform.position.X, point.transform.position.Y);
        foreach (Card? card in allCards)
            if (card?.transform is RectTransform area && RectTransformUtility.ContainsWorldPoint(area, at)) return card;
        return null;
    }

    public void Delay() => PuzzleManager?.OnPuzzleCompleted.Invoke();

    public void skipGame()
    {
        StopSwap();
        foreach (Card? card in allCards)
            if (card?.TargetPos is { } target) card.transform.position = target.position with { Z = 0f };
        Invoke(nameof(Delay), WinDelay);
    }

    public void resetGame()
    {
        StopSwap();
        foreach (Card? card in allCards)
        {
            if (card is null) continue;
            card.transform.localPosition = new Vector3(card.startPos, 0f);
            card.effect?.SetActive(false);
        }
        ClickedCard = null;
        canplay = true;
    }

    /// <summary>The frame's stop and continue, bound as the frame passes them: a stop (true) takes the board's input away.</summary>
    public void canPlay(bool can) => canplay = !can;

    private void StopSwap()
    {
        if (_swap is not null) StopCoroutine(_swap);
        _swap = null;
        isMoving = false;
    }

    private static Vector2 Flat(Transform t) => new(t.localPosition.X, t.localPosition.Y);
}
