/*
 * Wires a level's animation records to buttons, controllers and the hub, and carries each play
 * request into the inherited runner. Requests come from a step's button, from a controller through
 * the step's callbacks, or from PlayAnimation. The runner starts the step and calls back here to
 * save it, to count progress and to start a released automatic step. SetUpAnimationManager must
 * run before LoadAnimationSaveData, since a controller poses its element only once it holds its
 * record. Saved progress lives in the shared level data of SaveManager, and each change made to it
 * here is written out at once.
 */
namespace QF_Common;

/// <summary>
/// The level's scripted scene animations: each record's steps start automatically, by a button or by a dropped
/// inventory object, are saved as done the moment they start, and put back in their end pose at restore. A
/// completed step applies its hide and show lists, may chain a close-up action, and may release the next step.
/// </summary>
public sealed class AnimationManager : AnimationStepRunner
{
    public List<Animations> Animations = new();

    public Animations AnimationsAddCustomBehaviour() => new();

    // Set-up and restore (driven by the hub)

    public void SetUpAnimationManager()
    {
        foreach (Animations record in Animations)
        {
            foreach (AnimationType step in record.AnimationTypes)
            {
                if (step.AnimationTriggerType == AnimationTriggerType.Clicking)
                {
                    (Animations r, AnimationType s) = (record, step);
                    // The button skips OnAnimationPlayed, which would grant the permission itself,
                    // so a click does nothing until CanClick has been set elsewhere.
                    step.TriggerButton?.onClick.AddListener(() => OnPlayAnimationTypeClicking(r, s, null));
                }
                // The controller reaches this manager only through these callbacks, and invokes
                // them with a null check, so a step not set up or already torn down ignores
                // requests.
                step.OnAnimationPlayed = OnAnimationPlayed;
                step.OnAnimationCompleted = OnAnimationCompleted;
                step.OnShowTexts = OnShowAlphaTextOnce;
                step.OnShowText = OnShowAlphaText;
                step.OnShowTextHeld = OnShowAlphaTextHeld;
                step.OnShowTextRelased = OnShowTextRelased;
            }
            if (record.AnimationsControllerScript is { } controller)
            {
                // Until this is assigned, the controller's OnEnable returns at once and its
                // SetAnimationEndState finds no animator to play.
                controller.Animations = record;
                BaseLevelManager?.OnZoomShotFullyOpened.AddListener(controller.OnZoomShotFullyOpened);
            }
        }
    }

    protected override void OnDestroy()
    {
        foreach (Animations record in Animations)
        {
            foreach (AnimationType step in record.AnimationTypes)
            {
                step.OnAnimationPlayed = step.OnAnimationCompleted = null;
                step.OnShowTexts = step.OnShowText = step.OnShowTextHeld = null;
                step.OnShowTextRelased = null;
            }
            // The method group compares equal to the one added at set-up, having the same target
            // and method, so it removes that listener. Without a hub there is no event to leave.
            if (record.AnimationsControllerScript is { } controller && BaseLevelManager)
                BaseLevelManager!.OnZoomShotFullyOpened.RemoveListener(controller.OnZoomShotFullyOpened);
        }
    }

    /// <summary>Every saved step in its end pose, its follower permitted but not started; then the completed records.</summary>
    public void LoadAnimationSaveData()
    {
        LevelData record = SaveManager.LevelData;
        BaseQFCommonClass.ShowDebugText("Number of Animations Types Completed Saved : " + record.JSONCompletedAnimationTypesID.Count, "#FFFFFF");
        foreach (JSONIntKeyListValue entry in record.JSONCompletedAnimationTypesID)
        {
            // Saved ids that match no record or step are skipped, and the rest still load.
            if (FindAnimations(entry.key) is not { } animation) continue;
            foreach (int stepID in entry.values)
            {
                int index = FindAnimationTypeIndex(entry.key, stepID);
                if (index < 0) continue;
                AnimationType step = animation.AnimationTypes[index];
                step.IsDone = true;
                // Completing clears the step's permissions, so it has to come before the follower
                // is permitted. With steps 10, 11 and 12 and saved values 10, 11, step 10 permits
                // 11, the turn of 11 clears that again and permits 12. This relies on the values
                // standing in the order the steps were started.
                step.SetCompletedState();
                // Counts up from the record's present value, so this must run once on a fresh
                // record: two saved steps take it from 0 to 2, the list position of the third.
                animation.CurrentIndex++;
                // Has no effect while the element is inactive; its controller then poses the done
                // steps when it is next enabled.
                animation.AnimationsControllerScript?.SetAnimationEndState(step);
                if (step.DoNextOnComplete == DoNextOnComplete.CanDoNextAnim && index + 1 < animation.AnimationTypes.Count)
                    animation.AnimationTypes[index + 1].Permit();
            }
        }
        BaseQFCommonClass.ShowDebugText("Number of Completed Animations Saved : " + record.completedAnimationsID.Count, "#FFFFFF");
        // A record is listed here from the start of its last step, so one left during that last
        // clip also comes back as done.
        foreach (int id in record.completedAnimationsID)
            if (FindAnimations(id) is { } animation) animation.IsDone = true;
    }

