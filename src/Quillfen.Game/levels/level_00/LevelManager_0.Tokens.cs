/*
 * Holds the strings that link the stage handlers to the replay. Handlers save a token as its step
 * happens, and Replay looks each one up by exact text. Changing a value therefore makes existing
 * saves read as if that step was not done.
 */
namespace QF_Common.QF_Level_0;

public sealed partial class LevelManager_0
{
    /// <summary>The learning level's step tokens: save keys, spelled as saved.</summary>
    public static class Tokens
    {
        public const string HandSwiped = "HandSwiped";
        public const string BG1DoorOpened = "BG1DoorOpened";
        public const string BG2DoorOpened = "BG2DoorOpened";
        public const string BG3DoorOpened = "BG3DoorOpened";
        public const string Solving0ClueViewed = "Solving0ClueViewed";
        public const string Solving0SideHintViewed = "Solving0SideHintViewed";
        public const string Solving0Completed = "Solving0Completed";
        public const string BG4DoorOpened = "BG4DoorOpened";
        public const string Solving1ClueViewed = "Solving1ClueViewed";
        public const string Solving1SideHintViewed = "Solving1SideHintViewed";
        public const string Solving1Completed = "Solving1Completed";
        public const string BG5DoorOpened = "BG5DoorOpened";
        public const string Puzzle1Completed = "Puzzle1Completed";
        public const string BG6DoorOpened = "BG6DoorOpened";
        public const string Solving2SideHintViewed = "Solving2SideHintViewed";
        /// <summary>
        /// A saved light is ignored when clicked again, and the replay counts it, so one saved
        /// light leaves one click to win.
        /// </summary>
        public const string Solving2Light0Clicked = "Solving2Light0Clicked";
        public const string Solving2Light1Clicked = "Solving2Light1Clicked";
        /// <summary>
        /// Saved before the delayed door animation; without BG7DoorOpened beside it, the replay
        /// plays that door again.
        /// </summary>
        public const string Solving2Completed = "Solving2Completed";
        public const string BG7DoorOpened = "BG7DoorOpened";
        public const string BG8DoorOpened = "BG8DoorOpened";
        public const string BG9DoorOpened = "BG9DoorOpened";
        /// <summary>
        /// Without BG10CollectedKey beside it, the replay puts the key into its slot.
        /// </summary>
        public const string BG10CollectKey = "BG10CollectKey";
        public const string BG10CollectedKey = "BG10CollectedKey";
        public const string BG10DoorOpened = "BG10DoorOpened";
    }
}
