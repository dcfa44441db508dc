using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Tweening;
using Quillfen.Engine.UI;

namespace QF_Common.QF2_Level_38.Puzzle_1;

/// <summary>One card of the memory match: a tap turns it up; a flip is a quarter turn about its upright axis, the face
/// swapped at the half, and a quarter turn back.</summary>
public sealed class MatchCombo : Behaviour, IPointerDownHandler
{
    public MatchComboManager? matchComboManager;
    public int matchID;
    public bool isMatched;
    public GameObject? backSprite;
    public GameObject? frontSprite;
    public Sprite? backFlipSprite;
    public Sprite? frontFlipSprite;
    public Sequence? backFlipSeq;
    public Sequence? frontFlipSeq;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (matchComboManager is not { } manager || !manager.input) return;
        manager.audioManager?.StartPlayingAudio(0);
        if (manager.isAnimating || isMatched) return;
        if (!manager.selectedMatchCombos.Contains(this)) manager.selectedMatchCombos.Add(this);
        manager.isAnimating = true;
        TurnFront();
        if (manager.selectedMatchCombos.Count == manager.maximumSelectCount) manager.CheckIfSelectedCombosMatch();
        else manager.SetAnimatingToFalse_InDelay(manager.flipDuration + 0.1f);
    }

    public void TurnFront() => frontFlipSeq = Flip(frontFlipSprite);

    public void TurnBack() => backFlipSeq = Flip(backFlipSprite);

    /// <summary>The back at once, without a turn (the reset).</summary>
    public void ShowBack()
    {
        Stop();
        if (backSprite?.transform is { } picture) picture.localEulerAngles = new Vector3(picture.localEulerAngles.X, 0f, picture.localEulerAngles.Z);
        SetFace(backFlipSprite);
    }

    /// <summary>
    /// A quarter turn about the upright axis, the face swapped at the half, and back. The turn's other two angles are
    /// the picture's x and z angles as they stand: the turn is by angle, not by any position value.
    /// </summary>
    private Sequence? Flip(Sprite? face)
    {
        if (backSprite?.transform is not { } picture || matchComboManager is not { } manager) return null;
        float half = manager.flipDuration / 2f;
        Vector3 angles = picture.localEulerAngles;
        Sequence flip = Tweens.Sequence()
            .Append(picture.LocalRotateTo(new Vector3(angles.X, 90f, angles.Z), half))
            .AppendCallback(() => SetFace(face))
            .Append(picture.LocalRotateTo(new Vector3(angles.X, 0f, angles.Z), half));
        return flip;
    }

    private void SetFace(Sprite? face)
    {
        if (backSprite?.GetComponent<Image>() is { } image) image.sprite = face;
    }

    private void Stop()
    {
        frontFlipSeq?.Kill();
        backFlipSeq?.Kill();
    }

    protected override void OnDisable() => Stop();
}
