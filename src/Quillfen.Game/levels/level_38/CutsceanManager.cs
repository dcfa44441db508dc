using System.Collections;
using Quillfen.Engine.Animation;
using UTF;

namespace QF_Common.QF_Level_38;

/// <summary>
/// Level 38's opening: two stages, then two voiced talks of four friends. The stages' animation raises the relay's
/// events; each line stays as long as its voice. The skip ends the talk under way (after the first, the animation
/// goes on to the second); skip-all ends the whole opening. The end shows the current task and saves
/// "cutsceanend", which the level restores on entry.
/// </summary>
public sealed class CutsceanManager : Behaviour
{
    public const float TalkStartSeconds = 0.3f;

    /// <summary>The second talk's first line.</summary>
    public const int SecondTalkFirstLine = 6;

    public static class Tokens
    {
        public const string Strted = "Strted";
        public const string FirstTalkHasDone = "FirstTalkHasDone";
        public const string secondhascompleted = "secondhascompleted";
        public const string cutsceanend = "cutsceanend";
        public const string Cutsceanend = "Cutsceanend";
    }

    /// <summary>The speakers' name keys, with the portrait each speaks from.</summary>
    public const string Char1 = "QF_L38_Char_1", Char2 = "QF_L38_Char_2", Char3 = "QF_L38_Char_3", Char4 = "QF_L38_Char_4";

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

    // The stages

    public void startingcanvaon() => startingcanva?.SetActive(true);

    public void scean1completed()
    {
        scean1?.SetActive(false);
        scean2?.SetActive(true);
    }

    public void Dialogueonestarted()
    {
        aniamtor.ElementAtOrDefault(0)?.SetTrigger("1");
        Save(Tokens.Strted);
        StartDialogueone();
    }

    public void StartDialogueone() => StartCoroutine(FirstTalk());

    public void startdialogtwo() => StartCoroutine(SecondTalk());

    public void scean2completed()
    {
        if (cutsceanend) return;                      // the talk's end and the stage's last event both come here
        // The whole opening goes with its stages, as a reload finds it.
        Switch(false, scean1, skip, scean2, skipobject, cutsceandialogpannel, cutscean);
        cutsceanend = true;
        baselevelmanager?.TaskManager?.JustShowTask();
        Save(Tokens.cutsceanend);
    }

    /// <summary>
    /// An opening already over when the level opens: its stages, dialogue box and skips stay hidden, and so does the
    /// opening itself, whose animation would otherwise run its stages and talks again.
    /// </summary>
    public void Ended()
    {
        cutsceanend = true;
        Switch(false, cutsceandialogpannel, skipobject, scean1, scean2, skip, cutscean);
    }

    // The skips

    public void skipall()
    {
        cutsceanend = true;
        Switch(false, cutscean, cutsceandialogpannel);
        baselevelmanager?.TaskManager?.JustShowTask();
        skipobject?.SetActive(false);
        Save(Tokens.cutsceanend);
    }

    public void SkiptheDialogue()
    {
        if (isone)
        {
            Istwo = true;
            DialoguePanel?.SetActive(false);
            scean2completed();
            Save(Tokens.Cutsceanend);
        }
        else
        {
            isone = true;
            aniamtor.ElementAtOrDefault(0)?.SetTrigger("2");
            DialoguePanel?.SetActive(false);
            Save(Tokens.FirstTalkHasDone);
        }
        audioManager?.StopPlayingAudio();
        StopAllCoroutines();
    }

    // The talks

    public void TurnoCharecter(int q)
    {
        for (int i = 0; i < Charectersimage.Length; i++) Charectersimage[i]?.SetActive(false);
        Charectersimage.ElementAtOrDefault(q)?.SetActive(true);
    }

    public void SetText() => DialogueLine.Show(Dialog, texts, CurrentCount, audioManager);

    private IEnumerator FirstTalk()
    {
        yield return new WaitForSeconds(TalkStartSeconds);
        DialoguePanel?.SetActive(true);
        yield return Line(0, Char1, advance: false);
        yield return Line(2, Char2);
        yield return Line(1, Char3);
        yield return Line(3, Char4);
        yield return Line(2, Char2);
        yield return Line(1, Char3);
        Save(Tokens.FirstTalkHasDone);
        isone = true;
        DialoguePanel?.SetActive(false);
        aniamtor.ElementAtOrDefault(0)?.SetTrigger("2");
    }

    private IEnumerator SecondTalk()
    {
        aniamtor.ElementAtOrDefault(1)?.SetTrigger("1");
        yield return new WaitForSeconds(TalkStartSeconds);
        DialoguePanel?.SetActive(true);
        CurrentCount = SecondTalkFirstLine;
        yield return Line(2, Char2, advance: false);
        yield return Line(1, Char3);
        yield return Line(3, Char4);
        Save(Tokens.secondhascompleted);
        Istwo = true;
        DialoguePanel?.SetActive(false);
        scean2completed();
    }

    /// <summary>One line: its speaker's portrait and name, the next line's text and voice (or the current one's), held for the voice.</summary>
    private IEnumerator Line(int portrait, string speaker, bool advance = true)
    {
        TurnoCharecter(portrait);
        if (CharName is not null) CharName.LocalizationKey = speaker;
        if (advance) CurrentCount++;
        SetText();
        yield return new WaitForSeconds(DialogueLine.Seconds(audioManager, CurrentCount));
    }

    private static void Switch(bool shown, params GameObject?[] objects)
    {
        foreach (GameObject? o in objects) o?.SetActive(shown);
    }
}
