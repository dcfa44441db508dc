/*
 * Names the saved strings that tie live play to the replay after a reload. Handlers in the level
 * and the cutscene manager save a token as a step happens, and the two replay tables look up the
 * same constants to restore what that step changed. A respelled token would no longer match
 * progress already saved.
 */
namespace QF_Common.QF_Level_54;

public sealed partial class LevelManager_54
{
    /// <summary>Level 54's step tokens, spelled as the level and its scene save them.</summary>
    public static class Tokens
    {
        public const string CirclesCompleted = "BG1PuzzzlehasCompleted";
        public const string CirclesTimerShown = "OntimerClickedPuzzle1";
        public const string BG2SideHint = "BG2NumSolvingSidehintHasViewd";
        public const string BG2Clue = "BG2SolvingCluehasviewd";
        public const string BG2Solved = "BG2SolvingHasCompleted";
        /// <summary>
        /// Saved when the counter reaches exactly four; the replay hides the collecting close-up
        /// from this token, while the item tokens only rebuild the counter.
        /// </summary>
        public const string BG2AllCollected = "IsdoneCOlleted";
        public const string BG3Clue = "BG3SovlignClueHasviewd";
        public const string BG3BoxSolved = "BG3NumsolvingHasCompeleted";
        public const string BG3SideHint = "BG3SideHintHasviewd";
        public const string TractorCentreClue = "BG3tractorcentreDraggingclue";
        public const string AllPartsDropped = "BG3tractorDroppedallthosethings";
        public const string AllBoltsDropped = "BG3BoultHasDroppedaall";
        /// <summary>
        /// On replay, steps one and two each raise both the truck counter and the tractor-fixing
        /// counter, so both together bring the latter to 2, the count Showtasktwo tests for.
        /// </summary>
        public const string TruckStepOne = "BG3TruckStartingProces1";
        public const string TruckStepTwo = "BG3TruckStartingProces2";
        public const string PipesSideHint = "BG3Pipesolvingsidehinhasviewd";
        /// <summary>
        /// Also the third truck step: solving the pipes passes it to the truck counter, so steps
        /// one, two, this and four make 4.
        /// </summary>
        public const string PipesSolved = "BG3TruckStartingProces3";
        public const string TruckStepFour = "BG3TruckStartingProces4";
        public const string TruckStepsEnded = "BG3TruckStartingProcesEnded";
        public const string FixingTractorShown = "BG3fixingtractorShow";
        public const string TractorStarted = "BG3TractorStarted";
        public const string TaskOne = "TskOneHasCompleted";
        public const string TaskTwo = "TaskTwoHasCompleted";
        public const string TaskThree = "TaskthreeHasCompleted";

        public const string CutsceneStarted = "CutscneHasStarted";
        public const string ConversationStarted = "Conversationhasstarted";
        /// <summary>
        /// Saved by a finished or a skipped talk; its presence keeps ConversationStarted from
        /// replaying the talk.
        /// </summary>
        public const string ConversationEnded = "IsconversationHasEnded";

        /// <summary>The four items of the second room, each saved by the scene as it is collected.</summary>
        public static readonly string[] BG2Items = ["BG2Count1", "BG2Count2", "BG2Count3", "BG2Count4"];

        /// <summary>The coloured parts dropped on the tractor's centre.</summary>
        public static readonly string[] TractorParts = ["BG3redHasDragged", "BG3GreenHasDragged", "BG3blueHasDragged", "BG3yellowHasDragged"];

        /// <summary>The four bolts.</summary>
        public static readonly string[] Bolts = ["Bg3boult1dragged", "Bg3boult2dragged", "Bg3boult3dragged", "Bg3boult4dragged"];
    }
}
