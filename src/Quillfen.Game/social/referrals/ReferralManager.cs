using System.Collections;
using System.Globalization;
using Quillfen.Engine.Data;
using Quillfen.Engine.Device;
using Quillfen.Platform;
using Quillfen.Platform.CloudStore;
using Quillfen.Platform.Links;
using Quillfen.Platform.RealtimeDb;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// Install referrals: reads the install referrer once per fresh install, recognises a referral, promotion or
/// gift-share token, and credits the referrer's node "referrals"/device id in the realtime database. At every start
/// a sharer's own node is read: its coins are paid into the wallet first and then taken off the node, with the paid
/// amount saved until its removal has landed, so each credit is paid exactly once.
/// </summary>
public sealed class ReferralManager : Behaviour
{
    public const string OrganicReferrer = "utm_source=google-play&utm_medium=organic";
    public const string UnsetReferrer = "utm_source=(not%20set)&utm_medium=(not%20set)";
    public const string PromotionStatusChild = "PromotionStatus";

    public TreeRef? databaseReference;
    public static bool OpenIntsallPopUp
    {
        get => InstanceSlot<PopUpFlag>.Current.Value?.Waiting ?? false;
        set => (InstanceSlot<PopUpFlag>.Current.Value ??= new PopUpFlag()).Waiting = value;
    }

    public event Action? OpenReferralPopUp;
    public readonly string referrals = "referrals", COINS = "Coins", REFERRED = "Referred";
    public string referredPersonToken = "test";
    public int giveCoin = 10;
    public string myToken = "";

    private IAppLinks? _links;

    public static ReferralManager? Instance => InstanceSlot<ReferralManager>.Current.Value;

    private static DataManager Data => DataManager.Instance;

    private static GameData Game => DataManager.Instance.gameData;

    protected override void Awake()
    {
        if (AdCallbacks.KeepFirst(this)) GenerateTokenForUser();
    }

    protected override void Start()
    {
        if (Instance == this) StartCoroutine(InitializeCloudServices());
    }

    protected override void OnDestroy()
    {
        if (_links is not null) _links.InstallReferrerReceived -= OnInstallReferrer;
    }

    public IEnumerator InitializeCloudServices()
    {
        Debug.Log("start");
        IRealtimeDatabase database = PlatformServices.Current.RealtimeDatabase;
        Task<CloudStatus> check = database.CheckReadyAsync();
        yield return new WaitUntil(() => check.IsCompleted);
        if (!check.IsCompletedSuccessfully || check.Result != CloudStatus.Available)
        {
            Debug.LogError("Could not resolve all cloud dependencies: " + (check.IsCompletedSuccessfully ? check.Result.ToString() : check.Exception?.GetBaseException().Message));
            yield break;
        }
        databaseReference = database.Root;
        UtilityData.cloudServicesInstantiated = 1;
        StartInitialize();
        AfterLevelCompleteGiveCoins();
    }

    public void StartInitialize()
    {
        GenerateTokenForUser();
        UpdateUI();
        if (!Game.OneTimeRefferalCheck && Game.FirstTimeInstallRefferal)
        {
            Debug.Log("onetimecall");
            Game.OneTimeRefferalCheck = true;
            Data.SaveGameData();
            _links = PlatformServices.Current.Links;
            _links.InstallReferrerReceived += OnInstallReferrer;
            _links.RequestInstallReferrer();
        }
        if (Game.IsUserShareThroughLink) StartCoroutine(NewFetchCoinsDataCoroutine(myToken));
    }

    private void OnInstallReferrer(InstallReferrerInfo info)
    {
        if (!string.IsNullOrEmpty(info.Error)) return;
        referredPersonToken = info.InstallReferrer;
        // The token names its sharer's device, which is an identity on the web service: it is not logged.
        Debug.Log("install referrer received");
        ProcessReferredToken(referredPersonToken);
        UpdateUI();
    }

    public bool IsValidReferral(string s)
        => s != OrganicReferrer && s != UnsetReferrer && !s.Contains("gclid", StringComparison.Ordinal)
           && !s.Contains("gbraid", StringComparison.Ordinal) && s != myToken;

    /// <summary>A device id names a node of the tree, so only a plain one is taken from a token.</summary>
    public static bool IsPlainDeviceId(string id) => id.Length is > 0 and <= 128 && id.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');

