/*
 * Gives the game one static place to read and change what hints, skips and videos cost. Each
 * property only forwards to the field of the same name in a private Prices object, which is
 * fetched from the current Runtime on every access. The static class therefore holds no mutable
 * state of its own, and a Runtime must be current before any property is touched. A written price
 * is seen by all later readers in that run and stays until something writes it again.
 */
namespace Zarvo_Plim;

/// <summary>
/// The level framework's price table and mixer names. The gold prices are rewritten by level number while the game
/// runs, so the values live in the current run and every run starts from the values below.
/// </summary>
public static class BaseQFCommonClass
{
    /// <summary>
    /// Constants, unlike the prices: their text is compiled into the code that uses them, so other
    /// assemblies must be rebuilt after a change.
    /// </summary>
    public const string AudioMixerMusicGroupName = "Music";
    public const string AudioMixerSFXGroupName = "SFX";

    /// <summary>
    /// Looked up anew on each access rather than kept in a static field, which would go on serving
    /// the prices of an earlier run after Runtime.Current changed.
    /// </summary>
    private static Prices Run => Runtime.Current.Service<Prices>();

    // Unit prices (hints, skips, videos)
    public static int LEVEL_HINT_COUNT { get => Run.LEVEL_HINT_COUNT; set => Run.LEVEL_HINT_COUNT = value; }
    /// <summary>
    /// Getter and setter each name the field separately, so a copied line with one name left
    /// unchanged still compiles and reads one price while writing another.
    /// </summary>
    public static int LEVEL_PUZZLE_HINT_COUNT { get => Run.LEVEL_PUZZLE_HINT_COUNT; set => Run.LEVEL_PUZZLE_HINT_COUNT = value; }
    public static int LEVEL_SOLVING_HINT_COUNT { get => Run.LEVEL_SOLVING_HINT_COUNT; set => Run.LEVEL_SOLVING_HINT_COUNT = value; }
    public static int LEVEL_HIDDEN_GAME_HINT_COUNT { get => Run.LEVEL_HIDDEN_GAME_HINT_COUNT; set => Run.LEVEL_HIDDEN_GAME_HINT_COUNT = value; }
    public static int LEVEL_MINI_GAME_HINT_COUNT { get => Run.LEVEL_MINI_GAME_HINT_COUNT; set => Run.LEVEL_MINI_GAME_HINT_COUNT = value; }
    public static int LEVEL_SKIP_COUNT { get => Run.LEVEL_SKIP_COUNT; set => Run.LEVEL_SKIP_COUNT = value; }
    public static int LEVEL_PUZZLE_SKIP_COUNT { get => Run.LEVEL_PUZZLE_SKIP_COUNT; set => Run.LEVEL_PUZZLE_SKIP_COUNT = value; }
    public static int LEVEL_MINI_GAME_SKIP_COUNT { get => Run.LEVEL_MINI_GAME_SKIP_COUNT; set => Run.LEVEL_MINI_GAME_SKIP_COUNT = value; }
    public static int LEVEL_SOLVING_SKIP_COUNT { get => Run.LEVEL_SOLVING_SKIP_COUNT; set => Run.LEVEL_SOLVING_SKIP_COUNT = value; }
    public static int LEVEL_HIDDEN_GAME_SKIP_COUNT { get => Run.LEVEL_HIDDEN_GAME_SKIP_COUNT; set => Run.LEVEL_HIDDEN_GAME_SKIP_COUNT = value; }
    public static int LEVEL_VIDEO_COUNT { get => Run.LEVEL_VIDEO_COUNT; set => Run.LEVEL_VIDEO_COUNT = value; }
    public static int LEVEL_PUZZLE_VIDEO_COUNT { get => Run.LEVEL_PUZZLE_VIDEO_COUNT; set => Run.LEVEL_PUZZLE_VIDEO_COUNT = value; }

