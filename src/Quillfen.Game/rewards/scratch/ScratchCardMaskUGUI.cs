using System.Numerics;
using Quillfen.Engine;
using Quillfen.Engine.Imaging;
using Quillfen.Engine.Input;
using Quillfen.Engine.UI;

namespace ScratchCard;

/// <summary>
/// The scratch card's cover on a UI image: the cover is a picture in memory that the finger's path stamps
/// see-through with a round brush, and the revealed share is counted on a coarse grid of touched cells. Events fire
/// once when 70 % and 80 % of the cells have been touched.
/// </summary>
public sealed class ScratchCardMaskUGUI : ScratchCardMask, IBeginDragHandler, IDragHandler
{
    public Vector2 brushScale = new(0.25f, 0.25f);
    public int interpolationMaxCount = 4;
    public int interpolationMinDistance = 8;
    public float maskTextureScale = 1f;
    public float maxMaskTextureSize = 512f;
    public int gridScale = 2;
    public float revealEvent70 = 0.7f;
    public float revealEvent80 = 0.8f;
    public EngineEvent OnReveal70Percent = new();
    public EngineEvent OnReveal80Percent = new();

    public bool invoked70, invoked80;
    public ScratchCardGrid grid;

    /// <summary>The picture the image carried when it was captured: the cover artwork the finger rubs away.</summary>
    public Texture2D? baseTexture;
    public bool baseTextureSaved;

    private Texture2D? targetTexture;
    private Sprite? _maskSprite;
    private Vector2 prevDrawPosition;
    private Image? image;
    private RectTransform? rectTransform;
    private Vector2 _lastSize;

    private Image Picture => image ??= GetComponent<Image>()!;
    private RectTransform Rect => rectTransform ??= (RectTransform)transform;

    public override float GetRevealProgress() => grid.GetVisitedPercent();

    protected override void Awake() => CaptureBaseTexture();

    protected override void OnEnable() => Reload();

    // Once: the image's own picture becomes the cover. A generated picture has no pixels here, so the cover is then
    // plain and the image's colour tints it.
    private void CaptureBaseTexture()
    {
        if (baseTextureSaved) return;
        baseTextureSaved = true;
        baseTexture = Picture.sprite?.texture as Texture2D;
    }

    protected override void OnDisable()
    {
        targetTexture = null;
        if (grid.Valid) grid.ClearVisited();
    }

    protected override void LateUpdate()
    {
        Vector2 size = Rect.rect.size;
        if (size == _lastSize) return;
        CaptureBaseTexture();
        Reload();
    }

    public void Restore()
    {
        grid.ClearVisited();
        ClearTexture();
        invoked70 = invoked80 = false;
        OnRevealProgressChanged();
    }

    public void Reload()
    {
        Rect rect = Rect.rect;
        _lastSize = rect.size;
        if (rect.width <= 0 || rect.height <= 0) return;
        grid = ScratchCardGrid.Generate(rect, brushScale, Math.Max(gridScale, 1), grid);
        int w = (int)Math.Min(maxMaskTextureSize, rect.width * maskTextureScale);
        int h = (int)(rect.height / rect.width * w);
        if (w < 1 || h < 1) return;
        if (targetTexture is not null && (targetTexture.width != w || targetTexture.height != h)) targetTexture = null;
        if (targetTexture is null)
        {
            targetTexture = new Texture2D(w, h);
            _maskSprite = new Sprite(name + " mask", w, h) { texture = targetTexture };
            Picture.sprite = _maskSprite;
            ClearTexture();
        }
    }

    /// <summary>Covers the whole card again: with the captured cover picture, or opaque white without one.</summary>
    private void ClearTexture()
    {
        if (targetTexture is null) return;
        if (baseTexture is null) targetTexture.Fill(Color.white);
        else CopyScaled(baseTexture, targetTexture);
        targetTexture.Apply();
    }

    // Nearest-pixel copy of the cover into the mask, whatever their sizes.
    private static void CopyScaled(Texture2D from, Texture2D to)
    {
        Span<byte> source = from.GetRawData(), target = to.GetRawData();
        for (int y = 0; y < to.height; y++)
        {
            int sy = y * from.height / to.height;
            for (int x = 0; x < to.width; x++)
            {
                int sx = x * from.width / to.width;
                source.Slice((sy * from.width + sx) * 4, 4).CopyTo(target.Slice((y * to.width + x) * 4, 4));
            }
        }
    }

    public void OnBeginDrag(PointerEventData eventData) => prevDrawPosition = eventData.position;

    public void OnDrag(PointerEventData eventData)
    {
        if (targetTexture is null) return;
        Vector2 p = eventData.position;
        Vector2 d = p - prevDrawPosition;
        bool touched = false;
        if (prevDrawPosition.LengthSquared() >= 1e-10f)
        {
            int n = Math.Min(interpolationMaxCount, (int)d.Length() / interpolationMinDistance);
            for (int i = 1; i < n; i++) touched |= DrawAt(prevDrawPosition + d * (i / (float)n));
        }
        touched |= DrawAt(p);
        prevDrawPosition = p;
        targetTexture.Apply();
        if (!touched) return;
        OnRevealProgressChanged();
        float share = GetRevealProgress();
        if (!invoked70 && share >= revealEvent70)
        {
            invoked70 = true;
            OnReveal70Percent.Invoke();
        }
        if (!invoked80 && share >= revealEvent80)
        {
            invoked80 = true;
            OnReveal80Percent.Invoke();
        }
    }

    /// <summary>One brush stamp at a screen point; true when it touched a new cell.</summary>
    public bool DrawAt(Vector2 screenPoint)
    {
        Canvas? canvas = GetComponentInParent<Canvas>();
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(Rect, screenPoint, canvas?.rootCanvas.eventCamera, out Vector2 local))
            local = Vector2.Zero;
        Rect rect = Rect.rect;
        (int cx, int cy) = grid.LocalPointToCell(rect, local);
        bool changed = grid.SetVisited(cx, cy, true);
        Stamp((local.X - rect.xMin) / rect.width, (local.Y - rect.yMin) / rect.height, brushScale.X * rect.height / rect.width, brushScale.Y);
        return changed;
    }

    // Both brush axes are shares of the card's height, so equal scales make a round brush on screen.
    private void Stamp(float u, float v, float sx, float sy)
    {
        Texture2D target = targetTexture!;
        Span<byte> pixels = target.GetRawData();
        float rx = sx / 2 * target.width, ry = sy / 2 * target.height;
        float cx = u * target.width, cy = (1f - v) * target.height;
        int x0 = Math.Max(0, (int)(cx - rx)), x1 = Math.Min(target.width - 1, (int)(cx + rx));
        int y0 = Math.Max(0, (int)(cy - ry)), y1 = Math.Min(target.height - 1, (int)(cy + ry));
        for (int y = y0; y <= y1; y++)
        {
            float dy = (y + 0.5f - cy) / ry;
            for (int x = x0; x <= x1; x++)
            {
                float dx = (x + 0.5f - cx) / rx;
                if (dx * dx + dy * dy <= 1f) pixels[(y * target.width + x) * 4 + 3] = 0;
            }
        }
    }
}