    public void ProcessReferredToken(string token)
    {
        if (!IsValidReferral(token))
        {
            Debug.Log("not valid referral id");
            return;
        }
        ReferralData? referral = DecryptToken(token);
        ReferralDataPromotion? promotion = DecryptTokenPromotion(token);
        GiftShareData? gift = DecryptGiftShareToken(token);
        if (referral is not null && IsPlainDeviceId(referral.name) && referral.name != myToken)
        {
            Game.InstallThroughLink = 1;
            Game.referredPerson = referral.name;
            Game.referredPlayerId = referral.playerId;
            Data.SaveGameData();
            AfterLevelCompleteGiveCoins();
            UtilityClass.InstallThroughReferral();
            Debug.Log("reff name received");
        }
        else if (promotion is { isPromotion: true } && IsPlainDeviceId(promotion.playerName) && promotion.playerName != myToken)
        {
            Game.referredPersonPromotion = promotion.playerName;
            Data.SaveGameData();
            GivePromotion();
            UtilityClass.InstallThroughReferralPromotion();
            Debug.Log("reff promotion name received");
        }
        else
        {
            Debug.Log("not valid referral data");
        }
        if (gift is null || !IsPlainDeviceId(gift.playerId))
        {
            Debug.Log("not valid gift referral data");
            return;
        }
        if (Game.recentGiftFriends.Contains(gift.playerId)) return;
        Game.recentGiftFriends.Add(gift.playerId);
        Data.SaveGameData();
        UtilityData.InstallReceived = true;
        UtilityData.InstallReceivedGameName = gift.gameName;
        UpdateCoinsAPI.Instance?.CreditGiftSender(gift.playerId, gift.gameName);
    }

    /// <summary>An invite code from the tracker of the other phone platform: the sharer's device id in plain text.</summary>
    public void ProcessReferredTokenIOS(string code)
    {
        if (!IsValidReferral(code))
        {
            Debug.Log("not valid referral id");
            return;
        }
        // A code names a node of the tree, so only a plain device id counts; the player's own is ignored.
        if (code == SystemInfo.deviceUniqueIdentifier || !IsPlainDeviceId(code)) return;
        Game.InstallThroughLink = 1;
        Game.referredPerson = code;
        Data.SaveGameData();
        AfterLevelCompleteGiveCoins();
        UtilityClass.InstallThroughReferral();
    }

    public ReferralData? DecryptToken(string token) => Decrypt<ReferralData>(token, UtilityData.key, UtilityData.iv);

    public ReferralDataPromotion? DecryptTokenPromotion(string token) => Decrypt<ReferralDataPromotion>(token, UtilityData.keyPromotion, UtilityData.ivPromotion);

    public GiftShareData? DecryptGiftShareToken(string token) => Decrypt<GiftShareData>(token, UtilityData.keyLinkDownload, UtilityData.ivLinkDownload);

    private static T? Decrypt<T>(string token, string key, string iv) where T : class, new()
    {
        string? json = Data.DecryptString(token, key, iv);
        if (json is not null && RecordJson.TryFromJson(json, out T record)) return record;
        Debug.Log("Failed to decrypt the token.");
        return null;
    }

    /// <summary>Credits the referrer once: the flag moves on before the credit, and the credit adds atomically.</summary>
    public void AfterLevelCompleteGiveCoins()
    {
        if (UtilityData.cloudServicesInstantiated != 1 || Game.InstallThroughLink != 1) return;
        Game.InstallThroughLink = 2;
        Data.SaveGameData();
        StartCoroutine(NewGiveCoinsReferred(Game.referredPerson, giveCoin));
    }

    public IEnumerator NewGiveCoinsReferred(string receiverTokenId, int coins)
    {
        Task give = NewGiveCoinsAsync(receiverTokenId, coins);
        yield return new WaitUntil(() => give.IsCompleted);
        if (give.IsCompletedSuccessfully) Debug.Log("Coins successfully given to the referrer");
        else Debug.LogError("Error occurred while giving coins.");
    }

    public async Task NewGiveCoinsAsync(string receiverTokenId, int coins)
    {
        long sum = await Node(receiverTokenId).Child(COINS).IncrementAsync(coins);
        Debug.Log(string.Format("Successfully updated the referrer's coins to {0}", sum));
    }

    public void GivePromotion() => StartCoroutine(SetPromotionStatus(Game.referredPersonPromotion, true));

    public IEnumerator SetPromotionStatus(string receiverTokenId, bool promotionStatus)
    {
        Task set = SetPromotionStatusAsync(receiverTokenId, promotionStatus);
        yield return new WaitUntil(() => set.IsCompleted);
        if (set.IsCompletedSuccessfully) Debug.Log("🎉 Promotion status updated successfully!");
        else Debug.LogError("❌ Failed to update promotion status");
    }

    public async Task SetPromotionStatusAsync(string receiverTokenId, bool promotionStatus)
    {
        await Root.UpdateChildrenAsync(new Dictionary<string, object?> { [referrals + "/" + receiverTokenId + "/" + PromotionStatusChild] = promotionStatus });
        Debug.Log(string.Format("✅ Promotion status set to {0} for the inviter", promotionStatus));
    }

