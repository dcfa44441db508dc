using System.Collections;
using Quillfen.Engine.Data;
using Quillfen.Engine.Device;
using Quillfen.Engine.Net;
using UTF;

namespace Zarvo_Plim;

/// <summary>The add-coins reply of the gift-coins service.</summary>
public sealed class UpdateCoinsResponse
{
    public bool success;
    public string message = "";
    public string user_id = "", sender_user_id = "", gamename = "";
    public int coins_added, total_coins;
}

/// <summary>The balance reply: the total and the senders whose gift installs made it.</summary>
public sealed class GetCoinsResponse
{
    public bool success;
    public string message = "";
    public string user_id = "", gamename = "";
    public int total_coins;
    public SenderCoins[]? senders;
}

public sealed class SenderCoins
{
    public string sender_user_id = "", gamename = "", updated_at = "";
    public int coins;
}

/// <summary>
/// The gift-coins client: credits a gift link's sender when this install came from it, reads this device's
/// balance once a run so the gift page can pay it (senders counted on this device before are taken off), and once
/// it has paid, takes those senders off the service. Also the hub of the gift page's two events. One instance for the run.
/// </summary>
public sealed class UpdateCoinsAPI : Behaviour
{
    public const string ApiKeySetting = "API_KEY";
    private const int TimeoutSeconds = 15;

    public string updateCoinsURL = "", getCoinsURL = "";
    public string apiKey = "";
    public string userId = "";

    public event Action? OnCoinsUpdated;
    public event Action? InstalledFromGift;

    // The senders of the balance the gift page has still to pay.
    private SenderCoins[] _unpaidSenders = [];

    public static UpdateCoinsAPI? Instance => InstanceSlot<UpdateCoinsAPI>.Current.Value;

    private static StoredSettings Settings => StoredSettings.Current;

    protected override void Awake()
    {
        if (!AdCallbacks.KeepFirst(this)) return;
        string folder = UtilityData.DatabaseLinkRoot + "scratchcard/GiftInstall/";
        (updateCoinsURL, getCoinsURL) = (folder + "update_coins.php", folder + "get_coins.php");
        userId = SystemInfo.deviceUniqueIdentifier;
        apiKey = Settings.HasKey(ApiKeySetting) ? Settings.GetString(ApiKeySetting) : UtilityData.giftCoinsApiKey;
    }

    protected override void Start()
    {
        if (Instance == this && DataManager.HasInstance) GetCoins();
    }

    /// <summary>This install came from a gift link: the gift page is told, and the sender is credited one gift's coins.</summary>
    public void CreditGiftSender(string senderDevice, string gameName)
    {
        InstalledFromGift?.Invoke();
        AddCoins(senderDevice, userId, gameName, UtilityData.GiftShareCoins,
            total => Debug.Log("✅ Gift sender credited. Total Coins = " + total), message => Debug.LogError("❌ Gift sender credit failed: " + message));
    }

    public void AddCoins(string user, string sender, string gameName, int coins, Action<int>? onSuccess, Action<string>? onFailure)
        => StartCoroutine(AddCoinsRequest(user, sender, gameName, coins, onSuccess, onFailure));

    public void GetCoins(string user, Action<int, SenderCoins[]?> onDone, Action<string>? onFailure)
        => StartCoroutine(GetCoinsRequest(user, UtilityData.gameName, onDone, onFailure));

    public IEnumerator AddCoinsRequest(string user, string sender, string gameName, int coins, Action<int>? onSuccess, Action<string>? onFailure)
    {
        var form = new WebForm();
        form.AddField("api_key", apiKey);
        form.AddField("user_id", user);
        form.AddField("sender_user_id", sender);
        form.AddField("gamename", gameName);
        form.AddField("coins", coins);
        UpdateCoinsResponse? reply = null;
        yield return Request<UpdateCoinsResponse>(updateCoinsURL, form, "AddCoins", user, gameName, [user, sender], r => reply = r, onFailure);
        if (reply is null) yield break;
        onSuccess?.Invoke(reply.total_coins);
        OnCoinsUpdated?.Invoke();
    }

    public IEnumerator GetCoinsRequest(string user, string gameName, Action<int, SenderCoins[]?> onDone, Action<string>? onFailure)
    {
        var form = new WebForm();
        form.AddField("api_key", apiKey);
        form.AddField("user_id", user);
        form.AddField("gamename", gameName);
        GetCoinsResponse? reply = null;
        yield return Request<GetCoinsResponse>(getCoinsURL, form, "GetCoins", user, gameName, [user], r => reply = r, onFailure);
        if (reply is not null) onDone(reply.total_coins, reply.senders);
    }

