/*
 * Runs the level's story as a chain in which animation events switch the cutscene objects and
 * coroutines play the spoken lines. Tokens are saved as stages pass, and Start reads them to put
 * the scene back at the stage the player left. Talks share one coroutine slot, _talk, which
 * StartTalk fills and TalkOver empties. What a talk leaves behind sits in its own closing method
 * (FirstTalkOver, ConversationOver, MealGiven), reached both when the lines have played out and
 * when SkipTheDialogues cuts them short.
 */
using System.Collections;
using Quillfen.Engine.Audio;
using UTF;

namespace QF_Common.QF_Level_26;

/// <summary>
/// Level 26's opening and its talks: the intro cutscene, a black canvas and the sleeping cutscene, then the first
/// talk and the conversation (after which the phone shows the task and the main tutorial opens), and the final talk
/// once the meal is given. The level timer stands still from the intro until the conversation is over.
/// </summary>
public sealed class CutsceneManager_26 : Behaviour
{
    public const string FirstSpeaker = "QF_L26_Char_1";
    public const string SecondSpeaker = "QF_L26_Char_2";
    public const float TalkStartSeconds = 0.3f;
    public const float MainTutorialDelaySeconds = 4.5f;

    /// <summary>
    /// These strings are written to the save and looked up again in Start, so changing a value
    /// would make existing saves miss that stage.
    /// </summary>
    public static class Tokens
    {
        public const string BG1IntroCutscneHasStarted = "BG1IntroCutscneHasStarted";
        public const string BG1IntroEnded = "BG1IntroEnded";
        public const string BlackCanvasHasEnded = "BlackCanvasHasEnded";
        /// <summary>
        /// Saved when the first talk is over, not when the sleeping cutscene ends: a reload during
        /// that talk therefore shows the sleeping cutscene again.
        /// </summary>
        public const string BG1SleepingCutscneEnded = "BG1SleepingCutscneEnded";
        public const string HackerConversationhasEnded = "HackerConversationhasEnded";
        public const string MealCompleteShow = "MealCompleteShow";
        public const string FinaltalkEndOnTheHackermeale = "FinaltalkEndOnTheHackermeale";
    }

    [RequiredReference] public BaseLevelManager? baselevelmanager;
    public LevelManager_26? LevelManager;

    /// <summary>0 the intro cutscene, 1 the black canvas, 2 the sleeping cutscene.</summary>
    public GameObject?[] CutsceneandBlackcnvas = new GameObject?[3];

    public string[] texts = [];
    public LocalizeText? CharName;
    public LocalizeText? Dialog;
    /// <summary>
    /// Index of the current line in texts, also handed to the audio manager. The first talk starts
    /// from whatever it holds, while the later talks pass fixed indexes 2 to 5.
    /// </summary>
    public int CurrentCount;
    public AudioManager? audioManager;
    public GameObject? DialoguePanel;
    public InteractionState MealHasGiven = new();

    /// <summary>The talks' skip: on screen only while a skippable talk runs.</summary>
    public GameObject? CutscneSkipl;

    /// <summary>0 the first speaker's picture, 1 the second's.</summary>
    public GameObject?[] Charectersimage = new GameObject?[2];

    /// <summary>
    /// SkipTheDialogues reads these three flags in story order to choose which ending to run, so
    /// each closing method must set its own.
    /// </summary>
    public bool IsGloryintrohasEnded;
    public bool IsHackerConversationHasEnded;
    public bool Mealgiventohacker;
    public GameObject? CharecterAnimationInBG;
    public AudioSource? BG1Audio;

    private Coroutine? _talk;

    private BaseLevelManager Hub => baselevelmanager!;

    private void Save(string token) => Hub.AddCustomStringToSaveData(token);

    private void StopTimer(bool value) => Hub.TimerManager?.StopTimer(value);

    /// <summary>
    /// ElementAtOrDefault gives null past the array's end, so a short array or an empty slot is
    /// passed over instead of throwing.
    /// </summary>
    private void Show(int cutscene, bool shown) => CutsceneandBlackcnvas.ElementAtOrDefault(cutscene)?.SetActive(shown);

    // The opening, reached through the cutscenes' animation events

    public void BG1IntroCutscneHasStarted()
    {
        Save(Tokens.BG1IntroCutscneHasStarted);
        StopTimer(true);
    }

