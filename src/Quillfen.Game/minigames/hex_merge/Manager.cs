using System.Collections;
using System.Numerics;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Rendering;

namespace QF_Common.ExtraHex;

/// <summary>
/// The hex merge game (mini-game 8), endless: a card of value 1 to 3 waits at the spawn point and the player drags it
/// onto an empty point. Three or more cards of one value joined through neighbouring points fly together and become
/// one card of the next value where the card was placed, which may merge again; every merge pays one coin at once.
/// A placement that merges nothing on a full board opens the hub's restart panel, whose confirmation clears the board.
/// </summary>
public sealed class Manager : Behaviour
{
    private const float CardScale = 0.301125f;
    private const float ChainPause = 0.1f;
    private const int MergeAtLeast = 3;
    private const int SpawnedValues = 3;

    public EarnedCoinsPuzzleManager? earnedCoins;
    public int pointMask;
    public List<Card> presentCards = new();
    public List<Card> matchedCards = new();
    public Camera? cam;
    public bool canPlay;
    public Transform? spwanPoint;
    public List<GameObject> Types = new();
    public GameObject? looseText;
    public GameObject? SpwanedObject;
    public List<Point> allPoints = new();
    public AudioManager? audioManager;
    public float duration = 0.35f;
    public float shakeMagnitude = 0.05f;
    public int greedyInt = 1;
    public int CoinsCount;

    private readonly List<Vector3> _startPositions = new();
    private readonly List<Vector3> _startScales = new();

    /// <summary>A screen point on the board's plane.</summary>
    public Vector3 PointerWorld(Vector2 screen)
    {
        Vector3 world = (cam ?? Camera.main)?.ScreenToWorldPoint(new Vector3(screen, 0f)) ?? Vector3.Zero;
        return world with { Z = 0f };
    }

    public void canplay(bool can) => canPlay = can;

    /// <summary>A let-go card: onto the empty point under it (and the search for a merge), else back to the spawn point.</summary>
    public void DetectObject(Card card)
    {
        Vector3 at = card.transform.position;
        Collider2D? hit = Physics2D.OverlapPoint(new Vector2(at.X, at.Y), pointMask);
        if (hit?.GetComponent<Point>() is { isEmpty: true } point)
        {
            greedyInt = 0;
            card.CurrentPoint = point;
            point.card = card;
            point.isEmpty = false;
            card.transform.position = point.transform.position with { Z = 0f };
            addpresentCard(card);
            audioManager?.StartPlayingAudio(0);
            searchMatches();
            return;
        }
        if (spwanPoint is not null) card.transform.position = spwanPoint.position;
    }

    public void searchMatches() => SearchMatches();

    /// <summary>Collects the cards joined to the last one to arrive; true when they are enough to merge and the merge has started.</summary>
    private bool SearchMatches()
    {
        matchedCards.Clear();
        bool merging = false;
        if (presentCards.Count > 0)
        {
            Card last = presentCards[^1];
            foreach (Card c in presentCards)
                if (c.value == last.value && (c == last || ShortestPathFinder.ShortestPath(c.CurrentPoint, last.CurrentPoint) is not null))
                    addMatchedCard(c);
            if (matchedCards.Count >= MergeAtLeast)
            {
                merging = true;
                StartCoroutine(Merge(last.transform.position));
            }
        }
        if (!merging && !checkEmptyPoints())
        {
            loose();
            return false;
        }
        if (greedyInt == 0) spwanObjects();
        return merging;
    }

