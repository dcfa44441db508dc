/*
 * Keeps the strings that tie level 42's handlers, its replay table and its opening cutscene to the
 * same saved steps. Changing a value would leave a step saved under the old string unmatched. The
 * search's finds also carry the numbers needed to restore them: with four objects to a split, the
 * clue is split times 4 plus index, so object 2 of split 1 has clue 6.
 */
namespace QF_Common.QF_Level_42;

public sealed partial class LevelManager_42
{
    /// <summary>Level 42's step tokens: each handler's own name, as the level saves it.</summary>
    public static class Tokens
    {
        public const string HiddengameCompleted = "HiddengameCompleted";
        public const string dustbinmoved = "dustbinmoved";
        public const string hookdraggedinladder = "hookdraggedinladder";
        /// <summary>
        /// Saved after either ladder step, so its presence does not prove that the climb is open;
        /// the replay still checks count.
        /// </summary>
        public const string thesetwothings_done = "thesetwothings_done";
        public const string minigameCompleted = "minigameCompleted";
        public const string afterCompleted_boxsolving = "afterCompleted_boxsolving";
        /// <summary>
        /// Replays as ClueViewed(0) on the box lock, whereas boxsolvingSideclueviewed sets only its
        /// IsSideHintViewed flag.
        /// </summary>
        public const string Boxsolving_Clueviewed = "Boxsolving_Clueviewed";
        public const string after_PuzzleCompleted = "after_PuzzleCompleted";
        public const string Doorsolvingclueviewed = "Doorsolvingclueviewed";
        public const string afterCompleted_doorsolving = "afterCompleted_doorsolving";
        public const string afterlevelcompleted = "afterlevelcompleted";
        public const string boxsolvingSideclueviewed = "boxsolvingSideclueviewed";
        public const string doorsolvingSideclueviewed = "doorsolvingSideclueviewed";
        public const string ShowTaskOneCompleted = "ShowTaskOneCompleted";
        public const string ShowTaskTwoCompleted = "ShowTaskTwoCompleted";
        public const string ShowTaskThreeCompleted = "ShowTaskThreeCompleted";
        /// <summary>
        /// Written and checked by the Cutscene component, which hides the opening when it is
        /// present; the replay table has no step for it.
        /// </summary>
        public const string aftercompleted_Cutscene = "aftercompleted_Cutscene";

        /// <summary>The split search's finds, saved by the game itself, with their (object, split, clue) in replay order.</summary>
        public static readonly (string Token, int Index, int Split, int Clue)[] Finds =
        [
            ("GunCollectedHiddenGame", 0, 0, 0), ("GluestickcollectedHiddengame", 1, 0, 1), ("ThreadcollectedHiddengame", 2, 0, 2),
            ("FancollectedHiddengame", 3, 0, 3), ("TapecollectedHiddengame", 0, 1, 4), ("ZeptiescollectedHiddengame", 1, 1, 5),
            ("MetalcollectedHiddengame", 2, 1, 6), ("KeycollectedHiddengame", 3, 1, 7),
        ];
    }
}
