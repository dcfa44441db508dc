using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Quillfen.Engine.Physics;

/// <summary>
/// Turns touching colliders into enter, stay and exit callbacks. Pairs with a dynamic body come from the
/// simulation's own contacts; pairs of a kinematic body with another kinematic or a static collider, which the
/// simulation does not track, are found here. Two static colliders never report.
/// </summary>
internal sealed class ContactTracker
{
    private enum Phase { Enter, Stay, Exit }

    private readonly Runtime _runtime;
    private readonly Dictionary<long, ContactPair> _pairs = new();
    private readonly Stack<ContactPair> _pool = new();
    private readonly List<(ContactPair Pair, Phase Phase)> _events = new();
    private readonly List<ContactPair> _ended = new();
    private readonly Collision2D _collision = new();
    private readonly QueryReportFixtureDelegate _kinematicQuery;
    private Fixture _probe = null!;
    private int _step;

    private static readonly Comparison<(ContactPair Pair, Phase Phase)> ByKey = static (x, y) => x.Pair.Key.CompareTo(y.Pair.Key);

    public ContactTracker(Runtime runtime)
    {
        _runtime = runtime;
        _kinematicQuery = TestAgainstProbe;
    }

    /// <summary>After a step: finds what touches, then calls the behaviours in pair order (lower collider ids first).</summary>
    public void Update(World world, IReadOnlyList<Rigidbody2D> bodies)
    {
        _step++;
        CollectSimulated(world);
        CollectKinematic(world, bodies);
        BuildEvents();
        Dispatch();
    }

    private void CollectSimulated(World world)
    {
        ContactListHead head = world.ContactList;
        for (Contact c = head.Next; c != head; c = c.Next)
        {
            if (!c.IsTouching || c.FixtureA.Tag is not Collider2D ca || c.FixtureB.Tag is not Collider2D cb) continue;
            ContactPair pair = Mark(ca, cb);
            if (pair.Trigger) continue;
            c.GetWorldManifold(out AVector2 normal, out FixedArray2<AVector2> points);
            float sign = ReferenceEquals(pair.A, ca) ? 1f : -1f;
            for (int i = 0; i < c.Manifold.PointCount; i++)
                pair.AddPoint(points[i].ToNumerics(), normal.ToNumerics() * sign, c.Manifold.Points[i].NormalImpulse);
        }
    }