    // Gold prices
    public static int LEVEL_HINT_GOLD_COIN_COUNT { get => Run.LEVEL_HINT_GOLD_COIN_COUNT; set => Run.LEVEL_HINT_GOLD_COIN_COUNT = value; }
    /// <summary>
    /// Setters store the number as given, with no range check, so zero or a negative price reaches
    /// readers unchanged. Nothing restores the starting value after a rewrite: if a level sets 8,
    /// the next level still reads 8 unless it writes its own price.
    /// </summary>
    public static int LEVEL_PUZZLE_HINT_GOLD_COIN_COUNT { get => Run.LEVEL_PUZZLE_HINT_GOLD_COIN_COUNT; set => Run.LEVEL_PUZZLE_HINT_GOLD_COIN_COUNT = value; }
    public static int LEVEL_SOLVING_HINT_GOLD_COIN_COUNT { get => Run.LEVEL_SOLVING_HINT_GOLD_COIN_COUNT; set => Run.LEVEL_SOLVING_HINT_GOLD_COIN_COUNT = value; }
    public static int LEVEL_HIDDEN_GAME_HINT_GOLD_COIN_COUNT { get => Run.LEVEL_HIDDEN_GAME_HINT_GOLD_COIN_COUNT; set => Run.LEVEL_HIDDEN_GAME_HINT_GOLD_COIN_COUNT = value; }
    public static int LEVEL_MINI_GAME_HINT_GOLD_COIN_COUNT { get => Run.LEVEL_MINI_GAME_HINT_GOLD_COIN_COUNT; set => Run.LEVEL_MINI_GAME_HINT_GOLD_COIN_COUNT = value; }
    public static int LEVEL_SKIP_GOLD_COIN_COUNT { get => Run.LEVEL_SKIP_GOLD_COIN_COUNT; set => Run.LEVEL_SKIP_GOLD_COIN_COUNT = value; }
    public static int LEVEL_PUZZLE_SKIP_GOLD_COIN_COUNT { get => Run.LEVEL_PUZZLE_SKIP_GOLD_COIN_COUNT; set => Run.LEVEL_PUZZLE_SKIP_GOLD_COIN_COUNT = value; }
    public static int LEVEL_MINI_GAME_SKIP_GOLD_COIN_COUNT { get => Run.LEVEL_MINI_GAME_SKIP_GOLD_COIN_COUNT; set => Run.LEVEL_MINI_GAME_SKIP_GOLD_COIN_COUNT = value; }
    public static int LEVEL_SOLVING_SKIP_GOLD_COIN_COUNT { get => Run.LEVEL_SOLVING_SKIP_GOLD_COIN_COUNT; set => Run.LEVEL_SOLVING_SKIP_GOLD_COIN_COUNT = value; }
    public static int LEVEL_HIDDEN_GAME_SKIP_GOLD_COIN_COUNT { get => Run.LEVEL_HIDDEN_GAME_SKIP_GOLD_COIN_COUNT; set => Run.LEVEL_HIDDEN_GAME_SKIP_GOLD_COIN_COUNT = value; }
    public static int LEVEL_VIDEO_GOLD_COIN_COUNT { get => Run.LEVEL_VIDEO_GOLD_COIN_COUNT; set => Run.LEVEL_VIDEO_GOLD_COIN_COUNT = value; }
    public static int LEVEL_PUZZLE_VIDEO_GOLD_COIN_COUNT { get => Run.LEVEL_PUZZLE_VIDEO_GOLD_COIN_COUNT; set => Run.LEVEL_PUZZLE_VIDEO_GOLD_COIN_COUNT = value; }

    /// <summary>Name of the common text sheet for the text-sheet builder; empty unless the tools set it.</summary>
    public static string MainContainerCSV { get => Run.MainContainerCSV; set => Run.MainContainerCSV = value; }

    /// <summary>
    /// Private, so the properties above are the only way in; a new price needs both a field with
    /// its starting value here and a forwarding property.
    /// </summary>
    private sealed class Prices : IRuntimeService
    {
        /// <summary>
        /// Starting unit prices, which differ by place: a hint costs 1 in the level but 2 in a
        /// puzzle or mini-game.
        /// </summary>
        public int LEVEL_HINT_COUNT = 1;
        public int LEVEL_PUZZLE_HINT_COUNT = 2;
        public int LEVEL_SOLVING_HINT_COUNT = 1;
        public int LEVEL_HIDDEN_GAME_HINT_COUNT = 1;
        public int LEVEL_MINI_GAME_HINT_COUNT = 2;
        /// <summary>
        /// Skipping the whole level takes 50 units, against 5 for a puzzle and 2 for the other
        /// skips.
        /// </summary>
        public int LEVEL_SKIP_COUNT = 50;
        public int LEVEL_PUZZLE_SKIP_COUNT = 5;
        public int LEVEL_MINI_GAME_SKIP_COUNT = 2;
        public int LEVEL_SOLVING_SKIP_COUNT = 2;
        public int LEVEL_HIDDEN_GAME_SKIP_COUNT = 2;
        public int LEVEL_VIDEO_COUNT = 15;
        public int LEVEL_PUZZLE_VIDEO_COUNT = 1;
        /// <summary>
        /// Gold prices are stored apart from the unit prices, not computed from them: the level
        /// hint has 1 unit and 5 coins, the puzzle hint 2 units and also 5 coins. Changing one
        /// figure leaves the other as it was.
        /// </summary>
        public int LEVEL_HINT_GOLD_COIN_COUNT = 5;
        public int LEVEL_PUZZLE_HINT_GOLD_COIN_COUNT = 5;
        public int LEVEL_SOLVING_HINT_GOLD_COIN_COUNT = 5;
        public int LEVEL_HIDDEN_GAME_HINT_GOLD_COIN_COUNT = 5;
        public int LEVEL_MINI_GAME_HINT_GOLD_COIN_COUNT = 5;
        public int LEVEL_SKIP_GOLD_COIN_COUNT = 50;
        public int LEVEL_PUZZLE_SKIP_GOLD_COIN_COUNT = 10;
        public int LEVEL_MINI_GAME_SKIP_GOLD_COIN_COUNT = 10;
        public int LEVEL_SOLVING_SKIP_GOLD_COIN_COUNT = 5;
        public int LEVEL_HIDDEN_GAME_SKIP_GOLD_COIN_COUNT = 10;
        public int LEVEL_VIDEO_GOLD_COIN_COUNT = 10;
        /// <summary>
        /// The order is reversed between the two tables: the puzzle video has the higher gold price
        /// (15 against 10) but the lower unit price (1 against 15).
        /// </summary>
        public int LEVEL_PUZZLE_VIDEO_GOLD_COIN_COUNT = 15;
        public string MainContainerCSV = "";

        /// <summary>
        /// Required by IRuntimeService; it can stay empty because the field initializers have set
        /// every value by the time the object exists.
        /// </summary>
        public void Attach(Runtime runtime) { }
    }
}
