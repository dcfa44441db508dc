using Quillfen.Engine.Animation;
using Quillfen.Engine.Audio;
using Quillfen.Engine.Input;

namespace QF_Common.QF_Level_25.MiniGame_01;

/// <summary>The strike button: shown once a sequence has played, lit once the player repeated it, and a touch then
/// hits the enemy, alternating the two strike moves.</summary>
public sealed class MiddleButton : Behaviour, IPointerDownHandler
{
    public const string FirstStrike = "1";
    public const string SecondStrike = "2";

    /// <summary>Lit while a strike is ready.</summary>
    public GameObject? Glow;

    public Manager? manager;

    /// <summary>The strike's moves, triggers "1" and "2".</summary>
    public Animator? animator;

    /// <summary>The next strike trigger.</summary>
    public string v = FirstStrike;

    /// <summary>Sits off the button, so it still plays as the button hides.</summary>
    public AudioSource? playSound;

    public void onGlow() => Glow?.SetActive(true);

    public void offGlow() => Glow?.SetActive(false);

    public void OnPointerDown(PointerEventData eventData)
    {
        if (manager is not { canAttack: true, canplay: true }) return;
        offGlow();
        manager.canAttack = false;
        animator?.SetTrigger(v);
        v = v == FirstStrike ? SecondStrike : FirstStrike;
        manager.DecreseEnemyHealth();
        manager.startChanalaize();
        gameObject.SetActive(false);
        playSound?.Play();
    }

    protected override void OnDisable() => offGlow();
}
