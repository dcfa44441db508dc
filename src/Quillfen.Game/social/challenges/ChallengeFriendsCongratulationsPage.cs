/*
 * Settles a challenge once its level is over. Start calls CompareChallenge when a challenge is
 * active; it fills the labels, picks the outcome, reports it and schedules a pop-up through
 * Invoke. From the victory pop-up, ClaimVictoryReward credits the balances and hands over through
 * effect callbacks to ClaimStarReward, DelayHideVictoryPopUp and HideVictoryPopUp. Result and
 * IsRewardClaimed decide together whether a claim pays, so the comparison has to come before the
 * claim. The ways out are RetryChallenge, which loads the same level again, and OpenMainMenu,
 * which goes home and removes the challenge.
 */
using System.Numerics;
using System.Collections;
using Quillfen.Engine.Net;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The level-end page's challenge panel. After a challenge level it decides the challenge against the target time,
/// reports it, pays a victory once and offers retry, home and more challenges; after any other level it lists the
/// friends, filtered by place and searchable, to challenge on the level just finished.
/// </summary>
public sealed partial class ChallengeFriendsCongratulationsPage : Behaviour
{
    public GameObject? ChallengeFriendsCongratsPanel;
    public Text? ChallengerNameText, OurNameText, LevelNumberText, ChallengeTargetText, OurTimerText, ChallengeResultText;
    public Image? OurImage, ChallengerImage, ChallengeResultImage;
    public Sprite? VictorySprite, DefeatSprite;
    public Transform? VictoryEffect, DefeatEffect;
    public Text[] GoldCoinText = Array.Empty<Text>();
    public Text[] StarText = Array.Empty<Text>();
    public GameObject? VictoryPopUp, DefeatPopUp;
    public GameObject[] VictoryTexts = Array.Empty<GameObject>();
    public CollectEffect? VictoryRewardEffect, VictoryStarRewardEffect;
    public Button? HomeButton, MoreChallengesButton, RetryChallengeButton, RetryDefeatChallengeButton, ClaimVictoryRewardButton, OpenChallengeButton;
    public LoadingPage? loadingPage;

    /// <summary>The level-end page that holds this panel; it leads home.</summary>
    public CongratulationPage? CongratulationPage;

    private ChallengeFriendsManager? challengeFriendsManager;
    /// <summary>
    /// The challenge compared last. OpenMainMenu takes the document id from here when
    /// CurrentActiveChallenge no longer holds a challenge.
    /// </summary>
    private ChallengeFriends? decided;

    private DataManager Data => DataManager.Instance;

    /// <summary>The result of this showing: "Victory", "Defeat", or empty before the comparison.</summary>
    public string Result { get; private set; } = "";

    /// <summary>The victory reward was paid for this result.</summary>
    public bool IsRewardClaimed { get; private set; }

    /// <summary>
    /// Created on first use, so a caller that comes before Start gets a manager too, and Start then
    /// keeps that one.
    /// </summary>
    internal ChallengeFriendsManager Manager => challengeFriendsManager ??= new ChallengeFriendsManager();

    /// <summary>
    /// OnDisable takes off the same listeners one for one. A button added here needs its line there
    /// as well, or each new enabling would add one more call per tap.
    /// </summary>
    protected override void OnEnable()
    {
        HomeButton?.onClick.AddListener(OpenMainMenu);
        MoreChallengesButton?.onClick.AddListener(OpenChallengesMainMenu);
        RetryChallengeButton?.onClick.AddListener(RetryChallenge);
        RetryDefeatChallengeButton?.onClick.AddListener(RetryChallenge);
        ClaimVictoryRewardButton?.onClick.AddListener(ClaimVictoryReward);
        BindTabs(true);
    }

    protected override void OnDisable()
    {
        HomeButton?.onClick.RemoveListener(OpenMainMenu);
        MoreChallengesButton?.onClick.RemoveListener(OpenChallengesMainMenu);
        RetryChallengeButton?.onClick.RemoveListener(RetryChallenge);
        RetryDefeatChallengeButton?.onClick.RemoveListener(RetryChallenge);
        ClaimVictoryRewardButton?.onClick.RemoveListener(ClaimVictoryReward);
        BindTabs(false);
    }

