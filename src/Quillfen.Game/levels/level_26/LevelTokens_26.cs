namespace QF_Common.QF_Level_26;

/// <summary>Level 26's step tokens that its boards store themselves; the level script replays them.</summary>
public static class LevelTokens_26
{
    /// <summary>The background-2 puzzle is solved or skipped (the light-toggle and the walk-the-boxes boards).</summary>
    public const string BG2PuzzleHasCompleted = "BG2PuzzleHasCompleted";

    /// <summary>The coffee solving is won.</summary>
    public const string BG1CoffeeSolvingHasCompleted = "BG1CoffeeSolvingHasCompleted";

    /// <summary>The coffee solving's side hint has been shown.</summary>
    public const string BG2TapSolvingSideHintHasViewed = "BG2TapSolvingSideHintHasViewed";

    /// <summary>The ice-cream solving is won.</summary>
    public const string BG2IceCreamSolvingCompleted = "BG2IceCreamSolvingCompleted";
}
