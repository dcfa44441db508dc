using Quillfen.Engine.Input;

namespace QF_Common.QF_Level_28;

/// <summary>
/// One of the four wheels of level 28's lock without a button: the wheels stay fixed until the level reads the
/// lock's clue (<see cref="SetCanScroll"/>), and the lock opens on the snap that brings the fourth wheel onto its
/// winning symbol. The level's handler saves the token; a win does not freeze the wheels, only a skip does.
/// </summary>
public sealed class BG3Solving1 : LockWheel_28<BG3Solving1>
{
    public const int WheelCount = 4;

    /// <summary>Wheels on their winning symbol at the lock's last check (kept on the first wheel).</summary>
    public int IsBG3Solving1Done;

    public override void OnComplete() => Complete(47);

    /// <summary>The clue is read: every wheel turns from now on.</summary>
    public void SetCanScroll()
    {
        foreach (BG3Solving1 wheel in ScrollingAllObjects) wheel.Scroll.vertical = true;
    }

    public override void OnDrag(PointerEventData eventData)
    {
        if (IsDone || !Scroll.vertical) return;
        base.OnDrag(eventData);
    }

    protected override void OnRest(int index)
    {
        IsInWinArea = index == CorrectIndex;
        CheckWinCondition();
    }

    public void CheckWinCondition()
    {
        BG3Solving1 lead = Lead;
        lead.IsBG3Solving1Done = CountWinning();
        if (lead.IsBG3Solving1Done == WheelCount) OnComplete();
    }
}
