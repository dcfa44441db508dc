using System.Collections;
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_28.Puzzle_1;

/// <summary>
/// One card of the coins-under-cards table; its first child is the coin lying on it. It turns over in steps of 10°
/// (the coin shows with the face, and goes with it), a tap selects it (it turns over and back and glows) or, with
/// another card selected, exchanges the two cards' coins.
/// </summary>
public sealed class Card : Behaviour, IPointerClickHandler
{
    public const float TurnStep = 10f;
    public const float TurnWaitSeconds = 0.01f;

    public Image? rend;
    public Sprite? faceSprite;
    public Sprite? backSprite;
    public bool facedUp;
    public Manager? manager;

    /// <summary>The glow shown while the card is selected.</summary>
    public GameObject? spriteglow;

    /// <summary>The id of the coin that belongs on this card.</summary>
    public int CardId;

    private enum Turn { Plain, Selection, SecondHalf }

    private readonly WaitForSeconds _turnWait = new(TurnWaitSeconds);

    protected override void Start()
    {
        rend ??= GetComponent<Image>();
        spriteglow?.SetActive(false);
        rotate();
    }

    /// <summary>The coin lying on the card (its first child), or none.</summary>
    public Coin? CoinOnCard => transform.childCount > 0 ? transform.GetChild(0).GetComponent<Coin>() : null;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (manager is not { CanPlay: true, isMoving: false } m || Input.touchCount > 1) return;
        m.puzzleManager?.AudioManager?.StartPlayingAudio(0);
        if (m.SelectedCard == this) m.removeCard();
        else if (m.SelectedCard is not null) swap();
        else
        {
            m.setCard(this);
            StartCoroutine(TurnOver(Turn.Selection));
        }
    }

    /// <summary>Turns the card over once.</summary>
    public void rotate() => StartCoroutine(TurnOver(Turn.Plain));

    private IEnumerator TurnOver(Turn kind)
    {
        if (kind != Turn.SecondHalf && manager is { } m) m.isMoving = true;
        bool up = !facedUp;
        facedUp = up;
        for (int i = 0; i <= 18; i++)
        {
            float angle = up ? i * TurnStep : 180f - i * TurnStep;
            if (i == 9) ShowSide(up);
            transform.localEulerAngles = new Vector3(0f, angle, 0f);
            yield return _turnWait;
        }
        if (kind == Turn.Selection) yield return TurnOver(Turn.SecondHalf);
        else if (manager is { } done) done.isMoving = false;
    }

    private void ShowSide(bool face)
    {
        CoinOnCard?.gameObject.SetActive(face);
        if (rend is not null) rend.sprite = face ? faceSprite : backSprite;
    }

    /// <summary>The selected card's coin and this card's coin change places.</summary>
    public void swap()
    {
        if (manager is not { isMoving: false, SelectedCard: { } selected } m || selected.CoinOnCard is not { } a || CoinOnCard is not { } b) return;
        StartCoroutine(Exchange(m, selected, a, b));
    }

    private IEnumerator Exchange(Manager m, Card selected, Coin a, Coin b)
    {
        m.isMoving = true;
        Transform? parentA = a.transform.parent, parentB = b.transform.parent;
        Vector3 pa = a.transform.position, pb = b.transform.position;
        float elapsed = 0f;
        while (elapsed < m.swapDuration)
        {
            float t = Math.Clamp(elapsed / m.swapDuration, 0f, 1f);
            a.transform.position = pa + (pb - pa) * t;
            b.transform.position = pb + (pa - pb) * t;
            elapsed += Time.DeltaTime;
            yield return null;
        }
        a.transform.position = pb;
        b.transform.position = pa;
        a.transform.SetParent(parentB);
        a.transform.SetAsFirstSibling();
        b.transform.SetParent(parentA);
        b.transform.SetAsFirstSibling();
        m.winCheck();
        selected.offGlow();
        m.SelectedCard = null;
        m.isMoving = false;
    }

    /// <summary>Whether the coin on the card is the card's own.</summary>
    public bool winCheck() => CoinOnCard is { } coin && coin.coinID == CardId;

    public void onGlow() => spriteglow?.SetActive(true);

    public void offGlow() => spriteglow?.SetActive(false);

    /// <summary>Routines stopped, face down, then turned face up again.</summary>
    public void resetCard()
    {
        StopAllCoroutines();
        facedUp = false;
        rotate();
    }
}