    protected override void Start()
    {
        if (OpenChallengeButton) OpenChallengeButton!.gameObject.SetActive(true);
        challengeFriendsManager ??= new ChallengeFriendsManager();
        if (CurrentActiveChallenge.IsInChallenge) CompareChallenge();
        else Debug.Log("GG : There is no active challenge");
    }

    public void ShowChallengeFriendsCongratsPage() => ChallengeFriendsCongratsPanel.SetShown(true);

    /// <summary>Puts the result and its pop-ups away for the level-end page's own buttons; the challenge stays active.</summary>
    public void HideChallengeFriendsCongratsPage()
    {
        // Drops a pop-up still waiting out its 1.5 second delay, which would otherwise open after
        // the panel was put away.
        CancelInvoke();
        ChallengeFriendsCongratsPanel.SetShown(false);
        VictoryPopUp.SetShown(false);
        DefeatPopUp.SetShown(false);
    }

    /// <summary>Victory when the target is greater than the own whole-second time; an equal time is a defeat.</summary>
    public static bool IsVictory(float targetTimer, int ownSeconds) => targetTimer > ownSeconds;

    /// <summary>
    /// Compares the time of the last completed level with the target of the active challenge. An
    /// exception at any step is logged and skips the steps after it. Result is set near the end,
    /// and until then ClaimVictoryReward refuses to pay.
    /// </summary>
    public void CompareChallenge()
    {
        try
        {
            if (CurrentActiveChallenge.CurrentChallenge is not { } challenge) return;
            GameData game = Data.gameData;
            int own = game.lastLevelCompletedTime;
            ShowBalances();
            SetText(ChallengerNameText, challenge.ChallengerName);
            SetText(OurNameText, Data.userData.PlayerUserName);
            SetText(LevelNumberText, challenge.TargetName);
            // The cast cuts the fraction for display only. A target of 42.5 against an own time of
            // 42 shows the same time twice and is still a victory, because IsVictory gets the
            // uncut value; 42 against 42 is a defeat.
            SetText(ChallengeTargetText, UtilityClass.SecondsToHoursFormat((int)challenge.TargetTimer));
            SetText(OurTimerText, UtilityClass.SecondsToHoursFormat(own));
            ProfilePictures.ShowAvatar(OurImage, Data.userData.PlayerUserImage);
            // A picture already held by the challenge is shown at once. Otherwise the coroutine
            // looks it up while the comparison goes on without waiting for it.
            if (challenge.ChallengerImage is not null) ShowChallengerImage(challenge);
            else StartCoroutine(FetchChallengerImage(challenge));

            // A challenge already won and paid in this run is not paid again, whatever road led back here.
            bool won = IsVictory(challenge.TargetTimer, own);
            // This must be read before the status is overwritten below. Tested after that, a first
            // win would already carry the victory status and count as paid.
            if (won && challenge.ChallengeStatus == ChallengeFriends.Victory) IsRewardClaimed = true;
            decided = challenge;
            ShowChallengeFriendsCongratsPage();
            string target = " (" + challenge.TargetName + ")";
            if (won)
            {
                Debug.Log("GG : Challenge Completed : YOU WIN");
                ShowResult(VictorySprite, "QF_C_B10", new Color(0f, 1f, 0f, 1f), -600f);
                Data.SendNotification(challenge.ChallengerID, NotificationRequestType.ChallengeFriendsVictory, target);
                // Written to the challenge object itself, which is what the paid check above reads
                // if the same object is compared again.
                challenge.ChallengeStatus = ChallengeFriends.Victory;
                if (RetryChallengeButton) RetryChallengeButton!.gameObject.SetActive(false);
                // The delay leaves the result visible before the pop-up covers it. Invoke finds
                // the method by its name, so nameof keeps the call right through a rename.
                Invoke(nameof(ShowVictoryPopUp), 1.5f);
                // A won challenge is settled: without its document it cannot be accepted and paid again after a restart.
                _ = Manager.DeleteChallenge(Data.userData.PlayerID, challenge.ChallengeID);
            }
            else
            {
                Debug.Log("GG : Challenge Completed : YOU LOST");
                ShowResult(DefeatSprite, "QF_C_B50", new Color(1f, 0f, 0f, 1f), 600f);
                Data.SendNotification(challenge.ChallengerID, NotificationRequestType.ChallengeFriendsDefeat, target);
                challenge.ChallengeStatus = ChallengeFriends.Defeat;
                Invoke(nameof(ShowDefeatPopUp), 1.5f);
                // Only a defeat goes to the challenger's claim count, from which the challenger is
                // later rewarded on the claim page of the challenges menu.
                Data.UpdatePlayerChallengeClaimCount(challenge.ChallengerID);
            }
            // Copied after the branches have set the status, so both agree. From here on a victory
            // can be claimed.
            Result = challenge.ChallengeStatus;
            Data.UpdateChallengeStatus(Data.userData.PlayerID, challenge);
            UtilityClass.AnalyticsChallengeFriendsCompleted();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.LogError("GG : COMPARE CHALLENGE ERROR : " + e.Message);
        }
    }

