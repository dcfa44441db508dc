/*
 * Runs particle emitters on simulated time and checks how many particles exist, how they age and
 * when the emitter counts as finished. Make builds the emitters; counts and fades are compared
 * with ranges, since time advances in whole frames.
 */
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Rendering;

public class ParticleEmitterTests
{
    private static ParticleEmitter Make(Action<ParticleEmitter> setup)
    {
        var go = new GameObject("Sparks");
        // The object stays inactive until setup is done, so the emitter starts with its final
        // settings. On an active object it could begin with the defaults before setup ran.
        go.SetActive(false);
        var e = go.AddComponent<ParticleEmitter>();
        setup(e);
        go.SetActive(true);
        return e;
    }

    [Fact]
    public void A_burst_lives_its_lifetime_fading_and_then_the_emitter_is_dead()
    {
        using var host = new HeadlessHost();
        ParticleEmitter e = Make(p =>
        {
            p.burstCount = 5;
            p.rateOverTime = 0f;
            p.startLifetime = 1f;
            p.startSize = new FloatRange(0.2f, 0.4f);
            p.startColor = Color.white;
            p.endColor = Color.white.WithAlpha(0f);
        });
        // No frame has run yet, so the burst has to come out on activation.
        Assert.Equal(5, e.particleCount);
        host.RunFor(0.5f);
        Particle p = e.GetParticle(0);
        Assert.InRange(p.size, 0.2f, 0.4f);
        // Halfway through a lifetime of 1 second, alpha has gone from 1 to about 0.5.
        Assert.InRange(p.color.a, 0.4f, 0.6f);
        Assert.InRange(p.position.Length(), 0.9f, 1.1f); // 2 units a second for half a second
        Assert.True(e.IsAlive());
        // This brings the total to 1.1 seconds, past the lifetime, and a rate of 0 supplies no new
        // particles.
        host.RunFor(0.6f);
        Assert.False(e.IsAlive());
        Assert.False(e.isPlaying);
    }

    [Fact]
    public void Emission_over_time_stops_after_the_duration_unless_looping_and_on_stop()
    {
        using var host = new HeadlessHost();
        // The lifetime of 5 outlasts the 3 seconds simulated, so no particle dies and the counts
        // equal what was emitted: 20 × 1 for this one, 20 × 2 for the looping one.
        ParticleEmitter once = Make(p => { p.rateOverTime = 20f; p.duration = 1f; p.startLifetime = 5f; });
        ParticleEmitter looping = Make(p => { p.rateOverTime = 20f; p.duration = 1f; p.startLifetime = 5f; p.loop = true; });
        host.RunFor(2f);
        Assert.InRange(once.particleCount, 19, 21);
        Assert.False(once.isEmitting);
        Assert.InRange(looping.particleCount, 39, 41);
        // A plain stop ends emission but leaves the living particles, so the count stays near 40;
        // stopping with clear removes them as well.
        looping.Stop();
        host.RunFor(1f);
        Assert.InRange(looping.particleCount, 39, 41);
        Assert.True(looping.IsAlive());
        looping.Stop(clear: true);
        Assert.False(looping.IsAlive());
    }
}
