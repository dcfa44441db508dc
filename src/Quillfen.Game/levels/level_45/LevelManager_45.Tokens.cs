/*
 * Names the steps the level records. The level's methods pass these strings to Save and the replay
 * table uses the same strings to restore a step, so changing a value would leave existing saves
 * unmatched. Odd spellings are therefore part of the saved data: a constant may be renamed, but
 * its text has to stay.
 */
namespace QF_Common.QF_Level_45;

public sealed partial class LevelManager_45
{
    /// <summary>Level 45's step tokens, spelled as the level saves them.</summary>
    public static class Tokens
    {
        public const string GameStart = "GameStart";
        /// <summary>
        /// The text starts with a small letter, unlike the constant, so nameof would give a
        /// different token.
        /// </summary>
        public const string FirstScene = "firstScene";
        public const string ShowTask1Completed = "ShowTask1Completed";
        public const string ShowTask2Completed = "ShowTask2Completed";
        public const string ShowTask3Completed = "ShowTask3Completed";
        /// <summary>
        /// Has no replay row. The level's OnEnable tests it instead and shows the ending dialogue
        /// again while isEndScene is false.
        /// </summary>
        public const string OnEndScene = "OnEndScene";
        public const string OnEndReached = "OnEndReached";
        public const string PuzzleCompleted = "PuzzleCompleted";
        public const string NumSolving_FloorCompleted = "NumSolving_FloorCompleted";
        public const string NumSolving_Drawyer1Completed = "NumSolving_Drawyer1Completed";
        public const string NumSolving_Drawyer2Completed = "NumSolving_Drawyer2Completed";
        public const string knightSolvingCompleted = "knightSolvingCompleted";
        public const string NumSolving_BoxSolving1Completed = "NumSolving_BoxSolving1Completed";
        public const string NumSolving_BoxSolving2Completed = "NumSolving_BoxSolving2Completed";
        public const string NumSolving_Floor_bg4Completed = "NumSolving_Floor_bg4Completed";
        public const string PictureSolvingCompleted = "PictureSolvingCompleted";
        public const string CubeSolvingCompleted = "CubeSolvingCompleted";

        /// <summary>The locks' clues, saved by the scene as each is read.</summary>
        public const string NumberSolving_Floor = "NumberSolving_Floor";
        /// <summary>
        /// The suffix is the clue's index: the token without one replays ClueViewed(0), this one
        /// ClueViewed(1), and so on up to 3.
        /// </summary>
        public const string NumberSolving_Floor_1 = "NumberSolving_Floor_1";
        public const string NumberSolving_Floor_2 = "NumberSolving_Floor_2";
        public const string NumberSolving_Floor_3 = "NumberSolving_Floor_3";
        public const string NumSolving_Drawyer1 = "NumSolving_Drawyer1";
        /// <summary>
        /// Saved by TurnPage1, which marks clue 1 of this lock as the diary page turns.
        /// </summary>
        public const string NumSolving_Drawyer1_1 = "NumSolving_Drawyer1_1";
        public const string NumSolving_Drawyer2 = "NumSolving_Drawyer2";
        public const string NumSolving_BoxSolving2 = "NumSolving_BoxSolving2";
        public const string NumSolving_BoxSolving1 = "NumSolving_BoxSolving1";
        public const string NumberSolving_Floor_Bg4 = "NumberSolving_Floor_Bg4";

        /// <summary>The cube solving's paper clue, saved by the scene.</summary>
        public const string ClueViewed = "ClueViewed";

        /// <summary>
        /// In the replay this token and DropCube each take one from startcubeSolving, which starts
        /// at 2.
        /// </summary>
        public const string CubeClueViewded = "CubeClueViewded";
        public const string DropCube = "DropCube";
        public const string OnSolvingHintButtons = "OnSolvingHintButtons";
        public const string OnCubeSolvingButtons = "OnCubeSolvingButtons";
        /// <summary>
        /// Saved with either option, so that the choice is not offered again.
        /// </summary>
        public const string DynamicOptionSelected = "DynamicOptionSelected";
        public const string OptionA = "Option A";
        public const string OptionB = "Option B";
        public const string StickDropped = "StickDropped";
        public const string Coll2dOn = "Coll2dOn";
        /// <summary>
        /// Replays by completing clue 22, whereas Drop1 and Drop2 only lower the photo count.
        /// </summary>
        public const string Droppped = "Droppped";
        public const string Drop1 = "Drop1";
        public const string Drop2 = "Drop2";
    }
}
