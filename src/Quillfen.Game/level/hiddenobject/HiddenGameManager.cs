using Quillfen.Engine.Rendering;
using System.Collections;
using System.Numerics;
using Quillfen.Engine.Tweening;
using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>
/// A hidden-object game framed over the level: a picture with its camera, canvas and wrong-tap catcher, and a list
/// panel with an outline per object to find. A found object grows, flies through the middle of the picture into its
/// slot and the slot shows it; a split game lets only the current split's objects be tapped. When every object is
/// counted the completion token is saved and the collect panel shows; its tap completes the game, once per opening.
/// The game saves only that token: each object's own token comes from its button, and level scripts replay them
/// through <see cref="FoundObjectsReplay"/> (a plain game) or <see cref="LoadOnSplitObjectCollected"/>.
/// </summary>
public sealed class HiddenGameManager : Behaviour
{
    /// <summary>How long after a find the split advance and the all-found check run.</summary>
    public const float CheckDelaySeconds = 1.1f;

    public const float FlightSeconds = 0.5f;
    public const float FoundScale = 1.5f;

    /// <summary>How long the collect panel's animated collect waits before the game completes.</summary>
    public const float MoveAnimationSeconds = 2f;

    /// <summary>Where every found object passes on its way to the list, in the picture's own space.</summary>
    public static readonly Vector3 FlightPoint = new(0f, 1f, 0f);

    public int HiddenGameUniqueID = -1;
    public BaseLevelManager? BaseLevelManager;
    public List<HiddenGameObjects> HiddenGameObjects = new();
    public BaseHiddenGameHintManager? BaseHiddenGameHintManager;
    public Button? SkipButton;
    public Button? BackButton;
    public Button? HintButton;
    public GameObject? HiddenObjectPanel;
    public GameObject? ClickCountPanel;
    public GameObject? HiddenGame;
    public GameObject? HiddenGameCamera;
    public GameObject? HiddenGameCanvas;
    public GameObject? HiddenGameClickBlock;
    public int CurrentCount;
    public int MaxCount = 12;
    public string HiddenGameCompletedSaveString = "";
    public bool HasSplits;
    public int CurrentSplit;
    public List<HiddenGameSplits> HiddenGameSplits = new();
    public GameObject? CollectObjectPanel;
    public ParticleEmitter? CollectEffect;
    public EngineEvent OnOpened = new();
    public EngineEvent OnCompleted = new();
    public EngineEvent OnClosed = new();

    /// <summary>Clip 0 the button sound, clip 1 the found sound.</summary>
    public AudioManager? AudioManager;

    public bool HasBGPinchZoom;
    public QFHGScrollRect? HiddenGameScrollRect;
    public ValueCountButton HiddenGameHintText = new();
    public ValueCountButton HiddenGameSkipText = new();
    public bool IsSkipped;

    // Every find schedules its own check, and a skip runs one more: the collect panel comes once and the game
    // completes once per opening, however many checks find it full.
    private bool _allCountedThisOpening;
    private bool _completedThisOpening;

    protected override void OnEnable()
    {
        if (HasBGPinchZoom) SetUpQFScrollRect();
    }

    protected override void OnDisable()
    {
        if (HasBGPinchZoom) RemoveQFScrollRect();
    }

    protected override void Start()
    {
        BackButton?.onClick.AddListener(OnClickBackButton);
        SkipButton?.onClick.AddListener(OnClickSkipButton);
    }

    protected override void OnDestroy() => Tweens.KillAll();

    // Opening and closing

    public void HiddenGameOpen()
    {
        _allCountedThisOpening = false;
        _completedThisOpening = false;
        OnOpened.Invoke();
        SetPartsShown(true);
        BaseLevelManager?.ChangeBGAudioVolume(true);
        // A game left with everything found but its completion not yet saved (the level closed within the check's
        // delay) has nothing left to find: it goes on to its collect panel at once.
        CheckAllHiddenGameObjectCollected();
    }

    public void HiddenGameClose()
    {
        OnClosed.Invoke();
        SetPartsShown(false);
        BaseLevelManager?.ChangeBGAudioVolume(false);
    }

    public void Debug_OpenHiddenGameForTesting() => SetPartsShown(true);

    public void Debug_CloseHiddenGameForTesting() => SetPartsShown(false);

    private void SetPartsShown(bool shown)
    {
        HiddenGame?.SetActive(shown);
        HiddenGameCamera?.SetActive(shown);
        HiddenGameCanvas?.SetActive(shown);
        HiddenGameClickBlock?.SetActive(shown);
    }

    public void OnClickBackButton()
    {
        AudioManager?.StartPlayingAudio(0);
        HideHintGameObject();
        HiddenGameClose();
    }

    /// <summary>The container's own listener on the same button asks the gatekeeper for the skip.</summary>
    public void OnClickSkipButton()
    {
        AudioManager?.StartPlayingAudio(0);
        HideHintGameObject();
    }

