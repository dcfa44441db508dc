using System.Collections;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>
/// The level's spot-the-difference side game, opened from the level phone: every difference is a button over the
/// picture pair, to be tapped within the timer's 21 seconds. When time runs out the lose canvas offers a restart;
/// when all are found the level's name is recorded in the chapter's spot-the-difference file, the bar fills and the
/// game closes a second later, for good in this level.
/// </summary>
public sealed class SpotDifferenceManager : Behaviour
{
    public const float RestartDelaySeconds = 1f;
    public const float CloseDelaySeconds = 1f;

    public BaseLevelManager? BaseLevelManager;
    public GameObject? SpotDifferenceCamera;
    public GameObject? SpotDifferenceGameObject;
    public GameObject? SpotDifferenceCanvas;
    public GameObject? SpotDifferenceLoseCanvas;
    public Button? BackButton;
    public Button? ResetButton;
    public Image? SpotDifferenceBar;
    public SpotDifferenceTimer? SpotDifferenceTimer;
    public int CurrentCount;
    public int TotalCount;
    public float ProgressValue;
    public List<Button> SpotButtons = new();

    /// <summary>Clip 0 the button sound, clip 1 the found sound.</summary>
    public AudioManager? AudioManager;

    public ParticleEmitter? CollectEffect;
    public bool IsCompleted;

    protected override void Start()
    {
        if (BaseLevelManager is { } hub)
        {
            SaveManager.LoadSpotDifferenceData(hub.GetFolderName());
            IsCompleted = SaveManager.LevelSpotDifference.JSONSpotDifference.Contains(hub.CurrentLevelName);
        }
        foreach (Button spot in SpotButtons)
        {
            Button tapped = spot;
            spot.onClick.AddListener(() => OnDifferenceSpotted(tapped));
        }
        BackButton?.onClick.AddListener(OnClickBackButton);
        ResetButton?.onClick.AddListener(OnClickResetButton);
    }

    public void SpotDifferenceOpen()
    {
        if (IsCompleted) return;
        SetShown(true);
        SpotDifferenceReset();
        SpotDifferenceTimer?.SetTextValue();
        StartSpotDifferenceTimer();
    }

    /// <summary>Closing neither stops the timer nor hides the lose canvas.</summary>
    public void SpotDifferenceClose() => SetShown(false);

    public void Debug_OpenSpotDiffForTesting() => SetShown(true);

    public void Debug_CloseSpotDiffForTesting() => SetShown(false);

    private void SetShown(bool shown)
    {
        SpotDifferenceCamera?.SetActive(shown);
        SpotDifferenceGameObject?.SetActive(shown);
        SpotDifferenceCanvas?.SetActive(shown);
    }

    public void OnClickBackButton()
    {
        AudioManager?.StartPlayingAudio(0);
        SpotDifferenceClose();
    }

    public void OnClickResetButton()
    {
        AudioManager?.StartPlayingAudio(0);
        SpotDifferenceReset();
        SpotDifferenceRestart();
    }

    public void SpotDifferenceReset()
    {
        foreach (Button spot in SpotButtons) spot.gameObject.SetActive(true);
        SpotDifferenceTimer?.ResetTimer();
        CurrentCount = 0;
        ProgressValue = 0f;
        SetBar(0f);
    }

    public void SpotDifferenceRestart() => Invoke(nameof(StartAgain), RestartDelaySeconds);

    public void StartAgain()
    {
        SpotDifferenceLoseCanvas?.SetActive(false);
        StartSpotDifferenceTimer();
    }

    public void StartSpotDifferenceTimer() => SpotDifferenceTimer?.StartTimer();

    public void OnDifferenceSpotted(Button spot)
    {
        if (IsCompleted) return;
        spot.gameObject.SetActive(false);
        AudioManager?.StartPlayingAudio(1);
        if (CollectEffect is { } effect)
        {
            effect.transform.position = spot.transform.position;
            effect.Play();
        }
        CurrentCount++;
        if (CurrentCount == TotalCount)
        {
            OnSpotDifferenceCompleted();
            return;
        }
        // Whole-number steps: the bar stays short of full until the win fills it.
        ProgressValue += TotalCount > 0 ? 100 / TotalCount : 0;
        SetBar(ProgressValue / 100f);
    }

    public void OnTimerComplete() => SpotDifferenceLoseCanvas?.SetActive(true);

    public void OnSpotDifferenceCompleted()
    {
        AddCompletedSpotDifferenceSaveData();
        IsCompleted = true;
        SetBar(1f);
        SpotDifferenceTimer?.StopTimer();
        StartCoroutine(OnCompleted());
    }

    public IEnumerator OnCompleted()
    {
        yield return new WaitForSeconds(CloseDelaySeconds);
        SetShown(false);
    }

    public void AddCompletedSpotDifferenceSaveData()
    {
        if (BaseLevelManager is not { } hub) return;
        List<string> done = SaveManager.LevelSpotDifference.JSONSpotDifference;
        if (done.Contains(hub.CurrentLevelName)) return;
        done.Add(hub.CurrentLevelName);
        SaveManager.SaveSpotDifferenceData(hub.GetFolderName());
    }

    private void SetBar(float fill)
    {
        if (SpotDifferenceBar is not null) SpotDifferenceBar.fillAmount = fill;
    }
}
