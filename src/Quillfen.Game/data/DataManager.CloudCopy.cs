namespace Zarvo_Plim;

public sealed partial class DataManager
{
    /// <summary>Asks the cloud copy of the saved progress to sync (after play steps that change progress or the wallet).</summary>
    public void RequestCloudSave() => CloudSaveManager.SaveGame();
}