    private void CollectKinematic(World world, IReadOnlyList<Rigidbody2D> bodies)
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            Body? body = bodies[i].Body;
            if (body is null || !body.Enabled || body.BodyType != BodyType.Kinematic) continue;
            List<Collider2D> colliders = bodies[i].Colliders;
            for (int j = 0; j < colliders.Count; j++)
            {
                List<Fixture> fixtures = colliders[j].Fixtures;
                for (int k = 0; k < fixtures.Count; k++)
                {
                    _probe = fixtures[k];
                    // The fixture's cached box lags behind teleports; compute it from the body's pose.
                    ATransform pose = body.GetTransform();
                    _probe.Shape.ComputeAABB(out AABB box, ref pose, 0);
                    world.QueryAABB(_kinematicQuery, ref box);
                }
            }
        }
        _probe = null!;
    }

    private bool TestAgainstProbe(Fixture other)
    {
        Fixture probe = _probe;
        Body otherBody = other.Body;
        if (ReferenceEquals(otherBody, probe.Body) || otherBody.BodyType == BodyType.Dynamic) return true;
        if (probe.Tag is not Collider2D self || other.Tag is not Collider2D them) return true;
        // Two kinematic bodies both probe; the pair is handled from the side with the smaller collider id.
        if (otherBody.BodyType == BodyType.Kinematic && them.Id < self.Id) return true;
        ATransform xa = probe.Body.GetTransform();
        ATransform xb = otherBody.GetTransform();
        Manifold m = default;
        if (!ShapeContact.Collide(probe.Shape, ref xa, other.Shape, ref xb, ref m, out bool swapped)) return true;
        ContactPair pair = Mark(self, them);
        if (pair.Trigger) return true;
        Collider2D first = swapped ? them : self;
        AVector2 n;
        FixedArray2<AVector2> pts;
        if (swapped) ContactSolver.WorldManifold.Initialize(ref m, ref xb, other.Shape.Radius, ref xa, probe.Shape.Radius, out n, out pts);
        else ContactSolver.WorldManifold.Initialize(ref m, ref xa, probe.Shape.Radius, ref xb, other.Shape.Radius, out n, out pts);
        float sign = ReferenceEquals(pair.A, first) ? 1f : -1f;
        for (int i = 0; i < m.PointCount; i++) pair.AddPoint(pts[i].ToNumerics(), n.ToNumerics() * sign, 0f);
        return true;
    }

    private ContactPair Mark(Collider2D x, Collider2D y)
    {
        (Collider2D a, Collider2D b) = x.Id < y.Id ? (x, y) : (y, x);
        bool trigger = a.isTrigger || b.isTrigger;
        long key = ContactPair.KeyOf(a.Id, b.Id, trigger);
        if (!_pairs.TryGetValue(key, out ContactPair? pair))
        {
            pair = _pool.Count > 0 ? _pool.Pop() : new ContactPair();
            pair.Key = key;
            pair.A = a;
            pair.B = b;
            pair.Trigger = trigger;
            pair.Entered = false;
            pair.SeenStep = 0;
            _pairs.Add(key, pair);
        }
        if (pair.SeenStep != _step)
        {
            pair.SeenStep = _step;
            pair.PointCount = 0;
        }
        return pair;
    }

    private void BuildEvents()
    {
        foreach (ContactPair pair in _pairs.Values)
        {
            if (pair.SeenStep == _step)
            {
                _events.Add((pair, pair.Entered ? Phase.Stay : Phase.Enter));
                pair.Entered = true;
            }
            else
            {
                pair.PointCount = 0;
                _events.Add((pair, Phase.Exit));
                _ended.Add(pair);
            }
        }
        foreach (ContactPair pair in _ended) _pairs.Remove(pair.Key);
        _events.Sort(ByKey);
    }

    private void Dispatch()
    {
        for (int i = 0; i < _events.Count; i++)
        {
            (ContactPair pair, Phase phase) = _events[i];
            DeliverSide(pair, phase, receiverIsA: true);
            DeliverSide(pair, phase, receiverIsA: false);
        }
        _events.Clear();
        foreach (ContactPair pair in _ended)
        {
            pair.A = pair.B = null!;
            _pool.Push(pair);
        }
        _ended.Clear();
    }

    private void DeliverSide(ContactPair pair, Phase phase, bool receiverIsA)
    {
        Collider2D self = receiverIsA ? pair.A : pair.B;
        Collider2D other = receiverIsA ? pair.B : pair.A;
        if (self.IsDestroyed) return;
        if (!pair.Trigger) _collision.Fill(pair, receiverIsA, withPoints: phase != Phase.Exit);
        GameObject own = self.gameObject;
        Deliver(own, pair.Trigger, phase, other);
        GameObject? bodyObject = self.Attached?.gameObject;
        if (bodyObject is not null && !ReferenceEquals(bodyObject, own)) Deliver(bodyObject, pair.Trigger, phase, other);
    }

    private void Deliver(GameObject receiver, bool trigger, Phase phase, Collider2D other)
    {
        if (receiver.IsDestroyed || !receiver.activeInHierarchy) return;
        List<Component> components = receiver.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour { isActiveAndEnabled: true } b) continue;
            try
            {
                if (trigger) CallTrigger(b, phase, other);
                else CallCollision(b, phase, _collision);
            }
            catch (Exception e)
            {
                _runtime.ReportException(e);
            }
        }
    }

    private static void CallTrigger(Behaviour b, Phase phase, Collider2D other)
    {
        switch (phase)
        {
            case Phase.Enter when b is ITriggerEnter2D h: h.OnTriggerEnter2D(other); break;
            case Phase.Stay when b is ITriggerStay2D h: h.OnTriggerStay2D(other); break;
            case Phase.Exit when b is ITriggerExit2D h: h.OnTriggerExit2D(other); break;
        }
    }

    private static void CallCollision(Behaviour b, Phase phase, Collision2D collision)
    {
        switch (phase)
        {
            case Phase.Enter when b is ICollisionEnter2D h: h.OnCollisionEnter2D(collision); break;
            case Phase.Stay when b is ICollisionStay2D h: h.OnCollisionStay2D(collision); break;
            case Phase.Exit when b is ICollisionExit2D h: h.OnCollisionExit2D(collision); break;
        }
    }
}
