using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// A label that shows the key balance while it is enabled, following every wallet refresh; enabling it refreshes
/// every view that listens, itself included.
/// </summary>
public sealed class UpdateKey : Behaviour
{
    public Text? text;

    protected override void OnEnable()
    {
        if (!DataManager.HasInstance) return;
        DataManager.Instance.OnUIUpdate.AddListener(UpdateKeyValue);
        DataManager.Instance.InvokeUIUpdate();
    }

    protected override void OnDisable()
    {
        if (DataManager.HasInstance) DataManager.Instance.OnUIUpdate.RemoveListener(UpdateKeyValue);
    }

    public void UpdateKeyValue() => text.SetNumber(DataManager.Instance.gameData.KeyCount);
}
