using Quillfen.Engine.Animation;

namespace QF_Common.QF_Level_34.Puzzle_01;

/// <summary>One fan of the duct: a tap switches it; while on it carries the coin to its target point.</summary>
public sealed class FanSwitch : Behaviour
{
    public bool isOn;
    public Transform? TargetPoint;
    public Coin? coin;
    public PManager? manager;
    public Animator? ANIMATOR;

    protected override void Start()
    {
        ANIMATOR ??= GetComponent<Animator>();
        offFan();
    }

    /// <summary>The tap: the fan switches, then the coin looks for a fan that pushes it. Taps count while the coin travels too.</summary>
    public void OnTap()
    {
        manager?.audioManager?.StartPlayingAudio(0);
        if (isOn) offFan();
        else onFan();
        coin?.checkFan();
    }

    public void onFan()
    {
        isOn = true;
        ANIMATOR?.SetTrigger("ON");
        manager?.audioManager?.StartPlayingAudio(1);
    }

    public void offFan()
    {
        isOn = false;
        ANIMATOR?.SetTrigger("OFF");
        manager?.audioManager?.StartPlayingAudio(2);
    }

    public Transform? checkFan() => isOn ? TargetPoint : null;
}
