using System.Numerics;
using Quillfen.Engine.Physics;

namespace QFCommon.QF_Level_48.Puzzle_1;

/// <summary>A target point of the slider: the token over it, as of the board's last look, and its glow while covered.</summary>
public sealed class Point : Behaviour
{
    public float radius = 0.2f;
    public int id;
    public Player? currentPlayer;
    public Glower? glower;

    /// <summary>The board whose looks this point takes part in.</summary>
    public Manager? manager;

    private readonly List<Collider2D> _hits = new();

    protected override void OnEnable() => manager?.Subscribe(Look);

    protected override void OnDisable() => manager?.Unsubscribe(Look);

    protected override void Start() => manager?.TriggerStaticEvent();

    public void Look()
    {
        currentPlayer = null;
        Physics2D.OverlapCircle(new Vector2(transform.position.X, transform.position.Y), radius * transform.lossyScale.X, _hits);
        foreach (Collider2D hit in _hits)
        {
            if (hit.GetComponent<Player>() is not { } token) continue;
            currentPlayer = token;
            break;
        }
        if (currentPlayer is null) glower?.disableSpriteGlow();
        else glower?.enableSpriteGlow();
    }
}
