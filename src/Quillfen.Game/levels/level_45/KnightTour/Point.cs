using System.Numerics;
using Quillfen.Engine.Physics;
using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_45;

/// <summary>
/// One square of the knight's board. Its look shows while a move target stands on it, and always once it is visited
/// (its component and collider then switched off, so no move target finds it again).
/// </summary>
public sealed class Point : Behaviour
{
    public Image? spriteRenderer;
    public Collider2D? collider2D;

    /// <summary>The layers of the move targets.</summary>
    public int overlapLayers;

    public bool isPointFinder;
    public Manager? manager;

    protected override void Start() => FindPointFinder();

    public void FindPointFinder()
    {
        Vector2 at = new(transform.position.X, transform.position.Y);
        isPointFinder = Physics2D.OverlapPoint(at, overlapLayers)?.GetComponent<PointFinder>() is not null;
        UpdateUi();
    }

    public void UpdateUi()
    {
        if (spriteRenderer is null) return;
        spriteRenderer.enabled = isPointFinder || !enabled;
    }

    /// <summary>Back to an open square: look hidden, green, tappable again.</summary>
    public void ResetFunc()
    {
        if (spriteRenderer is not null)
        {
            spriteRenderer.enabled = false;
            spriteRenderer.sprite = manager?.greenSprite;
        }
        enabled = true;
        if (collider2D is not null) collider2D.enabled = true;
    }
}
