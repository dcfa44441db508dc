namespace Zarvo_Plim;

/// <summary>
/// A level scene's way to the run's achievement manager, which lives outside the level: a scene event (a puzzle
/// solved, a game won) names the achievement's position as its argument.
/// </summary>
public sealed class LevelAchievements : Behaviour
{
    public void SceneEvent(int id) => AchievementManager.Instance?.SceneEvent(id);
}
