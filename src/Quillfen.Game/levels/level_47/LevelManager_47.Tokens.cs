/*
 * Holds the strings under which the level's progress is saved. Handlers in LevelManager_47 pass
 * them to Save, ReplayTable ties tokens to the steps that rebuild their effects, and OnEnable
 * tests two of them with Has. A respelled value would no longer match the tokens in existing
 * saves, so the odd spellings have to stay. Finds is matched by position to FindPlaces, so both
 * must keep the same order.
 */
namespace QF_Common.QF2_Level_47;

public sealed partial class LevelManager_47
{
    /// <summary>Level 47's step tokens, spelled as the level saves them.</summary>
    public static class Tokens
    {
        public const string TaskShown = "taskshown";
        public const string BG1ClueViewed = "OnBG1clueviewed";
        public const string BG1SolvingCompleted = "OnBG1SolvingCompleted";
        public const string DoorClue = "CenterDoorSolvingClue";
        public const string DoorCompleted = "centerdoorsolvingcompleted";
        public const string Puzzle1Completed = "Onpuzzle1Completed";
        public const string HiddenGameCompleted = "Onhiddengameplaycompleted";
        public const string DrillerDrag = "DrillerDrag";
        public const string Puzzle2Completed = "puzzle2AfterCompleted";
        /// <summary>
        /// One letter longer than FishCompleted: this one is saved when the fish lock's clue is
        /// viewed, and its replay only calls ClueViewed(0).
        /// </summary>
        public const string FishClue = "OnFishSolvingCompleteed";
        public const string FishCompleted = "OnFishSolvingCompleted";
        public const string MiniGameClue = "minigameclue";
        public const string DynamicClue = "DynamicSolvingClueView";
        public const string Puzzle3Completed = "Puzzle3oncompleted";
        public const string Continuing = "minigamenotended";
        public const string Closing = "Dynamicnotstarted";
        public const string DynamicCompleted = "dynamicsolvingcompleted";
        public const string Started = "Strted";
        public const string FirstTalkDone = "FirstTalkHasDone";
        public const string CutsceneEnd = "Cutsceanend";
        public const string Cutscene2Started = "cutsecan2stated";
        public const string LastEnd = "lastend";
        /// <summary>
        /// Read in OnEnable, not in ReplayTable: once saved, it turns ShowTimerChallengePage off.
        /// </summary>
        public const string Puzzle1ChallengeShown = "Onpuzzleonetaskshown";
        public const string Puzzle2ChallengeShown = "onpuzzletwo";

        /// <summary>The hidden-object game's finds, in the order of its objects (five on each of its two pages).</summary>
        public static readonly string[] Finds = ["ball", "camera", "chisel", "clock", "glass", "tape", "key", "monocular", "sawmechine", "trophy"];
    }
}
