namespace QF_Common.QF_Level_50;

/// <summary>The opening cut-scene's relay: its clip shows the dialogue, and its end starts the level.</summary>
public sealed class CutsceneClip : Behaviour
{
    public LevelManager_50? levelManager;
    public GameObject? CutsceneDialog;

    public void ShowCutsceneDialog() => CutsceneDialog?.SetActive(true);

    public void OnCutsceneEnded()
    {
        CutsceneDialog?.SetActive(false);
        levelManager?.OnCutsceneEnded();
    }
}
