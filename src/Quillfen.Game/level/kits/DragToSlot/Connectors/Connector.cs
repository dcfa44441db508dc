using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF_Level_52.Puzzle_1;

/// <summary>
/// A connector stub on one side of a hexagonal piece: present while its sprite shows, joined while another piece's
/// shown stub lies within its reach (as of the board's last look). Its reach is in the board's own units, so a
/// board drawn in a canvas keeps its shape at every window size.
/// </summary>
public sealed class Connector : Behaviour
{
    /// <summary>The stub's picture: a sprite on a world board, an image on a board drawn in a canvas.</summary>
    public Behaviour? spriteRenderer;
    public Draggable? parentDraggable;
    public float radius = 0.5f;
    public bool isConnected;

    private readonly List<Collider2D> _hits = new();

    public bool IsShown => spriteRenderer is { enabled: true };

    public void PerformOverlapConnector()
    {
        isConnected = false;
        Physics2D.OverlapCircle(new Vector2(transform.position.X, transform.position.Y), radius * transform.lossyScale.X, _hits);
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
