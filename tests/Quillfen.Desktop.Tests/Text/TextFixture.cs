using Quillfen.Desktop.Text;

namespace Quillfen.Desktop.Tests.Text;

/// <summary>One text system for a test class: loading the system's fonts once keeps the tests quick.</summary>
public sealed class TextFixture : IDisposable
{
    public TextSystem Text { get; } = new();

    /// <summary>The characters of <paramref name="text"/> in the order they are drawn, left to right.</summary>
    public string VisualOrder(string text, float maxWidth = 0f)
    {
        var placed = new List<PlacedGlyph>();
        Text.Layout(text, new TextStyle(20f), maxWidth).PlaceGlyphs(placed);
        var seen = new List<int>();
        foreach (PlacedGlyph g in placed)
            if (seen.Count == 0 || seen[^1] != g.TextIndex) seen.Add(g.TextIndex);
        return string.Concat(seen.Select(i => text[i]));
    }

    public void Dispose() => Text.Dispose();
}
