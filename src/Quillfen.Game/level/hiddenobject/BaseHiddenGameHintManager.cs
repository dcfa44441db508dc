using System.Collections;
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>
/// The hint of one hidden-object game: the first clue not completed is priced (free in the free levels, and when
/// free or shown before), bought through the level container by the game's id, and shown as a marker on the
/// object or a hand gliding from the object to a destination. A zoomed picture springs back first when the
/// object lies near the edge of the view.
/// </summary>
public class BaseHiddenGameHintManager : Behaviour
{
    /// <summary>The middle of the view where a marker is seen without unzooming.</summary>
    public const float ViewportMargin = 0.2f;

    public BaseLevelManager? BaseLevelManager;
    public HiddenGameManager? HiddenGameManager;
    public List<HintClueObjects> HintClueObjects = new();
    public Button? HintButton;
    public GameObject? HintGameObject;
    public GameObject? HandGameObject;
    public float NormalizedPosition;
    public Vector3 InitialPosition;
    public float HandGlideDuration = 1f;

    /// <summary>Clip 0 on the hint button.</summary>
    public AudioManager? AudioManager;

    public bool IsShowingHint;
    public int HintIndex;
    public Transform[] FinalPos = Array.Empty<Transform>();
    public bool bIsFreeLevel;
    public Camera? HiddenGameCamera;

    protected override void Awake()
    {
        if (BaseLevelManager is { } hub) SaveManager.LoadHiddenGameHintData(hub.GetFolderName());
    }

    protected override void Start()
    {
        HintButton?.onClick.AddListener(OnHintButton);
        foreach (HintClueObjects clue in HintClueObjects)
        {
            HintClueObjects wired = clue;
            clue.Button?.onClick.AddListener(() => OnHintObjectClicked(wired));
        }
        CheckIsLevelFree();
    }

    private void OnHintButton()
    {
        AudioManager?.StartPlayingAudio(0);
        OnClickHintButton();
    }

    public void CheckIsLevelFree() => bIsFreeLevel = BaseQFCommonClass.GetIsLevelFree(BaseLevelManager?.MainContainerLevelManager?.LevelID ?? -1);

    public void OnClickHintButton()
    {
        if (IsShowingHint)
        {
            HideHintGameObject();
            IsShowingHint = false;
        }
        ShowHint();
    }

    public virtual void ShowHint()
    {
        if (GetCurrentHintInOrder() is not { } clue) return;
        HintIndex = clue.UniqueID;
        ShowPopUpHint(clue);
    }

    /// <summary>
    /// The first clue not completed whose object a tap reaches now: an object lying under another still to be moved
    /// (a find under a box dragged aside) waits until it is uncovered, one not tappable yet until it is. With none
    /// reachable, the first not completed.
    /// </summary>
    public HintClueObjects? GetCurrentHintInOrder()
    {
        HintClueObjects? first = null;
        foreach (HintClueObjects clue in HintClueObjects)
        {
            if (clue.IsCompleted) continue;
            first ??= clue;
            if (clue.Button is not { } button || (button.interactable && !IsCovered(button.gameObject))) return clue;
        }
        return first;
    }

    private readonly List<PointerHit> _hits = new();

    /// <summary>Whether what a tap on the object's middle meets first is something else lying over it.</summary>
    private bool IsCovered(GameObject target)
    {
        if (!target.activeInHierarchy || target.transform is not RectTransform rect || EventSystem.current is not { } events) return false;
        Canvas.ForceUpdateCanvases();
        Vector3 middle = rect.TransformPoint(new Vector3(rect.rect.center, 0f));
        events.RaycastAll(RectTransformUtility.WorldToScreenPoint(target.GetComponentInParent<Canvas>()?.eventCamera, middle), _hits);
        return _hits.Count > 0 && !_hits[0].gameObject.transform.IsChildOf(target.transform);
    }

    /// <summary>The price gate: free and shown clues show at once, a free level reports the price it did not charge, others are bought.</summary>
    public void ShowPopUpHint(HintClueObjects clue)
    {
        if (clue.IsCompleted)
        {
            OnClickHintButton();
            return;
        }
        if (clue.IsFreeHint || clue.IsShown)
        {
            OnHint();
            return;
        }
        QFGameManager? gate = BaseLevelManager?.MainContainerLevelManager?.GameManager;
        if (bIsFreeLevel)
        {
            gate?.OnHintUsed();
            gate?.OnCoinUsed(BaseQFCommonClass.LEVEL_MINI_GAME_HINT_GOLD_COIN_COUNT);
            OnHint();
            return;
        }
        if (HiddenGameManager is { } game) BaseLevelManager?.MainContainerLevelManager?.OnClickHiddenGameHintButton(game.HiddenGameUniqueID);
    }

