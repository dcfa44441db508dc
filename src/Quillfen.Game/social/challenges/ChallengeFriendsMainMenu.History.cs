/*
 * Lists the player's challenge history and pays out the claim count kept on the server. The
 * history is built from QFUserProfileData's cached lines, or fetched by a coroutine that fills the
 * cache and the rows together. The claim runs as a chain: CheckForChallengesVictoryClaimCount asks
 * for the count, ShowChallengeClaimPage shows it, ClaimChallengeVictoryReward resets it on the
 * server, and PayClaim credits the reward and starts the effects that end in
 * HideChallengeVictoryClaimPage. ChallengeRewardCount carries the number through the chain, and
 * IsClaiming blocks a second claim until the page is hidden.
 */
using System.Collections;
using Quillfen.Engine.Net;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

// The history of the challenges the player sent, and the claim page that pays for those the friends lost or left.
public sealed partial class ChallengeFriendsMainMenu
{
    public const string NoChallengeRecords = "No Challenge Records";
    public const string SuccessfulReply = "Successful";

    public Transform? ChallengesHistoryListContent;
    public ChallengeHistoryListItem? ChallengeHistoryListItemPrefab;
    public GameObject? NoChallengeHistoryText;

    public GameObject? ChallengesVictoryClaimPage;
    public CollectEffect? ChallengesVictoryClaimEffect, ChallengesVictoryStarClaimEffect;
    public Text? ChallengesVictoryCountText, ChallengesVictoryCountText2, ChallengeVictoryGoldCoinText, ChallengeVictoryStarText, ChallengeVictoryPlayerNameText;
    public Image? ChallengeVictoryPlayerImage;
    public Button? ChallengeVictoryClaimButton;
    /// <summary>
    /// The count shown on the claim page, kept so that PayClaim and the star step multiply the same
    /// number the player saw.
    /// </summary>
    public int ChallengeRewardCount;

    /// <summary>A claim is being paid: set on the first tap, so one count pays once.</summary>
    public bool IsClaiming { get; private set; }

    /// <summary>
    /// Rebuilds the rows from the cache, or asks the server when the cache is empty. An empty cache
    /// also stands for a player without records, so for such a player each call sends a request.
    /// </summary>
    public void SetChallengesHistoryList()
    {
        if (User.PlayerID.Length == 0)
        {
            NoChallengeHistoryText.SetShown(true);
            return;
        }
        if (QFUserProfileData.PlayerChallengeHistory.Count == 0)
        {
            FetchChallengesHistoryList();
            return;
        }
        // When BeginLoad refuses, the present rows stay untouched. Once it agrees, EndLoad has to
        // follow: here right after the rows, in the fetch at the end of the coroutine.
        if (!BeginLoad(NoChallengeHistoryText)) return;
        ChallengeRows.Destroy(ChallengesHistoryListContent);
        foreach (string line in QFUserProfileData.PlayerChallengeHistory) AddHistoryRow(WebReply.Fields(line));
        EndLoad();
    }

    public void FetchChallengesHistoryList()
    {
        if (!BeginLoad(NoChallengeHistoryText)) return;
        ChallengeRows.Destroy(ChallengesHistoryListContent);
        StartCoroutine(GetChallengesHistoryFromDB());
    }

    public IEnumerator GetChallengesHistoryFromDB()
    {
        WebRequest request = QFUserProfileManager.Post(DatabaseLink.URLGetChallengesFromDB, ("PlayerID", User.PlayerID));
        yield return request.SendWebRequest();
        bool ok = DataManager.Succeeded(request, "GG : ERROR GETTING CHALLENGES HISTORY LIST FROM DB : ", "GG : HTTP GETTING CHALLENGES HISTORY LIST FROM DB : ");
        if (!ok) NoChallengeHistoryText.SetShown(true);
        List<string> cache = QFUserProfileData.PlayerChallengeHistory;
        // Cleared after a failed request as well, so the next call asks the server again instead
        // of showing older lines.
        cache.Clear();
        if (ok && request.text == NoChallengeRecords)
        {
            NoChallengeHistoryText.SetShown(true);
        }
        else if (ok)
        {
            foreach (string line in WebReply.Records(request.text))
            {
                string[] f = WebReply.Fields(line);
                // AddHistoryRow reads up to f[3], so a shorter record gets no row and is kept out
                // of the cache.
                if (f.Length < 4) continue;
                AddHistoryRow(f);
                cache.Add(line);
            }
        }
        EndLoad();
    }

