/*
 * Paints a paper note or a wall sign around a given text and returns it as a named image. Note and
 * Sign follow the same path: lay out the text with a wrap width, derive the sheet or board from
 * the measured size with a minimum, then render shadow, surface, details and finally the text. The
 * layout measured at the start is the one drawn at the end, so the paddings in the size formulas
 * and the offsets of the text must change together.
 */
using Quillfen.Desktop.Text;
using Quillfen.Engine;
using SkiaSharp;

namespace Quillfen.Desktop.Art;

/// <summary>
/// Things the picture sets have no picture for, drawn as what they are rather than as name tags, each sized to its
/// text: "note/TEXT" a ruled sheet of paper with a folded corner and TEXT written on it in ink, "sign/TEXT" a board
/// screwed to the wall with TEXT on its brass plaque (a fuse panel, a notice, a control board).
/// </summary>
internal static class NotePainter
{
    /// <summary>
    /// Transparent border around the sheet or board, in pixels, which gives the shadow and the
    /// outline room inside the image.
    /// </summary>
    private const float Margin = 10f;
    private const float NoteWrap = 380f;
    private const float SignWrap = 440f;

    public static ArtImage Note(TextSystem text, string name, string writing)
    {
        // The same style sets the text and the step of the ruled lines (30 × 1.25 = 37.5), so
        // writing and rules keep the same pitch if it changes.
        var style = new TextStyle(30f, 1.25f, Italic: true);
        TextLayout layout = text.Layout(writing, style, NoteWrap);
        // The 72 is 40 left of the writing and 32 right of it; the 84 below is 34 above and 50
        // beneath. A layout of 300 by 75 gives a sheet of 372 by 170, the height coming from the
        // minimum, and an image of 392 by 190. Rounding up keeps the sizes whole, so the int casts
        // lose nothing.
        float width = MathF.Max(220f, MathF.Ceiling(layout.Width) + 72f);
        float height = MathF.Max(170f, MathF.Ceiling(layout.Height) + 84f);
        var sheet = new SKRect(Margin, Margin, Margin + width, Margin + height);
        const float fold = 34f;
        RgbaImage image = RgbaImage.Render((int)(width + 2f * Margin), (int)(height + 2f * Margin), canvas =>
        {
            using SKPath outline = IconPen.Poly(sheet.Left, sheet.Top, sheet.Right - fold, sheet.Top, sheet.Right, sheet.Top + fold,
                sheet.Right, sheet.Bottom, sheet.Left, sheet.Bottom);
            using (SKPaint shadow = Brushes.Shadow(ArtStyle.ShadowBlur))
            {
                // The shift applies to the shadow alone; without the Restore the paper and
                // everything after it would move too.
                canvas.Save();
                canvas.Translate(2f, ArtStyle.ShadowOffset);
                canvas.DrawPath(outline, shadow);
                canvas.Restore();
            }
            using (SKPaint paper = Brushes.Vertical(ArtStyle.Paper, Brushes.Darker(ArtStyle.Paper, 0.95f), sheet.Top, sheet.Bottom))
                canvas.DrawPath(outline, paper);
            // Ruled lines under the writing, and a margin line.
            using (SKPaint rule = Brushes.Stroke(ArtStyle.BlueLight.WithAlpha(0x70), 1.5f))
                for (float y = sheet.Top + 62f; y < sheet.Bottom - 12f; y += style.FontSize * style.LineSpacing)
                    canvas.DrawLine(sheet.Left + 10f, y, sheet.Right - 10f, y, rule);
            using (SKPaint margin = Brushes.Stroke(ArtStyle.RedLight.WithAlpha(0x90), 1.5f))
                canvas.DrawLine(sheet.Left + 26f, sheet.Top + 8f, sheet.Left + 26f, sheet.Bottom - 8f, margin);
            // This triangle lies on the inner side of the cut corner and shares its diagonal, so
            // it reads as the flap folded over.
            using (SKPath corner = IconPen.Poly(sheet.Right - fold, sheet.Top, sheet.Right - fold, sheet.Top + fold, sheet.Right, sheet.Top + fold))
            using (SKPaint under = Brushes.Fill(ArtStyle.PaperShade))
                canvas.DrawPath(corner, under);
            using (SKPaint edge = Brushes.Stroke(ArtStyle.PaperShade, 2f))
                canvas.DrawPath(outline, edge);
            TextRasterizer.Draw(canvas, layout, sheet.Left + 40f, sheet.Top + 34f, ArtStyle.BlueDark);
        });
        return new ArtImage(name, image) { KeepsItsSize = true };
    }

