using Quillfen.Engine.Input;

namespace QF_Common;

/// <summary>
/// The receiver on an animated scene element: turns drops, touches and opened close-ups into play requests of its
/// record's steps, and shows its done steps in their end pose whenever it is enabled.
/// </summary>
public sealed class AnimationController : Behaviour, IDropHandler, IPointerDownHandler, IPointerUpHandler
{
    public Animations? Animations { get; set; }

    /// <summary>An element of a room view: it plays by itself when shown.</summary>
    public bool IsBG;

    protected override void OnEnable()
    {
        if (Animations is null) return;
        foreach (AnimationType step in Animations.AnimationTypes)
            if (step.IsDone) SetAnimationEndState(step);
        if (IsBG) PlayAnimation();
    }

    public void OnZoomShotFullyOpened()
    {
        if (Animations is { IsDone: false } && gameObject.activeInHierarchy) PlayAnimation();
    }

    /// <summary>The automatic play: the next step in order, or the first permitted one.</summary>
    public void PlayAnimation()
    {
        if (Animations is not { IsDone: false } record) return;
        AnimationType? step = record.FollowOrder ? Current(record) : record.AnimationTypes.Find(s => s.CanPlay && !s.IsDone);
        if (step is { CanPlay: true, IsDone: false }) step.OnAnimationPlayed?.Invoke(record, step, null);
    }

    internal static AnimationType? Current(Animations record)
        => record.CurrentIndex < record.AnimationTypes.Count ? record.AnimationTypes[record.CurrentIndex] : null;

    /// <summary>The step's end pose: its clip's state at its end.</summary>
    public void SetAnimationEndState(AnimationType step)
    {
        if (!gameObject.activeInHierarchy || step.AnimationClip is null || Animations?.Animator is not { } animator) return;
        animator.Play(step.AnimationClip.name, 0, 1f);
    }

    /// <summary>A dropped slot must carry the object the step waits for; every step tried and refused says so.</summary>
    public static bool CanPlayAnimationOnDrop(AnimationType step, InventorySlot slot)
    {
        if (slot.InventoryObject?.UniqueID == step.InventoryUniqueID) return true;
        BaseQFCommonClass.ShowDebugText("Dropped Wrong Object", "#FF0000");
        step.OnDroppedWrong.Invoke();
        return false;
    }

    public void OnDrop(PointerEventData eventData)
    {
        if (DropStep(Animations, eventData) is { } drop) drop.Step.OnAnimationPlayed?.Invoke(drop.Record, drop.Step, drop.Slot);
    }

    /// <summary>
    /// The step a drop starts: the dragged object must be an inventory slot whose object the step waits for. With
    /// <c>FollowOrder</c> only the current step is tried; otherwise every permitted one in order, each refusal
    /// raising that step's wrong-drop event, until one accepts.
    /// </summary>
    public static (Animations Record, AnimationType Step, InventorySlot Slot)? DropStep(Animations? animations, PointerEventData eventData)
    {
        if (animations is not { IsDone: false } record) return null;
        if (eventData.pointerDrag?.GetComponent<InventorySlot>() is not { } slot)
        {
            BaseQFCommonClass.ShowDebugText("Dropped Item Does not have Inventory Item Script", "#FF0000");
            return null;
        }
        return ChooseDropStep(record, step => CanPlayAnimationOnDrop(step, slot)) is { } chosen ? (record, chosen, slot) : null;
    }

    /// <summary>
    /// The step a drop plays, for every kind of dropped item: with <c>FollowOrder</c> the current step when it is
    /// permitted and accepts; otherwise the first permitted step that accepts, every one tried before saying no.
    /// </summary>
    public static AnimationType? ChooseDropStep(Animations record, Func<AnimationType, bool> accepts)
    {
        if (record.FollowOrder)
            return Current(record) is { CanDragDrop: true, IsDone: false } step && accepts(step) ? step : null;
        foreach (AnimationType step in record.AnimationTypes)
            if (!step.IsDone && step.CanDragDrop && accepts(step)) return step;
        return null;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Touched() is { } step) ShowAlphaTextHeld(step);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (Touched() is { } step) HideAlphaText(step);
    }

    /// <summary>The step's caption while the element is held (a random one of its list when it has several).</summary>
    public void ShowAlphaTextHeld(AnimationType step) => step.OnShowTextHeld?.Invoke(step.TextKey);

    public void HideAlphaText(AnimationType step) => step.OnShowTextRelased?.Invoke();

    /// <summary>The step's caption once, the random variant through its random-text callback.</summary>
    public void ShowAlphaText(AnimationType step)
    {
        if (step.ShowMultipleText) step.OnShowTexts?.Invoke(step.TextKey);
        else step.OnShowText?.Invoke(step.LocalizationText);
    }

    private AnimationType? Touched() => TextStep(Animations);

    /// <summary>The step whose caption a touch shows: the current one in order, else the first not done that has one.</summary>
    public static AnimationType? TextStep(Animations? animations)
    {
        if (animations is not { IsDone: false } record) return null;
        AnimationType? step = record.FollowOrder ? Current(record) : record.AnimationTypes.Find(s => !s.IsDone && s.CanShowText);
        return step is { CanShowText: true, IsDone: false } ? step : null;
    }

    /// <summary>A step's end pose at once, for a receiver with its own record: the step's clip from its end, when shown.</summary>
    public static void ShowEndPose(Animations animations, int index, GameObject target)
    {
        if (!target.activeInHierarchy || (uint)index >= (uint)animations.AnimationTypes.Count) return;
        if (animations.AnimationTypes[index].AnimationClip is { } clip) animations.Animator?.Play(clip.name, 0, 1f);
    }
}