    // Finding

    public Animations? FindAnimations([LevelId(LevelIdKind.Animation)] int uniqueID) => Animations.Find(a => a.UniqueID == uniqueID);

    public Animations? FindAnimations(string AnimName) => Animations.Find(a => a.Name == AnimName);

    public AnimationType? FindAnimationTypes([LevelId(LevelIdKind.Animation)] int animationID, [LevelId(LevelIdKind.AnimationStep)] int stepID) => FindAnimations(animationID)?.AnimationTypes.Find(s => s.UniqueID == stepID);

    public AnimationType? FindAnimationTypes(string animationName, string stepName) => FindAnimations(animationName)?.AnimationTypes.Find(s => s.Name == stepName);

    public AnimationType? FindAnimationTypes([LevelId(LevelIdKind.Animation)] int animationID, string stepName) => FindAnimations(animationID)?.AnimationTypes.Find(s => s.Name == stepName);

    public AnimationType? FindAnimationTypes(string animationName, int stepID) => FindAnimations(animationName)?.AnimationTypes.Find(s => s.UniqueID == stepID);

    /// <summary>
    /// Returns -1 both for an unknown record and for an unknown step within a known one.
    /// </summary>
    public int FindAnimationTypeIndex([LevelId(LevelIdKind.Animation)] int animationID, [LevelId(LevelIdKind.AnimationStep)] int stepID) => FindAnimations(animationID)?.AnimationTypes.FindIndex(s => s.UniqueID == stepID) ?? -1;

    // Steering by level scripts

    /// <summary>Step id -1 is the step whose id is the record's <see cref="QF_Common.Animations.CurrentIndex"/>. Now: started as a play request; else only permitted to play.</summary>
    public void PlayAnimation([LevelId(LevelIdKind.Animation)] int animationUniqueID, [LevelId(LevelIdKind.AnimationStep)] int animationTypeUniqueID, bool PlayNow)
    {
        if (FindAnimations(animationUniqueID) is not { } animation) return;
        // The index is used as an id here and not as a list position: a CurrentIndex of 2 looks
        // for the step whose UniqueID is 2.
        int stepID = animationTypeUniqueID == -1 ? animation.CurrentIndex : animationTypeUniqueID;
        if (animation.AnimationTypes.Find(s => s.UniqueID == stepID) is not { } step) return;
        // Playing now needs no earlier permission but hands over no slot, so even a drop step
        // takes no item. CanPlay alone makes a step eligible for the controller's automatic play;
        // buttons and drops read CanClick and CanDragDrop.
        if (PlayNow) OnAnimationPlayed(animation, step, null);
        else step.CanPlay = true;
    }

    public void SetFollowOrder([LevelId(LevelIdKind.Animation)] int animationUniqueID, bool value)
    {
        // Decides whether the controller considers only the step at CurrentIndex or searches for
        // the first suitable one.
        if (FindAnimations(animationUniqueID) is { } animation) animation.FollowOrder = value;
    }

    /// <summary>
    /// These switches change the step in memory only and write nothing to the save. Completing a
    /// step turns the four Can flags off again.
    /// </summary>
    public void SetCanPlay([LevelId(LevelIdKind.Animation)] int animationID, [LevelId(LevelIdKind.AnimationStep)] int stepID, bool value) => Set(animationID, stepID, s => s.CanPlay = value);
    public void SetCanDragDrop([LevelId(LevelIdKind.Animation)] int animationID, [LevelId(LevelIdKind.AnimationStep)] int stepID, bool value) => Set(animationID, stepID, s => s.CanDragDrop = value);
    public void SetCanClick([LevelId(LevelIdKind.Animation)] int animationID, [LevelId(LevelIdKind.AnimationStep)] int stepID, bool value) => Set(animationID, stepID, s => s.CanClick = value);
    public void SetCanShowText([LevelId(LevelIdKind.Animation)] int animationID, [LevelId(LevelIdKind.AnimationStep)] int stepID, bool value) => Set(animationID, stepID, s => s.CanShowText = value);
    public void SetCanShowMultipleText([LevelId(LevelIdKind.Animation)] int animationID, [LevelId(LevelIdKind.AnimationStep)] int stepID, bool value) => Set(animationID, stepID, s => s.ShowMultipleText = value);

