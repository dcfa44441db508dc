using System.Numerics;

namespace Quillfen.Engine;

/// <summary>
/// The game's one source of randomness, seedable so tests and replays repeat. State belongs to the current run.
/// </summary>
public static class Random
{
    private static System.Random Source => Runtime.Current.Rng;

    public static void InitState(int seed) => Runtime.Current.Rng = new System.Random(seed);

    /// <summary>An int in [min, max); max itself never comes up (min when max &lt;= min).</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => min + (float)Source.NextDouble() * (max - min);

    /// <summary>A float in [0, 1].</summary>
    public static float value => (float)Source.NextDouble();

    /// <summary>A point inside the circle of radius 1, uniformly distributed.</summary>
    public static Vector2 insideUnitCircle
    {
        get
        {
            double angle = Source.NextDouble() * Math.PI * 2;
            double r = Math.Sqrt(Source.NextDouble());
            return new Vector2((float)(Math.Cos(angle) * r), (float)(Math.Sin(angle) * r));
        }
    }
}
