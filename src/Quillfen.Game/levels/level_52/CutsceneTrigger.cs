namespace QF_Common.QF_Level_52;

/// <summary>The opening cut-scene's clip event: the dialogue panel opens.</summary>
public sealed class CutsceneTrigger : Behaviour
{
    public LevelManager_52? levelManager;

    public void ShowDialoguePanel() => levelManager?.ShowDialoguePanel();
}
