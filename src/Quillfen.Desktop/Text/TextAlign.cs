namespace Quillfen.Desktop.Text;

/// <summary>Where lines sit across their box. Absolute: right-to-left text aligned left starts at the left edge.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
