namespace QF_Common.QF_Level_32;

/// <summary>Relays the start cutscene's animation events to the level script, without logic of its own.</summary>
public sealed class CutsceneManager : Behaviour
{
    public LevelManager_32? LevelManager_32;

    public void OnSceneOneENd() => LevelManager_32?.OnStartCutsceneSceneOneEnd();

    public void OnSceneTwoENd() => LevelManager_32?.OnStartCutsceneEnd();
}
