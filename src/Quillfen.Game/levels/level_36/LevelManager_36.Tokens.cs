/*
 * Gives level 36's progress strings a single spelling, shared by the code that stores them.
 * LevelManager_36 passes them to Save as steps happen, and the wheel box's Manager stores its own
 * through AddCustomStringToSaveData. The values are save data: however odd a spelling looks,
 * changing it breaks the match with saves that hold the old one.
 */
namespace QF_Common.QF_Level_36;

public sealed partial class LevelManager_36
{
    /// <summary>Level 36's step tokens, spelled as the level saves them.</summary>
    public static class Tokens
    {
        public const string BG1PuzzleHasCompleted = "BG1PuzzleHasCompleted";
        public const string BG1NumberSolvingClueVewd = "BG1NumberSolvingClueVewd";
        public const string BG1NumSolvingSideHintHasViewed = "BG1NumSolvingSideHintHasViewed";
        public const string BG1NumSolvingHasCompleted = "BG1NumSolvingHasCompleted";
        public const string BG1WheelhasFixed = "BG1WheelhasFixed";
        public const string BG1Puzletimehasaccepteorreject = "BG1Puzletimehasaccepteorreject";
        public const string BG1CrowBarAginCollected = "BG1CrowBarAginCollected";
        public const string BG2SwitchHasTurnedOn = "BG2SwitchHasTurnedOn";
        /// <summary>
        /// Saved by BG2KeyNumSolvingClueHasViewd, whose name differs from the token, after it
        /// reports clue 0 to the key lock.
        /// </summary>
        public const string BG2NumSolvingHasViewedKeyArea = "BG2NumSolvingHasViewedKeyArea";
        public const string BG2SolvingKeySideHintHasViewd = "BG2SolvingKeySideHintHasViewd";
        public const string BG2ExitSolvingClueHasViewd = "BG2ExitSolvingClueHasViewd";
        public const string BG2EscapeSolvingSideHintHasViewd = "BG2EscapeSolvingSideHintHasViewd";
        public const string BG2SolvingKeyGetCompleted = "BG2SolvingKeyGetCompleted";
        public const string BG2SolvingHasCompleteEscape = "BG2SolvingHasCompleteEscape";
        public const string HiddenGameHasCompleted = "HiddenGameHasCompleted";
        public const string BG3NumSolvingHasCompleted = "BG3NumSolvingHasCompleted";
        public const string BG3SolvingClueHasViewd = "BG3SolvingClueHasViewd";
        public const string BG3SolvingSideHitnHasViewd = "BG3SolvingSideHitnHasViewd";
        public const string BG3PuzzlepieceOneHasDropped = "BG3PuzzlepieceOneHasDropped";
        public const string BG3Puzzlepiece2hasDropped = "BG3Puzzlepiece2hasDropped";
        /// <summary>
        /// Saved on the second piece: BG3PuzzlepieceDropCount compares the count before raising it,
        /// so the first drop tests 0, the second 1, and a third would test 2 and save just its own
        /// token.
        /// </summary>
        public const string PuzzlepieceHasDropped = "PuzzlepieceHasDropped";
        /// <summary>
        /// Stored by the wheel box on a solve or a skip, 0.5 s before the frame's completion event,
        /// so progress does not wait for that delay.
        /// </summary>
        public const string BG3PuzzleHasCompleted = "BG3PuzzleHasCompleted";
        public const string BG3BottleandCottonHasDroppedone = "BG3BottleandCottonHasDroppedone";
        public const string BG3BottleandCottonHasDroppedtwo = "BG3BottleandCottonHasDroppedtwo";
        /// <summary>
        /// Saved when bottleandcottondropp reaches exactly 2, after that drop's own token.
        /// </summary>
        public const string BG3CottonAndcottonhasDropped = "BG3CottonAndcottonhasDropped";
        public const string TaskonehasCompleted = "TaskonehasCompleted";
        public const string TasktwoHasCompleted = "TasktwoHasCompleted";
        /// <summary>
        /// Saved at once; the panel follows after 0.5 s and the closing cut-scene call 3 s later,
        /// 3.5 s in all.
        /// </summary>
        public const string TaskthreeHasCompleted = "TaskthreeHasCompleted";

        // The cut-scene manager's
        public const string OnCutscneHasStarted = "OnCutscneHasStarted";
        public const string OncutscneOneHasEnded = "OncutscneOneHasEnded";
        public const string Turnontheafterinjected = "Turnontheafterinjected";
        public const string IsGettedglorydone = "IsGettedglorydone";
        public const string IsOverSolvingisNotCompleteShowoverthere = "IsOverSolvingisNotCompleteShowoverthere";
        public const string ShowNextSceneContinue = "ShowNextSceneContinue";

        /// <summary>The hidden-object finds by page and place: page 0 holds five, page 1 the other five.</summary>
        public static readonly (string Token, int Item, int Page)[] HiddenFinds =
        [
            ("HGCutter", 0, 0), ("HGSyrup", 1, 0), ("HGBPchecker", 2, 0), ("HGScior", 3, 0), ("HGknief", 4, 0),
            ("HGtape", 0, 1), ("HGMedicinr", 1, 1), ("HGStethasescope", 2, 1), ("HGDenitist", 3, 1), ("HGThermometer", 4, 1),
        ];
    }
}
