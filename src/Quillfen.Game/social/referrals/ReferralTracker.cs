using System.Collections;
using Quillfen.Engine.Data;
using Quillfen.Engine.Device;
using Quillfen.Engine.Net;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The install referral where the store hands the app no referrer string: once per install it asks the game web
/// service for an invite code (the sharer's device id) and hands it to the referral manager.
/// </summary>
public sealed class ReferralTracker : Behaviour
{
    public const string ReferralCodeKey = "ReferralCode";

    public string userIP = "";
    public string osType = "";
    public string referralChecklink = UtilityData.DatabaseLinkRoot + "Referral/get_referral.php?os=";
    public GameObject? win;

    [Serializable]
    public sealed class ReferralDataNew
    {
        public string invite = "";
    }

    [Serializable]
    public sealed class IPResponse
    {
        public string ip = "";
    }

    protected override void Start() => osType = SystemInfo.platform switch { "Android" => "Android", "iOS" => "iOS", _ => "unKnown" };

    /// <summary>Runs the tracker once per install: the flag is saved first, so a failure is not tried again.</summary>
    public void CheckAnfGive()
    {
        GameData game = DataManager.Instance.gameData;
        if (game.OneTimeReferralCheck) return;
        game.OneTimeReferralCheck = true;
        DataManager.Instance.SaveGameData();
        StartCoroutine(GetPublicIP());
    }

    public IEnumerator GetPublicIP()
    {
        WebRequest request = WebRequest.Get(UtilityData.publicIpUrl + "?format=json");
        yield return request.SendWebRequest();
        if (request.result != WebRequestResult.Success || !RecordJson.TryFromJson(request.text, out IPResponse reply))
        {
            Debug.LogError("Failed to get public IP: " + request.error);
            yield break;
        }
        userIP = reply.ip;
        StartCoroutine(CheckReferral());
    }

    public IEnumerator CheckReferral()
    {
        WebRequest request = WebRequest.Get(referralChecklink + osType);
        yield return request.SendWebRequest();
        if (request.result != WebRequestResult.Success || !RecordJson.TryFromJson(request.text, out ReferralDataNew reply))
        {
            Debug.LogError("Failed to check referral: " + request.error);
            yield break;
        }
        if (reply.invite.Length == 0)
        {
            Debug.Log("No referral code found.");
            Debug.Log("userip" + userIP);
            yield break;
        }
        Debug.Log("Referral Code Found");
        StoredSettings.Current.SetString(ReferralCodeKey, reply.invite);
        ReferralManager.Instance?.ProcessReferredTokenIOS(reply.invite);
    }
}
