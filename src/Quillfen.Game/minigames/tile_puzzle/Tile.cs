using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Rendering;

/// <summary>
/// One hex cell of the tile puzzle's board (background, shadow, stone or normal tile). Columns stand upright and
/// every odd column sits half a row higher; a cell's place on the board follows from its column and row.
/// </summary>
public class Tile : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public const float EDGE_SIZE = 42f;
    public const float WIDTH = 84f;

    /// <summary>The row pitch.</summary>
    public const float HEIGHT = 72.744f;

    public enum Type
    {
        Background = 0,
        Normal = 1,
        Stone = 2,
    }

    public Type type = Type.Normal;
    public bool isActive = true;
    public bool hasCover;

    /// <summary>The cell this tile stands for, as (column, row).</summary>
    public Vector2 position;

    /// <summary>For a tile of a piece on the board: the board cell it covers.</summary>
    public Vector2 boardPosition;

    public Piece? piece;
    public Piece2? piece2;

    public SpriteRenderer? Sprite => GetComponent<SpriteRenderer>();

    /// <summary>Shown or hidden by its picture's alpha (and its label's, when it has one).</summary>
    public void SetActive(bool active)
    {
        isActive = active;
        if (Sprite is { } sprite) sprite.color = sprite.color.WithAlpha(active ? 1f : 0f);
    }

    // A touch on a piece's cell is a touch on the piece; letting go counts as the end of a drag.
    public void OnPointerDown(PointerEventData eventData) => piece?.OnPointerDown(eventData);

    public void OnDrag(PointerEventData eventData) => piece?.OnDrag(eventData);

    public void OnPointerUp(PointerEventData eventData) => piece?.OnEndDrag(eventData);
}
