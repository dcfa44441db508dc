/*
 * Keeps one record per touching collider pair and compares it with the step's contacts to decide
 * which callbacks are due. The world's begin and end hooks only edit the records; Update, run
 * after a step, adds the kinematic pairs, queues events in BuildEvents and then calls the
 * behaviours in Dispatch. User code therefore runs only after the walk over the active pairs is
 * finished. The step counter marks which pairs and contact points are current, and ended pairs
 * return to the pool once their events are out.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Quillfen.Engine.Physics;

/// <summary>
/// Turns touching colliders into enter, stay and exit callbacks. Pairs with a dynamic body follow the simulation's
/// own begin and end of contacts; pairs of a kinematic body with another kinematic or a static collider, which the
/// simulation does not track, are found by a pass of our own each step. Two static colliders never report.
/// Pairs are kept sorted by key, so callbacks go out in a fixed order without sorting each step, and only objects
/// that implement a callback cost more than a bit test.
/// </summary>
internal sealed class ContactTracker
{
    private enum Phase { Enter, Stay, Exit }

    private readonly Runtime _runtime;
    /// <summary>
    /// Holds the same pairs as _active between updates, here for lookup and there for order, so a
    /// pair must enter or leave both.
    /// </summary>
    private readonly Dictionary<long, ContactPair> _byKey = new(MixedKeyComparer.Instance);
    private readonly List<ContactPair> _active = new();
    private readonly Stack<ContactPair> _pool = new();
    /// <summary>
    /// The kind travels with each event because a pair that switches between trigger and solid
    /// queues an exit of the old kind and an enter of the new one in the same step.
    /// </summary>
    private readonly List<(ContactPair Pair, Phase Phase, bool Trigger)> _events = new();
    private readonly List<ContactPair> _ended = new();
    private readonly Collision2D _collision = new();
    /// <summary>
    /// The query callback receives only the fixture it found, so the fixture being tested is passed
    /// through _probe.
    /// </summary>
    private readonly QueryReportFixtureDelegate _kinematicQuery;
    private Fixture _probe = null!;
    private int _step;

    public ContactTracker(Runtime runtime, World world)
    {
        _runtime = runtime;
        _kinematicQuery = TestAgainstProbe;
        world.ContactManager.BeginContact = OnBegin;
        world.ContactManager.EndContact = OnEnd;
    }

    /// <summary>After a step: adds the kinematic pairs, then calls the behaviours, pair by pair in key order.</summary>
    public void Update(World world, IReadOnlyList<Rigidbody2D> bodies)
    {
        // Must advance before the passes below, which compare pairs with it. It is at least 1 from
        // here on, so the 0 that Get writes into a new pair does not count as seen.
        _step++;
        CollectKinematic(world, bodies);
        BuildEvents();
        Dispatch();
    }

    private bool OnBegin(Contact c)
    {
        if (c.FixtureA.Tag is Collider2D a && c.FixtureB.Tag is Collider2D b)
        {
            ContactPair pair = Get(a, b);
            pair.Contacts.Add(c);
            // Survives an OnEnd in the same step, so a touch that begins and ends within one step
            // is still reported.
            pair.Began = true;
        }
        // True leaves the contact enabled in the simulation.
        return true;
    }

    private void OnEnd(Contact c)
    {
        if (c.FixtureA.Tag is not Collider2D a || c.FixtureB.Tag is not Collider2D b) return;
        // Only the contact goes; the pair stays until the next BuildEvents, which sends its exit
        // if no other contact holds it.
        if (_byKey.TryGetValue(KeyOf(a, b), out ContactPair? pair)) pair.Contacts.Remove(c);
    }

    private static long KeyOf(Collider2D x, Collider2D y) => x.Id < y.Id ? ContactPair.KeyOf(x.Id, y.Id) : ContactPair.KeyOf(y.Id, x.Id);

    /// <summary>
    /// Finds the pair in either argument order, or takes one from the pool. Every state field that
    /// decides events is reset here, since a pooled pair still carries its last use.
    /// </summary>
    private ContactPair Get(Collider2D x, Collider2D y)
    {
        long key = KeyOf(x, y);
        if (_byKey.TryGetValue(key, out ContactPair? pair)) return pair;
        pair = _pool.Count > 0 ? _pool.Pop() : new ContactPair();
        pair.Key = key;
        (pair.A, pair.B) = x.Id < y.Id ? (x, y) : (y, x);
        pair.Entered = pair.Began = false;
        pair.SeenStep = pair.PointsStep = 0;
        pair.ListenVersion = -1;
        pair.Contacts.Clear();
        _byKey.Add(key, pair);
        // A miss returns the complement of the insertion index: with keys 10 and 30, searching for
        // 20 gives ~1, so the pair goes in at 1 and the list stays sorted.
        int at = _active.BinarySearch(pair, ByKey.Instance);
        _active.Insert(at < 0 ? ~at : at, pair);
        return pair;
    }

    private void CollectKinematic(World world, IReadOnlyList<Rigidbody2D> bodies)
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            Body? body = bodies[i].Body;
            if (body is null || !body.Enabled || body.BodyType != BodyType.Kinematic) continue;
            ATransform pose = body.GetTransform();
            List<Collider2D> colliders = bodies[i].Colliders;
            for (int j = 0; j < colliders.Count; j++)
            {
                List<Fixture> fixtures = colliders[j].Fixtures;
                for (int k = 0; k < fixtures.Count; k++)
                {
                    _probe = fixtures[k];
                    // The fixture's cached box lags behind teleports; compute it from the body's pose.
                    _probe.Shape.ComputeAABB(out AABB box, ref pose, 0);
                    world.QueryAABB(_kinematicQuery, ref box);
                }
            }
        }
        _probe = null!;
    }

    /// <summary>
    /// Returns true on every path, because false would end the query before the remaining fixtures
    /// were tested.
    /// </summary>
    private bool TestAgainstProbe(Fixture other)
    {
        Fixture probe = _probe;
        Body otherBody = other.Body;
        // Pairs with a dynamic body already arrive through OnBegin and would otherwise be handled
        // twice.
        if (ReferenceEquals(otherBody, probe.Body) || otherBody.BodyType == BodyType.Dynamic) return true;
        if (probe.Tag is not Collider2D self || other.Tag is not Collider2D them) return true;
        // Two kinematic bodies both probe; the pair is handled from the side with the smaller collider id.
        if (otherBody.BodyType == BodyType.Kinematic && them.Id < self.Id) return true;
        ATransform xa = probe.Body.GetTransform();
        ATransform xb = otherBody.GetTransform();
        Manifold m = default;
        if (!ShapeContact.Collide(probe.Shape, ref xa, other.Shape, ref xb, ref m, out bool swapped)) return true;
        ContactPair pair = Get(self, them);
        // Only the first hit of the step clears the points; further fixtures of the same two
        // colliders add theirs, up to MaxPoints.
        if (pair.SeenStep != _step)
        {
            pair.SeenStep = pair.PointsStep = _step;
            pair.PointCount = 0;
        }
        AVector2 n;
        FixedArray2<AVector2> pts;
        if (swapped) ContactSolver.WorldManifold.Initialize(ref m, ref xb, other.Shape.Radius, ref xa, probe.Shape.Radius, out n, out pts);
        else ContactSolver.WorldManifold.Initialize(ref m, ref xa, probe.Shape.Radius, ref xb, other.Shape.Radius, out n, out pts);
        // The manifold normal points from the first shape passed to the second, but points are
        // stored from A to B. Unswapped with A being the other collider, (0, 1) is stored as (0,
        // -1).
        float sign = ReferenceEquals(pair.A, swapped ? them : self) ? 1f : -1f;
        for (int i = 0; i < m.PointCount; i++) pair.AddPoint(pts[i].ToNumerics(), n.ToNumerics() * sign, 0f);
        return true;
    }

    /// <summary>
    /// Compares each pair's state with this step and queues its events. Pairs that still touch are
    /// moved down over the ended ones, which keeps the key order without a new sort.
    /// </summary>
    private void BuildEvents()
    {
        int kept = 0;
        for (int i = 0; i < _active.Count; i++)
        {
            ContactPair pair = _active[i];
            bool touching = pair.Contacts.Count > 0 || pair.SeenStep == _step;
            bool trigger = pair.A.isTrigger || pair.B.isTrigger;
            // A changed isTrigger ends the pair as its old kind; if it still touches, the block
            // below enters it again as the new kind.
            if (pair.Entered && pair.Trigger != trigger)
            {
                _events.Add((pair, Phase.Exit, pair.Trigger));
                pair.Entered = false;
            }
            // Began without touching means the contact came and went within the step: a new pair
            // then gets enter here and exit further down, in that order.
            if (touching || pair.Began)
            {
                if (!pair.Entered)
                {
                    pair.Trigger = trigger;
                    pair.Entered = true;
                    _events.Add((pair, Phase.Enter, trigger));
                }
                else if ((Listening(pair) & (trigger ? ContactReceivers.TriggerStay : ContactReceivers.CollisionStay)) != 0)
                    _events.Add((pair, Phase.Stay, trigger));
            }
            pair.Began = false;
            if (touching)
            {
                _active[kept++] = pair;
                continue;
            }
            // Stopped touching (or touched only within the step): exit, and the pair is done.
            if (pair.Entered) _events.Add((pair, Phase.Exit, pair.Trigger));
            // Out of the lookup before any callback runs, so a contact begun by a callback gets a
            // fresh pair instead of this ended one.
            _byKey.Remove(pair.Key);
            _ended.Add(pair);
        }
        _active.RemoveRange(kept, _active.Count - kept);
    }

    private void Dispatch()
    {
        for (int i = 0; i < _events.Count; i++)
        {
            (ContactPair pair, Phase phase, bool trigger) = _events[i];
            ContactReceivers wanted = Wanted(phase, trigger);
            DeliverSide(pair, phase, trigger, wanted, receiverIsA: true);
            DeliverSide(pair, phase, trigger, wanted, receiverIsA: false);
        }
        _events.Clear();
        // Pairs are cleared and pooled only now, because the exit events above still read A and B
        // and a pooled pair could be reused by Get.
        foreach (ContactPair pair in _ended)
        {
            pair.A = pair.B = null!;
            pair.Contacts.Clear();
            _pool.Push(pair);
        }
        _ended.Clear();
    }

    /// <summary>What either side listens to; stays are the bulk of events, and those nobody hears are skipped.</summary>
    private ContactReceivers Listening(ContactPair pair)
    {
        int version = _runtime.ComponentsVersion;
        // The cached answer holds until the component version changes, so a long-lasting touch
        // costs one comparison per step.
        if (pair.ListenVersion == version) return pair.Listening;
        ContactReceivers r = ContactReceivers.None;
        foreach (Collider2D c in (ReadOnlySpan<Collider2D>)[pair.A, pair.B])
        {
            if (c.IsDestroyed) continue;
            c.RefreshReceivers(version);
            r |= c.OwnReceivers | c.BodyReceivers;
        }
        pair.Listening = r;
        pair.ListenVersion = version;
        return r;
    }

    private static ContactReceivers Wanted(Phase phase, bool trigger) => (phase, trigger) switch
    {
        (Phase.Enter, true) => ContactReceivers.TriggerEnter,
        (Phase.Stay, true) => ContactReceivers.TriggerStay,
        (Phase.Exit, true) => ContactReceivers.TriggerExit,
        (Phase.Enter, false) => ContactReceivers.CollisionEnter,
        (Phase.Stay, false) => ContactReceivers.CollisionStay,
        _ => ContactReceivers.CollisionExit,
    };

    /// <summary>
    /// Calls the behaviours on one side's object and, if different, on its body's object. Only the
    /// receiving collider is checked for destruction, so an exit can name another collider that is
    /// already destroyed.
    /// </summary>
    private void DeliverSide(ContactPair pair, Phase phase, bool trigger, ContactReceivers wanted, bool receiverIsA)
    {
        Collider2D self = receiverIsA ? pair.A : pair.B;
        if (self.IsDestroyed) return;
        // Looked up again at delivery, since an earlier callback may have added or removed
        // components after the events were queued.
        self.RefreshReceivers(_runtime.ComponentsVersion);
        bool toOwn = (self.OwnReceivers & wanted) != 0;
        bool toBody = (self.BodyReceivers & wanted) != 0;
        if (!toOwn && !toBody) return;
        Collider2D other = receiverIsA ? pair.B : pair.A;
        if (!trigger) FillCollision(pair, receiverIsA, phase != Phase.Exit);
        if (toOwn) Deliver(self.gameObject, trigger, phase, other);
        if (toBody && self.Attached is { } rb) Deliver(rb.gameObject, trigger, phase, other);
    }

    private void FillCollision(ContactPair pair, bool receiverIsA, bool withPoints)
    {
        if (withPoints && pair.Contacts.Count > 0 && pair.PointsStep != _step)
        {
            // Points of simulated contacts are read only when someone listens, once per step (the kinematic
            // pass has already filled its own).
            pair.PointCount = 0;
            foreach (Contact c in pair.Contacts)
            {
                if (!c.IsTouching) continue;
                c.GetWorldManifold(out AVector2 normal, out FixedArray2<AVector2> points);
                // Contact normals run from FixtureA to FixtureB, and FixtureA may belong to either
                // collider of the pair, so the normal is flipped when it is not A's.
                float sign = ReferenceEquals(pair.A, c.FixtureA.Tag) ? 1f : -1f;
                for (int i = 0; i < c.Manifold.PointCount; i++)
                    pair.AddPoint(points[i].ToNumerics(), normal.ToNumerics() * sign, c.Manifold.Points[i].NormalImpulse);
            }
            pair.PointsStep = _step;
        }
        // If every contact ended within the step, no points were read and PointsStep is old, so an
        // enter can arrive with a contact count of 0.
        _collision.Fill(pair, receiverIsA, withPoints && pair.PointsStep == _step);
    }

    private void Deliver(GameObject receiver, bool trigger, Phase phase, Collider2D other)
    {
        if (receiver.IsDestroyed || !receiver.activeInHierarchy) return;
        List<Component> components = receiver.Components;
        // The count is read on each turn, as a handler may change the component list; a foreach
        // would throw then.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour { isActiveAndEnabled: true } b) continue;
            // Caught per behaviour, so one failing handler does not keep the others from being
            // called.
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

    private sealed class ByKey : IComparer<ContactPair>
    {
        public static readonly ByKey Instance = new();

        /// <summary>
        /// Orders by the smaller collider id, then the larger: ids (1, 9) come before (2, 3).
        /// </summary>
        public int Compare(ContactPair? x, ContactPair? y) => x!.Key.CompareTo(y!.Key);
    }
}
