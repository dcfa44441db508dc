using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Quillfen.Engine.Physics;

/// <summary>
/// A 2D shape in the physics world. It belongs to the <see cref="Rigidbody2D"/> on its object or the nearest
/// ancestor; without one it is static and follows its transform when a script moves it. A disabled collider (or
/// one on an inactive object) takes no queries, no taps and no contacts. Its shape follows the transform's world
/// scale; a circle takes the larger of the x and y scales.
/// </summary>
public abstract class Collider2D : Behaviour
{
    private Vector2 _offset;
    private bool _isTrigger;
    private Body? _ownBody;

    /// <summary>Unique within the run, in the order colliders were first enabled; breaks ties in query order.</summary>
    internal int Id { get; set; }

    internal Rigidbody2D? Attached { get; set; }

    /// <summary>The physics body this collider's fixtures are on (its rigid body's or its own static one).</summary>
    internal Body? Body => Attached?.Body ?? _ownBody;

    internal List<Fixture> Fixtures { get; } = new();

    /// <summary>Where each fixture is filed in the world's point grid.</summary>
    private readonly List<CellRange> _cells = new();

    /// <summary>Contact callbacks implemented on this collider's object, and on its body's object when that is another.</summary>
    internal ContactReceivers OwnReceivers { get; private set; }

    internal ContactReceivers BodyReceivers { get; private set; }

    private int _receiversVersion = -1;

    /// <summary>Rescans the receivers when components changed anywhere since the last look.</summary>
    internal void RefreshReceivers(int componentsVersion)
    {
        if (_receiversVersion == componentsVersion) return;
        GameObject own = gameObject;
        OwnReceivers = ContactReceiverScan.Of(own);
        GameObject? bodyObject = Attached?.gameObject;
        BodyReceivers = bodyObject is not null && !ReferenceEquals(bodyObject, own) ? ContactReceiverScan.Of(bodyObject) : ContactReceivers.None;
        _receiversVersion = componentsVersion;
    }

    /// <summary>The transform's world matrix when the shape was last checked against it.</summary>
    internal Matrix3x2 LastWorld { get; private set; }

    /// <summary>Collider space to body space, as the fixtures were built.</summary>
    private Matrix3x2 _toBody;

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector2 offset
    {
        get => _offset;
        set
        {
            if (_offset == value) return;
            _offset = value;
            ShapeChanged();
        }
    }

    /// <summary>A trigger reports overlaps (OnTrigger…) and pushes nothing.</summary>
    public bool isTrigger
    {
        get => _isTrigger;
        set
        {
            _isTrigger = value;
            foreach (Fixture f in Fixtures) f.IsSensor = value;
        }
    }

    /// <summary>The enabled rigid body this collider moves with, or null for a static collider.</summary>
    public Rigidbody2D? attachedRigidbody => Attached;

    /// <summary>The world-space box around the shape (empty at the object's position while disabled).</summary>
    public Rect bounds
    {
        get
        {
            PhysicsWorld2D.Current.SyncTransforms();
            if (Fixtures.Count == 0)
            {
                Vector3 p = transform.position;
                return new Rect(p.X, p.Y, 0f, 0f);
            }
            AABB total = default;
            ATransform pose = Body!.GetTransform();
            for (int i = 0; i < Fixtures.Count; i++)
            {
                Fixtures[i].Shape.ComputeAABB(out AABB box, ref pose, 0);
                if (i == 0) total = box;
                else total.Combine(ref box);
            }
            return Rect.MinMax(total.LowerBound.X, total.LowerBound.Y, total.UpperBound.X, total.UpperBound.Y);
        }
    }

