using BenchmarkDotNet.Attributes;
using Quillfen.Desktop.Text;
using Quillfen.Engine;

namespace Quillfen.Bench.Desktop;

/// <summary>
/// Text as a frame sees it: 300 labels that did not change (cache hits), measuring them at several sizes as best-fit
/// does, and the cost of a label or a paragraph that did change (shape, lay out, take its glyphs from the atlas), or
/// of a title too large for the atlas (rasterised whole).
/// </summary>
[MemoryDiagnoser]
public class TextBench
{
    private static readonly string[] Samples =
    [
        "Find the brass key", "ابحث عن المفتاح", "दराज़ खोलें", "ค้นหากุญแจ", "真鍮の鍵を見つけて", "Найдите ключ",
    ];

    private const string Paragraph =
        "The study is quiet. A clock ticks on the mantelpiece, a drawer in the desk is locked, and the painting above " +
        "the fireplace hangs a little crooked. Somewhere in this room there is a brass key; find it, open the drawer " +
        "and read the letter inside before the candle burns down.";

    private readonly TextStyle _style = new(28f);
    private TextSystem _text = null!;
    private string[] _labels = null!;
    private int _fresh;

    [GlobalSetup]
    public void Setup()
    {
        _text = new TextSystem();
        _labels = Enumerable.Range(0, 300).Select(i => $"{Samples[i % Samples.Length]} {i}").ToArray();
        foreach (string label in _labels) _text.Glyphs(label, _style, 400f);
    }

    [GlobalCleanup]
    public void Cleanup() => _text.Dispose();

    [Benchmark]
    public int UnchangedLabels300()
    {
        int glyphs = 0;
        foreach (string label in _labels) glyphs += _text.Glyphs(label, _style, 400f).Glyphs.Length;
        return glyphs;
    }

    [Benchmark]
    public float MeasureLabels300AtFourSizes()
    {
        float total = 0f;
        foreach (string label in _labels)
            for (int size = 20; size <= 50; size += 10)
                total += _text.Measure(label, _style with { FontSize = size }, 400f).Y;
        return total;
    }

    [Benchmark]
    public GlyphRun ChangedLabel() => _text.Glyphs($"Coins: {_fresh++}", _style, 400f);

    [Benchmark]
    public GlyphRun ChangedParagraph() => _text.Glyphs($"{Paragraph} ({_fresh++})", _style, 600f);

    [Benchmark]
    public TextBitmap ChangedTitleBitmap() => _text.Render($"Chapter {_fresh++}", _style with { FontSize = 160f }, 0f);
}
