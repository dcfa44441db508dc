namespace Zarvo_Plim;

/// <summary>A menu or store part that follows the stored no-ads flag, refreshed on every UI update while enabled.</summary>
public abstract class NoAdsBadge : Behaviour
{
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

    protected static GameData Data => DataManager.Instance.gameData;

    protected abstract void Refresh();
}
