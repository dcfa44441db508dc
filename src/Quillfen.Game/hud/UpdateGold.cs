using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>A label that shows the gold-coin balance while it is enabled, following every wallet refresh.</summary>
public sealed class UpdateGold : Behaviour
{
    public Text? text;

    protected override void OnEnable()
    {
        if (DataManager.HasInstance) DataManager.Instance.OnUIUpdate.AddListener(UpdateGoldValue);
        UpdateGoldValue();
    }

    protected override void OnDisable()
    {
        if (DataManager.HasInstance) DataManager.Instance.OnUIUpdate.RemoveListener(UpdateGoldValue);
    }

    public void UpdateGoldValue()
    {
        if (DataManager.HasInstance) text.SetNumber(DataManager.Instance.gameData.GoldCoinCount);
    }
}
