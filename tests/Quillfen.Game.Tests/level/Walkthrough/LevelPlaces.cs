using QF_Common;

namespace Quillfen.Game.Tests.Level.Walkthrough;

/// <summary>Places every level scene has (from the level template), and the level record's tokens, for the level tests.</summary>
public static class LevelPlaces
{
    public const string Bar = "/LevelCanvas/InventoryPanel/Strip/Anchors";
    public const string Overlay = "/LevelCanvas/SubGames";
    public const string ZoomClose = "/LevelCanvas/ZoomFrame/Close";

    /// <summary>How long the phone shows a finished task, from the report to the phone put away.</summary>
    public const float PhoneSeconds = 6.25f;

    /// <summary>Whether the level record holds the step token.</summary>
    public static bool Has(string token) => SaveManager.LevelData.customSave.Contains(token);
}
