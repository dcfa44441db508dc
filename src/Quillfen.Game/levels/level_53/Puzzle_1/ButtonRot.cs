using Quillfen.Engine.Audio;
using Quillfen.Engine.Input;

namespace QF_Common.Qf2_Level_53.Puzzle_1;

/// <summary>One of the eight move buttons: a tap costs a move of the budget and starts its move.</summary>
public sealed class ButtonRot : Behaviour, IPointerDownHandler
{
    /// <summary>0 and 1 turn the circle, 2 to 7 shift the line and the two hexagon tracks towards their first or last point.</summary>
    public int count;

    public Manager? manager;
    public AudioSource? clickSound;
    public PuzzleChallengeScript? script;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (manager is null || manager.isMoving) return;
        clickSound?.Play();
        script?.OnMoveUsed();
        manager.Move(count);
    }
}
