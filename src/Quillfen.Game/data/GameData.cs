using System.Text.Json.Serialization;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The main saved record, "GameData.json": wallet, settings, offer and timer state, progress lists, referral and
/// promotion state, mini-game state and first-run flags. Fields are saved by name in declaration order, so the
/// names (misspellings included) and their order are the file format. Run-time fields are reset when the app
/// quits but still saved; reserved fields are saved with their defaults and nothing reads or changes them.
/// </summary>
public sealed class GameData
{
    public const int numTotalLevels = 75;
    public const int numTotalLanguage = 25;
    public const int TOTALDAILYPROCESS = 2;

    /// <summary>Global id of the level being played or last opened.</summary>
    public int CurrentLevel = 1;

    /// <summary>Gold coins.</summary>
    public int GoldCoinCount;

    /// <summary>Silver coins.</summary>
    public int SilverCoinCount;

    /// <summary>Silver keys collected in levels.</summary>
    public int SilverKeyCount;

    /// <summary>Hints in stock.</summary>
    public int HintCount = 10;

    /// <summary>Level and puzzle skips in stock.</summary>
    public int SkipCount = 1;

    /// <summary>Walkthrough-video credits.</summary>
    public int VideoCount = 1;

    /// <summary>Keys that unlock locked levels.</summary>
    public int KeyCount;

    /// <summary>Music volume 0 to 1, applied to the mixer's music group at start.</summary>
    public float MusicVolume = 1f;

    /// <summary>Sound-effect volume 0 to 1, applied to the mixer's effects group.</summary>
    public float SFXVolume = 1f;

    /// <summary>Voice-over wanted; read by the level framework's audio.</summary>
    public bool IsVoiceOverOn = true;

    /// <summary>A paid hint asks for confirmation first.</summary>
    public bool NeedHintConfirmation = true;

    /// <summary>Hints are free for the time being.</summary>
    public bool IsFreeForNow;

    /// <summary>Interstitial ads are switched off for good.</summary>
    public bool noAds;

    /// <summary>VIP tier 1 owned.</summary>
    public bool VIPPurchase1;

    /// <summary>VIP tier 2 owned.</summary>
    public bool VIPPurchase2;

    /// <summary>VIP tier 3 owned.</summary>
    public bool VIPPurchase3;

    /// <summary>VIP tier 4 owned.</summary>
    public bool VIPPurchase4;

    /// <summary>VIP tier 5 owned.</summary>
    public bool VIPPurchase5;

    /// <summary>Seconds left of the timed starter pack.</summary>
    public float PackTimer;

    /// <summary>Offer pack 1 owned.</summary>
    public bool PackType1;

    /// <summary>Offer pack 2 owned.</summary>
    public bool PackType2;

    /// <summary>Offer pack 3 owned.</summary>
    public bool PackType3;

    /// <summary>Offer pack 4 owned.</summary>
    public bool PackType4;

    /// <summary>Offer pack 5 owned.</summary>
    public bool PackType5;

    /// <summary>Offer pack 6 owned (also switches interstitials off).</summary>
    public bool PackType6;

    /// <summary>Offer pack 7 owned (also switches interstitials off).</summary>
    public bool PackType7;

    /// <summary>Days the owned pack runs.</summary>
    public int PackDayCount;

    /// <summary>Day of month the pack started.</summary>
    public int PackDate;

    /// <summary>Month the pack started.</summary>
    public int PackMonth;

    /// <summary>Year the pack started.</summary>
    public int PackYear;

    /// <summary>Stars earned in coin-earning mini-games and friend challenges.</summary>
    public int TotalStarCount;

    /// <summary>Run-time: reward id (1 to 23) of the rewarded ad being shown, written by the caller before the ad; 0 after quit.</summary>
    public int RewardedAdID;

    /// <summary>Chapter of the current level; set at every start to the default category constant CurrentCategory.</summary>
    public EnumLevelCategory CurrentLevelCategory;

    /// <summary>Video ads still to watch before a walkthrough-video credit is granted (1, or 2 when doubled); back to 4 after each grant.</summary>
    public int VideoCountAdsWatchCount = 4;

    /// <summary>One character per free piggy-bank reward slot: "1" once collected.</summary>
    public string PiggyBankFreeReward1 = "000000";

