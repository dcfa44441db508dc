using System.Collections;
using Quillfen.Engine.Animation;
using Quillfen.Engine.Audio;

namespace QF_Common.QF_Level_25.MiniGame_01;

/// <summary>
/// Level 25's memory fight inside its mini-game frame. The enemy lights a sequence of four attack buttons, the
/// player touches them back in order, and a right repetition lights the strike button, whose touch costs the enemy a
/// pip. A wrong touch costs the player a pip and shows a new sequence. The last enemy pip saves the level's token and
/// completes the mini-game 0.8 s later; the last player pip loses it. A win (or the frame's skip) completes it once
/// per opening.
/// </summary>
public sealed class Manager : Behaviour
{
    public const int SequenceLength = 4;
    public const float StepGapSeconds = 0.5f;
    public const float CompletionDelaySeconds = 0.8f;
    public const string CompletedToken = "MinigameCompleted";
    public const string WrongTapTrigger = "3";
    public const string DamageTrigger = "1";

    public AttackButton[] Buttons = [];

    /// <summary>One pip per health point, switched off from index 0.</summary>
    public GameObject[] PlayerHealth = [];

    public GameObject[] EnemyHealth = [];

    /// <summary>How long each attack of a sequence stays lit.</summary>
    public float waitingSeconds = 0.6f;

    /// <summary>The fighters; trigger "3" on a wrong touch.</summary>
    public Animator? animator;

    /// <summary>Trigger "1" when the player loses a pip.</summary>
    public Animator? Damage;

    public MiddleButton? middleButton;
    public MiniGameManager? minigame;

    /// <summary>Plays when the player is hit.</summary>
    public AudioSource? punchsound;

    public GameObject? loseText;
    public GameObject? winText;

    /// <summary>The buttons of the sequence shown, by index into <see cref="Buttons"/>.</summary>
    public int[] ansArray = new int[SequenceLength];

    /// <summary>Touches of the repetition done.</summary>
    public int LastClikedIndex;

    public int PlayerHealthIndex;
    public int EnemyHealthIndex;
    public bool canClick;
    public bool canAttack;
    public bool canplay = true;

    private bool _completed;
    private readonly WaitForSeconds _stepGap = new(StepGapSeconds);
    private WaitForSeconds? _lit;

    /// <summary>Every opening is a fresh fight.</summary>
    protected override void OnEnable()
    {
        _completed = false;
        ansArray = new int[SequenceLength];
        resetGame();
    }

    public void resetGame()
    {
        canplay = true;
        canClick = false;
        canAttack = false;
        StopAllCoroutines();
        GlowsOff();
        middleButton?.offGlow();
        resetArrayData();
        addEnemyHelath();
        addPlayerHealth();
        middleButton?.gameObject.SetActive(false);
        startChanalaize();
    }

    public void resetArrayData()
    {
        LastClikedIndex = 0;
        Array.Clear(ansArray);
        canClick = false;
    }

    public void startChanalaize() => StartCoroutine(ShowSequence());

    /// <summary>The frame's stop (false) and continue (true).</summary>
    public void canPlay(bool canplay)
    {
        this.canplay = canplay;
        StopAllCoroutines();
        GlowsOff();
        if (!canplay || canAttack || middleButton is { gameObject.activeSelf: true }) return;
        resetArrayData();
        startChanalaize();
    }

    /// <summary>The frame's paid skip: the enemy falls and the mini-game completes at once, unless it already has.</summary>
    public void skipGame()
    {
        if (_completed) return;
        foreach (GameObject pip in EnemyHealth) pip.SetActive(false);
        EnemyHealthIndex = EnemyHealth.Length;
        StopAllCoroutines();
        resetArrayData();
        _completed = true;
        RaiseCompleted();
    }

    public void checkClick(AttackButton cliked)
    {
        int k = LastClikedIndex++;
        if (k >= SequenceLength) return;
        if (!ReferenceEquals(Buttons[ansArray[k]], cliked))
        {
            resetArrayData();
            animator?.SetTrigger(WrongTapTrigger);
            DecresePlayerHealth();
            startChanalaize();
            middleButton?.gameObject.SetActive(false);
            return;
        }
        if (LastClikedIndex < SequenceLength) return;
        middleButton?.onGlow();
        canAttack = true;
        resetArrayData();
    }

    public void DecresePlayerHealth()
    {
        // A continue that gave no health back leaves nothing to take: the fight is lost already.
        if (PlayerHealthIndex < PlayerHealth.Length)
        {
            PlayerHealth[PlayerHealthIndex++].SetActive(false);
            if (PlayerHealthIndex == PlayerHealth.Length)
            {
                canplay = false;
                minigame?.OnMiniGameLost.Invoke();
            }
        }
        Damage?.SetTrigger(DamageTrigger);
        punchsound?.Play();
    }

    public void DecreseEnemyHealth()
    {
        if (EnemyHealthIndex >= EnemyHealth.Length) return;
        EnemyHealth[EnemyHealthIndex++].SetActive(false);
        if (EnemyHealthIndex < EnemyHealth.Length || _completed) return;
        minigame?.BaseLevelManager?.AddCustomStringToSaveData(CompletedToken);
        canplay = false;
        _completed = true;
        Invoke(nameof(RaiseCompleted), CompletionDelaySeconds);
    }

    public void addPlayerHealth()
    {
        foreach (GameObject pip in PlayerHealth) pip.SetActive(true);
        PlayerHealthIndex = 0;
    }

    public void addEnemyHelath()
    {
        foreach (GameObject pip in EnemyHealth) pip.SetActive(true);
        EnemyHealthIndex = 0;
    }

    public void RaiseCompleted() => minigame?.OnMiniGameCompleted.Invoke();

    private void GlowsOff()
    {
        foreach (AttackButton button in Buttons) button.offGlow();
    }

    private IEnumerator ShowSequence()
    {
        canClick = false;
        if (_lit?.Seconds != waitingSeconds) _lit = new WaitForSeconds(waitingSeconds);
        for (int i = 0; i < SequenceLength; i++)
        {
            yield return _stepGap;
            int n = Random.Range(0, Buttons.Length);
            ansArray[i] = n;
            Buttons[n].onGlow();
            yield return _lit;
            Buttons[n].offGlow();
        }
        middleButton?.gameObject.SetActive(true);
        canClick = true;
    }
}
