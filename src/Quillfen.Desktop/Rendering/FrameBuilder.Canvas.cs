using System.Numerics;
using Quillfen.Desktop.Art;
using Quillfen.Desktop.Text;
using Quillfen.Engine;
using Quillfen.Engine.UI;

namespace Quillfen.Desktop.Rendering;

// The graphics of a canvas: images (plain, nine-sliced, filled) and text labels.
public sealed partial class FrameBuilder
{
    private readonly List<Vector2> _fill = new();

    /// <param name="toWindow">Maps the canvas's world units to window pixels.</param>
    /// <param name="area">What the canvas may draw over (its camera's viewport, or the game's screen).</param>
    private void DrawCanvas(Canvas canvas, Matrix3x2 toWindow, PixelRect area)
    {
        // Text is rasterised at the canvas's pixels per unit, so it is crisp on screen.
        float scale = canvas.scaleFactor;
        IReadOnlyList<Graphic> graphics = canvas.graphicsInDrawOrder;
        for (int i = 0; i < graphics.Count; i++) DrawGraphic(graphics[i], toWindow, area, scale);
    }

    private void DrawGraphic(Graphic g, Matrix3x2 toWindow, PixelRect area, float scale)
    {
        if (g.rectTransform is not { } rt) return;
        if (g.GetComponent<Mask>() is { isActiveAndEnabled: true, showMaskGraphic: false }) return;
        Color tint = g.color * g.tintColor;
        if (tint.a <= 0f) return;
        float groupAlpha = g.groupAlpha;
        if (groupAlpha <= 0f) return;

        PixelRect clip = g.maskable ? MaskedArea(g, toWindow, area) : area;
        if (clip.IsEmpty) return;
        List.Clip = clip;
        Matrix3x2 m = rt.worldMatrix * toWindow;
        PackedColor color = PackedColor.From(tint, groupAlpha);
        switch (g)
        {
            case Image image:
                DrawImage(image, m, color);
                break;
            case Engine.UI.Text label:
                DrawText(label, rt, m, color, scale);
                break;
        }
    }

    /// <summary><paramref name="area"/> cut down to the box on screen of every mask above the graphic.</summary>
    private static PixelRect MaskedArea(Graphic g, Matrix3x2 toWindow, PixelRect area)
    {
        for (Transform? t = g.transform; t is not null; t = t.parent)
        {
            GameObject go = t.gameObject;
            bool clips = go.GetComponent<RectMask2D>() is { isActiveAndEnabled: true }
                         // A mask's own graphic is its shape, not something it clips.
                         || (go.GetComponent<Mask>() is { isActiveAndEnabled: true } mask && !ReferenceEquals(mask.graphic, g));
            if (!clips || t is not RectTransform rt) continue;
            area = area.Intersect(ScreenBox(rt.rect, rt.worldMatrix * toWindow));
        }
        return area;
    }

    private static PixelRect ScreenBox(Engine.Rect r, Matrix3x2 m)
    {
        Vector2 a = Vector2.Transform(r.min, m), b = Vector2.Transform(r.max, m);
        Vector2 c = Vector2.Transform(new Vector2(r.xMin, r.yMax), m), d = Vector2.Transform(new Vector2(r.xMax, r.yMin), m);
        Vector2 min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        Vector2 max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        // Edges on half pixels belong to the side that covers the pixel's centre.
        return PixelRect.Around(new Vector2(MathF.Round(min.X), MathF.Round(min.Y)), new Vector2(MathF.Round(max.X), MathF.Round(max.Y)));
    }

