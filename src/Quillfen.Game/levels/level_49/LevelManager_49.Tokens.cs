/*
 * Holds the strings under which the level's progress is saved, shared by the live steps that write
 * them and the replay that looks for them. Changing a string's spelling, odd or not, would cut
 * existing saves off from their step. The two arrays group the tokens that the replay counts one
 * by one.
 */
namespace QF_Common.QF_Level_49;

public sealed partial class LevelManager_49
{
    /// <summary>Level 49's step tokens, spelled as the level saves them.</summary>
    public static class Tokens
    {
        public const string FirstTaskShown = "First Task Shown";
        public const string NumberClue = "numsolvingclueviewed";
        public const string NumberSolved = "aftercompletednumsolving";
        public const string ClockClue = "Clocksolving_Clueviewed";
        public const string ClockSolved = "aftercompleted_Clocksolving";
        public const string PianoPiece1 = "pianopiece1_drag";
        public const string PianoPiece2 = "pianopiece2_drag";
        public const string PianoClue = "Pianosolving_Clueviewed";
        public const string PianoCompleted = "aftercompleted_pianosolving";
        public const string PuzzlePiece1 = "puzzle1piece1_dragged";
        public const string PuzzlePiece2 = "puzzle1piece2_dragged";
        public const string TimerPromptShown = "Timer Prompt Shown";
        /// <summary>
        /// Records that the opening was asked for, not that it succeeded: it is saved before the
        /// two pieces are checked.
        /// </summary>
        public const string PuzzleOpen = "puzzleopen";
        public const string PuzzleCompleted = "afterpuzzlecomplete";
        public const string SwitchOff = "switchoff";
        public const string Laptop = "laptopdragged";
        public const string Gloves = "Glovesdrgged";
        public const string Charger = "Finalchargerdragged";
        public const string AllDragged = "Allaredragged";
        public const string ComputerClue = "computersolvingclueviewd";
        public const string ComputerSolved = "computersolvingskipped";
        public const string TaskOne = "ShowTaskOneCompleted";
        public const string TaskTwo = "ShowTaskTwoCompleted";
        public const string TaskThree = "ShowTaskThreeCompleted";
        public const string CutsceneStarted = "End Cutscene Started";
        /// <summary>
        /// Saved after the second part's last clip; once present, it keeps the replay from starting
        /// the first part again.
        /// </summary>
        public const string CutsceneEnded = "End Cutscene Ended";

        /// <summary>The three conditions of the piano: its two pieces and its clue.</summary>
        public static readonly string[] PianoConditions = [PianoPiece1, PianoPiece2, PianoClue];

        /// <summary>The four things the computer needs.</summary>
        public static readonly string[] ComputerParts = [SwitchOff, Laptop, Gloves, Charger];
    }
}
