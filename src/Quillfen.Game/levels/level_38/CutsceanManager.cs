using System.Collections;
using Quillfen.Engine.Animation;
using UTF;
using T = QF_Common.QF_Level_38.LevelManager_38.Tokens;

namespace QF_Common.QF_Level_38;

/// <summary>
/// Level 38's opening: two stages and two spoken dialogues of four speakers (six lines, then three), the skip that
/// ends the talk in progress, and the skip-all that ends the whole scene. Its end shows the current task.
/// </summary>
public sealed class CutsceanManager : Behaviour
{
    public const float TalkDelaySeconds = 0.3f;

    /// <summary>The first dialogue's speakers after its first line: portrait and name key, in order.</summary>
    private static readonly (int Portrait, string Speaker)[] FirstTalk = [(2, "QF_L38_Char_2"), (1, "QF_L38_Char_3"), (3, "QF_L38_Char_4"), (2, "QF_L38_Char_2"), (1, "QF_L38_Char_3")];

    private static readonly (int Portrait, string Speaker)[] SecondTalk = [(2, "QF_L38_Char_2"), (1, "QF_L38_Char_3"), (3, "QF_L38_Char_4")];

    public GameObject? scean1;
    public GameObject? scean2;
    public GameObject? cutscean;
    public GameObject? startingcanva;
    public GameObject? DialoguePanel;
    public GameObject? cutsceandialogpannel;
    public GameObject? skip;
    public GameObject? skipobject;
    public LocalizeText? CharName;
    public LocalizeText? Dialog;
    public string[] texts = [];
    public int CurrentCount;
    public AudioManager? audioManager;
    public GameObject?[] Charectersimage = new GameObject?[4];
    public Animator?[] aniamtor = new Animator?[2];
    public bool isone;
    public bool Istwo;
    public bool cutsceanend;
    public BaseLevelManager? baselevelmanager;

    private void Save(string token) => baselevelmanager?.AddCustomStringToSaveData(token);

    public void startingcanvaon() => startingcanva?.SetActive(true);

    public void scean1completed()
    {
        scean1?.SetActive(false);
        scean2?.SetActive(true);
        startingcanva?.SetActive(false);
    }

    public void Dialogueonestarted()
    {
        aniamtor.ElementAtOrDefault(0)?.SetTrigger("1");
        Save(T.Strted);
        StartCoroutine(StartDialogueone());
    }

    public void Dialoguetwostarted() => StartCoroutine(startdialogtwo());

    public IEnumerator StartDialogueone()
    {
        yield return new WaitForSeconds(TalkDelaySeconds);
        DialoguePanel?.SetActive(true);
        Line(0, "QF_L38_Char_1");
        yield return new WaitForSeconds(DialogueLine.Seconds(audioManager, CurrentCount));
        foreach ((int portrait, string speaker) in FirstTalk)
        {
            CurrentCount++;
            Line(portrait, speaker);
            yield return new WaitForSeconds(DialogueLine.Seconds(audioManager, CurrentCount));
        }
        Save(T.FirstTalkHasDone);
        isone = true;
        DialoguePanel?.SetActive(false);
        aniamtor.ElementAtOrDefault(0)?.SetTrigger("2");
    }

    public IEnumerator startdialogtwo()
    {
        aniamtor.ElementAtOrDefault(1)?.SetTrigger("1");
        yield return new WaitForSeconds(TalkDelaySeconds);
        DialoguePanel?.SetActive(true);
        CurrentCount = 6;
        for (int i = 0; i < SecondTalk.Length; i++)
        {
            if (i > 0) CurrentCount++;
            Line(SecondTalk[i].Portrait, SecondTalk[i].Speaker);
            yield return new WaitForSeconds(DialogueLine.Seconds(audioManager, CurrentCount));
        }
        Save(T.secondhascompleted);
        Istwo = true;
        DialoguePanel?.SetActive(false);
        scean2completed();
    }

    private void Line(int portrait, string speaker)
    {
        TurnoCharecter(portrait);
        if (CharName is not null) CharName.LocalizationKey = speaker;
        SetText();
    }

    /// <summary>The scene's end: its stages and skips go, and with them the scene itself, whose timeline would start over.</summary>
    public void scean2completed()
    {
        foreach (GameObject? o in new[] { scean1, skip, scean2, skipobject, cutscean }) o?.SetActive(false);
        cutsceanend = true;
        baselevelmanager?.TaskManager?.JustShowTask();
        Save(T.cutsceanend);
    }

    public void skipall()
    {
        StopAllCoroutines();
        cutsceanend = true;
        cutscean?.SetActive(false);
        cutsceandialogpannel?.SetActive(false);
        baselevelmanager?.TaskManager?.JustShowTask();
        skipobject?.SetActive(false);
        Save(T.cutsceanend);
    }

    public void SkiptheDialogue()
    {
        if (isone)
        {
            Istwo = true;
            DialoguePanel?.SetActive(false);
            scean2completed();
            Save(T.Cutsceanend);
        }
        else
        {
            isone = true;
            aniamtor.ElementAtOrDefault(0)?.SetTrigger("2");
            DialoguePanel?.SetActive(false);
            Save(T.FirstTalkHasDone);
        }
        audioManager?.StopPlayingAudio();
        StopAllCoroutines();
    }

    public void TurnoCharecter(int q)
    {
        foreach (GameObject? portrait in Charectersimage) portrait?.SetActive(false);
        Charectersimage.ElementAtOrDefault(q)?.SetActive(true);
    }

    public void SetText() => DialogueLine.Show(Dialog, texts, CurrentCount, audioManager);

    /// <summary>The ended state on entry: the stages, the dialogue box and the skip buttons hidden, and the scene's own
    /// timeline with them, so that it does not start over.</summary>
    internal void Ended()
    {
        cutsceanend = true;
        foreach (GameObject? o in new[] { cutsceandialogpannel, skipobject, scean1, scean2, skip, cutscean }) o?.SetActive(false);
    }
}

// The relay keeps the level's own lower-case name, which the scene's animation events are written against.
#pragma warning disable CS8981
/// <summary>On the opening's animated object: its animation events reach the manager through here.</summary>
public sealed class cutscean : Behaviour
{
    public CutsceanManager? manager;

    public void onstart() => manager?.startingcanvaon();

    public void scean1play() => manager?.scean1completed();

    public void Starttalking() => manager?.Dialogueonestarted();

    public void starttaking2() => manager?.Dialoguetwostarted();

    public void scean2play() => manager?.scean2completed();
}
#pragma warning restore CS8981
