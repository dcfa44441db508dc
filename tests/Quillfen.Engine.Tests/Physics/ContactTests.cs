/*
 * Checks which contact callbacks colliders send, to whom and in what order. ContactLog sits on the
 * objects under test and turns each callback into a word; a test moves, ends or switches a
 * collider, runs a few frames and compares the joined words with one expected string. Because the
 * whole history is compared in most tests, a missing, doubled or misordered callback fails as
 * well. Solid pairs give Enter, Stay and Exit, and trigger pairs the same words with "Trigger" in
 * front.
 */
using System.Numerics;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Testing;
using static Quillfen.Engine.Tests.Physics.Shapes;

namespace Quillfen.Engine.Tests.Physics;

/// <summary>Writes every contact callback it gets as "Phase(other)", collapsing repeated stays.</summary>
public sealed class ContactLog : Behaviour, ITriggerEnter2D, ITriggerStay2D, ITriggerExit2D,
    ICollisionEnter2D, ICollisionStay2D, ICollisionExit2D
{
    public readonly List<string> Calls = new();
    /// <summary>
    /// Holds the points of all enters together, so a single entry also shows that the ball did not
    /// bounce into a second enter.
    /// </summary>
    public readonly List<ContactPoint2D> EnterPoints = new();

    public override string ToString() => string.Join(" ", Calls);

    private void Add(string call)
    {
        // Drops a call only if it is a stay equal to the one just before it, trigger stays
        // included. Stay(B) Stay(B) Exit(B) becomes Stay(B) Exit(B), while a doubled Enter or Exit
        // is kept and so fails the test.
        if (Calls.Count == 0 || Calls[^1] != call || !call.Contains("Stay")) Calls.Add(call);
    }

    public void OnTriggerEnter2D(Collider2D other) => Add($"TriggerEnter({other.name})");
    public void OnTriggerStay2D(Collider2D other) => Add($"TriggerStay({other.name})");
    public void OnTriggerExit2D(Collider2D other) => Add($"TriggerExit({other.name})");

    public void OnCollisionEnter2D(Collision2D c)
    {
        Add($"Enter({c.collider.name})");
        for (int i = 0; i < c.contactCount; i++) EnterPoints.Add(c.GetContact(i));
    }

    public void OnCollisionStay2D(Collision2D c) => Add($"Stay({c.collider.name})");
    public void OnCollisionExit2D(Collision2D c) => Add($"Exit({c.collider.name})");
}

public class ContactTests
{
    public enum Kind { Static, Kinematic, Dynamic }

    /// <summary>
    /// Three movers, three partners and two trigger settings give 18 cases.
    /// </summary>
    public static TheoryData<Kind, Kind, bool> Pairs()
    {
        var data = new TheoryData<Kind, Kind, bool>();
        foreach (Kind mover in Enum.GetValues<Kind>())
            foreach (Kind still in Enum.GetValues<Kind>())
                foreach (bool trigger in new[] { false, true })
                    data.Add(mover, still, trigger);
        return data;
    }

    /// <summary>
    /// A box moved by script onto another box, held there, then moved away. Every pair with a moving body reports
    /// enter, stay and exit to both sides; two static colliders report nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pairs))]
    public void Enter_stay_exit_for_every_pair_with_a_moving_body(Kind mover, Kind still, bool trigger)
    {
        using var host = new HeadlessHost();
        Physics2D.gravity = Vector2.Zero;
        BoxCollider2D a = Make("A", mover, 5f);
        BoxCollider2D b = Make("B", still, 0f);
        // Only B is made a trigger, yet both sides must then get the trigger callbacks in place of
        // the collision ones.
        b.isTrigger = trigger;
        ContactLog logA = a.gameObject.AddComponent<ContactLog>(), logB = b.gameObject.AddComponent<ContactLog>();
        // The boxes start 5 apart and run for a moment without touching, so the enter can only
        // come from the move below.
        host.RunFrames(2);
        a.transform.position = new Vector3(trigger ? 0.5f : 1f, 0f, 0f); // solid boxes just touch
        // Takes more than one frame, because a stay can only follow after the enter.
        host.RunFrames(4);
        a.transform.position = new Vector3(5f, 0f, 0f);
        host.RunFrames(2);

        string p = trigger ? "Trigger" : "";
        // For a solid pair and other "B" this gives "Enter(B) Stay(B) Exit(B)"; for two static
        // colliders it gives the empty string, meaning no callback at all.
        string Expected(string other) => mover == Kind.Static && still == Kind.Static
            ? ""
            : $"{p}Enter({other}) {p}Stay({other}) {p}Exit({other})";
        Assert.Equal(Expected("B"), logA.ToString());
        Assert.Equal(Expected("A"), logB.ToString());
    }

    private static BoxCollider2D Make(string name, Kind kind, float x)
    {
        BoxCollider2D box = Box(name, x, 0f);
        // A static box gets no body: a collider without one counts as static.
        if (kind != Kind.Static) Body(box, kind == Kind.Kinematic ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic);
        return box;
    }