    /// <summary>
    /// One request: a failure ends in <paramref name="onFailure"/>; a successful reply stores the total first. The
    /// reply is logged with the device ids of <paramref name="devices"/> left out: each is an identity on the service.
    /// </summary>
    private IEnumerator Request<T>(string url, WebForm form, string name, string user, string gameName, string[] devices, Action<T> onReply, Action<string>? onFailure) where T : class, new()
    {
        WebRequest request = WebRequest.Post(url, form);
        request.timeout = TimeoutSeconds;
        yield return request.SendWebRequest();
        if (request.result != WebRequestResult.Success)
        {
            string line = $"❌ {name} Request Failed: " + request.error;
            Debug.LogError(line);
            onFailure?.Invoke(line);
            yield break;
        }
        Debug.Log($"✅ {name} Response: " + WithoutDevices(request.text, devices));
        if (!RecordJson.TryFromJson(request.text, out T reply))
        {
            string line = $"❌ {name} JSON Parse Error: the reply is not JSON";
            Debug.LogError(line);
            onFailure?.Invoke(line);
            yield break;
        }
        (bool success, string message, int total) = reply switch
        {
            UpdateCoinsResponse u => (u.success, u.message, u.total_coins),
            GetCoinsResponse g => (g.success, g.message, g.total_coins),
            _ => (false, "Unknown server error", 0),
        };
        if (!success)
        {
            Debug.LogWarning($"⚠️ {name} API Error: " + message);
            onFailure?.Invoke(message);
            yield break;
        }
        Settings.SetInt(user + "_" + gameName + "_TotalCoins", total);
        onReply(reply);
    }

    private static string WithoutDevices(string text, string[] devices)
    {
        foreach (string device in devices)
            if (device.Length > 0) text = text.Replace(device, "[device]", StringComparison.Ordinal);
        return text;
    }

    /// <summary>
    /// The balance check: senders counted before on this device are not paid again. The payout waits for the gift
    /// page (told at once when it listens); the senders stay on the service until it has paid them.
    /// </summary>
    public void GetCoins()
    {
        GetCoins(userId, (total, senders) =>
        {
            Debug.Log("✅ ContextMenu GetCoins Success. Total Coins = " + total);
            if (senders is not { Length: > 0 })
            {
                Debug.LogWarning("⚠️ No senders found.");
                return;
            }
            Debug.Log("✅ Senders Count: " + senders.Length);
            List<string> counted = DataManager.Instance.gameData.giftsFromSendersNames;
            int duplicates = 0;
            foreach (SenderCoins? sender in senders)
            {
                if (sender is null) continue;
                if (counted.Contains(sender.sender_user_id))
                {
                    duplicates++;
                    continue;
                }
                Debug.Log(string.Format("➡️ Sender: {0} | Coins: {1} | Updated: {2}", sender.sender_user_id, sender.coins, sender.updated_at));
            }
            _unpaidSenders = senders;
            UtilityData.GiftReceived = true;
            UtilityData.GiftedCoins = total;
            if (duplicates > 0)
            {
                Debug.LogWarning("⚠️ Duplicate Senders Found: " + duplicates);
                UtilityData.GiftedCoins -= duplicates * UtilityData.GiftShareCoins;
            }
            if (UtilityData.GiftedCoins < 1)
            {
                UtilityData.GiftedCoins = 0;
                UtilityData.GiftReceived = false;
                // Nothing is owed: every sender was paid before, only its removal is left.
                ConfirmGiftPaid();
                return;
            }
            OnCoinsUpdated?.Invoke();
        }, message => Debug.LogError("❌ ContextMenu GetCoins Failed: " + message));
    }

    /// <summary>
    /// The gift page has paid the balance: the senders of that very balance count as paid on this device and leave
    /// the service, once. Senders that arrived since are left for the next balance check.
    /// </summary>
    public void ConfirmGiftPaid()
    {
        SenderCoins[] paid = _unpaidSenders;
        if (paid.Length == 0) return;
        _unpaidSenders = [];
        List<string> counted = DataManager.Instance.gameData.giftsFromSendersNames;
        foreach (SenderCoins? sender in paid)
            if (sender is not null && !counted.Contains(sender.sender_user_id)) counted.Add(sender.sender_user_id);
        DataManager.Instance.SaveGameData();
        StartCoroutine(RemoveAllSendersCoroutine(userId, paid, () => Debug.Log("✅ All senders removed after GetCoins!"), message => Debug.LogError("❌ Failed to remove senders: " + message)));
    }

    /// <summary>Takes each paid sender's coins off the balance, one request at a time; the first error ends the walk.</summary>
    public IEnumerator RemoveAllSendersCoroutine(string user, SenderCoins[] senders, Action? onDone, Action<string>? onFailure)
    {
        foreach (SenderCoins? sender in senders)
        {
            if (sender is null || sender.sender_user_id.Length == 0 || sender.coins < 1) continue;
            string? error = null;
            yield return AddCoinsRequest(user, sender.sender_user_id, sender.gamename, -sender.coins, null, e => error = e);
            if (error is not null)
            {
                Debug.LogError("❌ Remove sender failed: " + sender.sender_user_id + " | " + error);
                onFailure?.Invoke(error);
                yield break;
            }
            Debug.Log("✅ Removed sender: " + sender.sender_user_id);
        }
        Debug.Log("✅ All senders removed successfully!");
        onDone?.Invoke();
    }

    public static string GetLatestSender(SenderCoins[]? senders) => senders is { Length: > 0 } ? senders[0].sender_user_id : "";

    public void UpdateApiKey(string key)
    {
        apiKey = key;
        Settings.SetString(ApiKeySetting, key);
        Settings.Save();
        Debug.Log("✅ API KEY Updated & Saved!");
    }
}

/// <summary>Kept alive for the run as the single instance; it has no behaviour of its own.</summary>
public sealed class NotificationSender : Behaviour
{
    protected override void Awake() => AdCallbacks.KeepFirst(this);
}
