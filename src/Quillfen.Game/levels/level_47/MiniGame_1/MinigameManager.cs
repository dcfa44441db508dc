using UTF;

namespace QF_Common.QF2_Level_47.MiniGame_1;

/// <summary>
/// Level 47's quiz: two-choice questions in a row; every one must be answered right in one run. A wrong answer shows
/// its panel and starts the series over a second later; the last right answer wins the mini-game.
/// </summary>
public sealed class MinigameManager : Behaviour
{
    public const float ResetDelaySeconds = 1f;

    public string[] QuestionArray = [];
    public string[] OptionOneArray = [];
    public string[] OptionTwoArray = [];
    public int[] ansOption = [];
    public LocalizeText? Qustiontext;
    public LocalizeText? Opt1Text;
    public LocalizeText? Opt2Text;
    public int QuesIndex;
    public bool canplay = true;
    public GameObject? pannel;
    public MiniGameManager? minigamemanager;
    public AudioManager? audiomanager;
    public int count;

    private int Questions => Math.Min(QuestionArray.Length, Math.Min(OptionOneArray.Length, Math.Min(OptionTwoArray.Length, ansOption.Length)));

    protected override void Start() => ShowQuestion();

    /// <summary>The answer button with number <paramref name="n"/> was pressed.</summary>
    public void Checkans(int n)
    {
        if (!canplay || QuesIndex >= Questions) return;
        if (n == ansOption[QuesIndex])
        {
            nextQuestion();
            return;
        }
        audiomanager?.StartPlayingAudio(0);
        pannel?.SetActive(true);
        Invoke(nameof(resetGame), ResetDelaySeconds);
    }

    public void nextQuestion()
    {
        audiomanager?.StartPlayingAudio(1);
        ClearData();
        QuesIndex++;
        if (QuesIndex >= Questions) win();
        else ShowQuestion();
    }

    public void win() => minigamemanager?.OnMiniGameCompleted.Invoke();

    public void resetGame()
    {
        ClearData();
        QuesIndex = 0;
        pannel?.SetActive(false);
        ShowQuestion();
        canplay = true;
    }

    public void skipGame()
    {
        minigamemanager?.OnMiniGameCompleted.Invoke();
        ClearData();
    }

    public void canPlay(bool can) => canplay = can;

    /// <summary>The three labels get the empty key.</summary>
    public void ClearData()
    {
        if (Qustiontext is not null) Qustiontext.LocalizationKey = "";
        if (Opt1Text is not null) Opt1Text.LocalizationKey = "";
        if (Opt2Text is not null) Opt2Text.LocalizationKey = "";
    }

    private void ShowQuestion()
    {
        if (QuesIndex >= Questions) return;
        if (Qustiontext is not null) Qustiontext.LocalizationKey = QuestionArray[QuesIndex];
        if (Opt1Text is not null) Opt1Text.LocalizationKey = OptionOneArray[QuesIndex];
        if (Opt2Text is not null) Opt2Text.LocalizationKey = OptionTwoArray[QuesIndex];
    }
}
