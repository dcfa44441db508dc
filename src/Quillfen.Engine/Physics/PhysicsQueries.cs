using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace Quillfen.Engine.Physics;

/// <summary>One collider a query found, with what sorting needs.</summary>
internal struct QueryHit
{
    public Collider2D Collider;
    public float Distance;
    public float Z;
    public Vector2 Point;
    public Vector2 Normal;
    public float Fraction;

    /// <summary>Start-inside colliders found while <see cref="PhysicsWorld2D.queriesStartInColliders"/> is off.</summary>
    public bool Excluded;
}

/// <summary>
/// Point, shape, ray and camera-ray queries over the world. Results come in a fixed order: nearer along the ray
/// first, then smaller world z (nearer a camera looking down the z axis), then the collider enabled first.
/// Nothing here allocates; the array-returning forms in <see cref="Physics2D"/> copy out of the scratch list.
/// </summary>
internal sealed class PhysicsQueries
{
    /// <summary>How far an unbounded ray reaches, in world units.</summary>
    public const float MaxRayLength = 100_000f;

    private const float PointSlop = 1e-4f;

    private static readonly Comparison<QueryHit> InOrder = static (x, y) =>
    {
        int c = x.Distance.CompareTo(y.Distance);
        if (c != 0) return c;
        c = x.Z.CompareTo(y.Z);
        return c != 0 ? c : x.Collider.Id.CompareTo(y.Collider.Id);
    };

    private readonly PhysicsWorld2D _world;
    private readonly QueryReportFixtureDelegate _shapeQuery;
    private readonly RayCastReportFixtureDelegate _rayQuery;
    private readonly QueryReportFixtureDelegate _cameraQuery;
    private readonly CircleShape _circle = new(1f, 0f);
    private readonly PolygonShape _box;
    private readonly AVector2[] _unitBox;

    private int _mask;
    private AVector2 _point;
    private Shape _shape = null!;
    private ATransform _shapePose;
    private float _rayLength;
    private Vector3 _cameraOrigin;
    private Vector3 _cameraDirection;

    public PhysicsQueries(PhysicsWorld2D world)
    {
        _world = world;
        _shapeQuery = CollectShape;
        _rayQuery = CollectRay;
        _cameraQuery = CollectCameraRay;
        _box = new PolygonShape(PolygonTools.CreateRectangle(0.5f, 0.5f), 0f) { Radius = 0f };
        _unitBox = _box.Vertices.ToArray();
    }

    /// <summary>Scratch results of the last query, in order.</summary>
    public List<QueryHit> Hits { get; } = new();

    public void Point(Vector2 point, int layerMask)
    {
        Begin(layerMask);
        AddPoint(point, Vector2.Zero);
        Finish();
    }

    /// <summary>The first collider in query order that contains <paramref name="point"/>, without filling <see cref="Hits"/>.</summary>
    public Collider2D? FirstAtPoint(Vector2 point, int layerMask)
    {
        Begin(layerMask);
        _point = point.ToAether();
        Collider2D? best = null;
        float bestZ = 0f;
        List<Fixture>? cell = _world.Grid.CellAt(_point);
        if (cell is not null)
            for (int i = 0; i < cell.Count; i++) Better(cell[i], ref best, ref bestZ);
        List<Fixture> oversize = _world.Grid.Oversize;
        for (int i = 0; i < oversize.Count; i++) Better(oversize[i], ref best, ref bestZ);
        return best;
    }

    private void Better(Fixture f, ref Collider2D? best, ref float bestZ)
    {
        if (!Accepts(f, out Collider2D c) || ReferenceEquals(c, best) || !f.TestPoint(ref _point)) return;
        if (best is null)
        {
            best = c;
            bestZ = float.NaN; // read only if another collider competes
            return;
        }
        if (float.IsNaN(bestZ)) bestZ = best.transform.position.Z;
        float z = c.transform.position.Z;
        if (z < bestZ || (z == bestZ && c.Id < best.Id))
        {
            best = c;
            bestZ = z;
        }
    }

    public void Circle(Vector2 centre, float radius, int layerMask)
    {
        Begin(layerMask);
        _circle.Radius = Math.Max(radius, 0f);
        _shape = _circle;
        _shapePose = new ATransform(centre.ToAether(), 0f);
        var box = new AABB(centre.ToAether(), 2f * _circle.Radius + PointSlop, 2f * _circle.Radius + PointSlop);
        _world.World.QueryAABB(_shapeQuery, ref box);
        Finish();
    }

    public void Box(Vector2 centre, Vector2 size, float angleDegrees, int layerMask)
    {
        Begin(layerMask);
        Vector2 s = Vector2.Abs(size);
        List<AVector2> corners = _box.Vertices;
        for (int i = 0; i < _unitBox.Length; i++) corners[i] = new AVector2(_unitBox[i].X * s.X, _unitBox[i].Y * s.Y);
        float angle = angleDegrees * AetherMath.Deg2Rad;
        _shape = _box;
        _shapePose = new ATransform(centre.ToAether(), angle);
        float c = MathF.Abs(MathF.Cos(angle)), n = MathF.Abs(MathF.Sin(angle));
        var box = new AABB(centre.ToAether(), c * s.X + n * s.Y + PointSlop, n * s.X + c * s.Y + PointSlop);
        _world.World.QueryAABB(_shapeQuery, ref box);
        Finish();
    }

