using System.Collections;
using Quillfen.Engine.Animation;
using UTF;

namespace QF_Common.QF2_Level_47;

/// <summary>
/// Level 47's talk in the deep shaft: three speakers, one line per pass for its voice clip's length, then the quiz
/// opens. A second run goes on from the line the first ended on; the closing scene shows at the closing ending.
/// </summary>
public sealed class CutsceanManager : Behaviour
{
    public const float OpeningWaitSeconds = 0.3f;

    /// <summary>The passes of a run: the speaker's picture and name key, and whether the line index moves on first.</summary>
    private static readonly (int Picture, string Name, bool Next)[] Passes =
    [
        (2, "QF_L47_Char_3", false), (0, "QF_L47_Char_1", true), (0, "QF_L47_Char_1", true), (1, "QF_L47_Char_2", true),
        (0, "QF_L47_Char_1", true), (2, "QF_L47_Char_3", true), (0, "QF_L47_Char_1", true), (2, "QF_L47_Char_3", true),
    ];

    public GameObject? scean1;
    public GameObject? scean2;
    public bool cutsceanend;
    public GameObject? skip;
    public string[] texts = [];
    public LocalizeText? CharName;
    public LocalizeText? Dialog;
    public int CurrentCount;
    public AudioManager? audioManager;
    public GameObject? DialoguePanel;
    public BaseLevelManager? baselevelmanager;
    public GameObject?[] Charectersimage = [];
    public Animator?[] aniamtor = [];
    public bool isone;
    public bool Istwo;
    public MiniGameManager? minigamemanager;
    public bool end;

    private readonly WaitForSeconds _opening = new(OpeningWaitSeconds);

    private void Save(string token) => baselevelmanager?.AddCustomStringToSaveData(token);

    private void Trigger(string name)
    {
        if (aniamtor.Length > 0) aniamtor[0]?.SetTrigger(name);
    }

    public void started()
    {
        Trigger("1");
        StartCoroutine(StartDialogueone());
    }

    public void Dialogueonestarted()
    {
        scean1?.SetActive(true);
        Save(LevelManager_47.Tokens.Started);
    }

    public void Dialoguetwostarted() => StartCoroutine(StartDialogueone());

    /// <summary>Eight lines, each held for its voice clip; a line index past the scene's lines ends the run early.</summary>
    public IEnumerator StartDialogueone()
    {
        yield return _opening;
        for (int pass = 0; pass < Passes.Length; pass++)
        {
            (int picture, string name, bool next) = Passes[pass];
            if (pass == 0) DialoguePanel?.SetActive(true);
            TurnoCharecter(picture);
            if (CharName is not null) CharName.LocalizationKey = name;
            if (next)
            {
                if (CurrentCount + 1 >= texts.Length) break;
                CurrentCount++;
            }
            SetText();
            yield return new WaitForSeconds(DialogueLine.Seconds(audioManager, CurrentCount));
        }
        isone = true;
        DialoguePanel?.SetActive(false);
        minigamemanager?.MiniGameOpen();
        scean1?.SetActive(false);
        Save(LevelManager_47.Tokens.FirstTalkDone);
    }

    public void firstskip()
    {
        isone = true;
        DialoguePanel?.SetActive(false);
        minigamemanager?.MiniGameOpen();
        scean1?.SetActive(false);
        StopAllCoroutines();
        Save(LevelManager_47.Tokens.FirstTalkDone);
    }

    public void skipall()
    {
        minigamemanager?.MiniGameOpen();
        Save(LevelManager_47.Tokens.FirstTalkDone);
    }

    public void SkiptheDialogue()
    {
        if (isone)
        {
            Istwo = true;
            DialoguePanel?.SetActive(false);
            Save(LevelManager_47.Tokens.CutsceneEnd);
        }
        else
        {
            isone = true;
            Trigger("2");
            DialoguePanel?.SetActive(false);
            Save(LevelManager_47.Tokens.FirstTalkDone);
        }
        audioManager?.StopPlayingAudio();
        StopAllCoroutines();
    }

    public void ended()
    {
        scean2?.SetActive(true);
        Save(LevelManager_47.Tokens.Cutscene2Started);
    }

    public void lastend()
    {
        end = true;
        Save(LevelManager_47.Tokens.LastEnd);
    }

    public void TurnoCharecter(int q)
    {
        foreach (GameObject? picture in Charectersimage) picture?.SetActive(false);
        if ((uint)q < (uint)Charectersimage.Length) Charectersimage[q]?.SetActive(true);
    }

    public void SetText()
    {
        if (Dialog is not null && (uint)CurrentCount < (uint)texts.Length) Dialog.LocalizationKey = texts[CurrentCount];
        PlayAudio();
    }

    public void PlayAudio()
    {
        audioManager?.StopPlayingAudio();
        audioManager?.StartPlayingAudio(CurrentCount);
    }
}

/// <summary>The relay on the talk's scenes: their clip events start the talk and end the level.</summary>
#pragma warning disable CS8981 // the scene names the relay so
public sealed class cutscean : Behaviour
#pragma warning restore CS8981
{
    public CutsceanManager? manager;
    public BaseLevelManager? levelManager;

    public void cut1() => manager?.started();

    public void levelend() => levelManager?.OnLevelCompleted.Invoke();
}
