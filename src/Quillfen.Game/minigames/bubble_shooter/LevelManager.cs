using UTF;
using System.Globalization;
using Quillfen.Engine.UI;

namespace QF_Common.QF_Extra_4;

/// <summary>
/// The bubble shooter with levels (mini-game 4): one level shown at a time, the level reached kept as the game's
/// state through the bridge, and play allowed or stopped for the whole scene.
/// </summary>
public sealed class LevelManager : Behaviour
{
    public static LevelManager? instance { get => InstanceSlot<LevelManager>.Current.Value; private set => InstanceSlot<LevelManager>.Current.Value = value; }

    public AudioManager? audioManager;
    public EarnedCoinsPuzzleManager? earnedPuzzleManager;
    public Text? currentLevelNumText;
    public List<GameObject> levelTransformList = new();
    public List<BallManager> ballManagers = new();
    public bool CanPlay = true;
    public int levelIndex;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        // A state stored when the scene held more levels starts again from the first.
        int saved = earnedPuzzleManager?.GetCurrentEarnedCoinsPuzzleState() ?? 0;
        levelIndex = saved >= 0 && saved < levelTransformList.Count ? saved : 0;
        DisplayLevelText();
        if (levelIndex < levelTransformList.Count) levelTransformList[levelIndex].SetActive(true);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public BallManager? Current => levelIndex < ballManagers.Count ? ballManagers[levelIndex] : null;

    /// <summary>The next level (after the last, the first), kept as the game's state.</summary>
    public void LoadNextLevel()
    {
        if (levelTransformList.Count == 0) return;
        levelTransformList[levelIndex].SetActive(false);
        levelIndex = levelIndex + 1 >= levelTransformList.Count ? 0 : levelIndex + 1;
        earnedPuzzleManager?.SaveCurrentEarnedCoinsPuzzleState(levelIndex);
        levelTransformList[levelIndex].SetActive(true);
        DisplayLevelText();
        CanPlay = true;
    }

    /// <summary>The level again after the player confirms the hub's reset panel.</summary>
    public void StageReset()
    {
        Current?.RestartBalls();
        CanPlay = true;
    }

    public void DisplayLevelText()
    {
        if (currentLevelNumText is not null) currentLevelNumText.text = (levelIndex + 1).ToString(CultureInfo.InvariantCulture);
    }

    public void PlaySound(int clip) => audioManager?.StartPlayingAudio(clip);
}
