/*
 * Holds the strings that link the live handlers, which save them, to the rows of ReplayTable,
 * which act on them at the next start. Save also compares them with the scene's tokenStates, so a
 * changed spelling breaks that match too. In the two arrays the position is data: it becomes the
 * find number or the bag index.
 */
namespace QF_Common.QF_Level_55;

public sealed partial class LevelManager_55
{
    /// <summary>Level 55's step tokens, spelled as the level saves them.</summary>
    public static class Tokens
    {
        public const string ShowTask = "showtask";
        /// <summary>
        /// Saved once the spoken text has run its time; from then on it holds back the ShowTask
        /// replay, so the text is not spoken again.
        /// </summary>
        public const string StartTextShown = "StarttextShowdone";
        public const string SkipStartText = "SkipBtnStaringTextOff";
        public const string PlayCuttScene = "PlayCuttScene";
        /// <summary>
        /// Marks the opening cut-scene as over: its presence keeps the PlayCuttScene row from
        /// showing it again.
        /// </summary>
        public const string ShowTaskStaring = "ShowTaskStaring";
        public const string TaskOne = "ShowTaskOneCompleted";
        public const string TaskTwo = "ShowTaskTwoCompleted";
        public const string TaskThree = "ShowTaskThreeCompleted";
        public const string PuzzleCompleted = "PuzzleCompleted";
        public const string Bg1SolvingCompleted = "Bg1SolvingCompleted";
        public const string Bg2SolvingCompleted = "Bg2SolvingCompleted";
        public const string HiddenCompleted = "HiddenCompleted";
        public const string IsBagProsesHere = "IsBagProsesHere";
        public const string BagIsClosed = "BagIsClosed";
        public const string SpecialObjectDrag = "SpecialObjectDrag";
        /// <summary>
        /// Saved by CuttScene directly through the base level manager's save data.
        /// </summary>
        public const string CuttScene2 = "CuttScene2";

        /// <summary>The hidden-object game's finds, first part then second, as the scene saves them.</summary>
        public static readonly string[] Finds =
        [
            "QF_L55_HG_Radio", "QF_L55_HG_Cup", "QF_L55_HG_Buttle1", "QF_L55_HG_Ball", "QF_L55_HG_Buttle2",
            "QF_L55_HG_Toy", "QF_L55_HG_Jar1", "QF_L55_HG_Bottle", "QF_L55_HG_Jar", "QF_L55_HG_TeaCup",
        ];

        /// <summary>The uses of the six bag objects, bag object 0 to 5.</summary>
        public static readonly string[] BagUses =
        [
            "HiddenGameClothAnimCompleteProcess", "HiddenGameFishAnimCompleteProcess", "HiddenGamePillowAnimCompleteProcess",
            "HiddenGameNetAnimCompleteProcess", "HiddenGameLeaserAnimCompleteProcess", "HiddenGamePilinkAnimCompleteProcess",
        ];
    }
}
