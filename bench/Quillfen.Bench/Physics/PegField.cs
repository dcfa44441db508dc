using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using Quillfen.Engine;
using Quillfen.Engine.Physics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Quillfen.Bench.Physics;

/// <summary>
/// 200 dynamic circles bouncing down a board of 2,000 static boxes, built either through the engine or straight in
/// the physics library. A circle that leaves the bottom starts again at the top, so the field never settles.
/// </summary>
internal static class PegField
{
    public const int Columns = 50;
    public const int Rows = 40;
    public const int Balls = 200;
    public const float Bottom = -Rows - 2f;

    /// <summary>Pegs are small enough that a ball passes between two of a row.</summary>
    public const float PegSize = 0.35f;

    /// <summary>Pegs stand on a corner, so no ball comes to rest on one.</summary>
    public const float PegAngle = 45f;

    /// <summary>Rows are staggered by half a column, so a ball falling through a gap meets a peg in the next row.</summary>
    public static Vector2 PegAt(int i) => new(i % Columns + (i / Columns % 2) * 0.5f, -(i / Columns));

    public static Vector2 BallStart(int i) => new(0.25f + i % Columns, 1f + i / Columns * 0.6f);

    public static World BuildDirect(List<Body> balls)
    {
        var world = new World(new AVector2(0f, -9.81f));
        for (int i = 0; i < Columns * Rows; i++)
        {
            Vector2 p = PegAt(i);
            world.CreateBody(new AVector2(p.X, p.Y), PegAngle * MathF.PI / 180f, BodyType.Static).CreateRectangle(PegSize, PegSize, 1f, AVector2.Zero);
        }
        for (int i = 0; i < Balls; i++)
        {
            Vector2 p = BallStart(i);
            Body ball = world.CreateBody(new AVector2(p.X, p.Y), 0f, BodyType.Dynamic);
            ball.CreateCircle(0.2f, 1f);
            balls.Add(ball);
        }
        return world;
    }

    public static void RecycleDirect(List<Body> balls)
    {
        for (int i = 0; i < balls.Count; i++)
        {
            if (balls[i].Position.Y >= Bottom) continue;
            Vector2 p = BallStart(i);
            balls[i].SetTransform(new AVector2(p.X, p.Y), 0f);
            balls[i].LinearVelocity = AVector2.Zero;
        }
    }

    public static void BuildEngine()
    {
        for (int i = 0; i < Columns * Rows; i++)
        {
            var peg = new GameObject("Peg");
            peg.transform.position = new Vector3(PegAt(i), 0f);
            peg.transform.localEulerAngles = new Vector3(0f, 0f, PegAngle);
            peg.AddComponent<BoxCollider2D>().size = new Vector2(PegSize, PegSize);
        }
        var recycler = new GameObject("Recycler").AddComponent<Recycler>();
        for (int i = 0; i < Balls; i++)
        {
            var ball = new GameObject("Ball");
            ball.transform.position = new Vector3(BallStart(i), 0f);
            ball.AddComponent<CircleCollider2D>().radius = 0.2f;
            recycler.Balls.Add(ball.AddComponent<Rigidbody2D>());
        }
    }

    /// <summary>The engine side of <see cref="RecycleDirect"/>, run where game code would: in FixedUpdate.</summary>
    private sealed class Recycler : Behaviour
    {
        public readonly List<Rigidbody2D> Balls = new();

        protected override void FixedUpdate()
        {
            for (int i = 0; i < Balls.Count; i++)
            {
                if (Balls[i].position.Y >= Bottom) continue;
                Balls[i].position = BallStart(i);
                Balls[i].velocity = Vector2.Zero;
            }
        }
    }
}
