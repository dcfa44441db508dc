using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Quillfen.Engine.Input;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Quillfen.Engine.Physics;

/// <summary>
/// The 2D physics world of the current run. Each fixed step, after FixedUpdate, it moves bodies whose transforms
/// scripts moved, steps the simulation by <see cref="Time.FixedDeltaTime"/>, writes moving bodies back to their
/// transforms, then sends the contact callbacks (see <see cref="Physics2D"/>). Queries first catch up with
/// transforms moved since the last step, so they always see the scene as it is.
/// </summary>
public sealed class PhysicsWorld2D : IRuntimeService
{
    private readonly List<Rigidbody2D> _bodies = new();
    private readonly List<Collider2D> _statics = new();
    private Runtime _runtime = null!;
    private readonly List<Collider2D> _moved = new();
    private int _syncedPoseVersion = -1;
    private int _syncedHierarchyVersion;
    private int _nextColliderId = 1;

    public static PhysicsWorld2D Current => Runtime.Current.Service<PhysicsWorld2D>();

    internal World World { get; } = new(new AVector2(0f, -9.81f));

    internal ContactTracker Contacts { get; private set; } = null!;

    internal PhysicsQueries Queries { get; private set; } = null!;

    /// <summary>Every fixture in the world by grid cell, for point queries.</summary>
    internal FixtureGrid Grid { get; } = new();

    /// <summary>Scratch list for building collider shapes.</summary>
    internal List<Shape> ShapeBuffer { get; } = new();

    public Vector2 gravity
    {
        get => World.Gravity.ToNumerics();
        set => World.Gravity = value.ToAether();
    }

    /// <summary>Queries and taps find trigger colliders too (default true).</summary>
    public bool queriesHitTriggers { get; set; } = true;

    /// <summary>A ray or line that starts inside a collider reports it first, at distance 0 (default true).</summary>
    public bool queriesStartInColliders { get; set; } = true;

    public void Attach(Runtime runtime)
    {
        _runtime = runtime;
        Contacts = new ContactTracker(runtime, World);
        Queries = new PhysicsQueries(this);
        runtime.AddHook(FramePhase.Physics, Step);
        runtime.Service<PointerHitSources>().Add(new ColliderPointerHits(this));
    }

    /// <summary>True when no transform moved since bodies and shapes last matched them.</summary>
    internal bool InStep => _runtime.PoseVersion == _syncedPoseVersion;

    /// <summary>Declares bodies and shapes up to date with every transform (after a move that was synced on the spot).</summary>
    internal void MarkInStep() => _syncedPoseVersion = _runtime.PoseVersion;

    /// <summary>Brings bodies and shapes up to date with transforms that moved since the last look.</summary>
    public void SyncTransforms()
    {
        if (_runtime.PoseVersion == _syncedPoseVersion) return;
        if (_runtime.HierarchyVersion != _syncedHierarchyVersion) ReattachMovedColliders();
        foreach (Rigidbody2D rb in _bodies) rb.SyncFromTransform();
        foreach (Collider2D c in _statics) c.SyncShape();
        _syncedPoseVersion = _runtime.PoseVersion;
    }

    /// <summary>Colliders whose object went under another body's object (or out from under one) change body.</summary>
    private void ReattachMovedColliders()
    {
        _syncedHierarchyVersion = _runtime.HierarchyVersion;
        foreach (Rigidbody2D rb in _bodies)
            foreach (Collider2D c in rb.Colliders)
                if (FindBody(c) != rb) _moved.Add(c);
        foreach (Collider2D c in _statics)
            if (FindBody(c) is not null) _moved.Add(c);
        foreach (Collider2D c in _moved)
        {
            Disable(c);
            Attach(c);
        }
        _moved.Clear();
    }

    private void Step()
    {
        float dt = Time.FixedDeltaTime;
        SyncTransforms();
        AVector2 g = World.Gravity;
        foreach (Rigidbody2D rb in _bodies) rb.BeforeStep(dt, g);
        World.Step(dt);
        foreach (Rigidbody2D rb in _bodies)
        {
            rb.AfterStep();
            if (rb.Body is { Awake: true, Enabled: true } body && body.BodyType != BodyType.Static)
                foreach (Collider2D c in rb.Colliders) c.FileInGrid(Grid);
        }
        // The poses just written are the world's own; only later script moves need a sync.
        _syncedPoseVersion = _runtime.PoseVersion;
        Contacts.Update(World, _bodies);
    }

    internal void Enable(Collider2D c)
    {
        if (c.Id == 0) c.Id = _nextColliderId++;
        Attach(c);
    }

    internal void Disable(Collider2D c)
    {
        _runtime.ComponentsVersion++;
        c.RemoveFixtures();
        if (c.Attached is { } rb)
        {
            rb.Colliders.Remove(c);
            rb.UpdateMass();
            c.Attached = null;
        }
        if (c.ReleaseOwnBody() is { } own)
        {
            World.Remove(own);
            _statics.Remove(c);
        }
    }

    internal void Enable(Rigidbody2D rb)
    {
        rb.CreateBody(World);
        _bodies.Add(rb);
        foreach (Collider2D c in rb.GetComponentsInChildren<Collider2D>())
        {
            if (!c.isActiveAndEnabled || c.Attached == rb || FindBody(c) != rb) continue;
            Disable(c);
            Attach(c);
        }
    }

    internal void Disable(Rigidbody2D rb)
    {
        _bodies.Remove(rb);
        Collider2D[] colliders = rb.Colliders.ToArray();
        foreach (Collider2D c in colliders)
        {
            c.RemoveFixtures();
            c.Attached = null;
        }
        rb.Colliders.Clear();
        if (rb.Body is not null) World.Remove(rb.Body);
        rb.ForgetBody();
        foreach (Collider2D c in colliders)
            if (c.isActiveAndEnabled) Attach(c);
    }

    private void Attach(Collider2D c)
    {
        // Which object hears a collider's contacts depends on its body: cached receivers must be rescanned.
        _runtime.ComponentsVersion++;
        Rigidbody2D? rb = FindBody(c);
        if (rb is not null)
        {
            c.Attached = rb;
            rb.Colliders.Add(c);
        }
        else
        {
            (Vector2 position, float angle) = AetherMath.RigidPose(c.transform);
            Body own = World.CreateBody(position.ToAether(), angle, BodyType.Static);
            c.UseOwnBody(own);
            _statics.Add(c);
        }
        c.BuildFixtures();
    }

    /// <summary>The enabled rigid body on the collider's object or its nearest ancestor.</summary>
    private static Rigidbody2D? FindBody(Collider2D c)
    {
        for (Transform? t = c.transform; t is not null; t = t.parent)
        {
            Rigidbody2D? rb = t.gameObject.GetComponent<Rigidbody2D>();
            if (rb is not null && rb.isActiveAndEnabled) return rb;
        }
        return null;
    }
}
