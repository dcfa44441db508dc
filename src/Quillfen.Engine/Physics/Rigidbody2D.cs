using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Quillfen.Engine.Physics;

/// <summary>
/// Makes its object (and the colliders on it and below it) a body of the physics world. Dynamic bodies move under
/// gravity, forces and contacts; kinematic ones only by their velocity or by scripts; static ones not at all.
/// The physics step writes a moving body's pose to its transform; a script that moves the transform teleports
/// the body. Angles and angular velocities are in degrees.
/// </summary>
/// <remarks>
/// A dynamic body with every constraint frozen is held in place like a kinematic one. Freezing one position axis
/// zeroes that part of the velocity before each step and puts the coordinate back after it.
/// </remarks>
public sealed class Rigidbody2D : Behaviour
{
    /// <summary>Lightest mass a body may have; smaller values (0 too) are raised to it.</summary>
    public const float MinMass = 1e-4f;

    private static readonly float MaxSweep = nkast.Aether.Physics2D.Settings.MaxTranslation * 0.95f;
    private static readonly float MaxSweepTurn = nkast.Aether.Physics2D.Settings.MaxRotation * 0.95f;

    private RigidbodyType2D _bodyType = RigidbodyType2D.Dynamic;
    private RigidbodyConstraints2D _constraints;
    private CollisionDetectionMode2D _detection;
    private float _mass = 1f;
    private float _gravityScale = 1f;
    private float _drag;
    private float _angularDrag = 0.05f;
    private bool _simulated = true;
    private Vector2 _velocity;
    private float _angularVelocity;

    private bool _hasMovePosition;
    private Vector2 _movePosition;
    private bool _hasMoveRotation;
    private float _moveRotation;
    private AVector2 _heldVelocity;
    private float _heldAngularVelocity;
    private AVector2 _frozenPosition;
    private AVector2 _writtenPosition;
    private float _writtenAngle;

    internal Body? Body { get; private set; }

    internal List<Collider2D> Colliders { get; } = new();

    /// <summary>The transform's world matrix when the body last matched it.</summary>
    internal Matrix3x2 LastWorld { get; private set; }

    public RigidbodyType2D bodyType
    {
        get => _bodyType;
        set
        {
            if (_bodyType == value) return;
            _bodyType = value;
            ApplyType();
        }
    }