    /// <summary>True when the world point lies inside this (enabled) collider; edges contain no points.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        PhysicsWorld2D.Current.SyncTransforms();
        AVector2 p = point.ToAether();
        foreach (Fixture f in Fixtures)
            if (f.TestPoint(ref p)) return true;
        return false;
    }

    /// <summary>Adds the collider's shapes, mapped by <paramref name="toBody"/> into the body's frame.</summary>
    internal abstract void CreateShapes(in Matrix3x2 toBody, Vector3 lossyScale, List<Shape> shapes);

    protected override void OnEnable() => PhysicsWorld2D.Current.Enable(this);

    protected override void OnDisable() => PhysicsWorld2D.Current.Disable(this);

    /// <summary>Subclasses call this when a shape property changes.</summary>
    protected void ShapeChanged()
    {
        if (Body is not null) BuildFixtures();
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        var s = (Collider2D)source;
        _offset = s._offset;
        _isTrigger = s._isTrigger;
    }

    internal void UseOwnBody(Body body) => _ownBody = body;

    internal Body? ReleaseOwnBody()
    {
        Body? body = _ownBody;
        _ownBody = null;
        return body;
    }

    /// <summary>Rebuilds the fixtures from the current transform (and moves an own static body onto it).</summary>
    internal void BuildFixtures()
    {
        RemoveFixtures();
        Body? body = Body;
        if (body is null) return;
        (Vector2 position, float angle) = AetherMath.RigidPose(Attached?.transform ?? transform);
        _ownBody?.SetTransform(position.ToAether(), angle);
        LastWorld = transform.worldMatrix;
        _toBody = LastWorld * AetherMath.WorldToBody(position, angle);

        List<Shape> shapes = PhysicsWorld2D.Current.ShapeBuffer;
        shapes.Clear();
        CreateShapes(_toBody, transform.lossyScale, shapes);
        foreach (Shape shape in shapes)
        {
            var fixture = new Fixture(shape) { IsSensor = _isTrigger, Tag = this };
            body.Add(fixture);
            Fixtures.Add(fixture);
            _cells.Add(CellRange.None);
        }
        shapes.Clear();
        FileInGrid(PhysicsWorld2D.Current.Grid);
        Attached?.UpdateMass();
    }

    internal void RemoveFixtures()
    {
        UnfileFromGrid(PhysicsWorld2D.Current.Grid);
        foreach (Fixture f in Fixtures) f.Body?.Remove(f);
        Fixtures.Clear();
        _cells.Clear();
    }

    /// <summary>Files the fixtures in the point grid where the body now holds them (nowhere while it is out of the world).</summary>
    internal void FileInGrid(FixtureGrid grid)
    {
        Body? body = Body;
        if (body is null || !body.Enabled)
        {
            UnfileFromGrid(grid);
            return;
        }
        body.GetTransform(out ATransform pose);
        for (int i = 0; i < Fixtures.Count; i++)
        {
            CellRange now = FixtureGrid.RangeOf(Fixtures[i], ref pose);
            CellRange was = _cells[i];
            if (now == was) continue;
            if (!was.IsNone) grid.Remove(Fixtures[i], was);
            if (!now.IsNone) grid.Add(Fixtures[i], now);
            _cells[i] = now;
        }
    }

    internal void UnfileFromGrid(FixtureGrid grid)
    {
        for (int i = 0; i < _cells.Count; i++)
        {
            if (_cells[i].IsNone) continue;
            grid.Remove(Fixtures[i], _cells[i]);
            _cells[i] = CellRange.None;
        }
    }

    /// <summary>The body wrote this collider's own transform: the shape is where it should be.</summary>
    internal void FollowedBody(in Matrix3x2 world) => LastWorld = world;

    /// <summary>Follows a transform that moved since the last look: moves the own body, or rebuilds a changed shape.</summary>
    internal void SyncShape()
    {
        Matrix3x2 world = transform.worldMatrix;
        if (world == LastWorld) return;
        LastWorld = world;
        (Vector2 position, float angle) = AetherMath.RigidPose(Attached?.transform ?? transform);
        Matrix3x2 toBody = world * AetherMath.WorldToBody(position, angle);
        if (!AetherMath.NearlyEqual(toBody, _toBody)) BuildFixtures();
        else if (_ownBody is not null)
        {
            _ownBody.SetTransform(position.ToAether(), angle);
            FileInGrid(PhysicsWorld2D.Current.Grid);
        }
    }
}