    private void Set([LevelId(LevelIdKind.Animation)] int animationID, [LevelId(LevelIdKind.AnimationStep)] int stepID, Action<AnimationType> change)
    {
        if (FindAnimationTypes(animationID, stepID) is { } step) change(step);
    }

    // The play flow

    /// <summary>A play request: it grants its own permission, then plays by the step's trigger type.</summary>
    public void OnAnimationPlayed(Animations animation, AnimationType step, InventorySlot? slot)
    {
        // With the permission granted first, the check in the chosen method can refuse only
        // because the record is done.
        step.Permit();
        switch (step.AnimationTriggerType)
        {
            case AnimationTriggerType.Automatic: OnPlayAnimationTypeAutomatic(animation, step, null); break;
            case AnimationTriggerType.Clicking: OnPlayAnimationTypeClicking(animation, step, null); break;
            // Only a drop passes its slot on; the other types send null, so the runner takes no
            // item from the inventory.
            case AnimationTriggerType.DragDrop: OnPlayAnimationTypeDragDrop(animation, step, slot); break;
        }
    }

    /// <summary>Started steps are saved at once, and a record whose last step started is saved as completed.</summary>
    protected override void SaveStarted(Animations animation, AnimationType step)
    {
        AddAnimationTypeToSaveData(animation.UniqueID, step.UniqueID);
        // The runner has already raised CurrentIndex, so with three steps the start of the third
        // gives 3 >= 3 and completes the record in the save. The record's own IsDone follows only
        // after the clip has passed.
        if (animation.CurrentIndex >= animation.AnimationTypes.Count) AddAnimationCompletedToSaveData(animation.UniqueID);
    }

    /// <summary>
    /// Runs before the runner raises CurrentIndex and saves the step.
    /// </summary>
    protected override void CountProgress() => BaseLevelManager?.ProgressManager?.SetProgressPercent();

    // A step's caption, through the hub's caption line

    public void OnShowAlphaText(string key) => BaseLevelManager?.ShowAlphaText(key);
    /// <summary>
    /// The key arriving here is already the chosen variant, picked by the step's TextKey, so it is
    /// shown like a single caption.
    /// </summary>
    public void OnShowAlphaTextOnce(string key) => BaseLevelManager?.ShowAlphaText(key);
    public void OnShowAlphaTextHeld(string key) => BaseLevelManager?.ShowAlphaTextHeld(key);
    public void OnShowTextRelased() => BaseLevelManager?.HideAlphaText();

    /// <summary>
    /// The runner permits the step just before this call, so the CanPlay check passes.
    /// </summary>
    protected override void StartAutomatic(Animations animation, AnimationType step) => OnPlayAnimationTypeAutomatic(animation, step, null);

    public void OnPlayAnimationTypeAutomatic(Animations animation, AnimationType step, InventorySlot? slot)
    {
        if (step.CanPlay && !animation.IsDone) OnAnimationStarted(animation, step, slot);
    }

    public void OnPlayAnimationTypeClicking(Animations animation, AnimationType step, InventorySlot? slot)
    {
        if (step.CanClick && !animation.IsDone) OnAnimationStarted(animation, step, slot);
    }

    public void OnPlayAnimationTypeDragDrop(Animations animation, AnimationType step, InventorySlot? slot)
    {
        if (step.CanDragDrop && !animation.IsDone) OnAnimationStarted(animation, step, slot);
    }

    // Saving

    public void AddAnimationTypeToSaveData([LevelId(LevelIdKind.Animation)] int animationID, [LevelId(LevelIdKind.AnimationStep)] int stepID)
    {
        List<JSONIntKeyListValue> started = SaveManager.LevelData.JSONCompletedAnimationTypesID;
        JSONIntKeyListValue? entry = started.Find(e => e.key == animationID);
        // One entry per record, its steps in starting order: starting steps 4 and 5 of record 2
        // gives key 2 with 4, then with 4, 5. A step already listed returns without writing the
        // save.
        if (entry is null) started.Add(new JSONIntKeyListValue { key = animationID, values = { stepID } });
        else if (entry.values.Contains(stepID)) return;
        else entry.values.Add(stepID);
        SaveRecord();
    }

    public void AddAnimationCompletedToSaveData([LevelId(LevelIdKind.Animation)] int animationID)
    {
        List<int> completed = SaveManager.LevelData.completedAnimationsID;
        if (completed.Contains(animationID)) return;
        completed.Add(animationID);
        SaveRecord();
    }

    private void SaveRecord()
    {
        // Without a hub there is no folder or level name to save under, so the change stays in
        // memory.
        if (BaseLevelManager is { } hub) SaveManager.SaveLevelData(hub.GetFolderName(), hub.CurrentLevelName);
    }
}
