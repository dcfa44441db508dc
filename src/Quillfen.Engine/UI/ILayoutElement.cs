namespace Quillfen.Engine.UI;

/// <summary>
/// A component that tells layout how large its object wants to be: text labels, images and layout groups.
/// Flexible sizes share out the space left over (0: none).
/// </summary>
public interface ILayoutElement
{
    float minWidth { get; }
    float preferredWidth { get; }
    float flexibleWidth { get; }
    float minHeight { get; }
    float preferredHeight { get; }
    float flexibleHeight { get; }
}
