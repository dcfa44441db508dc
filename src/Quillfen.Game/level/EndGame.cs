namespace QF_Common;

/// <summary>Ends a level from a scene event: hides its object, then the hub's level-completed event.</summary>
public sealed class EndGame : Behaviour
{
    public BaseLevelManager? LevelManager;
    public GameObject? offgameObject;

    public void Endgame()
    {
        offgameObject?.SetActive(false);
        LevelManager?.OnLevelCompleted.Invoke();
    }
}
