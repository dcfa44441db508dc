namespace Zarvo_Plim;

/// <summary>The promotion lists of the maker's other games; saved as the integer.</summary>
public enum FullPromotionType
{
    LatestGame = 0,
    NewReleaseGame = 1,
    RecommendedGame = 2,
    TrendingGame = 3,
}
