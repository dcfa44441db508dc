using System.Numerics;
using Quillfen.Engine.Physics;
using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_45;

/// <summary>A marker square: its win mark shows while the knight does not stand on it (tested once, when it is created).</summary>
public sealed class Box : Behaviour
{
    /// <summary>The layers of the knight.</summary>
    public int overlapLayers;

    public bool isActivate;
    public GameObject? winObject;
    public Image? spriteRenderer;
    public Sprite? currentSprite;

    protected override void Start()
    {
        spriteRenderer ??= GetComponent<Image>();
        currentSprite = spriteRenderer?.sprite;
        FindHorese();
    }

    public void FindHorese()
    {
        Vector2 at = new(transform.position.X, transform.position.Y);
        isActivate = Physics2D.OverlapPoint(at, overlapLayers)?.GetComponent<KnightMovement>() is not null;
        UpdateUi();
    }

    public void UpdateUi() => winObject?.SetActive(!isActivate);
}
