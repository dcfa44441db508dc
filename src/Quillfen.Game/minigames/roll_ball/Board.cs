using System.Numerics;
using Quillfen.Engine.Imaging;

namespace QF_Common.Earned_Coins.P11;

/// <summary>
/// The tile-map board of the box-slide mini-game, on the scene object "Tiles". The game reads its size and scale
/// to place the board (a tile measures <see cref="tileSize"/> / <see cref="pixelsToUnits"/> world units); the rest is
/// the painting setup of the level editor.
/// </summary>
public sealed class Board : Behaviour
{
    /// <summary>Tiles across and down.</summary>
    public Vector2 mapSize = new(4f, 4f);

    /// <summary>The tile sheet.</summary>
    public Texture2D? texture2D;

    /// <summary>One tile's size in pixels.</summary>
    public Vector2 tileSize;

    public Vector2 tilePadding;

    /// <summary>The whole grid's size in world units.</summary>
    public Vector2 gridSize;

    /// <summary>The tile pictures that can be painted, and the index of the one chosen.</summary>
    public List<Sprite?> spriteReferences = new();

    public int tileID;

    public int pixelsToUnits = 100;

    /// <summary>The offset of the grid's top-left corner.</summary>
    public Vector3 screenBounds;

    /// <summary>The parent of the painted tiles.</summary>
    public Transform? tiles;

    public Sprite? boardSprite;

    /// <summary>The picture chosen for painting; null when <see cref="tileID"/> names no picture.</summary>
    public Sprite? currentTileBrush => tileID >= 0 && tileID < spriteReferences.Count ? spriteReferences[tileID] : null;
}
