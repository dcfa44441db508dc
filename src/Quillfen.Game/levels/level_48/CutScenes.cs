namespace QF_Common.QF_Level_48;

/// <summary>The starting cut-scene's relay: its end starts the level.</summary>
public sealed class StartingCutScene : Behaviour
{
    public LevelManager_48? LevelManager;

    public void CutSceneOff() => LevelManager?.StartCutScene();
}

/// <summary>The last cut-scene's relay: its end completes the third task.</summary>
public sealed class LastCutscene : Behaviour
{
    public LevelManager_48? LevelManager;

    public void CutSceneEnd() => LevelManager?.TaskCompleted3();
}
