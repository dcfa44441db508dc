using Quillfen.Engine.Audio;

namespace QF_Common.QF_Level_25;

/// <summary>Level 25's start cutscene: its end, or the skip, puts it away once and starts the level's voice.</summary>
public sealed class StartingScene : Behaviour
{
    public BaseLevelManager? baseLevelManager;
    public LevelManager_25? LevelManager;
    public GameObject? Scene_1;
    public AudioSource? startVoice;
    public GameObject? dialogPanel;
    public GameObject? dialogPanel_1;

    public void Deactive()
    {
        Scene_1?.SetActive(false);
        baseLevelManager?.AddCustomStringToSaveData(LevelManager_25.Tokens.firstScene);
        if (LevelManager is { } level)
        {
            LevelManager_25.SwitchOn(level.audiomanager);
            level.isPlayed = true;
        }
        if (startVoice is { } start)
        {
            start.Play();
            start.playOnEnable = true;
        }
        dialogPanel?.SetActive(false);
        dialogPanel_1?.SetActive(false);
    }
}
