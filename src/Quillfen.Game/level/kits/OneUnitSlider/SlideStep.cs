using System.Collections;
using System.Numerics;

namespace QF_Common;

/// <summary>One step of a sliding block: from its place to the next, evenly over a fixed time, then exactly there.</summary>
public static class SlideStep
{
    public const float Seconds = 0.5f;

    /// <summary>Each frame <paramref name="place"/> gets the block's place on the way; the last one is <paramref name="to"/>.</summary>
    public static IEnumerator Linear(Vector2 from, Vector2 to, Action<Vector2> place)
    {
        for (float elapsed = 0f; elapsed < Seconds; elapsed += Time.DeltaTime)
        {
            place(Vector2.Lerp(from, to, Math.Clamp(elapsed / Seconds, 0f, 1f)));
            yield return null;
        }
        place(to);
    }
}
