using UTF;

namespace Zarvo_Plim;

// The maker's other games that the full-screen promotion rotates through: per list the names and, at the same
// index, the store pages. The list lengths are fixed (UtilityClass.FullPromotionData) because the picture bundle
// holds one picture per place; entry 0 of the recommended list is the gift game, which the rotations skip.
public sealed partial class DataManager
{
    public readonly List<string> latestGameName = new(LatestGames);
    public readonly List<string> latestGame = StoreLinks(LatestGames);
    public readonly List<string> newReleaseGameName = new(NewReleaseGames);
    public readonly List<string> newReleaseGame = StoreLinks(NewReleaseGames);
    public readonly List<string> recommendedGameName = new(RecommendedGames);
    public readonly List<string> recommendedGame = StoreLinks(RecommendedGames);
    public readonly List<string> trendingGameName = new(TrendingGames);
    public readonly List<string> trendingGame = StoreLinks(TrendingGames);

    private static string[] LatestGames =>
    [
        "Tinker Tower", "Lantern Lane", "Clockwork Cellar", "Mossy Manor", "Harbour Secrets", "Velvet Vault",
        "Ember Attic", "Quiet Quarry", "Copper Keep", "Willow Ward", "Salt Street", "Frostgate", "Inkwell Inn",
        "Marble House", "Gilded Gate", "Raven Rooms",
    ];

    private static string[] NewReleaseGames =>
    [
        "Paper Lantern Escape", "Sunken Study", "Orchard Observatory", "Brass Beacon", "Twilight Terrace",
    ];

    private static string[] RecommendedGames =>
    [
        "Puzzle Parlour", "Hidden Harbour", "Owl Library", "Cobweb Castle", "Amber Archive", "Riddle Rail",
        "Lost Locket", "Fog Lighthouse", "Stone Circle", "Moth Museum", "Ivy Tower", "Pocket Watch Mystery",
        "Silent Stage", "Glass Garden", "Rivet Works", "Old Orchard Farm", "Compass Cove", "Chalk Cliffs",
        "Feather Mill", "Paper Crane Hotel", "Tiled Temple", "Candle Chapel", "Sapphire Station",
    ];

    private static string[] TrendingGames =>
    [
        "Midnight Mansion", "Lock and Lore", "Dusty Depot", "Spiral Stairs", "Garnet Grotto", "Humming Hall",
        "Pebble Pier", "Wax Works", "Starry Studio", "Kite Hill", "Bramble Barn", "Tide Pool Lab", "Thimble Shop",
        "Cedar Cabin", "Maple Mews", "Lockpick Lodge", "Quill Cottage", "Cinder Forge", "Bellows Bakery",
        "Driftwood Docks", "Mirror Maze", "Hollow Oak", "Rooftop Rescue", "Snowglobe Street", "Tin Soldier Shop",
        "Velvet Curtain", "Whistle Stop", "Zephyr Zoo",
    ];

    /// <summary>The list of store links of that type; empty for a type that has no list.</summary>
    private List<string> GameLinks(FullPromotionType type) => type switch
    {
        FullPromotionType.LatestGame => latestGame,
        FullPromotionType.NewReleaseGame => newReleaseGame,
        FullPromotionType.RecommendedGame => recommendedGame,
        FullPromotionType.TrendingGame => trendingGame,
        _ => [],
    };

    private List<string> GameNames(FullPromotionType type) => type switch
    {
        FullPromotionType.LatestGame => latestGameName,
        FullPromotionType.NewReleaseGame => newReleaseGameName,
        FullPromotionType.RecommendedGame => recommendedGameName,
        FullPromotionType.TrendingGame => trendingGameName,
        _ => [],
    };

    /// <summary>A game's store page: the store's address and the game's name in lower-case letters and digits.</summary>
    private static List<string> StoreLinks(string[] names)
        => names.Select(name => UtilityData.promotedGamesStoreUrl + new string(name.Where(char.IsAsciiLetterOrDigit).Select(char.ToLowerInvariant).ToArray())).ToList();
}
