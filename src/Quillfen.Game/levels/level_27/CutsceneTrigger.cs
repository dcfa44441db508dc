namespace QF_Common.QF_Level_27;

/// <summary>A relay on the ending's cutscenes: their animation events start the end dialogue and bring the black canvas.</summary>
public sealed class CutsceneTrigger : Behaviour
{
    public EndingScene? EndingScene;

    public void ShowStartingText() => EndingScene?.EnableDialogue();

    public void End() => EndingScene?.FinalBlackCanvas();
}