    /// <summary>A ray from <paramref name="origin"/>; a zero direction or distance tests only the origin.</summary>
    public void Ray(Vector2 origin, Vector2 direction, float distance, int layerMask)
    {
        Begin(layerMask);
        float length = float.IsNaN(distance) || distance < 0f ? 0f : Math.Min(distance, MaxRayLength);
        float dirLength = direction.Length();
        Vector2 dir = dirLength > 1e-12f ? direction / dirLength : Vector2.Zero;
        AddPoint(origin, -dir);
        if (!_world.queriesStartInColliders)
            for (int i = 0; i < Hits.Count; i++) Hits[i] = Hits[i] with { Excluded = true };
        if (dir != Vector2.Zero && length > 0f)
        {
            _rayLength = length;
            _world.World.RayCast(_rayQuery, origin.ToAether(), (origin + dir * length).ToAether());
        }
        Hits.RemoveAll(static h => h.Excluded);
        Finish();
    }

    /// <summary>
    /// A 3D ray (a camera's) against the colliders' planes: a collider at world z is hit where the ray crosses
    /// that z, if the crossing lies inside it and within <paramref name="distance"/> along the ray.
    /// </summary>
    public void CameraRay(Vector3 origin, Vector3 direction, float distance, int layerMask)
    {
        Begin(layerMask);
        float dirLength = direction.Length();
        if (dirLength < 1e-12f || MathF.Abs(direction.Z) < 1e-6f * dirLength)
        {
            Finish();
            return;
        }
        Vector3 dir = direction / dirLength;
        float reach = float.IsNaN(distance) || distance < 0f ? 0f : Math.Min(distance, MaxRayLength);
        Vector2 a = new(origin.X, origin.Y);
        Vector2 b = a + new Vector2(dir.X, dir.Y) * reach;
        var box = new AABB(Vector2.Min(a, b).ToAether() - new AVector2(PointSlop), Vector2.Max(a, b).ToAether() + new AVector2(PointSlop));
        _cameraOrigin = origin;
        _cameraDirection = dir;
        _rayLength = reach;
        _world.World.QueryAABB(_cameraQuery, ref box);
        Finish();
    }

    private void Begin(int layerMask)
    {
        _world.SyncTransforms();
        Hits.Clear();
        _mask = layerMask;
    }

    private void Finish()
    {
        if (Hits.Count < 2) return;
        // Depth only matters for ordering, so it is read only when there is something to order.
        for (int i = 0; i < Hits.Count; i++) Hits[i] = Hits[i] with { Z = Hits[i].Collider.transform.position.Z };
        Hits.Sort(InOrder);
    }

    private bool Accepts(Fixture f, out Collider2D collider)
    {
        collider = (f.Tag as Collider2D)!;
        if (collider is null) return false;
        if ((_mask & (1 << collider.gameObject.layer)) == 0) return false;
        return !collider.isTrigger || _world.queriesHitTriggers;
    }

    private void AddPoint(Vector2 point, Vector2 normal)
    {
        _point = point.ToAether();
        int before = Hits.Count;
        List<Fixture>? cell = _world.Grid.CellAt(_point);
        if (cell is not null)
            for (int i = 0; i < cell.Count; i++) CollectPoint(cell[i]);
        List<Fixture> oversize = _world.Grid.Oversize;
        for (int i = 0; i < oversize.Count; i++) CollectPoint(oversize[i]);
        for (int i = before; i < Hits.Count; i++) Hits[i] = Hits[i] with { Point = point, Normal = normal };
    }

    private bool CollectPoint(Fixture f)
    {
        if (Accepts(f, out Collider2D c) && f.TestPoint(ref _point)) Keep(c, 0f, default, default, 0f);
        return true;
    }

    private bool CollectShape(Fixture f)
    {
        if (!Accepts(f, out Collider2D c)) return true;
        ATransform pose = f.Body.GetTransform();
        Manifold m = default;
        if (ShapeContact.Collide(_shape, ref _shapePose, f.Shape, ref pose, ref m, out _))
            Keep(c, 0f, _shapePose.p.ToNumerics(), default, 0f);
        return true;
    }

    private float CollectRay(Fixture f, AVector2 point, AVector2 normal, float fraction)
    {
        if (Accepts(f, out Collider2D c)) Keep(c, fraction * _rayLength, point.ToNumerics(), normal.ToNumerics(), fraction);
        return 1f;
    }

    private bool CollectCameraRay(Fixture f)
    {
        if (!Accepts(f, out Collider2D c)) return true;
        float t = (c.transform.position.Z - _cameraOrigin.Z) / _cameraDirection.Z;
        if (t < 0f || t > _rayLength) return true;
        Vector3 p = _cameraOrigin + _cameraDirection * t;
        AVector2 p2 = new(p.X, p.Y);
        if (f.TestPoint(ref p2)) Keep(c, t, new Vector2(p.X, p.Y), default, _rayLength > 0f ? t / _rayLength : 0f);
        return true;
    }

    /// <summary>Adds a collider once; a nearer hit of another of its pieces replaces a farther one.</summary>
    private void Keep(Collider2D c, float distance, Vector2 point, Vector2 normal, float fraction)
    {
        for (int i = 0; i < Hits.Count; i++)
        {
            if (!ReferenceEquals(Hits[i].Collider, c)) continue;
            if (distance < Hits[i].Distance) Hits[i] = Hits[i] with { Distance = distance, Point = point, Normal = normal, Fraction = fraction };
            return;
        }
        Hits.Add(new QueryHit { Collider = c, Distance = distance, Point = point, Normal = normal, Fraction = fraction });
    }
}
