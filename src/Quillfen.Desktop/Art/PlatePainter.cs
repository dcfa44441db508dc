using Quillfen.Desktop.Text;
using Quillfen.Engine;
using SkiaSharp;

namespace Quillfen.Desktop.Art;

/// <summary>
/// Labelled plates: a paper tag with a hole, a shadow and the label in bold ink, sized to its text (long labels wrap).
/// Room objects are drawn as plates so a room reads at a glance; unknown sprite names show as plates too.
/// </summary>
internal static class PlatePainter
{
    private const float Margin = 8f;
    private const float PadX = 26f;
    private const float PadY = 16f;
    private const float Hole = 24f;
    private const float MinWidth = 150f;
    private const float WrapWidth = 480f;

    public static ArtImage Paint(TextSystem text, string name, string label, SKColor outline)
    {
        TextLayout layout = text.Layout(label, new TextStyle(ArtStyle.PlateTextSize, Bold: true), WrapWidth, TextAlign.Center);
        float width = MathF.Max(MinWidth, MathF.Ceiling(layout.Width) + 2f * PadX + Hole);
        float height = MathF.Ceiling(layout.Height) + 2f * PadY;
        var face = new SKRect(Margin, Margin - 2f, Margin + width, Margin - 2f + height);
        RgbaImage image = RgbaImage.Render((int)(width + 2f * Margin), (int)(height + 2f * Margin), canvas =>
        {
            using (SKPaint shadow = Brushes.Shadow(ArtStyle.ShadowBlur))
            {
                SKRect fall = face;
                fall.Offset(0f, ArtStyle.ShadowOffset);
                canvas.DrawRoundRect(fall, 14f, 14f, shadow);
            }
            using (SKPaint paper = Brushes.Vertical(ArtStyle.Paper, ArtStyle.PaperShade, face.Top, face.Bottom))
                canvas.DrawRoundRect(face, 14f, 14f, paper);
            using (SKPaint line = Brushes.Stroke(outline, ArtStyle.OutlineWidth))
            {
                canvas.DrawRoundRect(face, 14f, 14f, line);
                canvas.DrawCircle(face.Left + PadX * 0.5f + Hole * 0.35f, face.MidY, 6f, line);
            }
            float textLeft = face.Left + Hole + PadX * 0.5f;
            float box = face.Right - PadX * 0.5f - textLeft;
            TextLayout centred = text.Layout(label, new TextStyle(ArtStyle.PlateTextSize, Bold: true), box, TextAlign.Center);
            TextRasterizer.Draw(canvas, centred, textLeft, face.Top + PadY, ArtStyle.Ink);
        });
        return new ArtImage(name, image) { KeepsItsSize = true };
    }
}
