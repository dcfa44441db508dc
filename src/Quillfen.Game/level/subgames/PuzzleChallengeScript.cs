using System.Collections;
using System.Globalization;
using Quillfen.Engine.Tweening;
using Quillfen.Engine.UI;
using UTF;

namespace QF_Common;

/// <summary>
/// The companion of a puzzle with a move budget and a timed challenge: it offers the challenge, runs the clock once
/// the gatekeeper charged the acceptance (the reward is lost when it runs out, not the puzzle), and counts the moves
/// the play logic reports, raising out of moves when the last one is used.
/// </summary>
public sealed class PuzzleChallengeScript : Behaviour
{
    public const float OfferDelaySeconds = 0.5f;

    /// <summary>The clock pulses in the last half minute.</summary>
    public const float PulseFromSeconds = 30f;

    public const float PulseLargeScale = 0.45f;
    public const float PulseSmallScale = 0.35f;
    public const float PulseHalfSeconds = 0.25f;

    public PuzzleManager? PuzzleManager;

    /// <summary>Offer the challenge panel; level scripts clear it once their token says the offer was made.</summary>
    public bool ShowTimerChallengePage;

    public bool IsTimerChallengeAccepted;
    public int TotalMoves;
    public int CurrentMove;
    public Text? MoveText;
    public Text? TimerText;
    public GameObject? TimeOutText;
    public GameObject? Clock;
    public Sequence? ClockVisualEffect;

    /// <summary>Clip 0 is the ticking.</summary>
    public AudioManager? AudioManager;

    public float TotalTime;
    public float CurrentTime;
    public bool IsAnimating;
    public int hours;
    public int minutes;
    public int seconds;

    protected override void Start() => StartCoroutine(Offer());

    private IEnumerator Offer()
    {
        yield return new WaitForSeconds(OfferDelaySeconds);
        if (PuzzleManager is not { } puzzle) yield break;
        if (ShowTimerChallengePage) puzzle.OnPuzzleChallengeShowPanel.Invoke();
        puzzle.OnPuzzleChallengeAccepted.AddListener(OnPuzzleTimerChallengeAccepted);
    }

    protected override void OnDestroy()
    {
        PuzzleManager?.OnPuzzleChallengeAccepted.RemoveListener(OnPuzzleTimerChallengeAccepted);
        ClockVisualEffect?.Kill();
    }

    protected override void Update()
    {
        if (!IsTimerChallengeAccepted) return;
        CurrentTime -= Time.DeltaTime;
        if (CurrentTime <= 0f)
        {
            OnPuzzleTimerEnded();
            return;
        }
        SetTimerText();
        if (CurrentTime <= PulseFromSeconds) DoScale();
    }

    public void OnPuzzleTimerChallengeAccepted()
    {
        IsTimerChallengeAccepted = true;
        CurrentTime = TotalTime;
    }

    /// <summary>Time is up: the clock stops and the reward is lost; the puzzle stays playable.</summary>
    public void OnPuzzleTimerEnded()
    {
        TimeOutText?.SetActive(true);
        ClockVisualEffect?.Kill();
        ClockVisualEffect = null;
        AudioManager?.StopPlayingAudio();
        if (Clock is not null) Clock.transform.localScale = new System.Numerics.Vector3(PulseLargeScale);
        IsTimerChallengeAccepted = false;
        if (PuzzleManager is not null) PuzzleManager.GiveRewardForChallenge = false;
    }

    /// <summary>The remaining time as two-digit hours, minutes and seconds.</summary>
    public void SetTimerText()
    {
        int total = (int)CurrentTime;
        hours = total / 3600;
        minutes = total / 60 % 60;
        seconds = total % 60;
        if (TimerText is not null) TimerText.text = $"{hours:00}:{minutes:00}:{seconds:00}";
    }

    public void SetMovesText()
    {
        if (MoveText is not null) MoveText.text = CurrentMove.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The pulse and the ticking start once and run until the time is up.</summary>
    public void DoScale()
    {
        if (IsAnimating || Clock is null) return;
        IsAnimating = true;
        Transform clock = Clock.transform;
        ClockVisualEffect = Tweens.Sequence()
            .Append(clock.ScaleTo(PulseLargeScale, PulseHalfSeconds))
            .Append(clock.ScaleTo(PulseSmallScale, PulseHalfSeconds))
            .SetLoops(-1);
        AudioManager?.StartPlayingAudio(0);
    }

    /// <summary>One move used; reaching exactly none raises out of moves once.</summary>
    public void OnMoveUsed()
    {
        CurrentMove--;
        SetMovesText();
        if (CurrentMove == 0) PuzzleManager?.OnPuzzleOutOfMoves.Invoke();
    }

    public void AddExtraMoves(int moveCount)
    {
        CurrentMove += moveCount;
        SetMovesText();
        UtilityClass.AnalyticsPuzzleMovesBuyMoves(PuzzleManager?.BaseLevelManager?.CurrentLevelName, PuzzleManager?.PuzzleUniqueID ?? -1, moveCount);
    }

    public void OutOfMovesReset()
    {
        CurrentMove = TotalMoves;
        SetMovesText();
    }
}
