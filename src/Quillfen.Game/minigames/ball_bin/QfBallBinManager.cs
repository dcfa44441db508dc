using System.Globalization;
using Quillfen.Engine.UI;

namespace QF_Common.QF_Extra_3;

/// <summary>
/// The ball bin (mini-game 3): twenty stages in turn, each steering falling balls through gated wheels into the
/// buckets of their colours. A completed stage pays 3, 2 or 1 by the stage's failures; the stage reached is kept.
/// </summary>
public sealed class QfBallBinManager : Behaviour
{
    public const int LastStageIndex = 19;
    private const float PayDelay = 2f;

    public AudioManager? audioManager;
    public EarnedCoinsPuzzleManager? earnedCoinsPuzzleManager;
    public List<GameObject> stages = new();
    public List<Manager> stageManagers = new();
    public int stageIndex;
    public Text? timerText;
    public Text? levelText;
    public int resetCount;

    protected override void Start()
    {
        int saved = earnedCoinsPuzzleManager?.GetCurrentEarnedCoinsPuzzleState() ?? 0;
        stageIndex = saved >= 0 && saved < stages.Count ? saved : 0;
        stages[stageIndex].SetActive(true);
        ShowLevel();
    }

    private Manager? Current => stageIndex < stageManagers.Count ? stageManagers[stageIndex] : null;

    /// <summary>The next stage (after the last, the first), kept as the game's state.</summary>
    public void ChangeStage()
    {
        StopAllCoroutines();
        resetCount = 0;
        stages[stageIndex].SetActive(false);
        stageIndex = stageIndex >= LastStageIndex || stageIndex + 1 >= stages.Count ? 0 : stageIndex + 1;
        stages[stageIndex].SetActive(true);
        earnedCoinsPuzzleManager?.SaveCurrentEarnedCoinsPuzzleState(stageIndex);
        ShowLevel();
    }

    public void StageReset() => Current?.stageReset();

    public void PayStage() => earnedCoinsPuzzleManager?.ShowCoinCollectEffect(resetCount switch { 0 => 3, 1 => 2, _ => 1 }, PayDelay);

    private void ShowLevel()
    {
        if (levelText is not null) levelText.text = (stageIndex + 1).ToString(CultureInfo.InvariantCulture);
    }
}