    /// <summary>The same for the paid piggy-bank slots.</summary>
    public string PiggyBankPaidReward1 = "000000";

    /// <summary>1: the gold-coin ad reward of the store is doubled.</summary>
    public int WatchGoldCoinAds;

    /// <summary>1: each hint ad grants 2 hints instead of 1.</summary>
    public int WatchHintAds;

    /// <summary>The same for skips.</summary>
    public int WatchSkipAds;

    /// <summary>The same for walkthrough-video credits.</summary>
    public int WatchVideoAds;

    /// <summary>Spins left on the paid spin wheel.</summary>
    public int SpinCount;

    public int GoldenPass; // reserved
    public bool Subscription; // reserved

    /// <summary>Days of the subscription.</summary>
    public int SubscriptionDayCount;

    /// <summary>Day of month the subscription started.</summary>
    public int SubscriptionDate;

    /// <summary>Month the subscription started.</summary>
    public int SubscriptionMonth;

    /// <summary>Year the subscription started.</summary>
    public int SubscriptionYear;

    /// <summary>Mini-game 3 was finished once.</summary>
    public bool EarnCoinsP3OnceCompleted;

    /// <summary>Mini-game 4 was finished once.</summary>
    public bool EarnCoinsP4OnceCompleted;

    /// <summary>Free spins left on the free spin wheel.</summary>
    public int FreeSpinCount = 5;

    /// <summary>Extra spins of the paid spin wheel (added 5 or 10 at a time).</summary>
    public int PaidSpinCount;

    /// <summary>Upgrade tier of the free spin wheel, 0 to 3.</summary>
    public int FreeSpinIndex;

    /// <summary>Server time at which the free spins ran out (start of the 24-hour wait).</summary>
    public QFTimeSpan FreeSpinTimeSpan = new();

    /// <summary>Silver-coin ad rewards doubled.</summary>
    public bool SilverCoinRewardx2;

    /// <summary>Silver-coin ad rewards tripled.</summary>
    public bool SilverCoinRewardx3;

    /// <summary>Silver-coin ad rewards quadrupled.</summary>
    public bool SilverCoinRewardx4;

    public int random; // reserved

    /// <summary>VIP level; only carried over by the cloud copy.</summary>
    public int vipPurchase;

    public int watchAds; // reserved
    public int effectSound = 1; // reserved

    /// <summary>1-based column of the chosen language in the text store; set to 1 on the first start.</summary>
    public int currentLanguage;

    /// <summary>1 once the first-start language choice was made (title scene).</summary>
    public int startLanguage;

    /// <summary>Name of the chosen language.</summary>
    public string currentLang = "ENGLISH";

    /// <summary>Run-time: 1 while a level is open (set by the level openers, 0 on leaving); 0 after quit.</summary>
    public int isPlayerInLevel;

    /// <summary>Settings page's toggle that skips the question before a paid hint, 0 or 1.</summary>
    public int noNeedHintConfirmation;

    /// <summary>Level progress in percent, read by the level-quit pop-up.</summary>
    public int percentageOfPlayingLevel;

    /// <summary>1 once the player went to the store rating from the rate-us pop-up.</summary>
    public int rateUs;

    /// <summary>Panel id of the app-update pop-up last shown.</summary>
    public int popUpId;

    /// <summary>Reserved (the share texts use the link constant).</summary>
    public string ReferralLink = "";

    public int _numTotalLevels = 75; // reserved
    public int _numTotalLanguage = 25; // reserved

    /// <summary>Run-time: seconds taken by the last completed level (best times, challenges, achievements); 0 after quit.</summary>
    public int lastLevelCompletedTime;

    public int[] playerBestLevelCompletionTime = new int[75]; // reserved

    /// <summary>Level opened from the level selection or a challenge.</summary>
    public int currentlyPlayingLevel;

    /// <summary>Per-level states of the 75-level layout of the first chapters, index level − 1.</summary>
    public int[] levelState = new int[75];

    /// <summary>Completed marks of the same layout (3 = completed); merged by the cloud copy.</summary>
    public int[] levelCompleted = new int[75];

    public string uniqueRedeemId = ""; // reserved
    public int referred; // reserved
    public List<string> usedRedeemCode = new(); // reserved

    /// <summary>Settings page's music switch: 1.0 on, 0.0 off.</summary>
    public float musicMover = 1f;

