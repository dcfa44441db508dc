using UTF;

namespace Zarvo_Plim;

// The level end: the times recorded, the challenge clock and the hand-over to the level-end scene.
public sealed partial class GameManager
{
    /// <summary>The friend challenge's target was passed and the level-end scene was asked for; it never runs again in this scene.</summary>
    private bool IsChallengeTimerOver;

    /// <summary>Seconds played under the running challenge.</summary>
    private float ChallengeTime;

    public bool ChallengeTimerOver => IsChallengeTimerOver;

    /// <summary>
    /// The level is finished (once per level; the framework has already reset its progress): records the last and
    /// best times and the completed-levels entry, marks the level completed in its chapter (not in a challenge) and
    /// loads the level-end scene. <c>CurrentLevel</c> still names the finished level.
    /// </summary>
    public override void LoadCongratulationsPage(int id, float timer)
    {
        UtilityClass.AnalyticsLevelEnd(Game.CurrentLevel);
        int seconds = WholeSeconds(timer);
        Game.congratulationPageId = id;
        Game.lastLevelCompletedTime = seconds;
        LevelTimes.RecordBestTime(Game, Game.CurrentLevel, seconds);
        Data.SaveGameData();
        LevelTimes.RecordCompletedLevel(Game, Game.CurrentLevel, seconds);
        Data.SaveGameData();
        AchievementManager.Instance?.CheckLevelEnd();
        if (!CurrentActiveChallenge.IsInChallenge)
        {
            Data.ResetFirstTaskShown(Game.CurrentLevel);
            Data.SaveGameData();
            Data.UpdateLevelStateOnComplete();
        }
        SceneManager.LoadSceneAsync(UtilityData.congratulationPage);
    }

    /// <summary>A timer cut toward zero to whole seconds; one too large for an int (or not a number) gives the smallest int.</summary>
    public static int WholeSeconds(float timer) => timer is >= int.MinValue and < 2147483648f ? (int)timer : int.MinValue;

    // The challenge clock runs after the frame's regular updates, so a level completed in the same frame wins.
    protected override void LateUpdate()
    {
        if (!CurrentActiveChallenge.IsInChallenge || IsChallengeTimerOver || CurrentActiveChallenge.CurrentChallenge is not { } challenge) return;
        ChallengeTime += Time.DeltaTime;
        if (ChallengeTime <= challenge.TargetTimer) return;
        IsChallengeTimerOver = true;
        Game.congratulationPageId = 0;
        Game.lastLevelCompletedTime = WholeSeconds(ChallengeTime);
        SceneManager.LoadSceneAsync(UtilityData.congratulationPage);
    }

    private void ShowChallenge()
    {
        if (!CurrentActiveChallenge.IsInChallenge || CurrentActiveChallenge.CurrentChallenge is not { } challenge)
        {
            ChallengeTimerObject.SetShown(false);
            return;
        }
        ChallengeTimerObject.SetShown(true);
        if (ChallengeTimer is not null) ChallengeTimer.text = UtilityClass.SecondsToHoursFormat((int)challenge.TargetTimer);
        // Fitted into its place on the bar, whatever size the picture came in.
        if (ChallengerImage is not null && challenge.ChallengerImage is { } picture) ChallengerImage.sprite = picture;
    }

    // Rewards flying to their counters

    public override void OnGoldCoinCollectEffect(int goldCoinAmount, bool showEffect)
    {
        if (LevelInGameCanvas is not null) LevelInGameCanvas.sortingOrder = CollectSortingOrder;
        Data.AddGoldCoinCount(goldCoinAmount, -1);
        if (!showEffect)
        {
            OnLevelCompleteCollect();
            return;
        }
        GoldCoinCollectEffect?.ScaleAndMove(OnLevelCompleteCollect, goldCoinAmount);
        Invoke(nameof(SetGoldCoin), GoldTextDelay);
    }

    public override void OnSilverCoinCollectEffect(int silverCoinAmount, bool showEffect)
        => CollectSilver(silverCoinAmount, showEffect, SilverCoinCollectEffect, keys: false);

    public override void OnSilverKeyCollectEffect(int silverKeyAmount, bool showEffect)
        => CollectSilver(silverKeyAmount, showEffect, SilverKeyCollectEffect, keys: true);

    /// <summary>
    /// A silver reward: the wallet and the level's own count rise, and both records are saved at once, so the
    /// reward is kept even when the level ends before another save.
    /// </summary>
    private void CollectSilver(int amount, bool showEffect, CollectEffect? effect, bool keys)
    {
        if (keys) Game.SilverKeyCount += amount;
        else Game.SilverCoinCount += amount;
        if (Data.levelData.Chapter(Game.CurrentLevelCategory) is { } chapter)
        {
            int[] perLevel = keys ? chapter.LevelSilverKey : chapter.LevelSilverCoin;
            int index = UtilityClass.GetCurrentLevelNumberFromCategory(Game.CurrentLevelCategory, Game.CurrentLevel) - 1;
            if ((uint)index < (uint)perLevel.Length) perLevel[index] += amount;
        }
        Data.SaveLevelData();
        Data.SaveGameData();
        if (!showEffect) InvokeUIUpdate();
        else effect?.ScaleAndMove(InvokeUIUpdate, amount);
    }

    public override void OnGoldCoinCollectEffectMove(int goldCoinAmount)
    {
        Data.AddGoldCoinCount(goldCoinAmount, -1);
        GoldCoinCollectMoveEffect?.ScaleAndMoveNew(InvokeUIUpdate);
    }
}
