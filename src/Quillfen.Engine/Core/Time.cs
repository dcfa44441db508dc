namespace Quillfen.Engine;

/// <summary>
/// Frame timing. The host advances one engine clock per frame; tests step it by hand. Scaled values stop when
/// <see cref="TimeScale"/> is 0; unscaled and real-time values never do. Inside FixedUpdate and physics callbacks
/// <see cref="DeltaTime"/> is the fixed step.
/// </summary>
public static class Time
{
    private static FrameClock Clock => Runtime.Current.Clock;

    /// <summary>Scaled seconds of the current frame (the fixed step inside the fixed update).</summary>
    public static float DeltaTime => Clock.InFixedStep ? Clock.FixedDeltaTime : Clock.DeltaTime;

    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    /// <summary>Scaled seconds since start-up, at the beginning of this frame.</summary>
    public static float ScaledTime => (float)Clock.ScaledTime;

    public static float UnscaledTime => (float)Clock.UnscaledTime;

    /// <summary>Real seconds since start-up; advances with the host clock, also between frames when it steps.</summary>
    public static float RealtimeSinceStartup => (float)Clock.UnscaledTime;

    /// <summary>Scaled seconds since the last single scene load.</summary>
    public static float TimeSinceLevelLoad => (float)(Clock.ScaledTime - Clock.LevelLoadTime);

    /// <summary>0 pauses scaled time, scaled waits, delayed calls and physics; 1 is normal speed.</summary>
    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value < 0f ? 0f : value;
    }

    public static float FixedDeltaTime
    {
        get => Clock.FixedDeltaTime;
        set => Clock.FixedDeltaTime = value > 0f ? value : Clock.FixedDeltaTime;
    }

    /// <summary>Frames started since start-up; the first frame is 1.</summary>
    public static int FrameCount => Clock.FrameCount;

    /// <summary>The frame rate the host aims for (0 or less: as fast as it can).</summary>
    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = value;
    }
}

/// <summary>The engine clock a runtime owns; advanced once per frame.</summary>
public sealed class FrameClock
{
    /// <summary>The longest scaled frame the simulation accepts, so a stall does not explode physics.</summary>
    public const float MaxDeltaTime = 1f / 3f;

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public double ScaledTime { get; private set; }
    public double UnscaledTime { get; private set; }
    public double LevelLoadTime { get; internal set; }
    public float TimeScale { get; set; } = 1f;
    public float FixedDeltaTime { get; set; } = 1f / 60f;
    public int FrameCount { get; private set; }
    public int TargetFrameRate { get; set; } = 60;
    internal bool InFixedStep { get; set; }
    internal double FixedAccumulator { get; set; }

    internal void Advance(float realDelta)
    {
        if (realDelta < 0f || float.IsNaN(realDelta)) realDelta = 0f;
        FrameCount++;
        UnscaledDeltaTime = realDelta;
        UnscaledTime += realDelta;
        DeltaTime = Math.Min(realDelta, MaxDeltaTime) * TimeScale;
        ScaledTime += DeltaTime;
    }
}
