/*
 * Holds the strings that link the handlers, which save them, to the replay and the opening, which
 * look them up to resume. Changing a value leaves progress stored under the old string
 * unrecognised, so odd spellings must stay.
 */
namespace QF_Common.QF_Level_46;

public sealed partial class LevelManager_46
{
    /// <summary>Level 46's step tokens, spelled as the level saves them.</summary>
    public static class Tokens
    {
        public const string BlackcanvasEnded = "BlackcanvasEndedCutsceneStarted";
        public const string CutsceneEnded = "BG1CutscneEndedStartscneStarted";
        /// <summary>
        /// Outranks the two opening tokens above: once it is saved, CutscneManager_46 hides both
        /// the clip and the start text.
        /// </summary>
        public const string StartTextEnded = "BG1Starttextendgamestarted";
        public const string BG1MiniGameHasComplted = "BG1MiniGameHasComplted";
        public const string ChallengeShown = "IsChnallengeGetit";
        public const string BG1PuzzleHasCompleted = "BG1PuzzleHasCompleted";
        public const string PieceDropped = "BG1ItHasDroppedSuccesFully";
        public const string PuzzlepiecehasColected = "PuzzlepiecehasColected";
        public const string AlphabetClue = "BL2AlphabetClueviewd";
        public const string SymbolClue0 = "BG2SympolClueViewd0";
        /// <summary>
        /// Counts with SymbolClue2 toward MuralClues, while SymbolClue0 only marks a clue viewed on
        /// its lock.
        /// </summary>
        public const string SymbolClue1 = "BG2SympolClueViewd1";
        public const string SymbolClue2 = "BG2SympolClueViewd2";
        public const string AlphabetSideHint = "BG2AlphaSolvingCluHasviewd";
        public const string SymbolSideHint = "BG2SympolSolvingsidehinthasvoiewd";
        public const string AlphabetSolved = "BG2ClueSolvingHasCompleted";
        public const string SymbolSolved = "BG2SympolsolvingHasCompleted";
        public const string TaskOne = "TaskOneHasCompleted";
        public const string TaskTwo = "TaskTwoHasCompleted";
        public const string TaskThree = "TaskThreeHasCompleted";
    }
}
