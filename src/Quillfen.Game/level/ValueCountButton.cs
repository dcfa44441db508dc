using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>The count label and price badge of a paid-action button: the label shows the gold held, the badge what the action costs now.</summary>
[Serializable]
public sealed class ValueCountButton
{
    public Text? CountText;
    public RectTransform? ReduceCountRectTransform;

    /// <summary>The badge; a sub-game's record has one when this is set.</summary>
    public Text? ReduceCountText;

    /// <summary>The price written in the badge.</summary>
    public Text? ReduceValueText;
}