    /// <summary>True for a kinematic body; setting false makes it dynamic.</summary>
    public bool isKinematic
    {
        get => _bodyType == RigidbodyType2D.Kinematic;
        set => bodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    public RigidbodyConstraints2D constraints
    {
        get => _constraints;
        set
        {
            if (_constraints == value) return;
            _constraints = value;
            ApplyType();
        }
    }

    public bool freezeRotation
    {
        get => (_constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        set => constraints = value
            ? _constraints | RigidbodyConstraints2D.FreezeRotation
            : _constraints & ~RigidbodyConstraints2D.FreezeRotation;
    }

    public float mass
    {
        get => _mass;
        set
        {
            _mass = float.IsNaN(value) || value < MinMass ? MinMass : value;
            UpdateMass();
        }
    }

    /// <summary>How strongly world gravity pulls this body (0: not at all).</summary>
    public float gravityScale
    {
        get => _gravityScale;
        set
        {
            if (_gravityScale == value) return;
            _gravityScale = value;
            if (Body is null) return;
            Body.IgnoreGravity = value != 1f;
            // A resting body has gone to sleep: one that gravity now pulls must fall at once.
            Body.Awake = true;
        }
    }

    /// <summary>Linear damping.</summary>
    public float drag
    {
        get => _drag;
        set
        {
            _drag = Math.Max(0f, value);
            if (Body is not null) Body.LinearDamping = _drag;
        }
    }

    /// <summary>Angular damping.</summary>
    public float angularDrag
    {
        get => _angularDrag;
        set
        {
            _angularDrag = Math.Max(0f, value);
            if (Body is not null) Body.AngularDamping = _angularDrag;
        }
    }

    /// <summary>False takes the body and its colliders out of the world (no contacts, no queries) until set again.</summary>
    public bool simulated
    {
        get => _simulated;
        set
        {
            _simulated = value;
            if (Body is null) return;
            Body.Enabled = value;
            FileInGrid();
        }
    }

    public CollisionDetectionMode2D collisionDetectionMode
    {
        get => _detection;
        set
        {
            _detection = value;
            if (Body is not null) Body.IsBullet = value == CollisionDetectionMode2D.Continuous;
        }
    }

    /// <summary>World units per second.</summary>
    public Vector2 velocity
    {
        get => Body is null ? _velocity : Body.LinearVelocity.ToNumerics();
        set
        {
            _velocity = value;
            if (Body is null || Body.BodyType == BodyType.Static || IsHeld) return;
            Body.LinearVelocity = value.ToAether();
            if (value != Vector2.Zero) Body.Awake = true;
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float angularVelocity
    {
        get => Body is null ? _angularVelocity : Body.AngularVelocity * AetherMath.Rad2Deg;
        set
        {
            _angularVelocity = value;
            if (Body is null || Body.BodyType == BodyType.Static || IsHeld || freezeRotation) return;
            Body.AngularVelocity = value * AetherMath.Deg2Rad;
            if (value != 0f) Body.Awake = true;
        }
    }

    /// <summary>The body's world position; setting teleports the body and its transform.</summary>
    public Vector2 position
    {
        get
        {
            SyncFromTransform();
            return Body is null ? new Vector2(transform.position.X, transform.position.Y) : Body.Position.ToNumerics();
        }
        set
        {
            bool inStep = IsWorldInStep();
            Vector3 p = transform.position;
            transform.position = new Vector3(value.X, value.Y, p.Z);
            AfterTeleport(inStep);
        }
    }

    /// <summary>The body's turn in degrees; setting turns the body and its transform.</summary>
    public float rotation
    {
        get
        {
            SyncFromTransform();
            return Body is null ? transform.eulerAngles.Z : Body.Rotation * AetherMath.Rad2Deg;
        }
        set
        {
            bool inStep = IsWorldInStep();
            Vector3 e = transform.eulerAngles;
            transform.eulerAngles = new Vector3(e.X, e.Y, value);
            AfterTeleport(inStep);
        }
    }

    // A teleport moves the transform and the body together. When the world was in step before and nothing else
    // hangs below this object, it still is afterwards, which spares the next step a look at every collider.
    private bool IsWorldInStep() => Body is not null && transform.childCount == 0 && PhysicsWorld2D.Current.InStep;

    private void AfterTeleport(bool wasInStep)
    {
        SyncFromTransform();
        if (wasInStep) PhysicsWorld2D.Current.MarkInStep();
    }

    /// <summary>A force acts during the next step; an impulse changes the velocity at once.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!CanBePushed()) return;
        if (mode == ForceMode2D.Impulse) Body!.ApplyLinearImpulse(force.ToAether());
        else Body!.ApplyForce(force.ToAether());
    }

    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!CanBePushed() || freezeRotation) return;
        if (mode == ForceMode2D.Impulse) Body!.ApplyAngularImpulse(torque);
        else Body!.ApplyTorque(torque);
    }

    /// <summary>Moves the body to <paramref name="target"/> during the next step, sweeping through what lies between.</summary>
    public void MovePosition(Vector2 target)
    {
        _movePosition = target;
        _hasMovePosition = true;
    }

    /// <summary>Turns the body to <paramref name="angle"/> degrees during the next step.</summary>
    public void MoveRotation(float angle)
    {
        _moveRotation = angle;
        _hasMoveRotation = true;
    }

    public bool IsAwake() => Body is { Awake: true };

    public void WakeUp()
    {
        if (Body is not null) Body.Awake = true;
    }

    protected override void OnEnable() => PhysicsWorld2D.Current.Enable(this);

    protected override void OnDisable() => PhysicsWorld2D.Current.Disable(this);

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        var s = (Rigidbody2D)source;
        _bodyType = s._bodyType;
        _constraints = s._constraints;
        _detection = s._detection;
        _mass = s._mass;
        _gravityScale = s._gravityScale;
        _drag = s._drag;
        _angularDrag = s._angularDrag;
        _simulated = s._simulated;
        _velocity = s.velocity;
        _angularVelocity = s.angularVelocity;
    }

    /// <summary>Frozen on every axis: held in place like a kinematic body.</summary>
    private bool IsHeld => _bodyType == RigidbodyType2D.Dynamic
                           && (_constraints & RigidbodyConstraints2D.FreezeAll) == RigidbodyConstraints2D.FreezeAll;

    private bool CanBePushed() => Body is not null && Body.BodyType == BodyType.Dynamic;

    private BodyType AetherType => _bodyType switch
    {
        RigidbodyType2D.Static => BodyType.Static,
        RigidbodyType2D.Kinematic => BodyType.Kinematic,
        _ => IsHeld ? BodyType.Kinematic : BodyType.Dynamic,
    };

    internal void CreateBody(World world)
    {
        (Vector2 position, float angle) = AetherMath.RigidPose(transform);
        Body = world.CreateBody(position.ToAether(), angle, AetherType);
        Body.Tag = this;
        Body.IgnoreGravity = _gravityScale != 1f;
        Body.LinearDamping = _drag;
        Body.AngularDamping = _angularDrag;
        Body.IsBullet = _detection == CollisionDetectionMode2D.Continuous;
        Body.FixedRotation = freezeRotation;
        Body.Enabled = _simulated;
        MarkWritten();
        velocity = _velocity;
        angularVelocity = _angularVelocity;
    }

    internal void ForgetBody()
    {
        if (Body is not null)
        {
            _velocity = Body.LinearVelocity.ToNumerics();
            _angularVelocity = Body.AngularVelocity * AetherMath.Rad2Deg;
        }
        Body = null;
    }

    private void ApplyType()
    {
        if (Body is null) return;
        BodyType type = AetherType;
        if (Body.BodyType != type)
        {
            Body.BodyType = type;
            // A body that is held or becomes static keeps no motion; a released one starts from rest.
            Body.LinearVelocity = AVector2.Zero;
            Body.AngularVelocity = 0f;
        }
        Body.FixedRotation = freezeRotation;
        UpdateMass();
        Body.Awake = true;
    }

