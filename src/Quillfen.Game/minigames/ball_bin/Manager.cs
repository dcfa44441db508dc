using System.Collections;
using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF_Extra_3;

/// <summary>
/// One stage of the ball bin: its wheels, buckets and balls. Showing the stage starts it; the player selects a wheel
/// and swings one of its gates open to steer each falling ball into the bucket of its colour.
/// </summary>
public sealed class Manager : Behaviour
{
    private const float GateSwing = 45f;
    private const float FirstBallDelay = 0.5f;

    public QfBallBinManager? mainManager;
    public float movingSpeed = 180f;
    public float gateWaitingTime = 1f;
    public float BallSpamDelayTime = 5f;
    public bool isMoving;
    public bool canPlay;
    public List<Bucket> allBuckets = new();
    public List<Ball> allBalls = new();
    public List<Wheel> allWheels = new();
    public List<GameObject> EffectObjects = new();
    public Cannon? cannon;
    public Transform? CannonParent;
    public Vector3 stageTwoPos, stageOnePos;
    public Wheel? SelectedWheel;
    public int TotalSize = 1;

    /// <summary>0 for a normal stage; any other value marks the final one, whose completion ends the game unpaid.</summary>
    public int stage;

    protected override void OnEnable() => resetGame();

    /// <summary>The stage from its start: everything cleared, the first ball half a second later.</summary>
    public void resetGame()
    {
        // The stage shown takes the gate controls.
        foreach (Button control in FindObjectsOfType<Button>()) control.manager = this;
        Clear();
        TotalSize = 1;
        StartCoroutine(FirstBall());
    }

    /// <summary>The stage again after a failure: cleared, the first ball at once.</summary>
    public void stageReset()
    {
        Clear();
        isMoving = false;
        canPlay = true;
        cannon?.throwBall();
    }

    private void Clear()
    {
        StopAllCoroutines();
        foreach (Ball b in allBalls) b.gameObject.SetActive(false);
        foreach (Bucket bucket in allBuckets) bucket.Empty();
        foreach (Wheel w in allWheels)
        {
            w.Leftgate?.Shut();
            w.Rightgate?.Shut();
        }
        foreach (GameObject e in EffectObjects) e.SetActive(false);
        Select(null);
        cannon?.resetCannon();
    }

    private IEnumerator FirstBall()
    {
        isMoving = false;
        canPlay = true;
        yield return new WaitForSeconds(FirstBallDelay);
        cannon?.throwBall();
    }

    public void SelectWheel(Wheel wheel) => Select(wheel);

    private void Select(Wheel? wheel)
    {
        SelectedWheel?.Glow(false);
        SelectedWheel = wheel;
        wheel?.Glow(true);
    }

    /// <summary>The selected wheel's left gate swings down to the left, or its right gate to the right, with their linked gates.</summary>
    public void OpenGate(bool left)
    {
        if (!canPlay || isMoving || SelectedWheel is null) return;
        Gate? gate = left ? SelectedWheel.Leftgate : SelectedWheel.Rightgate;
        if (gate is not null)
        {
            gate.Open(left ? GateSwing : -GateSwing);
            foreach (Gate linked in gate.linkedGates) linked.Open(gate.isLeftGate ? GateSwing : -GateSwing);
        }
        Select(null);
    }

    /// <summary>A gate turned by hand does not stir a ball resting on it; the balls wake so that it does.</summary>
    public void WakeBalls()
    {
        foreach (Ball b in allBalls)
            if (b.gameObject.activeSelf) b.GetComponent<Rigidbody2D>()?.WakeUp();
    }

    public void PlaySound(int clip) => mainManager?.audioManager?.StartPlayingAudio(clip);

    public void ShowTimer(string seconds)
    {
        if (mainManager?.timerText is { } label) label.text = seconds;
    }

    /// <summary>A ball in a wrong bucket or in the failure zone: play stops and the hub offers the stage again.</summary>
    public void Fail()
    {
        canPlay = false;
        mainManager?.earnedCoinsPuzzleManager?.ShowCurrentPuzzleResetPanel();
        if (mainManager is not null) mainManager.resetCount++;
    }

    /// <summary>Every bucket holds its balls: the final stage ends the game, any other pays and empties the buckets.</summary>
    public void winCheck()
    {
        foreach (Bucket b in allBuckets)
            if (b.FilledSize != TotalSize) return;
        if (stage != 0) win();
        else nextStage();
    }

    private void nextStage()
    {
        foreach (Bucket b in allBuckets) b.Empty();
        TotalSize = 1;
        mainManager?.PayStage();
        if (mainManager is { stageIndex: QfBallBinManager.LastStageIndex }) win();
    }

    private void win()
    {
        mainManager?.earnedCoinsPuzzleManager?.SaveCurrentEarnedCoinsPuzzleState(0);
        canPlay = false;
    }

    /// <summary>The cannon moves aside and play stops.</summary>
    public void canPLay(bool can) => canPlay = can;
}
