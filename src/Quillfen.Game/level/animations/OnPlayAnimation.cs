using Quillfen.Engine.Input;

namespace QF_Common;

/// <summary>
/// A self-contained animated element with a record of its own: a tap shows its current step's caption, a drop of
/// the right object plays the step, and level scripts play steps by list position. Nothing of it is saved or
/// restored, and the animation manager does not wire it; its steps' callbacks carry what a level script wires.
/// </summary>
public sealed class OnPlayAnimation : AnimationStepRunner, IPointerClickHandler, IDropHandler
{
    public Animations Animations = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (Animations.IsDone) return;
        AnimationType? step = Animations.FollowOrder ? AnimationController.Current(Animations) : Animations.AnimationTypes.Find(s => !s.IsDone && s.CanShowText);
        if (step is not null) step.OnShowText?.Invoke(step.LocalizationText);
    }

    public void OnDrop(PointerEventData eventData)
    {
        if (AnimationController.DropStep(Animations, eventData) is { } drop) PlayAnimation(drop.Record, drop.Step, drop.Slot);
    }

    public bool CanPlayAnimationOnDrop(AnimationType step, InventorySlot slot) => AnimationController.CanPlayAnimationOnDrop(step, slot);

    /// <summary>Grants the step its permission and starts it (a slot only goes with a drop step).</summary>
    public void PlayAnimation(Animations animation, AnimationType step, InventorySlot? slot)
    {
        step.Permit();
        OnAnimationStarted(animation, step, step.AnimationTriggerType == AnimationTriggerType.DragDrop ? slot : null);
    }

    /// <summary>For level scripts: the step at a list position; nothing past the last.</summary>
    public void PlayAnimation(int index)
    {
        if ((uint)index < (uint)Animations.AnimationTypes.Count) OnAnimationStarted(Animations, Animations.AnimationTypes[index], null);
    }

    public void SetAnimationEndState(int index) => AnimationController.ShowEndPose(Animations, index, gameObject);

    protected override void StartAutomatic(Animations animation, AnimationType step) => PlayAnimation(animation, step, null);
}