    /// <summary>Spreads <see cref="mass"/> over the colliders' areas so that turning inertia follows their shapes.</summary>
    internal void UpdateMass()
    {
        if (Body is null || Body.BodyType != BodyType.Dynamic) return;
        float area = 0f;
        foreach (Collider2D c in Colliders)
            foreach (Fixture f in c.Fixtures) area += f.Shape.MassData.Area;
        float density = area > 0f ? _mass / area : 0f;
        foreach (Collider2D c in Colliders)
            foreach (Fixture f in c.Fixtures) f.Shape.Density = density;
        Body.ResetMassData();
        if (area <= 0f) Body.Mass = _mass;
    }

    /// <summary>Teleports the body when a script moved its transform, then lets its colliders follow.</summary>
    internal void SyncFromTransform()
    {
        if (Body is null) return;
        Matrix3x2 world = transform.worldMatrix;
        if (world != LastWorld)
        {
            LastWorld = world;
            (Vector2 position, float angle) = AetherMath.RigidPose(transform);
            AVector2 p = position.ToAether();
            if (p != _writtenPosition || angle != _writtenAngle)
            {
                Body.SetTransform(p, angle);
                _writtenPosition = p;
                _writtenAngle = angle;
                FileInGrid();
            }
        }
        foreach (Collider2D c in Colliders) c.SyncShape();
    }

    internal void BeforeStep(float dt, AVector2 gravity)
    {
        if (Body is null || !Body.Enabled) return;
        if (_hasMovePosition || _hasMoveRotation)
        {
            _heldVelocity = Body.LinearVelocity;
            _heldAngularVelocity = Body.AngularVelocity;
            AVector2 target = _hasMovePosition ? _movePosition.ToAether() : Body.Position;
            float turn = _hasMoveRotation ? _moveRotation * AetherMath.Deg2Rad : Body.Rotation;
            // The solver moves a body at most so far in one step; a longer move is a teleport.
            if ((target - Body.Position).Length() > MaxSweep || MathF.Abs(turn - Body.Rotation) > MaxSweepTurn)
                Body.SetTransform(target, turn);
            else
            {
                Body.LinearVelocity = (target - Body.Position) / dt;
                Body.AngularVelocity = (turn - Body.Rotation) / dt;
            }
            Body.Awake = true;
        }
        if (Body.BodyType != BodyType.Dynamic) return;
        if (_gravityScale != 1f && _gravityScale != 0f && Body.Awake)
            Body.ApplyForce(gravity * (_gravityScale * Body.Mass));
        if ((_constraints & RigidbodyConstraints2D.FreezePosition) != 0)
        {
            _frozenPosition = Body.Position;
            Body.LinearVelocity = HoldAxes(Body.LinearVelocity, AVector2.Zero);
        }
    }

    internal void AfterStep()
    {
        if (Body is null || !Body.Enabled) return;
        if (_hasMovePosition || _hasMoveRotation)
        {
            Body.LinearVelocity = _heldVelocity;
            Body.AngularVelocity = _heldAngularVelocity;
            _hasMovePosition = _hasMoveRotation = false;
        }
        if (Body.BodyType == BodyType.Dynamic && (_constraints & RigidbodyConstraints2D.FreezePosition) != 0)
        {
            AVector2 held = HoldAxes(Body.Position, _frozenPosition);
            Body.SetTransformIgnoreContacts(ref held, Body.Rotation);
            Body.LinearVelocity = HoldAxes(Body.LinearVelocity, AVector2.Zero);
        }
        WriteTransform();
    }

    /// <summary>Re-files the colliders in the point grid after the body moved.</summary>
    internal void FileInGrid()
    {
        FixtureGrid grid = PhysicsWorld2D.Current.Grid;
        foreach (Collider2D c in Colliders) c.FileInGrid(grid);
    }

    /// <summary>Replaces the frozen axes of <paramref name="value"/> with those of <paramref name="frozen"/>.</summary>
    private AVector2 HoldAxes(AVector2 value, AVector2 frozen) => new(
        (_constraints & RigidbodyConstraints2D.FreezePositionX) != 0 ? frozen.X : value.X,
        (_constraints & RigidbodyConstraints2D.FreezePositionY) != 0 ? frozen.Y : value.Y);

    private void WriteTransform()
    {
        AVector2 p = Body!.Position;
        float angle = Body.Rotation;
        if (p == _writtenPosition && angle == _writtenAngle) return;
        transform.SetWorldPose2D(p.ToNumerics(), angle != _writtenAngle ? angle * AetherMath.Rad2Deg : null);
        MarkWritten();
        // Colliders on the body's own object moved with it; their shapes need no second look.
        foreach (Collider2D c in Colliders)
            if (ReferenceEquals(c.gameObject, gameObject)) c.FollowedBody(LastWorld);
    }

    private void MarkWritten()
    {
        _writtenPosition = Body!.Position;
        _writtenAngle = Body.Rotation;
        LastWorld = transform.worldMatrix;
    }
}