    /// <summary>
    /// Serves both cached and fetched lines, so it checks the length itself. The row is filled at
    /// once, and the player's picture follows through a lookup by the ID in f[0].
    /// </summary>
    private void AddHistoryRow(string[] f)
    {
        if (f.Length < 4 || !ChallengeHistoryListItemPrefab || !ChallengesHistoryListContent) return;
        WebReply.Int(f, 2, out int seconds);
        ChallengeHistoryListItem row = Instantiate(ChallengeHistoryListItemPrefab!, ChallengesHistoryListContent);
        row.Initialize(f[0], f[1], seconds, f[3], this);
        CheckChallengerImage(f[0], row);
    }

    public void CheckChallengerImage(string playerID, ChallengeHistoryListItem row)
        => ChallengeRows.ShowPlayer(row, playerID, "GG : ERROR FETCHING FRIENDS LIST FROM DB : ", "GG : HTTP FETCHING FRIENDS LIST FROM DB : ");

    // Victory claims

    /// <summary>Once per start of the menu: the challenges the friends lost or left since the last claim.</summary>
    public void CheckForChallengesVictoryClaimCount()
    {
        if (User.PlayerID.Length == 0) return;
        StartCoroutine(GetPlayerChallengeClaimCountFromDB());
    }

    public IEnumerator GetPlayerChallengeClaimCountFromDB()
    {
        WebRequest request = QFUserProfileManager.Post(DatabaseLink.URLGetPlayerChallengeClaimCountFromDB, ("PlayerID", User.PlayerID));
        yield return request.SendWebRequest();
        Debug.Log("GG : GET PLAYER CHALLENGE CLAIM COUNT FROM DB RESPONSE TEXT " + request.text);
        if (!DataManager.Succeeded(request, "GG : ERROR GETTING PLAYER CHALLENGE CLAIM COUNT FROM DB : ", "GG : HTTP GETTING PLAYER CHALLENGE CLAIM COUNT FROM DB : "))
            yield break;
        // The page opens only for a positive number. A reply of "3" shows it with 3; "0", a text
        // that is no number or the reply for an unknown player ends here without a page.
        if (request.text == ChallengeRows.PlayerDoesNotExist || !WebReply.Int([request.text], 0, out int count) || count <= 0) yield break;
        ShowChallengeClaimPage(count);
    }

    public void ShowChallengeClaimPage(int count)
    {
        ChallengesVictoryClaimPage.SetShown(true);
        ChallengesVictoryCountText.SetNumber(count);
        ChallengesVictoryCountText2.SetNumber(count);
        ChallengeVictoryGoldCoinText.SetNumber(Data.gameData.GoldCoinCount);
        ChallengeVictoryStarText.SetNumber(Data.gameData.TotalStarCount);
        SetText(ChallengeVictoryPlayerNameText, User.PlayerUserName);
        ProfilePictures.ShowAvatar(ChallengeVictoryPlayerImage, User.PlayerUserImage);
        ChallengeRewardCount = count;
        if (!ChallengeVictoryClaimButton) return;
        ChallengeVictoryClaimButton!.gameObject.SetActive(true);
        // Added when the page is shown and removed again by the claim, so the listener does not
        // pile up from one claim to the next.
        ChallengeVictoryClaimButton.onClick.AddListener(ClaimChallengeVictoryReward);
    }

