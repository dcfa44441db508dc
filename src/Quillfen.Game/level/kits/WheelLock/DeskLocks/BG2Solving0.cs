namespace QF_Common.QF_Level_28;

/// <summary>
/// One of the five wheels of level 28's lock with a button: a wheel at rest lights its red lamp while it stands on
/// its winning symbol; the button tries the lock and opens it only with all five right (the padlock opens, every
/// wheel freezes, the token is saved and the solving completes a second later). A wrong try gets only the button's
/// sound.
/// </summary>
public sealed class BG2Solving0 : LockWheel_28<BG2Solving0>
{
    public const string OnBG2Solving0Completed = "OnBG2Solving0Completed";

    /// <summary>The lock button's sound on the solving's audio manager.</summary>
    public const int LockButtonClip = 0;

    public const int WheelCount = 5;

    /// <summary>Wheels on their winning symbol at the lock's last check (kept on the first wheel).</summary>
    public int IsBG2Solving0Done;

    public GameObject? RedLight;
    public GameObject? LockImg;
    public GameObject? UnlockImg;

    protected override void OnRest(int index)
    {
        IsInWinArea = index == CorrectIndex;
        RedLight?.SetActive(IsInWinArea);
    }

    /// <summary>For the hint: every wheel rests on its winning symbol, so the button is the next step.</summary>
    public bool CheckShowLock() => ScrollingAllObjects.Length > 0 && CountWinning() == ScrollingAllObjects.Length;

    /// <summary>Scene-bound: the count cleared and each lamp shown exactly while its wheel stands right.</summary>
    public void CheckWinCondition()
    {
        Lead.IsBG2Solving0Done = 0;
        foreach (BG2Solving0 wheel in ScrollingAllObjects) wheel.RedLight?.SetActive(wheel.IsInWinArea);
    }

    public void OnClickLockButton()
    {
        if (SolvingManager is { } solving)
        {
            solving.AudioManager?.StartPlayingAudio(LockButtonClip);
            solving.BaseLevelManager?.BaseHintManager?.HideHintGameObject();
        }
        if (ScrollingAllObjects.Length == 0) return;
        BG2Solving0 lead = Lead;
        // An open lock is frozen: its button opens nothing twice.
        if (lead.IsDone) return;
        lead.IsBG2Solving0Done = CountWinning();
        if (lead.IsBG2Solving0Done != WheelCount) return;
        Open();
        foreach (BG2Solving0 wheel in ScrollingAllObjects) wheel.IsDone = true;
        OnComplete();
    }

    public override void OnComplete()
    {
        LevelHub?.AddCustomStringToSaveData(OnBG2Solving0Completed);
        Complete(21);
    }

    public override void Skip()
    {
        Open();
        foreach (BG2Solving0 wheel in ScrollingAllObjects) wheel.RedLight?.SetActive(true);
        base.Skip();
    }

    public override void ResettleSolving()
    {
        base.ResettleSolving();
        foreach (BG2Solving0 wheel in ScrollingAllObjects) wheel.RedLight?.SetActive(false);
    }

    private void Open()
    {
        LockImg?.SetActive(false);
        UnlockImg?.SetActive(true);
    }
}
