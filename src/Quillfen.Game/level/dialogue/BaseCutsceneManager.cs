using System.Collections;
using System.Globalization;
using Quillfen.Engine.Animation;
using Quillfen.Engine.UI;
using UTF;

namespace QF_Common;

/// <summary>
/// Plays a level's conversations: a panel with the speaker's portrait, name and one line at a time, each a text key.
/// With voice-over a line stays as long as its voice clip lasts and the lines advance by themselves; without it the
/// player steps with next and previous. A conversation may run over a cutscene animation, which pauses meanwhile.
/// Close and skip end a conversation at once. Designer events of the scene call it; no code does.
/// </summary>
public class BaseCutsceneManager : Behaviour
{
    /// <summary>More lines than this show the skip button while stepping.</summary>
    public const int SkipAfterLines = 3;

    public const string DefaultFirstText = "QF_L311_Dia_";

    public BaseLevelManager? BaseLevelManager;
    public GameObject?[] CutsceneBlockCanvas = [];
    public Animator?[] CutsceneAnimator = [];

    /// <summary>Prefix of the generated line keys.</summary>
    public string Firsttext = DefaultFirstText;

    /// <summary>The keys of every line of every conversation, numbered through the conversations in order.</summary>
    public string[] Texts = [];

    public string[] CharacterTexts = [];
    public List<GameObject?> CharactersImage = new();
    public LocalizeText? CharName;
    public LocalizeText? Dialog;

    /// <summary>The voice-over clip of each line, index-aligned with <see cref="Texts"/>.</summary>
    public AudioManager? AudioManager;

    /// <summary>True: the player steps with buttons; false: voice-over plays and lines advance by themselves.</summary>
    public bool IsNoVoiceover;

    public Button? NextButton;
    public Button? PreviousButton;
    public Button? CloseButton;
    public Button? SkipButton;
    public GameObject? DialoguePanel;
    public List<OrderToPlay> OrderID = new();

    /// <summary>The current line's index in <see cref="Texts"/> and in the voice clips.</summary>
    public int CurrentCount;

    /// <summary>The current conversation.</summary>
    public int UpdatedCurrentValue;

    public bool IsPlayingCutscene;

    /// <summary>The current line within the conversation, while stepping.</summary>
    public int LocalAllocate;

    protected override void Awake()
    {
        BaseLevelManager ??= FindObjectOfType<BaseLevelManager>();
        FillEmptyTexts();
        SetActive(CloseButton, false);
    }

    protected override void Start()
    {
        CloseButton?.onClick.AddListener(SkipDialogIntheConversation);
        SkipButton?.onClick.AddListener(SkipDialogIntheConversation);
        NextButton?.onClick.AddListener(() => NextandPreviousButton(Current.OrderOfValueToPlay, true));
        PreviousButton?.onClick.AddListener(() => NextandPreviousButton(Current.OrderOfValueToPlay, false));
    }

    private OrderToPlay Current => OrderID[UpdatedCurrentValue];

    /// <summary>Every empty line key becomes the prefix followed by its index.</summary>
    public void FillEmptyTexts()
    {
        for (int i = 0; i < Texts.Length; i++)
            if (string.IsNullOrEmpty(Texts[i])) Texts[i] = string.Format(CultureInfo.InvariantCulture, "{0}{1}", Firsttext, i);
    }

    // The conversations

    public virtual void PlayDialog(int ID)
    {
        if (!IsValid(ID)) return;
        SaveStep(OrderID[ID].StartingSave);
        UpdatedCurrentValue = ID;
        if (!IsNoVoiceover)
        {
            StartCoroutine(PlayRoutine(OrderID[ID].OrderOfValueToPlay, null, OrderID[ID].OnComplete));
            return;
        }
        IsPlayingCutscene = false;
        DialoguePanel?.SetActive(true);
        int lines = OrderID[ID].OrderOfValueToPlay.Length;
        if (lines == 1)
        {
            SetActive(NextButton, false);
            SetActive(SkipButton, false);
            SetActive(PreviousButton, false);
            SetActive(CloseButton, true);
        }
        else
        {
            SetActive(NextButton, true);
            if (lines > SkipAfterLines) SetActive(SkipButton, true);
        }
        ShowFirstLine(ID);
    }