    // Finding

    public void OnHiddenObjectCollected(int index)
    {
        if ((uint)index >= (uint)HiddenGameObjects.Count) return;
        FlyToSlot(HiddenGameObjects[index]);
        Counted();
    }

    public void OnHiddenObjectSplitCollected(int index)
    {
        if (CurrentSplitRecord() is not { } split || (uint)index >= (uint)split.HiddenGameObjectIndex.Count) return;
        split.collectCount++;
        if (ObjectAt(split.HiddenGameObjectIndex[index]) is { } found) FlyToSlot(found);
        if (split.collectCount == split.HiddenGameObjectIndex.Count) Invoke(nameof(OnCurrentSplitCompleted), CheckDelaySeconds);
        Counted();
    }

    private void Counted()
    {
        CurrentCount++;
        AudioManager?.StartPlayingAudio(1);
        HideHintGameObject();
        Invoke(nameof(CheckAllHiddenGameObjectCollected), CheckDelaySeconds);
    }

    /// <summary>The object stays where it is, untappable and in front, grows, flies through the middle and into its slot.</summary>
    private void FlyToSlot(HiddenGameObjects found)
    {
        if (found.HiddenGameObject is not { } item) return;
        if (item.GetComponent<Button>() is { } button) button.interactable = false;
        Transform t = item.transform;
        t.SetAsLastSibling();
        t.ScaleTo(t.localScale.X * FoundScale, FlightSeconds);
        Vector3 middle = HiddenGame is { } picture ? picture.transform.TransformPoint(FlightPoint) : FlightPoint;
        t.MoveTo(middle, FlightSeconds).SetEase(Ease.InFlash).OnComplete(() =>
        {
            Vector3 slot = found.SlotGameObject is { } s ? s.transform.position : t.position;
            t.MoveTo(slot, FlightSeconds).SetEase(Ease.InFlash).OnComplete(() =>
            {
                item.SetActive(false);
                found.SlotGameObject?.SetActive(true);
            });
        });
    }

    public void OnCurrentSplitCompleted()
    {
        if (CurrentSplitRecord() is not { } done) return;
        SetSplitShown(done, false, false);
        CurrentSplit++;
        if (CurrentSplitRecord() is { } next) SetSplitShown(next, true, true);
    }

    public void CheckAllHiddenGameObjectCollected()
    {
        if (CurrentCount != MaxCount || _allCountedThisOpening) return;
        _allCountedThisOpening = true;
        BaseLevelManager?.AddCustomStringToSaveData(HiddenGameCompletedSaveString);
        OnAllObjectCollected();
    }

    public void OnAllObjectCollected()
    {
        CollectObjectPanel?.SetActive(true);
        SkipButton?.gameObject.SetActive(false);
        BackButton?.gameObject.SetActive(false);
        HintButton?.gameObject.SetActive(false);
        HiddenObjectPanel?.SetActive(false);
        ClickCountPanel?.SetActive(false);
        HideHintGameObject();
    }

    /// <summary>Whether a paid skip now would change anything: not once everything counts; the container asks for no payment then.</summary>
    public bool SkipWouldChange => !_allCountedThisOpening && !_completedThisOpening;

    /// <summary>Granted by the gatekeeper through the level container: every object counts, the collect panel shows.</summary>
    public void HiddenGameSkip()
    {
        if (!SkipWouldChange) return;
        IsSkipped = true;
        CurrentCount = MaxCount;
        CheckAllHiddenGameObjectCollected();
    }

    // Collecting and completion

    public void ShowAllObjectMoveAnimation()
    {
        AudioManager?.StartPlayingAudio(0);
        CollectObjectPanel?.SetActive(false);
        StartCoroutine(CompleteAfterMoveAnimation());
    }

    private IEnumerator CompleteAfterMoveAnimation()
    {
        yield return new WaitForSeconds(MoveAnimationSeconds);
        OnHiddenGameCompleted();
    }

    public void ShowDirectCollect()
    {
        AudioManager?.StartPlayingAudio(0);
        CollectObjectPanel?.SetActive(false);
        OnHiddenGameCompleted();
    }

    public void OnHiddenGameCompleted()
    {
        if (_completedThisOpening) return;
        _completedThisOpening = true;
        OnCompleted.Invoke();
        HiddenGameClose();
        HiddenGameCompleted();
    }

    /// <summary>The completion reward, paid only while the framework's switch is on and the game was not skipped.</summary>
    public void HiddenGameCompleted()
    {
        if (!PaysReward()) return;
        BaseLevelManager?.MainContainerLevelManager?.GameManager?.OnGoldCoinCollectEffectMove(BaseQFCommonClass.HIDDEN_GAME_COMPLETE_REWARD_VALUE);
    }

