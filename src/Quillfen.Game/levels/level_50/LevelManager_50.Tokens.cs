/*
 * Holds the strings by which level 50 remembers the player's steps: a handler in the level script
 * passes one to Save, and after a reload the replay table pairs it with the action that restores
 * the step's effect. Two of them, for the cut-scene's end and the maze's challenge page, are read
 * in OnEnable instead of in that table. Changing a string's value would cut it off from saves that
 * hold the old one.
 */
namespace QF_Common.QF_Level_50;

public sealed partial class LevelManager_50
{
    /// <summary>Level 50's step tokens; each step handler is named as the token it saves.</summary>
    public static class Tokens
    {
        public const string OnCutsceneEnded = "OnCutsceneEnded";
        public const string OnBG1_Solving0ClueViewed = "OnBG1_Solving0ClueViewed";
        public const string OnBG1_Solving0SideHintViewed = "OnBG1_Solving0SideHintViewed";
        /// <summary>
        /// Until this is saved, the replay's last row may reopen the route's solving; afterwards
        /// ShowAsCompleted stands in for it.
        /// </summary>
        public const string OnBG1_Solving0Completed = "OnBG1_Solving0Completed";
        /// <summary>
        /// Tokens number the clues from one, the lock from zero: this one leads to ClueViewed(0),
        /// the next to ClueViewed(1).
        /// </summary>
        public const string OnBG2_Solving1Clue1Viewed = "OnBG2_Solving1Clue1Viewed";
        public const string OnBG2_Solving1Clue2Viewed = "OnBG2_Solving1Clue2Viewed";
        public const string OnBG2_Solving1SideHintViewed = "OnBG2_Solving1SideHintViewed";
        public const string OnBG2_Solving1Completed = "OnBG2_Solving1Completed";
        public const string OnBG2_Solving2ClueViewed = "OnBG2_Solving2ClueViewed";
        public const string OnBG2_Solving2SideHintViewed = "OnBG2_Solving2SideHintViewed";
        public const string OnBG2_Solving2Completed = "OnBG2_Solving2Completed";
        public const string OnBG2_Puzzle1Completed = "OnBG2_Puzzle1Completed";
        public const string OnBG2_Puzzle1ChallengeShown = "OnBG2_Puzzle1ChallengeShown";
        public const string OnBG3_Solving3SideHintViewed = "OnBG3_Solving3SideHintViewed";
        public const string OnBG3_Solving3Completed = "OnBG3_Solving3Completed";
        public const string OnBG3_Solving4ClueViewed = "OnBG3_Solving4ClueViewed";
        public const string OnBG3_Solving4SideHintViewed = "OnBG3_Solving4SideHintViewed";
        public const string OnBG3_Solving4Completed = "OnBG3_Solving4Completed";
        public const string OnBG3_Solving5SideHintViewed = "OnBG3_Solving5SideHintViewed";
        public const string OnBG3_Solving5Completed = "OnBG3_Solving5Completed";
        public const string OnBG3_Solving6SideHintViewed = "OnBG3_Solving6SideHintViewed";
        public const string OnBG3_Solving6Completed = "OnBG3_Solving6Completed";
        /// <summary>
        /// The replay calls OptionATaken alone, so the two progress units its handler adds are not
        /// added again.
        /// </summary>
        public const string OnDynamicOptionASelected = "OnDynamicOptionASelected";
        public const string OnDynamicOptionBSelected = "OnDynamicOptionBSelected";
        public const string OnBG3_OptionAButtonPress = "OnBG3_OptionAButtonPress";
        public const string OnBG3_OptionACompleted = "OnBG3_OptionACompleted";
        /// <summary>
        /// Allows step 1 of animation 11, where the start button's token allows step 0.
        /// </summary>
        public const string OnBG3_OptionBGasCylinderDropped = "OnBG3_OptionBGasCylinderDropped";
        public const string OnBG3_OptionBCompleted = "OnBG3_OptionBCompleted";
        public const string OnTask1Completed = "OnTask1Completed";
        public const string OnTask2Completed = "OnTask2Completed";
        /// <summary>
        /// Replayed with -1 as the following task, where the first two pass 1 and 2.
        /// </summary>
        public const string OnTask3Completed = "OnTask3Completed";
    }
}
