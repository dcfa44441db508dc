using Quillfen.Engine.Data;
using Quillfen.Engine.Device;
using Quillfen.Engine.UI;
using Quillfen.Platform;
using Quillfen.Platform.Share;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// A gift link to the featured promoted game: its token names this device and this game, enciphered with the
/// link key, and the installing side reads it back.
/// </summary>
public sealed class GiftShare : Behaviour
{
    public Button? shareButton;
    public string baseReferralLink = UtilityData.Based("ReferralLink", "/commonrefferal?gameid={0}&referrer={1}");
    public string myToken = "";

    protected override void Start()
    {
        myToken = GenerateTokenForUser();
        shareButton?.onClick.AddListener(OpenLink);
    }

    /// <summary>The token: the payload's JSON, AES-128-CBC with the link key, in Base32; empty when enciphering fails.</summary>
    public static string GenerateTokenForUser()
    {
        var payload = new GiftShareData { playerId = SystemInfo.deviceUniqueIdentifier, gameName = UtilityData.gameName };
        string json = RecordJson.ToJson(payload);
        string token = DataManager.Instance.EncryptString(json, UtilityData.keyLinkDownload, UtilityData.ivLinkDownload) ?? "";
        Debug.Log("Gift payload built");
        Debug.Log("Gift token length: " + token.Length);
        return token;
    }

    public void ShareText()
    {
        UtilityClass.AnalyticsGiftSharedBtn();
        MarkShared();
        string link = GetReferralLink(myToken);
        PlatformServices.Current.Share.Share(new ShareRequest { Subject = "Let's join with us", Text = "Let's join with us: " + link },
            result => Debug.Log("Share result: " + result));
    }

    public void OpenLink()
    {
        MarkShared();
        AppInfo.OpenURL(GetReferralLink(myToken));
    }

    public string GetReferralLink(string referrerId)
        => string.Format(System.Globalization.CultureInfo.InvariantCulture, baseReferralLink,
            Uri.EscapeDataString(ScratchCardManager.Instance?.selectedGameName ?? ""), referrerId);

    private static void MarkShared()
    {
        DataManager.Instance.gameData.CheckForGiftReferral = true;
        DataManager.Instance.SaveGameData();
    }
}
