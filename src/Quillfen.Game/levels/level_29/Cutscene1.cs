using T = QF_Common.QF_Level_29.LevelManager_29.Tokens;

namespace QF_Common.QF_Level_29;

/// <summary>
/// The ending's first cutscene: the back door swings open on the dark woods and the torch flares up, with its burning
/// sound. At its end the second cutscene takes over; a reload after that end goes straight on to the second.
/// </summary>
public sealed class Cutscene1 : Behaviour
{
    public GameObject? Cutscene_one;
    public GameObject? Cutscene2;
    public GameObject? burningsound;
    public BaseLevelManager? baseLevelManager;

    protected override void Start()
    {
        if (CutsceneRecord.Load(baseLevelManager) is not { Count: > 0 } saved) return;
        if (saved.Contains(T.CutsceneEnd)) ToSecond();
    }

    public void Cutscene_end()
    {
        baseLevelManager?.AddCustomStringToSaveData(T.CutsceneEnd);
        ToSecond();
    }

    private void ToSecond()
    {
        burningsound?.SetActive(false);
        Cutscene_one?.SetActive(false);
        Cutscene2?.SetActive(true);
    }
}

/// <summary>The level record as a cutscene runner reads it on its first frame.</summary>
internal static class CutsceneRecord
{
    public static List<string>? Load(BaseLevelManager? hub)
    {
        if (hub is null) return null;
        SaveManager.LoadLevelData(hub.GetFolderName(), hub.CurrentLevelName);
        return SaveManager.LevelData.customSave;
    }
}
