/*
 * Holds the strings that tie the level's handlers to its replay: a handler passes one to Save, and
 * ReplayTable keys the matching row by the same constant. A changed spelling, even of an odd one,
 * would stop progress saved under the old text from matching.
 */
namespace QF_Common.QF2_Level_33;

public sealed partial class LevelManager_33
{
    /// <summary>Level 33's step tokens, spelled as the level saves them.</summary>
    public static class Tokens
    {
        public const string StartBlockCanvasEnded = "Start Block Canvas Ended";
        public const string BG1SolvingClueViewed = "BG 1 Solving Clue Viewed";
        public const string BG2BoxSolvingClueViewed = "BG 2 Box Solving Clue Viewed";
        /// <summary>
        /// Has no replay row; the photo lock's clues come back through the four colour tokens, as
        /// clue 0 for red, 1 for green, 2 for blue and 3 for rose.
        /// </summary>
        public const string BG2PhotoSolvingClueViewed = "BG 2 Photo Solving Clue Viewed";
        public const string RedClicked = "Red Clicked";
        public const string GreenClicked = "Green Clicked";
        public const string BlueClicked = "Blue Clicked";
        public const string RoseClicked = "Rose Clicked";
        public const string CanInteractWithSolvingClue = "Now Can Interact with Solving Clue";
        public const string FirstCoinDropped = "First Coin Dropped";
        public const string SecondCoinDropped = "Second Coin Dropped";
        public const string WallCustomCompleted = "BG 2 Solving 2 Custome Completed";
        public const string TaskOneCompleted = "Task One Completed";
        public const string FirstTaskEnded = "First Task Ended";
        public const string TaskTwoCompleted = "Task Two Completed";
        public const string TaskThreeCompleted = "Task Three Completed";
        public const string EndCutsceneStarted = "End Cutscene Started";
        /// <summary>
        /// Named as the Unless of the EndCutsceneStarted row and saved by LevelComplete after the
        /// last scene's wait.
        /// </summary>
        public const string EndCutsceneEnded = "End Cutscene Ended";
        public const string BG1SideClueViewed = "BG 1 Solving Side Clue Viewed";
        public const string BG2BoxSideClueViewed = "BG 2 Solving Side Clue Viewed";
        /// <summary>
        /// Differs from the box's token just by the "2" after "Solving"; swapping them would flag
        /// the side hint on the wrong lock.
        /// </summary>
        public const string BG2PhotoSideClueViewed = "BG 2 Solving 2 Side Clue Viewed";
        public const string OffFollowOrder = "OffFollowOrder";
        public const string PuzzleCompleted = "Puzzle Completed";

        /// <summary>Saved by the three locks as they open (their completion tokens in the scene).</summary>
        public const string BG1SolvingComplete = "Bg 1 Solving 1 Complete";
        public const string BG2BoxSolvingComplete = "Bg 2 Box Solving Complete";
        public const string BG2WallSolvingComplete = "Bg 2 Wall Solving Complete";
    }
}