    /// <summary>Settings page's sound switch: 1.0 on, 0.0 off.</summary>
    public float soundMover = 1f;

    public int isXmlDownloaded; // reserved

    /// <summary>Three-character state of the level-entry promotion ("100", "110", "111" as its steps are passed).</summary>
    public string promotionCondition = "000";

    public string promotionLevelCompletion = "000"; // reserved

    /// <summary>Two completion marks of the promotion steps (both 1 = done).</summary>
    public int[] promotionLvlCompletion = new int[2];

    /// <summary>App closes after which the promotion shows again.</summary>
    public int numOfTimeAppClose = 3;

    /// <summary>App closes counted by the promotion check.</summary>
    public int promotionappClose;

    /// <summary>Level entries counted by the level-entry promotion.</summary>
    public int promotionNormallyGoToLevel;

    /// <summary>Rotation state of the full-screen promotion.</summary>
    public GamePromotion newAdvancedGamePromotion = new();

    /// <summary>Highest promotion id downloaded so far.</summary>
    public int newAdvancedGamePromotionID;

    /// <summary>Rotation state of the daily-gift promotion.</summary>
    public GamePromotion newAdvancedGamePromotionDailyGift = new();

    /// <summary>Rotation state of the daily-gift promotion of new releases.</summary>
    public GamePromotion newAdvancedGamePromotionOnlyNewReleaseDailyGift = new();

    /// <summary>Run-time: link read from the promotion feed; set to defaultPromotionImgUrl when the app quits.</summary>
    public string linkText = UtilityData.Setting("links.defaultPromotionImgUrl");

    /// <summary>Start of each daily process (index DAILYPUZZLE or DAILYREWARD); not saved, so every load starts it at the minimum date.</summary>
    [JsonIgnore]
    public DateTime[] TimerStart = new DateTime[2];

    /// <summary>End of each daily process; not saved, so every load starts it at the minimum date.</summary>
    [JsonIgnore]
    public DateTime[] TimerEnd = new DateTime[2];

    /// <summary>Each daily process is running.</summary>
    public bool[] inprogress = new bool[2];

    /// <summary>Index of the daily puzzle in the three arrays above.</summary>
    public int DAILYPUZZLE;

    /// <summary>Index of the daily reward in the three arrays above.</summary>
    public int DAILYREWARD = 1;

    public int currentPuchaseId; // reserved
    public bool checkPurchase; // reserved

    /// <summary>Per-level stars of the same layout.</summary>
    public int[] stars = new int[75];

    /// <summary>Run-time: the app-update feed was read in this run; false after quit.</summary>
    public bool ischeckUpdate;

    public int LevelId; // reserved

    /// <summary>Id handed to the loading page (what it loads).</summary>
    public int loadingPageId;

    /// <summary>Id handed to the level-end page.</summary>
    public int congratulationPageId;

    /// <summary>Global id of the level that a key unlock or level enable acts on.</summary>
    public int currentLevelForPurchase;

    public int ONE_LEVEL_KEYS_ID = 1; // reserved
    public int ONE_LEVEL_KEYS = 1; // reserved
    public int DAILY_REWARD_KEYS = 5; // reserved
    public bool isFirstDailyReward; // reserved

    /// <summary>Settings page's voice-over toggle.</summary>
    public bool isVoiceOver = true;

    public bool isGamePaused; // reserved
    public int newsVersionXml = 1; // reserved
    public int comingSoon = 15; // reserved
    public int[] coinsSpent = new int[75]; // reserved

    /// <summary>Version of the daily puzzle last installed (compared with the feed).</summary>
    public int DailyPuzzleVersion = 1;

    public bool DailyPuzzleVersionBool; // reserved
    public int dailyPuzzleState; // reserved
    public int[] dailyPuzzlePaidHint = new int[7]; // reserved

    /// <summary>The first cloud synchronisation was committed.</summary>
    public bool firstTimeLogin;

    public bool updateChecker_1; // reserved
    public bool referralCreated; // reserved

    /// <summary>Promotion codes already used; carried over by the cloud copy.</summary>
    public List<string> savepromocode = new();

    /// <summary>Promotion code read from the promotion feed.</summary>
    public string newPromoCode = "";

    /// <summary>1 once the loading page passed its first level load (no interstitial before that).</summary>
    public int firstTimeNoAds;

