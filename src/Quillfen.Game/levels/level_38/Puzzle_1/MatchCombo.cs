using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Tweening;
using Quillfen.Engine.UI;

namespace QF_Common.QF2_Level_38.Puzzle_1;

/// <summary>
/// One face-down card of level 38's memory match. A tap goes to the manager; a flip turns the picture edge-on in half
/// the flip time, swaps its face there and turns it back flat in the other half.
/// </summary>
public sealed class MatchCombo : Behaviour, IPointerDownHandler
{
    public MatchComboManager? matchComboManager;

    /// <summary>Cards with equal ids form a match.</summary>
    public int matchID;

    public bool isMatched;

    /// <summary>The card's picture: it turns during a flip and shows either face.</summary>
    public Image? backSprite;

    /// <summary>A second picture object of the card; the game does not use it.</summary>
    public GameObject? frontSprite;

    public Sprite? backFlipSprite;
    public Sprite? frontFlipSprite;

    public Sequence? backFlipSeq;
    public Sequence? frontFlipSeq;

    public void OnPointerDown(PointerEventData eventData) => matchComboManager?.Tapped(this);

    public void TurnFront() => frontFlipSeq = Flip(frontFlipSprite);

    public void TurnBack() => backFlipSeq = Flip(backFlipSprite);

    /// <summary>The back shows at once, flat, with no flip running.</summary>
    public void ShowBack()
    {
        StopFlips();
        if (backSprite is null) return;
        backSprite.sprite = backFlipSprite;
        backSprite.transform.localEulerAngles = FlatAngles(backSprite.transform);
    }

    protected override void OnDisable() => StopFlips();

    private Sequence? Flip(Sprite? face)
    {
        if (backSprite is not { } picture) return null;
        float half = (matchComboManager?.flipDuration ?? MatchComboManager.DefaultFlipDuration) / 2f;
        Transform t = picture.transform;
        // The x and z angles come from the picture's local position, as the cards were laid out flat.
        Vector3 flat = FlatAngles(t);
        return Tweens.Sequence()
            .Append(t.LocalRotateTo(flat with { Y = 90f }, half))
            .InsertCallback(half, () => picture.sprite = face)
            .Append(t.LocalRotateTo(flat, half));
    }

    private static Vector3 FlatAngles(Transform t) => new(t.localPosition.X, 0f, t.localPosition.Z);

    private void StopFlips()
    {
        backFlipSeq?.Kill();
        frontFlipSeq?.Kill();
        backFlipSeq = frontFlipSeq = null;
    }
}
