namespace QF_Common.QF_Level_56;

public sealed partial class LevelManager_56
{
    /// <summary>Level 56's step tokens, spelled as the level saves them.</summary>
    public static class Tokens
    {
        public const string CutsceneStarted = "Start Cutscene started";
        public const string CutsceneEnded = "Start Cutscene ended";
        public const string TaskBG1 = "Task Completed BG1";
        public const string TaskBG2 = "Task Completed BG2";
        public const string TaskBG3 = "Task Completed BG3";
        public const string ODropped = "O Dropped";
        public const string PDropped = "P Dropped";
        public const string EDropped = "E Dropped";
        public const string NDropped = "N Dropped";
        public const string SymbolClue = "Symbol solving clue Viewed";
        public const string SymbolSideClue = "Symbol solving side clue Viewed";
        public const string AllLetters = "All letters collected";
        public const string PromptHidden = "Dynamic Prompt Button Hidden";
        public const string KeyChosen = "Dynamic key selected";
        public const string NeedleChosen = "Dynamic needle selected";
        public const string DoorKnob = "Door Knob Dropped";
        public const string RopeOne = "Rope 1 Collected";
        public const string RopeTwo = "Rope 2 Collected";
        public const string FilledSyringe = "Filled Syringe Collected";
        public const string SyringeDropped = "Syringe Dropped";
        public const string SedativeDropped = "Sedative Dropped";
        public const string PuzzlePrompt = "Puzzle prompt shown";
        public const string PuzzleCompleted = "BG3 Puzzle 1 Completed";
        public const string PuzzleSkipped = "BG3 Puzzle 1 Skipped";
        public const string FinalDoorDrag = "Final Door Drag Enabled";
        public const string SyringeClueOne = "Syringe Solving clue 1 Viewed";
        public const string SyringeClueTwo = "Syringe Solving clue 2 Viewed";
        public const string SyringeSideClue = "BG1 Color Solving side clue Viewed";

        /// <summary>The four letters' drops, each saved by the scene as the letter is dropped.</summary>
        public static readonly string[] Letters = [ODropped, PDropped, EDropped, NDropped];

        /// <summary>The two things the syringe solving needs laid out, each saved by the scene as it is dropped.</summary>
        public static readonly string[] SolvingItems = [SyringeDropped, SedativeDropped];

        /// <summary>The three things the last door needs, in no order.</summary>
        public static readonly string[] FinalItems = [RopeOne, RopeTwo, FilledSyringe];

        /// <summary>The hidden-object search's finds: the scene saves each token; (index in its stage, stage, its clue in the search).</summary>
        public static readonly (string Token, int Index, int Stage, int Clue)[] HiddenObjects =
        [
            ("Bottle Hidden", 0, 0, 0),
            ("BreadPacket Hidden", 1, 0, 1),
            ("JamBottle Hidden", 2, 0, 2),
            ("PlasticBottle Hidden", 3, 0, 3),
            ("Container Hidden", 0, 1, 4),
            ("NailPolish Hidden", 1, 1, 5),
            ("Milk Hidden", 2, 1, 6),
            ("Sedation Hidden", 3, 1, 7),
        ];
    }
}
