namespace QF_Common;

/// <summary>
/// What a scene element changes when it completes, and again when the level restores it as completed: objects to
/// hide, then objects to show. Missing entries are skipped, so applying it twice gives the same result.
/// </summary>
[Serializable]
public sealed class InteractionState
{
    public List<GameObject?> objectsToHide = new();
    public List<GameObject?> objectsToShow = new();

    public void SetInteractionState()
    {
        foreach (GameObject? go in objectsToHide)
            if (go) go!.SetActive(false);
        foreach (GameObject? go in objectsToShow)
            if (go) go!.SetActive(true);
    }
}

/// <summary>The action a scene element chains to when it completes, with a <c>NextID</c> and a <c>DelayTime</c>.</summary>
public enum DoNextOnComplete
{
    Nothing = 0,
    CloseZS = 1,
    OpenZS = 2,
    CloseIP = 3,
    OpenIP = 4,
    CanDoNextAnim = 5,
}
