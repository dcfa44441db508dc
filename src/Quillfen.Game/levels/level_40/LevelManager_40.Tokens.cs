/*
 * Holds the texts under which the level's handlers save their steps and by which ReplayTable names
 * them again. A constant can be renamed freely, but changing its value would cut existing saves
 * off from their replay action. The completion tokens of the symbol and number locks are not among
 * them: those come from each board's SaveCompleteString.
 */
namespace QF_Common.QF_Level_40;

public sealed partial class LevelManager_40
{
    /// <summary>Level 40's step tokens: plain sentences, spelled as the level saves them.</summary>
    public static class Tokens
    {
        public const string BlackCanvasEnded = "Starting Black Canvas ended";
        public const string CutsceneStarted = "Start Cutscene started";
        public const string CutsceneEnded = "Start Cutscene ended";
        public const string TaskBG1 = "Task Completed BG1";
        public const string TaskBG2 = "Task Completed BG2";
        public const string TaskBG3 = "Task Completed BG3";
        public const string EndVoiceOver = "Changed to end voice over";
        public const string SymbolClueViewed = "Symbol solving clue Viewed";
        public const string SymbolSideClueViewed = "Symbol solving side clue Viewed";
        /// <summary>
        /// A finished attempt at the picture panel saves either this or RightAnswer, and the replay
        /// then rebuilds that branch.
        /// </summary>
        public const string WrongAnswer = "Wrong Answer in Custom Solving";
        public const string RightAnswer = "Right Answer in Custom Solving";
        public const string WireJoined = "Door Panel Wire Joined";
        public const string PatternSideClueViewed = "Pattern Solving side clue Viewed";
        /// <summary>
        /// Replays UseCutter, as DefaultCutterUsed does.
        /// </summary>
        public const string DynamicCutterUsed = "Dynamic cutter used";
        public const string DefaultCutterUsed = "Default cutter used";
        public const string PuzzlePrompt = "Puzzle prompt shown";
        /// <summary>
        /// Replays PuzzleDone, as PuzzleSkipped does.
        /// </summary>
        public const string PuzzleCompleted = "BG2 Puzzle Completed";
        public const string PuzzleSkipped = "BG2 Puzzle Skipped";
        public const string MainDoorUnlocked = "Main puzzle door Unlocked";
        public const string NumberClueViewed = "Number solving clue Viewed";
        public const string NumberSideClueViewed = "Number solving side clue Viewed";
    }
}
