namespace QF_Common.QF_Level_42;

/// <summary>Level 42's opening: the night call at the fire station; its end shows the first task.</summary>
public sealed class Cutscene : Behaviour
{
    public const string Token = LevelManager_42.Tokens.aftercompleted_Cutscene;

    public GameObject? cutscene;
    public BaseLevelManager? levelManager;

    /// <summary>A level already begun does not play the opening again.</summary>
    protected override void Start()
    {
        if (SaveManager.LevelData.customSave.Count > 0 && LevelScript.Has(Token)) cutscene?.SetActive(false);
    }

    public void aftercompleted_Cutscene()
    {
        levelManager?.AddCustomStringToSaveData(Token);
        cutscene?.SetActive(false);
        showtask();
    }

    public void showtask() => levelManager?.TaskManager?.JustShowTask();
}