    public virtual void PlayDialogInTheCutscene(int ID)
    {
        if (!IsValid(ID)) return;
        PauseCutscene();
        UpdatedCurrentValue = ID;
        if (!IsNoVoiceover)
        {
            StartCoroutine(PlayRoutine(OrderID[ID].OrderOfValueToPlay, CutsceneContinue, OrderID[ID].OnComplete));
            return;
        }
        IsPlayingCutscene = true;
        DialoguePanel?.SetActive(true);
        SetActive(SkipButton, false);
        if (OrderID[ID].OrderOfValueToPlay.Length == 1)
        {
            SetActive(NextButton, false);
            SetActive(PreviousButton, false);
            SetActive(CloseButton, true);
        }
        else
        {
            SetActive(NextButton, true);
        }
        ShowFirstLine(ID);
    }

    public virtual void PlayDialogueNew(int ID)
    {
        CurrentCount = CurrentIDFinder(ID);
        PlayDialog(ID);
    }

    public virtual void PlayDialogInTheCutsceneNew(int ID)
    {
        CurrentCount = CurrentIDFinder(ID);
        PlayDialogInTheCutscene(ID);
    }

    /// <summary>Plays from the given line with voice-over timing, whatever the stepping switch says.</summary>
    public virtual void PlayDialog(int ID, int Changingcurrentcount)
    {
        if (!IsValid(ID)) return;
        SaveStep(OrderID[ID].StartingSave);
        CurrentCount = Changingcurrentcount;
        UpdatedCurrentValue = ID;
        StartCoroutine(PlayRoutine(OrderID[ID].OrderOfValueToPlay, null, OrderID[ID].OnComplete));
    }

    public virtual void PlayDialogInTheCutscene(int ID, int ChangeCurrentCount)
    {
        if (!IsValid(ID)) return;
        PauseCutscene();
        CurrentCount = ChangeCurrentCount;
        UpdatedCurrentValue = ID;
        StartCoroutine(PlayRoutine(OrderID[ID].OrderOfValueToPlay, CutsceneContinue, OrderID[ID].OnComplete));
    }

    /// <summary>Ends the current conversation at once (the close and skip buttons): its end token is saved and its completion raised.</summary>
    public virtual void SkipDialogIntheConversation()
    {
        // The skip and close belong to the panel of a conversation under way; with none showing they end nothing.
        if (DialoguePanel is { activeSelf: false }) return;
        SetActive(CloseButton, false);
        CutsceneContinue();
        StopAllCoroutines();
        LocalAllocate = 0;
        DialoguePanel?.SetActive(false);
        AudioManager?.StopPlayingAudio();
        if ((uint)UpdatedCurrentValue < (uint)OrderID.Count)
        {
            SaveStep(Current.EndingSave);
            IsPlayingCutscene = false;
            Current.OnComplete.Invoke();
        }
        SetActive(SkipButton, false);
    }

    public virtual void GameEndFunc() => BaseLevelManager?.OnLevelCompleted.Invoke();

    /// <summary>The voice-over routine: each line stays as long as its clip; the close button comes with the last line.</summary>
    private IEnumerator PlayRoutine(int[] order, Action? continuation, EngineEvent? completed)
    {
        DialoguePanel?.SetActive(true);
        for (int k = 0; k < order.Length; k++)
        {
            if (k == order.Length - 1) SetActive(CloseButton, true);
            ShowSpeaker(order[k]);
            SetText();
            AudioManager?.StopPlayingAudio();
            PlayAudio();
            yield return new WaitForSeconds(ClipLength(CurrentCount));
            CurrentCount++;
        }
        DialoguePanel?.SetActive(false);
        if ((uint)UpdatedCurrentValue < (uint)OrderID.Count) SaveStep(Current.EndingSave);
        SetActive(CloseButton, false);
        SetActive(SkipButton, false);
        continuation?.Invoke();
        completed?.Invoke();
        IsPlayingCutscene = false;
    }

    // Stepping

    public void NextandPreviousButton(int[] orderArray, bool IsNext)
    {
        if (orderArray.Length == 0) return;
        if (IsNext)
        {
            if (LocalAllocate >= orderArray.Length - 1) return;
            Portrait(orderArray[LocalAllocate], false);
            CurrentCount++;
            LocalAllocate++;
            ShowSpeaker(orderArray[LocalAllocate]);
            SetText();
            SetActive(PreviousButton, true);
            if (LocalAllocate == orderArray.Length - 1)
            {
                SetActive(SkipButton, false);
                SetActive(NextButton, false);
                SetActive(PreviousButton, true);
                SetActive(CloseButton, true);
            }
            return;
        }
        if (CurrentCount < 1 || LocalAllocate < 1) return;
        Portrait(orderArray[LocalAllocate], false);
        CurrentCount--;
        LocalAllocate--;
        Portrait(orderArray[LocalAllocate], true);
        SetActive(CloseButton, false);
        SetSpeakerName(orderArray[LocalAllocate]);
        SetText();
        if (LocalAllocate == 0)
        {
            SetActive(NextButton, true);
            SetActive(PreviousButton, false);
        }
        if (orderArray.Length > SkipAfterLines && !IsPlayingCutscene && SkipButton is not null) SetActive(SkipButton, true);
        SetActive(NextButton, true);
    }

