namespace Quillfen.Engine.UI;

/// <summary>Insets of a layout group's content, in canvas units.</summary>
public record struct RectOffset(int left, int right, int top, int bottom)
{
    public readonly int horizontal => left + right;
    public readonly int vertical => top + bottom;
}
