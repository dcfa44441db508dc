namespace QF_Common.QF_Level_25;

/// <summary>A relay on the ending cutscene: its animation event starts the end dialogue.</summary>
public sealed class CutsceneTrigger : Behaviour
{
    public EndingScene? EndingScene;

    public void ShowStartingText() => EndingScene?.EnableDialogue();
}
