/*
 * Names the progress steps that the level's handlers pass to Save and that the replay table looks
 * up at start. The text of each constant is the saved key, so correcting its spelling would leave
 * earlier progress unmatched, while the constant's own name can change freely. The arrays group
 * the tokens of repeated steps, which the replay counts back one by one.
 */
namespace QF_Common.QF_Level_57;

public sealed partial class LevelManager_57
{
    /// <summary>Level 57's step tokens, spelled as the level saves them.</summary>
    public static class Tokens
    {
        public const string BlackCanvasEnded = "BlackCanvasHasEnded";
        public const string RopeOne = "BG1RopeonehasCollected";
        public const string RopeTwo = "BG1RopeTwohasCollected";
        public const string RopesCloseInner = "BG1RopeHasCollectedCloseInner";
        public const string RopeGetOne = "BG1RopeGet1";
        public const string RopeGetTwo = "BG1RopeGet2";
        /// <summary>
        /// Saved before the delayed removal of the pole, so a restart within that second still
        /// loses the pole through the replay.
        /// </summary>
        public const string CollectedTwo = "IsColletctedtwo";
        public const string ClockClueOne = "BG1DragSolvignoneClueview";
        public const string ClockClueTwo = "BG1DragSolvignTwoClueview";
        public const string ClockCluesViewed = "BG1DragSolvignClueview";
        public const string ClockSideHint = "BG1DragSolvingSideHintHasViewd";
        public const string ClockSolved = "BG1DargSolvingHasCompleted";
        public const string ButtonsShown = "BG2EnableAllButtons";
        public const string ManInChair = "BG2Dargthepersonintothechair";
        public const string ManSeated = "BG2AfterTiedtheman";
        public const string TieOne = "BG2mantie1";
        public const string TieTwo = "BG2mantie2";
        public const string TieThree = "BG2mantie3";
        /// <summary>
        /// Saved with the third knot, apart from the animation that BG2mantiedPlayloop starts.
        /// </summary>
        public const string ThreeTied = "ThreeHastiedSuccsfyully";
        public const string PuzzleTimerClicked = "PuzzleTimerHasClicked";
        public const string CoinsSolved = "PuzzleBG2HasCompleted";
        public const string LockClueRead = "BG2solvingclushasviwewd";
        public const string LockSideHint = "BG2Numsolvingsidehinthasviewd";
        public const string LockOpened = "BG2SolvinghasComepleted";
        public const string TaskOne = "TaskOneHasCOmpleted";
        public const string TaskTwo = "TasktwoHasCOmpleted";
        public const string TaskThree = "TaskThreeHasCOmpleted";
        /// <summary>
        /// Saved both when the third task completes and when the cut-scene is enabled, so either
        /// one makes the replay show the cut-scene.
        /// </summary>
        public const string CutsceneStarted = "CutscneHasStarted";
        public const string DialogueStarted = "DialogueHasStraeted";
        /// <summary>
        /// Saved by the talk's normal end and by its skip.
        /// </summary>
        public const string DialogueEnded = "DialogueHasEnded";

        /// <summary>The scene hands these to the first rope handler, one a pair.</summary>
        public static readonly string[] FirstRopes = [RopeOne, RopeTwo];

        /// <summary>The scene hands these to the second rope handler, one a pair.</summary>
        public static readonly string[] SecondRopes = [RopeGetOne, RopeGetTwo];

        public static readonly string[] ClockClues = [ClockClueOne, ClockClueTwo];

        /// <summary>
        /// The length must agree with KnotCount: two saved knots restore tiecount to 2, and the
        /// next one reaches 3 and saves ThreeTied.
        /// </summary>
        public static readonly string[] Knots = [TieOne, TieTwo, TieThree];
    }
}
