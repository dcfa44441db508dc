namespace QF_Common.QF_Level_51;

public sealed partial class LevelManager_51
{
    /// <summary>Level 51's step tokens, spelled as the level saves them (two keep the spelling of an older level).</summary>
    public static class Tokens
    {
        public const string LocalComp = "L51LocalComp";
        public const string Bg1KeyClue = "L51Bg1KeyClue";
        public const string TabClue = "L51TabClue";
        public const string PhotoClue = "L51PhotoClue";
        public const string BookClue = "L51BookClue";
        public const string ReduceKeyCol = "L51ReduceKeyCol";
        public const string Num1Comp = "L37Num1Comp";
        public const string Num2Comp = "L37Num2Comp";
        public const string Puzz1TimerComp = "L51Puzz1TimerComp";
        public const string Puzz1Comp = "L51Puzz1Comp";
        public const string HiddenComp = "L51HiddenComp";
        public const string BottleInner39 = "L51BottleInner39";
        public const string BottleInner = "L51BottleInner";
        public const string KeyClueView = "L51KeyClueView";
        public const string Task2 = "L51Task2";
        public const string Puzz2Comp = "L51Puzz2Comp";
        public const string Bg2ClueSolComp = "L51Bg2ClueSolComp";
        public const string Task3 = "L51Task3";
        public const string EndCutStart = "L51EndCutStart";
        public const string KeySolComp = "L51KeySolComp";

        /// <summary>Found item n of the hidden-object search, n from 1 to 10.</summary>
        public static string HiddenObject(int n) => $"L51HO{n}";
    }
}
