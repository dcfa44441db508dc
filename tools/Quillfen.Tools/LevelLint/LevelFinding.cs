namespace Quillfen.Tools.LevelLint;

/// <summary>One fault the level lint found: the level, the file and line it stands on, what is wrong and the rule it breaks.</summary>
public sealed record LevelFinding(string Level, string File, int Line, string Message, LintRule Rule)
{
    public override string ToString() => $"{File}:{Line}: {Level}: {Message}";
}

/// <summary>What the lint found in one level or mini-game: its faults, and how much it checked.</summary>
public sealed record LevelLintReport(string Level, IReadOnlyList<LevelFinding> Faults, int Clues, int SubGames)
{
    public override string ToString() => $"{Level}: {Clues} clues, {SubGames} sub-games, {Faults.Count} faults";
}

/// <summary>What one run of the lint checked and found, over levels and mini-games.</summary>
public sealed record LintSummary(int Levels, int MiniGames, int Clues, int SubGames, int Faults)
{
    public static LintSummary Of(IReadOnlyCollection<LevelLintReport> levels, IReadOnlyCollection<LevelLintReport> miniGames)
    {
        LevelLintReport[] all = [.. levels, .. miniGames];
        return new(levels.Count, miniGames.Count, all.Sum(r => r.Clues), all.Sum(r => r.SubGames), all.Sum(r => r.Faults.Count));
    }

    public override string ToString()
        => $"level lint: {Levels} levels and {MiniGames} mini-game scenes, {Clues} hint clues and {SubGames} sub-games, "
           + $"{Enum.GetValues<LintRule>().Length} rules ({string.Join(", ", Enum.GetNames<LintRule>())}): {Faults} faults";
}
