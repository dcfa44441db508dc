using Quillfen.Desktop.Art;

namespace Quillfen.Desktop.Text;

/// <summary>
/// One square texture of the glyph atlas: white glyphs on transparent pixels, premultiplied, packed in shelves (rows
/// of cells as tall as their tallest glyph), each cell a pixel apart so filtering never reads a neighbour. Glyphs are
/// drawn into it while it is in use, and the rows they touch are marked for the renderer to upload.
/// </summary>
public sealed class AtlasPage : ITextureSource
{
    private readonly List<(int Y, int Height, int X)> _shelves = [];
    private int _nextShelf;

    internal AtlasPage(int size) => Image = new RgbaImage(size, size, new byte[size * size * 4]) { IsPremultiplied = true };

    public RgbaImage Image { get; }

    public object? Texture { get; set; }

    /// <summary>The atlas frame this page was last drawn from.</summary>
    internal int LastUsed { get; set; }

    /// <summary>The glyphs on this page, so emptying it can forget them.</summary>
    internal List<GlyphKey> Keys { get; } = [];

    /// <summary>Finds room for a cell of <paramref name="width"/>×<paramref name="height"/>; false when the page is full.</summary>
    internal bool TryPlace(int width, int height, out int x, out int y)
    {
        int size = Image.Width;
        // A shelf a little taller than the glyph is still used, so similar glyphs share rows.
        for (int i = 0; i < _shelves.Count; i++)
        {
            (int shelfY, int shelfHeight, int used) = _shelves[i];
            if (height > shelfHeight || height < shelfHeight * 3 / 4 - 2 || used + width > size) continue;
            _shelves[i] = (shelfY, shelfHeight, used + width + 1);
            (x, y) = (used, shelfY);
            return true;
        }
        int rounded = (height + 3) & ~3;
        if (width <= size && _nextShelf + rounded <= size)
        {
            _shelves.Add((_nextShelf, rounded, width + 1));
            (x, y) = (0, _nextShelf);
            _nextShelf += rounded + 1;
            return true;
        }
        (x, y) = (0, 0);
        return false;
    }

    /// <summary>Empties the page: no glyphs, transparent pixels, all of it to upload again.</summary>
    internal void Clear()
    {
        _shelves.Clear();
        _nextShelf = 0;
        Keys.Clear();
        Array.Clear(Image.Pixels);
        Image.MarkChanged(0, Image.Height);
    }
}
