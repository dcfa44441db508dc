using System.Numerics;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Rendering;

namespace QF_Common.QF_Level_52.Puzzle_1;

/// <summary>
/// A connector stub on one side of a hexagonal piece: present while its sprite shows, joined while another piece's
/// shown stub lies within its reach (as of the board's last look).
/// </summary>
public sealed class Connector : Behaviour
{
    public SpriteRenderer? spriteRenderer;
    public Draggable? parentDraggable;
    public float radius = 0.5f;
    public bool isConnected;

    private readonly List<Collider2D> _hits = new();

    public bool IsShown => spriteRenderer is { enabled: true };

    public void PerformOverlapConnector()
    {
        isConnected = false;
        Physics2D.OverlapCircle(new Vector2(transform.position.X, transform.position.Y), radius, _hits);
        foreach (Collider2D hit in _hits)
        {
            if (hit.GetComponent<Connector>() is not { } other || other == this || !other.IsShown) continue;
            isConnected = true;
            return;
        }
    }

    public void enableSpriteRenderer() => SetShown(true);

    public void disableSpriteRenderer() => SetShown(false);

    public void SetShown(bool shown)
    {
        if (spriteRenderer is not null) spriteRenderer.enabled = shown;
    }
}
