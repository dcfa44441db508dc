namespace QF_Common;

// The records beside the level record: the first five hold an entry per level of one chapter, keyed by the level's
// name; the last one belongs to one coin-earning mini-game. Field order is the saved order.

public sealed class JSONIntKeyListValue
{
    public int key;
    public List<int> values = new();
}

public sealed class JSONIntKeyIntValue
{
    public int key;
    public int value;
}

public sealed class JSONIntKeyJSONListValue
{
    public int key;
    public List<JSONIntKeyIntValue> listValues = new();
}

public sealed class JSONHint
{
    public string key = "";
    public List<int> values = new();
}

public sealed class JSONHiddenGameHintData
{
    public string key = "";
    public List<JSONIntKeyListValue> listValues = new();
}

public sealed class JSONLevelTimer
{
    public string key = "";

    /// <summary>Seconds played so far.</summary>
    public float value;
}

public sealed class JSONSilverManagerData
{
    public string key = "";
    public List<int> values = new();
}

/// <summary>Seconds played per level of the chapter.</summary>
public sealed class LevelTimerData
{
    public List<JSONLevelTimer> JSONLevelTimer = new();
}

/// <summary>Ids of the hints shown per level of the chapter.</summary>
public sealed class LevelHintData
{
    public List<JSONHint> JSONShownHint = new();
}

/// <summary>Names of the chapter's levels whose spot-the-difference game is done.</summary>
public sealed class LevelSpotDifference
{
    public List<string> JSONSpotDifference = new();
}

/// <summary>Per level and hidden-object game, the ids of the hints shown.</summary>
public sealed class LevelHiddenGameHintData
{
    public List<JSONHiddenGameHintData> JSONShownHint = new();
}

/// <summary>Per level, the silver coins and silver keys collected.</summary>
public sealed class LevelSilverManagerData
{
    public List<JSONSilverManagerData> JSONCoins = new();
    public List<JSONSilverManagerData> JSONKeys = new();
}

/// <summary>One coin-earning mini-game: its name, its state number and its step tokens.</summary>
public sealed class EarnedCoinsPuzzleManagerData
{
    public string currentPuzzleName = "";
    public int currentPuzzleState;
    public List<string> customSave = new();
}
