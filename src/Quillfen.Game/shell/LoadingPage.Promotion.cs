using System.Collections;
using Promotion;
using UTF;

namespace Zarvo_Plim;

// The promotion slot: the downloaded promotion of the promoted-games list's first game, or the built-in one while
// that is not ready. A load waits for the promotion to report itself complete, at most a second or two.
public sealed partial class LoadingPage
{
    public GameObject? OfflinePromotionPrefab;
    public GameObject? activePromotionInstance;
    public bool promotionClosedEarly;

    /// <summary>Shows the slot's promotion and waits until it is complete or <paramref name="seconds"/> have passed.</summary>
    private IEnumerator PromotionWait(float seconds)
    {
        LoadGame();
        promotionClosedEarly = false;
        PromotionPrefabLoader? loader = PromotionPrefabLoader.Instance;
        if (loader) loader!.OnCompleted += HandlePromotionClosed;
        float elapsed = 0f;
        while (elapsed < seconds && !promotionClosedEarly)
        {
            yield return null;
            elapsed += Time.DeltaTime;
        }
        if (loader) loader!.OnCompleted -= HandlePromotionClosed;
    }

    private void HandlePromotionClosed() => promotionClosedEarly = true;

    /// <summary>The slot: the selected game's promotion placed just after the built-in one, which it then hides.</summary>
    public void LoadGame()
    {
        if (ScratchCardManager.Instance is { } list && list.GetFirstGameName() is { Length: > 0 } first) list.selectedGameName = first;
        PromotionPrefabLoader? loader = PromotionPrefabLoader.Instance;
        if (!loader || !loader!.IsBundleDownloadedAndValid()) ShowOfflinePrefab();
        if (!loader) return;
        Transform parent = OfflinePromotionPrefab && OfflinePromotionPrefab!.transform.parent is { } holder ? holder : transform;
        loader!.LoadGame(OnPromotionLoaded, parent);
    }

    private void OnPromotionLoaded(GameObject? promotion)
    {
        if (!this) return;
        if (promotion is null)
        {
            Debug.LogWarning("[LoadingPage] No promotion was placed; the built-in one stays.");
            ShowOfflinePrefab();
            return;
        }
        if (activePromotionInstance && activePromotionInstance != promotion) Destroy(activePromotionInstance!);
        activePromotionInstance = promotion;
        if (OfflinePromotionPrefab) promotion.transform.SetSiblingIndex(OfflinePromotionPrefab!.transform.GetSiblingIndex() + 1);
        HideOfflinePrefab();
    }

    private void ShowOfflinePrefab()
    {
        if (OfflinePromotionPrefab && !OfflinePromotionPrefab!.activeSelf) OfflinePromotionPrefab.SetActive(true);
    }

    private void HideOfflinePrefab()
    {
        if (OfflinePromotionPrefab && OfflinePromotionPrefab!.activeSelf) OfflinePromotionPrefab.SetActive(false);
    }

    /// <summary>The click of the promotion shown on the page.</summary>
    public void LL_Analytics() => UtilityClass.LevelLoading();
}
