namespace Quillfen.Engine.Scenes;

/// <summary>
/// Where each line of a text starts and ends ("\n" or "\r\n" ends one, as in an editor), so both YAML readers
/// give the same line numbers: the general parser also breaks lines at NEL and the Unicode separators.
/// </summary>
internal sealed class TextLines
{
    private readonly List<(int Start, int End)> _lines = new();

    public TextLines(string text)
    {
        for (int at = 0; at <= text.Length;)
        {
            int end = text.IndexOf('\n', at);
            if (end < 0) end = text.Length;
            _lines.Add((at, end > at && text[end - 1] == '\r' ? end - 1 : end));
            at = end + 1;
        }
    }

    public int Count => _lines.Count;

    /// <summary>The line's first character and the end of its content (before "\r\n").</summary>
    public (int Start, int End) this[int line] => _lines[line];

    /// <summary>The mark of a character index, line and column from 1.</summary>
    public SourceMark Mark(string file, long index)
    {
        int low = 0, high = _lines.Count - 1;
        while (low < high)
        {
            int mid = (low + high + 1) / 2;
            if (_lines[mid].Start <= index) low = mid;
            else high = mid - 1;
        }
        return new SourceMark(file, low + 1, (int)(index - _lines[low].Start) + 1);
    }
}
