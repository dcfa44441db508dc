using Quillfen.Engine.Rendering;
using UTF;

/// <summary>
/// The hex tile puzzle's scene references: the templates its tiles and pieces are made from, the regions and
/// parents they are placed in, the tile pictures and the puzzle's camera. The latest one created is the instance.
/// </summary>
public sealed class MonoUtils : Behaviour
{
    public Tile? tile_background;
    public Tile? tile_background2;
    public Tile? tile_background_bottom;
    public Tile? tile_shadow;
    public Tile? tile_stone;
    public Tile? tile_normal;

    public Piece? piecePrefab;
    public Piece2? piece2Prefab;

    public Transform? dragRegion;
    public Transform? bottomRegion;
    public Transform? pieceRegion;

    public Transform? hintPiecesTransform;
    public Transform? backgroundTilesTransform;
    public Transform? piecesTransform;
    public Transform? piecesBottomTransform;
    public Transform? bottomRegionBGTransform;
    public Transform? highlightsTransform;

    public List<Sprite> tileSprites = new();

    public Camera? cam;

    public static MonoUtils? instance { get => InstanceSlot<MonoUtils>.Current.Value; private set => InstanceSlot<MonoUtils>.Current.Value = value; }

    protected override void Awake() => instance = this;
}
