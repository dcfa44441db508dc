/*
 * A press on the collider stores the handle's screen middle and the gap between its rotation and
 * the pointer's angle; each drag adds that gap to the new pointer angle, so a drag relies on an
 * earlier accepted press.
 */
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.UI;

namespace QF_Common.level_47.Puzzle_3;

/// <summary>A handle turned by dragging round its middle, keeping the angle it was grabbed at.</summary>
public sealed class PointToRotate : Behaviour, IPointerDownHandler, IDragHandler
{
    public const float RadToDeg = 57.29578f;

    public Camera? mycam;
    public Collider2D? col;
    public Vector3 screenpos;
    public float angleoffset;
    public Transform?[] points = [];
    public Transform?[] dragpoints = [];

    public void OnPointerDown(PointerEventData eventData)
    {
        if (col is null || Physics2D.OverlapPoint(QF_Common.QF2_Level_47.BoardPointer.World(mycam, eventData.position)) != col) return;
        screenpos = new Vector3(RectTransformUtility.WorldToScreenPoint(mycam, transform.position), 0f);
        float right = transform.eulerAngles.Z / RadToDeg;
        // Kept in degrees: a handle at 30 grabbed at pointer angle 50 stores -20, so dragging to
        // 80 turns it to 60 without a jump.
        angleoffset = (right - PointerAngle(eventData.position)) * RadToDeg;
        Debug.Log("i");
    }

    public void OnDrag(PointerEventData eventData)
    {
        // While the pointer is off the collider the handle holds its last angle.
        if (col is null || Physics2D.OverlapPoint(QF_Common.QF2_Level_47.BoardPointer.World(mycam, eventData.position)) != col) return;
        transform.eulerAngles = new Vector3(0f, 0f, PointerAngle(eventData.position) * RadToDeg + angleoffset);
        Debug.Log("moving");
    }

    /// <summary>
    /// In radians, from -π to π; the jump at the left side is a full turn, so the rotation looks
    /// unchanged.
    /// </summary>
    private float PointerAngle(Vector2 pointer) => MathF.Atan2(pointer.Y - screenpos.Y, pointer.X - screenpos.X);
}
