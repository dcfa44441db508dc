/*
 * Names the steps of level 28 that its handlers save and its replay looks up. The strings are the
 * save format: a changed value would no longer match saves already made, while a constant's name
 * can change freely. Tokens raised by a lock or puzzle script take that script's own constant, so
 * both sides share one spelling.
 */
namespace QF_Common.QF_Level_28;

public sealed partial class LevelManager_28
{
    /// <summary>Level 28's step tokens, spelled as the level saves them.</summary>
    public static class Tokens
    {
        /// <summary>
        /// Spelled with spaces, unlike its neighbours; it must stay so to match saves.
        /// </summary>
        public const string StartBlockTextEnded = "Start Block Text Ended";
        public const string OnStartingCutsceneEnded = "OnStartingCutsceneEnded";
        /// <summary>
        /// Has no replay row of its own; the cutscene row reads it to decide whether to show the
        /// start text.
        /// </summary>
        public const string OnStartTextShown = "OnStartTextShown";
        public const string OnBG1_AddScrewToInventory = "OnBG1_AddScrewToInventory";
        public const string OnBG2Solving0SideHintViewed = "OnBG2Solving0SideHintViewed";
        /// <summary>
        /// The full path is needed because BG2Solving0 alone would mean the level manager's field
        /// of that name.
        /// </summary>
        public const string OnBG2Solving0Completed = global::QF_Common.QF_Level_28.BG2Solving0.OnBG2Solving0Completed;
        public const string OnBG3Solving1ClueViewed = "OnBG3Solving1ClueViewed";
        public const string OnBG3Solving1SideHintViewed = "OnBG3Solving1SideHintViewed";
        public const string OnBG3Solving1Completed = "OnBG3Solving1Completed";
        public const string OnBG3_CottonCollected = "OnBG3_CottonCollected";
        public const string OnBG3_NoseWipingCompleted = "OnBG3_NoseWipingCompleted";
        public const string OnBG3_PhotosCollected = "OnBG3_PhotosCollected";
        public const string OnBG4_GroupPhotoCollected = "OnBG4_GroupPhotoCollected";
        /// <summary>
        /// Saved through CheckCanStartDynamicGameplay when the third gate step counts.
        /// </summary>
        public const string OnTask2Completed = "OnTask2Completed";
        public const string OnBG3_DoorOpened = "OnBG3_DoorOpened";
        public const string OnBG4_Solving2ClueViewed = "OnBG4_Solving2ClueViewed";
        public const string OnBG4_Solving2SideHintViewed = "OnBG4_Solving2SideHintViewed";
        public const string OnBG4_Solving2Completed = "OnBG4_Solving2Completed";
        /// <summary>
        /// The handlers save this or option B's token, not both, since they return once a choice is
        /// made.
        /// </summary>
        public const string OnDynamicOptionASelected = "OnDynamicOptionASelected";
        public const string OnOption_A_PaperDropped = "OnOption_A_PaperDropped";
        public const string OnOption_A_BobbyPinDropped = "OnOption_A_BobbyPinDropped";
        public const string OnDynamicOptionBSelected = "OnDynamicOptionBSelected";
        public const string OnPuzzle1Completed = Puzzle_1.Manager.OnPuzzle1Completed;
        public const string OnPuzzle2Completed = Puzzle_2.Manager.OnPuzzle2Completed;
        public const string OnTask1Completed = "OnTask1Completed";
        public const string OnTask3Completed = "OnTask3Completed";

        /// <summary>The three gate steps; with all three the two options open.</summary>
        public static readonly string[] Gates = [OnBG3_NoseWipingCompleted, OnBG3_PhotosCollected, OnBG4_GroupPhotoCollected];
    }
}