    [Fact]
    public void A_ball_landing_on_the_floor_sees_the_floor_normal_and_the_floor_sees_the_ball()
    {
        using var host = new HeadlessHost();
        // The top face lies at y 0, so the ball of radius 0.25 comes to rest with its centre near
        // 0.25, within the range checked at the end.
        BoxCollider2D floor = Box("Floor", 0f, -0.5f, w: 10f);
        CircleCollider2D ball = Circle("Ball", 0f, 2f, 0.25f);
        Body(ball);
        ContactLog onBall = ball.gameObject.AddComponent<ContactLog>(), onFloor = floor.gameObject.AddComponent<ContactLog>();
        host.RunFor(2f);
        Assert.Equal("Enter(Floor) Stay(Floor)", onBall.ToString());
        Assert.Equal("Enter(Ball) Stay(Ball)", onFloor.ToString());
        ContactPoint2D contact = Assert.Single(onBall.EnterPoints);
        Assert.Equal(0f, contact.normal.X, 3);
        // The normal points towards the receiver: up for the ball, and so down, -1, in the floor's
        // own callback.
        Assert.Equal(1f, contact.normal.Y, 3);
        Assert.Equal(0f, contact.point.Y, 1);
        // Seen from the ball, the contact's collider is the other one, the floor.
        Assert.Same(floor, contact.collider);
        Assert.Equal(-1f, onFloor.EnterPoints[0].normal.Y, 3);
        Assert.InRange(ball.transform.position.Y, 0.24f, 0.27f);
    }

    public static TheoryData<string, Action<Collider2D>> Endings => new()
    {
        { "disabled", c => c.enabled = false },
        { "deactivated", c => c.gameObject.SetActive(false) },
        { "destroyed", c => EngineObject.Destroy(c.gameObject) },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_trigger_that_goes_away_sends_exit_to_what_it_held(string what, Action<Collider2D> end)
    {
        using var host = new HeadlessHost();
        BoxCollider2D zone = Box("Zone", 0f, 0f, trigger: true);
        BoxCollider2D crate = Box("Crate", 0.2f, 0f);
        Body(crate, RigidbodyType2D.Kinematic);
        ContactLog log = crate.gameObject.AddComponent<ContactLog>();
        host.RunFrames(3);
        // The log is on the crate, which stays alive; it must hear the exit although the zone can
        // no longer take part in contacts.
        end(zone);
        host.RunFrames(2);
        Assert.True("TriggerEnter(Zone) TriggerStay(Zone) TriggerExit(Zone)" == log.ToString(), $"{what}: {log}");
    }

    [Fact]
    public void Callbacks_reach_the_body_object_of_a_child_collider_and_survive_a_throwing_receiver()
    {
        // Thrower raises on purpose, so exceptions are allowed here and looked for in
        // host.Exceptions at the end.
        using var host = new HeadlessHost { AllowExceptions = true };
        Physics2D.gravity = Vector2.Zero;
        var cart = new GameObject("Cart");
        Rigidbody2D rb = cart.AddComponent<Rigidbody2D>();
        rb.bodyType = RigidbodyType2D.Kinematic;
        BoxCollider2D bumper = Box("Bumper", 0f, 0f);
        // The body is on the cart and the collider on its child, so one contact has to be reported
        // to both objects.
        bumper.transform.SetParent(cart.transform, false);
        // Added ahead of the log on the same object, so that with receivers called in that order
        // the log hears the contact only if the exception does not end the delivery.
        cart.AddComponent<Thrower>();
        ContactLog onCart = cart.AddComponent<ContactLog>();
        ContactLog onBumper = bumper.gameObject.AddComponent<ContactLog>();
        Box("Post", 0.5f, 0f, trigger: true);
        host.RunFrames(2);
        Assert.StartsWith("TriggerEnter(Post)", onBumper.ToString());
        Assert.StartsWith("TriggerEnter(Post)", onCart.ToString());
        Assert.NotEmpty(host.Exceptions);
    }

    private sealed class Thrower : Behaviour, ITriggerEnter2D
    {
        public void OnTriggerEnter2D(Collider2D other) => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Switching_a_pair_to_trigger_ends_the_collision_and_starts_the_trigger()
    {
        using var host = new HeadlessHost();
        Physics2D.gravity = Vector2.Zero;
        BoxCollider2D a = Box("A", 0f, 0f);
        Body(a, RigidbodyType2D.Kinematic);
        BoxCollider2D b = Box("B", 1f, 0f);
        ContactLog log = a.gameObject.AddComponent<ContactLog>();
        host.RunFrames(2);
        b.isTrigger = true;
        host.RunFrames(1);
        // The exit has to come before the trigger enter, both within one frame. There is no
        // TriggerStay yet, since only that one frame ran after the switch.
        Assert.Equal("Enter(B) Stay(B) Exit(B) TriggerEnter(B)", log.ToString());
    }
}
