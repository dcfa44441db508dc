/*
 * Holds the strings that tie the level's handlers to its replay: a handler saves one, and
 * ReplayTable names the same one to restore the step. A changed value would no longer match
 * existing saves, so odd spellings such as AntenaDroppped must stay.
 */
namespace QF_Common.QF_Level_27;

public sealed partial class LevelManager_27
{
    /// <summary>Level 27's step tokens, spelled as the level saves them.</summary>
    public static class Tokens
    {
        public const string GameStart = "GameStart";
        public const string firstScene = "firstScene";
        public const string ShowTask1Completed = "ShowTask1Completed";
        public const string ShowTask2Completed = "ShowTask2Completed";
        public const string ShowTask3Completed = "ShowTask3Completed";
        /// <summary>
        /// Found already saved, it tells the OnAllTaskShown handler that the last progress has been
        /// added and must not be added twice.
        /// </summary>
        public const string OnAllTaskShown = "OnAllTaskShown";
        public const string SolvingBg_1Completed = "SolvingBg_1Completed";
        public const string SolvingBg_1NumCompleted = "SolvingBg_1NumCompleted";
        public const string SolvingBg_1NumClue = "SolvingBg_1NumClue";
        public const string PuzzleCompleted = "PuzzleCompleted";
        public const string SolvingBg_1SideHint = "SolvingBg_1SideHint";
        public const string SolvingBg_1NumSideHint = "SolvingBg_1NumSideHint";
        public const string OnEndReached = "OnEndReached";
        public const string DropBulb = "DropBulb";
        /// <summary>
        /// Saved only when the OnGlowObjects handler takes GlowOn to 0; if the power comes last,
        /// SolvingBg_1NumCompleted lights the rooms without it.
        /// </summary>
        public const string OnGlowObjects = "OnGlowObjects";
        /// <summary>
        /// Separate from DropAntena: this token allows a further drop on the radio, while
        /// DropAntena counts toward the six parts.
        /// </summary>
        public const string AntenaDroppped = "AntenaDroppped";
        public const string ClothDroppped = "ClothDroppped";
        public const string AcidDroppped = "AcidDroppped";
        public const string MeterDropped = "MeterDropped";
        public const string SolderingDropped = "SolderingDropped";
        public const string CanCleanDevice = "CanCleanDevice";
        public const string OnSolvingHintButtons = "OnSolvingHintButtons";
        public const string OnDeviceButton = "OnDeviceButton";
        public const string OnEndScene = "OnEndScene";
        public const string BlackCanvasEnding = "BlackCanvasEnding";
        public const string OnFinalScene = "OnFinalScene";
        public const string FinalBlackCanvas = "FinalBlackCanvas";
        /// <summary>
        /// The qualified name is needed because plain EndingScene here means the outer class's
        /// GameObject field.
        /// </summary>
        public const string EndScene = QF_Common.EndingScene.EndSceneToken;
        public const string OnEndText = QF_Common.EndingScene.EndTextToken;

        /// <summary>The two keys whose drops show the drawer's keypad.</summary>
        public static readonly string[] Keys = ["DropKey1", "DropKey2"];

        /// <summary>The six parts whose drops show the radio's power button.</summary>
        public static readonly string[] DeviceParts = ["DropAntena", "DropSoldering", "DropMeter", "DropCloth", "DropAcid", "DropWire"];
    }
}