    /// <summary>Step of the main-menu promotion scenario.</summary>
    public int newPromotionIndex;

    public string referralGiveCoinsID = ""; // reserved
    public bool isReferred; // reserved

    /// <summary>The ad-consent form was shown.</summary>
    public bool isConsentFormShown;

    /// <summary>1 once the first-day scenario started.</summary>
    public int newPromotionScenario;

    /// <summary>Step reached in the scenario.</summary>
    public int newPromotionScenarioCompleted;

    /// <summary>App openings counted after the first day (steps at 3, 6 and 9).</summary>
    public int afterfirstdayScenarioAppOpenClose;

    public int appOpenClose; // reserved

    /// <summary>Level quits counted by the scenario.</summary>
    public int appExit;

    /// <summary>Date-time text of the scenario's first day.</summary>
    public string firstDayTime = "";

    /// <summary>Date-time text of the scenario's second day.</summary>
    public string secondDayTime = "";

    /// <summary>Game id of the scenario read from the feed; a new id restarts the scenario.</summary>
    public int currentScenarioGameID;

    /// <summary>Offer id read from the feed; a new id restarts the offer.</summary>
    public int offerID;

    /// <summary>Date-time text at which the feed's offer ends.</summary>
    public string offerTime = "";

    public int isIdAddedInDatabase; // reserved
    public int isShared; // reserved

    /// <summary>Per level (index id − 1): content version last seen in the loading page's level feed; a different number deletes the level's cached files.</summary>
    public int[] currentint = new int[50];

    /// <summary>First start was completed (language defaults applied).</summary>
    public bool IsOldUsers;

    public int dailyPuzzleStage; // reserved
    public int dailyPuzzleStage1; // reserved
    public int dailyPuzzleStage2; // reserved
    public int dailyPuzzleStage3; // reserved

    /// <summary>True for a new player: the difficulty choice is offered.</summary>
    public bool AlreadyPlayed;

    /// <summary>A difficulty was chosen.</summary>
    public bool IsDifficultSelected;

    /// <summary>The difficulty welcome pack was claimed.</summary>
    public bool IsDifficultOfferUsed;

    /// <summary>Beginner chosen.</summary>
    public bool DifficultBeginner;

    /// <summary>Expert chosen (3 free spins a day instead of 5).</summary>
    public bool DifficultyExpert;

    /// <summary>The smallest coin pack was taken once (hides its banner).</summary>
    public bool LeastCoinPurchase;

    /// <summary>The sparkle marking of collectable objects is switched on (settings toggle).</summary>
    public bool glitterConfirmation;

    /// <summary>The first-install analytics event was sent.</summary>
    public bool FirstInstallRecord;

    /// <summary>Per global level id (index id − 1): the sparkle marking was paid for with gold coins for that level; grown to 2000 entries at start when shorter than 100.</summary>
    public bool[] LevelGlitterSave = new bool[2000];

    /// <summary>The free sparkle marking of the first level was given.</summary>
    public bool IsglitterFreeOpenedOnFirstFile;

    /// <summary>Reward multipliers of the coin-earning mini-games.</summary>
    public MemoryGameData memoryGameData = new();

    /// <summary>Mini-game 2 was finished once.</summary>
    public bool EarnCoinsP2OnceCompleted;

    /// <summary>Play-time allowance of the coin-earning memory game and its 24-hour stamp.</summary>
    public MemoryGameTimeData easyMemoryGameTimeData = new();

    /// <summary>Lives of the coin-earning ball games and their 24-hour stamp.</summary>
    public LifeLeft lifeLeftBallShooterGame = new();

    /// <summary>Mini-game and ad rewards doubled for the subscription time.</summary>
    public bool SubcriptionType2x;

    /// <summary>The same, tripled.</summary>
    public bool SubcriptionType3x;

    /// <summary>The same, quadrupled.</summary>
    public bool SubcriptionType4x;

    /// <summary>Start of the reward-multiplier period.</summary>
    public QFTimeSpan SubcriptionRewardedAdsTimeSpan = new();

    /// <summary>Start of the spin-wheel upgrade period.</summary>
    public QFTimeSpan SubcriptionSpinWheelTimeSpan = new();

