namespace QF_Common.QF2_Level_42.MiniGame_1;

/// <summary>The jump button or the win button: shown at a broken step, it must be pressed within <see cref="timer"/> seconds or the climber falls.</summary>
public sealed class Timer : Behaviour
{
    public float timer = 2f;
    public float ActualTimer;
    public Character? character;
    public bool isWinButton;

    /// <summary>Clip 0: the press.</summary>
    public AudioManager? audioManager;

    protected override void OnEnable() => ActualTimer = 0f;

    protected override void Update()
    {
        ActualTimer += Time.DeltaTime;
        if (ActualTimer < timer) return;
        character?.fallPlayer();
        gameObject.SetActive(false);
    }

    public void click()
    {
        if (isWinButton) character?.winJump();
        else character?.Jump();
        audioManager?.StartPlayingAudio(0);
        gameObject.SetActive(false);
    }
}