    /// <summary>Shows the clue kept in <see cref="HintIndex"/>: granted, free or shown before.</summary>
    public void OnHint()
    {
        IsShowingHint = true;
        if (GetHintClueObject(HintIndex) is not { } clue) return;
        if (HiddenGameManager is { HasBGPinchZoom: true } game && (clue.HintType == HintType.Custom || clue.Button is { } b && !CheckIfInsideViewport(b.transform.position)))
            game.RevertQFScrollRectScale();
        switch (clue.HintType)
        {
            case HintType.DirectCollect: OnShowHintTypeDirectCollect(clue); break;
            case HintType.Custom: OnShowHintTypeCustom(clue); break;
        }
    }

    public HintClueObjects? GetHintClueObject(int index) => HintClueObjects.Find(c => c.UniqueID == index);

    public virtual void OnShowHintTypeDirectCollect(HintClueObjects clue)
    {
        if (clue.Button is { } button) DisplayHintAt(button.transform.position);
    }

    public void DisplayHintAt(Vector3 position)
    {
        if (HintGameObject is not { } marker) return;
        marker.SetActive(true);
        marker.transform.position = position;
    }

    public virtual void OnShowHintTypeCustom(HintClueObjects clue) => DisplayHandHint(clue);

    public void DisplayHandHint(HintClueObjects clue)
    {
        if (clue.Button is not { } button || (uint)clue.DirectCollectID >= (uint)FinalPos.Length || FinalPos[clue.DirectCollectID] is not { } final) return;
        StartCoroutine(MoveCursorObject(button.transform.position, final.position));
    }

    /// <summary>Two glides of the hand from the object to its destination, then the hand and the marker go.</summary>
    public IEnumerator MoveCursorObject(Vector3 start, Vector3 final)
    {
        ShowHandGameObject();
        for (int glide = 0; glide < 2; glide++)
        {
            float t = 0f;
            while (t < HandGlideDuration)
            {
                if (HandGameObject is { } hand) hand.transform.position = start + (final - start) * Math.Clamp(t / HandGlideDuration, 0f, 1f);
                t += Time.DeltaTime;
                yield return null;
            }
            if (glide == 0)
            {
                yield return new WaitForSeconds(0.01f);
                if (HandGameObject is { } hand) hand.transform.position = start;
            }
        }
        yield return null;
        HideHandGameObject();
        HideHintGameObject();
    }

    public void ShowHintGameObject() => HintGameObject?.SetActive(true);
    public void HideHintGameObject() => HintGameObject?.SetActive(false);
    public void ShowHandGameObject() => HandGameObject?.SetActive(true);
    public void HideHandGameObject() => HandGameObject?.SetActive(false);

    /// <summary>A tap on a hinted object hides the marker; the last clue of a step completes the step's clues.</summary>
    public void OnHintObjectClicked(HintClueObjects clue)
    {
        HideHintGameObject();
        if (!clue.IsLast || clue.OrderIDs is null) return;
        foreach (int id in clue.OrderIDs)
            foreach (HintClueObjects c in HintClueObjects)
                if (c.UniqueID == id) c.IsCompleted = true;
    }

    /// <summary>Records a shown hint of this game under the level's name in the chapter's hidden-object hint file.</summary>
    public void AddShownHints(int hintID)
    {
        if (BaseLevelManager is not { } hub || HiddenGameManager is not { } game) return;
        List<JSONHiddenGameHintData> levels = SaveManager.LevelHiddenGameHintData.JSONShownHint;
        JSONHiddenGameHintData? level = levels.Find(e => e.key == hub.CurrentLevelName);
        if (level is null)
        {
            level = new JSONHiddenGameHintData { key = hub.CurrentLevelName };
            levels.Add(level);
        }
        JSONIntKeyListValue? entry = level.listValues.Find(e => e.key == game.HiddenGameUniqueID);
        if (entry is null) level.listValues.Add(new JSONIntKeyListValue { key = game.HiddenGameUniqueID, values = [hintID] });
        else entry.values.Add(hintID);
        SaveManager.SaveHiddenGameHintData(hub.GetFolderName());
    }

    /// <summary>
    /// Whether a point of the picture lies in the middle of the game's view. The picture is drawn on an overlay
    /// canvas, whose world points are screen points, so the camera turns them into viewport points directly.
    /// </summary>
    public bool CheckIfInsideViewport(Vector3 position)
    {
        if (HiddenGameCamera is not { } camera) return true;
        Vector3 v = camera.ScreenToViewportPoint(position);
        return v.X > ViewportMargin && v.X < 1f - ViewportMargin && v.Y > ViewportMargin && v.Y < 1f - ViewportMargin;
    }

    public static HintClueObjects HintCustomAddBehaviour() => new();
}
