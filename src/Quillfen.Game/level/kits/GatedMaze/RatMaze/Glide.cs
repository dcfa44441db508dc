using System.Numerics;

namespace QF_Common.QF2_Level_51.Puzzle_02;

/// <summary>The maze pieces' common move: one frame's way toward a target at a speed, never past it, on the board's scale.</summary>
public static class Glide
{
    public const float ArriveSquared = 1e-10f;

    public static Vector2 Flat(Transform t) => new(t.position.X, t.position.Y);

    public static bool Arrived(Transform t, Vector2 target) => Vector2.DistanceSquared(Flat(t), target) < ArriveSquared;

    /// <summary>Moves <paramref name="t"/> toward <paramref name="target"/> by <paramref name="speed"/> board units a second.</summary>
    public static void Toward(Transform t, Vector2 target, float speed)
    {
        float scale = t.parent?.lossyScale.X is > 0f and var s ? s : 1f;
        Vector2 p = Mathf.MoveTowards(Flat(t), target, speed * scale * Time.DeltaTime);
        t.position = new Vector3(p, 0f);
    }

    public static void Place(Transform t, Vector2 at) => t.position = new Vector3(at, 0f);
}
