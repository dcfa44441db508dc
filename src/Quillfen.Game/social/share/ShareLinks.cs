using Quillfen.Engine.UI;
using Quillfen.Engine.Data;
using Quillfen.Platform;
using Quillfen.Platform.Share;
using UTF;

namespace Zarvo_Plim;

/// <summary>The links the share buttons hand out, and the two ways they leave the game: the share sheet and the system's send action.</summary>
public static class ShareLinks
{
    public const string JoinSubject = "Let's join with us";
    public const string JoinText = "Let's join with us: ";
    public const string MilestoneSubject = "Milestone alert!";
    public const string ScreenshotText = "Lets Join with us: ";

    /// <summary>A payload encrypted under a key pair; empty when encryption fails, so the link then ends with its base.</summary>
    public static string Token<T>(T payload, string key, string iv) => DataManager.Instance.EncryptString(RecordJson.ToJson(payload), key, iv) ?? "";

    /// <summary>The referral token naming this device.</summary>
    public static string ReferralToken() => Token(new ReferralData { name = Quillfen.Engine.Device.SystemInfo.deviceUniqueIdentifier }, UtilityData.key, UtilityData.iv);

    /// <summary>Marks the player as a sharer, logging <paramref name="firstShare"/> only on the very first share, then <paramref name="share"/>; saved before the sheet opens.</summary>
    public static void MarkShared(Action? firstShare, Action? share)
    {
        GameData game = DataManager.Instance.gameData;
        if (!game.IsUserShareThroughLink) firstShare?.Invoke();
        game.IsUserShareThroughLink = true;
        share?.Invoke();
        DataManager.Instance.SaveGameData();
    }

    public static void ShareSheet(string subject, string text, SharedFile? file = null, Action<ShareResult>? done = null)
        => PlatformServices.Current.Share.Share(new ShareRequest { Subject = subject, Text = text, Files = file is null ? [] : [file] }, result =>
        {
            Debug.Log("Share result: " + result);
            done?.Invoke(result);
        });

    /// <summary>The system's send action: plain text through the chooser with its title.</summary>
    public static void SendAction(string title, string text, Action done)
        => PlatformServices.Current.Share.Share(new ShareRequest { Title = title, Text = text }, _ => done());
}

/// <summary>A share button's common parts: the button bound at start, the token built once, the app's focus.</summary>
public abstract class TokenShare : Behaviour
{
    public bool isProcessing;
    public bool isFocus = true;
    public Button? shareButton;
    public string myToken = "";

    protected override void Start()
    {
        shareButton?.onClick.AddListener(ShareText);
        GenerateTokenForUser();
    }

    protected override void OnDestroy() => shareButton?.onClick.RemoveAllListeners();

    protected override void OnApplicationFocus(bool focused) => isFocus = focused;

    public abstract void GenerateTokenForUser();

    public abstract void ShareText();

    public string OurLink() => UtilityData.ReferralLink + myToken;
}
