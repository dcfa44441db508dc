using Promotion;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// On the level-end page: holds the level-end reward panel behind <see cref="DelayOn"/> while the studio's in-level
/// promotion plays, and closes the panel once the promotion is complete.
/// </summary>
public sealed class PromotionDelayOn : Behaviour
{
    public GameObject? DelayOn;
    public CongratulationPage? congratulationPage;

    private PromotionPrefabLoader? listening;

    protected override void OnDisable() => StopListening();

    public void DelayGameObjectOn()
    {
        DelayOn.SetShown(true);
        if (PromotionPrefabLoader.Instance is not { } loader)
        {
            // Without a loader no promotion can play or complete; the panel must not wait for one.
            Debug.LogWarning("No promotion loader; the level-end reward closes at once.");
            DelayGameObjectOff();
            return;
        }
        StopListening();
        listening = loader;
        loader.OnCompleted += OnPromotionCompleted;
        loader.PlayPromtion();
    }

    public void OnlineFileLoaded()
    {
        Debug.Log("Online File Loaded, you can now show the promotion!");
        DelayOn.SetShown(false);
    }

    public void OnPromotionCompleted()
    {
        Debug.Log("Promotion Completed!");
        DelayGameObjectOff();
    }

    /// <summary>Only a wait still showing closes the reward panel; a promotion completes twice when its exit is pressed.</summary>
    public void DelayGameObjectOff()
    {
        if (DelayOn is null || !DelayOn.activeInHierarchy) return;
        StopListening();
        DelayOn.SetActive(false);
        congratulationPage?.CloseFuncLevelEndReward();
    }

    private void StopListening()
    {
        if (listening is not null) listening.OnCompleted -= OnPromotionCompleted;
        listening = null;
    }
}
