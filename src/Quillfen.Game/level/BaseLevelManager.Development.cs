using UTF;

namespace QF_Common;

// The hub's development operations: bound to the level's development panel, which shows only while the
// development tools are switched on, and refused otherwise (a shipped game never runs them).
public sealed partial class BaseLevelManager
{
    public void Editor_SetClassReference()
    {
        if (BaseQFCommonClass.IsDevelopmentBuild) SetClassReferences();
    }

    /// <summary>The level's record, timer, shown-hints and hidden-object-hints entries reset, in that order.</summary>
    public void Debug_ResetCurrentLevelData()
    {
        if (!BaseQFCommonClass.IsDevelopmentBuild) return;
        SaveManager.ResetLevelData(GetFolderName(), CurrentLevelName);
    }

    public void Debug_OpenNextBG()
    {
        if (BaseQFCommonClass.IsDevelopmentBuild) ChangeToBG(CurrentBGIndex + 1, false);
    }

    public void Debug_CompleteLevel()
    {
        if (BaseQFCommonClass.IsDevelopmentBuild) OnLevelCompleted.Invoke();
    }

    /// <summary>The texts again, in the language the hub names.</summary>
    public void Debug_LocalizeText()
    {
        if (!BaseQFCommonClass.IsDevelopmentBuild) return;
        LocalizationManager.Read();
        LocalizationManager.Language = LocalizationLanguage.ToString();
    }

    public void Debug_SetGameFrameRate()
    {
        if (BaseQFCommonClass.IsDevelopmentBuild) SetGameFrameRate();
    }

    private static void SetGameFrameRate() => Time.TargetFrameRate = LevelFrameRate;
}
