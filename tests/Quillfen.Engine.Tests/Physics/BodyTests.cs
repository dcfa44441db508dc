/*
 * Checks how 2D bodies move under gravity, forces, constraints, body types and script moves. Each
 * test creates a headless host, builds shapes with the Shapes helpers, sets up the body, lets
 * simulated time pass and then compares positions, mostly with a tolerance where the solver
 * integrates and exactly where nothing may move. Body and transform are read side by side in
 * several tests, because the simulation writes to the transform and a script may write back to it.
 */
using System.Numerics;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Testing;
using static Quillfen.Engine.Tests.Physics.Shapes;

namespace Quillfen.Engine.Tests.Physics;

public class BodyTests
{
    [Fact]
    public void A_ball_in_a_box_turning_at_90_degrees_a_second_stays_inside_for_ten_seconds()
    {
        using var host = new HeadlessHost(frameTime: 1f / 60f);
        var box = new GameObject("Box");
        Rigidbody2D turning = box.AddComponent<Rigidbody2D>();
        // Kinematic, so neither gravity nor the ball's weight changes the spin: 600 frames of 1/60
        // second at 90 degrees a second end at 900, not wrapped to 360.
        turning.bodyType = RigidbodyType2D.Kinematic;
        turning.angularVelocity = 90f;
        // The walls sit at 2 and are 0.2 thick, so the inner faces are at 1.9. A length of 4.2
        // reaches 2.1 to each side, which closes the corners.
        foreach ((float x, float y, float w, float h) in new[] { (0f, -2f, 4.2f, 0.2f), (0f, 2f, 4.2f, 0.2f), (-2f, 0f, 0.2f, 4.2f), (2f, 0f, 0.2f, 4.2f) })
            Box("Wall", x, y, w, h).transform.SetParent(box.transform, false);
        CircleCollider2D ball = Circle("Ball", 0f, 1f, 0.25f);
        Body(ball);

        float worst = 0f;
        for (int frame = 0; frame < 600; frame++)
        {
            host.Step(1f / 60f);
            // The box turns, so the ball is measured in the box's own axes, where the walls stay
            // put. Its centre can then get no further than 1.9 - 0.25 = 1.65, plus a little slack.
            Vector3 local = box.transform.InverseTransformPoint(ball.transform.position);
            worst = MathF.Max(worst, MathF.Max(MathF.Abs(local.X), MathF.Abs(local.Y)));
        }
        Assert.InRange(worst, 1.5f, 1.9f - 0.25f + 0.05f); // it rolled against the walls and never left
        Assert.Equal(900f, turning.rotation, 0);
    }

    public static TheoryData<string, RigidbodyType2D> Walls => new()
    {
        { "static wall", RigidbodyType2D.Static },
        { "kinematic wall", RigidbodyType2D.Kinematic },
    };

    [Theory]
    [MemberData(nameof(Walls))]
    public void A_fast_ball_does_not_pass_through_a_thin_wall(string what, RigidbodyType2D wallType)
    {
        using var host = new HeadlessHost();
        Physics2D.gravity = Vector2.Zero;
        Body(Box("Wall", 0f, 0f, 0.05f, 4f), wallType);
        CircleCollider2D ball = Circle("Ball", -3f, 0f, 0.1f);
        // Even at 100 steps a second the ball would cover 1.1 units per step, far more than the
        // wall and the ball together (0.05 + 0.2), so checking only the end of each step would
        // miss the hit. Unhindered it would go 55 units, from -3 to 52; with gravity off, a
        // negative x means the wall stopped it.
        Body(ball).velocity = new Vector2(110f, 0f);
        host.RunFor(0.5f);
        Assert.True(ball.transform.position.X < 0f, $"{what}: the ball ended at x {ball.transform.position.X}");
    }

    /// <summary>
    /// Each row changes a fresh body at the origin and judges it after one simulated second.
    /// Falling covers about half of 9.81, or 4.9 units, and twice that at gravity scale 2; the
    /// impulse row expects 4 / 2 = 2 units a second. Rows with == demand that the value was not
    /// touched at all, so a tiny drift fails them.
    /// </summary>
    public static TheoryData<string, Action<Rigidbody2D>, Func<Rigidbody2D, bool>> Motions => new()
    {
        { "gravity pulls a dynamic body (about 4.9 units in a second)", _ => { }, rb => Near(rb.position.Y, -4.9f, 0.2f) },
        { "gravity scale 0 leaves it floating", rb => rb.gravityScale = 0f, rb => rb.position.Y == 0f },
        { "gravity scale 2 pulls twice as far", rb => rb.gravityScale = 2f, rb => Near(rb.position.Y, -9.8f, 0.3f) },
        { "a frozen x keeps x while it falls", rb => { rb.constraints = RigidbodyConstraints2D.FreezePositionX; rb.velocity = new Vector2(3f, 0f); },
            rb => rb.position.X == 0f && rb.position.Y < -4f && rb.velocity.X == 0f },
        { "freeze all holds it in place", rb => rb.constraints = RigidbodyConstraints2D.FreezeAll, rb => rb.position == Vector2.Zero },
        { "a kinematic body ignores gravity and keeps its velocity", rb => { rb.bodyType = RigidbodyType2D.Kinematic; rb.velocity = new Vector2(2f, 0f); },
            rb => Near(rb.position.X, 2f, 0.01f) && rb.position.Y == 0f },
        { "a static body does not move", rb => { rb.bodyType = RigidbodyType2D.Static; rb.velocity = Vector2.One; }, rb => rb.position == Vector2.Zero },
        { "an impulse changes velocity by impulse over mass", rb => { rb.gravityScale = 0f; rb.mass = 2f; rb.AddForce(new Vector2(4f, 0f), ForceMode2D.Impulse); },
            rb => Near(rb.velocity.X, 2f, 0.01f) && Near(rb.position.X, 2f, 0.05f) },
        { "a mass of 0 is raised to the minimum, not a crash", rb => { rb.mass = 0f; rb.gravityScale = 0f; }, rb => rb.mass == Rigidbody2D.MinMass },
        { "a torque impulse turns it (degrees)", rb => { rb.gravityScale = 0f; rb.AddTorque(0.1f, ForceMode2D.Impulse); }, rb => rb.angularVelocity > 0f && rb.rotation > 0f },
        { "freeze rotation refuses torque", rb => { rb.gravityScale = 0f; rb.freezeRotation = true; rb.AddTorque(1f, ForceMode2D.Impulse); }, rb => rb.rotation == 0f },
        { "not simulated: no motion", rb => rb.simulated = false, rb => rb.position == Vector2.Zero },
    };

