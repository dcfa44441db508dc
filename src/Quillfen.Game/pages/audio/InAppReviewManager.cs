using System.Collections;
using Quillfen.Platform;
using Quillfen.Platform.Store;
using UTF;

namespace Zarvo_Plim;

/// <summary>Asks the store for its review dialog; the store decides whether it shows, and the game learns no rating.</summary>
public sealed class InAppReviewManager : Behaviour
{
    private IAppStore? reviewManager;

    public static InAppReviewManager? Instance => InstanceSlot<InAppReviewManager>.Current.Value;

    protected override void Awake()
    {
        InstanceSlot<InAppReviewManager> slot = InstanceSlot<InAppReviewManager>.Current;
        if (slot.Value is { } existing && existing && existing != this)
        {
            Destroy(gameObject);
            return;
        }
        slot.Value = this;
        DontDestroyOnLoad(gameObject);
        reviewManager = PlatformServices.Current.Store;
    }

    public void RequestReview() => StartCoroutine(RequestReviewFlow());

    /// <summary>
    /// The Rate buttons: the store's own rating prompt where the store is there to ask (the desktop's store stand-in
    /// has no product page to open), else the store page of the game.
    /// </summary>
    public static void RateGame()
    {
        if (Instance is { } review) review.RequestReview();
        else UtilityClass.OpenWebLink(UtilityData.rateUsUrl);
    }

    // Each request runs on its own: two at once each end with their own log line.
    private IEnumerator RequestReviewFlow()
    {
        if (reviewManager is null) yield break;
        bool finished = false;
        reviewManager.RequestReview(() => finished = true);
        yield return new WaitUntil(() => finished);
        Debug.Log("Review flow finished successfully.");
    }
}
