using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common;

/// <summary>
/// A sensor just beyond one side of a sliding block: it is hitting while a wall (tagged "GameController") or another
/// block lies in its area, as of its last look. A board may stop its blocks at more than that (an exit only one block
/// passes) and may look through a box instead of a circle.
/// </summary>
public abstract class SlideSensor<TBlock> : Behaviour where TBlock : Component
{
    public const string WallTag = "GameController";

    /// <summary>The circle looked through, in board units.</summary>
    public float radius = 0.2f;

    public bool ishitting;

    private readonly List<Collider2D> _found = new();

    /// <summary>The block the sensor belongs to.</summary>
    protected abstract TBlock? Own { get; }

    /// <summary>Board units in world units at the sensor.</summary>
    protected virtual float Scale => transform.lossyScale.X;

    /// <summary>Collects the areas in the sensor's reach.</summary>
    protected virtual void Overlap(Vector2 at, List<Collider2D> found) => Physics2D.OverlapCircle(at, radius * Scale, found);

    /// <summary>What else stops the sensor's block.</summary>
    protected virtual bool AlsoStops(Collider2D area) => false;

    /// <summary>Looks again.</summary>
    protected void Look()
    {
        ishitting = false;
        Overlap(new Vector2(transform.position.X, transform.position.Y), _found);
        foreach (Collider2D area in _found)
        {
            if (area.CompareTag(WallTag) || (area.GetComponent<TBlock>() is { } block && block != Own) || AlsoStops(area))
            {
                ishitting = true;
                return;
            }
        }
    }
}
