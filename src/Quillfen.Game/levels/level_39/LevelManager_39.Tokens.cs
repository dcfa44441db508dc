/*
 * Holds the strings that stand for the level's finished steps, so that the step methods pass a
 * constant to Save instead of a bare literal. Each constant's value equals its own name, and it is
 * the string that gets saved, not the identifier. Changing a string therefore cuts the link to
 * progress already saved under it, while renaming only the identifier does not. The two arrays at
 * the end build their tokens from number ranges instead of listing them.
 */
namespace QF_Common.QF_Level_;

public sealed partial class LevelManager_39
{
    /// <summary>Level 39's step tokens, spelled as the level saves them (each step's own name).</summary>
    public static class Tokens
    {
        /// <summary>
        /// Saved by the first-task coroutine once the level is bound, not by a step of the player.
        /// </summary>
        public const string Istask123 = "Istask123";
        public const string SolvingCompletedBG1ZS8 = "SolvingCompletedBG1ZS8";
        public const string PuzzleCompletedBG1 = "PuzzleCompletedBG1";
        public const string HiddengameCompleted = "HiddengameCompleted";
        public const string TriangleSolvingCompleted = "TriangleSolvingCompleted";
        /// <summary>
        /// The odd spelling is part of the saved value, as in BagColletced, so it has to stay.
        /// </summary>
        public const string TraiangleSolvingClick = "TraiangleSolvingClick";
        public const string TrianglesolvingClueViewed = "TrianglesolvingClueViewed";
        public const string PyrimedSolvingClueViewed = "PyrimedSolvingClueViewed";
        public const string PyrimedSolvingCompleted = "PyrimedSolvingCompleted";
        public const string ComputerWireFixed = "ComputerWireFixed";
        public const string ComputerSolvingClueViewedFN = "ComputerSolvingClueViewedFN";
        public const string WaterBottleClueViewed = "WaterBottleClueViewed";
        public const string BoxSolvingCompleted = "BoxSolvingCompleted";
        public const string ClueViewedArrow = "ClueViewedArrow";
        public const string MetalDoorOpen = "MetalDoorOpen";
        public const string LastBGNumberSolving1234 = "LastBGNumberSolving1234";
        public const string MetalDrawerOpen = "MetalDrawerOpen";
        public const string PuzzleCompletedBG3 = "PuzzleCompletedBG3";
        public const string LockRelease = "LockRelease";
        public const string AnimationDone = "AnimationDone";
        /// <summary>
        /// Saved only when clue 5 is already done; an earlier try leaves no token.
        /// </summary>
        public const string SpecialObjectOpen = "SpecialObjectOpen";
        public const string SpecialObjectCompleted = "SpecialObjectCompleted";
        public const string BG3Buttonenabled = "BG3Buttonenabled";
        public const string HammerCollected = "HammerCollected";
        public const string DrawerPaper = "DrawerPaper";
        public const string BookCollected = "BookCollected";
        /// <summary>
        /// Follows from the three finds: saved when their count reaches -3, right after the third
        /// find's own token.
        /// </summary>
        public const string HintCompleted = "HintCompleted";
        public const string HammerClickCompleted = "HammerClickCompleted";
        public const string BagColletced = "BagColletced";
        public const string PaperCollected = "PaperCollected";
        public const string TaskCompleted1 = "TaskCompleted1";
        public const string TaskCompleted2 = "TaskCompleted2";
        /// <summary>
        /// Saved by DelayTAsk, 0.4 seconds after the method of this name is called.
        /// </summary>
        public const string TaskCompleted3 = "TaskCompleted3";
        public const string PowderInventory = "PowderInventory";
        public const string LSizeMetalInventory = "LSizeMetalInventory";
        public const string RoundSizeMetalInventory = "RoundSizeMetalInventory";
        public const string RubberBandInventory = "RubberBandInventory";
        public const string MatchBoxInventory = "MatchBoxInventory";
        public const string SolvingClueViewedredirectHint = "SolvingClueViewedredirectHint";

        /// <summary>The split hidden-object game's pieces, saved by the scene: "0" to "11", four to a split.</summary>
        public static readonly string[] Pieces = Enumerable.Range(0, 12).Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();

        /// <summary>The second list's entries taken out, saved by the scene: "Hidden0" to "Hidden5".</summary>
        public static readonly string[] HiddenEntries = Enumerable.Range(0, 6).Select(n => "Hidden" + n).ToArray();
    }
}
