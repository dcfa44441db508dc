using QF_Common.QF_Level_;

namespace QF_Common;

/// <summary>
/// Level 39's hammer: counts its blows down from the scene's start value; the third blow plays the break
/// (animation 21, step 1) and reports it once. Switched off by the player before the break was played, it tells the
/// level script the other way through. The counter is not saved: the script's tokens keep the outcome.
/// </summary>
public sealed class HammerDrag : Behaviour
{
    /// <summary>The count the blows reach when the wall breaks, from a start value of 0.</summary>
    public const int BreakingCount = -3;

    public const int HammerAnimation = 21;
    public const int BreakStep = 1;

    public BaseLevelManager? levelManager;
    public LevelManager_39? LevelManager_39;
    public int Animations;
    public AudioManager? AudioManager;

    /// <summary>One blow (the scene calls it for each).</summary>
    public void PlayAnimation()
    {
        AudioManager?.StartPlayingAudio(0);
        Animations--;
        if (Animations != BreakingCount) return;
        levelManager?.AnimationManager?.PlayAnimation(HammerAnimation, BreakStep, true);
        LevelManager_39?.HammerClickCompleted();
    }

    protected override void OnDisable()
    {
        if (gameObject.Dying) return;                      // the level closing, not the player leaving the hammer
        if (BreakType() is { IsDone: false }) LevelManager_39?.AnimationDone();
    }

    private AnimationType? BreakType() => levelManager?.AnimationManager?.FindAnimations(HammerAnimation) is { AnimationTypes: { Count: > BreakStep } types } ? types[BreakStep] : null;
}
