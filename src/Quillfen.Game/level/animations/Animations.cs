using Quillfen.Engine.Animation;
using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>How an animation step starts.</summary>
public enum AnimationTriggerType
{
    Automatic = 0,
    Clicking = 1,
    DragDrop = 2,
}

/// <summary>One animated scene element: its animator and its ordered steps.</summary>
[Serializable]
public sealed class Animations
{
    public string Name = "";
    public int UniqueID = -1;

    /// <summary>Steps started so far (rebuilt at restore); with <see cref="FollowOrder"/> the list position of the next.</summary>
    public int CurrentIndex;

    public Animator? Animator;
    public bool FollowOrder;

    /// <summary>Every step has completed.</summary>
    public bool IsDone;

    public List<AnimationType> AnimationTypes = new();
    public AnimationController? AnimationsControllerScript;
    public bool ShowTypesFold;

    public AnimationType AnimationTypeAddCustomBehaviour() => new();
}

/// <summary>One step: started automatically, by a button or by a dropped inventory object; it plays one animator trigger.</summary>
[Serializable]
public sealed class AnimationType
{
    public string Name = "";
    public int UniqueID = -1;
    public AnimationTriggerType AnimationTriggerType;
    public string TriggerName = "";

    /// <summary>Its length is the step's duration; its name is the animator state of the step's end pose.</summary>
    public AnimationClip? AnimationClip;

    public Button? TriggerButton;

    /// <summary>The inventory object a drop step needs.</summary>
    [LevelId(LevelIdKind.InventoryObject)]
    public int InventoryUniqueID = -1;

    public string LocalizationText = "";
    public bool CanPlay;
    public bool CanShowText;
    public bool CanClick;
    public bool CanDragDrop;

    /// <summary>Started (set at the start, not the end).</summary>
    public bool IsDone;

    public bool ShowMultipleText;
    public List<string> MultipleLocalizationText = new();
    public InteractionState InteractionState = new();
    public EngineEvent OnStarted = new();
    public EngineEvent OnCompleted = new();
    public EngineEvent OnDroppedWrong = new();
    [LevelId(LevelIdKind.CompletedClue)]
    public int HintUniqueID = -1;
    public DoNextOnComplete DoNextOnComplete;
    public int NextID = -1;
    public float DelayTime;

    public Action<Animations, AnimationType, InventorySlot?>? OnAnimationPlayed;
    public Action<Animations, AnimationType, InventorySlot?>? OnAnimationCompleted;
    public Action<string>? OnShowText;
    public Action<string>? OnShowTexts;
    public Action<string>? OnShowTextHeld;
    public Action? OnShowTextRelased;
    public bool ShowTypeFold;

    public bool ShowNextID => DoNextOnComplete is DoNextOnComplete.OpenZS or DoNextOnComplete.OpenIP;
    public bool ShowDelayTime => DoNextOnComplete is not (DoNextOnComplete.Nothing or DoNextOnComplete.CanDoNextAnim);

    /// <summary>The hide and show lists, and no permission left.</summary>
    public void SetCompletedState()
    {
        InteractionState?.SetInteractionState();
        CanPlay = CanShowText = CanClick = CanDragDrop = false;
    }

    /// <summary>Grants the permission that belongs to the step's trigger type.</summary>
    public void Permit()
    {
        switch (AnimationTriggerType)
        {
            case AnimationTriggerType.Automatic: CanPlay = true; break;
            case AnimationTriggerType.Clicking: CanClick = true; break;
            case AnimationTriggerType.DragDrop: CanDragDrop = true; break;
        }
    }

    /// <summary>The caption key a touch shows: one of the several at random when there are several.</summary>
    public string TextKey => ShowMultipleText && MultipleLocalizationText.Count > 0
        ? MultipleLocalizationText[Random.Range(0, MultipleLocalizationText.Count)]
        : LocalizationText;

}
