namespace QF_Common;

/// <summary>
/// One row of a level's hint table: when <see cref="When"/> holds, <see cref="Show"/> decides the hint. A table is
/// tried from its first row and the first row that holds decides; a level keeps its tables as static arrays.
/// </summary>
public sealed record HintRule(Func<BaseHintManager, bool> When, Action<BaseHintManager> Show)
{
    /// <summary>Clue <paramref name="open"/> is not done: clue <paramref name="show"/> is shown, redirected unless <paramref name="inPlace"/>.</summary>
    public static HintRule NotDone([LevelId(LevelIdKind.Clue)] int open, [LevelId(LevelIdKind.Clue)] int show, bool inPlace = false) => new(h => !h.IsDone(open), h => h.ShowClue(show, inPlace));

    /// <summary>Any of the clues is not done: clue <paramref name="show"/> is shown.</summary>
    public static HintRule AnyNotDone([LevelId(LevelIdKind.Clue)] int[] open, [LevelId(LevelIdKind.Clue)] int show, bool inPlace = false) => new(h => open.Any(c => !h.IsDone(c)), h => h.ShowClue(show, inPlace));

    /// <summary>A test of the level's own: clue <paramref name="show"/> is shown when it holds.</summary>
    public static HintRule If(Func<BaseHintManager, bool> when, [LevelId(LevelIdKind.Clue)] int show, bool inPlace = false) => new(when, h => h.ShowClue(show, inPlace));

    /// <summary>The last row of a table that always decides.</summary>
    public static HintRule Otherwise(Action<BaseHintManager> show) => new(_ => true, show);

    /// <summary>The outcome of a row that hands the hint back to the base routing.</summary>
    public static readonly Action<BaseHintManager> ToBase = _ => { };

    /// <summary>The outcome of a row that decides that no hint shows (and nothing is charged).</summary>
    public static readonly Action<BaseHintManager> NoHint = _ => { };

    /// <summary>When the test holds, the base routing decides.</summary>
    public static HintRule BaseWhen(Func<BaseHintManager, bool> when) => new(when, ToBase);
}

/// <summary>The reads and shows a hint table is written in.</summary>
public static class HintRoutes
{
    /// <summary>Tries the rows in order; true when one held (and decided), false to leave the choice to the base routing (no row held, or the one that held hands it back).</summary>
    public static bool Route(this BaseHintManager hints, IReadOnlyList<HintRule> rules)
    {
        foreach (HintRule rule in rules)
        {
            if (!rule.When(hints)) continue;
            if (ReferenceEquals(rule.Show, HintRule.ToBase)) return false;
            rule.Show(hints);
            return true;
        }
        return false;
    }

    /// <summary>Whether clue <paramref name="clue"/> is done; a clue the level lacks counts as done, so no row waits on it.</summary>
    public static bool IsDone(this BaseHintManager hints, [LevelId(LevelIdKind.Clue)] int clue) => hints.GetHintClueObject(clue) is not { IsCompleted: false };

    /// <summary>
    /// A part of a close-up done: the selection goes back to the close-up's clue <paramref name="closeUp"/>, which
    /// closes (its next press points at the close button) and is done once every one of <paramref name="parts"/> is.
    /// </summary>
    public static void BackToCloseUp(this BaseHintManager hints, [LevelId(LevelIdKind.CompletedClue)] int closeUp, [LevelId(LevelIdKind.Clue)] params int[] parts)
    {
        hints.SelectedHint = hints.GetHintClueObject(closeUp);
        if (!Array.TrueForAll(parts, hints.IsDone) || hints.SelectedHint is not { } clue) return;
        clue.IsClose = true;
        hints.CompleteGivenHints(closeUp);
    }

    /// <summary>Shows clue <paramref name="clue"/> through the price gate: redirected (the view moves to it first) or in place.</summary>
    public static void ShowClue(this BaseHintManager hints, [LevelId(LevelIdKind.Clue)] int clue, bool inPlace)
    {
        if (hints.GetHintClueObject(clue) is not { } hint) return;
        if (inPlace) hints.ShowPopUpHint(hint);
        else hints.ShowPopUpHint(hint, true);
    }
}