    /// <summary>
    /// Places the two effects as mirror images around x = 0. A win passes -600, which puts
    /// VictoryEffect at -600 and DefeatEffect at 600; a defeat passes 600 and swaps the sides. A
    /// null picture leaves the present sprite in place.
    /// </summary>
    private void ShowResult(Sprite? picture, string key, Color colour, float victoryX)
    {
        if (ChallengeResultImage && picture is not null) ChallengeResultImage!.sprite = picture;
        if (ChallengeResultText)
        {
            ChallengeResultText!.text = LocalizationManager.Localize(key);
            ChallengeResultText.color = colour;
        }
        if (VictoryEffect) VictoryEffect!.localPosition = new Vector3(victoryX, 200f, 0f);
        if (DefeatEffect) DefeatEffect!.localPosition = new Vector3(-victoryX, 200f, 0f);
    }

    private void ShowChallengerImage(ChallengeFriends challenge)
    {
        if (ChallengerImage && challenge.ChallengerImage is { } picture) ChallengerImage!.sprite = picture;
    }

    /// <summary>
    /// The picture is stored on the challenge as well as shown, so once it is found, another
    /// comparison of the same object needs no lookup.
    /// </summary>
    private IEnumerator FetchChallengerImage(ChallengeFriends challenge)
    {
        yield return ChallengeRows.LookUpPlayer(challenge.ChallengerID, "GG : ERROR FETCHING FRIENDS LIST FROM DB : ", "GG : HTTP FETCHING FRIENDS LIST FROM DB : ", f =>
        {
            challenge.ChallengerImage = ChallengeRows.Avatar(f, 2);
            ShowChallengerImage(challenge);
        });
    }

    private void ShowBalances()
    {
        foreach (Text label in GoldCoinText) label.SetNumber(Data.gameData.GoldCoinCount);
        foreach (Text label in StarText) label.SetNumber(Data.gameData.TotalStarCount);
    }

    /// <summary>
    /// Invoked by CompareChallenge after a win. The texts are all hidden first, so one from an
    /// earlier showing does not stay beside the one picked at random; with an empty array none is
    /// shown.
    /// </summary>
    public void ShowVictoryPopUp()
    {
        VictoryPopUp.SetShown(true);
        foreach (GameObject text in VictoryTexts) text.SetShown(false);
        if (VictoryTexts.Length > 0) VictoryTexts[Random.Range(0, VictoryTexts.Length)].SetShown(true);
        // A win that was paid before still opens the pop-up, but without a button to claim it.
        if (IsRewardClaimed && ClaimVictoryRewardButton) ClaimVictoryRewardButton!.gameObject.SetActive(false);
    }

    public void ShowDefeatPopUp() => DefeatPopUp.SetShown(true);

    public void HideVictoryPopUp() => VictoryPopUp.SetShown(false);

