namespace QF_Common;

/// <summary>
/// The level framework's record of one chapter, saved as "QFn/QFn_GameData.json": a mirror of the wallet and
/// settings, and per level of the chapter the paid aids already bought, so that none is charged twice. A marker
/// string has one character per sub-game id 1 to 10 ('1' once bought); per-level arrays are indexed by level − 1.
/// </summary>
public sealed class QFGameData
{
    /// <summary>A level's markers when nothing is bought yet.</summary>
    public const string FreshMarkers = "0000000000";

    public int GoldCoinCount = 50;
    public int SilverCoinCount;

    /// <summary>Changed only here, never pulled from the wallet.</summary>
    public int SilverKeyCount;

    public int HintCount = 10;
    public int VideoCount = 1;
    public int SkipCount = 1;
    public float MusicVolume = 1f;
    public float SFXVolume = 1f;
    public bool IsVoiceOverOn = true;
    public bool NeedHintConfirmation = true;

    /// <summary>1 once the level's walkthrough video was paid.</summary>
    public int[]? LevelWalkthrough;

    public string[]? BGHint;
    public string[]? PuzzlePaidHint;
    public string[]? PuzzleVideo;
    public string[]? PuzzleSkip;
    public string[]? PuzzleEasy;
    public string[]? PuzzleMedium;
    public string[]? MiniGamePaidHint;
    public string[]? MiniGameSkip;
    public string[]? SolvingSkip;
    public string[]? HiddenGameSkip;

    /// <summary>Levels of the chapter: the length of every per-level array.</summary>
    public int numTotalLevels;

    /// <summary>The level being played, 1-based within its chapter.</summary>
    public int CurrentLevel = 1;
}
