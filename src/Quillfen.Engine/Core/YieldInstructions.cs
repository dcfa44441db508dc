namespace Quillfen.Engine;

/// <summary>
/// Anything a routine can wait on that decides for itself when it is done (async operations, custom waits).
/// The scheduler asks <see cref="KeepWaiting"/> once per frame, after Update.
/// </summary>
public interface IYieldInstruction
{
    bool KeepWaiting { get; }
}

/// <summary>Waits scaled seconds: stops while the time scale is 0. Resumes in the first frame at or past the deadline.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits real seconds, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Resumes in the first frame (after the next) in which the condition is true.</summary>
public sealed class WaitUntil(Func<bool> condition) : IYieldInstruction
{
    public bool KeepWaiting => !condition();
}

/// <summary>Resumes in the first frame (after the next) in which the condition is false.</summary>
public sealed class WaitWhile(Func<bool> condition) : IYieldInstruction
{
    public bool KeepWaiting => condition();
}

/// <summary>Resumes at the end of the current frame, after LateUpdate and layout.</summary>
public sealed class WaitForEndOfFrame
{
}

/// <summary>Resumes after the next fixed step (after FixedUpdate and physics).</summary>
public sealed class WaitForFixedUpdate
{
}

/// <summary>A running routine, returned by StartCoroutine; yield it to wait for the routine to finish.</summary>
public sealed class Coroutine
{
    internal Coroutine(Behaviour owner, System.Collections.IEnumerator routine)
    {
        Owner = owner;
        Routine = routine;
    }

    internal Behaviour Owner { get; }
    internal System.Collections.IEnumerator Routine { get; }
    internal RoutineWait Wait { get; set; }
    internal double Deadline { get; set; }
    internal int ReadyFrame { get; set; }
    internal IYieldInstruction? Instruction { get; set; }
    internal Coroutine? Child { get; set; }
    internal List<Coroutine>? Waiters { get; set; }

    /// <summary>True once the routine has run to its end or was stopped.</summary>
    public bool IsDone { get; internal set; }
}

internal enum RoutineWait
{
    NextFrame,
    ScaledSeconds,
    RealSeconds,
    Instruction,
    EndOfFrame,
    FixedUpdate,
    Routine,
}
