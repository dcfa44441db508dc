namespace QF_Common.QF_Level_43;

/// <summary>The end cutscene's last clip event: the level ends.</summary>
public sealed class CutsceneTrigger : Behaviour
{
    public LevelManager_43? levelManager;

    public void LevelComleted() => levelManager?.LevelCompleted();
}
