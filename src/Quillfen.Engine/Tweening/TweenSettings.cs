using Quillfen.Engine.Animation;

namespace Quillfen.Engine.Tweening;

/// <summary>Fluent settings of a tween, given right after it is made: <c>t.MoveTo(p, 1).SetEase(Ease.InQuad).OnComplete(Done)</c>.</summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        if (tween.CanConfigure("SetEase")) tween.ease = ease;
        return tween;
    }

    /// <summary>Waits <paramref name="seconds"/> before starting (and before taking the start values).</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        if (tween.CanConfigure("SetDelay")) tween.delay = float.IsFinite(seconds) ? MathF.Max(0f, seconds) : 0f;
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> times (−1: forever).</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        if (!tween.CanConfigure("SetLoops")) return tween;
        tween.loops = loops < 0 ? -1 : Math.Max(1, loops);
        tween.loopType = loopType;
        return tween;
    }

    /// <summary>Runs on unscaled time, so the tween keeps going while the game is paused by a time scale of 0.</summary>
    public static T SetUnscaledTime<T>(this T tween, bool unscaled = true) where T : Tween
    {
        if (tween.CanConfigure("SetUnscaledTime")) tween.unscaledTime = unscaled;
        return tween;
    }

    /// <summary>Takes the duration given as a speed: the tween lasts distance ÷ speed seconds.</summary>
    public static T SetSpeedBased<T>(this T tween, bool speedBased = true) where T : Tween
    {
        if (tween is Sequence)
        {
            Debug.LogWarning("[Tween] a sequence cannot be speed-based");
            return tween;
        }
        if (tween.CanConfigure("SetSpeedBased")) tween.speedBased = speedBased;
        return tween;
    }

    /// <summary>Sets what kill-by-target matches and what the tween dies with.</summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        if (tween.CanConfigure("SetTarget")) tween.target = target;
        return tween;
    }

    public static T OnStart<T>(this T tween, Action? callback) where T : Tween
    {
        tween.onStart = callback;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action? callback) where T : Tween
    {
        tween.onUpdate = callback;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? callback) where T : Tween
    {
        tween.onComplete = callback;
        return tween;
    }

    /// <summary>On completion, calls the operation named <paramref name="operation"/> on the components of <paramref name="receiver"/>.</summary>
    public static T OnComplete<T>(this T tween, GameObject receiver, string operation) where T : Tween
    {
        tween.onComplete = () =>
        {
            if (!receiver) return;
            if (!NamedOperation.Send(receiver, operation, OperationArgument.None))
                Debug.LogWarning($"[Tween] {receiver.name} has no operation \"{operation}\" to call on completion");
        };
        return tween;
    }

    public static T OnKill<T>(this T tween, Action? callback) where T : Tween
    {
        tween.onKill = callback;
        return tween;
    }
}
