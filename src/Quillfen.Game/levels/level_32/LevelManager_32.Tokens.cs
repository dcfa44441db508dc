/*
 * Holds the strings under which the level's progress is saved and looked up, so changing a
 * spelling cuts existing saves off from their replay steps. The handlers save these constants and
 * the replay table matches on them. HiddenFinds does the same for the search as data: its tokens
 * are literals, and its clue number runs on across the splits at four objects each, so split 1,
 * index 2 is clue 1 × 4 + 2 = 6.
 */
namespace QF_Common.QF_Level_32;

public sealed partial class LevelManager_32
{
    /// <summary>Level 32's step tokens, spelled as the level saves them.</summary>
    public static class Tokens
    {
        public const string StartCutsceneStarted = "Start Cutscene started";
        /// <summary>
        /// Once saved, this keeps the started step from replaying, so the cutscene is not shown
        /// again.
        /// </summary>
        public const string StartCutsceneEnded = "Start Cutscene ended";
        public const string TaskCompletedBG1 = "Task Completed BG1";
        public const string TaskCompletedBG2 = "Task Completed BG2";
        public const string TaskCompletedBG3 = "Task Completed BG3";
        public const string NumberSolvingClueViewed = "Number solving clue Viewed";
        public const string NumberSolvingSideClueViewed = "Number solving side clue Viewed";
        public const string BatterySetOnSubmarineController = "Battery Set on Submarine Controller";
        public const string SubmarineUnderwaterDiveStarted = "Submarine underwater dive animation started";
        public const string SubmarineReverseStarted = "Submarine reverse animation started";
        public const string SubmarineClickTextDisabled = "Submarine click text disabled";
        /// <summary>
        /// Takes its text from the slider's own manager, since OnCylinderSolvingComplete saves no
        /// token itself; the two cannot drift apart.
        /// </summary>
        public const string CylinderSolvingCompleted = Solving_1.Manager.CompletedToken;
        public const string CylinderSolvingSideClueViewed = "Cylinder Solving side clue Viewed";
        public const string BG1PuzzleCompleted = "BG1 Puzzle Completed";
        /// <summary>
        /// Replays to the same result as the completed token, so a skipped puzzle also stays closed
        /// after a reload.
        /// </summary>
        public const string BG1PuzzleSkipped = "BG1 Puzzle Skipped";
        public const string PuzzlePieceDragEnabled = "Puzzle Piece Drag Enabled";
        public const string PuzzlePromptShown = "Puzzle prompt shown";
        public const string Puzzle2PromptShown = "Puzzle 2 prompt shown";
        public const string BG2PuzzleCompleted = "BG2 Puzzle Completed";
        public const string BG2PuzzleSkipped = "BG2 Puzzle Skipped";
        public const string AdaptorCanBeDragged = "Adaptor can be dragged";
        /// <summary>
        /// Reaches the save through the string passed to IncrementGenButtonDragCount, so the
        /// caller's text must match this exactly, or the button is not counted on reload.
        /// </summary>
        public const string GreenButtonDropped = "Green Button Dropped";
        public const string RedButtonDropped = "Red Button Dropped";
        /// <summary>
        /// Has no step in the replay table; LoadModifiedPuzzleText checks it instead and puts the
        /// changed caption back.
        /// </summary>
        public const string PuzzleDragTextModified = "Puzzle drag text modified";

        /// <summary>Saved by the number lock when it opens (its completion token in the scene).</summary>
        public const string NumberSolvingCompleted = "Number Solving Completed";

        /// <summary>Saved by the hidden-object game when every object is found.</summary>
        public const string HiddenGameCompleted = "Hidden Game Completed";
    }

    /// <summary>The hidden-object game's finds, in replay order: token, split, object within the split, clue.</summary>
    public static readonly (string Token, int Split, int Index, int Clue)[] HiddenFinds =
    [
        ("Bone Hidden", 0, 0, 0),
        ("ScrewDriver Hidden", 0, 1, 1),
        ("Spanner Hidden", 0, 2, 2),
        ("Gloves Hidden", 0, 3, 3),
        ("Helmet Hidden", 1, 0, 4),
        ("Hammer Hidden", 1, 1, 5),
        ("Tool Hidden", 1, 2, 6),
        ("Drum Hidden", 1, 3, 7),
    ];
}
