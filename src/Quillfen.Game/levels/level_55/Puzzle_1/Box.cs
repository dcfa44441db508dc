using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF2_Level_55.Puzzle_1;

/// <summary>An open box of the ball wheel: the balls inside its rectangle are its own; it carries them as it moves.</summary>
public sealed class Box : Behaviour
{
    /// <summary>The rectangle, centred on the box, in which balls count as inside.</summary>
    public Vector2 size = new(1f, 1f);

    /// <summary>The balls found by the last detection.</summary>
    public List<Collider2D> DetectedObjects = new();

    public Vector2 startPos;
    public Manager? manager;

    private bool _started;

    protected override void Awake() => Begin();

    public void Begin()
    {
        if (_started) return;
        _started = true;
        startPos = Flat(transform.position);
    }

    /// <summary>Every ball-layer collider overlapping the box's rectangle (unturned).</summary>
    public void DetectObjects()
    {
        Physics2D.OverlapBox(Flat(transform.position), size, 0f, DetectedObjects, manager?.BallMask ?? Physics2D.DefaultRaycastLayers);
    }

    /// <summary>Each ball inside lines up under the box's middle and rides with the box from now on.</summary>
    public void DetectOverLapObject()
    {
        DetectObjects();
        foreach (Collider2D ball in DetectedObjects)
        {
            Transform t = ball.attachedRigidbody?.transform ?? ball.transform;
            t.position = new Vector3(transform.position.X, t.position.Y, 0f);
            t.SetParent(transform, true);
        }
    }

    public void resetBox()
    {
        Begin();
        transform.position = new Vector3(startPos.X, startPos.Y, 0f);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
