using Quillfen.Engine.Input;

namespace QF_Common;

/// <summary>
/// The drop area of a hidden-object picture: it takes only its own draggable and then plays its own steps in the
/// picture, without blocking the level or running close-up actions.
/// </summary>
public sealed class HiddenObjectItemDropArea : AnimationStepRunner<HiddenObjectItemDrag>, IPointerClickHandler, IDropHandler
{
    public Animations Animations = new();
    public HiddenObjectItemDrag? HiddenObjectItemDrag;

    protected override bool PlaysOverLevel => false;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (AnimationController.TextStep(Animations) is { } step) step.OnShowText?.Invoke(step.LocalizationText);
    }

    public void OnDrop(PointerEventData eventData)
    {
        if (Animations.IsDone || eventData.pointerDrag?.GetComponent<HiddenObjectItemDrag>() is not { } dragged) return;
        if (AnimationController.ChooseDropStep(Animations, step => CanPlayAnimationOnDrop(step, dragged)) is { } chosen) PlayAnimation(Animations, chosen, dragged);
    }

    public bool CanPlayAnimationOnDrop(AnimationType step, HiddenObjectItemDrag dragged)
    {
        if (dragged == HiddenObjectItemDrag) return true;
        step.OnDroppedWrong.Invoke();
        return false;
    }

    public void PlayAnimation(Animations animation, AnimationType step, HiddenObjectItemDrag? dragged)
    {
        step.Permit();
        OnAnimationStarted(animation, step, step.AnimationTriggerType == AnimationTriggerType.DragDrop ? dragged : null);
    }

    /// <summary>For level scripts: a step by list position.</summary>
    public void PlayAnimation(int index)
    {
        if ((uint)index < (uint)Animations.AnimationTypes.Count) OnAnimationStarted(Animations, Animations.AnimationTypes[index], null);
    }

    protected override void Take(HiddenObjectItemDrag dragged) => dragged.OnDropped();

    protected override void StartAutomatic(Animations animation, AnimationType step) => PlayAnimation(animation, step, null);

    public void SetAnimationEndState(int animationTypeIndex) => AnimationController.ShowEndPose(Animations, animationTypeIndex, gameObject);
}
