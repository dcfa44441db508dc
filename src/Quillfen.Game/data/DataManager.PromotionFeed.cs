using System.Collections;
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Quillfen.Engine.Data;
using Quillfen.Engine.Net;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

// The promotion news feed: a small XML file with the promoted new release's link, a promo code and its coins, the
// current promotion scenario and an offer. Feeds with a DTD are refused, so a feed cannot expand entities or
// reach other files; a link that is not a web address is not taken. The feed is read on a worker, as a large or
// deep one takes a while; its values are taken on the main thread.
public sealed partial class DataManager
{
    /// <summary>The promotion picture whose presence lets <see cref="CheckPromotion"/> count.</summary>
    public Image? promoImg;

    private static readonly string[] FeedElements = ["link", "version", "promocode", "promocodecoin", "fullpromotiongameid", "offerId"];

    private enum FeedNumber
    {
        Missing,
        NotANumber,
        Read,
    }

    /// <summary>Fetches the news feed and takes its values; a failed fetch changes nothing.</summary>
    public IEnumerator DownloadXML()
    {
        WebRequest request = WebRequest.Get(UtilityData.newsNewReleasePromotionNewsPageXmlAndLevelsComingSoon);
        request.timeout = DownloadTimeout;
        yield return request.SendWebRequest();
        if (request.result != WebRequestResult.Success)
        {
            Debug.LogError("Failed to download XML file: " + request.error);
            yield break;
        }
        yield return ReadFeed(request.text);
    }

    /// <summary>
    /// Reads the feed on a worker and takes its values on the main thread a frame or more later; yield the routine
    /// to wait for them. Takes the first element of each name, wherever it stands; a value that should be a number
    /// and is not stops the reading there.
    /// </summary>
    public Coroutine? ParseXML(string xmlText) => StartCoroutine(ReadFeed(xmlText));

    private IEnumerator ReadFeed(string xmlText)
    {
        (IReadOnlyDictionary<string, string>? Values, string? Refusal) read = default;
        yield return OffMainThread(() => FeedValues(xmlText), result => read = result);
        if (read.Values is null)
        {
            Debug.LogError("The promotion feed was refused: " + read.Refusal);
            yield break;
        }
        TakeFeedValues(read.Values);
    }

    /// <summary>The first text of each element the feed gives, or why the feed is refused.</summary>
    private static (IReadOnlyDictionary<string, string>? Values, string? Refusal) FeedValues(string xmlText)
    {
        try
        {
            XDocument feed = XmlReading.Parse(xmlText);
            var values = new Dictionary<string, string>();
            foreach (string element in FeedElements)
                if (XmlReading.FirstText(feed, element) is { } text) values[element] = text;
            return (values, null);
        }
        catch (XmlException e)
        {
            return (null, e.Message);
        }
    }

    private void TakeFeedValues(IReadOnlyDictionary<string, string> feed)
    {
        string? link = feed.GetValueOrDefault("link");
        if (link is null)
        {
            Debug.Log("NewsLisk1 not found in XML");
        }
        else if (!UtilityClass.IsWebLink(link))
        {
            Debug.LogWarning("The promotion feed's link is not a web address; the current one is kept.");
        }
        else if (ServerReplyText.Fits(link, ServerReplyText.Kind.Link))
        {
            gameData.linkText = link;
            UtilityData.defaultPromotionImgUrl = link;
            SaveGameData();
        }

        if (feed.GetValueOrDefault("version") is { } version && ServerReplyText.Fits(version, ServerReplyText.Kind.Version))
            UtilityData.checkNewReleaseOrBetaRelease = version;

        if (feed.GetValueOrDefault("promocode") is not { } promoCode)
        {
            Debug.Log("NewsLisk1 not found in XML");
        }
        else if (ServerReplyText.Fits(promoCode, ServerReplyText.Kind.PromoCode))
        {
            gameData.newPromoCode = promoCode;
            SaveGameData();
        }

        FeedNumber read = ReadNumber(feed, "promocodecoin", "promocodecoin notfound", out int coins);
        if (read == FeedNumber.NotANumber) return;
        if (read == FeedNumber.Read) UtilityData.promocodeCoins = coins;

        read = ReadNumber(feed, "fullpromotiongameid", "fullpromotion gameid  notfound", out int gameId);
        if (read == FeedNumber.NotANumber) return;
        if (read == FeedNumber.Read && gameId != gameData.currentScenarioGameID)
        {
            gameData.currentScenarioGameID = gameId;
            UtilityData.newDownload = 1;
            SaveGameData();
            if (gameData.newPromotionIndex == UtilityData.lastPromotionIndex) UtilityClass.FullPromotionReset();
        }

        read = ReadNumber(feed, "offerId", "offerid notfound", out int offerId);
        if (read == FeedNumber.Read && offerId != gameData.offerID)
        {
            gameData.offerID = offerId;
            SaveGameData();
        }
    }

    private static FeedNumber ReadNumber(IReadOnlyDictionary<string, string> feed, string element, string missing, out int value)
    {
        value = 0;
        if (feed.GetValueOrDefault(element) is not { } text)
        {
            Debug.Log(missing);
            return FeedNumber.Missing;
        }
        if (int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out value)) return FeedNumber.Read;
        Debug.LogError("The promotion feed's " + element + " is not a whole number: " + text);
        return FeedNumber.NotANumber;
    }

    /// <summary>With the promotion picture present: marks the level step done and counts an app close of the first step.</summary>
    public void CheckPromotion()
    {
        if (!promoImg) return;
        if (gameData.promotionLvlCompletion is { Length: >= 2 } marks && marks[0] == 1)
        {
            marks[1] = 1;
            SaveGameData();
        }
        if (gameData.promotionCondition == "100")
        {
            gameData.promotionappClose++;
            SaveGameData();
        }
    }
}