    [Theory]
    [MemberData(nameof(Motions))]
    public void Bodies_move_as_their_settings_say(string what, Action<Rigidbody2D> setup, Func<Rigidbody2D, bool> after)
    {
        using var host = new HeadlessHost();
        Rigidbody2D rb = Body(Box("Crate", 0f, 0f));
        setup(rb);
        host.RunFor(1f);
        Assert.True(after(rb), $"{what}: at {rb.position}, velocity {rb.velocity}, turned {rb.rotation}");
        // The transform has to follow the body, here to four decimals.
        Assert.Equal(rb.position.X, rb.transform.position.X, 4);
    }

    private static bool Near(float actual, float expected, float tolerance) => MathF.Abs(actual - expected) <= tolerance;

    [Fact]
    public void Constraints_and_body_type_switched_at_run_time()
    {
        using var host = new HeadlessHost();
        Rigidbody2D rb = Body(Circle("Ball", 0f, 0f));
        rb.constraints = RigidbodyConstraints2D.FreezeAll;
        host.RunFor(0.5f);
        Assert.Equal(Vector2.Zero, rb.position);
        // Assigning replaces the whole set, so y, frozen until now, becomes free while x and the
        // rotation stay locked.
        rb.constraints = RigidbodyConstraints2D.FreezePositionX | RigidbodyConstraints2D.FreezeRotation;
        host.RunFor(0.5f);
        // Half a second of free fall is about 1.2 units, so -0.5 is a loose bound that only asks
        // whether the ball fell.
        Assert.True(rb.position.Y < -0.5f, $"released, the ball should fall; it is at {rb.position}");
        // The ball is falling at this moment. The switch must drop that speed too, since the
        // position is compared exactly half a second later.
        rb.bodyType = RigidbodyType2D.Kinematic;
        Vector2 held = rb.position;
        host.RunFor(0.5f);
        Assert.Equal(held, rb.position);
    }

    /// <summary>A body left floating long enough goes to sleep; switching gravity on must still drop it.</summary>
    [Fact]
    public void A_floating_body_falls_as_soon_as_gravity_pulls_it_again()
    {
        using var host = new HeadlessHost();
        Rigidbody2D rb = Body(Box("Climber", 0f, 0f));
        rb.gravityScale = 0f;
        host.RunFor(3f);
        Assert.Equal(0f, rb.position.Y);
        // Nothing else touches the body, so this one change has to set it moving again.
        rb.gravityScale = 1f;
        host.RunFor(1f);
        Assert.True(rb.position.Y < -4f, $"it should fall about 4.9 units in a second; it is at {rb.position}");
    }

    [Fact]
    public void Move_position_takes_a_kinematic_body_there_in_one_step_and_keeps_its_velocity()
    {
        using var host = new HeadlessHost();
        Rigidbody2D rb = Body(Box("Cursor", 0f, 0f), RigidbodyType2D.Kinematic);
        foreach (Vector2 target in new[] { new Vector2(1f, 0.5f), new Vector2(9f, 3f) }) // a sweep, then a jump too far to sweep
        {
            rb.MovePosition(target);
            host.RunFrames(1);
            Assert.Equal(target.X, rb.position.X, 3);
            Assert.Equal(target.Y, rb.transform.position.Y, 3);
            // A velocity left over from the move would carry the body past its target in the next
            // frame.
            Assert.Equal(Vector2.Zero, rb.velocity);
        }
    }

    [Fact]
    public void A_script_teleport_moves_the_body_and_keeps_the_z()
    {
        using var host = new HeadlessHost();
        Rigidbody2D rb = Body(Circle("Ball", 0f, 0f, z: 2f));
        rb.gravityScale = 0f;
        rb.velocity = new Vector2(1f, 0f);
        host.RunFrames(1);
        // The body must show the new place right away, before any frame runs.
        rb.transform.position = new Vector3(10f, 5f, 2f);
        Assert.Equal(new Vector2(10f, 5f), rb.position);
        host.RunFor(1f);
        // 10 plus one second at 1 unit a second: the teleport kept the velocity. The z stays at 2,
        // as the simulation moves only x and y.
        Assert.Equal(11f, rb.position.X, 1);
        Assert.Equal(2f, rb.transform.position.Z);
    }
}