    /// <summary>Pays the victory once: the button goes at the first tap and a paid result never pays again.</summary>
    public void ClaimVictoryReward()
    {
        if (IsRewardClaimed || Result != ChallengeFriends.Victory) return;
        // Set before anything is paid, so a second call while the effects still run returns at the
        // check above.
        IsRewardClaimed = true;
        if (ClaimVictoryRewardButton) ClaimVictoryRewardButton!.gameObject.SetActive(false);
        // Both balances are credited before the effects start. The effects only hold back the
        // labels and the closing of the pop-up, and where no effect is assigned the next step is
        // called directly.
        Data.gameData.TotalStarCount += UtilityData.ChallengeVictoryStarReward;
        Data.AddGoldCoinCount(UtilityData.ChallengeVictoryReward, DataManager.NoRefresh);
        if (VictoryRewardEffect) VictoryRewardEffect!.ScaleAndMove(ClaimStarReward, UtilityData.ChallengeVictoryReward);
        else ClaimStarReward();
    }

    /// <summary>
    /// Runs when the gold effect is through, or at once without one. The gold labels catch up here,
    /// while the star labels wait for the star effect.
    /// </summary>
    public void ClaimStarReward()
    {
        foreach (Text label in GoldCoinText) label.SetNumber(Data.gameData.GoldCoinCount);
        if (VictoryStarRewardEffect) VictoryStarRewardEffect!.ScaleAndMove(DelayHideVictoryPopUp, UtilityData.ChallengeVictoryStarReward);
        else DelayHideVictoryPopUp();
    }

    /// <summary>
    /// The last step of the claim: the star labels catch up, and the pop-up stays another half
    /// second so the new number can be seen.
    /// </summary>
    public void DelayHideVictoryPopUp()
    {
        foreach (Text label in StarText) label.SetNumber(Data.gameData.TotalStarCount);
        Invoke(nameof(HideVictoryPopUp), 0.5f);
    }

    /// <summary>The same challenge again from scratch; its document stays and a retry's defeat counts no claim.</summary>
    public void RetryChallenge()
    {
        if (CurrentActiveChallenge.CurrentChallenge is not { } challenge) return;
        CurrentActiveChallenge.IsRetry = true;
        GameData game = Data.gameData;
        int level = challenge.LevelNo;
        // The category is derived from the level number, so category and level agree before the
        // loading page starts on the level.
        game.CurrentLevelCategory = (EnumLevelCategory)UtilityClass.GetCategoryFromLevelNumber(level);
        (game.CurrentLevel, game.currentlyPlayingLevel, game.isPlayerInLevel) = (level, level, 1);
        QF_Common.SaveManager.ResetAllStaticData();
        if (loadingPage)
        {
            loadingPage!.LevelNumber = level;
            loadingPage.showLoadingPage(UtilityData.LOADLEVELONLINEID);
        }
        Data.SendNotification(challenge.ChallengerID, NotificationRequestType.RetryChallengeFriends, " (" + challenge.TargetName + ")");
        UtilityClass.AnalyticsChallengeFriendsRetry();
    }

    /// <summary>Home: the level-end page leads to the menu, and the settled challenge's document goes.</summary>
    public async void OpenMainMenu()
    {
        // The id is read before the home page loads, so the removal does not depend on what that
        // does to the active challenge. The active challenge comes first, then the one decided
        // here; with neither the id is empty.
        string challengeId = (CurrentActiveChallenge.CurrentChallenge ?? decided)?.ChallengeID ?? "";
        CongratulationPage?.LoadHomePage();
        await Manager.RemoveChallenge(Data.userData.PlayerID, challengeId);
    }

    /// <summary>
    /// The type is stored before the menu loads, so it is in place when the home page opens. The
    /// rest is the way home, including the removal of the challenge.
    /// </summary>
    public void OpenChallengesMainMenu()
    {
        UtilityData.NotificationType = nameof(NotificationRequestType.ChallengeFriends);
        OpenMainMenu();
    }

    private static void SetText(Text? label, string text)
    {
        if (label) label!.text = text;
    }
}
