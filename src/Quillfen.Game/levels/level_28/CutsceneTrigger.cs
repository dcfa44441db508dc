namespace QF_Common.QF_Level_28;

/// <summary>A relay on level 28's starting cutscenes: their animation events reach the level script.</summary>
public sealed class CutsceneTrigger : Behaviour
{
    public LevelManager_28? levelManager_28;

    public void OnCutscene1Ended() => levelManager_28?.OnCutscene1Ended();

    public void OnCutscene2Ended() => levelManager_28?.OnCutscene2Ended();

    public void OnCutscene3Ended() => levelManager_28?.OnCutscene3Ended();
}