    /// <summary>Stamp of the free-spin-wheel period measured against server time.</summary>
    public QFCommonTimeSpan FreeSpinWheelTimeSpan = new();

    /// <summary>One-day offer window (starts at first check, ends 24 hours later).</summary>
    public QFTimeSpanOneDayOffer offer1TimeSpan = new();

    /// <summary>The one-day offer pop-up was shown; carried over by the cloud copy.</summary>
    public bool ondayOfferPopUp;

    /// <summary>Start and state of the timed no-ads period.</summary>
    public QFTimeSpanNoAds qFTimeSpanNoAds = new();

    /// <summary>Completion flag of mini-game 11.</summary>
    public EarnedCoinsLevelCompleteCheck earnedCoinsLevelCompleteCheck = new();

    /// <summary>Best and last completion time per global level, index id − 1; an entry without a time holds defaults.</summary>
    public BestTimeCompletion[] bestTimeCompletions = NewEntries<BestTimeCompletion>(UtilityData.totalLevels);

    /// <summary>State of the behaviour-triggered coin and key offers.</summary>
    public BehaviourCoinPurchase behaviourCoinPurchase = new();

    /// <summary>Per chapter category value: the chapter is owned (no interstitials while playing it); created with toatalCategory entries at start when missing.</summary>
    public bool[] CategoryPurchases = new bool[2000];

    /// <summary>Daily-gift window measured against server time.</summary>
    public QFTimeSpanOneDayOffer DailyGiftOfferNew = new();

    /// <summary>Times the daily-gift coin pack was taken.</summary>
    public int DailyGiftCoinPurchaseCount;

    /// <summary>Times the daily-gift key pack was taken.</summary>
    public int DailyGiftKeyPurchaseCount;

    /// <summary>Times the daily-gift timer pack 1 was taken.</summary>
    public int DailyGiftTimer1PurchaseCount;

    /// <summary>Times the daily-gift timer pack 2 was taken.</summary>
    public int DailyGiftTimer2PurchaseCount;

    /// <summary>Times the daily-gift life pack was taken.</summary>
    public int DailyGiftLifePurchaseCount;

    public int NewPlayerEnteredLevelOne; // reserved

    /// <summary>Start and owned flag of the unlimited offer.</summary>
    public QFTimeSpanOffer unlimitedOfferTime = new();

    /// <summary>A double-reward claim asked for a rewarded ad once; from then on the main menu loads rewarded ads when none is ready.</summary>
    public bool IsNeedToLoadAds;

    /// <summary>The install referrer was looked up once.</summary>
    public bool OneTimeRefferalCheck;

    /// <summary>This install may still be credited to a referrer (true for a new player).</summary>
    public bool FirstTimeInstallRefferal;

    public bool DownloadedThroughReferral; // reserved

    /// <summary>The player shared a referral or challenge link once.</summary>
    public bool IsUserShareThroughLink;

    /// <summary>1 = installed through a referral link, 2 = the referrer's coins were paid after the first level.</summary>
    public int InstallThroughLink;

    /// <summary>Name carried by the referral token that brought this install.</summary>
    public string referredPerson = "";

    /// <summary>Per level: 1 once the level's first task was shown.</summary>
    public int[] FirstTimeTaskShown = new int[2000];

    /// <summary>Progress of the platform achievements.</summary>
    public AchievementData achievementData = new();

    /// <summary>When set, a free spin on the free spin wheel needs a rewarded ad first.</summary>
    public bool cheated;

    /// <summary>Per chapter first-entry flags; created at start when missing; no operation sets or reads an entry.</summary>
    public bool[] ChaperFirstTimeEntry = new bool[2000];

    /// <summary>True for a new player until the chapter list first opened.</summary>
    public bool chapterNewPlayer;

    /// <summary>Global ids of levels completed at least once (first and repeated completions are reported as different analytics events).</summary>
    public List<int> LevelsCompleted = new();

    /// <summary>Daily-gift subscription 1.</summary>
    public QFTimeSpanSubcription qfSubcription_1 = new();

    /// <summary>Daily-gift subscription 2.</summary>
    public QFTimeSpanSubcription qfSubcription_2 = new();

    /// <summary>True for a new player until the recommended-chapter pop-up showed.</summary>
    public bool OneTimeRecommendedPopUp;

