namespace QF_Common.QF_Level_31;

public sealed partial class LevelManager_31
{
    /// <summary>Level 31's step tokens, spelled as the level saves them.</summary>
    public static class Tokens
    {
        public const string cutscaenend = "cutscaenend";
        public const string StickSolvingClueview = "StickSolvingClueview";
        public const string OnStickSolvingOnCompleted = "OnStickSolvingOnCompleted";
        public const string bookactivated = "bookactivated";
        public const string BookSolving = "BookSolving";
        public const string ONBG2NumberSolving = "ONBG2NumberSolving";
        public const string DynamicOptionA = "DynamicOptionA";
        public const string DynamicOptionB = "DynamicOptionB";
        public const string HanmmerClt = "HanmmerClt";
        public const string dynamichammerdrag = "dynamichammerdrag";
        public const string Clothclt = "Clothclt";
        public const string spraycltObject = "spraycltObject";
        public const string spraydraged = "spraydraged";
        public const string clothdraged = "clothdraged";
        public const string DynamicSolvingclueView = "DynamicSolvingclueView";
        public const string PuzzlePicDynamicSolving = "PuzzlePicDynamicSolving";
        public const string puzzle1darg = "puzzle1darg";
        public const string puzzle2drag = "puzzle2drag";
        public const string puzzlebtnactivated = "puzzlebtnactivated";
        public const string Puzzlepic2Oncompletd = "Puzzlepic2Oncompletd";
        public const string taskthree = "taskthree";
        public const string taskoneOncompleted = "taskoneOncompleted";
        public const string tasktwohascompleted = "tasktwohascompleted";
        public const string taskfirstshown = "taskfirstshown";
        public const string Lastescape = "Lastescape";
        public const string play4 = Cutscean.play4Token;

        /// <summary>The four weights put on the scales, "ScaleWeighed1" to "ScaleWeighed4".</summary>
        public static readonly string[] Weighed = [.. Enumerable.Range(1, 4).Select(n => "ScaleWeighed" + n)];

        /// <summary>Saved by the scene when the picture puzzle has offered its timed challenge.</summary>
        public const string OnPuzzleChallengeShown = "OnPuzzleChallengeShown";

        /// <summary>Saved by the chest's wheel lock; the level does not replay it.</summary>
        public const string BG3ScrollSolvingHasCompleted = ScrollingObject_11.BG3ScrollSolvingHasCompleted;
    }
}
