namespace QF_Common;

/// <summary>
/// The common shape of a level's script: it saves a step token as each story step happens, replays the saved
/// tokens once when the scene starts (after every framework manager has restored its own state, so the replay only
/// sets what the framework does not keep), and ends the level through the hub. A level script names its token
/// table in <see cref="ReplayTable"/>; the table's order is the replay's order, the saved list's order plays no part.
/// </summary>
public abstract class LevelScript : Behaviour
{
    /// <summary>The level hub; every framework service is reached through it.</summary>
    [RequiredReference] public BaseLevelManager? baseLevelManager;

    /// <summary>What the scene itself switches at a step (designer events) and the replay switches again for a saved token.</summary>
    public List<TokenState> tokenStates = new();

    protected BaseLevelManager Hub => baseLevelManager!;

    /// <summary>True while the start replay runs: handlers the replay runs again must not add progress twice.</summary>
    protected bool IsReplaying { get; private set; }

    /// <summary>The level's token table in replay order: each saved token's effect.</summary>
    protected abstract IEnumerable<ReplayStep> ReplayTable();

    /// <summary>The hub restores the level's record as it is created; a script enabled in another run of the same level reads it again.</summary>
    protected override void OnEnable()
    {
        if (baseLevelManager is { } hub && SaveManager.LevelData.currentLevelName != hub.CurrentLevelName)
            SaveManager.LoadLevelData(hub.GetFolderName(), hub.CurrentLevelName);
    }

    protected override void Start() => Replay();

    /// <summary>The start replay: nothing for a fresh level, else every known token present, in the table's order.</summary>
    public void Replay()
    {
        if (SaveManager.LevelData.customSave.Count == 0) return;
        var saved = new HashSet<string>(SaveManager.LevelData.customSave, StringComparer.Ordinal);
        IsReplaying = true;
        try
        {
            foreach (TokenState state in tokenStates)
                if (saved.Contains(state.token)) state.state.SetInteractionState();
            foreach (ReplayStep step in ReplayTable())
                if (step.Holds(saved)) step.Effect();
        }
        finally
        {
            IsReplaying = false;
        }
    }

    /// <summary>
    /// A sub-game inside the close-up the framework reopened before the replay opens once more, so that it shows the
    /// state the replay gave it (its clues read, its canvas allowed) as a player reopening it would see it.
    /// </summary>
    protected static void ReopenIfShown(Component? subGame)
    {
        if (subGame is not { gameObject: { activeInHierarchy: true } shown }) return;
        shown.SetActive(false);
        shown.SetActive(true);
    }

    /// <summary>Whether the level record holds the token (exact, case-sensitive).</summary>
    public static bool Has(string token) => SaveManager.LevelData.customSave.Contains(token);

    /// <summary>Stores the token once; the hub saves the record at once.</summary>
    protected void Save(string token) => Hub.AddCustomStringToSaveData(token);

    /// <summary>Stores the token and, the first time only, adds <paramref name="progressSteps"/> progress steps.</summary>
    protected void SaveWithProgress(string token, int progressSteps)
    {
        bool first = !Has(token);
        Save(token);
        if (!first || IsReplaying) return;
        for (int i = 0; i < progressSteps; i++) Hub.ProgressManager?.SetProgressPercent();
    }

    /// <summary>Completes hint clue <paramref name="clue"/>: marked done and kept in the record once.</summary>
    protected void CompleteHint([LevelId(LevelIdKind.CompletedClue)] int clue)
    {
        if (Hub.BaseHintManager is not { } hints || hints.GetHintClueObject(clue) is not { } hint) return;
        hint.IsCompleted = true;
        hints.AddCompletedHints(clue);
    }

    /// <summary>
    /// Marks the clues done on the clues themselves, not in the record's list of completed hints: the level's replay
    /// marks them again from its tokens.
    /// </summary>
    protected void CompleteClues([LevelId(LevelIdKind.CompletedClue)] params int[] clues) => SetClues(true, clues);

    /// <summary>Opens the clues again (a way the player chose starts its own clues afresh).</summary>
    protected void ReopenClues([LevelId(LevelIdKind.Clue)] params int[] clues) => SetClues(false, clues);

    private void SetClues(bool done, int[] clues)
    {
        foreach (int clue in clues)
            if (Hub.BaseHintManager?.GetHintClueObject(clue) is { } hint) hint.IsCompleted = done;
    }

    /// <summary>Clue <paramref name="clue"/> hints <paramref name="next"/> after it.</summary>
    protected void PointNext([LevelId(LevelIdKind.Clue)] int clue, [LevelId(LevelIdKind.Clue)] int next)
    {
        if (Hub.BaseHintManager?.GetHintClueObject(clue) is { } hint) hint.NextHintID = next;
    }

    /// <summary>Switches every object of the first array off, then every object of the second on, in array order.</summary>
    protected static void Switch(IEnumerable<GameObject?> off, IEnumerable<GameObject?> on)
    {
        foreach (GameObject? o in off) o?.SetActive(false);
        foreach (GameObject? o in on) o?.SetActive(true);
    }

    /// <summary>The delayed task step: the task <paramref name="task"/> shows as done after <paramref name="delay"/> seconds, then <paramref name="next"/>'s task.</summary>
    protected void ShowTaskLater(float delay, [LevelId(LevelIdKind.Task)] int task, Func<int> next) => StartCoroutine(ShowTaskRoutine(delay, task, next));

    private System.Collections.IEnumerator ShowTaskRoutine(float delay, int task, Func<int> next)
    {
        yield return new WaitForSeconds(delay);
        Hub.TaskManager?.ShowTaskCompleted(task, next());
    }

    /// <summary>
    /// An item a step gave goes back into the bar when the framework did not bring it back: not in a slot, and its
    /// piece still has uses left.
    /// </summary>
    protected void GiveAgainIfMissing([LevelId(LevelIdKind.InventoryObject)] int item, [LevelId(LevelIdKind.InventoryPiece)] int piece = 0)
    {
        if (Hub.InventoryObjectManager is not { } inventory || inventory.FindInventoryObject(item) is not { } found) return;
        if (found.InventorySlot is { CurrentSlotIndex: >= 0 }) return;
        if (inventory.FindInventoryObjectCollectable(item, piece) is { ObjectLifeTime: not 0 }) inventory.AddInventoryObjectToSlot(item, piece);
    }

    /// <summary>
    /// The level's end found again by the start replay: at once when the task manager already shows the last task
    /// done, otherwise the delayed call <paramref name="delayedCall"/> after <paramref name="delay"/> seconds, as the
    /// last task's own routine would have reached it.
    /// </summary>
    protected void EndAgain([LevelId(LevelIdKind.Task)] int lastTask, float delay, string delayedCall, Action atOnce)
    {
        if (IsTaskDone(lastTask)) atOnce();
        else Invoke(delayedCall, delay);
    }

    /// <summary>Whether the task manager already shows task <paramref name="task"/> as done.</summary>
    protected bool IsTaskDone([LevelId(LevelIdKind.Task)] int task) => Hub.TaskManager is { } tasks && task >= 0 && task < tasks.IsTaskShown.Count && tasks.IsTaskShown[task];

    /// <summary>Ends the level: the hub's level-completed action, which the level container turns into the level's end.</summary>
    public virtual void OnLevelCompleted() => Hub.OnLevelCompleted.Invoke();
}
