using Quillfen.Engine.UI;
using Quillfen.Platform;
using UTF;

namespace QF_Common;

/// <summary>
/// Counts the seconds the player spends in a level, across visits: the chapter's timer file keeps one entry per
/// level, saved a second after the level opens and then every minute, and on the way home. It counts game time
/// only while the level is played: not while it is stopped, while the game is paused (time scale 0) or in the
/// background, while a page or pop-up of the level or a full-screen ad is open, nor while a level's own text pages
/// (a <see cref="LevelTimerPause"/>) show. The level container hands its whole seconds to the level-end page.
/// </summary>
public sealed class TimerManager : Behaviour
{
    public const float FirstSaveSeconds = 1f;
    public const float SaveEverySeconds = 60f;

    public BaseLevelManager? BaseLevelManager;

    /// <summary>The time display.</summary>
    public Text? TimerText;

    /// <summary>Seconds played in this level, counting across visits.</summary>
    public float Timer;

    public bool IsStopTimer;

    public int hours;
    public int minutes;
    public int seconds;

    private bool _inBackground;
    private int _shownSecond = -1;

    /// <summary>Whole seconds played: the fraction dropped, never negative.</summary>
    public int WholeSecondsPlayed => Timer > 0f ? (int)Math.Min(Timer, int.MaxValue) : 0;

    /// <summary>Whether this frame's game time counts as played.</summary>
    public bool IsCounting => !IsStopTimer && !_inBackground && !IsLevelPageOpen && _pauses.Count == 0 && !PlatformServices.Current.Ads.IsShowingFullScreen;

    // The shown objects that hold the played time still.
    private readonly HashSet<LevelTimerPause> _pauses = new();

    internal void Hold(LevelTimerPause pause, bool held)
    {
        if (held) _pauses.Add(pause);
        else _pauses.Remove(pause);
    }

    private bool IsLevelPageOpen => BaseLevelManager?.MainContainerLevelManager?.GameManager is { IsPageOpen: true };

    protected override void Awake()
    {
        BaseLevelManager ??= FindObjectOfType<BaseLevelManager>();
        if (BaseLevelManager is { } hub) SaveManager.LoadTimerData(hub.GetFolderName());
    }

    protected override void OnEnable()
    {
        BaseLevelManager ??= FindObjectOfType<BaseLevelManager>();
        LoadSavedTimerData();
    }

    protected override void Start() => InvokeRepeating(nameof(UpdateTimerData), FirstSaveSeconds, SaveEverySeconds);

    protected override void Update()
    {
        if (!IsCounting) return;
        Timer += Time.DeltaTime;
        SetTimerText();
    }

    protected override void OnApplicationPause(bool paused) => _inBackground = paused;

    public void StopTimer(bool value) => IsStopTimer = value;

    /// <summary>The minute save and the way home; a stopped timer is not saved.</summary>
    public void UpdateTimerData()
    {
        if (IsStopTimer || BaseLevelManager is not { } hub) return;
        SaveTimer(hub.CurrentLevelName);
    }

    public void SaveTimer(string levelName)
    {
        if (BaseLevelManager is not { } hub) return;
        List<JSONLevelTimer> entries = SaveManager.LevelTimerData.JSONLevelTimer;
        int index = GetSaveTimerIndex(levelName);
        if (index < 0) entries.Add(new JSONLevelTimer { key = levelName, value = Timer });
        else entries[index].value = Timer;
        SaveManager.SaveTimerData(hub.GetFolderName());
    }

    /// <summary>The first entry of the level, or -1.</summary>
    public int GetSaveTimerIndex(string levelName) => SaveManager.LevelTimerData.JSONLevelTimer.FindIndex(e => e.key == levelName);

    /// <summary>The level's saved seconds; a saved value that is not a count of seconds (negative, not a number) starts from 0.</summary>
    public void LoadSavedTimerData()
    {
        if (BaseLevelManager is not { } hub) return;
        int index = GetSaveTimerIndex(hub.CurrentLevelName);
        if (index < 0) return;
        float saved = SaveManager.LevelTimerData.JSONLevelTimer[index].value;
        Timer = float.IsFinite(saved) && saved > 0f ? saved : 0f;
        SetTimerText();
    }

    /// <summary>Hours within a day, minutes and seconds, two digits each; the label changes only when the second does.</summary>
    public void SetTimerText()
    {
        if (TimerText is null)
        {
            BaseQFCommonClass.ShowDebugText("Timer Text is not set in the scene", "#FF0000", 2);
            return;
        }
        int whole = WholeSecondsPlayed;
        if (whole == _shownSecond) return;
        _shownSecond = whole;
        hours = whole / 3600 % 24;
        minutes = whole / 60 % 60;
        seconds = whole % 60;
        UtilityClass.ShowClock(TimerText, hours, minutes, seconds);
    }
}