    private bool PaysReward() => BaseQFCommonClass.GiveRewardOnComplete && !IsSkipped;

    // Start state and restore

    public void HiddenGameReset()
    {
        HideHintGameObject();
        CurrentCount = 0;
        if (!HasSplits)
        {
            foreach (HiddenGameObjects o in HiddenGameObjects)
            {
                o.HiddenGameObject?.SetActive(true);
                o.SlotGameObject?.SetActive(false);
                o.AlphaSlotObject?.SetActive(true);
            }
            return;
        }
        foreach (HiddenGameObjects o in HiddenGameObjects)
        {
            o.HiddenGameObject?.SetActive(true);
            SetTappable(o, false);
            o.SlotGameObject?.SetActive(false);
            o.AlphaSlotObject?.SetActive(false);
        }
        CurrentSplit = 0;
        foreach (HiddenGameSplits split in HiddenGameSplits) split.collectCount = 0;
        if (CurrentSplitRecord() is { } first) SetSplitShown(first, true, true);
    }

    public void LoadOnObjectCollected(int index)
    {
        if ((uint)index >= (uint)HiddenGameObjects.Count) return;
        ShowFound(HiddenGameObjects[index]);
        CurrentCount++;
    }

    /// <summary>A full split moves the game on to the next split, whichever split was named, so splits restore in order.</summary>
    public void LoadOnSplitObjectCollected(int index, int splitIndex)
    {
        if ((uint)splitIndex >= (uint)HiddenGameSplits.Count) return;
        HiddenGameSplits split = HiddenGameSplits[splitIndex];
        if ((uint)index >= (uint)split.HiddenGameObjectIndex.Count) return;
        split.collectCount++;
        if (ObjectAt(split.HiddenGameObjectIndex[index]) is { } found) ShowFound(found);
        if (split.collectCount == split.HiddenGameObjectIndex.Count)
        {
            SetSplitShown(split, false, false);
            CurrentSplit++;
            if (CurrentSplitRecord() is { } next) SetSplitShown(next, true, true);
        }
        CurrentCount++;
    }

    /// <summary>
    /// The replay rows of a plain game's found objects, one per object with a step token: the object shows in its slot
    /// again and its clue in the game's own hints is done, so a game reopened after a reload keeps what was found and
    /// its hint goes on to the next object. A split game restores its finds through its level's script.
    /// </summary>
    public IEnumerable<ReplayStep> FoundObjectsReplay()
    {
        if (HasSplits) yield break;
        for (int i = 0; i < HiddenGameObjects.Count; i++)
        {
            int index = i;
            if (HiddenGameObjects[i].Token is { Length: > 0 } token) yield return new ReplayStep(token, () => RestoreFound(index));
        }
    }

    private void RestoreFound(int index)
    {
        if (HiddenGameObjects[index].HiddenGameObject?.GetComponent<Button>() is { } button
            && BaseHiddenGameHintManager?.HintClueObjects.Find(c => c.Button == button) is { } clue) clue.IsCompleted = true;
        LoadOnObjectCollected(index);
    }

    private static void ShowFound(HiddenGameObjects found)
    {
        found.HiddenGameObject?.SetActive(false);
        found.SlotGameObject?.SetActive(true);
    }

    private HiddenGameSplits? CurrentSplitRecord() => (uint)CurrentSplit < (uint)HiddenGameSplits.Count ? HiddenGameSplits[CurrentSplit] : null;

    private HiddenGameObjects? ObjectAt(int index) => (uint)index < (uint)HiddenGameObjects.Count ? HiddenGameObjects[index] : null;

    /// <summary>Shows or hides the outlines of a split's objects; enabling also makes them tappable.</summary>
    private void SetSplitShown(HiddenGameSplits split, bool outlines, bool tappable)
    {
        foreach (int index in split.HiddenGameObjectIndex)
        {
            if (ObjectAt(index) is not { } o) continue;
            o.AlphaSlotObject?.SetActive(outlines);
            if (tappable) SetTappable(o, true);
        }
    }

    private static void SetTappable(HiddenGameObjects o, bool tappable)
    {
        if (o.HiddenGameObject?.GetComponent<Button>() is { } button) button.interactable = tappable;
    }

    // The hint marker and the pinch view

    public void HideHintGameObject() => BaseHiddenGameHintManager?.HideHintGameObject();

    public void RevertQFScrollRectScale()
    {
        if (HasBGPinchZoom) HiddenGameScrollRect?.RevertPinchZoom();
    }

    public void SetUpQFScrollRect()
    {
        if (HiddenGameScrollRect is { } view) view.OnPinchZoom += HideHintGameObject;
        RevertQFScrollRectScale();
    }

    public void RemoveQFScrollRect()
    {
        if (HiddenGameScrollRect is { } view) view.OnPinchZoom -= HideHintGameObject;
        RevertQFScrollRectScale();
    }
}
