using Quillfen.Engine.UI;
using UTF;

namespace QF_Common.Earned_Coins.P11;

/// <summary>The level label: the first level until the level's board names its own.</summary>
public sealed class LevelText : Behaviour
{
    public Text? text;

    protected override void Start()
    {
        if (text is not null) text.text = LocalizationManager.Localize("QF_C_MG_Level") + " 1";
    }
}
