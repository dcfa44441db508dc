/*
 * Ends the start dialogue early, saving the same token and setting the same flag as
 * SceneOnOff.Offdialog, so the replay treats both endings alike.
 */
using Quillfen.Engine.Audio;

namespace QF_Common.QF_Level_27;

/// <summary>Level 27's start scene skipped: put away once, the start voice on.</summary>
public sealed class StartingScene : Behaviour
{
    public BaseLevelManager? baseLevelManager;
    public LevelManager_27? levelManager;
    public GameObject? Scene_1;
    public GameObject? dialogPanel;
    public AudioSource? startVoice;

    public void Deactive()
    {
        Scene_1?.SetActive(false);
        baseLevelManager?.AddCustomStringToSaveData(LevelManager_27.Tokens.firstScene);
        // The replay's firstScene step sets this same flag when the level is loaded again.
        if (levelManager is not null) levelManager.isPlayed = true;
        if (startVoice is { } voice)
        {
            voice.Play();
            voice.playOnEnable = true;
        }
        dialogPanel?.SetActive(false);
    }
}
