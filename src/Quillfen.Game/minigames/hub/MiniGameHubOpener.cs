using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// A button that opens the mini-game hub of the scene it is in (the store's earned-coins tab has one); where the
/// scene has no hub (a level's store) the button is not shown.
/// </summary>
public sealed class MiniGameHubOpener : Behaviour
{
    public Button? button;

    private EarnedCoins? _hub;

    protected override void Start()
    {
        _hub = FindObjectOfType<EarnedCoins>(includeInactive: true);
        if (_hub is null)
        {
            gameObject.SetActive(false);
            return;
        }
        button?.onClick.AddListener(Open);
    }

    public void Open() => _hub.SetShown(true);
}
