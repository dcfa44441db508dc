using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>A wallet label of the stars the mini-games have paid, kept current while it is shown.</summary>
public sealed class StarCountLabel : Behaviour
{
    public Text? label;

    protected override void OnEnable()
    {
        if (!DataManager.HasInstance) return;
        DataManager.Instance.OnUIUpdate.AddListener(Refresh);
        Refresh();
    }

    protected override void OnDisable()
    {
        if (DataManager.HasInstance) DataManager.Instance.OnUIUpdate.RemoveListener(Refresh);
    }

    public void Refresh()
    {
        if (DataManager.HasInstance) label.SetNumber(DataManager.Instance.gameData.TotalStarCount);
    }
}
