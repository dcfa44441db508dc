/*
 * Parses the arguments, checks the named levels against LevelBoards.All, then prints one table row
 * per board case, each sampled through BoardFrames. Bad input ends in Usage before anything is
 * measured. The empty level is sampled first with the same frame count, so the other rows can be
 * read against it.
 */
namespace Quillfen.Bench.Game;

/// <summary>
/// <c>level-games [N ...|all] [--frames N]</c>: headless frames of the named levels' moving boards (every level's with
/// <c>all</c>) in one table, under a frame of an empty level.
/// </summary>
internal static class LevelGamesCommand
{
    /// <summary>
    /// One minute of play at the 60 fps the heading states.
    /// </summary>
    private const int DefaultFrames = 3600;

    public static int Run(string[] args)
    {
        int frames = DefaultFrames;
        var wanted = new List<int>();
        bool all = false;
        for (int i = 0; i < args.Length; i++)
        {
            // A missing, non-numeric or non-positive count fails this test, so "--frames 0" falls
            // through and is reported as "not a level number: --frames".
            if (args[i] == "all") all = true;
            else if (args[i] == "--frames" && i + 1 < args.Length && int.TryParse(args[i + 1], out int n) && n > 0) { frames = n; i++; }
            else if (int.TryParse(args[i], out int level)) wanted.Add(level);
            else return Usage($"not a level number: {args[i]}");
        }
        if (!all && wanted.Count == 0) return Usage("name the levels, or all");

        // Filtering All keeps rows in level order and runs a repeated number once: "50 48 48"
        // gives 48, then 50.
        List<LevelBoards> levels = all ? [.. LevelBoards.All] : [.. LevelBoards.All.Where(l => wanted.Contains(l.Level))];
        // Checked even with "all", so one unknown number stops the run.
        int[] unknown = [.. wanted.Where(n => LevelBoards.All.All(l => l.Level != n))];
        if (unknown.Length > 0) return Usage($"no moving boards in level {string.Join(", ", unknown)}");

        Console.WriteLine($"moving boards of {(all ? "every level" : "level " + string.Join(", ", levels.Select(l => l.Level)))}, {frames} frames each at 60 fps (headless engine + game frame)");
        Console.WriteLine($"{"level",-7}{"case",-20}{"median ms",12}{"p99 ms",10}{"B/frame",10}{"frames allocating",20}");
        Console.WriteLine($"{"",-7}{"empty level",-20}{BoardFrames.Sample("", frames, null)}");
        foreach (LevelBoards level in levels)
            foreach (BoardCase board in level.Cases)
                Console.WriteLine($"{level.Level,-7}{board.Name,-20}{BoardFrames.Sample(board.Content, frames, board.Start)}");
        return 0;
    }

    private static int Usage(string fault)
    {
        Console.Error.WriteLine($"level-games: {fault}");
        Console.Error.WriteLine($"usage: level-games [N ...|all] [--frames N]; levels with moving boards: {string.Join(" ", LevelBoards.All.Select(l => l.Level))}");
        return 2;
    }
}
