/*
 * Holds the strings that tie a live step to its replay: handlers pass them to Save, and the replay
 * table and the Has check in OnEnable refer to the same text. Changing a value makes existing
 * saves lose that step, while a constant's name can change freely. OpenGarger, OpenShutter,
 * SBCmiddelScene, OnEndReached and OnEndScene have no row in the replay table.
 */
namespace QF_Common.QF_Level_25;

public sealed partial class LevelManager_25
{
    /// <summary>Level 25's step tokens, spelled as the level saves them.</summary>
    public static class Tokens
    {
        public const string GameStart = "GameStart";
        /// <summary>
        /// Not the same step as GameStart: its replay also brings up the start cutscene while
        /// isPlayed is false.
        /// </summary>
        public const string StartGame = "StartGame";
        public const string firstScene = "firstScene";
        public const string PuzzleCompleted = "PuzzleCompleted";
        /// <summary>
        /// The three clue tokens replay as ClueViewed(0) on Bg_2NumSolving, Bg_3NumSolving and
        /// Bg_4NumSolving in turn.
        /// </summary>
        public const string Solving2Clue = "Solving2Clue";
        public const string Solving3Clue = "Solving3Clue";
        public const string Solving4Clue = "Solving4Clue";
        public const string SolvingBg_1Completed = "SolvingBg_1Completed";
        public const string SolvingBg_2Completed = "SolvingBg_2Completed";
        public const string NumSolvingBg_2Completed = "NumSolvingBg_2Completed";
        public const string NumSolvingBg_3Completed = "NumSolvingBg_3Completed";
        public const string NumSolvingBg_4Completed = "NumSolvingBg_4Completed";
        public const string SolvingBg_5Completed = "SolvingBg_5Completed";
        public const string SolvingBg_1SideHint = "SolvingBg_1SideHint";
        public const string SolvingBg_2SideHint = "SolvingBg_2SideHint";
        public const string NumSolvingBg_2SideHint = "NumSolvingBg_2SideHint";
        public const string NumSolvingBg_3SideHint = "NumSolvingBg_3SideHint";
        public const string NumSolvingBg_4SideHint = "NumSolvingBg_4SideHint";
        public const string SolvingBg_5SideHint = "SolvingBg_5SideHint";
        public const string CollectitemHiddenGame = "CollectitemHiddenGame";
        public const string HiddenGameCompleted = "HiddenGameCompleted";
        public const string ShowTask1Completed = "ShowTask1Completed";
        public const string ShowTask2Completed = "ShowTask2Completed";
        public const string ShowTask3Completed = "ShowTask3Completed";
        public const string ShowTask4Completed = "ShowTask4Completed";

        /// <summary>The hidden objects in the game's order: split 0 first, then split 1, three each.</summary>
        public static readonly string[] HiddenObjects = ["Saw", "Bottle", "Pin", "ScrewDriver", "Measurement", "Thread"];

        public const string MinigameCompleted = "MinigameCompleted";
        public const string BatterDroppedInTruck = "BatterDroppedInTruck";
        /// <summary>
        /// Saved as animation 11 starts; the replay marks it done only from OpenShetterBg2Save.
        /// OpenShutter and OpenShutterSave split animation 41 the same way.
        /// </summary>
        public const string OpenGarger = "OpenGarger";
        public const string OpenShetterBg2Save = "OpenShetterBg2Save";
        public const string OpenShutter = "OpenShutter";
        public const string OpenShutterSave = "OpenShutterSave";
        public const string CanClickHint = "CanClickHint";
        public const string SBCmiddelScene = "SBCmiddelScene";
        public const string SBCmiddelSceneCompleted = "SBCmiddelSceneCompleted";
        public const string FingerPrintDrop = "FingerPrintDrop";
        public const string SolvingManagerOn = "SolvingManagerOn";
        public const string DropflarGun = "DropflarGun";
        public const string CollectParasute = "CollectParasute";
        /// <summary>
        /// Saved after each finished part, though the replay takes its count from DropflarGun and
        /// CollectParasute.
        /// </summary>
        public const string levelEndCount = "levelEndCount";
        public const string OnEndReached = "OnEndReached";
        /// <summary>
        /// Read by OnEnable: when it is saved and isEndScene is not set, the ending plays again.
        /// </summary>
        public const string OnEndScene = "OnEndScene";
        /// <summary>
        /// Qualified because the level's own EndingScene field, a GameObject, hides the class of
        /// that name here.
        /// </summary>
        public const string EndScene = QF_Common.EndingScene.EndSceneToken;
        public const string OnEndText = QF_Common.EndingScene.EndTextToken;
    }
}
