using Quillfen.Engine.Input;

namespace QF_Common;

/// <summary>
/// A drop target for bag items: when its current step (or, in free order, the first permitted step that matches)
/// waits for the dropped item, the item leaves the bag and the step plays over the level; every step tried and
/// refused raises its wrong-drop event, and the item flies back. A tap shows the current step's caption.
/// </summary>
public sealed class HiddenObjectItemPlayAnimation : AnimationStepRunner<HiddenObjectItem>, IPointerClickHandler, IDropHandler
{
    public Animations Animations = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (AnimationController.TextStep(Animations) is { } step) step.OnShowText?.Invoke(step.LocalizationText);
    }

    public void OnDrop(PointerEventData eventData)
    {
        if (Animations.IsDone || eventData.pointerDrag?.GetComponent<HiddenObjectItem>() is not { } item) return;
        if (AnimationController.ChooseDropStep(Animations, step => CanPlayAnimationOnDrop(step, item)) is { } chosen) PlayAnimation(Animations, chosen, item);
    }

    public static bool CanPlayAnimationOnDrop(AnimationType step, HiddenObjectItem inventorySlot)
    {
        if (inventorySlot.HiddenObject?.UniqueID == step.InventoryUniqueID) return true;
        step.OnDroppedWrong.Invoke();
        return false;
    }

    /// <summary>Grants the step its permission and starts it (the item only goes with a drop step).</summary>
    public void PlayAnimation(Animations animation, AnimationType step, HiddenObjectItem? inventorySlot)
    {
        step.Permit();
        OnAnimationStarted(animation, step, step.AnimationTriggerType == AnimationTriggerType.DragDrop ? inventorySlot : null);
    }

    protected override void Take(HiddenObjectItem item) => item.OnHiddenObjectItemDropped();

    protected override void StartAutomatic(Animations animation, AnimationType step) => PlayAnimation(animation, step, null);

    public void SetAnimationEndState(int animationTypeIndex) => AnimationController.ShowEndPose(Animations, animationTypeIndex, gameObject);

    /// <summary>
    /// A level's replay of a use its record holds (these steps leave nothing in the record): step
    /// <paramref name="index"/> stands done in its end pose and the target waits for the next.
    /// </summary>
    public void RestoreStepDone(int index)
    {
        if ((uint)index >= (uint)Animations.AnimationTypes.Count || Animations.AnimationTypes[index].IsDone) return;
        Animations.AnimationTypes[index].IsDone = true;
        Animations.CurrentIndex++;
        SetAnimationEndState(index);
        Animations.IsDone = Animations.AnimationTypes.TrueForAll(step => step.IsDone);
    }
}
