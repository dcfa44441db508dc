using System.Collections;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

// The map's four promotion tiles (new release, latest update, trending, recommended): one random game of each
// list with its picture and store link. The pictures load one after another; a failed one stops the rest.
public sealed partial class NewLevelSelectionManager
{
    public Button[] BestGamesLinkButtons = [];
    public Image? NewReleaseImage;
    public Image? LatestUpdateImage;
    public Image? TrendingImage;
    public Image? RecommendedImage;

    /// <summary>Carries an image load's result across the routine's waits.</summary>
    public sealed class BoolResult
    {
        public bool value;
    }

    protected override void Start()
    {
        Action[] links = [LoadNewReleaseLink, LoadLatestUpdateLink, LoadTrendingLink, LoadRecommendedLink];
        for (int i = 0; i < Math.Min(links.Length, BestGamesLinkButtons.Length); i++) BestGamesLinkButtons[i]?.onClick.AddListener(links[i]);
    }

    public void UpdateAllPromotions() => StartCoroutine(UpdatePromotionsRoutine());

    public IEnumerator UpdatePromotionsRoutine()
    {
        if (AllPromotionManager.Instance is not { } promotions) yield break;
        string newRelease = AllPromotionManager.RemovePngExtension(promotions.GenerateGameNameBy(FullPromotionType.NewReleaseGame));
        string latest = AllPromotionManager.RemovePngExtension(promotions.GenerateGameNameBy(FullPromotionType.LatestGame));
        string trending = AllPromotionManager.RemovePngExtension(promotions.GenerateGameNameBy(FullPromotionType.TrendingGame));
        string recommended = AllPromotionManager.RemovePngExtension(promotions.GenerateGameNameBy(FullPromotionType.RecommendedGame));
        SetPromotionLinkIfValid(newRelease, link => UtilityData.currentLevelSelectionNewReleasePromotionLink = link);
        SetPromotionLinkIfValid(latest, link => UtilityData.currentLevelSelectionLatestGamePromotionLink = link);
        SetPromotionLinkIfValid(trending, link => UtilityData.currentLevelSelectionTrendingPromotionLink = link);
        SetPromotionLinkIfValid(recommended, link => UtilityData.currentLevelSelectionRecommendedPromotionLink = link);
        foreach ((Image? image, string name) in new[] { (NewReleaseImage, newRelease), (LatestUpdateImage, latest), (TrendingImage, trending), (RecommendedImage, recommended) })
        {
            var result = new BoolResult();
            yield return UpdateImage(image, name, ok => result.value = ok);
            if (!result.value) yield break;
        }
        Debug.Log("All promotion images updated successfully.");
    }

    /// <summary>Loads the game's picture into the image and waits for the promotion manager's answer.</summary>
    public IEnumerator UpdateImage(Image? image, string gameName, Action<bool> callback)
    {
        bool? done = null;
        AllPromotionManager.Instance!.UpdateDownloaded(image, gameName, ok => done = ok);
        while (done is null) yield return null;
        callback(done.Value);
    }

    /// <summary>Stores the game's store link through <paramref name="assign"/> when the lists know one; otherwise the tile keeps its link.</summary>
    public static void SetPromotionLinkIfValid(string gameName, Action<string> assign)
    {
        if (string.IsNullOrEmpty(gameName)) return;
        if (AllPromotionManager.Instance?.GetLinkByGameName(gameName) is { Length: > 0 } link) assign(link);
    }

    public void LoadNewReleaseLink()
    {
        Debug.Log("New Release Link: " + UtilityData.currentLevelSelectionNewReleasePromotionLink);
        OpenLink(UtilityData.currentLevelSelectionNewReleasePromotionLink);
    }

    public void LoadLatestUpdateLink() => OpenLink(UtilityData.currentLevelSelectionLatestGamePromotionLink);

    public void LoadTrendingLink() => OpenLink(UtilityData.currentLevelSelectionTrendingPromotionLink);

    public void LoadRecommendedLink() => OpenLink(UtilityData.currentLevelSelectionRecommendedPromotionLink);

    public void OpenLink(string url) => UtilityClass.OpenWebLink(url);
}
