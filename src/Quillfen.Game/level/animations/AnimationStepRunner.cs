namespace QF_Common;

/// <summary>
/// How a scene animation step plays, for every receiver of drops: the animation canvas blocks input and hints wait
/// while it plays, its trigger is set, the dropped item (an inventory slot, or a bag item) is taken, its clip's
/// length passes, then it applies its hide and show lists, chains its close-up action and may release the step
/// after it. A receiver inside a hidden-object picture plays over nothing: no canvas, no hint wait, no close-up action.
/// </summary>
public abstract class AnimationStepRunner<TItem> : Behaviour where TItem : class
{
    public BaseLevelManager? BaseLevelManager;

    /// <summary>What a started step leaves in the level record (the receivers leave nothing).</summary>
    protected virtual void SaveStarted(Animations animation, AnimationType step) { }

    /// <summary>Starts an automatic step released by the one before it.</summary>
    protected abstract void StartAutomatic(Animations animation, AnimationType step);

    /// <summary>The dropped item leaves the player as its step starts.</summary>
    protected virtual void Take(TItem item) { }

    /// <summary>The step of a dropped item has played.</summary>
    protected virtual void Release(TItem item) { }

    /// <summary>A started step is one progress step of the level (the receivers count none).</summary>
    protected virtual void CountProgress() { }

    /// <summary>Whether a step blocks the level while it plays and runs its close-up action.</summary>
    protected virtual bool PlaysOverLevel => true;

    public void OnAnimationStarted(Animations animation, AnimationType step, TItem? item)
    {
        BaseQFCommonClass.ShowDebugText("Play Animation for " + animation.Name + " Type : " + step.Name, "#FFFFFF");
        if (PlaysOverLevel)
        {
            BaseLevelManager?.SetAnimationCanvasState(true);
            BaseLevelManager?.SetCanShowHint(false);
            CountProgress();
            if (step.HintUniqueID != -1) BaseLevelManager?.BaseHintManager?.OnHintObjectAnimation(step.HintUniqueID);
        }
        UpdateAnimations(animation, step, item);
    }

    /// <summary>Counted and saved the moment it starts (a level left while it plays comes back with the step done), then played.</summary>
    public void UpdateAnimations(Animations animation, AnimationType step, TItem? item)
    {
        animation.CurrentIndex++;
        SaveStarted(animation, step);
        if (step.TriggerName.Length > 0) animation.Animator?.SetTrigger(step.TriggerName);
        step.IsDone = true;
        step.OnStarted.Invoke();
        if (item is not null) Take(item);
        StartCoroutine(Play(animation, step, item));
    }

    private System.Collections.IEnumerator Play(Animations animation, AnimationType step, TItem? item)
    {
        yield return new WaitForSeconds(step.AnimationClip?.length ?? 0f);
        step.SetCompletedState();
        OnAnimationCompleted(animation, step, item);
    }

    public void OnAnimationCompleted(Animations animation, AnimationType step, TItem? item)
    {
        if (PlaysOverLevel)
        {
            BaseLevelManager?.SetAnimationCanvasState(false);
            BaseLevelManager?.SetCanShowHint(true);
        }
        if (item is not null) Release(item);
        if (animation.CurrentIndex >= animation.AnimationTypes.Count) animation.IsDone = true;
        if (PlaysOverLevel) BaseLevelManager?.DoNextOnComplete(step.DoNextOnComplete, step.NextID, step.DelayTime);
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

/// <summary>The runner of the level's own animations, whose items are inventory slots dragged from the bar.</summary>
public abstract class AnimationStepRunner : AnimationStepRunner<InventorySlot>
{
    protected override void Take(InventorySlot slot) => BaseLevelManager?.InventoryManager?.OnInventorySlotDropped(slot);

    protected override void Release(InventorySlot slot) => BaseLevelManager?.InventoryManager?.OnAnimationProcessCompleted(slot);
}