    private void DrawImage(Image image, Matrix3x2 m, PackedColor color)
    {
        Sprite? sprite = image.sprite;
        Engine.Rect r = image.GetDrawRect();
        ITextureSource? texture = sprite is null ? null : sprites.Resolve(sprite, OnScreen(m, r.width, r.height));
        if (texture is not null && texture.Image.IsEmpty) return;

        if (image.type == Image.Type.Filled)
        {
            image.GetFillPolygon(_fill);
            Fan(texture, m, r, _fill, color);
            return;
        }
        // A picture with borders is a panel: always sliced, whatever the image's type (stretched whole, its outline
        // blurs and its corners swell). Tiled ones too: corners and edges kept, the middle stretched, not repeated.
        if (texture is not null && BorderOf(sprite!, texture) is var border && border != Vector4.Zero)
        {
            Sliced(texture, m, r, border, color);
            return;
        }
        if (texture is ArtImage { KeepsItsSize: true } lettered) r = OwnSize(image.rectTransform!.rect, lettered.Image);
        Box(texture, m, r, color);
    }

    /// <summary>A picture's own size centred in <paramref name="box"/>, shrunk evenly to fit a smaller box.</summary>
    private static Engine.Rect OwnSize(Engine.Rect box, RgbaImage image)
    {
        float fit = MathF.Min(1f, MathF.Min(box.width / image.Width, box.height / image.Height));
        float w = image.Width * fit, h = image.Height * fit;
        return new Engine.Rect(box.center.X - w * 0.5f, box.center.Y - h * 0.5f, w, h);
    }

    /// <summary>Nine-slice borders in picture pixels: the sprite's own, else those the generated art came with.</summary>
    private static Vector4 BorderOf(Sprite sprite, ITextureSource texture)
    {
        if (sprite.border != Vector4.Zero)
        {
            // The sprite's borders are in its own pixels; the picture may be another size.
            RgbaImage image = texture.Image;
            float sx = sprite.size.X > 0f ? image.Width / sprite.size.X : 1f;
            float sy = sprite.size.Y > 0f ? image.Height / sprite.size.Y : 1f;
            return new Vector4(sprite.border.X * sx, sprite.border.Y * sy, sprite.border.Z * sx, sprite.border.W * sy);
        }
        return texture is ArtImage art ? art.Border : Vector4.Zero;
    }

    private void DrawText(Engine.UI.Text label, RectTransform rt, Matrix3x2 m, PackedColor color, float scale)
    {
        int size = label.resolvedFontSize;
        if (label.characters.IsEmpty || size <= 0 || scale <= 0f) return;
        TextAnchor anchor = label.alignment;
        float across = anchor.Horizontal();
        // A label set against its left edge starts where its text is read from: right-to-left text at the right edge.
        TextAlign align = across < 0.25f ? TextAlign.Start : across > 0.75f ? TextAlign.Right : TextAlign.Center;
        FontStyle fs = label.fontStyle;
        var style = new TextStyle(size * scale, label.lineSpacing, fs is FontStyle.Bold or FontStyle.BoldAndItalic,
            fs is FontStyle.Italic or FontStyle.BoldAndItalic);
        float maxWidth = label.wrapWidth * scale;
        if (style.FontSize > GlyphAtlas.MaxFontSize)
        {
            DrawBitmapText(text.Render(label.text, style, maxWidth, align), rt.rect, anchor, m, color, 1f / scale);
            return;
        }
        GlyphRun run = label.hasBufferedText ? OwnGlyphs(label, style, maxWidth, align) : text.Glyphs(label.text, style, maxWidth, align);
        if (run.Glyphs.IsEmpty) return;

        float unit = 1f / scale;
        Vector2 topLeft = BoxTopLeft(rt.rect, anchor, run.Size * unit);
        if (DrawsOnWholePixels(m, unit))
        {
            Vector2 at = Vector2.Transform(topLeft, m);
            at = new Vector2(MathF.Round(at.X), MathF.Round(at.Y));
            foreach (ref readonly RunGlyph g in run.Glyphs)
            {
                AtlasGlyph cell = g.Glyph;
                float texel = 1f / cell.Page!.Image.Width;
                Vector2 p = at + new Vector2(g.Left, g.Top);
                var uv = new Vector2(cell.X, cell.Y) * texel;
                var uvEnd = new Vector2(cell.X + cell.Width, cell.Y + cell.Height) * texel;
                List.Quad(cell.Page, p, p + new Vector2(0f, cell.Height), p + new Vector2(cell.Width, cell.Height), p + new Vector2(cell.Width, 0f),
                    uv, new Vector2(uv.X, uvEnd.Y), uvEnd, new Vector2(uvEnd.X, uv.Y), color);
            }
            return;
        }
        foreach (ref readonly RunGlyph g in run.Glyphs)
        {
            AtlasGlyph cell = g.Glyph;
            float texel = 1f / cell.Page!.Image.Width;
            float x0 = topLeft.X + g.Left * unit, y1 = topLeft.Y - g.Top * unit;
            Box(cell.Page, m, x0, y1 - cell.Height * unit, x0 + cell.Width * unit, y1,
                cell.X * texel, cell.Y * texel, (cell.X + cell.Width) * texel, (cell.Y + cell.Height) * texel, color);
        }
    }

