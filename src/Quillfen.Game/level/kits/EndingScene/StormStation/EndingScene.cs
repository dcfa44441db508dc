namespace QF_Common.QF_Level_27;

/// <summary>
/// Level 27's end dialogue: its skip (and its last line) only puts the dialogue away; the black canvas the ending's
/// relay calls for and the final scene's end carry the ending on, and the final scene's end ends the level.
/// </summary>
public sealed class EndingScene : QF_Common.EndingScene
{
    public GameObject? endingBlockCanvas;

    public override void Skip()
    {
        StopLines();
        audioManager?.StopPlayingAudio();
        DisableDialogue();
    }

    public void FinalBlackCanvas()
    {
        if (LevelManager is LevelManager_27 level) level.isEndScene = true;
        endingBlockCanvas?.SetActive(true);
        Scene_2?.SetActive(false);
        audioManager?.StopPlayingAudio();
        dialoguePanel?.SetActive(false);
        baseLevelManager?.AddCustomStringToSaveData(LevelManager_27.Tokens.FinalBlackCanvas);
    }
}
