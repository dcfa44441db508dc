namespace Quillfen.Desktop.Text;

/// <summary>
/// Where lines sit across their box. Left, centre and right are absolute; <see cref="Start"/> is where a paragraph's
/// reading starts: the left edge for left-to-right text, the right edge for right-to-left text (Arabic, Hebrew).
/// </summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
    Start,
}
