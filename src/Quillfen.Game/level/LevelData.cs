namespace QF_Common;

/// <summary>
/// One level's progress, the level framework's record (the player data keeps another record of this short name).
/// Saved as "QFn/QFn_LEVEL_Data.json"; the field order is the saved order. A fresh record is all empty.
/// </summary>
public sealed class LevelData
{
    /// <summary>The level whose progress this is; empty in a fresh record.</summary>
    public string currentLevelName = "";

    public int currentBGIndex;
    public int currentObjectCount;
    public int currentTaskIndex;

    /// <summary>Progress in percent, 0 to 100.</summary>
    public float currentLevelProgress;

    public bool isStartTextShown;
    public bool isEndTextShown;
    public List<int> completedAnimationsID = new();
    public List<int> completedTaskIndex = new();
    public List<int> addZoomShotClick = new();
    public List<int> removeZoomShotClick = new();

    /// <summary>The level scripts' step tokens, in the order they were first added.</summary>
    public List<string> customSave = new();

    public List<int> completedHints = new();
    public List<int> graffitiCollected = new();
    public List<JSONIntKeyJSONListValue> JSONIntHintInterChangeID = new();
    public List<JSONIntKeyListValue> JSONIntKeyIntValuesSolvingHintInterChange = new();
    public List<JSONIntKeyListValue> JSONIntKeyIntValueHintInterChange = new();
    public List<JSONIntKeyListValue> JSONCompletedAnimationTypesID = new();
    public List<JSONIntKeyListValue> JSONZoomClickEnable = new();
    public List<int> JSONNewHintShown = new();
    public List<JSONIntKeyListValue> JSONCollectedInventoryID = new();
    public List<JSONIntKeyJSONListValue> JSONCollectableObjectLifeTime = new();
}
