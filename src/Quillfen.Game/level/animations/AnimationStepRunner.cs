namespace QF_Common;

/// <summary>
/// How a scene animation step plays, for the animation manager and the self-contained receiver alike: the
/// animation canvas blocks input and hints wait while it plays, its trigger is set, its clip's length passes, then
/// it applies its hide and show lists, chains its close-up action and may release the step after it.
/// </summary>
public abstract class AnimationStepRunner : Behaviour
{
    public BaseLevelManager? BaseLevelManager;

    /// <summary>What a started step leaves in the level record (the receiver leaves nothing).</summary>
    protected virtual void SaveStarted(Animations animation, AnimationType step) { }

    /// <summary>Starts an automatic step released by the one before it.</summary>
    protected abstract void StartAutomatic(Animations animation, AnimationType step);

    public void OnAnimationStarted(Animations animation, AnimationType step, InventorySlot? slot)
    {
        BaseQFCommonClass.ShowDebugText("Play Animation for " + animation.Name + " Type : " + step.Name, "#FFFFFF");
        BaseLevelManager?.SetAnimationCanvasState(true);
        BaseLevelManager?.SetCanShowHint(false);
        if (step.HintUniqueID != -1) BaseLevelManager?.BaseHintManager?.OnHintObjectAnimation(step.HintUniqueID);
        UpdateAnimations(animation, step, slot);
    }

    /// <summary>Counted and saved the moment it starts (a level left while it plays comes back with the step done), then played.</summary>
    public void UpdateAnimations(Animations animation, AnimationType step, InventorySlot? slot)
    {
        animation.CurrentIndex++;
        SaveStarted(animation, step);
        if (step.TriggerName.Length > 0) animation.Animator?.SetTrigger(step.TriggerName);
        step.IsDone = true;
        step.OnStarted.Invoke();
        if (slot is not null) BaseLevelManager?.InventoryManager?.OnInventorySlotDropped(slot);
        StartCoroutine(Play(animation, step, slot));
    }

    private System.Collections.IEnumerator Play(Animations animation, AnimationType step, InventorySlot? slot)
    {
        yield return new WaitForSeconds(step.AnimationClip?.length ?? 0f);
        step.SetCompletedState();
        OnAnimationCompleted(animation, step, slot);
    }

    public void OnAnimationCompleted(Animations animation, AnimationType step, InventorySlot? slot)
    {
        BaseLevelManager?.SetAnimationCanvasState(false);
        BaseLevelManager?.SetCanShowHint(true);
        if (slot is not null) BaseLevelManager?.InventoryManager?.OnAnimationProcessCompleted(slot);
        if (animation.CurrentIndex >= animation.AnimationTypes.Count) animation.IsDone = true;
        BaseLevelManager?.DoNextOnComplete(step.DoNextOnComplete, step.NextID, step.DelayTime);
        if (step.DoNextOnComplete == DoNextOnComplete.CanDoNextAnim)
        {
            int next = animation.AnimationTypes.IndexOf(step) + 1;
            if (next > 0 && next < animation.AnimationTypes.Count) CheckDoOnNextComplete(animation, animation.AnimationTypes[next]);
        }
        step.OnCompleted.Invoke();
    }

    /// <summary>Releases the step after a completed one: a drop or click step is permitted, an automatic one starts.</summary>
    public void CheckDoOnNextComplete(Animations animation, AnimationType next)
    {
        if (animation.IsDone) return;
        next.Permit();
        if (next.AnimationTriggerType == AnimationTriggerType.Automatic) StartAutomatic(animation, next);
    }
}
