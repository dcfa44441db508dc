namespace QF_Common.QF_Level_43;

public sealed partial class LevelManager_43
{
    /// <summary>Level 43's step tokens, spelled as the level's saves spell them.</summary>
    public static class Tokens
    {
        public const string FirstTaskShown = "First Task Shown";
        public const string IsSpecialObjectAdded = "isSpecialObjectAdded";
        public const string PhoneClueViewed = "BG 1 Solving Clue Viewed";
        public const string CanStopBag = "CanSatopBaag";
        public const string DynamicSelected = "Is Dynamic Selected";
        public const string OptionA = "Option A Selected";
        public const string OptionB = "Option B Selected";
        public const string MapAttachCount = "Map Attach Count";
        public const string MapPiecesDropped = "Map Pieces are Dropped";
        public const string TaskOne = "Task One Completed";
        public const string Bg2Cutscene = "BG 2 Cutscene Started";
        public const string TaskTwo = "Task Two Completed";
        public const string TaskThree = "Task Three Completed";
        public const string TapeDropped = "Tape Dropped";
        public const string LockSideHint = "BG 1 Solving Side Clue Viewd";
        public const string PhoneSideHint = "BG 1 Solving 2 Side Clue Viewd";
        public const string HiddenGameplayDone = "Hidden Gameplay Custom Complete";
        public const string EndCutscene = "End Cutscene Started";
        public const string PuzzleCompleted = "Puzzle Completed";

        /// <summary>The four map pieces attached, saved with their own number: "Map Attach Count1" to "Map Attach Count4".</summary>
        public static readonly string[] MapPieces = Enumerable.Range(1, 4).Select(n => MapAttachCount + n).ToArray();

        /// <summary>The split hidden-object game's finds, saved by the scene: "0" to "9", five to a split.</summary>
        public static readonly string[] Finds = Enumerable.Range(0, 10).Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();

        /// <summary>The bag's objects dropped on the scene, by their place in the bag (the tape, fifth, has its own row).</summary>
        public static readonly (string Token, int BagObject)[] BagDrops =
        [
            ("Glue Gun Dropped", 0), ("Zip Taps Dropped", 1), ("Threads Dropped", 2), ("Glue Stick Dropped", 3), ("Clay Dropped", 5),
        ];
    }
}