    private IEnumerator Merge(Vector3 target)
    {
        canPlay = false;
        audioManager?.StartPlayingAudio(1);
        var to = target with { Z = 0f };
        _startPositions.Clear();
        _startScales.Clear();
        foreach (Card c in matchedCards)
        {
            _startPositions.Add(c.transform.position);
            _startScales.Add(c.transform.localScale);
        }
        float elapsed = 0f;
        while (elapsed < duration)
        {
            float t = Math.Clamp(elapsed / duration, 0f, 1f);
            for (int i = 0; i < matchedCards.Count; i++)
            {
                var shake = new Vector3(Shake(), Shake(), Shake());
                matchedCards[i].transform.position = Vector3.Lerp(_startPositions[i], to, t) + shake;
                matchedCards[i].transform.localScale = Vector3.Lerp(_startScales[i], Vector3.Zero, t);
            }
            elapsed += Time.DeltaTime;
            yield return null;
        }

        ChangeObjecttoNext(presentCards[^1]);
        Card source = presentCards[^1];
        foreach (Card c in matchedCards)
        {
            Unseat(c);
            c.transform.position = to;
            c.transform.localScale = Vector3.Zero;
            c.gameObject.SetActive(false);
            presentCards.Remove(c);
        }
        CoinsCount++;
        earnedCoins?.GiveCoinsRuntime(1, source.transform);

        yield return new WaitForSeconds(ChainPause);
        if (!SearchMatches()) canPlay = true;
    }

    private float Shake() => Random.Range(-shakeMagnitude, shakeMagnitude);

    /// <summary>The card of the next value takes the card's point; the highest value has none, and its cards just go.</summary>
    public void ChangeObjecttoNext(Card card)
    {
        int v = card.value;
        if (v >= Types.Count || card.CurrentPoint is not { } point) return;
        if (FirstHidden(Types[v]) is not { } next) return;
        next.transform.position = point.transform.position with { Z = 0f };
        next.transform.localScale = new Vector3(CardScale);
        point.card = next;
        next.CurrentPoint = point;
        card.CurrentPoint = null;
        addpresentCard(next);
        next.gameObject.SetActive(true);
    }

    /// <summary>A card of value 1, 2 or 3 at the spawn point, when one of that value is free.</summary>
    public void spwanObjects()
    {
        int k = Random.Range(0, SpawnedValues);
        if (k < Types.Count && FirstHidden(Types[k]) is { } card && spwanPoint is not null)
        {
            card.transform.position = spwanPoint.position;
            card.transform.localScale = new Vector3(CardScale);
            card.gameObject.SetActive(true);
            SpwanedObject = card.gameObject;
        }
        greedyInt = 1;
    }

    private static Card? FirstHidden(GameObject type)
    {
        for (int i = 0; i < type.transform.childCount; i++)
        {
            GameObject child = type.transform.GetChild(i).gameObject;
            if (!child.activeSelf && child.GetComponent<Card>() is { } card) return card;
        }
        return null;
    }

    public bool checkEmptyPoints()
    {
        foreach (Point p in allPoints)
            if (p.isEmpty) return true;
        return false;
    }

    /// <summary>The board is full: the hub's restart panel, and no more play until it is confirmed.</summary>
    public void loose()
    {
        earnedCoins?.ShowCurrentPuzzleRestartPanel();
        canPlay = false;
    }

    public void addpresentCard(Card card)
    {
        if (!presentCards.Contains(card)) presentCards.Add(card);
    }

    public void addMatchedCard(Card card)
    {
        if (!matchedCards.Contains(card)) matchedCards.Add(card);
    }

    /// <summary>A new run on an empty board with a fresh card waiting.</summary>
    public void resetGame()
    {
        CoinsCount = 0;
        foreach (Card c in presentCards)
        {
            Unseat(c);
            Stow(c.gameObject);
        }
        if (SpwanedObject is { activeSelf: true } waiting) Stow(waiting);
        presentCards.Clear();
        looseText?.SetActive(false);
        spwanObjects();
        canPlay = true;
    }

    /// <summary>The card leaves its point, which is free again.</summary>
    private static void Unseat(Card card)
    {
        if (card.CurrentPoint is { } point)
        {
            point.card = null;
            point.isEmpty = true;
        }
        card.CurrentPoint = null;
    }

    private static void Stow(GameObject card)
    {
        card.transform.position = Vector3.Zero;
        card.transform.localScale = Vector3.Zero;
        card.SetActive(false);
    }
}