    /// <summary>
    /// The sharer's read: a removal left over from the last run is finished first; then the node's coins are paid
    /// into the wallet (saved with the paid amount) before they are taken off the node, and the reward pop-up waits.
    /// </summary>
    public IEnumerator NewFetchCoinsDataCoroutine(string tokenId)
    {
        if (Game.referralCoinsPaidPending > 0)
        {
            Task settle = TakeOffNode(tokenId, Game.referralCoinsPaidPending);
            yield return new WaitUntil(() => settle.IsCompleted);
            if (!settle.IsCompletedSuccessfully) yield break;
        }
        Task<ReferralCloudData> read = NewFetchCoinsAndPromotionAsync(tokenId);
        yield return new WaitUntil(() => read.IsCompleted);
        if (!read.IsCompletedSuccessfully)
        {
            Debug.LogError("Error fetching referral data");
            yield break;
        }
        ReferralCloudData found = read.Result;
        Debug.Log(string.Format("Coins: {0} | Promotion: {1}", found.coins, found.promotionStatus));
        if (!found.promotionStatus) Debug.Log("🎁 Promotion not claimed yet!");
        else _ = Quietly(Node(tokenId).Child(PromotionStatusChild).RemoveAsync(), "Error deleting token data for " + tokenId + ": ");
        if (found.coins < 1) yield break;
        PayReferralCoins(found.coins);
        Task taken = TakeOffNode(tokenId, found.coins);
        yield return new WaitUntil(() => taken.IsCompleted);
    }

    /// <summary>Pays collected referral coins, counts the claim and leaves the pop-up waiting; saved with the amount still to take off the node.</summary>
    private void PayReferralCoins(int coins)
    {
        Game.referralCoinsPaidPending = coins;
        Game.referredCount++;
        Data.AddGoldCoinCount(coins, 0);
        UtilityClass.AnalyticsReferredCount(Game.referredCount);
        UtilityData.REFERRAL_GIVE_COINS = coins;
        OpenIntsallPopUp = true;
        OpenReferralPopUp?.Invoke();
    }

    /// <summary>Takes the paid coins off the node in one atomic step, so credits that arrived since the read stay for the next start.</summary>
    private async Task TakeOffNode(string tokenId, int paid)
    {
        try
        {
            long left = await Node(tokenId).Child(COINS).IncrementAsync(-paid);
            Game.referralCoinsPaidPending = 0;
            Data.SaveGameData();
            Debug.Log(string.Format("Successfully deleted this device's token data ({0} coins left)", left));
        }
        catch (CloudStoreException e)
        {
            Debug.LogError("Error deleting this device's token data: " + e.Message);
            throw;
        }
    }

    public async Task<ReferralCloudData> NewFetchCoinsAndPromotionAsync(string tokenId)
    {
        var result = new ReferralCloudData();
        TreeNode node;
        try
        {
            node = await Node(tokenId).ReadAsync();
        }
        catch (CloudStoreException e)
        {
            Debug.LogError("Error fetching this device's referral data: " + e.Message);
            return result;
        }
        if (!node.Exists)
        {
            Debug.LogWarning("No referral data found for this device");
            return result;
        }
        if (int.TryParse(Convert.ToString(node.Child(COINS).Value, CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out int coins)) result.coins = coins;
        if (bool.TryParse(Convert.ToString(node.Child(PromotionStatusChild).Value, CultureInfo.InvariantCulture), out bool promotion)) result.promotionStatus = promotion;
        if (result.promotionStatus)
        {
            Game.isPromotionReferralGiven = true;
            Data.SaveGameData();
        }
        Debug.Log(string.Format("Fetched Coins: {0}, PromotionStatus: {1}", result.coins, result.promotionStatus));
        return result;
    }

    public string GenerateTokenForUser()
    {
        myToken = SystemInfo.deviceUniqueIdentifier;
        string token = Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(myToken));
        // The token is the device id in base64, an identity on the web service: never logged.
        Debug.Log("Generated Short Token");
        return token;
    }

    public void UpdateUI() => Debug.Log("coin update");

    private TreeRef Root => databaseReference ?? PlatformServices.Current.RealtimeDatabase.Root;

    private TreeRef Node(string tokenId) => Root.Child(referrals).Child(tokenId);

    private static async Task Quietly(Task write, string errorLine)
    {
        try { await write; }
        catch (CloudStoreException e) { Debug.LogError(errorLine + e.Message); }
    }

    /// <summary>The one-run "a referral reward waits" flag.</summary>
    public sealed class PopUpFlag
    {
        public bool Waiting;
    }
}
