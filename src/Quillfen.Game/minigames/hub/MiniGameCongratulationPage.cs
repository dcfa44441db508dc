using System.Collections;
using Quillfen.Engine.Tweening;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>The result page of a timed mini-game level: its time, score and stars, the wallet, and the way home.</summary>
public sealed class MiniGameCongratulationPage : Behaviour
{
    private const float StarScale = 0.5f, StarGrowSeconds = 0.3f, StarStepSeconds = 0.5f;

    public Text? timerText, scoreText, goldCoinCountText, starCountText, KeyCountText;
    public MiniGamesData? currrentData;
    public Button? HomePageButton;
    public List<GameObject> stars = new();

    protected override void Start()
    {
        updateUICommonText();
        currrentData = DataManager.HasInstance ? DataManager.Instance.gameData.LastCompletedMinigame : null;
        updateTimeFormate();
        updateScore();
        updateStars();
        HomePageButton?.onClick.AddListener(GoHome);
    }

    /// <summary>The wallet; the star total is the stars won in the mini-games.</summary>
    public void updateUICommonText()
    {
        if (!DataManager.HasInstance) return;
        GameData game = DataManager.Instance.gameData;
        goldCoinCountText.SetNumber(game.GoldCoinCount);
        KeyCountText.SetNumber(game.KeyCount);
        starCountText.SetNumber(game.TotalStarCount);
    }

    /// <summary>The time as hours within the day, minutes and seconds: whole days are not shown.</summary>
    public static string FormatTiming(int seconds) => UtilityClass.FormatTimer(TimeSpan.FromSeconds(seconds));

    public void updateTimeFormate()
    {
        if (timerText is not null && currrentData is not null) timerText.text = FormatTiming(currrentData.Timing);
    }

    public void updateScore()
    {
        if (currrentData is not null) scoreText.SetNumber(currrentData.score);
    }

    public void updateStars() => StartCoroutine(updateStart());

    public IEnumerator updateStart()
    {
        int count = currrentData?.star ?? 0;
        for (int i = 0; i < count && i < stars.Count; i++)
        {
            stars[i].SetShown(true);
            stars[i].transform.ScaleTo(StarScale, StarGrowSeconds);
            yield return new WaitForSeconds(StarStepSeconds);
        }
    }

    public void GoHome() => SceneManager.LoadScene(UtilityData.newMainMenuSceneName);
}
