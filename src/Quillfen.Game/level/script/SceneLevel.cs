namespace QF_Common;

/// <summary>
/// The script of a level that is its scene alone. The scene's events name its steps: <see cref="Step"/> saves a step
/// token and switches what the scene's <see cref="LevelScript.tokenStates"/> list for it (the replay switches it again
/// when the level opens), <see cref="CompleteTask"/> finishes a task and opens the next one. After the start text
/// the phone shows the first task; once every task is done the end text shows, and closing it ends the level. A level
/// closed between its last task and its end picks the ending up again when it opens. The objects found in its
/// hidden-object games show as found again by their tokens.
/// </summary>
public sealed class SceneLevel : LevelScript
{
    private bool _ending;

    /// <summary>The objects found in the level's hidden-object games (plain games; a split game needs a script of its own).</summary>
    protected override IEnumerable<ReplayStep> ReplayTable()
        => Hub.MainContainerLevelManager is { } container
            ? container.HiddenGameManagers.Where(game => game).SelectMany(game => game.FoundObjectsReplay())
            : [];

    protected override void Start()
    {
        base.Start();
        if (Hub.TaskManager is not { } tasks) return;
        tasks.OnStartTextShown.AddListener(tasks.JustShowTask);
        tasks.OnAllTaskShown.AddListener(EndLevel);
        if (tasks.IsTaskShown.Count > 0 && tasks.IsTaskShown.TrueForAll(static shown => shown)) EndLevel();
    }

    protected override void OnDestroy()
    {
        if (baseLevelManager?.TaskManager is not { } tasks) return;
        tasks.OnStartTextShown.RemoveListener(tasks.JustShowTask);
        tasks.OnAllTaskShown.RemoveListener(EndLevel);
        tasks.OnEndTextShown.RemoveListener(OnLevelCompleted);
    }

    /// <summary>A step of the scene: its token saved once and what it switches, switched.</summary>
    public void Step(string token)
    {
        if (token.Length == 0) return;
        Save(token);
        foreach (TokenState state in tokenStates)
            if (state.token == token) state.state.SetInteractionState();
    }

    /// <summary>Task <paramref name="task"/> is done; the next task in the list opens, none after the last.</summary>
    public void CompleteTask([LevelId(LevelIdKind.Task)] int task)
    {
        if (Hub.TaskManager is not { } tasks) return;
        tasks.ShowTaskCompleted(task, task + 1 < tasks.TaskTexts.Count ? task + 1 : -1);
    }

    /// <summary>Every task is done: the end text (when the level has one), whose closing ends the level; else the end at once.</summary>
    private void EndLevel()
    {
        if (_ending || Hub.TaskManager is not { } tasks) return;
        _ending = true;
        if (tasks.IsEndingTextShown || tasks.StartEndTextPanel.EndLocalizationText.Length == 0)
        {
            OnLevelCompleted();
            return;
        }
        tasks.OnEndTextShown.AddListener(OnLevelCompleted);
        tasks.ShowEndingText();
    }
}
