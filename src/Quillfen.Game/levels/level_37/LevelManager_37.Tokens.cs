/*
 * Holds the strings that mark level 37's progress in the save: the level's methods and the
 * cut-scene relays write them, and ReplayTable keys its steps on the same values, so changing a
 * spelling cuts existing saves off from that step's replay.
 */
namespace QF_Common.QF_Level_37;

public sealed partial class LevelManager_37
{
    /// <summary>Level 37's step tokens, spelled as the level saves them.</summary>
    public static class Tokens
    {
        public const string DoorOpenAgain = "L37DoorOpenAgain";
        public const string MediOpenAgain = "L37MediOpenAgain";
        public const string LetterClue = "L37LetterClue";
        public const string EnvelopClue = "L37EnvelopClue";
        public const string HospitalClue = "L37HospitalClue";
        public const string Bg1Num1Comp = "L37Bg1Num1Comp";
        public const string Bg1KeyComp = "L37Bg1KeyComp";
        public const string Bg2Num1Comp = "L37Bg2Num1Comp";
        public const string Puzz1ChallenComp = "L37Puzz1ChallenComp";
        public const string Puzz1Comp = "L37Puzz1Comp";
        public const string Bg3Num1Comp = "L37Bg3Num1Comp";
        public const string FinalTask = "L37FinalTask";

        /// <summary>Cut-scene n's start and end, n from 1 to 7.</summary>
        public static string CutStart(int n) => $"L37Cut{n}Start";

        /// <summary>
        /// Unfinished shows a scene again when its start is saved without this end: "L37Cut3Start"
        /// with no "L37Cut3End" reactivates cut3.
        /// </summary>
        public static string CutEnd(int n) => $"L37Cut{n}End";
    }
}
