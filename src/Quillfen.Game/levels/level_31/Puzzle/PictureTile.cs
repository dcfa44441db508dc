using Quillfen.Engine.Input;

namespace QF_Common.QF_Level_31.Puzzle;

/// <summary>One quarter of the picture puzzle: a tap turns it a quarter clockwise.</summary>
public sealed class PictureTile : Behaviour, IPointerClickHandler
{
    public PicturePuzzle? puzzle;

    /// <summary>Quarter turns from upright, 0 to 3.</summary>
    public int turns;

    /// <summary>Where the tile starts each opening.</summary>
    public int startTurns;

    public void OnPointerClick(PointerEventData eventData) => puzzle?.Turn(this);

    public void SetTurns(int value)
    {
        turns = ((value % 4) + 4) % 4;
        transform.localEulerAngles = new System.Numerics.Vector3(0f, 0f, -90f * turns);
    }
}
