using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>The objects of one ad reward panel of the store: the panel, its counter, its collect button and its multiplier offers.</summary>
[Serializable]
public sealed class RewardPanel
{
    public GameObject? Panel;
    public Text? CountText;
    public Button? CollectButton;
    public CollectEffect? CollectEffect;
    public Button? X2Button, X3Button, X4Button;
    public Text? X2ValueText, X3ValueText, X4ValueText;
    public GameObject? Rope1, Rope2;
}
