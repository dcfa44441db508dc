namespace QF_Common.QF_Level_40;

/// <summary>A relay on the start cutscene: its last frame (or its skip) ends it through the level script.</summary>
public sealed class CutsceneManager : Behaviour
{
    public LevelManager_40? levelManager_40;

    public void OnStartCutsceneEnd() => levelManager_40?.OnStartCutsceneEnd();
}
