namespace QF_Common.QF_Level_54;

/// <summary>The opening clip's relay: its animation event starts the villagers' talk.</summary>
public sealed class CutscneClip_54 : Behaviour
{
    public Cutscenemanager_54? cutscenemanager;

    public void OnDialogeHasSrted() => cutscenemanager?.SarttheConversation();
}
