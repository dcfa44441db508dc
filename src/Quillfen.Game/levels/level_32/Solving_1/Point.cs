using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF_Level_32.Solving_1;

/// <summary>The slider's win point: the block found on it at its last look, and the block id that wins there.</summary>
public sealed class Point : Behaviour
{
    public int id;

    /// <summary>The test circle, in board units.</summary>
    public float radius = 0.2f;

    public Manager? manager;
    public Player? currentPlayer;

    private readonly List<Collider2D> _found = new();

    protected override void Start() => PerformOverlap();

    public void PerformOverlap()
    {
        currentPlayer = null;
        float scale = (manager?.unit ?? 1f) * transform.lossyScale.X;
        Physics2D.OverlapCircle(new Vector2(transform.position.X, transform.position.Y), radius * scale, _found);
        foreach (Collider2D area in _found)
        {
            if (area.GetComponent<Player>() is not { } block) continue;
            currentPlayer = block;
            return;
        }
    }
}
