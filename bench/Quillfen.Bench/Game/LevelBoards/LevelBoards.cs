namespace Quillfen.Bench.Game;

/// <summary>
/// A level's moving boards for the <c>level-games</c> command: each level with boards that move frame by frame derives
/// this once, beside the code that keeps its boards moving, and is found by that alone.
/// </summary>
internal abstract class LevelBoards
{
    public abstract int Level { get; }

    public abstract IReadOnlyList<BoardCase> Cases { get; }

    /// <summary>Every level's boards, by level.</summary>
    public static IReadOnlyList<LevelBoards> All { get; } =
    [
        .. typeof(LevelBoards).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(LevelBoards)) && !t.IsAbstract)
            .Select(t => (LevelBoards)Activator.CreateInstance(t)!)
            .OrderBy(l => l.Level),
    ];
}
