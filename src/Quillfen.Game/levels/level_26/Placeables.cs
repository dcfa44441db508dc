using Quillfen.Engine.UI;

namespace QF_Common.QF2_Level_26;

/// <summary>One piece of the swap-to-place solving: the slot it stands in and its own slot.</summary>
[Serializable]
public sealed class Placeables
{
    /// <summary>The slot the piece stands in.</summary>
    public int currentIndex = -1;

    /// <summary>The piece's own slot; -1 marks an incomplete entry.</summary>
    public int originalIndex = -1;

    /// <summary>The piece stood in its own slot at its last check.</summary>
    public bool isInCorrectPosition;

    public GameObject? gameObject;

    /// <summary>Looked up on the piece's object when missing.</summary>
    public Button? objectButton;
    public RectTransform? objectRectTransform;
    public Image? objectImage;
}
