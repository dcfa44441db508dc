/*
 * Draws a rounded, shaded surface once on a small square bitmap and returns it with the border
 * widths that let it be stretched without distorting its corners. The three entry points differ
 * only in the radius, lip, gloss and inner line they hand to one shared routine. That routine
 * paints back to front, so each layer hides part of the one before, and keeps no state between
 * calls.
 */
using System.Numerics;
using SkiaSharp;

namespace Quillfen.Desktop.Art;

/// <summary>
/// Panels, buttons and cards: a rounded surface with a top-to-bottom gradient, an outline and a soft shadow, drawn
/// small and nine-sliced to any size. Buttons add a darker lip below and a gloss; cards a second, inner line.
/// </summary>
internal static class PanelPainter
{
    public const int Size = 128;
    private const float Margin = 10f; // room for the shadow around the surface

    public static ArtImage Panel(string name, Tone tone) => Surface(name, tone, radius: 24f, lip: 0f, gloss: false, innerLine: false);

    public static ArtImage Button(string name, Tone tone) => Surface(name, tone, radius: 30f, lip: 6f, gloss: true, innerLine: false);

    public static ArtImage Card(string name, Tone tone) => Surface(name, tone, radius: 14f, lip: 0f, gloss: false, innerLine: true);

    private static ArtImage Surface(string name, Tone tone, float radius, float lip, bool gloss, bool innerLine)
    {
        // The lip is taken off the bottom, so face and lip together end at the same height as a
        // face without one: a button's face spans 8 to 110 and its lip reaches 116, where a
        // panel's face ends.
        var face = new SKRect(Margin, Margin - 2f, Size - Margin, Size - Margin - 2f - lip);
        RgbaImage image = RgbaImage.Render(Size, Size, canvas =>
        {
            using (SKPaint shadow = Brushes.Shadow(ArtStyle.ShadowBlur))
            {
                SKRect fall = face;
                fall.Offset(0f, ArtStyle.ShadowOffset + lip);
                canvas.DrawRoundRect(fall, radius, radius, shadow);
            }
            using SKPaint outline = Brushes.Stroke(tone.Outline, ArtStyle.OutlineWidth);
            // Drawn before the face, which then covers all but the lowest strip of this shifted
            // copy.
            if (lip > 0f)
            {
                SKRect under = face;
                under.Offset(0f, lip);
                using SKPaint lipPaint = Brushes.Fill(Brushes.Darker(tone.Bottom, 0.7f));
                canvas.DrawRoundRect(under, radius, radius, lipPaint);
                canvas.DrawRoundRect(under, radius, radius, outline);
            }
            using (SKPaint fill = Brushes.Vertical(tone.Top, tone.Bottom, face.Top, face.Bottom))
                canvas.DrawRoundRect(face, radius, radius, fill);

            // The clip holds the light inside the rounded face; it must be restored before the
            // outline, whose outer half would otherwise be cut off.
            canvas.Save();
            canvas.ClipRoundRect(new SKRoundRect(face, radius), antialias: true);
            if (gloss)
            {
                using SKPaint shine = Brushes.Vertical(ArtStyle.Highlight, SKColors.Transparent, face.Top, face.MidY);
                canvas.DrawRoundRect(new SKRect(face.Left + 4f, face.Top + 3f, face.Right - 4f, face.MidY), radius - 4f, radius - 4f, shine);
            }
            else
            {
                // A rim of light that fades out towards the middle.
                using SKPaint rim = Brushes.Vertical(ArtStyle.Highlight, SKColors.Transparent, face.Top, face.MidY);
                rim.Style = SKPaintStyle.Stroke;
                rim.StrokeWidth = 2f;
                SKRect inner = face;
                inner.Inflate(-3f, -3f);
                canvas.DrawRoundRect(inner, radius - 3f, radius - 3f, rim);
            }
            canvas.Restore();

            if (innerLine)
            {
                using SKPaint line = Brushes.Stroke(tone.Outline.WithAlpha(0x90), 2f);
                SKRect inner = face;
                inner.Inflate(-7f, -7f);
                canvas.DrawRoundRect(inner, radius - 6f, radius - 6f, line);
            }
            // Stroked last, since the face's fill covers the inner half of anything drawn on its
            // edge earlier.
            canvas.DrawRoundRect(face, radius, radius, outline);
        });
        // The borders must grow with radius and lip, or corners would stretch; a button's sides
        // take 42 each, leaving 44 of 128 to stretch.
        float side = Margin + radius + 2f;
        return new ArtImage(name, image, new Vector4(side, Margin + radius + lip + ArtStyle.ShadowOffset, side, Margin + radius));
    }
}
