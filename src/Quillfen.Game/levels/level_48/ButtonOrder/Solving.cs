using Quillfen.Engine.Animation;

namespace QF_Level_48;

/// <summary>
/// Level 48's button-order solving: four buttons pressed in the order 7, 6, 9, 8 solve it 0.8 s after the last. A
/// wrong press starts the order again. The animator shows each stage (triggers "1" to "4", "5" for a wrong press).
/// Its frame's paid skip presses the rest of the order.
/// </summary>
public sealed class Solving : Behaviour, QF_Common.ISkippablePlay
{
    public const float CompletionDelay = 0.8f;

    public Animator? animator;

    /// <summary>Minus the number of right presses so far.</summary>
    public int touch;

    public QF_Common.SolvingManager? SolvingManager;
    public GameObject?[] ButtonsClick = [];

    private bool _solved;

    protected override void Awake()
    {
        if (SolvingManager is not null) SolvingManager.Play = this;
    }

    public bool CanSkip => !_solved;

    public void PlaySkip()
    {
        touch = -3;
        Click8();
    }

    public void Click7() => Press(0, "1");

    public void Click6() => Press(-1, "2");

    public void Click9() => Press(-2, "3");

    public void Click8()
    {
        if (touch != -3)
        {
            Wrong();
            return;
        }
        _solved = true;
        animator?.SetTrigger("4");
        Invoke(nameof(Delay), CompletionDelay);
    }

    private void Press(int expected, string trigger)
    {
        if (touch != expected)
        {
            Wrong();
            return;
        }
        animator?.SetTrigger(trigger);
        touch = expected - 1;
    }

    private void Wrong()
    {
        touch = 0;
        animator?.SetTrigger("5");
    }

    public void Delay() => SolvingManager?.OnSolvingCompleted.Invoke();

    public void reset1() => touch = 0;

    protected override void OnDisable() => touch = 0;
}
