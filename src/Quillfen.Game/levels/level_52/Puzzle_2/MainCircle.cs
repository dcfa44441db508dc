/*
 * Turns the disc by the pointer's sweep around its centre. A press stores the pointer's world
 * position and starts the drag, each drag event adds the signed angle between the last stored
 * position and the new one, and a release has the manager test the rods and stops the turning
 * sound. All of this needs the manager's Canplay.
 */
using System.Numerics;
using Quillfen.Engine.Input;

namespace QF_Common.QF2_Level_52.Puzzle_2;

/// <summary>The untangling board's disc: dragged round its centre it turns what it carries; each release asks whether the rods still cross.</summary>
public sealed class MainCircle : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public Vector3 previousMousePosition;
    public bool isDragging;
    public Vector3 startRot;
    public Manager? manager;

    private bool Playable => manager is { Canplay: true };

    private Vector3 World(Vector2 pointer) => manager?.cam?.ScreenToWorldPoint(new Vector3(pointer, 10f)) ?? new Vector3(pointer, 0f);

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!Playable) return;
        previousMousePosition = World(eventData.position);
        startRot = transform.eulerAngles;
        isDragging = true;
        SetTurningSound(true);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!isDragging || !Playable) return;
        Vector3 c = World(eventData.position);
        Vector3 centre = transform.position;
        float angle = SignedAngle(Flat(previousMousePosition - centre), Flat(c - centre));
        Vector3 e = transform.eulerAngles;
        transform.eulerAngles = e with { Z = e.Z + angle };
        // The stored position moves on with the pointer, so each event adds only its own small
        // step. Left at the press point, it would add the whole sweep again every time.
        previousMousePosition = c;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!Playable) return;
        isDragging = false;
        manager?.getInersection();
        SetTurningSound(false);
    }

    public void resetCircle() => transform.eulerAngles = startRot;

    private void SetTurningSound(bool on)
    {
        if (manager?.rotaterSoundManager?.audioSource is { } source) source.enabled = on;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>The angle from <paramref name="from"/> to <paramref name="to"/> in degrees, negative when clockwise; 0 for a vector too short to have one.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to)
    {
        float lengths = from.Length() * to.Length();
        if (lengths < 1e-15f) return 0f;
        // Rounding can push the quotient just past 1 or -1, where Acos gives NaN, hence the clamp.
        // From (1, 0) to (0, 1) the dot product is 0, so the angle is 90, and the cross product of
        // 1 keeps it positive.
        float angle = MathF.Acos(Math.Clamp(Vector2.Dot(from, to) / lengths, -1f, 1f)) * (180f / MathF.PI);
        return from.X * to.Y - from.Y * to.X < 0f ? -angle : angle;
    }
}
