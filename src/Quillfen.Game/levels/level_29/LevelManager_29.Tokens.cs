/*
 * Names the strings that record level 29's progress: the level's handlers and cutscenes save them,
 * and after a reload the replay table and the cutscene runners look them up to restore the state.
 * A changed spelling would no longer match existing saves, so that step would be lost on reload.
 */
namespace QF_Common.QF_Level_29;

public sealed partial class LevelManager_29
{
    /// <summary>Level 29's step tokens, spelled as the level saves them.</summary>
    public static class Tokens
    {
        public const string ShowTask = "showtask";
        public const string FirstClue = "First_Clueviewed_numsolving";
        public const string SecondClue = "Second_Clueviewed_numsolving";
        public const string LockSideClue = "BG 1 Number Solving Side Clue Viewed";
        public const string NumSolving = "afterCompleted_numSolving";
        public const string BunchOfKeys = "afterdrag_bunchofkeys";
        public const string KeySideClue = "keysolvingsideclueviewed";
        public const string KeySolving = "afterCompleted_keySolving";
        public const string Piece1 = "afterdrag_puzzlepiece1";
        public const string Piece2 = "afterdrag_puzzlepiece2";
        public const string Piece3 = "afterdrag_puzzlepiece3";
        public const string Piece4 = "afterdrag_puzzlepiece4";
        /// <summary>
        /// Saved even while fewer than four pieces are placed, so the replay also checks the count
        /// before showing the puzzle button.
        /// </summary>
        public const string AllPieces = "Allpuzzlepieces_drag";
        public const string Puzzle = "after_PuzzleCompleted";
        public const string TaskOne = "ShowTaskOneCompleted";
        public const string TaskTwo = "ShowTaskTwoCompleted";
        public const string TaskThree = "ShowTaskThreeCompleted";
        public const string Door = "CutscenedoorClick";
        public const string CutsceneEnd = "Cutscene_end";
        public const string Cutscene2End = "Cutscene2_end";
        /// <summary>
        /// On reload this leads to the third cutscene, just as Cutscene2End does.
        /// </summary>
        public const string Cutscene2Skip = "Cutscene2_Skip";
        public const string Dialogue = "dialoguepanel_enable";
        public const string Cutscene3End = "Cutscene3_end";

        /// <summary>
        /// The replay raises count once per saved entry, so the length must equal PuzzlePieces:
        /// with three entries count would stop at 3 and the button would stay hidden.
        /// </summary>
        public static readonly string[] Pieces = [Piece1, Piece2, Piece3, Piece4];
    }
}
