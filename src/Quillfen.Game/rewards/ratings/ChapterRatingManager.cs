using System.Collections;
using System.Globalization;
using Quillfen.Engine.Data;
using Quillfen.Engine.Net;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// Publishes the player's chapter star ratings to the web service, fifty chapters to a script, and fetches a
/// chapter's average rating.
/// </summary>
public sealed class ChapterRatingManager : Behaviour
{
    private const string ParseError = "Error parsing JSON response";

    public string submitRatingUrl = UtilityData.DatabaseLinkRoot + "chapter_rating/submit_chapter_rating1_50.php";
    public string submitRatingUrl1 = UtilityData.DatabaseLinkRoot + "chapter_rating/submit_chapter_rating51_100.php";
    public string submitRatingUrl2 = UtilityData.DatabaseLinkRoot + "chapter_rating/submit_chapter_rating101_150.php";
    public string getratingUrl = UtilityData.DatabaseLinkRoot + "chapter_rating/get_avg_chapter_rating.php";

    /// <summary>The development server's average script, for fetches that only log.</summary>
    public string developmentRatingUrl = UtilityData.Setting("links.ratingDevelopmentLink") + "Rating/get_average.php?chapter_id=";

    public static ChapterRatingManager? Instance => InstanceSlot<ChapterRatingManager>.Current.Value;

    protected override void Awake() => AdCallbacks.KeepFirst(this);

    /// <summary>
    /// Sends the ratings string of the current chapter's band. Bands hold fifty categories each (0–49, 50–99,
    /// 100–149) and a chapter is sent by its place in its band, so no category gets an id outside its string;
    /// chapter 51 (category 50) is the first of the second band, where the chapter pages store its rating too.
    /// </summary>
    public void SubmitRating()
    {
        GameData game = DataManager.Instance.gameData;
        string playerId = DataManager.Instance.userData.PlayerID;
        if (string.IsNullOrEmpty(playerId)) return;
        int category = (int)game.CurrentLevelCategory;
        if (category < 0) return;
        RatingValues ratings = game.ratingValues ??= new RatingValues();
        int band = RatingValues.Band(category);
        string url = band switch { 0 => submitRatingUrl, 1 => submitRatingUrl1, _ => submitRatingUrl2 };
        SubmitRatings(playerId, category - band * RatingValues.ChaptersPerBand, ratings.Of(band) ?? "", url);
    }

    public void SubmitRatings(string userId, int chapterId, string ratings, string url)
    {
        Debug.Log("submit");
        StartCoroutine(Send(userId, chapterId, ratings, url));
    }

    private IEnumerator Send(string userId, int chapterId, string ratings, string url)
    {
        string chapter = chapterId.ToString(CultureInfo.InvariantCulture);
        WebRequest request = QFUserProfileManager.Post(url, ("user_id", userId), ("chapter_id", chapter), ("ratings", ratings));
        Debug.Log($"Sending: user_id={userId}, chapter_id={chapter}, ratings={ratings}");
        yield return request.SendWebRequest();
        if (request.result == WebRequestResult.Success) Debug.Log("Server Response: " + request.text);
        else Debug.LogError("Error submitting ratings: " + request.error);
    }

    public void FetchChapterRating(int chapterIndex, Action<float>? onSuccess, Action<string>? onError)
        => StartCoroutine(Fetch(getratingUrl + "?chapter_id=" + chapterIndex.ToString(CultureInfo.InvariantCulture), onSuccess, onError));

    /// <summary>The development fetch of a chapter's average: the answer is only logged.</summary>
    public void FetchChapterRating(int chapterIndex)
        => StartCoroutine(Fetch(developmentRatingUrl + chapterIndex.ToString(CultureInfo.InvariantCulture), null, null));

    /// <summary>The development fetch for the current chapter.</summary>
    public void Average() => FetchChapterRating((int)DataManager.Instance.gameData.CurrentLevelCategory);

    private static IEnumerator Fetch(string url, Action<float>? onSuccess, Action<string>? onError)
    {
        Debug.Log("Fetching from: " + url);
        WebRequest request = WebRequest.Get(url);
        yield return request.SendWebRequest();
        if (request.result is WebRequestResult.ConnectionError or WebRequestResult.ProtocolError)
        {
            Debug.LogError("Error: " + request.error);
            onError?.Invoke(request.error ?? "");
            yield break;
        }
        Debug.Log("Response: " + request.text);
        string reply = request.text.Trim();
        if (reply.Length == 0 || reply == "null" || !reply.StartsWith('{'))
        {
            Debug.LogError(ParseError);
            onError?.Invoke(ParseError);
            yield break;
        }
        RatingResponse response;
        try
        {
            response = RecordJson.FromJson<RatingResponse>(reply);
        }
        catch (Exception e)
        {
            Debug.LogError("Exception while parsing JSON: " + e.Message);
            onError?.Invoke(e.Message);
            yield break;
        }
        Debug.Log("Average Rating: " + response.average.ToString(CultureInfo.InvariantCulture));
        onSuccess?.Invoke(response.average);
    }
}