    public static ArtImage Sign(TextSystem text, string name, string label)
    {
        TextLayout layout = text.Layout(label, new TextStyle(ArtStyle.PlateTextSize, Bold: true), SignWrap, TextAlign.Center);
        // The plaque adds 24 on either side of the text and 12 above and below, which is the 12
        // used when the text is drawn.
        float plateWidth = MathF.Ceiling(layout.Width) + 48f, plateHeight = MathF.Ceiling(layout.Height) + 24f;
        // The board exceeds the plaque by at least 45 at each side and 55 above and below, so the
        // screws, which reach 28 in from the edges, stay clear of it. A 100 by 30 label gives a
        // 148 by 54 plaque on the minimum board of 260 by 180.
        float width = MathF.Max(260f, plateWidth + 90f), height = MathF.Max(180f, plateHeight + 110f);
        // Raised by 2, the board leaves 8 pixels above and 12 below, more room on the side where
        // the shadow needs it.
        var board = new SKRect(Margin, Margin - 2f, Margin + width, Margin - 2f + height);
        RgbaImage image = RgbaImage.Render((int)(width + 2f * Margin), (int)(height + 2f * Margin), canvas =>
        {
            using (SKPaint shadow = Brushes.Shadow(ArtStyle.ShadowBlur))
            {
                SKRect fall = board;
                fall.Offset(0f, ArtStyle.ShadowOffset);
                canvas.DrawRoundRect(fall, 10f, 10f, shadow);
            }
            using (SKPaint face = Brushes.Vertical(ArtStyle.SilverLight, ArtStyle.SilverDark, board.Top, board.Bottom))
                canvas.DrawRoundRect(board, 10f, 10f, face);
            using (SKPaint rim = Brushes.Stroke(Brushes.Darker(ArtStyle.SilverDark, 0.6f), ArtStyle.OutlineWidth))
                canvas.DrawRoundRect(board, 10f, 10f, rim);
            // A screw in each corner, its slot turned a little.
            using SKPaint screw = Brushes.Fill(ArtStyle.Silver), slot = Brushes.Stroke(ArtStyle.SilverDark, 2.5f);
            foreach ((float x, float y) in new[] { (board.Left + 20f, board.Top + 20f), (board.Right - 20f, board.Top + 20f), (board.Left + 20f, board.Bottom - 20f), (board.Right - 20f, board.Bottom - 20f) })
            {
                canvas.DrawCircle(x, y, 8f, screw);
                canvas.DrawCircle(x, y, 8f, slot);
                canvas.DrawLine(x - 5f, y - 2f, x + 5f, y + 2f, slot);
            }
            var plaque = SKRect.Create(board.MidX - plateWidth / 2f, board.MidY - plateHeight / 2f, plateWidth, plateHeight);
            using (SKPaint brass = Brushes.Vertical(ArtStyle.GoldLight, ArtStyle.GoldDark, plaque.Top, plaque.Bottom))
                canvas.DrawRoundRect(plaque, 6f, 6f, brass);
            using (SKPaint line = Brushes.Stroke(Brushes.Darker(ArtStyle.GoldDark, 0.7f), 2f))
                canvas.DrawRoundRect(plaque, 6f, 6f, line);
            // The layout centres each line in its wrap width, so that width is what is centred on the plaque.
            TextRasterizer.Draw(canvas, layout, plaque.MidX - layout.BoxWidth / 2f, plaque.Top + 12f, ArtStyle.Ink);
        });
        return new ArtImage(name, image) { KeepsItsSize = true };
    }
}
