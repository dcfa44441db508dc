/*
 * Captures the screen with chosen objects hidden and sends the picture, together with the referral
 * link, to the share sheet. Start binds the share button and builds the token that ends the link.
 * A tap marks the player as a sharer and starts one coroutine, which hides, captures, writes,
 * waits, restores and shares in that order. The leaderboard share at the end of a level joins at
 * that coroutine after its own flag, analytics and save.
 */
using System.Collections;
using Quillfen.Engine.Data;
using Quillfen.Engine.Imaging;
using Quillfen.Engine.UI;
using Quillfen.Platform.Share;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// A share with a picture of the screen: the listed objects are put away for the capture (an object with an image
/// keeps its place and loses its image and children for the moment), the picture is written to "gloamwick.png" in
/// the data folder, everything is shown again, and the referral link goes out with the picture.
/// </summary>
public abstract class ScreenshotShare : Behaviour
{
    public const string ScreenshotFile = "gloamwick.png";

    public bool isProcessing, isFocus = true;
    public Button? Share;
    public string screenshotPath = "";
    public string myToken = "";
    public List<GameObject> hideObjects = new();

    protected override void Start()
    {
        Share?.onClick.AddListener(AddScreenShot);
        GenerateTokenForUser();
    }

    protected override void OnDestroy() => Share?.onClick.RemoveAllListeners();

    protected override void OnApplicationFocus(bool focused) => isFocus = focused;

    public void GenerateTokenForUser()
    {
        myToken = ShareLinks.ReferralToken();
        Debug.Log("Generated Short Token");
    }

    public void AddScreenShot()
    {
        ShareLinks.MarkShared(UtilityClass.ReferralShareFirstClickLevelComplete, UtilityClass.AnalyticsReferralSharedBtnLevelComplete);
        StartCoroutine(CaptureAndShareScreenshot());
    }

    public IEnumerator CaptureAndShareScreenshot()
    {
        HideObjects();
        ScreenCaptureOperation capture = ScreenCapture.CaptureAsync();
        yield return capture;
        string path = DataFolder.PathOf(ScreenshotFile);
        if (capture.texture is { } picture) DataFolder.WriteAtomic(path, picture.EncodeToPNG());
        yield return new WaitForSeconds(1f);
        // Restoring comes before the file check, so the early exit below cannot leave the objects
        // hidden.
        ActivateObj();
        if (!File.Exists(path))
        {
            Debug.LogError("Screenshot file not found after waiting.");
            yield break;
        }
        Debug.Log("Screenshot saved successfully at: " + path);
        ShareScreenshot(path);
    }

    /// <summary>
    /// The link is the referral base with the token from Start appended, so an empty token leaves
    /// just the base.
    /// </summary>
    public void ShareScreenshot(string path)
        => ShareLinks.ShareSheet(ShareLinks.MilestoneSubject, ShareLinks.ScreenshotText + UtilityData.ReferralLink + myToken, new SharedFile(path, "image/png"));

    public void HideObjects()
    {
        foreach (GameObject obj in hideObjects)
        {
            if (!obj) continue;
            if (obj.GetComponent<Image>() is { } image)
            {
                image.enabled = false;
                foreach (Transform child in Children(obj)) child.gameObject.SetActive(false);
            }
            else obj.SetActive(false);
        }
    }

    public void ActivateObj()
    {
        Debug.Log("activate1");
        foreach (GameObject obj in hideObjects)
        {
            if (!obj) continue;
            Debug.Log("activate");
            if (obj.GetComponent<Image>() is { } image)
            {
                image.enabled = true;
                foreach (Transform child in Children(obj)) child.gameObject.SetActive(true);
            }
            // This is the step that brings back objects without an image; those with one got their
            // image and children back above.
            obj.SetActive(true);
        }
    }

    /// <summary>
    /// ToArray takes a snapshot of the direct children, so switching them on or off cannot disturb
    /// the loop that walks them; an object with no children gives an empty array.
    /// </summary>
    private static IEnumerable<Transform> Children(GameObject obj) => Enumerable.Range(0, obj.transform.childCount).Select(i => obj.transform.GetChild(i)).ToArray();
}

/// <summary>The challenge page's screenshot share.</summary>
public sealed class ChallengeShare : ScreenshotShare { }

/// <summary>The level-end screenshot share, and its leaderboard share.</summary>
public sealed class LevelCompleteRewardShare : ScreenshotShare
{
    public Button? LeaderboardShareBtn;

    protected override void Start()
    {
        // The base start has to stay: it binds the capture button and builds the token that the
        // leaderboard share sends too.
        base.Start();
        LeaderboardShareBtn?.onClick.AddListener(LeaderboardShare);
    }

    public void LeaderboardShare()
    {
        GameData game = DataManager.Instance.gameData;
        // The flag is set here without MarkShared, so the first-share analytics is not sent; a
        // later AddScreenShot finds the flag set and skips it as well.
        game.IsUserShareThroughLink = true;
        UtilityClass.AnalyticsLevelCategoryLeaderboardShare(game.CurrentLevelCategory, UtilityClass.GetCurrentLevelNumberFromCategory(game.CurrentLevelCategory, game.CurrentLevel));
        DataManager.Instance.SaveGameData();
        StartCoroutine(CaptureAndShareScreenshot());
    }
}
