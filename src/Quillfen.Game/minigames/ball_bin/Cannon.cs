using System.Collections;
using System.Globalization;
using System.Numerics;

namespace QF_Common.QF_Extra_3;

/// <summary>
/// The ball bin's cannon: it drops the stage's balls one after another at a fixed rhythm while play is allowed,
/// with a countdown to the next ball.
/// </summary>
public sealed class Cannon : Behaviour
{
    private const int StartBalls = 3;

    public List<Ball> Balls = new();
    public int BallIndex;
    public Manager? manager;
    public int ballCount = StartBalls;

    public void resetCannon()
    {
        StopAllCoroutines();
        BallIndex = 0;
        ballCount = StartBalls;
    }

    /// <summary>The next ball at the cannon's mouth, falling; the one after it follows in the stage's delay.</summary>
    public void throwBall()
    {
        if (manager is null || BallIndex >= Balls.Count || !manager.canPlay) return;
        manager.PlaySound(0);
        Ball ball = Balls[BallIndex];
        ball.Launch(transform.position);
        BallIndex++;
        StartCoroutine(CountDown(manager.BallSpamDelayTime));
        StartCoroutine(NextBall(manager.BallSpamDelayTime));
    }

    private IEnumerator NextBall(float delay)
    {
        yield return new WaitForSeconds(delay);
        throwBall();
    }

    /// <summary>Whole seconds to the next ball on the stage's label, down to "0"; nothing when no ball is left.</summary>
    public IEnumerator CountDown(float delay)
    {
        if (BallIndex >= Balls.Count) yield break;
        float c = delay;
        while (true)
        {
            c -= 1f;
            if (c <= 0f)
            {
                manager?.ShowTimer("0");
                yield break;
            }
            manager?.ShowTimer(((int)MathF.Ceiling(c)).ToString(CultureInfo.InvariantCulture));
            yield return new WaitForSeconds(1f);
        }
    }

    public void ballComplete()
    {
        if (manager is { canPlay: true }) ballCount--;
    }

    /// <summary>A random cyclic order, in place (Sattolo): no element stays where it was; fewer than two are left as they are.</summary>
    public static void Shuffle<T>(T[] arr)
    {
        for (int i = arr.Length - 1; i >= 1; i--)
        {
            int j = Random.Range(0, i);
            (arr[i], arr[j]) = (arr[j], arr[i]);
        }
    }
}
