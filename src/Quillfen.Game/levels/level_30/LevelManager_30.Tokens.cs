/*
 * Names the finished steps in the level's save: a handler does its step and passes its constant to
 * Save, and ReplayTable pairs the same constant with the code that rebuilds that step. Changing a
 * value therefore cuts existing saves off from their replay row. Pieces and Parts lower a counter
 * by one per saved token, while a find's index gives its place, so index 4 is object 1 of split 1.
 */
namespace QF_Common.QF_Level_30;

public sealed partial class LevelManager_30
{
    /// <summary>Level 30's step tokens, spelled as the level saves them.</summary>
    public static class Tokens
    {
        public const string BlockCanvasOff = "BlockCanvasOff";
        public const string CutSceneOff = "CutSceneOff";
        public const string TextOff = "TextOff";
        public const string SolvingPiece1Drag = "SolvingPiece1Drag";
        /// <summary>
        /// The saved text differs from the constant's name; with another value, a finished postcard
        /// saved earlier would replay to -3 instead of -4.
        /// </summary>
        public const string SolvingPiece2Drag = "ClueScanningBG6";
        public const string SolvingPiece3Drag = "SolvingPiece3Drag";
        public const string SolvingPiece4Drag = "SolvingPiece4Drag";
        public const string IsclueViewedNumberSolving = "IsclueViewedNumberSolving";
        public const string NumberSolvingCompleted = "NumberSolvingCompleted";
        public const string CustomSolvingCompleted = "CustomSolvingCompleted";
        public const string SymbolSolvingClueViewed = "SymbolSolvingClueViewed";
        public const string SymbolSolvingCompleted = "SymbolSolvingCompleted";
        public const string NumberSolvingClueviewed = "NumberSolvingClueviewed";
        public const string NumberSolvingCompletedBG2 = "NumberSolvingCompletedBG2";
        public const string SymbolSolvingBG1 = "SymbolSolvingBG1";
        public const string HiddenGameCompleted = "HiddenGameCompleted";
        public const string PuzzleInt1 = "PuzzleInt1";
        public const string PuzzleInt2 = "PuzzleInt2";
        /// <summary>
        /// Saved once PuzzleOpen reaches -2, just before the second part's own token. Its replay
        /// row follows PuzzlePiece1Inventory's, so clue 50 ends up leading to 53, not 52.
        /// </summary>
        public const string PuzzleOpened = "PuzzleOpened";
        public const string PuzzleCompleted = "PuzzleCompleted";
        public const string PuzzlePiece1Inventory = "PuzzlePiece1Inventory";
        public const string KeyInventory = "KeyInventory";
        public const string BatteryInventory = "BatteryInventory";
        public const string RemoteInventory = "RemoteInventory";
        public const string TaskCompleted1 = "TaskCompleted1";
        public const string TaskCompleted2 = "TaskCompleted2";
        public const string TaskCompleted3 = "TaskCompleted3";

        /// <summary>The four postcard pieces' tokens, in the order the pieces are counted.</summary>
        public static readonly string[] Pieces = [SolvingPiece1Drag, SolvingPiece2Drag, SolvingPiece3Drag, SolvingPiece4Drag];

        /// <summary>The two machine parts' tokens.</summary>
        public static readonly string[] Parts = [PuzzleInt1, PuzzleInt2];

        /// <summary>The hidden-object game saves one per object found: "0" to "2" its first split, "3" to "5" its second.</summary>
        public static readonly string[] Finds = ["0", "1", "2", "3", "4", "5"];
    }
}
