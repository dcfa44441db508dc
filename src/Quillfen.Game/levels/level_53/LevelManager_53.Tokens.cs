/*
 * Holds the strings that identify the level's saved steps, which the replay table uses as the keys
 * of its rows. A changed value would no longer match progress already saved under the old one,
 * whereas the constant's own name can change freely. In the arrays the position counts too, since
 * the replay turns it into a clue or object index. Tokens must also differ from one another, which
 * is why the two search parts use "Key" and "Key_1".
 */
namespace QF_Common.QF_Level_53;

public sealed partial class LevelManager_53
{
    /// <summary>Level 53's step tokens, spelled as the level saves them.</summary>
    public static class Tokens
    {
        public const string GameStart = "GameStart";
        /// <summary>
        /// The saved text differs from the constant's name here, so it cannot be derived with
        /// nameof.
        /// </summary>
        public const string Task1 = "ShowTask1Completed";
        public const string Task2 = "ShowTask2Completed";
        public const string Task3 = "ShowTask3Completed";
        public const string HiddenGameCompleted = "HiddenGameCompleted";
        public const string Drop1 = "Drop1";
        public const string Drop2 = "Drop2";
        /// <summary>
        /// Its replay row opens the shelf only if dropCount, fed by Drop1 and Drop2, is 0.
        /// </summary>
        public const string BookDropped = "BookDropped";
        public const string BookArranged = "BookArranged";
        public const string Cluepaper = "Cluepaper";
        public const string BookClueViewed = "BookClueViewed";
        public const string CollectKnife = "CollectKnife";
        public const string Collectpaper = "Collectpaper";
        public const string OffDrawZoomButton = "OffDrawZoomButton";
        public const string OffSolvingManager = "OffSolvingManager";
        public const string PianoSolvingCompleted = "PianoSolvingCompleted";
        public const string ColorSolvingCompleted = "ColorSolvingCompleted";
        public const string NumSolvingCompleted = "NumSolvingCompleted";
        public const string TabSolvingCompleted = "TabSolvingCompleted";
        public const string TabSolvingClueViewed = "TabSolvingClueViewed";
        public const string Puzzle1Completed = "Puzzle1Completed";
        public const string OffFollowOrder = "OffFollowOrder";
        /// <summary>
        /// This token and OnEndScene have no row in the replay table.
        /// </summary>
        public const string Levelprogress = "Levelprogress";
        public const string OnEndScene = "OnEndScene";
        /// <summary>
        /// A step of its own, separate from NumSolvingCompleted: it marks only clue 0 as viewed.
        /// </summary>
        public const string NumSolving = "NumSolving";
        public const string TabSolvingSideHint = "TabSolvingSideHint";
        public const string ColorSolvingSideHint = "ColorSolvingSideHint";
        public const string NumSolvingSideHint = "NumSolvingSideHint";
        public const string PianoSolvingSideHint = "PianoSolvingSideHint";
        public const string BookSolvingSideHint = "BookSolvingSideHint";

        /// <summary>The photos laid on the number lock, clue 0 to 3 in order.</summary>
        public static readonly string[] PhotoDrops = ["PhotoDrop1", "PhotoDrop2", "PhotoDrop3", "PhotoDrop4"];

        /// <summary>The search's first part, object 0 to 4 in order.</summary>
        public static readonly string[] SearchPartOne = ["Coin", "Compass", "Diamond", "Gold Bar", "Key"];

        /// <summary>The search's second part, object 0 to 4 in order.</summary>
        public static readonly string[] SearchPartTwo = ["Knife", "Monocular", "Key_1", "Scroll", "Wallet"];
    }
}
