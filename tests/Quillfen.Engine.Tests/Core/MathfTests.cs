/*
 * Checks the Mathf helpers on plain numbers, with the weight on edges such as wrap-around,
 * clamping, equal ends and ties in rounding. The smoothing tests feed each result and its velocity
 * back in, as a caller would do frame by frame. Only the last test needs a host, because it relies
 * on the engine's frame time.
 */
using System.Numerics;
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Core;

public class MathfTests
{
    /// <summary>
    /// The columns are helper, a, b, c and expected, with 0 for arguments a helper does not take.
    /// DeltaAngle wraps, so 350 to 10 gives 20, and a half turn comes out as -180: 540 - 360 = 180,
    /// then -180. Halves round to the even number, 2.5 to 2 and 3.5 to 4. InverseLerp with equal
    /// ends gives 0 instead of dividing by zero.
    /// </summary>
    [Theory]
    [InlineData("MoveTowards", 0f, 10f, 3f, 3f)]
    [InlineData("MoveTowards", 9f, 10f, 3f, 10f)]
    [InlineData("MoveTowards", 0f, -10f, 3f, -3f)]
    [InlineData("DeltaAngle", 350f, 10f, 0f, 20f)]
    [InlineData("DeltaAngle", 10f, 350f, 0f, -20f)]
    [InlineData("DeltaAngle", 0f, 540f, 0f, -180f)]
    [InlineData("Repeat", -1f, 3f, 0f, 2f)]
    [InlineData("Repeat", 7.5f, 2.5f, 0f, 0f)]
    [InlineData("PingPong", 3.5f, 2f, 0f, 0.5f)]
    [InlineData("PingPong", 1.25f, 2f, 0f, 1.25f)]
    [InlineData("Lerp", 2f, 4f, 1.5f, 4f)]
    [InlineData("Lerp", 2f, 4f, 0.25f, 2.5f)]
    [InlineData("InverseLerp", 2f, 4f, 3f, 0.5f)]
    [InlineData("InverseLerp", 2f, 2f, 3f, 0f)]
    [InlineData("RoundToInt", 2.5f, 0f, 0f, 2f)]
    [InlineData("RoundToInt", 3.5f, 0f, 0f, 4f)]
    [InlineData("RoundToInt", -0.5f, 0f, 0f, 0f)]
    [InlineData("RoundToInt", 1.51f, 0f, 0f, 2f)]
    public void Helpers_give_the_expected_values(string helper, float a, float b, float c, float expected)
    {
        // An unknown name falls through to RoundToInt, so a new helper needs its own arm.
        float actual = helper switch
        {
            "MoveTowards" => Mathf.MoveTowards(a, b, c),
            "DeltaAngle" => Mathf.DeltaAngle(a, b),
            "Repeat" => Mathf.Repeat(a, b),
            "PingPong" => Mathf.PingPong(a, b),
            "Lerp" => Mathf.Lerp(a, b, c),
            "InverseLerp" => Mathf.InverseLerp(a, b, c),
            _ => Mathf.RoundToInt(a),
        };
        Assert.Equal(expected, actual, 5);
    }

    [Fact]
    public void Approximately_allows_rounding_noise_only()
    {
        Assert.True(Mathf.Approximately(0.1f + 0.2f, 0.3f));
        // Neighbouring floats near one million are 0.0625 apart, so the allowed gap has to grow
        // with the values; near zero, 1e-6 already counts as different.
        Assert.True(Mathf.Approximately(1e6f, 1e6f + 0.5f));
        Assert.False(Mathf.Approximately(1f, 1.001f));
        Assert.False(Mathf.Approximately(0f, 1e-6f));
    }

    [Fact]
    public void Vector_move_towards_never_passes_the_target()
    {
        Assert.Equal(new Vector3(3, 0, 0), Mathf.MoveTowards(Vector3.Zero, new Vector3(5, 0, 0), 3f));
        Assert.Equal(new Vector3(5, 0, 0), Mathf.MoveTowards(new Vector3(4, 0, 0), new Vector3(5, 0, 0), 3f));
        Assert.Equal(new Vector2(0, 4), Mathf.MoveTowards(Vector2.Zero, new Vector2(0, 4), 10f));
    }

    [Fact]
    public void Smooth_damp_closes_in_without_overshooting_and_carries_its_velocity()
    {
        float x = 0f, v = 0f;
        var position = Vector3.Zero;
        var velocity = Vector3.Zero;
        float previous = 0f;
        for (int i = 0; i < 120; i++)
        {
            x = Mathf.SmoothDamp(x, 10f, ref v, 0.3f, Mathf.Infinity, 1f / 60f);
            position = Mathf.SmoothDamp(position, new Vector3(0, 10, 0), ref velocity, 0.3f, Mathf.Infinity, 1f / 60f);
            // The previous value is the lower bound, so a step backwards fails as well as one past
            // 10.
            Assert.InRange(x, previous, 10f);
            previous = x;
        }
        Assert.Equal(10f, x, 2);
        Assert.Equal(10f, position.Y, 2);
        // Movement along a single axis must match the scalar version.
        Assert.Equal(x, position.Y, 4);

        float capped = 0f, cappedVelocity = 0f;
        capped = Mathf.SmoothDamp(capped, 100f, ref cappedVelocity, 0.1f, maxSpeed: 5f, deltaTime: 0.5f);
        // The speed cap allows at most 5 * 0.5 = 2.5 in this step.
        Assert.InRange(capped, 0f, 2.5f);
    }

    [Fact]
    public void Smooth_damp_reads_the_frame_time_when_none_is_given()
    {
        using var host = new HeadlessHost();
        float v = 0f;
        // No frame has passed yet, so the elapsed time is zero and the value stays at 1.
        Assert.Equal(1f, Mathf.SmoothDamp(1f, 5f, ref v, 0.2f));
        host.Step(0.1f);
        Assert.True(Mathf.SmoothDamp(1f, 5f, ref v, 0.2f) > 1f);
    }
}