    // Cutscenes

    public void CutsceneContinue()
    {
        if (CutsceneAnimator.Length > 0) CheckCurrentCutsceneActive(1);
    }

    /// <summary>Sets the speed of each shown cutscene's animator: 0 pauses, 1 resumes.</summary>
    public void CheckCurrentCutsceneActive(int ActiveId)
    {
        for (int i = 0; i < CutsceneBlockCanvas.Length; i++)
            if (CutsceneBlockCanvas[i] is { activeInHierarchy: true } && i < CutsceneAnimator.Length && CutsceneAnimator[i] is { } animator)
                animator.speed = ActiveId;
    }

    public void TurnonCutsceneBlockCanvas(int ID)
    {
        foreach (GameObject? canvas in CutsceneBlockCanvas) canvas?.SetActive(false);
        if ((uint)ID >= (uint)CutsceneBlockCanvas.Length || CutsceneBlockCanvas[ID] is not { } shown) return;
        shown.SetActive(true);
        if (ID < CutsceneAnimator.Length && CutsceneAnimator[ID] is { } animator) animator.speed = 1f;
    }

    /// <summary>The first line of a conversation: the lines of the non-empty conversations before it.</summary>
    public int CurrentIDFinder(int IDX)
    {
        int sum = 0;
        for (int i = 0; i < OrderID.Count; i++)
        {
            int lines = OrderID[i].OrderOfValueToPlay.Length;
            if (lines == 0) continue;
            if (i == IDX) break;
            sum += lines;
        }
        return sum;
    }

    public void SaveEndingInTheDialogue(int ID)
    {
        if (IsValid(ID)) SaveStep(OrderID[ID].EndingSave);
    }

    public void SetText()
    {
        if (Dialog is not null && (uint)CurrentCount < (uint)Texts.Length) Dialog.LocalizationKey = Texts[CurrentCount];
    }

    public void PlayAudio() => AudioManager?.StartPlayingAudio(CurrentCount);

    public void DisableAllImages()
    {
        foreach (GameObject? portrait in CharactersImage) portrait?.SetActive(false);
    }

    private void ShowFirstLine(int ID)
    {
        DisableAllImages();
        SetActive(PreviousButton, false);
        if (OrderID[ID].OrderOfValueToPlay.Length > 0) ShowSpeaker(OrderID[ID].OrderOfValueToPlay[0]);
        SetText();
    }

    private void ShowSpeaker(int character)
    {
        SetSpeakerName(character);
        DisableAllImages();
        Portrait(character, true);
    }

    private void SetSpeakerName(int character)
    {
        if (CharName is not null && (uint)character < (uint)CharacterTexts.Length) CharName.LocalizationKey = CharacterTexts[character];
    }

    private void Portrait(int character, bool shown)
    {
        if ((uint)character < (uint)CharactersImage.Count) CharactersImage[character]?.SetActive(shown);
    }

    private void PauseCutscene()
    {
        if (CutsceneAnimator.Length > 0) CheckCurrentCutsceneActive(0);
    }

    /// <summary>A line without a voice clip stays as long as its text takes to read.</summary>
    private float ClipLength(int line)
    {
        if (AudioManager is { } voice && (uint)line < (uint)voice.AudioClips.Count && voice.AudioClips[line] is { } clip) return clip.length;
        return (uint)line < (uint)Texts.Length ? Quillfen.Engine.Audio.SoundNames.VoiceSeconds(LocalizationManager.Localize(Texts[line])) : 0f;
    }

    private bool IsValid(int ID)
    {
        if ((uint)ID < (uint)OrderID.Count) return true;
        Debug.LogWarning($"[BaseCutsceneManager] {name} has no conversation {ID}.");
        return false;
    }

    private void SaveStep(string token)
    {
        if (!string.IsNullOrEmpty(token)) BaseLevelManager?.AddCustomStringToSaveData(token);
    }

    private static void SetActive(Button? button, bool active) => button?.gameObject.SetActive(active);
}
