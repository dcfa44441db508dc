namespace Quillfen.Tools.LevelLint;

/// <summary>One fault the level lint found: the level, the file and line it stands on, what is wrong and the rule it breaks.</summary>
public sealed record LevelFinding(string Level, string File, int Line, string Message, LintRule Rule)
{
    public override string ToString() => $"{File}:{Line}: {Level}: {Message}";
}

/// <summary>
/// What the lint found in one level or mini-game: its faults, the findings that wait for later work (see
/// <see cref="LevelLinter.IsWaiting"/>), and how much it checked.
/// </summary>
public sealed record LevelLintReport(string Level, IReadOnlyList<LevelFinding> Faults, IReadOnlyList<LevelFinding> Waiting, int Clues, int SubGames)
{
    public override string ToString()
        => $"{Level}: {Clues} clues, {SubGames} sub-games, {Faults.Count} faults" + (Waiting.Count > 0 ? $", {Waiting.Count} findings waiting for later work" : "");
}

/// <summary>What one run of the lint checked and found, over levels and mini-games.</summary>
public sealed record LintSummary(int Levels, int MiniGames, int Clues, int SubGames, int Faults, int Waiting)
{
    public static LintSummary Of(IReadOnlyCollection<LevelLintReport> levels, IReadOnlyCollection<LevelLintReport> miniGames)
    {
        LevelLintReport[] all = [.. levels, .. miniGames];
        return new(levels.Count, miniGames.Count, all.Sum(r => r.Clues), all.Sum(r => r.SubGames), all.Sum(r => r.Faults.Count), all.Sum(r => r.Waiting.Count));
    }

    public override string ToString()
        => $"level lint: {Levels} levels and {MiniGames} mini-game scenes, {Clues} hint clues and {SubGames} sub-games, "
           + $"{Enum.GetValues<LintRule>().Length} rules ({string.Join(", ", Enum.GetNames<LintRule>())}): {Faults} faults, {Waiting} findings waiting for later work";
}
