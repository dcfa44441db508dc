namespace QF_Common;

/// <summary>One row of a level script's token table: the effect of a saved token at the start replay, when <see cref="Holds"/> is met.</summary>
/// <param name="Token">The token the row needs; a row keyed on state alone passes null.</param>
/// <param name="Effect">What the replay does.</param>
/// <param name="Unless">A token whose presence cancels the row (the step it restores has moved on).</param>
public sealed record ReplayStep(string? Token, Action Effect, string? Unless = null)
{
    public bool Holds(IReadOnlySet<string> saved)
        => (Token is null || saved.Contains(Token)) && (Unless is null || !saved.Contains(Unless));

    /// <summary>A row for each of several part tokens (a counted step): the effect runs once per token present.</summary>
    public static IEnumerable<ReplayStep> Each(IEnumerable<string> tokens, Action effect) => tokens.Select(t => new ReplayStep(t, effect));

    /// <summary>A replay of a script of its own (a cut-scene's): nothing for a fresh level, else each row whose tokens the record holds, in the table's order.</summary>
    public static void RunSaved(IEnumerable<ReplayStep> table)
    {
        if (SaveManager.LevelData.customSave.Count == 0) return;
        var saved = new HashSet<string>(SaveManager.LevelData.customSave, StringComparer.Ordinal);
        foreach (ReplayStep step in table)
            if (step.Holds(saved)) step.Effect();
    }
}