    /// <summary>Extra free spins owned (changes the free-spin rule).</summary>
    public bool FreeSpinBought;

    public List<int> LevelsUnlocked = new(); // reserved

    /// <summary>Rewarded ads watched in total.</summary>
    public int adsWatchedCount;

    /// <summary>Step of the watched-ads counter.</summary>
    public int adsWatchedState;

    /// <summary>The player ticked never to see the platform sign-in invitation again.</summary>
    public bool LoginDontShowAgainValue;

    /// <summary>Position in the cycle of level-end offers.</summary>
    public int offerDataPatern;

    /// <summary>The player owns at least one pack (store page layout).</summary>
    public bool IsHavePurchaseHistory;

    /// <summary>Store orders granted but not yet finished with the store: a restart between the two grants them once.</summary>
    public List<string> grantedPurchaseOrders = new();

    public bool IsUserAddedToDB; // reserved

    /// <summary>Chapters whose rating pop-up was shown.</summary>
    public List<int> CategoryRateUsShown = new();

    /// <summary>The player's star rating per chapter.</summary>
    public List<RatingData> ratingsData = new();

    /// <summary>Early-access pass owned (no interstitials; early chapters open).</summary>
    public bool EarlyAccessPass;

    /// <summary>Task-reward pass 1.</summary>
    public QFTimeSpanSubcription TaskRewardOne = new();

    /// <summary>Task-reward pass 2.</summary>
    public QFTimeSpanSubcription TaskRewardTwo = new();

    /// <summary>Chapter picked on the chapter cards while its story page shows.</summary>
    public EnumLevelCategory TempCurrentLevelCategory;

    /// <summary>Days of the ad-free period that came with a coin pack.</summary>
    public int NumOfDaysCheckCoinsAdsFree;

    /// <summary>Start and state of that ad-free period.</summary>
    public QFTimeSpanNoAds TimeSpanAdsFreeCoins = new();

    public int previousCompletedLevel; // reserved
    public EnumLevelCategory previousLevelCategory; // reserved

    // The next two start empty, which is how the file holds them when they were never set.

    /// <summary>Downloaded level folders waiting to be deleted.</summary>
    public List<LevelFolder> levelAndFolders = new();

    /// <summary>Completed levels whose downloaded files may be deleted.</summary>
    public List<int> CompletedLevels = new();

    /// <summary>Referral coin rewards received (each adds the referral coins).</summary>
    public int referredCount;

    /// <summary>Free daily-gift gold coins claimed.</summary>
    public int dailyrewardCount;

    /// <summary>Times a task-reward pass was granted.</summary>
    public int earlyAccessPurchaseCount;

    /// <summary>Result of the country check.</summary>
    public bool isInRussia;

    /// <summary>Offer pack 1 was given free (then it does not count as owned for the unlimited-benefit test).</summary>
    public bool PackType1Free;

    /// <summary>The privacy notice of the title scene was accepted.</summary>
    public bool PrivacyPolicyAccepted;

    /// <summary>The player's chapter ratings as digit strings, sent with each rating.</summary>
    public RatingValues ratingValues = new();

    /// <summary>App launches (counted by the title scene).</summary>
    public int PlayerSessionCount;

    /// <summary>Sort order chosen for the chapter list (new to old, old to new, beginner, expert).</summary>
    public int sortState;

    /// <summary>Player id of the referrer, sent when this player is added to the player database.</summary>
    public string referredPlayerId = "";

    /// <summary>The referrer id was sent once.</summary>
    public bool submited;

    /// <summary>Result of each played mini-game level.</summary>
    public List<MiniGamesData> miniGames = new();

    /// <summary>Every completed level with its time; merged by the cloud copy.</summary>
    public List<LevelCompletionData> AllCompletedLevels = new();

    /// <summary>The last finished mini-game level (result page); defaults until one is finished.</summary>
    public MiniGamesData LastCompletedMinigame = new();

    /// <summary>Per-level completion marks of the downloaded mini-games.</summary>
    public MiniGameLevelData miniLevelData = new();

    /// <summary>Mini-game chosen on the main menu (-1 = none).</summary>
    public int MiniGameIndex = -1;

    /// <summary>Rotation state of the promotion images (created at start when missing).</summary>
    public GamePromotion gamePromotion = new();

    /// <summary>The referral tracker ran once.</summary>
    public bool OneTimeReferralCheck;