    public void BG1IntroEnded()
    {
        StopTimer(true);
        Save(Tokens.BG1IntroEnded);
        Show(0, false);
        Show(1, true);
    }

    public void BlackCanvasHasEnded()
    {
        StopTimer(true);
        Save(Tokens.BlackCanvasHasEnded);
        VoiceOn();
        Show(1, false);
        Show(2, true);
    }

    public void BG1SleepingCutsceneEnded()
    {
        StopTimer(true);
        StartTalk(GlorryStartingInTheEndofthecutscne(), skippable: false);
    }

    public void MealCompleteShow()
    {
        // The token goes in before the talk starts, so a reload in mid-talk finds it without the
        // closing token and Start plays the talk again.
        Save(Tokens.MealCompleteShow);
        StartTalk(FinaltalkEndOnTheHackermeale(), skippable: true);
    }

    /// <summary>The intro's skip does what the intro's end does.</summary>
    public void CutscneSkip() => BG1IntroEnded();

    private void VoiceOn()
    {
        if (audioManager is not null) audioManager.enabled = true;
    }

    // The talks

    /// <summary>A talk runs; its skip shows while it does and goes with it.</summary>
    private void StartTalk(IEnumerator talk, bool skippable)
    {
        // One talk at a time: a running one is stopped here without its closing method being
        // called.
        if (_talk is not null) StopCoroutine(_talk);
        CutscneSkipl?.SetActive(skippable);
        _talk = StartCoroutine(talk);
    }

    /// <summary>
    /// Must run before a closing method: FirstTalkOver starts the next talk, and clearing
    /// afterwards would drop that talk's handle and hide its skip button.
    /// </summary>
    private void TalkOver()
    {
        _talk = null;
        CutscneSkipl?.SetActive(false);
    }

    private IEnumerator Line(int index, string speaker)
    {
        // Stored first because the text, the audio and the wait below take their index from
        // CurrentCount.
        CurrentCount = index;
        DialogueLine.Show(Dialog, texts, CurrentCount, audioManager, CharName, speaker);
        yield return new WaitForSeconds(DialogueLine.Seconds(audioManager, CurrentCount));
    }

    private void Picture(int speaker)
    {
        for (int i = 0; i < Charectersimage.Length; i++) Charectersimage[i]?.SetActive(i == speaker);
    }

    private IEnumerator GlorryStartingInTheEndofthecutscne()
    {
        yield return new WaitForSeconds(TalkStartSeconds);
        DialoguePanel?.SetActive(true);
        Picture(0);
        yield return Line(CurrentCount, FirstSpeaker);
        yield return Line(CurrentCount + 1, FirstSpeaker);
        // Emptying _talk here also keeps the StartTalk inside FirstTalkOver from stopping this
        // coroutine while it is still executing.
        TalkOver();
        FirstTalkOver();
    }

    private void FirstTalkOver()
    {
        Save(Tokens.BG1SleepingCutscneEnded);
        Show(2, false);
        DialoguePanel?.SetActive(false);
        // Set before the next talk starts, so a skip during the conversation leads to
        // ConversationOver and not back here.
        IsGloryintrohasEnded = true;
        CharecterAnimationInBG?.SetActive(true);
        StartTalk(HackerConversation(), skippable: true);
    }

    private IEnumerator HackerConversation()
    {
        yield return new WaitForSeconds(TalkStartSeconds);
        DialoguePanel?.SetActive(true);
        Picture(0);
        yield return Line(2, FirstSpeaker);
        yield return Line(3, FirstSpeaker);
        Picture(1);
        yield return Line(4, SecondSpeaker);
        TalkOver();
        ConversationOver();
    }

    private void ConversationOver()
    {
        CharecterAnimationInBG?.SetActive(false);
        BG1AudioOn();
        Save(Tokens.HackerConversationhasEnded);
        Hub.TaskManager?.JustShowTask();
        // Saved ahead of the 4.5-second delay passed on the next line, so the token is already
        // recorded if the level is left during the wait.
        Save(LevelManager_26.Tokens.MainTutorialCanvasOpened);
        LevelManager?.OpenMainTutorialCanvasDelayed(MainTutorialDelaySeconds);
        IsHackerConversationHasEnded = true;
        DialoguePanel?.SetActive(false);
        StopTimer(false);
    }