    /// <summary>What a label whose text is its own buffer keeps to draw it: its glyphs, laid out again when anything changed.</summary>
    private sealed class LabelGlyphs
    {
        public readonly GlyphRun Run = new();
        public int Version = -1, Fonts;
        public TextStyle Style;
        public float MaxWidth;
        public TextAlign Align;
    }

    private GlyphRun OwnGlyphs(Engine.UI.Text label, TextStyle style, float maxWidth, TextAlign align)
    {
        if (label.drawState is not LabelGlyphs kept) label.drawState = kept = new LabelGlyphs();
        if (kept.Version == label.textVersion && kept.Fonts == text.Fonts && kept.Style == style && kept.MaxWidth == maxWidth && kept.Align == align)
        {
            kept.Run.Refresh(text.Atlas);
            return kept.Run;
        }
        text.Glyphs(kept.Run, label.characters, style, maxWidth, align);
        (kept.Version, kept.Fonts, kept.Style, kept.MaxWidth, kept.Align) = (label.textVersion, text.Fonts, style, maxWidth, align);
        return kept.Run;
    }

    /// <summary>A whole-label bitmap (text too large for the glyph atlas), its box placed as the glyphs' would be.</summary>
    private void DrawBitmapText(TextBitmap bitmap, Engine.Rect r, TextAnchor anchor, Matrix3x2 m, PackedColor color, float unit)
    {
        RgbaImage image = bitmap.Image;
        if (image.IsEmpty) return;
        Vector2 topLeft = BoxTopLeft(r, anchor, bitmap.Size * unit);
        float x0 = topLeft.X - bitmap.Origin.X * unit;
        float y1 = topLeft.Y + bitmap.Origin.Y * unit;
        if (DrawsOnWholePixels(m, unit))
        {
            Vector2 at = Vector2.Transform(new Vector2(x0, y1), m);
            at = new Vector2(MathF.Round(at.X), MathF.Round(at.Y));
            List.Quad(bitmap, at, at + new Vector2(0f, image.Height), at + new Vector2(image.Width, image.Height), at + new Vector2(image.Width, 0f),
                Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX, color);
            return;
        }
        Box(bitmap, m, x0, y1 - image.Height * unit, x0 + image.Width * unit, y1, 0f, 0f, 1f, 1f, color);
    }

    /// <summary>The top-left of a text's layout box of <paramref name="box"/> local units, placed in its rectangle by the anchor.</summary>
    private static Vector2 BoxTopLeft(Engine.Rect r, TextAnchor anchor, Vector2 box)
        => new(r.xMin + (r.width - box.X) * anchor.Horizontal(), r.yMax - (r.height - box.Y) * anchor.FromTop());

    // Drawn at its own size and upright: its pixels go on the window's pixels.
    private static bool DrawsOnWholePixels(Matrix3x2 m, float unit)
        => m.M12 == 0f && m.M21 == 0f && MathF.Abs(m.M11 * unit - 1f) < 1e-3f && MathF.Abs(m.M22 * unit + 1f) < 1e-3f;
}