    /// <summary>Chapters whose download is under way.</summary>
    public List<int> DownloadingQFChapters = new();

    /// <summary>Chapters fully downloaded.</summary>
    public List<int> DownloadedQFChapters = new();

    /// <summary>Levels whose download is under way.</summary>
    public List<int> DownloadingQFLevels = new();

    /// <summary>Levels downloaded.</summary>
    public List<int> DownloadedQFLevels = new();

    /// <summary>Skip the confirmation before a chapter download.</summary>
    public bool DontShowDownloadChapterPanel;

    /// <summary>Skip the confirmation before a chapter delete.</summary>
    public bool DontShowDeleteChapterPanel;

    /// <summary>Skip the confirmation before a level download.</summary>
    public bool DontShowDownloadLevelPanel;

    /// <summary>Skip the confirmation before a level delete.</summary>
    public bool DontShowDeleteLevelPanel;

    /// <summary>The in-app review was asked for once.</summary>
    public bool CanShowRateUs;

    /// <summary>Main-menu toggle that hides the mini-game entry.</summary>
    public bool DontShowMiniGame;

    /// <summary>The welcome bonus was claimed; carried over by the cloud copy.</summary>
    public bool StartingWelcomeBonusClaimed;

    /// <summary>The first app-open ad was skipped (none on the very first opening).</summary>
    public bool FirstTimeAdsShowAppOpen;

    /// <summary>The first-unique-player tracking call succeeded.</summary>
    public bool FirstCallForAnalytics;

    /// <summary>Rotation state of the gift promotion without new releases.</summary>
    public GamePromotion gamePromotionWithOutNewReleaseGift = new();

    /// <summary>Index in the new-release gift list.</summary>
    public int currentNewReleaseIndexGift;

    /// <summary>A promotion referral bonus applies to the daily gift (30 coins shown as "25 + 5" instead of 5).</summary>
    public bool isPromotionReferralGiven;

    /// <summary>Name carried by a promotion referral token.</summary>
    public string referredPersonPromotion = "";

    public bool InviteFriendspromotionOneTimeShown; // reserved

    /// <summary>The player shared or opened a gift link.</summary>
    public bool CheckForGiftReferral;

    /// <summary>Player ids of gift-link senders already credited to this player (a second link from the same sender pays nothing).</summary>
    public List<string> recentGiftFriends = new();

    /// <summary>Names of players whose gifts arrived.</summary>
    public List<string> giftsFromSendersNames = new();

    /// <summary>Level id on whose loading no interstitial is shown; no operation changes it.</summary>
    public int NewPlayerEnteredFirstLevel;

    /// <summary>Country found by the location lookup.</summary>
    public string PlayerCountry = "";

    /// <summary>The 1,000-gold-coin mark was reached and reported to analytics once.</summary>
    public bool IsPlayerAbove1000Coin;

    /// <summary>The 5,000-gold-coin mark was reached and reported once (also sets the 1,000 mark).</summary>
    public bool IsPlayerAbove5000Coin;

    /// <summary>True for new players; false marks a player from before the chapter-lock update, who gets the one-time lock-state update.</summary>
    public bool JulyUpdate_FindOldPlayer_2026;

    /// <summary>True for a new player until the learning-level panel showed.</summary>
    public bool ShowLearningLevelPanel;

    /// <summary>The learning level was finished or skipped.</summary>
    public bool IsLearningLevelCompleted;

    /// <summary>True for a new player: the learning level is offered until finished or skipped.</summary>
    public bool RestrictOldPlayerForLearningLevels;

    /// <summary>Cleared when the main menu's learning-level entry opens; no operation sets it.</summary>
    public bool EnteredLearningStage;

    /// <summary>The learning level was started once.</summary>
    public bool EnteredLearningStageaAN;

    /// <summary>When the scratch card last paid (device clock); it pays again a day later.</summary>
    public QFTimeSpan ScratchCardTimeSpan = new();

    /// <summary>Referral coins already paid into the wallet whose removal from the own referral node is not yet known to have landed.</summary>
    public int referralCoinsPaidPending;

    private static T[] NewEntries<T>(int count) where T : new()
    {
        var entries = new T[count];
        for (int i = 0; i < count; i++) entries[i] = new T();
        return entries;
    }
}
