using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_25;

/// <summary>
/// One wheel of level 25's scroll-snap combination lock, on the kit's wheel (flicked, then gliding onto the nearest
/// symbol). The lock is open
/// when every wheel of <see cref="ScrollingAllObjects"/> rests on its winning symbol: it saves <see cref="SaveToken"/>
/// and raises the solving's completed event a second later, once per opening. A lock with a <see cref="LockButton"/>
/// is tried by that button instead of by every snap. State that belongs to the whole lock (the count, the latch, the
/// pending completion) is kept on the first wheel of the array, so two locks never share it.
/// </summary>
public sealed class ScrollingObject_11 : ScrollSnapWheel
{
    public const float CompletionDelaySeconds = 1f;

    /// <summary>Level 25's first solving saves this when the lock opens or is skipped.</summary>
    public const string SolvingBg_1Completed = "SolvingBg_1Completed";

    /// <summary>The lock button's sound on the solving's audio manager.</summary>
    public const int LockButtonClip = 0;

    public GameObject? GlowImage;

    /// <summary>Every wheel of the lock, this one included; the same array on each wheel.</summary>
    public ScrollingObject_11[] ScrollingAllObjects = [];

    /// <summary>The step token the open lock saves; empty when the level's own handler saves it.</summary>
    public string SaveToken = SolvingBg_1Completed;

    /// <summary>When set, the lock opens only when this is tapped with every wheel right, not on a snap.</summary>
    public Button? LockButton;

    /// <summary>Wheels on their winning symbol at the lock's last check (kept on the first wheel).</summary>
    public int Isdone;

    // The lock opened (or was skipped) in this opening.
    private bool _opened;

    private ScrollingObject_11 Lead => ScrollingAllObjects.Length > 0 && ScrollingAllObjects[0] is { } first ? first : this;

    protected override void Start()
    {
        base.Start();
        if (LockButton is not null && Lead == this) LockButton.onClick.AddListener(OnClickLockButton);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // A new opening may open the lock again, unless the last one's completion is still on its way.
        ScrollingObject_11 lead = Lead;
        lead._opened = lead.IsInvoking(nameof(CallLater));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ResettleSolving();
    }

    protected override void OnRest(int index)
    {
        IswinArea = index == CorrectIndex;
        GlowImage?.SetActive(IswinArea);
        if (Lead.LockButton is null) CheckThewinCondition();
    }

    /// <summary>The lock opens when every wheel rests on its winning symbol; a lock reports that once per opening.</summary>
    public void CheckThewinCondition()
    {
        ScrollingObject_11 lead = Lead;
        lead.Isdone = 0;
        if (ScrollingAllObjects.Length == 0) return;
        foreach (ScrollingObject_11 wheel in ScrollingAllObjects)
            if (wheel.IswinArea) lead.Isdone++;
        if (lead.Isdone == ScrollingAllObjects.Length) lead.Open();
    }

    /// <summary>The lock button: its sound, then the same check a snap runs on a lock without one.</summary>
    public void OnClickLockButton()
    {
        SolvingManager?.AudioManager?.StartPlayingAudio(LockButtonClip);
        CheckThewinCondition();
    }

    /// <summary>The solving's skip: every wheel glides onto its winning symbol and the lock opens as on a win.</summary>
    public void Skip()
    {
        if (Lead._opened) return;
        foreach (ScrollingObject_11 wheel in ScrollingAllObjects) wheel.GlideToSkipPosition();
        Lead.Open();
    }

    /// <summary>Every wheel back on symbol 0.</summary>
    public void ResettleSolving()
    {
        foreach (ScrollingObject_11 wheel in ScrollingAllObjects) wheel.Resettle();
        Lead.Isdone = 0;
    }

    public void CallLater()
    {
        if (SolvingManager?.OnSolvingCompleted is { } completed) completed.Invoke();
    }

    private void Open()
    {
        if (_opened) return;
        _opened = true;
        if (SaveToken.Length > 0) SolvingManager?.BaseLevelManager?.AddCustomStringToSaveData(SaveToken);
        Invoke(nameof(CallLater), CompletionDelaySeconds);
    }
}
