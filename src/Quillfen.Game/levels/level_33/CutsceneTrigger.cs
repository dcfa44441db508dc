namespace QF_Common.QF2_Level_33;

/// <summary>Relays the closing cutscene's events to the level script.</summary>
public sealed class CutsceneTrigger : Behaviour
{
    public LevelManager_33? levelManager;

    public void EndCutSceneStarted()
    {
        if (levelManager is null) return;
        levelManager.Save(LevelManager_33.Tokens.EndCutsceneStarted);
        levelManager.EndCutscene_Started();
    }

    public void CutsceneEnded() => levelManager?.LevelComplete();
}
