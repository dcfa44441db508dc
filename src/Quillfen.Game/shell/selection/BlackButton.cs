using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>A dark cover that its own tap takes away.</summary>
public sealed class BlackButton : Behaviour
{
    public Button? blackBtn;
    public GameObject? blackButtonObject;

    protected override void Start()
    {
        blackBtn = GetComponent<Button>();
        blackBtn?.onClick.AddListener(diableBlackBtn);
    }

    public void diableBlackBtn() => blackButtonObject.SetShown(false);
}