    private IEnumerator FinaltalkEndOnTheHackermeale()
    {
        yield return new WaitForSeconds(TalkStartSeconds);
        DialoguePanel?.SetActive(true);
        Picture(1);
        yield return Line(5, SecondSpeaker);
        TalkOver();
        MealGiven();
    }

    /// <summary>
    /// Start repeats these effects when it finds the closing token, so a change here usually needs
    /// its twin there.
    /// </summary>
    private void MealGiven()
    {
        DialoguePanel?.SetActive(false);
        Mealgiventohacker = true;
        MealHasGiven.SetInteractionState();
        Save(Tokens.FinaltalkEndOnTheHackermeale);
    }

    private void BG1AudioOn()
    {
        if (BG1Audio is null) return;
        BG1Audio.enabled = true;
        BG1Audio.Play();
    }

    /// <summary>The dialogue skip: the talk under way ends at once as if it had played out; with no talk under way, nothing.</summary>
    public void SkipTheDialogues()
    {
        if (_talk is not { } talk) return;
        StopTimer(false);
        StopCoroutine(talk);
        TalkOver();
        audioManager?.StopPlayingAudio();
        // The first flag still false picks the ending: with the intro flag true and the
        // conversation flag false, ConversationOver runs. With all three true nothing more
        // happens.
        if (!IsGloryintrohasEnded) FirstTalkOver();
        else if (!IsHackerConversationHasEnded) ConversationOver();
        else if (!Mealgiventohacker) MealGiven();
    }

    // The replay

    protected override void Start()
    {
        if (SaveManager.LevelData.customSave.Count == 0) return;
        bool Has(string token) => SaveManager.LevelData.customSave.Contains(token);
        if (Has(Tokens.BG1IntroCutscneHasStarted) && !Has(Tokens.BG1IntroEnded)) Show(0, true);
        // Holds for later stages too: a save that also has BlackCanvasHasEnded turns the canvas on
        // here and off again in a block below, so the blocks must keep this order.
        if (Has(Tokens.BG1IntroEnded))
        {
            StopTimer(true);
            Show(0, false);
            Show(1, true);
        }
        if (Has(Tokens.BlackCanvasHasEnded) && !Has(Tokens.BG1SleepingCutscneEnded))
        {
            StopTimer(true);
            Show(1, false);
            Show(2, true);
        }
        if (Has(Tokens.BlackCanvasHasEnded)) VoiceOn();
        if (Has(Tokens.BG1SleepingCutscneEnded) && !Has(Tokens.HackerConversationhasEnded))
        {
            StopTimer(true);
            CharecterAnimationInBG?.SetActive(true);
            CurrentCount = 2;
            IsGloryintrohasEnded = true;
            // Needed because the BG1IntroEnded block above may just have shown the black canvas.
            AllCutscenesOff();
            StartTalk(HackerConversation(), skippable: true);
        }
        if (Has(Tokens.HackerConversationhasEnded))
        {
            // Undoes the stop made by the BG1IntroEnded block when the save holds both tokens.
            StopTimer(false);
            // A missing collectable counts as not collected, so the object is hidden; a collected
            // one leaves it as it stands.
            if (Hub.InventoryObjectManager?.FindInventoryObjectCollectable(24, 0) is not { IsCollected: true }) CharecterAnimationInBG?.SetActive(false);
            // 4 is the conversation's last line, where a talk that played out leaves the index.
            CurrentCount = 4;
            DialoguePanel?.SetActive(false);
            IsHackerConversationHasEnded = true;
            BG1AudioOn();
            AllCutscenesOff();
        }
        if (Has(Tokens.MealCompleteShow) && !Has(Tokens.FinaltalkEndOnTheHackermeale)) StartTalk(FinaltalkEndOnTheHackermeale(), skippable: true);
        if (Has(Tokens.FinaltalkEndOnTheHackermeale))
        {
            Mealgiventohacker = true;
            DialoguePanel?.SetActive(false);
            MealHasGiven.SetInteractionState();
        }
    }

    private void AllCutscenesOff()
    {
        for (int i = 0; i < CutsceneandBlackcnvas.Length; i++) Show(i, false);
    }
}
