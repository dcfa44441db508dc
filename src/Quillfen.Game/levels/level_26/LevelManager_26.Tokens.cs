/*
 * Supplies the strings under which level 26 records its steps, so that saving and later lookups
 * agree on one spelling. A counted step uses an array naming its parts and a single token saved by
 * the call that completes the count. Each such array is as long as the level's matching count
 * constant, for example three coins for CoinsToOpenJuice. The uneven spellings are part of the
 * saved value: changing one makes existing saves miss that step.
 */
namespace QF_Common.QF_Level_26;

public sealed partial class LevelManager_26
{
    /// <summary>Level 26's step tokens, spelled as the level saves them.</summary>
    public static class Tokens
    {
        public const string Bg1SolvingClueviewed = "Bg1SolvingClueviewed";
        public static readonly string[] Coins = ["BG1CoinCount1", "BG1CoinCount2", "BG1CoinCount3"];
        /// <summary>
        /// Saved by the third BG1CoinDragCount call, which also shows the juice solving's button;
        /// calls one and two save only their own coin.
        /// </summary>
        public const string CoinThreeHasDoneDoSolving = "CoinThreeHasDoneDoSolving";
        public const string BG1JuiceSolvingHasCompleted = "BG1JuiceSolvingHasCompleted";
        public const string BG1GlassHasDropped = "BG1GlassHasDropped";
        public static readonly string[] CoffeeItems = ["CupDropped1", "CoffeeBeanHasDropped"];
        public const string BGjuicesolvingsidehintviewd = "BGjuicesolvingsidehintviewd";
        public const string BG1CoffeandBeenHasDragged = "BG1CoffeandBeenHasDragged";
        public static readonly string[] Seasonings = ["peperDroppedsalad", "SaltDroppedsalad", "OilDroppedSalad"];
        public const string BG1OilandPeperSalt = "BG1OilandPeperSalt";
        public const string BG1KneifHasDropped = "BG1KneifHasDropped";
        public static readonly string[] Cuts = ["CucumeberCutted", "TomottoCutted", "OnionCutted", "CappageHasCutted"];
        public const string BG1VegitableCuttedCount = "BG1VegitableCuttedCount";
        public static readonly string[] FinalDrops = ["JuiceDroppedFinal", "CoffecupFinalDropped", "SaldFinalDropped"];
        public const string BG1FinalInnerDropCount = "BG1FinalInnerDropCount";

        /// <summary>The vegetables of the hidden-object game: token, split, index in split (the clue is the position in this list).</summary>
        public static readonly (string Token, int Split, int Index)[] Vegetables =
        [
            ("BrinjalgetitHG", 0, 0), ("BrocoilHG", 0, 1), ("cappageHG", 0, 2), ("CapsicaumHG", 0, 3), ("CarrotHG", 0, 4),
            ("TomotoHG", 1, 0), ("PotatoHG", 1, 1), ("OnionHG", 1, 2), ("CucuMberHG", 1, 3),
        ];

        public const string BG1HiddenGameCompleted = "BG1HiddenGameCompleted";
        /// <summary>
        /// The task tokens count from one but ShowTaskCompleted from zero, so this one belongs to
        /// task 0. TaskStep saves it before the half-second delay.
        /// </summary>
        public const string taskonehasCompleted = "taskonehasCompleted";
        public const string tasktwohasCompleted = "tasktwohasCompleted";
        public const string taskthreehasCompleted = "taskthreehasCompleted";
        public const string taskfourthhasCompleted = "taskfourthhasCompleted";
        public const string BG2SolvingSideHintViewd = "BG2SolvingSideHintViewd";
        public const string BG2NumSolvingClueHasViewd = "BG2NumSolvingClueHasViewd";
        public const string BG2SolvingHasCompleted = "BG2SolvingHasCompleted";
        public static readonly string[] PuzzlePieces = ["Piece1HasDropped", "Droppiece2", "Droppiece3"];
        /// <summary>
        /// Counting pieces does not save this; a separate call does, and only while the count is
        /// exactly three.
        /// </summary>
        public const string BG2AllPuzzlePiecesDragged = "BG2AllPuzzlePiecesDragged";
        public const string BG2SolvingpieceHasDropped = "BG2SolvingpieceHasDropped";
        public const string MainTutorialCanvasOpened = "main Tutorial Canvas Opened";
        public const string PuzzleTutorialStarted = "Puzzle Tutorial Started";
    }
}
