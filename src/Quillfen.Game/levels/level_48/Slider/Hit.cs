using System.Numerics;
using Quillfen.Engine.Physics;

namespace QFCommon.QF_Level_48.Puzzle_1;

/// <summary>
/// A sensor beside a slider token: hitting while another token or a wall (tagged "GameController") lies within
/// <see cref="radius"/> of it, as of the board's last look. Radii are in the board's own units.
/// </summary>
public sealed class Hit : Behaviour
{
    public const string WallTag = "GameController";

    public float radius = 0.2f;
    public Player? parentPlayer;
    public bool ishitting;

    private readonly List<Collider2D> _hits = new();

    private Manager? Board => parentPlayer?.manager;

    protected override void OnEnable() => Board?.Subscribe(Look);

    protected override void OnDisable() => Board?.Unsubscribe(Look);

    protected override void Start() => Board?.TriggerStaticEvent();

    public void Look()
    {
        ishitting = false;
        Physics2D.OverlapCircle(new Vector2(transform.position.X, transform.position.Y), radius * transform.lossyScale.X, _hits);
        foreach (Collider2D hit in _hits)
        {
            if (hit.gameObject.CompareTag(WallTag) || (hit.GetComponent<Player>() is { } token && token != parentPlayer))
            {
                ishitting = true;
                return;
            }
        }
    }
}