    /// <summary>
    /// The claim button. The server's count is reset first and the reward paid only when the reset is confirmed, so a
    /// count is never paid twice (a failed reset leaves the count for the next menu start, unpaid).
    /// </summary>
    public void ClaimChallengeVictoryReward()
    {
        if (IsClaiming) return;
        // Stays set until HideChallengeVictoryClaimPage, which is reached after the payment and
        // also after a failed reset.
        IsClaiming = true;
        if (ChallengeVictoryClaimButton)
        {
            ChallengeVictoryClaimButton!.gameObject.SetActive(false);
            ChallengeVictoryClaimButton.onClick.RemoveListener(ClaimChallengeVictoryReward);
        }
        StartCoroutine(UpdatePlayerChallengeClaimCountInDB(PayClaim));
    }

    /// <summary>
    /// Runs only as the callback of a confirmed reset. For a count of 3 it credits three times
    /// ChallengeDefeatReward in gold and three times ChallengeDefeatStarReward in stars. The
    /// balances change before the effects, which only hold back the labels.
    /// </summary>
    private void PayClaim()
    {
        int gold = ChallengeRewardCount * UtilityData.ChallengeDefeatReward;
        Data.gameData.TotalStarCount += ChallengeRewardCount * UtilityData.ChallengeDefeatStarReward;
        Data.AddGoldCoinCount(gold, DataManager.NoRefresh);
        if (ChallengesVictoryClaimEffect) ChallengesVictoryClaimEffect!.ScaleAndMove(ClaimChallengeVictoryStarReward, gold);
        else ClaimChallengeVictoryStarReward();
    }

    /// <summary>
    /// Follows the gold effect, or PayClaim directly when there is none. The stars are already
    /// credited, so the product here only feeds the effect.
    /// </summary>
    public void ClaimChallengeVictoryStarReward()
    {
        ChallengeVictoryGoldCoinText.SetNumber(Data.gameData.GoldCoinCount);
        int stars = ChallengeRewardCount * UtilityData.ChallengeDefeatStarReward;
        if (ChallengesVictoryStarClaimEffect) ChallengesVictoryStarClaimEffect!.ScaleAndMove(DelayHideChallengeVictoryClaimPage, stars);
        else DelayHideChallengeVictoryClaimPage();
    }

    /// <summary>
    /// PayClaim added the gold with DataManager.NoRefresh, so the general update is raised here,
    /// after both effects, when the page's own labels have caught up.
    /// </summary>
    public void DelayHideChallengeVictoryClaimPage()
    {
        ChallengeVictoryStarText.SetNumber(Data.gameData.TotalStarCount);
        Data.InvokeUIUpdate();
        Invoke(nameof(HideChallengeVictoryClaimPage), 0.5f);
    }

    public void HideChallengeVictoryClaimPage()
    {
        ChallengesVictoryClaimPage.SetShown(false);
        IsClaiming = false;
    }

    /// <summary>Resets the player's own claim count; nothing is paid.</summary>
    public void UpdatePlayerChallengeClaimCount() => StartCoroutine(UpdatePlayerChallengeClaimCountInDB(null));

    /// <summary>
    /// Posts the reset and calls back only if the request succeeded and the reply is exactly
    /// SuccessfulReply. Otherwise a claim in progress is closed without payment, which also clears
    /// IsClaiming. A null callback means that no claim page is waiting.
    /// </summary>
    public IEnumerator UpdatePlayerChallengeClaimCountInDB(Action? reset)
    {
        WebRequest request = QFUserProfileManager.Post(DatabaseLink.URLUpdatePlayerChallengeClaimCountInDB, ("PlayerID", User.PlayerID), ("SetCount", "Reset"));
        yield return request.SendWebRequest();
        bool ok = DataManager.Succeeded(request, "GG : ERROR UPDATING PLAYER CHALLENGE CLAIM COUNT FROM DB : ", "GG : HTTP UPDATING PLAYER CHALLENGE CLAIM COUNT FROM DB : ");
        if (ok && request.text == SuccessfulReply) reset?.Invoke();
        else if (reset is not null) HideChallengeVictoryClaimPage();
    }
}
