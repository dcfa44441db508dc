namespace QF_Common.QF_Level_41.CuttScene;

/// <summary>The relay in the end cutscene: its end ends the level.</summary>
public sealed class CuttSceneEnd : Behaviour
{
    public BaseLevelManager? levelManager;

    public void OnLevelCompleted41() => levelManager?.OnLevelCompleted.Invoke();
}
