namespace QF_Common.QF_Level_52;

public sealed partial class LevelManager_52
{
    /// <summary>Level 52's step tokens, spelled as the level saves them.</summary>
    public static class Tokens
    {
        public const string CutsceneStarted = "Cutscene Started";
        public const string TypingEnded = "Typing Ended";
        public const string CutsceneEnded = "Cutscene Ended";
        public const string SolvingOneClue = "BG 2 Solving 1 Clue Viewed";
        public const string SolvingTwoFirstClue = "BG 2 Solving 2 First Clue Viewed";
        public const string SolvingTwoSecondClue = "BG 2 Solving 2 Second Clue Viewed";
        public const string DynamicSelected = "Is Dynamic Selected";
        public const string OptionA = "Option A";
        public const string OptionB = "Option B";
        public const string FeatherOne = "Feather One Dropped";
        public const string FeatherTwo = "Feather Two Dropped";
        public const string Pendent = "Pendent Dropped";
        public const string AllDropped = "All Items are Dropped";
        public const string SolvingOneSideHint = "Solving One Side Hint Viewed";
        public const string SolvingTwoSideHint = "Solving Two Side Hint Viewed";
        public const string SolvingOneComplete = "Bg 2 Solving 1 Complete";
        public const string SolvingTwoComplete = "Bg 2 Solving 2 Complete";
        public const string PuzzleOneComplete = "Puzzle 1 Complete";
        public const string PuzzleTwoComplete = "Puzzle 2 Complete";
        public const string TaskOne = "Task One Completed";
        public const string TaskTwo = "Task Two Completed";
        public const string TaskThree = "Task Three Completed";

        /// <summary>The items laid on the balance, each saved by the scene as it is laid.</summary>
        public static readonly string[] BalanceItems = [FeatherOne, FeatherTwo, Pendent];

        /// <summary>The steps both ways take that the level counts itself: the three notes read, the two locks opened and the two puzzles solved.</summary>
        public static readonly string[] ProgressSteps =
            [SolvingOneClue, SolvingTwoFirstClue, SolvingTwoSecondClue, SolvingOneComplete, SolvingTwoComplete, PuzzleOneComplete, PuzzleTwoComplete];
    }
}
