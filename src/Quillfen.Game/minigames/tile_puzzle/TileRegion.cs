using System.Collections;
using System.Numerics;
using UTF;

/// <summary>
/// The tile puzzle's board: its cells, the level's pieces and where a piece's shape lands on the board; the fit
/// test while a piece is dragged, the completion test with its fade, the hint and the saved placement.
/// </summary>
public class TileRegion : Behaviour
{
    private const float FitDistance = 0.4f;
    private const float FadeSeconds = 0.5f, FadeStep = 0.03f, HintStartScale = 7f, HintSeconds = 0.3f, TrayLift = 13.7f;
    private const float ShadowOffset = 5f;
    private const int TrayGridColumns = 17, TrayGridRows = 7, TrayGridFontSize = 25;

    public static TileRegion? instance { get => InstanceSlot<TileRegion>.Current.Value; private set => InstanceSlot<TileRegion>.Current.Value = value; }

    public Dictionary<Vector2, Tile> slots = new();
    public List<Piece> pieces = new();
    public List<Piece> hintPieces = new();
    public LevelPrefs levelPrefs = new();
    public MainController? mainController;
    public Vector2 startPos;
    public Vector2 size;

    private static MonoUtils? Kit => MonoUtils.instance;

    protected override void Awake()
    {
        instance = this;
        startPos = new Vector2(transform.position.X, transform.position.Y);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The local point of cell (<paramref name="col"/>, <paramref name="row"/>): odd columns half a row higher.</summary>
    public static Vector3 GetLocalPosition(int col, int row)
    {
        float x = (1.5f * col + 1f) * Tile.EDGE_SIZE;
        float y = (col % 2 == 0 ? row + 0.5f : row + 1f) * Tile.HEIGHT;
        return new Vector3(x, y, 0f);
    }

    /// <summary>The cell of a point, its coordinates truncated toward zero.</summary>
    public static Vector3 GetLocalPosition(Vector2 position) => GetLocalPosition((int)position.X, (int)position.Y);

    /// <summary>The board cells the piece covers with its anchor on <paramref name="centerPosition"/>, in the order of its cells.</summary>
    public List<Vector2> GetMatchPositions(Piece piece, Vector2 centerPosition)
        => ShapeAt(piece.tilePositions, piece.tileCenter?.position ?? piece.center, centerPosition);

    /// <summary>
    /// A shape's offsets from the anchor at <paramref name="from"/>, placed with the anchor on <paramref name="target"/>.
    /// Moving by an odd number of columns flips which columns sit half a row up, so the cells in odd column offsets,
    /// to either side, move a row to keep their height above the anchor (down onto an even column, up onto an odd one).
    /// </summary>
    public static List<Vector2> ShapeAt(IReadOnlyList<Vector2> offsets, Vector2 from, Vector2 target)
    {
        int d = (int)(target.X - from.X);
        float shift = IsOdd((int)target.X) ? 1f : -1f;
        var cells = new List<Vector2>(offsets.Count);
        foreach (Vector2 offset in offsets)
        {
            Vector2 moved = offset;
            // Negative odd column offsets too: -1 % 2 is -1 in C#, so a test for 1 would leave the left side behind.
            if (IsOdd(d) && IsOdd((int)offset.X)) moved.Y += shift;
            cells.Add(moved + target);
        }
        return cells;
    }

    private static bool IsOdd(int n) => n % 2 != 0;

    private static List<GameObject> Destroyable => MainController.instance?.destroyable ?? new List<GameObject>();

    private static Vector2 Cell(string entry)
    {
        List<int> fields = CUtils.BuildListFromString<int>(entry, ',');
        return new Vector2(fields[0], fields[1]);
    }

    private static Tile Make(Tile template, Transform? parent, Vector2 cell, float scale)
    {
        Tile tile = Instantiate(template, parent);
        tile.transform.localScale = new Vector3(scale, scale, 1f);
        tile.transform.localPosition = GetLocalPosition(cell) * scale;
        tile.position = cell;
        tile.gameObject.SetActive(true);
        Destroyable.Add(tile.gameObject);
        return tile;
    }

    /// <summary>The board of <paramref name="gameLevel"/>: a plate under every cell, slots and stones on them; then the pieces.</summary>
    public void Load(GameLevel gameLevel)
    {
        slots.Clear();
        if (MainController.instance is { } main) levelPrefs = main.levelPrefs;
        if (Kit is not { tile_background2: { } plate, tile_background: { } slot, tile_stone: { } stone } kit) return;
        List<string> entries = CUtils.BuildListFromString<string>(gameLevel.positions, '|');
        foreach (string entry in entries) Make(plate, kit.backgroundTilesTransform, Cell(entry), 1f);
        var box = new Bounds2();
        foreach (string entry in entries)
        {
            bool isSlot = CUtils.BuildListFromString<string>(entry, ',').Count == 2;
            Tile tile = Make(isSlot ? slot : stone, kit.backgroundTilesTransform, Cell(entry), 1f);
            if (isSlot) slots[tile.position] = tile;
            box.Add(tile.transform.localPosition);
        }
        // Centred on where the board stood when the scene began.
        Vector2 extent = box.Extent();
        Vector3 s = transform.localScale;
        Vector3 home = transform.parent is { } parent ? parent.InverseTransformPoint(new Vector3(startPos, 0f)) : new Vector3(startPos, 0f);
        transform.localPosition = home - new Vector3(0.5f * extent.X * s.X, 0.5f * extent.Y * s.Y, 0f);
        LoadPieces(gameLevel);
    }

    /// <summary>The pieces of the level: on the board where the saved placement puts them, else in the tray; then the tray's silhouettes.</summary>
    public void LoadPieces(GameLevel gameLevel)
    {
        pieces.Clear();
        if (Kit is not { } kit) return;
        int id = 0;
        foreach (string entry in CUtils.BuildListFromString<string>(gameLevel.pieces, '|'))
        {
            List<string> items = CUtils.BuildListFromString<string>(entry, '-');
            bool extra = items.Count > 0 && items[^1] == "r";
            if (extra) items.RemoveAt(items.Count - 1);
            Vector2 tray = Cell(items[^1]);
            var cells = new List<Vector2>();
            for (int k = 0; k < items.Count - 1; k++) cells.Add(Cell(items[k]));
            PiecePrefs? saved = levelPrefs.piecesPrefs.Find(p => p.id == id);
            Piece piece = CreatePiece(cells, saved is not null ? kit.piecesTransform : kit.piecesBottomTransform);
            piece.isExtra = extra;
            pieces.Add(piece);
            Destroyable.Add(piece.gameObject);
            piece.id = id++;
            piece.bottomPosition = tray;
            if (saved is not null)
            {
                piece.transform.localScale = Vector3.One;
                piece.status = Piece.Status.OnBoard;
                Vector2 anchor = TileKit.Utils.ConvertToVector2(saved.boardPosition);
                piece.transform.localPosition = GetLocalPosition(anchor);
                piece.boardPositions = GetMatchPositions(piece, anchor);
                piece.UpdateTileBoardPosition();
                foreach (Vector2 cell in piece.boardPositions)
                {
                    if (!slots.TryGetValue(cell, out Tile? covered))
                    {
                        DiscardPlacement(gameLevel);
                        return;
                    }
                    covered.hasCover = true;
                }
            }
            else
            {
                piece.transform.localScale = new Vector3(Const.SCALED_TILE, Const.SCALED_TILE, 1f);
                piece.transform.localPosition = GetLocalPosition(tray) * Const.SCALED_TILE;
            }
        }
        BuildTray(kit);
    }

    private void BuildTray(MonoUtils kit)
    {
        if (kit.tile_background_bottom is not { } silhouette) return;
        var box = new Bounds2();
        foreach (Piece piece in pieces)
        {
            List<Vector2> cells = GetMatchPositions(piece, piece.bottomPosition);
            for (int k = 0; k < cells.Count; k++)
            {
                Tile tile = Make(silhouette, kit.bottomRegionBGTransform, cells[k], Const.SCALED_TILE);
                if (k == 0) piece.bottomBackground = tile;
                box.Add(tile.transform.localPosition / Const.SCALED_TILE);
            }
        }
        Vector2 extent = box.Extent() * Const.SCALED_TILE;
        var at = new Vector3(-0.5f * extent.X, -0.5f * extent.Y + TrayLift, 0f);
        if (kit.bottomRegionBGTransform is { } back) back.localPosition = at;
        if (kit.piecesBottomTransform is { } front) front.localPosition = at;
    }

    /// <summary>A saved placement that puts a cell off the board: every placement forgotten, the pieces laid out again in the tray.</summary>
    private void DiscardPlacement(GameLevel gameLevel)
    {
        levelPrefs.piecesPrefs.Clear();
        foreach (Piece piece in pieces)
        {
            Destroyable.Remove(piece.gameObject);
            piece.gameObject.SetActive(false);
            Destroy(piece.gameObject);
        }
        foreach (Tile slot in slots.Values) slot.hasCover = false;
        LoadPieces(gameLevel);
    }

    /// <summary>A piece of <paramref name="positions"/> (the first its anchor), each cell with its shadow.</summary>
    public Piece CreatePiece(List<Vector2> positions, Transform? parent)
    {
        MonoUtils kit = Kit!;
        Piece piece = Instantiate(kit.piecePrefab!, parent);
        piece.gameObject.SetActive(true);
        piece.center = positions[0];
        piece.defaultPositions = new List<Vector2>(positions);
        Vector3 anchor = GetLocalPosition(positions[0]);
        foreach (Vector2 p in positions)
        {
            Tile tile = Instantiate(kit.tile_normal!, piece.transform);
            tile.gameObject.SetActive(true);
            tile.transform.localPosition = GetLocalPosition(p) - anchor;
            tile.piece = piece;
            tile.position = p;
            if (piece.shadows is not null && kit.tile_shadow is { } shadow)
            {
                Tile shade = Instantiate(shadow, piece.shadows.transform);
                shade.gameObject.SetActive(true);
                shade.transform.localPosition = tile.transform.localPosition + new Vector3(ShadowOffset, -ShadowOffset, 0f);
            }
            piece.tiles.Add(tile);
            piece.tilePositions.Add(p - positions[0]);
        }
        return piece;
    }

    /// <summary>The fit test of a dragged piece: every cell over a free slot, its anchor near the nearest free one.</summary>
    public bool CheckMatch(Piece piece)
    {
        if (piece.tileCenter is not { } anchor) return false;
        Tile? nearest = null;
        float best = float.PositiveInfinity;
        foreach (Tile slot in slots.Values)
        {
            if (slot.hasCover) continue;
            float d = Vector3.Distance(slot.transform.position, anchor.transform.position);
            if (d < best)
            {
                best = d;
                nearest = slot;
            }
        }
        piece.ResetMatchColor();
        piece.matches.Clear();
        if (nearest is null || best >= FitDistance) return false;
        foreach (Vector2 cell in GetMatchPositions(piece, nearest.position))
        {
            if (!slots.TryGetValue(cell, out Tile? slot) || slot.hasCover) return false;
            piece.matches.Add(slot);
        }
        piece.HighlightMatchColor();
        return true;
    }

    public void ClearCovers(Piece piece)
    {
        foreach (Vector2 cell in piece.boardPositions)
            if (slots.TryGetValue(cell, out Tile? slot)) slot.hasCover = false;
    }

    /// <summary>Every slot covered: the placement saved, the pieces' cells fade from the far corner, and the flow hears how many.</summary>
    public void CheckGameComplete()
    {
        foreach (Tile slot in slots.Values)
            if (!slot.hasCover) return;
        SavePrefs();
        List<Tile> faded = GetTileOnBoard();
        // Largest column + row first; a stable sort keeps equal sums in their order.
        List<Tile> ordered = faded.OrderByDescending(t => t, TileComparer.Instance).ToList();
        StartCoroutine(FadeTiles(ordered));
        hintPieces.Clear();
        if (Kit?.hintPiecesTransform is { } hints)
            for (int i = hints.childCount - 1; i >= 0; i--) Destroy(hints.GetChild(i).gameObject);
        MainController.instance?.OnComplete(faded.Count);
    }

    public List<Tile> GetTileOnBoard()
    {
        var onBoard = new List<Tile>();
        foreach (Piece piece in pieces)
            if (piece.status == Piece.Status.OnBoard) onBoard.AddRange(piece.tiles);
        return onBoard;
    }

    public IEnumerator FadeTiles(List<Tile> fadedTiles)
    {
        foreach (Tile tile in fadedTiles)
        {
            StartCoroutine(Fade(tile));
            yield return new WaitForSecondsRealtime(FadeStep);
        }
    }

    private static IEnumerator Fade(Tile tile)
    {
        if (tile.Sprite is not { } sprite) yield break;
        for (float t = 0f; t < FadeSeconds; t += Time.UnscaledDeltaTime)
        {
            if (!sprite) yield break;
            sprite.color = sprite.color.WithAlpha(1f - t / FadeSeconds);
            yield return null;
        }
        if (sprite) sprite.color = sprite.color.WithAlpha(0f);
    }

    public void SavePrefs()
    {
        levelPrefs.piecesPrefs = new List<PiecePrefs>();
        foreach (Piece piece in pieces)
            if (piece.status == Piece.Status.OnBoard && piece.boardPositions.Count > 0)
                levelPrefs.piecesPrefs.Add(new PiecePrefs { id = piece.id, boardPosition = TileKit.Utils.ConvertToString(piece.boardPositions[0]) });
    }

    /// <summary>A hint: a misplaced piece on the board first, else a piece in the tray; false when none can be hinted.</summary>
    public bool ShowHint()
    {
        foreach (Piece piece in pieces)
        {
            if (piece.isExtra || HasHint(piece) || piece.status != Piece.Status.OnBoard || piece.boardPositions.Count == 0) continue;
            Vector2 at = piece.boardPositions[0];
            if (!FindSamePieces(piece).Exists(p => p.center == at) && ShowHint(piece)) return true;
        }
        foreach (Piece piece in pieces)
        {
            if (piece.isExtra || HasHint(piece) || piece.status != Piece.Status.OnBottom) continue;
            if (ShowHint(piece)) return true;
        }
        return false;
    }

    private bool HasHint(Piece piece) => hintPieces.Exists(h => h.id == piece.id);

    /// <summary>A copy of the piece shown on the first free solution place of its congruent group.</summary>
    public bool ShowHint(Piece piece)
    {
        List<Piece> group = FindSamePieces(piece);
        foreach (Piece member in group)
        {
            if (member.isExtra) continue;
            bool taken = group.Exists(p => p.status == Piece.Status.OnBoard && p.boardPositions.Count > 0 && p.boardPositions[0] == member.center);
            if (taken) continue;
            Piece hint = CreatePiece(member.defaultPositions, Kit?.hintPiecesTransform);
            hint.id = piece.id;
            foreach (Tile tile in hint.tiles)
                if (tile.GetComponent<Quillfen.Engine.Physics.Collider2D>() is { } hit) hit.enabled = false;
            hint.transform.localPosition = GetLocalPosition(member.center);
            hint.transform.localScale = new Vector3(HintStartScale, HintStartScale, 1f);
            Quillfen.Engine.Tweening.TransformTweens.ScaleTo(hint.transform, Vector3.One, HintSeconds);
            hintPieces.Add(hint);
            return true;
        }
        return false;
    }

    /// <summary>The sample and every other piece whose shape, set on the sample's anchor, is the sample's solution place.</summary>
    public List<Piece> FindSamePieces(Piece sample)
    {
        var same = new List<Piece> { sample };
        foreach (Piece piece in pieces)
            if (piece != sample && Compare2List(GetMatchPositions(piece, sample.center), sample.defaultPositions)) same.Add(piece);
        return same;
    }

    public static bool Compare2List(List<Vector2> list1, List<Vector2> list2)
    {
        if (list1.Count != list2.Count) return false;
        for (int i = 0; i < list1.Count; i++)
            if (Vector2.DistanceSquared(list1[i], list2[i]) >= 1e-10f) return false;
        return true;
    }

    // Grids of numbered cells for laying out levels by hand; nothing in the game lays them.

    /// <summary>A grid of <see cref="size"/>.y columns by <see cref="size"/>.x rows of board cells, each labelled "column,row".</summary>
    public void LoadBoardBackground()
    {
        if (Kit?.tile_background is not { } template) return;
        for (int c = 0; c < (int)size.Y; c++)
            for (int r = 0; r < (int)size.X; r++) LayGridCell(template, transform, c, r, 1f, null);
    }

    /// <summary>The tray's grid, 17 columns by 7 rows at half size, labelled the same way in a smaller font.</summary>
    public void LoadBottomBackground()
    {
        if (Kit is not { tile_background: { } template, bottomRegion: { } tray }) return;
        for (int c = 0; c < TrayGridColumns; c++)
            for (int r = 0; r < TrayGridRows; r++) LayGridCell(template, tray, c, r, Const.SCALED_TILE, TrayGridFontSize);
    }

    private static void LayGridCell(Tile template, Transform parent, int col, int row, float scale, int? fontSize)
    {
        Tile tile = Instantiate(template, parent);
        tile.gameObject.SetActive(true);
        tile.transform.localScale = new Vector3(scale, scale, 1f);
        float y = row * Tile.HEIGHT + (IsOdd(col) ? Tile.HEIGHT / 2f : 0f);
        tile.transform.localPosition = new Vector3(1.5f * col * Tile.EDGE_SIZE, y, 0f) * scale;
        tile.position = new Vector2(col, row);
        if (tile.GetComponentInChildren<Quillfen.Engine.UI.Text>() is not { } label) return;
        label.text = col.ToString(System.Globalization.CultureInfo.InvariantCulture) + "," + row.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (fontSize is { } points) label.fontSize = points;
    }

    /// <summary>The smallest and largest local x and y of the tiles laid, and the box they make with its margins.</summary>
    private sealed class Bounds2
    {
        private float _minX = float.PositiveInfinity, _minY = float.PositiveInfinity, _maxX = float.NegativeInfinity, _maxY = float.NegativeInfinity;

        public void Add(Vector3 p)
        {
            _minX = MathF.Min(_minX, p.X);
            _maxX = MathF.Max(_maxX, p.X);
            _minY = MathF.Min(_minY, p.Y);
            _maxY = MathF.Max(_maxY, p.Y);
        }

        /// <summary>The box plus, on the far side, the margin between the origin and the box on the near side.</summary>
        public Vector2 Extent() => float.IsInfinity(_minX)
            ? Vector2.Zero
            : new Vector2(_maxX - _minX + Tile.WIDTH + 2f * (_minX - Tile.EDGE_SIZE), _maxY - _minY + Tile.HEIGHT + 2f * (_minY - Tile.HEIGHT / 2f));
    }
}
