/*
 * Holds the strings that tie Level 48's play to its replay. A step method saves its string as it
 * changes the scene, and the replay table pairs the same string with an action that restores the
 * result without saving again. Renaming a constant is harmless, but changing its text cuts off
 * progress already stored under the old text. The finds and side hints are saved by the scene, so
 * their text must match there too.
 */
namespace QF_Common.QF_Level_48;

public sealed partial class LevelManager_48
{
    /// <summary>Level 48's step tokens, spelled as the level saves them.</summary>
    public static class Tokens
    {
        public const string StartCutScene = "StartCutScene";
        public const string TaskCompleted1 = "TaskCompleted1";
        public const string TaskCompleted2 = "TaskCompleted2";
        /// <summary>
        /// Play shows the last scene after LastSceneDelay, and replay shows it at once. The method
        /// DelayTAsk only shows the scene; TaskCompleted3 saves the token of that name.
        /// </summary>
        public const string LastSceneOn = "LastSceneOn";

        /// <summary>The third task's token, saved by the last cut-scene's end.</summary>
        public const string DelayTAsk = "DelayTAsk";

        /// <summary>
        /// Has no replay row, so it restores nothing in the level.
        /// </summary>
        public const string LevelCompleted = "LevelCompleted";
        public const string ClueViewedBG1Chess = "ClueViewedBG1Chess";
        public const string BG2DoorAnimation = "BG2DoorAnimation";
        public const string ChessSolvingCompleted = "ChessSolvingCompleted";
        public const string BG3DoorAnimation = "BG3DoorAnimation";
        public const string SymbolSolvingClueViewed = "SymbolSolvingClueViewed";
        public const string SolvingCompletedBG3 = "SolvingCompletedBG3";
        public const string CustomSolvingCompleted = "CustomSolvingCompleted";
        public const string DailSolvingClueViewed = "DailSolvingClueViewed";
        public const string DialSolvingCompleted = "DialSolvingCompleted";
        public const string PuzzleCompleted = "PuzzleCompleted";
        public const string HiddenGameCompleted = "HiddenGameCompleted";
        /// <summary>
        /// Cycle, wheel and hidden game each lower BG2Check by one, in play and in replay: 0, -1,
        /// -2, -3.
        /// </summary>
        public const string CycleCollected = "CycleCollected";
        public const string MetalWheel = "MetalWheel";
        /// <summary>
        /// Saved only when BG2Check equals -3; its replay row completes clue 99 without checking
        /// the count.
        /// </summary>
        public const string BG2HIntCompleted = "BG2HIntCompleted";
        public const string FaceMaskCollected = "FaceMaskCollected";
        /// <summary>
        /// Reopens clue 91, which FaceMaskCollected completes, so its replay row must stay after
        /// that one.
        /// </summary>
        public const string PuzzlePieceCollected = "PuzzlePieceCollected";
        public const string BucketCollected = "BucketCollected";
        public const string BuckettopCollected = "BuckettopCollected";
        public const string BarrelClick = "BarrelClick";
        public const string TharCompleted = "TharCompleted";
        public const string MopzCollected = "MopzCollected";
        public const string BucketInnerHintCompleted = "BucketInnerHintCompleted";
        public const string BucketTopInventory = "BucketTopInventory";
        public const string FinalBucketInventory = "FinalBucketInventory";
        public const string MopzInventory = "MopzInventory";
        public const string ShovelInventory = "ShovelInventory";
        public const string AfterDragMapz = "AfterDragMapz";
        /// <summary>
        /// Replayed before the two answers, since either one closes the panel this opens.
        /// </summary>
        public const string DynamicProcessPanelOn = "DynamicProcessPanelOn";
        public const string YesProcess = "YesProcess";
        /// <summary>
        /// Reopens clue 41, so its row must precede BarrelClick, which completes it.
        /// </summary>
        public const string NoProcess = "NoProcess";

        /// <summary>The side hints, saved by the scene when each is seen.</summary>
        public const string Bg1ChessSolving = "Bg1ChessSolving";
        public const string BG2ButtonSolving = "BG2ButtonSolving";
        public const string BG3DialSolving = "BG3DialSolving";
        public const string BaseNumberSolving = "BaseNumberSolving";

        /// <summary>The split hidden-object game's finds, saved by the scene: "0" to "9", five to a split.</summary>
        public static readonly string[] Finds = Enumerable.Range(0, 10).Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();
    }
}
