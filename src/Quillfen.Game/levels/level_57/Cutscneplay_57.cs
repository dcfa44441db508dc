namespace QF_Common.QF2_Level_57;

/// <summary>The closing cut-scene's clip events: its start is saved, and a second after its end the level ends.</summary>
public sealed class Cutscneplay_57 : Behaviour
{
    public const float EndDelay = 1f;

    public BaseLevelManager? levelManager;

    public void CutscneHasStarted() => levelManager?.AddCustomStringToSaveData(QF_Level_57.LevelManager_57.Tokens.CutsceneStarted);

    public void Callend() => Invoke(nameof(CALLATER), EndDelay);

    public void CALLATER() => levelManager?.OnLevelCompleted.Invoke();
}
