using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF_Extra_4;

/// <summary>The lose line: a ball of the field on it (a ray to the right, without end) means the level is lost.</summary>
public sealed class LimitRay : Behaviour
{
    /// <summary>The balls' layers; the drop search uses them too.</summary>
    public int P4;
    public bool hitted;

    public void CheckLimit()
    {
        Vector3 p = transform.position;
        if (Physics2D.Raycast(new Vector2(p.X, p.Y), Vector2.UnitX, float.PositiveInfinity, P4)) hitted = true;
    }
}
