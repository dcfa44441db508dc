using Quillfen.Engine.Audio;
using System.Collections;
using QF_Common.QF_Level_46;

namespace QF_Common.QF2_Level_46;

/// <summary>
/// Level 46's opening: a black canvas, then the cut-scene clip, then the start text read by its voice-over (or
/// skipped), then the task list. Each passage saves its token, and a reload resumes at the saved passage.
/// </summary>
public sealed class CutscneManager_46 : Behaviour
{
    public BaseLevelManager? baslevelManager;
    public GameObject? Blackcanavas;
    public GameObject? Cutscne;
    public GameObject? Starttextshow;
    public AudioClip? VoiceOverClip;

    protected override void Start()
    {
        if (baslevelManager is { } hub && SaveManager.LevelData.currentLevelName != hub.CurrentLevelName)
            SaveManager.LoadLevelData(hub.GetFolderName(), hub.CurrentLevelName);
        List<string> saved = SaveManager.LevelData.customSave;
        if (saved.Count == 0) return;
        if (saved.Contains(LevelManager_46.Tokens.BlackcanvasEnded))
        {
            Blackcanavas?.SetActive(false);
            Cutscne?.SetActive(true);
        }
        if (saved.Contains(LevelManager_46.Tokens.CutsceneEnded) && !saved.Contains(LevelManager_46.Tokens.StartTextEnded))
        {
            Cutscne?.SetActive(false);
            Starttextshow?.SetActive(true);
            StartCoroutine(Isstartedtext());
        }
        if (saved.Contains(LevelManager_46.Tokens.StartTextEnded))
        {
            Cutscne?.SetActive(false);
            Starttextshow?.SetActive(false);
        }
    }

    public void BG1BlackCanvasEnded()
    {
        Blackcanavas?.SetActive(false);
        Save(LevelManager_46.Tokens.BlackcanvasEnded);
        Cutscne?.SetActive(true);
    }

    public void BG1CutscneHasEnded()
    {
        Cutscne?.SetActive(false);
        Starttextshow?.SetActive(true);
        Save(LevelManager_46.Tokens.CutsceneEnded);
        StartCoroutine(Isstartedtext());
    }

    public void SkiptheCutscne() => BG1CutscneHasEnded();

    public void Skipthedia()
    {
        StopAllCoroutines();
        Starttextshow?.SetActive(false);
        baslevelManager?.TaskManager?.JustShowTask();
        Save(LevelManager_46.Tokens.StartTextEnded);
    }

    /// <summary>The start text stays for its voice-over's length, then the task list shows.</summary>
    public IEnumerator Isstartedtext()
    {
        yield return new WaitForSeconds(VoiceOverClip?.length ?? 0f);
        Starttextshow?.SetActive(false);
        baslevelManager?.TaskManager?.JustShowTask();
        Save(LevelManager_46.Tokens.StartTextEnded);
    }

    private void Save(string token) => baslevelManager?.AddCustomStringToSaveData(token);
}

/// <summary>The relay on the opening's clips: the black screen's and the cut-scene's end events hand over to the opening.</summary>
public sealed class CutscneClip_46 : Behaviour
{
    public CutscneManager_46? cutscneManager;

    public void BG1CutscnehasEnded() => cutscneManager?.BG1CutscneHasEnded();

    public void BG1BlackCanvasEnded() => cutscneManager?.BG1BlackCanvasEnded();
}
