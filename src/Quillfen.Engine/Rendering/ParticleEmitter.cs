using System.Numerics;

namespace Quillfen.Engine.Rendering;

/// <summary>A closed range of floats; a particle's start size is drawn uniformly from it.</summary>
public readonly record struct FloatRange(float min, float max)
{
    public float Pick() => min == max ? min : Random.Range(min, max);
}

/// <summary>One live particle, in world space.</summary>
public struct Particle
{
    public Vector3 position;
    public Vector3 velocity;
    public float size;
    public float age;
    public float lifetime;
    public Color color;
}

/// <summary>
/// A simple emitter: on <see cref="Play"/> it throws <see cref="burstCount"/> particles at once, then
/// <see cref="rateOverTime"/> per second for <see cref="duration"/> seconds (again and again when looping).
/// Particles fly off in random directions of the xy plane at <see cref="startSpeed"/>, live
/// <see cref="startLifetime"/> seconds and fade from <see cref="startColor"/> to <see cref="endColor"/>.
/// Time is scaled time, so a paused game freezes them.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private readonly List<Particle> _particles = new();
    private float _time;
    private float _pending;

    public float duration { get; set; } = 1f;

    public bool loop { get; set; }

    /// <summary>Starts playing each time the emitter is enabled.</summary>
    public bool playOnAwake { get; set; } = true;

    public float startLifetime { get; set; } = 1f;

    public float startSpeed { get; set; } = 2f;

    public FloatRange startSize { get; set; } = new(0.1f, 0.2f);

    public Color startColor { get; set; } = Color.white;

    /// <summary>The colour a particle reaches at the end of its life.</summary>
    public Color endColor { get; set; } = Color.white.WithAlpha(0f);

    public float rateOverTime { get; set; } = 10f;

    /// <summary>Particles thrown at the start of every cycle.</summary>
    public int burstCount { get; set; }

    public int maxParticles { get; set; } = 500;

    public bool isPlaying { get; private set; }

    /// <summary>Still adding particles (playing and within its duration, or looping).</summary>
    public bool isEmitting { get; private set; }

    public int particleCount => _particles.Count;

    public Particle GetParticle(int index) => _particles[index];

    public void Play()
    {
        isPlaying = isEmitting = true;
        _time = 0f;
        _pending = 0f;
        Emit(burstCount);
    }

    /// <summary>Stops adding particles; those alive live out their time unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        isEmitting = false;
        if (clear) Clear();
        if (_particles.Count == 0) isPlaying = false;
    }

    public void Clear() => _particles.Clear();

    /// <summary>True while emitting or while any particle lives.</summary>
    public bool IsAlive() => isEmitting || _particles.Count > 0;

    public void Emit(int count)
    {
        Vector3 origin = transform.position;
        for (int i = 0; i < count && _particles.Count < maxParticles; i++)
        {
            float angle = Random.Range(0f, MathF.Tau);
            _particles.Add(new Particle
            {
                position = origin,
                velocity = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f) * startSpeed,
                size = startSize.Pick(),
                lifetime = startLifetime,
                color = startColor,
            });
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (playOnAwake) Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
        isPlaying = isEmitting = false;
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        for (int i = _particles.Count - 1; i >= 0; i--)
        {
            Particle p = _particles[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                _particles.RemoveAt(i);
                continue;
            }
            p.position += p.velocity * dt;
            p.color = Color.Lerp(startColor, endColor, p.age / p.lifetime);
            _particles[i] = p;
        }
        if (isEmitting) EmitOverTime(dt);
        if (!isEmitting && _particles.Count == 0) isPlaying = false;
    }

    private void EmitOverTime(float dt)
    {
        float before = _time;
        _time += dt;
        float active = Math.Min(_time, duration) - before;
        _pending += Math.Max(0f, active) * rateOverTime;
        int whole = (int)_pending;
        _pending -= whole;
        Emit(whole);
        if (_time < duration) return;
        if (!loop)
        {
            isEmitting = false;
            return;
        }
        _time -= duration;
        Emit(burstCount);
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        var s = (ParticleEmitter)source;
        duration = s.duration;
        loop = s.loop;
        playOnAwake = s.playOnAwake;
        startLifetime = s.startLifetime;
        startSpeed = s.startSpeed;
        startSize = s.startSize;
        startColor = s.startColor;
        endColor = s.endColor;
        rateOverTime = s.rateOverTime;
        burstCount = s.burstCount;
        maxParticles = s.maxParticles;
    }
}
